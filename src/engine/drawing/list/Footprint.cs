namespace Lumora.Engine;

/// <summary>How some triangles fall on the window's pixels, judged by the first that has an area. See <see cref="DrawBatch"/>.</summary>
internal readonly record struct Footprint(float LeastScale, float MostScale, bool Slanted)
{
    private const float LargestScale = 8;

    /// <summary>Things that fly past a perspective camera must not ask for huge pictures.</summary>
    private const float LargestScaleInDepth = 2;

    /// <summary>A gradient pulled far along one axis gains nothing from more pixels.</summary>
    private const float LargestStretch = 2;
    private const float LevelWithinPixels = 0.25f;

    /// <summary>For surfaces that run into the distance, and so are drawn at every scale at once.</summary>
    public static Footprint InDepth => new(0, 1, true);

    /// <param name="toClip">To -1..1 across the viewport.</param>
    public static Footprint Of(
        ReadOnlySpan<DrawVertex> vertices,
        ReadOnlySpan<int> indices,
        Texture? texture,
        in Matrix4x4 toClip,
        Vector2 viewportPixels
    )
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var clipA = Vector4.Transform(a.Position, toClip);
            var clipB = Vector4.Transform(b.Position, toClip);
            var clipC = Vector4.Transform(c.Position, toClip);
            var (nearest, farthest) = MinMax(clipA.W, clipB.W, clipC.W);
            if (nearest <= 0 || farthest > nearest * LargestStretch)
                return InDepth;
            var (p, q, r) = (Flatten(clipA), Flatten(clipB), Flatten(clipC));
            var (first, second) = ((q - p) * viewportPixels / 2, (r - p) * viewportPixels / 2);
            if (Cross(first, second) == 0)
                continue;

            // Half of an upright rectangle has one level and one upright side. A backdrop's outline is out of sight.
            var shortest = Vector2.Min(
                Vector2.Min(Vector2.Abs(first), Vector2.Abs(second)),
                Vector2.Abs(first - second)
            );
            var backdrop = texture is not null && IsOutside(p) && IsOutside(q) && IsOutside(r);
            var slanted = !backdrop && MathF.Max(shortest.X, shortest.Y) > LevelWithinPixels;
            if (texture is null)
                return new(1, 1, slanted);

            var (u, v) = ((b.Uv - a.Uv) * texture.Size, (c.Uv - a.Uv) * texture.Size);
            var area = MathF.Abs(Cross(u, v));
            if (area == 0)
                return new(1, 1, slanted);
            var across = (first * v.Y - second * u.Y).Length() / area;
            var up = (second * u.X - first * v.X).Length() / area;
            var least = MathF.Min(across, up);
            var limit = MathF.Min(least * LargestStretch, nearest == 1 ? LargestScale : LargestScaleInDepth);
            var most = MathF.Min(MathF.Max(across, up), limit);
            return float.IsFinite(most) ? new(least, most, slanted) : InDepth;
        }
        return new(1, 0, false);
    }

    public static Vector2 Flatten(Vector4 clip) => new Vector2(clip.X, clip.Y) / clip.W;

    private static (float, float) MinMax(float a, float b, float c) =>
        (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));

    private static bool IsOutside(Vector2 point) => MathF.Abs(point.X) > 1 || MathF.Abs(point.Y) > 1;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
