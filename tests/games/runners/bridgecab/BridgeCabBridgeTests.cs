/*
 * Measures the timing of bridges, platforms, coins and the taxi by stepping the real game scene
 * one frame at a time, sixty to the second. Most tests begin with Level, which returns once play
 * has started and both platforms are ready, then trigger one movement and count frames with
 * FramesUntil. The expected counts are durations turned into frames, with a little room for easing
 * and for the frame in which a movement starts. Departures is a component added to the scene to
 * record when parts are switched off behind the taxi.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

public sealed class BridgeCabBridgeTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// The level number is stored before the scene is opened, so that the scene starts at that
    /// level. The caller owns the returned app and must dispose of it.
    /// </summary>
    private static TestApp Level(int level = 1)
    {
        var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(BridgeCabKeys.SavedLevel, level);
        app.OpenDirectly(BridgeCab.InGameScene);
        var manager = app.WaitUntil(() => Scenes.Find<BridgeCabInGameManager>() is not null)
            .Find<BridgeCabInGameManager>();
        // Play can begin while a platform is still rising, so the state alone is not enough; a
        // bridge started then would be measured against a moving platform.
        app.WaitUntil(() =>
            manager.GameState == GameState.Playing && manager.CurrentPlatform.IsReady && manager.NextPlatform.IsReady
        );
        return app;
    }

    /// <summary>Frames until the condition holds.</summary>
    private static int FramesUntil(TestApp app, Func<bool> condition, int most = 600)
    {
        // The condition is tested before each step, so one that already holds gives 0. With the
        // usual limit the test fails after 600 frames, about ten seconds.
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < most, $"Nothing changed in {most} frames");
            app.Step();
        }
        return frames;
    }

    /// <summary>
    /// Compares whole rotations with no roll, so 270 and -90 degrees of pitch are the same and
    /// angles need no wrapping.
    /// </summary>
    private static float Off(Node node, float pitch, float yaw) =>
        node.Rotation.AngleTo(Quaternion.Euler(pitch, yaw, 0));

    [Fact]
    public void A_bridge_stands_up_leans_back_to_250_in_0_35_s_falls_flat_in_0_25_and_when_short_swings_down_to_90_in_0_5()
    {
        using var app = Level();
        var from = app.Find<BridgeCabInGameManager>().CurrentPlatform;
        var yaw = from.Node.Angles.Y;
        from.CreateBridge();
        var head = from.BridgeHead!.Node;
        Assert.True(Off(head, 270, yaw) < 0.01f);
        // A head alone always falls short of the next platform.
        from.PlaceBridge();
        var leaning = FramesUntil(app, () => Off(head, 250, yaw) < 0.05f);
        // 0.35 s is 21 frames; the lower bound allows for the 0.05 degree margin being met before
        // the movement ends.
        Assert.InRange(leaning, 17, 21);
        // Counted from the placing: 0.35 s and 0.25 s together make 36 frames.
        Assert.InRange(leaning + FramesUntil(app, () => Off(head, 0, yaw) < 0.05f), 34, 37);
        // Waits for the head to leave the flat position, so that the next count begins with the
        // swing and not with any pause before it.
        FramesUntil(app, () => Off(head, 0, yaw) > 0.01f);
        // The swing eases out: it is within a twentieth of a degree of straight down from about 0.46 s on.
        Assert.InRange(FramesUntil(app, () => Off(head, 90, yaw) < 0.05f), 26, 31);
        app.Wait(0.3f);
        Assert.True(Off(head, 90, yaw) < 0.01f);
    }

    [Fact]
    public void A_bridge_past_the_gap_loses_a_piece_every_0_05_s_and_the_track_goes_once_the_taxi_is_25_away()
    {
        // A level long enough for the taxi to get 25 away from its start.
        using var app = Level(12);
        var manager = app.Find<BridgeCabInGameManager>();
        var (from, to) = (manager.CurrentPlatform, manager.NextPlatform);
        var (_, longest) = PlatformController.Landing(
            Vector3.Distance(from.Node.Position, to.Node.Position),
            from.ZSize,
            to.ZSize
        );
        from.CreateBridge();
        // Adds a piece only while the bridge with one more would still land, which ends at the
        // longest bridge that reaches the platform. That leaves the most beyond the gap to be
        // trimmed.
        while (PlatformController.LengthOf(from.Pieces.Count + 1) <= longest)
            from.BuildBridge();
        var head = from.BridgeHead!;
        from.PlaceBridge();
        FramesUntil(app, () => Off(head.Node, 0, from.Node.Angles.Y) < 0.05f);
        // The baseline is taken as the bridge lies flat, before the watched trimming begins.
        var (count, gaps, last) = (from.Pieces.Count, new List<int>(), 0);
        for (var frame = 1; frame < 120; frame++)
        {
            app.Step();
            if (from.Pieces.Count == count)
                continue;
            gaps.Add(frame - last);
            (count, last) = (from.Pieces.Count, frame);
        }
        Assert.True(gaps.Count >= 3, $"{gaps.Count} pieces trimmed");
        // The first gap runs from the moment the bridge fell flat, not from an earlier trim, so it
        // is left out. The others must be 3 frames, which is 0.05 s.
        Assert.All(gaps.Skip(1), gap => Assert.Equal(3, gap));

        // Once it has crossed the next bridge too, the living taxi leaves the first one behind.
        // A coin beside the track, which the taxi never meets.
        var player = manager.Player;
        var coin = app.Find<LevelPieces>().GetItemController(ItemType.Coin);
        coin.Node.Position = from.Node.Position + from.Node.Right * 4;
        coin.Node.Active = true;
        coin.OnSetup();
        var watch = new Node("Watch").Add(
            new Departures(player.Node, [("coin", coin.Node), ("head", head.Node), ("platform", from.Node)])
        );
        var bot = new TaxiBot(app);
        // Each pass builds one bridge and waits for the taxi to reach another platform. A lost
        // game also ends the loop, and the assertion after it then names the parts that did go.
        while (!watch.AllGone && manager.GameState == GameState.Playing)
        {
            var bridged = bot.Bridge();
            app.WaitUntil(() => manager.CurrentPlatform != bridged || manager.GameState != GameState.Playing, 30);
        }
        Assert.True(watch.AllGone, $"Gone: {string.Join(", ", watch.Gone)}");
        // The check sees the taxi where it stood at the end of this frame or of the one before.
        Assert.All(
            watch.Gone,
            gone => Assert.True(gone.Before < 25.3f && gone.At >= 25, $"{gone.What}: {gone.Before} then {gone.At}")
        );
    }

    /// <summary>Notes, for each part, how far the taxi stood the frame before the part went and the frame it went.</summary>
    private sealed class Departures(Node taxi, IReadOnlyList<(string What, Node Node)> parts) : Component
    {
        /// <summary>
        /// Each part's distance at the previous look. It is written after the check, so the first
        /// look at a part can only store a distance, never report a departure.
        /// </summary>
        private readonly Dictionary<Node, float> _last = [];

        public List<(string What, float Before, float At)> Gone { get; } = [];
        /// <summary>
        /// Works because a part is entered once by name. Two parts sharing a name would give one
        /// entry, and this would never become true.
        /// </summary>
        public bool AllGone => Gone.Count == parts.Count;

        protected override void OnLateUpdate()
        {
            foreach (var (what, node) in parts)
            {
                if (Gone.Any(gone => gone.What == what))
                    continue;
                var distance = Vector3.Distance(taxi.Position, node.Position);
                if (!node.Active && _last.TryGetValue(node, out var before))
                    Gone.Add((what, before, distance));
                _last[node] = distance;
            }
        }
    }

    [Fact]
    public void A_coin_spins_at_150_to_350_degrees_a_second_once_grown_in_a_quarter_second()
    {
        using var app = Level();
        var coin = app.Find<LevelPieces>().GetItemController(ItemType.Coin);
        coin.Node.Position = app.Find<BridgeCabInGameManager>().Player.Node.Position + new Vector3(6, 0, 0);
        var speeds = new List<float>();
        for (var draw = 0; draw < 5000; draw++)
        {
            coin.OnSetup();
            speeds.Add(coin.RotatingSpeed);
        }
        // Ending within half a degree of both limits shows that the 5000 draws spread over the
        // whole range, besides never leaving it.
        Assert.InRange(speeds.Min(), 150, 150.5f);
        Assert.InRange(speeds.Max(), 349.5f, 350);
        coin.Node.Active = true;
        coin.OnSetup();
        // The first frame of the growth is taken at once.
        Assert.InRange(FramesUntil(app, () => coin.Node.LocalScale.X >= 1), 13, 15);
    }

    [Fact]
    public void The_rise_starts_30_below_and_the_centre_marker_widens_for_0_3_s_and_goes_out()
    {
        using var app = Level();
        var next = app.Find<BridgeCabInGameManager>().NextPlatform;
        // The rise ends at the height the platform has when it is set up, so that height is made 0
        // to give the expected numbers a known base.
        next.Node.Position = next.Node.Position with { Y = 0 };
        next.OnSetup(0, false);
        // The first frame of the half-second rise is taken at once.
        Assert.Equal(-30 * MathF.Pow(1 - 1 / 30f, 3), next.Node.Position.Y, 3);
        app.Wait(0.6f);
        var marker = next.CenterController;
        var renderer = marker.Node.Get<MeshRenderer>()!;
        marker.ScaleAndFadeOut();
        // 0.3 s is 18 frames, so about 9 bring the marker to half again its size and about 9 more
        // to the end, where its scale returns to one for the next use.
        Assert.InRange(FramesUntil(app, () => marker.Node.LocalScale.X >= 1.49f), 8, 10);
        Assert.InRange(FramesUntil(app, () => !renderer.Enabled), 8, 10);
        Assert.Equal(Vector3.One, marker.Node.LocalScale);
    }

    [Fact]
    public void A_trimmed_piece_widens_to_twice_and_fades_over_0_3_s_then_goes()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene).Step();
        var node = new Node("Piece");
        var renderer = node.Add(new MeshRenderer(BridgeCabModels.Head, new Material()));
        var fader = node.Add(new BridgeBodyFader([renderer]));
        fader.ScaleAndFadeOut();
        // Eight steps and the frame taken at the call make 9 of 18, exactly halfway: scale 1.5 and
        // alpha 0.5.
        app.Step(8);
        Assert.Equal(1.5f, node.LocalScale.X, 2);
        Assert.Equal(0.5f, renderer.Color.A, 2);
        Assert.InRange(FramesUntil(app, () => !node.Active), 8, 10);
    }

    [Fact]
    public void The_taxi_turns_to_the_next_facing_over_a_second_and_a_fall_is_reported_a_second_after_its_push()
    {
        using var app = Level();
        var manager = app.Find<BridgeCabInGameManager>();
        var player = manager.Player;
        var bot = new TaxiBot(app);
        var from = bot.Bridge();
        var next = manager.NextPlatform;
        var start = player.Node.Position;
        FramesUntil(app, () => player.Node.Position != start);
        // Turned while the taxi is under way, the next platform makes it turn once it arrives.
        next.Node.Angles = new(0, 270, 0);
        var facing = player.Node.Rotation;
        FramesUntil(app, () => player.Node.Rotation.AngleTo(facing) > 0.01f);
        // One second is 60 frames. The count starts at the first visible turn and stops just short
        // of the exact facing, hence the lower bound.
        Assert.InRange(FramesUntil(app, () => player.Node.Rotation.AngleTo(next.Node.Rotation) < 0.01f), 54, 61);
        app.WaitUntil(() => manager.CurrentPlatform == next && next.IsReady && manager.NextPlatform.IsReady);

        // Placed with no pieces, the bridge is too short, which is what makes the taxi fall.
        next.CreateBridge();
        next.PlaceBridge();
        FramesUntil(app, () => player.PlayerState == PlayerState.Died);
        var pushed = FramesUntil(app, () => player.Body.AngularVelocity.LengthSquared() > 0);
        // The push about the taxi's right axis sets it spinning about that axis.
        Assert.True(Vector3.Dot(Vector3.Normalize(player.Body.AngularVelocity), player.Node.Right) > 0.9f);
        // This second is counted from the push, not from the death, which comes a few frames
        // earlier.
        Assert.InRange(FramesUntil(app, () => manager.GameState != GameState.Playing), 58, 62);
        Assert.True(pushed < 5);
        Assert.NotSame(from, next);
    }
}
