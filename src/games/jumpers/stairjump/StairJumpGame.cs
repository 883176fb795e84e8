namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The round: the score, the diamonds, and the platforms laid slot by slot up the staircase.</summary>
public sealed class StairJumpGame(
    StairJumpParts parts,
    Func<Node> obstacleRectanglePrefab,
    Vector2 lastPos,
    StairJumpVariant variant
) : StairJumpComponent(parts)
{
    public const string SceneName = "StairJump";
    public const string DiamondKey = "SJ_DIAMOND";
    public const int FrameRate = 60;

    /// <summary>As many platforms stand at once.</summary>
    public const int ActivePlatforms = 50;

    /// <summary>The first slots that always get a platform, and the last that may be forced to.</summary>
    private const int AlwaysFirst = 5;
    private const int ForcedUpTo = 14;
    private const int DiamondCycle = 30;
    private const int DiamondOdds = 5;
    private const float Rise = 2;

    private Pool<StairPlatform>? _platforms;

    public event Action? OnGameStart;
    public event Action? OnGameOverStarted;
    public event Action? OnGameOverEnded;
    public event Action<int>? OnSetPoint;
    public event Action<int>? OnSetDiamond;

    public IReadOnlyList<StairPlatform> Platforms => Pool.Items;
    public StairJumpScore Score { get; } = new();
    public float SmallSpace { get; init; } = 3;
    public Vector2 LastPos { get; private set; } = lastPos;
    public int SpawnCount { get; private set; }

    /// <summary>
    /// Counts every slot since the scene opened. The gap and diamond rules start again with the first touch, but the
    /// markers of the best and last runs stand at their true places on the staircase.
    /// </summary>
    public int SlotIndex { get; private set; }
    public int DiamondSpawnCount { get; init; }
    public bool LastIsBig { get; private set; }
    public int BestShownAt { get; private set; } = -1;
    public int LastShownAt { get; private set; } = -1;
    public bool IsStarted { get; private set; }

    public int Diamonds
    {
        get
        {
            var stored = Prefs.GetInt(DiamondKey);
            if (stored >= 0)
                return stored;
            Diamonds = 0;
            return 0;
        }
        set
        {
            Prefs.SetInt(DiamondKey, value);
            OnSetDiamond?.Invoke(value);
        }
    }

    public int AddPoint(int p)
    {
        Score.Point += p;
        OnSetPoint?.Invoke(Score.Point);
        return Score.Point;
    }

    public void GameOverStart() => OnGameOverStarted?.Invoke();

    public void GameOverEnd()
    {
        OnGameOverEnded?.Invoke();
        Score.Save();
    }

    public int GetBestScore() => Score.Best;

    public int GetLastScore() => Score.Last;

    public void DoSpawnStart()
    {
        while (SpawnCount < ActivePlatforms)
            DoSpawn();
    }

    public void DoSpawn()
    {
        do SpawnSlot();
        while (GetCount() < ActivePlatforms);
    }

    public void CreateListRectangle(int i)
    {
        Pool.Fill(Pool.Items.Count + i);
    }

    public StairPlatform GetRectangle() => Pool.Take();

    // A platform is placed before it shows; the pool is made on first use, for its template builds under this node.
    private Pool<StairPlatform> Pool =>
        _platforms ??= new(() => obstacleRectanglePrefab().Under(Node).Hidden().Require<StairPlatform>())
        {
            SwitchesOn = false,
        };

    public int GetCount() => Pool.Items.Count(platform => platform.Node.IsActiveInScene);

    public void OnTouchScreen()
    {
        Parts.Input.OnTouchScreen -= OnTouchScreen;
        OnStart();
    }

    /// <summary>The start of play, at the first touch. It hides the engine's first-frame hook, which this part does not need.</summary>
    public new void OnStart()
    {
        IsStarted = true;
        Score.Point = 0;
        OnGameStart?.Invoke();
        OnSetPoint?.Invoke(0);
        SpawnCount = 0;
    }

    protected override void OnCreate()
    {
        Time.FrameRate = FrameRate;
        CreateListRectangle(ActivePlatforms);
        DoSpawnStart();
    }

    protected override void OnEnable() => Parts.Input.OnTouchScreen += OnTouchScreen;

    protected override void OnDisable() => Parts.Input.OnTouchScreen -= OnTouchScreen;

    private void SpawnSlot()
    {
        LastPos += new Vector2(SmallSpace, Rise);
        var (c, slot, last, best) = (SpawnCount, SlotIndex, Score.Last, Score.Best);
        var marks = !variant.IsGlasses;
        var hasPlatform =
            (marks && slot == best)
            || (marks && slot == last)
            || c < Rng.Range(AlwaysFirst, ForcedUpTo + 1)
            || LastIsBig
            || Rng.Range(0, 2) == 0;
        if (hasPlatform)
        {
            LastIsBig = false;
            var platform = GetRectangle();
            platform.Position = LastPos;
            platform.Node.Active = true;
            if (DiamondSpawnCount < c % DiamondCycle && Rng.Range(0, DiamondOdds) == 0)
                platform.ActivateDiamond();
            if (marks)
                ShowMarkers(platform, slot, last, best);
        }
        else
            LastIsBig = true;
        SpawnCount++;
        SlotIndex++;
    }

    private void ShowMarkers(StairPlatform platform, int slot, int last, int best)
    {
        {
            var showsBest = slot == best && BestShownAt == -1;
            platform.BestMarker!.Active = showsBest;
            if (showsBest)
                BestShownAt = slot;
            var showsLast = last != best && slot == last && LastShownAt == -1;
            platform.LastMarker!.Active = showsLast;
            if (showsLast)
                LastShownAt = slot;
        }
    }
}
