namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The run's touch area: a press makes the submarine rise, a release lets it fall.</summary>
public sealed class SubRunInputManager : Component, IPressHandler
{
    public SubRunPlayerManager playerManager = null!;

    public void OnPress(PointerEvent pointer) => playerManager.UpdateInput(true);

    public void OnRelease(PointerEvent pointer) => playerManager.UpdateInput(false);
}
