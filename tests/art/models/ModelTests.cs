/*
 * Checks the meshes that ModelBuilder and the Models shelf produce by measuring them. VolumeOf
 * finds a mesh's signed volume and AssertNormalsMatchFronts compares the stored normals with the
 * triangles' winding; both read the mesh through Triangles. The Solids table pairs builder calls
 * with volumes worked out by geometry, and further tests look at bounds, corners and texture
 * coordinates.
 */
using System.Reflection;

namespace Lumora.Art.Tests;

public class ModelTests
{
    private static readonly Color White = Color.White;
    private static readonly Vector3 Away = new(3, -2, 5);

    // A square of 3 with a notch of 1 by 2, and a corner in the middle of its bottom edge.
    private static readonly Vector2[] Notched =
    [
        new(0, 0),
        new(1.5f, 0),
        new(3, 0),
        new(3, 3),
        new(2, 3),
        new(2, 1),
        new(1, 1),
        new(1, 3),
        new(0, 3),
    ];

    /// <summary>
    /// The volumes follow from the arguments. The bevelled box of side 2 is a core of 1, six slabs
    /// of 0.5 (3), twelve edge prisms of 0.125 (1.5) and eight corners of 1/48 (1/6). The capsule's
    /// height of 4 includes its caps: a cylinder of 2π and a sphere of 4π/3. The torus has 2π² · 2
    /// · 0.5² = π². The notched outline covers 9 - 2 = 7 and is 2 deep. The mirrored cube counts
    /// twice, 2 · 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Away, new(1, 2, 3), White, new(10, 20, 30)), 6),
        ["bevelled box"] = (m => m.Box(Away, new(2), White, bevel: 0.5f), 1 + 3 + 1.5f + 1 / 6f),
        ["wedge"] = (m => m.Wedge(Away, new(1, 2, 3), White), 3),
        ["ellipsoid"] = (m => m.Ellipsoid(Away, new(2, 4, 2), White, sides: 64), 8 * MathF.PI / 3),
        ["cone"] = (m => m.Cone(Away, 1, 3, White, sides: 64), MathF.PI),
        ["capsule"] = (m => m.Capsule(Away, 1, 4, White, sides: 64), 10 * MathF.PI / 3),
        ["torus"] = (m => m.Torus(Away, 2, 0.5f, White, sides: 96), MathF.PI * MathF.PI),
        ["rod straight down"] = (m => m.Rod(Away, Away.WithY(-4), 1, White, sides: 64), 2 * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Away, Notched, 2, White), 14),
        ["reversed outline"] = (m => m.Extrude(Away, [.. Notched.Reverse()], 2, White), 14),
        ["mirrored mesh"] = (m => m.Mirrored(side => side.Add(Meshes.Cube, Away, scale: 2)), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A missing or inside-out face changes the signed volume of a solid that lies off the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        foreach (var smooth in (bool[])[false, true])
        {
            var model = new ModelBuilder { Smooth = smooth };
            Solids[name].Build(model);
            var mesh = model.Build();

            // The 1% leaves room for round solids built from flat sides: a circle drawn with 64
            // sides has about 99.8% of the true area.
            Assert.InRange(VolumeOf(mesh) / Solids[name].Volume, 0.99f, 1.01f);
            AssertNormalsMatchFronts(mesh);
        }
    }

    [Fact]
    public void GroupsNestAndEndWithTheirBlock()
    {
        var mesh = new ModelBuilder()
            .Group(new(10, 0, 0), group => group.Box(new(0, 0, 4), new(2), White), turn: new(0, 90, 0))
            .Box(default, new(2), White)
            .Build();

        // The plain box reaches from -1 to 1, so this minimum shows that the group's offset and
        // turn ended with its block. Within the group the quarter turn brings the box from z = 4
        // to x = 4, and the offset takes it to x = 14, so its far side is at 15.
        Assert.True(Vector3.Distance(new(-1), mesh.Bounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new(15, 1, 1), mesh.Bounds.Max) < 1e-4f);
    }

    [Fact]
    public void AWedgeRisesAwayFromTheCamera()
    {
        var corners = new ModelBuilder().Wedge(default, Vector3.One, White).Build().Vertices.ToArray();

        // The front faces negative z, so the raised corners must lie at positive z.
        Assert.All(corners.Where(corner => corner.Position.Y > 0), top => Assert.True(top.Position.Z > 0));
    }

    [Fact]
    public void ATextureIsUprightAndUnmirroredFromTheFront()
    {
        foreach (var mesh in (Mesh[])[Meshes.Quad, Meshes.Cube])
        {
            var front = mesh.Vertices.ToArray().Where(corner => corner.Normal.Z < -0.5f).ToList();
            Assert.Equal(4, front.Count);
            // Both meshes are one unit wide about the origin, so the corner (-0.5, -0.5) must have
            // the texture coordinate (0, 0) and (0.5, 0.5) must have (1, 1).
            Assert.All(front, corner => Assert.Equal(corner.Position.XY + new Vector2(0.5f), corner.Uv));
        }
    }

    [Fact]
    public void EveryModelOnTheShelfIsSoundAndLowPoly() =>
        Assert.All(
            typeof(Models)
                .GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Where(method => method.ReturnType == typeof(Mesh)),
            model =>
            {
                // Models are found by reflection, so a new public static method that returns a
                // Mesh is tested without being listed. It must take exactly one parameter and
                // accept null for it, or the call fails.
                var mesh = (Mesh)model.Invoke(null, [null])!;
                Assert.InRange(mesh.Indices.Length / 3, 1, 700);
                Assert.True(VolumeOf(mesh) > 0);
                AssertNormalsMatchFronts(mesh);
            }
        );

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of this
    /// product. In a closed mesh the parts outside the solid cancel out; with all faces turned
    /// inside out the sum is negative.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;

    private static void AssertNormalsMatchFronts(Mesh mesh)
    {
        foreach (var t in Triangles(mesh))
        {
            var front = Vector3.Normalize(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position));
            // A smooth normal may lean away from its flat triangle, by up to about 37 degrees at
            // 0.8. The upper limit lies just over 1 to allow for rounding.
            Assert.All(t, corner => Assert.InRange(Vector3.Dot(front, corner.Normal), 0.8f, 1.001f));
        }
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3);
}
