/*
 * Frame sets the place and the angle once, and OnLateUpdate then eases only the place towards the
 * middle of the two nodes, so the angle stays fixed.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>A camera that keeps the leader and the flock in the picture, from above and behind their middle.</summary>
public sealed class FlockCamera : Component
{
    private const float SmoothTime = 0.35f;
    private static readonly Vector3 Offset = new(0, 11, -8);
    private Node? _leader;
    private Node? _flock;
    private Vector3 _velocity;

    public void Frame(Node leader, Node flock)
    {
        (_leader, _flock) = (leader, flock);
        Node.Position = Middle + Offset;
        Node.LookAt(Middle);
    }

    /// <summary>
    /// If either node is gone, this gives the point that makes Middle + Offset the camera's present
    /// place, so the camera settles there instead of following a dead node.
    /// </summary>
    private Vector3 Middle =>
        _leader is { IsAlive: true } leader && _flock is { IsAlive: true } flock
            ? (leader.Position + flock.Position) / 2
            : Node.Position - Offset;

    protected override void OnLateUpdate()
    {
        if (_leader is null)
            return;
        Node.Position = Maths.SmoothDamp(Node.Position, Middle + Offset, ref _velocity, SmoothTime, Time.DeltaTime);
    }
}
