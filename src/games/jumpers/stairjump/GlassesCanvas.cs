/*
 * Builds the whole front end in the constructor, then runs a round from menu to result. OnStart
 * picks a background, takes over the course's difficulty and the stored skin, and either begins
 * play at once or leaves the main panel to lead through OnPlayClicked and StartGame. Both ways
 * meet in InitGame, which opens the play panel, starts input and sets the wall's speed. Landings
 * and diamonds then raise Score, and the game manager's end event passes it to the log, the stored
 * best and the result panel.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>
/// The filter-glasses jumper's own front end: the main panel with the skin choice and the difficulty mark, the choice
/// of difficulty, the score in play, the settings and the game-over panel with the best score.
/// </summary>
public sealed class GlassesCanvas : StairJumpComponent
{
    public const string DifficultyKey = "StairJumpDiff";
    public const string SkinKey = "StairJumpSkin";
    public const string HistoryKey = "StairJumphistory";

    private const int HardestDifficulty = 2;
    private const float VrRestartSeconds = 4;
    private const float ScoreSize = 96;

    private readonly StairJumpVariant _variant;

    public GlassesCanvas(StairJumpParts parts, StairJumpVariant variant, SpriteRenderer bgChild)
        : base(parts)
    {
        _variant = variant;
        Background = bgChild;
        // SkinListMask can be read here because property initialisers run before the constructor's
        // body.
        var (skinRow, dropdown) = GamePanels.Choice("皮肤", SkinListMask.Select(skin => skin.Name));
        DropdownSkin = dropdown;
        LeftTopLevelGroup = DifficultyBadge.Group();
        PanelMain = GamePanels.Start(OnPlayClicked, LeftTopLevelGroup, skinRow);
        PanelChoose = GamePanels.Difficulty(StartGame);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic, "音乐", Icons.Music)],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        TextGameScore = Ui.Label("0", ScoreSize, Color.White).Named("TextGameScore");
        // The canvas stays on, so that a headset takes it into both eyes; only its content waits for play.
        PanelGame = Ui.Group(
                TextGameScore.Anchored(Anchor.Top, 0, -Theme.Margin),
                GamePanels.SettingsButton(PanelSet.Open).Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            )
            .Named("PanelGame")
            .Hidden();
        GamePanels.Canvas(PanelGame);
        PanelOver = GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true));
    }

    public int Score { get; private set; }
    public int Difficulty { get; private set; }
    public int ChosenDifficulty { get; private set; }
    public Dropdown DropdownSkin { get; }
    public Label TextGameScore { get; }
    public Label ScoreText => PanelOver.Score;
    public Label BestText => PanelOver.Best;
    public IReadOnlyList<Sprite> SkinListMask { get; } = StairJumpArt.GlassesSkins;
    public IReadOnlyList<Sprite> BgGameList { get; } = StairJumpArt.GlassesBackgrounds;
    public Dialog PanelMain { get; }
    public Node PanelGame { get; }
    public Dialog PanelSet { get; }
    public ResultPanel PanelOver { get; }
    public Dialog PanelChoose { get; }
    public SpriteRenderer Background { get; }
    public Node LeftTopLevelGroup { get; }

    public void OnPlayClicked()
    {
        // A difficulty above 2 has no fixed level to start, so the player is asked; 0 to 2 start
        // directly.
        if (ChosenDifficulty > HardestDifficulty)
            PanelChoose.Open();
        else
            StartGame(ChosenDifficulty);
    }

    public void StartGame(int index)
    {
        // Both choices are stored before play, so that a reloaded scene that skips the menu finds
        // them again in OnStart.
        Prefs.SetInt(DifficultyKey, index);
        Prefs.SetInt(SkinKey, DropdownSkin.Value);
        InitGame(index);
    }

    public void InitGame(int index)
    {
        PanelMain.Close();
        PanelGame.Active = true;
        // The index counts from 0 and Difficulty from 1, so even the easiest level adds something
        // to each score.
        Difficulty = index + 1;
        Parts.Input.Begin();
        Wall.MoveSpeed = ChasingWall.DifficultyFactor(index);
        // The clamp guards against a skin number outside the list: with four skins, a value of 7
        // shows the last one.
        PlayerManager.Mask.Sprite = SkinListMask[Math.Clamp(DropdownSkin.Value, 0, SkinListMask.Count - 1)];
    }

    public void SetTagLevel()
    {
        // The value is kept even when it is out of range, because OnPlayClicked uses it to decide
        // whether to ask. The stored difficulty and the badge change just for 0 to 2.
        ChosenDifficulty = (int)TrainedCourse.Current.Difficulty;
        if (ChosenDifficulty is < 0 or > HardestDifficulty)
            return;
        Prefs.SetInt(DifficultyKey, ChosenDifficulty);
        DifficultyBadge.Show(LeftTopLevelGroup, ChosenDifficulty);
    }

    public void LoadScene(bool toMenu) => GameFlow.Reload(toMenu);

    /// <summary>Silences or restores every sound of the app; the choice is not kept.</summary>
    public void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void SetPointText(int point)
    {
        // Difficulty comes on top of the points of the jump: a long jump worth 2 at index 2 adds 2
        // + 3 = 5.
        Score += point + Difficulty;
        TextGameScore.Text = $"{Score}";
    }

    public void SetDiamondText()
    {
        Score += Difficulty;
        TextGameScore.Text = $"{Score}";
    }

    public void OnGameOverEnded()
    {
        ScoreLog.Send($"{Score}");
        var best = new BestScore(HistoryKey);
        // The best is raised before the panel is filled, so that its text takes this run into
        // account.
        best.Raise(Score);
        PanelOver.Show($"{Score}", best.Text);
        // In a headset the round restarts by itself after four seconds, without a press on the
        // result panel.
        if (_variant.IsVr)
            After(VrRestartSeconds, VRGameOver);
    }

    public void VRGameOver() => LoadScene(false);

    protected override void OnEnable() => GameManager.OnGameOverEnded += OnGameOverEnded;

    protected override void OnDisable() => GameManager.OnGameOverEnded -= OnGameOverEnded;

    protected override void OnStart()
    {
        Background.Sprite = BgGameList[Rng.Range(0, BgGameList.Count)];
        // SetTagLevel must come before InitGame below, which reads the difficulty it may just have
        // stored. The dropdown must be filled before it too, because InitGame takes the skin from
        // there.
        SetTagLevel();
        DropdownSkin.SetQuietly(Prefs.GetInt(SkinKey));
        if (!TrainedCourse.Current.ShowsOwnMenu || _variant.IsVr)
            InitGame(Prefs.GetInt(DifficultyKey));
    }
}
