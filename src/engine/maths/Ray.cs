namespace Lumora.Engine;

/// <summary>A half line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs along it or away from it.</summary>
    public Vector3? HitPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-9f)
            return null;
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance < 0 ? null : At(distance);
    }
}
