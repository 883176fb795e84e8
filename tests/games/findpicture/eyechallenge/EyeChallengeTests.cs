/*
 * Checks the two-board picture game through both of its scenes: dealing, scoring, blinking, clock
 * and saved choices. Start sets the course difficulty, opens a scene and begins play, after which
 * Cells lists the positions that match or differ. Most numbers follow from the middle difficulty,
 * with a score of 20 and 80 s at the start, 15 points and 5 s for a find and 10 points off for a
 * miss.
 */
namespace Lumora.Games.Findpicture.EyeChallenge;

public sealed class EyeChallengeTests
{
    private const string RedGreen = "EyeChallenge";
    private const string RedBlue = "TestYourEyes";

    private static EyeChallengeManager Start(
        TestApp app,
        string scene = RedGreen,
        int trainDifficulty = 1,
        string? chosen = null
    )
    {
        app.Arrive();
        // The difficulty has to be in place before the scene opens; a level tapped by name
        // afterwards replaces it.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)trainDifficulty;
        app.OpenDirectly(scene).Tap("开始游戏");
        if (chosen is not null)
            app.Tap(chosen);
        return app.Find<EyeChallengeManager>();
    }

    /// <summary>
    /// The query runs anew each time it is enumerated and reads the grid as it is then, so callers
    /// that change the board while looping must copy it first.
    /// </summary>
    private static IEnumerable<(int Row, int Column)> Cells(EyeChallengeManager game, bool same) =>
        from row in Enumerable.Range(0, game.Size.Rows)
        from column in Enumerable.Range(0, game.Size.Columns)
        where game.GridIsSame[row, column] == same
        select (row, column);

    /// <summary>
    /// Each row lists pairs, points for a find, points for a miss, seconds on the clock and seconds
    /// won by a find. The last row taps the hard level by name and must match the row for
    /// difficulty 2.
    /// </summary>
    [Theory]
    [InlineData(0, null, 6, 10, -5, 100, 7)]
    [InlineData(1, null, 5, 15, -10, 80, 5)]
    [InlineData(2, null, 4, 20, -15, 60, 3)]
    [InlineData(3, "困难", 4, 20, -15, 60, 3)]
    public void The_difficulty_deals_its_pairs_and_only_they_match(
        int trainDifficulty,
        string? chosen,
        int pairs,
        int hit,
        int miss,
        int seconds,
        int addTime
    )
    {
        using var app = new TestApp();
        var game = Start(app, RedGreen, trainDifficulty, chosen);
        Assert.Equal(
            (pairs, hit, miss, seconds, addTime),
            (game.PairCount, game.Scores.Hit, game.Scores.Miss, game.Timer, game.AddTime)
        );
        Assert.Equal(pairs, Cells(game, same: true).Count());
        Assert.All(
            Cells(game, same: true),
            cell =>
                Assert.Equal(
                    game.LeftCells[cell.Row, cell.Column].Picture,
                    game.RightCells[cell.Row, cell.Column].Picture
                )
        );
        Assert.All(
            Cells(game, same: false),
            cell =>
                Assert.NotEqual(
                    game.LeftCells[cell.Row, cell.Column].Picture,
                    game.RightCells[cell.Row, cell.Column].Picture
                )
        );
        var tints = game
            .LeftCells.Cast<EyeChallengeGrid>()
            .Concat(game.RightCells.Cast<EyeChallengeGrid>())
            .Select(cell => cell.Tint)
            .ToHashSet();
        // Assert.Subset takes the allowed set first: a tint other than red and green fails, but a
        // board need not show both.
        Assert.Subset(new HashSet<Color> { Color.Red, Color.Green }, tints);
    }

    [Fact]
    public void On_hard_every_picture_starts_to_blink_within_2_s()
    {
        using var app = new TestApp();
        var game = Start(app, RedGreen, trainDifficulty: 2);
        var cells = game.LeftCells.Cast<EyeChallengeGrid>().Concat(game.RightCells.Cast<EyeChallengeGrid>()).ToList();
        // At least one cell must still be at rest, or the check after the wait would prove nothing
        // about the start.
        Assert.Contains(cells, cell => !cell.Ani.GetBool("IsIconBlink"));
        app.Wait(2.05f);
        Assert.All(cells, cell => Assert.True(cell.Ani.GetBool("IsIconBlink")));
    }

