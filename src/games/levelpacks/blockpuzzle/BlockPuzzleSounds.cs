/*
 * Gives the puzzle's sound events their names and, in All, ties each name to an effect varied
 * under the scene's name; the board plays a sound by passing one of the constants.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

internal static class BlockPuzzleSounds
{
    public const string ShapeSelected = "shape-selected";
    public const string ShapePlaced = "shape-placed";
    public const string LevelCompleted = "level-completed";
    public const string GiftAwarded = "gift-awarded";

    public static IReadOnlyList<SoundInfo> All { get; } =
    [
        new(ShapeSelected, Sfx.Select.Varied(BlockPuzzle.SceneName)),
        new(ShapePlaced, Sfx.Place.Varied(BlockPuzzle.SceneName)),
        new(LevelCompleted, Sfx.Win.Varied(BlockPuzzle.SceneName)),
        new(GiftAwarded, Sfx.Magic.Varied(BlockPuzzle.SceneName).Then(Sfx.Coin)),
    ];
}
