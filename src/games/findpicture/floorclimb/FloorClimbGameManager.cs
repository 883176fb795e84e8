/*
 * Plays one floor of a climb in which each floor is a fresh load of the scene. The constructor
 * builds the panels and the clock; GameInit, reached from the start panel or straight from
 * OnStart, deals the items and starts the clock. Taps go through OnItemTapped to ScoreTap, which
 * may call GameOver, as the clock's end does. RoundScore is the floor's working score, while Score
 * and Layer live in the Climb object held by the runtime and carry the run across reloads.
 */
namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>
/// A floor: a target picture, and a grid of items each showing a picture in both tints. Finding every target wins the
/// floor and carries the score up; a miss below 0 or the clock running out loses it, and the climb starts again.
/// </summary>
public sealed class FloorClimbGameManager : Component
{
    /// <summary>
    /// The cushion for misses: at 1 point an answer, ten misses bring it to 0 and the eleventh
    /// loses the floor.
    /// </summary>
    public const int StartScore = 10;
    public const int StartLayer = 1;

    /// <summary>The odd backgrounds: bright in both lenses of either pair.</summary>
    public static readonly Color OddBackground = new(1, 37 / 255f, 1, 1);

    /// <summary>
    /// These names must match clips in FloorClimbArt.SoundList, since PlaySound finds a clip by
    /// name and stays silent when none fits.
    /// </summary>
    private static readonly string[] PraiseSounds = ["Amazing", "Excellent", "Good", "Great", "Unbelievable"];
    private static readonly string[] MissSounds = ["Flip1", "Flip2", "Flip3", "Flip4"];
    private static readonly Color BigWinColour = new(1, 128 / 255f, 0, 1);
    private static readonly Color BigLoseColour = new(171 / 255f, 123 / 255f, 237 / 255f, 1);

    public static IReadOnlyList<Color> BigColours { get; } = [BigWinColour, BigLoseColour];

    /// <summary>
    /// Lower ends of the random speeds on hard; the upper end is 1.
    /// </summary>
    private const float SlowestItem = 0.4f;
    private const float SlowestLayers = 0.5f;

    private readonly GridLayout _levelManager;
    private readonly Dropdown _dropdownLevel;
    private readonly Dialog _panelMain;
    private readonly DifficultyStart _start;
    private readonly Dialog _settings;
    private readonly Node _playPanel;
    private readonly ResultPanel _panelOver;
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly StatBox _timeStat = Ui.Stat("时间");
    private readonly StatBox _foundStat = Ui.Stat("找到");
    private readonly Label _title = Ui.Title("第1层");
    private readonly Image _targetImage;
    private readonly ProgressBar _timeBar;
    private readonly Countdown _clock;
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    private readonly List<FloorClimbItem> _items = [];
    private int _scoreStep;
    private int _difficulty;

    public FloorClimbGameManager(GridLayout levelManager, Image target, ProgressBar timeBar)
    {
        (_levelManager, _targetImage, _timeBar) = (levelManager, target, timeBar);
        var (levelRow, dropdown) = GamePanels.Choice(
            "关卡",
            LevelConfig.LevelList.Select(level => level.Name),
            LevelKey
        );
        _dropdownLevel = dropdown;
        _start = new(DifficultyKey, StartGame);
        _panelMain = GamePanels.Start(_start.Play, levelRow);
        _settings = GamePanels.Pause(
            [GamePanels.SoundToggle()],
            menu: () => LoadScene(true),
            restart: () => LoadScene(false),
            stopsTime: false,
            title: "设置"
        );
        _playPanel = GamePanels.Side(
            [_title, _scoreStat, _timeStat, _foundStat, _difficultyBadge],
            GamePanels.MenuButton(() => LoadScene(true)),
            GamePanels.SettingsButton(_settings.Open)
        );
        _playPanel.Active = false;
        _clock = _timeStat.Node.Add(new Countdown(_timeStat, 0) { PausedBy = _settings });
        // The cast keeps the fraction: 30 seconds left of 60 fills half the bar, where
        // whole-number division would give 0.
        _clock.Ticked += () => _timeBar.Value = (float)SecondsLeft / Config.Timer;
        _clock.Ended += () => GameOver(false);
        // Restart and next do the same reload; what differs is the Score and Layer that GameOver
        // stored before the panel opened.
        _panelOver = GamePanels.Result(
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            next: () => LoadScene(false)
        );
        // Without its own menu this panel stays hidden and OnStart begins the floor itself.
        _panelMain.Node.Active = TrainedCourse.Current.ShowsOwnMenu;
    }

