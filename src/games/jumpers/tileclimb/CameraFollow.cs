namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>Raises the view smoothly to keep the target in its middle, and never lowers it.</summary>
public sealed class CameraFollow(Node view) : Component
{
    public Node? Target { get; set; }
    public required Camera ViewCamera { get; init; }
    public Vector3 Velocity { get; private set; }
    public float DampTime { get; init; } = 0.5f;

    protected override void OnLateUpdate()
    {
        if (Target is not { } target)
            return;
        // The middle of the view is where the view stands, so the height that centres the target is its own.
        var wanted = target.Position.Y;
        var at = view.Position;
        if (at.Y >= wanted)
            return;
        var speed = Velocity;
        view.Position = Maths.SmoothDamp(at, new(0, wanted, at.Z), ref speed, DampTime, Time.DeltaTime);
        Velocity = speed;
    }
}
