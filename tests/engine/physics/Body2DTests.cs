/*
 * Checks 2D bodies, colliders and joints by setting up small scenes, stepping the app and
 * comparing positions and speeds with values that can be worked out by hand. Scenes are built with
 * the Place and Drop helpers that come from PhysicsTest, and tests change bodies between steps as
 * a game would. The numbers show two clocks: physics moves in steps of 0.02 seconds, while
 * App.Step advances a frame of a sixtieth. Some tests also look through Rig2D at the library's own
 * bodies and fixtures, to check that these are kept or removed.
 */
namespace Lumora.Engine.Tests;

public sealed class Body2DTests : PhysicsTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void Motorised_wheels_drive_on_a_road_that_grows_under_them(float roadRadius)
    {
        var road = Place(new EdgeCollider2D(new(-3, 0), new(3, 0)) { Radius = roadRadius, Friction = 1 });
        var car = Drop(new BoxCollider2D(2, 0.4f), 0, 1);
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            var wheel = Drop(new CircleCollider2D(0.35f) { Friction = 1 }, x, 0.5f);
            wheel.Node.SetParent(car.Node);
            car.Node.Add(new WheelJoint2D(wheel) { Motor = new(-3000, MaxTorque: 2) });
        }
        for (var frame = 0; frame < 900; frame++)
        {
            // Keeps the road at least 3 units ahead of the car, in pieces 0.3 long. The sine
            // starts at zero where the first stretch ends, at x = 3, so the new road joins it
            // without a bump.
            while (road.Points[^1].X < car.Position.X + 3)
                road.Add(new(road.Points[^1].X + 0.3f, 0.3f * MathF.Sin((road.Points[^1].X - 3) / 10)));
            App.Step();
            // The road stays between -0.3 and 0.3 in height, so leaving this range means that the
            // car fell through or was thrown off.
            Assert.InRange(car.Position.Y, 0.2f, 1.8f);
        }
        // At 3000 degrees a second, or 52.4 radians, a wheel of radius 0.35 rolls at about 18.3
        // units a second, so the car must come close to its motor's full speed.
        Assert.InRange(car.Velocity.X, 16, 19);
    }

    [Fact]
    public void A_turning_maze_carries_its_ball_without_losing_it()
    {
        // The first point is repeated at the end to close the square. The wall added below reaches
        // from the centre to the right side, so it scoops up the ball as the maze turns.
        var maze = Drop(
            new EdgeCollider2D(new(-3, -3), new(3, -3), new(3, 3), new(-3, 3), new(-3, -3)),
            kind: BodyKind.Kinematic
        );
        maze.Node.AddChild("Wall").At(1.5f, 0).Add(new BoxCollider2D(3, 0.1f));
        var ball = Drop(new CircleCollider2D(0.15f), 2, -2.8f);
        var (target, highest) = (0f, -3f);
        // Each step closes a tenth of the angle that is left, going the shorter way round, so the
        // maze turns fast at first and then eases out.
        EachStep(() => maze.TurnTo(maze.Angle + Maths.DeltaAngle(maze.Angle, target) * 0.1f));
        for (var swipe = 0; swipe < 40; swipe++)
        {
            target += Rng.Range(-179f, 179f);
            for (var frame = 0; frame < 40; frame++)
            {
                App.Step();
                // In the maze's own coordinates the walls stay at 3 whatever its angle, so one
                // bound tells whether the ball is still inside.
                var local = maze.Node.PointToLocal(ball.Node.Position);
                Assert.True(MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y)) < 3, $"Lost in swipe {swipe}.");
                highest = MathF.Max(highest, ball.Position.Y);
            }
        }
        App.StepSeconds(3);
        // The ball starts at -2.8, so a height above zero proves that the maze carried it and did
        // not just slide past beneath it.
        Assert.True(highest > 0);
        Assert.Equal(0, Maths.DeltaAngle(maze.Node.Angle, target), 0.01f);
    }

    [Fact]
    public void Piled_circles_settle_and_fall_when_the_floor_goes()
    {
        // A concave outline in the shape of a U: the inside runs from -2 to 2, with its floor at
        // 0.
        var crate = Place(
            new PolygonCollider2D(
                new(-3, 9),
                new(-3, -1),
                new(3, -1),
                new(3, 9),
                new(2, 9),
                new(2, 0),
                new(-2, 0),
                new(-2, 9)
            )
        );
        // The scale has to reach the shape: a radius of 0.4 at 0.8 becomes 0.32. They start 0.6
        // apart in height, so they fall in one after another.
        var fruit = Enumerable
            .Range(0, 40)
            .Select(i => Drop(new CircleCollider2D(0.4f), Rng.Range(-1.5f, 1.5f), 1 + i * 0.6f).Scaled(0.8f))
            .ToList();
        App.StepSeconds(20);
        // A circle of radius 0.32 touches the wall at x = 1.68 and rests on the floor at 0.32, so
        // these limits leave only a little room for sinking in.
        Assert.All(
            fruit,
            one => Assert.True(one.IsSleeping && MathF.Abs(one.Position.X) < 1.7f && one.Position.Y > 0.3f)
        );
        // Touching circles are 0.64 apart, so 0.6 allows an overlap of 0.04.
        Assert.All(
            fruit,
            one =>
                Assert.DoesNotContain(
                    fruit,
                    other => other != one && Vector2.Distance(one.Position, other.Position) < 0.6f
                )
        );

        // The circles are asleep by now. Taking the floor away must wake them, or they would hang
        // in the air.
        crate.Enabled = false;
        App.StepSeconds(2);
        Assert.All(fruit, one => Assert.True(one.Position.Y < 0));
    }

    [Fact]
    public void A_tween_moves_one_axis_while_gravity_moves_the_other_smoothly()
    {
        var (tweened, free) = (Drop(new BoxCollider2D(1, 1)), Drop(new BoxCollider2D(1, 1), 10));
        tweened.Node.LocalScale = new(-1, 1, 1);
        tweened.TweenX(3, 0.5f);
        App.StepSeconds(1);
        // The untouched box falls from the same height, so its Y is what the tweened one must have
        // if the tween leaves gravity alone.
        Near(new(3, free.Node.Position.Y, 0), tweened.Node.Position, 1e-4f);

        (free.GravityScale, free.Velocity) = (0, new(6, 0));
        App.StepSeconds(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = free.Node.Position;
            App.Step();
            // At 6 units a second a frame of a sixtieth covers 0.1. Frames and physics steps
            // differ in length, so even movement needs the position shown to be smoothed between
            // steps.
            Near(new(0.1f, 0, 0), free.Node.Position - before, 1e-3f);
        }
    }

    [Theory]
    [InlineData(0.05f, 60)]
    [InlineData(0.05f, 300)]
    [InlineData(40, 1200)]
    public void A_fast_ball_keeps_its_speed_and_rebounds_from_a_thin_wall(float radius, float speed)
    {
        // The wall stands as many units away as the ball covers in a second. At speed 60 the ball
        // is at 30 after half a second, meets the wall near 60, and is on its way back after one
        // and a half. The fastest ball covers 24 units in a step, far more than the wall's 0.1.
        Place(new BoxCollider2D(0.1f, 1000), speed);
        var ball = Drop(new CircleCollider2D(radius) { Bounce = 1 });
        (ball.GravityScale, ball.Velocity) = (0, new(speed, 0));
        App.StepSeconds(0.5f);
        Assert.Equal(speed / 2, ball.Position.X, 0.05f);
        App.StepSeconds(1);
        Assert.Equal(-speed, ball.Velocity.X, 0.05f);
    }

    [Fact]
    public void Forces_last_one_step_and_impulses_off_centre_spin()
    {
        Physics2D.Gravity = Vector2.Zero;
        var (pushed, struck) = (Drop(new BoxCollider2D(1, 1)), Drop(new CircleCollider2D(1), 10));
        (pushed.Mass, struck.AngularDrag) = (2, 0);
        pushed.AddForce(new(100, 0));
        struck.AddImpulse(Vector2.Up, at: new(11, 0));
        Assert.Equal(Vector2.Up, struck.Velocity);
        App.StepSeconds(1);
        // A force of 100 on a mass of 2 for a single step of 0.02 seconds gives a speed of 1; a
        // force that stayed on would give far more.
        Assert.Equal(1, pushed.Velocity.X, 1e-4f);
        // The impulse of 1 acts 1 unit from the centre. A disc of mass 1 and radius 1 has an
        // inertia of 0.5, so it spins at 2 radians a second.
        Assert.Equal(2 * Maths.ToDegrees, struck.AngularVelocity, 0.1f);
    }

    [Fact]
    public void A_frozen_axis_holds_against_a_slope_but_not_against_the_game()
    {
        Place(new BoxCollider2D(10, 1) { Friction = 0 }).Turned(30);
        var box = Drop(new BoxCollider2D(1, 1), 0, 3);
        box.Frozen = Freeze.X | Freeze.Rotation;
        App.StepSeconds(2);
        // Above x = 0 the slope's surface is at 0.5 / cos 30° = 0.577, and 0.289 higher at the
        // box's corner, at x = 0.5. Adding half the box gives 1.37.
        Near(new(0, 1.37f, 0), box.Node.Position);
        // Setting the position must move the box along its frozen axis too, and the axis then
        // holds at the new x. Two units along, the slope is 1.155 higher, hence about 2.53.
        box.Node.Position = new(2, 5, 0);
        App.StepSeconds(2);
        Near(new(2, 2.53f, 0), box.Node.Position);
        Assert.Equal(0, box.Angle);
    }

    [Fact]
    public void A_rope_of_hinges_swings_its_load_without_coming_apart()
    {
        Body2D? last = null;
        for (var i = 0; i < 12; i++)
        {
            var link = Drop(new BoxCollider2D(0.3f, 0.1f), 0.15f + i * 0.3f);
            // Each link hangs by its left end from the one before. For the first, last is still
            // null, so it is hinged to the world.
            link.Node.Add(new HingeJoint2D(last) { Anchor = new(-0.15f, 0) });
            last = link;
        }
        last!.Mass = 3;
        for (var frame = 0; frame < 1200; frame++)
        {
            App.Step();
            // Laid out straight, the last link's centre is 0.15 + 11 × 0.3 = 3.45 from the start,
            // so 3.9 allows some stretch under the heavy load but no break.
            Assert.InRange(last.Position.Length(), 0, 3.9f);
        }
    }

    [Fact]
    public void Joints_hold_until_they_let_go()
    {
        var bob = Drop(new CircleCollider2D(0.2f), 2);
        // The anchor lies 2 to the left of the bob, at the origin, so the bob swings around that
        // point until the limit of -30 degrees stops it.
        var hinge = bob.Node.Add(new HingeJoint2D { Anchor = new(-2, 0), Limits = (-30, 30) });
        var glued = Drop(new CircleCollider2D(0.2f), 2.5f);
        glued.Node.Add(new FixedJoint2D(bob));
        var sprung = Drop(new CircleCollider2D(0.2f), 10, -3);
        sprung.Node.Add(
            new SpringJoint2D
            {
                OtherAnchor = new(10, 0),
                Length = 1,
                Damping = 1,
            }
        );
        var dragged = Drop(new CircleCollider2D(0.2f), 20);
        dragged.Node.Add(new TargetJoint2D { Target = new(23, 2) });
        App.StepSeconds(4);
        // The glued ball started 2.5 from the hinge and must still be at that distance in the
        // direction of the limit. The sprung one hangs a little below its length of 1, as its
        // weight stretches the spring.
        Near(Vector2.FromAngle(-30).WithZ(0) * 2.5f, glued.Node.Position, 0.15f);
        Near(new(10, -1.25f, 0), sprung.Node.Position);
        Near(new(23, 2, 0), dragged.Node.Position);

        hinge.Enabled = false;
        App.StepSeconds(1);
        Assert.True(glued.Position.Y < -4);
        // The fixed joint still refers to this body. The steps that follow show that destroying
        // one end of a joint does not upset the simulation.
        bob.Node.Destroy();
        dragged.Node.Destroy();
        App.StepSeconds(0.1f);
    }

    [Fact]
    public void A_constant_force_pushes_every_step_while_enabled_and_its_relative_part_turns_with_the_body()
    {
        Physics2D.Gravity = Vector2.Zero;
        var sled = Drop(new BoxCollider2D(1, 1));
        var push = sled.Node.Add(new ConstantForce2D { Force = new(2, 0) });
        App.StepSeconds(1);
        // A force of 2 on a mass of 1 for one second gives a speed of about 2. Switching it off
        // must stop the gain but keep the speed.
        Assert.InRange(sled.Velocity.X, 1.9f, 2.1f);
        push.Enabled = false;
        App.StepSeconds(0.5f);
        Assert.InRange(sled.Velocity.X, 1.9f, 2.1f);

        var turned = Drop(new BoxCollider2D(1, 1), 5, 0).Turned(90);
        turned.Node.Add(new ConstantForce2D { RelativeForce = new(1, 0) });
        var spinner = Drop(new CircleCollider2D(0.5f), -5, 0);
        spinner.Node.Add(new ConstantForce2D { Torque = 1 });
        App.StepSeconds(1);
        // Turned by 90 degrees, the body's own X axis points along the world's Y, so the push has
        // to appear there.
        Assert.InRange(turned.Velocity.Y, 0.9f, 1.1f);
        Assert.InRange(MathF.Abs(turned.Velocity.X), 0, 0.05f);
        Assert.True(spinner.AngularVelocity > 0);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_swept_ball_cannot_skip_through_a_thin_wall(bool sweeps, bool passes)
    {
        // At speed 40 an unswept ball moves 0.8 in a step, from 0.8 to 1.6, so it is never found
        // touching the wall at 1, which is 0.05 thick.
        Place(new BoxCollider2D(0.05f, 4), x: 1);
        var ball = Drop(new CircleCollider2D(0.05f), 0, 0);
        (ball.GravityScale, ball.Sweeps, ball.Velocity) = (0, sweeps, new(40, 0));
        App.StepSeconds(0.5f);
        Assert.Equal(passes, ball.Position.X > 1);
    }

    [Fact]
    public void A_body_switched_off_and_on_keeps_its_library_body_and_meets_nothing_meanwhile()
    {
        var floor = Drop(new BoxCollider2D(10, 1), 0, -0.5f, BodyKind.Static);
        var ball = Drop(new CircleCollider2D(0.5f), 0, 0.5f);
        var (began, ended) = (0, 0);
        // Contacts are counted for this ball alone, since the faller will touch the floor as well.
        floor.ContactBegan += contact => began += contact.Other.Carrier == ball ? 1 : 0;
        floor.ContactEnded += contact => ended += contact.Other.Carrier == ball ? 1 : 0;
        App.StepSeconds(0.5f);
        var simulated = ((Rig2D)ball.Rig!).Simulated;
        var world = simulated.World;
        var bodies = world.BodyList.Count;

        ball.Node.Active = false;
        var faller = Drop(new CircleCollider2D(0.2f), 0, 2);
        App.StepSeconds(1);
        Assert.Equal((1, 1), (began, ended));
        // The faller drops where the ball was resting. Coming to lie at its own radius, 0.2, shows
        // that it met the floor and not the ball that was switched off.
        Assert.Equal(0.2f, faller.Position.Y, 0.05f);

        faller.Node.Destroy();
        ball.Node.Active = true;
        ball.Position = new(3, 2);
        App.StepSeconds(1);
        Assert.Same(simulated, ((Rig2D)ball.Rig!).Simulated);
        // The faller has been destroyed and the ball reuses its body, so the count is back to what
        // it was.
        Assert.Equal(bodies, world.BodyList.Count);
        Assert.Equal((2, 1), (began, ended));
        Near(new(3, 0.5f, 0), ball.Node.Position, 0.05f);

        ball.Node.Active = false;
        App.Step();
        ball.Node.Destroy();
        App.Step();
        // A body that is destroyed while switched off must still be taken out of the library's
        // world, or it would stay there for good.
        Assert.Equal(bodies - 1, world.BodyList.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_switched_off_without_its_body_leaves_it(bool wholeNode)
    {
        Place(new BoxCollider2D(10, 1), 0, -0.5f);
        var body = new Node().At(0, 1).Add(new Body2D());
        // The foot reaches from 0 to 1, so the body, which has no shape of its own, stands on the
        // floor at height 1.
        var foot = body.Node.AddChild("Foot").At(0, -0.5f).Add(new BoxCollider2D(1, 1));
        App.StepSeconds(0.5f);
        Assert.Equal(1, body.Position.Y, 0.05f);

        if (wholeNode)
            foot.Node.Active = false;
        else
            foot.Enabled = false;
        App.StepSeconds(0.5f);
        // Whichever way the foot is switched off, nothing holds the body any more and it must sink
        // below the floor's surface at 0.
        Assert.True(body.Position.Y < 0, $"It stands at {body.Position.Y}.");
    }

    [Fact]
    public void A_ball_that_changes_size_keeps_its_fixture_and_rests_at_its_new_size()
    {
        Place(new BoxCollider2D(10, 1), 0, -0.5f);
        var shape = new CircleCollider2D(0.5f);
        var ball = Drop(shape, 0, 0.5f);
        App.StepSeconds(0.5f);
        var fixture = ((Rig2D)ball.Rig!).Simulated.FixtureList[0];

        // Growing from 0.5 to 1 leaves the ball half a unit deep in the floor, and it has to be
        // pushed out until it rests at its new radius.
        shape.Radius = 1;
        App.StepSeconds(1);
        Assert.Same(fixture, ((Rig2D)ball.Rig!).Simulated.FixtureList[0]);
        Assert.Equal(1, ball.Position.Y, 0.05f);
        // Shrinking leaves it in the air, so the resting ball must start to fall again and settle
        // at 0.25.
        shape.Radius = 0.25f;
        App.StepSeconds(1);
        Assert.Equal(0.25f, ball.Position.Y, 0.05f);
    }
}
