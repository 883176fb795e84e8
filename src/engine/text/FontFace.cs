using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>One weight of the app's Chinese font. Its answers never change, so every app in a process shares it.</summary>
public sealed class FontFace
{
    private const float MeasuringSize = 100;

    private static readonly string[] Families =
    [
        "Noto Sans CJK SC",
        "Noto Sans SC",
        "Source Han Sans SC",
        "Microsoft YaHei",
        "PingFang SC",
    ];

    private readonly SKTypeface _typeface;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    private FontFace(SKFontStyle style) =>
        _typeface =
            Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .Select(typeface => typeface is null ? null : ReadAsNeeded(typeface) ?? typeface)
                .FirstOrDefault(HasChinese)
            ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], '汉')
            ?? SKTypeface.Default;

    public static FontFace Regular { get; } = new(SKFontStyle.Normal);
    public static FontFace Bold { get; } = new(SKFontStyle.Bold);

    public static FontFace Of(bool bold) => bold ? Bold : Regular;

    public Glyph Find(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (codePoint, face) => face.Measure(codePoint), this);

    public SKFont AtSize(float pixels) =>
        new(_typeface, pixels)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>
    /// The same face, read from its file a glyph at a time. The font manager maps the whole file, and then every glyph
    /// looked up brings its neighbourhood into memory: of a collection of some 20 MB, several for a page of text.
    /// </summary>
    private static SKTypeface? ReadAsNeeded(SKTypeface typeface)
    {
        if (FileOf(typeface) is not var (path, index))
            return null;
        var streamed = SKFontManager.Default.CreateTypeface(new SKFileStream(path), index);
        if (
            streamed is not null
            && streamed.FamilyName == typeface.FamilyName
            && streamed.FontWeight == typeface.FontWeight
        )
            return streamed;
        streamed?.Dispose();
        return null;
    }

    /// <summary>The typeface's file, where the system names the same one: same index in it, and same length.</summary>
    private static (string Path, int Index)? FileOf(SKTypeface typeface)
    {
        using var mapped = typeface.OpenStream(out var index);
        return
            mapped is not null
            && FontConfig.FileOf(typeface.FamilyName, typeface.FontWeight, typeface.IsItalic) is var (path, listed)
            && listed == index
            && new FileInfo(path) is { Exists: true } file
            && file.Length == mapped.Length
            ? (path, index)
            : null;
    }

    private static bool HasChinese(SKTypeface? typeface)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph('汉');
    }

    private Glyph Measure(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new(id, MathF.Round(font.MeasureText([id]) / MeasuringSize, 4));
    }

    /// <summary>A glyph's number in the font (0 when the font lacks it) and its advance as a share of the size.</summary>
    public readonly record struct Glyph(ushort Id, float Advance);
}
