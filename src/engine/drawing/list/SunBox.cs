namespace Lumora.Engine;

/// <summary>Places the box, along the sun's rays, in which shadows are worked out.</summary>
public static class SunBox
{
    /// <summary>The side of the shadow map, in pixels.</summary>
    public const int Resolution = 1024;

    /// <summary>How far beyond the nearest caster the box's middle lies, as a share of its width.</summary>
    private const float Lead = 0.25f;

    /// <summary>How far outside the view a small thing may be and still throw its shadow into it.</summary>
    private const float ShortestShadow = 6;

    /// <summary>The space that a thing and its shadow may take up.</summary>
    internal static Bounds WithShadow(Bounds bounds, Lighting lighting)
    {
        var length = MathF.Max(ShortestShadow, bounds.Size.Y * 2);
        return bounds.Including(bounds with { Center = bounds.Center + lighting.SunDirection * length });
    }

    internal static Matrix4x4 Ahead(Camera camera, float nearestCaster, Lighting lighting)
    {
        var range = lighting.ShadowRange;
        var middle = camera.Node.Position + camera.Node.Forward * (MathF.Max(nearestCaster, 0) + range * Lead);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(lighting.SunDirection).Inverted);
        // Moving in whole pixels of the map keeps the shadows' edges from crawling.
        var pixel = range / Resolution;
        var snapped = Vector3.Round(Vector3.Transform(middle, turn) / pixel) * pixel;
        return turn * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(2 / range, 2 / range, 1 / range);
    }
}
