using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

/// <summary>Goes on the vehicle and holds a wheel where it stands, on a spring along the vehicle's up direction.</summary>
public sealed class WheelJoint2D(Body2D wheel) : Joint2D(wheel)
{
    /// <summary>Null lets the wheel roll freely.</summary>
    public Motor? Motor
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>The suspension's swings a second.</summary>
    public float Frequency
    {
        get;
        set => Retune(ref field, value);
    } = 4;
    public float Damping
    {
        get;
        set => Retune(ref field, value);
    } = 0.7f;

    private protected override Joint Create(Body own, Body other)
    {
        var hub = OtherAnchor is null ? other.Position : OtherWorldAnchor;
        var joint = new WheelJoint(own, other, hub, own.GetWorldVector(new(0, 1)), useWorldCoordinates: true);
        if (Anchor != Vector2.Zero)
            joint.LocalAnchorA = own.GetLocalPoint(WorldAnchor);
        return joint;
    }

    private protected override void Tune(Joint joint)
    {
        var (axle, motor) = ((WheelJoint)joint, Motor ?? default);
        (axle.MotorEnabled, axle.MotorSpeed, axle.MaxMotorTorque) = (
            Motor is not null,
            motor.Speed * Maths.ToRadians,
            motor.MaxTorque
        );
        (axle.Frequency, axle.DampingRatio) = (Frequency, Damping);
    }
}
