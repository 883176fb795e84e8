/*
 * Runs the supply of segments from the global start, fail and point messages. StartPlay clears the
 * active segments and starts Spawning, which waits, places a segment and waits again, for less
 * time as Score rises. An activated segment calls back into SelectNext for its layout and records
 * it in LastObstacle, on which the next choice depends. The segment and item pools are filled once
 * in OnStart and then used in rotation, so nothing is built during pooled play.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// Sends segments down the tunnel one at a time, faster as the score grows, from a pool; chooses each segment's layout
/// at random without repeats and rejects, or by a scripted sequence that a layout may start.
/// </summary>
public sealed class BoxTunnelObstaclesManager(BoxTunnelGameManager game, Node spawnObstacles, Node itemParent)
    : Component
{
    private const float FirstWait = 1.5f;
    private const int ItemPoolSize = 10;

    public bool StartObstacles { get; init; } = true;
    public bool UsePoolMethod { get; init; } = true;
    public float SpeedMultiplier { get; init; } = 2;
    public int SpaceBetweenSequences { get; init; } = 4;
    public int SpaceBetweenSequencesInfinity { get; init; } = 4;
    public int MaxObstacles { get; init; } = 5;
    public float MaxWaitBetweenObstacles { get; init; } = 2;
    public float MaxWaitBetweenObstaclesInfinity { get; init; } = 2;
    public int ProgressivePointsPerObstacle { get; init; } = 5;
    public required IReadOnlyList<Func<Node>> ObstaclePrefabs { get; init; }
    public required Func<Node> ItemPrefab { get; init; }

    private readonly List<Node> _poolArray = [];
    private readonly List<Node> _poolItemArray = [];
    private readonly List<int> _sequenceArray = [];
    private int _currentPoolObject = -1;
    private int _currentItemObject = -1;
    /// <summary>
    /// Has two uses: within a sequence it is the index of the current entry, outside one it counts
    /// down from 0 by one for each point message.
    /// </summary>
    private int _currentSequence;
    private int _defaultSpaceBetweenSequences;
    private Routine? _spawn;

    public BoxTunnelObstacle? LastObstacle { get; set; }
    public bool IsGameOver { get; private set; } = true;
    public int Score { get; private set; }
    public bool IsInSequence { get; private set; }
    public IReadOnlyList<Node> Pool => _poolArray;

    protected override void OnCreate()
    {
        // _currentSequence is still 0 here, so this is the negative of the chosen spacing: a
        // spacing of 4 gives -4, the level the countdown must reach before a sequence may start.
        _defaultSpaceBetweenSequences =
            _currentSequence
            - (
                BoxTunnelKeys.StoredMode == BoxTunnelGameMode.Free
                    ? SpaceBetweenSequences
                    : SpaceBetweenSequencesInfinity
            );
    }

    protected override void OnStart()
    {
        if (!UsePoolMethod)
            return;
        // Twice MaxObstacles, so 10 segments by default, all built from the first prefab;
        // CurrentObstacleLevel matters only without the pool.
        for (var i = 0; i < MaxObstacles * 2; i++)
            _poolArray.Add(Made(ObstaclePrefabs[0], spawnObstacles));
        for (var i = 0; i < ItemPoolSize; i++)
            _poolItemArray.Add(Made(ItemPrefab, itemParent));
        _poolArray.ForEach(segment => segment.Position = spawnObstacles.Position);
    }

    private static Node Made(Func<Node> template, Node parent)
    {
        var made = Node.Build(template).Under(parent);
        made.Active = false;
        return made;
    }

    protected override void OnEnable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.AddListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.AddListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.AddListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);
    }

    protected override void OnDisable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.RemoveListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);
    }

    private void StartPlay(BoxTunnelGlobalEvents.OnStartPlay message)
    {
        // Works on a copy of the children, as destroying an unpooled segment may change the
        // collection during the loop.
        foreach (var segment in spawnObstacles.Children.ToList())
            if (segment.Active && segment.Get<BoxTunnelObstacleRoot>() is { } root)
                root.Destroy();
        // A spawning routine left from an earlier game would otherwise send segments alongside the
        // new one.
        StopRoutines();
        IsGameOver = false;
        if (StartObstacles)
            _spawn = Run(Spawning());
    }

    private void FailGame(BoxTunnelGlobalEvents.OnFailGame message)
    {
        IsGameOver = true;
        _spawn?.Stop();
    }

    private void Pointed(BoxTunnelGlobalEvents.OnPoint message)
    {
        Score = message.Point;
        // Points bring the next sequence nearer only outside one; inside, the same field is an
        // index and must not be lowered.
        if (!IsInSequence)
            _currentSequence--;
    }

    public Node GetItem()
    {
        // Rotates through the pool: the first call gives item 0 and the eleventh gives item 0
        // again, wherever it was last placed. OnStart must have filled the pool, which it does
        // only when UsePoolMethod is set.
        _currentItemObject = (_currentItemObject + 1) % ItemPoolSize;
        return _poolItemArray[_currentItemObject];
    }

    /// <summary>The layout that the segment is to show.</summary>
    public int SelectNext(BoxTunnelObstacleRoot root)
    {
        if (IsInSequence)
        {
            _currentSequence++;
            if (_currentSequence < _sequenceArray.Count - 1)
                return _sequenceArray[_currentSequence];
            (_currentSequence, IsInSequence) = (0, false);
            return 0;
        }
        // Two conditions open a sequence: the countdown has reached its level, four points down by
        // default, and the last layout shown allows one. The draw then succeeds once in
        // Possibilities times, so 2 means every other time on average and 1 means always.
        if (_currentSequence <= _defaultSpaceBetweenSequences && LastObstacle is { UseSequence: true } last)
        {
            if (Rng.Range(0, last.Possibilities) == 0)
            {
                _sequenceArray.Clear();
                // Copied, because LastObstacle changes with each segment while the sequence is
                // still being played.
                _sequenceArray.AddRange(last.Sequence);
                (_currentSequence, IsInSequence) = (0, true);
                return _sequenceArray.Count > 0 ? _sequenceArray[0] : 0;
            }
        }
        // Leaves out the last layout and, if it applies them, its rejects. With IDs 0, 1, 2 and 3,
        // after layout 2 that rejects 3, the draw is between 0 and 1. A reject that is not in the
        // list is ignored.
        var candidates = root.AllObstacles.Select(layout => layout.ID).ToList();
        if (LastObstacle is { } previous)
        {
            if (previous.ApplyRejects)
                foreach (var reject in previous.Rejects)
                    candidates.Remove(reject);
            candidates.Remove(previous.ID);
        }
        // With every layout excluded, the layout with ID 0 comes.
        return candidates.Count == 0 ? 0 : candidates[Rng.Range(0, candidates.Count)];
    }

    private IEnumerable<Wait> Spawning()
    {
        yield return Wait.Seconds(FirstWait);
        var wait =
            game.GameMode == BoxTunnelGameMode.PickUp ? MaxWaitBetweenObstacles : MaxWaitBetweenObstaclesInfinity;
        while (true)
        {
            // Each point takes a tenth of a second off, down to a third of the full wait. With a
            // wait of 2, score 10 gives 1 second, and score 20 gives 0.67 rather than 0.
            var interval = MathF.Max(wait - Score / 10f, wait / 3);
            if (UsePoolMethod)
            {
                _currentPoolObject = (_currentPoolObject + 1) % _poolArray.Count;
                var segment = _poolArray[_currentPoolObject];
                segment.Position = spawnObstacles.Position;
                segment.LocalRotation = Quaternion.Identity;
                // Activation makes the segment choose its layout, so it has to come before
                // ActiveObstacle is read below. The layout's ExtraSpaceTime counts in tenths of a
                // second: 5 adds 0.5 to the wait.
                segment.Active = true;
                yield return Wait.Seconds(
                    interval + (segment.Get<BoxTunnelObstacleRoot>()!.ActiveObstacle?.ExtraSpaceTime ?? 0) / 10
                );
            }
            else
            {
                // Levels beyond the list keep using the last prefab: with three prefabs, level 7
                // takes index 2.
                var made = Node.Build(ObstaclePrefabs[Math.Min(game.CurrentObstacleLevel, ObstaclePrefabs.Count - 1)])
                    .Under(spawnObstacles);
                (made.Position, made.LocalRotation) = (spawnObstacles.Position, Quaternion.Identity);
                yield return Wait.Seconds(interval);
                // Without a pool nothing else limits the number of segments, so the loop holds
                // here until enough of them are gone.
                yield return Wait.Until(() => spawnObstacles.Children.Count < MaxObstacles);
            }
            if (IsGameOver)
                yield break;
            yield return Wait.Frame;
        }
    }
}
