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
        var shades = column.GetPixelSpan();
        using var row = new SKPaint();
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        // Rows of one shade, which a gentle blend has many of, are laid at once.
        for (var (top, y) = (0, 1); y <= clip.Height; y++)
        {
            var shade = shades.Slice(top * column.RowBytes, 4);
            if (y < clip.Height && shade.SequenceEqual(shades.Slice(y * column.RowBytes, 4)))
                continue;
            row.Color = new(shade[0], shade[1], shade[2], shade[3]);
            canvas.DrawRect(new SKRect(clip.Left, clip.Top + top, clip.Right, clip.Top + y), row);
            top = y;
        }
        return true;
    }
}
