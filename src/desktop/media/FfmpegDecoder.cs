using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Decodes video with the installed ffmpeg.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    private const int SamplesPerBlock = 8192;
    private const string NetworkPatienceMicroseconds = "30000000";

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
        var pictures = new FfmpegPictures(start => Start(video, start, output), width * height * 4);
        await pictures.FirstPicture.ConfigureAwait(false);
        if (pictures.Failure is not { } failure)
            return pictures;
        pictures.Dispose();
        throw new InvalidDataException(failure);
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
}
