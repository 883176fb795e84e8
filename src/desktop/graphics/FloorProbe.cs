using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Times the frame that all drawing budgets are multiples of: three blended full-window textures.</summary>
internal static class FloorProbe
{
    private const int Layers = 3;
    private const int WarmUpFrames = 5;
    private const int TimedFrames = 31;
    private const uint HalfClear = 0x80808080;

    /// <summary>The median, in milliseconds.</summary>
    public static double Measure(Painter painter, int width, int height)
    {
        DrawVertex[] corners = [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)];
        int[] indices = [0, 1, 2, 0, 2, 3];
        var batches = new DrawBatch[Layers];
        for (var i = 0; i < Layers; i++)
            batches[i] = new(new(new Texture(width, height)), 0, indices.Length, 1, 1, null);
        var pass = new DrawPass
        {
            Viewport = Rect.Unit,
            View = Matrix4x4.Identity,
            Projection = Matrix4x4.Identity,
            BatchCount = Layers,
        };

        var times = new double[WarmUpFrames + TimedFrames];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            painter.Paint(new([pass], batches, corners, indices), width, height, trimmed: false);
            painter.WaitUntilDone();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Skip(WarmUpFrames).Order().ElementAt(TimedFrames / 2);
    }

    private static DrawVertex Corner(int x, int y) => new(new(x * 2 - 1, y * 2 - 1, 0.5f), new(x, y), HalfClear, 0);
}
