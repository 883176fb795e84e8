namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Which wall the box lies on; a change tells the box, the camera and the tilt.</summary>
public sealed class BoxTunnelChangerManager(IReadOnlyList<BoxTunnelSidesInfo> sides) : Component
{
    private const int StartEntry = 3;

    public BoxTunnelSidesInfo CurrentSide { get; private set; } = sides[StartEntry];
    public BoxTunnelLevelSides Side => CurrentSide.Side;
    public bool IsVertical => Side is BoxTunnelLevelSides.Up or BoxTunnelLevelSides.Down;

    /// <summary>Raised after the bus has heard of a change, with whether the box glides there.</summary>
    public event Action<bool>? Changed;

    public BoxTunnelSidesInfo GetSideInfo() => CurrentSide;

    public void Change(BoxTunnelLevelSides side, bool byFlip, bool smooth)
    {
        CurrentSide = sides.FirstOrDefault(entry => entry.Side == side) ?? sides[0];
        _ = new BoxTunnelGlobalEvents.OnChangeSide(CurrentSide.Side, byFlip);
        Changed?.Invoke(smooth);
    }

    public void Change(BoxTunnelChangeDetector zone) => Change(zone.Side, false, false);

    public void Flip() => Change(CurrentSide.Opposite, true, true);
}
