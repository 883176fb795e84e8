using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>
/// The rules, on the sight: the sight follows the stick (or the arrow keys) at 5 units a second; firing on a robot scores
/// 3 and brings another, a miss costs 1 and a robot that fades away unshot costs 2. An extra robot joins every 40 s. The
/// game ends below 1 point or after 120 s.
/// </summary>
public sealed class GunfightManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const int StartScore = 3;
    public const int LowestScore = 1;
    public const float RoundSeconds = 120;
    public const float SightSpeed = 5;
    public const float ExtraRobotSeconds = 40;
    public const int HitPoints = 3;
    public const int MissPoints = 1;
    public const int FadePoints = 2;

    private const float HitRadius = 0.01f;

    private readonly Camera _camera;
    private readonly SpriteRenderer _sight;
    private readonly Flicker _flicker;
    private readonly BoxCollider2D[] _walls;
    private readonly Pool<GunfightRobot> _robots;
    private readonly FlickerSettings _trainSet;
    private readonly SimultaneousVisionUI _ui;
    private DelayedCall? _robotCalls;
    private int _score;
    private Vector2 _objectSize;

    public GunfightManager(
        Camera camera,
        SpriteRenderer sight,
        Flicker flicker,
        Func<GunfightRobot> robot,
        BoxCollider2D[] walls,
        FlickerSettings trainSet,
        VirtualJoystick joystick,
        PushButton fire
    )
    {
        (_camera, _sight, _flicker, _walls, _trainSet, VirtualJoystick, Fire) = (
            camera,
            sight,
            flicker,
            walls,
            trainSet,
            joystick,
            fire
        );
        // A robot wakes with its picture already chosen.
        _robots = new(robot) { SwitchesOn = false };
        _ui = new(GameStart, trainSet);
        _ui.GameEnded += () => (VirtualJoystick.Node.Active, Fire.Node.Active) = (false, false);
        (VirtualJoystick.Node.Active, Fire.Node.Active) = (false, false);
    }

    public VirtualJoystick VirtualJoystick { get; }
    public PushButton Fire { get; }
    public float Wide { get; private set; }
    public float High { get; private set; }
    public Vector2 FlyingDirection { get; private set; }
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;
    public SimultaneousVisionUI Panels => _ui;
    public IReadOnlyList<GunfightRobot> AllRobots => _robots.Items;
    public Vector2 SightPosition => Node.Position2D;

    /// <summary>Below <see cref="LowestScore"/> points the game ends.</summary>
    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            _ui.Score = value;
        }
    }

    protected override void OnStart() => SetAirWall();

    public void GameStart()
    {
        _ui.GameStart(
            new()
            {
                Score = StartScore,
                Seconds = RoundSeconds,
                EndsBelow = LowestScore,
            }
        );
        _score = StartScore;
        SetAirWall();
        _trainSet.TrainSetting();
        _flicker.Switch(_trainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        _sight.Color = TrainingScene.Glasses.RandomTint();
        _robotCalls?.Cancel();
        GetRobot();
        _robotCalls = Every(ExtraRobotSeconds, GetRobot);
        _objectSize = _sight.Sprite!.Size;
        (VirtualJoystick.Node.Active, Fire.Node.Active) = (true, true);
    }

    /// <summary>The view's edges, right of the side panel, and the four walls along them.</summary>
    public void SetAirWall()
    {
        (Wide, High) = PlayField.CentreRightOfSideBelowTimer(_camera);
        PlayField.PlaceWalls(_walls, Wide, High);
    }

    /// <summary>The fire button: a robot under the sight's middle is hit; anything else is a miss.</summary>
    public void ButtonHit()
    {
        if (IsPause)
            return;
        var robot = Physics2D
            .OverlapCircleAll(Node.Position2D, HitRadius)
            .Select(collider => collider.Node.Get<GunfightRobot>())
            .FirstOrDefault(robot => robot is { Node.Active: true });
        if (robot is not null)
        {
            Score += HitPoints;
            Audio.Play(GunfightArt.ClipScore);
            Bursts.Shards(robot.Node, tint: robot.Tint);
            robot.Node.Active = false;
            GetRobot();
        }
        else
        {
            Score -= MissPoints;
            Audio.Play(GunfightArt.ClipNull);
        }
    }

    /// <summary>Brings in the first hidden robot, or a new one, with one of the six pictures.</summary>
    public void GetRobot()
    {
        var robot = _robots.Take();
        robot.Picture.Sprite = GunfightArt.Robots[Rng.Range(0, GunfightArt.Robots.Count)];
        robot.Node.Active = true;
        robot.Flicker.Switch(_trainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
    }

    /// <summary>A robot faded away unshot.</summary>
    public void Faded(GunfightRobot robot)
    {
        Audio.Play(GunfightArt.ClipFade, volume: 0.6f);
        robot.Node.Active = false;
        Score -= FadePoints;
        if (!IsOver)
            GetRobot();
    }

    protected override void OnUpdate()
    {
        // The sight answers the stick even while paused: it runs on the real clock.
        var axes = Input.Axes;
        FlyingDirection = axes != Vector2.Zero ? axes : VirtualJoystick.InputVector;
        Node.Position2D += FlyingDirection * SightSpeed * Time.UnscaledDeltaTime;
        if (!IsPause)
            _ui.Tick();
    }

    protected override void OnLateUpdate()
    {
        var half = _objectSize / 2;
        Node.Position2D = new(
            Math.Clamp(Node.Position.X, -Wide + half.X, Wide - half.X),
            Math.Clamp(Node.Position.Y, -High + half.Y, High - half.Y)
        );
    }
}
