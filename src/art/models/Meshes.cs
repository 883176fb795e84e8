using System.Runtime.CompilerServices;

namespace Lumora.Art;

/// <summary>White solids one unit across, round their origin, with texture coordinates. They are shared: never change one.</summary>
public static class Meshes
{
    private const int RoundSides = 24;
    private const float DarkestGrey = 0.4f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Greys = [];

    public static Mesh Cube { get; } = new ModelBuilder().Box(default, Vector3.One, Color.White).Build();
    public static Mesh BevelledCube { get; } =
        new ModelBuilder().Box(default, Vector3.One, Color.White, bevel: 0.08f).Build();
    public static Mesh Sphere { get; } =
        new ModelBuilder { Smooth = true }
            .Sphere(default, 0.5f, Color.White, RoundSides)
            .Build();
    public static Mesh Cylinder { get; } =
        new ModelBuilder { Smooth = true }
            .Cylinder(default, 0.5f, 1, Color.White, sides: RoundSides)
            .Build();
    public static Mesh Cone { get; } =
        new ModelBuilder { Smooth = true }
            .Cone(default, 0.5f, 1, Color.White, sides: RoundSides)
            .Build();

    /// <summary>Two units high.</summary>
    public static Mesh Capsule { get; } =
        new ModelBuilder { Smooth = true }
            .Capsule(default, 0.5f, 2, Color.White, sides: 16)
            .Build();

    /// <summary>Upright, facing a camera that looks along +z.</summary>
    public static Mesh Quad { get; } =
        new ModelBuilder()
            .Face([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], Color.White)
            .Build();

    /// <summary>Lying flat, facing up.</summary>
    public static Mesh Plane { get; } = Ground(1, 1);

    /// <summary>
    /// A new flat mesh on which a texture repeats every <paramref name="tileSize"/> units. A world that bends needs it
    /// cut into <paramref name="cells"/> by <paramref name="cells"/>.
    /// </summary>
    public static Mesh Ground(float width, float length, float tileSize = 1, int cells = 1)
    {
        var size = new Vector2(width, length);
        var stride = cells + 1;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < stride * stride; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            var at = new Vector2(column, row) / cells * size;
            vertices.Add(new(new(at.X - width / 2, 0, at.Y - length / 2), at / tileSize, Color.White, Vector3.Up));
            if (row < cells && column < cells)
                indices.AddRange(i, i + stride, i + stride + 1, i, i + stride + 1, i + 1);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// A new mesh made by drawing a profile out along z: a road, a wall, a tunnel. It faces to the left of the way the
    /// profile runs. A texture's height covers the profile, and its width repeats every <paramref name="tileLength"/>.
    /// </summary>
    /// <param name="pieces">How often it is cut along its length, for a world that bends.</param>
    public static Mesh Swept(Vector2[] profile, float length, float tileLength, int pieces = 1)
    {
        var along = new float[profile.Length];
        for (var i = 1; i < profile.Length; i++)
            along[i] = along[i - 1] + Vector2.Distance(profile[i - 1], profile[i]);
        var stride = profile.Length;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < stride * (pieces + 1); i++)
        {
            var (ring, point) = Math.DivRem(i, stride);
            var way = profile[Math.Min(point + 1, stride - 1)] - profile[Math.Max(point - 1, 0)];
            var z = length * ring / pieces;
            var uv = new Vector2(z / tileLength, along[point] / along[^1]);
            var normal = new Vector3(-way.Y, way.X, 0).Normalized;
            vertices.Add(new(profile[point].WithZ(z - length / 2), uv, Color.White, normal));
            if (ring < pieces && point < stride - 1)
                indices.AddRange(i, i + stride, i + stride + 1, i, i + stride + 1, i + 1);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>The model in bright greys, to be tinted for filter glasses.</summary>
    public static Mesh Grey(Mesh mesh) => Greys.GetValue(mesh, MakeGrey);

    private static Mesh MakeGrey(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var brightest = vertices.Select(vertex => vertex.Color.Luminance).DefaultIfEmpty().Max();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var grey = brightest == 0 ? 1 : Maths.Lerp(DarkestGrey, 1, MathF.Sqrt(vertex.Color.Luminance / brightest));
            vertex.Color = new(grey, grey, grey, vertex.Color.A);
        }
        return new(vertices, mesh.Indices);
    }
}
