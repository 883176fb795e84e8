namespace Lumora.Games.Puzzles.Kits;

/// <summary>On a water spray: every fire its drops reach is put out.</summary>
public sealed class SprayCollision : Component
{
    public List<ParticleCollision> MCollisionEvents { get; } = [];
    public ParticleEmitter? MParticleSystem { get; private set; }

    protected override void OnCreate()
    {
        MParticleSystem = Node.Require<ParticleEmitter>();
        MParticleSystem.Collided += OnParticleCollision;
    }

    private void OnParticleCollision(ParticleCollision collision)
    {
        MCollisionEvents.Clear();
        MCollisionEvents.Add(collision);
        foreach (var met in MCollisionEvents)
            met.Node.Get<ExtinguishableFire>()?.Extinguish();
    }
}
