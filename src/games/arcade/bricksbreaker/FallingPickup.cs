namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>A pickup falls through everything but the paddle's catch, and is gone once it has passed the bottom.</summary>
public sealed class FallingPickup : Component
{
    public const float Floor = -6;

    protected override void OnUpdate()
    {
        if (Node.Position.Y < Floor && !Node.IsDoomed)
            Node.Destroy();
    }
}
