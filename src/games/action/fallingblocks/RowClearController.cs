namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Turns the game's events into panel updates and camera shakes.</summary>
/// <param name="view">The camera, or in VR the rig, so that both eyes shake together.</param>
public sealed class RowClearController(RowClearModel model, RowClearUICanvas uiCanvas, Node view)
    : SceneSingleton<RowClearController>
{
    private const float ShakeSeconds = 0.05f;

    private static readonly Vector3 ShakeStrength = new(0, 0.2f, 0);

    private readonly Vector3 _cameraVector3 = view.Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        var events = RowClearEventManager.Instance;
        events.Listen(RowClearUIEvent.ENTER_PLAY_STATE, EnterPlayState);
        events.Listen(RowClearUIEvent.GET_SCORE_INFO, GetScoreInfo);
        events.Listen(RowClearUIEvent.GAME_OVER, GameOver);
        events.Listen(RowClearUIEvent.REFRESH_SCORE, GetScoreInfo);
        events.Listen(RowClearUIEvent.CAMERA_SHAKE, CameraShake);
    }

    private void EnterPlayState(object? arg)
    {
        if (arg is true)
            model.RefreshGame();
        RowClearGameManager.Instance.StartGame();
    }

    private void GetScoreInfo(object? arg) => uiCanvas.UpdatePanelInfo(model.GetScoreInfo());

    private void GameOver(object? arg) => uiCanvas.GameOver();

    private void CameraShake(object? arg) =>
        view.Shake(ShakeStrength, ShakeSeconds).Eased(Ease.Linear).OnComplete(() => view.Position = _cameraVector3);
}
