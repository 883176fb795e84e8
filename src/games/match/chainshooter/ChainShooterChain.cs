namespace Lumora.Games.Match.ChainShooter;

public enum ChainShooterGameState
{
    Game = 0,
    Fail = 1,
    Won = 2,
}

public enum ChainShooterMoveState
{
    Forward = 0,
    Back = 1,
}

/// <summary>
/// The chain's rules, with no scene: balls enter at the start hole and only the rearmost part pushes forward; runs of
/// three vanish; a gap between two balls of one colour rolls the front part back, and parts that meet join again.
/// </summary>
public sealed class ChainShooterChain(
    ChainShooterMapConfig map,
    int total,
    ChainShooterGameStrategy strategy,
    RandomSource random
)
{
    public const float FallbackSpeed = 15;
    public const float RewindSpeed = 16;
    public const float HitDistance = 0.3f;

    private readonly List<ChainShooterBall> _searchDestroyList = [];
    private readonly List<ChainShooterBall> _fallbackList = [];

    /// <summary>Parts of the chain, each held by its rearmost ball, from the start hole to the end hole.</summary>
    public List<ChainShooterBall> BallSegmentList { get; } = [];
    public ChainShooterMapConfig Map => map;
    public int Total => total;
    public int Entered { get; internal set; }
    public float MoveSpeed { get; set; } = 2;
    public ChainShooterGameState GameState { get; set; }
    public ChainShooterMoveState MoveState { get; set; }
    public IReadOnlyList<ChainShooterBall> FallbackList => _fallbackList;

    public event Action<string>? Played;
    public event Action<ChainShooterBall>? Removed;
    public event Action? Won;
    public event Action? Lost;

    public IEnumerable<ChainShooterBall> Balls => BallSegmentList.SelectMany(first => Walk(first));

    public static IEnumerable<ChainShooterBall> Walk(ChainShooterBall first)
    {
        for (var ball = first; ball is not null; ball = ball.Next)
            yield return ball;
    }

    /// <summary>The first move of a frame: the advance and the loss test, or the rewind.</summary>
    public void Move(float dt)
    {
        if (GameState != ChainShooterGameState.Game)
            return;
        if (MoveState == ChainShooterMoveState.Back)
        {
            Rewind(dt);
            return;
        }
        Advance(dt);
        if (BallSegmentList.Count > 0 && BallSegmentList[^1].Tail.Progress >= map.EndPoint)
        {
            Played?.Invoke("Fail");
            GameState = ChainShooterGameState.Fail;
            Lost?.Invoke();
        }
    }

    /// <summary>The rest of a frame, after the fired balls have gone in: matches, roll-backs and joins.</summary>
    public void Settle(float dt)
    {
        if (GameState != ChainShooterGameState.Game)
            return;
        Remove();
        FallBack(dt);
        Join();
    }

    /// <summary>The first ball within reach of a point, searching the parts from the front, each from its rear.</summary>
    public ChainShooterBall? HitBy(Vector2 point)
    {
        for (var segment = BallSegmentList.Count - 1; segment >= 0; segment--)
        {
            foreach (var ball in Walk(BallSegmentList[segment]))
            {
                if (Vector2.Distance(map.GetPosition(ball.Progress), point) < HitDistance)
                    return ball;
            }
        }
        return null;
    }

    /// <summary>A fired ball of a colour goes in right ahead of the one it hit; a bomb marks five around it.</summary>
    public void Insert(ChainShooterBall hit, ChainShooterBallType type)
    {
        if (type == ChainShooterBallType.Bomb)
        {
            hit.DeleteFlag = true;
            var (behind, ahead) = (hit.Previous, hit.Next);
            for (var i = 0; i < ChainShooterGameStrategy.BombDestroyCount / 2; i++)
            {
                if (behind is not null)
                    (behind.DeleteFlag, behind) = (true, behind.Previous);
                if (ahead is not null)
                    (ahead.DeleteFlag, ahead) = (true, ahead.Next);
            }
            _isBomb = true;
            Played?.Invoke("Bomb");
            return;
        }
        var ball = NewBall(type, hit.Progress + 1);
        (ball.Previous, ball.Next) = (hit, hit.Next);
        if (hit.Next is not null)
            hit.Next.Previous = ball;
        hit.Next = ball;
        _searchDestroyList.Add(ball);
        hit.Head.Respace();
    }

    /// <summary>Runs the rear part back for three seconds' worth, as a second chance.</summary>
    public void StartBack()
    {
        GameState = ChainShooterGameState.Game;
        MoveState = ChainShooterMoveState.Back;
    }

    private bool _isBomb;

    private ChainShooterBall NewBall(ChainShooterBallType type, float progress) =>
        new()
        {
            BallType = type,
            Progress = progress,
            Active = true,
        };

    private void Advance(float dt)
    {
        if (BallSegmentList.Count == 0)
        {
            if (Entered < total)
            {
                BallSegmentList.Add(NewBall(strategy.SpawnBallStrategy(random), 0));
                Entered++;
                return;
            }
            GameState = ChainShooterGameState.Won;
            Won?.Invoke();
            return;
        }
        var first = BallSegmentList[0];
        if (Entered < total && first.Progress >= 1)
        {
            var entering = NewBall(strategy.SpawnBallStrategy(random), 0);
            (entering.Next, first.Previous) = (first, entering);
            BallSegmentList[0] = first = entering;
            Entered++;
        }
        first.Progress += dt * MoveSpeed;
        for (var ball = first; ball.Next is { } next; ball = next)
        {
            if (next.Progress < ball.Progress + 1)
                next.Progress = ball.Progress + 1;
        }
    }

    private void Rewind(float dt)
    {
        if (BallSegmentList.Count == 0)
            return;
        var last = BallSegmentList[^1];
        var front = last.Tail;
        front.Progress -= dt * RewindSpeed;
        for (var ball = front; ball.Previous is { } behind; ball = behind)
        {
            if (behind.Progress > ball.Progress - 1)
                behind.Progress = ball.Progress - 1;
        }
        // What goes back into the start hole will come out again.
        var head = last;
        while (head is not null && head.Progress < 0)
        {
            var next = head.Next;
            Unlink(head);
            Entered--;
            head = next;
        }
        if (head is null)
            BallSegmentList.RemoveAt(BallSegmentList.Count - 1);
        else
            BallSegmentList[^1] = head;
    }

    private void Remove()
    {
        var flagged = FlagRuns();
        if (!flagged && !_isBomb)
            return;
        _isBomb = false;
        SplitAtFlagged();
    }

    /// <summary>Flags every run of three or more through a ball just placed; true when one was.</summary>
    private bool FlagRuns()
    {
        var flagged = false;
        for (var i = _searchDestroyList.Count - 1; i >= 0; i--)
        {
            var ball = _searchDestroyList[i];
            if (!ball.Active)
                continue;
            var run = new List<ChainShooterBall> { ball };
            for (
                var behind = ball.Previous;
                behind is not null && behind.BallType == ball.BallType;
                behind = behind.Previous
            )
                run.Add(behind);
            for (var ahead = ball.Next; ahead is not null && ahead.BallType == ball.BallType; ahead = ahead.Next)
                run.Add(ahead);
            if (run.Count >= 3)
            {
                run.ForEach(member => member.DeleteFlag = true);
                flagged = true;
                Played?.Invoke("Eliminate");
            }
            else
                Played?.Invoke("BallEnter");
        }
        _searchDestroyList.Clear();
        return flagged;
    }

    /// <summary>Takes the flagged balls out, and sets rolling back each part whose gap has one colour on both sides.</summary>
    private void SplitAtFlagged()
    {
        var gaps = new List<(ChainShooterBall? Rear, ChainShooterBall? Front)>();
        var segments = BallSegmentList.ToList();
        var all = Balls.ToList();
        for (var s = 0; s < segments.Count; s++)
        {
            var balls = Walk(segments[s]).ToList();
            if (!balls.Any(ball => ball.DeleteFlag))
                continue;
            for (var i = 0; i < balls.Count; i++)
            {
                if (!balls[i].DeleteFlag || (i > 0 && balls[i - 1].DeleteFlag))
                    continue;
                var end = i;
                while (end + 1 < balls.Count && balls[end + 1].DeleteFlag)
                    end++;
                var rear =
                    i > 0 ? balls[i - 1]
                    : s > 0 ? Walk(segments[s - 1]).Last()
                    : null;
                var front =
                    end + 1 < balls.Count ? balls[end + 1]
                    : s + 1 < segments.Count ? segments[s + 1]
                    : null;
                gaps.Add((rear, front));
            }
            foreach (var ball in balls.Where(ball => ball.DeleteFlag))
                Unlink(ball);
        }
        // Every part that survives is a part of its own, however many runs went from between its balls.
        BallSegmentList.Clear();
        BallSegmentList.AddRange(
            all.Where(ball => ball.Active && ball.Previous is null).OrderBy(ball => ball.Progress)
        );
        foreach (var (rear, front) in gaps)
        {
            if (
                rear is { Active: true }
                && front is { Active: true }
                && rear.BallType == front.BallType
                && !front.DeleteFlag
            )
            {
                front.FallbackTarget = rear;
                if (!_fallbackList.Contains(front))
                    _fallbackList.Add(front);
            }
        }
    }

    private void FallBack(float dt)
    {
        for (var i = _fallbackList.Count - 1; i >= 0; i--)
        {
            var ball = _fallbackList[i];
            if (!ball.Active || ball.FallbackTarget is not { Active: true } target)
            {
                _fallbackList.RemoveAt(i);
                continue;
            }
            ball.Progress -= dt * FallbackSpeed;
            ball.Respace();
            if (ball.Progress <= target.Progress + 1)
            {
                _searchDestroyList.Add(ball);
                _fallbackList.RemoveAt(i);
            }
        }
    }

    private void Join()
    {
        for (var s = BallSegmentList.Count - 1; s >= 1; s--)
        {
            var last = Walk(BallSegmentList[s - 1]).Last();
            var first = BallSegmentList[s];
            if (last.Progress < first.Progress - 1)
                continue;
            first.Progress = last.Progress + 1;
            (last.Next, first.Previous) = (first, last);
            first.Respace();
            BallSegmentList.RemoveAt(s);
        }
    }

    private void Unlink(ChainShooterBall ball)
    {
        if (ball.Previous is not null)
            ball.Previous.Next = null;
        if (ball.Next is not null)
            ball.Next.Previous = null;
        (ball.Previous, ball.Next, ball.Active, ball.DeleteFlag) = (null, null, false, false);
        Removed?.Invoke(ball);
    }
}
