namespace Lumora.Games.Runners.Skate;

/// <summary>One heart of the life bar, marked when that life is lost.</summary>
internal sealed class HeartItemController(Node disabledImageTrans) : Component
{
    public bool IsDisabled => disabledImageTrans.Active;

    public void OnUpdateStatus(bool isDisable) => disabledImageTrans.Active = isDisable;
}
