/*
 * Runs one round from start panel to result. OnStart either waits for the play button or begins at
 * once; both ways lead to GamePlay, which loads the stored difficulty, frees the frog and starts
 * two spawner routines. OnPhysicsStep counts the seconds down, caught insects report through
 * AddScore, and a touched obstacle through HitObstacle. IsPlaying is the shared switch: the
 * spawners and the clock run only while it is set, and GameOver clears it. Another round comes
 * from restarting the scene.
 */
namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>
/// The round on the pond: the panels, the chosen difficulty, the two spawners of insects and obstacles, the score, the
/// countdown and the end. Positions are in the pond's canvas units, with its middle at the origin.
/// </summary>
public sealed partial class FrogTongueGame : Component
{
    public const string DifficultyKey = "FCBDifficulty";
    public const string HistoryKey = "FCBHistory";

    /// <summary>The training difficulty at which the player chooses.</summary>
    private const int ChosenByPlayer = 3;

    private const float StepMargin = 1e-4f;

    private readonly Node _panelStart;
    private readonly Node _panelGame;
    private readonly Dialog _panelSet;
    private readonly Dialog _panelDiff;
    private readonly GameRound _round;
    private readonly StatBox _textGameScore;
    private readonly StatBox _textGameTime;
    private readonly Node _leftTopLevelGroup;
    private readonly Func<FrogTongueGame, Node, Node> _bugPrefab;
    private readonly Func<FrogTongueGame, Node, Node> _obsPrefab1;
    private readonly Func<FrogTongueGame, Node, Node> _obsPrefab2;
    private readonly IReadOnlyList<Sprite> _bugSkin;
    private readonly Node _bugParent;
    private readonly Node _obsParent;
    private readonly Node _partParent;
    /// <summary>
    /// 0 to 2 index Difficulties; 3 means that the dialog must ask first.
    /// </summary>
    private int _diff;
    private float _playerRotateSpeed;
    private float _playerTongueSpeed;
    private float _bugMoveTime;
    private float _obsMoveTime;
    private float _bugRespawnTime;
    private float _obsRespawnTime;
    private int _perAddScore;
    private int _time;
    /// <summary>
    /// Part of the current second already played; _time holds the whole seconds left.
    /// </summary>
    private float _timer;
    private Routine? _bugRoutine;
    private Routine? _obstacleRoutine;

