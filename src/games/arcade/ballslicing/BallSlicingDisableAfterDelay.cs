namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class BallSlicingDisableAfterDelay(float delay) : Component
{
    private DelayedCall? _pending;

    public void DisableNode() => Node.Active = false;

    protected override void OnEnable() => _pending = After(delay, DisableNode);

    protected override void OnDisable() => _pending?.Cancel();
}
