namespace Lumora.Engine;

/// <summary>
/// Picks out the triangles that face the camera and those that cast shadows. A software renderer takes several times
/// as long to throw a triangle away, and on one thread.
/// </summary>
internal sealed class FaceSorter
{
    private readonly GrowingArray<Vector3> _shownAt = new();

    /// <summary>How far beyond the start of the bend a point of the world lies, as a plane's equation.</summary>
    private Vector4 _beyond;

    /// <summary>How far the bend moves a point that lies one unit beyond its start.</summary>
    private Vector3 _shift;

    /// <summary>Of the mesh last sorted, counted from its own first vertex.</summary>
    public GrowingArray<int> Shown { get; } = new();

    /// <summary>
    /// Of all meshes since it was last emptied. Only faces turned from the sun cast: they get no sunlight anyway, so
    /// nothing speckles itself.
    /// </summary>
    public GrowingArray<int> Casting { get; } = new();

    /// <summary>From now on, faces are judged as this camera sees them in the bent world.</summary>
    public void Bend(Camera? camera, WorldBend bend)
    {
        (_beyond, _shift) = (default, default);
        if (camera?.Node is not { } node)
            return;
        _beyond = new(node.Forward, -Vector3.Dot(node.Forward, node.Position) - bend.Start);
        _shift = node.Right * bend.Right + node.Up * bend.Up;
    }

    /// <param name="eye">A position (w = 1), the way towards a far viewer (w = 0), or zero to show all faces.</param>
    /// <param name="sun">The way the light travels, or zero for no shadow.</param>
    public void Sort(
        ReadOnlySpan<DrawVertex> corners,
        ReadOnlySpan<int> indices,
        int firstVertex,
        bool mirrored,
        Vector4 eye,
        Vector3 sun
    )
    {
        Shown.Truncate(0);
        var bent = _shift == Vector3.Zero ? default : Bent(corners);
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            var origin = corners[a].Position;
            var outwards = Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin);
            if (Vector3.Dot(outwards, sun) > 0)
                Add(Casting, a + firstVertex, b + firstVertex, c + firstVertex);
            if (!bent.IsEmpty)
                (origin, outwards) = (bent[a], Vector3.Cross(bent[b] - bent[a], bent[c] - bent[a]));
            if (Vector3.Dot(outwards, eye.AsVector3() - origin * eye.W) >= 0)
                Add(Shown, a, b, c);
        }
    }

    private Span<Vector3> Bent(ReadOnlySpan<DrawVertex> corners)
    {
        _shownAt.Truncate(0);
        var bent = _shownAt.Extend(corners.Length);
        for (var i = 0; i < bent.Length; i++)
        {
            var beyond = MathF.Max(Vector4.Dot(new(corners[i].Position, 1), _beyond), 0);
            bent[i] = corners[i].Position + _shift * (beyond * beyond);
        }
        return bent;
    }

    private static void Add(GrowingArray<int> to, int a, int b, int c)
    {
        var triangle = to.Extend(3);
        (triangle[0], triangle[1], triangle[2]) = (a, b, c);
    }
}
