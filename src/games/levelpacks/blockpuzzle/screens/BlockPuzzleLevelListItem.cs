/*
 * Shows one level as locked, completed or open, asking the game manager for both states each time
 * it is set up.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleLevelListItem : LevelTile<BlockPuzzleLevelData>
{
    private readonly BlockPuzzleGameManager _game;
    private readonly Image _completeIcon;
    private readonly Image _lockedIcon;

    public BlockPuzzleLevelListItem(BlockPuzzleGameManager game) =>
        (_game, _completeIcon, _lockedIcon) = (
            game,
            AddMark(Icons.Check, Theme.UnderWhiteText(Theme.Green), 48),
            AddMark(Icons.Lock, Theme.SoftInk, 72)
        );

    /// <summary>
    /// A tile can be reused for another level, so each mark is set either on or off. LevelIndex
    /// counts from zero, so index 0 shows as 1, and a locked level shows the lock in place of its
    /// number.
    /// </summary>
    public override void Setup(BlockPuzzleLevelData data)
    {
        var (isCompleted, isLocked) = (_game.IsLevelCompleted(data), _game.IsLevelLocked(data));
        LevelNumberText.Text = $"{data.LevelIndex + 1}";
        (LevelNumberText.Node.Active, _completeIcon.Node.Active, _lockedIcon.Node.Active) = (
            !isLocked,
            isCompleted,
            isLocked
        );
        ShowState(isCompleted, isLocked);
    }
}
