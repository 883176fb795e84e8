/*
 * Reports facts about the machine, some from the .NET runtime and others from Linux's /proc, /sys
 * and /etc files. Those files all go through LinesOf, which gives no lines for a missing or
 * refused file, so each property then takes its fallback, as on other systems. Nothing is cached
 * here: every access asks again.
 */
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
    /// <summary>
    /// The shift by 20 turns bytes into units of 1024 × 1024. The total is what the garbage
    /// collector may use, so a container's limit can lower it.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string Processor => ProcessorFact("model name") ?? RuntimeInformation.OSArchitecture.ToString();
    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>
    /// The file writes a decimal point whatever the user's culture: "2400.12" gives 2400. A missing
    /// line fails to parse and gives 0.
    /// </summary>
    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    /// <summary>Stable for this machine, without giving away the system's own identifier.</summary>
    public static string UniqueId
    {
        get
        {
            // Without a machine id the result follows the machine's name, and changes with it.
            var machine = LinesOf("/etc/machine-id").FirstOrDefault() ?? Name;
            // The machine's id is the HMAC key, and 16 of the 32 hash bytes become 32 hex digits.
            return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(machine), "Lumora"u8), 0, 16);
        }
    }

    /// <summary>The built-in screen's backlight, from 0 to 1; 1 for a monitor, which does not tell.</summary>
    public static float Brightness
    {
        get
        {
            const string backlights = "/sys/class/backlight";
            static float Read(string folder, string file) =>
                int.TryParse(LinesOf(Path.Combine(folder, file)).FirstOrDefault(), out var level) ? level : 0;
            var screen = Directory.Exists(backlights) ? Directory.GetDirectories(backlights).FirstOrDefault() : null;
            // A missing or zero maximum gives 1 and is never divided by. A level of 300 out of
            // 1200 gives 0.25.
            return screen is not null && Read(screen, "max_brightness") is > 0 and var most
                ? Maths.Clamp01(Read(screen, "brightness") / most)
                : 1;
        }
    }

    /// <summary>A window provides this through <see cref="Runtime.Set{T}"/>.</summary>
    public static GraphicsDevice Graphics => Runtime.Current.Get<GraphicsDevice>();

    /// <summary>
    /// Takes the first matching line, so the first processor listed, and splits only at the first
    /// colon so that the value may hold others. Null when no line matches.
    /// </summary>
    private static string? ProcessorFact(string name) =>
        LinesOf("/proc/cpuinfo")
            .FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))
            ?.Split(':', 2)[^1]
            .Trim();

    private static string[] LinesOf(string path)
    {
        string[] lines = [];
        // The array is assigned only once the whole read succeeds, so a failure leaves it empty.
        if (File.Exists(path))
            SafeFile.Try(() => lines = File.ReadAllLines(path));
        return lines;
    }
}
