namespace Lumora.Engine;

/// <summary>Pushes everything in its area one way: wind, the stream of a fan.</summary>
public sealed class AreaEffector2D : Effector2D
{
    /// <summary>Degrees in the world, anticlockwise from the x axis.</summary>
    public float Angle { get; set; } = 90;

    private protected override Vector2 Direction(Body2D body) =>
        new(MathF.Cos(Angle * Maths.ToRadians), MathF.Sin(Angle * Maths.ToRadians));
}
