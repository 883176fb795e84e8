namespace Lumora.Games.Runners.Snake;

/// <summary>Shows the playing view while the snake runs and the game-over view when it has ended, neither while it revives.</summary>
internal sealed class CubeSnakeIngameViewController(
    CubeSnakeIngameManager manager,
    CubeSnakePlayingViewController playingViewControl,
    CubeSnakeGameOverViewController gameOverViewControl
) : Component
{
    public CubeSnakePlayingViewController PlayingViewController => playingViewControl;

    protected override void OnEnable() => manager.GameStateChanged += GameManager_GameStateChanged;

    protected override void OnDisable() => manager.GameStateChanged -= GameManager_GameStateChanged;

    protected override void OnStart()
    {
        playingViewControl.OnHide();
        gameOverViewControl.OnHide();
        if (manager.IngameState == CubeSnakeIngameState.Ingame_Playing)
            playingViewControl.OnShow();
    }

    private void GameManager_GameStateChanged(CubeSnakeIngameState state)
    {
        switch (state)
        {
            case CubeSnakeIngameState.Ingame_Playing:
                gameOverViewControl.OnHide();
                playingViewControl.OnShow();
                break;
            case CubeSnakeIngameState.Ingame_GameOver:
                playingViewControl.OnHide();
                gameOverViewControl.OnShow();
                break;
            case CubeSnakeIngameState.Ingame_Revive:
                playingViewControl.OnHide();
                gameOverViewControl.OnHide();
                break;
        }
    }
}
