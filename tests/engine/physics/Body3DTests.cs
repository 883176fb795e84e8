/*
 * Puts rigid bodies in 3D through stacking, fast travel, forces, freezing, a moving platform and a
 * character mover, and compares the outcome with figures worked out by hand. The tests build their
 * scenes with Place and Drop from the base class, let time pass through App, then read positions,
 * velocities or event counts. Physics advances in steps of 0.02 s, and several expected values
 * rest on that. An action given to EachStep keeps running until its test ends.
 */
namespace Lumora.Engine.Tests;

public sealed class Body3DTests : PhysicsTest
{
    /// <summary>
    /// Blocks are 2 wide, so an offset of 1.3 puts a block's centre beyond the edge of the one
    /// below, which lies 1 from its middle.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1.3f, false)]
    public void Dropped_blocks_stack_unless_they_land_off_centre(float offset, bool stands)
    {
        var ground = Place(new BoxCollider3D(1000, 1, 1000), 0, -0.5f);
        var (blocks, grounded) = (new List<Body3D>(), 0);
        ground.ContactBegan += _ => grounded++;
        for (var i = 0; i < 10; i++)
        {
            blocks.Add(Drop(new BoxCollider3D(2, 1.25f, 2) { Friction = 0.6f }, i % 2 * offset, 4 + i * 1.25f));
            App.StepSeconds(1.5f);
        }
        App.StepSeconds(5);
        // In a standing stack only the bottom block touches the ground, while a toppling one
        // brings more blocks down to it.
        Assert.Equal(stands, grounded == 1);
        if (!stands)
            return;
        // Nine blocks of 1.25 plus half of the tenth give 11.875, and the last index, 9, is odd,
        // so its x is the offset.
        Near(new(offset, 11.875f, 0), blocks[^1].Position, 0.25f);
        Assert.All(blocks, block => Assert.True(block.IsSleeping));
        // The sleeping blocks have to wake when their support goes; the top one then sinks by one
        // block, to about 10.625.
        blocks[0].Node.Destroy();
        App.StepSeconds(2);
        Assert.True(blocks[^1].Position.Y < 11);
    }

    [Fact]
    public void A_ball_driven_along_a_road_of_slabs_stays_on_it_and_meets_every_gate()
    {
        Physics3D.Gravity = new(0, -100, 0);
        var ball = Drop(new SphereCollider3D(4), 0, 4.5f);
        var gates = 0;
        ball.TriggerEntered += _ => gates++;
        for (var i = 0; i < 32; i++)
        {
            Place(new ConvexCollider3D(new(-25, 0, -50), new(25, 0, -50), new(25, 0, 50), new(-25, 0, 50)), z: i * 100);
            Place(new BoxCollider3D(50, 20, 0.1f) { IsTrigger = true }, z: i * 100 + 50);
        }
        App.StepSeconds(1);
        // Ten seconds at 300 cover 3000 units, past the gates at 50, 150 and so on up to 2950,
        // which makes 30.
        EachStep(() => ball.Velocity = new(0, 0, 300));
        App.StepSeconds(10);
        Assert.Equal(4, ball.Position.Y, 0.2f);
        Assert.InRange(ball.Position.Z, 2900, 3010);
        Assert.InRange(gates, 29, 30);
    }

    /// <summary>
    /// At 300 the ball covers 6 units in a step, against a wall 0.1 thick, so checking end
    /// positions alone would miss the hit.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 300)]
    [InlineData(0.5f, 40)]
    [InlineData(0.5f, 10)]
    public void A_fast_ball_rebounds_from_a_thin_wall(float radius, float speed)
    {
        Place(new BoxCollider3D(100, 100, 0.1f), z: speed / 2);
        var ball = Drop(new SphereCollider3D(radius) { Bounce = 0.8f }, 1, 2);
        (ball.GravityScale, ball.Velocity) = (0, new(0, 0, speed));
        App.StepSeconds(1);
        Near(new(0, 0, -0.8f * speed), ball.Velocity, speed * 0.05f);
    }

