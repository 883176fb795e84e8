/*
 * Checks the tower game's places, paces, odds and scores, mostly by running its scene frame by
 * frame. A test makes its own TestApp, writes any stored level, skin or coins the scene has to
 * start with, opens the scene, and only then looks up the TowerHopGame whose state it reads.
 * Timings are checked by waiting to just before and just after the moment, and figures for single
 * frames rest on a frame of 1/60 s. Where the ball must not hop or fall by itself, its body is
 * made kinematic first. Whole levels are played by Turner, which drags the tower as a player
 * would.
 */
namespace Lumora.Games.Jumpers.TowerHop;

public sealed class TowerHopTests
{
    /// <summary>
    /// With a range of 1 to 3 groups, the place in the block of five decides: level 10 opens a
    /// block and gets 1, levels 7 and 12 are third in theirs and get 2, and level 9 is the last of
    /// its block and gets 3.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(9, 3)]
    [InlineData(10, 1)]
    [InlineData(12, 2)]
    public void Spike_groups_climb_through_each_block_of_five_levels(int level, int groups)
    {
        var row = new LevelRule(100, new(1, 3), 2, false, false, false, false);
        Assert.Equal(groups, row.GroupsAt(level));
        // Assert.Same asks for the table's own row and not merely an equal one. Level 500 shows
        // that the last row serves levels far on, and level 5 already falls in the second row.
        Assert.Same(TowerHopLevels.Table[^1], LevelRule.For(TowerHopLevels.Table, 500));
        Assert.Same(TowerHopLevels.Table[1], LevelRule.For(TowerHopLevels.Table, 5));
    }

    [Fact]
    public void Every_row_leaves_points_free_for_a_button_and_glass_beside_the_ball()
    {
        // Three parts are not counted, and two of the others must stay free. With the twelve parts
        // Turner reads on a ring that leaves 12 - 3 - 2 = 7 spikes at most, so a new row with 3
        // groups of up to 3 spikes would fail here.
        const int farPoints = TowerHopRings.Parts - 3;
        foreach (var row in TowerHopLevels.Table)
            Assert.True(row.SpikeGroupRange.Y * row.MostSpikes <= farPoints - 2, $"{row}");
        Assert.All(TowerHopRings.Patterns, pattern => Assert.Contains(0, pattern));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(27)]
    [InlineData(58)]
    public void Rings_of_later_levels_can_be_played_through(int level)
    {
        using var app = new TestApp();
        // The level has to be in the settings before the scene opens, so that the tower built
        // there is one of this level.
        TowerHopStorage.Settings.SetInt(TowerHopProgress.LevelKey, level);
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        app.Tap("开始游戏").Wait(0.5f);
        var turner = new Turner(app).Play(ringsLeft: 8);
        Assert.False(turner.Game.IsOver);
        // Play also returns, without a word, when its 120 seconds run out. The count tells such a
        // stall from a finished run, and the message gives how far the tower got and when.
        Assert.True(
            turner.Game.TierList.Count <= 8,
            $"{turner.Game.TierList.Count} of {turner.Game.Tier} at {TowerHopProgress.Instance.CurrentLevel}, {Time.Elapsed}"
        );
    }

