namespace Lumora.Engine;

/// <summary>
/// Triangles with vertex colours. A triangle's front is the side from which its corners run clockwise. Games keep their
/// models in static fields, so a large mesh that goes unused from one scene to the next is packed small (see
/// <see cref="PackUnused"/>) and unpacked, the same to the bit, when it is next read.
/// </summary>
public sealed class Mesh
{
    private Vertex[]? _vertices = [];
    private int[]? _indices = [];
    private PackedTriangles? _packed;
    private int _vertexCount;
    private int _indexCount;
    private int _lastUse;
    private bool _listed;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            Touch();
            return (_vertices ?? Unpacked().Vertices).AsSpan(0, _vertexCount);
        }
    }

    public ReadOnlySpan<int> Indices
    {
        get
        {
            Touch();
            return (_indices ?? Unpacked().Indices).AsSpan(0, _indexCount);
        }
    }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a window knows when to upload again. Packing is no change.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the triangles are held packed until they are next read.</summary>
    public bool IsPacked => _packed is not null;

    /// <summary>
    /// Packs every large mesh that nobody has read since the last call: for the moment a scene has gone and the next
    /// has drawn its first picture, when no drawing is under way. Returns how many were packed.
    /// </summary>
    public static int PackUnused() => MeshShelf.PackUnused();

    /// <summary>Replaces the triangles; allocates only when the mesh grows.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        lock (this)
        {
            if (_packed is not null)
                (_vertices, _indices, _packed) = ([], [], null);
            _vertexCount = CopyInto(ref _vertices, vertices);
            _indexCount = CopyInto(ref _indices, indices);
        }
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
        Version++;
        Touch();
        if (!_listed && PackedTriangles.IsWorthPacking(_vertexCount, _indexCount))
            _listed = MeshShelf.List(this);
    }

    /// <summary>Packs the triangles unless they were read since the shelf's last round.</summary>
    internal bool PackIfUnusedSince(int round)
    {
        lock (this)
        {
            if (_packed is not null || _lastUse >= round || _vertices is null || _indices is null)
                return false;
            _packed = PackedTriangles.Pack(_vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
            (_vertices, _indices) = (null, null);
            return true;
        }
    }

    /// <summary>Only the reads that find the triangles packed pay for the lock.</summary>
    private (Vertex[] Vertices, int[] Indices) Unpacked()
    {
        lock (this)
        {
            if (_packed is { } packed)
            {
                (_vertices, _indices) = packed.Unpack(_vertexCount, _indexCount);
                _packed = null;
            }
            return (_vertices!, _indices!);
        }
    }

    /// <summary>Read far more often than the round moves on, so that threads drawing one mesh share its line in peace.</summary>
    private void Touch()
    {
        var round = MeshShelf.Round;
        if (_lastUse != round)
            _lastUse = round;
    }

    private static int CopyInto<T>(ref T[]? store, ReadOnlySpan<T> items)
    {
        if (store is null || store.Length < items.Length)
            store = new T[Math.Max(items.Length, (store?.Length ?? 0) * 2)];
        items.CopyTo(store);
        return items.Length;
    }
}
