namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Turns the game's events into panel updates and camera shakes.</summary>
/// <param name="view">The camera, or in VR the rig, so that both eyes shake together.</param>
public sealed class RowClearController(
    RowClearModel model,
    RowClearUICanvas uiCanvas,
    RowClearGameManager game,
    Node view
) : Component
{
    private const float ShakeSeconds = 0.05f;

    private static readonly Vector3 ShakeStrength = new(0, 0.2f, 0);

    private readonly Vector3 _cameraVector3 = view.Position;

    protected override void OnCreate()
    {
        uiCanvas.Started += EnterPlayState;
        model.ScoreChanged += ShowScore;
        game.Over += uiCanvas.GameOver;
        game.RocketFired += CameraShake;
    }

    /// <summary>A fresh game: the board is cleared, the shapes come, and the panel shows the counts from nought.</summary>
    private void EnterPlayState()
    {
        model.RefreshGame();
        game.StartGame();
        ShowScore();
    }

    private void ShowScore() => uiCanvas.UpdatePanelInfo(model.GetScoreInfo());

    private void CameraShake() =>
        view.Shake(ShakeStrength, ShakeSeconds).Eased(Ease.Linear).OnComplete(() => view.Position = _cameraVector3);
}
