/*
 * Tests the plane game's shop, tunnel, controls, shooting, camera, effects and stored results.
 * Most tests call TakeOff, which opens the flight scene and returns a Pilot; they either let it
 * steer or use just its Player, which then flies straight on unless keys are pressed. Others open
 * the menu scene and build the one component they need there. Prefs that a test relies on must be
 * set before the scene opens, and segments or obstacles are placed ahead of the plane after
 * takeoff.
 */
using Lumora.Games.Runners.Kits;
using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

public sealed class EndlessPlaneTests
{
    [Fact]
    public void The_shop_wraps_round_sells_for_the_exact_price_and_flies_what_was_bought()
    {
        using var app = new TestApp();
        var last = PlaneKind.All[^1];
        // Exactly the price of the last plane, so the purchase must succeed and leave 0. Previous
        // from the first plane wraps round to the last.
        Prefs.SetInt(PlaneKeys.Coin, last.Price);
        app.Arrive().OpenDirectly(EndlessPlane.MenuScene).Tap("Previous").WaitForText(last.Name).Tap("购 买");
        Assert.Equal((0, 1, EndlessPlane.MenuScene), (Prefs.GetInt(PlaneKeys.Coin), Prefs.GetInt("plane3"), app.Scene));

        // With no coins left the plane before it is refused, and its key stays 0. Next then
        // returns to the plane just bought.
        app.Tap("Previous").Tap("购 买").WaitForText("金币不足").Tap("好的");
        Assert.Equal(0, Prefs.GetInt("plane2"));
        app.Tap("Next").Tap("开 始").WaitForScene(EndlessPlane.GameScene).Step();
        Assert.Equal(last.BulletCount, app.Find<PlaneController>().BulletCountTemp);
    }

