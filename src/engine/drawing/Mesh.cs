namespace Lumora.Engine;

/// <summary>Triangles with vertex colours. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a window knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the triangles; allocates only when the mesh grows.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = CopyInto(ref _vertices, vertices);
        _indexCount = CopyInto(ref _indices, indices);
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
        Version++;
    }

    private static int CopyInto<T>(ref T[] store, ReadOnlySpan<T> items)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
        return items.Length;
    }
}
