namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>The player's trail, coloured like the player, and the burst that ends it.</summary>
public sealed class PlayerTrail(ParticleEmitter basicParticle, ParticleEmitter deathParticle) : Component
{
    protected override void OnEnable() => basicParticle.Play();

    public void PlayDeathParticle()
    {
        deathParticle.Palette = [basicParticle.Color];
        basicParticle.Stop();
        deathParticle.Node.Position = Node.Position;
        deathParticle.Play();
    }

    public void SetBasicParticleColor(Color colour) => basicParticle.Color = colour.WithAlpha(1);
}
