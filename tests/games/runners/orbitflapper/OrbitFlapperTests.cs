/*
 * Checks the rules of the bird game that circles a planet: the turning rig, the bird's climb,
 * fruit that turns into monsters, magnets, guards, the carousel and the shop's settings. Most
 * tests call Begin, which opens the scene and, if asked, starts play, and then work on the manager
 * it returns. Instead of waiting for random spawns they call the sky filler's generate methods and
 * take the newest entry of the manager's list. The bird is a child of the rig, so heights are
 * compared in local space while the rig turns.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

public sealed class OrbitFlapperTests
{
    /// <summary>
    /// Leaves the app two steps into the scene, or two steps into play, so that the scene's objects
    /// have been set up. The returned manager is good only until the scene is loaded again.
    /// </summary>
    private static OrbitGameManager Begin(TestApp app, bool play = true)
    {
        app.Arrive().OpenDirectly(OrbitFlapper.SceneName).Step(2);
        if (play)
            app.Tap(ShopCaptions.Play).Step(2);
        return app.Find<OrbitGameManager>();
    }

    /// <summary>
    /// The rig's angle in degrees; it wraps, so differences need DeltaAngle.
    /// </summary>
    private static float TurnOf(OrbitGameManager game) => game.TargetCameraController.Node.Angles.Z;

    /// <summary>
    /// The old manager is told from the new one by identity, and the loop counts the time until the
    /// lookup gives another instance. The 2.5 frames of allowance cover the end of the delay and
    /// the reload.
    /// </summary>
    [Fact]
    public void A_restart_reloads_the_scene_a_fifth_of_a_second_later()
    {
        using var app = new TestApp();
        var game = Begin(app);
        game.RestartGame();
        var seconds = 0f;
        for (; app.Find<OrbitGameManager>() == game; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 1, "the scene to reload");
            app.Step();
        }
        Assert.InRange(seconds, 0.2f, 0.2f + 2.5f * Time.DeltaTime);
    }

    [Fact]
    public void The_rig_stands_before_play_and_turns_ten_degrees_a_second_clockwise_in_play()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        app.Wait(1);
        Assert.Equal(0, TurnOf(game), 3);
        app.Tap(ShopCaptions.Play).Step(2);
        var before = TurnOf(game);
        app.Wait(1);
        // Clockwise is negative. DeltaAngle gives the shortest turn, so passing from 0 to 350
        // reads as -10 and not as 350. Zero decimals allow for the odd frame.
        Assert.Equal(-10, Maths.DeltaAngle(before, TurnOf(game)), 0);
        Assert.Same(game.TargetCameraController.Node, game.PlayerController!.Node.Parent);
    }

    /// <summary>
    /// A copy's scale times its texture's growth factor must equal the carousel's largest scale. If
    /// that were 1.5, a copy at scale 1.25 would need a factor of 1.2, so its texture stays fine
    /// enough for the centre at every moment of the slide.
    /// </summary>
    [Fact]
    public void Every_bird_in_the_carousel_asks_to_be_painted_at_the_size_it_has_at_the_centre_while_it_slides()
    {
        using var app = new TestApp();
        Begin(app, play: false);
        app.Tap(OrbitShop.Captions.CharacterButton).Step(2);
        var carousel = app.Find<ShopUIManager>().Carousel;
        void AllPaintedAtTheirLargest()
        {
            var sizes = carousel
                .ListCharacter.SelectMany(copy =>
                    copy.Node.AllInChildren<SpriteRenderer>()
                        .Select(picture => copy.Node.LocalScale.X * picture.Sprite!.Texture.GrowsBy)
                )
                .ToArray();
            // Assert.All passes on an empty list, so this makes sure that there was something to
            // check.
            Assert.NotEmpty(sizes);
            Assert.All(sizes, size => Assert.Equal(carousel.MaxScale, size, 3));
        }
        AllPaintedAtTheirLargest();
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(60, 0), 0.4f);
        // Proves that the drag left a copy between two places, or the second check would only
        // repeat the first.
        Assert.Contains(carousel.ListCharacter, copy => copy.Node.LocalScale.X is > 1.05f and < 1.45f);
        AllPaintedAtTheirLargest();
    }

    [Fact]
    public void Held_the_bird_climbs_to_its_ceiling_and_hangs_there_and_let_go_it_lands_on_the_planet()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var bird = game.PlayerController!;
        app.Hold(Key.LeftControl).Wait(3);
        var top = bird.Node.LocalPosition.Y;
        // It stops half a unit below its ceiling, within the last frame's climb.
        Assert.InRange(top, bird.MaxFlyHeight - 0.5f, bird.MaxFlyHeight - 0.35f);
        // Half a second more with the key still held must not change the height.
        app.Wait(0.5f);
        Assert.Equal(top, bird.Node.LocalPosition.Y, 1);
        app.Release(Key.LeftControl).Wait(4);
        // The planet is centred on the world's origin, so the bird's distance from there is its
        // height above the centre, whichever way the rig has turned.
        Assert.InRange(bird.Node.Position.Length(), OrbitArt.PlanetRadius, OrbitArt.PlanetRadius + 1);
        Assert.False(bird.IsDead);
    }

    /// <summary>
    /// The rows run from low to high. The test steers the bird by key alone, as a player could, and
    /// passes if it eats the fruit in time.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(-3)]
    [InlineData(1)]
    public void A_fruit_at_any_height_that_the_generator_uses_can_be_reached_before_it_passes(float height)
    {
        using var app = new TestApp();
        var game = Begin(app);
        var generator = game.GeneratorManager;
        var frame = generator.Parent!;
        var score = app.Find<ShopUIManager>().Shop.Score;
        app.Wait(0.5f);
        generator.Get<OrbitSkyFiller>()!.GenerateFood();
        var fruit = game.Foods[^1];
        // The height is meant in the space of the generator's parent, so it is converted to a
        // world position before it is set.
        fruit.Position = frame.PointToWorld(new(generator.LocalPosition.X, height, 0));
        var rig = game.TargetCameraController.Node;
        var held = false;
        // 100 rounds of 0.1 seconds give the bird 10 seconds, in which the rig turns about 100
        // degrees.
        for (var step = 0; step < 100 && score.CurrentScore == 0; step++)
        {
            // Both heights are taken in the rig's space; the world's y stops meaning height once
            // the rig has turned.
            var goal = rig.PointToLocal(fruit.Position).Y;
            var wanted = game.PlayerController!.Node.LocalPosition.Y < goal - 0.3f;
            // The key is touched only when the wish changes, so a held key stays held across
            // rounds.
            if (wanted != held)
                (held, _) = (wanted, wanted ? app.Hold(Key.LeftControl) : app.Release(Key.LeftControl));
            app.Wait(0.1f);
        }
        Assert.Equal(1, score.CurrentScore);
    }

    /// <summary>
    /// After the bird is dead the game still counts as Playing for two seconds. A second monster
    /// arrives in that gap and must neither kill again nor count another game.
    /// </summary>
    [Fact]
    public void A_monster_kills_once_and_the_run_ends_two_seconds_later()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var bird = game.PlayerController!;
        var count = game.GameCount;
        var generator = game.GeneratorManager.Get<OrbitSkyFiller>()!;
        generator.GenerateFood();
        var fruit = game.Foods[^1].Get<OrbitFruit>()!;
        fruit.Node.Position = bird.Node.Position + new Vector3(-3, 0, 0);
        // Turns the fruit into the monster that will reach the bird, in place of waiting for one
        // to ripen.
        fruit.ScaleZoomOut();
        app.WaitUntil(() => bird.IsDead, 10);
        Assert.Equal(GameState.Playing, game.GameState);
        Assert.Empty(game.Enemys);
        generator.GenerateFood();
        var second = game.Foods[^1].Get<OrbitFruit>()!;
        second.Node.Position = bird.Node.Position;
        second.ScaleZoomOut();
        // 1.9 and 2.1 seconds after the death bracket the two-second delay.
        app.Wait(1.9f);
        Assert.Equal(GameState.Playing, game.GameState);
        app.Wait(0.2f);
        Assert.Equal(GameState.GameOver, game.GameState);
        // Leaves time for a second ending to show, if the second monster had started one.
        app.Wait(2);
        Assert.Equal(count + 1, game.GameCount);
    }

    /// <summary>
    /// The limit is 1 unit, so 1.1 must be pulled and 0.9 must stay where it is.
    /// </summary>
    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.9f, false)]
    public void A_taken_magnet_pulls_a_coin_at_20_a_second_until_it_is_within_1(float distance, bool pulled)
    {
        using var app = new TestApp();
        var game = Begin(app);
        game.GeneratorManager.Get<OrbitSkyFiller>()!.GenerateMagnet();
        var magnet = game.Items[^1];
        app.Step();
        // Marks the magnet as taken without the bird, then lifts it 40 units away from everything
        // else so that it only meets the test's coin.
        magnet.Get<OrbitMagnet>()!.IsPlayerEatMagnet = true;
        magnet.SetParent(null);
        magnet.Position = game.PlayerController!.Node.Position + new Vector3(0, 40, 0);
        var coin = new Node("Coin") { Position = magnet.Position + new Vector3(distance, 0, 0) };
        coin.Add(new CircleCollider2D(1) { IsTrigger = true });
        var start = coin.Position;
        app.Step();
        // 20 a second toward the magnet, in each physics step of the frame.
        var steps = Vector3.Distance(coin.Position, start) / (20 * Time.PhysicsStep);
        // The distance moved, divided by that of one physics step, must be a whole number. A frame
        // may hold several steps, and a coin left alone gives 0.
        Assert.Equal(MathF.Round(steps), steps, 3);
        Assert.Equal(pulled, steps >= 1);
    }

    /// <summary>
    /// Monsters are cleared each second because the bird flies on unsteered for ten seconds and
    /// must survive. The checks fall at about 9.9 and 10.1 seconds.
    /// </summary>
    [Fact]
    public void A_taken_magnet_hides_the_indicator_for_its_ten_seconds_and_then_shows_it_again()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var bird = game.PlayerController!;
        game.GeneratorManager.Get<OrbitSkyFiller>()!.GenerateMagnet();
        game.Items[^1].Position = bird.Node.Position;
        app.WaitUntil(() => !bird.Indicator.Active, 3);
        for (var second = 0; second < 9; second++)
        {
            game.DestroyEnemys();
            app.Wait(1);
        }
        app.Wait(0.9f);
        Assert.False(bird.Indicator.Active);
        game.DestroyEnemys();
        app.Wait(0.2f);
        Assert.True(bird.Indicator.Active);
        Assert.False(bird.IsDead);
    }

    /// <summary>
    /// Play is not started, so the rig stands still and only the shake moves the camera. The lower
    /// bound of 0.1 rules out a shake too weak to see.
    /// </summary>
    [Fact]
    public void A_shake_jolts_the_camera_by_up_to_0_2_for_a_third_of_a_second_and_sets_it_back()
    {
        using var app = new TestApp();
        Begin(app, play: false);
        var camera = app.Find<OrbitCameraController>();
        Assert.Equal(0.1f, camera.SmoothTime);
        var (seconds, farthest) = Shaken.Measure(app, camera.Node, camera.ShakeCamera);
        Assert.InRange(seconds, 0.3f, 0.37f);
        Assert.InRange(farthest, 0.1f, 0.2f);
    }

    [Fact]
    public void A_scene_left_in_the_middle_of_a_run_leaves_nothing_for_the_next()
    {
        using var app = new TestApp();
        var game = Begin(app);
        app.Wait(10);
        // Something must be there to be left over, or the empty lists at the end would prove
        // nothing.
        Assert.NotEmpty(game.Foods.Concat(game.Enemys).Concat(game.Coins).Concat(game.Items));
        GameScenes.Load(OrbitFlapper.SceneName);
        app.Step(3);
        var next = app.Find<OrbitGameManager>();
        Assert.NotSame(game, next);
        Assert.Empty(next.Foods.Concat(next.Enemys).Concat(next.Coins).Concat(next.Items).Concat(next.Trees));
    }

    /// <summary>
    /// 19 is the last score without any bobbing, 20 the first with it, and 200 is high enough to
    /// reach the cap of 4.
    /// </summary>
    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1.2f)]
    [InlineData(200, 4)]
    public void Fruit_bobs_from_a_score_of_twenty_up_to_its_top_speed(int scored, float speed)
    {
        using var app = new TestApp();
        var game = Begin(app);
        // The score is raised first, so the fruit is made and updated under it.
        app.Find<ShopUIManager>().Shop.Score.AddCurrentScore(scored);
        game.GeneratorManager.Get<OrbitSkyFiller>()!.GenerateFood();
        app.Step(2);
        Assert.Equal(speed, game.Foods[^1].Get<OrbitFruit>()!.Speed, 3);
    }

    /// <summary>
    /// A bare node at a set distance is enough, since only its position relative to the bird is
    /// varied.
    /// </summary>
    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.55f, true)]
    public void A_magnet_pulls_until_it_is_within_half_a_unit(float distance, bool pulls)
    {
        using var app = new TestApp();
        var bird = Begin(app).PlayerController!;
        var magnet = new Node("Magnet") { Position = bird.Node.Position + new Vector3(distance, 0, 0) };
        Assert.Equal(pulls, bird.CanMagnetActive(magnet));
    }

    [Fact]
    public void The_generator_draws_a_coin_and_a_magnet_one_cycle_in_ten_and_a_star_one_in_five_at_30_frames_a_second()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        Assert.Equal(
            (0.1f, 0.1f, 0.2f, 30),
            (game.CoinFrequency, game.MagnetFrequency, game.StarFrequency, game.TargetFrameRate)
        );
    }

    /// <summary>
    /// The three arguments are hours, minutes and seconds, and the format itself pads each to two
    /// digits. The settings are read without an app.
    /// </summary>
    [Fact]
    public void The_shop_counts_down_to_the_gift_in_its_own_words_and_keeps_its_own_delays()
    {
        var settings = OrbitShop.Settings;
        Assert.Equal(
            "奖励在 01:02:03 发放！",
            string.Format(CultureInfo.InvariantCulture, settings.CountdownFormat, 1, 2, 3)
        );
        Assert.Equal((1, 0.5f), (settings.GameOverDelay, settings.CoinRiseSeconds));
    }

    /// <summary>
    /// The guard covers a share of the remaining gap each frame, not a fixed length. At 30 frames a
    /// second the share is 0.1 / 30, so a gap of 3 shrinks to 2.99, and the glide slows as it nears
    /// its place.
    /// </summary>
    [Fact]
    public void A_waiting_guard_glides_a_tenth_of_its_way_a_second_to_its_place()
    {
        using var app = new TestApp();
        var game = Begin(app);
        game.GeneratorManager.Get<OrbitSkyFiller>()!.GenerateStar();
        var guard = game.Items[^1].Get<OrbitStarGuard>()!;
        game.DestroyEnemys();
        app.Step(2);
        guard.ProtectPlayer();
        app.Step(2);
        game.DestroyEnemys();
        var before = guard.Node.LocalPosition.X - guard.GuardPos.X;
        // A gap of more than 1 makes one frame's move large enough to show in the four decimals
        // compared below.
        Assert.True(MathF.Abs(before) > 1, $"{before}");
        app.Step();
        var share = Time.DeltaTime * 0.1f;
        Assert.Equal(before * (1 - share), guard.Node.LocalPosition.X - guard.GuardPos.X, 4);
    }
}
