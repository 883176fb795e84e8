/*
 * Tests the box-pushing rules on the real levels and on small maps made for one case. Open loads
 * the scene and adds a BoxPushingMap built from the given columns, and BoxPushingPlay.Walk
 * supplies the key presses. The results are read from the player's cell, the score text and the
 * stored preferences.
 */
namespace Lumora.Games.Board.BoxPushing;

public sealed class BoxPushingTests
{
    [Fact]
    public void Every_level_is_enclosed_and_solved_by_its_solution_and_the_last_leads_to_the_first()
    {
        using var app = new TestApp();
        var levels = app.Arrive().OpenDirectly("BoxPushing").Tap("开始游戏").Find<BoxPushingCanvas>().Maps;
        Assert.True(levels.DistinctBy(level => string.Concat(level.Map)).Count() >= 60);
        foreach (var (number, (map, solution)) in levels.Index())
        {
            // The first column, the last column and both ends of each column are joined into one
            // string, which must be all wall.
            Assert.Matches("^#+$", map[0] + map[^1] + string.Concat(map.Select(column => $"{column[0]}{column[^1]}")));
            Assert.Contains($"关卡 {number}/{levels.Count}", app.Step(2).Texts());
            BoxPushingPlay.Walk(app, solution);
        }
        Assert.Contains($"关卡 0/{levels.Count}", app.Step(2).Texts());
        // The default of -1 tells a stored level 0 from a missing entry.
        Assert.Equal(0, Prefs.GetInt("ILTuiXiangLevel", -1));
    }

    // The player starts at (0, 0); the strings are columns, read upwards.
    [Theory]
    [InlineData("A|#|T", "R", 0, 0, "0/1")]
    [InlineData("A|B|#|T", "R", 0, 0, "0/1")]
    [InlineData("ABBTT", "U", 0, 0, "0/2")]
    [InlineData("ABT |T", "U", 0, 1, "1/2")]
    [InlineData("ABT |T", "UU", 0, 2, "0/2")]
    [InlineData("ABT |T", "UD", 0, 0, "1/2")]
    public void Walks_and_pushes(string map, string steps, int x, int y, string count)
    {
        // With "ABT |T", U pushes the box from (0, 1) onto the target at (0, 2) for 1/2. A second
        // U pushes it on to (0, 3), which gives 0/2, while D instead leaves it on the target.
        using var app = Open(map.Split('|'));
        BoxPushingPlay.Walk(app, steps);
        Assert.Equal(new Cell(x, y), app.Find<BoxPushingPlayer>().Cell);
        Assert.Equal(count, app.Find<BoxPushingCanvas>().TextGameScore.Text);
    }

    [Theory]
    [InlineData(Key.A, Key.Right, -1, 0)]
    [InlineData(Key.Right, Key.W, 1, 0)]
    [InlineData(Key.W, Key.Down, 0, 1)]
    public void Two_keys_held_together_make_one_step(Key winner, Key loser, int x, int y)
    {
        using var app = Open(["A  T"]);
        // The losing key goes down first, so the winner cannot owe its step to having been pressed
        // earlier. The rows rank left before right, right before up and up before down.
        app.Set(loser, true).Hold(winner).Wait(1);
        Assert.Equal(new Cell(x, y), app.Find<BoxPushingPlayer>().Cell);
    }

    [Fact]
    public void A_level_without_targets_is_solved_at_once_and_counts_once_while_the_reload_waits()
    {
        // Ten steps pass with the solved level still in place, so counting it again on a later
        // step would store more than 1.
        using var app = Open(["#A#"], holdReload: true).Step(10);
        Assert.Equal(1, Prefs.GetInt("ILTuiXiangLevel"));
    }

    [Fact]
    public void Game_over_keeps_the_best_score()
    {
        using var app = Open(["A T"]);
        app.Find<BoxPushingCanvas>().GameOver(7);
        app.Find<BoxPushingCanvas>().GameOver(3);
        Assert.Contains("历史最佳：7", app.Step().Texts());
    }

    private static TestApp Open(string[] map, bool holdReload = false)
    {
        var app = new TestApp().Arrive().OpenDirectly("BoxPushing");
        // Set only after the scene has opened, so that it holds back the later reload and not this
        // first load.
        GameScenes.IsVrPaused = holdReload;
        Scenes.Active.Add(new BoxPushingMap(app.Find<BoxPushingCanvas>(), map));
        return app.Step(2);
    }
}
