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

    // Both weights are looked up in one font configuration, which goes once they are found.
    static FontFace()
    {
        using var config = FontConfig.Open();
        (Regular, Bold) = (new(SKFontStyle.Normal, config), new(SKFontStyle.Bold, config));
    }

    private FontFace(SKFontStyle style, FontConfig? config) =>
        _typeface =
            Families
                .Select(family =>
                    ReadAsNeeded(config, family, style) ?? SKFontManager.Default.MatchFamily(family, style)
                )
                .FirstOrDefault(HasChinese)
            ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], '汉')
            ?? SKTypeface.Default;

    public static FontFace Regular { get; }
    public static FontFace Bold { get; }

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
    /// The family's face, read a glyph at a time from the file that the system's font configuration names. The font
    /// manager maps the whole file, and every glyph looked up then brings its neighbourhood into memory: of a collection
    /// of some 20 MB, several for a page of text. Null where there is no such family or no font configuration.
    /// </summary>
    private static SKTypeface? ReadAsNeeded(FontConfig? config, string family, SKFontStyle style)
    {
        if (
            config?.FileOf(family, style.Weight, style.Slant != SKFontStyleSlant.Upright) is not var (path, index)
            || !File.Exists(path)
        )
            return null;
        var streamed = SKFontManager.Default.CreateTypeface(new SKFileStream(path), index);
        // The configuration answers with its nearest font when it lacks the family.
        if (streamed?.FamilyName == family)
            return streamed;
        streamed?.Dispose();
        return null;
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
