/*
 * Keeps a set of points whose convex hull is the collider's shape. Wrap picks the points and asks
 * for a reshape, and Describe hands them, shifted by the offset, to the figure.
 */
namespace Lumora.Engine;

/// <summary>The tightest wrapping around some points or a mesh: hollows are filled.</summary>
public sealed class ConvexCollider3D : Collider3D
{
    private const int MostPoints = 64;

    private Vector3[] _points = [];
    private Vector3[] _shifted = [];

    public ConvexCollider3D(params IEnumerable<Vector3> points) => Wrap(points);

    public ConvexCollider3D(Mesh mesh) => Wrap(mesh);

    public void Wrap(Mesh mesh) => Wrap(mesh.Vertices.ToArray().Select(vertex => vertex.Position));

    public void Wrap(IEnumerable<Vector3> points)
    {
        Vector3[] all = [.. points.Distinct()];
        // A larger set is thinned to the farthest point in each of 98 directions (the 125 of a 5
        // by 5 by 5 grid less the inner 27). Several directions can pick the same corner, hence
        // the second Distinct.
        _points =
            all.Length <= MostPoints
                ? all
                : [.. Directions().Select(direction => HullShape.Farthest(new(all, 0), direction)).Distinct()];
        // Must match _points in length before the shape is described again, as Describe fills it
        // index by index.
        _shifted = new Vector3[_points.Length];
        Reshape();
    }

    internal override void Describe(Figure figure)
    {
        // The offset goes into a second array, so _points stays unshifted and repeated calls do
        // not add it up.
        for (var i = 0; i < _points.Length; i++)
            _shifted[i] = _points[i] + Offset;
        figure.Add(_shifted);
    }

    /// <summary>A detailed model keeps only the points that stick out furthest in these directions.</summary>
    private static IEnumerable<Vector3> Directions() =>
        from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(-2, 5)
        from z in Enumerable.Range(-2, 5)
        where Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == 2
        select new Vector3(x, y, z);
}
