namespace Lumora.Games.Puzzles.Archery;

/// <summary>
/// A level's state, arrows and score, and its end: every character rescued, one dead, or the arrows gone. The scene
/// builder makes it and hands it to the level and its panels; the level's builder sets it to the level it builds.
/// </summary>
public sealed class ArcheryGameManager(ArcherySoundManager sound) : Component
{
    public const float EndPanelDelay = 1.5f;

    public enum GameState
    {
        Menu = 0,
        Playing = 1,
        Pause = 2,
        Success = 3,
        Fail = 4,
    }

    public int LevelNumber { get; private set; } = 1;
    public int RemainMonsters { get; set; } = 10;
    public int ArrowAvailable { get; set; } = 10;
    public int PerfectScore { get; private set; } = 1000;
    public int LevelScore { get; set; }
    public bool FiredFirstShoot { get; set; }
    public GameState State { get; set; } = GameState.Menu;

    /// <summary>Every character has been rescued.</summary>
    public event Action? Won;

    /// <summary>A character has died, or the arrows ran out.</summary>
    public event Action? Lost;

    /// <summary>The last arrow has landed with the level not yet won.</summary>
    public event Action? ArrowsGone;

    public int HighScore => Best.Value;

    /// <summary>The best of the level playing.</summary>
    private BestScore Best => new(ScoreKey(LevelNumber));

    /// <summary>Whether the score reaches the perfect mark; when it does, the mark is stored.</summary>
    public bool IsPerfect
    {
        get
        {
            if (LevelScore < PerfectScore)
                return false;
            Prefs.SetInt(ArcheryProgress.PerfectLevel + LevelNumber, 1);
            return true;
        }
    }

    public static string ScoreKey(int level) => ArcheryProgress.LevelScoreKey + level;

    /// <summary>Takes the level's number, arrows, perfect mark and characters.</summary>
    public void Prepare(BowLevel level)
    {
        LevelNumber = level.Number;
        ArrowAvailable = level.Arrows;
        PerfectScore = level.PerfectScore;
        RemainMonsters = level.Characters.Length;
    }

    public void Rescued()
    {
        if (--RemainMonsters > 0)
            return;
        CheckHighScore();
        CheckLevelPassed();
        State = GameState.Success;
        Won?.Invoke();
        sound.Play(sound.SoundGameFinish);
    }

    public void Fail()
    {
        if (State == GameState.Fail)
            return;
        State = GameState.Fail;
        Lost?.Invoke();
        sound.Play(sound.SoundGameOver);
    }

    public void ArrowFinish()
    {
        if (ArrowAvailable < 1 && State != GameState.Success)
            ArrowsGone?.Invoke();
    }

    public void CheckHighScore()
    {
        Best.Raise(LevelScore);
    }

    public void CheckLevelPassed()
    {
        if (ArcheryProgress.TotalLevel >= LevelNumber + 1 && LevelNumber >= ArcheryProgress.LevelHighest)
            ArcheryProgress.LevelHighest = LevelNumber + 1;
    }

    protected override void OnStart()
    {
        State = GameState.Playing;
        Log.Info($"RemainMonsters: {RemainMonsters}");
    }
}
