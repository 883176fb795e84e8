namespace Lumora.Desktop;

/// <summary>
/// The outer sides of a view's triangles as a list of lines, in the view's own coordinates. Each line lies as much
/// nearer the eye as its triangle's depth changes across a pixel, so that where the triangle shows, both sides of the
/// step along it pass the depth test. Drawn as lines, the sides that split a flat face are left out, and so are the
/// triangles that face away where those are hidden.
/// </summary>
internal sealed class OutlineLines
{
    /// <summary>The least difference in depth that a depth buffer of 24 bits tells apart.</summary>
    private const float DepthStep = 1f / ((1 << 24) - 1);

    /// <summary>A triangle whose depth changes faster than this across a pixel is seen edge on, and shows nothing.</summary>
    private const float EdgeOn = 1e-12f;

    private const int FirstRoom = 256;

    private readonly Dictionary<Side, int> _sideAt = [];
    private DrawVertex[] _vertices = new DrawVertex[FirstRoom];

    /// <summary>The depth of each line end before its nudge.</summary>
    private float[] _depths = new float[FirstRoom];
    private float[] _nudges = new float[FirstRoom / 2];
    private Vector2 _halfPixels;
    private bool _hidesBackFaces;

    /// <summary>How many line ends there are.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Gives back the room that far exceeds what the last lines needed, such as a heavier scene's before.</summary>
    public void TrimExcess()
    {
        var fit = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Count, FirstRoom));
        if (_vertices.Length > 2 * fit)
        {
            Array.Resize(ref _vertices, fit);
            Array.Resize(ref _depths, fit);
            Array.Resize(ref _nudges, fit / 2);
        }
        _sideAt.TrimExcess();
    }

    /// <summary>Sets how the triangles added next are drawn.</summary>
    /// <param name="viewportPixels">The size of the view, in pixels.</param>
    public void Prepare(Vector2 viewportPixels, bool hidesBackFaces)
    {
        (_halfPixels, _hidesBackFaces) = (viewportPixels / 2, hidesBackFaces);
        _sideAt.Clear();
    }

    /// <summary>
    /// Adds the chosen sides of a triangle, unless it is hidden by facing away. A side that an earlier triangle added
    /// since <see cref="Prepare"/>, as where two faces of a box meet, is drawn once, as far forward as either brings it:
    /// that line passes the depth test wherever the other would.
    /// </summary>
    /// <param name="corners">In clip space, with depth from 0 to 1.</param>
    /// <param name="sides">Bit n for the side from corner n.</param>
    public void Add(ReadOnlySpan<Vector4> corners, int sides)
    {
        if (sides == 0 || (_hidesBackFaces && !FacesEye(corners)) || Nudge(corners) is not { } nudge)
            return;
        for (var side = 0; side < 3; side++)
        {
            if ((sides & (1 << side)) == 0)
                continue;
            var (from, to) = (corners[side], corners[(side + 1) % 3]);
            var key = IsBefore(from, to) ? new Side(from, to) : new Side(to, from);
            if (_sideAt.TryGetValue(key, out var line))
            {
                if (nudge > _nudges[line])
                    Nudge(line, nudge);
                continue;
            }
            if (!OutlineBounds.Clip(ref from, ref to))
                continue;
            _sideAt[key] = Count / 2;
            Append(from, to, nudge);
        }
    }

    private static bool IsBefore(Vector4 a, Vector4 b) =>
        a.X != b.X ? a.X < b.X
        : a.Y != b.Y ? a.Y < b.Y
        : a.Z != b.Z ? a.Z < b.Z
        : a.W < b.W;

    /// <summary>
    /// Whether the triangle winds clockwise on the screen, as front faces do. The sign of the corners' determinant tells
    /// it for the part in front of the eye, even where a corner lies behind.
    /// </summary>
    private static bool FacesEye(ReadOnlySpan<Vector4> corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var turn = a.X * (b.Y * c.W - b.W * c.Y) - a.Y * (b.X * c.W - b.W * c.X) + a.W * (b.X * c.Y - b.Y * c.X);
        return turn < 0;
    }

    /// <summary>
    /// How far the triangle's sides are brought forward: its steepest change of depth across a pixel and the least step of
    /// depth, as offsetting a triangle by one of each does. Null where none of it lies in front of the eye.
    /// </summary>
    private float? Nudge(ReadOnlySpan<Vector4> corners)
    {
        Span<Vector4> visible = stackalloc Vector4[4];
        scoped var shown = corners;
        if (corners[0].Z < 0 || corners[1].Z < 0 || corners[2].Z < 0)
        {
            if (InFront(corners, visible) < 3)
                return null;
            shown = visible;
        }
        var (a, b, c) = (OnScreen(shown[0]), OnScreen(shown[1]), OnScreen(shown[2]));
        var normal = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(normal.Z) < EdgeOn)
            return null;
        return MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Y)) / MathF.Abs(normal.Z) + DepthStep;
    }

    /// <summary>The part of the triangle in front of the eye, as up to four corners.</summary>
    private static int InFront(ReadOnlySpan<Vector4> corners, Span<Vector4> into)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % 3]);
            if (here.Z >= 0)
                into[count++] = here;
            if ((here.Z >= 0) != (next.Z >= 0))
                into[count++] = Vector4.Lerp(here, next, here.Z / (here.Z - next.Z));
        }
        return count;
    }

    /// <summary>A corner in pixels from the middle of the view, with its depth.</summary>
    private Vector3 OnScreen(Vector4 corner) =>
        new(corner.X / corner.W * _halfPixels.X, corner.Y / corner.W * _halfPixels.Y, corner.Z / corner.W);

    private void Append(Vector4 from, Vector4 to, float nudge)
    {
        if (Count == _vertices.Length)
        {
            Array.Resize(ref _vertices, Count * 2);
            Array.Resize(ref _depths, Count * 2);
            Array.Resize(ref _nudges, Count);
        }
        _nudges[Count / 2] = nudge;
        Put(from, nudge);
        Put(to, nudge);
    }

    private void Put(Vector4 end, float nudge)
    {
        var depth = end.Z / end.W;
        _depths[Count] = depth;
        _vertices[Count++] = new(new(end.X / end.W, end.Y / end.W, depth - nudge), default, 0, 0);
    }

    private void Nudge(int line, float nudge)
    {
        _nudges[line] = nudge;
        for (var end = line * 2; end < line * 2 + 2; end++)
            _vertices[end] = _vertices[end] with
            {
                Position = _vertices[end].Position with { Z = _depths[end] - nudge },
            };
    }

    /// <summary>A side by its ends, in order; its hash looks at their places on the screen alone, which tell most apart.</summary>
    private readonly record struct Side(Vector4 From, Vector4 To)
    {
        public bool Equals(Side other) => From.Equals(other.From) && To.Equals(other.To);

        public override int GetHashCode() => HashCode.Combine(From.X, From.Y, To.X, To.Y);
    }
}
