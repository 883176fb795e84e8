/*
 * Converts between WAV bytes and float samples. Read locates the format and data chunks through
 * Chunk, checks the format, and gives the clip a callback that decodes with Sample when invoked;
 * until then the callback keeps the file's array, which must not change. An unsupported format
 * gives null, a missing chunk an exception. Write builds its fixed header by itself.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumora.Engine;

/// <summary>Reads uncompressed WAV files and writes 16-bit mono ones.</summary>
internal static class WavFile
{
    private const int Whole = 1;
    private const int Floating = 3;
    private const int Extensible = 0xFFFE;

    public static AudioClip? Read(byte[] file)
    {
        var format = file.AsSpan(Chunk(file, "fmt "u8));
        var data = Chunk(file, "data"u8);
        int encoding = ReadUInt16LittleEndian(format);
        // The extensible form keeps the real encoding in the first two bytes of a GUID at offset
        // 24.
        if (encoding == Extensible)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var width = ReadUInt16LittleEndian(format[14..]) / 8;
        // Rejecting zero channels here also keeps the division below from failing.
        if ((encoding, width) is not ((Whole, >= 1 and <= 4) or (Floating, 4)) || channels == 0 || rate <= 0)
            return null;

        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2
        // frames.
        var frames = file.AsSpan(data).Length / width / channels;
        return new(
            frames,
            rate,
            buffer =>
            {
                var bytes = file.AsSpan(data);
                var samples = new float[frames * channels];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = Sample(bytes.Slice(i * width, width), encoding);
                buffer.Append(samples, channels);
            }
        );
    }

    public static byte[] Write(float[] samples, int rate)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data header make 36.
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)Whole);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Samples are expected within -1 to 1, which become -32767 to 32767.
        foreach (var sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return file.ToArray();
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 0 gives -1. Wider integers use only their top two
    /// bytes, which come last in little-endian order.
    /// </summary>
    private static float Sample(ReadOnlySpan<byte> bytes, int encoding) =>
        encoding == Floating ? ReadSingleLittleEndian(bytes)
        : bytes.Length == 1 ? (bytes[0] - 128) / 128f
        : ReadInt16LittleEndian(bytes[^2..]) / 32768f;

    /// <summary>
    /// Gives the range of the chunk's content without its 8-byte header. The walk starts at 12,
    /// past "RIFF", the size and "WAVE".
    /// </summary>
    private static Range Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            // A file written to a pipe claims more than it holds.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at, 4).SequenceEqual(name))
                return (at + 8)..(at + 8 + size);
            // Chunks are padded to an even length: a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("The WAV file lacks a chunk.");
    }
}
