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
        var size = Vector2.Max(Vector2.Round(Display.Size * Display.Scale), Vector2.One);
        return Runtime.Current.Get<ScreenCapture>().Grab((int)size.X, (int)size.Y, withOverlay);
    }

    /// <summary>So many pixels from the middle of the window.</summary>
    protected virtual Texture Grab(int width, int height, bool withOverlay)
    {
        var color = (Camera.MainOrNull?.Background ?? Color.Black).ToSkia();
        return Texture.Painted(width, height, canvas => canvas.Clear(color));
    }
}
