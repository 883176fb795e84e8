namespace Lumora.Games.Puzzles.Kits;

/// <summary>
/// A fire that grows to full size in two seconds, goes out when water reaches it once it is fully lit, smokes, and
/// lights again by itself: 8 seconds after the hit it burns anew, and 2 seconds later it is full again.
/// </summary>
public sealed class ExtinguishableFire(ParticleEmitter fireParticleSystem, ParticleEmitter smokeParticleSystem)
    : Component
{
    public const float GrowSeconds = 2;
    public const float ShrinkSeconds = 2;
    public const float SmokeSeconds = 2;
    public const float PauseSeconds = 4;

    public ParticleEmitter FireParticleSystem { get; } = fireParticleSystem;
    public ParticleEmitter SmokeParticleSystem { get; } = smokeParticleSystem;
    public bool IsExtinguished { get; private set; }

    public void Extinguish()
    {
        if (IsExtinguished)
            return;
        IsExtinguished = true;
        StopRoutines();
        Run(Extinguishing());
    }

    public IEnumerable<Wait> StartingFire()
    {
        SmokeParticleSystem.Stop();
        FireParticleSystem.Clear();
        FireParticleSystem.Play();
        var began = Time.Elapsed;
        for (var elapsed = 0f; elapsed < GrowSeconds; elapsed = Time.Elapsed - began)
        {
            Scale(MathF.Min(elapsed / GrowSeconds, 1));
            yield return Wait.Frame;
        }
        Scale(1);
        IsExtinguished = false;
    }

    public IEnumerable<Wait> Extinguishing()
    {
        FireParticleSystem.Stop();
        SmokeParticleSystem.Clear();
        SmokeParticleSystem.Play();
        var began = Time.Elapsed;
        for (var elapsed = 0f; elapsed < ShrinkSeconds; elapsed = Time.Elapsed - began)
        {
            Scale(MathF.Max(1 - elapsed / ShrinkSeconds, 0));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(SmokeSeconds);
        SmokeParticleSystem.Stop();
        Scale(1);
        yield return Wait.Seconds(PauseSeconds);
        foreach (var step in StartingFire())
            yield return step;
    }

    protected override void OnStart()
    {
        IsExtinguished = true;
        SmokeParticleSystem.Stop();
        FireParticleSystem.Stop();
        Run(StartingFire());
    }

    private void Scale(float share) => FireParticleSystem.Node.LocalScale = new(share);
}
