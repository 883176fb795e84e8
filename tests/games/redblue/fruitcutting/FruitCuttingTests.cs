/*
 * Checks the fruit-cutting game by placing single fruits and tapping the field to swing the knife.
 * Start opens a scene at a chosen difficulty, FruitAt has the manager make a fruit and moves it,
 * and Swing taps and waits until the knife is at rest again. The tests then read the score, Hp,
 * the life icons and the countdown from FruitCuttingManager. Fruits slide to the left, so one
 * placed left of the knife is already past it.
 */
namespace Lumora.Games.RedBlue.FruitCutting;

public sealed class FruitCuttingTests
{
    /// <summary>
    /// The difficulty is set in the callback given to OpenDirectly, as an index from 0 to 2 into
    /// FruitCuttingManager.Difficulties.
    /// </summary>
    private static FruitCuttingManager Start(TestApp app, string scene = FruitCutting.AllSceneName, int difficulty = 1)
    {
        app.Arrive()
            .OpenDirectly(scene, () => TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty)
            .Tap("开始游戏")
            .Step();
        return app.Find<FruitCuttingManager>();
    }

    /// <summary>A fruit made now and put where the knife's blade comes down, or at the given x.</summary>
    private static SlidingFruit FruitAt(TestApp app, FruitCuttingManager game, float? x = null)
    {
        // An x of 0.8 right of the knife lies inside the band from 0.3 to 1.2 that
        // FruitCuttingPlay.Cut takes as under the blade. One frame passes before the fruit is
        // returned, so it has already begun to slide.
        var fruit = game.CreateItem();
        fruit.Node.Position = new(x ?? game.Knife.Node.Position.X + 0.8f, FruitCuttingScene.PathY, 0);
        app.Step();
        return fruit;
    }

