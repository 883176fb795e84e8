/*
 * Checks that a 2D trigger with a buoyancy effector lifts bodies by the share of them under water.
 * Pool builds the water and a solid bottom, bodies are dropped in from above, and their resting
 * height is compared with the balance of mass against density.
 */
namespace Lumora.Engine.Tests;

public sealed class BuoyancyTests : PhysicsTest
{
    private const float SurfaceY = 0;

    /// <summary>A pool 10 wide whose surface is at y = 0, with its bottom at -4.</summary>
    private static BuoyancyEffector2D Pool(float density = 1)
    {
        var pool = Place(new BoxCollider2D(10, 4) { IsTrigger = true }, 0, -2);
        Place(new BoxCollider2D(12, 1), 0, -4.5f);
        return pool.Node.Add(
            new BuoyancyEffector2D
            {
                Density = density,
                SurfaceLevel = 2,
                LinearDrag = 6,
            }
        );
    }

    /// <summary>
    /// With density 1, a box of area 1 floats when the share under water equals its mass: at 0.25
    /// its bottom is 0.25 deep and its centre 0.25 above the surface.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.25f, 0.25f)]
    public void A_light_box_floats_as_deep_as_its_density_says(float mass, float middle)
    {
        Pool();
        var box = Drop(new BoxCollider2D(1, 1), 0, 2);
        (box.Mass, box.Frozen) = (mass, Freeze.Rotation);
        App.StepSeconds(10);
        Assert.InRange(box.Position.Y, middle - 0.05f, middle + 0.05f);
        Assert.InRange(MathF.Abs(box.Velocity.Y), 0, 0.05f);
    }

    [Fact]
    public void A_heavy_ball_sinks_to_the_bottom_and_the_pool_lets_bodies_off_its_layers_sink_too()
    {
        var pool = Pool();
        var heavy = Drop(new CircleCollider2D(0.5f), -2, 1);
        heavy.Mass = 3;
        var ignored = Drop(new CircleCollider2D(0.5f), 2, 1);
        // At an area of about 0.785 this ball would float with a mass of 0.2; it sinks because the
        // mask leaves out layer 9. Resting on the bottom at -4 puts its centre at -3.5.
        ignored.Mass = 0.2f;
        ignored.Node.Layer = 9;
        pool.LayerMask = ~Layers.Mask(9);
        App.StepSeconds(6);
        Assert.InRange(heavy.Position.Y, -3.55f, -3.45f);
        Assert.InRange(ignored.Position.Y, -3.55f, -3.45f);
    }

    [Fact]
    public void Only_the_share_below_the_surface_counts()
    {
        // The box is centred on 0.5, so a surface at that height covers half, and the share stays
        // within 0 and 1 for surfaces beyond it.
        var bounds = new Bounds(new(0, 0.5f, 0), new(1, 1, 0));
        Assert.Equal(0, BuoyancyEffector2D.Submerged(bounds, -1));
        Assert.Equal(0.5f, BuoyancyEffector2D.Submerged(bounds, 0.5f));
        Assert.Equal(1, BuoyancyEffector2D.Submerged(bounds, 3));
        Assert.Equal(SurfaceY, Pool().SurfaceY);
    }
}
