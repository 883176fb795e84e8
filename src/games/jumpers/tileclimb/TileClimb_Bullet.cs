namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A shot: thrown upwards when it is switched on, it rises and falls, and goes back below the floor.</summary>
public sealed class TileClimb_Bullet(Body2D body) : Component
{
    public const float Impulse = 12;

    protected override void OnEnable()
    {
        body.Velocity = Vector2.Zero;
        body.AddImpulse(new(0, Impulse));
    }

    protected override void OnUpdate()
    {
        if (TileClimb_GameManager.Instance is { } manager && manager.floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Bullet);
    }
}
