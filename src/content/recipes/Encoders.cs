/*
 * Pipes raw frames or a WAV into an ffmpeg process and returns the encoded file's bytes. Each
 * format supplies its arguments and a feed that writes to standard input; Run supplies a temporary
 * folder, starts the process, waits for it and deletes the folder whatever happens. A non-zero
 * exit code becomes an IOException that carries ffmpeg's own messages.
 */
using System.Diagnostics;

namespace Lumora.Content;

/// <summary>Turns films and sounds into files with the installed ffmpeg.</summary>
internal static class Encoders
{
    /// <summary>A GIF counts in hundredths of a second, and this rate divides them evenly.</summary>
    public const int GifFramesPerSecond = 20;

    /// <summary>
    /// Frames arrive premultiplied, so the alpha is divided out first. The stream is then split,
    /// because one copy is used up in finding the palette that the other is drawn with.
    /// </summary>
    private const string GifFilters =
        "unpremultiply=inplace=1,split[all][frames];[all]palettegen[palette];[frames][palette]paletteuse=dither=none";

    public static byte[] Gif(Film film) =>
        Run(
            ".gif",
            _ => [.. FrameInput(film), "-filter_complex", GifFilters, .. Words("-gifflags 0 -loop 0")],
            film.WriteFrames
        );

    public static byte[] Mp3(AudioClip sound) =>
        Run(
            ".mp3",
            _ => Words("-f wav -i - -c:a libmp3lame -b:a 96k -compression_level 7"),
            input => input.Write(sound.EncodeWav())
        );

    /// <summary>
    /// The -t option ends the file with the film, even when the music runs on. Its number is
    /// formatted invariantly, as ffmpeg expects a decimal point.
    /// </summary>
    public static byte[] Mp4(Film film) =>
        Run(
            ".mp4",
            folder =>
                [
                    .. FrameInput(film),
                    .. SoundInput(film.Sound, folder),
                    .. Words("-c:v libx264 -preset ultrafast -crf 24 -pix_fmt yuv420p -threads 3 -movflags +faststart"),
                    .. Words(FormattableString.Invariant($"-t {film.Seconds}")),
                ],
            film.WriteFrames
        );

    private static string[] FrameInput(Film film) =>
        Words($"-f rawvideo -pix_fmt rgba -s {film.Width}x{film.Height} -r {film.FramesPerSecond} -i -");

    /// <summary>
    /// Standard input is taken by the frames, so the sound goes through a file in the temporary
    /// folder. The codec options have to follow the last -i, or ffmpeg would apply them to an
    /// input.
    /// </summary>
    private static string[] SoundInput(AudioClip? sound, string folder)
    {
        if (sound is null)
            return [];
        var file = Path.Combine(folder, "sound.wav");
        File.WriteAllBytes(file, sound.EncodeWav());
        return ["-i", file, .. Words("-c:a aac -aac_coder fast -b:a 80k")];
    }

    /// <summary>
    /// Splits at every space, so an argument that may hold one, such as a file path, has to be
    /// passed separately.
    /// </summary>
    private static string[] Words(string arguments) => arguments.Split(' ');

    // The output goes through a file, since MP3 and MP4 headers are only complete once the encoder can seek back.
    private static byte[] Run(string extension, Func<string, string[]> arguments, Action<Stream> feed)
    {
        var folder = Directory.CreateTempSubdirectory("lumora-content-");
        try
        {
            var output = Path.Combine(folder.FullName, "made" + extension);
            var start = new ProcessStartInfo("ffmpeg", ["-v", "error", .. arguments(folder.FullName), output])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            using var ffmpeg = Process.Start(start)!;
            // Reading starts before the feeding, or a full error pipe could block ffmpeg while it
            // is still being written to.
            var complaints = ffmpeg.StandardError.ReadToEndAsync();
            try
            {
                // Disposing the stream tells ffmpeg that the input has ended; without that, the
                // wait below would not return.
                using var input = ffmpeg.StandardInput.BaseStream;
                feed(input);
            }
            catch (IOException) when (ffmpeg.WaitForExit(TimeSpan.FromSeconds(1)))
            {
                // It stopped reading; its exit code says whether that was a failure.
            }
            finally
            {
                ffmpeg.WaitForExit();
            }
            return ffmpeg.ExitCode == 0
                ? File.ReadAllBytes(output)
                : throw new IOException($"ffmpeg failed: {complaints.Result}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
