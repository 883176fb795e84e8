namespace Lumora.Engine;

/// <summary>The logical screen (origin bottom left, y up) and how it lies in the window.</summary>
public static class Display
{
    public static readonly Vector2 Landscape = new(1920, 1080);
    public static readonly Vector2 Portrait = new(1080, 1920);

    /// <summary>Set by a scene's builder; every load starts in landscape.</summary>
    public static bool IsPortrait
    {
        get => Scenes.Active.IsPortrait;
        set => Scenes.Active.IsPortrait = value;
    }

    public static Vector2 Size => IsPortrait ? Portrait : Landscape;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Vector2 Center => Size / 2;

    /// <summary>The window's real size, kept up to date by the window.</summary>
    public static Vector2 WindowPixels
    {
        get => Current.WindowPixels;
        set => Current.WindowPixels = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Real pixels to one screen pixel.</summary>
    public static float Scale => MathF.Min(WindowPixels.X / Width, WindowPixels.Y / Height);

    /// <summary>The whole window in screen pixels: the screen and the margins beside it.</summary>
    public static Rect Visible => Rect.Around(Center, WindowPixels / Scale);

    public static bool CursorVisible
    {
        get => Current.CursorVisible;
        set => Current.CursorVisible = value;
    }

    public static Quality Quality
    {
        get => Current.Quality;
        set => Current.Quality = value;
    }

    /// <summary>From a real pixel, counted from the window's top left, to the screen.</summary>
    public static Vector2 WindowToScreen(Vector2 pixel) => Visible.Min + pixel.WithY(WindowPixels.Y - pixel.Y) / Scale;

    private static State Current => Runtime.Current.Get<State>();

    private sealed class State
    {
        public Vector2 WindowPixels = new(1280, 720);
        public bool CursorVisible = true;
        public Quality Quality;
    }
}
