namespace Lumora.Games.Puzzles.Archery;

/// <summary>A level's state, arrows and score, and its end: every character rescued, one dead, or the arrows gone.</summary>
public sealed class ArcheryGameManager : SceneSingleton<ArcheryGameManager>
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

    public int LevelNumber { get; init; } = 1;
    public int RemainMonsters { get; set; } = 10;
    public int ArrowAvailable { get; set; } = 10;
    public int PerfectScore { get; init; } = 1000;
    public int LevelScore { get; set; }
    public bool FiredFirstShoot { get; set; }
    public GameState State { get; set; } = GameState.Menu;

    public static GameState CurrentState => Alive?.State ?? GameState.Menu;

    public static int ArrowCurrent
    {
        get => Alive?.ArrowAvailable ?? 0;
        set => Instance.ArrowAvailable = value;
    }

    public static int GirlCurrent
    {
        get => Alive?.RemainMonsters ?? 0;
        set => Instance.RemainMonsters = value;
    }

    public static int Score
    {
        get => Alive?.LevelScore ?? 0;
        set => Instance.LevelScore = value;
    }

    public static int HighScore
    {
        get => Prefs.GetInt(ScoreKey(Instance.LevelNumber));
        set => Prefs.SetInt(ScoreKey(Instance.LevelNumber), value);
    }

    /// <summary>Whether the score reaches the perfect mark; when it does, the mark is stored.</summary>
    public static bool IsPerfect
    {
        get
        {
            var manager = Instance;
            if (manager.LevelScore < manager.PerfectScore)
                return false;
            Prefs.SetInt(ArcheryGlobalValue.PerfectLevel + manager.LevelNumber, 1);
            return true;
        }
    }

    public static string ScoreKey(int level) => ArcheryGlobalValue.LevelScoreKey + level;

    public static void Rescued()
    {
        var manager = Instance;
        if (--manager.RemainMonsters > 0)
            return;
        manager.CheckHighScore();
        manager.CheckLevelPassed();
        manager.State = GameState.Success;
        ArcheryUIManager.Alive?.ShowGameSuccess();
        ArcherySoundManager.PlaySfx(ArcherySoundManager.Alive?.SoundGameFinish);
    }

    public static void Fail()
    {
        var manager = Instance;
        if (manager.State == GameState.Fail)
            return;
        manager.State = GameState.Fail;
        ArcheryUIManager.Alive?.ShowGameFail();
        ArcherySoundManager.PlaySfx(ArcherySoundManager.Alive?.SoundGameOver);
    }

    public static void ArrowFinish()
    {
        if (Alive is { } manager && manager.ArrowAvailable < 1 && manager.State != GameState.Success)
            ArcheryUIManager.Alive?.ShowOutOfArrow();
    }

    public void CheckHighScore()
    {
        if (HighScore < LevelScore)
            HighScore = LevelScore;
    }

    public void CheckLevelPassed()
    {
        if (ArcheryGlobalValue.TotalLevel >= LevelNumber + 1 && LevelNumber >= ArcheryGlobalValue.LevelHighest)
            ArcheryGlobalValue.LevelHighest = LevelNumber + 1;
    }

    protected override void OnStart()
    {
        State = GameState.Playing;
        RemainMonsters = Scenes.FindAll<ArcheryHangingCharacter>().Count();
        Log.Info($"RemainMonsters: {RemainMonsters}");
    }
}
