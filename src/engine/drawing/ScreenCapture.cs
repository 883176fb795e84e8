namespace Lumora.Engine;

/// <summary>Pictures of the screen. A window replaces this one, which has nothing to draw with, by its own.</summary>
public class ScreenCapture
{
    /// <summary>
    /// The screen as it stands, without its margins, at the window's resolution; without a window, a picture of that
    /// size in the main camera's background colour.
    /// </summary>
    /// <param name="withOverlay">Off to leave out the overlay canvases.</param>
    public static Texture Take(bool withOverlay = true)
    {
        var size = Size;
        return Runtime.Current.Get<ScreenCapture>().Grab((int)size.X, (int)size.Y, withOverlay);
    }

    /// <summary>The size in pixels of what <see cref="Take(bool)"/> gives.</summary>
    public static Vector2 Size => Vector2.Max(Vector2.Round(Display.Size * Display.Scale), Vector2.One);

    /// <summary>
    /// The same picture, painted into one that is kept from capture to capture, so that capturing again allocates
    /// nothing. A picture of another size gets the middle of the screen at its own size.
    /// </summary>
    public static Texture Take(Texture into, bool withOverlay = true)
    {
        Runtime.Current.Get<ScreenCapture>().GrabInto(into, withOverlay);
        into.MarkChanged();
        return into;
    }

    /// <summary>Without a window: the main camera's background colour, as <see cref="Grab"/> gives.</summary>
    protected virtual void GrabInto(Texture into, bool withOverlay)
    {
        var color = (Camera.MainOrNull?.Background ?? Color.Black).ToSkia();
        var pixels = into.Pixels;
        for (var at = 0; at + 3 < pixels.Length; at += 4)
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                color.Red,
                color.Green,
                color.Blue,
                byte.MaxValue
            );
    }

    /// <summary>So many pixels from the middle of the window.</summary>
    protected virtual Texture Grab(int width, int height, bool withOverlay)
    {
        var color = (Camera.MainOrNull?.Background ?? Color.Black).ToSkia();
        return Texture.Painted(width, height, canvas => canvas.Clear(color));
    }
}
