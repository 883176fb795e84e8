/*
 * Listens to the emitter on its own node and calls Extinguish on a fire that a drop meets; nodes
 * without one are passed over.
 */
namespace Lumora.Games.Puzzles.Kits;

/// <summary>On a water spray: every fire its drops reach is put out.</summary>
public sealed class SprayCollision : Component
{
    public List<ParticleCollision> CollisionEvents { get; } = [];
    public ParticleEmitter? Particles { get; private set; }

    protected override void OnCreate()
    {
        Particles = Node.Require<ParticleEmitter>();
        Particles.Collided += OnParticleCollision;
    }

    private void OnParticleCollision(ParticleCollision collision)
    {
        // Emptied first, so the list holds just the latest collision.
        CollisionEvents.Clear();
        CollisionEvents.Add(collision);
        foreach (var met in CollisionEvents)
            met.Node.Get<ExtinguishableFire>()?.Extinguish();
    }
}
