namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A corner of the tunnel: while the box is in it, holding the screen third toward the neighbouring wall carries it
/// round the corner onto that wall.
/// </summary>
public sealed class BoxTunnelSideLimitDetector(BoxTunnelChangerManager changer) : Component
{
    public required BoxTunnelLevelSides LeftChange { get; init; }
    public required BoxTunnelLevelSides RightChange { get; init; }

    protected override void OnCreate() => Node.Get<Collider>()!.TriggerStayed += Stayed;

    private void Stayed(Contact contact)
    {
        if (contact.OtherRoot.Get<BoxTunnelPlayerController>() is null || !Input.PointerHeld)
            return;
        var third = (int)Display.Width / 3;
        var x = Input.PointerPosition.X;
        if (changer.Side == LeftChange && x >= 2 * third && changer.Side != RightChange)
            changer.Change(RightChange, false, false);
        if (changer.Side == RightChange && x >= 0 && x < third && changer.Side != LeftChange)
            changer.Change(LeftChange, false, false);
    }
}
