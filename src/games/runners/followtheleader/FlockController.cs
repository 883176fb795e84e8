/*
 * Moves a chain of followers over the grid, one cell per accepted input. MoveInDirection checks
 * the target and JumpToPosition shifts the chain; input that comes too early waits in a single
 * routine, where a newer direction replaces the older. The followers are siblings of this node,
 * not children, so moving it does not drag them and they must be destroyed separately.
 * CreateFollowers therefore needs this node to have its parent already.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The chain of followers that the player moves a cell at a time; each follower hops into its leader's cell.</summary>
public sealed class FlockController(FieldManager environmentManager, Func<FollowerController> makeFollower) : Component
{
    public const float RetrySeconds = 0.01f;

    private readonly List<FollowerController> _followers = [];
    private Routine? _delayInput;

    public bool AllowToMove { get; set; }
    public Cell Position { get; private set; }
    public Cell LastMovingDirection { get; private set; } = GridDirections.Up;
    public IReadOnlyList<FollowerController> Followers => _followers;
    public bool IsMoving => _followers.Any(follower => follower.IsMoving);

    public void CreateFollowers(int count, Cell position)
    {
        Position = position;
        for (var i = 0; i < count; i++)
        {
            var follower = makeFollower();
            follower.Node.SetParent(Node.Parent, keepWorldPose: false);
            // The chain starts straight, running down in y: from (3, 5) three followers stand at
            // (3, 5), (3, 4) and (3, 3).
            follower.SetPosition(new(position.X, position.Y - i));
            _followers.Add(follower);
        }
    }

    public void MoveInDirection(Cell direction)
    {
        if (_followers.Count == 0)
            return;
        if (!AllowToMove || IsMoving)
        {
            _delayInput?.Stop();
            _delayInput = Run(DelayCall(() => MoveInDirection(direction), RetrySeconds));
            return;
        }
        _delayInput?.Stop();
        _delayInput = null;
        var target = _followers[0].CurrentCell + direction;
        // A refused move leaves LastMovingDirection as it was. The last follower's cell counts as
        // occupied too, although the jump would empty it.
        if (!environmentManager.IsWalkableCell(target) || _followers.Any(follower => follower.CurrentCell == target))
            return;
        LastMovingDirection = direction;
        JumpToPosition(target);
    }

    public void JumpToPosition(Cell cell)
    {
        Position = cell;
        if (_followers.Count == 0 || IsMoving)
            return;
        // The cells are copied before anyone jumps, as each follower needs its leader's old cell.
        // A jump to (4, 5) turns (3, 5), (3, 4), (3, 3) into (4, 5), (3, 5), (3, 4).
        var previous = _followers.Select(follower => follower.CurrentCell).ToArray();
        Node.LocalPosition = _followers[0].Node.LocalPosition;
        _followers[0].JumpToPosition(cell);
        for (var i = 1; i < _followers.Count; i++)
            _followers[i].JumpToPosition(previous[i - 1]);
    }

    public void RemoveFirstFollower()
    {
        // Needs at least one follower, or the index throws. The head leaves the list first, so it
        // no longer counts in IsMoving or as an occupied cell, and DestroyAllFollowers will not
        // reach it.
        var head = _followers[0];
        _followers.RemoveAt(0);
        head.ActiveOutOfPathAnimation();
        Position -= LastMovingDirection;
    }

    public void DestroyAllFollowers()
    {
        foreach (var follower in _followers)
            follower.Node.Destroy();
        _followers.Clear();
    }

    private IEnumerable<Wait> DelayCall(Action callback, float yieldTime)
    {
        yield return Wait.Seconds(yieldTime);
        // Held back while the followers were in the air: dropped if the flock may not move now.
        if (AllowToMove)
            callback();
    }
}
