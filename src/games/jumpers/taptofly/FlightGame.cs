/*
 * Runs one flight scene from its start to its restart or exit. The constructor builds the panels,
 * and OnStart clears the flags, applies the sound setting and starts the wing beat; from then on
 * OnUpdate counts towards the next group of columns. Pause and game over travel through a
 * FlightFlags object shared with the flyer's side: a crash sets both flags there, which halts the
 * spawning here and makes PlayerAnim show the crash picture. The flyer then calls GameOver to swap
 * the play panel for the final one.
 */
namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>
/// Sends a random group of columns every <see cref="GroupSeconds"/> seconds, flaps the flyer's wings, and answers the
/// pause, restart, menu and music buttons of the game scene.
/// </summary>
public sealed class FlightGame : Component
{
    public const string GameOverTitle = "游戏结束";
    public const string BestPrefix = "历史最佳：";
    /// <summary>
    /// How long one wing picture stays; a full beat is two pictures, so 1.6 seconds.
    /// </summary>
    public const float FlapSeconds = 0.8f;
    public const float OverSeconds = 2;
    /// <summary>
    /// The list passed to the constructor needs at least this many entries, as GenerateObstacle
    /// indexes it by a draw up to this number.
    /// </summary>
    public const int GroupCount = 8;

    /// <summary>Pure red and a green that shows at full strength, as the colour picker stores them.</summary>
    public static readonly Color Red = new(255, 0, 0, 1);
    public static readonly Color Green = new(0, 191, 0, 1);

    private const float Margin = 48;
    private const float LabelSize = 56;

    private readonly IReadOnlyList<Func<Node>> _obstacles;
    private readonly IReadOnlyList<Sprite> _frames;
    private readonly Node _playPanel;

    public FlightGame(
        FlyerSkin skin,
        IReadOnlyList<Func<Node>> obstacles,
        SpriteRenderer player,
        Sprite star,
        FlightFlags flags
    )
    {
        _flags = flags;
        (_obstacles, Player, _frames) = (obstacles, player, TapToFlyArt.Frames(skin));
        var isVr = GameFlow.IsVr;
        // Built as on; SetMusic brings it in line with the stored setting when the scene starts.
        var toggle = GamePanels.SoundToggle(true, _ => ButtonMusic());
        ToggleMusic = toggle;
        // Time keeps running under the pause panel. What stands still does so because it checks
        // the shared flag.
        PausePanel = GamePanels.Pause([toggle], resume: Resume, restart: RestartGame, menu: Menu, stopsTime: false);
        MoneyText = Ui.Title("0", LabelSize);
        CurrentScore = Ui.Title("0", LabelSize * 1.5f);
        BestScore = Ui.Label(BestPrefix + 0);
        // Kept so that GameOver can hide the star gauge and the pause button together. In VR there
        // is no pause button.
        _playPanel = GamePanels
            .Canvas(
                GamePanels.Gauge(star, MoneyText).Anchored(Anchor.Top, 0, -Margin),
                isVr ? null : GamePanels.PauseButton(Pause).Anchored(Anchor.TopLeft, Margin, -Margin)
            )
            .Node;
        OverPanel = GamePanels.Popup(
            GameOverTitle,
            Ui.Row(Ui.Picture(star, 96), CurrentScore),
            BestScore,
            isVr
                ? Ui.Label("马上重新开始")
                : Ui.Row(
                    Ui.Button("菜单", Menu, Icons.Menu),
                    Ui.Button("重玩", RestartGame, Icons.Restart, Theme.Orange)
                )
        );
    }

    /// <summary>
    /// True after a crash as well as during a pause, so code that must tell the two apart has to
    /// read IsOver too.
    /// </summary>
    public bool IsPaused
    {
        get => _flags.IsPause;
        set => _flags.IsPause = value;
    }

    public bool IsOver
    {
        get => _flags.IsOver;
        set => _flags.IsOver = value;
    }

    public float GroupSeconds { get; } = 1.5f;
    public float SpawnTimer { get; private set; }
    /// <summary>
    /// Counted from 1 to GroupCount, and 0 until the first group is drawn.
    /// </summary>
    public int ChosenGroup { get; private set; }
    public SpriteRenderer Player { get; }
    public Dialog OverPanel { get; }
    public Dialog PausePanel { get; }
    public Toggle ToggleMusic { get; }

    /// <summary>The running star count, and the final and best counts on the game-over panel.</summary>
    public Label MoneyText { get; }
    public Label CurrentScore { get; }
    public Label BestScore { get; }

    /// <summary>The picture of each wing beat and of the crash.</summary>
    public Sprite SpritePlayer1 => _frames[0];
    public Sprite SpritePlayer2 => _frames[1];
    public Sprite SpritePlayer3 => _frames[2];

    /// <summary>The settings key of the sound switch, by the scene's name.</summary>
    public static string MusicKey => MusicKeyFor(Scenes.Active.Name);

    /// <inheritdoc cref="MusicKey"/>
    public static string MusicKeyFor(string scene) =>
        scene switch
        {
            var name when name.Contains(FlyerSkin.Carpet.Word, StringComparison.Ordinal) => "RerudaVezevMusic",
            var name when name.Contains(FlyerSkin.Bird.Word, StringComparison.Ordinal) => "VudorOvuvedMusic",
            _ => "RuzoriridOviduzorMusic",
        };

