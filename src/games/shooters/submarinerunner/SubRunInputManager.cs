namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The run's touch area: a press makes the submarine rise, a release lets it fall.</summary>
public sealed class SubRunInputManager : Component, IPressHandler
{
    public SubRunPlayerManager PlayerManager { get; set; } = null!;

    public void OnPress(PointerEvent pointer) => PlayerManager.UpdateInput(true);

    public void OnRelease(PointerEvent pointer) => PlayerManager.UpdateInput(false);
}
