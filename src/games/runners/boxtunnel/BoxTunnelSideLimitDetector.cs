namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A corner of the tunnel: while the box is in it, holding the screen third toward the neighbouring wall carries it
/// round the corner onto that wall.
/// </summary>
public sealed class BoxTunnelSideLimitDetector : Component
{
    public required BoxTunnelLevelSides LeftChange { get; init; }
    public required BoxTunnelLevelSides RightChange { get; init; }

    private BoxTunnelChangerManager? _cm;

    protected override void OnCreate()
    {
        _cm = BoxTunnelChangerManager.Instance;
        Node.Get<Collider>()!.TriggerStayed += Stayed;
    }

    private void Stayed(Contact contact)
    {
        if (contact.OtherRoot.Tag != BoxTunnelPlayerController.PlayerTag || _cm is null || !Input.PointerHeld)
            return;
        var third = (int)Display.Width / 3;
        var x = Input.PointerPosition.X;
        if (_cm.Side == LeftChange && x >= 2 * third && _cm.Side != RightChange)
            _cm.Change(RightChange, false, false);
        if (_cm.Side == RightChange && x >= 0 && x < third && _cm.Side != LeftChange)
            _cm.Change(LeftChange, false, false);
    }
}
