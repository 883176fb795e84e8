namespace Lumora.Engine;

/// <summary>Moves its node in the plane, with the colliders on and under it as its shape. Angles run anticlockwise.</summary>
public sealed class Body2D(BodyKind kind = BodyKind.Dynamic) : PhysicsBody(kind)
{
    public Vector2 Velocity
    {
        get => LinearVelocity.XY;
        set => SetVelocity(value.WithZ(0));
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => Spin.Z * Maths.ToDegrees;
        set => SetSpin(Vector3.UnitZ * value);
    }

    /// <summary>Where the last step left it. Setting it is a jump that touches nothing on the way.</summary>
    public Vector2 Position
    {
        get => Current.Position.XY;
        set => Place(value.WithZ(Node.Position.Z));
    }

    /// <summary>Degrees, from -180 to 180.</summary>
    public float Angle => World2D.AngleOf(Current.Rotation) * Maths.ToDegrees;

    /// <summary>In the node's space; null for the middle of the solid colliders.</summary>
    public Vector2? CenterOfMass
    {
        get => LocalCenter?.XY;
        set => LocalCenter = value?.WithZ(0);
    }

    /// <summary>
    /// Whether a fast body is swept, so that it cannot skip through anything thin. Sweeping costs time and garbage:
    /// small bodies that come in hundreds, such as drops of water, may do without.
    /// </summary>
    public bool Sweeps { get; set; } = true;

    internal override PhysicsWorld World => field ??= Physics2D.World;

    /// <summary>Acts during the next step, at a point in the world or at the centre of mass.</summary>
    public void AddForce(Vector2 force, Vector2? at = null) => ApplyForce(force.WithZ(0), at?.WithZ(0));

    /// <summary>Changes the velocity at once, by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null) => ApplyImpulse(impulse.WithZ(0), at?.WithZ(0));

    public void AddTorque(float torque) => Force.Torque.Z += torque;

    public void AddAngularImpulse(float impulse) => Impulse.Torque.Z += impulse;

    /// <summary>Travels there during the next step: a kinematic body pushes and carries, a dynamic one can be blocked.</summary>
    public void MoveTo(Vector2 position) => TargetPosition = position.WithZ(0);

    /// <summary>Turns to an angle during the next step, the shorter way.</summary>
    public void TurnTo(float degrees) =>
        TargetRotation = Current.TurnedBy(Vector3.UnitZ * Maths.DeltaAngle(Angle, degrees) * Maths.ToRadians);
}
