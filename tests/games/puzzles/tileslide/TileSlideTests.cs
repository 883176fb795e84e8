/*
 * Checks the sliding-tile marble game at three depths. Stored levels are first replayed on a plain
 * SlideBoard, which needs no scene. A small hand-made level is then played through a Table, which
 * builds the board in a runtime without a window, feeds it pointer input and steps it frame by
 * frame. Dialogs and scene changes run in a TestApp. Progress and settings pass through Prefs and
 * TileSlideRunState.Current, so a test sets these after its runtime exists and before the code
 * that reads them. Speeds are checked as the change over one frame of 1/60 s.
 */
using Lumora.Levels;

namespace Lumora.Games.Puzzles.TileSlide;

public sealed class TileSlideTests
{
    /// <summary>
    /// Modes travel as their prefix strings, and each theory turns the prefix back into a mode with
    /// ByPrefix.
    /// </summary>
    public static TheoryData<string> Modes => [SlideMode.StandardMode, SlideMode.RotationMode];

    [Theory]
    [InlineData("LP", 4, 40)]
    [InlineData("RP", 2, 20)]
    public void Each_mode_has_its_packs_of_levels_and_ships_them_all(string prefix, int packs, int levels)
    {
        // The file must hold exactly packs times levels: 4 * 40 = 160 for LP and 2 * 20 = 40 for
        // RP.
        var mode = SlideMode.ByPrefix(prefix);
        Assert.Equal((packs, levels), (mode.MaxPacks, mode.MaxLevels));
        Assert.Equal(packs * levels, LevelsOf(mode).Length);
    }

