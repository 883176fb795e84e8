/*
 * Cuts a polygon into convex pieces when its points are set, then hands those pieces, moved by the
 * collider's middle, to the figure whenever its shape is described.
 */
namespace Lumora.Engine;

/// <summary>A filled outline, convex or not, in either winding.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private readonly List<Vector3[]> _pieces = [];

    public PolygonCollider2D(params IEnumerable<Vector2> points) => Points = [.. points];

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            Vector2[] copy = [.. value];
            field = copy;
            _pieces.Clear();
            PlaneGeometry.Split(copy, _pieces);
            Reshape();
        }
    }

    internal override void Describe(Figure figure)
    {
        // Split emits no piece with more corners than this, so the buffer fits them.
        Span<Vector3> shifted = stackalloc Vector3[PlaneGeometry.MostCorners];
        foreach (var piece in _pieces)
        {
            for (var i = 0; i < piece.Length; i++)
                shifted[i] = piece[i] + Middle;
            figure.Add(shifted[..piece.Length]);
        }
    }
}
