using SkiaSharp;

namespace Lumora.Art;

/// <summary>
/// Fills with a top-to-bottom blend by painting it once down a column one pixel wide and laying each row as a solid
/// line: blending every pixel costs the painter some ten times as much, and a backdrop's sky is the whole picture.
/// </summary>
internal static class GradientRows
{
    /// <summary>
    /// Fills, if the shape is a rectangle as wide as all that the canvas may paint, with opaque colours. The rows that
    /// it covers only in part are blended as before.
    /// </summary>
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
        var (top, bottom) = (
            Math.Max(clip.Top, (int)MathF.Ceiling(covered.Top)),
            Math.Min(clip.Bottom, (int)MathF.Floor(covered.Bottom))
        );
        if (clip.IsEmpty || covered.Left > clip.Left || covered.Right < clip.Right || bottom <= top)
            return false;

        using var column = new SKBitmap(new SKImageInfo(1, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var columnCanvas = new SKCanvas(column))
        {
            columnCanvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-clip.Left, -top)));
            columnCanvas.DrawPath(path, paint);
        }
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        LayRows(canvas, column, new(clip.Left, top, clip.Right, bottom));
        Blend(canvas, path, paint, matrix, new(clip.Left, clip.Top, clip.Right, top));
        Blend(canvas, path, paint, matrix, new(clip.Left, bottom, clip.Right, clip.Bottom));
        return true;
    }

    private static void LayRows(SKCanvas canvas, SKBitmap column, SKRectI area)
    {
        var shades = column.GetPixelSpan();
        using var row = new SKPaint();
        // Rows of one shade, which a gentle blend has many of, are laid at once.
        for (var (first, y) = (0, 1); y <= area.Height; y++)
        {
            var shade = shades.Slice(first * column.RowBytes, 4);
            if (y < area.Height && shade.SequenceEqual(shades.Slice(y * column.RowBytes, 4)))
                continue;
            row.Color = new(shade[0], shade[1], shade[2], shade[3]);
            canvas.DrawRect(new SKRect(area.Left, area.Top + first, area.Right, area.Top + y), row);
            first = y;
        }
    }

    /// <summary>Blends the shape's pixels within whole rows of the canvas, as they would be without the rows.</summary>
    private static void Blend(SKCanvas canvas, SKPath path, SKPaint paint, SKMatrix matrix, SKRectI rows)
    {
        if (rows.IsEmpty)
            return;
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(rows);
        canvas.SetMatrix(matrix);
        canvas.DrawPath(path, paint);
    }
}
