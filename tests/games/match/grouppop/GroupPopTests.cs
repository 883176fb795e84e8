/*
 * Checks popping, falling, scoring, levels, skins and burst pooling on a running board of 143
 * tiles. Begin opens the scene, Paint overwrites the dealt values so that the groups are known,
 * Record collects the board's events and Tap clicks a tile without waiting. Tests can therefore
 * look at the board while it is still locked, then wait for it to settle.
 */
namespace Lumora.Games.Match.GroupPop;

public sealed class GroupPopTests
{
    [Fact]
    public void A_tap_pops_a_group_of_two_or_more_and_the_rest_fall_and_close_up_to_the_right()
    {
        using var app = new TestApp();
        var (logic, board) = Begin(app);
        // Column 5 is all "A" and goes whole; "B" and "C" alternate elsewhere, so nothing else is a group.
        Paint(
            board,
            (x, y) =>
                x == 5 ? "A"
                : (x + y) % 2 == 0 ? "B"
                : "C"
        );
        var events = Record(board);
        var leftOfIt = board.GetAt(4, 3)!;
        var lone = board.GetAt(0, 0)!;

        // A single tile reports NoMatch and stays, and the pointer resting on it enlarges it
        // alone.
        Tap(app, lone);
        Assert.Equal([BoardEventType.NoMatch], events.Select(e => e.Type));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1), lone.Node.LocalScale);
        Assert.Equal(1, board.CurrentGameItems.Count(item => item.Node.LocalScale.X > 1));

        // The column holds 11 tiles at 10 points each, hence 110.
        Tap(app, board.GetAt(5, 4)!);
        Assert.Equal(11, events[^1].Count);
        Assert.Equal(110, logic.Score);
        Assert.True(board.BoardLocked);
        // The board is locked while the group pops, so this tap must add no event to the two
        // recorded.
        Tap(app, board.GetAt(4, 4)!);
        Assert.Equal(2, events.Count);
        app.Wait(0.16f);
        Assert.False(board.BoardLocked);
        // Columns left of the gap move one to the right: (4, 3) becomes (5, 3), (0, 0) becomes (1,
        // 0), and column 0 is left empty. The cells change as the board unlocks, while the
        // pictures are given another 0.3 s to arrive.
        Assert.Equal((5, 3), (leftOfIt.X, leftOfIt.Y));
        Assert.Null(board.GetAt(0, 0));
        Assert.Equal(lone, board.GetAt(1, 0));
        app.Wait(0.3f);
        Assert.Equal(board.LocalPositionOf(5, 3), leftOfIt.Node.LocalPosition);
    }

    [Fact]
    public void A_tile_glides_to_its_new_cell_in_a_straight_line_in_a_quarter_of_a_second()
    {
        using var app = new TestApp();
        var (_, board) = Begin(app);
        app.Wait(0.5f);
        var tile = board.GetAt(0, 0)!;
        var (from, to) = (tile.Node.LocalPosition, board.LocalPositionOf(3, 0));
        tile.GlideTo(3, 0);
        app.Step(6);
        // The part of the glide covered by six frames. At 60 frames a second it would be 0.1 /
        // 0.25 = 0.4, with nine more frames to reach the cell.
        var share = 6 * Time.DeltaTime / 0.25f;
        Assert.Equal(from.X + (to.X - from.X) * share, tile.Node.LocalPosition.X, 3);
        app.Step((int)MathF.Round(0.25f / Time.DeltaTime) - 6);
        Assert.Equal(to, tile.Node.LocalPosition);
    }

    /// <summary>
    /// The goal counts tiles and starts at 139. Stranding 4 pops 143 - 4 = 139 and leaves 0, a
    /// pass; stranding 5 pops 138 and leaves 1, a loss.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5, 1, false)]
    public void A_level_ends_when_no_group_is_left_and_passes_without_bonus_on_its_exact_goal(
        int stranded,
        int goalLeft,
        bool passed
    )
    {
        using var app = new TestApp();
        var (logic, board) = Begin(app);
        // Each stranded tile is a kind of its own, in the bottom row with a gap between.
        Paint(board, (x, y) => y == 0 && x % 2 == 0 && x / 2 < stranded ? $"S{x}" : "A");
        var events = Record(board);
        Tap(app, board.GetAt(12, 10)!);
        // The end of the level is announced between 0.1 and 0.2 s after the tap, not at once.
        app.Wait(0.1f);
        Assert.DoesNotContain(events, e => e.Type == BoardEventType.LevelCleared);
        app.Wait(0.1f);
        var cleared = Assert.Single(events, e => e.Type == BoardEventType.LevelCleared);
        Assert.Equal(stranded, cleared.Count);
        Assert.Equal((goalLeft, (143 - stranded) * 10), (logic.Goal, logic.Score));
        Assert.Equal(passed, app.Wait(0.6f).CanTap("下一关"));
        Assert.Equal(logic.Score, Prefs.GetInt("GroupPopHistory"));
    }

    [Fact]
    public void An_emptied_board_earns_five_times_the_bonus_and_the_score_carries_into_the_next_level()
    {
        using var app = new TestApp();
        var (logic, board) = Begin(app);
        var score = 0;
        // Popping all 143 tiles gives 1430, plus a bonus of 100, 400 and then 900. The running
        // totals are 1530, 3360 and 5690.
        foreach (var (level, bonus) in new[] { (1, 4 * 1 * 25), (2, 8 * 2 * 25), (3, 12 * 3 * 25) })
        {
            Assert.Equal((level, Math.Min(level + 1, 6)), (logic.CurrentLevel, board.MaxSpriteIndex));
            Paint(board, (_, _) => "A");
            Tap(app, board.GetAt(0, 0)!);
            app.Wait(0.7f);
            Assert.Equal(score += 1430 + bonus, logic.Score);
            app.Tap("下一关").Wait(0.2f);
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(4, 4)]
    [InlineData(9, 6)]
    public void At_least_two_and_at_most_the_skin_s_pictures_are_dealt(int asked, int dealt)
    {
        using var app = new TestApp();
        var (_, board) = Begin(app);
        board.MaxSpriteIndex = asked;
        Assert.Equal(dealt, board.MaxSpriteIndex);
        board.SetupBoard();
        Assert.Equal(143, board.CurrentGameItems.Count);
        // A random deal may miss a kind, so only the upper bound is firm.
        Assert.InRange(board.CurrentGameItems.Select(item => item.Value).Distinct().Count(), 1, dealt);
    }

    [Fact]
    public void Bursts_go_back_to_their_pool_which_outlives_the_scene_and_takes_the_next_scene_s_container()
    {
        using var app = new TestApp();
        var (_, board) = Begin(app);
        Paint(
            board,
            (x, y) =>
                x < 2 && y < 2 ? "A"
                : (x + y) % 2 == 0 ? "B"
                : "C"
        );
        Tap(app, board.GetAt(0, 0)!);
        // The 2 by 2 corner is the sole group, so four bursts play. Half a second later ten lie
        // idle, more than were used, so the pool holds spares.
        Assert.Equal(4, Bursts(app).Count(burst => burst.Node.Active));
        app.Wait(0.5f);
        Assert.Equal(10, Bursts(app).Count(burst => !burst.Node.Active));

        app.Tap("再玩一次").Wait(0.5f);
        (_, board) = (app.Find<GroupPopGame>(), app.Find<GroupPopBoard>());
        Paint(
            board,
            (x, y) =>
                x < 2 && y < 2 ? "A"
                : (x + y) % 2 == 0 ? "B"
                : "C"
        );
        Tap(app, board.GetAt(0, 0)!);
        // Single also fails if a second container is left among the roots. The four active
        // children show that the reused bursts were moved under the new one.
        var container = Scenes.Active.Roots.Single(root => root.Name == "ExploderContainer");
        Assert.Equal(4, container.Children.Count(child => child.Active));
    }

    [Fact]
    public void Each_copy_has_its_own_skin_key_and_tints_odd_kinds_in_its_second_colour()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt("FaMaSkins", 2);
        app.OpenDirectly("GroupPopHe").Tap("开始游戏").Wait(0.3f);
        var board = app.Find<GroupPopBoard>();
        var names = GroupPopArt.Skins("FaMaSkins").GetSpriteNames();
        // Names must differ, because the colour check below finds a tile's kind by the index of
        // its name.
        Assert.Equal(6, names.Distinct().Count());
        foreach (var item in board.CurrentGameItems)
            Assert.Equal(names.IndexOf(item.Value) % 2 == 0 ? Color.Red : Color.Green, item.Picture.Color);
        Assert.Equal(0, Prefs.GetInt("HaMaSkins"));
    }

    private static (GroupPopGame, GroupPopBoard) Begin(TestApp app)
    {
        app.Arrive().OpenDirectly("GroupPopFun").Tap("开始游戏").Wait(0.3f);
        return (app.Find<GroupPopGame>(), app.Find<GroupPopBoard>());
    }

    private static void Paint(GroupPopBoard board, Func<int, int, string> kind)
    {
        foreach (var item in board.CurrentGameItems)
            item.Value = kind(item.X, item.Y);
    }

    /// <summary>
    /// The returned list keeps filling after this call, so tests read it again after later taps. It
    /// stores the number of tiles at the time of the event.
    /// </summary>
    private static List<(BoardEventType Type, int Count)> Record(GroupPopBoard board)
    {
        var events = new List<(BoardEventType, int)>();
        board.OnGameBoardChange += data => events.Add((data.EventType, data.RelatedItems.Count));
        return events;
    }

    /// <summary>
    /// The screen position is taken once, before the pointer moves, so the tile should be at rest.
    /// </summary>
    private static void Tap(TestApp app, BoardTile item)
    {
        var at = app.ToScreen(item.Node.Position);
        app.MoveTo(at).Press(at).Release();
    }

    /// <summary>
    /// Searching down from the scene roots reaches idle bursts as well, which the pool test counts.
    /// </summary>
    private static List<TileBurst> Bursts(TestApp app) =>
        [.. Scenes.Active.Roots.SelectMany(root => root.AllInChildren<TileBurst>())];
}
