/*
 * Runs the standalone server program as a child process and hands a test its address and secret.
 * Start launches it, waits until it has printed both lines and then wraps the process; Kill ends
 * it abruptly, and Dispose kills it if it still runs. The child's input stays redirected and open,
 * because the program ends when that input closes.
 */
using System.Diagnostics;

namespace Lumora.Server.Tests;

/// <summary>The bundled server alone in a process of its own (<c>tests/server/standalone</c>), which a test may kill.</summary>
public sealed class StandaloneProcess : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private StandaloneProcess(Process process, string address, string secret) =>
        (Process, Address, Secret) = (process, address, secret);

    public Process Process { get; }
    public string Address { get; }
    public string Secret { get; }

    /// <param name="descriptorLimit">The most files and sockets the process may hold at once; the system's when null.</param>
    public static StandaloneProcess Start(string folder, int? descriptorLimit = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Lumora.Server.Standalone.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { program, folder },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (descriptorLimit is { } limit)
            start.ArgumentList.Add(limit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var process = Process.Start(start)!;
        // The reads run one after the other, so the first line is the address and the second the
        // secret, the order in which the program prints them.
        var lines = Task.Run(async () =>
            (await process.StandardOutput.ReadLineAsync(), await process.StandardOutput.ReadLineAsync())
        );
        // A child that exits early closes its output, so a line is null and the pattern fails
        // without waiting the full 20 seconds.
        if (!lines.Wait(LongestStart) || lines.Result is not ({ } address, { } secret))
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
            throw new TimeoutException("The standalone server did not start.");
        }
        return new(process, address, secret);
    }

    public void Kill()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Kill();
        Process.Dispose();
    }
}
