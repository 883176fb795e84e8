/*
 * Runs the ffmpeg program, waits for it to write a uniquely named temporary file, and returns that
 * file's bytes after deleting it.
 */
using System.Diagnostics;

namespace Lumora.Engine.Tests;

/// <summary>Makes real media files for tests.</summary>
internal static class Ffmpeg
{
    public static byte[] Make(string extension, string arguments)
    {
        var path = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.{extension}");
        // Arguments are split at each space, so a single argument cannot hold one; the output path
        // is added whole.
        using var process = Process.Start("ffmpeg", ["-v", "error", "-nostdin", .. arguments.Split(' '), path]);
        process.WaitForExit();
        var file = File.ReadAllBytes(path);
        File.Delete(path);
        return file;
    }
}
