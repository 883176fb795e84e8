namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level number and the balls left.</summary>
public sealed class SlingText(Label levelText, Label ballText) : Component
{
    private int _shownLevel = -1;
    private int _shownBalls = -1;

    public SlingGameManager? manager { get; private set; }

    protected override void OnStart() => manager = Scenes.Find<SlingGameManager>();

    protected override void OnUpdate()
    {
        // Written only when they change, so that a frame makes no new text.
        if (_shownLevel != SlingLevelManager.levelnumber)
            levelText.Text = $"第{_shownLevel = SlingLevelManager.levelnumber}关";
        if (manager is not null && _shownBalls != manager.noOfBalls)
            ballText.Text = $"x{_shownBalls = manager.noOfBalls}";
    }
}
