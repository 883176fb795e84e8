/*
 * Runs the block-jumping game inside a TestApp and checks its rules by number: the runner's flips,
 * jumps and speed, the strip and obstacles that are moved ahead, the score, the stored best and
 * the way back to the menu. The tests share no state; each calls Opened for an app of its own and
 * reads the live components that come with it. Some act through swipes and waiting, while others
 * place the runner or call the game's methods directly to reach a state without playing up to it.
 * Values that change as time runs are read after opening and compared with later readings.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

public sealed class JumpingBlocksTests
{
    private const string Game = JumpingBlocks.RedBlueMenu + JumpingBlocks.GameSuffix;

    /// <summary>
    /// The caller owns the returned app and has to dispose it. Ten frames have already run by then,
    /// so speed and time are slightly past their starting values.
    /// </summary>
    private static (TestApp App, JumpingBlocksGame Manager, BlockRunner Player, JumpingBlocksHud Ui) Opened(
        string scene = Game
    )
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Step(10);
        return (app, app.Find<JumpingBlocksGame>(), app.Find<BlockRunner>(), app.Find<JumpingBlocksHud>());
    }

    [Fact]
    public void A_swipe_across_flips_to_the_underside_and_back_but_never_in_the_air()
    {
        var (app, _, player, _) = Opened();
        using var __ = app;
        var middle = new Vector2(Display.Width / 2, Display.Height / 2);
        var top = player.Body.Position.Y;
        // Ten pixels are not yet a swipe.
        app.Press(middle).MoveTo(middle - new Vector2(0, 10)).Release().Step(3);
        Assert.False(player.IsBot());
        // One pixel more than the swipe before is enough, which pins the limit between 10 and 11
        // pixels.
        app.Press(middle).MoveTo(middle - new Vector2(0, 11)).Release().Step(3);
        Assert.True(player.IsBot());
        Assert.Equal(top - player.SwapDifference, player.Body.Position.Y, 1);
        app.Press(middle).MoveTo(middle + new Vector2(0, 60)).Release().Step(3);
        Assert.False(player.IsBot());
        Assert.Equal(top, player.Body.Position.Y, 1);

        // A swipe away from the strip jumps; a flip asked for in the air does nothing.
        app.Press(middle).MoveTo(middle + new Vector2(0, 60)).Release();
        // The second swipe proves nothing unless the runner has really left the strip, so that is
        // checked first.
        Assert.False(player.IsGrounded());
        app.Press(middle).MoveTo(middle - new Vector2(0, 60)).Release();
        Assert.False(player.IsBot());
    }

    [Fact]
    public void The_speed_rises_a_unit_a_second_from_10_to_25_and_moves_a_fifth_of_it_each_second()
    {
        var (app, _, player, _) = Opened();
        using var __ = app;
        var (x, speed) = (player.Body.Position.X, player.Speed);
        Assert.InRange(speed, 10, 10.5f);
        app.Wait(1);
        Assert.Equal(speed + 1, player.Speed, 1);
        // Speed climbs evenly during the second, so the distance follows its average, half a unit
        // above the start: from 10 that is 10.5 / 5 = 2.1 units.
        Assert.Equal((speed + 0.5f) / 5, player.Body.Position.X - x, 1);

        // Past the ceiling it rises no more, even once an obstacle has ended the run.
        app.Wait(16);
        // Seventeen seconds at a unit each would take a start of 10 to 27, so a reading of 25 can
        // only come from the ceiling.
        Assert.InRange(player.Speed, 25, 25.05f);
    }

    [Fact]
    public void On_top_a_force_of_25_pulls_the_runner_down_on_top_of_the_world_s_gravity()
    {
        var (app, _, player, _) = Opened();
        using var __ = app;
        // Falling from rest for half a second covers an eighth of the pull, so 20 units keep the
        // runner off the strip for any pull below 160.
        player.Body.Position += new Vector2(0, 20);
        player.Body.Velocity = player.Body.Velocity with { Y = 0 };
        app.Wait(0.5f);
        // Gravity is already an acceleration, while the force has to be divided by the mass before
        // the two add up.
        var pull = Physics2D.Gravity.Y - 25 / JumpingBlocksScene.RunnerMass;
        Assert.Equal(pull * 0.5f, player.Body.Velocity.Y, 0.3f);
    }

    [Fact]
    public void A_runner_that_made_no_move_in_a_step_is_nudged_a_hundredth_ahead()
    {
        var (app, _, player, _) = Opened();
        using var __ = app;
        // Held where it is, as if wedged: only the nudge moves it.
        player.Body.Kind = BodyKind.Static;
        app.Step(3);
        // The first counts all nudges; the second counts those made since a step last measured a
        // move.
        var (nudges, unmeasured) = (0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            var x = player.Body.Position.X;
            app.Step();
            // A step that measured no move leaves the frame's update to nudge; the next step measures the nudges.
            var nudged = player.Velocity == 0;
            Assert.Equal(nudged ? 0.01f : 0, player.Body.Position.X - x, 4);
            if (nudged)
                (nudges, unmeasured) = (nudges + 1, unmeasured + 1);
            else if (unmeasured > 0)
            {
                // Velocity is distance over one physics step, so two nudges in a row must show up
                // as 0.02 / PhysicsStep. A measured move with no nudge counted before it stems
                // from the frames before the loop and is not checked.
                Assert.Equal(unmeasured * 0.01f / Time.PhysicsStep, player.Velocity, 3);
                unmeasured = 0;
            }
        }
        // Strict turns of nudging and measuring would give 15 in 30 frames; the range allows for
        // uneven turns.
        Assert.InRange(nudges, 10, 20);
    }

    [Fact]
    public void A_jump_from_the_strip_is_an_impulse_of_5()
    {
        var (app, _, player, _) = Opened();
        using var __ = app;
        Assert.True(player.IsGrounded());
        player.Jump();
        var rising = 0f;
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            // Keeps the highest speed of the three frames, since the pull wears it down after the
            // impulse.
            rising = Math.Max(rising, player.Body.Velocity.Y);
        }
        // At most one physics step of the pull is taken off at once.
        var pull = Physics2D.Gravity.Y - 25 / JumpingBlocksScene.RunnerMass;
        Assert.InRange(
            rising,
            5 / JumpingBlocksScene.RunnerMass + pull * Time.PhysicsStep,
            5 / JumpingBlocksScene.RunnerMass
        );
    }

    [Fact]
    public void Three_pieces_of_strip_lie_end_to_end_and_a_passed_one_moves_on_at_the_next_check_each_half_second()
    {
        var (app, manager, player, _) = Opened();
        using var __ = app;
        var pieces = manager.Platforms;
        Assert.Equal(3, pieces.Count);
        Assert.Equal(manager.PlatformWidth, pieces[1].Position.X - pieces[0].Position.X, 0.001f);
        Assert.Equal(manager.PlatformWidth, pieces[2].Position.X - pieces[1].Position.X, 0.001f);
        // Far ahead, the first piece is passed again after every move.
        player.Body.Position = new(pieces[2].Position.X + 1000, player.Body.Position.Y + 3);
        List<float> moves = [];
        var x = pieces[0].Position.X;
        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            if (pieces[0].Position.X != x)
                (x, moves) = (pieces[0].Position.X, [.. moves, Time.Elapsed]);
        }
        // Four moves give at least three gaps; without this, the check below would pass on an
        // empty list.
        Assert.True(moves.Count >= 4, $"{moves.Count} moves");
        Assert.All(moves.Zip(moves.Skip(1), (first, next) => next - first), gap => Assert.Equal(0.5f, gap, 0.02f));
    }

    [Fact]
    public void Seconds_score_except_while_paused()
    {
        var (app, _, player, ui) = Opened();
        using var __ = app;
        app.Wait(2.4f);
        Assert.Equal(2, ui.Score);
        ui.ButtonSetting(true);
        var held = player.Body.Position;
        app.Wait(5);
        Assert.Equal(2, ui.Score);
        Assert.Equal(held.X, player.Body.Position.X, 2);
        ui.ButtonSetting(false);
        // Counted time is now 3.6 seconds plus the opening frames, still short of 4; the five
        // paused seconds would have pushed it past 8.
        app.Wait(1.2f);
        Assert.Equal(3, ui.Score);
    }

    [Fact]
    public void The_pool_moves_one_passed_obstacle_ahead_a_check_once_as_many_as_its_kinds_are_passed()
    {
        var (app, manager, _, _) = Opened();
        using var __ = app;
        // Three copies of each kind.
        var copies = manager.Obstacles.GroupBy(obstacle => obstacle.Name).Select(kind => kind.Count()).ToList();
        Assert.All(copies, count => Assert.Equal(3, count));
        var kinds = copies.Count;
        var ahead = manager.Obstacles.Max(obstacle => obstacle.Position.X);
        // A fixed copy of the order, so an obstacle moved ahead during the loop does not change
        // which one is passed next.
        var order = manager.Obstacles.OrderBy(obstacle => obstacle.Position.X).ToList();
        for (var passed = 1; passed <= kinds; passed++)
        {
            Pass(order[passed - 1]);
            manager.CheckPositions();
        }
        // With four kinds, for example, the fourth check would find four passed obstacles, move
        // one and leave three.
        Assert.Equal(kinds - 1, manager.PassedObstacles.Count);
        Assert.True(manager.Obstacles.Max(obstacle => obstacle.Position.X) > ahead);

        void Pass(Node obstacle)
        {
            var player = app.Find<BlockRunner>();
            // The runner goes one unit more than a strip piece's width beyond the obstacle, which
            // leaves the earlier ones behind it too.
            player.Node.Position = new(obstacle.Position.X + manager.PlatformWidth + 1, 5, 0);
        }
    }

    [Fact]
    public void The_best_is_stored_at_the_end_and_shown_from_the_next_frame_and_a_lost_run_does_not_carry_into_the_next_visit()
    {
        var (app, manager, _, ui) = Opened();
        using var __ = app;
        app.Wait(3.2f);
        manager.SetGameOver();
        app.Step();
        // Expects 0, so no best may be stored for this scene when the test begins.
        Assert.Equal("历史最佳: 0", ui.GameOverBestText.Text);
        app.Step();
        Assert.Equal("历史最佳: 3", ui.GameOverBestText.Text);
        Assert.Equal(3, Prefs.GetInt(Game + "Best"));

        app.OpenDirectly(Game).Step(3);
        // Makes sure the checks below look at a new game and not at the one that was lost.
        Assert.NotSame(manager, app.Find<JumpingBlocksGame>());
        Assert.False(app.Find<JumpingBlocksGame>().Flags.IsGameOver);
        Assert.False(app.Find<JumpingBlocksHud>().GameOverPanel.IsOpen);
    }

    [Theory]
    [InlineData(JumpingBlocks.RedBlueMenu, 0f, 0f, 1f)]
    [InlineData(JumpingBlocks.RedGreenMenu, 0f, 1f, 0f)]
    public void In_the_filter_scenes_both_pictures_of_the_runner_take_red_or_the_second_colour_at_each_start(
        string menu,
        float r,
        float g,
        float b
    )
    {
        var (app, _, player, _) = Opened(menu + JumpingBlocks.GameSuffix);
        using var __ = app;
        var seen = new HashSet<Color>();
        for (var start = 0; start < 16; start++)
        {
            var (running, dead) = (player.Node.Children[0], player.Node.Children[1]);
            var colour = running.Get<SpriteRenderer>()!.Color;
            Assert.Equal(colour, dead.Get<SpriteRenderer>()!.Color);
            seen.Add(colour);
            // Draws the colour again for the next round. Were both equally likely, 16 rounds would
            // miss one of them about once in 32,768 runs.
            player.Reset();
        }
        // Sorting by red puts pure red first whichever was seen first, and comparing the whole
        // list also rules out a third colour.
        Assert.Equal([new(1, 0, 0, 1), new Color(r, g, b, 1)], seen.OrderByDescending(colour => colour.R));
    }

    /// <summary>
    /// Three menus are needed because a home button tied to one fixed menu would still pass for
    /// that one.
    /// </summary>
    [Theory]
    [InlineData(JumpingBlocks.PlainMenu)]
    [InlineData(JumpingBlocks.RedBlueMenu)]
    [InlineData(JumpingBlocks.RedGreenMenu)]
    public void Home_opens_the_menu_of_its_own_game_scene(string menu)
    {
        var (app, _, _, ui) = Opened(menu + JumpingBlocks.GameSuffix);
        using var __ = app;
        ui.ButtonBackHome();
        app.WaitForScene(menu);
    }
}
