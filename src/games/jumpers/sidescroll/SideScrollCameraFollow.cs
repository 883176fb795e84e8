namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Keeps the player a little left of the middle, within the level's bounds.</summary>
public sealed class SideScrollCameraFollow(Node player, float limitedRight) : Component
{
    public float offsetX = 3;
    public float smooth = 0.1f;
    public float limitedUp = 2;
    public float limitedDown;
    public float limitedLeft;

    protected override void OnPhysicsStep()
    {
        var playerX = Math.Clamp(player.Position.X + offsetX, limitedLeft, limitedRight);
        var playerY = Math.Clamp(player.Position.Y, limitedDown, limitedUp);
        var blend = Math.Clamp(smooth, 0, 1);
        var position = Node.Position;
        Node.Position = new(
            position.X + ((playerX - position.X) * blend),
            position.Y + ((playerY - position.Y) * blend),
            position.Z
        );
    }
}
