/*
 * Draws one level's tile from the manager's record of it: the number and a mark for locked, open
 * or starred. Setup sets each mark afresh, so a tile can be given another level.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapeLevelListItem : LevelTile<BlockEscapeLevelData>
{
    private const string LevelNumberPrefix = "关卡 ";

    private readonly BlockEscapeGameManager _game;
    private readonly Image _starBlankImage;
    private readonly Image _starImage;
    private readonly Image _lockedIcon;

    public BlockEscapeLevelListItem(BlockEscapeGameManager game)
        : base(numberSize: 42)
    {
        _game = game;
        _starBlankImage = AddMark(BlockEscapeArt.BlankStar, Theme.Ink.WithAlpha(0.25f));
        _starImage = AddMark(BlockEscapeArt.Star);
        _lockedIcon = AddMark(Icons.Lock, Theme.SoftInk);
    }

    public override void Setup(BlockEscapeLevelData data)
    {
        var (isCompleted, isLocked) = (_game.IsLevelCompleted(data), _game.IsLevelLocked(data));
        // LevelIndex counts from 0, the shown number from 1.
        LevelNumberText.Text = $"{LevelNumberPrefix}{data.LevelIndex + 1}";
        _starImage.Node.Active = isCompleted && _game.HasEarnedStar(data);
        // An unlocked level shows either the star or its blank outline, never both; a locked one
        // has no outline.
        _starBlankImage.Node.Active = !isLocked && !_starImage.Node.Active;
        _lockedIcon.Node.Active = isLocked;
        ShowState(isCompleted, isLocked);
    }
}
