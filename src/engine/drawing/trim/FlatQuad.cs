namespace Lumora.Engine;

/// <summary>Two triangles that fill an upright rectangle of the window, so that any part of it can be drawn alone.</summary>
internal readonly struct FlatQuad
{
    private const float PixelTolerance = 0.01f;
    private const float UvTolerance = 1e-5f;
    private const uint AlphaBits = 0xFF000000;

    private readonly DrawVertex _origin;
    private readonly DrawVertex _first;
    private readonly DrawVertex _second;

    /// <summary>From a pixel to its shares of the way from the origin to the first and the second neighbour.</summary>
    private readonly Matrix3x2 _toShares;

    private FlatQuad(in DrawVertex origin, in DrawVertex first, in DrawVertex second, Matrix3x2 toShares, Rect area)
    {
        (_origin, _first, _second) = (origin, first, second);
        (_toShares, Area) = (toShares, area);
    }

    /// <summary>In pixels of the window.</summary>
    public Rect Area { get; }
    public bool HasOpaqueTint => (_origin.Color & _first.Color & _second.Color) >= AlphaBits;

    /// <summary>From a pixel to the texture.</summary>
    public Matrix3x2 ToUv => _toShares * Spanning(_origin.Uv, _first.Uv, _second.Uv);

    /// <summary>The quad that the first six indices make, if at least so many of its pixels lie in view.</summary>
    public static FlatQuad? Find(
        ReadOnlySpan<DrawVertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 toPixels,
        Rect view,
        float leastPixels
    )
    {
        if (indices.Length < 6)
            return null;
        var own = indices[..3].IndexOfAnyExcept(indices[3], indices[4], indices[5]);
        var far = indices[3..6].IndexOfAnyExcept(indices[0], indices[1], indices[2]);
        if (own < 0 || far < 0)
            return null;
        var (left, right) = (indices[(own + 1) % 3], indices[(own + 2) % 3]);
        if (!indices[3..6].Contains(left) || !indices[3..6].Contains(right))
            return null;
        var (a, b, c, d) = (vertices[indices[own]], vertices[left], vertices[right], vertices[indices[3 + far]]);
        var (p, q, r) = (Pixel(a, toPixels), Pixel(b, toPixels), Pixel(c, toPixels));
        var fromShares = Spanning(p, q, r);
        var isEven =
            MathF.Abs(fromShares.GetDeterminant()) >= leastPixels
            && Vector2.Distance(q + r - p, Pixel(d, toPixels)) < PixelTolerance
            && Vector2.Distance(b.Uv + c.Uv - a.Uv, d.Uv) < UvTolerance
            && ((a.Color, c.Color) == (b.Color, d.Color) || (a.Color, b.Color) == (c.Color, d.Color));
        var isInDepthRange =
            isEven && IsDrawn(a, toPixels) && IsDrawn(b, toPixels) && IsDrawn(c, toPixels) && IsDrawn(d, toPixels);
        if (!isInDepthRange || !Matrix3x2.Invert(fromShares, out var toShares))
            return null;
        if (IsStraight(q - p) && IsStraight(r - p))
            return Rect.Between(q, r).Intersect(view) is var area && area.Width * area.Height >= leastPixels
                ? new(a, b, c, toShares, area)
                : null;

        // A turned backdrop is as good as upright where it fills the view.
        for (var corner = 0; corner < 4; corner++)
            if (!Rect.Unit.Contains(Vector2.Transform(view.At(new(corner % 2, corner / 2)), toShares)))
                return null;
        return new(a, b, c, toShares, view);
    }

    /// <summary>The vertex that lies on a pixel, with its colour multiplied by another.</summary>
    public DrawVertex At(Vector2 pixel, uint tint)
    {
        var share = Vector2.Transform(pixel, _toShares);
        var own = 1 - share.X - share.Y;
        var mixed = Unpack(_origin.Color) * own + Unpack(_first.Color) * share.X + Unpack(_second.Color) * share.Y;
        var color = Pack(mixed * Unpack(tint) / byte.MaxValue);
        return new(
            _origin.Position
                + (_first.Position - _origin.Position) * share.X
                + (_second.Position - _origin.Position) * share.Y,
            _origin.Uv + (_first.Uv - _origin.Uv) * share.X + (_second.Uv - _origin.Uv) * share.Y,
            color,
            color
        );
    }

    private static Vector2 Pixel(in DrawVertex vertex, in Matrix4x4 toPixels) =>
        Vector3.Transform(vertex.Position, toPixels).XY;

    private static bool IsDrawn(in DrawVertex vertex, in Matrix4x4 toPixels) =>
        Vector3.Transform(vertex.Position, toPixels).Z is > 0 and < 1;

    private static bool IsStraight(Vector2 side) => MathF.Min(MathF.Abs(side.X), MathF.Abs(side.Y)) < PixelTolerance;

    private static Matrix3x2 Spanning(Vector2 origin, Vector2 first, Vector2 second) =>
        new(first.X - origin.X, first.Y - origin.Y, second.X - origin.X, second.Y - origin.Y, origin.X, origin.Y);

    private static Vector4 Unpack(uint color) => new((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24);

    private static uint Pack(Vector4 color)
    {
        color = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, new(byte.MaxValue)));
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
    }
}
