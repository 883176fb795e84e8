/*
 * Tests the arithmetic game through its screens: stored progress, colours, timing, and what
 * interrupting a level keeps or drops. Most tests start a level with Begin, which returns before
 * the answers open, so they wait for AcceptAnswer or use Answer, which waits by itself. Timed
 * steps run on the app's own clock through Wait, WaitUntil and Step. TapEveryAnswer is used to
 * show that taps are ignored while answers are closed.
 */
namespace Lumora.Games.BrainGames;

public sealed class FlowTests
{
    [Fact]
    public void Progress_is_shared_survives_a_restart_and_keeps_the_best_result()
    {
        using var app = new TestApp();
        Begin(app, TaskType.Calculation);
        // The first round earns 4 stars and the second, with seven mistakes, must not replace
        // them.
        Finish(app, mistakes: 1).Tap("再玩一次").Tap("开始");
        Finish(app, mistakes: 7);
        Assert.True(app.Shows("正确回答了10个测试问题中的3个。"));

        // Progress is read back after a restart and in another scene, which shows that the scenes
        // share it. One finished level opens level 2 but not level 3.
        app.Restart().Arrive().OpenDirectly("AGBrainGames").Tap("开始游戏").Tap("加减运算").Tap("Level 3");
        Assert.False(app.CanTap("开始"));
        Assert.True(app.Tap("Level 2").CanTap("开始"));
        Assert.Equal(4, Prefs.GetInt("Key_Calculation.Level_1_TotalPoints"));
    }

