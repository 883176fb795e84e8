/*
 * Drives the basketball scene through a simulated app and checks its physics, scoring, modes,
 * shop, stars and sounds against exact numbers. Apart from the clock format check, each test makes
 * its own TestApp and enters through Opened, which waits for a ball, or through Playing, which
 * also presses play. Tests about scoring then freeze the baskets with StillHoop and place balls by
 * hand with Drop, so that neither aim nor a travelling hoop decides the result. Time moves on only
 * as a test steps or waits, and the expected distances count 60 steps to the second. Prefs,
 * StoredValues, Time.Scale and Audio are static, so tests set or read them without going through
 * the app.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

public sealed class FlickBasketballTests
{
    /// <summary>The scene opened and play pressed, with the first ball waiting.</summary>
    private static (GameManager Game, Shooter Shooter) Playing(TestApp app)
    {
        var (game, shooter) = Opened(app);
        app.Tap("开始游戏");
        return (game, shooter);
    }

    /// <summary>
    /// Stops at the start menu, which the shop test needs, since the shop is reached from there.
    /// Playing builds on it.
    /// </summary>
    private static (GameManager Game, Shooter Shooter) Opened(TestApp app)
    {
        app.Arrive().OpenDirectly(FlickBasketball.SceneName);
        app.Step(2);
        var shooter = app.Find<Shooter>();
        // A ball counts as waiting once it exists and its collider is on; a swipe before that
        // would have nothing to press. The pattern also covers a null ball.
        app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 2);
        return (app.Find<GameManager>(), shooter);
    }

    /// <summary>Every basket of the scene stands still, so that only the test moves one.</summary>
    private static Node StillHoop(TestApp app)
    {
        // Only the components that move the baskets are switched off. The nodes stay active, so
        // the tag search below still finds the hoop in play, and a test can place it where it
        // likes.
        foreach (var basket in app.FindAll<StandardBasket>())
            basket.Enabled = false;
        foreach (var basket in app.FindAll<GlidingBasket>())
            basket.Enabled = false;
        // The tag sits on the score zone, a child of the basket, so the parent is what has to be
        // moved or aimed at. First throws if no active node carries the tag.
        return Scenes.ActiveNodes().First(node => node.Tag == Basketball.ScoreZoneTag).Parent!;
    }

    /// <summary>A shot ball let go above the hoop, falling straight in; it may touch a wall on the way first.</summary>
    private static Basketball Drop(TestApp app, Shooter shooter, Vector2 hoop, bool touchWallFirst = false)
    {
        // Waiting here lets a test call Drop several times in a row, each call taking the next
        // ball.
        app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 2);
        var ball = shooter.Ball!;
        // The swipe comes first because the ball must be fired to count as a shot. Its flight is
        // then overwritten: the ball is set 1.2 above the hoop, moving down at 2.
        BasketPilot.Swipe(app, ball, 90);
        ball.Rig.Position = touchWallFirst ? new(3.5f, 0) : hoop + new Vector2(0, 1.2f);
        ball.Rig.Velocity = touchWallFirst ? new(6, -1) : new(0, -2);
        if (touchWallFirst)
        {
            // Thrown to the right at 6 from x = 3.5, the ball soon touches the side wall and loses
            // IsPerfect. Only then is it put above the hoop, so the basket that follows is a
            // touched one.
            app.WaitUntil(() => !ball.IsPerfect, 2);
            ball.Rig.Position = hoop + new Vector2(0, 1.2f);
            ball.Rig.Velocity = new(0, -2);
        }
        app.WaitUntil(() => ball.End, 3);
        return ball;
    }

    /// <summary>
    /// Pairs of swipe angle and resulting shot angle. From 80 to 110 the swipe is kept; below 80,
    /// negative angles included, it becomes 80; above 110 it becomes 100, not 110. The comparison
    /// rounds to whole degrees, so 80.6 must come out as 81 and can't be mistaken for the limit of
    /// 80, and 110.6 shows the upper limit closely.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(120, 100)]
    [InlineData(105, 105)]
    [InlineData(100, 100)]
    [InlineData(110.6f, 100)]
    [InlineData(80.6f, 80.6f)]
    [InlineData(45, 80)]
    [InlineData(-90, 80)]
    [InlineData(-135, 80)]
    public void A_swipe_shoots_within_the_cone_at_a_speed_from_one_step_of_force(float swipe, float shot)
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = shooter.Ball!;
        var from = ball.Node.Position2D;
        var towards = from + 1.5f * new Vector2(MathF.Cos(swipe * Maths.ToRadians), MathF.Sin(swipe * Maths.ToRadians));
        // The press is never released: the shot goes off during the drag, as soon as it is long
        // enough.
        app.Press(app.ToScreen(from)).MoveTo(app.ToScreen(towards)).Step(2);
        Assert.Equal(shot, MathF.Atan2(shooter.Direction.Y, shooter.Direction.X) * Maths.ToDegrees, 0);
        // The collider is off while the ball rises, so it can pass the hoop from below, and comes
        // back on once it falls, as the wait for a negative Y speed checks.
        Assert.False(ball.Coll.Enabled);
        // Gravity has had a few steps at it.
        Assert.InRange(ball.Rig.Velocity.Length(), BasketPilot.Speed - 0.6f, BasketPilot.Speed + 0.1f);
        app.WaitUntil(() => ball.Rig.Velocity.Y < 0, 3);
        app.Step();
        Assert.True(ball.Coll.Enabled);
        Assert.Equal(0, ball.BallSprite.Get<SpriteRenderer>()!.SortingOrder);
    }

    /// <summary>
    /// The drags lie on either side of the limit: 1.3 × 1.5 = 1.95 stays under 2, while 1.37 × 1.5
    /// = 2.055 passes it. A swipe at 60 degrees goes right and must spin the ball clockwise, which
    /// is negative; one at 120 goes left and spins it the other way.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 60, false)]
    [InlineData(1.37f, 60, true)]
    [InlineData(1.37f, 120, true)]
    public void A_drag_fires_once_one_and_a_half_times_its_length_passes_2_and_the_ball_spins_against_its_way(
        float drag,
        float degrees,
        bool fires
    )
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = shooter.Ball!;
        var from = ball.Node.Position2D;
        var towards = from + drag * new Vector2(Maths.Cos(degrees), Maths.Sin(degrees));
        app.Press(app.ToScreen(from)).MoveTo(app.ToScreen(towards)).Step(3);
        Assert.Equal(fires, ball.IsFired);
        if (fires)
            Assert.Equal(degrees < 90 ? -1 : 1, MathF.Sign(ball.Rig.AngularVelocity));
    }

    [Theory]
    [InlineData(60, -100)]
    [InlineData(120, 100)]
    public void A_shot_twists_the_ball_with_a_torque_of_100_against_its_way(float degrees, float torque)
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = shooter.Ball!;
        // Without drag the spin keeps what each twist gave it.
        ball.Rig.AngularDrag = 0;
        BasketPilot.Swipe(app, ball, degrees);
        // The spin shows up only once physics has applied the torque, so the test waits for it to
        // leave zero before reading it.
        app.WaitUntil(() => ball.Rig.AngularVelocity != 0, 1);
        var shot = ball.Rig.AngularVelocity;
        // A twist of 1 over one step, as the shot's was, measures the ball's inertia.
        ball.Rig.AddTorque(1);
        app.WaitUntil(() => ball.Rig.AngularVelocity != shot, 1);
        // Both twists last one step, so inertia and step length cancel out. If a twist of 1 adds
        // k, the shot gave -100k, the next reading is -99k, and -100k / (-99k + 100k) = -100.
        Assert.Equal(torque, shot / (ball.Rig.AngularVelocity - shot), 1);
    }

    [Fact]
    public void A_shot_ball_s_picture_closes_the_frame_time_s_share_of_its_gap_to_its_flight_scale_each_frame()
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = shooter.Ball!;
        BasketPilot.Swipe(app, ball, 90);
        Assert.True(ball.IsFired);
        // The target is read after the shot, since firing is what sets the ball shrinking towards
        // its flight scale.
        var target = ball.ScaleTo.X;
        var before = ball.BallSprite.LocalScale.X;
        app.Step();
        var after = ball.BallSprite.LocalScale.X;
        // With a step of 1/60 second, a gap of 0.3 would close by 0.005 in one frame. Dividing by
        // the gap makes the check independent of the ball's actual scales.
        Assert.Equal(Time.DeltaTime, (before - after) / (before - target), 4);
    }

    [Fact]
    public void A_press_away_from_the_ball_never_shoots()
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = shooter.Ball!;
        // The press lands about 1.6 from the ball's centre. The drag of 3 that follows is well
        // past the firing length, so only the starting point can keep the ball from being shot.
        var beside = ball.Node.Position2D + new Vector2(1.5f, 0.6f);
        app.Press(app.ToScreen(beside)).SlideTo(app.ToScreen(beside + new Vector2(0, 3)), 0.1f).Release();
        app.Step(5);
        Assert.Same(ball, shooter.Ball);
        Assert.False(ball.IsFired);
    }

    /// <summary>From every spawn point a swipe within the cone drops the ball cleanly through every spot of the baskets.</summary>
    [Fact]
    public void Every_basket_spot_can_be_hit_cleanly_from_every_spawn_point()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        var hoop = StillHoop(app);
        Vector2[] spots =
        [
            new(0, 2),
            new(-2, 2),
            new(2, 2),
            new(0, 2.7f),
            new(-1.8f, 1.6f),
            new(1.8f, 2.4f),
            new(-2.1f, 2),
            new(2.1f, 2),
            new(2, 2.4f),
            new(-2, 2.4f),
            new(0, 1.5f),
        ];
        foreach (var spawn in shooter.SpawnPoint)
        {
            foreach (var spot in spots)
            {
                hoop.Position = spot.WithZ(0);
                app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 2);
                var ball = shooter.Ball!;
                // Puts the ball on the spawn point under test instead of waiting for the game to
                // pick it. The step after it lets the new place take hold before Swipe reads the
                // node's position.
                shooter.RigBall!.Position = spawn;
                app.Step();
                // Compared with the score before the shot, not with a fixed total, because the
                // combo makes each clean basket worth more than the last.
                var before = game.Point;
                BasketPilot.Swipe(app, ball, BasketPilot.AngleTo(spawn, spot));
                app.WaitUntil(() => ball.End, 4);
                Assert.True(game.Point > before, $"a shot from {spawn} missed the hoop at {spot}");
                Assert.True(ball.IsPerfect, $"a shot from {spawn} touched the hoop at {spot}");
            }
        }
    }

    [Fact]
    public void Clean_baskets_climb_the_combo_shown_in_red_and_a_touched_one_scores_one_and_resets_it()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        // The totals below hold only from a combo of 1. A clean basket gives twice the combo, then
        // raises it: 2, then 4, then 6, for totals of 2, 6 and 12 and a combo of 4.
        StoredValues.Combo = 1;
        var hoop = StillHoop(app).Position2D;
        foreach (var expected in new[] { 2, 6, 12 })
        {
            Drop(app, shooter, hoop);
            Assert.Equal(expected, game.Point);
        }
        Assert.Equal(4, StoredValues.Combo);
        Assert.True(app.Shows("+6"));
        Assert.Equal(new Color(1, 0, 0, 1), app.FindAll<Label>().Single(label => label.Text == "+6").Color);
        // The wall contact makes this basket worth 1 whatever the combo stood at: 12 + 1 = 13.
        Drop(app, shooter, hoop, touchWallFirst: true);
        Assert.Equal((13, 1), (game.Point, StoredValues.Combo));
    }

    [Fact]
    public void The_shot_a_bounce_a_clean_basket_and_the_game_over_sound_at_half_volume()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        var heard = new List<(AudioClip Clip, float Volume)>();
        // Subscribed before the first shot, so that its firing sound is caught too.
        Audio.PlayedOnce += (clip, volume) => heard.Add((clip, volume));
        var hoop = StillHoop(app).Position2D;
        var ball = shooter.Ball!;
        Drop(app, shooter, hoop);
        // The plain drop brings the clean basket's sound; this one is needed for the bounce off
        // the wall.
        Drop(app, shooter, hoop, touchWallFirst: true);
        game.GameOver();
        app.Step();

        var sounds = app.Find<SoundManager>();
        foreach (var clip in new[] { shooter.FireSound, ball.PerfectSound, sounds.SoundGameOver })
            Assert.Contains((clip!, 0.5f), heard);
        // A bounce may play any of several clips, so the test accepts whichever was heard. The
        // bounce came from a later ball than this one, so the match relies on both balls having
        // the same clips.
        var bounces = heard.Where(sound => ball.BounceSound.Contains(sound.Clip)).ToList();
        Assert.NotEmpty(bounces);
        Assert.All(bounces, bounce => Assert.Equal(0.5f, bounce.Volume));
    }

    [Fact]
    public void A_ball_that_scores_is_removed_a_fifth_of_a_second_later()
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var ball = Drop(app, shooter, StillHoop(app).Position2D);
        // The two waits end 0.15 and 0.25 seconds after the score, on either side of the 0.2 at
        // which the ball goes.
        app.Wait(0.15f);
        Assert.True(ball.Node.IsAlive);
        app.Wait(0.1f);
        Assert.False(ball.Node.IsAlive);
    }

    [Fact]
    public void A_ball_rising_through_the_basket_scores_nothing()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        var hoop = StillHoop(app).Position2D;
        var ball = shooter.Ball!;
        BasketPilot.Swipe(app, ball, 90);
        // A rising ball has its collider off, so it would pass the basket without any contact.
        // Switching it on makes the direction of travel the only reason not to score.
        ball.Coll.Enabled = true;
        ball.Rig.Position = hoop - new Vector2(0, 1);
        ball.Rig.Velocity = new(0, 6);
        app.WaitUntil(() => ball.Rig.Position.Y > hoop.Y + 0.5f, 2);
        Assert.Equal(0, game.Point);
        Assert.False(ball.End);
    }

    [Fact]
    public void A_miss_keeps_a_higher_best_shows_both_and_plays_on_with_a_fresh_score()
    {
        using var app = new TestApp();
        // Stored before the scene opens, so the game meets it as a best from earlier play. The 2
        // points scored below must not replace it.
        Prefs.SetInt(StoredValues.ModeNormal, 50);
        var (game, shooter) = Playing(app);
        var hoop = StillHoop(app).Position2D;
        Drop(app, shooter, hoop);
        app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 2);
        // A swipe at 10 degrees is shot at 80, the edge of the cone, and comes down wide of the
        // hoop.
        BasketPilot.Swipe(app, shooter.Ball!, 10);
        app.WaitUntil(() => game.Point == 0, 5);
        Assert.Equal(50, Prefs.GetInt(StoredValues.ModeNormal));
        Assert.True(app.Shows("历史最佳：50"));
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(1, StoredValues.Combo);
        Drop(app, shooter, hoop);
        // A clean basket worth 2 shows that the combo went back to 1 as well; with the combo of 2
        // left by the first basket it would have been 4.
        Assert.Equal(2, game.Point);
    }

    [Fact]
    public void The_travelling_basket_rests_until_10_points_and_takes_a_third_spot_from_20()
    {
        using var app = new TestApp();
        var (game, _) = Playing(app);
        var baskets = app.Find<BasketManager>();
        StandardBasket? basket;
        // Which basket stands in endless play is left to chance. Leaving the mode and coming back
        // makes the picker choose again, until an enabled travelling basket turns up or 50 rounds
        // have failed.
        for (
            var round = 0;
            (basket = app.FindAll<StandardBasket>().FirstOrDefault(one => one.Enabled)) is null;
            round++
        )
        {
            Assert.True(round < 50, "the picker never chose a travelling basket");
            baskets.Sliding();
            baskets.Endless();
            app.Step();
        }
        Assert.NotNull(basket);
        app.Step(60);
        Assert.Equal(basket.CentreDestination, basket.Node.Position2D);
        game.Point = 10;
        var visited = new HashSet<int>();
        // Twenty seconds of play, long enough to see the basket head for each spot open to it. The
        // set collects the indices and Order sorts them, as a set promises no order.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            app.Step();
            visited.Add(basket.CurrentDestination);
        }
        Assert.Equal([0, 1], visited.Order());
        game.Point = 20;
        // The set still holds 0 and 1 from before, so this stretch only has to add 2.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            app.Step();
            visited.Add(basket.CurrentDestination);
        }
        Assert.Equal([0, 1, 2], visited.Order());
    }

    [Fact]
    public void The_gliding_basket_rests_until_10_points()
    {
        using var app = new TestApp();
        var (game, _) = Playing(app);
        var baskets = app.Find<BasketManager>();
        GlidingBasket? basket;
        // Picks again as long as chance demands, but goes by the active node, not by the
        // component's Enabled.
        for (
            var round = 0;
            (basket = app.FindAll<GlidingBasket>().FirstOrDefault(one => one.Node.IsActiveInScene)) is null;
            round++
        )
        {
            Assert.True(round < 50, "the picker never chose the gliding basket");
            baskets.Sliding();
            baskets.Endless();
            app.Step();
        }
        // 9 and 10 are the scores on either side of the limit, so a basket that set off one point
        // early or late would fail.
        game.Point = 9;
        var rest = basket.Node.Position2D;
        app.Step(60);
        Assert.Equal(rest, basket.Node.Position2D);
        game.Point = 10;
        app.Step(60);
        Assert.NotEqual(rest, basket.Node.Position2D);
    }

    [Theory]
    [InlineData(PlayMode.Sliding)]
    [InlineData(PlayMode.TimeChallenge)]
    public void The_sliding_and_the_challenge_basket_move_a_unit_a_second(PlayMode mode)
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        var baskets = app.Find<BasketManager>();
        if (mode == PlayMode.Sliding)
            baskets.Sliding();
        else
            baskets.TimeChallenge();
        app.Step();
        var basket =
            mode == PlayMode.Sliding
                ? app.FindAll<SlidingBasket>().Single(one => one.Node.IsActiveInScene).Node
                : app.FindAll<TimeChallengeBasket>().Single(one => one.Node.IsActiveInScene).Node;
        if (mode == PlayMode.TimeChallenge)
        {
            // Off its centre, so that it travels back while the clock stands.
            basket.Position += new Vector3(2, 0, 0);
            app.Step();
        }
        var from = basket.Position2D;
        app.Step(6);
        // Six steps of 1/60 second at one unit a second make 0.1. The basket must not reach a
        // turning point within them, or the straight distance would fall short.
        Assert.Equal(6 / 60f, Vector2.Distance(from, basket.Position2D), 0.002f);
    }

    [Fact]
    public void A_floating_score_goes_a_second_after_it_shows_and_a_game_over_clears_the_score_a_tenth_later()
    {
        using var app = new TestApp();
        var (game, _) = Playing(app);
        game.ShowFloatingText("+8", Vector2.Zero, Color.Red);
        // Read at 0.95 and 1.05 seconds, on either side of the one second that the text lasts.
        app.Wait(0.95f);
        Assert.True(app.Shows("+8"));
        app.Wait(0.1f);
        Assert.False(app.Shows("+8"));

        game.Point = 7;
        game.GameOver();
        // The score must outlive the game over briefly: still 7 at 0.05 seconds, cleared by 0.11.
        app.Wait(0.05f);
        Assert.Equal(7, game.Point);
        app.Wait(0.06f);
        Assert.Equal(0, game.Point);
    }

    /// <summary>
    /// 19.999 tells cutting from rounding, which would show 20,00. 0.07 checks that the seconds
    /// keep two digits.
    /// </summary>
    [Theory]
    [InlineData(20, "20,00")]
    [InlineData(19.999f, "19,99")]
    [InlineData(12.5f, "12,50")]
    [InlineData(0.07f, "00,07")]
    public void The_challenge_clock_cuts_hundredths_down(float seconds, string shown) =>
        Assert.Equal(shown, TimeDisplay.Format(seconds));

    [Fact]
    public void The_challenge_runs_20_seconds_of_real_time_from_the_first_shot_and_its_basket_moves_in_the_last_12()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        app.Find<BasketManager>().TimeChallenge();
        app.Step();
        Assert.True(app.Shows("20,00"));
        var basket = app.Find<BasketManager>().TimeChallengeBasket!;
        app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 2);
        BasketPilot.Swipe(app, shooter.Ball!, 90);
        Assert.True(basket.IsClockRunning);
        // At half scale a clock on game time would run half as fast, so the checks below would
        // fail unless the clock goes by real time.
        Time.Scale = 0.5f;
        // The last 12 of 20 seconds begin at 8. The waits end at 7 and 9 seconds, so the basket
        // must be at rest at the first and moving at the second.
        app.Wait(7);
        Assert.False(basket.AllowMoving);
        Assert.Equal(basket.CentreDestination, basket.Node.Position2D);
        app.Wait(2);
        Assert.True(basket.AllowMoving);
        app.WaitUntil(() => !basket.IsClockRunning, 12);
        // The allowance covers the clock ending on a step, not at the exact instant.
        Assert.InRange(Time.UnscaledElapsed - basket.TimeStart, 19.9f, 20.2f);
        Time.Scale = 1;
        Assert.True(app.Step(10).Find<StartMenu>().IsShown);
        Assert.True(app.Shows("20,00"));
    }

    [Fact]
    public void Each_mode_keeps_its_own_best()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        var baskets = app.Find<BasketManager>();
        // No step runs from here to the end, so the delayed clearing of the score after the first
        // GameOver can't wipe the 3 set for the second. The bests must therefore be stored within
        // GameOver itself.
        baskets.Sliding();
        game.Point = 7;
        game.GameOver();
        baskets.Endless();
        game.Point = 3;
        game.GameOver();
        Assert.Equal(
            (3, 7, 0),
            (
                Prefs.GetInt(StoredValues.ModeNormal),
                Prefs.GetInt(StoredValues.ModeSliding),
                Prefs.GetInt(StoredValues.ModeDual)
            )
        );
    }

    [Fact]
    public void The_shop_sells_for_the_stars_owned_and_chooses_only_what_is_owned()
    {
        using var app = new TestApp();
        var (game, shooter) = Opened(app);
        Assert.Equal(100, game.SavedStars);
        app.Tap("商店").Wait(0.3f);
        var items = app.FindAll<ShopItem>();
        var hundred = items.Single(item => item.Price == 100);
        var dearer = items.First(item => item.Price > 100);
        // With 100 stars owned, a dearer ball must stay locked and cost nothing.
        app.Tap($"Ball{dearer.ID}");
        Assert.False(dearer.IsUnlock);
        Assert.Equal(100, game.SavedStars);
        app.Tap($"Ball{hundred.ID}");
        Assert.True(hundred.IsUnlock);
        // Buying spends the stars but doesn't choose the ball: the choice is still 0 until the
        // second tap, which also closes the shop and changes the waiting ball's picture.
        Assert.Equal((0, 0), (game.SavedStars, Prefs.GetInt(StoredValues.ChosenBall)));
        Assert.Equal(1, Prefs.GetInt(ShopItemManager.UnlockKey(hundred.ID)));
        app.Tap($"Ball{hundred.ID}").Step();
        Assert.Equal(hundred.ID, Prefs.GetInt(StoredValues.ChosenBall));
        Assert.Same(
            app.Find<ShopItemManager>().GetItemImage(hundred.ID),
            shooter.Ball!.BallSprite.Get<SpriteRenderer>()!.Sprite
        );
        Assert.False(app.Find<MenuManager>().ShopPanel.Active);
        // An id equal to the number of items gives null instead of throwing.
        Assert.Null(app.Find<ShopItemManager>().GetItemImage(items.Count));
    }

    [Fact]
    public void One_star_at_a_time_and_only_a_ball_from_above_collects_it()
    {
        using var app = new TestApp();
        var (game, shooter) = Playing(app);
        var hoop = StillHoop(app).Position2D;
        // A star comes by chance, one call in five, so 100 calls without one are next to
        // impossible (0.8 to the power of 100).
        for (var shot = 0; shooter.Star is null; shot++)
        {
            Assert.True(shot < 100, "no star in 100 shots");
            shooter.SpawnTheStar();
        }
        var star = shooter.Star!;
        // Around ten of these 50 calls would bring a star if the standing one didn't prevent it.
        for (var shot = 0; shot < 50; shot++)
            shooter.SpawnTheStar();
        Assert.Same(star, shooter.Star);
        var ball = shooter.Ball!;
        BasketPilot.Swipe(app, ball, 90);
        // Switched on by hand, since a rising ball has no collider and would miss the star for
        // that reason alone.
        ball.Coll.Enabled = true;
        ball.Rig.Position = star.Position2D - new Vector2(0, 1);
        ball.Rig.Velocity = new(0, 5);
        app.Step(20);
        Assert.False(star.Get<BonusStar>()!.Collected);
        ball.Rig.Position = star.Position2D + new Vector2(0, 1);
        ball.Rig.Velocity = new(0, -3);
        app.WaitUntil(() => star.Get<BonusStar>()!.Collected, 2);
        Assert.Equal(101, game.SavedStars);
        // It flies to the counter at 3 units a second.
        var from = star.Position2D;
        app.Step(6);
        Assert.Equal(6 * 3 / 60f, Vector2.Distance(from, star.Position2D), 0.005f);
        app.WaitUntil(() => !star.IsAlive, 5);
        // Star may go on naming the collected one, so the loop ends only when a call puts another
        // in its place.
        for (var shot = 0; shooter.Star == star; shot++)
        {
            Assert.True(shot < 100, "no new star once the first had gone");
            shooter.SpawnTheStar();
        }
    }

    [Fact]
    public void A_shot_brings_a_star_one_time_in_five_and_the_music_plays_at_half_volume()
    {
        using var app = new TestApp();
        var (_, shooter) = Playing(app);
        Assert.Equal(0.5f, app.Find<SoundManager>().MusicAudio.Volume);
        // A draw from 0 to 99 below 20: many draws, so that 21 in a hundred would show.
        const int Shots = 100_000;
        var stars = 0;
        for (var shot = 0; shot < Shots; shot++)
        {
            shooter.SpawnTheStar();
            if (shooter.Star is not { IsAlive: true } star)
                continue;
            stars++;
            // A star that stands blocks the next, so each is removed at once to keep the draws
            // independent.
            star.DestroyNow();
        }
        // Over 100,000 draws the share strays by about 0.0013 as a rule. The tolerance of 0.005
        // leaves room for that, yet a chance of 0.21 would be 0.01 off and fail.
        Assert.Equal(0.2f, stars / (float)Shots, 0.005f);
    }

    [Fact]
    public void Home_reloads_this_game_to_its_start_menu_with_time_running()
    {
        using var app = new TestApp();
        var (game, _) = Playing(app);
        // Stops time as a pause would, so that the scene has to set it running again itself.
        Time.Scale = 0;
        // A different GameManager shows that the scene was really loaded anew, not just switched
        // back to its menu.
        app.Tap("Home").WaitUntil(() => app.Find<GameManager>() != game, 2).Step(2);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(GameState.Menu, app.Find<GameManager>().State);
        Assert.True(app.CanTap("开始游戏"));
    }
}