    /// <summary>
    /// The scene's name leads each key, so the two copies of the game keep separate sizes,
    /// difficulties and best scores.
    /// </summary>
    public static string LevelKey => $"{Scenes.Active.Name}Level";
    public static string DifficultyKey => $"{Scenes.Active.Name}Diffent";
    public static string BestKey => $"{Scenes.Active.Name}History";

    /// <summary>The score carried from floor to floor, and the floor: they outlive the scene for the whole run.</summary>
    public static int Score
    {
        get => Runtime.Current.Get<Climb>().Score;
        set => Runtime.Current.Get<Climb>().Score = value;
    }

    public static int Layer
    {
        get => Runtime.Current.Get<Climb>().Layer;
        set => Runtime.Current.Get<Climb>().Layer = value;
    }

    /// <summary>
    /// Starts as a copy of Score and is written back only on a win, so leaving a floor halfway does
    /// not change the carried score.
    /// </summary>
    public int RoundScore { get; private set; }
    public int SecondsLeft => _clock.Seconds;
    public int TargetCount { get; private set; }
    public int FoundCount { get; private set; }
    public bool IsOver { get; private set; } = true;
    public LevelConfig Config { get; private set; } = LevelConfig.LevelList[0];
    public IReadOnlyList<FloorClimbItem> Items => _items;

    /// <summary>The points an answer gains or loses.</summary>
    public int AnswerValue => _scoreStep + LevelConfig.LevelList.ToList().IndexOf(Config);

    public static bool IsBig => Scenes.Active.Name.Contains("Big", StringComparison.Ordinal);

    public static void PlaySound(string name)
    {
        foreach (var clip in FloorClimbArt.SoundList)
        {
            if (clip.Name == name)
                Audio.Play(clip);
        }
    }

