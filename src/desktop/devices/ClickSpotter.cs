using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Raylib keeps only a mouse button's latest state, so it loses a tap on a touchpad or touch screen that begins and ends
/// between two polls. On X11 this looks through the waiting events first, leaving them where they are.
/// </summary>
internal sealed unsafe class ClickSpotter
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int EventBytes = 192;

    /// <summary>Where a 64-bit system keeps the button's number in a button event, counted in ints.</summary>
    private const int ButtonField = 21;

    private readonly nint _display;

    private ClickSpotter(nint display) => _display = display;

    /// <summary>Null on other window systems.</summary>
    public static ClickSpotter? ForThisWindow() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is var display and not 0
            ? new(display)
            : null;

    public void MarkWaitingPresses(bool[] held)
    {
        var unused = stackalloc byte[EventBytes];
        var found = 0;
        _ = CheckIfEvent(_display, unused, &Inspect, &found);
        held[(int)Key.MouseLeft] |= found != 0;
    }

    /// <summary>Never matches, so that no event leaves the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Inspect(nint display, int* waiting, int* found)
    {
        if (waiting[0] == ButtonPress && waiting[ButtonField] == LeftButton)
            *found = 1;
        return 0;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static extern int CheckIfEvent(
        nint display,
        byte* match,
        delegate* unmanaged<nint, int*, int*, int> test,
        int* argument
    );
}