    [Fact]
    public void A_fresh_game_wins_skin_19_from_its_cage_in_three_levels_and_then_plays_a_reward_level_with_two_balls()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var cars = BallSkins.Instance;
        Assert.Equal((false, 19), (cars.Cars[0].Locked, cars.NextCar!.Id));
        Assert.All(cars.Cars.Skip(1), car => Assert.Equal((true, 3), (car.Locked, car.LockedNum)));
        // The number is what must be left of skin 19's three locks after the pass's press, so each
        // pass breaks one lock and wins one level, and the pass with 0 opens the cage.
        foreach (var left in new[] { 2, 1, 0 })
        {
            var game = app.Find<TowerHopGame>();
            // Showing the platform directly brings up the cage without breaking the rings above it
            // first.
            game.LastPlatform.Show();
            var cage = game.LastPlatform.Node.Find("Cage")!;
            var padlock = cage.Children.First(child => child.Name == "Lock");
            var button = game
                .LastPlatform.Node.Tree()
                .Select(node => node.Get<CageButton>())
                .First(b => b is not null)!;
            button.Press();
            var pressed = Time.Elapsed;
            Assert.Equal(new Vector3(1, 0.3f, 1), button.Node.LocalScale);
            // Once pressed the platform turns a quarter of the way a frame towards facing the camera.
            game.LastPlatform.Node.Rotation = Quaternion.Euler(0, 40, 0);
            app.Step();
            // The turn's size is twice the arc cosine of W. Abs is needed because a quaternion and
            // its negative are the same rotation, and Min because rounding may push W just past 1,
            // where Acos gives NaN. From 40 degrees a quarter of the way leaves 30.
            var turn = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(game.LastPlatform.Node.Rotation.W)));
            Assert.Equal(30, turn * 180 / MathF.PI, 0.3f);
            if (left == 2)
            {
                // The first lock to break flies to (0, 2, -1) and goes.
                var last = padlock.Position;
                for (var frame = 0; frame < 40 && padlock.IsAlive; frame++)
                {
                    // The place is read before each step, so once the lock is gone the variable
                    // still holds where it was in its last frame. The limit of 40 frames, two
                    // thirds of a second, keeps a lock that never goes from hanging the test.
                    last = padlock.Position;
                    app.Step();
                }
                Assert.False(padlock.IsAlive);
                Assert.Equal(0, Vector3.Distance(new(0, 2, -1), last), 0.05f);
            }
            // Both the count and the unlock are stored at the press.
            Assert.Equal((left, left > 0), (cars.Cars[19].LockedNum, cars.Cars[19].Locked));
            // The default of true makes a missing key read as locked, so on the last pass this
            // holds only if false was really stored.
            Assert.Equal(left > 0, TowerHopStorage.Settings.GetBool(BallSkin.LockedKey + 19, true));
            if (left == 0)
            {
                // Half a second after the press the last lock arrives; the bars and the floor fly off in 0.3 s,
                // the roof in a second.
                var (bars, roof) = (cage.Find("Bars")!, cage.Find("Roof")!);
                app.Wait(0.5f + 0.3f + 0.05f);
                Assert.Equal(0, Vector3.Distance(new(1.155f, 0.224f, -0.483f), bars.Position), 0.01f);
                Assert.Equal(0, Vector3.Distance(new(-1.8f, -0.18f, -1.625f), cage.Find("Floor")!.Position), 0.01f);
                // The roof sets off together with the bars but takes a second, so 0.35 s into its
                // flight it must still be well short of its end. This fails if the roof is given
                // the bars' 0.3 s.
                Assert.True(Vector3.Distance(new(-0.159f, 5.251f, -0.078f), roof.Position) > 0.5f);
                app.Wait(0.7f);
                Assert.Equal(0, Vector3.Distance(new(-0.159f, 5.251f, -0.078f), roof.Position), 0.01f);
                // The waits since the press add up to 0.85 + 0.7 = 1.55 s. This one brings them to
                // 3.5 s, half a second past the win, as in the other branch.
                app.Wait(3.5f - 1.55f);
            }
            else
            {
                // The level is won three seconds after the press.
                app.WaitUntil(() => app.Shows("下一关"), 3.5f);
                Assert.Equal(3, Time.Elapsed - pressed, 0.05f);
                app.Wait(0.5f);
            }
            // Nothing is tapped after the third win: with the skin set free, the reward level has
            // to come by itself.
            if (left > 0)
                app.Tap("下一关").Wait(0.5f);
        }
        app.Wait(0.5f);
        var reward = app.Find<TowerHopGame>();
        Assert.True(reward.IsReward);
        Assert.NotNull(reward.Player1);
        // The two balls hop side by side, 0.9 either way of the middle.
        var (first, second) = (reward.Ball.Node.Position, reward.Player1.Position);
        Assert.Equal(0, Vector2.Distance(new(-0.9f, -0.87f), new(first.X, first.Z)), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(0.9f, -0.87f), new(second.X, second.Z)), 0.01f);
        Assert.Equal(3, TowerHopProgress.Instance.CurrentLevel);
        // Taken before the level is played, since the pay is checked as a gain: exactly twice
        // TowerHopLevels.Tier on top of what was there.
        var coins = TowerHopProgress.Instance.Coins;
        new Turner(app).Play();
        app.WaitForText("过关啦！", 6);
        Assert.Equal(19, cars.CurrentCar.Id);
        // Skins are won from the highest number down: once 19 is free and in use, 18 is next.
        Assert.Equal(18, cars.NextCar!.Id);
        Assert.Equal(coins + 2 * TowerHopLevels.Tier, TowerHopProgress.Instance.Coins);
        // The three wins before have brought the level to 3, and winning the reward level leaves
        // it there.
        Assert.Equal(3, TowerHopProgress.Instance.CurrentLevel);
    }

    [Fact]
    public void Rings_stand_0_18_apart_at_headings_of_five_degrees_and_a_rise_takes_an_eighth_of_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        var rings = game.TierList;
        // The list runs from the bottom of the tower up, so each ring is 0.18 higher than the one
        // before it and the last entry is the top ring, the one the other tests break.
        for (var index = 1; index < rings.Count; index++)
            Assert.Equal(0.18f, rings[index].Node.LocalPosition.Y - rings[index - 1].Node.LocalPosition.Y, 0.001f);
        foreach (var ring in rings.SkipLast(1))
        {
            var ahead = ring.Node.Rotation.Rotate(Vector3.UnitZ);
            var heading = MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI;
            // The remainder of a negative heading is negative in C#, so 5 is added and the
            // remainder taken again: -12 gives -2, then 3. A heading a hair under a multiple of
            // five comes out near 5 instead of 0, which is why both ends are accepted below.
            var off = ((heading % 5) + 5) % 5;
            Assert.True(off < 0.01f || off > 4.99f, $"A ring at heading {heading}");
        }

        // A hop springs straight up at 5 a unit of mass.
        var body = game.Ball.Node.Get<Body3D>()!;
        var hops = game.Ball.Hops;
        // Hop may not take effect on a given frame, so it is tried once a frame until the count of
        // hops goes up. The loop ends before another step is run, so gravity has not yet slowed
        // the speed checked next.
        for (var frame = 0; frame < 10 && game.Ball.Hops == hops; frame++)
        {
            app.Step();
            game.Ball.Hop();
        }
        Assert.Equal(5 / body.Mass, body.Velocity.Y, 0.25f);

        // The ball stays invulnerable for 1.5 s.
        game.Ball.IsInvincible = true;
        app.Wait(1.4f);
        Assert.True(game.Ball.IsInvincible);
        app.Wait(0.2f);
        Assert.False(game.Ball.IsInvincible);

        var from = game.Node.Position.Y;
        game.NormalUp();
        app.Step(4);
        // Each frame covers 8/60 of the rise, so four make 0.533 of 0.18, or 0.096. Eight would
        // make 1.067, and the tight check after them shows that the rise stops at exactly one
        // ring's height.
        Assert.Equal(from + 0.18f * 4 * 8 / 60, game.Node.Position.Y, 0.004f);
        app.Step(4);
        Assert.Equal(from + 0.18f, game.Node.Position.Y, 0.0001f);

        // Once six rings or fewer are left in a normal level, all are set free.
        while (game.TierList.Count > 7)
            game.NormalUp();
        // Each NormalUp takes one ring away, so the loop leaves exactly seven. One of them must
        // still be fixed here, or the check at six would prove nothing about where the limit lies.
        Assert.Contains(game.TierList, ring => !ring.IsTurned);
        game.NormalUp();
        Assert.Equal(6, game.TierList.Count);
        Assert.All(game.TierList, ring => Assert.True(ring.IsTurned));
    }

    [Fact]
    public void The_last_platform_debris_coins_and_moving_obstacles_keep_their_places_and_paces()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        Assert.Equal(new Vector3(0, -0.36f, 0), game.LastPlatform.Node.LocalPosition);
        var hopping = game.Ball.Node.Position;
        Assert.Equal(0, Vector2.Distance(new(0, -1.286f), new(hopping.X, hopping.Z)), 0.01f);
        Assert.All(
            new[] { "hit plat", "hit glass", "hit_coin", "death", "Win" },
            name => Assert.NotNull(game.Global.LoadAudio(name))
        );

        // The shadow lies 0.02 above the surface under the ball.
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        app.Step();
        var shadow = game.Ball.Node.Get<BallShadow>()!.Shadow;
        // The ray starts a little above the shadow so that it begins clear of the surface it has
        // to hit, and it passes through triggers, which are not ground.
        var surface = Physics3D.Raycast(shadow.Position + new Vector3(0, 0.05f, 0), Vector3.Down, triggers: false);
        Assert.Equal(0.02f, shadow.Position.Y - surface!.Value.Point.Y, 0.002f);
        // Straight under the ball, from 0.2 across at the surface to 0.4 at two units above it.
        var ball = game.Ball.Node.Get<Body3D>()!;
        // The size is 0.2 plus 0.1 for each unit of height: 0.2 up gives 0.22. At 3 up that would
        // be 0.5, so the second pair checks that the growth stops at 0.4.
        foreach (var (height, size) in new[] { (0.2f, 0.22f), (3f, 0.4f) })
        {
            ball.Position = ball.Position with { Y = surface.Value.Point.Y + height };
            app.Step();
            Assert.Equal(
                new Vector2(ball.Position.X, ball.Position.Z),
                new Vector2(shadow.Position.X, shadow.Position.Z)
            );
            Assert.Equal(size, shadow.LocalScale.X, 0.003f);
        }

        // A spike grows along its curve at twice the curve's pace.
        var spike = new Node("Spike");
        spike.Add(new GrowingSpike(Curve.Linear((0, 0), (1, 1))));
        app.Wait(0.25f);
        // After 0.25 s at twice the pace the straight curve is read at 0.5. The tolerance is a
        // little more than one frame's growth, 2/60.
        Assert.Equal(0.5f, spike.LocalScale.Y, 0.04f);

        // The debris, the orbiter and the coin all start here and share one clock. The waits below
        // add up to 0.2, 0.6, 0.7, 4.1, 4.3 and 10 s from this point, so changing one of them
        // shifts all the checks after it.
        var debris = new Node("Debris");
        debris.Add(new FallingPiece());
        var orbiter = new Node("Orbiter");
        orbiter.Add(new Orbiter());
        var coins = TowerHopProgress.Instance.Coins;
        game.Global.Effects["Coins"].Take().Get<CoinFlight>()!.Init(game, new(1, 1, 0));
        // Thrown up and out at 5 a second for 0.2 s, a little faster each frame.
        // The flying coin turns 150 degrees a frame.
        var figure = game.Global.Effects["Coins"].Items.Single(item => item.Active).Children[0];
        var facing = figure.Rotation;
        app.Step();
        // The dot product of two rotations gives half the angle between them. The result can't
        // exceed 180 degrees, so a turn of 150 reads true, while one of 210 would read as 150 as
        // well.
        var turn = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(facing, figure.Rotation))));
        Assert.Equal(150, turn * 180 / MathF.PI, 0.5f);
        app.Wait(0.2f - 1 / 60f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.7f, 1) * 1.037f, debris.Position), 0.13f);
        // A coin's flight lasts two thirds of a second.
        app.Wait(0.4f);
        // The coin is counted when it lands and not when it is thrown: at 0.6 s the total is
        // unchanged, and at 0.7 s it is one higher.
        Assert.Equal(coins, TowerHopProgress.Instance.Coins);
        app.Wait(0.1f);
        Assert.Equal(coins + 1, TowerHopProgress.Instance.Coins);
        // A piece of debris goes once it has fallen for 4 s after its throw.
        app.Wait(4.1f - 0.7f);
        // The throw's 0.2 s and the fall's 4 s end at 4.2 s, between the checks at 4.1 and 4.3.
        Assert.True(debris.IsAlive);
        app.Wait(0.2f);
        Assert.False(debris.IsAlive);
        // Half a turn a second, either way, is whole turns after ten seconds.
        app.Wait(10 - 4.3f);
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, orbiter.Forward), 0.1f);
    }

    [Fact]
    public void The_ball_is_the_selected_skin_and_two_glass_hits_in_one_step_break_one_ring()
    {
        using var app = new TestApp();
        TowerHopStorage.Settings.SetInt(BallSkins.CurrentCarKey, 7);
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        Assert.Equal(7, game.Ball.ColorId);
        var (rings, top) = (game.TierList.Count, game.TierList[^1]);
        var glass = top.Node.Children.First(part => part.Name == "HopPlatform");
        game.Ball.HitGlass(glass);
        // The second hit on the same piece must do nothing. If it counted, one landing that
        // touches two colliders would take two rings away.
        game.Ball.HitGlass(glass);
        Assert.Equal(rings - 1, game.TierList.Count);
        // The ball's place over the ring is not set here, so the one break may be a plain one for
        // 1 point or a perfect one for 2.
        Assert.InRange(app.Find<TowerHopSounds>().Score, 1, 2);
    }

    [Theory]
    [InlineData(0.15f, 2)]
    [InlineData(0.25f, 1)]
    public void A_break_within_0_2_of_the_marked_piece_is_perfect(float away, int points)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        var top = game.TierList[^1];
        var piece = top.Pieces[0].Position;
        // This is the level direction at right angles to the line from the tower's axis to the
        // piece. At length 1, it makes the offset below exactly as long as the distance under
        // test.
        var along = Vector3.Normalize(new(-piece.Z, 0, piece.X));
        // The ball is also put half a unit up, which must not count: with the height included,
        // even 0.15 would be 0.52 away and no break here could be perfect.
        game.Ball.Node.Position = piece + along * away + new Vector3(0, 0.5f, 0);
        var score = app.Find<TowerHopSounds>().Score;
        game.Ball.HitGlass(top.Node.Children.First(part => part.Name == "HopPlatform"));
        Assert.Equal(score + points, app.Find<TowerHopSounds>().Score);
    }

    [Theory]
    [InlineData(10, 7)]
    [InlineData(30, 14)]
    public void A_free_drag_turns_the_tower_0_7_degrees_a_pixel_for_up_to_20_pixels_a_frame_and_rolls_the_ball(
        float pixels,
        float degrees
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        app.Tap("开始游戏").Wait(0.5f);
        var game = app.Find<TowerHopGame>();
        var tower = game.TierList[^1].Node.Parent!;
        var rolling = Assert.Single(game.Touch.RotateBalls);
        Assert.True(game.Touch.CanRight);
        app.Press(new Vector2(540, 700));
        var (heading, roll) = (tower.LocalAngles.Y, rolling.LocalAngles.Z);
        app.MoveTo(new(540 + pixels, 700));
        app.Release();
        // A drag to the right lowers the heading. DeltaAngle keeps the difference right where the
        // heading passes 360.
        Assert.Equal(-degrees, Maths.DeltaAngle(heading, tower.LocalAngles.Y), 0.01f);
        // The ball rolls 35 degrees a second for each pixel of the frame's drag.
        Assert.Equal(degrees / 0.7f * 35 / 60, Maths.DeltaAngle(roll, rolling.LocalAngles.Z), 0.01f);
    }

    [Fact]
    public void A_wall_is_looked_for_at_least_0_4_beside_the_ball_or_a_fifth_of_a_unit_for_each_pixel_of_a_right_drag()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        app.Tap("开始游戏").Wait(0.5f);
        var game = app.Find<TowerHopGame>();
        var ball = game.Ball.Node.Get<Body3D>()!;
        (ball.Kind, ball.Velocity) = (BodyKind.Kinematic, Vector3.Zero);
        // A wall whose face crosses the ball's line half a unit to its left.
        var wall = TowerHopPieces.Wall().Under(game.TierList[^1].Node.Parent!);
        wall.Position = new(0, game.Ball.Node.Position.Y - 0.16f, 0);
        // The ball stands at heading 180, TowerHopRings.Path from the axis. The arc tangent turns
        // half a unit sideways at that distance into the heading the wall needs.
        wall.Angles = new(0, 180 + MathF.Atan(0.5f / TowerHopRings.Path) * Maths.ToDegrees, 0);
        app.Step();
        Assert.True(game.Touch.CanRight);
        // Two pixels look 0.4 ahead, and the wall, turned a little nearer, is still out of reach.
        app.Press(new Vector2(540, 700)).MoveTo(new(542, 700)).Step();
        Assert.True(game.Touch.CanRight);
        // Three look 0.6 ahead, and find it.
        app.MoveTo(new(545, 700)).Step();
        app.Release();
        Assert.False(game.Touch.CanRight);
    }

    [Theory]
    [InlineData(190, 30, 195)]
    [InlineData(170, -30, 160)]
    public void A_drag_towards_a_wall_beside_the_ball_snaps_the_wall_to_its_side(
        float wallHeading,
        float dragPixels,
        float snappedHeading
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        app.Tap("开始游戏").Wait(0.5f);
        var game = app.Find<TowerHopGame>();
        var ball = game.Ball.Node.Get<Body3D>()!;
        (ball.Kind, ball.Velocity) = (BodyKind.Kinematic, Vector3.Zero);
        // The ball sits at heading 180; a wall just past it on either side, level with it, blocks that way.
        var wall = TowerHopPieces.Wall().Under(game.TierList[^1].Node.Parent!);
        wall.Position = new(0, game.Ball.Node.Position.Y - 0.16f, 0);
        wall.Angles = new(0, wallHeading, 0);
        app.Step();
        // A wall at heading 190 blocks a drag to the right and one at 170 a drag to the left. The
        // other way must stay open, so that a player can always turn back.
        Assert.Equal((dragPixels < 0, dragPixels > 0), (game.Touch.CanRight, game.Touch.CanLeft));

        app.Press(new Vector2(540, 700));
        app.MoveTo(new(540 + dragPixels, 700)).Step();
        app.Release();
        // Unhindered, the drag would turn the tower by 14 degrees and take the wall through the
        // ball, from 190 to 176 or from 170 to 184. Instead the wall ends further off than it
        // began, 15 degrees away on one side and 20 on the other.
        Assert.Equal(snappedHeading, wall.Angles.Y, 0.5f);
    }

    [Fact]
    public void A_lockable_ring_is_locked_one_time_in_two_and_a_moving_obstacle_starts_within_60_degrees_of_the_front()
    {
        using var app = new TestApp();
        TowerHopStorage.Settings.SetInt(TowerHopProgress.LevelKey, 6);
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        var filler = Assert.IsType<NormalLevelFiller>(game.Spawner);
        var ring = game.TierList.First(ring => ring.CanLock);
        var locked = 0;
        for (var fill = 0; fill < 1000; fill++)
        {
            // Cleared before each fill, so that a lock left from one fill is not counted again in
            // the next.
            ring.Locked = false;
            filler.Fill(ring, [.. Enumerable.Range(0, 12).Select(_ => new Node("Point"))], []);
            if (ring.Locked)
                locked++;
        }
        // For 1000 even draws the standard deviation is about 16, so the band reaches some three
        // deviations either way. Fewer fills would need a wider band.
        Assert.InRange(locked, 450, 550);

        List<float> headings = [];
        for (var placed = 0; placed < 500; placed++)
        {
            filler.SpawnMovingSpikes(ring.Node);
            // DeltaAngle brings headings such as 300 into the range around 0, here -60, so that
            // both sides of the front can be compared with one pair of limits.
            headings.Add(Maths.DeltaAngle(0, ring.Spawned[^1].Angles.Y));
        }
        Assert.All(headings, heading => Assert.InRange(heading, -60.01f, 59.01f));
        Assert.True(headings.Min() < -58 && headings.Max() > 57, $"{headings.Min()} to {headings.Max()}");
    }

    [Fact]
    public void Four_rings_in_ten_get_no_coins()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var filler = Assert.IsType<NormalLevelFiller>(app.Find<TowerHopGame>().Spawner);
        var bare = 0;
        List<Node> used = [];
        for (var ring = 0; ring < 1000; ring++)
        {
            List<Node> points = [new("Point"), new("Point"), new("Point")];
            // SpawnCoins takes the points it uses out of the list it is given. The copy keeps them
            // all, so a list still at three means a bare ring, and the difference gives the points
            // that hold a coin.
            List<Node> all = [.. points];
            filler.SpawnCoins(points);
            if (points.Count == 3)
                bare++;
            used.AddRange(all.Except(points));
        }
        Assert.InRange(bare, 350, 450);
        // A coin sits at (0, 0.2, 0.76) on its point and turns 2 degrees a frame.
        Assert.All(
            used,
            point => Assert.Equal(new Vector3(0, 0.2f, 0.76f), Assert.Single(point.Children).LocalPosition)
        );
        var coin = used[0].Children[0];
        var facing = coin.Rotation;
        app.Step();
        var turned = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(facing, coin.Rotation))));
        Assert.Equal(2, turned * 180 / MathF.PI, 0.05f);
    }

    [Fact]
    public void The_third_perfect_break_turns_the_top_of_a_tower_of_seven_rings_with_the_broken_one()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        // The first two breaks take their rings away and leave seven, the broken one counted. A lower tower has all
        // its rings turned anyway, so only the broken ring, which leaves the list, shows the turn of the top.
        game.TierList.RemoveRange(0, game.TierList.Count - 9);
        TowerRing broken = null!;
        for (var perfect = 0; perfect < 3; perfect++)
        {
            broken = game.TierList[^1];
            broken.Clear();
            game.PerfectUp();
        }
        Assert.True(broken.IsTurned);
    }

    [Fact]
    public void Three_perfect_breaks_set_the_six_top_rings_free_and_those_give_one_point()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        for (var perfect = 0; perfect < 3; perfect++)
        {
            game.TierList[^1].Clear();
            game.PerfectUp();
        }
        // The broken ring counts as one of the six and has already left the list. That leaves five
        // turned rings, with the next one down still fixed.
        var turned = game.TierList.TakeLast(5).ToList();
        Assert.All(turned, ring => Assert.True(ring.IsTurned));
        Assert.False(game.TierList[^6].IsTurned);
        // Three perfect breaks at 2 points each.
        Assert.Equal(6, app.Find<TowerHopSounds>().Score);
        // A ring set free turns to face the ball, at heading 180, by 15 times the frame time of the way.
        var top = game.TierList[^1];
        top.Node.Rotation = Quaternion.Euler(0, 90, 0);
        app.Step();
        Assert.Equal(90 + 90 * 15 / 60f, top.Node.Angles.Y, 0.1f);
        app.Wait(1);
        Assert.Equal(180, top.Node.Angles.Y, 0.1f);
        // The ring must turn about the upright axis only; its own up direction may not tip on the
        // way.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, top.Node.Rotation)), 0.005f);
        game.Ball.HitGlass(top.Node.Children.First(part => part.Name == "HopPlatform"));
        Assert.Equal(7, app.Find<TowerHopSounds>().Score);
    }

    [Fact]
    public void Marks_lie_0_02_above_a_hop_a_perfect_s_ring_goes_after_3_s_and_the_score_punches_to_1_2_for_0_2_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var game = app.Find<TowerHopGame>();
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        // A new ball stands 1.99 up.
        game.SpawnNormalLevelPlayer(0);
        Assert.Equal(new Vector3(0, 1.99f, -1.286f), game.Ball.Node.Position);
        game.SpawnRewardLevelPlayer(0);
        Assert.Equal(new Vector3(-0.9f, 1.99f, -0.87f), game.Ball.Node.Position);
        Assert.Equal(1.99f, game.Player1!.Position.Y, 0.01f);
        // The body held still above belonged to the ball before. The newly spawned one needs the
        // same, or it would hop and leave marks of its own.
        game.Ball.Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;

        var point = new Vector3(0.3f, 0.5f, -1);
        game.GetPattern(point, TowerHopGame.Splash);
        // Earlier hops may have left splashes that are still showing; the newest stands last in
        // the pool.
        var mark = game.Global.Effects[TowerHopGame.Splash].Items.Last(item => item.Active);
        Assert.Equal(point.Y + 0.02f, mark.Position.Y, 0.001f);

        game.PerfectUp();
        var ring = game.Global.Effects[TowerHopGame.PerfectRing].Items.Single(item => item.Active);
        app.Wait(2.95f);
        Assert.True(ring.Active);
        app.Wait(0.1f);
        Assert.False(ring.Active);

        var panels = game.GameView;
        panels.UpdateScore(777);
        var score = Scenes.AllNodes().Select(node => node.Get<Label>()).First(label => label?.Text == "777")!;
        // The label grows for 0.2 s and shrinks for another 0.2, so the first check falls on the
        // peak and the second on the return to full size.
        app.Wait(0.2f);
        Assert.Equal(1.2f, score.Node.LocalScale.X, 0.02f);
        app.Wait(0.2f);
        Assert.Equal(1, score.Node.LocalScale.X, 0.02f);

        // A message rises for a second and goes.
        panels.ShowMessage("好");
        var message = Scenes.AllNodes().Select(node => node.Get<Label>()).First(label => label?.Text == "好")!;
        app.Wait(0.95f);
        Assert.True(message.Node.IsAlive);
        app.Wait(0.1f);
        Assert.False(message.Node.IsAlive);

        panels.ShowOver();
        app.WaitForText("历史最佳: " + TowerHopProgress.Instance.HighScore);

        // A reward level's win shows its panel 2.5 s after the last ring.
        game.Run(game.RewardWin());
        app.Wait(2.45f);
        Assert.False(panels.IsWinShown);
        app.Wait(0.1f);
        Assert.True(panels.IsWinShown);
    }

    [Fact]
    public void An_effect_keeps_twenty_copies_at_most_and_a_new_one_takes_the_place_of_the_oldest()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        var pool = app.Find<TowerHopGame>().Global.Effects["Ball0"];
        var first = pool.Take();
        first.Active = true;
        // Together with the first this makes twenty. Each copy is set active, so the pool has no
        // idle one when the next is asked for.
        for (var taken = 1; taken < 20; taken++)
            pool.Take().Active = true;
        Assert.True(first.IsAlive);
        pool.Take().Active = true;
        Assert.Equal(20, pool.Items.Count);
        Assert.DoesNotContain(first, pool.Items);
        // The oldest copy leaves the list at once, but its node is gone only after the next step.
        app.Step();
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void The_shop_offers_a_locked_skin_for_200_coins_and_tells_when_they_are_too_few()
    {
        using var app = new TestApp();
        // 150 coins are 50 short of the price, so the shop must show the button for too few coins
        // and not the one that buys.
        TowerHopStorage.Settings.SetInt(TowerHopProgress.CoinsKey, 150);
        app.Arrive().OpenDirectly(TowerHop.SceneName);
        Assert.Equal((1.25f, 1f), SkinShop.Placing(0.75f));
        app.Tap("皮肤").Wait(0.3f);
        var shop = app.Find<SkinShop>();
        // A swipe begins once the pointer has gone five pixels across.
        var first = shop.Items[0].Position.X;
        app.Press(new Vector2(800, 1100)).MoveTo(new(796, 1100));
        Assert.Equal(first, shop.Items[0].Position.X);
        var since = Time.Elapsed;
        app.MoveTo(new(795, 1100));
        // Five pixels over two frames, a tenth of that speed, a quarter of it in the frame; a unit is drawn 100 across.
        var pace = 5 / (Time.Elapsed - since + Time.DeltaTime) / 10 * 0.25f * Time.DeltaTime;
        Assert.Equal(-pace * 100, shop.Items[0].Position.X - first, 0.2f);
        app.Release().Wait(0.6f);
        // A swipe steeper than 30 pixels since the last sample moves nothing.
        var before = shop.Items[0].Position.X;
        app.Press(new Vector2(800, 1100)).MoveTo(new(790, 1131)).Release().Wait(0.1f);
        Assert.Equal(before, shop.Items[0].Position.X);
        // After a swipe the nearest item comes to the middle in 0.3 s.
        app.Drag(new(800, 1100), new(620, 1100)).Wait(0.32f);
        var settled = shop.Items[shop.D].Position.X;
        app.Wait(0.3f);
        Assert.Equal(settled, shop.Items[shop.D].Position.X, 0.001f);
        Assert.NotEqual(0, shop.D);
        Assert.Equal((false, true), (shop.BuyShown, shop.NBuyShown));
        app.Tap("金币不够").Wait(0.2f);
        Assert.True(shop.NoticeShown);
        app.Wait(0.5f);
        Assert.False(shop.NoticeShown);
        // The notice rises from 362 below its place.
        var notice = Scenes.AllNodes().First(node => node.Get<Label>()?.Text == "金币不够，去闯关赚金币吧").Parent!;
        shop.NBuy();
        // NBuy is called directly, not tapped, so that the starting place can be read before a
        // frame moves the notice.
        Assert.Equal(-362, notice.LocalPosition.Y);
        app.Wait(0.55f);

        TowerHopProgress.Instance.Coins = 200;
        // The coins were set from outside the shop, so its buttons have to be brought up to date
        // by hand before they are checked.
        shop.UpdateButtonStates();
        app.Step();
        Assert.True(shop.BuyShown);
        app.Tap("购买 200").Wait(0.2f);
        Assert.Equal(0, TowerHopProgress.Instance.Coins);
        Assert.False(BallSkins.Instance.Cars[shop.D].Locked);
        // With a default of true, only a stored false passes, so the purchase must have been
        // written to the settings and not just to the skin in memory.
        Assert.False(TowerHopStorage.Settings.GetBool(BallSkin.LockedKey + shop.D, true));
    }
}
