/*
 * Moves the camera's node at each physics step by a fraction of the way to a point OffsetX ahead
 * of the player, held within the limits.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Keeps the player a little left of the middle, within the level's bounds.</summary>
public sealed class SideScrollCameraFollow(Node player, float limitedRight) : Component
{
    public float OffsetX { get; set; } = 3;
    public float Smoothing { get; set; } = 0.1f;
    public float LimitUp { get; set; } = 2;
    public float LimitDown { get; set; }
    public float LimitLeft { get; set; }

    protected override void OnPhysicsStep()
    {
        // The left limit must not exceed the right one, or Math.Clamp throws.
        var playerX = Math.Clamp(player.Position.X + OffsetX, LimitLeft, limitedRight);
        var playerY = Math.Clamp(player.Position.Y, LimitDown, LimitUp);
        var blend = Math.Clamp(Smoothing, 0, 1);
        var position = Node.Position;
        // With a blend of 0.1, a gap of 5 shrinks to 4.5.
        Node.Position = new(
            position.X + ((playerX - position.X) * blend),
            position.Y + ((playerY - position.Y) * blend),
            position.Z
        );
    }
}
