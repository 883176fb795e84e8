namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>Raises the view smoothly to keep the target in its middle, and never lowers it.</summary>
public sealed class TileClimb_FollowTarget(Node view) : Component
{
    public Node? Target { get; set; }
    public required Camera camera1 { get; init; }
    public Vector3 velocity { get; private set; }
    public float damoTime { get; init; } = 0.5f;

    protected override void OnLateUpdate()
    {
        if (Target is not { } target)
            return;
        // The middle of the view is where the view stands, so the height that centres the target is its own.
        var wanted = target.Position.Y;
        var at = view.Position;
        if (at.Y >= wanted)
            return;
        var speed = velocity;
        view.Position = Maths.SmoothDamp(at, new(0, wanted, at.Z), ref speed, damoTime, Time.DeltaTime);
        velocity = speed;
    }
}
