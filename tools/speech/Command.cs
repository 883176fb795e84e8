/*
 * Runs an external program with bytes on its standard input and returns its standard output,
 * turning a missing program or a non-zero exit code into an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Lumora.SpeechBaker;

internal static class Command
{
    /// <summary>Runs a program to its end and gives its output.</summary>
    public static byte[] Run(string program, string[] arguments, byte[] input, string folder = "")
    {
        using var process = Start(
            new(program, arguments)
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        var output = new MemoryStream();
        // Both outputs are drained before the input is written: a program that fills an unread
        // pipe stops reading, and the two processes would wait for each other for ever.
        var copying = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        // The process can exit before its last bytes are copied.
        copying.Wait();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new IOException($"{program} failed: {complaints.Result}");
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new IOException($"Baking speech needs {start.FileName}.");
        }
    }
}
