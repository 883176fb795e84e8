/*
 * Turns a part each time OnUpdate is called, in one of two ways. AutoRotate adds the same turn at
 * every call; otherwise the part eases towards To, waits, and eases back to the angles that Init
 * recorded. Until Init has supplied a part, OnUpdate does nothing.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Swings a part between its rest angles and target angles, or spins it by a fixed turn each frame.</summary>
public sealed class BoxTunnelRotationDynamic
{
    private const float Reached = 0.2f;

    public bool Enable { get; init; }
    public bool AutoRotate { get; init; }
    public Vector3 To { get; init; }
    public float Lerp { get; init; } = 12;
    public float Delay { get; init; } = 12;
    public bool IsForward { get; private set; } = true;
    public Vector3 DefaultPosition { get; private set; }

    private float _rate;
    private Node? _movedPart;

    public void Init(Node part)
    {
        _movedPart = part;
        DefaultPosition = part.LocalAngles;
    }

    public void OnUpdate()
    {
        if (!Enable || _movedPart is not { } part)
            return;
        if (AutoRotate)
        {
            var turn = To * Lerp * Time.Scale;
            part.Rotate(turn.X, turn.Y, turn.Z);
            return;
        }
        if (Delay > 0 && _rate > Time.Elapsed)
            return;
        var end = IsForward ? To : DefaultPosition;
        var fraction = Time.DeltaTime * BoxTunnelUtils.EaseLerp(Lerp) * Time.Scale;
        part.LocalRotation = Maths.Slerp(part.LocalRotation, Quaternion.Euler(end), fraction);
        // Easing slows as it nears the end, so coming within 0.2 counts as arrival. The direction
        // then swaps, and a positive Delay holds the part for that many seconds.
        if (Vector3.Distance(part.LocalAngles, end) < Reached)
            (IsForward, _rate) = (!IsForward, Time.Elapsed + Delay);
    }
}
