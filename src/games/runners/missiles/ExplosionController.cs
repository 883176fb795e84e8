namespace Lumora.Games.Runners.Missiles;

/// <summary>An explosion from the pool: it bursts once and switches itself off when its particles have lived out.</summary>
public sealed class ExplosionController : Component
{
    private ParticleEmitter? _particles;

    public void StartExplosion()
    {
        _particles ??= Node.Get<ParticleEmitter>()!;
        Run(Explode(_particles));
    }

    private IEnumerable<Wait> Explode(ParticleEmitter particles)
    {
        particles.Play();
        yield return Wait.Seconds(particles.Lifetime.Max);
        Node.Active = false;
    }
}
