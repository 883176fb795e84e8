/*
 * Runs a game of throwing knives at a turning log. StartGame resets score and stage and calls
 * SetupGame, which spawns a log, sets the knife counter and starts the GenerateKnife routine. A
 * press seen in OnUpdate throws the current knife and queues the next one. The log counts the
 * knives stuck in it and, after bursting at its quota, calls NextLevel, which leads back to
 * SetupGame through a short delay or a boss banner. A clash between knives ends the game through
 * GameOver. The log reads Stage, KnifeScale and IsGameOver from here and raises Score itself.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The play scene's rules: stages and bosses, the knife supply, the throw, the labels and the game-over view.</summary>
public sealed class PlayManager : Component
{
    private const float ScaleInSeconds = 0.3f;
    private const float SmallestLogScale = 0.2f;
    private const float SupplyDrop = 2;
    private const float SlideSeconds = 0.1f;
    private const float NextStageDelay = 0.3f;
    private const float BannerSeconds = 2;
    private const int BossEvery = 5;
    private const int OrderedStages = 50;
    private const int FirstRandomLog = 11;

    public PlayManager(KnifeThrowPlayParts parts) => Parts = parts;

    public KnifeThrowPlayParts Parts { get; }
    public IReadOnlyList<LogTemplate> CirclePrefabs => Parts.Circles;
    public IReadOnlyList<Bosses> BossPrefabs => Parts.Bosses;
    public Node CircleSpawnPoint => Parts.CircleSpawnPoint;
    public KnifeLook KnifePrefab => Parts.DefaultKnife;
    public Node KnifeSpawnPoint => Parts.KnifeSpawnPoint;
    public float KnifeHeightByScreen { get; init; } = 0.1f;
    public int StartStage { get; init; }
    public bool IsDebug { get; init; }
    public string CurrentBossName { get; private set; } = "";
    public SpinningLog? CurrentCircle { get; internal set; }
    public Knife? CurrentKnife { get; private set; }

    /// <summary>The logs cleared in this game, one a stuck knife.</summary>
    public int Score { get; set; }

    /// <summary>The stage being played, from 1.</summary>
    public int Stage { get; set; } = 1;

    /// <summary>Set when a knife strikes a knife; the game takes no throw after it.</summary>
    public bool IsGameOver { get; set; }
    public int TotalSpawnKnife { get; private set; }
    public float KnifeScale { get; set; }

    protected override void OnCreate() => Time.FrameRate = 60;

    protected override void OnStart() => StartGame();

    public void StartGame()
    {
        Score = 0;
        Stage = 1;
        IsGameOver = false;
        // StartStage counts only in debug, and must be in place before the labels and the log,
        // which both read Stage.
        if (IsDebug)
            Stage = StartStage;
        UpdateLabels();
        SetupGame();
    }

    public void SetupGame()
    {
        // The log comes first, because the counter takes its quota and GenerateKnife checks
        // CurrentCircle. TotalSpawnKnife must be back at 0 before the routine runs, or the last
        // log's full count could end it at once.
        SpawnCircle();
        Parts.Counter.SetUpCounter(CurrentCircle!.TotalKnife);
        TotalSpawnKnife = 0;
        Run(GenerateKnife());
    }

    public void SpawnCircle()
    {
        var stage = Stage;
        LogTemplate template;
        if (stage % BossEvery == 0)
        {
            var boss = BossPrefabs[Rng.Range(0, BossPrefabs.Count)];
            template = boss.BossPrefab;
            CurrentBossName = "Boss : " + boss.BossName;
            // The stage label shows CurrentBossName on a boss stage, and the name is drawn only
            // here, so the labels are set again.
            UpdateLabels();
        }
        else
        {
            // Stages up to 50 take the list in order: stage 7 uses index 6, and stage 49, the last
            // one before the boss at 50, needs index 48. Later stages draw at random, starting
            // from index 11.
            template =
                stage <= OrderedStages
                    ? CirclePrefabs[stage - 1]
                    : CirclePrefabs[Rng.Range(FirstRandomLog, CirclePrefabs.Count - 1)];
        }
        var log = Node.Build(() => KnifeThrowTemplates.Log(template, CircleSpawnPoint, this));
        var circle = log.Get<SpinningLog>()!;
        var extent = circle.Picture.Bounds.Size.X / 2;
        log.LocalScale = new(SmallestLogScale);
        // Fits the log to half the screen's width without enlarging it: a picture 4 wide on a
        // screen 6 wide gets 3 / 4 = 0.75, and one 2 wide stays at 1.
        var target = MathF.Min(KnifeThrowState.ScreenWidth * 0.5f / (2 * extent), 1);
        log.TweenScale(target, ScaleInSeconds).Eased(Ease.OutBounce);
        CurrentCircle = circle;
        // Holds the final scale, since LocalScale is still growing from 0.2; SpawnKnife divides by
        // it to size the log's own knives.
        circle.CircleScale = target;
    }

    public IEnumerable<Wait> GenerateKnife()
    {
        // The spawn point holds one knife at a time. It empties when SpinningLog.Stick moves the
        // thrown knife under the log.
        yield return Wait.Until(() => KnifeSpawnPoint.Children.Count == 0);
        // Checked after the wait, since the thrown knife may have ended the game meanwhile. With a
        // quota of 7, the call after the seventh knife stops here.
        if (CurrentCircle is null || TotalSpawnKnife >= CurrentCircle.TotalKnife || IsGameOver)
            yield break;
        TotalSpawnKnife++;
        var look = KnifeThrowState.SelectedKnifePrefab ?? KnifePrefab;
        var node = Node.Build(() => KnifeThrowTemplates.Knife(look, KnifeSpawnPoint, this));
        node.LocalPosition = new(0, -SupplyDrop, 0);
        var knife = node.Get<Knife>()!;
        knife.Clashed += GameOver;
        // Makes the knife a fixed share of the screen's height: on a screen 10 high, a picture 2
        // high gets 10 * 0.1 / 2 = 0.5.
        KnifeScale = KnifeThrowState.ScreenHeight * KnifeHeightByScreen / knife.Picture.Bounds.Size.Y;
        node.LocalScale = new(KnifeScale);
        node.TweenLocalY(0, SlideSeconds);
        // ReleaseAllKnives picks out knives by the word "Knife" in the node's name, so the name
        // must keep it.
        node.Name = "Knife" + TotalSpawnKnife;
        CurrentKnife = knife;
    }

    protected override void OnUpdate()
    {
        // A press does nothing while there is no living knife or while the current one is already
        // thrown.
        if (CurrentKnife is not { Node.IsAlive: true } knife || !Input.PointerDown || knife.IsFire)
            return;
        Parts.Counter.SetHitKnife(TotalSpawnKnife);
        knife.ThrowKnife();
        Run(GenerateKnife());
    }

    public void NextLevel()
    {
        // The follow-up below runs on this component, so it outlives the log destroyed here.
        if (CurrentCircle is { Node.IsAlive: true })
            CurrentCircle.DestroyMeAndAllKnives();
        var old = Stage;
        Stage = old + 1;
        UpdateLabels();
        // Leaving stage 5 shows the end banner, leaving stage 4 the start banner, and leaving
        // stage 3 just waits 0.3 seconds; each way ends in SetupGame.
        if (old % BossEvery == 0)
            Run(OnBossFightEnd());
        else if ((old + 1) % BossEvery != 0)
            After(NextStageDelay, SetupGame);
        else
            Run(OnBossFightStart());
    }

    public IEnumerable<Wait> OnBossFightStart() => Banner(Parts.BossFightStart, Parts.BossFightStartSounds);

    public IEnumerable<Wait> OnBossFightEnd() => Banner(Parts.BossFightEnd, Parts.BossFightEndSounds);

    public void UpdateLabels()
    {
        var stage = Stage;
        Parts.ScoreLabel.Text = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var icons = Parts.StageIcons;
        if (stage % BossEvery != 0)
        {
            Parts.StageLabel.Text = "关卡 " + stage;
            // The lit icons count progress towards the boss: with five icons, stage 7 lights the
            // first two.
            for (var index = 0; index < icons.Count; index++)
            {
                icons[index].Node.Active = true;
                icons[index].Color =
                    index < stage % icons.Count ? Parts.StageIconActiveColor : Parts.StageIconNormalColor;
            }
            Parts.StageLabel.Color = Parts.StageIconNormalColor;
            return;
        }
        // A boss stage leaves only the last icon showing, so the list needs at least one.
        for (var index = 0; index < icons.Count - 1; index++)
            icons[index].Node.Active = false;
        icons[^1].Node.Active = true;
        icons[^1].Color = Parts.StageIconActiveColor;
        Parts.StageLabel.Color = Parts.StageIconActiveColor;
        Parts.StageLabel.Text = CurrentBossName;
    }

    public void GameOver()
    {
        IsGameOver = true;
        ShowGameOverPopup();
    }

    public void ShowGameOverPopup()
    {
        Parts.GameOverView.Open();
        var score = Score;
        Parts.GameOverScoreLabel.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Parts.GameOverStageLabel.Text = "关卡 " + Stage;
        // An equal score shows as a new best too.
        var isBest = score >= KnifeThrowState.Best.Value;
        KnifeThrowState.Best.Raise(score);
        Parts.NewBestScore.Active = isBest;
    }

    public void RestartGame()
    {
        SoundManager.PlayButtonSound();
        // Loading the scene again brings in a new manager, whose OnStart begins the game, so
        // nothing is reset here.
        GameScenes.Load(KnifeThrow.GameScene);
    }

    public void BackToHome()
    {
        SoundManager.PlayButtonSound();
        GameScenes.Load(KnifeThrow.HomeScene);
    }

    public void OpenShop()
    {
        SoundManager.PlayButtonSound();
        Parts.Shop.ShowShop();
    }

    public void SettingClick()
    {
        SoundManager.PlayButtonSound();
        Parts.Settings.ShowUI();
    }

    private IEnumerable<Wait> Banner(Node banner, IReadOnlyList<AudioClip> sounds)
    {
        banner.Active = true;
        // The list needs at least one clip; with a single one the range is 0 to 1, which gives
        // index 0.
        SoundManager.PlaySingle(sounds[Rng.Range(0, Math.Max(1, sounds.Count - 1))], 1);
        yield return Wait.Seconds(BannerSeconds);
        banner.Active = false;
        SetupGame();
    }
}

/// <summary>What the play scene's builder hands the play manager: its templates, places, labels and panels.</summary>
public sealed record KnifeThrowPlayParts(
    IReadOnlyList<LogTemplate> Circles,
    IReadOnlyList<Bosses> Bosses,
    Node CircleSpawnPoint,
    KnifeLook DefaultKnife,
    Node KnifeSpawnPoint,
    Label ScoreLabel,
    Label StageLabel,
    IReadOnlyList<Image> StageIcons,
    Color StageIconActiveColor,
    Color StageIconNormalColor,
    Node BossFightStart,
    Node BossFightEnd,
    IReadOnlyList<AudioClip> BossFightStartSounds,
    IReadOnlyList<AudioClip> BossFightEndSounds,
    Dialog GameOverView,
    Label GameOverScoreLabel,
    Label GameOverStageLabel,
    Node NewBestScore,
    KnifeCounter Counter,
    KnifeShop Shop,
    SettingsPanel Settings
);
