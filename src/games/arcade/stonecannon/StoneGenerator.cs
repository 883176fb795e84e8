namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// Sends the stones: one when play starts and one after every break while few enough are in play, small ones first,
/// then medium, then big for ever; their hit points grow with every break, faster the stronger the cannon shoots.
/// </summary>
public sealed class StoneGenerator(
    GameManager gameManager,
    Cannon player,
    StoneCannonWaves waves,
    IReadOnlyList<(Vector2 Start, Vector2 End)> points
) : Component
{
    public const float StartMovementLerpSpeed = 2;
    public const int StartHitPoints = 10;

    private const float CloseEnough = 0.005f;

    private int _startHitPoints = StartHitPoints;
    private int _smallStoneSpawnedCount;
    private int _mediumStoneSpawnedCount;
    private int _brokenStonesCount = 1;
    private int _stoneCountInScene;

    public event Action<StoneBlock>? OnStoneSpawnedEvent;

    public int BaseHp => _startHitPoints;
    public int StoneCountInScene => _stoneCountInScene;
    public int SmallStoneSpawnedCount => _smallStoneSpawnedCount;
    public int MediumStoneSpawnedCount => _mediumStoneSpawnedCount;

    public void OnGameStarted()
    {
        Grow();
        SpawnSmallStone();
    }

    public StoneBlock SpawnSmallStone()
    {
        _smallStoneSpawnedCount++;
        return SpawnStone(Rng.Pick(waves.Small));
    }

    public StoneBlock SpawnMediumStone()
    {
        _mediumStoneSpawnedCount++;
        return SpawnStone(Rng.Pick(waves.Medium));
    }

    public StoneBlock SpawnBigStone() => SpawnStone(Rng.Pick(waves.Big));

    public StoneBlock SpawnStone(Func<Node, StoneBlock> template)
    {
        var stone = Node.Build(() => template(Scenes.Active.Add(StoneCannonNames.Stone)));
        SubscribeOnStonesBrokenEvent(stone);
        IncreaseStonesCountInScene(stone);
        var b = _startHitPoints;
        var v = Rng.Range(b / 0.7f, b * 1.3f);
        SetHitPoints(stone, Math.Max((int)v, 0));
        stone.DisableMovement();
        var (start, end) = points[Rng.Range(0, points.Count)];
        stone.Node.Position = start.WithZ(0);
        Run(MoveStoneToPosition(stone, end.WithZ(0)));
        OnStoneSpawnedEvent?.Invoke(stone);
        return stone;
    }

    public void SubscribeOnStonesBrokenEvent(StoneBlock stone)
    {
        stone.OnBrokenEvent += OnStoneBroken;
        foreach (var child in stone.ChildStones)
            SubscribeOnStonesBrokenEvent(child);
    }

    public void IncreaseStonesCountInScene(StoneBlock stone)
    {
        _stoneCountInScene++;
        foreach (var child in stone.ChildStones)
            IncreaseStonesCountInScene(child);
    }

    public static void SetHitPoints(StoneBlock stone, int hp)
    {
        stone.UpdateHitPoints(hp);
        foreach (var child in stone.ChildStones)
            SetHitPoints(child, hp / 2);
    }

    /// <summary>b grows by k × power + (0.1 − interval) × k, in single precision and cut to a whole number.</summary>
    public static int Growth(int k, int power, float interval) => (int)(k * power + (0.1f - interval) * k);

    public void OnStoneBroken()
    {
        _brokenStonesCount++;
        _stoneCountInScene--;
        Grow();
        if (_stoneCountInScene > waves.MaxStoneCountInScene)
            return;
        if (_smallStoneSpawnedCount <= waves.SmallStoneCount)
            SpawnSmallStone();
        else if (_mediumStoneSpawnedCount <= waves.MediumStoneCount)
            SpawnMediumStone();
        else
            SpawnBigStone();
    }

    protected override void OnStart() => gameManager.GameStartedEvent += OnGameStarted;

    private void Grow() => _startHitPoints += Growth(_brokenStonesCount, player.ShootPower, player.ShootSpeed);

    private IEnumerable<Wait> MoveStoneToPosition(StoneBlock stone, Vector3 desiredPosition)
    {
        while (
            stone.IsAlive
            && !stone.Node.IsDoomed
            && Vector3.Distance(stone.Node.Position, desiredPosition) > CloseEnough
        )
        {
            stone.Node.Position = StoneCannonMotion.MoveTowards(
                stone.Node.Position,
                desiredPosition,
                StartMovementLerpSpeed * Time.DeltaTime
            );
            yield return Wait.Frame;
        }
        if (stone.IsAlive && !stone.Node.IsDoomed)
            stone.EnableMovement();
    }
}
