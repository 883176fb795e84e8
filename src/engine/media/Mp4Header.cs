/*
 * Finds a video's length, picture size and whether it has sound by walking the boxes at the top
 * level of an MP4, each a big-endian size and a four-letter name before its body. The public Read
 * opens the file or download; the private one skips box after box until it can load the index,
 * "moov", into memory for Parse. Parse picks out nested boxes with Child and Next, which return
 * slices of that one array. Trouble surfaces as an exception, never as a null header.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumora.Engine;

/// <summary>What an MP4 file says about itself, read without decoding it.</summary>
internal sealed record Mp4Header(double Length, int Width, int Height, bool HasSound)
{
    private const int BoxHeader = 8;
    private const int LargestIndex = 64 << 20;
    /// <summary>
    /// The token in Read sets the limit instead; the client's own default would cut a longer
    /// patience short.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public static async Task<Mp4Header> Read(Uri video, TimeSpan patience)
    {
        using var timeout = new CancellationTokenSource(patience);
        await using var stream = video.IsFile
            ? File.OpenRead(video.LocalPath)
            : await Http.GetStreamAsync(video, timeout.Token);
        return await Read(stream, timeout.Token);
    }

    // A file is walked to its end, which shows whether it was cut short; a download only as far as its index.
    private static async Task<Mp4Header> Read(Stream stream, CancellationToken cancel)
    {
        Mp4Header? header = null;
        var box = new byte[2 * BoxHeader];
        while (header is null || (stream.CanSeek && stream.Position < stream.Length))
        {
            await stream.ReadExactlyAsync(box.AsMemory(0, BoxHeader), cancel);
            // Stored sizes count the header, so this is what remains: a stored 0 becomes -8 (runs
            // to the end), a stored 1 becomes -7 (a 64-bit size follows).
            var size = (long)ReadUInt32BigEndian(box) - BoxHeader;
            var runsToEnd = size == -BoxHeader;
            if (runsToEnd && header is not null)
                break;
            if (size == 1 - BoxHeader)
            {
                await stream.ReadExactlyAsync(box.AsMemory(BoxHeader), cancel);
                size = ReadInt64BigEndian(box.AsSpan(BoxHeader)) - box.Length;
            }
            // Seeking past the end would not fail, so a cut file must be caught here; a download
            // fails in ReadExactlyAsync instead.
            if (size < 0 || (stream.CanSeek && size > stream.Length - stream.Position))
                throw new InvalidDataException("The file is no whole MP4 video.");
            if (box.AsSpan(4, 4).SequenceEqual("moov"u8) && size <= LargestIndex)
            {
                var movie = new byte[size];
                await stream.ReadExactlyAsync(movie, cancel);
                header = Parse(movie);
            }
            else
            {
                await Skip(stream, size, cancel);
            }
        }
        return header;
    }

    private static async Task Skip(Stream stream, long count, CancellationToken cancel)
    {
        if (stream.CanSeek)
        {
            stream.Seek(count, SeekOrigin.Current);
            return;
        }
        // The last step may take count below zero: 70000 bytes are read as 65536 and 4464.
        for (var scrap = new byte[1 << 16]; count > 0; count -= scrap.Length)
            await stream.ReadExactlyAsync(scrap.AsMemory(0, (int)Math.Min(count, scrap.Length)), cancel);
    }

    private static Mp4Header Parse(ReadOnlySpan<byte> movie)
    {
        var times = Child(movie, "mvhd"u8);
        // Version 1 stores 64-bit dates and duration, which moves the fields. Length is duration
        // over timescale: 90000 / 600 gives 150 seconds.
        var isWide = times is [1, ..];
        var length = isWide
            ? (double)ReadUInt64BigEndian(times[24..]) / ReadUInt32BigEndian(times[20..])
            : (double)ReadUInt32BigEndian(times[16..]) / ReadUInt32BigEndian(times[12..]);

        var (width, height, hasSound) = (0, 0, false);
        while (Next(ref movie, "trak"u8) is { IsEmpty: false } track)
        {
            var kind = Child(Child(track, "mdia"u8), "hdlr"u8).Slice(8, 4);
            hasSound |= kind.SequenceEqual("soun"u8);
            if (width > 0 || !kind.SequenceEqual("vide"u8))
                continue;
            // The track's header ends with a 3 x 3 matrix, then width and height, all in 16.16 fixed point.
            var shape = Child(track, "tkhd"u8);
            (width, height) = (ReadUInt16BigEndian(shape[^8..]), ReadUInt16BigEndian(shape[^4..]));
            // The matrix's first entry is 0 after a quarter turn, so 1920 x 1080 is shown as 1080
            // x 1920.
            var isTurned = ReadInt32BigEndian(shape[^44..]) == 0;
            if (isTurned)
                (width, height) = (height, width);
        }
        return length > 0 && double.IsFinite(length) && width > 0 && height > 0
            ? new(length, width, height, hasSound)
            : throw new InvalidDataException("The file holds no video of a known length.");
    }

    private static ReadOnlySpan<byte> Child(ReadOnlySpan<byte> boxes, ReadOnlySpan<byte> name) => Next(ref boxes, name);

    /// <summary>
    /// Moves boxes past the match, so repeated calls give successive tracks; Child advances only
    /// its own copy. Empty means none was found.
    /// </summary>
    private static ReadOnlySpan<byte> Next(scoped ref ReadOnlySpan<byte> boxes, scoped ReadOnlySpan<byte> name)
    {
        while (boxes.Length >= BoxHeader && ReadInt32BigEndian(boxes) is >= BoxHeader and var size)
        {
            var box = boxes[..size];
            boxes = boxes[size..];
            if (box.Slice(4, 4).SequenceEqual(name))
                return box[BoxHeader..];
        }
        return default;
    }
}
