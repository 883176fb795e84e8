namespace Lumora.Engine;

/// <summary>Stays round under uneven scale, of which it takes the greater.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = radius;

    internal override void Describe(Figure figure) =>
        figure.Add([Middle], Radius * MathF.Max(figure.Scale.X, figure.Scale.Y));
}
