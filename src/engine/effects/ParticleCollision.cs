namespace Lumora.Engine;

/// <summary>A particle of an emitter that collides has met a collider, and ends there.</summary>
public readonly record struct ParticleCollision(
    ParticleEmitter Emitter,
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Velocity
)
{
    public Node Node => Collider.Node;
}