    [Fact]
    public void A_find_marks_both_sides_once_a_miss_costs_every_time_and_a_found_board_is_dealt_anew_from_the_pools()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The number of cells made so far is kept to show later that the second board needed no
        // new ones.
        var made = game.CellsMade;
        var (row, column) = Cells(game, same: true).First();
        app.Tap(game.RightCells[row, column].Node);
        Assert.True(
            game.LeftCells[row, column].GreenFrame.Node.Active && game.RightCells[row, column].GreenFrame.Node.Active
        );
        Assert.False(game.LeftCells[row, column].Button.Interactable);
        // One find takes the score from 20 to 35 and the clock from 80 to 85. Tapping the other
        // side of the same pair must add nothing more.
        Assert.Equal((35, 85), (game.Score, game.Timer));
        app.Tap(game.LeftCells[row, column].Node);
        Assert.Equal(35, game.Score);

        var (wrongRow, wrongColumn) = Cells(game, same: false).First();
        // Two misses on the same cell cost 10 each, from 35 to 15, so a miss is not forgiven the
        // second time.
        app.Tap(game.LeftCells[wrongRow, wrongColumn].Node).Tap(game.LeftCells[wrongRow, wrongColumn].Node);
        Assert.Equal(15, game.Score);
        Assert.True(game.RightCells[wrongRow, wrongColumn].RedFrame.Node.Active);
        app.Wait(1);
        Assert.False(game.RightCells[wrongRow, wrongColumn].RedFrame.Node.Active);

        // The first pair is already found. ToList fixes the remaining positions before the taps
        // change the game.
        foreach (var (i, j) in Cells(game, same: true).Skip(1).ToList())
            app.Tap(game.LeftCells[i, j].Node);
        Assert.Equal(game.PairCount, game.CorrectClick);
        var board = game.LeftCells;
        // The found board stays for 0.8 s; the extra 0.1 s makes sure that the new one is there.
        app.Wait(0.8f + 0.1f);
        Assert.NotSame(board, game.LeftCells);
        Assert.Equal(0, game.CorrectClick);
        Assert.True(game.IsGameStart);
        // The array of cells is new, but its cells come from the pools, so the count is unchanged.
        // Reused cells must also run their animations at normal speed.
        Assert.Equal(made, game.CellsMade);
        Assert.All(game.LeftCells.Cast<EyeChallengeGrid>(), cell => Assert.Equal(1, cell.Ani.Speed));
    }

    [Fact]
    public void A_miss_to_exactly_0_goes_on_and_one_below_ends_with_0()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (row, column) = Cells(game, same: false).First();
        // Two misses take 20 to exactly 0, which still goes on. The third would give -10, so it
        // ends the game and the score stays 0.
        app.Tap(game.LeftCells[row, column].Node).Tap(game.LeftCells[row, column].Node);
        Assert.Equal(0, game.Score);
        Assert.True(game.IsGameStart);
        app.Tap(game.LeftCells[row, column].Node);
        Assert.Equal(0, game.Score);
        Assert.False(game.IsGameStart);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_pause_holds_the_clock_and_the_clock_ends_the_game_in_the_middle_of_a_board()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Settings").Wait(3);
        Assert.Equal(80, game.Timer);
        // The wait is longer than the full 80 s that the pause has kept. With no tap made, the
        // starting 20 is saved as the best score.
        app.Tap("继续").Wait(82);
        Assert.Equal(0, game.Timer);
        Assert.False(game.IsGameStart);
        Assert.Equal(20, Prefs.GetInt("EyeChallengeBestHistory"));
    }

    [Theory]
    [InlineData(RedGreen, false)]
    [InlineData(RedBlue, true)]
    public void Only_the_red_blue_copy_keeps_the_grid_size(string scene, bool keeps)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Tap("格子").Tap("4行6列").Tap("开始游戏");
        var game = app.Find<EyeChallengeManager>();
        Assert.Equal((4, 6), game.Size);
        // Both scenes play on the chosen grid of 4 by 6, but only the red-blue one saves the
        // choice; for the other the key reads 0.
        Assert.Equal(keeps ? 4 : 0, Prefs.GetInt("TestYourEyesGrid"));
        Assert.Equal(scene == RedBlue, game.LeftCells.Cast<EyeChallengeGrid>().Any(cell => cell.Tint == Color.Blue));
    }
}
