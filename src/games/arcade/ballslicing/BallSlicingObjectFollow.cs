/*
 * Closes part of the gap to the target plus the starting offset on each physics step, timed by the
 * game clock or, with IgnoreGameTime, by unscaled time.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Follows a target smoothly, keeping the offset it started at.</summary>
public sealed class BallSlicingObjectFollow(Node target, float smoothing = 5) : Component
{
    private float _lastRealTime;

    public bool IgnoreGameTime { get; init; }
    public Vector3 Offset { get; private set; }

    protected override void OnStart()
    {
        _lastRealTime = Time.UnscaledElapsed;
        Offset = Node.Position - target.Position;
    }

    protected override void OnPhysicsStep()
    {
        var dt = Time.DeltaTime;
        if (IgnoreGameTime)
        {
            dt = Time.UnscaledElapsed - _lastRealTime;
            _lastRealTime = Time.UnscaledElapsed;
        }
        // The clamp stops a long step from overshooting; a step of 0.02 at smoothing 5 covers 0.1
        // of the gap.
        Node.Position += (target.Position + Offset - Node.Position) * Math.Clamp(dt * smoothing, 0, 1);
    }
}
