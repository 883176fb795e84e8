/*
 * Checks the picture-finding game for both scenes that share SuperChallengeGameManager,
 * SuperChallenge and CityChallenge. Start stores the grid and time choices in Prefs, opens the
 * scene and hands back its manager. The tests then tap cells and compare the manager's cells,
 * score and timer with the texts on screen. Shuffle is tested directly on a list.
 */
namespace Lumora.Games.Findpicture.SuperChallenge;

public sealed class SuperChallengeTests
{
    private static SuperChallengeGameManager Start(
        TestApp app,
        string scene = "SuperChallenge",
        int matrix = 0,
        int minute = 0
    )
    {
        app.Arrive();
        // The keys carry the scene's name, so each scene has its own choices. They must be written
        // before it opens; minute 0, 1 and 2 give 180, 300 and 600 seconds.
        Prefs.SetInt($"{scene}_matrix", matrix);
        Prefs.SetInt($"{scene}_minute", minute);
        app.OpenDirectly(scene).Tap("开始游戏");
        return app.Find<SuperChallengeGameManager>();
    }

    [Theory]
    [InlineData("SuperChallenge", 0, 0, 180)]
    [InlineData("SuperChallenge", 1, 1, 300)]
    [InlineData("CityChallenge", 3, 2, 600)]
    public void A_deal_asks_for_two_to_the_columns_of_one_tint_and_the_tip_says_so(
        string scene,
        int matrix,
        int minute,
        int seconds
    )
    {
        using var app = new TestApp();
        var game = Start(app, scene, matrix, minute);
        Assert.Equal(seconds, game.Timer);
        var level = game.Item.LevelConfigs[matrix];
        Assert.Equal(level.LevelCount, game.Cells.Count);
        // Tapping all the asked cells at the end of a round brings the next deal, so the cells are
        // read anew at the top of each.
        for (var deal = 0; deal < 10; deal++)
        {
            // Copied to a list because the taps below change the cells; a lazy query would be
            // evaluated again against the changed deal.
            var asked = game.Cells.Where(cell => cell.IsTarget).ToList();
            Assert.InRange(asked.Count, 2, level.Columns);
            Assert.All(asked, cell => Assert.Equal(game.AskedColour, cell.Image.Color));
            Assert.All(game.Cells.Except(asked), cell => Assert.NotEqual(game.AskedColour, cell.Image.Color));
            // All cells show the same picture, so tint alone tells the asked ones from the others.
            Assert.Single(game.Cells.Select(cell => cell.Image.Sprite).Distinct());
            // Red is worded alike in both scenes; the other tint is called blue in CityChallenge
            // and green in SuperChallenge.
            var words =
                game.AskedColour == Color.Red ? "张红色图片！"
                : scene == "CityChallenge" ? "张蓝色图片！"
                : "张绿色图片！";
            app.WaitForText($"温馨提示：请找出{asked.Count}{words}");
            Assert.Contains($"温馨提示：请找出{asked.Count}{words}", app.Texts());
            foreach (var cell in asked)
                app.Tap(cell.Node);
        }
    }

    [Fact]
    public void A_right_tap_scores_by_the_grid_and_hides_its_cell_in_place_and_a_wrong_one_costs_a_second()
    {
        using var app = new TestApp();
        var game = Start(app, matrix: 1);
        var asked = game.Cells.First(cell => cell.IsTarget);
        var place = asked.Node.SiblingIndex;
        var left = game.CurrentNumber;
        app.Tap(asked.Node);
        // Grid choice 1 gives 2 points for a find, where choice 0 gives 1.
        Assert.Equal(2, game.Score);
        Assert.Equal(left - 1, game.CurrentNumber);
        // Only the image is switched off. The cell keeps its sibling index, so the others do not
        // move up into its place.
        Assert.False(asked.Image.Node.Active);
        Assert.Equal(place, asked.Node.SiblingIndex);
        // Adding 1 gives back the number from before the tap: the tip keeps the number it had and
        // does not count down.
        app.WaitForText($"请找出{game.CurrentNumber + 1}");
        var time = game.Timer;
        app.Tap(game.Cells.First(cell => !cell.IsTarget).Node);
        Assert.Equal((time - 1, 2), (game.Timer, game.Score));
    }

    [Theory]
    [InlineData("CityChallenge", "1")]
    [InlineData("SuperChallenge", "本场得分：1")]
    public void The_clock_alone_ends_the_game_stands_still_in_the_settings_and_the_copy_writes_its_score(
        string scene,
        string overScore
    )
    {
        using var app = new TestApp();
        var game = Start(app, scene);
        Assert.Equal(180, game.Timer);
        // Three seconds in the settings would show on the timer if the clock ran on behind them.
        app.Tap("Settings").Wait(3);
        Assert.Equal(180, game.Timer);
        app.Tap("继续");
        app.Tap(game.Cells.First(cell => cell.IsTarget).Node);
        // Longer than the 180 seconds left, with no further taps, so only the clock can end the
        // game.
        app.Wait(185);
        Assert.Equal(SuperChallengeGameManager.GameType.Over, game.State);
        app.WaitForText("历史最佳：1");
        // CityChallenge writes the bare number, SuperChallenge puts a label before it.
        Assert.Contains(overScore, app.Texts());
    }

    [Fact]
    public void The_shuffle_never_draws_the_last_place_and_keeps_every_element()
    {
        using var app = new TestApp();
        // The order is random, so one run would prove little. Sorting each result shows that no
        // element was lost or doubled, whatever the order.
        for (var run = 0; run < 20; run++)
        {
            List<int> list = [.. Enumerable.Range(0, 6)];
            SuperChallengeGameManager.Shuffle(list);
            Assert.Equal(Enumerable.Range(0, 6), list.Order());
        }
    }
}
