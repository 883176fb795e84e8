using System.Diagnostics;
using System.Text.Json;

namespace Lumora.Tour;

/// <summary>The guide's end of a <see cref="Worker"/>. A worker that crashes or hangs is replaced for the next job.</summary>
internal sealed class WorkerProcess(TourOptions options, bool compilesOnce = false) : IDisposable
{
    private Process? _process;

    /// <summary>Null when the worker died or did not answer in time.</summary>
    public async Task<WorkerReply?> AskAsync(string job, TimeSpan patience)
    {
        _process ??= Start();
        using var timeout = new CancellationTokenSource(patience);
        try
        {
            await _process.StandardInput.WriteLineAsync(job);
            while (await _process.StandardOutput.ReadLineAsync().WaitAsync(timeout.Token) is { } line)
            {
                if (line.StartsWith(Worker.ReplyMark, StringComparison.Ordinal))
                    return JsonSerializer.Deserialize(line[Worker.ReplyMark.Length..], TourJson.Default.WorkerReply);
                Console.WriteLine(line);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            Console.Error.WriteLine($"A worker was lost: {error.Message}");
        }
        Dispose();
        return null;
    }

    /// <summary>The processor time that the worker has used so far: zero before it starts and after it ends.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            try
            {
                return _process is { HasExited: false } process ? process.TotalProcessorTime : TimeSpan.Zero;
            }
            catch (InvalidOperationException)
            {
                return TimeSpan.Zero;
            }
        }
    }

    public void Dispose()
    {
        _process?.Kill(entireProcessTree: true);
        _process?.Dispose();
        _process = null;
    }

    private Process Start() =>
        Process.Start(
            new ProcessStartInfo(
                Environment.ProcessPath!,
                [
                    // Under the runtime's host the program is its assembly; compiled ahead, it is the process itself.
                    .. Installation.IsCompiledAhead ? [] : new[] { AssemblyFile.PathOf(typeof(Worker).Assembly) },
                    TourOptions.WorkerFlag,
                    "--out",
                    options.Folder,
                    "--seed",
                    $"{options.Seed}",
                ]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment =
                {
                    // Workers run side by side, so the software renderer of each keeps to its share of the cores.
                    ["LP_NUM_THREADS"] = $"{Guide.RendererThreads}",
                    ["DOTNET_TieredCompilation"] = compilesOnce ? "0" : "1",
                },
            }
        )!;
}
