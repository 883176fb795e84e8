using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// A mesh's vertices and indices deflated. A flat-shaded model repeats each colour and normal on every corner of its
/// faces, so it packs to a fraction of its size, and it unpacks in far less time than it took to build.
/// </summary>
internal sealed class PackedTriangles
{
    /// <summary>Smaller meshes are not worth the bookkeeping: together they hold little.</summary>
    private const int LeastBytes = 16 * 1024;

    private readonly byte[] _vertices;
    private readonly byte[] _indices;

    private PackedTriangles(byte[] vertices, byte[] indices) => (_vertices, _indices) = (vertices, indices);

    public static bool IsWorthPacking(int vertexCount, int indexCount) =>
        (long)vertexCount * Marshal.SizeOf<Vertex>() + (long)indexCount * sizeof(int) >= LeastBytes;

    public static PackedTriangles Pack(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        new(Deflated(MemoryMarshal.AsBytes(vertices)), Deflated(MemoryMarshal.AsBytes(indices)));

    public (Vertex[] Vertices, int[] Indices) Unpack(int vertexCount, int indexCount)
    {
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        Inflate(_vertices, MemoryMarshal.AsBytes(vertices.AsSpan()));
        Inflate(_indices, MemoryMarshal.AsBytes(indices.AsSpan()));
        return (vertices, indices);
    }

    private static byte[] Deflated(ReadOnlySpan<byte> bytes)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(bytes);
        return packed.ToArray();
    }

    private static void Inflate(byte[] packed, Span<byte> into)
    {
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        deflate.ReadExactly(into);
    }
}
