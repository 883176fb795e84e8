using System.Diagnostics;

namespace Lumora.Mutants;

/// <summary>Runs the build and test commands of a sweep, each with its output kept and its time bounded.</summary>
public static class Commands
{
    /// <summary>The exit code, or null if the command ran past its time and was stopped, with what it had started.</summary>
    public static int? Run(string folder, string file, IEnumerable<string> arguments, TimeSpan limit, out string output)
    {
        var start = new ProcessStartInfo(file)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DOTNET_NOLOGO"] = "1";
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        // As in ./run test: profile-guided compiling costs a short test process more than it wins.
        start.Environment["DOTNET_TieredPGO"] = "0";
        using var process = Process.Start(start)!;
        var lines = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, line) => Append(lines, line.Data);
        process.ErrorDataReceived += (_, line) => Append(lines, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var ended = process.WaitForExit(limit);
        if (!ended)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (lines)
            output = lines.ToString();
        return ended ? process.ExitCode : null;
    }

    /// <summary>Runs a command that must succeed, or ends the sweep with its output.</summary>
    public static void Require(string folder, string what, string file, IEnumerable<string> arguments, TimeSpan limit)
    {
        if (Run(folder, file, arguments, limit, out var output) != 0)
            throw new SweepFailed($"{what} failed:\n{output}");
    }

    private static void Append(System.Text.StringBuilder lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.AppendLine(line);
    }
}
