/*
 * Checks the lane runner's rules, mostly by playing the game frame by frame and comparing
 * positions, speeds and counts with worked numbers. Most of the tests that play open the level
 * through Begin, which hands back a bot once the runner is past the start line. Lay can then put
 * an item at a chosen distance ahead of the runner, so Begin has to come first. Keys or the bot's
 * PlayUntil move the game on, and the frame sums take 60 frames a second. A few tests need no app:
 * they check swipes, speed steps and slot places directly, or ask RouteSearch whether a floor can
 * be passed.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

public sealed class LaneRunnerTests
{
    /// <summary>
    /// Each row is a move and its command. The rows fix the edges: 20 on the longer side is still
    /// no command while 21 is one, and equal sides, as in (40, 40), count as vertical. A positive
    /// dy means up.
    /// </summary>
    public static TheoryData<float, float, DirectionInput> Swipes =>
        new()
        {
            { 20, -20, DirectionInput.Null },
            { 21, 20, DirectionInput.Right },
            { -60, 30, DirectionInput.Left },
            { 40, 40, DirectionInput.Up },
            { -40, -40, DirectionInput.Down },
            { 0, 100, DirectionInput.Up },
            { -1, 100, DirectionInput.Up },
            { 0, -21, DirectionInput.Down },
        };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_commands_along_its_longer_side(float dx, float dy, DirectionInput command) =>
        Assert.Equal(command, CommandReader.CommandOf(new(500, 500), new(500 + dx, 500 + dy)));

    /// <summary>
    /// At 32 units a floor, 30 floors at speed 5 take about 192 s, 60 at 12 take 160 s and 200 at
    /// 20 take 320 s, well inside the limit of 900 s.
    /// </summary>
    [Theory]
    [InlineData(5, 30)]
    [InlineData(12, 60)]
    [InlineData(20, 200)]
    public void The_road_can_be_run_at_any_speed_and_never_runs_out(float speed, int floors)
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var road = app.Find<RoadPatternSystem>();
        // The item count of each pattern. The floor at the front must match one of them, so a
        // floor that was laid only in part is likely to show.
        var sizes = Patterns.All.Select(pattern => ItemKind.All.Sum(kind => pattern.CountOf(kind.Number))).ToHashSet();
        // PlayUntil asks this before each key or frame, so the condition also serves to hold the
        // speed and check the road all along the way.
        bot.PlayUntil(
            () =>
            {
                // A sprint would smash a way through.
                if (bot.Player.TimeSprint.Left > 0)
                    bot.Player.TimeSprint.Start(0);
                // Set again each time, because the distance covered raises the speed in steps.
                bot.Run.Speed = speed;
                var front = road.Floors.Last();
                Assert.Contains(front.GetItem.Count, sizes);
                // A floor reaches 16 units either side of its node, so this is the road's far
                // edge. It has to lie beyond the camera's far plane, or the end of the road would
                // come into view.
                Assert.True(front.FloorNode.Position.Z + 16 > Camera.Main.Node.Position.Z + Camera.Main.Far);
                return bot.Run.Distance > floors * RoadPatternSystem.NextPosFloor;
            },
            seconds: 900
        );
        // The stock made while loading covered every floor: not one item was made on the way.
        var items = Scenes.Active.Roots.SelectMany(root => root.AllInChildren<RoadItem>()).Distinct().Count();
        // Adds up the stock of each kind. An item made during the run would make the scene hold
        // more than this.
        Assert.Equal(road.AmountItemSpawn.Sum(), items);
    }

    [Fact]
    public void Every_sequence_of_patterns_has_a_way_through_at_every_speed_from_5_to_20()
    {
        // Every speed that the curve or the end of a sprint can give, up to one step past the cap.
        const float step = RunState.SpeedAdd;
        var speeds = new List<float>();
        for (var speed = 5f; speed <= RunState.SpeedMax + step; speed += step)
            speeds.Add(speed);
        // Each speed is searched on its own, a few at a time.
        Parallel.ForEach(
            speeds,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            speed =>
            {
                // For each pattern, the lanes that can be left by, keyed by the lane of entry. The
                // search is slow and the loop below asks for the same answers many times, so they
                // are worked out once.
                var exits = Patterns
                    .All.Select(pattern => new RouteSearch(pattern, speed))
                    .Select(search => Enumerable.Range(-1, 3).ToDictionary(lane => lane, search.ExitsFrom))
                    .ToList();
                // The sets of lanes that can be open at a join, after any number of floors.
                List<HashSet<int>> joins =
                [
                    [0],
                ];
                // The list grows while it is walked, which a foreach would not allow. It must end,
                // since three lanes have just seven sets that are not empty and no set is added
                // twice.
                for (var i = 0; i < joins.Count; i++)
                {
                    // Any pattern may follow any join, so trying each one on each set covers
                    // sequences of any length.
                    foreach (var (number, exit) in exits.Index())
                    {
                        // The union of the exits from the open lanes. If lanes -1 and 0 are open
                        // and lead to {0} and {0, 1}, the next join has {0, 1}. An empty union
                        // means that some sequence of floors ends in a dead end.
                        var open = joins[i].SelectMany(lane => exit[lane]).ToHashSet();
                        Assert.True(
                            open.Count > 0,
                            $"Pattern {number} at {speed} from lanes {string.Join(' ', joins[i])}"
                        );
                        if (!joins.Exists(open.SetEquals))
                            joins.Add(open);
                    }
                }
            }
        );
    }

    /// <summary>
    /// Guards the test above, which would prove nothing if the search found a way through
    /// everything.
    /// </summary>
    [Fact]
    public void The_search_finds_no_way_through_a_wall_of_crates()
    {
        var wall = new SetItem();
        // Columns stand 0.9 apart from -1.8, so the even ones are the middles of the lanes. Crates
        // on them in one row close all three.
        for (var column = 0; column < SetItem.Columns; column += 2)
            wall[column, SetItem.FarZ] = new(ItemKind.Crates.Number);
        Assert.Empty(new RouteSearch(wall, 5).ExitsFrom(0));
    }

    [Fact]
    public void Speed_rises_in_steps_to_a_cap_that_only_the_end_of_a_sprint_passes()
    {
        var run = new RunState();
        // These add up to 604 but give one step, not two. The 6 brings the count to 305, and the 5
        // left over is dropped; if it were carried, the last 299 would make 304 and a second step.
        foreach (var step in (float[])[299, 6, 299])
            run.Cover(step);
        Assert.Equal(5.5f, run.Speed);
        for (var step = 0; step < 39; step++)
            run.Cover(300);
        // The count of steps goes on after the speed has stopped at 20: 1 step from above and 39
        // here make 40.
        Assert.Equal((20, 40), (run.Speed, run.CountAddSpeed));
        run.EndSprint();
        // The end of a sprint adds a step and leaves the cap out: 5 + 41 × 0.5 = 25.5.
        Assert.Equal(25.5f, run.Speed);
    }

    [Fact]
    public void The_distance_counts_only_past_the_start_line_and_while_the_run_goes_on()
    {
        using var app = new TestApp();
        var bot = new RunnerBot(app.Arrive().OpenDirectly(LaneRunner.SceneName));
        // The second condition ends the wait early if distance is counted before the line. It
        // would then be far below 0.5, and the range check fails.
        app.WaitUntil(
            () => bot.Player.Node.Position.Z > 1 || bot.Run.Distance > 0 && bot.Player.Node.Position.Z <= 0,
            3
        );
        Assert.InRange(bot.Run.Distance, 0.5f, 1.2f);

        // The fall comes last because the life is not given back, while the pause is lifted at the
        // end of each pass.
        foreach (var stop in (Action[])[() => bot.Run.Pause = true, () => bot.Run.Life = 0])
        {
            stop();
            var (distance, z) = (bot.Run.Distance, bot.Player.Node.Position.Z);
            app.Wait(0.5f);
            Assert.Equal(distance, bot.Run.Distance);
            // Not an equality, because a fallen runner steps back a little.
            Assert.True(bot.Player.Node.Position.Z <= z);
            bot.Run.Pause = false;
        }
    }

    /// <summary>
    /// A lone S keeps the one life. A jump breaks the roll, and so does a change of lane, even
    /// though A and D together bring the runner back in front of the gate.
    /// </summary>
    [Theory]
    [InlineData(new Key[] { }, 0)]
    [InlineData(new[] { Key.S }, 1)]
    [InlineData(new[] { Key.S, Key.W }, 0)]
    [InlineData(new[] { Key.S, Key.A, Key.D }, 0)]
    public void Only_an_unbroken_roll_passes_a_gate(Key[] keys, float life)
    {
        using var app = new TestApp();
        var bot = Begin(app);
        // At speed 5 the runner is at the gate after about 0.6 s, within the second waited below.
        Lay(app, ItemKind.Gate, 0, 3);
        foreach (var key in keys)
            app.Tap(key);
        app.Wait(1);
        Assert.Equal(life, bot.Run.Life);
    }

    [Fact]
    public void A_roll_lasts_until_95_percent_of_its_clip_has_played_and_waits_while_the_run_is_paused()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var clip = app.Find<Puppet>().Animator;
        app.Tap(Key.S).WaitUntil(() => clip.NormalizedTime > 0.5f, 1);
        bot.Run.Pause = true;
        // Longer than what is left of the roll, which RouteSearch takes as 42 frames in full, so a
        // roll that ran on through the pause would be over.
        app.Wait(1);
        Assert.True(bot.Player.IsRoll);

        bot.Run.Pause = false;
        var lastRolled = 0f;
        // Notes the clip's time in each frame of the roll and keeps the last one once the roll has
        // ended.
        app.WaitUntil(
            () => (lastRolled = bot.Player.IsRoll ? clip.NormalizedTime : lastRolled) > 0 && !bot.Player.IsRoll,
            1
        );
        // The end is seen at the first frame past 0.95, so the last time noted may be over by one
        // frame's share of the clip. With a clip of 1 s that is up to about 0.967; the 1.01 leaves
        // room for rounding.
        Assert.InRange(lastRolled, 0.95f, 0.95f + 1.01f / 60 / clip[PuppetClips.Roll].Seconds);
        Assert.Equal(RunnerState.Run, app.Find<RunnerAnimator>().State);
    }

    [Fact]
    public void An_obstacles_side_sends_the_runner_back_unhurt_and_deaf()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        Lay(app, ItemKind.Truck with { SpeedMove = 0 }, 1.8f, 1);
        // The first key makes Right the lane to stand in, and the contact sets it back to Middle.
        // The second key comes while the runner is deaf, so it must have no effect.
        app.Tap(Key.D).WaitUntil(() => bot.Player.PositionStand == Position.Middle, 0.5f).Tap(Key.A).Wait(0.5f);
        Assert.Equal((Position.Middle, 1), (bot.Player.PositionStand, bot.Run.Life));
        Assert.Equal(0, bot.Player.Node.Position.X, 0.05f);
        // Back in the middle of its lane, the runner hears keys again.
        Assert.Equal(Position.Left, app.Tap(Key.A).Find<RunnerController>().PositionStand);
    }

    [Fact]
    public void A_runner_kept_from_its_lane_after_a_side_contact_is_deaf_for_a_second()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var player = bot.Player;
        Lay(app, ItemKind.Truck with { SpeedMove = 0 }, 1.8f, 1);
        app.Tap(Key.D).WaitUntil(() => player.PositionStand == Position.Middle, 0.5f);
        var hitAt = Time.Elapsed;
        // Held off the middle it never arrives there, which would end its deafness sooner.
        void HoldUntil(float seconds)
        {
            // Counted from the contact and not from the call, so the frames taken by a key between
            // two holds do not shift the times.
            while (Time.Elapsed < hitAt + seconds)
            {
                player.Node.Position = player.Node.Position.WithX(0.6f);
                app.Step();
            }
        }
        // The keys at 0.85 s and 1.05 s stand on either side of the one second of deafness.
        HoldUntil(0.85f);
        app.Tap(Key.A);
        Assert.Equal(Position.Middle, player.PositionStand);
        HoldUntil(1.05f);
        app.Tap(Key.A);
        Assert.Equal(Position.Left, player.PositionStand);
    }

    [Fact]
    public void A_sprint_smashes_obstacles_and_ends_one_step_faster()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        // The short duration lets the sprint both start and end within the second waited, so the
        // speed read below is the one after it.
        Lay(app, ItemKind.Sprint with { Duration = 0.6f }, 0, 1);
        var crates = Lay(app, ItemKind.Crates, 0, 5);
        app.Wait(1);
        Assert.Equal((false, 1, 5.5f), (crates.Node.Active, bot.Run.Life, bot.Run.Speed));
    }

    [Fact]
    public void The_magnet_brings_each_coin_once_at_the_multiplied_value()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        Lay(app, ItemKind.Magnet, 0, 1);
        Lay(app, ItemKind.Multiply, 0, 1);
        // The outer coins lie a lane away from the runner, where just the magnet can bring them
        // in. Three coins at double value make 6; a coin counted twice would make more.
        foreach (var x in (float[])[-1.8f, 0, 1.8f])
            Lay(app, ItemKind.Coin, x, 7);
        app.Wait(1.6f);
        Assert.Equal(6, bot.Run.Coin);
    }

    [Theory]
    [InlineData(false, 1.4f, 1.6f)]
    [InlineData(true, 3, 3.6f)]
    public void A_second_jump_needs_the_pick_up_at_take_off(bool before, float lowest, float highest)
    {
        using var app = new TestApp();
        var player = Begin(app).Player;
        if (before)
            player.JumpDouble(5);
        app.Tap(Key.W).Wait(0.38f);
        // Given in the air in both cases, so the cases differ only in whether the runner had the
        // pick-up at take-off.
        player.JumpDouble(5);
        // W stays down until after the landing, so that the last check can show that a held key
        // starts no new jump.
        app.Tap(Key.W).Hold(Key.W);
        var top = 0f;
        // Keeps the greatest height seen as the frames pass. The runner is already in the air, so
        // being grounded means that it has landed.
        app.WaitUntil(() => (top = MathF.Max(top, player.Node.Position.Y)) > 0 && player.IsGrounded, 2);
        Assert.InRange(top, lowest, highest);
        Assert.True(app.Wait(0.2f).Find<RunnerController>().IsGrounded);
    }

    [Fact]
    public void A_truck_drives_off_when_the_runner_nears_and_on_past_the_fall_until_the_reload_2_s_later()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var truck = Lay(app, ItemKind.Truck, 0, 20);
        var parked = truck.Node.Position.Z;
        app.Wait(0.3f);
        Assert.Equal(parked, truck.Node.Position.Z);
        app.WaitUntil(() => bot.Run.Life <= 0, 4);
        var fallenAt = truck.Node.Position.Z;
        app.Wait(1.9f);
        // IsAlive does not follow the life, which is already gone here. It turns false when the
        // reload takes the old runner away, between 1.9 s and 2.1 s after the fall.
        Assert.True(bot.Player.IsAlive);
        Assert.Equal(fallenAt - 1.9f * ItemKind.Truck.SpeedMove, truck.Node.Position.Z, 0.1f);
        app.Wait(0.2f);
        Assert.False(bot.Player.IsAlive);
    }

    [Fact]
    public void One_swipe_or_one_held_key_crosses_one_lane()
    {
        using var app = new TestApp();
        var player = Begin(app).Player;
        app.Tap(Key.A).Wait(0.5f);
        Assert.Equal(Position.Left, player.PositionStand);
        // The swipe starts from the left lane and is far longer than it needs to be, so a second
        // crossing would show as Right. The held key below starts from the left for the same
        // reason.
        app.Drag(Display.Center, Display.Center + new Vector2(300, 0), seconds: 0.4f).Wait(0.5f);
        Assert.Equal(Position.Middle, player.PositionStand);
        app.Tap(Key.A).Wait(0.5f).Hold(Key.D).Wait(0.5f).Release(Key.D);
        Assert.Equal(Position.Middle, player.PositionStand);
    }

    [Fact]
    public void Reference_rectangles_scale_to_the_screen()
    {
        using var app = new TestApp();
        var gui = app.Arrive().OpenDirectly(LaneRunner.SceneName).Find<ScreenRectScaler>();
        // The numbers fit a screen of 1920 by 1080 and a reference of 2048 by 1536. The centre is
        // 1024 × 0.9375 = 960 and 768 × 0.703 = 540, the side is 64 × 0.9375 = 60, and half of
        // that comes off each.
        Assert.Equal(new(930, 510, 60, 60), gui.Centred(1024, 768, 64, 64));
        Assert.Equal(new(960, 510, 120, 60), gui.LeftAligned(1024, 768, 128, 64));
        // The last pair stands for the screen's size. At 1024 by 768 everything halves: a side of
        // 50 around (512, 384) starts at (487, 359).
        Assert.Equal(new(487, 359, 50, 50), gui.Centred(1024, 768, 100, 100, 1024, 768));
        Assert.Equal(126, CentredRectScaler.FontSize(14));
        Assert.Equal(Display.Size / new Vector2(2048, 1024), CentredRectScaler.Factor());
    }

    [Fact]
    public void A_new_runner_stands_for_0_2_s_before_it_runs()
    {
        using var app = new TestApp();
        // Begin is of no use here, since it returns when the runner has already run.
        app.Arrive().OpenDirectly(LaneRunner.SceneName);
        var game = app.Find<LaneRunnerGameController>();
        app.WaitUntil(() => game.Player is not null);
        var player = app.Find<RunnerController>();
        var start = player.Node.Position.Z;
        app.Wait(0.15f);
        Assert.Equal(start, player.Node.Position.Z);
        app.Wait(0.1f);
        Assert.True(player.Node.Position.Z > start);
    }

    [Fact]
    public void A_slot_s_item_stands_on_its_column_at_z_15_less_the_slot()
    {
        var pattern = new SetItem();
        // The second value is the height. Slot 10 gives z = 15 - 10 = 5, and the slots that are
        // left empty below give a height of 0.
        pattern[2, 10] = new(3, 1.5f);
        Assert.Equal(new Vector3(0, 1.5f, 5), pattern.PlaceOf(2, 10));
        Assert.Equal(new Vector3(-1.8f, 0, 15), pattern.PlaceOf(0, 0));
        Assert.Equal(new Vector3(0.9f, 0, -15), pattern.PlaceOf(3, 30));
    }

    [Fact]
    public void The_road_stands_as_four_floors_32_apart_and_a_passed_floor_keeps_its_items_39_frames()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var road = app.Find<RoadPatternSystem>();
        Assert.Equal([32f, 64, 96, 128], road.Floors.Select(floor => floor.FloorNode.Position.Z));
        // Enough of each kind for four floors of the pattern that uses it most, and one to spare.
        // A kind with at most 6 in a pattern would have 25.
        Assert.Equal(
            ItemKind.All.Select(kind => 4 * Patterns.All.Max(pattern => pattern.CountOf(kind.Number)) + 1),
            road.AmountItemSpawn
        );
        var parked = Scenes
            .Active.Roots.SelectMany(root => root.AllInChildren<RoadItem>())
            .Where(item => !item.ItemActive);
        Assert.All(parked, item => Assert.Equal(new Vector3(-100, -100, -100), item.Node.Position));

        var passed = road.Floors.First();
        var first = passed.GetItem.Peek();
        bot.PlayUntil(() => bot.Player.Node.Position.Z >= 64, 30);
        var frames = 0;
        while (first.ItemActive)
        {
            app.Step();
            frames++;
            Assert.True(frames < 100, "The passed floor kept its items");
        }
        // The trigger is seen in the next frame; then a frame for each of the 8 roadside plots and the 31 rows.
        Assert.Equal(1 + 8 + 31, frames);
        // The passed floor goes to the end of the queue, 32 beyond the floor at 128.
        app.WaitUntil(() => road.Floors.Last() == passed, 2);
        Assert.Equal(160, passed.FloorNode.Position.Z);
    }

    [Fact]
    public void A_lane_change_runs_sideways_at_6_a_second_to_1_8_and_settles_within_0_05_of_the_middle()
    {
        using var app = new TestApp();
        var player = Begin(app).Player;
        app.Tap(Key.A).Step();
        var x = player.Node.Position.X;
        app.Step();
        Assert.Equal(-6f / 60, player.Node.Position.X - x, 3);
        // Ample, as 1.8 units at 6 a second take 0.3 s.
        app.Wait(1);
        Assert.Equal(-1.8f, player.Node.Position.X, 3);

        app.Tap(Key.D).WaitUntil(() => MathF.Abs(player.Node.Position.X) < 0.3f, 1);
        // Placed just outside the middle's 0.05, it is steered; once inside, it closes six times the frame's share.
        player.Node.Position = player.Node.Position.WithX(-0.06f);
        // A full frame's run of 0.1 carries the runner across the middle, from -0.06 to 0.04. That
        // is within 0.05, so the next frame takes a tenth of the gap and leaves 0.036.
        app.Step();
        Assert.Equal(-0.06f + 6f / 60, player.Node.Position.X, 3);
        app.Step();
        Assert.Equal(0.04f * (1 - 6f / 60), player.Node.Position.X, 4);
    }

    [Fact]
    public void A_second_jump_adds_1_15_of_the_jump_and_a_roll_in_the_air_takes_3_of_it()
    {
        using var app = new TestApp();
        var player = Begin(app).Player;
        // Given before take-off, or the second jump would not count.
        player.JumpDouble(5);
        var heights = new List<float>();
        // The change of the upward speed in the frame of a key, beyond the pull of gravity.
        float Kick(Key key)
        {
            for (var frame = 0; frame < 2; frame++)
                heights.Add(app.Step().Find<RunnerController>().Node.Position.Y);
            heights.Add(app.Hold(key).Find<RunnerController>().Node.Position.Y);
            app.Release(key);
            // The difference between the last two frame steps, times 60, is the change of speed
            // over a frame. Gravity takes Gravity / 60 of it, so adding that back leaves the key's
            // part, which would be 0 without a key.
            return (heights[^1] - 2 * heights[^2] + heights[^3]) * 60 + RunnerController.Gravity / 60;
        }

        app.Tap(Key.W).Step(6);
        Assert.Equal(1.15f * RunnerController.JumpValue, Kick(Key.W), 2);
        Assert.Equal(-3 * RunnerController.JumpValue, Kick(Key.S), 2);
    }

    [Fact]
    public void A_fallen_runner_steps_half_a_unit_back_closing_twice_the_frame_s_share()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        app.Wait(0.3f);
        bot.Run.Life = 0;
        var zs = new List<float> { bot.Player.Node.Position.Z };
        // 90 frames are 1.5 s, which ends before the reload 2 s after the fall.
        for (var frame = 0; frame < 90; frame++)
            zs.Add(app.Step().Find<RunnerController>().Node.Position.Z);
        // Drops the frames in which the runner had not yet begun to move back.
        var steps = zs.Zip(zs.Skip(1), (before, after) => after - before).SkipWhile(step => step >= 0).ToList();
        // The place from which the first backward step was taken: n steps join n + 1 places.
        var fallenAt = zs[^(steps.Count + 1)];
        Assert.Equal(-0.5f * 2 / 60, steps[0], 4);
        // Each frame closes a thirtieth of the gap, so the runner comes near the half unit without
        // quite covering it.
        Assert.InRange(fallenAt - zs[^1], 0.5f - 0.05f, 0.5f);
    }

    [Fact]
    public void A_coin_in_the_magnet_closes_twice_the_speed_s_share_a_frame_and_is_caught_within_0_6()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        bot.Player.Magnet(5);
        var coin = Lay(app, ItemKind.Coin, 1.8f, 5);
        app.WaitUntil(() => coin.IsAbsorbing, 2);
        // Paused, the runner and its magnet stand still while the coin flies on.
        bot.Run.Pause = true;
        var magnet = bot.Player.Node.Find("Magnet")!;
        // Lifted above the runner, the magnet meets the coin where the runner cannot touch it.
        magnet.LocalPosition = new(0, 8, 0);
        // Taken before the catch, so that the effect it adds can be told apart from the children
        // already there.
        var effects = bot.Player.Node.Children.ToList();
        var distances = new List<float> { Vector3.Distance(coin.Node.Position, magnet.Position) };
        while (coin.IsAbsorbing)
        {
            app.Step();
            distances.Add(Vector3.Distance(coin.Node.Position, magnet.Position));
            Assert.True(distances.Count < 100, "The coin never arrived");
        }
        // At speed 5 a frame leaves 1 - 10 / 60, about 0.833, of the distance.
        var share = 1 - 2 * bot.Run.Speed / 60;
        Assert.Equal(share, distances[2] / distances[1], 3);
        // The coin was still out of reach after the last frame in flight, and one more share
        // brought it within 0.6. That distance is worked out because the last one measured may be
        // of a coin already put away.
        Assert.True(distances[^2] >= 0.6f && distances[^2] * share < 0.6f, string.Join(' ', distances));
        Assert.Equal((1, false), (bot.Run.Coin, coin.ItemActive));
        var effect = Assert.Single(bot.Player.Node.Children.Except(effects));
        Assert.Equal(new Vector3(0, 0.5f, 0), effect.LocalPosition);
    }

    [Fact]
    public void The_loading_bar_closes_five_times_the_frame_s_share_of_its_gap_to_the_percent_loaded()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(LaneRunner.SceneName);
        var road = app.Find<RoadPatternSystem>();
        var shown = Scenes.Find("LoadingBar")!;
        // The child is as wide as the whole bar, so its width stands for 100 percent.
        var full = shown.Children.Single().Rect.Width;
        var (loaded, drawn) = (new List<float>(), new List<float>());
        while (!road.LoadingComplete)
        {
            app.Step();
            loaded.Add(road.LoadingPercent);
            drawn.Add(shown.Rect.Width / full * 100);
        }
        // Takes just the frames where the percent loaded held still for three samples, with a gap
        // above 1 so that rounding weighs little. A gap that goes from 12 to 11 gives 0.917, which
        // is 1 - 5 / 60.
        var ratios = Enumerable
            .Range(2, loaded.Count - 2)
            .Where(i => loaded[i] == loaded[i - 1] && loaded[i - 1] == loaded[i - 2] && loaded[i] - drawn[i - 1] > 1)
            .Select(i => (loaded[i] - drawn[i]) / (loaded[i] - drawn[i - 1]))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that something was measured.
        Assert.NotEmpty(ratios);
        Assert.All(ratios, ratio => Assert.Equal(1 - 5f / 60, ratio, 3));
    }

    [Fact]
    public void The_camera_rides_4_behind_and_2_5_above_at_a_pitch_of_15_and_eases_sideways_at_5_times_the_frame_s_share()
    {
        using var app = new TestApp();
        var player = Begin(app).Player;
        var camera = Camera.Main.Node;
        app.Wait(0.5f);
        Assert.Equal(15, camera.Angles.X, 2);
        Assert.Equal(player.Node.Position.Z - 4, camera.Position.Z, 3);
        Assert.Equal(player.Node.Position.Y + 2.5f, camera.Position.Y, 1);
        app.Tap(Key.A).Step(3);
        // Read in the middle of the lane change, while the camera still trails the runner and
        // there is a gap to close.
        var before = camera.Position.X;
        app.Step();
        // The camera moves after the runner, towards where the runner has just gone.
        Assert.Equal((player.Node.Position.X - before) * 5 / 60, camera.Position.X - before, 4);
    }

    [Fact]
    public void A_knock_shakes_the_camera_sideways_for_0_2_s_by_up_to_0_05_a_frame_and_sets_it_back()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var camera = Camera.Main.Node;
        app.Wait(0.3f);
        var xs = new List<float> { camera.Position.X };
        bot.Run.ActiveShakeCamera();
        var frames = 0;
        // The shake starts from the very place where it ends, so the first frame has to be let
        // through.
        while (camera.Position.X != xs[0] || frames == 0)
        {
            app.Step();
            xs.Add(camera.Position.X);
            Assert.True(++frames < 60, "The shake never ended");
        }
        // A frame's step from 0 counts to 0.2 and one more, at 60 frames a second.
        Assert.InRange(frames, 12, 14);
        // The last step is left out: it is the jump back to the start, which undoes the whole
        // drift at once and may be longer than 0.05.
        var steps = xs.Zip(xs.Skip(1), (before, after) => MathF.Abs(after - before)).SkipLast(1).ToList();
        Assert.All(steps, step => Assert.True(step <= 0.05f + 1e-4f, $"{step}"));
        // Without this, a shake too small to see would pass.
        Assert.Contains(steps, step => step > 0.03f);
    }

    /// <summary>The runner on the start line, with 20 units of empty road ahead.</summary>
    private static RunnerBot Begin(TestApp app)
    {
        // The bot waits in its constructor until the game has its runner, so Player can be used at
        // once.
        var bot = new RunnerBot(app.Arrive().OpenDirectly(LaneRunner.SceneName));
        app.WaitUntil(() => bot.Player.Node.Position.Z > 0);
        return bot;
    }

    /// <summary>
    /// Puts a new item on the ground at the given x, measured ahead from where the runner is now.
    /// It joins no floor's items, which are what the bot steers by, so the bot would not dodge it.
    /// </summary>
    private static RoadItem Lay(TestApp app, ItemKind kind, float x, float ahead)
    {
        var item = Node.Build(() => kind.Create(app.Find<RunState>(), app.Find<RunnerSoundManager>()));
        item.Place(app.Find<Tunnel>().Node, new(x, 0, app.Find<RunnerController>().Node.Position.Z + ahead));
        return item;
    }
}
