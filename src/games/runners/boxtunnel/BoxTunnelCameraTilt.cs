/*
 * Rolls its node a little with the player's steering and adds a short downward pitch after a
 * change of side. OnUpdate always eases toward a rotation without pitch, so it also brings the
 * view back up once the nod has finished.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Leans the view with the steering, and nods it down for a moment after each change of wall.</summary>
public sealed class BoxTunnelCameraTilt(BoxTunnelPlayerController player) : Component
{
    public float Smooth { get; init; } = 4;
    public float TiltAngle { get; init; } = 6;
    public float TiltSeconds { get; init; } = 0.2f;
    public float DelayDown { get; init; } = 0.4f;
    public float DownAmount { get; init; } = 8;

    private Routine? _nod;

    protected override void OnEnable() =>
        BoxTunnelBoxEvent.Global.AddListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);

    protected override void OnDisable() =>
        BoxTunnelBoxEvent.Global.RemoveListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);

    protected override void OnUpdate()
    {
        var direction = player.MoveDirection;
        // The clamp caps the lean at TiltAngle: a direction of 0.5 gives 3 degrees, a direction of
        // 2 still 6.
        var aim = Quaternion.Euler(0, 0, Math.Clamp(direction * TiltAngle, -TiltAngle, TiltAngle));
        Node.LocalRotation = Maths.Slerp(
            Node.LocalRotation,
            aim,
            Time.DeltaTime * BoxTunnelUtils.EaseLerpExtreme(Smooth)
        );
    }

    private void ChangeSide(BoxTunnelGlobalEvents.OnChangeSide message)
    {
        // Two nods at once would both write the rotation, so the newer one replaces the older.
        _nod?.Stop();
        _nod = Run(Nod());
    }

    private IEnumerable<Wait> Nod()
    {
        yield return Wait.Seconds(DelayDown);
        // Read after the delay, so that the nod starts from the lean of that moment without a
        // jump.
        var from = Node.LocalRotation;
        var to = from * Quaternion.Euler(DownAmount, 0, 0);
        for (var t = 0f; t < 1; )
        {
            t += Time.DeltaTime / TiltSeconds;
            Node.LocalRotation = Maths.Slerp(from, to, t);
            yield return Wait.Frame;
        }
    }
}
