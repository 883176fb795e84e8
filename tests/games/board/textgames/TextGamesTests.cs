/*
 * Checks the two text games, ordering a row and choosing the missing characters, together with the
 * content, sums and wrong answers they draw on. Scene tests mostly begin with Start, which stores
 * skin and difficulty before the scene opens, and solve lines through TextGamesPlay. Sounds
 * collected from Audio tell whether an answer was judged. The tests of random draws use a fixed
 * seed, so each run sees the same values.
 */
namespace Lumora.Games.Board.TextGames;

public sealed class TextGamesTests
{
    [Theory]
    [InlineData(TextGames.LineScene)]
    [InlineData(TextGames.SelectScene)]
    public void The_last_line_leads_back_to_the_start_panel(string scene)
    {
        using var app = Start(scene, TextGameContent.ChineseSkin, difficulty: 2);
        var lines = TextGameContent.Load().Skin[0].Difficulty[2].Item;
        var game = app.Find<TextGameManager>();
        List<string> seen = [];
        for (var line = 1; line <= lines.Count; line++)
        {
            // The counter must name the current line before it is solved, so a line that is
            // skipped or repeated stops the test here.
            app.WaitForText($"第{line}关/总{lines.Count}关").Wait(0.3f);
            Assert.True(app.Shows($"出处：{game.Item!.Provenance}"));
            seen.Add(game.Item.Name);
            TextGamesPlay.Solve(app);
        }
        app.WaitForText("开始游戏");
        // Sorted on both sides: the lines may come in any order, but each has to come once.
        Assert.Equal(lines.Select(line => line.Name).Order(), seen.Order());
    }

    [Fact]
    public void Every_line_fits_its_row_and_has_its_notes()
    {
        using var app = Start(TextGames.LineScene, TextGameContent.ChineseSkin, difficulty: 0);
        var skins = TextGameContent.Load().Skin;
        (int Least, int Most)[][] lengths =
        [
            [(4, 4), (5, 5), (7, 7)],
            [(3, 4), (5, 7), (5, CharacterRow.CellCount)],
        ];
        // Zip stops at the shorter side, so a skin or difficulty added to the content is not
        // checked until the table has a range for it.
        foreach (var (skin, ranges) in skins.Zip(lengths))
        foreach (var (difficulty, range) in skin.Difficulty.Zip(ranges))
        {
            Assert.Distinct(difficulty.Item.Select(line => line.Name));
            Assert.All(difficulty.Item, line => Assert.InRange(line.Name.Length, range.Least, range.Most));
            Assert.All(difficulty.Item, line => Assert.NotEmpty(line.Meaning));
        }
    }

    [Theory]
    [InlineData(TextGames.LineScene, TextGameContent.ChineseSkin, 2)]
    [InlineData(TextGames.SelectScene, TextGameContent.SumSkin, 1)]
    public void A_long_line_stays_between_the_rollers(string scene, int skin, int difficulty)
    {
        using var app = Start(scene, skin, difficulty);
        var row =
            scene == TextGames.LineScene
                ? app.Find<TextLineGameManager>().Row
                : app.Find<TextSelectGameManager>().Question;
        var places = row.Tiles.Select(tile => app.ToScreen(tile).X).ToList();
        var pitch = places[1] - places[0];
        // The step between two tiles times their number is the width of the row, which should
        // nearly fill the paper and exceed it by 2 % at most.
        Assert.InRange(pitch * places.Count, 0.8f * TextArt.PaperWidth, 1.02f * TextArt.PaperWidth);
    }

