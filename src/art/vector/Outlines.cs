/*
 * Builds SkiaSharp paths from plain numbers, point lists or SVG text; it paints nothing itself.
 * The caller owns the path it gets and must dispose of it, as `Pen` does right after painting or
 * clipping. Where a builder is used, the finished path is detached before the builder is disposed
 * of.
 */
using SkiaSharp;

namespace Lumora.Art;

/// <summary>The paths behind the pen's shapes.</summary>
internal static class Outlines
{
    public static SKPath Parse(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Not an SVG path: \"{svg}\".", nameof(svg));

    public static SKPath Box(float x, float y, float width, float height, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    public static SKPath Ellipse(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static SKPath Arc(float x, float y, float radius, float from, float sweep, bool toCenter)
    {
        // A full turn or more becomes a whole ellipse, so a pie of 360 degrees has no line running
        // in to its centre.
        if (MathF.Abs(sweep) >= 360)
            return Ellipse(x, y, radius, radius);
        using var path = new SKPathBuilder();
        path.AddArc(new(x - radius, y - radius, x + radius, y + radius), from, sweep);
        if (toCenter)
        {
            path.LineTo(x, y);
            path.Close();
        }
        return path.Detach();
    }

    public static SKPath Open(ReadOnlySpan<Vector2> points)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
            Extend(path, points[i], isFirst: i == 0);
        return path.Detach();
    }

    public static SKPath Polygon(ReadOnlySpan<Vector2> corners, float rounding)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            // Adding the length before the modulo lets corner 0 of 4 find corner 3. Halving both
            // edges keeps neighbouring curves from overlapping: on an edge of 20 with a rounding
            // of 12, each takes 10 and they meet in the middle. A corner given twice has an edge
            // of no length, so it stays sharp.
            var toPrevious = (corners[(i + corners.Length - 1) % corners.Length] - corner) / 2;
            var toNext = (corners[(i + 1) % corners.Length] - corner) / 2;
            Extend(path, corner + toPrevious.ClampLength(rounding), isFirst: i == 0);
            var end = corner + toNext.ClampLength(rounding);
            // The corner itself is only the control point, so the curve bends towards it without
            // reaching it, unless the rounding is zero.
            path.QuadTo(corner.X, corner.Y, end.X, end.Y);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>Corners round a centre, from the top, at the two radii by turns.</summary>
    public static Vector2[] Around(Vector2 center, int count, float even, float odd) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => center + Vector2.FromAngle(360f * i / count - 90) * (i % 2 == 0 ? even : odd)),
        ];

    private static void Extend(SKPathBuilder path, Vector2 point, bool isFirst)
    {
        if (isFirst)
            path.MoveTo(point.X, point.Y);
        else
            path.LineTo(point.X, point.Y);
    }
}
