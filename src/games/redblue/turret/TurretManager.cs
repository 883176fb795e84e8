using System.Globalization;
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Turret;

/// <summary>
/// The rules, on the turret: it turns to the pointer every frame and fires every 0.5 s; ten monsters drift and bounce
/// inside the four borders, and a shot that meets one scores and brings a new one from a border. A game lasts 120 s;
/// from its end the one button leads back to the start menu, and the next game reuses all that was made.
/// </summary>
public sealed class TurretManager : Component
{
    public const float FlickerFactor = 0.3f;
    public const int MonsterCount = 10;
    public const float PlaySeconds = 120;
    public const float ShotSeconds = 0.5f;
    public const int LeastForce = 5;
    public const int MostForce = 30;
    public const float EntryShare = 0.8f;

    private const float NoLength = 0.00001f;

    private readonly Camera _camera;
    private readonly Node _crosshair;
    private readonly Node _firePos;
    private readonly BoxCollider2D[] _wall;
    private readonly Node _gamePanel;
    private readonly GameRound _round;
    private readonly SpriteRenderer _frame;
    private readonly Pool<TurretBullet> _bullets;
    private readonly Pool<BouncingMonster> _monsters;
    private DelayedCall? _shooting;
    private float _remainingTime = PlaySeconds;
    private int _score;
    private float _wide;
    private float _high;

    public TurretManager(
        Camera camera,
        FlickerSettings trainSet,
        Func<TurretBullet> bullet,
        Func<BouncingMonster> monster,
        Node crosshair,
        Node firePos,
        BoxCollider2D[] wall,
        SpriteRenderer frame
    )
    {
        _frame = frame;
        (_camera, TrainSet, _crosshair, _firePos, _wall) = (camera, trainSet, crosshair, firePos, wall);
        // Each is placed before it is shown.
        _bullets = new(bullet) { SwitchesOn = false };
        _monsters = new(monster) { SwitchesOn = false };
        _gamePanel = GamePanels.Side([TextScore, TextTime], GamePanels.SettingsButton(TrainSet.SetTrain));
        var over = GamePanels.Result(restart: GoHome, menu: GoHome);
        over.RestartButton.Node.Active = false;
        _round = new(
            GamePanels.Start(GameStart),
            over,
            new($"{Scenes.Active.Name}History", BestScore.AsciiColon),
            _gamePanel
        )
        {
            LogsScore = false,
        };
    }

    public FlickerSettings TrainSet { get; }
    public StatBox TextScore { get; } = Ui.Stat("得分");
    public StatBox TextTime { get; } = Ui.Stat("时间");
    public Dialog MainPanel => _round.Menu;
    public Dialog SetPanel => TrainSet.SetPanel;
    public ResultPanel OverPanel => _round.Result;
    public bool IsPlaying => _gamePanel.Active && !SetPanel.IsOpen && !OverPanel.IsOpen;
    public IReadOnlyList<BouncingMonster> AllMonsters => _monsters.Items;
    public IReadOnlyList<TurretBullet> AllBullets => _bullets.Items;
    public float RemainingTime => _remainingTime;
    public float Wide => _wide;
    public float High => _high;

