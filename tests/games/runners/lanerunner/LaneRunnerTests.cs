using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

public sealed class LaneRunnerTests
{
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

    [Theory]
    [InlineData(5, 30)]
    [InlineData(12, 60)]
    [InlineData(20, 200)]
    public void The_road_can_be_run_at_any_speed_and_never_runs_out(float speed, int floors)
    {
        using var app = new TestApp();
        var bot = Begin(app);
        var road = app.Find<RoadPatternSystem>();
        var sizes = Patterns.All.Select(pattern => ItemKind.All.Sum(kind => pattern.CountOf(kind.Number))).ToHashSet();
        bot.PlayUntil(
            () =>
            {
                // A sprint would smash a way through.
                if (bot.Player.TimeSprint.Left > 0)
                    bot.Player.TimeSprint.Start(0);
                bot.Run.Speed = speed;
                var front = road.Floors.Last();
                Assert.Contains(front.GetItem.Count, sizes);
                Assert.True(front.FloorNode.Position.Z + 16 > Camera.Main.Node.Position.Z + Camera.Main.Far);
                return bot.Run.Distance > floors * RoadPatternSystem.NextPosFloor;
            },
            seconds: 900
        );
        // The stock made while loading covered every floor: not one item was made on the way.
        var items = Scenes.Active.Roots.SelectMany(root => root.AllInChildren<RoadItem>()).Distinct().Count();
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
                var exits = Patterns
                    .All.Select(pattern => new RouteSearch(pattern, speed))
                    .Select(search => Enumerable.Range(-1, 3).ToDictionary(lane => lane, search.ExitsFrom))
                    .ToList();
                // The sets of lanes that can be open at a join, after any number of floors.
                List<HashSet<int>> joins =
                [
                    [0],
                ];
                for (var i = 0; i < joins.Count; i++)
                {
                    foreach (var (number, exit) in exits.Index())
                    {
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

    [Fact]
    public void The_search_finds_no_way_through_a_wall_of_crates()
    {
        var wall = new SetItem();
        for (var column = 0; column < SetItem.Columns; column += 2)
            wall[column, SetItem.FarZ] = new(ItemKind.Crates.Number);
        Assert.Empty(new RouteSearch(wall, 5).ExitsFrom(0));
    }

    [Fact]
    public void Speed_rises_in_steps_to_a_cap_that_only_the_end_of_a_sprint_passes()
    {
        var run = new RunState();
        foreach (var step in (float[])[299, 6, 299])
            run.Cover(step);
        Assert.Equal(5.5f, run.Speed);
        for (var step = 0; step < 39; step++)
            run.Cover(300);
        Assert.Equal((20, 40), (run.Speed, run.CountAddSpeed));
        run.EndSprint();
        Assert.Equal(25.5f, run.Speed);
    }

    [Fact]
    public void The_distance_counts_only_past_the_start_line_and_while_the_run_goes_on()
    {
        using var app = new TestApp();
        var bot = new RunnerBot(app.Arrive().OpenDirectly(LaneRunner.SceneName));
        app.WaitUntil(
            () => bot.Player.Node.Position.Z > 1 || bot.Run.Distance > 0 && bot.Player.Node.Position.Z <= 0,
            3
        );
        Assert.InRange(bot.Run.Distance, 0.5f, 1.2f);

        foreach (var stop in (Action[])[() => bot.Run.Pause = true, () => bot.Run.Life = 0])
        {
            stop();
            var (distance, z) = (bot.Run.Distance, bot.Player.Node.Position.Z);
            app.Wait(0.5f);
            Assert.Equal(distance, bot.Run.Distance);
            Assert.True(bot.Player.Node.Position.Z <= z);
            bot.Run.Pause = false;
        }
    }

    [Theory]
    [InlineData(new Key[] { }, 0)]
    [InlineData(new[] { Key.S }, 1)]
    [InlineData(new[] { Key.S, Key.W }, 0)]
    [InlineData(new[] { Key.S, Key.A, Key.D }, 0)]
    public void Only_an_unbroken_roll_passes_a_gate(Key[] keys, float life)
    {
        using var app = new TestApp();
        var bot = Begin(app);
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
        app.Wait(1);
        Assert.True(bot.Player.IsRoll);

        bot.Run.Pause = false;
        var lastRolled = 0f;
        app.WaitUntil(
            () => (lastRolled = bot.Player.IsRoll ? clip.NormalizedTime : lastRolled) > 0 && !bot.Player.IsRoll,
            1
        );
        Assert.InRange(lastRolled, 0.95f, 0.95f + 1.01f / 60 / clip[PuppetClips.Roll].Seconds);
        Assert.Equal(RunnerState.Run, app.Find<RunnerAnimator>().State);
    }

    [Fact]
    public void An_obstacles_side_sends_the_runner_back_unhurt_and_deaf()
    {
        using var app = new TestApp();
        var bot = Begin(app);
        Lay(app, ItemKind.Truck with { SpeedMove = 0 }, 1.8f, 1);
        app.Tap(Key.D).WaitUntil(() => bot.Player.PositionStand == Position.Middle, 0.5f).Tap(Key.A).Wait(0.5f);
        Assert.Equal((Position.Middle, 1), (bot.Player.PositionStand, bot.Run.Life));
        Assert.Equal(0, bot.Player.Node.Position.X, 0.05f);
        Assert.Equal(Position.Left, app.Tap(Key.A).Find<RunnerController>().PositionStand);
    }

    [Fact]
    public void A_sprint_smashes_obstacles_and_ends_one_step_faster()
    {
        using var app = new TestApp();
        var bot = Begin(app);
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
        player.JumpDouble(5);
        app.Tap(Key.W).Hold(Key.W);
        var top = 0f;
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
        Assert.Equal(new(930, 510, 60, 60), gui.Centred(1024, 768, 64, 64));
        Assert.Equal(new(960, 510, 120, 60), gui.LeftAligned(1024, 768, 128, 64));
        Assert.Equal(new(487, 359, 50, 50), gui.Centred(1024, 768, 100, 100, 1024, 768));
        Assert.Equal(126, CentredRectScaler.FontSize(14));
    }

    [Fact]
    public void A_new_runner_stands_for_0_2_s_before_it_runs()
    {
        using var app = new TestApp();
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

    /// <summary>The runner on the start line, with 20 units of empty road ahead.</summary>
    private static RunnerBot Begin(TestApp app)
    {
        var bot = new RunnerBot(app.Arrive().OpenDirectly(LaneRunner.SceneName));
        app.WaitUntil(() => bot.Player.Node.Position.Z > 0);
        return bot;
    }

    private static RoadItem Lay(TestApp app, ItemKind kind, float x, float ahead)
    {
        var item = Node.Build(() => kind.Create(app.Find<RunState>(), app.Find<RunnerSoundManager>()));
        item.Place(app.Find<Tunnel>().Node, new(x, 0, app.Find<RunnerController>().Node.Position.Z + ahead));
        return item;
    }
}