    /// <summary>
    /// Replays each stored solution on the board model. Path() must be null before each move, the
    /// first included, and whole after the last one, so a level that is solved from the start or
    /// too early fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_level_stays_broken_until_the_last_of_its_stored_moves_links_the_track_past_three_stars(
        string prefix
    )
    {
        var mode = SlideMode.ByPrefix(prefix);
        var levels = LevelsOf(mode);
        // Assert.All passes on an empty list, so the count is checked before the levels are.
        Assert.Equal(mode.MaxPacks * mode.MaxLevels, levels.Length);
        Assert.All(
            levels,
            level =>
            {
                var board = new SlideBoard(level);
                foreach (var move in level.Solution)
                {
                    // The track is whole only after the last move, or the marble would leave before the stars are in place.
                    Assert.Null(board.Path());
                    // Apply both makes the move and answers whether it was legal, so this line is
                    // what carries the board on to the next turn of the loop.
                    Assert.True(board.Apply(move), $"{move} is not legal");
                }
                // The path leaves out the start cell while the hints begin with it, hence the
                // Skip(1) in the next check.
                Assert.Equal(3, board.Path()!.Count(tile => tile.HasStar));
                Assert.Equal(level.Hints.Skip(1), board.Path()!.Select(tile => tile.Cell));
            }
        );
        // Two levels whose tiles read the same in the same order would fall together here and make
        // the count too small.
        Assert.Equal(levels.Length, levels.Select(level => string.Join(',', level.Tiles)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_stored_moves_win_by_pointer_in_the_scene_itself(string prefix)
    {
        var mode = SlideMode.ByPrefix(prefix);
        var levels = LevelsOf(mode);
        // The first and the last level of every pack.
        var chosen = Enumerable
            .Range(0, mode.MaxPacks)
            .SelectMany(pack => new[] { pack * mode.MaxLevels, (pack + 1) * mode.MaxLevels - 1 });
        // Indexes count from zero: with 40 levels to a pack these are 0 and 39, then 40 and 79.
        // The message adds one to give the level's number in the whole file.
        foreach (var index in chosen)
        {
            // Each level gets a runtime of its own, disposed at the end of the turn, so nothing on
            // the board carries over to the next.
            using var table = new Table(levels[index]);
            table.Hand.Play(table.Game, levels[index].Solution);
            // The ball must be on its way as soon as the last move has been played, without a
            // further step.
            Assert.True(table.Ball.Move, $"level {index + 1}");
            // At 6 units a second, 8 seconds are enough for 48 units of track.
            table.Runtime.StepSeconds(8);
            Assert.Equal((true, 3), (table.Game.GoalAchieved, table.Game.Stars));
        }
    }

    /// <summary>
    /// Three drags are refused and a fourth is taken, all with the same tile, so that only the
    /// target cell makes the difference.
    /// </summary>
    [Fact]
    public void Only_an_empty_neighbouring_cell_takes_a_dragged_tile()
    {
        using var table = new Table(Fixture());
        var tile = table.TileAt(new(1, 1));
        // In the fixture (3, 1) is empty but two cells away, (2, 0) is empty but diagonal, and (1,
        // 0) is a neighbour but holds the solid tile.
        table.Drag(new(1, 1), new(3, 1));
        table.Drag(new(1, 1), new(2, 0));
        table.Drag(new(1, 1), new(1, 0));
        Assert.Equal(table.Centre(new(1, 1)), tile.Node.Position2D);

        var from = tile.Node.Position2D;
        table.Drag(new(1, 1), new(2, 1));
        // The comparison is exact, so a slide has to end on the cell's centre itself and not
        // merely close to it.
        Assert.Equal(table.Centre(new(2, 1)), tile.Node.Position2D);
        // A tile of 128 pixels at 100 pixels to a unit.
        var moved = tile.Node.Position2D - from;
        Assert.True(Vector2.Distance(new(1.28f, 0), moved) < 1e-4f, $"{moved}");
    }

    /// <summary>
    /// The button goes down once and stays down over three slides: right to (2, 1), right to (3,
    /// 1), then down to (3, 2).
    /// </summary>
    [Fact]
    public void One_held_sweep_carries_a_tile_on_from_cell_to_cell()
    {
        using var table = new Table(Fixture());
        var tile = table.TileAt(new(1, 1));
        table.Hand.Play(table.Game, []);
        table.Press(new(1, 1));
        foreach (var column in new[] { 2, 3 })
        {
            // The next target must be a neighbour of the cell the tile has reached, so each slide
            // is waited out before the pointer moves on.
            table.MoveTo(new(column, 1));
            table.Hand.Until(() => table.Game.BoardState == TileSlideGameManager.NoMove);
        }
        table.MoveTo(new(3, 2));
        table.Hand.Until(() => table.Game.BoardState == TileSlideGameManager.NoMove);
        table.Release();
        Assert.Equal(table.Centre(new(3, 2)), tile.Node.Position2D);
        // Letting go must also drop the board's hold on the tile, or it would still count as the
        // one being dragged.
        Assert.Null(table.Game.TargetTile);
    }

    /// <summary>A tile slides at 15 units a second, a quarter of a unit a frame, the way it is dragged.</summary>
    [Theory]
    [InlineData(1, 1, 0, 1, -1, 0)]
    [InlineData(1, 1, 2, 1, 1, 0)]
    [InlineData(3, 3, 3, 2, 0, 1)]
    [InlineData(0, 2, 0, 1, 0, 1)]
    public void A_dragged_tile_slides_a_quarter_of_a_unit_a_frame_towards_the_free_cell(
        int column,
        int row,
        int toColumn,
        int toRow,
        float x,
        float y
    )
    {
        // At 60 frames a second 15 units make 0.25 a frame. World Y points up while rows count
        // downwards, so a slide from row 3 to row 2 has y = 1.
        using var table = new Table(Fixture());
        var tile = table.TileAt(new(column, row));
        table.Hand.Play(table.Game, []);
        table.Press(new(column, row));
        table.MoveTo(new(toColumn, toRow));
        // MoveTo has already run one frame with the pointer over the new cell. Reading the
        // position after it makes the next step a plain frame of sliding, well short of the 1.28
        // units to the cell's centre.
        var before = tile.Node.Position2D;
        table.Runtime.Step();
        var step = tile.Node.Position2D - before;
        Assert.True(Vector2.Distance(new Vector2(x, y) * 0.25f, step) < 1e-3f, $"{step}");
    }

    [Fact]
    public void A_tile_grows_from_a_tenth_by_three_a_second_and_turns_at_900_degrees_a_second()
    {
        using var table = new Table(Fixture());
        var tile = table.TileAt(new(0, 2));
        Assert.Equal(0.1f, tile.Node.LocalScale.X, 0.001f);
        var scales = new List<float>();
        var picture = tile.Node.Require<SpriteRenderer>();
        // Sixty frames are one second, which leaves room for the longest wait of 0.6 s and some
        // growth after it.
        for (var frame = 0; frame < 60; frame++)
        {
            table.Runtime.Step();
            scales.Add(tile.Node.LocalScale.X);
            // Unseen until it starts to grow, then in its own colours.
            var waiting = scales[^1] < 0.1001f;
            Assert.Equal(waiting ? new Color(0, 0, 0, 0) : new Color(1, 1, 1, 1), picture.Color);
        }
        // Keeps the frames in which the scale rose and drops the last of them, since reaching the
        // full size can cut that step short.
        var steps = scales.Zip(scales.Skip(1), (from, to) => to - from).Where(grown => grown > 0).SkipLast(1).ToList();
        // Without this check a tile that never grew would pass the next line, which accepts an
        // empty list.
        Assert.NotEmpty(steps);
        // Three a second is 3 / 60 = 0.05 a frame.
        Assert.All(steps, grown => Assert.Equal(3 / 60f, grown, 0.0001f));

        table.Hand.Play(table.Game, []);
        table.Press(new(0, 2));
        table.Release();
        // The angle is read after the release has had its frame, so the difference covers one
        // whole frame of turning.
        var angle = tile.Node.Angle;
        table.Runtime.Step();
        // 900 / 60 = 15 degrees, negative for clockwise. DeltaAngle takes the short way round, so
        // a step across zero, such as 0 to 345, still reads as -15.
        Assert.Equal(-15, Maths.DeltaAngle(angle, tile.Node.Angle), 0.01f);
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(1, 0.6f)]
    public void A_tile_waits_from_0_2_to_0_6_s_before_it_grows(float share, float wait)
    {
        // Each of the five tiles but the start and the goal draws its wait as it is made.
        using var table = new Table(Fixture(), [.. Enumerable.Repeat(share, 5)]);
        // A held draw of 0 gives the shortest wait and 1 the longest, so the wait is 0.2 + 0.4 *
        // share.
        var tiles = table.Game.Tiles.Where(tile => !tile.IsStartTile && !tile.IsGoalTile).ToList();
        // There must be as many tiles as draws held for the table, one each.
        Assert.Equal(5, tiles.Count);
        // The scale is looked at 0.05 s before the wait ends and 0.05 s after it. The frame run by
        // the Table's constructor, 1/60 s, fits inside that margin.
        table.Runtime.StepSeconds(wait - 0.05f);
        Assert.All(tiles, tile => Assert.Equal(0.1f, tile.Node.LocalScale.X, 0.0001f));
        table.Runtime.StepSeconds(0.1f);
        Assert.All(tiles, tile => Assert.True(tile.Node.LocalScale.X > 0.1001f, $"{tile.Data.Cell}"));
    }

    /// <summary>
    /// The tenth is a tenth of a unit and not ten per cent: a tile 1.28 wide has a target 1.18
    /// wide. The depth is the node's Z position, not a thickness of the box.
    /// </summary>
    [Fact]
    public void Each_cell_is_a_target_a_tenth_smaller_than_a_tile_one_unit_deep()
    {
        using var table = new Table(Fixture());
        var cells = table.Game.View.CellTargets.Children.ToList();
        // One target for each cell of the four by four board, whether or not a tile lies on it.
        Assert.Equal(16, cells.Count);
        Assert.All(
            cells,
            cell =>
            {
                var box = cell.Require<BoxCollider2D>();
                Assert.Equal(table.Game.TileSize.X - 0.1f, box.Size.X, 0.0001f);
                Assert.Equal(table.Game.TileSize.Y - 0.1f, box.Size.Y, 0.0001f);
                Assert.Equal(1, cell.Position.Z);
            }
        );
    }

    /// <summary>The ball rolls at 6 units a second; the panel is asked for 1.2 s after it arrives.</summary>
    [Fact]
    public void The_ball_rolls_a_tenth_of_a_unit_a_frame_and_the_level_ends_1_2_s_after_it_arrives()
    {
        // The solution's single slide closes the track, so the ball is rolling once Play returns.
        // The first cell's centre is 1.28 units off, and the measured frame therefore lies on a
        // straight stretch.
        using var table = new Table(Fixture());
        table.Hand.Play(table.Game, [new(new(1, 1), Side.Left)]);
        var ball = table.Ball.Node;
        table.Runtime.Step();
        var before = ball.Position2D;
        table.Runtime.Step();
        Assert.Equal(0.1f, Vector2.Distance(before, ball.Position2D), 0.001f);
        table.Hand.Until(() => table.Game.GoalAchieved);
        table.Runtime.StepSeconds(1.15f);
        // 1.15 s after the goal the timer has to be still short of its mark.
        Assert.True(table.Ball.Timer < 1.2f);
        table.Runtime.StepSeconds(0.5f);
        // A timer that ran on would stand near 1.65 by now. One that stops in the first frame past
        // 1.2 overshoots by less than a frame, 0.017 s, which is why the range ends at 1.22.
        Assert.InRange(table.Ball.Timer, 1.2f, 1.22f);
    }

    [Fact]
    public void A_thrown_tile_is_drawn_over_the_board_and_stops_falling_at_minus_twenty()
    {
        using var table = new Table(Fixture());
        table.Hand.Play(table.Game, [new(new(1, 1), Side.Left)]);
        table.Hand.Until(() => table.Game.GoalAchieved);
        // The tiles are thrown in the frame after the goal is reached, so the throw can only be
        // seen after this step.
        table.Runtime.Step();
        var thrown = table.TileAt(new(3, 3));
        Assert.Equal(20, thrown.Node.Require<SpriteRenderer>().SortingOrder);
        // Puts the body below the limit by hand instead of waiting for the fall. The next frame
        // must set the tile to -20 and let go of its body, which ends its physics.
        thrown.Body!.Position = new(thrown.Node.Position.X, -21);
        table.Runtime.Step();
        Assert.Equal((-20f, true), (thrown.Node.Position.Y, thrown.Body is null));
    }

    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(1, 6, 8)]
    public void A_tile_off_the_path_is_thrown_2_to_6_toward_the_middle_and_4_to_8_up_with_a_spin_of_360(
        float share,
        float sideways,
        float up
    )
    {
        // A draw of 0 gives the low end of both ranges, 2 sideways and 4 up, and a draw of 1 the
        // high end, 6 and 8.
        using var table = new Table(Fixture());
        table.Hand.Play(table.Game, [new(new(1, 1), Side.Left)]);
        table.Hand.Until(() => table.Game.GoalAchieved);
        // A loose body that is given the spin by hand, far from the board.
        var like = Scenes.Active.Add("Like").At(0, 100).Add(new Body2D());
        // Three tiles are thrown, each drawing its way sideways and then up.
        using (Rng.Source.Hold([.. Enumerable.Repeat(share, 6)]))
            table.Runtime.Step();
        // The same impulse goes to a body that nothing touches, so the expected spin comes from
        // the physics itself and no inertia has to be worked out here.
        like.AddAngularImpulse(360);

        var thrown = table.Game.Tiles.Where(tile => tile.Body is { Kind: BodyKind.Dynamic }).ToList();
        // Of the fixture's seven tiles the start, the goal and the two straights stay. The solid
        // tile and both curves fly, and two draws for each make up the six held above.
        Assert.Equal(3, thrown.Count);
        Assert.All(
            thrown,
            tile =>
            {
                var velocity = tile.Body!.Velocity;
                // The sign is turned against the tile's own X, so tiles on the right fly left and
                // tiles on the left fly right.
                Assert.Equal(-MathF.Sign(tile.Node.Position.X) * sideways, velocity.X, 0.001f);
                Assert.Equal(up, velocity.Y, 0.001f);
            }
        );
        // Frames are shorter than physics steps: two hold one step at least.
        table.Runtime.Step();
        table.Runtime.Step();
        // Two bodies that never took the impulse would agree at zero. This check rules that out
        // before the spins are compared.
        Assert.True(like.AngularVelocity > 1000, $"{like.AngularVelocity}");
        Assert.All(thrown, tile => Assert.Equal(like.AngularVelocity, tile.Body!.AngularVelocity, 1f));
    }

    [Fact]
    public void A_fixed_tile_stays_put_but_sounds_and_checks_the_path()
    {
        using var table = new Table(Fixture());
        var heard = new List<AudioClip>();
        // Listening starts before the drag, as the sound is played while the drag is being
        // handled.
        Audio.Played += heard.Add;
        var tile = table.TileAt(new(2, 2));
        // (3, 2) is an empty neighbour that a loose tile could enter, so only being fixed holds
        // this one back.
        table.Drag(new(2, 2), new(3, 2));
        Assert.Equal(table.Centre(new(2, 2)), tile.Node.Position2D);
        Assert.Contains(TileSlideArt.MoveTile, heard);
    }

    [Fact]
    public void A_tap_turns_a_turnable_tile_a_quarter_clockwise_in_a_tenth_of_a_second_and_a_swipe_does_not()
    {
        using var table = new Table(Fixture());
        var tile = table.TileAt(new(0, 2));
        table.Hand.Play(table.Game, []);
        table.Press(new(0, 2));
        table.Release();
        // A quarter turn at 900 degrees a second takes 0.1 s. Half of that must leave the tile
        // between its old angle of 0 and its new one of 270.
        table.Runtime.StepSeconds(0.05f);
        Assert.InRange(tile.Node.Angle, 271, 359);
        table.Runtime.StepSeconds(0.07f);
        Assert.Equal(270, tile.Node.Angle, 0.01f);

        // Over the empty cell above and back: the press has swiped, so it turns nothing.
        table.Press(new(0, 2));
        table.MoveTo(new(0, 1));
        table.Hand.Until(() => table.Game.BoardState == TileSlideGameManager.NoMove);
        table.MoveTo(new(0, 2));
        table.Release();
        table.Runtime.StepSeconds(0.2f);
        // A tap here would have brought the tile to 180, and 0.2 s is twice the time it needs for
        // that.
        Assert.Equal(270, tile.Node.Angle, 0.01f);
    }

    [Fact]
    public void The_path_closes_as_the_last_slide_ends_and_the_tiles_off_it_fly_away()
    {
        using var table = new Table(Fixture());
        table.Hand.Play(table.Game, [new(new(1, 1), Side.Left)]);
        Assert.True(table.Ball.Move);
        // The waypoints start at the cell after the start tile. The one at (0, 1) is the straight
        // that has just slid in.
        Assert.Equal([new(0, 1), new(0, 2), new(0, 3)], table.Ball.Waypoints.Select(table.CellOf));

        // Positions are noted after the winning slide, so what differs later is the work of the
        // throw alone.
        var before = table.Game.Tiles.ToDictionary(tile => tile, tile => tile.Node.Position2D);
        // The three cells to the goal are 3.84 units, about 0.64 s of rolling, which leaves the
        // loose tiles ample time to fly.
        table.Runtime.StepSeconds(3);
        // Two stars, since only the straights from (1, 1) and (0, 2) carry one.
        Assert.Equal((true, 2), (table.Game.GoalAchieved, table.Game.Stars));
        // The equality works both ways: tiles on the path must not have moved at all, and the
        // others must have.
        Assert.All(
            table.Game.Tiles,
            tile =>
                Assert.Equal(
                    tile.Connected || tile.IsStartTile || tile.IsGoalTile,
                    tile.Node.Position2D == before[tile]
                )
        );
        Assert.Equal(4, before.Keys.Count(tile => tile.Node.Position2D == before[tile]));
    }

    [Fact]
    public void A_track_with_an_open_end_sends_no_ball()
    {
        // Without its goal tile the same slide still joins the start to both straights, but the
        // track then ends in an empty cell.
        using var table = new Table(
            Fixture() with
            {
                Tiles = [.. Fixture().Tiles.Where(tile => tile.Kind != TileKind.Goal)],
            }
        );
        table.Hand.Play(table.Game, [new(new(1, 1), Side.Left)]);
        table.Runtime.StepSeconds(1);
        Assert.False(table.Ball.Move);
        Assert.Empty(table.Ball.Waypoints);
    }

    [Fact]
    public void Hints_light_the_path_mark_by_mark_and_a_press_hides_them_again()
    {
        using var table = new Table(Fixture());
        var state = TileSlideRunState.Current;
        // Set after the table is built, because its constructor reads the stored settings into
        // this same state.
        state.HintCount = 1;
        var hint = table.Game.View.Hint;
        table.Runtime.Step();
        hint.ShowHint();
        table.Runtime.StepSeconds(0.15f);
        // The marks light one after another: 0.15 s shows the first alone, and half a second more
        // shows them all.
        Assert.Equal(1, hint.Lit);
        table.Runtime.StepSeconds(0.5f);
        Assert.Equal(hint.NumHints, hint.Lit);
        // Nodes of the hint without a sprite give null, which OfType drops.
        Assert.All(
            hint.Node.Tree().Select(mark => mark.Get<SpriteRenderer>()).OfType<SpriteRenderer>(),
            mark => Assert.Equal(new Color(1, 1, 1, 0.65f), mark.Color)
        );
        // The single hint is used up, and the new count has been written to Prefs.
        Assert.Equal(0, Prefs.GetInt(TileSlideIdentifiers.PlayerPrefHints));

        hint.ShowHint();
        table.Press(new(3, 3));
        table.Release();
        // Half a second is longer than the first mark needed above, so marks that were still being
        // lit would show by now.
        table.Runtime.StepSeconds(0.5f);
        Assert.Equal(0, hint.Lit);
    }

    [Fact]
    public void First_start_opens_pack_one_and_level_one_and_stores_what_it_showed()
    {
        using var runtime = TestApp.BareRuntime();
        var mode = SlideMode.Standard;
        Assert.Equal((true, false, 0), TileSlideIdentifiers.ReadPack(mode, 1));
        Assert.Equal((false, false, 0), TileSlideIdentifiers.ReadPack(mode, 2));
        Assert.Equal((true, 0), TileSlideIdentifiers.ReadLevel(mode, 1, 1));
        Assert.Equal((false, 0), TileSlideIdentifiers.ReadLevel(mode, 1, 2));
        // A missing key could read as zero too. Has on the next line shows that a read writes down
        // the value it answered with.
        Assert.Equal(0, Prefs.GetInt("LP_level_pack_2"));
        Assert.True(Prefs.Has("LP1_level-2stars"));
        TileSlideIdentifiers.ReadSettings(TileSlideRunState.Current);
        Assert.Equal((10, 1), (Prefs.GetInt("Hints"), Prefs.GetInt("SoundSettings")));
    }

    [Theory]
    // pack, level, stars before, stars won: the level's best, the pack's total, what opens
    [InlineData(1, 5, 3, 2, 3, 3, "LP1_level-6")]
    [InlineData(1, 5, 1, 3, 3, 3, "LP1_level-6")]
    [InlineData(2, 40, 0, 1, 1, 1, "LP_level_pack_3")]
    public void A_win_keeps_the_best_stars_and_opens_the_next(
        int pack,
        int level,
        int before,
        int won,
        int best,
        int total,
        string opened
    )
    {
        // The pack's total grows only by the improvement: 1 star then 3 gives 3 and not 4, while 3
        // then 2 leaves 3. Level 40 ends its pack, so winning it opens pack 3 instead of a further
        // level.
        using var runtime = TestApp.BareRuntime();
        var mode = SlideMode.Standard;
        // Zero stars before stands for a level not yet won, so no earlier win is stored.
        if (before > 0)
            TileSlideIdentifiers.StoreWin(mode, pack, level, before);
        TileSlideIdentifiers.StoreWin(mode, pack, level, won);
        Assert.Equal(best, Prefs.GetInt($"LP{pack}_level-{level}stars"));
        Assert.Equal(total, Prefs.GetInt($"LP_level_pack_{pack}stars"));
        Assert.Equal(1, Prefs.GetInt(opened));
        Assert.Equal(level == 40 ? 1 : 0, Prefs.GetInt($"LP_level_pack_{pack}completed"));
    }

    [Fact]
    public void The_won_level_s_panel_lights_its_stars_half_a_second_apart()
    {
        using var app = new TestApp().Arrive();
        // The run state names the mode, pack and level to play, so it is filled in before the play
        // scene opens.
        TileSlideRunState.Current.LevelMode = SlideMode.Standard;
        (TileSlideRunState.Current.CurrentPack, TileSlideRunState.Current.CurrentLevel) = (1, 1);
        app.OpenDirectly(TileSlide.PlayScene);
        app.Find<TileSlideGameManager>().ShowLevelCompletedDialog(3);
        var stars = app.Find<TileSlideLevelCompletedDialog>().Panel.Stars;
        var lit = new List<int>();
        // At 0.07, 0.45, 0.6, 0.95 and 1.09 s.
        foreach (var wait in new[] { 0.05f, 0.37f, 0.13f, 0.33f, 0.13f })
        {
            app.Wait(wait).Step();
            lit.Add(stars.Count);
        }
        // The first star is lit at once, the second between 0.45 and 0.6 s, and the third between
        // 0.95 and 1.09 s.
        Assert.Equal([1, 1, 2, 2, 3], lit);
    }

    [Fact]
    public void The_last_pack_opens_nothing_further_and_its_last_level_leads_back_to_the_packs()
    {
        using var app = new TestApp().Arrive();
        TileSlideRunState.Current.LevelMode = SlideMode.Standard;
        app.OpenDirectly(TileSlide.SelectPackScene);
        // A pack of 40 levels at three stars each counts to 120.
        Assert.True(app.Shows("0/120"));
        TileSlideRunState.Current.CurrentPack = 4;
        TileSlideRunState.Current.CurrentLevel = 40;
        app.OpenDirectly(TileSlide.PlayScene);
        var game = app.Find<TileSlideGameManager>();
        game.FinishLevel();
        // The standard mode has four packs, so finishing level 40 of the fourth must not write a
        // key for a fifth.
        Assert.False(Prefs.Has("LP_level_pack_5"));
        Assert.Equal(1, Prefs.GetInt("LP_level_pack_4completed"));
        game.PlayNextLevel();
        app.WaitForScene(TileSlide.SelectPackScene);
    }

    /// <summary>
    /// Four by four: the start at the top left leads down through a gap at (0, 1) to the goal at the foot; (1, 1) holds
    /// the straight that fills it, with a star, (2, 2) is fixed and (0, 2) turns.
    /// </summary>
    private static SlideLevel Fixture() =>
        new()
        {
            Columns = 4,
            Rows = 4,
            Tiles =
            [
                new()
                {
                    // With no turns an End piece opens upwards, as the goal's does to meet the
                    // track above it. Two quarter turns make the start open downwards.
                    Cell = new(0, 0),
                    Kind = TileKind.Start,
                    Piece = TrackPiece.End,
                    Turns = 2,
                    IsFixed = true,
                },
                new()
                {
                    Cell = new(1, 1),
                    Kind = TileKind.Track,
                    Piece = TrackPiece.Straight,
                    HasStar = true,
                },
                new()
                {
                    Cell = new(0, 2),
                    Kind = TileKind.Track,
                    Piece = TrackPiece.Straight,
                    IsRotatable = true,
                    HasStar = true,
                },
                new()
                {
                    Cell = new(0, 3),
                    Kind = TileKind.Goal,
                    Piece = TrackPiece.End,
                    IsFixed = true,
                },
                new()
                {
                    Cell = new(2, 2),
                    Kind = TileKind.Track,
                    Piece = TrackPiece.Curve,
                    IsFixed = true,
                },
                new() { Cell = new(1, 0), Kind = TileKind.Solid },
                new()
                {
                    Cell = new(3, 3),
                    Kind = TileKind.Track,
                    Piece = TrackPiece.Curve,
                    Turns = 1,
                },
            ],
            Hints = [new(0, 0), new(0, 1), new(0, 2), new(0, 3)],
            Solution = [new(new(1, 1), Side.Left)],
        };

    /// <summary>
    /// Reads the mode's levels from the game's own file on each call. They come in one run, pack
    /// after pack.
    /// </summary>
    private static SlideLevel[] LevelsOf(SlideMode mode) =>
        LevelFile.Read<SlideLevel>(new DeclaredGame(new TileSlide()).ReadFile(mode.LevelsFile));

    /// <summary>A level on its board alone, in a runtime without a window.</summary>
    private sealed class Table : IDisposable
    {
        /// <param name="draws">What the first draws give, as the board is made.</param>
        public Table(SlideLevel level, params float[] draws)
        {
            // The settings are read before the board is built, and the runtime they need is there
            // already: property initialisers run before this body.
            TileSlideIdentifiers.ReadSettings(TileSlideRunState.Current);
            var camera = Camera.Flat();
            // With no draws given the resource is null, which a using statement accepts. The held
            // draws cover the building alone and are released before the first frame.
            using (draws.Length > 0 ? Rng.Source.Hold(draws) : null)
                Game = SlidePlayScene.BuildBoard(Scenes.Active, level, camera);
            Runtime.Step();
            Hand = SlideHand.Of(Runtime);
        }

        public Runtime Runtime { get; } = new();
        public TileSlideGameManager Game { get; }
        public SlideHand Hand { get; }
        public TileSlideBall Ball => Game.BallScript!;

        /// <summary>
        /// Single throws unless exactly one tile has this cell. Tests fetch the tile before they
        /// move it and keep the reference.
        /// </summary>
        public TileSlideTile TileAt(SlideCell cell) => Game.Tiles.Single(tile => tile.Data.Cell == cell);

        /// <summary>
        /// The board's origin is its top left corner, and rows go down from it. With tiles 1.28
        /// wide, the centre of column 1 lies 1.28 * 1.5 = 1.92 to the right of the edge.
        /// </summary>
        public Vector2 Centre(SlideCell cell) =>
            new(
                Game.BoardInitX + Game.TileSize.X * (cell.Column + 0.5f),
                Game.BoardInitY - Game.TileSize.Y * (cell.Row + 0.5f)
            );

        /// <summary>
        /// The reverse of Centre: taking off the half cell and rounding gives the right cell even
        /// for a node slightly off its centre.
        /// </summary>
        public SlideCell CellOf(Node node) =>
            new(
                Maths.RoundToInt((node.Position.X - Game.BoardInitX) / Game.TileSize.X - 0.5f),
                Maths.RoundToInt((Game.BoardInitY - node.Position.Y) / Game.TileSize.Y - 0.5f)
            );

        public void MoveTo(SlideCell cell)
        {
            Runtime.InputFeed.MovePointer(SlideHand.ScreenOf(Game, cell));
            Runtime.Step();
        }

        /// <summary>
        /// The pointer gets one frame over the cell before the button goes down, so the press
        /// begins there and not where the pointer was last.
        /// </summary>
        public void Press(SlideCell cell)
        {
            MoveTo(cell);
            Runtime.InputFeed.SetKey(Key.MouseLeft, true);
            Runtime.Step();
        }

        public void Release()
        {
            Runtime.InputFeed.SetKey(Key.MouseLeft, false);
            Runtime.Step();
        }

        /// <summary>
        /// A whole drag in one call. The button is let go only when the board is at rest, so a
        /// slide that has begun is finished first, and a refused drag ends with the tile where it
        /// was.
        /// </summary>
        public void Drag(SlideCell from, SlideCell to)
        {
            Hand.Play(Game, []);
            Press(from);
            MoveTo(to);
            Hand.Until(() => Game.BoardState == TileSlideGameManager.NoMove);
            Release();
        }

        public void Dispose() => Runtime.Dispose();
    }
}
