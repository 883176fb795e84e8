/*
 * Checks the tracing game through simulated touches: which strokes count, what sound they bring,
 * how the line is sampled and smoothed, and when the game ends. Most tests call Open, which stores
 * the skin before the scene opens and stops at the character board; skin 0 gives letters and 1
 * digits. They then pick a character by name, step the app and take the AlphabetWritingHandler,
 * whose Letter is the character being written. Strokes are drawn with TracingPlay.Trace in glyph
 * coordinates.
 */
namespace Lumora.Games.Board.Tracing;

public sealed class TracingTests
{
    [Theory]
    [InlineData(0, 0.25f, 0.2f)]
    [InlineData(0, -0.25f, -0.2f)]
    [InlineData(1, 0.25f, -0.2f)]
    [InlineData(1, -0.25f, 0.2f)]
    public void Every_character_can_be_written_off_its_middle(int skin, float x, float y)
    {
        using var app = Open(skin);
        var glyphs = skin == 0 ? Glyphs.Letters : Glyphs.Digits;
        var handler = app.Tap(glyphs[0].Name).Step(2).Find<AlphabetWritingHandler>();
        // Only the first character is tapped. Letter is read again for each glyph, so the loop
        // relies on the handler having moved to the next character once the last stroke is done.
        foreach (var glyph in glyphs)
        foreach (var (stroke, part) in glyph.Strokes.Zip(handler.Letter.Parts))
        {
            // The whole stroke is shifted by the same offset, so this tests how far from the
            // middle line a finger may run.
            TracingPlay.Trace(app, stroke.Line.Select(point => point + new Vector2(x, y)));
            Assert.True(part.Succeeded, $"{glyph.Name}, stroke {part.Priority}");
        }
        // The panel shows the index of the last character: 25 for the 26 letters, 9 for the ten
        // digits.
        Assert.Equal($"{glyphs.Count - 1}", app.Find<GameOverPanel>().TextScore.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_the_second_difficulty_shows_the_characters_without_their_guide(int difficulty, bool plain)
    {
        var app = new TestApp().Arrive();
        using var _ = app;
        // Both settings are stored before the scene opens, as in Open, which is not used here
        // because it leaves the difficulty alone.
        Prefs.SetInt("TraceLettersSkinsDropdown", 1);
        Prefs.SetInt("TraceLettersDifficultyDropdown", difficulty);
        app.OpenDirectly("TraceLetters").Wait(0.5f).Tap("开始游戏").Wait(0.6f);
        Assert.Equal(["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"], Glyphs.Digits.Select(glyph => glyph.Name));
        var letter = app.Tap("7").Step(2).Find<AlphabetWritingHandler>().Letter;
        var shown = letter.Node.Find("Picture")!.Get<SpriteRenderer>()!.Sprite;
        Assert.Same(plain ? letter.Glyph.General : letter.Glyph.Guided, shown);
    }

    [Fact]
    public void The_last_character_picked_ends_the_game_after_it()
    {
        using var app = Open(skin: 1);
        app.Tap("9").Step(2);
        Assert.False(app.Shows("继续游戏"));
        // One stroke completes the 9, and with no character after it the game over panel must come
        // up, where any other digit would lead to the next.
        TracingPlay.Trace(app, Glyphs.Digits[9].Strokes[0].Line);
        app.Wait(0.6f);
        Assert.Equal((true, "9"), (app.Shows("继续游戏"), app.Find<GameOverPanel>().TextScore.Text));
    }

    [Fact]
    public void A_stroke_that_is_not_the_next_one_is_erased()
    {
        using var app = Open(skin: 0);
        var letter = app.Tap("A").Step(2).Find<AlphabetWritingHandler>().Letter;
        var (first, second) = (letter.Glyph.Strokes[0].Line, letter.Glyph.Strokes[1].Line);
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        // Clears the sounds, draws one line, then compares the sound and the number of lines left
        // on the board. SingleOrDefault gives null for silence and throws if a line brings more
        // than one sound.
        void Check(IEnumerable<Vector2> line, AudioClip? sound, int linesLeft)
        {
            heard.Clear();
            TracingPlay.Trace(app, line);
            Assert.Equal(
                (sound, linesLeft),
                (heard.SingleOrDefault(), app.FindAll<AlphabetLineRendererAttributes>().Count)
            );
        }

        // Starting eight points in misses the start of the stroke, so nothing is drawn and no
        // sound is heard, unlike the wrong strokes below.
        Check(first.Skip(8), null, 0);
        Check(second, TracingArt.Wrong, 0);
        Check(first.Reverse(), TracingArt.Wrong, 0);
        // Going to the end and back again fails, although the path covers the whole stroke.
        Check([.. first, .. first.Reverse()], TracingArt.Wrong, 0);
        // With time stopped, even the correct stroke is ignored. The scale must be set back before
        // the next check.
        Time.Scale = 0;
        Check(first, null, 0);
        Time.Scale = 1;
        // Overshooting to a far point after the end still counts, and this line stays.
        Check([.. first, new(-5, -4)], TracingArt.Positive, 1);
        // The same stroke is now wrong because the second one is due. The one line left is that of
        // the earlier success.
        Check(first, TracingArt.Wrong, 1);
        Assert.True(
            app.Find<AlphabetLineRendererAttributes>().Points.Count >= 10 * first.Count,
            "the line follows the body"
        );
    }

    [Fact]
    public void A_stroke_keeps_a_point_each_tenth_of_a_unit_and_is_smoothed_to_ten_times_as_many()
    {
        using var app = Open(skin: 0);
        var first = app.Tap("A").Step(2).Find<AlphabetWritingHandler>().Letter.Glyph.Strokes[0].Line;
        // A unit vector, so the multiples below are distances in glyph units.
        var along = Vector2.Normalize(first[^1] - first[0]);
        app.Press(app.ToScreen(first[0]));
        // Steps of 0.06 keep every second position: 0.12 is past a tenth, 0.06 is not.
        for (var step = 1; step <= 10; step++)
            app.MoveTo(app.ToScreen(first[0] + along * 0.06f * step));
        var ink = app.Find<AlphabetLineRendererAttributes>();
        // The start and the points at 0.12, 0.24, 0.36, 0.48 and 0.60 make six.
        Assert.Equal(6, ink.Points.Count);
        Assert.All(ink.Points, point => Assert.Equal(-5, point.Z));

        // Goes on from where the small steps ended, 0.6 from the start, so the finger does not run
        // back.
        foreach (var point in first.SkipWhile(point => Vector2.Distance(point, first[0]) <= 0.6f))
            app.MoveTo(app.ToScreen(point));
        // Read before the release, because releasing replaces the points with the smoothed ones.
        var drawn = ink.Points.Count;
        app.Release().Step();
        Assert.Equal(10 * drawn, ink.Points.Count);
    }

    [Fact]
    public void The_letter_board_offers_the_alphabet_in_order() =>
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXYZ", string.Concat(Glyphs.Letters.Select(glyph => glyph.Name)));

    [Fact]
    public void A_dot_is_not_recorded_in_passing_and_holds_nothing_back()
    {
        using var app = Open(skin: 0);
        var game = app.Find<AlphabetGameManager>();
        // The line runs straight down through 50,50, where the dot lies, so drawing it passes over
        // the dot.
        var glyph = new TracingGlyph("dotted", "M50 50", "M50 0 L50 100");
        var letter = TracingCharacter.Create(glyph).Under(game.LetterHolder).Hidden();
        // The new character was added to the holder after the alphabet, so its index is the number
        // of letters.
        game.OpenLetter(Glyphs.Letters.Count);
        TracingPlay.Trace(app.Step(2), glyph.Strokes[1].Line);
        // The second part succeeds while the first is still open: a dot neither fills in passing
        // nor blocks the strokes after it.
        Assert.Equal([false, true], letter.Parts.Select(part => part.Succeeded));
        app.Tap(app.ToScreen(glyph.Points[0]));
        Assert.True(letter.Parts[0].Succeeded);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(60)]
    public void Smoothing_gives_De_Casteljaus_curve(int count)
    {
        var random = new RandomSource(count);
        var points = Enumerable.Range(0, count).Select(_ => random.InsideSphere * 5).ToArray();
        var curve = StrokeSmoothing.MakeSmoothCurve(points, 10);
        Assert.Equal(10 * count, curve.Length);
        foreach (var (index, sample) in curve.Index())
        {
            // Lerps neighbouring points until one is left, which is the curve's point at t = index
            // / (length - 1). Three points give 30 samples, so t runs from 0 to 29/29; a single
            // point needs no pass and all ten samples equal it. Each pass builds a new array, so
            // points stays intact for the next sample.
            var reduced = points;
            while (reduced.Length > 1)
                reduced = [.. reduced.Zip(reduced.Skip(1), (a, b) => Vector3.Lerp(a, b, index / (curve.Length - 1f)))];
            Assert.True(Vector3.Distance(reduced[0], sample) < 1e-3f, $"sample {index}");
        }
    }

    /// <summary>
    /// Opens the character board with the given skin. The preference is set before the scene opens,
    /// and the waits let the menu and the board appear before they are tapped.
    /// </summary>
    private static TestApp Open(int skin)
    {
        var app = new TestApp().Arrive();
        Prefs.SetInt("TraceLettersSkinsDropdown", skin);
        return app.OpenDirectly("TraceLetters").Wait(0.5f).Tap("开始游戏").Wait(0.6f);
    }
}
