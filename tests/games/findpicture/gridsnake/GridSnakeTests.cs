/*
 * Checks the snake's pace, steering, end and restart in a running scene, and its fatal positions
 * and fruit cells through static methods of GridSnakeGame. The movement tests tap buttons or keys
 * and compare Segments before and after. An accepted press moves the snake at once, besides the
 * steps it takes by itself, so taps are enough to place the head. The field's last column is 240
 * and its lowest row -270, which the wall cases and the run to the right rely on.
 */
namespace Lumora.Games.Findpicture.GridSnake;

public sealed class GridSnakeTests
{
    private const int Cell = 30;

    /// <summary>
    /// The first three cases tap no difficulty and expect the game to be stepping already; the last
    /// taps 困难 and ends with the same 3 points and 0.5 s as the third.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1f, null)]
    [InlineData(1, 2, 0.75f, null)]
    [InlineData(2, 3, 0.5f, null)]
    [InlineData(3, 3, 0.5f, "困难")]
    public void The_difficulty_sets_the_points_and_the_pace_and_is_kept(
        int trainDifficulty,
        int points,
        float secondsPerStep,
        string? chosen
    )
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)trainDifficulty;
        app.OpenDirectly(GridSnake.SceneName).Tap("开始游戏");
        if (chosen is not null)
            app.Tap(chosen);
        var game = app.Find<GridSnakeGame>();
        Assert.True(game.IsStepping);
        Assert.Equal((points, secondsPerStep), (game.PointsPerFruit, game.SecondsPerStep));
        // The stored value is one below the points, so 3 points are kept as 2.
        Assert.Equal(points - 1, Prefs.GetInt("GreedyBattleDiffent"));
    }

    [Fact]
    public void A_new_game_waits_a_second_a_step_until_the_difficulty_sets_the_pace()
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Normal;
        app.OpenDirectly(GridSnake.SceneName);
        var game = app.Find<GridSnakeGame>();
        Assert.Equal(1, game.SecondsPerStep);
        app.Tap("开始游戏");
        var head = game.Segments[0];
        // No step at 0.7 s and one by 0.8 s fits a pace of 0.75 s and rules out the 1 s from
        // before the start.
        app.Wait(0.7f);
        Assert.Equal(head, game.Segments[0]);
        app.Wait(0.1f);
        Assert.Equal(head + new Vector2(-Cell, 0), game.Segments[0]);
    }

    [Fact]
    public void Every_accepted_press_steps_at_once_and_a_reversal_is_refused()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(GridSnake.SceneName).Tap("开始游戏");
        var game = app.Find<GridSnakeGame>();
        var head = game.Segments[0];

        app.Tap("Left");
        Assert.Equal(head + new Vector2(-Cell, 0), game.Segments[0]);
        // Refused as the reverse of Left, so neither the head nor Step changes.
        app.Tap("Right");
        Assert.Equal(head + new Vector2(-Cell, 0), game.Segments[0]);
        Assert.Equal(new Vector2(-Cell, 0), game.Step);
        app.Tap("Up");
        Assert.Equal(head + new Vector2(-Cell, Cell), game.Segments[0]);
        Assert.Equal(new Vector2(0, Cell), game.Step);
        // The body follows the head cell by cell.
        Assert.Equal(head + new Vector2(-Cell, 0), game.Segments[1]);
    }

    [Fact]
    public void The_head_may_reach_the_last_column_and_the_step_beyond_ends_the_game_which_restarts_by_itself()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(GridSnake.SceneName).Tap("开始游戏");
        var game = app.Find<GridSnakeGame>();
        // The snake starts out heading left, so Right would be refused as a reversal; Up comes
        // first.
        app.Tap(Key.Up).Tap("Right");
        while (game.Segments[0].X < 240)
            app.Tap("Right");
        Assert.True(game.IsStepping);
        // From 240 this step reaches 270, outside the field, and ends the game.
        app.Tap("Right");
        Assert.Equal(270, game.Segments[0].X);
        Assert.False(game.IsStepping);
        Assert.True(game.IsHeld);
        var segments = game.Segments;
        app.Tap(Key.Up);
        Assert.Equal(segments, game.Segments);

        app.WaitForText("历史最佳：0").Wait(4);
        Assert.True(app.Find<GridSnakeGame>().IsStepping);
        Assert.NotSame(game, app.Find<GridSnakeGame>());
    }

    [Fact]
    public void The_settings_hold_the_snake()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(GridSnake.SceneName).Tap("开始游戏").Tap("Settings");
        var game = app.Find<GridSnakeGame>();
        var segments = game.Segments;
        app.Wait(2);
        Assert.Equal(segments, game.Segments);
        app.Tap("继续").Wait(2);
        Assert.NotEqual(segments, game.Segments);
    }

    /// <summary>
    /// Each row is a snake, head first, and whether it ends the game. On both axes -270 to 240 is
    /// inside: a head at 240 goes on and one at 270 ends it, while -270 goes on and -300 ends it.
    /// </summary>
    public static TheoryData<Vector2[], bool> Ends =>
        new()
        {
            { [new(240, 0), new(210, 0), new(180, 0)], false },
            { [new(270, 0), new(240, 0), new(210, 0)], true },
            { [new(-270, -270), new(-240, -270), new(-210, -270)], false },
            { [new(0, -300), new(0, -270), new(0, -240)], true },
            { [new(0, 270), new(0, 240), new(0, 210)], true },
            // Only the segment right behind the head is ever under it after a refused reversal, and it does not count.
            { [new(0, 0), new(0, 0), new(30, 0)], false },
            { [new(0, 0), new(30, 0), new(0, 0)], true },
            { [new(0, 0), new(30, 0), new(30, 30), new(0, 30), new(0, 0)], true },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_wall_and_the_body_from_its_third_segment_end_the_game(Vector2[] segments, bool ends) =>
        Assert.Equal(ends, GridSnakeGame.IsFatal(segments));

    [Fact]
    public void A_fruit_never_lands_on_the_snake_and_a_full_field_has_no_cell()
    {
        using var app = new TestApp();
        List<Vector2> cells = [.. GridSnakeGame.FruitCells()];
        // One row and one column fewer than the 18 by 18 cells from -270 to 240 in steps of 30.
        Assert.Equal(17 * 17, cells.Count);
        var free = cells[100];
        // With one cell left out of the occupied list, the draw can only return that one.
        List<Vector2> occupied = [.. cells.Where(cell => cell != free)];
        Assert.Equal(free, GridSnakeGame.FreeCell(occupied));
        occupied.Add(free);
        Assert.Null(GridSnakeGame.FreeCell(occupied));
        // With 200 of the 289 cells taken, each of the 50 draws must come from the other 89.
        for (var draw = 0; draw < 50; draw++)
            Assert.DoesNotContain(GridSnakeGame.FreeCell(cells[..200])!.Value, cells[..200]);
    }

    [Theory]
    [InlineData(GridSnake.SceneName)]
    [InlineData(GridSnake.BlueSceneName)]
    public void The_snake_and_the_fruit_take_the_two_lenses_colours(string scene)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        var game = app.Find<GridSnakeGame>();
        var second = scene == GridSnake.BlueSceneName ? Color.Blue : Color.Green;
        // Either of the two may be red, so both orders pass.
        Assert.Contains((game.SnakeColor, game.FruitColor), new[] { (Color.Red, second), (second, Color.Red) });
    }
}
