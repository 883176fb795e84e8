namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Follows the pointer across the pitch: the end of a drag.</summary>
public sealed class PointerFollow : Component
{
    public float ZOffset { get; init; } = -0.5f;
    public Vector3 FollowPosition { get; private set; }

    protected override void OnUpdate() => Follow();

    /// <summary>Takes the pointer's place now; a drag that reads the follower before the frame's updates calls it.</summary>
    public void Follow()
    {
        var point = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        FollowPosition = new(point.X, point.Y, ZOffset);
        Node.Position = new(point.X, point.Y, 0);
    }
}
