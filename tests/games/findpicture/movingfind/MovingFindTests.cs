/*
 * Tests the moving-picture game in two of its scenes, FusionFind and HappyFind, by tapping items
 * and watching the manager's score, clock and play state. Start sets the course difficulty before
 * the scene opens and returns the manager once play has begun. The timing tests wait to just
 * before and just after a limit. Games begin at 100 points, and a tap is worth 10 either way.
 */
namespace Lumora.Games.Findpicture.MovingFind;

public sealed class MovingFindTests
{
    private static MovingFindGameManager Start(TestApp app, string scene = "FusionFind", int trainDifficulty = 1)
    {
        app.Arrive();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)trainDifficulty;
        app.OpenDirectly(scene).Tap("开始游戏");
        return app.WaitUntil(() => app.Find<MovingFindGameManager>().IsPlaying).Find<MovingFindGameManager>();
    }

    [Fact]
    public void A_restart_without_the_menu_starts_play_a_quarter_second_after_the_reload()
    {
        using var app = new TestApp();
        var first = Start(app);
        GameFlow.Reload(withMenu: false);
        // The reload brings a new manager, so the wait excludes the first one; otherwise the old
        // game's state would be checked.
        var game = app.WaitUntil(() => Scenes.Find<MovingFindGameManager>() is { } found && found != first)
            .Find<MovingFindGameManager>();
        // Brackets the quarter second: not yet playing at 0.1 s, playing by 0.3 s.
        app.Wait(0.1f);
        Assert.False(game.IsPlaying);
        app.Wait(0.2f);
        Assert.True(game.IsPlaying);
    }

    [Fact]
    public void Ten_wrong_taps_end_the_game_at_0_and_every_tap_before_deals_again()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Nine misses take 100 down to 10, which is still in play; the tenth, after the loop,
        // reaches 0 and ends the game.
        for (var tap = 0; tap < 9; tap++)
        {
            app.Tap(game.Items.First(item => !item.IsImage).Node);
            Assert.Single(game.Items, item => item.IsImage);
            // Items are read again after each tap, so this checks the new deal: its one right item
            // must show the current target.
            Assert.Equal(game.Target, game.Items.Single(item => item.IsImage).FirstCopy.Sprite);
        }
        Assert.Equal(10, game.Score);
        Assert.True(game.IsPlaying);
        app.Tap(game.Items.First(item => !item.IsImage).Node);
        Assert.False(game.IsPlaying);
        app.WaitForText("历史最佳：：0");
    }

    [Fact]
    public void A_right_tap_scores_10_and_each_item_shows_its_picture_in_both_tints()
    {
        using var app = new TestApp();
        var game = Start(app, "HappyFind");
        // Sets are compared because either copy may carry either tint, as long as the two differ.
        Assert.All(
            game.Items,
            item =>
                Assert.Equal(
                    new HashSet<Color> { Color.Red, Color.Green },
                    new HashSet<Color> { item.FirstCopyTint, item.SecondCopyTint }
                )
        );
        app.Tap(game.Items.First(item => item.IsImage).Node);
        Assert.Equal(100 + 10, game.Score);
    }

    [Fact]
    public void The_flashing_difficulty_moves_the_items_each_second_and_fades_both_copies_out_over_a_second_and_a_half_again_and_again()
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)3;
        app.OpenDirectly("FusionFind").Tap("开始游戏").Tap("闪烁");
        var game = app.WaitUntil(() => app.Find<MovingFindGameManager>().IsPlaying).Find<MovingFindGameManager>();
        var item = game.Items.First();
        Assert.Equal(1, item.MoveSeconds);
        // Just short of the 1.5 s fade both copies are almost gone. The next 0.15 s crosses into a
        // new fade, where they are nearly opaque again.
        app.Wait(1.42f);
        Assert.InRange(item.FirstCopy.Color.A, 0, 0.05f);
        Assert.InRange(item.SecondCopy.Color.A, 0, 0.05f);
        app.Wait(0.15f);
        Assert.InRange(item.FirstCopy.Color.A, 0.8f, 1);
        Assert.InRange(item.SecondCopy.Color.A, 0.8f, 1);
    }

    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 1f)]
    [InlineData(2, 0.5f)]
    public void The_items_keep_moving_move_after_move_even_while_the_settings_hold_the_clock(
        int difficulty,
        float seconds
    )
    {
        using var app = new TestApp();
        var game = Start(app, trainDifficulty: difficulty);
        Assert.All(game.Items, item => Assert.Equal(seconds, item.MoveSeconds));
        // Three whole moves pass first, so an item that stopped after its first move would be
        // caught below.
        app.Wait(seconds * 3);
        app.Tap("Settings");
        // ToList fixes the places now; a lazy query would read them after the wait and find no
        // movement.
        var (left, places) = (game.SecondsLeft, game.Items.Select(item => item.Node.LocalPosition2D).ToList());
        app.Wait(seconds * 1.5f);
        Assert.Equal(left, game.SecondsLeft);
        Assert.All(
            game.Items.Zip(places),
            pair => Assert.True(Vector2.Distance(pair.First.Node.LocalPosition2D, pair.Second) > 5)
        );
    }

    [Fact]
    public void The_clock_ends_the_game_and_a_right_tap_in_its_last_second_still_counts()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Leaves about half a second of the 120 s clock for the tap; the 0.6 s wait below then
        // runs past the end.
        app.Wait(120 - 0.5f);
        Assert.True(game.IsPlaying);
        app.Tap(game.Items.First(item => item.IsImage).Node);
        Assert.Equal(100 + 10, game.Score);
        app.Wait(0.6f);
        Assert.False(game.IsPlaying);
        app.WaitForText("历史最佳：：110");
        Assert.Contains("历史最佳：：110", app.Texts());
        // The key here is the scene's name followed by BEstScore, and its unusual capitals must
        // match exactly.
        Assert.Equal(100 + 10, Prefs.GetInt("FusionFindBEstScore"));
    }
}
