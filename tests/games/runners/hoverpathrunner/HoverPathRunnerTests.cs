/*
 * These tests run the hover game in a simulated app and check its rules in numbers: rows, traps,
 * items, ship, camera, shop and sky. A typical test opens the scene through Open, places what it
 * needs with FromPool or Trap, or lays rows with CreatePath, then lets frames pass with Step, Wait
 * or WaitUntil and reads the nodes. Order matters throughout: a thing must be placed before the
 * frame that is to act on it, and start values must be read before that frame too. The frame rate
 * is 30 a second, so one step is a thirtieth of a second and most expected values are a rate
 * divided by 30. Random choices are either pinned with Rng.Source.Hold or met by laying many rows.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

public sealed class HoverPathRunnerTests
{
    /// <summary>
    /// Opens the scene and lets one frame pass before looking anything up. Without play the game
    /// stays at its start screen, which is enough for tests that lay rows by hand or place traps.
    /// The manager returned belongs to this load of the scene only: after a restart it must be
    /// found anew.
    /// </summary>
    private static HoverGameManager Open(TestApp app, bool play = false)
    {
        app.Arrive().OpenDirectly(HoverPathRunner.SceneName).Step();
        if (play)
            app.Tap(ShopCaptions.Play).Step();
        return app.Find<HoverGameManager>();
    }

    /// <summary>
    /// Takes an idle thing out of the game's pool. Idle things are the inactive children of the
    /// manager's node, so a match must be both inactive and of the wanted kind; First throws when
    /// none is left. It is detached before it is placed, and no frame passes between waking and
    /// placing it, so no update sees it at its old place.
    /// </summary>
    private static Node FromPool(HoverGameManager game, Func<Node, bool> isKind, Vector3 at)
    {
        var thing = game.Node.Children.First(child => !child.Active && isKind(child));
        thing.SetParent(null);
        thing.Active = true;
        thing.Position = at;
        return thing;
    }

    /// <summary>
    /// A child without a TrapController gives null here, which equals no kind, so coins and other
    /// items in the same pool are passed over.
    /// </summary>
    private static Node Trap(HoverGameManager game, TrapType kind, Vector3 at) =>
        FromPool(game, child => child.Get<TrapController>()?.ObstacleType == kind, at);

    [Fact]
    public void A_game_starts_from_the_values_the_rules_give_at_30_frames_a_second()
    {
        using var app = new TestApp();
        var game = Open(app);
        // The waits and frame counts of the other tests rest on this rate: five frames are a sixth
        // of a second, and a speed of 15 is half a unit a frame.
        Assert.Equal(30, Time.FrameRate);
        Assert.Equal(
            (5, 10, 5, 10, 30),
            (
                game.FirstPathNumber,
                game.InitialPath,
                game.MinCoinPathNumber,
                game.MaxCoinPathNumber,
                game.ChangeEnvironmentScore
            )
        );
        // Floats in a tuple are compared exactly, so these hold only while the game stores the
        // very same literals, with no arithmetic in between.
        Assert.Equal(
            (30f, 40f, 0.8f, 1.1f, 8f, 10f, 10f, 40f, 20f, 30f),
            (
                game.MinCheckingDistance,
                game.MaxCheckingDistance,
                game.MinObstacleHandlingTime,
                game.MaxObstacleHandlingTime,
                game.LaserModeTime,
                game.MagnetModeTime,
                game.MagnetModeRadius,
                game.LaserLength,
                game.MinSkyColorLerpTime,
                game.MaxSkyColorLerpTime
            )
        );
        Assert.Equal(
            (0.1f, 0.1f, 0.1f, 0.1f, 5.5f),
            (
                game.CoinFrequency,
                game.CoinPathFrequency,
                game.LaserFrequency,
                game.MagnetFrequency,
                game.DistanceCameraToPlayer
            )
        );
        Assert.Equal(20, game.Rows.Count);
        var ship = app.Find<HoverShipController>();
        Assert.Equal(
            (15f, 60f, 10f, 30f, 1f),
            (ship.Speed, ship.MaxSpeed, ship.TurnSpeed, ship.TurnAngle, ship.SpeedIncreaseFactor)
        );
        // Fixed pools: 20 coins, 10 of each obstacle, 5 lasers and 5 magnets.
        Assert.Equal(
            (20, 10, 5),
            (HoverGameManager.CoinNumber, HoverGameManager.ObstacleNumber, HoverGameManager.OtherItemNumber)
        );
    }

    [Fact]
    public void Held_on_the_left_the_ship_tilts_50_degrees_a_second_to_30_and_slides_no_further_than_6()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var ship = app.Find<HoverShipController>();
        // A quarter of the way across lies in the left half of the screen. The step after it lets
        // the press take hold, so that the count read next starts from a ship already turning.
        app.Press(new Vector2(Display.Size.X * 0.25f, Display.Center.Y)).Step();
        var before = ship.TimeCount;
        app.Step(3);
        // TimeCount holds the tilt in degrees: at 50 a second, three frames add 5 degrees, and 5 /
        // 0.1 s gives 50 again.
        Assert.Equal(50, (ship.TimeCount - before) / (3 * Time.DeltaTime), 0.5f);
        // Two seconds are ample: 30 degrees at 50 a second and 6 units at a turn speed of 10 take
        // 0.6 s each.
        app.Wait(2);
        Assert.Equal(GameState.Playing, game.GameState);
        // Both upper bounds leave room for one frame past the limit: 50 / 30 = 1.67 degrees of
        // tilt, and 10 / 30 = 0.33 units of slide.
        Assert.InRange(ship.TimeCount, 29.99f, 32);
        Assert.InRange(ship.Node.Position.Z, 6, 6 + 10 * Time.DeltaTime);
        app.Release();
    }

    [Fact]
    public void A_restart_reloads_the_scene_a_fifth_of_a_second_later()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        game.RestartGame();
        // Frames of a thirtieth of a second: the reload comes by the eighth.
        app.Step(5);
        // Five frames are 0.167 s, short of the fifth of a second, so the same manager must still
        // be there; three more make 0.267 s, and the lookup then finds the one of the new load.
        Assert.Same(game, app.Find<HoverGameManager>());
        app.Step(3);
        Assert.NotSame(game, app.Find<HoverGameManager>());
    }

    [Fact]
    public void After_five_bare_rows_every_row_carries_a_trap_but_a_coin_run_and_a_bare_row_on_either_side_of_it()
    {
        using var app = new TestApp();
        var game = Open(app);
        // No frame is stepped between the rows, so the whole stretch stands at once and can be
        // read from end to end.
        for (var i = 0; i < 400; i++)
            game.CreatePath(false);
        var traps = app.FindAll<TrapController>().Where(trap => trap.Node.IsActiveInScene).ToArray();
        // Gives a row one letter: c for a coin run, t for a trap, b for bare. The single-tile test
        // has to come first, because such a row has inactive tiles too and would otherwise read as
        // a hole. Traps are not looked for among the row's children but by x, within half a row's
        // length of its middle.
        char Kind(Node row) =>
            row.Children.Count(tile => tile.Active) == 1 ? 'c'
            : row.Children.Any(tile => !tile.Active)
            || traps.Any(trap => MathF.Abs(trap.Node.Position.X - row.Position.X) < game.PathSize.X / 2)
                ? 't'
            : 'b';
        // Sorting by x puts the letters in the order in which the ship meets the rows, whatever
        // their order in the list.
        var rows = game.Rows.Where(row => row.Active).OrderBy(row => row.Position.X);
        var kinds = string.Concat(rows.Select(Kind));
        Assert.StartsWith(new string('b', game.FirstPathNumber) + "t", kinds);
        // Without the bare rows a run could begin or end right beside a hole on its tile, with no way on.
        Assert.Contains("tbc", kinds);
        // After the opening rows, each piece is a trap row or a run of 5 to 9 coin rows with its
        // own bare row at both ends, so "tbcccccbt" passes and "tcccccbt" does not. The run never
        // reaches MaxCoinPathNumber, which is 10. The optional tail allows for a run that the last
        // laid row cut short.
        Assert.Matches("^(t|bc{5,9}b)*(bc{0,9})?$", kinds[game.FirstPathNumber..]);
    }

    /// <summary>
    /// The pairs sit on both sides of a half, which itself belongs to the first outcome. Counted in
    /// elevenths, the trap draws fall in the first share (0), the fourth (0.3 × 11 = 3.3) and the
    /// last (0.955 × 11 = 10.5).
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, "1 tile gone")]
    [InlineData(0, 0.51f, "2 tiles gone")]
    [InlineData(0.3f, 0.5f, "LeftBarrier")]
    [InlineData(0.3f, 0.51f, "RightBarrier")]
    [InlineData(0.955f, 0.5f, "RollingBall on LastLeft")]
    [InlineData(0.955f, 0.51f, "RollingBall on LastRight")]
    public void A_trap_s_draw_of_at_most_a_half_hides_one_tile_not_two_drops_the_left_barrier_and_rolls_from_the_left(
        float trapDraw,
        float sideDraw,
        string laid
    )
    {
        using var app = new TestApp();
        var game = Open(app);
        // Past any run of coins, then every row, hole and side picture in use, so that the next row is made new and
        // draws nothing for them.
        while (game.IsCreatingCoinPath || game.BareRows > 0)
            game.CreatePath(false);
        // Using up the stock matters because held numbers are handed out in order: one extra draw
        // for a pooled row would take the trap's number and push the others along.
        for (var i = 0; i < game.PathPackNumber; i++)
            game.CreatePath(true);
        // The trap's kind of eleven (hole, barrier, ball), then its own draw.
        using (Rng.Source.Hold(trapDraw, sideDraw))
            game.CreatePath(false);
        var row = game.CurrentPath;
        var gone = row.Children.Count(tile => !tile.Active);
        // SingleOrDefault also checks the rule of one trap a row, since it throws when two active
        // traps lie within the same row.
        var trap = app.FindAll<TrapController>()
            .SingleOrDefault(trap =>
                trap.Node.IsActiveInScene && MathF.Abs(trap.Node.Position.X - row.Position.X) < game.PathSize.X / 2
            );
        // The ball's side is read from the tile that shares its z. If none does, the name is left
        // empty and the comparison fails with a readable text.
        var tile = trap is null
            ? null
            : row.Children.FirstOrDefault(tile => MathF.Abs(tile.Position.Z - trap.Node.Position.Z) < 0.01f);
        // A hole has no TrapController, so no trap found means that the tiles are counted; a row
        // with nothing laid on it would read "0 tiles gone" and fail.
        var seen = trap switch
        {
            null => gone == 1 ? "1 tile gone" : $"{gone} tiles gone",
            { ObstacleType: TrapType.RollingBall } => $"RollingBall on {tile?.Name}",
            _ => $"{trap.ObstacleType}",
        };
        Assert.Equal(laid, seen);
    }

    [Fact]
    public void A_black_hole_lies_3_under_its_row_and_a_pyramid_flat_0_1_under_its_tile()
    {
        using var app = new TestApp();
        var game = Open(app);
        for (var i = 0; i < 100; i++)
            game.CreatePath(false);
        var rows = game.Rows.Where(row => row.Active).ToList();
        var holes = app.FindAll<MeshRenderer>()
            .Select(look => look.Node)
            .Where(node => node.IsActiveInScene && node.Name == "BlackHole")
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that the hundred rows brought at
        // least one hole; the pyramids get the same check below.
        Assert.NotEmpty(holes);
        Assert.All(holes, hole => Assert.Contains(rows, row => row.Position - new Vector3(0, 3, 0) == hole.Position));
        var tiles = rows.SelectMany(row => row.Children).Select(tile => tile.Position).ToList();
        var pyramids = app.FindAll<TrapController>()
            .Where(trap => trap.Node.IsActiveInScene && trap.ObstacleType == TrapType.Pyramid)
            .Select(trap => trap.Node)
            .ToList();
        Assert.NotEmpty(pyramids);
        Assert.All(
            pyramids,
            pyramid =>
            {
                // A pyramid waits with no height at all, which is why the laser test has to scale
                // one up by hand.
                Assert.Equal(0, pyramid.LocalScale.Y);
                Assert.Contains(
                    tiles,
                    tile => Vector3.Distance(tile - new Vector3(0, 0.1f, 0), pyramid.Position) < 1e-4f
                );
            }
        );
    }

    [Fact]
    public void A_row_scores_once_although_all_its_tiles_reach_the_recycler_together()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var score = app.Find<ShopUIManager>().Shop.Score;
        // The wait ends in the very frame in which the first points appear, so a row that scored
        // for each tile would already show more than 1.
        app.WaitUntil(() => score.CurrentScore > 0, 10);
        Assert.Equal(1, score.CurrentScore);
    }

    [Fact]
    public void A_wall_of_boxes_comes_back_whole_when_it_is_used_again()
    {
        using var app = new TestApp();
        var game = Open(app);
        var wall = Trap(game, TrapType.Boxes, game.PlayerController.Node.Position + new Vector3(20, 0, 0));
        // The places are copied out before any frame passes, while the wall is still whole; they
        // serve both to measure the sinking and to check the reset.
        var places = wall.Children.Select(box => box.LocalPosition).ToArray();
        app.Wait(2.5f);
        // A box sinks 6 a second for a second; one or two of them.
        var sunk = wall.Children.Select((box, i) => places[i].Y - box.LocalPosition.Y).ToArray();
        // A depth between 0 and 6 fails as well, so every box must either have stayed put or have
        // finished sinking within the 2.5 s.
        Assert.All(sunk, depth => Assert.True(MathF.Abs(depth) < 0.01f || MathF.Abs(depth - 6) < 0.01f, $"{depth}"));
        Assert.InRange(sunk.Count(depth => depth > 3), 1, 2);
        game.ResetObject(wall);
        Assert.Equal(places, wall.Children.Select(box => box.LocalPosition));
    }

    /// <summary>
    /// The two draws stand right at the limit: 0.7 still sinks two boxes, 0.71 only one.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 2)]
    [InlineData(0.71f, 1)]
    public void A_wall_of_boxes_sinks_two_on_a_draw_of_at_most_0_7_and_one_above(float draw, int sinking)
    {
        using var app = new TestApp();
        var game = Open(app);
        // Five units is near enough for the wall to move in its first frame, the only one in which
        // the draw is held.
        var wall = Trap(game, TrapType.Boxes, game.PlayerController.Node.Position + new Vector3(5, 0, 0));
        var places = wall.Children.Select(box => box.LocalPosition).ToArray();
        // The wall looks for the ship a frame after it comes, and draws first thing when it moves.
        using (Rng.Source.Hold(draw))
            app.Step();
        // If the wall had not moved yet, its draw would come after the hold has ended and the
        // count below would be left to chance.
        Assert.True(wall.Get<TrapController>()!.HasMoved);
        app.Wait(1.5f);
        // Any depth between 0 and 6 would do as the divide; 3 is halfway between a box that stayed
        // and one that sank.
        Assert.Equal(sinking, wall.Children.Where((box, i) => places[i].Y - box.LocalPosition.Y > 3).Count());
    }

    [Fact]
    public void An_item_on_the_path_turns_5_degrees_a_frame()
    {
        using var app = new TestApp();
        var game = Open(app);
        var item = FromPool(
            game,
            child => child.Get<HoverItemController>() is not null,
            game.PlayerController.Node.Position + new Vector3(30, 0, 0)
        );
        // The item gets two frames to start up, so that the frame measured is an ordinary one.
        // Five degrees a frame make 150 a second at this rate.
        app.Step(2);
        var turn = item.Rotation;
        app.Step();
        Assert.Equal(5, item.Rotation.AngleTo(turn), 2);
    }

    [Theory]
    [InlineData(TrapType.Spindle)]
    [InlineData(TrapType.Bomb)]
    public void A_spindle_or_a_bomb_turns_4_degrees_a_frame_for_good(TrapType kind)
    {
        using var app = new TestApp();
        var game = Open(app);
        var trap = Trap(game, kind, game.PlayerController.Node.Position + new Vector3(5, 0, 0));
        // The extra second shows that the turning goes on well after the trap was set off, instead
        // of being a short movement like a barrier's fall.
        app.WaitUntil(() => trap.Get<TrapController>()!.HasMoved, 5).Wait(1);
        var turn = trap.Rotation;
        app.Step();
        Assert.Equal(4, trap.Rotation.AngleTo(turn), 2);
    }

    [Theory]
    [InlineData(TrapType.LeftBarrier, 7.5f)]
    [InlineData(TrapType.RightBarrier, -7.5f)]
    public void A_barrier_falls_onto_the_path_and_ends_square_at_its_height(TrapType kind, float z)
    {
        using var app = new TestApp();
        var game = Open(app);
        // The barrier starts at 7.5 to the side, beyond the 6 units that the ship can reach, and
        // has to tip inwards from there.
        var barrier = Trap(game, kind, new(25, 0, z));
        // The fall is a fixed count of steps, the move's time at 30 a second, rounded up.
        var turning = 0;
        // Counts the frames in which the barrier really turned. 45 frames are 1.5 s, longer than
        // the longest handling time of 1.1 s (33 steps), so the fall is over when the loop ends.
        for (var (frame, last) = (0, barrier.Rotation); frame < 45; frame++, last = barrier.Rotation)
        {
            app.Step();
            if (barrier.Rotation.AngleTo(last) > 0.01f)
                turning++;
        }
        // A handling time of 0.85 s gives 25.5 and so 26 turning frames.
        Assert.Equal((int)MathF.Ceiling(barrier.Get<TrapController>()!.HandlingTime * 30), turning);
        // The barrier's up direction must point back towards the middle: negative z for the one at
        // +7.5, positive for the one at -7.5.
        Assert.True(MathF.Sign(barrier.Up.Z) == -MathF.Sign(z), $"{barrier.Up}");
        Assert.Equal(0, barrier.Position.Y, 3);
        // The remainder must be 0 to two decimals, so an angle that stops a hair short, such as
        // 89.98, fails just like a crooked one.
        Assert.All([barrier.Angles.X, barrier.Angles.Y, barrier.Angles.Z], angle => Assert.Equal(0, angle % 90, 2));
    }

    [Fact]
    public void The_ship_falls_where_its_row_has_no_tile_and_the_game_ends_once()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var count = game.GameCount;
        // The nearest row beyond x = 15 loses all its tiles, so the ship falls there wherever it
        // is across the path.
        var ahead = game.Rows.Where(row => row.Active && row.Position.X > 15).MinBy(row => row.Position.X)!;
        foreach (var tile in ahead.Children)
            tile.Active = false;
        app.WaitUntil(() => game.GameState == GameState.GameOver, 5);
        // The second after the end is for the count below: an ending that was handled again in
        // later frames would raise it by more than one.
        app.Wait(1);
        Assert.True(game.PlayerController.DisableCheckGameOver);
        Assert.Equal(count + 1, game.GameCount);
        Assert.True(game.PlayerController.Node.Position.Y < HoverPathScene.ShipHeight - 0.5f);
        // The fall: forward and down at half the speed on each axis, spinning by twice the speed a second.
        var ship = game.PlayerController;
        var (at, angle) = (ship.Node.Position, ship.Node.Angles.Z);
        app.Step();
        var frame = Time.DeltaTime;
        Assert.Equal(ship.Speed * 0.5f * frame, ship.Node.Position.X - at.X, 3);
        // At a speed of 15 that is one degree a frame. DeltaAngle takes the short way round, so a
        // step across 0 or 360 does not spoil the difference.
        Assert.Equal(-2 * ship.Speed * frame, Maths.DeltaAngle(angle, ship.Node.Angles.Z), 2);
    }

    [Fact]
    public void The_magnet_pulls_coins_within_ten_units_along_the_path_for_ten_seconds()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var ship = game.PlayerController;
        static bool IsCoin(Node child) => child.Get<HoverItemController>()?.ItemType == HoverItemType.Coin;
        // Three units ahead on the ship's own line, the magnet is met after about 0.2 s at a speed
        // of 15.
        FromPool(
            game,
            child => child.Get<HoverItemController>()?.ItemType == HoverItemType.Magnet,
            ship.Node.Position + new Vector3(3, 0, 0)
        );
        app.WaitUntil(() => ship.InMagnetMode, 2);
        // Puts an idle coin ahead of where the ship is now. Each coin is woken before the next
        // call, so a second call cannot pick the same one.
        HoverItemController Coin(float ahead)
        {
            var coin = game.Node.Children.First(child => !child.Active && IsCoin(child));
            coin.SetParent(null);
            coin.Position = ship.Node.Position + new Vector3(ahead, 0, 0);
            coin.Active = true;
            return coin.Get<HoverItemController>()!;
        }
        // Checked after one frame, while the far coin is still beyond reach.
        var (near, far) = (Coin(9), Coin(11.5f));
        // The ship gains half a unit in this frame, so the far coin is still about 11 away,
        // outside the radius of 10, while the near one is well inside.
        app.Step();
        Assert.True(near.IsPulled);
        // A pulled coin closes in at twice the ship's speed.
        var before = near.Node.Position;
        app.Step();
        Assert.Equal(2 * ship.Speed * Time.DeltaTime, Vector3.Distance(before, near.Node.Position), 2);
        Assert.False(far.IsPulled);
        // With the two frames above this comes to about 9.87 s of magnet time, and the next wait
        // takes it to about 10.27 s, past the end.
        app.Wait(9.8f);
        Assert.True(ship.InMagnetMode);
        app.Wait(0.4f);
        Assert.False(ship.InMagnetMode);
    }

    [Fact]
    public void The_laser_shoots_a_trap_once_and_may_shoot_it_again_when_it_comes_back()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var ship = game.PlayerController;
        FromPool(
            game,
            child => child.Get<HoverItemController>()?.ItemType == HoverItemType.Laser,
            ship.Node.Position + new Vector3(3, 0, 0)
        );
        app.WaitUntil(() => ship.InLaserMode, 2);
        var score = app.Find<ShopUIManager>().Shop.Score.CurrentScore;
        // The pyramid goes to path level, 30 ahead and so within the laser's length of 40.
        var pyramid = Trap(game, TrapType.Pyramid, ship.Node.Position.WithY(0) + new Vector3(30, 0, 0));
        // A pooled pyramid is flat, with a y scale of 0, so it is stood up here without waiting
        // for it to rise.
        pyramid.LocalScale = Vector3.One;
        app.WaitUntil(() => !pyramid.Active, 3);
        Assert.Equal(score + 1, app.Find<ShopUIManager>().Shop.Score.CurrentScore);
        Assert.Same(pyramid, ship.CurrentObjectHitByLaser);
        // Lays rows until the pool hands out this same pyramid again. The limit only keeps the
        // loop finite; the assertion after it reports a pyramid that never came back.
        for (var row = 0; row < 400 && !pyramid.Active; row++)
            game.CreatePath(false);
        Assert.True(pyramid.Active);
        // The ship remembers the last thing it shot so as to score it once. The memory must be
        // gone once the pyramid is laid again, or the laser would pass over it.
        Assert.Null(ship.CurrentObjectHitByLaser);
    }

    [Fact]
    public void A_restart_button_stores_its_speed_and_the_next_game_plays_at_once_at_it()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        Assert.Equal(15, game.PlayerController.Speed);
        game.GameOver();
        app.WaitForText(HoverScreens.FasterCaption).Tap(HoverScreens.FasterCaption);
        // The new load is recognised by its manager being another object; two more frames let that
        // game start by itself, as Play is not tapped.
        app.WaitUntil(() => app.Find<HoverGameManager>() != game).Step(2);
        var next = app.Find<HoverGameManager>();
        Assert.Equal(GameState.Playing, next.GameState);
        Assert.Equal(30, next.PlayerController.Speed);
        // The end of a game is what raises the count, so starting over must leave it as the old
        // manager last had it.
        Assert.Equal(game.GameCount, next.GameCount);
    }

    [Fact]
    public void A_hit_shakes_the_camera_from_a_tenth_of_a_second_by_up_to_0_2_winding_down_at_0_3()
    {
        using var app = new TestApp();
        Open(app);
        var camera = app.Find<HoverCameraController>();
        Assert.Equal(
            (0.1f, 0.1f, 0.2f, 0.3f),
            (camera.SmoothTime, camera.ShakeDuration, camera.ShakeAmount, camera.DecreaseFactor)
        );
    }

    [Fact]
    public void The_shop_counts_down_to_the_gift_in_its_own_words_and_keeps_its_own_delays()
    {
        var settings = HoverShop.Settings;
        // The format pads each part to two digits. The invariant culture keeps the text the same
        // on every machine.
        Assert.Equal("奖励在 01:02:03", string.Format(CultureInfo.InvariantCulture, settings.CountdownFormat, 1, 2, 3));
        Assert.Equal((1, 0.5f), (settings.GameOverDelay, settings.CoinRiseSeconds));
    }

    [Theory]
    [InlineData(6, -1)]
    [InlineData(-6, 1)]
    public void A_rolling_ball_turns_12_degrees_about_x_for_each_unit_it_rolls_with_its_top_leading(float edge, int way)
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var ship = game.PlayerController.Node.Position;
        var ball = Trap(game, TrapType.RollingBall, new(ship.X + 30, ship.Y, edge));
        // Waits until the ball has rolled half a unit in from its edge, so that the frame measured
        // is in the middle of its roll.
        app.WaitUntil(() => MathF.Abs(ball.Position.Z) < 5.5f, 5);
        var (at, turn) = (ball.Position.Z, ball.Rotation);
        app.Step();
        var rolled = ball.Position.Z - at;
        // The turn of this frame about world x, signed: from +6 the Euler x angle falls by 12 a unit, from -6 it rises.
        var step = ball.Rotation * Quaternion.Conjugate(turn);
        // A quaternion and its negative are the same rotation. With W kept at zero or above, the
        // formula below gives the short signed turn and not its complement to 360.
        if (step.W < 0)
            step = Quaternion.Negate(step);
        var degrees = 2 * MathF.Atan2(step.X, step.W) * 180 / MathF.PI;
        Assert.Equal(way, MathF.Sign(rolled));
        // The turn is divided by the distance rolled, so the check does not depend on the ball's
        // speed: half a unit in a frame would be 6 degrees.
        Assert.Equal(12 * way, degrees / MathF.Abs(rolled), 1);
        // Nothing left on y and z means that the turn is about the x axis alone.
        Assert.Equal(0, new Vector2(step.Y, step.Z).Length(), 4);
    }

    [Fact]
    public void The_ship_shop_shows_a_locked_ship_black_and_a_free_or_bought_one_white()
    {
        using var app = new TestApp();
        Open(app);
        app.Tap(HoverShop.Captions.CharacterButton).Wait(1);
        var carousel = app.Find<ShopUIManager>().Carousel;
        // Lists the different colours among all parts of a ship, so a single entry means that
        // every part has that colour.
        Color[] Paints(int index) =>
            [.. carousel.ListCharacter[index].Node.AllInChildren<MeshRenderer>().Select(part => part.Color).Distinct()];
        Assert.Equal([new Color(1, 1, 1, 1)], Paints(0));
        Assert.Equal([new Color(0, 0, 0, 1)], Paints(1));

        app.Drag(Display.Center + new Vector2(150, 0), Display.Center - new Vector2(150, 0), 0.3f).Wait(0.6f);
        var ship = carousel.CurrentCharacter!;
        Assert.False(ship.IsUnlocked);
        // The coins added are just the ship's price, and the unlocking is called directly, without
        // the button.
        app.Find<ShopUIManager>().Shop.Coins.AddTotalCoins(ship.Price);
        carousel.UnlockCharacter();
        Assert.True(ship.IsUnlocked);
        Assert.Equal([new Color(1, 1, 1, 1)], Paints(ship.CharacterSequenceNumber));
    }

    [Fact]
    public void The_sky_fades_linearly_from_its_colour_to_the_next_of_the_list_over_20_to_30_s()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        app.Wait(3);
        var count = game.SkyColors.Count;
        // The current index already names the colour being faded to, so the start is the one
        // before it. Adding the count keeps the index from going negative: with 6 colours, index 0
        // gives 5.
        var (from, to) = (
            game.SkyColors[(game.CurrentSkyColorIndex + count - 1) % count],
            game.SkyColors[game.CurrentSkyColorIndex]
        );
        float[] Channels(Color colour) => [colour.R, colour.G, colour.B, colour.A];
        var (start, end, now) = (Channels(from), Channels(to), Channels(game.SkyColor));
        // The share is read from the channel that changes most, which avoids dividing by zero on
        // one that stays the same and keeps rounding small.
        var widest = Enumerable.Range(0, 4).MaxBy(channel => MathF.Abs(end[channel] - start[channel]));
        var share = (now[widest] - start[widest]) / (end[widest] - start[widest]);
        // Three seconds into a fade of 20 to 30 s, every channel the same share of its way.
        Assert.InRange(share, 3 / 30f - 0.01f, 3 / 20f + 0.01f);
        Assert.All(
            Enumerable.Range(0, 4),
            channel => Assert.Equal(start[channel] + (end[channel] - start[channel]) * share, now[channel], 3)
        );
    }
}
