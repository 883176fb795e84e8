using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumora.Server;

/// <summary>The most files and sockets that this process may hold open at once.</summary>
internal static class DescriptorLimit
{
    private const string LinuxLimits = "/proc/self/limits";
    private const string LinuxOpenFiles = "Max open files";
    private const int MacOpenFiles = 8;

    /// <summary>The limit as it stands; null where there is none this small (Windows) or it cannot be read.</summary>
    public static long? Current()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return FromLinuxLimits();
            if (OperatingSystem.IsMacOS() && GetLimit(MacOpenFiles, out var limits) == 0)
                return (long)Math.Min(limits.Current, long.MaxValue);
        }
        catch (Exception error) when (error is IOException or DllNotFoundException or EntryPointNotFoundException) { }
        return null;
    }

    // Read from the file, as the system's C library is found by no name that holds for every build of the app.
    private static long? FromLinuxLimits()
    {
        var line = File.ReadLines(LinuxLimits).FirstOrDefault(line => line.StartsWith(LinuxOpenFiles));
        var soft = line?[LinuxOpenFiles.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return long.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Current, ulong Ceiling);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limits limits);
}
