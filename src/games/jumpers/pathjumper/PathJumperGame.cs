namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The state of a play: its score, its diamonds, and how long new platforms stand.</summary>
public sealed class PathJumperGame(
    Canvas canvas,
    GameStartPanel mainBase,
    GameSidePanel gameBase,
    GameOverPanel results,
    PathSounds sounds
) : Component
{
    private const string SkinKey = "VedoDizSkinsDropdown";

    /// <summary>The player, handed over by the spawner that makes it.</summary>
    public PathPlayer Player { get; set; } = null!;
    private const int ScoreLabel = 0;
    private const int DiamondLabel = 1;
    private const int GoalLabel = 2;
    private const int LevelLabel = 3;
    private const int NextLevelLabel = 4;

    private static readonly Band[] Bands =
    [
        new(From: 0, FallTime: 6, Goal: 500, "第一关", "第二关"),
        new(From: 500, FallTime: 5, Goal: 1000, "第二关", "第三关"),
        new(From: 1000, FallTime: 4, Goal: 2000, "第三关", "第四关"),
        new(From: 2000, FallTime: 3, Goal: 3000, "第四关", "第五关"),
        new(From: 3000, FallTime: 2, Goal: 4000, "第五关", "第六关"),
        new(From: 4000, FallTime: 1, Goal: 5000, "极限挑战", "无"),
    ];

    public bool IsGameStarted { get; private set; }
    public bool IsGameOver { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Whether the first jump has been made. Until then no platform falls and no diamond is laid.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>The seconds that a platform laid now will stand.</summary>
    public float FallTime { get; private set; } = 7;
    public int GameScore { get; private set; }
    public int Diamonds { get; private set; }
    public bool IsPlaying => IsGameStarted && !IsGameOver && !IsPaused;

    public void SetBandFor(int score)
    {
        var band = Bands.Last(band => band.From <= score);
        FallTime = band.FallTime;
        Show(band);
    }

    public void ShowGameOverPanel() => results.OpenOverPanel(GameScore, true, GameOverPanel.Outcome.KeepGoing);

    public void SetCanvasLayer(SortingLayerName name) => canvas.SortingLayer = (int)name;

    protected override void OnCreate()
    {
        mainBase.OnStartGame += Init;
    }

    private void Init()
    {
        sounds.PlayButtonClick();
        IsGameStarted = true;
        SetCanvasLayer(SortingLayerName.Default);
        gameBase.SetValueText(ScoreLabel, 0);
        gameBase.SetValueText(DiamondLabel, 0);
        Show(Bands[0]);
        Player.Wear(Prefs.GetInt(SkinKey));
    }

    /// <summary>The player's first jump.</summary>
    public void PlayerMoved() => HasMoved = true;

    /// <summary>The player found a new platform under it.</summary>
    public void AddGameScore()
    {
        if (!IsPlaying)
            return;
        gameBase.SetValueText(ScoreLabel, ++GameScore);
        SetBandFor(GameScore);
    }

    public void AddDiamond()
    {
        if (IsPlaying)
            gameBase.SetValueText(DiamondLabel, ++Diamonds);
    }

    private void Show(Band band)
    {
        gameBase.SetValueText(GoalLabel, band.Goal);
        gameBase.SetValueText(LevelLabel, band.Name);
        gameBase.SetValueText(NextLevelLabel, band.NextName);
    }

    private sealed record Band(int From, float FallTime, int Goal, string Name, string NextName);
}
