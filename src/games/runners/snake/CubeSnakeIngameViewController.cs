/*
 * Switches between the playing view, the game-over view and no view at all as the manager's state
 * changes. It listens while enabled, and OnStart sets the first picture from the state of that
 * moment.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>Shows the playing view while the snake runs and the game-over view when it has ended, neither while it revives.</summary>
internal sealed class CubeSnakeIngameViewController(
    CubeSnakeIngameManager manager,
    CubeSnakePlayingViewController playingViewControl,
    CubeSnakeGameOverViewController gameOverViewControl
) : Component
{
    public CubeSnakePlayingViewController PlayingViewController => playingViewControl;

    protected override void OnEnable() => manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        // Hiding both gives a known start whatever an earlier event has shown; the playing view
        // comes back only if the run is already on.
        playingViewControl.OnHide();
        gameOverViewControl.OnHide();
        if (manager.IngameState == CubeSnakeIngameState.Playing)
            playingViewControl.OnShow();
    }

    private void OnGameStateChanged(CubeSnakeIngameState state)
    {
        switch (state)
        {
            case CubeSnakeIngameState.Playing:
                gameOverViewControl.OnHide();
                playingViewControl.OnShow();
                break;
            case CubeSnakeIngameState.GameOver:
                playingViewControl.OnHide();
                gameOverViewControl.OnShow();
                break;
            // Both are hidden here, since a revive can follow either view; the next Playing or
            // GameOver brings one back.
            case CubeSnakeIngameState.Revive:
                playingViewControl.OnHide();
                gameOverViewControl.OnHide();
                break;
        }
    }
}
