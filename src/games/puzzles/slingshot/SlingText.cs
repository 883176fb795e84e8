namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level number and the balls left.</summary>
public sealed class SlingText(Label levelText, Label ballText) : Component
{
    private int _shownLevel = -1;
    private int _shownBalls = -1;

    public SlingGameManager? Manager { get; private set; }

    protected override void OnStart() => Manager = Scenes.Find<SlingGameManager>();

    protected override void OnUpdate()
    {
        // Written only when they change, so that a frame makes no new text.
        if (_shownLevel != SlingLevelManager.LevelNumber)
            levelText.Text = $"第{_shownLevel = SlingLevelManager.LevelNumber}关";
        if (Manager is not null && _shownBalls != Manager.NoOfBalls)
            ballText.Text = $"x{_shownBalls = Manager.NoOfBalls}";
    }
}