    [Fact]
    public void Forces_act_in_the_next_step_and_impulses_off_centre_spin()
    {
        var body = Drop(new SphereCollider3D(1) { Offset = new(5, 0, 0) });
        (body.Mass, body.GravityScale, body.AngularDrag, body.Frozen) = (2, 0, 0, Freeze.Z);
        body.AddForce(new(100, 0, 100));
        body.AddImpulse(Vector3.Up * 2, at: new(6, 0, 0));
        App.StepSeconds(0.03f);
        // Just one step fits into 0.03 s: the force gives 100 * 0.02 / 2 = 1 along x, the impulse
        // 2 / 2 = 1 along y, and the freeze drops z.
        Near(new(1, 1, 0), body.Velocity, 1e-3f);
        // The offset collider puts the centre of mass at x = 5, so the impulse has a lever of 1. A
        // sphere's inertia is 0.4 * 2 * 1 = 0.8, and 2 / 0.8 = 2.5 radians per second.
        Near(new(0, 0, 2.5f * Maths.ToDegrees), body.AngularVelocity, 0.1f);
    }

    [Fact]
    public void A_body_frozen_into_the_ground_slides_on_and_still_reports_it()
    {
        var ground = Place(new BoxCollider3D(100, 1, 100), 0, -0.5f).Turned(0.01f);
        // The ball's lowest point is 0.2 under the ground's top, and the Y freeze keeps the solver
        // from lifting it out.
        var ball = Place(new SphereCollider3D(0.5f), 3, 0.3f);
        var body = ball.Node.Add(new Body3D { Frozen = Freeze.Y | Freeze.Rotation, Velocity = Vector3.Forward });
        App.StepSeconds(1);
        Near(new(3, 0.3f, 1), body.Position);
        Assert.True(ball.IsTouching(ground));
    }

    [Fact]
    public void A_kinematic_platform_carries_what_sleeps_on_it()
    {
        var platform = Drop(new BoxCollider3D(4, 1, 4), kind: BodyKind.Kinematic);
        var crate = Drop(new BoxCollider3D(1, 1, 1), 0, 1);
        App.StepSeconds(2);
        EachStep(() => platform.MoveTo(platform.Position + new Vector3(0.02f, 0.01f, 0)));
        App.StepSeconds(4);
        // Four seconds are 200 steps of (0.02, 0.01), which makes (4, 2); the crate's centre stays
        // 1 higher.
        Near(new(4, 2, 0), platform.Position);
        Near(new(4, 3, 0), crate.Position, 0.25f);
    }

    [Fact]
    public void The_mover_runs_over_seams_and_steps_and_is_stopped_by_sides_and_ceilings()
    {
        for (var i = 0; i < 10; i++)
            Place(new BoxCollider3D(10, 1, 10), 0, i < 5 ? -0.5f : -0.25f, i * 10);
        Place(new BoxCollider3D(1, 0.6f, 40), 1.5f, 0.55f, 80);
        Place(new BoxCollider3D(10, 1, 40), 0, 3.5f, 80);
        var mover = Place(new CapsuleMover(0.4f, 1.8f) { Offset = new(0, 0.9f, 0) }, y: -0.2f);
        var coins = 0;
        Place(new SphereCollider3D(0.3f) { IsTrigger = true }, 0, 1, 20).TriggerEntered += _ => coins++;
        mover.Move(Vector3.Down);
        for (var frame = 0; frame < 280; frame++)
        {
            // Exactly Below is expected in each frame, so neither a seam nor the 0.25 ledge at z =
            // 45 may count as a side.
            Assert.Equal(MoverTouch.Below, mover.Move(new(0, -0.003f, 0.25f)));
            App.Step();
        }
        Near(new(0, 0.26f, 70), mover.Node.Position);
        Assert.Equal(1, coins);

        for (var frame = 0; frame < 20; frame++)
            mover.Move(new(0.1f, -0.003f, 0.25f));
        Assert.Equal(MoverTouch.Sides | MoverTouch.Below, mover.Touched);
        // The side box begins at x = 1; less the radius of 0.4 and a gap of about 0.01, that
        // leaves 0.59. Sliding along it still covers the full 5 in z.
        Near(new(0.59f, 0.26f, 75), mover.Node.Position);
        Assert.Equal(MoverTouch.Above, mover.Move(Vector3.Up * 5));
        // The ceiling's underside is at 3, so a mover 1.8 tall stops at 1.2 less the same gap.
        Assert.Equal(1.19f, mover.Node.Position.Y, 0.01f);
    }
}
