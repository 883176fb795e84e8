using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Basketball;

/// <summary>
/// The rules, on the ball itself: each tap throws it up and on towards the hoop; a basket scores, refills the shot timer
/// and moves the hoop to the other edge; the game ends when the timer runs out. A ball that leaves the view at the side
/// comes back at the other.
/// </summary>
public sealed class BasketballManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const int BaseSeconds = 20;

    /// <summary>From 100 points the rule would give no time at all; a shot always has at least this long.</summary>
    public const int LeastSeconds = 1;

    private const int PointsPerSecondLess = 5;
    private const float ThrowUp = 10;
    private const float LeastThrowAcross = 3;
    private const float PauseAfterBasket = 1;
    private const float LowestStand = -1;

    private readonly Camera _camera;
    private readonly CourtParts _court;
    private readonly CourtLooks _looks;
    private readonly Body2D _rigidbody;
    private readonly FlickerSettings _trainSet;
    private readonly SimultaneousVisionUI _ui;
    private readonly ProgressBar _slider = Ui.ProgressBar(1, width: 220);
    private readonly Image _sign = Ui.Picture(BasketballArt.ShotSign, 110);
    private bool _isTrue = true;

    public BasketballManager(Camera camera, CourtParts court, CourtLooks looks, Body2D body, FlickerSettings trainSet)
    {
        (_camera, _court, _looks, _rigidbody, _trainSet) = (camera, court, looks, body, trainSet);
        _slider.Node.Named("ShotTimer");
        _ui = new(GameStart, trainSet, [Ui.Column(8, _sign, _slider)]);
        _court.WallLeft.TriggerExited += OnWallLeft;
        _court.WallRight.TriggerExited += OnWallLeft;
    }

    /// <summary>The travel direction: towards the edge where the stand is.</summary>
    public Vector2 MovePos { get; private set; } = new(-1, 0);

    public int Score { get; private set; }
    public bool IsPlaying => !_ui.IsPause && !IsOver;
    public bool IsOver => _ui.IsOver;
    public bool IsShotOpen => _sign.Sprite == BasketballArt.ShotSign;
    public float ShotLeft => _slider.Value;
    public Vector2 BallPosition => _rigidbody.Position;
    public Vector2 BallVelocity => _rigidbody.Velocity;
    public float Gravity => -Physics2D.Gravity.Y * _rigidbody.GravityScale;
    public SimultaneousVisionUI Panels => _ui;

    /// <summary>The middle of the ring, where a ball drops through.</summary>
    public Vector2 RimCenter => _court.BasketballHoop.Position2D;

    public float Wide { get; private set; }
    public float High { get; private set; }

    /// <summary>Seconds a shot has at a score: 20, and one less for every 5 points, never under <see cref="LeastSeconds"/>.</summary>
    public static int ShotSeconds(int score) => Math.Max(LeastSeconds, BaseSeconds + score / -PointsPerSecondLess);

    protected override void OnAttached()
    {
        _rigidbody.TriggerEntered += OnScoreEntered;
        _rigidbody.Enabled = false;
    }

    /// <summary>The court stands behind the start menu too.</summary>
    protected override void OnStart()
    {
        if (!_ui.IsOver && _ui.IsPause)
        {
            SetAirWall();
            PaintHoop();
        }
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0 });
        _trainSet.TrainSetting();
        Score = 0;
        var speed = FlickerSettings.FlickerSpeed(FlickerFactor);
        _looks.BallFlicker.Switch(_trainSet.PlayerSet, speed);
        _looks.StandFlicker.Switch(_trainSet.OtherSet, speed);
        _looks.Ball.Color = TrainingScene.Glasses.RandomTint();
        PaintHoop();
        _rigidbody.Enabled = true;
        _rigidbody.Position = Vector2.Zero;
        _rigidbody.Velocity += MovePos;
        _isTrue = true;
        SetAirWall();
    }

    /// <summary>The tap: up and on towards the stand.</summary>
    public void ButtonClick()
    {
        var velocity = new Vector2(0, ThrowUp) + MovePos;
        while (MathF.Abs(velocity.X) < LeastThrowAcross - 1)
            velocity += MovePos;
        if (MathF.Sign(velocity.X) != MathF.Sign(MovePos.X))
            velocity = velocity with { X = MovePos.X };
        _rigidbody.Velocity = velocity;
        Audio.Play(BasketballArt.ClipThrow, volume: 0.6f);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
            ButtonClick();
        if (!IsShotOpen)
            return;
        if (_slider.Value <= 0)
        {
            GameOver();
            return;
        }
        _slider.Value = MathF.Max(0, _slider.Value - Time.DeltaTime / ShotSeconds(Score));
    }

    private void SetAirWall()
    {
        (Wide, High) = PlayField.CentreRightOfSide(_camera);
        var halfWidth = PlayField.ViewHalfWidth(_camera);
        var side = halfWidth - Wide;
        _court.WallRight.Size = _court.WallLeft.Size = new(_court.WallRight.Size.X, 2 * High);
        _court.WallRight.Node.Position2D = new(Wide, 0);
        _court.WallLeft.Node.Position2D = new(-Wide, 0);
        _court.Court.Size = new(2 * halfWidth, BasketballArt.CourtHeight);
        _court.Court.Node.Position2D = new(-side, -High + BasketballArt.CourtHeight / 2);
        _court.Court.Node.Get<BoxCollider2D>()!.Size = _court.Court.Size;
        PlaceStand();
    }

    private void PlaceStand()
    {
        var stand = _court.BasketballStands;
        stand.Position2D = new(MovePos.X * Wide, Rng.Range(LowestStand, High * 0.5f));
        stand.LocalScale = new(-MovePos.X, 1, 1);
    }

    private void OnScoreEntered(Contact contact)
    {
        if (contact.Other.Node.Name != "Score" || !IsShotOpen || IsOver)
            return;
        Score++;
        _ui.Score = Score;
        _ui.TextScore.Punch();
        Audio.Play(BasketballArt.ClipScore);
        _sign.Sprite = BasketballArt.BasketSign;
        _court.Net.Sprite = BasketballArt.LongNet;
        _slider.Value = 1;
        _rigidbody.Velocity = Vector2.Zero;
        _court.Fireworks.Emit(40);
        _court.HoopCollider.Enabled = false;
        After(PauseAfterBasket, EnableCollider);
    }

    private void EnableCollider()
    {
        if (IsOver)
            return;
        _rigidbody.Position = new(0, -High * 0.5f);
        MovePos = -MovePos;
        PlaceStand();
        _court.HoopCollider.Enabled = true;
        _sign.Sprite = BasketballArt.ShotSign;
        _court.Net.Sprite = BasketballArt.ShortNet;
        PaintHoop();
    }

    private void PaintHoop()
    {
        var tint = TrainingScene.Glasses.RandomTint();
        _looks.Hoop.Color = _looks.HoopUp.Color = _court.Net.Color = tint;
    }

    /// <summary>
    /// Leaving a side wall flips the wrap toggle; the flip to false sends the ball round to the other edge, so leaving the
    /// wall that it reappears in does not move it again.
    /// </summary>
    private void OnWallLeft(Contact contact)
    {
        if (contact.OtherRoot != Node || IsOver)
            return;
        _isTrue = !_isTrue;
        if (_isTrue)
            return;
        if (MathF.Sign(_rigidbody.Velocity.X) != MathF.Sign(MovePos.X))
            _rigidbody.Velocity = MovePos;
        _rigidbody.Position = new(-MovePos.X * Wide, 0);
    }

    private void GameOver()
    {
        _rigidbody.Enabled = false;
        (_looks.BallFlicker.Enabled, _looks.StandFlicker.Enabled) = (false, false);
        Audio.Play(BasketballArt.ClipOver);
        _ui.GameOver();
    }
}
