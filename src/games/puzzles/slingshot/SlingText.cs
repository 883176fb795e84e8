namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level number and the balls left.</summary>
public sealed class TBText(Label levelText, Label ballText) : Component
{
    private int _shownLevel = -1;
    private int _shownBalls = -1;

    public TBGameManagerNew? manager { get; private set; }

    protected override void OnStart() => manager = Scenes.Find<TBGameManagerNew>();

    protected override void OnUpdate()
    {
        // Written only when they change, so that a frame makes no new text.
        if (_shownLevel != TBLevelManager.levelnumber)
            levelText.Text = $"第{_shownLevel = TBLevelManager.levelnumber}关";
        if (manager is not null && _shownBalls != manager.noOfBalls)
            ballText.Text = $"x{_shownBalls = manager.noOfBalls}";
    }
}
