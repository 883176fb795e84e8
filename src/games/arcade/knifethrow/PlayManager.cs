namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The play scene's rules: stages and bosses, the knife supply, the throw, the labels and the game-over view.</summary>
public sealed class PlayManager : SceneSingleton<PlayManager>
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

    public PlayManager(BladeLogPlayParts parts) => Parts = parts;

    public BladeLogPlayParts Parts { get; }
    public IReadOnlyList<LogTemplate> circlePrefabs => Parts.Circles;
    public IReadOnlyList<Bosses> BossPrefabs => Parts.Bosses;
    public Node circleSpawnPoint => Parts.CircleSpawnPoint;
    public KnifeLook knifePrefab => Parts.DefaultKnife;
    public Node KnifeSpawnPoint => Parts.KnifeSpawnPoint;
    public float knifeHeightByScreen { get; init; } = 0.1f;
    public int cLevel { get; init; }
    public bool isDebug { get; init; }
    public string currentBossName { get; private set; } = "";
    public SpinningLog? currentCircle { get; internal set; }
    public Knife? currentKnife { get; private set; }
    public int totalSpawnKnife { get; private set; }
    public float knifeScale { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.FrameRate = 60;
    }

    protected override void OnStart() => StartGame();

    public void StartGame()
    {
        KnifeThrowState.score = 0;
        KnifeThrowState.Stage = 1;
        KnifeThrowState.isGameOver = false;
        if (isDebug)
            KnifeThrowState.Stage = cLevel;
        SetupGame();
    }

    public void SetupGame()
    {
        SpawnCircle();
        KnifeCounter.Alive?.setUpCounter(currentCircle!.totalKnife);
        totalSpawnKnife = 0;
        Run(GenerateKnife());
    }

    public void SpawnCircle()
    {
        var stage = KnifeThrowState.Stage;
        LogTemplate template;
        if (stage % BossEvery == 0)
        {
            var boss = BossPrefabs[Rng.Range(0, BossPrefabs.Count)];
            template = boss.BossPrefab;
            currentBossName = "Boss : " + boss.Bossname;
            UpdateLabels();
        }
        else
        {
            template =
                stage <= OrderedStages
                    ? circlePrefabs[stage - 1]
                    : circlePrefabs[Rng.Range(FirstRandomLog, circlePrefabs.Count - 1)];
        }
        var log = Node.Build(() => KnifeThrowTemplates.Log(template, circleSpawnPoint));
        var circle = log.Get<SpinningLog>()!;
        var extent = circle.Picture.Bounds.Size.X / 2;
        log.LocalScale = new(SmallestLogScale);
        var target = MathF.Min(KnifeThrowState.ScreenWidth * 0.5f / (2 * extent), 1);
        log.TweenScale(target, ScaleInSeconds).Eased(Ease.OutBounce);
        currentCircle = circle;
        circle.circleScale = target;
    }

    public IEnumerable<Wait> GenerateKnife()
    {
        yield return Wait.Until(() => KnifeSpawnPoint.Children.Count == 0);
        if (currentCircle is null || totalSpawnKnife >= currentCircle.totalKnife || KnifeThrowState.isGameOver)
            yield break;
        totalSpawnKnife++;
        var look = KnifeThrowState.selectedKnifePrefab ?? knifePrefab;
        var node = Node.Build(() => KnifeThrowTemplates.Knife(look, KnifeSpawnPoint));
        node.LocalPosition = new(0, -SupplyDrop, 0);
        var knife = node.Get<Knife>()!;
        knifeScale = KnifeThrowState.ScreenHeight * knifeHeightByScreen / knife.Picture.Bounds.Size.Y;
        node.LocalScale = new(knifeScale);
        node.TweenLocalY(0, SlideSeconds);
        node.Name = "Knife" + totalSpawnKnife;
        currentKnife = knife;
    }

    protected override void OnUpdate()
    {
        if (currentKnife is not { Node.IsAlive: true } knife || !Input.PointerDown || knife.isFire)
            return;
        KnifeCounter.Alive?.setHitedKnife(totalSpawnKnife);
        knife.ThrowKnife();
        Run(GenerateKnife());
    }

    public void NextLevel()
    {
        if (currentCircle is { Node.IsAlive: true })
            currentCircle.DestroyMeAndAllKnives();
        var old = KnifeThrowState.Stage;
        KnifeThrowState.Stage = old + 1;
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
        var stage = KnifeThrowState.Stage;
        Parts.LblScore.Text = KnifeThrowState.score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var icons = Parts.StageIcons;
        if (stage % BossEvery != 0)
        {
            Parts.LblStage.Text = "关卡 " + stage;
            for (var index = 0; index < icons.Count; index++)
            {
                icons[index].Node.Active = true;
                icons[index].Color =
                    index < stage % icons.Count ? Parts.StageIconActiveColor : Parts.StageIconNormalColor;
            }
            Parts.LblStage.Color = Parts.StageIconNormalColor;
            return;
        }
        for (var index = 0; index < icons.Count - 1; index++)
            icons[index].Node.Active = false;
        icons[^1].Node.Active = true;
        icons[^1].Color = Parts.StageIconActiveColor;
        Parts.LblStage.Color = Parts.StageIconActiveColor;
        Parts.LblStage.Text = currentBossName;
    }

    public void GameOver()
    {
        KnifeThrowState.isGameOver = true;
        ShowGameOverPopup();
    }

    public void ShowGameOverPopup()
    {
        Parts.GameOverView.Open();
        var score = KnifeThrowState.score;
        Parts.GameOverScoreLbl.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Parts.GameOverStageLbl.Text = "关卡 " + KnifeThrowState.Stage;
        var best = score >= KnifeThrowState.HighScore;
        if (best)
            KnifeThrowState.HighScore = score;
        Parts.NewBestScore.Active = best;
    }

    public void RestartGame()
    {
        SoundManager.Alive?.PlaybtnSfx();
        UtilityTool.ScenesUtility.LoadSceneAsync(KnifeThrow.GameScene);
    }

    public void BackToHome()
    {
        SoundManager.Alive?.PlaybtnSfx();
        UtilityTool.ScenesUtility.LoadSceneAsync(KnifeThrow.HomeScene);
    }

    public void OpenShop()
    {
        SoundManager.Alive?.PlaybtnSfx();
        KnifeShop.Alive?.ShowShop();
    }

    public void SettingClick()
    {
        SoundManager.Alive?.PlaybtnSfx();
        SettingsPanel.Alive?.ShowUI();
    }

    private IEnumerable<Wait> Banner(Node banner, IReadOnlyList<AudioClip> sounds)
    {
        banner.Active = true;
        SoundManager.PlaySingle(sounds[Rng.Range(0, Math.Max(1, sounds.Count - 1))], 1);
        yield return Wait.Seconds(BannerSeconds);
        banner.Active = false;
        SetupGame();
    }
}

/// <summary>What the play scene's builder hands the play manager: its templates, places, labels and panels.</summary>
public sealed record BladeLogPlayParts(
    IReadOnlyList<LogTemplate> Circles,
    IReadOnlyList<Bosses> Bosses,
    Node CircleSpawnPoint,
    KnifeLook DefaultKnife,
    Node KnifeSpawnPoint,
    Label LblScore,
    Label LblStage,
    IReadOnlyList<Image> StageIcons,
    Color StageIconActiveColor,
    Color StageIconNormalColor,
    Node BossFightStart,
    Node BossFightEnd,
    IReadOnlyList<AudioClip> BossFightStartSounds,
    IReadOnlyList<AudioClip> BossFightEndSounds,
    Dialog GameOverView,
    Label GameOverScoreLbl,
    Label GameOverStageLbl,
    Node NewBestScore
);
