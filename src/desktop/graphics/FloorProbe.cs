using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Times the frame that all drawing budgets are multiples of: three blended full-window textures.</summary>
internal sealed class FloorProbe(Painter painter)
{
    private const int Layers = 3;

    /// <summary>
    /// The first frame uploads the textures and takes nearly twice as long as a frame of them uploaded; the second
    /// already takes what the later ones do, so one is enough.
    /// </summary>
    private const int WarmUpFrames = 1;
    private const uint HalfClear = 0x80808080;

    private static readonly int[] Indices = [0, 1, 2, 0, 2, 3];
    private static readonly DrawVertex[] Corners = [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)];
    private static readonly DrawPass[] Passes =
    [
        new()
        {
            Viewport = Rect.Unit,
            View = Matrix4x4.Identity,
            Projection = Matrix4x4.Identity,
            BatchCount = Layers,
        },
    ];

    // Kept from one probe to the next, so that a probe allocates no pictures; their copies are uploaded each time.
    private DrawBatch[] _batches = [];
    private (int Width, int Height) _size;

    /// <summary>The milliseconds of each of the given number of frames, after one that uploads the textures.</summary>
    public double[] Time(int frames, int width, int height)
    {
        var frame = new DrawFrame(Passes, Batches(width, height), Corners, Indices);
        for (var i = 0; i < WarmUpFrames; i++)
            PaintOnce(frame, width, height);
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            PaintOnce(frame, width, height);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // The probe's pictures are no part of what the window shows, so their copies do not wait for the next probe.
        foreach (var batch in _batches)
            painter.FreeTexture(batch.State.Texture!);
        return times;
    }

    private void PaintOnce(DrawFrame frame, int width, int height)
    {
        painter.Paint(frame, width, height, trimmed: false);
        painter.WaitUntilDone();
    }

    private DrawBatch[] Batches(int width, int height)
    {
        if (_size == (width, height))
            return _batches;
        _size = (width, height);
        _batches = new DrawBatch[Layers];
        for (var i = 0; i < Layers; i++)
            _batches[i] = new(new(Clear(width, height)), 0, Indices.Length, 1, 1, null);
        return _batches;
    }

    /// <summary>A clear picture that is only a recipe, so that no copy of its pixels stays beside the window's.</summary>
    private static Texture Clear(int width, int height) => Texture.Painted(width, height, _ => { });

    private static DrawVertex Corner(int x, int y) => new(new(x * 2 - 1, y * 2 - 1, 0.5f), new(x, y), HalfClear, 0);
}