    private static void Swing(TestApp app) => app.Tap(app.ToScreen(new Vector2(0, 3))).Wait(0.4f);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void A_cut_scores_the_difficulty_plus_one(int difficulty, int points)
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: difficulty);
        var fruit = FruitAt(app, game);
        Swing(app);
        Assert.True(fruit.IsCut);
        Assert.Equal(points, game.Score);
        Assert.Equal(FruitCuttingManager.Difficulties[difficulty], game.DiffConfig);
    }

    [Fact]
    public void A_tap_with_no_fruit_only_swings_and_a_knife_at_rest_cuts_nothing()
    {
        using var app = new TestApp();
        var game = Start(app);
        Swing(app);
        Assert.Equal(0, game.Score);
        Assert.False(game.Knife.IsSwinging);
        // Made only after the swing is over, so the fruit lies under a resting blade, which must
        // not cut it.
        var fruit = FruitAt(app, game);
        app.Wait(0.1f);
        Assert.False(fruit.IsCut);
    }

    [Fact]
    public void Each_fruit_that_gets_past_takes_a_life_icon_and_the_third_ends_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Hp starts at 2 and falls by one for each lost fruit, and an icon shows while its index
        // is at most Hp. So Hp 1 shows two icons, Hp 0 shows one, and the third loss makes Hp -1,
        // hides the last and ends the game.
        var icons = game.LifeIcons.Children;
        bool[][] shown =
        [
            [true, true, false],
            [true, false, false],
        ];
        foreach (var expected in shown)
        {
            var fruit = FruitAt(app, game, x: game.Knife.Node.Position.X - 1);
            app.WaitUntil(() => !fruit.Node.IsAlive, 10, "the fruit to leave");
            Assert.Equal(expected, icons.Select(icon => icon.Active));
            Assert.False(game.IsOver);
        }
        var last = FruitAt(app, game, x: game.Knife.Node.Position.X - 1);
        app.WaitUntil(() => game.IsOver, 10, "the game to end");
        Assert.Equal(-1, game.Hp);
        Assert.All(icons, icon => Assert.False(icon.Active));
    }

    [Fact]
    public void A_cut_fruit_never_costs_a_life_even_as_its_halves_pass_the_line()
    {
        using var app = new TestApp();
        var game = Start(app);
        var fruit = FruitAt(app, game);
        Swing(app);
        Assert.True(fruit.IsCut);
        app.WaitUntil(() => !fruit.Node.IsAlive, 5, "the halves to go");
        // Hp is still at its starting value of 2, so neither the cut fruit nor its halves cost a
        // life.
        Assert.Equal(3 - 1, game.Hp);
    }

    [Fact]
    public void A_fruit_steps_a_tenth_of_its_speed_times_60_a_second()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 2);
        // Starting at 6 leaves room for a whole second of sliding. The expected way is Speed times
        // 10 in each of 60 steps, so 600 times Speed.
        var fruit = FruitAt(app, game, x: 6);
        var from = fruit.Node.Position.X;
        app.Wait(1);
        var speed = FruitCuttingManager.Difficulties[2].Speed;
        Assert.Equal(speed * 10 * 60, from - fruit.Node.Position.X, 0.05f);
        Assert.Equal(FruitCuttingManager.Difficulties[2].Size, fruit.Node.LocalScale.X);
    }

    [Fact]
    public void The_countdown_shows_whole_seconds_rounded_up_and_ends_the_game_at_0()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 0);
        app.Wait(0.5f);
        Assert.Equal($"{FruitCuttingManager.Difficulties[0].Countdown}", game.TextGameTime.Text);
        // After 0.5 s about 0.51 s is left, which rounds up to "1"; 0.6 s more takes it below 0,
        // where the text stops at "0". Hp is untouched, so time alone ended the game.
        game.Countdown = 1.01f;
        app.Wait(0.5f);
        Assert.Equal("1", game.TextGameTime.Text);
        app.Wait(0.6f);
        Assert.True(game.IsOver);
        Assert.Equal(3 - 1, game.Hp);
        Assert.Equal("0", game.TextGameTime.Text);
    }

    [Fact]
    public void A_course_that_leaves_the_difficulty_open_asks_for_it_and_a_restart_plays_the_last_one()
    {
        using var app = new TestApp();
        // Start isn't used here, because the difficulty panel comes between the start button and
        // play.
        app.Arrive()
            .OpenDirectly(FruitCutting.AllSceneName, () => TrainedCourse.Current.Difficulty = CourseDifficulty.Ask);
        app.Tap("开始游戏").WaitForText("选择难度").Tap("困难").Step();
        var game = app.Find<FruitCuttingManager>();
        Assert.Equal(2, game.CourseDifficulty);
        Assert.Equal(2, Prefs.GetInt($"{FruitCutting.AllSceneName}Difficulty"));
        Assert.All(game.DifficultyTag.Children, mark => Assert.False(mark.Active));
        FruitCuttingManager.LoadScene(false);
        // The old manager may still be found just after the call, so the wait asks for a different
        // one that is already playing, with no question in between.
        app.WaitUntil(
            () => app.Find<FruitCuttingManager>() != game && app.Find<FruitCuttingManager>().IsPlaying,
            5,
            "a restart"
        );
        Assert.Equal(2, app.Find<FruitCuttingManager>().CourseDifficulty);
    }

    [Theory]
    [InlineData(FruitCutting.SceneName, false)]
    [InlineData(FruitCutting.AllSceneName, true)]
    public void Only_a_scene_with_All_in_its_name_paints_the_fruits_red_or_blue(string scene, bool painted)
    {
        using var app = new TestApp();
        var game = Start(app, scene);
        // Several fruits are made because one alone would show only one of the two colours; x 6
        // keeps them away from the knife.
        for (var i = 0; i < 8; i++)
        {
            var colour = FruitAt(app, game, x: 6).WholePicture.Color;
            if (painted)
                Assert.True(colour == Color.Red || colour == Color.Blue, $"{colour}");
            else
                Assert.Equal(Color.White, colour);
        }
    }
}
