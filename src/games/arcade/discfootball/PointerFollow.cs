namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Follows the pointer across the pitch: the end of a drag.</summary>
public sealed class PointerFollow : Component
{
    public float zOffset { get; init; } = -0.5f;
    public Vector3 tmpPosition { get; private set; }

    protected override void OnUpdate() => Follow();

    /// <summary>Takes the pointer's place now; a drag that reads the follower before the frame's updates calls it.</summary>
    public void Follow()
    {
        var point = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        tmpPosition = new(point.X, point.Y, zOffset);
        Node.Position = new(point.X, point.Y, 0);
    }
}
