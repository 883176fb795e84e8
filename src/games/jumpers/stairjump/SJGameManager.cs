/*
 * Lays the staircase and keeps the score of a round. OnCreate fills a pool and spawns slots until
 * 50 platforms stand; after that each platform that has fallen calls DoSpawn to lay more at the
 * top. The first touch runs OnStart, which clears the score and restarts the slot rules. Jumps
 * then come in through AddPoint, and the player's game-over routine calls GameOverStart and later
 * GameOverEnd, whose events drive the camera and the panels.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The round: the score, the diamonds, and the platforms laid slot by slot up the staircase.</summary>
public sealed class SJGameManager(Func<Node> obstacleRectanglePrefab, Vector2 lastPos, StairJumpVariant variant)
    : SJVemoBehaviorHelper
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
    /// <summary>
    /// Has to match the player's ShortRise, since a jump climbs 2 units per slot without looking
    /// for the next platform.
    /// </summary>
    private const float Rise = 2;

    /// <summary>
    /// Platforms are not removed from the pool; one that is inactive counts as free for reuse.
    /// </summary>
    private readonly List<SJPlatformLogic> _pool = [];

    public event Action? OnGameStart;
    public event Action? OnGameOverStarted;
    public event Action? OnGameOverEnded;
    public event Action<int>? OnSetPoint;
    public event Action<int>? OnSetDiamond;

    public IReadOnlyList<SJPlatformLogic> obstacleRectanglePrefabList => _pool;
    public SJScore SCORE { get; } = new();
    /// <summary>
    /// The player's jumps use this same width, 3 for a short one and 6 for a long one, so that they
    /// end exactly over a slot.
    /// </summary>
    public float smallSpace { get; init; } = 3;
    /// <summary>
    /// The place of the newest slot, gap or platform; the next slot is measured from here.
    /// </summary>
    public Vector2 lastPos { get; private set; } = lastPos;
    public int countSpawn { get; private set; }

    /// <summary>
    /// Counts every slot since the scene opened. The gap and diamond rules start again with the first touch, but the
    /// markers of the best and last runs stand at their true places on the staircase.
    /// </summary>
    public int slotIndex { get; private set; }
    public int diamondSpawnCount { get; init; }
    public bool lastIsBig { get; private set; }
    public int positionDisplayedBest { get; private set; } = -1;
    public int positionDisplayedLast { get; private set; } = -1;
    public bool IsStarted { get; private set; }

    public int diamond
    {
        get
        {
            var stored = Prefs.GetInt(DiamondKey);
            if (stored >= 0)
                return stored;
            // A negative stored count is set back to 0 through the setter, so listeners hear of it
            // as well.
            diamond = 0;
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
        SCORE.point += p;
        OnSetPoint?.Invoke(SCORE.point);
        return SCORE.point;
    }

    public void GameOverStart() => OnGameOverStarted?.Invoke();

    public void GameOverEnd()
    {
        // Listeners run before the save, so while they work the store still holds the results of
        // the earlier runs.
        OnGameOverEnded?.Invoke();
        SCORE.Save();
    }

    public int GestBestScore() => SCORE.best;

    public int GestLastScore() => SCORE.last;

    public void DoSpawnStart()
    {
        // Each slot gives at most one platform, so once DoSpawn has brought 50 to stand,
        // countSpawn is at least 50 and this ends after one pass.
        while (countSpawn < ActivePlatforms)
            DoSpawn();
    }

    public void DoSpawn()
    {
        // At least one slot is laid per call. A gap adds no platform, so the loop goes on until
        // the number is full again.
        do SpawnSlot();
        while (GetCount() < ActivePlatforms);
    }

    public void CreateListRectangle(int i)
    {
        for (var made = 0; made < i; made++)
            CreateRectangle();
    }

    public SJPlatformLogic CreateRectangle()
    {
        var platform = Node.Build(() => obstacleRectanglePrefab().Under(Node).Hidden()).Require<SJPlatformLogic>();
        _pool.Add(platform);
        return platform;
    }

    /// <summary>
    /// The pool grows when no platform is free, so a caller gets one in any case.
    /// </summary>
    public SJPlatformLogic GetRectangle() =>
        _pool.FirstOrDefault(platform => !platform.Node.IsActiveInScene) ?? CreateRectangle();

    public int GetCount() => _pool.Count(platform => platform.Node.IsActiveInScene);

    public void OnTouchScreen()
    {
        // Unsubscribes first, so that later touches do not restart the round. The input raises
        // OnTouchScreen before the left or right event, so the score is cleared before the first
        // jump is made.
        Scenes.Find<SJInputTouch>()!.OnTouchScreen -= OnTouchScreen;
        OnStart();
    }

    /// <summary>The start of play, at the first touch. It hides the engine's first-frame hook, which this part does not need.</summary>
    public new void OnStart()
    {
        IsStarted = true;
        SCORE.point = 0;
        OnGameStart?.Invoke();
        OnSetPoint?.Invoke(0);
        countSpawn = 0;
    }

    protected override void OnCreate()
    {
        Time.FrameRate = FrameRate;
        CreateListRectangle(ActivePlatforms);
        DoSpawnStart();
    }

    protected override void OnEnable() => Scenes.Find<SJInputTouch>()!.OnTouchScreen += OnTouchScreen;

    protected override void OnDisable()
    {
        if (Scenes.Find<SJInputTouch>() is { } input)
            input.OnTouchScreen -= OnTouchScreen;
    }

    private void SpawnSlot()
    {
        lastPos += new Vector2(smallSpace, Rise);
        var (c, slot, last, best) = (countSpawn, slotIndex, SCORE.last, SCORE.best);
        var marks = !variant.IsGlasses;
        // A slot whose number is the best or last score must have a platform to carry the marker.
        // For the rest, c counts from 0 and the roll is 5 to 14: c = 4 is always filled, c = 13 in
        // one roll of ten, c = 14 no longer by this rule. After a gap the next slot is filled,
        // because a long jump spans just two slots; otherwise it is an even chance.
        var hasPlatform =
            (marks && slot == best)
            || (marks && slot == last)
            || c < Rng.Range(AlwaysFirst, ForcedUpTo + 1)
            || lastIsBig
            || Rng.Range(0, 2) == 0;
        if (hasPlatform)
        {
            lastIsBig = false;
            var platform = GetRectangle();
            platform.position = lastPos;
            platform.Node.Active = true;
            // With diamondSpawnCount at 0, slots 0, 30, 60 and so on get no diamond, and the
            // others have one chance in five.
            if (diamondSpawnCount < c % DiamondCycle && Rng.Range(0, DiamondOdds) == 0)
                platform.ActivateDiamond();
            if (marks)
                ShowMarkers(platform, slot, last, best);
        }
        else
            lastIsBig = true;
        countSpawn++;
        slotIndex++;
    }

    private void ShowMarkers(SJPlatformLogic platform, int slot, int last, int best)
    {
        {
            // The position stays at -1 until the marker has been shown, so each marker appears
            // once per scene. When both scores are equal, the platform carries just the best
            // marker.
            var showsBest = slot == best && positionDisplayedBest == -1;
            platform.bestScore!.Active = showsBest;
            if (showsBest)
                positionDisplayedBest = slot;
            var showsLast = last != best && slot == last && positionDisplayedLast == -1;
            platform.lastScore!.Active = showsLast;
            if (showsLast)
                positionDisplayedLast = slot;
        }
    }
}
