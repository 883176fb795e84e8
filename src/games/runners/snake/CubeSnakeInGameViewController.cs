/*
 * Switches between the playing and the game-over view as the manager's state changes. It listens
 * while enabled, and OnStart sets the first picture from the state of that moment.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>Shows the playing view while the snake runs and the game-over view when it has ended, neither while it revives.</summary>
internal sealed class CubeSnakeInGameViewController(
    CubeSnakeInGameManager manager,
    CubeSnakePlayingViewController playingViewControl,
    CubeSnakeGameOverViewController gameOverViewControl
) : Component
{
    public CubeSnakePlayingViewController PlayingViewController => playingViewControl;

    protected override void OnEnable() => manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        // Both views are hidden first to bring them to their starting state. That would also hide
        // a playing view shown by an earlier event, so the state is read again below.
        playingViewControl.OnHide();
        gameOverViewControl.OnHide();
        if (manager.GameState == GameState.Playing)
            playingViewControl.OnShow();
    }

    private void OnGameStateChanged(GameState state)
    {
        // Any other state, such as Paused, leaves both views as they are.
        switch (state)
        {
            case GameState.Playing:
                gameOverViewControl.OnHide();
                playingViewControl.OnShow();
                break;
            case GameState.GameOver:
                playingViewControl.OnHide();
                gameOverViewControl.OnShow();
                break;
        }
    }
}
