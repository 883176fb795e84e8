/*
 * Runs a round from the start panel to the result panel and sends a new item into a free lane at a
 * steady interval. Play leads through StartGame, which saves the difficulty, to GameStart, which
 * sets the shots and the interval; from then on OnUpdate times the items. Items and the hero call
 * back into it: LaneItem adds score and shots or ends the game, and Shooter uses up Shots. A
 * restart reloads the scene, and the saved difficulty then lets OnEnable skip the menu.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>The flow of the game and its five panels, the shots and the score, and the items sent into free lanes.</summary>
public sealed class LaneShooterGame : Component
{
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
    private bool _isOver;

    public LaneShooterGame(
        Camera camera,
        Node player,
        Node finish,
        Node pool,
        IReadOnlyList<float> heights,
        IReadOnlyList<Skins> skins
    )
    {
        (_camera, Player, Finish, Pool, Heights, SkinsList) = (camera, player, finish, pool, heights, skins);
        PanelMain = GamePanels.Start(OnPlayClicked);
        LevelPanel = GamePanels.Difficulty(StartGame);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic)],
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
                DifficultyBadges.Anchored(Anchor.TopLeft, Margin, -Margin * 3.2f),
                GamePanels.SettingsButton(PanelSet.Open).Anchored(Anchor.TopLeft, Margin, -Margin),
                pads.Anchored(Anchor.BottomLeft, Margin, Margin),
                Ui.IconButton(Icons.Star, () => PlayerControl?.Shoot(), Theme.Orange)
                    .Named("Fire")
                    .Sized(PadSize * 1.2f)
                    .Anchored(Anchor.BottomRight, -Margin, Margin)
            )
            .Node;
        // The play controls stay hidden until GameStart shows them.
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
    public Node DifficultyBadges { get; } = DifficultyBadge.Group();

    /// <summary>Makes an item; set by the builder.</summary>
    public Func<Node> ItemTemplate { get; set; } = null!;

    public float Width { get; private set; }
    public float Height { get; private set; }
    public float SinceItem { get; private set; }
    public int Score { get; private set; }
    public bool IsPlaying { get; private set; }
    public float ItemSeconds { get; private set; } = 3;
    /// <summary>
    /// Shooter lowers this and a weapon item raises it; neither touches the display, which OnUpdate
    /// refreshes.
    /// </summary>
    public int Shots { get; set; }
    public int Difficulty { get; private set; }

    public static string OverKey => Scenes.Active.Name + "Over";

    /// <summary>
    /// Width is the world x of the left edge, a negative number, so subtracting it gives a point
    /// just past the right edge: with Width at -8.9, items appear at 9.75.
    /// </summary>
    private float SpawnX => 0.85f - Width;
    /// <summary>
    /// Null once the hero has been destroyed, so the on-screen buttons then do nothing.
    /// </summary>
    private Shooter? PlayerControl => Player.IsAlive ? Player.Get<Shooter>() : null;

    public void OnPlayClicked()
    {
        // Levels 0 to 2 are settled beforehand and start at once; a higher value means the player
        // has to choose.
        if (Difficulty < 3)
            StartGame(Difficulty);
        else
            LevelPanel.Open();
    }

    public void StartGame(int difficulty)
    {
        // Saved before the start so that a restart without the menu can read the same level back
        // in OnEnable.
        Prefs.SetInt(OverKey, difficulty);
        GameStart(difficulty);
    }

    /// <summary>
    /// Values outside 0 to 2 fall back to the middle level, with 30 shots and 4 seconds between
    /// items.
    /// </summary>
    public void GameStart(int difficulty)
    {
        LevelPanel.Close();
        PanelGame.Active = true;
        PanelMain.Close();
        IsPlaying = true;
        (Shots, ItemSeconds) = Difficulties[difficulty is >= 0 and <= 2 ? difficulty : 1];
        _scoreText.Show(Score);
    }

    public void AddScore(int score)
    {
        // A shot still flying when the hero crashed must not raise the score past the best already kept.
        if (_isOver)
            return;
        Score += score;
        _scoreText.Show(Score);
        _scoreText.Punch();
    }

    /// <summary>The panel shows, and the items go on coming behind it.</summary>
    public void GameOver()
    {
        _isOver = true;
        ScoreLog.Send($"{Score}");
        var best = BestScore.OfScene();
        // The best is raised before its text is read, so a record set in this round shows on the
        // panel.
        best.Raise(Score);
        _over.Show($"{Score}", best.Text);
        Audio.Play(LaneShooterArt.Crash);
    }

    public void LoadScene(bool toMenu)
    {
        // The flag is read by OnEnable after the reload: false goes straight into play, true waits
        // at the start panel.
        TrainedCourse.Current.ShowsOwnMenu = toMenu;
        GameScenes.Restart();
    }

    public void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    /// <summary>
    /// Picks a free lane at random, then a kind. A lane is blocked until its last item has moved
    /// more than 3 units, which takes 6 seconds at speed 0.5 and 2 at speed 1.5, so slow items can
    /// hold a lane over several turns.
    /// </summary>
    public void RandomItem()
    {
        // When every lane is taken nothing comes this time, rather than drawing lanes for ever.
        if (!Enumerable.Range(0, Heights.Count).Any(HasRoom))
            return;
        int lane;
        do lane = Rng.Range(0, Heights.Count);
        while (!HasRoom(lane));
        var height = Heights[lane];
        // Of 13 equally likely draws, 2 give index 0, 5 give 1, 4 give 2 and 2 give 3. The index
        // goes into SkinsList, so the builder's order there decides which kind is the common one.
        var kind = Rng.Range(0, 13) switch
        {
            <= 1 => 0,
            <= 6 => 1,
            <= 10 => 2,
            _ => 3,
        };
        var item = Node.Build(ItemTemplate);
        item.SetParent(Pool);
        item.Get<LaneItem>()!.SetItem(SkinsList[kind]);
        // The height is copied unchanged from Heights because HasRoom compares it with exact
        // equality; an item that drifted up or down would no longer block its lane.
        item.Position = new(SpawnX, height, 0);
    }

    /// <summary>Whether no item of the lane is still within a few units of the spawn point.</summary>
    public bool HasRoom(int index) =>
        !Pool.Children.Any(item =>
            !item.IsDoomed && item.Position.Y == Heights[index] && SpawnX - item.Position.X <= LaneRoom
        );

    protected override void OnCreate()
    {
        Height = _camera.ScreenToWorld(new Vector2(0, 1)).Y;
        Width = _camera.ScreenToWorld(new Vector2(1, 0)).X;
    }

    protected override void OnEnable()
    {
        Difficulty = (int)TrainedCourse.Current.Difficulty;
        if (Difficulty < 3)
            DifficultyBadge.Show(DifficultyBadges, Difficulty);
        // These positions need Width, so OnCreate has to run first. With Width at -8.9 the finish
        // line is centred at -10.4, out of view, and the hero stands at -6.05.
        Finish.Position = new(Width - 1.5f, 0, 0);
        Player.Position = new(Width + 2.85f, 0, 0);
        if (!TrainedCourse.Current.ShowsOwnMenu)
            GameStart(Prefs.GetInt(OverKey));
        // Comes last, so a hands-free run uses the course's difficulty even when a saved one has
        // just been applied.
        if (GameFlow.IsHandsFree)
            GameStart(Difficulty);
    }

    protected override void OnUpdate()
    {
        // While the settings are open the item timer stands still and resumes from where it was.
        if (!IsPlaying || PanelSet.IsOpen)
            return;
        _shotText.Show(Shots);
        SinceItem += Time.DeltaTime;
        if (SinceItem <= ItemSeconds)
            return;
        SinceItem = 0;
        RandomItem();
    }
}
