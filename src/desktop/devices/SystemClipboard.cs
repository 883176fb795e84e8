/*
 * Reaches the system clipboard through Raylib; without a ready window, reads give empty text and
 * writes do nothing.
 */
using Raylib_cs;

namespace Lumora.Desktop;

internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => Raylib.IsWindowReady() ? Raylib.GetClipboardText_() ?? "" : "";
        set
        {
            if (Raylib.IsWindowReady())
                Raylib.SetClipboardText(value);
        }
    }
}
