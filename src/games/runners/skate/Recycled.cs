namespace Lumora.Games.Runners.Skate;

/// <summary>A ground or an obstacle: back to its pool 25 units behind the living skater. An obstacle restarts its sparkle.</summary>
internal sealed class Recycled(LevelPieces pieces, ParticleEmitter? particles = null) : Component
{
    public const float RecycleDistance = 25;

    protected override void OnEnable()
    {
        particles?.Stop();
        particles?.Play();
    }

    protected override void OnUpdate()
    {
        if (
            pieces.Player is { PlayerState: SkaterState.Living } player
            && Node.Position.Z <= player.Node.Position.Z - RecycleDistance
        )
            Node.Active = false;
    }
}
