namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Follows the player upward while it climbs; it never moves down or sideways.</summary>
public sealed class RainbowCameraFollow(Node TargetYFollow, RainbowUIManager uIManager) : Component
{
    public const float StartZ = -10;

    public float speed { get; init; } = 6;
    public float yOffset { get; init; }

    public void ResetCameraPosition() => Node.Position = new(0, 0, StartZ);

    protected override void OnLateUpdate()
    {
        if (uIManager.gameState != RainbowGameState.PLAYING)
            return;
        var t = Maths.Clamp01(speed * Time.DeltaTime);
        var target = TargetYFollow.Position.Y + yOffset;
        var position = Node.Position;
        if (position.Y < target)
            Node.Position = position with { Y = position.Y + (target - position.Y) * t };
    }
}
