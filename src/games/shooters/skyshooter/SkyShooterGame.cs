namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Runs the scene: the start path, the spawn timers, the pools, the score and the end of a game.</summary>
public sealed class SkyShooterGame : Component
{
    public const string DifficultyKey = "SkyShooterDifficultyDropdown";
    public const float BoomSeconds = 1.2f;
    public const float VrRestartSeconds = 2;

    private static readonly (float First, float Every)[] SpawnTimes = [(1, 4), (2, 8), (3, 15), (15, 30), (60, 90)];

    private readonly Pool<Node>[] _pools;
    private readonly Pool<Node> _booms;
    private readonly Dictionary<BulletType, Pool<Node>> _bullets = [];
    private readonly List<Node> _bulletList = [];
    private readonly StatBox _textScore = Ui.Stat("得分");
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly Dialog _panelMain;
    private readonly Dialog _panelChoose;
    private readonly Node _panelGame;
    private readonly ResultPanel _panelEnd;
    private int _diff;

    /// <param name="enemies">The templates of the three planes and the two bosses, in that order.</param>
    public SkyShooterGame(Node prefabManager, IReadOnlyList<Func<Node>> enemies, Func<Node> boom)
    {
        PrefabManager = prefabManager;
        _pools = [.. enemies.Select(enemy => new Pool<Node>(() => enemy().Under(prefabManager)))];
        // An explosion is placed as it shows.
        _booms = new(() => boom().Under(prefabManager)) { SwitchesOn = false };
        // On means silence; it sits in the menu, where the side panel's narrow foot would hide its caption.
        var mute = GamePanels.SoundToggle(Audio.Volume == 0, ToggleMusic, "静音", Icons.SoundOff);
        _panelMain = GamePanels.Start(OnPlayButtonOnClick, mute);
        _panelChoose = GamePanels.Difficulty(StartGame);
        _panelGame = GamePanels.Side([_textScore, _leftTopLevelGroup]);
        _panelGame.Active = false;
        _panelEnd = GamePanels.Result(() => LoadScene(false), () => LoadScene(true));
        _panelEnd.Buttons.Active = !GameFlow.IsVr;
    }

    public float BulletFlySpeed { get; init; } = 1;
    public PlayerShip SkyShooter { get; set; } = null!;
    public required AudioClip BoomClip { get; init; }
    public required IReadOnlyList<AudioClip> LoseClips { get; init; }
    public Node PrefabManager { get; }

    /// <summary>The half width of the view.</summary>
    public float X { get; private set; }

    /// <summary>The half height of the view.</summary>
    public float Y { get; private set; }

    public Rect PointRect => new(X, Y, 2 * X, 2 * Y);
    public bool IsStartGame { get; private set; }
    public int Score { get; private set; }

    /// <summary>Every shot made, of every kind, in the order they were made.</summary>
    public IReadOnlyList<Node> BulletList => _bulletList;

    /// <summary>The pool of an enemy kind.</summary>
    public IReadOnlyList<Node> Pool(EnemyType type) => _pools[(int)type - 1].Items;

    public void StartGame(int diff)
    {
        Prefs.SetInt(DifficultyKey, diff);
        _panelMain.Close();
        _panelChoose.Close();
        _panelGame.Active = true;
        IsStartGame = true;
        SkyShooter.StartInit(diff);
    }

    public void OnPlayButtonOnClick()
    {
        if (_diff >= 3)
            _panelChoose.Open();
        else
            StartGame(_diff);
    }

    /// <param name="isMain">Whether the menu shows again; otherwise the next game starts at once.</param>
    public static void LoadScene(bool isMain) => GameFlow.Reload(withMenu: isMain);

    /// <summary>The toggle silences everything while it is on.</summary>
    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    /// <summary>Only while the game runs: the end panel and the best keep the score that the loss left.</summary>
    public void AddScore(int score)
    {
        if (!IsStartGame)
            return;
        Score += score;
        _textScore.Show(Score);
    }

    public void ExplodeAt(Node trans)
    {
        Run(ShowExplosion(_booms.Take(), trans.Position));
    }

    public void BulletFire(Node bulletPoint, BulletType type, Func<Node> bullet)
    {
        if (!_bullets.TryGetValue(type, out var pool))
            // Each kind of shot has one template; a shot is placed before it shows.
            _bullets[type] = pool = new(() => NewShot(type, bullet)) { SwitchesOn = false };
        var shot = pool.Take();
        shot.Position = bulletPoint.Position;
        shot.Active = true;
    }

    public void GameOver()
    {
        IsStartGame = false;
        ScoreLog.Send($"{Score}");
        var best = BestScore.OfScene();
        best.Raise(Score);
        _panelEnd.Show($"{Score}", best.Text);
        Audio.Play(Rng.Pick(LoseClips));
        if (GameFlow.IsHandsFree)
            Run(WaitVROver());
    }

    // The timers run from the scene's opening, menu included, but make nothing until a game runs.
    protected override void OnCreate()
    {
        var camera = Camera.Main;
        (X, Y) = (camera.HalfHeight * camera.Aspect, camera.HalfHeight);
        EnemyType[] kinds = [EnemyType.Small, EnemyType.Medium, EnemyType.Large, EnemyType.Boss, EnemyType.BigBoss];
        for (var index = 0; index < kinds.Length; index++)
        {
            var kind = kinds[index];
            Every(SpawnTimes[index].Every, () => Spawn(kind), firstAfter: SpawnTimes[index].First);
        }
    }

    protected override void OnStart()
    {
        _diff = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_leftTopLevelGroup, _diff);
        if (!TrainedCourse.Current.ShowsOwnMenu)
            StartGame(Prefs.GetInt(DifficultyKey, 0));
        // A second start, after a restart, lets the shell's difficulty decide.
        if (GameFlow.IsHandsFree)
            StartGame(_diff);
    }

    public void Spawn(EnemyType type)
    {
        if (!IsStartGame)
            return;
        _pools[(int)type - 1].Take();
    }

    private Node NewShot(BulletType type, Func<Node> bullet)
    {
        var shot = bullet().Under(PrefabManager);
        shot.Name = type.ToString();
        _bulletList.Add(shot);
        return shot;
    }

    private IEnumerable<Wait> ShowExplosion(Node boom, Vector3 at)
    {
        boom.Active = true;
        boom.Position = at;
        Audio.Play(BoomClip);
        yield return Wait.Seconds(BoomSeconds);
        boom.Active = false;
    }

    private static IEnumerable<Wait> WaitVROver()
    {
        yield return Wait.Seconds(VrRestartSeconds);
        LoadScene(true);
    }
}
