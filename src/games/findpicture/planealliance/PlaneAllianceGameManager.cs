/*
 * Runs one level for each load of the scene. OnCreate measures the view, places the catcher and
 * loads the progress; OnStart then either leaves the menu showing or calls StartGame, which
 * schedules one CreateItem for each plane. Planes report back through GameOver, which settles the
 * level, saves the progress and, after a win, has WaitNextLevel reload the scene. The next level
 * gets a new manager: its counts come through Prefs, and the wish to play on at once through
 * PlaneAllianceRun.
 */
namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>
/// One level: its planes drop one a second, all with the same picture but one. Tapping the odd plane clears the level,
/// which scores, waits for the win sound and reloads into the next; tapping another plane, or letting the odd one fall
/// out, ends the run and resets the climb.
/// </summary>
public sealed class PlaneAllianceGameManager : Component
{
    /// <summary>A set of similar planes, named for the skin choice.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> Skins);

    public const string SkinKey = "PlaneAllianceSkinsDropdown";
    public const string DifficultyKey = "PlaneAllianceDifficulty";
    public const string BestKey = "PlaneAllianceBestScore";
    public const float DropInterval = 1;

    private const float CatcherWidth = 40;

    /// <summary>Thin, so that a plane is taken away only once it has mostly left the view.</summary>
    private const float CatcherHeight = 0.1f;
    private const float MediumDrag = 0.7f;
    private const float HardDrag = 0.3f;

    private readonly Camera _camera;
    private readonly SpriteRenderer _bgSpriteRenderer;
    private readonly Node _downCall;
    private readonly Node _itemParent;
    private readonly Node _difficultyBadge = DifficultyBadge.Group();
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly Dropdown _dropdownSkin;
    private readonly DifficultyStart _start;
    private readonly Dialog _settings;
    private readonly GameRound _round;
    private PlaneAllianceProgress _progress = new();
    private int _difficulty;

    public PlaneAllianceGameManager(Camera camera, SpriteRenderer bgSpriteRenderer, Node downCall, Node itemParent)
    {
        (_camera, _bgSpriteRenderer, _downCall, _itemParent) = (camera, bgSpriteRenderer, downCall, itemParent);
        var (skinRow, dropdown) = GamePanels.Choice(
            "皮肤",
            PlaneAllianceArt.SkinList.Select(skin => skin.Name),
            SkinKey
        );
        _dropdownSkin = dropdown;
        // The callback's argument is dropped, as CreateItem reads the difficulty from Prefs when a
        // plane is due.
        _start = new(DifficultyKey, _ => StartGame());
        _settings = GamePanels.Pause(
            [MuteToggle()],
            restart: () => LoadScene(true),
            menu: () => LoadScene(false),
            title: "设置"
        );
        var gauge = GamePanels.Gauge(Pictures.Get("small-airplane"), _scoreStat, _difficultyBadge);
        GamePanels.Canvas(
            gauge.Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            GamePanels.SettingsButton(_settings.Open).Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
        );
        _round = new(
            GamePanels.Start(_start.Play, skinRow, MuteToggle()),
            GamePanels.Result(restart: () => LoadScene(true), menu: () => LoadScene(false)),
            new(BestKey, "{0}")
        );
        // After LoadScene(true) the menu stays hidden, because OnStart begins the level without
        // it.
        _round.Menu.Node.Active = !PlaneAllianceRun.Current.IsScene;
    }

    /// <summary>
    /// The position holds half the view's width and height, which SetItem reads as X and Y to place
    /// a plane; the size holds the full view.
    /// </summary>
    public Rect PointRect { get; private set; }
    public bool IsStartGame { get; private set; }
    public int CreateCount => _progress.CreateCount;
    public int Score => _progress.Score;
    public int SkinIndex { get; private set; }
    public bool IsOver => _round.IsOver;
    public Sprite? Background => _bgSpriteRenderer.Sprite;

    /// <summary>The planes falling now.</summary>
    public IEnumerable<PlaneAllianceItem> Planes =>
        _itemParent
            .Children.Where(child => child.Active && !child.IsDoomed)
            .Select(child => child.Require<PlaneAllianceItem>());

