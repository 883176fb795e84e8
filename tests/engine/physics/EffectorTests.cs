/*
 * Checks the direction in which area and point effectors push bodies inside their triggers.
 * Gravity is off, so any velocity comes from the effector.
 */
namespace Lumora.Engine.Tests;

public sealed class EffectorTests : PhysicsTest
{
    [Fact]
    public void An_area_pushes_the_bodies_inside_it_its_way_and_leaves_the_rest_alone()
    {
        Physics2D.Gravity = Vector2.Zero;
        var area = Place(new BoxCollider2D(4, 4) { IsTrigger = true });
        area.Node.Add(new AreaEffector2D { Angle = 90, Force = 10 });
        // The area ends at x = 2, so the ball at 6 is out of reach and must keep a velocity of
        // exactly zero.
        var (inside, outside) = (Drop(new CircleCollider2D(0.2f), 0, 0), Drop(new CircleCollider2D(0.2f), 6, 0));
        App.StepSeconds(0.5f);
        Assert.True(inside.Velocity.Y > 1 && MathF.Abs(inside.Velocity.X) < 0.01f, $"{inside.Velocity}");
        Assert.Equal(Vector2.Zero, outside.Velocity);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(-10, -1)]
    public void A_point_pushes_away_from_its_middle_or_pulls_in(float force, int side)
    {
        Physics2D.Gravity = Vector2.Zero;
        var area = Place(new CircleCollider2D(3) { IsTrigger = true });
        area.Node.Add(new PointEffector2D { Force = force });
        // The ball is straight above the middle, so a push outwards is +Y and leaves X at zero.
        var ball = Drop(new CircleCollider2D(0.2f), 0, 1.5f);
        App.StepSeconds(0.1f);
        Assert.Equal(side, MathF.Sign(ball.Velocity.Y));
        Assert.True(MathF.Abs(ball.Velocity.X) < 0.01f);
    }
}
