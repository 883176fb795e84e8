/*
 * Tests the game of finding the cued picture among six mirrored pairs of copies. Start sets the
 * difficulty, opens the scene and returns the manager once play begins. Taps go to the copy that
 * PinpointPlay.Front picks, since the one drawn behind may be covered. A hit earns 2 points and
 * deals again, a miss costs 3 and keeps the deal, and the game ends when the score falls below 0
 * or the clock reaches 0.
 */
namespace Lumora.Games.Findpicture.Pinpoint;

public sealed class PinpointTests
{
    private static PinpointManager Start(TestApp app, int difficulty = 1)
    {
        app.Arrive();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.OpenDirectly(Pinpoint.SceneName).Tap("开始游戏");
        return app.WaitUntil(() => app.Find<PinpointManager>().IsPlaying).Find<PinpointManager>();
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void The_difficulty_leaves_the_copies_still_pulses_them_or_swings_them_the_opposite_ways(
        int difficulty,
        bool pulses,
        bool swings
    )
    {
        using var app = new TestApp();
        var game = Start(app, difficulty);
        Assert.Equal(difficulty, Prefs.GetInt(PinpointManager.DifficultyKey));
        var copies = game.Copies.ToList();
        Assert.All(
            copies,
            pair =>
            {
                Assert.Equal(pulses, pair.First.Animator.Enabled);
                Assert.Equal(swings, pair.First.IsOnTheMove);
                Assert.Equal(pair.First.Item!.X, pair.First.Node.LocalPosition2D.X);
                Assert.Equal(-pair.First.Item.X, pair.Second.Node.LocalPosition2D.X);
            }
        );
        // The pair lying furthest out has the most room to swing inwards, so its direction after
        // half a second is clear.
        var widest = copies.MaxBy(pair => pair.First.Item!.X);
        var before = (widest.First.Node.LocalPosition2D.X, widest.Second.Node.LocalPosition2D.X);
        app.Wait(0.5f);
        var moved = (
            widest.First.Node.LocalPosition2D.X - before.Item1,
            widest.Second.Node.LocalPosition2D.X - before.Item2
        );
        if (!swings)
        {
            // Exact zeros are expected on difficulty 1 as well: the pulse runs, but must not shift
            // the copies.
            Assert.Equal((0f, 0f), moved);
            return;
        }
        Assert.True(moved.Item1 < 0 && moved.Item2 > 0, $"The copies moved {moved}");
        app.Tap("Settings").Wait(1);
        // The swing goes on while the settings are open, so a second later the copy is somewhere
        // else.
        Assert.NotEqual(widest.First.Node.LocalPosition2D.X, before.Item1 + moved.Item1);
    }

    [Fact]
    public void Every_deal_takes_one_swing_width_from_each_band_the_cue_follows_the_one_target_and_either_tint_may_lead()
    {
        using var app = new TestApp();
        var game = Start(app);
        var leaders = new HashSet<Color>();
        for (var deal = 0; deal < Deals; deal++)
        {
            // Either tint may lie in front, so the front colours of the last three deals are
            // gathered and must include both by the end.
            if (deal >= Deals - 3)
                leaders.UnionWith(game.Copies.Select(pair => PinpointPlay.Front(pair).Image.Color));
            var items = game.Copies.Select(pair => pair.First.Item!).ToList();
            Assert.All(game.Copies, pair => Assert.Same(pair.First.Item, pair.Second.Item));
            // Dividing by 5 and dropping the fraction gives the band: 12.3 falls in band 2.
            // Getting 0 to 5 once each means six widths from 0 up to 30, one per band.
            Assert.Equal(Enumerable.Range(0, 6), items.Select(item => (int)(item.X / 5)).Order());
            var target = Assert.Single(items, item => item.IsClick);
            Assert.Equal(target.Sprite, game.Cue);
            Assert.Equal(6, items.Select(item => item.Sprite).Distinct().Count());
            app.Tap(PinpointPlay.Front(game.Copies.First(pair => pair.First.Item!.IsClick)).Node);
        }
        // Eight hits at 2 points on top of the opening 10 make 26.
        Assert.Equal(10 + Deals * 2, game.Score);
        Assert.Equal(new HashSet<Color> { Color.Red, Color.Blue }, leaders);
    }

    private const int Deals = 8;

    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, -2, false)]
    public void From_10_on_difficulty_2_four_misses_end_the_game_and_three_do_not_nor_deal_again(
        int misses,
        int score,
        bool playsOn
    )
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 2);
        // The list is taken before the misses so that it can be compared afterwards; the same
        // items in the same order show that no new deal was made.
        var items = game.Copies.Select(pair => pair.First.Item).ToList();
        for (var miss = 0; miss < misses; miss++)
            app.Tap(PinpointPlay.Front(game.Copies.First(pair => !pair.First.Item!.IsClick)).Node);
        // Three misses leave 10 - 9 = 1 and play goes on; four give 10 - 12 = -2 and end it.
        Assert.Equal(score, game.Score);
        Assert.Equal(playsOn, game.IsPlaying);
        Assert.Equal(items, game.Copies.Select(pair => pair.First.Item));
        if (!playsOn)
            app.WaitForText("再接再厉");
    }

    [Fact]
    public void The_game_is_won_when_its_300_seconds_are_used_up_and_the_settings_hold_the_clock()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The half second puts the check midway between the tenth and eleventh ticks, away from
        // either edge.
        app.Wait(10.5f);
        Assert.Equal(300 - 10, game.Timer);
        Assert.Equal(1, game.QuantityIndex);
        app.Tap("Settings").Wait(5);
        Assert.Equal(300 - 10, game.Timer);
        // Each second ticks on the first frame at or past it, so the clock runs a little slow.
        app.Tap("继续").Wait(300 - 11);
        // With 290 s left, 289 s have passed since the settings closed, so play must still be on.
        // The next wait allows up to 15 s more for the clock's lag.
        Assert.True(game.IsPlaying);
        app.WaitUntil(() => !game.IsPlaying, 15);
        Assert.Equal(0, game.Timer);
        app.WaitForText("过关啦");
        // No picture was tapped, so the opening 10 points become the best score.
        Assert.True(app.Shows("历史最佳:10"));
        Assert.Equal(10, Prefs.GetInt(PinpointManager.HistoryKey));
    }
}
