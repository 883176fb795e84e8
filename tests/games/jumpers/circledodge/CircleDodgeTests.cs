/*
 * Tests the ring and rocket game in a TestApp: turning and pausing, the colours of each scene,
 * catching and crashing, and the pace of spawning. Started opens a scene and taps through to a
 * running game; the colour tests open the scene alone, as the pictures are coloured before play
 * begins. Catches and crashes are set up by placing a star or a rock on the rocket, so they wait
 * for no spawn, and the frames after that are counted one by one.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

public sealed class CircleDodgeTests
{
    /// <summary>
    /// The caller disposes the app, which is why the tests bind it to a using variable of their
    /// own.
    /// </summary>
    private static (TestApp App, CircleDodgeController Game) Started(string scene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Tap("开始游戏").Tap("点击开始");
        return (app, app.Find<CircleDodgeController>());
    }

    [Fact]
    public void A_tap_reverses_the_ring_at_once_and_a_pause_holds_it_still()
    {
        var (app, game) = Started(CircleDodge.PlainScene);
        using var _ = app;
        var ring = app.Find<RingRotation>();
        Assert.Equal(-110, ring.RotationSpeed);
        var spawner = app.Find<ObstacleSpawner>();
        app.Step();
        Assert.Contains(spawner.Obstacles.Concat(spawner.ScoreObjects), thing => thing.Node.Active);
        app.Tap(new Vector2(Display.Width / 2, 300));
        Assert.Equal(110, ring.RotationSpeed);
        app.Tap("Pause");
        // Read after the pause has begun, so that the turning before it does not count; a second
        // later it must be exactly the same.
        var angle = ring.Node.Angle;
        app.Wait(1);
        Assert.Equal(CircleDodgeState.Pause, game.State);
        Assert.Equal(angle, ring.Node.Angle);
        app.Tap("继续").Step(2);
        Assert.NotEqual(angle, ring.Node.Angle);
    }

    [Theory]
    [InlineData(CircleDodge.RedBlueScene, 0f, 0f, 1f)]
    [InlineData(CircleDodge.RedGreenScene, 0f, 1f, 0f)]
    public void Filter_scenes_draw_each_thing_red_or_the_second_colour(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Step();
        var second = new Color(r, g, b, 1);
        var spawner = app.Find<ObstacleSpawner>();
        var rocket = app.Find<Rocket>().Node.Children[0].Get<SpriteRenderer>()!;
        List<Color> pictures =
        [
            rocket.Color,
            .. spawner.Obstacles.Concat(spawner.ScoreObjects).Select(thing => thing.Picture.Color),
        ];
        // Every picture must have one of the two colours, and the two checks below ask that both
        // occur, so painting them all alike fails.
        Assert.All(pictures, colour => Assert.True(colour == Color.Red || colour == second, $"{colour}"));
        Assert.Contains(Color.Red, pictures);
        Assert.Contains(second, pictures);
    }

    [Fact]
    public void The_plain_scene_leaves_every_picture_its_own_colours()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CircleDodge.PlainScene).Step();
        var spawner = app.Find<ObstacleSpawner>();
        var things = spawner.Obstacles.Concat(spawner.ScoreObjects).Select(thing => thing.Picture.Color);
        var white = new Color(1, 1, 1, 1);
        Assert.All(
            [app.Find<Rocket>().Node.Children[0].Get<SpriteRenderer>()!.Color, .. things],
            c => Assert.Equal(white, c)
        );
    }

    [Fact]
    public void A_star_counts_when_it_reaches_the_score_and_a_rock_ends_the_run_after_the_shake()
    {
        var (app, game) = Started(CircleDodge.PlainScene);
        using var _ = app;
        var spawner = app.Find<ObstacleSpawner>();
        var player = app.Find<Rocket>().Node;

        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        var star = spawner.ScoreObjects[^1];
        // Switched on by hand, at the 0.7 that spawned things grow to, and laid on the rocket so
        // that the two touch.
        star.Node.Active = true;
        star.Node.LocalScale = new(0.7f, 0.7f, 0.7f);
        star.Node.Position = player.Position;
        app.Step(3);
        var caught = star.Node.Get<CaughtStar>()!;
        Assert.True(caught.IsFlying);
        Assert.Equal(CircleDodgeArt.Sounds[1], Assert.Single(heard));
        // The catch plays its sound at once, but the point waits until the star has flown to the
        // score.
        Assert.Equal(0, game.Score);
        // At 12 a second it is 0.105 short after a frame from 0.305 away, and counts only within 0.1.
        star.Node.Position2D = game.ScorePoint + new Vector2(0.305f, 0);
        app.Step();
        Assert.True(star.Node.Active);
        // A frame covers 12 / 60 = 0.2, more than the 0.105 left, so the star arrives, is switched
        // off and counts.
        app.Step();
        Assert.False(star.Node.Active);
        Assert.Equal(1, game.Score);

        var rock = spawner.Obstacles[^1];
        rock.Node.Active = true;
        rock.Node.LocalScale = new(0.7f, 0.7f, 0.7f);
        rock.Node.Position = player.Position;
        var camera = app.Find<CameraShake>().Node;
        // Noted before the crash, as the place from which the shake is measured.
        var still = camera.LocalPosition;
        app.Step(3);
        // IsPlaying falls and the rocket goes at the crash, while State stays Playing until the
        // shake is over; code that reacts to a crash has to choose between the two.
        Assert.False(game.IsPlaying);
        Assert.False(player.Active);
        Assert.Equal(CircleDodgeState.Playing, game.State);
        var shake = 0f;
        // 36 frames are 0.6 s. The largest shift is kept, since a single frame of the shake may
        // lie close to the resting place.
        for (var frame = 0; frame < 36; frame++)
        {
            app.Step();
            shake = Math.Max(shake, Vector3.Distance(still, camera.LocalPosition));
        }
        Assert.InRange(shake, 0.15f, 0.2f);
        Assert.Equal(CircleDodgeState.Playing, game.State);
        app.Wait(0.3f);
        Assert.Equal(CircleDodgeState.GameOver, game.State);
        // The key is written out here, so changing the one that the game stores under, which would
        // lose sight of saved scores, fails this test.
        Assert.Equal(1, Prefs.GetInt("VodaduVavezezoHigh Score"));
        app.WaitForText("历史最佳：1");
    }

    [Fact]
    public void Spawning_quickens_from_its_first_bounds_down_to_its_floors()
    {
        var (app, _) = Started(CircleDodge.PlainScene);
        using var __ = app;
        var spawner = app.Find<ObstacleSpawner>();
        Assert.Equal((1.2f, 2f), (spawner.MinWaitTime, spawner.MaxWaitTime));
        // The first thing comes at once and grows in steps of 0.05 to 0.7 across.
        app.Step(30);
        // One spawn has taken 0.005 off both bounds. The next is at least 1.195 s away, so these
        // 30 frames hold just one thing, and its 14 steps of growth fit in them.
        Assert.Equal((1.195f, 1.995f), (spawner.MinWaitTime, spawner.MaxWaitTime));
        var first = Assert.Single(spawner.Obstacles.Concat(spawner.ScoreObjects), thing => thing.Node.Active);
        Assert.Equal(0, Vector3.Distance(new(0.7f, 0.7f, 0.7f), first.Node.LocalScale), 0.001f);
        // Without the rocket nothing ends the run, and each spawn takes 0.005 off both bounds down to their floors.
        app.Find<Rocket>().Node.Active = false;
        // Each bound has 0.8 to lose, which takes 160 spawns. Even if every wait were the longest
        // allowed, falling from 2 s to 1.2 s, that is about 160 * 1.6 = 256 s, so 300 s is enough.
        app.Wait(300);
        // The range reaches a little more than one step of 0.005 below the floor, which leaves
        // room for a last step across it and for rounding.
        Assert.InRange(spawner.MinWaitTime, 0.394f, 0.4f);
        Assert.InRange(spawner.MaxWaitTime, 1.194f, 1.2f);
        // Each drifts towards a point up to 5 across and 5 to 10 above or below the portal.
        Assert.All(
            spawner.Obstacles.Concat(spawner.ScoreObjects),
            thing =>
            {
                Assert.InRange(thing.Direction.X, -5, 5);
                Assert.InRange(MathF.Abs(thing.Direction.Y), 5, 10);
            }
        );
    }
}
