namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Follows a target smoothly, keeping the offset it started at.</summary>
public sealed class BallSlicingObjectFollow(Node target, float smoothing = 5) : Component
{
    private float _lastRealTime;

    public bool ignoreGameTime { get; init; }
    public Vector3 offset { get; private set; }

    protected override void OnStart()
    {
        _lastRealTime = Time.UnscaledElapsed;
        offset = Node.Position - target.Position;
    }

    protected override void OnPhysicsStep()
    {
        var dt = Time.DeltaTime;
        if (ignoreGameTime)
        {
            dt = Time.UnscaledElapsed - _lastRealTime;
            _lastRealTime = Time.UnscaledElapsed;
        }
        Node.Position += (target.Position + offset - Node.Position) * Math.Clamp(dt * smoothing, 0, 1);
    }
}
