using System.Runtime.InteropServices;

namespace Lumora.Server;

/// <summary>The most files and sockets that this process may hold open at once.</summary>
internal static class DescriptorLimit
{
    private const int LinuxOpenFiles = 7;
    private const int MacOpenFiles = 8;

    /// <summary>The limit as it stands; null where there is none this small (Windows) or it cannot be read.</summary>
    public static long? Current()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return null;
        try
        {
            var resource = OperatingSystem.IsMacOS() ? MacOpenFiles : LinuxOpenFiles;
            return GetLimit(resource, out var limits) == 0 ? (long)Math.Min(limits.Current, long.MaxValue) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Current, ulong Ceiling);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limits limits);
}
