/*
 * Checks text from layout to glyph storage: line breaking and tags on a bare TextLayout, the glyph
 * atlas across scene changes, and labels that shrink or lack a glyph. The sizes make the sums
 * easy, as a Chinese character is as wide as its font size.
 */
using Lumora.Engine.Tests.Ui;

namespace Lumora.Engine.Tests.Text;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A bar marks a line break. In the second case the full stop may not begin a line, so 四 moves
    /// down with it; in the third, the opening bracket may not end one.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三Piko", "一二三|Piko")]
    [InlineData("一二三12.5%", "一二三|12.5%")]
    [InlineData("一二三四 五", "一二三四 |五")]
    [InlineData("ＷWWWWWWW", "Ｗ|WWWW|WWW")]
    [InlineData("一\r\n\n二", "一\n|\n|二")]
    [InlineData("<b>一</b><color=red>二</color>", "一二")]
    [InlineData("1<2 <i>", "1<2 <i>")]
    public void Lines_of_four_characters_break_as_Chinese_does(string text, string expected)
    {
        var layout = new TextLayout();
        layout.SetText(text, 10, bold: false, readsTags: true);
        // A width of 40 at font size 10 holds four full-width characters.
        layout.Break(40, 1);

        // Line bounds index the laid-out letters, not the source text, so tags that were read do
        // not count.
        var letters = string.Concat(layout.Letters.ToArray().Select(letter => (char)letter.CodePoint));
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => letters[line.Start..line.End])));
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_glyphs_of_many_earlier_scenes_but_keeps_a_few_pages()
    {
        var atlas = App.Get<GlyphAtlas>();
        var layout = new TextLayout();
        layout.SetText("一二三四五六七八九十", 10, bold: false, readsTags: false);
        var letters = layout.Letters.ToArray();
        Scenes.Register("Next", _ => { });
        void Fill(int pages)
        {
            // Going down a size at a time asks for glyphs not drawn before, which fills pages
            // quickly. The page count is checked again before each letter, so filling stops at the
            // glyph that opens the last page wanted.
            for (var size = GlyphAtlas.MaxPixelSize; atlas.Pages < pages; size--)
                foreach (var letter in letters.TakeWhile(_ => atlas.Pages < pages))
                    atlas.Get(letter, size, 0);
        }
        void ChangeScene()
        {
            Scenes.Load("Next");
            App.Step();
        }

        Fill(pages: 3);
        var (generation, pages) = (atlas.Generation, atlas.Pages);
        // Three pages are few enough to keep: neither the count nor the generation changes.
        ChangeScene();
        Assert.Equal((generation, pages), (atlas.Generation, atlas.Pages));

        Fill(pages: 6);
        // At six pages the change empties the atlas and raises the generation by one.
        ChangeScene();
        Assert.Equal((generation + 1, 0), (atlas.Generation, atlas.Pages));
        Assert.NotNull(atlas.Get(letters[0], 40, 0).Page);
        Assert.Equal(1, atlas.Pages);
    }

    [Fact]
    public void Tags_nest_and_end()
    {
        var layout = new TextLayout();
        // 二 takes red and bold from the inner tags and size 30 from the outer one. After them 三 is
        // green again at size 10. The second closing color tag before 四 has nothing left to end
        // and is ignored.
        layout.SetText(
            "<color=#00FF00><size=30>一<color=red><b>二</b></color></size>三</color></color>四",
            10,
            false,
            true
        );

        Assert.Equal(
            [(Color.Green, 30, false), (Color.Red, 30, true), (Color.Green, 10, false), (null, 10, false)],
            layout.Letters.ToArray().Select(letter => (letter.Color, letter.Size, letter.Bold))
        );
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_least_size()
    {
        // At size 60 the five characters need 300, so they shrink to about 40 to fit into 200.
        var label = Show(new Label("一二三四五", 60) { MinFontSize = 20, Wraps = false }).Sized(200, 100);
        Assert.InRange(label.TextSize.X, 185, 200.5f);

        // A width of 50 would need size 10, but the least size of 20 holds and the text overflows
        // at 5 × 20 = 100.
        label.Wide(50);
        Assert.Equal(100, label.TextSize.X, tolerance: 0.1);
    }

    [Fact]
    public void A_missing_glyph_is_logged_once_even_without_a_window()
    {
        Show(new Label("好😀😀"));
        Show(new Label("😀"));

        App.Step();

        Assert.Contains("U+1F600", Assert.Single(Errors));
        Errors.Clear();
    }
}
