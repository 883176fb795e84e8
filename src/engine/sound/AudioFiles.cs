/*
 * Recognises a sound file by its first bytes and makes a clip of it. For OGG and MP3 a first
 * reader only supplies length and rate. The clip's producer holds the byte array and opens its own
 * reader at each run, so runs share no decoder state.
 */
using NLayer;
using NVorbis;

namespace Lumora.Engine;

/// <summary>Turns sound files into clips that keep the small file and decode it when played.</summary>
internal static class AudioFiles
{
    private const int FramesPerRead = 4096;

    public static AudioClip? Read(byte[] file)
    {
        // Covers only the opening; what a decoder throws in a later run surfaces there, and
        // SampleBuffer.FillWith keeps it as Failure.
        try
        {
            return file switch
            {
                [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => WavFile.Read(file),
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => ReadOgg(file),
                [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF, >= 0xE0, ..] => ReadMp3(file),
                _ => null,
            };
        }
        catch (Exception)
        {
            // The decoders answer a damaged file with exceptions of every kind.
            return null;
        }
    }

    private static AudioClip? ReadOgg(byte[] file)
    {
        using var header = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
        return Clip(
            header.TotalSamples,
            header.SampleRate,
            buffer =>
            {
                using var reader = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
                Pump(reader.ReadSamples, reader.Channels, buffer);
            }
        );
    }

    private static AudioClip? ReadMp3(byte[] file)
    {
        using var header = new MpegFile(new MemoryStream(file));
        // Length counts bytes of decoded floats: 352800 in stereo are 88200 samples, or 44100
        // frames.
        return Clip(
            header.Length / sizeof(float) / header.Channels,
            header.SampleRate,
            buffer =>
            {
                using var reader = new MpegFile(new MemoryStream(file));
                Pump(reader.ReadSamples, reader.Channels, buffer);
            }
        );
    }

    /// <summary>
    /// Null for an empty or unknown length; the upper bound keeps the cast from overflowing.
    /// </summary>
    private static AudioClip? Clip(long count, int rate, Action<SampleBuffer> produce) =>
        count is > 0 and < int.MaxValue && rate > 0 ? new((int)count, rate, produce) : null;

    private static void Pump(Func<float[], int, int, int> read, int channels, SampleBuffer buffer)
    {
        var block = new float[FramesPerRead * channels];
        // Ends when the buffer has its promised count, even if the decoder has more, or when the
        // decoder runs dry.
        while (buffer.Ready < buffer.Count && read(block, 0, block.Length) is > 0 and var count)
            buffer.Append(block.AsSpan(0, count), channels);
    }
}
