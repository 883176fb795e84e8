/*
 * Gathers vertices and indices for one mesh. Face, ConvexFaces and Lathe pass their corners
 * through Fan, which drops duplicates and cuts the face into triangles, while Append copies a
 * finished mesh. Add applies the current Transform to each vertex as it is stored, so set
 * Transform before adding a part; later changes leave stored parts alone. ToMesh comes last.
 */
using System.Runtime.InteropServices;

namespace Lumora.Art;

/// <summary>Collects faces under a transform, keeping their fronts outside even when it mirrors.</summary>
internal sealed class MeshWriter
{
    /// <summary>
    /// Compared with a squared distance, so corners closer than 0.00001 units count as one.
    /// </summary>
    private const float SamePoint = 1e-10f;

    // A profile that bends more than this keeps its edge when shaded smoothly.
    private const float CreaseDegrees = 50;

    private static readonly Vector2[] QuadUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normals = Matrix4x4.Identity;
    private bool _mirrors;

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            // The inverse transpose keeps normals at right angles to their faces under uneven
            // scaling. A matrix without an inverse, such as one that flattens an axis, is used as
            // it is.
            _normals = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
            _mirrors = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    /// <summary>A face of four corners carries the whole texture, starting from its bottom left.</summary>
    public void Face(Vector3[] corners, Color color)
    {
        var normal = NormalOf(corners);
        Fan([.. corners.Select((corner, i) => new Vertex(corner, QuadUvs[i % QuadUvs.Length], color, normal))]);
    }

    /// <summary>Faces round the origin, whose corners may run either way.</summary>
    public void ConvexFaces(IEnumerable<Vector3[]> faces, Color color)
    {
        foreach (var face in faces)
        {
            // Takes the first corner as the outward direction, which holds only if the origin lies
            // inside the solid. The reversal happens in the caller's own array.
            if (Vector3.Dot(NormalOf(face), face[0]) < 0)
                Array.Reverse(face);
            Face(face, color);
        }
    }

    public void Lathe(Vector2[] profile, int sides, Color color, bool smooth)
    {
        for (var ring = 0; ring < profile.Length - 1; ring++)
        {
            // The last side ends at side == sides, the same place as side 0 but with a texture u
            // of 1, so the texture does not run backwards across the seam.
            for (var side = 0; side < sides; side++)
                Fan([Corner(ring, side), Corner(ring + 1, side), Corner(ring + 1, side + 1), Corner(ring, side + 1)]);

            Vertex Corner(int point, int side)
            {
                // The seam lies at the back.
                var around = Vector2.FromAngle(90 + 360f * side / sides);
                Vector3 Spun(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
                // A zero normal asks Fan to fill in the face's own, which gives flat shading.
                var normal = smooth ? Spun(ProfileNormal(profile, ring, point)) : Vector3.Zero;
                return new(
                    Spun(profile[point]),
                    new((float)side / sides, point / (profile.Length - 1f)),
                    color,
                    normal
                );
            }
        }
    }

    public void Append(Mesh mesh, Color tint)
    {
        // The appended mesh counts its indices from 0, so they are shifted: after 8 stored
        // vertices, its index 2 becomes 10.
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Color = vertex.Color * tint });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    private static Vector3 NormalOf(Vector3[] corners)
    {
        // Summing the cross products of all the triangles lets a face with some corners in line
        // still give a normal. Fewer than three corners, or none off the line, give zero.
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area == Vector3.Zero ? area : Vector3.Normalize(area);
    }

    private static Vector2 ProfileNormal(Vector2[] profile, int segment, int point)
    {
        Vector2 Outward(int of) => -(profile[of + 1] - profile[of]).Perpendicular.Normalized;

        var own = Outward(segment);
        // Finds the other segment that meets at this point: for segment 2, point 2 leads to
        // segment 1 and point 3 to segment 3. The ends of the profile have none.
        var neighbour = point == segment ? segment - 1 : segment + 1;
        if (neighbour < 0 || neighbour >= profile.Length - 1)
            return own;
        var other = Outward(neighbour);
        // Segments that bend by 30 degrees share an averaged normal, 15 degrees from each; at a
        // right angle each keeps its own, so the edge stays sharp.
        return Vector2.Dot(own, other) > Maths.Cos(CreaseDegrees) ? (own + other).Normalized : own;
    }

    // Corners that coincide, as at a pole, are dropped; those without a normal get the face's.
    private void Fan(Vertex[] corners)
    {
        // A corner goes when the next one, wrapping round, lies on it. At a pole this turns a
        // four-cornered piece into a triangle.
        Vertex[] distinct =
        [
            .. corners.Where(
                (corner, i) =>
                    Vector3.DistanceSquared(corner.Position, corners[(i + 1) % corners.Length].Position) > SamePoint
            ),
        ];
        // Zero means that no area is left, so nothing is stored.
        var flat = NormalOf(Array.ConvertAll(distinct, corner => corner.Position));
        if (flat == Vector3.Zero)
            return;
        var first = _vertices.Count;
        foreach (var corner in distinct)
            Add(corner.Normal == Vector3.Zero ? corner with { Normal = flat } : corner);
        // The triangles all start from the first corner, which suits convex faces: four corners
        // give 0-1-2 and 0-2-3.
        for (var i = 2; i < distinct.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    private void Add(Vertex vertex) =>
        _vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, _normals).Normalized,
            }
        );

    /// <summary>
    /// Mirroring turns a triangle's winding round, and swapping two corners turns it back.
    /// </summary>
    private void Triangle(int a, int b, int c) => _indices.AddRange(_mirrors ? [a, c, b] : [a, b, c]);
}
