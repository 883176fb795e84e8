using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Engine;

/// <summary>What the system tells about the machine; <see cref="Unknown"/> or 0 for what it does not.</summary>
public static class Device
{
    public const string Unknown = "Unknown";
    public const string Kind = "Desktop";

    public static string Name => Environment.MachineName;
    public static string Model => LinesOf("/sys/class/dmi/id/product_name").FirstOrDefault() ?? Unknown;
    public static string System => RuntimeInformation.OSDescription;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string Processor => ProcessorFact("model name") ?? RuntimeInformation.OSArchitecture.ToString();
    public static int ProcessorCount => Environment.ProcessorCount;

    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    /// <summary>Stable for this machine, without giving away the system's own identifier.</summary>
    public static string UniqueId
    {
        get
        {
            var machine = LinesOf("/etc/machine-id").FirstOrDefault() ?? Name;
            return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(machine), "Lumora"u8), 0, 16);
        }
    }

    /// <summary>A window provides this through <see cref="Runtime.Set{T}"/>.</summary>
    public static GraphicsDevice Graphics => Runtime.Current.Get<GraphicsDevice>();

    private static string? ProcessorFact(string name) =>
        LinesOf("/proc/cpuinfo")
            .FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))
            ?.Split(':', 2)[^1]
            .Trim();

    private static string[] LinesOf(string path)
    {
        string[] lines = [];
        if (File.Exists(path))
            SafeFile.Try(() => lines = File.ReadAllLines(path));
        return lines;
    }
}
