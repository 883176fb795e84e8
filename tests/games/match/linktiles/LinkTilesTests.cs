/*
 * Plays a tile-linking board through its scenes and checks scores, the marker's path, winning,
 * losing and the clock. In a typical test Begin opens a scene and starts the game, Lay overwrites
 * the dealt tiles with a known field, taps on cell nodes pick two tiles, and the manager's state
 * is read back. CellAt takes column and row: the field is 1 to 4, and the ring of empty cells
 * round it is 0 and 5. Lay has to follow Begin, since it rewrites cells that are already dealt.
 * The marker and the result panels need app time to pass before they can be checked.
 */
namespace Lumora.Games.Match.LinkTiles;

public sealed class LinkTilesTests
{
    /// <summary>
    /// Expected paths list the two ends and the corners between them. In the second case the 1 at
    /// 2,1 blocks the row, so the line leaves through ring row 0 and comes back with two turns. In
    /// the fourth, going round the ring from 1,1 to 4,4 would take three turns, so there is no
    /// link.
    /// </summary>
    [Theory]
    [InlineData(new[] { "00..", "....", "....", "...." }, 1, 1, 2, 1, new[] { "1,1", "2,1" })]
    [InlineData(new[] { "010.", "....", "....", "...." }, 1, 1, 3, 1, new[] { "1,1", "1,0", "3,0", "3,1" })]
    [InlineData(new[] { "0...", ".1..", "....", "...0" }, 1, 1, 4, 4, new[] { "1,1", "4,1", "4,4" })]
    [InlineData(new[] { "0111", "1111", "1111", "1110" }, 1, 1, 4, 4, null)]
    [InlineData(new[] { "01..", "....", "....", "...." }, 1, 1, 2, 1, null)]
    public void A_link_takes_the_first_path_of_at_most_two_turns_and_the_marker_follows_it(
        string[] field,
        int ax,
        int ay,
        int bx,
        int by,
        string[]? path
    )
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodChainFun");
        Lay(game, field);
        var (a, b) = (game.CellAt(ax, ay), game.CellAt(bx, by));
        app.Tap(a.Node).Tap(b.Node);
        Assert.Equal(path is not null, !a.Type && !b.Type);
        // The game starts at 100: a link adds 10 and a miss costs 10.
        Assert.Equal(path is null ? 90 : 110, game.Score);
        if (path is null)
        {
            Assert.Equal(b, game.TileA);
            return;
        }
        Assert.Null(game.TileA);
        Assert.Equal(path, game.DrawLine.LastPath.Select(cell => $"{cell.Column},{cell.Row}"));
        Assert.Equal(new Color(0, 0, 0, 1), game.DrawLine.Node.Get<Image>()!.Color);
        // The run is allowed 0.15 s for each listed point, 0.6 s for a path of four, and 0.05 s
        // more to end. After that the marker is scaled to nothing.
        app.Wait(0.15f * path.Length + 0.05f);
        Assert.Equal(0, game.DrawLine.Node.LocalScale.X);
    }

    [Fact]
    public void The_first_tile_tapped_again_clears_the_choice_and_a_miss_passes_the_choice_on()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodChainHe");
        Lay(game, ["0120", "....", "....", "...."]);
        app.Tap(game.CellAt(1, 1).Node).Tap(game.CellAt(1, 1).Node);
        Assert.Equal((null, 100), (game.TileA, game.Score));
        // The 1 and the 2 differ, so 10 points go and the choice moves to the second tile. The
        // next tap on 1,1 misses the same way and leaves 80, before the two 0s link for 90.
        app.Tap(game.CellAt(2, 1).Node).Tap(game.CellAt(3, 1).Node);
        Assert.Equal((game.CellAt(3, 1), 90), (game.TileA, game.Score));
        Assert.False(game.CellAt(2, 1).IsMaskShown);
        app.Tap(game.CellAt(1, 1).Node);
        Assert.Equal((game.CellAt(1, 1), 80), (game.TileA, game.Score));
        // Two tiles stand between the 0s of the first row, but the ring lets the line go round.
        app.Tap(game.CellAt(4, 1).Node);
        Assert.Equal((null, 90), (game.TileA, game.Score));
    }

    [Fact]
    public void An_empty_cell_keeps_its_place_but_takes_no_tap()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodChainHe");
        // With the ring the board is six by six, 36 cells: 16 tiles inside and 20 empty cells
        // round them.
        Assert.Equal(20, game.Cells.Count(cell => !cell.Type));
        Assert.Equal(16, game.Cells.Count(cell => cell.Type));
        var ring = game.CellAt(0, 0);
        Assert.Equal(new Vector3(0), ring.Node.LocalScale);
        Assert.False(app.CanTap(ring.Node.Path));
        // A picture that occurred an odd number of times would leave one tile without a partner.
        Assert.All(
            game.Cells.Where(cell => cell.Type).GroupBy(cell => cell.IdTex),
            group => Assert.Equal(0, group.Count() % 2)
        );
    }

    [Fact]
    public void The_last_pair_wins_once_even_while_an_earlier_marker_still_runs()
    {
        using var app = new TestApp();
        var game = Begin(app, "LainLianKan");
        Lay(game, ["0011", "2233", "4455", "6677"]);
        // Each pair in turn, quicker than a marker's run, so the runs before the last end on an empty board.
        for (var row = 1; row <= 4; row++)
        {
            // Pairs lie side by side in columns 1 and 2 and in 3 and 4, so each link is direct.
            // Two in each of four rows make the eight counted below.
            foreach (var column in (int[])[1, 3])
                app.Tap(game.CellAt(column, row).Node).Tap(game.CellAt(column + 1, row).Node);
        }
        Assert.Equal(8, game.LinkedCount);
        // The skin copy's marker takes a colour of its own for each run, always opaque.
        var marker = game.DrawLine.Node.Get<Image>()!.Color;
        Assert.True(marker.A == 1 && marker != new Color(0, 0, 0, 1), $"{marker}");
        app.Wait(1.5f);
        Assert.True(app.Shows("过关啦") && app.CanTap("下一关"));
        // An emptied board has no pair left either, and that must not be taken for a loss.
        Assert.False(app.Shows("再接再厉"));
        app.Tap("下一关").Wait(0.5f);
        Assert.Equal(game.Score, app.Find<LinkTilesGameManager>().Score);
    }

    [Fact]
    public void A_board_with_no_pair_left_after_a_link_is_lost()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodChainFun");
        // Linking the 0s leaves a single 1 and a single 2, which cannot pair.
        Lay(game, ["00..", "....", "....", "..12"]);
        app.Tap(game.CellAt(1, 1).Node).Tap(game.CellAt(2, 1).Node).Wait(0.5f);
        Assert.Equal(110, game.Score);
        Assert.True(app.Shows("再接再厉"));
        Assert.False(game.IsStartGame);
    }

    [Fact]
    public void The_skin_copy_times_its_level_by_difficulty_and_scores_the_difficulty_plus_one()
    {
        using var app = new TestApp();
        app.Arrive();
        // Ask makes the game offer its own difficulty choice, so it is set before the scene opens.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly("LainLianKan").Tap("开始游戏").Tap("简单").Wait(0.5f);
        var game = app.Find<LinkTilesGameManager>();
        // Three minutes less the half second waited: the tolerance accepts 178 to 180.
        Assert.Equal(60 * 3 - 1, game.Panels.Clock.Seconds, 1f);
        Lay(game, ["00..", "....", "....", "...."]);
        app.Tap(game.CellAt(1, 1).Node).Tap(game.CellAt(2, 1).Node);
        // Difficulty 0 earns 0 + 1 = 1 point for the link, on top of a starting score of 10.
        Assert.Equal(11, game.Score);
        Assert.Equal(0, Prefs.GetInt("LianLianKanDiffent"));
    }

    [Fact]
    public void The_tinted_copy_gives_300_s_and_its_scattered_wobbles_all_start_within_1_5_s()
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly("FoodChainFun").Tap("开始游戏").Tap("错开慢摇").Step();
        var game = app.Find<LinkTilesGameManager>();
        Assert.InRange(game.Panels.Clock.Seconds, 299, 300);
        // Counts the enabled animators. Since tiles includes the ring cells, those must have
        // started too by 0.3 + 1.25 = 1.55 s, while at 0.3 s some must still be waiting.
        int Started() => app.FindAll<Animator>().Count(animation => animation.Enabled);
        var tiles = game.Cells.Count();
        app.Wait(0.3f);
        Assert.InRange(Started(), 1, tiles - 1);
        app.Wait(1.25f);
        Assert.Equal(tiles, Started());
    }

    /// <summary>
    /// The half second lets the game start, so the clock has already run a little. Tests that must
    /// answer a choice first open the scene themselves.
    /// </summary>
    private static LinkTilesGameManager Begin(TestApp app, string scene)
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏").Wait(0.5f);
        return app.Find<LinkTilesGameManager>();
    }

    /// <summary>The field of the first level, rows from the top: a digit is a picture, "." an empty cell.</summary>
    private static void Lay(LinkTilesGameManager game, string[] field)
    {
        // The field goes in one cell from the corner, so the ring stays as it was. Type, picture
        // and scale are set together to leave an empty cell as the game has it: no type and scale
        // 0.
        for (var row = 0; row < field.Length; row++)
        for (var column = 0; column < field[row].Length; column++)
        {
            var cell = game.CellAt(column + 1, row + 1);
            var digit = field[row][column];
            (cell.Type, cell.IdTex) = (digit != '.', digit == '.' ? -1 : digit - '0');
            cell.Node.Scaled(cell.Type ? 1 : 0);
        }
    }

    /// <summary>
    /// Time counts within a cycle of 0.8 s, and the frame shows from 0.5 s on. So 0.85 counts as
    /// 0.05 and is hidden, while 1.35 counts as 0.55 and is shown.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    [InlineData(0.79f, true)]
    [InlineData(0.85f, false)]
    [InlineData(1.35f, true)]
    public void A_chosen_tile_shows_its_frame_for_the_last_0_3_s_of_every_0_8_s(float runningTime, bool shown)
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodChainHe");
        Lay(game, ["0120", "....", "....", "...."]);
        var tile = game.CellAt(1, 1);
        // The running time is passed in directly, so the result depends on neither a tap nor real
        // waiting.
        tile.Blink(runningTime);
        Assert.Equal(shown, tile.IsMaskShown);
    }
}
