using SkiaSharp;

namespace Lumora.Art;

/// <summary>
/// Fills with a top-to-bottom blend by painting it once down a column one pixel wide and laying each row as a solid
/// line: blending every pixel costs the painter some ten times as much, and a backdrop's sky is the whole picture.
/// </summary>
internal static class GradientRows
{
    /// <summary>Fills, if the shape is a rectangle that covers all the canvas may paint, with opaque colours.</summary>
    public static bool TryFill(SKCanvas canvas, SKPath path, SKPaint paint, IReadOnlyList<Color> colours)
    {
        var matrix = canvas.TotalMatrix;
        if (
            !path.IsRect
            || !canvas.IsClipRect
            || matrix.SkewX != 0
            || matrix.SkewY != 0
            || matrix.Persp0 != 0
            || matrix.Persp1 != 0
            || matrix.Persp2 != 1
            || colours.Any(colour => colour.A < 1)
        )
            return false;
        var clip = canvas.DeviceClipBounds;
        var covered = matrix.MapRect(path.TightBounds);
        if (
            clip.IsEmpty
            || covered.Left > clip.Left
            || covered.Top > clip.Top
            || covered.Right < clip.Right
            || covered.Bottom < clip.Bottom
        )
            return false;

        using var column = new SKBitmap(new SKImageInfo(1, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var columnCanvas = new SKCanvas(column))
        {
            columnCanvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-clip.Left, -clip.Top)));
            columnCanvas.DrawPath(path, paint);
        }
        using var row = new SKPaint();
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        for (var y = 0; y < clip.Height; y++)
        {
            row.Color = column.GetPixel(0, y);
            canvas.DrawRect(new SKRect(clip.Left, clip.Top + y, clip.Right, clip.Top + y + 1), row);
        }
        return true;
    }
}
