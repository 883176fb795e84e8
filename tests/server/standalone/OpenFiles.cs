using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Lumora.Server;

/// <summary>Lowers the most files and sockets that this process may hold open at once, on Linux and macOS.</summary>
internal static class OpenFiles
{
    private const int LinuxOpenFiles = 7;
    private const int MacOpenFiles = 8;

    /// <summary>Sets both the limit and its ceiling, to which the runtime would otherwise lift it.</summary>
    public static void Limit(ulong most)
    {
        var limits = new Limits(most, most);
        var resource = OperatingSystem.IsMacOS() ? MacOpenFiles : LinuxOpenFiles;
        if (SetLimit(resource, ref limits) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Current, ulong Ceiling);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, ref Limits limits);
}
