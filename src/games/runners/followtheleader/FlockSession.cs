/*
 * Runs the game as one long routine over a leader and a flock that Reset builds anew.
 * StartNewSession starts GameSessionLoop, which locks the flock, lets the leader hop a route, then
 * unlocks the flock and checks each new position against the leader's recorded path. Swipes and
 * taps only pass directions to the flock; the loop notices the result by watching its position.
 * Meanwhile OnUpdate keeps the field growing ahead of the leader. Reset has to come before
 * StartNewSession, because the loop takes Leader and Flock as already made.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>
/// The turn loop: the leader hops a route, then the flock must walk the same cells in order; a wrong cell costs the
/// first follower. Every few routes they grow longer and more winding, and that difficulty is kept.
/// </summary>
public sealed class FlockSession(
    FieldManager environmentManager,
    SwipeInput inputHandler,
    FlockCamera leaderCam,
    Func<LeaderController> makeLeader,
    Func<FlockController> makeFlock,
    Node container
) : Component
{
    public const string MaxStepKey = "MaxStepCount";
    public const string ChangeDirKey = "ChangeDirRate";
    private const float FirstRouteWait = 1;

    /// <summary>
    /// How many chunks must exist beyond the one the leader stands in; OnUpdate tops the field up
    /// to this.
    /// </summary>
    public int PregeneratedChunk { get; init; } = 1;
    public Cell LeaderInitPosition { get; init; } = new(3, 5);
    public const int InitFlockCountDefault = 4;
    public int InitFlockCount { get; init; } = InitFlockCountDefault;
    public int MaxStepCount { get; init; } = 15;
    public int InitStepCount { get; init; } = 3;
    public int MaxStepIncreasePerDifficulty { get; init; } = 1;
    public float MaxChangeDirRate { get; init; } = 0.8f;
    public float InitChangeDirRate { get; init; } = 0.3f;
    /// <summary>
    /// Half-width of the random spread around the step count: 0.2 lets the lower bound fall
    /// anywhere from 80% to 120% of it.
    /// </summary>
    public float StepRandomPercentage { get; init; } = 0.2f;
    public float ChangeDirRateIncreasePerDifficulty { get; init; } = 0.1f;
    public int TurnPerDifficulty { get; init; } = 4;
    public float CoinFrequency { get; set; } = 0.1f;
    public LeaderController? Leader { get; private set; }
    public FlockController? Flock { get; private set; }
    public bool IsSessionOver { get; private set; }
    public int Routes { get; private set; }

    /// <summary>
    /// Kept in the preferences, so it outlives the run; InitStepCount only answers until the first
    /// raise is stored.
    /// </summary>
    public int PlayerUnlockedMaxStep
    {
        get => Prefs.GetInt(MaxStepKey, InitStepCount);
        set => Prefs.SetInt(MaxStepKey, value);
    }

    public float PlayerChangeDirRate
    {
        get => Prefs.GetFloat(ChangeDirKey, InitChangeDirRate);
        set => Prefs.SetFloat(ChangeDirKey, value);
    }

    public event Action? GameOver;

    /// <summary>
    /// Routines stop first because a running loop holds the old leader and flock in locals and
    /// would go on driving destroyed nodes.
    /// </summary>
    public void Reset()
    {
        StopRoutines();
        IsSessionOver = false;
        Leader?.Node.Destroy();
        Leader = makeLeader();
        Leader.Node.SetParent(container, keepWorldPose: false);
        // The previous cell is set one below the leader, (3, 4) for a start at (3, 5), so going
        // straight on means up in the first route. The flock is created from that same cell, which
        // is also the first one on the recorded path.
        Leader.SetPosition(LeaderInitPosition, LeaderInitPosition + GridDirections.Down);
        if (Flock is not null)
        {
            Flock.DestroyAllFollowers();
            Flock.Node.Destroy();
        }
        Flock = makeFlock();
        Flock.Node.SetParent(container, keepWorldPose: false);
        Flock.CreateFollowers(InitFlockCount, LeaderInitPosition + GridDirections.Down);
        // Reads the first follower, so InitFlockCount must be at least 1.
        Flock.Node.LocalPosition = Flock.Followers[0].Node.LocalPosition;
        leaderCam.Frame(Leader.Node, Flock.Node);
        environmentManager.Clear();
        environmentManager.GenerateNextChunk();
    }

    public void StartNewSession()
    {
        environmentManager.GenerateNextChunk();
        Run(GameSessionLoop());
    }

    public void OnSwiped(Vector3 vector) => Flock?.MoveInDirection(FieldGrid.NormalizeWorldVector(vector));

    public void OnTapped() => Flock?.MoveInDirection(Flock.LastMovingDirection);

    protected override void OnCreate() => Reset();

    protected override void OnStart()
    {
        inputHandler.Swiped += OnSwiped;
        inputHandler.Tapped += OnTapped;
    }

    protected override void OnDestroy()
    {
        // Takes back what OnStart added, so the input stops calling a session that is gone.
        inputHandler.Swiped -= OnSwiped;
        inputHandler.Tapped -= OnTapped;
    }

    protected override void OnUpdate()
    {
        if (Leader is null)
            return;
        var index = environmentManager.GetChunkIndex(Leader.CurrentIndexPosition);
        // With one chunk ahead wanted, two chunks made and the leader in chunk 1, 1 >= 1 adds a
        // third; then 1 >= 2 fails and the loop ends.
        while (index >= environmentManager.GeneratedChunks.Count - PregeneratedChunk)
            environmentManager.GenerateNextChunk();
        environmentManager.DisableChunks(index - 2);
    }

    /// <summary>Plays itself: every frame the flock steps towards the leader's next unvisited cell.</summary>
    public IEnumerable<Wait> AutoInput()
    {
        while (!IsSessionOver)
        {
            if (Leader is { } leader && Flock is { } flock)
            {
                var step = leader.GetNextPosition() - flock.Position;
                if (step != default)
                    flock.MoveInDirection(step);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> GameSessionLoop()
    {
        var (leader, flock) = (Leader!, Flock!);
        flock.AllowToMove = false;
        Routes = 0;
        yield return Wait.Seconds(FirstRouteWait);
        while (true)
        {
            flock.AllowToMove = false;
            leader.MaxStepCount = PlayerUnlockedMaxStep;
            var spread = Rng.Range(-StepRandomPercentage, StepRandomPercentage);
            // The result can exceed MaxStepCount: for 10 it lies between 8 and 12. The leader
            // sorts the two bounds before drawing, so either order works.
            leader.MinStepCount = (int)MathF.Round((1 + spread) * leader.MaxStepCount, MidpointRounding.ToEven);
            leader.DirectionChangeRate = PlayerChangeDirRate;
            leader.CoinFrequency = CoinFrequency;
            leader.StartJumpToNextStop();
            yield return Wait.Frame;
            yield return Wait.Until(() => !leader.IsMoving);
            flock.AllowToMove = true;
            var remembered = flock.Position;
            while (flock.Followers.Count > 0)
            {
                // Judging waits for a change of position, so a flock that stands still loses
                // nothing.
                yield return Wait.Until(() => flock.Position != remembered);
                remembered = flock.Position;
                var won = false;
                while (flock.Followers.Count > 0)
                {
                    if (!leader.IsPositionOnRecentPath(flock.Position))
                    {
                        // Removal can bring another position to the front, so the check repeats
                        // until the flock is on the path or empty. Remembering the new position
                        // keeps the removal itself from counting as a step.
                        flock.RemoveFirstFollower();
                        remembered = flock.Position;
                        continue;
                    }
                    leader.ActivatePosition(flock.Position);
                    var history = leader.RecentJumpHistory;
                    // The goal is the cell before the leader's own, since the leader stands on the
                    // last one. For (3, 4), (3, 5), (3, 6), (3, 7) the flock wins at (3, 6), which
                    // is also where the next recorded path begins.
                    won = history.Count >= 2 && flock.Position == history[^2];
                    break;
                }
                if (won)
                    break;
                yield return Wait.Frame;
            }
            if (flock.Followers.Count == 0)
                IsSessionOver = true;
            flock.AllowToMove = false;
            Routes++;
            // Checking for zero first switches the raises off and avoids a division by zero. With
            // the defaults, the fourth route lifts the steps from 3 to 4 and the turning rate from
            // 0.3 to 0.4.
            if (TurnPerDifficulty > 0 && Routes % TurnPerDifficulty == 0)
            {
                PlayerUnlockedMaxStep = Math.Min(PlayerUnlockedMaxStep + MaxStepIncreasePerDifficulty, MaxStepCount);
                PlayerChangeDirRate = MathF.Min(
                    PlayerChangeDirRate + ChangeDirRateIncreasePerDifficulty,
                    MaxChangeDirRate
                );
            }
            if (IsSessionOver)
            {
                // Raised after the counters and stored difficulty are updated, so listeners read
                // the final values.
                GameOver?.Invoke();
                yield break;
            }
        }
    }
}
