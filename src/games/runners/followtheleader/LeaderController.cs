/*
 * Plans the leader's route, hops it and keeps the record the flock is judged by.
 * StartJumpToNextStop runs a routine that asks PlanRoute for cells, writes them to the history and
 * the visited list, then hops them one by one. The session afterwards queries that list through
 * IsPositionOnRecentPath and marks progress with ActivatePosition. Both lists are rewritten at the
 * start of each route, so they describe the latest one only.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>
/// The leader: it plans a random route of neighbouring walkable cells, never back against the field's way, that is
/// followed by ten more free steps, and hops it, leaving a line in the air and now and then a coin.
/// </summary>
public sealed class LeaderController(
    FieldManager environmentManager,
    RunnerSoundManager sounds,
    Sound jump,
    Animator animator,
    ScoreManager score,
    FlockTemplates templates
) : Component
{
    public const int LookBeyond = 10;
    public const float LineHeight = 0.15f;
    private const int RouteTries = 4;
    private readonly List<Cell> _recentJumpHistory = [];
    /// <summary>
    /// One entry per cell in route order, with whether the flock has reached it; the order is what
    /// makes skipping ahead detectable.
    /// </summary>
    private readonly List<(Cell Cell, bool Visited)> _positionActivated = [];

    public float JumpStepTime { get; init; } = 0.1666667f;
    public float DelayBetweenJump { get; init; } = 0.05f;
    public Cell LastJumpCell { get; private set; }
    public Cell CurrentIndexPosition { get; private set; } = new(3, 0);
    public bool IsMoving { get; private set; }
    public float DirectionChangeRate { get; set; } = 0.4f;
    public int MaxStepCount { get; set; } = 3;
    public int MinStepCount { get; set; } = 3;
    public float CoinFrequency { get; set; } = 0.1f;
    public IReadOnlyList<Cell> RecentJumpHistory => _recentJumpHistory;

    public void SetPosition(Cell position, Cell lastJumpCell)
    {
        (CurrentIndexPosition, LastJumpCell) = (position, lastJumpCell);
        Node.LocalPosition = FieldGrid.ConvertBoardToRealWorldPos(position);
    }

    public void StartJumpToNextStop()
    {
        // Scored as a route starts, so the first one already gives a point.
        score.AddCurrentScore(1);
        Run(JumpToNextStopCR());
    }

    /// <summary>
    /// Depth-first search with backtracking. Success returns jumpStepCount + 1 cells starting with
    /// currentCell, so 3 steps give 4 cells; failure returns an empty list.
    /// </summary>
    public List<Cell> GetJumpRoute(Cell lastCell, Cell currentCell, int jumpStepCount)
    {
        var forward = environmentManager.UpDirectionAt(currentCell);
        var right = environmentManager.RightDirectionAt(currentCell);
        var candidates = new List<Cell> { forward, right, GridDirections.Back(right) };
        // Drops the step straight back: coming from (2, 5) to (3, 5), that is (-1, 0).
        candidates.Remove(lastCell - currentCell);
        candidates.RemoveAll(step => !environmentManager.IsWalkableCell(currentCell + step));
        // Tested before the zero-step case, so even the last cell of a route needs a way out.
        if (candidates.Count == 0)
            return [];
        var route = new List<Cell> { currentCell };
        if (jumpStepCount == 0)
            return route;
        // The step just made, tried first unless the random draw asks for a shuffle. A shuffle may
        // still put it first, so DirectionChangeRate is an upper limit on how often a free way
        // ahead is left by choice.
        var straight = currentCell - lastCell;
        // A fair shuffle: a sort by a comparison that answers at random is no ordering at all.
        if (Rng.Value < DirectionChangeRate || !candidates.Contains(straight))
            Rng.Shuffle(candidates);
        else
        {
            candidates.Remove(straight);
            candidates.Insert(0, straight);
        }
        foreach (var step in candidates)
        {
            var sub = GetJumpRoute(currentCell, currentCell + step, jumpStepCount - 1);
            // A full remainder has exactly jumpStepCount cells; a shorter one is a dead end.
            // Refusing one that holds this cell, at every depth, keeps the route from crossing
            // itself.
            if (sub.Count == jumpStepCount && !sub.Contains(currentCell))
            {
                route.AddRange(sub);
                return route;
            }
        }
        return [];
    }

    public bool IsPositionOnRecentPath(Cell cell)
    {
        // Accepts visited cells and the first unvisited one. With A and B visited and C and D not,
        // A, B and C pass but D fails, because the scan stops at C.
        foreach (var (entry, visited) in _positionActivated)
        {
            if (entry == cell)
                return true;
            if (!visited)
                return false;
        }
        return false;
    }

    public void ActivatePosition(Cell cell)
    {
        var at = _positionActivated.FindIndex(entry => entry.Cell == cell);
        if (at >= 0)
            _positionActivated[at] = (cell, true);
        else
            _positionActivated.Add((cell, true));
    }

    /// <summary>
    /// Once all are visited it answers with the last cell of the history, or (0, 0) before any
    /// route.
    /// </summary>
    public Cell GetNextPosition()
    {
        foreach (var (cell, visited) in _positionActivated)
            if (!visited)
                return cell;
        return _recentJumpHistory.Count > 0 ? _recentJumpHistory[^1] : new(0, 0);
    }

    /// <summary>Turns a hopping animal to face where it goes.</summary>
    public static void Face(Node animal, Vector3 from, Vector3 to)
    {
        var towards = to - from;
        // A move of almost no length has no heading, so the old rotation stays. Moving along +z
        // gives 0 degrees and along +x gives 90.
        if (towards.LengthSquared() >= 1e-10f)
            animal.LocalRotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * Maths.ToDegrees, 0);
    }

    /// <summary>
    /// A route of n cells with ten free steps beyond it. Should the field not hold one yet, it grows a chunk and tries
    /// again, then settles for a shorter look beyond, and at worst stays put.
    /// </summary>
    private List<Cell> PlanRoute(int n)
    {
        for (var attempt = 0; attempt < RouteTries; attempt++)
        {
            // The tries look 10, 7, 4 and 1 steps beyond.
            var beyond = Math.Max(0, LookBeyond - attempt * 3);
            var route = GetJumpRoute(LastJumpCell, CurrentIndexPosition, n + beyond);
            // Keeps the first n cells, the leader's own included, so n = 3 means two hops. A
            // failed search has no cells and falls short of any n from 1 up, which is why the
            // caller never passes less.
            if (route.Count >= n)
                return route.GetRange(0, n);
            environmentManager.GenerateNextChunk();
        }
        return [CurrentIndexPosition];
    }

    private IEnumerable<Wait> JumpToNextStopCR()
    {
        var (low, high) = (Math.Min(MinStepCount, MaxStepCount), Math.Max(MinStepCount, MaxStepCount));
        var n = low == high ? low : Rng.Range(low, high);
        var route = PlanRoute(Math.Max(1, n));
        _recentJumpHistory.Clear();
        _recentJumpHistory.Add(LastJumpCell);
        _recentJumpHistory.AddRange(route);
        _positionActivated.Clear();
        foreach (var cell in _recentJumpHistory)
            if (_positionActivated.All(entry => entry.Cell != cell))
                _positionActivated.Add((cell, false));
        // The flock waits on this cell, so it counts as reached and the next one due is the cell
        // the leader starts from.
        ActivatePosition(LastJumpCell);
        var line = Node.Build(templates.JumpLine);
        // The first cell is where the leader already stands: that hop ends at once and only gives
        // the line its starting point.
        for (var i = 0; i < route.Count; i++)
        {
            yield return Wait.For(JumpToPositionCR(route[i]));
            // Coins go on the cell just left, so none lands on the cell where the leader stops.
            if (i > 0 && Rng.Value < CoinFrequency)
                Node.Build(templates.Coin).Position = FieldGrid.ConvertBoardToRealWorldPos(route[i - 1]);
            line.Get<HopLine>()!.AddPosition(Node.Position + new Vector3(0, LineHeight, 0));
        }
        line.Get<HopLine>()!.FadeOut();
    }

    private IEnumerable<Wait> JumpToPositionCR(Cell cell)
    {
        // Returning early also leaves LastJumpCell alone; overwriting it with the same cell would
        // lose the direction of travel.
        if (cell == CurrentIndexPosition)
            yield break;
        IsMoving = true;
        yield return Wait.Seconds(DelayBetweenJump);
        Node.Build(templates.StepEffect).Position = Node.Position;
        sounds.PlaySound(jump);
        animator.SetTrigger(AnimalMotion.Jump);
        var (from, to) = (Node.LocalPosition, FieldGrid.ConvertBoardToRealWorldPos(cell));
        Face(Node, from, to);
        for (var t = 0f; t < JumpStepTime; )
        {
            yield return Wait.Frame;
            t += Time.DeltaTime;
            Node.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t / JumpStepTime));
        }
        (LastJumpCell, CurrentIndexPosition) = (CurrentIndexPosition, cell);
        Node.LocalPosition = to;
        IsMoving = false;
    }
}
