namespace Lumora.Engine;

/// <summary>Pushes its node's body with the same force and torque every physics step while it is enabled.</summary>
public sealed class ConstantForce2D : Component
{
    private Body2D? _body;

    /// <summary>In the world's axes, at the centre of mass.</summary>
    public Vector2 Force { get; set; }

    /// <summary>In the body's own axes, so that it turns with the body.</summary>
    public Vector2 RelativeForce { get; set; }

    /// <summary>Anticlockwise positive.</summary>
    public float Torque { get; set; }

    protected override void OnPhysicsStep()
    {
        if ((_body ??= Node.Get<Body2D>()) is not { } body || body.Kind != BodyKind.Dynamic)
            return;
        var turn = body.Angle * Maths.ToRadians;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var relative = new Vector2(
            RelativeForce.X * cos - RelativeForce.Y * sin,
            RelativeForce.X * sin + RelativeForce.Y * cos
        );
        body.AddForce(Force + relative);
        if (Torque != 0)
            body.AddTorque(Torque);
    }
}
