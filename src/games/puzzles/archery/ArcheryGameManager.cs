namespace Lumora.Games.Puzzles.Archery;

/// <summary>A level's state, arrows and score, and its end: every character rescued, one dead, or the arrows gone.</summary>
public sealed class ArcheryGameManager : Component
{
    public const float EndPanelDelay = 1.5f;
    private const float OutOfArrowDelay = 0.5f;

    public enum GameState
    {
        Menu = 0,
        Playing = 1,
        Pause = 2,
        Success = 3,
        Fail = 4,
    }

    public int levelNumber { get; init; } = 1;
    public int RemainMonsters { get; set; } = 10;
    public int arrowAvailable { get; set; } = 10;
    public int perfectScore { get; init; } = 1000;
    public int score { get; set; }
    public bool firedFirstShoot { get; set; }
    public GameState state { get; set; } = GameState.Menu;

    public static ArcheryGameManager? instance => Runtime.Current.Get<Slot>().Value;

    public static GameState CurrentState => instance?.state ?? GameState.Menu;

    public static int arrowCurrent
    {
        get => instance?.arrowAvailable ?? 0;
        set => instance!.arrowAvailable = value;
    }

    public static int girlCurrent
    {
        get => instance?.RemainMonsters ?? 0;
        set => instance!.RemainMonsters = value;
    }

    public static int Score
    {
        get => instance?.score ?? 0;
        set => instance!.score = value;
    }

    public static int HighScore
    {
        get => Prefs.GetInt(ScoreKey(instance!.levelNumber));
        set => Prefs.SetInt(ScoreKey(instance!.levelNumber), value);
    }

    /// <summary>Whether the score reaches the perfect mark; when it does, the mark is stored.</summary>
    public static bool isPerfect
    {
        get
        {
            var manager = instance!;
            if (manager.score < manager.perfectScore)
                return false;
            Prefs.SetInt(ArcheryGlobalValue.perfectLevel + manager.levelNumber, 1);
            return true;
        }
    }

    public static string ScoreKey(int level) => ArcheryGlobalValue.LevelScoreKey + level;

    public static void Rescued()
    {
        var manager = instance!;
        if (--manager.RemainMonsters > 0)
            return;
        manager.CheckHighScore();
        manager.CheckLevelPassed();
        manager.state = GameState.Success;
        ArcheryUIManager.instiance?.ShowGameSuccess();
        ArcherySoundManager.PlaySfx(ArcherySoundManager.Alive?.soundGamefinish);
    }

    public static void Fail()
    {
        var manager = instance!;
        if (manager.state == GameState.Fail)
            return;
        manager.state = GameState.Fail;
        ArcheryUIManager.instiance?.ShowGameFail();
        ArcherySoundManager.PlaySfx(ArcherySoundManager.Alive?.soundGameover);
    }

    public static void ArrowFinish()
    {
        if (instance is { } manager && manager.arrowAvailable < 1 && manager.state != GameState.Success)
            ArcheryUIManager.instiance?.ShowOutOfArrow();
    }

    public void CheckHighScore()
    {
        if (HighScore < score)
            HighScore = score;
    }

    public void CheckLevelPassed()
    {
        if (ArcheryGlobalValue.totalLevel >= levelNumber + 1 && levelNumber >= ArcheryGlobalValue.levelHighest)
            ArcheryGlobalValue.levelHighest = levelNumber + 1;
    }

    protected override void OnCreate() => Runtime.Current.Get<Slot>().Registered.SetTarget(this);

    protected override void OnStart()
    {
        state = GameState.Playing;
        RemainMonsters = Scenes.FindAll<ArcheryHangingCharacter>().Count();
        Log.Info($"RemainMonsters: {RemainMonsters}");
    }

    private sealed class Slot
    {
        public WeakReference<ArcheryGameManager?> Registered { get; } = new(null);
        public ArcheryGameManager? Value =>
            Registered.TryGetTarget(out var manager) && manager.IsAlive ? manager : null;
    }
}