    [Fact]
    public void The_plain_list_hides_the_lock_of_an_open_level_and_shows_it_white_on_a_closed_one()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("BrainGames").Tap("开始游戏").Tap(TaskType.Calculation.ShownName);
        // The lock image exists on open levels too and is hidden by an alpha of 0, so its colour
        // is compared rather than its presence.
        Color Lock(int level) => Scenes.Find($"Level {level}")!.Find("image_lock_icon")!.Get<Image>()!.Color;
        Assert.Equal((new Color(1, 1, 1, 0), new Color(1, 1, 1, 1)), (Lock(1), Lock(2)));
    }

    [Theory]
    [InlineData("MABrainGames", 0, 0, 1)]
    [InlineData("AGBrainGames", 0, 1, 0)]
    [InlineData("BrainGames", 1, 1, 1)]
    public void Counted_pictures_are_red_on_the_left_and_blue_or_green_on_the_right_and_empty_cells_clear(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        var screen = Begin(app, TaskType.CountingPictures, scene).Game.Board.PictureGroups;
        app.WaitUntil(() => screen.RightGroup.Any(cell => cell.Sprite is not null), 5);
        // White means untinted: the plain scene leaves the left pictures in their own colours.
        var left = scene == "BrainGames" ? new Color(1, 1, 1, 1) : new Color(1, 0, 0, 1);

        foreach (var (group, tint) in new[] { (screen.LeftGroup, left), (screen.RightGroup, new Color(r, g, b, 1)) })
        {
            // Without this check the tint comparison below would pass on a group with no pictures
            // at all.
            Assert.Contains(group, cell => cell.Sprite is not null);
            Assert.All(group, cell => Assert.Equal(cell.Sprite is null ? 0 : 1, cell.Color.A));
            Assert.All(group.Where(cell => cell.Sprite is not null), cell => Assert.Equal(tint, cell.Color));
        }
    }

    [Theory]
    [InlineData("MABrainGames", 0, 0, 1)]
    [InlineData("AGBrainGames", 0, 1, 0)]
    public void Each_number_to_count_in_groups_and_each_answer_is_red_or_blue_or_green(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.GroupCounting, scene).Game;
        var grid = game.Board.Matrix6x6;
        // The digits may appear later than the board, and only cells that parse as numbers are
        // checked for colour.
        app.WaitUntil(() => grid.Cells.Any(cell => int.TryParse(cell.Text, out _)), 5);
        var numbers = grid.Cells.Where(cell => int.TryParse(cell.Text, out _)).ToList();
        var tints = new[] { new Color(1, 0, 0, 1), new Color(r, g, b, 1) };

        Assert.All(numbers, cell => Assert.Contains(cell.Color, tints));
        Assert.All(game.Pad.Buttons, button => Assert.Contains(button.Label.Color, tints));
    }

    /// <summary>
    /// Opening a scene is enough to store the levels; no type needs to be started. The check one
    /// past the last level makes the counts exact, so a type with an added level needs its number
    /// changed here.
    /// </summary>
    [Theory]
    [InlineData("Calculation", 10)]
    [InlineData("ChooseASymbol", 10)]
    [InlineData("ChooseANumber", 10)]
    [InlineData("CountingPictures", 8)]
    [InlineData("MovingNumbers", 9)]
    [InlineData("FlashingNumbers", 9)]
    [InlineData("ColorfulNumbers", 8)]
    [InlineData("ShiningNumbers", 5)]
    [InlineData("MinAndMax", 6)]
    [InlineData("GroupCounting", 10)]
    [InlineData("ThreeNumbers", 10)]
    [InlineData("Equation", 10)]
    [InlineData("Choose2Symbols", 10)]
    public void The_first_start_stores_the_levels_of_each_type_closed_but_the_first(string keyWord, int levels)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("BrainGames");
        string Availability(int level) => Prefs.GetString($"Key_{keyWord}.Level_{level}_Availability");
        Assert.Equal(("yes", "no"), (Availability(1), Availability(levels)));
        Assert.False(Prefs.Has($"Key_{keyWord}.Level_{levels + 1}_Availability"));
    }

    /// <summary>
    /// Ten levels of this type are stored, but play ends with the fifth: finishing it offers no
    /// next level and leaves level 6 closed.
    /// </summary>
    [Fact]
    public void The_last_level_opens_nothing()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly("BrainGames")
            .Find<GameManager>()
            .Player.SetLevelOpening(TaskType.ChooseTwoSymbols, 5);
        app.Tap("开始游戏").Tap("选择俩符号");
        Assert.False(app.CanTap("Level 6"));
        Finish(app.Tap("Level 5").Tap("开始"), mistakes: 0);
        Assert.False(app.Shows("下一关"));
        Assert.Equal("no", Prefs.GetString("Key_Choose2Symbols.Level_6_Availability"));
    }

    [Fact]
    public void The_bar_takes_a_star_at_each_mark_and_never_ends_the_level()
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Calculation);
        // The marks are measured from the moment answers open, so the countdown doesn't count.
        app.WaitUntil(() => game.AcceptAnswer);
        var start = Time.Elapsed;
        // The index is the number of stars already gone: at 33.3 seconds 4 are left and at 165
        // none. The longest gap, 51.7 seconds, still fits the 60 second limit.
        foreach (var (taken, second) in new[] { 33.3f, 60, 86.7f, 113.3f, 165 }.Index())
        {
            app.WaitUntil(() => game.Game.Stars.Count == 4 - taken, seconds: 60);
            Assert.Equal(second, Time.Elapsed - start, tolerance: 0.2f);
        }
        // Even with an empty bar all ten tasks can be answered. The level then gives 0 stars but
        // still opens the next one.
        Finish(app.Wait(5), mistakes: 0);
        Assert.Equal((true, 0), game.Player.GetGamesData(TaskType.Calculation, 1));
        Assert.True(game.Player.GetGamesData(TaskType.Calculation, 2).IsOpen);
    }

    [Fact]
    public void Help_finishes_the_wait_and_keeps_bar_stars_and_count_but_forgets_mistakes()
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Calculation);
        // Help is tapped within the wait that follows a wrong answer, when one star is already
        // lost and the next task is due.
        app.Answer().Wait(3).Answer(right: false).Tap("Help");
        var size = game.Game.TimeBar.Size;
        // Reads from the inside out: answers are tapped while help is open, then during the
        // countdown after 开始, and help is opened again before that countdown ends. None of these
        // taps may be judged, so the count still shows 2/10.
        TapEveryAnswer(TapEveryAnswer(app.Wait(1), game).Tap("开始").Wait(1), game).Tap("Help").Wait(3);
        Assert.True(app.Shows("2/10"));
        TapEveryAnswer(app.Tap("开始"), game).WaitUntil(() => game.AcceptAnswer);
        Assert.True(app.Shows("3/10"));
        Assert.Equal(size, game.Game.TimeBar.Size, tolerance: 0.001f);
        // The lost star stays lost, but the number of wrong answers starts again from 0.
        Assert.Equal(
            (4, 4, 0),
            (game.Game.Stars.Count, game.Player.CurrentScoreLevel, game.Player.NumberWrongAnswersForWholeLevel)
        );
    }

    [Fact]
    public void Back_cancels_the_wait_and_the_countdown_and_restores_the_stars()
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Calculation);
        app.Answer(right: false).Tap("Back");
        var left = game.Game.Board.Simple.Label.Text;
        app.Wait(1);
        // An uncancelled wait would have brought a new task after 0.4 seconds, so the same text
        // after a full second shows that it was stopped.
        Assert.Equal(left, game.Game.Board.Simple.Label.Text);
        app.Tap("Level 1").Tap("开始").Wait(1).Tap("Back").Wait(3);
        // The countdown was left after one second; three more would have opened the answers had it
        // gone on.
        Assert.False(game.AcceptAnswer);
        Finish(app.Tap("Level 1").Tap("开始"), mistakes: 0);
        // All 5 stars show that the wrong answer before the first Back isn't carried over.
        Assert.Equal(5, game.Player.GetGamesData(TaskType.Calculation, 1).Stars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_answer_the_next_task_comes_in_0_4_seconds(bool right)
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Calculation);
        app.Answer(right).Wait(0.35f);
        // The two checks, at 0.35 and 0.45 seconds, enclose the 0.4 second wait: still closed on
        // task 1, then open on task 2.
        Assert.Equal((false, 1), (game.AcceptAnswer, game.CurrentLevelNumber));
        app.Wait(0.1f);
        Assert.Equal((true, 2), (game.AcceptAnswer, game.CurrentLevelNumber));
    }

    [Fact]
    public void A_second_tap_during_the_wait_is_not_judged()
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Calculation);
        // The buttons include wrong answers, so a judged tap would cost a star or move the count
        // past 2.
        TapEveryAnswer(app.Answer(), game).Wait(0.5f);
        Assert.Equal((2, 5), (game.CurrentLevelNumber, game.Player.CurrentScoreLevel));
    }

    [Fact]
    public void Half_an_equation_is_shown_and_goes_with_its_task()
    {
        using var app = new TestApp();
        var game = Begin(app, TaskType.Equation, "MABrainGames");
        app.WaitUntil(() => game.AcceptAnswer).Tap("Left");
        // After one pick the first blank holds its number and the second is still shown as "[ ]".
        Assert.StartsWith(
            $"<color=#FF0000>{game.Game.Pad.Buttons[0].Text} + [ ]</color> <color=#0000FF>= ",
            game.Game.Board.Simple.Label.Text
        );
        // If the first pick had survived the restart, this tap would complete the equation and
        // close the answers. They stay open, so the half was dropped.
        app.Tap("Help").Tap("开始").WaitUntil(() => game.AcceptAnswer).Tap("Left");
        Assert.True(game.AcceptAnswer);
    }

    [Fact]
    public void Flashing_keeps_answers_closed_and_the_bar_still_also_after_a_whole_sample()
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly("BrainGames").Find<GameManager>();
        // Waits 11 seconds before 开始 is tapped, long enough for a whole sample to flash by.
        app.Tap("开始游戏").Tap("闪烁数字").Tap("Level 1").Wait(11);
        TapEveryAnswer(TapEveryAnswer(app, game).Tap("开始").Wait(5), game).Answer().WaitForText("2/10");
        var (start, size) = (Time.Elapsed, game.Game.TimeBar.Size);
        app.WaitUntil(() => game.AcceptAnswer, seconds: 11);
        // The second task's numbers take about 10.1 seconds, during which the bar must not shrink.
        Assert.Equal(10.1f, Time.Elapsed - start, tolerance: 0.15f);
        Assert.Equal(size, game.Game.TimeBar.Size, tolerance: 0.0002f);
        Assert.Equal(5, game.Player.CurrentScoreLevel);
    }

    [Fact]
    public void Moving_numbers_keep_moving_and_stay_on_the_board()
    {
        using var app = new TestApp();
        var texts = Begin(app, TaskType.MovingNumbers).Game.Board.Moving.Texts;
        // The furthest a text's centre can be from the middle while the text is still on the
        // board, plus one unit of overshoot.
        var reach = (TaskScreen.Size - MovingNumberScreen.TextSize) / 2 + Vector2.One;
        app.Wait(3);
        for (var frame = 0; frame < 2000; frame++)
        {
            // ToList takes the positions now; a lazy query would read them after the step and find
            // no movement.
            var before = texts.Select(text => text.Node.LocalPosition2D).ToList();
            app.Step();
            foreach (var (from, to) in before.Zip(texts.Select(text => text.Node.LocalPosition2D)))
            {
                // A frame moves a text one unit along an axis or up to one along both, which is a
                // distance from 1 to about 1.414.
                Assert.InRange(Vector2.Distance(from, to), 0.99f, 1.42f);
                Assert.True(MathF.Abs(to.X) <= reach.X && MathF.Abs(to.Y) <= reach.Y);
            }
        }
    }

    [Fact]
    public void The_sound_switches_are_stored_and_music_comes_back_with_the_last_theme_heard()
    {
        using var app = new TestApp();
        var sound = Begin(app, TaskType.Calculation, "MABrainGames").Sound;
        app.Tap("Settings").Tap("音乐").Tap("音效").Tap("Close");
        var heard = new List<AudioClip>();
        // Listening starts only after both switches are off, so sounds from the settings
        // themselves aren't counted.
        Audio.Played += heard.Add;
        Finish(app, mistakes: 1).Tap("选关");
        Assert.Empty(heard);
        app.Tap("Settings").Tap("音乐");
        // Music was switched off in the middle of a level, so the theme that returns is the
        // level's, even though the level list is now open.
        Assert.Equal((true, SoundManager.InGameTheme), (sound.MusicPlays, sound.CurrentMusic));
        Assert.False(app.OpenDirectly("BrainGames").Find<SoundManager>().FxEnable);
    }

    private static GameManager Begin(TestApp app, TaskType type, string scene = "BrainGames") =>
        app.Arrive()
            .OpenDirectly(scene)
            .Tap("开始游戏")
            .Tap(type.ShownName)
            .Tap("Level 1")
            .Tap("开始")
            .Find<GameManager>();

    /// <summary>Answers the ten tasks of a level.</summary>
    private static TestApp Finish(TestApp app, int mistakes)
    {
        // Wrong answers come first: with 7 mistakes, tasks 0 to 6 are wrong and the last three
        // right.
        for (var task = 0; task < 10; task++)
            app.Answer(right: task >= mistakes);
        return app.WaitForText("关卡完成");
    }

    /// <summary>
    /// Aggregate only chains the taps and hands the app back for further calls. It doesn't wait for
    /// answers to open, unlike Answer.
    /// </summary>
    private static TestApp TapEveryAnswer(TestApp app, GameManager game) =>
        game.Game.Pad.Buttons.Aggregate(app, (_, button) => app.Tap(button.Node.ScreenCenter));
}
