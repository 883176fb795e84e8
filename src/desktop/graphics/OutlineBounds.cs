using System.Buffers;

namespace Lumora.Desktop;

/// <summary>
/// Where the sides of a run of triangles fall in a view, so that the pixels along them are looked for there alone:
/// the sides that cross the view, clipped to it. A side shared by a triangle and the next one in the same plane, as
/// splits a flat quad in two, lies inside a flat face and shows no step, so it is left out.
/// </summary>
internal static class OutlineBounds
{
    /// <summary>Triangles whose normals differ by less than this lie in one plane.</summary>
    private const float SamePlane = 1e-4f;

    /// <summary>A corner clipped to the view has no depth below this but at the eye itself.</summary>
    private const float NearestDepth = 1e-6f;

    /// <param name="toClip">From the vertices' space into clip space.</param>
    /// <param name="viewport">Where clip space lies, in shares of the target.</param>
    /// <param name="lines">
    /// If given, takes the sides to draw as lines, and the bounds are those of the lines: the sides that it leaves out,
    /// of faces turned away, are drawn nowhere.
    /// </param>
    /// <returns>In shares of the target; null where no side crosses the view.</returns>
    public static Rect? Of(
        ReadOnlySpan<DrawVertex> vertices,
        ReadOnlySpan<int> indices,
        in ClipSpace toClip,
        Rect viewport,
        OutlineLines? lines = null
    )
    {
        if (indices.Length < 3)
            return null;
        // Each corner is moved into clip space once, though most are shared by several triangles.
        var (lowest, highest) = (indices[0], indices[0]);
        foreach (var index in indices)
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        var inClip = ArrayPool<Vector4>.Shared.Rent(highest - lowest + 1);
        for (var index = lowest; index <= highest; index++)
            inClip[index - lowest] = toClip.Of(vertices[index].Position);
        var firstLine = lines?.Count ?? 0;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector4> corners = stackalloc Vector4[3];
        var sharedWithLast = 0;
        for (var first = 0; first + 2 < indices.Length; first += 3)
        {
            var triangle = indices.Slice(first, 3);
            var (inner, sharedWithNext) = (sharedWithLast, 0);
            if (first + 5 < indices.Length)
                (sharedWithNext, sharedWithLast) = SharedSides(triangle, indices.Slice(first + 3, 3), vertices);
            inner |= sharedWithNext;
            for (var corner = 0; corner < 3; corner++)
                corners[corner] = inClip[triangle[corner] - lowest];
            if (lines is not null)
            {
                lines.Add(corners, ~inner & 0b111);
                continue;
            }
            for (var side = 0; side < 3; side++)
            {
                if ((inner & (1 << side)) != 0)
                    continue;
                var (from, to) = (corners[side], corners[(side + 1) % 3]);
                if (!Clip(ref from, ref to))
                    continue;
                foreach (var end in (ReadOnlySpan<Vector4>)[from, to])
                {
                    var place = new Vector2(end.X, end.Y) / MathF.Max(end.W, NearestDepth);
                    (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
                }
            }
        }
        ArrayPool<Vector4>.Shared.Return(inClip);
        if (lines is not null)
            foreach (var end in lines.Vertices[firstLine..])
            {
                var place = new Vector2(end.Position.X, end.Position.Y);
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
        if (min.X > max.X)
            return null;
        var shares = (Vector2.Clamp(min, -Vector2.One, Vector2.One) + Vector2.One) / 2;
        var farShares = (Vector2.Clamp(max, -Vector2.One, Vector2.One) + Vector2.One) / 2;
        return Rect.Between(viewport.At(shares), viewport.At(farShares));
    }

    /// <summary>
    /// The sides that two triangles share in the same plane, as bits for each (bit n for the side from its corner n).
    /// </summary>
    private static (int Mine, int Theirs) SharedSides(
        ReadOnlySpan<int> triangle,
        ReadOnlySpan<int> neighbour,
        ReadOnlySpan<DrawVertex> vertices
    )
    {
        var (mine, theirs) = (Sides(triangle, neighbour), Sides(neighbour, triangle));
        (mine, theirs) = (mine is 0b111 ? 0 : mine, theirs is 0b111 ? 0 : theirs);
        if ((mine | theirs) == 0)
            return (0, 0);
        var (normal, other) = (Normal(triangle, vertices), Normal(neighbour, vertices));
        return Vector3.DistanceSquared(normal, other) < SamePlane ? (mine, theirs) : (0, 0);
    }

    /// <summary>The sides of the triangle whose both ends the other has.</summary>
    private static int Sides(ReadOnlySpan<int> triangle, ReadOnlySpan<int> other)
    {
        var (a, b, c) = (other[0], other[1], other[2]);
        var corners = 0;
        for (var corner = 0; corner < 3; corner++)
            if (triangle[corner] == a || triangle[corner] == b || triangle[corner] == c)
                corners |= 1 << corner;
        // Side n runs from corner n to the next.
        return corners & (corners >> 1 | corners << 2) & 0b111;
    }

    private static Vector3 Normal(ReadOnlySpan<int> triangle, ReadOnlySpan<DrawVertex> vertices)
    {
        var (a, b, c) = (
            vertices[triangle[0]].Position,
            vertices[triangle[1]].Position,
            vertices[triangle[2]].Position
        );
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        return length > 0 ? normal / length : Vector3.Zero;
    }

    /// <summary>Cuts the side down to the part within the view; false if none of it is.</summary>
    public static bool Clip(ref Vector4 from, ref Vector4 to)
    {
        // Most sides lie wholly within the view.
        if (IsInside(from) && IsInside(to))
            return true;
        var (start, end) = (0f, 1f);
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [new(1, 0, 0, 1), new(-1, 0, 0, 1), new(0, 1, 0, 1), new(0, -1, 0, 1), new(0, 0, 1, 0)]
        )
        {
            var (a, b) = (Vector4.Dot(plane, from), Vector4.Dot(plane, to));
            if (a < 0 && b < 0)
                return false;
            if (a < 0)
                start = Math.Max(start, a / (a - b));
            else if (b < 0)
                end = Math.Min(end, a / (a - b));
        }
        if (start > end)
            return false;
        (from, to) = (Vector4.Lerp(from, to, start), Vector4.Lerp(from, to, end));
        return true;
    }

    private static bool IsInside(Vector4 corner) =>
        corner.X + corner.W >= 0
        && corner.W - corner.X >= 0
        && corner.Y + corner.W >= 0
        && corner.W - corner.Y >= 0
        && corner.Z >= 0;
}
