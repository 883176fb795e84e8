/*
 * Eases the camera up towards the player after each frame's updates, and only while the game is
 * being played.
 */
namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Follows the player upward while it climbs; it never moves down or sideways.</summary>
public sealed class RainbowCameraFollow(Node followed, RainbowUIManager uiManager) : Component
{
    public const float StartZ = -10;

    public float Speed { get; init; } = 6;
    public float YOffset { get; init; }

    public void ResetCameraPosition() => Node.Position = new(0, 0, StartZ);

    protected override void OnLateUpdate()
    {
        if (uiManager.State != RainbowGameState.Playing)
            return;
        // The share of the gap closed in this frame: 6 * 0.02 s gives 0.12. The clamp stops a long
        // frame from carrying the camera past its target.
        var t = Maths.Clamp01(Speed * Time.DeltaTime);
        var target = followed.Position.Y + YOffset;
        var position = Node.Position;
        if (position.Y < target)
            Node.Position = position with { Y = position.Y + (target - position.Y) * t };
    }
}
