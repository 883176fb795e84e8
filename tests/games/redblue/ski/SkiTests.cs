/*
 * Plays the skiing game in a test app and checks its rules: what comes up the slope and when, what
 * each meeting costs or gives, how the skier steers, and when the run ends. Tests mostly open a
 * run with Start, put a chosen thing under the skier with Below, let game time pass with Wait or
 * Step, then read the state of the SkiManager. Snowballs are not among its products, so Balls
 * looks them up in the scene. Run state is written directly where waiting for it would be slow or
 * left to chance.
 */
namespace Lumora.Games.RedBlue.Ski;

public sealed class SkiTests
{
    /// <summary>
    /// The step after the tap gives the run its first frame. By the time this returns the run's
    /// first thing is already on the slope, so a thing a test adds is not alone there.
    /// </summary>
    private static SkiManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(Ski.SceneName).Tap("开始游戏").Step();
        return app.Find<SkiManager>();
    }

    [Fact]
    public void A_thing_comes_up_the_slope_at_once_and_another_every_two_seconds()
    {
        using var app = new TestApp();
        var game = Start(app);
        int Shown() => game.AllProducts.Count(thing => thing.Node.Active);
        Assert.Equal(1, Shown());
        // The two waits bracket the two-second mark: 1.9 s in there is still one thing, 2.1 s in
        // there are two.
        app.Wait(1.9f);
        Assert.Equal(1, Shown());
        app.Wait(0.2f);
        Assert.Equal(2, Shown());
        // Each is painted pure red or pure blue; a flicker changes only the opacity.
        Assert.All(
            game.AllProducts.Where(thing => thing.Node.Active),
            thing =>
                Assert.Contains(
                    thing.Picture.Color.WithAlpha(1),
                    new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) }
                )
        );
    }

    /// <summary>A thing of the given kind just below the skier, coming up to meet it.</summary>
    private static SlopeThing Below(TestApp app, SkiManager game, SlopeThing.ItemState kind, float gap = 0.9f)
    {
        // The thing just taken is found as the last active one in AllProducts, so this must
        // directly follow GetProduct, before anything else can come up.
        game.GetProduct();
        var product = game.AllProducts.Last(product => product.Node.Active);
        product.Initialize(kind);
        // A monster's first throw comes from the foot of the slope, far below.
        app.Step();
        // Initialize puts a thing at the foot of the slope, so the place is set after it. Things
        // rise 1 unit a second: from 0.9 below, one reaches the skier within the 1.2 s the tests
        // wait.
        product.Node.Position2D = game.Player.Position2D - new Vector2(0, gap);
        return product;
    }

    /// <summary>
    /// A kind's share ends just before its running sum: 0.29 still draws kind 0, while 0.3 already
    /// draws kind 1. A draw of 1, the very top of the range, must still give a kind, here 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.29f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.61f, 2)]
    [InlineData(0.85f, 3)]
    [InlineData(0.95f, 4)]
    [InlineData(1f, 4)]
    public void A_kind_is_drawn_by_the_running_sum_of_the_chances(float draw, int kind) =>
        Assert.Equal(kind, SkiManager.PickBelow(SkiManager.KindChances, draw));

    [Theory]
    [InlineData(SlopeThing.ItemState.Gift, 5)]
    [InlineData(SlopeThing.ItemState.GiftBig, 10)]
    public void A_gift_met_scores_and_rings_once(SlopeThing.ItemState kind, int points)
    {
        using var app = new TestApp();
        var game = Start(app);
        var heard = new List<AudioClip>();
        // Listening starts before the gift is placed, so that its sound cannot be missed.
        Audio.Played += heard.Add;
        var gift = Below(app, game, kind);
        app.Wait(1.2f);
        Assert.False(gift.Node.Active);
        Assert.Equal(points, game.Score);
        // Other clips may play meanwhile, so just the gift's own is counted. Two of them would
        // mean that one gift was met again in a later frame.
        Assert.Single(heard, clip => clip == SkiArt.ClipGet);
        Assert.Equal(3, game.Lives);
    }

    [Fact]
    public void A_button_steers_its_way_both_keep_the_skier_straight_and_sliding_off_lets_go()
    {
        using var app = new TestApp();
        var game = Start(app);
        var player = app.Find<Skier>();
        var x = game.Player.Position.X;
        app.Press("Left").Wait(0.5f);
        // Half a second of steering moves the skier about 1 unit, which is 2 units a second.
        Assert.Equal(x - 1, game.Player.Position.X, 0.1f);
        Assert.Same(SkiArt.SkierPoses[1], player.Pose);
        // The app's pointer is still down on the left button, so the second finger's press is
        // handed straight to the skier.
        player.OnPointerDown("Right");
        x = game.Player.Position.X;
        app.Wait(0.5f);
        // No tolerance here: with both buttons down the skier must not drift at all.
        Assert.Equal(x, game.Player.Position.X);
        player.OnPointerUp("Right");
        // The finger slides off the left button onto the slope, still down.
        app.MoveTo(app.ToScreen(Vector2.Zero)).Step();
        Assert.False(player.IsLeftPressed);
        Assert.Same(SkiArt.SkierPoses[0], player.Pose);
        x = game.Player.Position.X;
        app.Wait(0.5f).Release();
        Assert.Equal(x, game.Player.Position.X);
        // Six seconds at 2 units a second would carry the skier 12 units, so it has long reached
        // the edge and must be held at MaxX.
        app.Press("Right").Wait(6);
        Assert.Equal(game.MaxX, game.Player.Position.X, 0.001f);
    }

    [Fact]
    public void A_rock_bounces_between_the_edges_as_it_rises()
    {
        using var app = new TestApp();
        var game = Start(app);
        var rock = Below(app, game, SlopeThing.ItemState.Obstacle);
        // Starting just inside the right edge, the rock turns there soon and has time left to
        // cross to the left edge within the 5 s.
        rock.Node.Position2D = new(game.MaxX - 0.2f, -5);
        var xs = new List<float>();
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            app.Step();
            xs.Add(rock.Node.Position.X);
        }
        // A rock turns once it has reached the edge, not before, so its extremes lie on the edge
        // or slightly past it. The 0.1 leaves room for the slide of the last frame.
        Assert.InRange(xs.Max(), game.MaxX, game.MaxX + 0.1f);
        Assert.InRange(xs.Min(), -game.MaxX - 0.1f, -game.MaxX);
        Assert.Equal(-5 + 5, rock.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void A_rock_a_monster_and_its_snowballs_take_the_three_lives_before_the_finish()
    {
        using var app = new TestApp();
        var game = Start(app);
        Below(app, game, SlopeThing.ItemState.ObstacleBig);
        app.Wait(1.2f);
        Assert.Equal(2, game.Lives);
        var monster = Below(app, game, SlopeThing.ItemState.Monster);
        Assert.True(monster.IsFiring);
        app.Wait(1.2f);
        Assert.Equal(1, game.Lives);
        // A monster that met the skier throws no more.
        Assert.False(monster.IsFiring);
        // From 2 below, the monster itself would need 2 s to reach the skier. It throws and is
        // taken away at once, so the last life has to go to a snowball already in the air, which
        // flies on without its thrower.
        var thrower = Below(app, game, SlopeThing.ItemState.Monster, gap: 2);
        thrower.MonsterFire();
        thrower.Node.Active = false;
        Assert.False(thrower.IsFiring);
        app.Wait(1.5f);
        Assert.True(game.IsOver);
        Assert.False(game.Terminus.Active);
        // No gift was met on the way, so the best score shown is 0.
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void A_snowball_flies_up_to_5_above_its_monster_in_2_s_and_is_gone()
    {
        using var app = new TestApp();
        var game = Start(app);
        var monster = Below(app, game, SlopeThing.ItemState.Monster, gap: 6);
        monster.Node.Position2D = new(-3, monster.Node.Position.Y);
        var throwHeight = monster.Node.Position.Y;
        // The step inside Below may already have let the monster throw. Those balls are set apart,
        // as they left earlier and from another height.
        var earlier = Balls().ToList();
        monster.MonsterFire();
        monster.Node.Active = false;
        var balls = Balls().Except(earlier).ToList();
        Assert.NotEmpty(balls);
        // The waits bracket the 2 s flight: at 1.95 s the slowing ball is within 0.05 of its full
        // climb, and at 2.05 s it must be gone.
        app.Wait(1.95f);
        Assert.All(balls, ball => Assert.Equal(throwHeight + 5, ball.Position.Y, 0.05f));
        app.Wait(0.1f);
        Assert.DoesNotContain(Balls(), balls.Contains);
    }

    [Fact]
    public void Things_start_from_minus_3_to_3_and_turn_back_half_a_unit_inside_the_right_edge()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The skier and the things turn back half a unit inside the slope's right edge.
        var edge = Scenes.Active.Roots.Single(node => node.Name == "RightPos");
        Assert.Equal(edge.Position.X - 0.5f, game.MaxX, 0.001f);
        var thing = game.AllProducts[0];
        var xs = new List<float>();
        for (var draw = 0; draw < 100; draw++)
        {
            thing.Initialize(SlopeThing.ItemState.Gift);
            Assert.Equal(-5, thing.Node.Position.Y);
            xs.Add(thing.Node.Position.X);
        }
        Assert.All(xs, x => Assert.InRange(x, -3, 3));
        // Staying in range is not enough, as a constant would pass. Each end strip of 0.3 is a
        // twentieth of the range, so even draws would put about five of the 100 in each.
        Assert.True(xs.Min() < -2.7f && xs.Max() > 2.7f);
    }

    [Fact]
    public void A_monster_throws_one_snowball_or_two_0_3_to_either_side()
    {
        using var app = new TestApp();
        var game = Start(app);
        var monster = Below(app, game, SlopeThing.ItemState.Monster, gap: 6);
        var x = monster.Node.Position.X;
        var counts = new HashSet<int>();
        // No frame passes inside the loop, so the monster stays at x and each new ball is still
        // where it was thrown. Twenty throws give both one and two balls a chance to turn up.
        for (var fire = 0; fire < 20; fire++)
        {
            var earlier = Balls().ToList();
            monster.MonsterFire();
            var sides = Balls().Except(earlier).Select(ball => ball.Position.X - x).Order().ToList();
            counts.Add(sides.Count);
            Assert.Equal(sides.Count == 1 ? [0f] : [-0.3f, 0.3f], sides, (a, b) => MathF.Abs(a - b) < 0.001f);
        }
        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void While_the_settings_are_open_nothing_comes_or_moves_or_throws_but_snowballs_fly_on()
    {
        using var app = new TestApp();
        var game = Start(app);
        var monster = Below(app, game, SlopeThing.ItemState.Monster, gap: 6);
        monster.Node.Position2D = new(-3, monster.Node.Position.Y);
        app.Wait(0.1f);
        app.Tap("Settings");
        var count = game.AllProducts.Count(product => product.Node.Active);
        var places = game.AllProducts.Select(product => product.Node.Position2D).ToList();
        // A fixed list of the balls in the air now; their positions are read live below.
        var balls = Balls().ToList();
        Assert.NotEmpty(balls);
        var ballY = balls[0].Position.Y;
        app.Wait(0.5f);
        Assert.True(balls[0].Position.Y > ballY + 0.5f);
        // With the first wait this makes 4.5 s, long enough for new things and new throws were the
        // game not paused. The balls seen earlier end their 2 s flight, so an empty sky shows that
        // none followed.
        app.Wait(4);
        Assert.Equal(count, game.AllProducts.Count(product => product.Node.Active));
        Assert.Equal(places, game.AllProducts.Select(product => product.Node.Position2D));
        Assert.Empty(Balls());
    }

    [Fact]
    public void The_finish_comes_at_60_s_and_the_run_ends_1_9_s_later_keeping_the_best()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Nobody steers here, so lives are piled up to keep hits from ending the run before the
        // finish.
        game.Panels.Lives = 1000;
        app.Wait(60 - 0.1f);
        Assert.False(game.Terminus.Active);
        app.Wait(0.2f);
        Assert.True(game.Terminus.Active);
        // Points added after the finish has appeared must still count towards the stored best.
        game.Score += 5;
        // This brings the clock to 61.8 s, just short of the end at 61.9 s; the next wait goes
        // past it.
        app.Wait(1.9f - 0.2f);
        Assert.False(game.IsOver);
        app.Wait(0.2f);
        Assert.True(game.IsOver);
        Assert.Equal(game.Score, Prefs.GetInt($"{Ski.SceneName}History"));
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so a caller that wants to compare before and
    /// after has to keep a list.
    /// </summary>
    private static IEnumerable<Node> Balls() =>
        Scenes.Active.Roots.Where(node => node.Active && node.Name == Skier.BulletName);

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void The_skier_and_the_slope_things_blink_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // The speed is stored before the scene opens, so the run starts with it: slider 1 gives
        // 0.5 and slider 10 gives 5.
        Kits.Blinking.ChooseBoth(slider);
        app.Arrive().OpenDirectly(Ski.SceneName).Tap("开始游戏").Step();
        Kits.Blinking.AllAt(speed);
    }
}
