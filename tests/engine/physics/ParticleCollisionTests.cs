/*
 * Checks that particles end on the colliders they are allowed to meet and report each hit. Each
 * emitter sends one burst along +X without spread at a collider centred on x = 3, and the hits are
 * counted after a second. Lifetimes of 5 s rule out that particles vanish by age in that time.
 */
namespace Lumora.Engine.Tests;

public sealed class ParticleCollisionTests : PhysicsTest
{
    private static readonly PhysicsMaterial Metal = new("Metal", Friction: 0.2f, Bounce: 0.5f);

    [Fact]
    public void Particles_end_on_the_solid_colliders_of_their_layers_and_say_what_they_met()
    {
        var wall = Place(new BoxCollider3D(new Vector3(1, 4, 4)) { Material = Metal }, x: 3);
        // This box and the trigger after it stand in the path before the wall; the first is left
        // out by its layer, the second for not being solid.
        Place(new BoxCollider3D(new Vector3(1, 4, 4)), x: 1.5f).OnLayer(9);
        Place(new BoxCollider3D(new Vector3(1, 4, 4)) { IsTrigger = true }, x: 2);
        var spray = new Node().Add(
            new ParticleEmitter
            {
                Burst = 6,
                Speed = 10,
                Spread = 0,
                Direction = Vector3.Right,
                Lifetime = 5,
                CollidesIn3D = true,
            }
        );
        spray.CollidesWith = ~Layers.Mask(9);
        List<ParticleCollision> met = [];
        spray.Collided += met.Add;
        App.StepSeconds(1);
        Assert.Equal(6, met.Count);
        Assert.All(met, hit => Assert.Same(wall, hit.Collider));
        // The wall is 1 thick, so its near face is at 2.5.
        Assert.All(met, hit => Assert.InRange(hit.Point.X, 2.45f, 2.55f));
        Assert.Equal("Metal", met[0].Collider.Material?.Name);
        Assert.Equal(0, spray.Count);
        // The collider takes its friction and bounce from the material.
        Assert.Equal((0.2f, 0.5f), (wall.Friction, wall.Bounce));
    }

    [Fact]
    public void Flat_particles_meet_flat_colliders_and_an_emitter_without_layers_meets_nothing()
    {
        Place(new BoxCollider2D(1, 4), x: 3);
        var flat = new Node().Add(
            new ParticleEmitter
            {
                Burst = 4,
                Speed = 10,
                Spread = 0,
                Direction = Vector3.Right,
                Lifetime = 5,
            }
        );
        flat.CollidesWith = Layers.All;
        // This emitter differs only in leaving CollidesWith at its default, which meets nothing,
        // so its four particles fly on past the box.
        var free = new Node().Add(
            new ParticleEmitter
            {
                Burst = 4,
                Speed = 10,
                Spread = 0,
                Direction = Vector3.Right,
                Lifetime = 5,
            }
        );
        var (flatHits, freeHits) = (0, 0);
        flat.Collided += _ => flatHits++;
        free.Collided += _ => freeHits++;
        App.StepSeconds(1);
        Assert.Equal((4, 0), (flatHits, freeHits));
        Assert.Equal((0, 4), (flat.Count, free.Count));
    }
}
