/*
 * Shows the two operands of a sum as groups of pictures and offers the result. The kinds are drawn
 * once for both groups, and each group has its own tint. Only the number of pictures counts, not
 * their kind.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows two groups of pictures, one for each eye, with an operator between them.</summary>
public sealed class CountingPicturesTask(GameManager manager) : TaskPlaceholder(manager)
{
    private readonly Sprite[] _fruitsSprites = ArithmeticArt.CountingPictures(manager.Variant);

    public override PictureGroupsScreen Screen => Board.PictureGroups;

    public override void StartWork(int levelNumber)
    {
        var level = new CountingPicturesLevels(levelNumber);
        var task = new CountingPicturesTaskCreator(level, Draws);
        // Shuffle gets a copy, so the field keeps its order; the slice throws if there are fewer
        // sprites than the level asks for, which is up to 5.
        var kinds = Draws.Shuffle([.. _fruitsSprites])[..level.MaxDifferentTypesOnScreen];
        Screen.Clear();
        Fill(Screen.LeftGroup, task.Sum.FirstOperand, kinds, Variant.Glasses.FirstTint);
        Fill(Screen.RightGroup, task.Sum.SecondOperand, kinds, Variant.Glasses.SecondTint);
        Screen.Operator.Text = task.Sum.Operator.Symbol;
        OfferNumbers(task.Sum.Result, task.IncorrectAnswers);
    }

    private void Fill(IReadOnlyList<Image> group, int count, Sprite[] kinds, Color tint)
    {
        // The kind is picked cell by cell, so a group may show fewer kinds than the level allows.
        foreach (var cell in PictureGroupsScreen.DrawCells(group, count, Draws))
            (cell.Sprite, cell.Color) = (Draws.Pick(kinds), tint);
    }
}
