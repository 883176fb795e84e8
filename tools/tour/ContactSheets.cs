using SkiaSharp;

namespace Lumora.Tour;

/// <summary>A family's pictures, small and captioned, on as many sheets as they need.</summary>
internal static class ContactSheets
{
    private const int Columns = 4;
    private const int PerSheet = 20;
    private const int Width = 480;
    private const int Height = 270;
    private const int Caption = 22;
    private const int Gap = 4;

    public static void Write(string folder, IEnumerable<SceneReport> scenes)
    {
        var sheets = scenes
            .GroupBy(scene => scene.Family)
            .SelectMany(family =>
                family
                    .SelectMany(scene => scene.Shots)
                    .Chunk(PerSheet)
                    .Select((shots, page) => (Name: page == 0 ? family.Key : $"{family.Key}-{page + 1}", Shots: shots))
            );
        Parallel.ForEach(sheets, sheet => Write(folder, $"sheet-{sheet.Name}.png", sheet.Shots));
    }

    private static void Write(string folder, string name, string[] shots)
    {
        var rows = (shots.Length + Columns - 1) / Columns;
        var sheet = Texture.Painted(
            Columns * (Width + Gap),
            rows * (Height + Caption),
            canvas => Paint(canvas, folder, shots)
        );
        SafeFile.Write(Path.Combine(folder, name), Png.Encode(sheet));
    }

    private static void Paint(SKCanvas canvas, string folder, string[] shots)
    {
        using var font = new SKFont(SKTypeface.Default, Caption - 6);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, shot) in shots.Index())
        {
            var (x, y) = (index % Columns * (Width + Gap), index / Columns * (Height + Caption));
            using var image = SKImage.FromEncodedData(Path.Combine(folder, shot));
            var height = Math.Min(Height, Width * image.Height / image.Width);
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
                SKRect.Create(x, y + Caption, Width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }
    }
}
