using System.Diagnostics;
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumora.Desktop;

/// <summary>
/// Decodes video with the installed ffmpeg. Starting ffmpeg takes longer than opening a scene should, so a decoder for
/// pictures of the size last asked for is started ahead and waits for its video on its input. A video whose index
/// comes before its pictures, as one made for downloading has it, is fed to that decoder from its beginning.
/// </summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder, IDisposable
{
    private const int SamplesPerBlock = 8192;
    private const string NetworkPatienceMicroseconds = "30000000";
    private const int BoxHeader = 8;

    /// <summary>The most that is read of a video ahead of its index, before it is left to ffmpeg to find.</summary>
    private const int LongestLead = 1 << 20;

    /// <summary>A decoder started ahead that waits this long unused is let go.</summary>
    private static readonly TimeSpan SpareFor = TimeSpan.FromMinutes(2);

    private const int FeedBlock = 64 << 10;
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Http = new() { Timeout = NetworkPatience };

    private readonly object _gate = new();
    private Spare? _spare;
    private bool _isDisposed;

    public async Task<IVideoPictures> OpenPictures(Uri video, int width, int height)
    {
        string[] output =
        [
            "-an",
            "-vf",
            $"fps={FfmpegPictures.Rate},scale={width}:{height}",
            "-pix_fmt",
            "rgba",
            "-f",
            "rawvideo",
        ];
        var pictures = new FfmpegPictures(
            start => start > 0 ? Start(video, start, output) : StartFromBeginning(video, output),
            width,
            height
        );
        await pictures.FirstPicture.ConfigureAwait(false);
        if (pictures.Failure is not { } failure)
            return pictures;
        pictures.Dispose();
        throw new InvalidDataException(failure);
    }

    /// <summary>Lets go of the decoder started ahead; pictures still open are their players' to close.</summary>
    public void Dispose()
    {
        Spare? spare;
        lock (_gate)
            (spare, _spare, _isDisposed) = (_spare, null, true);
        spare?.Dispose();
    }

    public IEnumerable<ReadOnlyMemory<float>> ReadSound(Uri video, int sampleRate)
    {
        using var process = Start(video, 0, ["-vn", "-ac", "1", "-ar", $"{sampleRate}", "-f", "f32le"]);
        process.BeginErrorReadLine();
        try
        {
            var block = new float[SamplesPerBlock];
            while (ReadBlock(process.StandardOutput.BaseStream, block) is > 0 and var count)
                yield return block.AsMemory(0, count);
        }
        finally
        {
            process.Kill();
        }
    }

    private static int ReadBlock(Stream stream, float[] block)
    {
        var bytes = MemoryMarshal.AsBytes(block.AsSpan());
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(float);
    }

    /// <summary>
    /// A decoder started ahead, fed the video from its beginning, when its index comes first; otherwise ffmpeg reads
    /// the video itself, as it must to look ahead for the index.
    /// </summary>
    private Process StartFromBeginning(Uri video, string[] output)
    {
        var source = video.IsFile
            ? File.OpenRead(video.LocalPath)
            : Http.GetStreamAsync(video).GetAwaiter().GetResult();
        byte[]? lead;
        try
        {
            lead = ReadUpToIndex(source);
        }
        catch
        {
            source.Dispose();
            throw;
        }
        if (lead is null)
        {
            source.Dispose();
            return Start(video, 0, output);
        }
        var process = TakeSpare(output) ?? StartFed(output);
        KeepSpare(output);
        Task.Run(() => Feed(process, lead, source));
        return process;
    }

    /// <summary>The boxes before the index and the index's own header, or null if the pictures come first.</summary>
    private static byte[]? ReadUpToIndex(Stream source)
    {
        var lead = new MemoryStream();
        var header = new byte[BoxHeader];
        while (lead.Length <= LongestLead)
        {
            if (source.ReadAtLeast(header, BoxHeader, throwOnEndOfStream: false) < BoxHeader)
                return null;
            lead.Write(header);
            if (header.AsSpan(4).SequenceEqual("moov"u8))
                return lead.ToArray();
            var size = (long)ReadUInt32BigEndian(header) - BoxHeader;
            // A box of size 1 gives its size in the next eight bytes, and one of size 0 runs to the end.
            if (size < 0 || header.AsSpan(4).SequenceEqual("mdat"u8) || size > LongestLead)
                return null;
            var box = new byte[size];
            if (source.ReadAtLeast(box, box.Length, throwOnEndOfStream: false) < box.Length)
                return null;
            lead.Write(box);
        }
        return null;
    }

    private static void Feed(Process process, byte[] lead, Stream source)
    {
        try
        {
            using (source)
            using (var input = process.StandardInput.BaseStream)
            {
                input.Write(lead);
                var block = new byte[FeedBlock];
                while (ReadPatiently(source, block) is > 0 and var count)
                    input.Write(block, 0, count);
            }
        }
        catch (Exception)
        {
            // The pictures were closed, or the download broke off or stalled: the decoder must not take a short video
            // for a whole one.
            try
            {
                process.Kill();
            }
            catch (InvalidOperationException)
            {
                // It was closed already.
            }
        }
    }

    private static int ReadPatiently(Stream source, byte[] block)
    {
        using var patience = new CancellationTokenSource(NetworkPatience);
        return source.ReadAsync(block, patience.Token).AsTask().GetAwaiter().GetResult();
    }

    private Process? TakeSpare(string[] output)
    {
        Spare? spare;
        lock (_gate)
        {
            spare = _spare;
            if (spare is null || !spare.Output.SequenceEqual(output))
                return null;
            _spare = null;
        }
        spare.Expiry.Dispose();
        if (!spare.Process.HasExited)
            return spare.Process;
        spare.Process.Dispose();
        return null;
    }

    /// <summary>Starts a decoder for pictures like these ahead, in place of any other.</summary>
    private void KeepSpare(string[] output)
    {
        Spare? replaced;
        lock (_gate)
        {
            if (_isDisposed)
                return;
            replaced = _spare;
            var process = StartFed(output);
            _spare = new(output, process, new Timer(_ => LetGo(process), null, SpareFor, Timeout.InfiniteTimeSpan));
        }
        replaced?.Dispose();
    }

    private void LetGo(Process process)
    {
        Spare? spare;
        lock (_gate)
        {
            if (_spare?.Process != process)
                return;
            (spare, _spare) = (_spare, null);
        }
        spare.Dispose();
    }

    /// <summary>A decoder that reads an MP4, index first, from its input.</summary>
    private Process StartFed(string[] output)
    {
        var path = InstalledPrograms.Find(program) ?? throw new FileNotFoundException($"{program} is not installed.");
        string[] input = ["-f", "mp4", "-protocol_whitelist", "pipe", "-i", "pipe:0"];
        return Process.Start(
            new ProcessStartInfo(path, ["-nostdin", "-v", "error", "-threads", "2", .. input, .. output, "-"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            }
        )!;
    }

    private Process Start(Uri video, double seconds, string[] output)
    {
        var path = InstalledPrograms.Find(program) ?? throw new FileNotFoundException($"{program} is not installed.");
        // The format and protocols are fixed, so that a file cannot pose as a playlist and name other files.
        string[] input = video.IsFile
            ? ["-protocol_whitelist", "file", "-i", "file:" + video.LocalPath]
            :
            [
                "-protocol_whitelist",
                "http,https,tcp,tls,httpproxy",
                "-rw_timeout",
                NetworkPatienceMicroseconds,
                "-i",
                video.AbsoluteUri,
            ];
        string[] trust = video.Scheme == Uri.UriSchemeHttps ? ["-tls_verify", "1"] : [];
        string[] seek = seconds > 0 ? ["-ss", FormattableString.Invariant($"{seconds:F3}")] : [];
        var start = new ProcessStartInfo(
            path,
            ["-nostdin", "-v", "error", "-threads", "2", .. seek, "-f", "mp4", .. trust, .. input, .. output, "-"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (video.IsLoopback)
            start.Environment.Remove("http_proxy");
        return Process.Start(start)!;
    }

    private sealed record Spare(string[] Output, Process Process, Timer Expiry) : IDisposable
    {
        public void Dispose()
        {
            Expiry.Dispose();
            Process.Kill();
            Process.Dispose();
        }
    }
}
