/*
 * Compares the engine's font face, regular and bold, with the one that Skia's font manager finds
 * for the same family: weight, glyph ids, ascent, outlines and widths.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Text;

public sealed class FontFaceTests
{
    private const float Size = 48;
    private const string Sample = "汉字训练：看清楚！Lumora 12.5% ÄéÑ（）《》";

    // The face read from its file as needed must be the very face the font manager maps: same glyphs, same outlines.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reads_the_same_glyphs_as_the_font_managers_face(bool bold)
    {
        using var font = FontFace.Of(bold).AtSize(Size);
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        using var mapped = SKFontManager.Default.MatchFamily(font.Typeface.FamilyName, style);
        // Subpixel and linear metrics affect the measured widths, so the reference font needs them
        // set for the comparison to hold.
        using var expected = new SKFont(mapped, Size) { Subpixel = true, LinearMetrics = true };

        Assert.Equal(mapped.FontWeight, font.Typeface.FontWeight);
        var ids = font.GetGlyphs(Sample);
        Assert.Equal(expected.GetGlyphs(Sample), ids);
        Assert.Equal(expected.Metrics.Ascent, font.Metrics.Ascent);
        foreach (var id in ids)
        {
            using var path = font.GetGlyphPath(id);
            using var expectedPath = expected.GetGlyphPath(id);
            // A glyph without an outline may give a null path, which passes if both faces give
            // null.
            Assert.Equal(expectedPath?.ToSvgPathData(), path?.ToSvgPathData());
            Assert.Equal(expected.MeasureText([id]), font.MeasureText([id]));
        }
    }
}