    private readonly FlightFlags _flags;

    public void RandomColor() => Player.Color = Rng.Chance(0.5f) ? Red : Green;

    public void GenerateObstacle()
    {
        // OnUpdate holds the timer at 0 during a pause and does not get this far; this check
        // covers direct calls.
        if (IsPaused)
            return;
        // The upper bound is exclusive, so the draw gives 1 to 8 and the index below 0 to 7.
        ChosenGroup = Rng.Range(1, GroupCount + 1);
        Node.Build(_obstacles[ChosenGroup - 1]);
    }

    /// <summary>
    /// Called by the flyer one second after the crash, when it has already filled in the two score
    /// labels. In hands-free play nobody presses a button, so the scene restarts by itself after
    /// OverSeconds.
    /// </summary>
    public void GameOver()
    {
        _playPanel.Active = false;
        OverPanel.Open();
        if (GameFlow.IsHandsFree)
            Run(Restart());
    }

    public IEnumerable<Wait> Restart()
    {
        yield return Wait.RealSeconds(OverSeconds);
        GameScenes.Restart();
    }

    public void SetMusic()
    {
        // A missing key counts as on, so the sound plays until the player first switches it off.
        var isOn = Prefs.GetInt(MusicKey, 1) == 1;
        ToggleMusic.SetQuietly(isOn);
        Audio.Volume = isOn ? 1 : 0;
    }

    public void ButtonMusic()
    {
        Audio.Volume = ToggleMusic.IsOn ? 1 : 0;
        Prefs.SetInt(MusicKey, ToggleMusic.IsOn ? 1 : 0);
    }

    /// <summary>
    /// Shows the two wing pictures in turn. IsPaused is tested between full beats, so a beat that
    /// has begun is finished first. IsOver is read each time a wait ends, so the crash picture can
    /// come up to 0.8 seconds after the crash.
    /// </summary>
    public IEnumerable<Wait> PlayerAnim()
    {
        while (!IsPaused)
        {
            foreach (var frame in (Sprite[])[SpritePlayer2, SpritePlayer1])
            {
                Player.Sprite = frame;
                if (IsOver)
                {
                    Player.Sprite = SpritePlayer3;
                    yield break;
                }
                yield return Wait.Seconds(FlapSeconds);
            }
            // Catches a crash during the wait on the second picture. A crash sets IsPaused too, so
            // without this check the loop would end at its own test and leave a wing picture
            // showing.
            if (IsOver)
            {
                Player.Sprite = SpritePlayer3;
                yield break;
            }
        }
    }

    public void Pause()
    {
        // After a crash the game-over panel is due, and the pause panel must not open in its way.
        if (IsOver)
            return;
        IsPaused = true;
        PausePanel.Open();
    }

    /// <summary>Only a pause is resumed: after a crash the run stays over.</summary>
    public void Resume()
    {
        if (IsOver)
            return;
        IsPaused = false;
        Run(PlayerAnim());
    }

    /// <summary>
    /// For a menu scene: VudorOvuvedMenu leads to VudorOvuvedGame.
    /// </summary>
    public void Play() => GameScenes.Load(GameSceneFor(Scenes.Active.Name));

    public void Menu() => GameScenes.Load(MenuSceneFor(Scenes.Active.Name));

    public void RestartGame() => GameScenes.Load(Scenes.Active.Name);

    /// <summary>Where a menu scene's play button leads.</summary>
    public static string GameSceneFor(string scene) =>
        scene == FlyerSkin.Carpet.MenuScene ? FlyerSkin.Carpet.GameScene
        : scene.Contains(FlyerSkin.Bird.Word, StringComparison.Ordinal) ? FlyerSkin.Bird.GameScene
        : FlyerSkin.Bee.GameScene;

    /// <summary>Where a game scene's menu button leads.</summary>
    public static string MenuSceneFor(string scene) =>
        scene == FlyerSkin.Carpet.GameScene ? FlyerSkin.Carpet.MenuScene
        : scene.Contains(FlyerSkin.Bird.Word, StringComparison.Ordinal) ? FlyerSkin.Bird.MenuScene
        : FlyerSkin.Bee.MenuScene;

    protected override void OnStart()
    {
        // Both flags must be cleared before PlayerAnim runs, as its loop does not begin while
        // IsPaused is true.
        IsPaused = false;
        IsOver = false;
        SetMusic();
        Run(PlayerAnim());
        // The bee is the skin for red and green glasses, so its flyer takes one of those two
        // colours for the run.
        if (Scenes.Active.Name.Contains(FlyerSkin.Bee.Word, StringComparison.Ordinal))
            RandomColor();
    }

    protected override void OnUpdate()
    {
        // A pause throws away the time already counted: paused at 1.2 seconds, the next group
        // still comes a full 1.5 after resuming.
        SpawnTimer = IsPaused ? 0 : SpawnTimer + Time.DeltaTime;
        if (SpawnTimer < GroupSeconds)
            return;
        GenerateObstacle();
        // Starts from 0 and drops any overshoot, so groups lie at least GroupSeconds apart, and a
        // long frame brings one group, not several.
        SpawnTimer = 0;
    }
}
