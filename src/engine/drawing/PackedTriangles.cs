using System.IO.Compression;
using System.Runtime.CompilerServices;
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
        (long)vertexCount * Unsafe.SizeOf<Vertex>() + (long)indexCount * sizeof(int) >= LeastBytes;

    public static PackedTriangles Pack(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        new(
            Deflated(MemoryMarshal.AsBytes(vertices), Unsafe.SizeOf<Vertex>()),
            Deflated(MemoryMarshal.AsBytes(indices), sizeof(int))
        );

    public (Vertex[] Vertices, int[] Indices) Unpack(int vertexCount, int indexCount)
    {
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        Inflate(_vertices, MemoryMarshal.AsBytes(vertices.AsSpan()), Unsafe.SizeOf<Vertex>());
        Inflate(_indices, MemoryMarshal.AsBytes(indices.AsSpan()), sizeof(int));
        return (vertices, indices);
    }

    /// <summary>
    /// Byte by byte of the item across all items first: the like bytes of neighbouring corners, which differ little
    /// or not at all, then lie side by side, and deflate finds them.
    /// </summary>
    private static byte[] Deflated(ReadOnlySpan<byte> bytes, int stride)
    {
        // Not from the shared pool, which would keep the largest of these for good; this goes with the next collection.
        var lined = new byte[bytes.Length];
        var count = bytes.Length / stride;
        for (var item = 0; item < count; item++)
        for (var at = 0; at < stride; at++)
            lined[at * count + item] = bytes[item * stride + at];
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(lined);
        return packed.ToArray();
    }

    private static void Inflate(byte[] packed, Span<byte> into, int stride)
    {
        var lined = new byte[into.Length];
        using (var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
            deflate.ReadExactly(lined);
        var count = into.Length / stride;
        for (var item = 0; item < count; item++)
        for (var at = 0; at < stride; at++)
            into[item * stride + at] = lined[at * count + item];
    }
}
