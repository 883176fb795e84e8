/*
 * Holds the pen's vertical blends to Skia's own gradient, byte for byte. Each named case runs
 * through Paint twice, once with the pen's Box and once with ReferenceFill, and the two pictures
 * must be equal. The name picks the colours and the box in the test, and the move, clip or turn in
 * Paint; a name that neither knows is painted like "whole". A new case therefore needs its name in
 * Cases and its branch in one of these places.
 */
using SkiaSharp;

namespace Lumora.Art.Tests;

public class GradientRowsTests
{
    private const int Width = 96;
    private const int Height = 54;

    private static readonly Color[] Opaque = [Color.Hex(0x8FD3FF), Color.Hex(0xE9F7FF), Color.Hex(0x3DBE6C)];
    /// <summary>
    /// Half-clear at the lower end, so the red circle beneath must show through the blend.
    /// </summary>
    private static readonly Color[] SeeThrough = [Color.Hex(0x8FD3FF), Color.Hex(0xE9F7FF).WithAlpha(0.5f)];

    /// <summary>Each case paints a blend into a picture with something already in it, as the pen and as Skia alone would.</summary>
    public static TheoryData<string> Cases =>
        ["whole", "scaled", "moved", "clipped", "softlyClipped", "band", "softBand", "part", "seeThrough", "turned"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABlendLaidInRowsIsTheBlendItself(string @case)
    {
        var colours = @case == "seeThrough" ? SeeThrough : Opaque;
        // SKRect takes left, top, right and bottom. Most boxes reach past the picture so that
        // their edges stay out of sight; "softBand" ends within pixel rows, at 12.3 and 40.6,
        // which tests partly covered rows. "scaled" is three times as large and drawn at a third,
        // so it still fills the picture.
        var (box, scale) = @case switch
        {
            "part" => (new SKRect(10, 8, 60, 40), 1f),
            "band" => (new SKRect(-1, 12, Width + 2, 40), 1f),
            "softBand" => (new SKRect(-1, 12.3f, Width + 2, 40.6f), 1f),
            "scaled" => (new SKRect(-1, -1, 3 * Width + 2, 3 * Height + 2), 1 / 3f),
            _ => (new SKRect(-1, -1, Width + 2, Height + 2), 1f),
        };

        Assert.Equal(
            Paint(@case, scale, canvas => ReferenceFill(canvas, box, colours)),
            Paint(
                @case,
                scale,
                canvas =>
                    new Pen(canvas, Width, Height).Box(
                        box.Left,
                        box.Top,
                        box.Width,
                        box.Height,
                        Brush.Vertical(colours)
                    )
            )
        );
    }

    private static byte[] Paint(string @case, float scale, Action<SKCanvas> fill)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        // The circle gives the blend something to cover, so a wrong mix with what lies beneath
        // changes the bytes.
        using (var paint = new SKPaint { Color = SKColors.Red })
            canvas.DrawCircle(Width / 2, Height / 2, Height / 3, paint);
        // Scale comes first, so the moves and clips below are in scaled units; their cases all use
        // a scale of 1.
        canvas.Scale(scale);
        // Fractions of a pixel, so the blend no longer lines up with the pixel rows.
        if (@case == "moved")
            canvas.Translate(0.4f, 0.6f);
        if (@case == "clipped")
            canvas.ClipRect(new SKRect(20, 5, 70, 50));
        if (@case == "softlyClipped")
            canvas.ClipRect(new SKRect(20.5f, 5.5f, 70.5f, 50.5f), antialias: true);
        // Once turned, a line of equal colour crosses many pixel rows, so one colour for a whole
        // row would be wrong.
        if (@case == "turned")
            canvas.RotateDegrees(10);
        fill(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Runs the gradient from the box's top to its bottom with evenly spaced colours, and fills a
    /// smoothed path with it. The corners have radius 0, so the path is the plain box.
    /// </summary>
    private static void ReferenceFill(SKCanvas canvas, SKRect box, Color[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(
            box.Location,
            new(box.Left, box.Bottom),
            [.. colours.Select(colour => colour.ToSkia())],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(box, 0, 0);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
