namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A shot: thrown upwards when it is switched on, it rises and falls, and goes back below the floor.</summary>
public sealed class Bullet(Body2D body, TileClimbGame manager) : Component
{
    public const float Impulse = 12;

    protected override void OnEnable()
    {
        body.Velocity = Vector2.Zero;
        body.AddImpulse(new(0, Impulse));
    }

    protected override void OnUpdate()
    {
        if (manager.Floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, PooledKind.Bullet);
    }
}
