using System.Diagnostics;
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The app's window. A process has one at a time, used from the thread that opened it.</summary>
public sealed class Window : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private const int FloorFrames = 31;

    /// <summary>
    /// The drawing library keeps decoded pictures and their mipmaps in a cache of 32 MB. Every painting makes its
    /// pictures afresh, so they are never found there again, and a screen of covers held some 15 MB of them. A few
    /// megabytes still keep the soft shadows, which are found again.
    /// </summary>
    private const long DrawingCacheBytes = 4 << 20;

    private readonly Painter _painter;
    private readonly FloorProbe _floor;
    private readonly DrawList _list = new();
    private string _sceneShown = "";
    private bool _closed;

    public Window(string title = "Lumora", int width = DefaultWidth, int height = DefaultHeight)
    {
        // Raylib crashes instead of failing when there is no display.
        if (!HasDisplay)
            throw new InvalidOperationException("There is no display to open a window on.");
        NativeHeap.ShareAmongThreads();
        SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(DrawingCacheBytes);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened; OpenGL 3.3 is needed.");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        _painter = new();
        _floor = new(_painter);
    }

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static int Width => Math.Max(1, Raylib.GetRenderWidth());
    private static int Height => Math.Max(1, Raylib.GetRenderHeight());

    /// <summary>Plays the app, with input and sound, until it quits or the window is closed.</summary>
    public void Run(Runtime runtime)
    {
        Attach(runtime);
        runtime.Set<Clipboard>(new SystemClipboard());
        runtime.Set(Gl.DescribeDevice());
        using var speaker = Speaker.Open(runtime.Get<AudioMixer>());
        var devices = new InputDevices(runtime.InputFeed);
        var pacer = new FramePacer();
        var show = Show;
        var before = Stopwatch.GetTimestamp();
        while (!runtime.QuitRequested)
        {
            Display.WindowPixels = new(Width, Height);
            devices.Poll();
            if (Raylib.WindowShouldClose())
                return;
            var now = Stopwatch.GetTimestamp();
            var due = pacer.FramesDue(Stopwatch.GetElapsedTime(before, now).TotalSeconds, Time.FrameRate);
            before = now;
            if (due == 0)
                Thread.Sleep(1);
            for (; due > 0 && !runtime.QuitRequested; due--)
                runtime.Step(due == 1 ? show : null);
        }
    }

    /// <summary>Tells an app the window's size and lends it screen capture and media. <see cref="Draw"/> does so too.</summary>
    public void Attach(Runtime runtime)
    {
        Display.WindowPixels = new(Width, Height);
        DesktopMedia.Install(runtime);
        if (runtime.Find<ScreenCapture>() is not WindowCapture)
            runtime.Set<ScreenCapture>(new WindowCapture(this));
    }

    /// <summary>Draws the app as it stands, without running a frame, and waits until the picture is finished.</summary>
    public void Draw(Runtime runtime)
    {
        Attach(runtime);
        Paint(withOverlay: true);
        _painter.WaitUntilDone();
    }

    /// <summary>The picture that <see cref="Draw"/> last made, margins included.</summary>
    public Texture Capture() => _painter.Read(0, 0, Width, Height);

    /// <summary>
    /// Like <see cref="Capture"/>, into pixels the size of the window outside the collector's heap, which go when the
    /// caller disposes of them: taking many pictures leaves nothing behind.
    /// </summary>
    public NativePixels CaptureOutsideHeap()
    {
        var pixels = new NativePixels(Width, Height);
        _painter.ReadInto(0, 0, pixels);
        return pixels;
    }

    /// <summary>The milliseconds that this machine takes for three blended full-window textures: the budgets' unit.</summary>
    public double MeasureFloorMs() => TimeFloorFrames(FloorFrames).Order().ElementAt(FloorFrames / 2);

    /// <summary>The milliseconds of each of so many frames of the floor, for a caller that pools several probes.</summary>
    public double[] TimeFloorFrames(int frames) => _floor.Time(frames, Width, Height);

    /// <summary>Gives back all that the picture now showing does not need.</summary>
    public void ReleaseMemory()
    {
        _painter.FreeUnusedTextures();
        // A scene of many vertices leaves room for them in every drawing buffer, which the next scene may never need.
        _list.TrimExcess();
        _painter.TrimExcess();
        Engine.Mesh.PackUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The fonts' cache of outlines and measures, too: the glyph atlas keeps what the picture draws, and that cache
        // would otherwise fill towards its limit with every text a long session has shown.
        SkiaSharp.SKGraphics.PurgeAllCaches();
        NativeHeap.Trim();
        if (Environment.ProcessPath is { } program)
            MappedPages.ReleaseFile(program);
    }

    /// <summary>What the textures loaded now take.</summary>
    public TextureUse TextureUse => _painter.TextureUse;

    public void Dispose()
    {
        if (!_closed)
            Raylib.CloseWindow();
        _closed = true;
    }

    private void Paint(bool withOverlay)
    {
        _painter.SmoothsEdges = Display.Quality == Quality.High;
        _painter.Paint(_list.Build(withOverlay), Width, Height);
        if (_sceneShown == Scenes.Active.Name)
            return;
        // The first picture of another scene is the one moment when a pause goes unnoticed. A restart keeps everything.
        // The renderer draws that picture on its own threads meanwhile, so that it is ready or nearly when the pause ends.
        _sceneShown = Scenes.Active.Name;
        _painter.StartDrawing();
        ReleaseMemory();
    }

    private void Show()
    {
        if (Raylib.IsWindowMinimized())
            return;
        Paint(withOverlay: true);
        Raylib.SwapScreenBuffer();
    }

    private sealed class WindowCapture(Window window) : ScreenCapture
    {
        protected override Texture Grab(int width, int height, bool withOverlay)
        {
            if (window._closed)
                return base.Grab(width, height, withOverlay);
            window.Paint(withOverlay);
            return window._painter.Read((Width - width) / 2, (Height - height) / 2, width, height);
        }

        protected override void GrabInto(Texture into, bool withOverlay)
        {
            if (window._closed)
            {
                base.GrabInto(into, withOverlay);
                return;
            }
            window.Paint(withOverlay);
            window._painter.ReadInto((Width - into.Width) / 2, (Height - into.Height) / 2, into);
        }
    }
}
