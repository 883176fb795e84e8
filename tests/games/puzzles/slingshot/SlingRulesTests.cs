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

    private static readonly Vector2 StraightUp = new(0, 2.4f);

    [Fact]
    public void A_short_pull_throws_nothing_and_the_ball_springs_back_with_fresh_dots()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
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
        foreach (var wait in new[] { 1.4f, 0.2f, 0.8f, 0.2f })
        {
            trial.Wait(wait);
            shown.Add(beam.Active);
        }
        Assert.Equal([true, false, false, true], shown);
        trial.Wait(0.3f);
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
        Assert.True(Vector2.Distance(Scenes.Find<SlingRig>()!.Pad.Position, SlingField.Sling) < 0.05f);
        Assert.Equal(2, trial.Manager.NoOfBalls);
        Assert.True(Ball().IsReady);
    }

    [Fact]
    public void A_ball_that_falls_back_onto_the_pad_is_reloaded_without_costing_a_ball()
    {
        using var trial = Trial(FarPin);
        var ball = Ball();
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
        Assert.True(rig.PadCatch.Enabled);
        (ball.Body.Velocity, ball.Body.GravityScale) = (Vector2.Zero, 0);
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
        var pin = Scenes.FindAll<SlingPins>().First(pin => pin.Node.Position.X == 0);
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        Assert.True(pin.Dead);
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
        using var trial = Trial(laser ? [pin, beam] : [pin]);
        trial.Wait(3);
        Assert.Equal(0, trial.Manager.NoOfPins);
        Assert.True(trial.Manager.Stop);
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
        var knock = new Node("Knock").At(holder.Node.Position2D - new Vector2(1, 0));
        knock.Add(new CircleCollider2D(0.2f));
        knock.Add(new Body2D { GravityScale = 0, Velocity = new(speed, 0) });
        trial.Wait(1);
        Assert.True(knock.Position.X > holder.Node.Position.X - 1 + 0.3f, "the knock never came");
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
        Assert.Equal(-0.5f, ball.Body.GravityScale);
        Assert.Equal(0.55f, ball.Node.Require<CircleCollider2D>().Radius, 0.01f);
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
        Assert.Equal(mode != SwitchMode.TargetAppears, target.Active);
        trial.Play(new SlingShot(StraightUp.X, StraightUp.Y));
        Assert.Equal(shown, target.IsAlive && target.Active);
        Assert.False(button.Node.Require<BoxCollider2D>().Enabled);
        Assert.Equal(SlingArt.SwitchOff, button.Node.GetInChildren<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_portal_sends_the_ball_out_of_its_other_end_along_that_end_s_up()
    {
        using var trial = Trial(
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
        var ball = Ball();
        trial.Pull(ball, new(0, 2.2f));
        trial.Wait(0.5f);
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
        Assert.Equal(new Vector3(0.5f, 0, 0), circling.Node.LocalPosition);
    }

    private static SlingTrial Trial(params SlingPart[] parts) => new(new SlingLevel { Parts = parts }, default);

    private static SlingPlayerController Ball() => Scenes.FindAll<SlingPlayerController>().Single(ball => ball.IsAlive);
}
