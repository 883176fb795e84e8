/*
 * Draws one level's tile in the level list. The constructor makes the four marks once, and each
 * Setup asks the game for the level's state, hides the mark shown before and shows the one that
 * fits.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>A level's number over one mark: a star, a tick, a lock or an arrow.</summary>
public sealed class DotConnectLevelListItem : LevelTile<DotConnectLevelData>
{
    private readonly DotConnectGameManager _game;
    private readonly Image _starIcon;
    private readonly Image _completeIcon;
    private readonly Image _lockedIcon;
    private readonly Image _playIcon;

    public DotConnectLevelListItem(DotConnectGameManager game)
        : base(numberSize: 56)
    {
        _game = game;
        _starIcon = AddMark(DotConnectArt.Star).Named("Star");
        _completeIcon = AddMark(Icons.Check, Theme.UnderWhiteText(Theme.Green)).Named("Complete");
        _lockedIcon = AddMark(Icons.Lock, Theme.SoftInk).Named("Locked");
        _playIcon = AddMark(Icons.Play, Theme.UnderWhiteText(Theme.Orange)).Named("Playable");
    }

    /// <summary>
    /// Null until the first Setup, then the mark on show, which the next Setup hides.
    /// </summary>
    public Image? Mark { get; private set; }

    public override void Setup(DotConnectLevelData data)
    {
        var (isCompleted, isLocked) = (_game.IsLevelCompleted(data), _game.IsLevelLocked(data));
        // LevelIndex counts from 0, so index 0 reads as 1.
        LevelNumberText.Text = $"{data.LevelIndex + 1}";
        Mark?.Hidden();
        // The order ranks the marks: a completed level with a star gets the star, not the tick,
        // and a completed level never shows the lock.
        Mark =
            _game.HasEarnedStar(data) ? _starIcon
            : isCompleted ? _completeIcon
            : isLocked ? _lockedIcon
            : _playIcon;
        Mark.Node.Active = true;
        ShowState(isCompleted, isLocked);
    }
}
