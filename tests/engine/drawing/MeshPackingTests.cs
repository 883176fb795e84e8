/*
 * Checks that Mesh.PackUnused packs large meshes left unread between two rounds, and that reading
 * or setting a packed mesh brings it back unpacked with the right contents.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class MeshPackingTests
{
    [Fact]
    public void A_mesh_left_unread_for_a_round_is_packed_and_reads_back_the_same_to_the_bit()
    {
        var (vertices, indices) = Triangles(2000);
        var idle = new Mesh(vertices, indices);
        var drawn = new Mesh(vertices, indices);
        var (bounds, version) = (idle.Bounds, idle.Version);

        Mesh.PackUnused();
        // This read between the rounds is the only difference between the two meshes, and keeps
        // the second round from packing this one.
        _ = drawn.Vertices;
        Mesh.PackUnused();

        Assert.True(idle.IsPacked);
        Assert.False(drawn.IsPacked);
        Assert.Equal(vertices, idle.Vertices.ToArray());
        Assert.Equal(indices, idle.Indices.ToArray());
        // Reading the vertices and indices above unpacked the mesh, so the check that it was
        // packed has to come before them.
        Assert.False(idle.IsPacked);
        // An unchanged version means that packing and unpacking do not pass for an edit.
        Assert.Equal((bounds, version), (idle.Bounds, idle.Version));
    }

    [Fact]
    public void A_packed_mesh_takes_new_triangles_and_a_small_one_is_never_packed()
    {
        var (vertices, indices) = Triangles(2000);
        var (few, fewIndices) = Triangles(10);
        var large = new Mesh(vertices, indices);
        var small = new Mesh(few, fewIndices);

        Mesh.PackUnused();
        Mesh.PackUnused();
        Assert.True(large.IsPacked);
        large.Set(few, fewIndices);

        Assert.False(small.IsPacked);
        Assert.False(large.IsPacked);
        Assert.Equal(few, large.Vertices.ToArray());
        Assert.Equal(fewIndices, large.Indices.ToArray());
    }

    /// <summary>A flat-shaded strip: each triangle its own three corners, as the model builder makes them.</summary>
    private static (Vertex[] Vertices, int[] Indices) Triangles(int count)
    {
        var vertices = new Vertex[count * 3];
        for (var i = 0; i < vertices.Length; i++)
        {
            // The sine gives varied fractions, so a loss of precision in packing would show in the
            // exact comparison.
            var corner = new Vector3(i * 0.37f, MathF.Sin(i), i % 3);
            vertices[i] = new(corner, new(i % 2, 0), new(0.2f, 0.6f, 0.9f), Vector3.UnitY);
        }
        return (vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
