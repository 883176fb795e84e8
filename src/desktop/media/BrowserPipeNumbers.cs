using Microsoft.Win32.SafeHandles;

namespace Lumora.Desktop;

/// <summary>
/// Keeps file numbers 3 and 4 taken. The browser library hands its pipes to the browser as numbers 3 and 4 with a
/// shell line that moves one onto the other and closes it when a pipe end already has one of those numbers, as it has
/// in a program with few files open; the browser then finds its pipe closed.
/// </summary>
internal static class BrowserPipeNumbers
{
    private const int FirstFreeNumber = 5;
    private static readonly Lock Gate = new();
    private static readonly List<SafeFileHandle> Held = [];

    public static void Reserve()
    {
        if (OperatingSystem.IsWindows())
            return;
        lock (Gate)
        {
            // A new file takes the lowest free number; those below the first free one are kept for good.
            for (var tries = 0; tries < FirstFreeNumber; tries++)
            {
                var handle = File.OpenHandle("/dev/null");
                if (handle.DangerousGetHandle() >= FirstFreeNumber)
                {
                    handle.Dispose();
                    break;
                }
                Held.Add(handle);
            }
        }
    }
}