    public void GameOver(bool isOver)
    {
        // Cleared first: OnPress and OnCatch call in only while it is set, so a level is settled
        // once.
        IsStartGame = false;
        var reached = _progress.Score;
        if (isOver)
        {
            // Clearing 4 planes at the first drag earns 2 points and asks for 5 next. Clearing 12
            // goes back to 4, lowers the drag from 10 to 9.5 and earns 10 points.
            _progress.Clear(_progress.CreateCount);
            ScoreLog.Send($"{reached}");
            _scoreStat.Show(_progress.Score);
            _scoreStat.Punch();
            Run(WaitNextLevel());
        }
        else
        {
            _round.End(reached, won: false);
            _progress.Reset();
            Audio.Play(Rng.Pick(PlaneAllianceArt.LoseClip));
        }
        // Both outcomes are saved, so that the next load finds the raised counts after a win and
        // the first values after a loss.
        _progress.Store();
    }

    protected override void OnCreate()
    {
        var halfHeight = _camera.HalfHeight;
        var halfWidth = halfHeight * Display.Width / Display.Height;
        PointRect = new(new(halfWidth, halfHeight), new(2 * halfWidth, 2 * halfHeight));
        // With a half height of 5 this is y -6, so a plane's 1.8 hit box reaches the catcher when
        // the plane's centre is just below the bottom edge.
        _downCall.Position2D = new(0, -1 - halfHeight);
        _downCall.Add(new BoxCollider2D(CatcherWidth, CatcherHeight) { IsTrigger = true });
        _progress = PlaneAllianceProgress.Load();
        _scoreStat.Show(_progress.Score);
    }

    protected override void OnStart()
    {
        SetTagLevel();
        _bgSpriteRenderer.Sprite = Rng.Pick(PlaneAllianceArt.Backgrounds);
        if (PlaneAllianceRun.Current.IsScene)
            StartGame();
    }

    private void SetTagLevel()
    {
        _difficulty = (int)TrainedCourse.Current.Difficulty;
        DifficultyBadge.Show(_difficultyBadge, _difficulty);
    }

    private void StartGame()
    {
        // A second call would schedule a second set of planes, with an odd one of its own.
        if (IsStartGame)
            return;
        _round.Begin();
        Prefs.SetInt(SkinKey, _dropdownSkin.Value);
        IsStartGame = true;
        _progress = PlaneAllianceProgress.Load();
        // Keeps a stored choice outside the list from failing as an index.
        SkinIndex = Math.Clamp(_dropdownSkin.Value, 0, PlaneAllianceArt.SkinList.Count - 1);
        var pictures = PlaneAllianceArt.SkinList[SkinIndex].Skins;
        // The upper bound is never drawn: with 4 planes, odd is 0 to 3, and the delays below come
        // to 0, 1, 2 and 3 seconds.
        var odd = Rng.Range(0, _progress.CreateCount);
        var common = Rng.Range(0, pictures.Count);
        for (var i = 0; i < _progress.CreateCount; i++)
        {
            var picture = common;
            if (i == odd)
                while (picture == common)
                    picture = Rng.Range(0, pictures.Count);
            Run(CreateItem(i * DropInterval, i == odd, SkinIndex, picture, _progress.Mass));
        }
    }

    private IEnumerable<Wait> CreateItem(float time, bool isPane, int skinIndex, int index, float mass)
    {
        yield return Wait.Seconds(time);
        var item = Node.Build(() => PlaneAllianceItem.Create(this).Under(_itemParent));
        // Less drag means a faster fall: a base of 10 becomes 7 for difficulty 1, 3 for difficulty
        // 2, and stays 10 otherwise.
        var drag = Prefs.GetInt(DifficultyKey) switch
        {
            1 => mass * MediumDrag,
            2 => mass * HardDrag,
            _ => mass,
        };
        item.SetItem(PlaneAllianceArt.SkinList[skinIndex].Skins[index], isPane, drag);
        // Activated last, since Create leaves the node inactive until SetItem has given it a place
        // above the view.
        item.Node.Active = true;
    }

    private IEnumerable<Wait> WaitNextLevel()
    {
        var clip = Rng.Pick(PlaneAllianceArt.SuccessClips);
        Audio.Play(clip);
        yield return Wait.Seconds(clip.Length);
        LoadScene(true);
    }

    private static void LoadScene(bool isScene)
    {
        // Set before loading, because the new manager's constructor and OnStart read it.
        PlaneAllianceRun.Current.IsScene = isScene;
        GameScenes.Load(Scenes.Active.Name);
    }

    /// <summary>On means silence, as the game's own switch has it.</summary>
    private static Toggle MuteToggle() =>
        GamePanels.SoundToggle(Audio.Volume == 0, isOn => Audio.Volume = isOn ? 0 : 1, "静音", Icons.SoundOff);
}
