namespace Lumora.Engine;

/// <summary>Moves its node in space, with the colliders on and under it as its shape.</summary>
public sealed class Body3D(BodyKind kind = BodyKind.Dynamic) : PhysicsBody(kind)
{
    public Vector3 Velocity
    {
        get => LinearVelocity;
        set => SetVelocity(value);
    }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Spin * Maths.ToDegrees;
        set => SetSpin(value);
    }

    /// <summary>Degrees a second.</summary>
    public float MaxAngularSpeed { get; set; } = 3000;

    /// <summary>Where the last step left it. Setting it is a jump that touches nothing on the way.</summary>
    public Vector3 Position
    {
        get => Current.Position;
        set => Place(value);
    }
    public Quaternion Rotation => Current.Rotation;

    /// <summary>In the node's space; null for the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get => LocalCenter;
        set => LocalCenter = value;
    }

    internal override PhysicsWorld World => field ??= Physics3D.World;

    /// <summary>Acts during the next step, at a point in the world or at the centre of mass.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => ApplyForce(force, at);

    /// <summary>Changes the velocity at once, by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null) => ApplyImpulse(impulse, at);

    public void AddTorque(Vector3 torque) => Force.Torque += torque;

    public void AddAngularImpulse(Vector3 impulse) => Impulse.Torque += impulse;

    /// <summary>Travels there during the next step: a kinematic body pushes and carries, a dynamic one can be blocked.</summary>
    public void MoveTo(Vector3 position) => TargetPosition = position;

    /// <summary>Turns to a rotation during the next step, the shorter way.</summary>
    public void TurnTo(Quaternion rotation) => TargetRotation = rotation;
}