    /// <summary>The pointer in the world, where the sight stands.</summary>
    public Vector3 HandPosition { get; private set; }

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            Audio.Play(TurretArt.ClipHit);
            TextScore.Show(value);
            TextScore.Punch();
        }
    }

    public void GameStart()
    {
        (_remainingTime, _score) = (PlaySeconds, 0);
        TextScore.Show(0);
        ShowTime();
        TrainSet.TrainSetting();
        _round.Begin();
        SetAirWall();
        if (_monsters.Items.Count > 0)
        {
            _shooting?.Cancel();
            _monsters.ReturnAll();
        }
        _shooting = Every(ShotSeconds, Shoot, firstAfter: 0);
        for (var i = 0; i < MonsterCount; i++)
            GetMonster();
    }

    /// <summary>The over panel's button: back to the start menu, with nothing reloaded.</summary>
    public void GoHome()
    {
        _gamePanel.Active = false;
        SetPanel.Close();
        OverPanel.Close();
        MainPanel.Open();
    }

    /// <summary>A new monster from a border, pushed inwards once.</summary>
    public void GetMonster()
    {
        var monster = _monsters.Take();
        monster.Picture.Color = TrainingScene.Glasses.RandomTint();
        monster.Node.Active = true;
        monster.Picture.Sprite = TurretArt.Monsters[Rng.Range(0, TurretArt.Monsters.Count)];
        monster.Flicker.Switch(
            TrainSet.OtherSet,
            FlickerSettings.FlickerSpeed(FlickerFactor),
            TrainSet.OneColorSet,
            Rng.Range(0, 2)
        );
        var place = RandomPos();
        monster.Node.Position2D = place;
        monster.Body.Position = place;
        monster.Push(
            Inwards(place, new(Rng.Range(-1f, 1f), Rng.Range(-0.5f, 0.5f))) * Rng.Range(LeastForce, MostForce)
        );
    }

    /// <summary>A direction made unit length (or none) and turned into the field from where the monster stands.</summary>
    public static Vector2 Inwards(Vector2 place, Vector2 direction)
    {
        var unit = direction.Length() > NoLength ? Vector2.Normalize(direction) : Vector2.Zero;
        var (a, b) = (unit.X, unit.Y);
        if (place.X < 0)
            a = MathF.Abs(a);
        else if (place.X > 0)
            a = -MathF.Abs(a);
        if (place.Y > 0)
            b = -MathF.Abs(b);
        else if (place.Y < 0)
            b = MathF.Abs(b);
        return new(a, b);
    }

    /// <summary>A point by the right or the left border, or under the top one; never by the bottom.</summary>
    public Vector2 RandomPos() =>
        Rng.Range(0, 3) switch
        {
            0 => new(EntryShare * _wide, Rng.Range(-_high, _high)),
            1 => new(-EntryShare * _wide, Rng.Range(-_high, _high)),
            _ => new(Rng.Range(-_wide, _wide), EntryShare * _high),
        };

    /// <summary>A shot from the muzzle along the barrel, unless the game is paused or over.</summary>
    public void Shoot()
    {
        if (!IsPlaying)
            return;
        var shot = _bullets.Take();
        shot.Picture.Color = TrainingScene.Glasses.RandomTint();
        shot.Flicker.Switch(
            TrainSet.PlayerSet,
            FlickerSettings.FlickerSpeed(FlickerFactor),
            TrainSet.OneColorSet,
            Rng.Range(0, 2)
        );
        Audio.Play(TurretArt.ClipFire);
        shot.Node.Rotation = Node.Rotation;
        shot.Node.Position = _firePos.Position;
        shot.Node.Active = true;
    }

    /// <summary>The free part of the view, right of the side panel and under the timer, with a border along each edge.</summary>
    public void SetAirWall()
    {
        (_wide, _high) = PlayField.CentreRightOfSideBelowTimer(_camera);
        PlayField.PlaceWalls(_wall, _wide, _high);
        _frame.Size = new(2 * _wide, 2 * _high);
    }

    protected override void OnStart() => SetAirWall();

    protected override void OnUpdate()
    {
        if (SetPanel.IsOpen || OverPanel.IsOpen)
            return;
        AimAtPointer();
        if (!_gamePanel.Active)
            return;
        _remainingTime -= Time.DeltaTime;
        ShowTime();
        if (_remainingTime <= 0)
            GameOver();
    }

    /// <summary>The sight goes to the pointer and the turret's barrel turns to it.</summary>
    public void AimAtPointer()
    {
        HandPosition = _camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
        _crosshair.Position = HandPosition;
        var towards = HandPosition.XY - Node.Position2D;
        Node.LocalAngles = new(0, 0, MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees - 90);
    }

    public void GameOver()
    {
        if (OverPanel.IsOpen)
            return;
        _gamePanel.Active = false;
        _round.End(_score);
    }

    // Whole seconds, never "-0" in the last frame.
    private void ShowTime() =>
        TextTime.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", MathF.Max(_remainingTime, 0));
}
