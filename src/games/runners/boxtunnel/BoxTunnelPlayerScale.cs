namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>How the box squashes after a side change or a flip, and for how long before it returns to its own size.</summary>
public sealed class BoxTunnelPlayerScale
{
    /// <summary>What the box is doing, for its size.</summary>
    public enum State
    {
        Idle = 0,
        Change = 1,
        Flip = 2,
    }

    public Vector3 FlipScaleVertical { get; init; } = new(0.7f, 1.5f, 0.7f);
    public Vector3 FlipScaleHorizontal { get; init; } = new(1.5f, 0.7f, 0.7f);
    public Vector3 OnChangeSide { get; init; } = new(1.3f, 0.6f, 1.3f);
    public float Lerp { get; init; } = 8;
    public float TimeMaintain { get; init; } = 2.5f;
    public Vector3 DefaultScale { get; set; } = Vector3.One;
    public State Current { get; set; }

    public Vector3 Target(BoxTunnelChangerManager? changer) =>
        Current switch
        {
            State.Change => OnChangeSide,
            State.Flip => changer?.IsVertical ?? true ? FlipScaleVertical : FlipScaleHorizontal,
            _ => DefaultScale,
        };
}
