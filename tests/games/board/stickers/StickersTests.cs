/*
 * Checks how stickers are dragged, coloured, sounded, dealt and placed. The first two tests drag
 * real stickers in the running scene and collect what Audio plays from then on. The others call
 * StickersWordConfig, StickerWords and StickersManager directly, over the whole word list, many
 * seeds or a fixed one. Sizes are measured against StickersManager.ImageSize.
 */
namespace Lumora.Games.Board.Stickers;

public sealed class StickersTests
{
    [Theory]
    [InlineData("图片贴纸")]
    [InlineData("字母贴纸")]
    public void Only_a_drop_on_its_own_target_completes_a_sticker(string mode)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("LetterStickers").Wait(0.5f).Tap(mode).Step(2);
        var stickers = app.Find<StickersManager>().AllStickers;
        // A sticker and its target are tinted red and blue in either order, so together they
        // always give magenta.
        Assert.All(stickers, each => Assert.Equal(new Color(1, 0, 1), Sum(each.Picture.Color, each.OtherSprite.Color)));
        var sticker = stickers[0];
        // Taken before the first drag, as the later checks need the original parent and position.
        var (slot, home, target) = (
            sticker.Node.Parent,
            app.ToScreen(sticker.Node),
            sticker.OtherSprite.Node.Position2D
        );
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;

        var menuButton = new Vector2(100, Display.Height - 100);
        // 0.06 beside the target is just too far, while 0.04 succeeds below. The other two misses
        // are a wrong target and a spot near the corner of the screen.
        Vector2[] misses =
        [
            app.ToScreen(target + new Vector2(0.06f, 0)),
            app.ToScreen(stickers[1].OtherSprite.Node),
            menuButton,
        ];
        foreach (var miss in misses)
        {
            app.Drag(home, miss).Step(2);
            // A miss has to send the sticker back to its slot, or the next drag from the same
            // point would grab nothing.
            Assert.Equal((false, slot), (sticker.IsComplete, sticker.Node.Parent));
        }
        Assert.Equal(misses.Length, heard.Count(clip => clip == StickersArt.Failure));

        app.Press(home).SlideTo(app.ToScreen(target + new Vector2(0.04f, 0)));
        // Still held, the sticker already takes on the scale of the target under it.
        Assert.Equal(sticker.OtherSprite.Node.WorldScale, sticker.Node.WorldScale);
        // The second press checks that a finished sticker cannot be picked up again.
        app.Release().Step(2).Press(home).Step(2);
        Assert.Equal((true, slot), (sticker.IsComplete, sticker.Node.Parent));
        // A finished letter turns black, a finished picture shows in its own colours.
        var finished = mode == "字母贴纸" ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 1);
        Assert.Equal((finished, finished), (sticker.Picture.Color, sticker.OtherSprite.Color));
    }

    [Fact]
    public void Each_pair_sounds_and_the_last_only_cheers_before_the_start_panel()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("LetterStickers").Wait(0.5f).Tap("图片贴纸").Step(2);
        var stickers = app.Find<StickersManager>().AllStickers;
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        foreach (var sticker in stickers)
            app.Drag(app.ToScreen(sticker.Node), app.ToScreen(sticker.OtherSprite.Node));
        Assert.All(
            stickers,
            each => Assert.Equal((Color.White, each.GetSprite), (each.Picture.Color, each.Picture.Sprite))
        );
        // The last pair is heard as one cheer instead of the pair sound, so the count is one short
        // of the stickers.
        Assert.Equal(stickers.Count - 1, heard.Count(clip => clip == StickersArt.Pair));
        Assert.Single(heard, StickersArt.Cheers.Contains);
        app.WaitForText("图片贴纸");
    }

    [Fact]
    public void Every_word_hides_an_inner_letter_and_fits_between_its_neighbours()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("LetterStickers");
        var drawn = new HashSet<Color>();
        foreach (var text in StickerWords.Load())
        {
            var word = new Node(text).Add<StickersWordConfig>();
            var hidden = word.CreateWordSprite(text);
            // The hidden letter is neither the first nor the last: in a word of five its index is
            // 1 to 3.
            Assert.InRange(hidden.Node.SiblingIndex, 1, text.Length - 2);
            var letters = word.Node.AllInChildren<SpriteRenderer>().ToList();
            // Measured from the left edge of the first letter to the right edge of the last. The
            // limit is also the least distance between two places.
            var width = letters[^1].Bounds.Max.X - letters[0].Bounds.Min.X;
            Assert.True(width <= StickersManager.ImageSize.Y, $"{text} is {width} wide");
            drawn.UnionWith(letters.Where(letter => letter != hidden).Select(letter => letter.Color));
        }
        // The shown letters take the eight colours of the table, and only those.
        Color[] colours =
        [
            new(0, 1, 0, 1),
            new(1, 0.92156863f, 0.015686275f, 1),
            new(0, 1, 1, 1),
            new(0.5f, 0.5f, 0.5f, 1),
            new(1, 0.5f, 0, 1),
            new(0.5f, 0, 1, 1),
            new(0, 0.5f, 1, 1),
            new(0.6f, 0.3f, 0.1f, 1),
        ];
        Assert.True(drawn.SetEquals(colours), string.Join(" ", drawn));
    }

    [Fact]
    public void A_deal_has_enough_words_and_no_two_stickers_alike()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("LetterStickers");
        var (words, slots) = (StickerWords.Load(), app.Find<StickersManager>().AllStickers.Count);
        for (var seed = 0; seed < 100; seed++)
        {
            var dealt = StickerWords.Draw(words, new RandomSource(seed));
            Assert.True(dealt.Count >= slots);
            // Inner letters are the ones that can be hidden, so no two dealt words may share one.
            // A letter repeated within a word counts once: "book" gives a single o.
            Assert.Distinct(dealt.SelectMany(word => word[1..^1].Distinct()));
        }
    }

    [Fact]
    public void Places_keep_their_distance_and_a_crowded_field_does_not_hang()
    {
        var random = new RandomSource(1);
        var places = StickersManager.SetRandomPosition(5, new Rect(0, 0, 8, 4), random);
        // Each place finds itself at distance 0, so a single match means that no other place is
        // too near.
        Assert.All(
            places,
            place => Assert.Single(places, other => Vector2.Distance(place, other) < StickersManager.ImageSize.Y)
        );
        // A field this crowded still has to yield five different places instead of searching for
        // ever.
        Assert.Equal(5, StickersManager.SetRandomPosition(5, Rect.Unit, random).Distinct().Count());
    }

    /// <summary>
    /// Leaves the alpha values out, so only the tints count in the comparison.
    /// </summary>
    private static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B);
}
