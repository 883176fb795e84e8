namespace Lumora.Engine;

/// <summary>
/// Picks out the triangles that face the camera and those that cast shadows. A software renderer takes several times
/// as long to throw a triangle away, and on one thread.
/// </summary>
internal sealed class FaceSorter
{
    /// <summary>Of the mesh last sorted, counted from its own first vertex.</summary>
    public GrowingArray<int> Shown { get; } = new();

    /// <summary>
    /// Of all meshes since it was last emptied. Only faces turned from the sun cast: they get no sunlight anyway, so
    /// nothing speckles itself.
    /// </summary>
    public GrowingArray<int> Casting { get; } = new();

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
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            var origin = corners[a].Position;
            var outwards = Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin);
            if (Vector3.Dot(outwards, eye.AsVector3() - origin * eye.W) >= 0)
                Add(Shown, a, b, c);
            if (Vector3.Dot(outwards, sun) > 0)
                Add(Casting, a + firstVertex, b + firstVertex, c + firstVertex);
        }
    }

    private static void Add(GrowingArray<int> to, int a, int b, int c)
    {
        var triangle = to.Extend(3);
        (triangle[0], triangle[1], triangle[2]) = (a, b, c);
    }
}
