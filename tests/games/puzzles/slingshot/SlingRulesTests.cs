/*
 * Checks the slingshot game in small levels, each made of a few parts and run by a SlingTrial. A
 * test pulls or throws the ball, lets the trial's clock run and reads the state of the ball, the
 * manager or a part. Waits usually come in pairs just before and just after a delay ends, so a
 * changed delay or frame length shows up here. Where a single part matters, the ball or a bare
 * node is placed by hand away from the other parts.
 */
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.Slingshot;

namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Rules of the ball and the level, each in a level of a few parts made for it.</summary>
public sealed class SlingRulesTests
{
    /// <summary>A pin out of the ball's way, so that a level does not end by itself.</summary>
    private static readonly SlingPart FarPin = new()
    {
        Kind = SlingKind.ChainedPin,
        X = -3.5f,
        Y = 6,
    };

    /// <summary>
    /// A throw is given as the way the ball will fly: Pull draws the ball to its resting place
    /// minus this vector, so here 2.4 units down.
    /// </summary>
    private static readonly Vector2 StraightUp = new(0, 2.4f);

    [Fact]
    public void A_short_pull_throws_nothing_and_the_ball_springs_back_with_fresh_dots()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        // A pull of 0.5 stays under the 0.7 that a throw needs, so no ball is spent and the ten
        // dots are there again.
        trial.Pull(ball, new(0.5f, 0));
        trial.Wait(1);
        Assert.False(ball.Trajectory.IsBallThrown);
        Assert.Equal(10, ball.Trajectory.TrajectoryPoints.Count);
        Assert.True(Vector2.Distance(ball.Node.Position2D, ball.InitialPos) < 0.1f);
        Assert.Equal(3, trial.Manager.NoOfBalls);
    }

    [Fact]
    public void A_blinking_laser_switches_every_second_from_the_first_and_a_half_and_a_blast_lasts_three()
    {
        using var trial = Trial(FarPin);
        var beam = Scenes.Active.Add("Beam");
        Scenes.Active.Add("Laser").Add(new SlingLaser(beam) { OnOff = true });
        var blast = Scenes.Active.Add("Explosion");
        blast.Add(new SlingExplosionDestroy());
        List<bool> shown = [];
        // The looks fall at 1.4, 1.6, 2.4 and 2.6 s, on both sides of the switches at 1.5 s and
        // 2.5 s. The blast is then looked at after 2.9 s and 3.1 s, around its three seconds.
        foreach (var wait in new[] { 1.4f, 0.2f, 0.8f, 0.2f })
        {
            trial.Wait(wait);
            shown.Add(beam.Active);
        }
        Assert.Equal([true, false, false, true], shown);
        trial.Wait(0.3f);
        // A node marked for removal counts as gone even if it has not been taken out yet.
        Assert.True(blast.IsAlive && !blast.IsDoomed);
        trial.Wait(0.2f);
        Assert.False(blast.IsAlive && !blast.IsDoomed);
    }

    [Fact]
    public void A_long_pull_is_clamped_to_the_strongest_throw()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        trial.Pull(ball, new(0, 6));
        Assert.True(ball.Trajectory.IsBallThrown);
        Assert.InRange(ball.Body.Velocity.Length(), 14, 15.1f);
    }

    [Fact]
    public void After_a_throw_the_pad_springs_back_and_the_next_ball_waits_in_the_sling()
    {
        using var trial = Trial(FarPin);
        trial.Play(new SlingShot(2.9f, -0.6f));
        // Play runs the throw to its end, so by now the pad should rest within 0.05 of the sling,
        // with the next ball loaded.
        Assert.True(Vector2.Distance(Scenes.Find<SlingRig>()!.Pad.Position, SlingField.Sling) < 0.05f);
        Assert.Equal(2, trial.Manager.NoOfBalls);
        Assert.True(Ball().IsReady);
    }

    [Fact]
    public void A_ball_that_falls_back_onto_the_pad_is_reloaded_without_costing_a_ball()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        // A pull of 1.9 throws the ball up with nothing above to strike, so it comes back down on
        // the pad. The same ball is ready again and the count stays at three.
        trial.Pull(ball, new(0, 1.9f));
        trial.Wait(3);
        Assert.Same(ball, Ball());
        Assert.True(ball.IsReady);
        Assert.Equal(3, trial.Manager.NoOfBalls);
    }

    [Fact]
    public void Two_loss_checks_for_one_ball_take_one_ball()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        trial.Pull(ball, new(2.9f, -0.6f));
        // Both checks run at once for the same ball. If each of them took a ball, the count would
        // end at 1 and not 2.
        ball.Run(ball.BallCheck());
        ball.Run(ball.BallCheck());
        trial.Wait(3);
        Assert.Equal(2, trial.Manager.NoOfBalls);
    }

    [Fact]
    public void A_ball_given_up_for_stopping_leaves_the_pad_unarmed_for_the_next()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        trial.Pull(ball, new(2, 1));
        trial.Wait(0.8f);
        var rig = Scenes.Find<SlingRig>()!;
        // Once the ball is on its way the pad is armed to catch it if it falls back.
        Assert.True(rig.PadCatch.Enabled);
        (ball.Body.Velocity, ball.Body.GravityScale) = (Vector2.Zero, 0);
        // Without speed or gravity the ball hangs in the air and is given up for standing still.
        // It never lands on the pad, so this way of losing it has to switch the catch off too.
        trial.Wait(3);
        Assert.NotSame(ball, Ball());
        Assert.False(rig.PadCatch.Enabled);
    }

    [Theory]
    [InlineData(SlingKind.ChainedPin, 1, true)]
    [InlineData(SlingKind.Holder, 1.6f, true)]
    [InlineData(SlingKind.Bomb, 1, false)]
    public void A_throw_straight_up_decides_the_level_by_what_it_strikes(SlingKind kind, float y, bool won)
    {
        // The far pin is added for the bomb alone, so that this level still has a pin to win by;
        // the other two cases must be won by the part that is struck.
        SlingPart[] parts =
            kind == SlingKind.Bomb ? [FarPin, new() { Kind = kind, Y = y }] : [new() { Kind = kind, Y = y }];
        using var trial = Trial(parts);
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        Assert.Equal(won, trial.IsWon);
    }

    [Fact]
    public void A_pin_is_counted_once_however_often_it_is_struck()
    {
        using var trial = Trial(new SlingPart { Kind = SlingKind.ChainedPin, Y = 0.5f }, FarPin);
        // The pin in the ball's way is told from the far one by its x of 0.
        var pin = Scenes.FindAll<SlingPins>().First(pin => pin.Node.Position.X == 0);
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        Assert.True(pin.Dead);
        // Two pins were there and one was struck. Had the second throw counted it again, none
        // would be left.
        Assert.Equal(1, trial.Manager.NoOfPins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standing_pin_that_falls_into_the_strip_or_a_laser_counts_as_hit(bool laser)
    {
        SlingPart pin = new()
        {
            Kind = SlingKind.Pin,
            X = 2,
            Y = 0,
        };
        SlingPart beam = new()
        {
            Kind = SlingKind.Laser,
            X = 1,
            Y = -1,
            ToX = 3,
            ToY = -1,
        };
        // Without the laser the pin falls into the strip below; with it, the pin meets a beam one
        // unit down, reaching from x = 1 to 3.
        using var trial = Trial(laser ? [pin, beam] : [pin]);
        trial.Wait(3);
        Assert.Equal(0, trial.Manager.NoOfPins);
        Assert.True(trial.Manager.Stop);
        // A laser destroys the pin while the strip leaves it standing in the scene. All is also
        // true for an empty list, so it makes no difference whether a destroyed pin is still
        // found.
        Assert.Equal(laser, Scenes.FindAll<SlingPins>().All(each => !each.IsAlive));
    }

    [Theory]
    [InlineData(1.3f, false)]
    [InlineData(1.7f, true)]
    public void A_knock_faster_than_one_and_a_half_breaks_a_holder_loose(float speed, bool loose)
    {
        using var trial = Trial(
            FarPin,
            new SlingPart
            {
                Kind = SlingKind.Holder,
                X = 2,
                Y = 3,
            }
        );
        var holder = Scenes.FindAll<SlingPinHolder>().Single();
        // A free circle without gravity starts one unit to the left of the holder and drifts into
        // it. Its two speeds lie on either side of 1.5.
        var knock = new Node("Knock").At(holder.Node.Position2D - new Vector2(1, 0));
        knock.Add(new CircleCollider2D(0.2f));
        knock.Add(new Body2D { GravityScale = 0, Velocity = new(speed, 0) });
        trial.Wait(1);
        // Makes sure that the circle really moved, or the slow case would pass without any knock
        // at all.
        Assert.True(knock.Position.X > holder.Node.Position.X - 1 + 0.3f, "the knock never came");
        // The fixed joint is what holds the holder in place, so a missing joint means that it has
        // broken loose.
        Assert.Equal(loose, holder.Node.Get<FixedJoint2D>() is null);
    }

    [Fact]
    public void A_bubble_floats_the_ball_up_until_a_tap_lets_it_go()
    {
        using var trial = Trial(FarPin, new SlingPart { Kind = SlingKind.Bubble, Y = -1.5f });
        var ball = Ball();
        trial.Pull(ball, new(0, 1.9f));
        trial.Wait(0.6f);
        Assert.True(ball.InBubble);
        // A negative gravity scale lets the ball rise, and its collider grows to the size of the
        // bubble. Both have to go back to their old values when the bubble bursts.
        Assert.Equal(-0.5f, ball.Body.GravityScale);
        Assert.Equal(0.55f, ball.Node.Require<CircleCollider2D>().Radius, 0.01f);
        // The bubble that has caught the ball hangs under the ball's own node, which is why it is
        // looked for there.
        var bubble = ball.Node.GetInChildren<SlingBubble>()!;
        bubble.Burst();
        trial.Wait(0.1f);
        Assert.False(ball.InBubble);
        Assert.Equal(
            (1f, SlingField.BallRadius),
            (ball.Body.GravityScale, ball.Node.Require<CircleCollider2D>().Radius)
        );
    }

    [Theory]
    [InlineData(SwitchMode.TargetDisappears, false)]
    [InlineData(SwitchMode.TargetAppears, true)]
    [InlineData(SwitchMode.None, true)]
    public void A_switch_struck_by_the_ball_works_its_target_once(SwitchMode mode, bool shown)
    {
        // Target is a place in this list counted from 0, so 2 means the block. Putting a part in
        // front of it would turn the switch to something else.
        SlingPart[] parts =
        [
            FarPin,
            new()
            {
                Kind = SlingKind.Switch,
                Y = -1,
                Target = 2,
                Mode = mode,
            },
            new()
            {
                Kind = SlingKind.Block,
                X = 3,
                Y = 3,
                Width = 1,
                Height = 0.2f,
            },
        ];
        using var trial = Trial(parts);
        var button = Scenes.Find<SlingSwitch>()!;
        var target = button.Target!;
        // A target that is to appear has to be hidden from the start; in the other modes it is
        // shown.
        Assert.Equal(mode != SwitchMode.TargetAppears, target.Active);
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        // A target may vanish by being destroyed or by being switched off, and either counts as
        // not shown.
        Assert.Equal(shown, target.IsAlive && target.Active);
        // With its collider off the switch cannot be struck a second time, which is what limits it
        // to one use.
        Assert.False(button.Node.Require<BoxCollider2D>().Enabled);
        Assert.Equal(SlingArt.SwitchOff, button.Node.GetInChildren<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_bouncer_squashes_and_pushes_the_ball_once_away_from_its_middle_with_a_force_of_2500()
    {
        Assert.Equal(2500, new SlingBounce().Magnitude);
        // The same throw into a bouncer that pushes with 2500 and into one that barely pushes: the knock is the same,
        // and the push adds 2500 for one physics step of 0.02 s to the ball of mass 3, straight down from the middle.
        var pushed = BounceOff(2500);
        var knocked = BounceOff(0.001f);
        Assert.Equal(pushed.Knock, knocked.Knock);
        // The push adds 2500 × 0.02 / 3, about 16.7 units a second downwards. Subtracting the run
        // with almost no push takes out the knock, which is the same in both.
        Assert.Equal(-2500 * 0.02f / 3, pushed.Velocity.Y - knocked.Velocity.Y, 0.05f);
        Assert.Equal(0, pushed.Velocity.X - knocked.Velocity.X, 0.05f);
        Assert.Equal("BounceObj", pushed.State);
    }

    /// <summary>
    /// Throws the ball straight up into a bouncer above the sling: the frame it turns, its speed after, and the state
    /// the bouncer's animator plays.
    /// </summary>
    private static (int Knock, Vector2 Velocity, string State) BounceOff(float push)
    {
        var above = SlingField.Sling + new Vector2(0, 1.5f);
        using var trial = Trial(
            FarPin,
            new SlingPart
            {
                Kind = SlingKind.Bouncer,
                X = above.X,
                Y = above.Y,
                Speed = push,
            }
        );
        var ball = Ball();
        var animator = Scenes.Find<SlingBounce>()!.Node.Require<Animator>();
        trial.Pull(ball, StraightUp);
        // So short a wait runs a single frame, so the loop looks at each frame for up to two
        // seconds and stops at the first in which the ball moves down.
        for (var frame = 0; frame < 120; frame++)
        {
            trial.Wait(0.001f);
            if (ball.Body.Velocity.Y >= 0)
                continue;
            // The push is a force on the body, so it shows in the step after the knock.
            trial.Wait(0.001f);
            return (frame, ball.Body.Velocity, animator.State);
        }
        throw new InvalidOperationException($"The ball never turned: {ball.Node.Position2D}");
    }

    [Fact]
    public void A_portal_sends_the_ball_out_of_its_other_end_along_that_end_s_up()
    {
        using var trial = PortalTrial();
        var ball = Ball();
        trial.Pull(ball, new(0, 2.2f));
        trial.Wait(0.5f);
        // The ball is thrown straight up from the middle, so it can get past x = 2.5 by way of the
        // portal alone. The end at (3, 4) faces down, hence the negative speed.
        Assert.True(ball.Node.Position.X > 2.5f, $"{ball.Node.Position}");
        Assert.True(ball.Body.Velocity.Y < 0);
    }

    [Fact]
    public void A_circling_part_with_no_speed_stays_at_its_width_along_x()
    {
        using var trial = Trial(
            FarPin,
            new SlingPart
            {
                Kind = SlingKind.CircleHolder,
                X = 1,
                Y = 3,
                Width = 0.5f,
                Height = 0.4f,
            }
        );
        trial.Wait(0.5f);
        var circling = Scenes.Find<SlingCircularMotion>()!;
        // With no speed the angle stays at 0, where the ellipse gives its full width along x and
        // none of its height.
        Assert.Equal(new Vector3(0.5f, 0, 0), circling.Node.LocalPosition);
    }

    [Theory]
    [InlineData(0.65f, false)]
    [InlineData(0.75f, true)]
    public void A_pull_past_0_7_throws_and_the_sling_lets_go_0_15_s_after_the_release(float pull, bool throws)
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        // The stretch is measured from the middle of the posts, the throw from where the ball rests.
        trial.Pull(ball, ball.InitialPos - (ball.MidPos + new Vector2(pull, 0)));
        Assert.Equal(throws, ball.Trajectory.IsBallThrown);
        if (!throws)
            return;
        // The two looks, at 0.10 s and 0.18 s, lie around the 0.15 s after which the sling lets
        // go.
        trial.Wait(0.1f);
        Assert.False(ball.NewBallCheck);
        trial.Wait(0.08f);
        Assert.True(ball.NewBallCheck);
    }

    [Fact]
    public void The_dots_show_the_path_a_hundredth_of_a_second_apart()
    {
        using var trial = Trial(FarPin);
        var dots = Ball().Trajectory;
        // At 10 units a second a hundredth of a second is 0.1 of a unit. The first dot stands one
        // interval along the path, not at its start, and x alone is compared.
        dots.SetTrajectoryPoints(Vector3.Zero, new(10, 0, 0));
        Assert.Equal(
            [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1],
            dots.TrajectoryPoints.Select(dot => MathF.Round(dot.Position.X, 4))
        );
    }

    [Fact]
    public void A_blinking_sprite_goes_out_for_a_twentieth_of_a_second_each_twentieth_and_a_turner_turns_ten_times_its_speed()
    {
        using var trial = Trial(FarPin);
        var blinking = Scenes.Active.Add("Blink").At(-30, 0);
        var look = blinking.Add(new SpriteRenderer(SlingArt.Lock, 1));
        blinking.Add(new SlingSpriteBlinking());
        var turner = Scenes.Active.Add("Turner").At(-30, 5);
        turner.Add(new SlingMoverRotator(turner) { IsRotate = true, RotateSpeed = 3 });
        // The sprite is looked at after 0.03, 0.07 and 0.12 s: on, off and on again, one look in
        // each twentieth.
        trial.Wait(0.03f);
        Assert.True(look.Enabled);
        trial.Wait(0.04f);
        Assert.False(look.Enabled);
        trial.Wait(0.05f);
        Assert.True(look.Enabled);
        trial.Wait(0.88f);
        // A full second has passed, so a speed of 3 makes 30 degrees, give or take about one and a
        // half frames' worth of waiting and rounding.
        Assert.Equal(30, turner.LocalAngles.Z, 1.5f);
    }

    [Fact]
    public void A_portal_s_ends_are_shut_for_half_a_second_after_it_carries_the_ball()
    {
        using var trial = PortalTrial();
        var portal = Scenes.Find<SlingTeleport>()!;
        // Called directly, so the ends are shut at a known moment and the looks at 0.45 s and 0.55
        // s lie around their half second.
        portal.TeleportAToB(Ball().Body);
        trial.Wait(0.45f);
        Assert.False(portal.A.Require<CapsuleCollider2D>().Enabled);
        trial.Wait(0.1f);
        Assert.True(portal.B.Require<CapsuleCollider2D>().Enabled);
    }

    /// <summary>A struck pin stays grey for 3 s, then closes on clear by eight times the frame's share each frame.</summary>
    [Fact]
    public void A_pin_hops_every_two_seconds_and_a_struck_one_fades_after_three()
    {
        using var trial = Trial(FarPin);
        var node = Scenes.Active.Add("Pin").At(-20, 0);
        node.Add(new SpriteRenderer(SlingArt.Lock, 1));
        // Without gravity the pin stays where it is put, so a change of its height can come from
        // the hop alone.
        node.Add(new Body2D { GravityScale = 0 });
        var pin = node.Add(
            new SlingPins(SlingArt.Tins, trial.Manager) { Teleports = true, TeleportB = new(-20, 4, 0) }
        );
        // The hop is due at 2 s: the pin is still at its first place after 1.95 s and at the
        // second, y = 4, after 2.05 s.
        trial.Wait(1.95f);
        Assert.Equal(0, pin.TeleportPos);
        trial.Wait(0.1f);
        Assert.Equal((1, 4f), (pin.TeleportPos, node.LocalPosition.Y));

        // A hit turns the pin grey, which starts the fade.
        pin.ColorChange();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), pin.Renderer.Color);
        trial.Wait(2.95f);
        Assert.Equal(1, pin.Renderer.Color.A);
        trial.Wait(0.1f);
        Assert.True(pin.Renderer.Color.A < 1);
        // Each frame is a single step of the trial's clock.
        var alpha = pin.Renderer.Color.A;
        for (var frame = 0; frame < 5; frame++)
            trial.Wait(0.001f);
        // A frame leaves 1 - 8/60 of the opacity, about 0.867, so five frames leave about 0.49 of
        // what there was.
        Assert.Equal(alpha * MathF.Pow(1 - 8 / 60f, 5), pin.Renderer.Color.A, 0.002f);
    }

    [Fact]
    public void A_platform_starts_moving_after_a_second_and_a_spent_effect_goes_at_the_next_half_second_check()
    {
        using var trial = Trial(FarPin);
        var platform = Scenes.Active.Add("Platform").At(-30, 0);
        var animator = platform.Add(
            new Animator(
                new AnimationClip("Still", 1, loops: true),
                new AnimationClip("MovingPlatform", 2, loops: true)
            )
        );
        platform.Add(new SlingMovingPlatform());
        var effect = Scenes.Active.Add("Effect").At(-30, 5);
        // The node has no particles, so the effect counts as spent from the beginning and goes at
        // the first check, between 0.45 and 0.55 s.
        effect.Add(new SlingPartAutoDestroy());
        trial.Wait(0.45f);
        Assert.Equal(("Still", true), (animator.State, effect.IsAlive));
        trial.Wait(0.1f);
        Assert.False(effect.IsAlive);
        trial.Wait(0.4f);
        Assert.Equal("Still", animator.State);
        // Until now 0.95 s have passed; this takes the time past the full second at which the
        // platform leaves its first clip.
        trial.Wait(0.1f);
        Assert.Equal("MovingPlatform", animator.State);
    }

    [Fact]
    public void A_thrown_ball_is_watched_once_faster_than_half_a_unit_a_second_and_the_last_one_goes_a_second_after_it_is_given_up()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        trial.Pull(ball, ball.InitialPos - (ball.MidPos + new Vector2(0.75f, 0)));
        // The sling lets go 0.15 s after the release. The ball is moved by hand after that, so the
        // sling no longer acts on it.
        trial.Wait(0.2f);
        (ball.Body.Position, ball.Body.GravityScale) = (new(2, 2), 0);
        ball.Body.Velocity = new(0.55f, 0);
        trial.Wait(0.001f);
        // The watch follows the speed on both sides of 0.5: on at 0.55, off again at 0.45.
        Assert.True(ball.CheckingVel);
        ball.Body.Velocity = new(0.45f, 0);
        trial.Wait(0.001f);
        Assert.False(ball.CheckingVel);

        // This makes the ball the last one. It is still there 2.9 s after it slowed down and gone
        // by 3.1 s, which includes the second that it stays after being given up.
        trial.Manager.NoOfBalls = 1;
        trial.Wait(2.9f);
        Assert.True(ball.IsAlive);
        trial.Wait(0.2f);
        Assert.False(ball.IsAlive);
    }

    [Fact]
    public void A_ball_held_by_a_magnet_for_seventy_physics_steps_is_given_up()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
        trial.Pull(ball, ball.InitialPos - (ball.MidPos + new Vector2(0.75f, 0)));
        trial.Wait(0.2f);
        var magnet = Scenes.Active.Add("MagnetObj").At(2, 1.5f);
        magnet.Add(new BoxCollider2D(4, 0.5f));
        (ball.Body.Position, ball.Body.Velocity) = (new(2, 2), Vector2.Zero);
        var most = 0;
        // The 120 frames make two seconds, or 100 physics steps of 0.02 s. A frame is shorter than
        // a physics step, so no value of the counter slips by unseen.
        for (var step = 0; step < 120; step++)
        {
            trial.Wait(0.001f);
            most = Math.Max(most, ball.Magnet);
        }
        // The counter goes no higher than 69, because the seventieth step gives the ball up and
        // starts the count again. About 30 steps are left after that, well inside the range below.
        Assert.Equal(69, most);
        Assert.InRange(ball.Magnet, 0, 50);
    }

    /// <summary>
    /// The share is the random draw that sets the delay of the second sparks: 0 starts them almost
    /// at once, and 1 gives the full 0.2 s, still off at 0.15 s and on by 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.05f)]
    [InlineData(1, 0.15f, 0.25f)]
    public void A_ball_in_a_magnet_s_field_lights_it_and_starts_the_second_sparks_at_most_a_fifth_of_a_second_later(
        float share,
        float stillOff,
        float on
    )
    {
        using var trial = Trial(
            FarPin,
            new SlingPart
            {
                Kind = SlingKind.Magnet,
                X = 2,
                Y = 2,
            }
        );
        var ball = Ball();
        trial.Pull(ball, ball.InitialPos - (ball.MidPos + new Vector2(0.75f, 0)));
        trial.Wait(0.2f);
        var field = Scenes.FindAll<SlingMagnetSpriteChange>().Single();
        var (first, second) = (field.Particles[0], field.Particles[1]);
        Assert.False(first.IsPlaying || second.IsPlaying);
        (ball.Body.Position, ball.Body.Velocity) = (new(2, 2.5f), Vector2.Zero);
        // The draw is held while the ball enters the field, since the delay is drawn then; later
        // draws are free again.
        using (Rng.Source.Hold(share))
            trial.Wait(0.03f);
        Assert.True(first.IsPlaying);
        Assert.Equal(SlingArt.MagnetOn, field.Node.Parent!.Require<SpriteRenderer>().Sprite);
        if (stillOff > 0)
        {
            trial.Wait(stillOff - 0.03f);
            Assert.False(second.IsPlaying);
        }
        // The waits add up to the value of on, counted from the ball's arrival: 0.03 + 0.02 = 0.05
        // s in the first case, 0.03 + 0.12 + 0.10 = 0.25 s in the second.
        trial.Wait(on - Math.Max(stillOff, 0.03f));
        Assert.True(second.IsPlaying);
    }

    /// <summary>
    /// Keeps the parts in the order given, which is what a switch's Target counts on.
    /// </summary>
    private static SlingTrial Trial(params SlingPart[] parts) => new(new SlingLevel { Parts = parts }, default);

    /// <summary>A portal below the sling whose other end stands at (3, 4), facing down.</summary>
    private static SlingTrial PortalTrial() =>
        Trial(
            FarPin,
            new SlingPart
            {
                Kind = SlingKind.Teleporter,
                Y = -1.5f,
                ToX = 3,
                ToY = 4,
                Angle = -90,
            }
        );

    /// <summary>
    /// Gives the ball in play and throws if there is none or more than one. After a ball is lost
    /// this returns the next one, so a test that follows a single ball has to keep it in a
    /// variable.
    /// </summary>
    private static SlingPlayerController Ball() => Scenes.FindAll<SlingPlayerController>().Single(ball => ball.IsAlive);
}
