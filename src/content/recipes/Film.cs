using SkiaSharp;

namespace Lumora.Content;

/// <summary>Moving pictures, painted frame by frame. Width and height have to be even.</summary>
/// <param name="Paint">Paints the frame at a time in seconds. Several frames are painted at once, in any order.</param>
public sealed record Film(int Width, int Height, float Seconds, Action<Pen, float> Paint)
{
    private const int FramesAtOnce = 4;

    public int FramesPerSecond { get; init; } = 24;

    /// <summary>What lies behind every frame. It is painted only once, so put all that stands still here.</summary>
    public Action<Pen>? Backdrop { get; init; }

    /// <summary>Cut off where the film ends.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>Writes every frame as premultiplied RGBA.</summary>
    internal void WriteFrames(Stream output)
    {
        var backdrop = Draw.Sprite(Width, Height, Backdrop ?? (_ => { })).Texture.Render(Width, Height);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var sheets = Enumerable.Range(0, FramesAtOnce).Select(_ => new SKBitmap(format)).ToList();
        try
        {
            var count = (int)MathF.Round(Seconds * FramesPerSecond);
            foreach (var frames in Enumerable.Range(0, count).Chunk(FramesAtOnce))
            {
                Parallel.For(
                    0,
                    frames.Length,
                    slot =>
                    {
                        backdrop.CopyTo(sheets[slot].GetPixelSpan());
                        using var canvas = new SKCanvas(sheets[slot]);
                        Paint(new(canvas, Width, Height), (float)frames[slot] / FramesPerSecond);
                    }
                );
                foreach (var sheet in sheets.Take(frames.Length))
                    output.Write(sheet.GetPixelSpan());
            }
        }
        finally
        {
            sheets.ForEach(sheet => sheet.Dispose());
        }
    }
}