    public FrogTongueGame(
        FrogPlayer player,
        FrogTongueTemplates prefabs,
        Node bugParent,
        Node obsParent,
        Node partParent
    )
    {
        Player = player;
        (_bugPrefab, _obsPrefab1, _obsPrefab2, _bugSkin) = (
            prefabs.Bug,
            prefabs.Obstacle1,
            prefabs.Obstacle2,
            prefabs.BugSkin
        );
        (_bugParent, _obsParent, _partParent) = (bugParent, obsParent, partParent);
        _textGameScore = Ui.Stat("得分");
        _textGameTime = Ui.Stat("时间");
        _leftTopLevelGroup = DifficultyBadge.Group();
        _panelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume == 0, ToggleMusic, "静音", Icons.SoundOff)],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            title: "设置"
        );
        _panelDiff = GamePanels.Difficulty(PlayAtDifficulty, [.. Difficulties.Select(set => set.Name)]);
        var start = GamePanels.Start(PlayButtonOnClick);
        // _panelSet.Open is bound to the dialog as it is now, so the dialog must be built before
        // this panel, as must the boxes listed here.
        _panelGame = GamePanels.Side(
            [_textGameScore, _textGameTime, _leftTopLevelGroup],
            GamePanels.SettingsButton(_panelSet.Open),
            GamePanels.MenuButton(() => LoadScene(true))
        );
        _round = new(
            start,
            GamePanels.Result(() => LoadScene(false), () => LoadScene(true)),
            new(HistoryKey),
            _panelGame
        )
        {
            LogsScore = false,
        };
        _panelStart = start.Node;
    }

    public FrogPlayer Player { get; }
    public int Score { get; private set; }
    public bool IsPlaying { get; private set; }
    public int TimeLeft => _time;
    public int PerAddScore => _perAddScore;
    public int Difficulty => _diff;
    public Vector2 CanvasSize { get; private set; }
    public Node PanelGame => _panelGame;
    public ResultPanel PanelOver => _round.Result;
    public Dialog PanelSet => _panelSet;
    public Dialog PanelDifficulty => _panelDiff;
    /// <summary>
    /// A caught insect hangs under the tongue's tip instead of _bugParent, so it is no longer
    /// counted here.
    /// </summary>
    public IEnumerable<Bug> Bugs => _bugParent.Children.Select(child => child.Get<Bug>()).OfType<Bug>();
    public IEnumerable<Obstacle> Obstacles =>
        _obsParent.Children.Select(child => child.Get<Obstacle>()).OfType<Obstacle>();

    public void PlayButtonOnClick()
    {
        _panelStart.Active = false;
        // At 3 the round is not begun yet; PlayAtDifficulty begins it once a level is picked.
        if (_diff == ChosenByPlayer)
        {
            _panelDiff.Open();
            return;
        }
        _round.Begin();
        GamePlay();
    }

    public void PlayAtDifficulty(int diff)
    {
        _diff = diff;
        // Needed before GamePlay, which overwrites _diff with the stored number.
        Prefs.SetInt(DifficultyKey, diff);
        _panelDiff.Close();
        _round.Begin();
        GamePlay();
    }

    public static void LoadScene(bool main)
    {
        // Set before the restart because the new scene's OnStart reads it: true stops at the start
        // panel, false goes straight into play.
        TrainedCourse.Current.ShowsOwnMenu = main;
        GameScenes.Restart();
    }

    /// <summary>The toggle is a mute switch: on is silence.</summary>
    public static void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 0 : 1;

    /// <summary>An insect brought back on the tongue.</summary>
    public void AddScore()
    {
        // Called by Bug when the tongue is fully back, not at the catch; at 10 points each, three
        // insects make 30.
        Score += _perAddScore;
        _textGameScore.Show(Score);
        _textGameScore.Punch();
        Audio.Play(FrogTongueArt.MunchClip);
    }

    /// <summary>The tongue touched an obstacle: the burst where it stood, and the end.</summary>
    public void HitObstacle(Obstacle obstacle)
    {
        // The obstacle's local position is reused under another parent, so _obsParent and
        // _partParent must share origin and scale for the burst to land on it.
        var burst = _partParent.AddChild("Particle").At(obstacle.Node.LocalPosition2D);
        burst.Rotation = Node.Rotation;
        Bursts.Shards(burst, size: 1.6f, tint: Color.White);
        Audio.Play(FrogTongueArt.HitClip);
        GameOver();
    }

    /// <summary>Start and end points across the pond, from one edge to the opposite one.</summary>
    public (Vector2 Start, Vector2 End) GetRandomEdgePosition() => EdgePath(CanvasSize, Rng.Source);

    internal static (Vector2 Start, Vector2 End) EdgePath(Vector2 canvasSize, RandomSource random)
    {
        var (w, h) = (canvasSize.X / 2, canvasSize.Y / 2);
        var side = random.Range(0, 4);
        // All four numbers are drawn whichever side comes up, so every call takes the same number
        // of draws from the source.
        var (x, dx) = (random.Range(-w, w), random.Range(-w, w));
        var (y, dy) = (random.Range(-h, h), random.Range(-h, h));
        // The end may lie past a corner. On a 1000 by 600 canvas, side 0 with x = 400 and dx = 300
        // goes from (400, 300) to (700, -300), leaving through the right edge at 500.
        return side switch
        {
            0 => (new(x, h), new(x + dx, -h)),
            1 => (new(x, -h), new(x + dx, h)),
            2 => (new(-w, y), new(w, y + dy)),
            _ => (new(w, y), new(-w, y + dy)),
        };
    }

    protected override void OnStart()
    {
        IsPlaying = false;
        Score = 0;
        _time = 0;
        _timer = 0;
        _textGameScore.Show(0);
        // Taken before any GamePlay call, since the paths of all insects are laid out from it; a
        // zero size would put both ends at the origin.
        CanvasSize = Node.Rect.Size;
        if (!TrainedCourse.Current.ShowsOwnMenu)
        {
            _panelStart.Active = false;
            _round.Begin();
            GamePlay();
        }
        _diff = (int)TrainedCourse.Current.Difficulty;
        // A fixed level is stored for the play button, whose GamePlay reads it back; 3 leaves the
        // stored number alone until the dialog sets one.
        if (_diff < ChosenByPlayer)
        {
            DifficultyBadge.Show(_leftTopLevelGroup, _diff);
            Prefs.SetInt(DifficultyKey, _diff);
        }
        _textGameTime.Show(_time);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;
        _timer += Time.DeltaTime;
        // Fifty steps of 0.02 s add up to a little under 1 in floats; without the margin every second takes 51.
        if (_timer >= 1 - StepMargin)
        {
            _timer = 0;
            _time--;
            _textGameTime.Show(Math.Max(_time, 0));
        }
        // The step that takes the last second off, 1 to 0, also ends the round.
        if (_time >= 1)
            return;
        _time = 0;
        _textGameTime.Show(_time);
        GameOver();
    }

    protected override void OnDestroy()
    {
        _bugRoutine?.Stop();
        _obstacleRoutine?.Stop();
    }

    private void GamePlay()
    {
        // Read from storage because a restart builds a new component: a level picked in the dialog
        // survives there, not in _diff.
        _diff = Prefs.GetInt(DifficultyKey);
        // A stored number from elsewhere must not reach past the table.
        var set = Difficulties[Math.Clamp(_diff, 0, Difficulties.Count - 1)];
        (_playerRotateSpeed, _playerTongueSpeed) = (set.PlayerRotateSpeed, set.PlayerTongueSpeed);
        (_bugMoveTime, _obsMoveTime) = (set.BugMoveTime, set.ObsMoveTime);
        (_bugRespawnTime, _obsRespawnTime) = (set.BugRespawnTime, set.ObsRespawnTime);
        (_perAddScore, _time) = (set.AddScore, set.Time);
        _textGameTime.Show(_time);
        // Must be true before the spawners run, as both test it on entry and would finish at once.
        IsPlaying = true;
        Player.IsPlaying = true;
        Player.RotateSpeed = _playerRotateSpeed;
        Player.TongueSpeed = _playerTongueSpeed;
        _bugRoutine = Run(BugSpawner());
        _obstacleRoutine = Run(ObstacleSpawner());
    }

    private IEnumerable<Wait> BugSpawner()
    {
        var t = 0f;
        while (IsPlaying)
        {
            t += Time.DeltaTime;
            // The count starts at zero, so the first insect also waits: on easy, just over 0.9 s.
            // Time beyond the limit is dropped, making each gap end on the first frame past it.
            if (t > _bugRespawnTime)
            {
                t = 0;
                var bug = Node.Build(() => _bugPrefab(this, _bugParent)).Get<Bug>()!;
                bug.CanvasSize = CanvasSize;
                // The upper bound is exclusive and fixed, so the skin list needs at least ten
                // entries. Init comes last because it places the insect and sets it moving.
                bug.Init(_bugMoveTime, _bugSkin[Rng.Range(0, 10)]);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ObstacleSpawner()
    {
        var t = 0f;
        while (IsPlaying)
        {
            t += Time.DeltaTime;
            if (t > _obsRespawnTime)
            {
                t = 0;
                // Even odds between the two kinds.
                var prefab = Rng.Range(0, 2) == 1 ? _obsPrefab2 : _obsPrefab1;
                Node.Build(() => prefab(this, _obsParent)).Get<Obstacle>()!.Init(_obsMoveTime);
            }
            yield return Wait.Frame;
        }
    }

    private void GameOver()
    {
        // An obstacle hit and the end of the time can both arrive here; the first clears
        // IsPlaying, so the result is reported once.
        if (!IsPlaying)
            return;
        IsPlaying = false;
        // This also freezes the tongue where it is. IsFire then stays set, so an insect still
        // riding on it never reaches AddScore and the score passed to End is final.
        Player.IsPlaying = false;
        Audio.Play(FrogTongueArt.OverClip);
        _round.End(Score);
    }
}
