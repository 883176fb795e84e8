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
        playingViewControl.OnHide();
        gameOverViewControl.OnHide();
        if (manager.InGameState == CubeSnakeInGameState.Playing)
            playingViewControl.OnShow();
    }

    private void OnGameStateChanged(CubeSnakeInGameState state)
    {
        switch (state)
        {
            case CubeSnakeInGameState.Playing:
                gameOverViewControl.OnHide();
                playingViewControl.OnShow();
                break;
            case CubeSnakeInGameState.GameOver:
                playingViewControl.OnHide();
                gameOverViewControl.OnShow();
                break;
        }
    }
}
