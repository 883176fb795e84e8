/*
 * Runs a lane shooter from its start menu to its result panel. The constructor builds the panels,
 * OnCreate measures the view, and OnEnable places the player and finish line, then either waits at
 * the menu or goes straight into play. GameStart sets the shots and the spawn interval, after
 * which OnUpdate calls RandomItem each time the interval has passed. Items and the player call
 * back through AddScore, GameOver and WuQiCount. A restart reloads the scene, so the chosen
 * difficulty travels through Prefs and the choice of menu or play through GameStatic.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>The flow of the game and its five panels, the shots and the score, and the items sent into free lanes.</summary>
public sealed class VuzirudivManager : Component
{
    public const string BestPrefix = "历史最佳：";

    /// <summary>How far left of the spawn point an item still blocks its lane.</summary>
    public const float LaneRoom = 3;

    private const float Margin = 48;
    private const float PadSize = 160;

    /// <summary>Shots and seconds between items, easy to hard.</summary>
    private static readonly (int Shots, float Seconds)[] Difficulties = [(40, 5), (30, 4), (20, 3)];

    private readonly Camera _camera;
    private readonly StatBox _shotText = Ui.Stat("子弹");
    private readonly StatBox _scoreText = Ui.Stat("得分");
    private readonly ResultPanel _over;

    public VuzirudivManager(
        Camera camera,
        Node player,
        Node finish,
        Node pool,
        IReadOnlyList<float> heights,
        IReadOnlyList<Skins> skins
    )
    {
        (_camera, Player, Finish, Pool, Heights, SkinsList) = (camera, player, finish, pool, heights, skins);
        PanelMain = GamePanels.Start(OnPlayerBtnOnClick);
        LevelPanel = GamePanels.Difficulty(StartGame);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, Toggle_Music)],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        _over = GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true));
        PanelOver = _over.Node;
        var pads = Ui.Column(
            Ui.IconButton(Icons.ArrowUp, () => PlayerControl?.UpArrow(), Theme.Blue).Named("Up").Sized(PadSize),
            Ui.IconButton(Icons.ArrowDown, () => PlayerControl?.DownArrow(), Theme.Blue).Named("Down").Sized(PadSize)
        );
        PanelGame = GamePanels
            .Canvas(
                Ui.Row(_scoreText, _shotText).Anchored(Anchor.Top, 0, -Margin),
                LeftTopLevelGrouop.Anchored(Anchor.TopLeft, Margin, -Margin * 3.2f),
                GamePanels.SettingsButton(PanelSet.Open).Anchored(Anchor.TopLeft, Margin, -Margin),
                pads.Anchored(Anchor.BottomLeft, Margin, Margin),
                Ui.IconButton(Icons.Star, () => PlayerControl?.AttackItyem(), Theme.Orange)
                    .Named("Fire")
                    .Sized(PadSize * 1.2f)
                    .Anchored(Anchor.BottomRight, -Margin, Margin)
            )
            .Node;
        PanelGame.Active = false;
    }

    public Node Player { get; }
    public Node Finish { get; }
    public Node Pool { get; }
    public IReadOnlyList<float> Heights { get; }
    public IReadOnlyList<Skins> SkinsList { get; }
    public Dialog PanelMain { get; }
    public Node PanelGame { get; }
    public Dialog PanelSet { get; }
    public Node PanelOver { get; }
    public Dialog LevelPanel { get; }
    public Node LeftTopLevelGrouop { get; } = DifficultyBadge.Group();

    /// <summary>Makes an item; set by the builder.</summary>
    public Func<Node> ItemPre { get; set; } = null!;

    /// <summary>
    /// World X near the left edge of the screen, so it is negative when the camera is centred on
    /// zero. At -9 the player stands at -6.15, the finish lies at -10.5 and items enter at 9.85.
    /// </summary>
    public float _width { get; private set; }
    public float _height { get; private set; }
    /// <summary>
    /// Seconds since the last spawn attempt, while Timer is the interval to wait.
    /// </summary>
    public float _timer { get; private set; }
    public int _score { get; private set; }
    public bool IsGame { get; private set; }
    public float Timer { get; private set; } = 3;
    /// <summary>
    /// Shots left: the player's fire takes one, a Wuqi item adds one, and OnUpdate copies the
    /// number to the panel.
    /// </summary>
    public int WuQiCount { get; set; }
    public int _diff { get; private set; }

    /// <summary>
    /// The key holds the difficulty last chosen through StartGame, under the scene's own name, for
    /// OnEnable to read after a restart.
    /// </summary>
    public static string OverKey => Scenes.Active.Name + "Over";

    private float SpawnX => 0.85f - _width;
    /// <summary>
    /// Null once the player is destroyed, which makes the on-screen buttons do nothing behind the
    /// result panel.
    /// </summary>
    private VuzirudivPlayer? PlayerControl => Player.IsAlive ? Player.Get<VuzirudivPlayer>() : null;

    public void OnPlayerBtnOnClick()
    {
        // A preset difficulty of 0 to 2 starts at once; 3 or more lets the player choose.
        if (_diff < 3)
            StartGame(_diff);
        else
            LevelPanel.Open();
    }

    public void StartGame(int diffent)
    {
        Prefs.SetInt(OverKey, diffent);
        GameStart(diffent);
    }

    /// <summary>
    /// Starts play without storing the difficulty. A value outside 0 to 2 falls back to the middle
    /// entry, so 3 gives 30 shots and an item every 4 seconds.
    /// </summary>
    public void GameStart(int diffent)
    {
        LevelPanel.Close();
        PanelGame.Active = true;
        PanelMain.Close();
        IsGame = true;
        (WuQiCount, Timer) = Difficulties[diffent is >= 0 and <= 2 ? diffent : 1];
        _scoreText.Show(_score);
    }

    public void AddScore(int score)
    {
        _score += score;
        _scoreText.Show(_score);
        _scoreText.Punch();
    }

    /// <summary>The panel shows, and the items go on coming behind it.</summary>
    public void GameOver()
    {
        OtherTool.SendScoresMessage($"{_score}");
        _over.Show($"{_score}", BestPrefix + OtherTool.HistoryScore(_score));
        Audio.Play(LaneShooterArt.Crash);
    }

    public void LoadScene(bool mian)
    {
        // Must be set before the load, because the new scene's OnEnable reads it to choose between
        // the menu and immediate play.
        GameStatic.IsGameMain = mian;
        UtilityTool.ScenesUtility.LoadLocalScene(false);
    }

    public void Toggle_Music(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void RandomItem()
    {
        // When every lane is taken nothing comes this time, rather than drawing lanes for ever.
        if (!Enumerable.Range(0, Heights.Count).Any(IsCreatItem))
            return;
        // The check above guarantees a free lane, so this draw ends. An item needs 2 to 6 seconds
        // to clear the 3 units, at speeds of 1.5 down to 0.5.
        int lane;
        do lane = Rng.Range(0, Heights.Count);
        while (!IsCreatItem(lane));
        var height = Heights[lane];
        // The upper bound is exclusive, giving 13 equal draws: 2 pick kind 0, 5 pick kind 1, 4
        // pick kind 2 and 2 pick kind 3. SkinsList therefore needs at least four entries, in that
        // order.
        var kind = Rng.Range(0, 13) switch
        {
            <= 1 => 0,
            <= 6 => 1,
            <= 10 => 2,
            _ => 3,
        };
        var item = Node.Build(ItemPre);
        item.SetParent(Pool);
        item.Get<VuzirudivItem>()!.SetItem(SkinsList[kind]);
        item.Position = new(SpawnX, height, 0);
    }

    /// <summary>Whether no item of the lane is still within a few units of the spawn point.</summary>
    public bool IsCreatItem(int index) =>
        !Pool.Children.Any(item =>
            !item.IsDoomed && item.Position.Y == Heights[index] && SpawnX - item.Position.X <= LaneRoom
        );

    protected override void OnCreate()
    {
        _height = _camera.ScreenToWorld(new Vector2(0, 1)).Y;
        _width = _camera.ScreenToWorld(new Vector2(1, 0)).X;
    }

    protected override void OnEnable()
    {
        _diff = GameStatic.GameTrainDifficulty;
        if (_diff < 3)
            DifficultyBadge.Show(LeftTopLevelGrouop, _diff);
        // Relies on _width from OnCreate. The finish lies 1.5 units beyond the edge, so items
        // leave the view before they are removed.
        Finish.Position = new(_width - 1.5f, 0, 0);
        Player.Position = new(_width + 2.85f, 0, 0);
        // After a restart this skips the menu and takes up the stored difficulty.
        if (!GameStatic.IsGameMain)
            GameStart(Prefs.GetInt(OverKey));
        if (GameFlow.IsHandsFree)
            GameStart(_diff);
    }

    protected override void OnUpdate()
    {
        // The settings panel does not stop time, so spawning has to be held back here while it is
        // open.
        if (!IsGame || PanelSet.IsOpen)
            return;
        _shotText.Show(WuQiCount);
        _timer += Time.DeltaTime;
        if (_timer <= Timer)
            return;
        // Reset even when RandomItem finds no free lane, so the next attempt waits a full
        // interval.
        _timer = 0;
        RandomItem();
    }
}
