namespace Lumora.Games.Puzzles.Kits;

/// <summary>On a water spray: every fire its drops reach is put out.</summary>
public sealed class SprayCollision : Component
{
    public List<ParticleCollision> m_CollisionEvents { get; } = [];
    public ParticleEmitter? m_ParticleSystem { get; private set; }

    protected override void OnCreate()
    {
        m_ParticleSystem = Node.Require<ParticleEmitter>();
        m_ParticleSystem.Collided += OnParticleCollision;
    }

    private void OnParticleCollision(ParticleCollision collision)
    {
        m_CollisionEvents.Clear();
        m_CollisionEvents.Add(collision);
        foreach (var met in m_CollisionEvents)
            met.Node.Get<ExtinguishableFire>()?.Extinguish();
    }
}
