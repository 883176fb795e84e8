/*
 * Checks board, colours, score and clocks of the odd-tile game through its scene. Start saves the
 * two menu choices, opens the scene and waits until play has begun. Two clocks matter in each
 * test: the answer time, which costs points when it runs out, and the game clock, which ends the
 * game.
 */
namespace Lumora.Games.Findpicture.ColorChoice;

public sealed class ColorChoiceTests
{
    private static ColorChoiceManager Start(TestApp app, int level = 0, int difficulty = 0)
    {
        app.Arrive();
        // Both choices are saved as dropdown indexes before the scene opens, so that it starts
        // with them.
        Prefs.SetInt("ColorChoiceLevelDropdown", level);
        Prefs.SetInt("ColorChoiceDifficultyDropdown", difficulty);
        app.OpenDirectly(ColorChoice.SceneName).Tap("开始游戏");
        return app.WaitUntil(() => app.Find<ColorChoiceManager>().IsStartGame).Find<ColorChoiceManager>();
    }

    /// <summary>
    /// The side is level + 3. The cells fill a width of 1400 with gaps of 10: 3 * 460 + 2 * 10 and
    /// 8 * 166.25 + 7 * 10 both come to 1400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 460f, 4, 3)]
    [InlineData(2, 1, 5, 272f, 3, 10)]
    [InlineData(5, 3, 8, 166.25f, 1, 32)]
    public void The_level_and_difficulty_set_the_board_the_answer_time_and_the_points(
        int level,
        int difficulty,
        int side,
        float cell,
        int seconds,
        int points
    )
    {
        using var app = new TestApp();
        var game = Start(app, level, difficulty);
        Assert.Equal(side * side, game.Items.Count);
        Assert.Equal(cell, game.CellSide, 0.01f);
        Assert.Equal((seconds, points), (game.Timer, game.AddScore));
        Assert.Single(game.Items, item => item.IsColor);
    }

    [Fact]
    public void The_side_labels_show_the_score_the_game_clock_and_the_answer_seconds_rounded_up()
    {
        using var app = new TestApp();
        var game = Start(app);
        // After half a second 179.5 s of the game are left, shown rounded down as 02:59, while 3.5
        // s of the answer time are rounded up to 4. Another 0.6 s leaves 2.9, shown as 3.
        app.Wait(0.5f);
        var slots = app.Find<GameSidePanel>().Slots;
        // A game lasts 180 s.
        Assert.Equal(("100", "02:59", "4"), (slots[0].Text, slots[1].Text, slots[2].Text));
        app.Wait(0.6f);
        Assert.Equal("3", slots[2].Text);
    }

    [Fact]
    public void The_odd_tile_is_off_by_one_amount_in_every_channel_each_with_its_own_sign()
    {
        using var app = new TestApp();
        var game = Start(app);
        var channels = new List<float>();
        for (var answer = 0; answer < 40; answer++)
        {
            var odd = game.Items.Single(item => item.IsColor).Color;
            var others = game.Items.Where(item => !item.IsColor).Select(item => item.Color).Distinct().ToList();
            // The tiles other than the odd one must share a single colour, from which the offsets
            // are measured.
            var baseColour = Assert.Single(others);
            float[] offsets = [odd.R - baseColour.R, odd.G - baseColour.G, odd.B - baseColour.B];
            // Only the sizes are compared, as one channel may go up while another goes down:
            // +0.05, -0.05, +0.05 would pass.
            Assert.All(offsets, offset => Assert.Equal(MathF.Abs(offsets[0]), MathF.Abs(offset), 0.0001f));
            Assert.InRange(MathF.Abs(offsets[0]), 0, 0.1f);
            channels.AddRange([baseColour.R, baseColour.G, baseColour.B]);
            // The right answer deals new colours for the next round. Forty rounds give 120 channel
            // values, enough to come close to both ends of the range.
            app.Tap(game.Items.First(item => item.IsColor).Node);
        }
        // Each channel of the base colour is drawn from 0.1 to 0.9.
        Assert.All(channels, channel => Assert.InRange(channel, 0.1f, 0.9f));
        Assert.InRange(channels.Min(), 0.1f, 0.14f);
        Assert.InRange(channels.Max(), 0.86f, 0.9f);
    }

    [Fact]
    public void A_wrong_tap_to_1_goes_on_and_one_below_loses_with_0_while_a_time_out_costs_the_same()
    {
        using var app = new TestApp();
        var game = Start(app);
        var colours = game.Items.Select(item => item.Color).ToList();
        app.Wait(game.Timer + 0.1f);
        Assert.Equal(100 - 3, game.Score);
        // The time-out also deals new colours; the list was copied before the wait for this
        // comparison.
        Assert.NotEqual(colours, game.Items.Select(item => item.Color).ToList());
        // 97 is 32 wrong taps from 1.
        for (var tap = 0; tap < 32; tap++)
            app.Tap(game.Items.First(item => !item.IsColor).Node);
        Assert.Equal(1, game.Score);
        Assert.True(game.IsStartGame);
        // From 1 a wrong tap would lead to -2; the game ends and the score is kept as 0.
        app.Tap(game.Items.First(item => !item.IsColor).Node);
        Assert.False(game.IsStartGame);
        app.WaitForText("历史最佳:0");
    }

    [Fact]
    public void Only_the_game_clock_wins()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap(game.Items.First(item => item.IsColor).Node);
        // The game clock is set to run out before the 4 s answer time, so no time-out can take
        // points from the 103, which are 100 and 3 for the right tap.
        game.PlayTime = 1.5f;
        app.Wait(1.6f);
        Assert.False(game.IsStartGame);
        app.WaitForText("历史最佳:103");
        Assert.Equal(103, Prefs.GetInt("ColorChoiceBestScore"));
    }
}
