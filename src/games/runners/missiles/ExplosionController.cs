namespace Lumora.Games.Runners.Missiles;

/// <summary>An explosion from the pool: it bursts once and switches itself off when its particles have lived out.</summary>
public sealed class ExplosionController : Component
{
    private ParticleEmitter? _parSys;

    public void StartExplosion()
    {
        _parSys ??= Node.Get<ParticleEmitter>()!;
        Run(Explode(_parSys));
    }

    private IEnumerable<Wait> Explode(ParticleEmitter particles)
    {
        particles.Play();
        yield return Wait.Seconds(particles.Lifetime.Max);
        Node.Active = false;
    }
}
