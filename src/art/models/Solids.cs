/*
 * Works out corner lists for boxes, lumps and prisms, which ModelBuilder places and writes to its
 * mesh. The methods are lazy iterators, so work happens while the mesh writer loops over the
 * faces. Box and Lump don't keep one winding and are passed to ConvexFaces; Prism orders its own
 * corners and goes through Face. Lump refines Icosahedron, and Prism fills its two ends with
 * ClipEars.
 */
namespace Lumora.Art;

/// <summary>The faces of the flat-sided solids, round the origin.</summary>
internal static class Solids
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] Signs = [-1, 1];

    public static IEnumerable<Vector3[]> Box(Vector3 size, float bevel)
    {
        var half = Vector3.Abs(size) / 2;
        // A bevel can't pass the middle of the thinnest side. A unit cube asked for 0.7 gets 0.5,
        // which makes inner zero and leaves area in the eight corner triangles alone.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        // Takes a corner of signs to the inner box, then moves it out along one side. With size 2
        // and bevel 0.2, the +x face lies at x = 0.8 + 0.2 = 1 and spans -0.8 to 0.8 in y and z.
        Vector3 On(Vector3 side, Vector3 corner) => corner * inner + side * bevel;

        foreach (var side in Axes.SelectMany(axis => Signs.Select(sign => axis * sign)))
        {
            // Seen from outside, so that a texture is upright on the walls.
            var up = side.Y == 0 ? Vector3.Up : Vector3.Forward;
            // The cross product would be zero if up ran along side, and the face would collapse;
            // that is why top and bottom use another up.
            var right = Vector3.Cross(side, up);
            yield return
            [
                On(side, side - right - up),
                On(side, side - right + up),
                On(side, side + right + up),
                On(side, side + right - up),
            ];
        }
        if (bevel <= 0)
            yield break;
        // Four sign pairs times three axes give the 12 edge strips, and a third sign gives the 8
        // corner triangles.
        foreach (var (first, second) in Signs.SelectMany(first => Signs.Select(second => (first, second))))
        {
            for (var axis = 0; axis < Axes.Length; axis++)
            {
                var (along, a, b) = (Axes[axis], Axes[(axis + 1) % 3] * first, Axes[(axis + 2) % 3] * second);
                yield return [On(a, a + b - along), On(a, a + b + along), On(b, a + b + along), On(b, a + b - along)];
            }
            // Multiplying an axis by the corner picks out that axis with the corner's sign: y with
            // (1, -1, 1) gives (0, -1, 0).
            foreach (var corner in Signs.Select(third => new Vector3(first, second, third)))
                yield return Array.ConvertAll(Axes, axis => On(axis * corner, corner));
        }
    }

    /// <summary>An icosahedron one unit across, its faces quartered and its corners pushed in and out.</summary>
    public static IEnumerable<Vector3[]> Lump(int seed, float roughness)
    {
        var random = new RandomSource(seed);
        // Neighbouring faces share corners, so each one is moved once and remembered; a second
        // random draw would tear the surface open. Draws follow the order of first use, so
        // reordering the faces or the Rough calls changes the shape of every seed.
        var moved = new Dictionary<Vector3, Vector3>();
        Vector3 Rough(Vector3 point) =>
            moved.TryGetValue(point, out var known)
                ? known
                : moved[point] = point.Normalized * (1 + random.Range(-roughness, roughness)) / 2;

        foreach (var (a, b, c) in Icosahedron())
        {
            var (ab, bc, ca) = (Rough(a + b), Rough(b + c), Rough(c + a));
            yield return [Rough(a), ab, ca];
            yield return [Rough(b), bc, ab];
            yield return [Rough(c), ca, bc];
            yield return [ab, bc, ca];
        }
    }

    /// <summary>These faces already have their fronts outside.</summary>
    public static IEnumerable<Vector3[]> Prism(Vector2[] outline, float depth)
    {
        // A repeated point, such as a closing copy of the first, would give a side without width.
        var corners = outline.Distinct().ToList();
        // The sum is twice the signed area, positive when the outline runs anticlockwise. For (-1,
        // -0.5), (1, -0.5), (1, 0.5) it is 2, so the list is reversed.
        if (corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Count])).Sum() > 0)
            corners.Reverse();
        var (near, far) = (-depth / 2, depth / 2);
        // The sides must come before the ends, because ClipEars removes corners from this same
        // list.
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            yield return [from.WithZ(near), from.WithZ(far), to.WithZ(far), to.WithZ(near)];
        }
        foreach (var (a, b, c) in ClipEars(corners))
        {
            yield return [a.WithZ(near), b.WithZ(near), c.WithZ(near)];
            // The far end is seen from the other side, so its corners run in reverse.
            yield return [c.WithZ(far), b.WithZ(far), a.WithZ(far)];
        }
    }

    private static IEnumerable<(Vector2, Vector2, Vector2)> ClipEars(List<Vector2> clockwise)
    {
        (Vector2, Vector2, Vector2) Around(int i) =>
            (
                clockwise[(i + clockwise.Count - 1) % clockwise.Count],
                clockwise[i],
                clockwise[(i + 1) % clockwise.Count]
            );

        // A corner is an ear if it doesn't bend inwards and no other corner lies in or on its
        // triangle. A straight corner passes at once, since the last test switches the search off;
        // it yields a triangle without area and is dropped.
        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) <= 0
                && !clockwise.Any(p =>
                    p != a
                    && p != b
                    && p != c
                    && Turn(a, b, p) <= 0
                    && Turn(b, c, p) <= 0
                    && Turn(c, a, p) <= 0
                    && Turn(a, b, c) < 0
                );
        }

        // Uses up the caller's list, one corner per triangle: n corners give n - 2. When nothing
        // is an ear, FirstOrDefault yields index 0, so the list still shrinks.
        while (clockwise.Count >= 3)
        {
            // Only an outline that crosses itself has no ear; it still has to come to an end.
            var ear = Enumerable.Range(0, clockwise.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            clockwise.RemoveAt(ear);
        }
    }

    // Negative where the way from a over b to c turns clockwise.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        const float Golden = 1.618034f;
        var corners = (
            from one in Signs
            from golden in Signs
            from axis in Enumerable.Range(0, 3)
            select Axes[axis] * one + Axes[(axis + 1) % 3] * golden * Golden
        ).ToArray();
        // Neighbouring corners have a dot product of about 1.618 and all other pairs a negative
        // one, so the sign is enough. Requiring a < b < c lists each of the 20 faces once.
        bool Joined(int a, int b) => a < b && Vector3.Dot(corners[a], corners[b]) > 0;

        var all = Enumerable.Range(0, corners.Length);
        return from a in all
            from b in all
            where Joined(a, b)
            from c in all
            where Joined(b, c) && Joined(a, c)
            select (corners[a], corners[b], corners[c]);
    }
}