    [Fact]
    public void A_drop_beside_the_row_is_not_checked_and_a_solved_row_cannot_be_dragged()
    {
        using var app = Start(TextGames.LineScene, TextGameContent.LatinSkin, difficulty: 1);
        var game = app.Find<TextLineGameManager>();
        var (dealt, first) = (game.Row.Text, app.ToScreen(game.Row.Tiles.First()));
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        // The drop lands 250 pixels off the row, so the tile returns to its place and no failure
        // sounds.
        app.Drag(first, first + new Vector2(0, 250));
        Assert.Equal(dealt, game.Row.Text);
        Assert.True(Vector2.Distance(first, app.ToScreen(game.Row.Tiles.First())) < 1);
        Assert.DoesNotContain(TextArt.Failure, heard);

        TextGamesPlay.Solve(app);
        // A swap that still worked would change the text, since the solved row stays up for a
        // while before the next line.
        TextGamesPlay.Swap(app, 0, 2);
        Assert.Equal(game.Item!.Name, game.Row.Text);
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 4, 2)]
    public void The_arrows_answer_and_only_the_right_one_fills_the_gaps(int difficulty, int options, int gaps)
    {
        using var app = Start(TextGames.SelectScene, TextGameContent.SumSkin, difficulty);
        var game = app.Find<TextSelectGameManager>();
        // A gap is a character of the question whose label is switched off; filling it switches
        // the label on.
        int Gaps() => game.Question.Labels.Count(label => !label.Node.Active);
        Assert.Equal(
            (4, options, gaps),
            (game.Options.Count(), game.Options.Count(option => option.Node.Active), Gaps())
        );
        Assert.False(app.Shows("计算提示"));

        // The keys stand in the order of the options, so the index of the right option also picks
        // its key.
        Key[] keys = [Key.W, Key.S, Key.A, Key.D];
        var right = keys[game.Options.ToList().FindIndex(option => option.IsAnswer)];
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        foreach (var key in keys.Where(key => key != right))
            app.Tap(key);
        // All three wrong keys count as failures, even at difficulty 0, where two of the four
        // options are hidden.
        Assert.Equal((3, gaps), (heard.Count(clip => clip == TextArt.Failure), Gaps()));
        // The second press comes after the line is solved and must not set off another cheer.
        app.Tap(right).Tap(right);
        Assert.Equal(0, Gaps());
        var cheer = Assert.Single(heard, TextArt.Successes.Contains);
        // The next line waits for the cheer to end: 0.3 s before the end the index is still 0, and
        // 0.3 s after it is 1.
        app.Wait(cheer.Length - 0.3f);
        Assert.Equal(0, game.Index);
        app.Wait(0.6f);
        Assert.Equal(1, game.Index);
    }

    [Fact]
    public void With_two_gaps_the_first_is_among_the_first_four_characters_and_the_second_after_them()
    {
        using var app = Start(TextGames.SelectScene, TextGameContent.SumSkin, difficulty: 2);
        var game = app.Find<TextSelectGameManager>();
        Key[] keys = [Key.W, Key.S, Key.A, Key.D];
        for (var line = 0; line < 24; line++)
        {
            var gaps = game.Question.Labels.Index().Where(cell => !cell.Item.Node.Active).Select(cell => cell.Index);
            // The longest sums have eight characters, such as 12+34=46, so the two ranges split
            // them into halves.
            Assert.Collection(gaps, first => Assert.InRange(first, 0, 3), second => Assert.InRange(second, 4, 7));
            app.Tap(keys[game.Options.ToList().FindIndex(option => option.IsAnswer)]);
            // Waiting for the index keeps the next round from reading the gaps of the line just
            // solved.
            app.WaitUntil(() => game.Index == line + 1);
        }
    }

    [Fact]
    public void A_row_is_judged_only_after_a_swap_and_by_its_text()
    {
        using var app = Start(TextGames.LineScene, TextGameContent.LatinSkin, difficulty: 0);
        var game = app.Find<TextLineGameManager>();
        var line = game.Item!.Name;
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        // Puts the characters in the right order without a drag. The 2 s that follow show that
        // this alone does not win the line.
        game.Row.Show([.. line]);
        app.Wait(2);
        Assert.Equal((0, 0), (game.Index, heard.Count(clip => TextArt.Successes.Contains(clip))));

        // This swap breaks the order and is judged wrong; the next one restores it and is judged
        // right.
        TextGamesPlay.Swap(app, 0, 1);
        Assert.Equal(TextArt.Failure, heard.Last());
        TextGamesPlay.Swap(app, 1, 0);
        Assert.Contains(heard.Last(), TextArt.Successes);
        app.Wait(1.6f);
        Assert.Equal(1, game.Index);
    }

    [Fact]
    public void With_a_gamepad_play_starts_at_once_and_only_the_pad_answers()
    {
        using var app = new TestApp().Arrive().ConnectGamepad();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Hard;
        // The input model is set in the callback given to OpenDirectly, so that the scene starts
        // up with the gamepad.
        app.OpenDirectly(TextGames.SelectScene, () => InputDevices.Current.Model = InputModel.Gamepad).Wait(0.5f);
        var game = app.Find<TextSelectGameManager>();
        Assert.False(app.Shows("开始游戏"));
        Assert.True(game.IsOnClick);

        Key[] pads = [Key.PadUp, Key.PadDown, Key.PadLeftShoulder, Key.PadRightShoulder];
        var right = game.Options.ToList().FindIndex(option => option.IsAnswer);
        // One of these four keys would be right on a keyboard, so a line still waiting for its
        // answer proves that they are all ignored.
        app.Tap(Key.W).Tap(Key.S).Tap(Key.A).Tap(Key.D);
        Assert.True(game.IsOnClick);
        app.Tap(pads[right]);
        Assert.False(game.IsOnClick);
    }

    /// <summary>
    /// With no difficulty from the course, the dropdown decides. Its third entry has index 2, which
    /// is stored under the scene's key and picks the verses with seven characters.
    /// </summary>
    [Fact]
    public void A_course_without_a_difficulty_takes_the_dropdown_and_stores_it()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(TextGames.LineScene, () => TrainedCourse.Current.Difficulty = CourseDifficulty.Ask)
            .Wait(0.5f);
        app.Tap("难度").Wait(0.3f).Tap("困难").Wait(0.3f).Tap("开始游戏");
        Assert.True(app.Shows("汉字~七言古诗"));
        Assert.Equal(2, Prefs.GetInt("TextLineDifficultyDropdown"));
    }

    /// <summary>
    /// A single item has no other order and comes back as it is. For two items just the swapped
    /// order is left.
    /// </summary>
    [Fact]
    public void The_shuffle_never_leaves_the_last_item_last()
    {
        var random = new RandomSource(1);
        Assert.Equal([7], TextGameManager.OutOfOrder([7], random));
        for (var count = 2; count < 8; count++)
        {
            var shuffles = Enumerable
                .Range(0, 200)
                .Select(_ => TextGameManager.OutOfOrder([.. Enumerable.Range(0, count)], random))
                .ToList();
            Assert.All(shuffles, shuffle => Assert.NotEqual(count - 1, shuffle[^1]));
            // Sorting must give back the full range, so the shuffle neither loses nor doubles an
            // item.
            Assert.All(shuffles, shuffle => Assert.Equal(Enumerable.Range(0, count), shuffle.Order()));
        }
    }

    [Theory]
    [InlineData(0, 5, "+-", "计算范围：十以内加减。")]
    [InlineData(1, 8, "+-", "计算范围：百以内加减。")]
    [InlineData(2, 8, "+-×÷", "计算范围：百以内加减乘除。")]
    public void Sums_are_true_and_keep_to_their_stage(int difficulty, int longest, string signs, string range)
    {
        var random = new RandomSource(1);
        var sums = Enumerable.Range(0, 2000).Select(_ => MathSum.ForDifficulty(difficulty, random)).ToList();
        var names = sums.Select(sum => sum.Name).ToList();
        Assert.All(names, name => Assert.True(MathSum.IsTrue(name), name));
        // The longest sum has to be reached as well as not exceeded: 5 characters as in 1+2=3, or
        // 8 once both operands and the result have two digits.
        Assert.Equal(longest, names.Max(name => name.Length));
        // A sum starts with a digit, so its first other character is the operator. Each sign of
        // the stage must turn up, and no other.
        Assert.Equal(signs.Order(), names.Select(name => name.First(c => !char.IsDigit(c))).Distinct().Order());
        Assert.Equal([range], sums.Select(sum => sum.Meaning).Distinct());
        // The hint is the sum with its result replaced by a question mark, full-width after × and ÷.
        Assert.All(
            sums,
            sum =>
                Assert.Equal(
                    $"计算提示：{sum.Name[..(sum.Name.IndexOf('=') + 1)]}{(sum.Name.IndexOfAny(['×', '÷']) < 0 ? '?' : '？')}",
                    sum.Provenance
                )
        );
    }

    /// <summary>
    /// Several characters can make a sum true: 3-0=3 holds as well as 3+0=3, 2+2=4 as well as
    /// 2×2=4, and 0 divided by any digit but 0 is 0. None of them may be offered as wrong.
    /// </summary>
    [Theory]
    [InlineData(TextGameContent.SumSkin, "3+0=3", 1, "+-")]
    [InlineData(TextGameContent.SumSkin, "2×2=4", 1, "+×")]
    [InlineData(TextGameContent.SumSkin, "0÷5=0", 2, "123456789")]
    [InlineData(TextGameContent.LatinSkin, "cat", 1, "a")]
    public void A_wrong_option_is_never_a_right_answer(int skin, string line, int gap, string right)
    {
        var random = new RandomSource(1);
        // Many draws, since a single one could miss a forbidden character by luck.
        for (var i = 0; i < 300; i++)
            Assert.DoesNotContain(WrongAnswers.DrawWrong(skin, line, [gap], random)[0], right);
    }

    /// <summary>
    /// The line "##" holds no character of either pool and forms no sum, so nothing is ruled out.
    /// 3000 draws are then plenty to see each character of the pool.
    /// </summary>
    [Theory]
    [InlineData(TextGameContent.SumSkin, "+-×÷1234567890")]
    [InlineData(TextGameContent.LatinSkin, "qwertyuiopasdfghjklzxcvbnm")]
    public void Wrong_options_come_from_the_skin_s_pool(int skin, string pool)
    {
        var random = new RandomSource(1);
        var drawn = Enumerable.Range(0, 3000).Select(_ => WrongAnswers.DrawWrong(skin, "##", [0], random)[0]);
        Assert.Equal(pool.Order(), drawn.Distinct().Order());
    }

    [Fact]
    public void Wrong_characters_come_from_a_pool_of_five_hundred()
    {
        var random = new RandomSource(1);
        var drawn = Enumerable
            .Range(0, 20000)
            .Select(_ => WrongAnswers.DrawWrong(TextGameContent.ChineseSkin, "#", [0], random)[0])
            .Distinct()
            .ToList();
        // With 20000 draws each of the 500 characters is expected about 40 times, so a missing one
        // points to the pool and not to chance.
        Assert.Equal(500, drawn.Count);
        Assert.All(drawn, character => Assert.InRange(character, '\u4E00', '\u9FFF'));
        Assert.Contains('玉', drawn);
        Assert.Contains('犹', drawn);
    }

    /// <summary>
    /// Opens a scene with the given skin and difficulty and starts play. Both are set before the
    /// scene opens, since it reads them on its way to the first line. The caller has to dispose of
    /// the returned app.
    /// </summary>
    private static TestApp Start(string scene, int skin, int difficulty)
    {
        var app = new TestApp().Arrive();
        Prefs.SetInt($"{scene}SkinsDropdown", skin);
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        return app.OpenDirectly(scene).Wait(0.5f).Tap("开始游戏").Wait(0.5f);
    }
}
