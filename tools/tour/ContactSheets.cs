/*
 * Lays out the pictures of each family in a grid and writes the sheets as PNG files into the
 * folder the pictures are read from. Shots are packed into rows, rows are cut into sheets, and the
 * sheets are painted in parallel. Packing and painting both measure a shot with CellsOf, so they
 * agree on where it goes.
 */
using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Tour;

/// <summary>A family's pictures, small and captioned, on as many sheets as they need.</summary>
internal static class ContactSheets
{
    private const int Columns = 4;
    private const int RowsPerSheet = 5;
    private const int Width = 480;
    private const int Height = 270;
    private const int Caption = 22;
    private const int Gap = 4;

    public static void Write(string folder, IEnumerable<SceneReport> scenes)
    {
        // Seven rows make two sheets: five rows under the family's name, and two under the name
        // with "-2".
        var sheets = scenes
            .GroupBy(scene => scene.Family)
            .SelectMany(family =>
                Rows(family.SelectMany(scene => scene.Shots))
                    .Chunk(RowsPerSheet)
                    .Select((rows, page) => (Name: page == 0 ? family.Key : $"{family.Key}-{page + 1}", Rows: rows))
            );
        Parallel.ForEach(sheets, sheet => Write(folder, $"sheet-{sheet.Name}.png", sheet.Rows));
    }

    /// <summary>The two lens views get a cell each.</summary>
    private static int CellsOf(string shot) => shot.EndsWith($"{Lenses.Suffix}.png", StringComparison.Ordinal) ? 2 : 1;

    /// <summary>Each picture goes into the first row with room, so that a wide one leaves no gap before it.</summary>
    private static List<List<string>> Rows(IEnumerable<string> shots)
    {
        List<List<string>> rows = [];
        foreach (var shot in shots)
        {
            // Only the last two rows are tried, which keeps pictures near their order. After three
            // single shots a wide one opens a new row, and the next single shot still fills the
            // first.
            if (rows.TakeLast(2).FirstOrDefault(row => row.Sum(CellsOf) + CellsOf(shot) <= Columns) is { } open)
                open.Add(shot);
            else
                rows.Add([shot]);
        }
        return rows;
    }

    private static void Write(string folder, string name, List<string>[] rows)
    {
        // The height follows the rows, so a family's last sheet may be shorter.
        var (width, height) = (Columns * (Width + Gap), rows.Length * (Height + Caption));
        var sheet = Texture.Painted(width, height, canvas => Paint(canvas, folder, rows));
        using var pixels = new NativePixels(width, height);
        sheet.RenderInto(pixels.Span, width, height);
        Png.Write(Path.Combine(folder, name), pixels);
    }

    private static void Paint(SKCanvas canvas, string folder, List<string>[] rows)
    {
        using var font = new SKFont(SKTypeface.Default, Caption - 6);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (line, row) in rows.Index())
        foreach (var (place, shot) in row.Index())
        {
            // Counts cells, not pictures: whatever follows one wide shot starts at 2 * 484 = 968.
            var (x, y) = (row.Take(place).Sum(CellsOf) * (Width + Gap), line * (Height + Caption));
            using var image = SKImage.FromEncodedData(Path.Combine(folder, shot));
            var width = CellsOf(shot) * Width;
            // Multiplies before dividing, since the integer quotient of height and width would be
            // 0 for a landscape picture. The cap keeps a tall picture out of the next row's
            // caption.
            var height = Math.Min(Height, width * image.Height / image.Width);
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(shot),
                x + Gap,
                y + Caption - 5,
                SKTextAlign.Left,
                font,
                ink
            );
            canvas.DrawImage(
                image,
                SKRect.Create(x, y + Caption, width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }
    }
}
