/*
 * Checks CompatibilityForm.Of against pairs of a text and its expected form, covering width,
 * digits, accents, Hangul and kana.
 */
namespace Lumora.Server.Tests;

public sealed class CompatibilityFormTests
{
    /// <summary>
    /// Marks are sorted before they join: in A, ring, dot below, the dot goes first and gives
    /// U+1EA0, leaving the ring behind.
    /// </summary>
    [Theory]
    [InlineData("Ｌｉｌｙ１号", "Lily1号")]
    [InlineData("①⑩¹𝟐", "11012")]
    [InlineData("e\u0301a\u0300", "\u00E9\u00E0")]
    [InlineData("x\u0307\u0323", "\u1E8B\u0323")]
    [InlineData("A\u030A\u0323", "\u1EA0\u030A")]
    [InlineData("\u1100\u1161\u11A8", "각")]
    [InlineData("\u1112\u1175\u11AB", "힌")]
    [InlineData("\u1113\u1161", "\u1113\u1161")]
    [InlineData("\uFFA0", "\u1160")]
    [InlineData("ｶﾞ", "ガ")]
    [InlineData("㍿ﬁ", "株式会社fi")]
    [InlineData("\u212B", "\u00C5")]
    [InlineData("小明 2015", "小明 2015")]
    public void A_text_takes_its_compatibility_form(string text, string form) =>
        Assert.Equal(form, CompatibilityForm.Of(text));
}
