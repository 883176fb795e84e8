namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// Moves one of a part's vectors, its place or its size, toward a target and back, easing in and resting at each end.
/// </summary>
public abstract class BoxTunnelVectorDynamic
{
    private const float Reached = 0.2f;

    public bool Enable { get; init; }
    public Vector3 To { get; init; }
    public float Lerp { get; init; } = 12;
    public float Delay { get; init; } = 12;
    public bool IsForward { get; private set; } = true;
    public Vector3 DefaultPosition { get; private set; }

    private float _rate;
    protected Node? MovedPart { get; private set; }

    protected abstract Vector3 Value { get; set; }

    public void Init(Node part)
    {
        MovedPart = part;
        DefaultPosition = Value;
    }

    public void OnUpdate()
    {
        if (!Enable || MovedPart is null || _rate > Time.Elapsed)
            return;
        var end = IsForward ? To : DefaultPosition;
        Value = Vector3.Lerp(Value, end, Math.Clamp(Time.DeltaTime * BoxTunnelUtils.EaseLerp(Lerp) * Time.Scale, 0, 1));
        if (Vector3.Distance(Value, end) < Reached)
            (IsForward, _rate) = (!IsForward, Time.Elapsed + Delay);
    }
}