    protected override void OnStart()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_difficultyBadge, _difficulty);
        if (!TrainedCourse.Current.ShowsOwnMenu)
            GameInit(Prefs.GetInt(DifficultyKey));
    }

    private void StartGame(int difficulty)
    {
        Prefs.SetInt(LevelKey, _dropdownLevel.Value);
        GameInit(difficulty);
    }

    private void GameInit(int difficulty)
    {
        RoundScore = Score;
        // The clamp turns a choice outside the list into its nearest end, so -1 picks the first
        // size.
        Config = LevelConfig.LevelList[Math.Clamp(_dropdownLevel.Value, 0, LevelConfig.LevelList.Count - 1)];
        _clock.Seconds = Config.Timer;
        _scoreStat.Show(RoundScore);
        _title.Text = $"第{Layer}层";
        _scoreStep = difficulty + 1;
        _panelMain.Close();
        _playPanel.Active = true;
        // After the shuffle, index 0 is the target picture and an item drawing k = 0 is a target.
        // SkinCount must stay within the 12 skins for every k to have a picture.
        var skins = Shuffle.CopyOf(FloorClimbArt.SkinList.ToList());
        _targetImage.Sprite = skins[0];
        var second = IsBig ? Color.Blue : Color.Green;
        for (var i = 0; i < Config.LevelCount; i++)
        {
            var item = FloorClimbItem.Create(Config.CellSize);
            item.Node.Named($"{i}").Under(_levelManager.Node);
            item.Background.Color = i % 2 == 0 ? Color.Black : OddBackground;
            var k = Rng.Range(0, Config.SkinCount);
            item.IsTarget = k == 0;
            if (item.IsTarget)
                TargetCount++;
            item.Clicked += clicked => OnItemTapped(clicked, clicked.IsTarget);
            // One draw for each item decides which picture is red, and the other takes the second
            // tint. If it is false, index 0 gives true == false, the second tint, and index 1
            // gives false == false, red.
            var firstIsRed = Rng.Chance(0.5f);
            foreach (var (index, picture) in item.Pictures.Index())
            {
                picture.Sprite = skins[k];
                picture.Color = (index == 0) == firstIsRed ? Color.Red : second;
            }
            Animate(item, difficulty);
            _items.Add(item);
        }
        IsOver = false;
        _clock.Start();
        (_levelManager.CellSize, _levelManager.Columns) = (new(Config.CellSize), Config.Constraint);
        _foundStat.Text = $"{FoundCount}/{TargetCount}";
        // Pictures are drawn at random, so a board can come out with no target, and then no tap
        // could win it. The reload deals another with the same score and floor.
        if (TargetCount == 0)
            LoadScene(false);
    }

    /// <summary>Easy breathes the background only, normal sways the pictures too, hard does both at random paces.</summary>
    private static void Animate(FloorClimbItem item, int difficulty)
    {
        item.Animation.Enabled = true;
        var layersMove = difficulty is 1 or 2;
        foreach (var layer in item.Layers)
            layer.Enabled = layersMove;
        if (difficulty != 2)
            return;
        item.Animation.Speed = Rng.Range(SlowestItem, 1f);
        // Drawn once for the item, so its layers run at one speed while other items get their own.
        var layerSpeed = Rng.Range(SlowestLayers, 1f);
        foreach (var layer in item.Layers)
            layer.Speed = layerSpeed;
    }

    private void OnItemTapped(FloorClimbItem item, bool isRight)
    {
        if (IsOver)
            return;
        // Scoring comes first and may end the floor, yet a right item is still cleared afterwards.
        // Its button goes off so that it cannot count twice; a wrong item stays live and costs
        // points again on each tap.
        ScoreTap(isRight);
        if (!isRight)
            return;
        foreach (var picture in item.Pictures)
            picture.Node.Active = false;
        // Switched off rather than greyed out, so that its background keeps the colour the rules give it.
        item.Button.Enabled = false;
    }

    private void ScoreTap(bool isRight)
    {
        var value = AnswerValue;
        if (isRight)
        {
            PlaySound(Rng.Pick(PraiseSounds));
            RoundScore += value;
            FoundCount++;
            _foundStat.Text = $"{FoundCount}/{TargetCount}";
            if (FoundCount == TargetCount)
                GameOver(true);
        }
        else
        {
            PlaySound(Rng.Pick(MissSounds));
            RoundScore -= value;
            // Exactly 0 plays on. Below it, the score is set to 0 before GameOver, which logs and
            // shows RoundScore.
            if (RoundScore < 0)
            {
                RoundScore = 0;
                GameOver(false);
            }
        }
        _scoreStat.Show(RoundScore);
    }

    /// <summary>
    /// IsOver is set first so that later taps do nothing. Score and Layer are stored for the next
    /// load, a loss resetting them to 10 and 1, while RoundScore keeps this floor's result for the
    /// log, the best score and the panel.
    /// </summary>
    private void GameOver(bool isWin)
    {
        IsOver = true;
        _clock.Stop();
        if (isWin)
        {
            (Score, Layer) = (RoundScore, Layer + 1);
            PlaySound("Win");
        }
        else
        {
            (Score, Layer) = (StartScore, StartLayer);
            PlaySound("Lose");
        }
        if (IsBig)
            _panelOver.Dialog.Title.Color = _panelOver.Score.Color = isWin ? BigWinColour : BigLoseColour;
        _playPanel.Active = false;
        ScoreLog.Send($"{RoundScore}");
        var best = new BestScore(BestKey);
        // Raised before best.Text is read, so that the panel can show a record just set.
        best.Raise(RoundScore);
        _panelOver.Show($"{RoundScore}", best.Text, won: isWin);
    }

    private static void LoadScene(bool isMain)
    {
        // Going to the menu gives up the run. A plain reload keeps Score and Layer, so a restart
        // in mid-floor replays that floor with the score it began with.
        if (isMain)
        {
            (Score, Layer) = (StartScore, StartLayer);
            PlaySound("Lose");
        }
        GameFlow.Reload(withMenu: isMain);
    }

    /// <summary>
    /// Held by the runtime rather than the scene; its defaults make a run that has stored nothing
    /// yet begin on floor 1 with 10 points.
    /// </summary>
    private sealed class Climb
    {
        public int Score { get; set; } = StartScore;
        public int Layer { get; set; } = StartLayer;
    }
}
