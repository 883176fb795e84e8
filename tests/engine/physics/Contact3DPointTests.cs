/*
 * Checks how many points a 3D contact reports and that it holds while the floor moves under the
 * body.
 */
namespace Lumora.Engine.Tests;

public sealed class Contact3DPointTests : PhysicsTest
{
    private const float Sink = 0.003f;

    [Fact]
    public void A_ball_on_a_floor_that_sinks_and_shrinks_by_hand_keeps_one_contact_of_one_point_facing_up()
    {
        var floor = Place(new BoxCollider3D(1, 1, 1), 0, -0.25f);
        floor.Node.Scaled(1, 0.5f, 1);
        // The offset equals the radius, so the node's position marks the ball's lowest point.
        var figure = Drop(new SphereCollider3D(0.02f) { Offset = new(0, 0.02f, 0) }, 0, 0.3f);
        var (began, ends, step) = (new List<Contact>(), 0, 0);
        figure.ContactBegan += began.Add;
        figure.ContactEnded += _ => ends++;
        EachStep(() =>
        {
            // Steps 41 to 99 are 59 steps. Each lowers the centre by 0.003 and half the height by
            // 0.0015, so the top sinks by 0.0045 a step and ends near -0.265.
            if (++step is > 40 and < 100)
            {
                floor.Node.LocalScale -= new Vector3(0, Sink, 0);
                floor.Node.LocalPosition -= new Vector3(0, Sink, 0);
            }
        });
        App.StepSeconds(2.2f);

        var landing = Assert.Single(began);
        Assert.Equal((1, 0), (landing.PointCount, ends));
        Assert.True((landing.Normal - Vector3.UnitY).LengthSquared() < 1e-10f, $"{landing.Normal:G9}");
        Assert.Equal(-0.265f, figure.Position.Y, 0.01f);
        figure.AddImpulse(new(0, 2, 0));
        App.StepSeconds(0.1f);
        // The only end must come from the kick upwards, since the count was still 0 after the
        // sinking.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_box_that_lands_flat_touches_at_its_corners()
    {
        Place(new BoxCollider3D(4, 1, 4), 0, -0.5f);
        var box = Drop(new BoxCollider3D(1, 1, 1), 0, 0.7f);
        var began = new List<Contact>();
        box.ContactBegan += began.Add;
        App.StepSeconds(1);
        Assert.InRange(Assert.Single(began).PointCount, 2, 4);
    }
}
