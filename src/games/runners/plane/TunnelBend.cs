/*
 * Keeps a target curve whose parts change sign on two timers, and eases the current curve towards
 * it each frame. The result goes to the shared Lighting.Current.Bend and, as a roll, to the
 * camera. Without CanUpdate neither is touched, though the timers still flip the target.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Swings the tunnel's bend from side to side and up and down, and tilts the camera into it.</summary>
internal sealed class TunnelBend(Node camera) : Component
{
    private const float TimeToChange = 4;
    private const float SpeedToChange = 0.4f;
    private const float Distance = 12;
    private const float TiltPerCurve = 2000;
    private const float TiltRate = 10;

    private static readonly Vector2 End = new(0.0032f, 0.0022f);

    private Vector2 _curve;
    private Vector2 _target = new(End.X, -End.Y);

    public bool CanUpdate { get; init; }

    public void XCurve() => _target.X = -_target.X;

    public void YCurve() => _target.Y = -_target.Y;

    protected override void OnStart()
    {
        Every(4 * TimeToChange, XCurve);
        Every(TimeToChange, YCurve);
    }

    protected override void OnUpdate()
    {
        if (!CanUpdate)
            return;
        // Covers a share of the remaining way, so the swing slows as it nears the target: about
        // 80% in 4 seconds.
        _curve = Maths.Lerp(_curve, _target, SpeedToChange * Time.DeltaTime);
        Lighting.Current.Bend = new(_curve.X, _curve.Y, Distance);
        // Only the roll is replaced. At the full curve it is 0.0032 * 2000 = 6.4 degrees.
        var tilted = Quaternion.Euler(camera.LocalAngles.WithZ(_curve.X * TiltPerCurve));
        camera.LocalRotation = Maths.Slerp(camera.LocalRotation, tilted, TiltRate * Time.DeltaTime);
    }
}
