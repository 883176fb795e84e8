using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

/// <summary>A pin at the anchor, about which the body swings.</summary>
public sealed class HingeJoint2D(Body2D? other = null) : Joint2D(other)
{
    /// <summary>Null lets it swing freely.</summary>
    public Motor? Motor
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>In degrees from the angle at which the two were joined.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Retune(ref field, value);
    }

    private protected override Joint Create(Body own, Body other) =>
        new RevoluteJoint(other, own, OtherWorldAnchor, WorldAnchor, useWorldCoordinates: true);

    private protected override void Tune(Joint joint)
    {
        var (hinge, motor, limits) = ((RevoluteJoint)joint, Motor ?? default, Limits ?? default);
        (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (
            Motor is not null,
            motor.Speed * Maths.ToRadians,
            motor.MaxTorque
        );
        hinge.LimitEnabled = Limits is not null;
        hinge.SetLimits(limits.Min * Maths.ToRadians, limits.Max * Maths.ToRadians);
    }
}
