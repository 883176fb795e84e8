namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level number and the balls left.</summary>
public sealed class SlingText(Label levelText, Label ballText, SlingGameManager? game) : Component
{
    private int _shownLevel = -1;
    private int _shownBalls = -1;

    /// <summary>The level's manager; none when the level number names no level.</summary>
    public SlingGameManager? Manager => game;

    protected override void OnUpdate()
    {
        // Written only when they change, so that a frame makes no new text.
        if (_shownLevel != SlingLevelManager.LevelNumber)
            levelText.Text = $"第{_shownLevel = SlingLevelManager.LevelNumber}关";
        if (Manager is not null && _shownBalls != Manager.NoOfBalls)
            ballText.Text = $"x{_shownBalls = Manager.NoOfBalls}";
    }
}