    [Fact]
    public void The_start_is_clear_and_the_tunnel_is_laid_ahead_and_cleared_behind()
    {
        using var app = new TestApp();
        // No plane in the shop has this number; the flight must start and go on all the same.
        Prefs.SetInt(PlaneKeys.PlaneNum, 99);
        var player = TakeOff(app).Player;
        app.WaitUntil(() => player.Node.Position.Z > 103, 12);

        Assert.False(player.IsCrashed);
        // Segments stand 15 apart. With the plane just past 103, the one at 90 is the last kept
        // behind it and the one at 180 the farthest laid ahead.
        Assert.Equal(
            [90, 105, 120, 135, 150, 165, 180],
            app.Find<TunnelBuilder>().Node.Children.Select(segment => segment.Position.Z)
        );
        Assert.Equal(10, app.Find<FlightManager>().Score);
        // The plane starts at angle 0, so each layout leaves 45 degrees clear on either side of
        // it.
        Assert.All(
            TunnelSegments.Layouts.SelectMany(layout => layout.Obstacles),
            obstacle => Assert.InRange(obstacle.Angle, 45, 315)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_tunnel_can_be_flown_at_top_speed_where_the_speed_stops_growing(int seed)
    {
        using var app = new TestApp(new() { Seed = seed });
        var pilot = TakeOff(app);
        // Starting close to the limit lets the speed reach it early in the 90 seconds, so most of
        // the flight is at 34.5. The two seeds give the pilot different tunnels.
        pilot.Player.Speed = 32.5f;
        pilot.Fly(90);
        Assert.Equal((false, 34.5f), (pilot.Player.IsCrashed, pilot.Player.Speed));
    }

    [Fact]
    public void Hold_buttons_roll_and_fire_until_the_pointer_comes_up_and_the_volleys_run_out()
    {
        using var app = new TestApp();
        var player = TakeOff(app).Player;
        // The pointer slides off the button while still pressed; the roll must last until the
        // release, not until the pointer leaves.
        app.Press("Right").MoveTo(Display.Center).Wait(0.1f);
        Assert.Equal(1, player.RollDirection);
        app.Release();
        Assert.Equal(0, player.RollDirection);
        Assert.InRange(player.Node.Angle, 1, 15);

        app.Press("Fire");
        // Pressing does not fire at once: the first volley comes after one cooldown. It puts two
        // bullets in the air and takes one from the count.
        Assert.Empty(app.FindAll<Bullet>());
        app.Wait(PlaneController.FireCooldown + 0.03f);
        Assert.Equal((2, PlaneKind.All[0].BulletCount - 1), (app.FindAll<Bullet>().Count, player.BulletCountTemp));
        // Long enough for the remaining volleys to be fired and for the last bullets to disappear.
        app.Wait(7);
        Assert.Equal((0, 0), (app.FindAll<Bullet>().Count, player.BulletCountTemp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bullets_clear_a_crate_out_of_the_way_but_not_a_barrier(bool isCrate)
    {
        using var app = new TestApp();
        var player = TakeOff(app).Player;
        var kind = isCrate ? ObstacleKind.Crate : ObstacleKind.Barrier;
        // One obstacle at angle 0, 15 units ahead, stands right in the way of a plane that does
        // not roll. Three seconds of fire either clear it or end in a crash.
        TunnelSegments.WithObstacles(new(TunnelArt.BlueWall, [(kind, 0)])).At(0, 0, 15);
        app.Hold(Key.Space).Wait(3);
        Assert.Equal(!isCrate, player.IsCrashed);
    }

    [Fact]
    public void The_camera_follows_the_roll_and_keeps_its_tilt_into_the_bend()
    {
        using var app = new TestApp();
        var player = TakeOff(app).Player;
        app.Hold(Key.A).Wait(0.4f).Release(Key.A);
        // Stopping the plane keeps it clear of obstacles while the camera has 15 seconds to settle
        // behind the roll.
        player.Speed = 0;
        app.Wait(15);

        // The bend of the tunnel is a small number; 2000 degrees a unit turns it into the tilt
        // that the camera adds to the plane's own angle.
        var tilt = Lighting.Current.Bend.Right * 2000;
        Assert.InRange(Maths.DeltaAngle(0, player.Node.Angle), -70, -40);
        Assert.InRange(tilt, 5, 7);
        Assert.Equal(tilt, Maths.DeltaAngle(player.Node.Angle, Camera.Main.Node.Angles.Z), 0.5f);
    }

    /// <summary>
    /// Works out by calculation, without flying, that no layout can trap the plane. It finds how
    /// far the plane can roll between two segments, then checks that from each whole degree some
    /// gap lies within that reach.
    /// </summary>
    [Fact]
    public void At_top_speed_a_gap_can_be_reached_from_every_angle_between_two_segments()
    {
        const float frame = 1 / 60f;
        var plane = FlightScene.HitBox;
        var depth = TunnelSegments.Layouts.SelectMany(layout => layout.Obstacles).Max(obstacle => obstacle.Kind.Size.Z);
        // The free stretch is a segment's length less the deepest obstacle and the plane's own
        // length, flown at top speed.
        var seconds = (TunnelBuilder.SegmentLength - depth - plane.Z) / PlaneController.TopSpeed;
        float reach = 0,
            rate = 0,
            velocity = 0;
        // Rolling starts from rest and speeds up smoothly, so the reach is summed frame by frame.
        // A last part of a frame is not counted, which keeps the result on the low side.
        for (var time = frame; time < seconds; time += frame)
        {
            rate = Maths.SmoothDamp(rate, PlaneController.SpeedRotate, ref velocity, PlaneController.SmoothTime, frame);
            reach += rate * frame;
        }

        foreach (var layout in TunnelSegments.Layouts)
        {
            // The whole degrees at which the plane's box misses all the obstacles of this layout.
            var gaps = Enumerable
                .Range(0, 360)
                .Where(angle => layout.Obstacles.All(obstacle => Misses(angle, obstacle)))
                .ToList();
            Assert.All(
                Enumerable.Range(0, 360),
                from => Assert.Contains(gaps, gap => MathF.Abs(Maths.DeltaAngle(from, gap)) <= reach)
            );
        }

        // The plane misses when the angle between the two centres exceeds half their joined widths
        // as seen from the axis. The radius is taken at the inner side of the plane's box, where a
        // width covers the most degrees. For instance, a joined width of 2 at radius 4 needs more
        // than asin(1 / 4), about 14.5 degrees.
        bool Misses(float angle, (ObstacleKind Kind, float Angle) obstacle) =>
            MathF.Abs(Maths.DeltaAngle(angle, obstacle.Angle))
            > MathF.Asin((obstacle.Kind.Size.X + plane.X) / 2 / (TunnelSegments.FlightRadius - plane.Y / 2))
                * Maths.ToDegrees;
    }

    [Fact]
    public void A_crash_stores_coins_and_best_once_and_shows_the_earlier_best()
    {
        using var app = new TestApp();
        Prefs.SetInt(PlaneKeys.BestScore, 1);
        // A float under "coin" must come through unchanged, while the game's coins are counted as
        // an int under PlaneKeys.Coin.
        Prefs.SetFloat("coin", 7.5f);
        var player = TakeOff(app).Player;
        var rest = Camera.Main.Node.LocalPosition;
        TunnelSegments.WithCoins();
        TunnelSegments
            .WithObstacles(new(TunnelArt.BlueWall, [(ObstacleKind.Barrier, -5), (ObstacleKind.Barrier, 5)]))
            .At(0, 0, 30);
        // At 0.3 s after the crash the camera is still shaking and the panel is not up yet.
        app.WaitUntil(() => player.IsCrashed).Wait(0.3f);
        Assert.NotEqual(rest, Camera.Main.Node.LocalPosition);
        Assert.False(app.Shows("再玩一次"));
        // The game-over panel comes half a second after the crash.
        app.Wait(0.25f);
        Assert.True(app.Shows("再玩一次"));

        app.Wait(1).WaitForText("新纪录！").WaitForText("之前的纪录：1");
        Assert.Equal(rest, Camera.Main.Node.LocalPosition);
        // The run's 3 replaces the old best of 1 and its 3 coins are stored; a second later they
        // have not been added again.
        Assert.Equal(
            (3, 3, 7.5f),
            (Prefs.GetInt(PlaneKeys.BestScore), Prefs.GetInt(PlaneKeys.Coin), Prefs.GetFloat("coin"))
        );
    }

    [Fact]
    public void Restarting_from_the_pause_drops_the_coins_and_lets_time_run()
    {
        using var app = new TestApp();
        var player = TakeOff(app).Player;
        TunnelSegments.WithCoins();
        app.WaitUntil(() => app.Find<FlightManager>().CoinCount > 0).Tap("Pause");
        var pausedAt = player.Node.Position.Z;
        // The app keeps stepping during the pause, so an unchanged place shows that the game's own
        // time has stopped.
        app.Wait(1);
        Assert.Equal(pausedAt, player.Node.Position.Z, 0.01f);

        // The old plane must be gone before the new one is looked up. Its progress past 5 shows
        // that time runs again after the pause.
        app.Tap("重玩").WaitUntil(() => !player.IsAlive).Wait(1);
        Assert.True(app.Find<PlaneController>().Node.Position.Z > 5);
        Assert.Equal(0, app.Find<FlightManager>().CoinCount);
    }

    [Fact]
    public void A_breakable_obstacle_stays_white_until_a_tenth_of_a_second_after_the_latest_hit()
    {
        using var app = new TestApp();
        TakeOff(app);
        var kind = ObstacleKind.Crate;
        var look = app.Find<TunnelBuilder>().Node.AddChild("Target").Add(new MeshRenderer(kind.Mesh, kind.Color));
        var obstacle = look.Node.Add(new BreakableObstacle(look, kind.Hits!.Value));
        obstacle.Hit();
        app.Wait(0.06f);
        // The second hit starts the tenth of a second afresh. At 0.12 s the first hit's time is
        // over but the crate is still white; at 0.18 s, 0.12 s after the second hit, its colour is
        // back.
        obstacle.Hit();
        app.Wait(0.06f);
        Assert.Equal(Color.White, look.Color);
        app.Wait(0.06f);
        Assert.Equal(kind.Color, look.Color);
    }

    [Fact]
    public void The_camera_tilts_2000_degrees_a_unit_of_bend_closing_ten_frame_times_of_the_gap_a_frame()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(EndlessPlane.MenuScene).Step();
        var camera = new Node("Camera");
        new Node("Bend").Add(new TunnelBend(camera) { CanUpdate = true });
        // Reads the tilt straight from the quaternion, which is right for a turn about Z alone.
        static float Tilt(Node node) => 2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W) * Maths.ToDegrees;
        app.Step();
        var (tilt, target) = (Tilt(camera), Lighting.Current.Bend.Right * 2000);
        // From 0, one frame closes 10 × 1/60, a sixth, of the gap. With a steady target the second
        // frame would bring the tilt to 1/6 + 5/36 = 11/36 of it. The target is read again each
        // time because the bend may move.
        Assert.Equal(target * 10 * Time.DeltaTime, tilt, 2e-5f * MathF.Abs(target));
        app.Step();
        target = Lighting.Current.Bend.Right * 2000;
        Assert.Equal(tilt + (target - tilt) * 10 * Time.DeltaTime, Tilt(camera), 2e-5f * MathF.Abs(target));
    }

    [Fact]
    public void A_coloured_object_takes_a_new_colour_once_each_second_has_passed()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(EndlessPlane.MenuScene).Step();
        var material = new Material();
        new Node("Lamp").Add(new RandomColour(material));
        var (colour, changes) = (material.Color, new List<int>());
        var seen = new List<Color> { colour };
        for (var frame = 1; frame <= 200; frame++)
        {
            app.Step();
            if (material.Color != colour)
                (changes, seen) = ([.. changes, frame], [.. seen, material.Color]);
            colour = material.Color;
        }
        // More than a second: the 61st frame at 60 a second.
        Assert.Equal([61, 122, 183], changes);
        // Red, green and blue are drawn; the colour stays opaque.
        Assert.All(seen, drawn => Assert.Equal(1, drawn.A));
        // The first colour and the three drawn later, all different.
        Assert.Equal(4, seen.Distinct().Count());
    }

    [Fact]
    public void A_hit_and_a_crash_burst_half_a_unit_back_toward_the_camera()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(EndlessPlane.MenuScene).Step();
        var at = new Vector3(1, 2, 30);
        // The scene may hold emitters of its own, so those present before the calls are left out.
        var before = app.FindAll<ParticleEmitter>().ToHashSet();
        TunnelEffects.Hit(at);
        TunnelEffects.Crash(at + Vector3.UnitX);
        var bursts = app.FindAll<ParticleEmitter>().Where(burst => !before.Contains(burst));
        // Several emitters may share one burst's place, so places are made distinct, then ordered
        // by X because vectors have no order of their own.
        Assert.Equal(
            [new Vector3(1, 2, 29.5f), new Vector3(2, 2, 29.5f)],
            bursts
                .Select(burst => burst.Node.Position)
                .Distinct()
                .Order(Comparer<Vector3>.Create((a, b) => a.X.CompareTo(b.X)))
        );
    }

    [Fact]
    public void A_coin_window_lays_coin_segments_for_4_s_from_14_s_on()
    {
        using var app = new TestApp();
        var player = TakeOff(app).Player;
        // Without colliders the plane cannot crash at a speed far above its normal one.
        foreach (var collider in player.Node.AllInChildren<Collider3D>())
            collider.Enabled = false;
        var builder = app.Find<TunnelBuilder>();
        var seen = builder.Node.Children.ToHashSet();
        var laid = new List<float>();
        for (var seconds = 0f; seconds < 20; seconds += Time.DeltaTime)
        {
            // Set again each frame to hold the speed. At 150 the plane passes ten segments of 15 a
            // second, so the window's start and end are seen to about a tenth of a second.
            player.Speed = 150;
            app.Step();
            // Add returns true for a segment not met before, so the filter both picks the new ones
            // and remembers them.
            foreach (var segment in builder.Node.Children.Where(seen.Add))
                if (segment.Children.Any(child => child.Name == nameof(ItemType.Coin)))
                    laid.Add(seconds);
        }
        Assert.InRange(laid[0], 13.9f, 14.2f);
        Assert.InRange(laid[^1] - laid[0], 3.8f, 4.05f);
    }

    [Fact]
    public void A_crash_shakes_the_camera_for_half_a_second_by_up_to_0_1_across_and_up()
    {
        using var app = new TestApp();
        TakeOff(app);
        var shake = app.Find<CameraShake>();
        var still = shake.Node.LocalPosition;
        // Starts the shake through CameraJump and returns how long it lasted and the farthest
        // distance from rest.
        var (seconds, farthest) = Shaken.Measure(app, shake.Node, shake.CameraJump);
        Assert.InRange(seconds, 0.49f, 0.52f);
        // Up to 0.1 on each of x and y, so at most 0.1 × √2 from its place.
        Assert.InRange(farthest, 0.1f, 0.1415f);
        Assert.Equal(still, shake.Node.LocalPosition);
    }

    /// <summary>
    /// The step comes before the Pilot is built, because its fields look up objects of the running
    /// scene.
    /// </summary>
    private static Pilot TakeOff(TestApp app) => new(app.Arrive().OpenDirectly(EndlessPlane.GameScene).Step());
}
