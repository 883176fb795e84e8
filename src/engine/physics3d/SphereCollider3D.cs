namespace Lumora.Engine;

/// <summary>Stays round under uneven scale, of which it takes the greatest.</summary>
public sealed class SphereCollider3D(float radius) : Collider3D
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = radius;

    internal override void Describe(Figure figure) =>
        figure.Add([Offset], Radius * MathF.Max(figure.Scale.X, MathF.Max(figure.Scale.Y, figure.Scale.Z)));
}
