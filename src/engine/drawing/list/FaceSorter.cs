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

    /// <summary>Whether faces are judged as they lie, which <see cref="SortInto"/> needs.</summary>
    public bool IsStraight => _shift == Vector3.Zero;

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
        var bent = IsStraight ? default : Bent(corners);
        var casting = Casting.Count;
        var (shown, cast) = SortInto(
            corners,
            bent,
            indices,
            firstVertex,
            new(mirrored, eye, sun),
            Shown.Extend(indices.Length),
            Casting.Extend(indices.Length)
        );
        Shown.Truncate(shown);
        Casting.Truncate(casting + cast);
    }

    /// <summary>
    /// Like <see cref="Sort"/>, into room for as many indices as the mesh has, and touching nothing else, so that many
    /// meshes can be sorted at once. Returns how many indices were written into each.
    /// </summary>
    /// <param name="bent">Where the corners seem to lie in a bent world, or empty for a straight one.</param>
    public static (int Shown, int Casting) SortInto(
        ReadOnlySpan<DrawVertex> corners,
        ReadOnlySpan<Vector3> bent,
        ReadOnlySpan<int> indices,
        int firstVertex,
        in Facing facing,
        Span<int> shown,
        Span<int> casting
    )
    {
        var (second, third) = facing.Mirrored ? (2, 1) : (1, 2);
        var (eye, sun) = (facing.Eye, facing.Sun);
        var (shownCount, castingCount) = (0, 0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            var origin = corners[a].Position;
            var outwards = Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin);
            if (Vector3.Dot(outwards, sun) > 0)
                Add(casting, ref castingCount, a + firstVertex, b + firstVertex, c + firstVertex);
            if (!bent.IsEmpty)
                (origin, outwards) = (bent[a], Vector3.Cross(bent[b] - bent[a], bent[c] - bent[a]));
            if (Vector3.Dot(outwards, eye.AsVector3() - origin * eye.W) >= 0)
                Add(shown, ref shownCount, a, b, c);
        }
        return (shownCount, castingCount);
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

    private static void Add(Span<int> to, ref int count, int a, int b, int c)
    {
        (to[count], to[count + 1], to[count + 2]) = (a, b, c);
        count += 3;
    }

    /// <summary>How a mesh's faces are judged: whether its transform mirrors it, the eye and the sun, as for <see cref="Sort"/>.</summary>
    public readonly record struct Facing(bool Mirrored, Vector4 Eye, Vector3 Sun);
}
