using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The car: always moving forward, it turns while one side is held and slides toward the outside of the turn, which
/// is the drift. It burns fuel every second of the run; a filled circle refuels it; an empty tank ends the run.
/// </summary>
public sealed class Car : DriftComponent
{
    public const float CollisionAngularVelocity = 40;
    public const float CollisionAngularVelocityPerpendicular = 480;

    /// <summary>Fuel for a lap, before the coins picked up on it.</summary>
    public const int FuelPerCircle = 7;

    /// <summary>Below this speed against a bound the car counts as stuck and spins round fast.</summary>
    private const float StuckSpeed = 1;

    private readonly Body2D _rb2D;
    private readonly Collider2D _collider2D;
    private bool _isInCollisionWithBound;

    private readonly DriftEvents _events;
    private readonly InputManager _input;

    public Car(Body2D body, Collider2D collider, DriftEvents events, InputManager input) =>
        (_rb2D, _collider2D, _events, _input) = (body, collider, events, input);

    /// <summary>The run's flow, which an empty tank finishes; set by the scene's builder.</summary>
    public GameManager Game { get; set; } = null!;

    public float Velocity { get; init; } = 4;
    public float LerpSpeedVelocity { get; init; } = 0.5f;
    public float AngularVelocity { get; init; } = 270;
    public float LerpSpeedAngularVelocity { get; init; } = 1;
    public float MinVelocityXForDrifting { get; init; } = 0.3f;
    public float StartTankCapacity { get; private set; } = 100;
    public float TankMinusPerSecond { get; private set; } = 8;
    public float CurrentTankCapacity { get; private set; }
    public Vector2 LocalVelocity { get; private set; }
    public Body2D Body => _rb2D;

    public bool IsDrifting() => MathF.Abs(LocalVelocity.X) > MinVelocityXForDrifting;

    /// <summary>Above 1 when refuelling has filled the tank beyond its size.</summary>
    public float GetTankCapacityProgress() => CurrentTankCapacity / StartTankCapacity;

    public void IncreaseTankCapacity(int value)
    {
        CurrentTankCapacity += value;
        _events.PlayerFuelIncreased.Call(value);
    }

    protected override void OnCreate()
    {
        _events.GameStarted.Subscribe(OnGameStarted);
        _events.CircleFilled.Subscribe(OnCircleFilled);
        (_rb2D.Kind, _rb2D.GravityScale, _collider2D.IsTrigger) = (BodyKind.Dynamic, 0, false);
        _rb2D.ContactBegan += _ => _isInCollisionWithBound = true;
        _rb2D.ContactEnded += _ =>
        {
            _isInCollisionWithBound = false;
            _rb2D.AngularVelocity = 0;
        };
        LocalVelocity = new(0, Velocity);
    }

    protected override void OnDestroy()
    {
        _events.GameStarted.Unsubscribe(OnGameStarted);
        _events.CircleFilled.Unsubscribe(OnCircleFilled);
    }

    protected override void OnPhysicsStep()
    {
        if (!Game.IsGameStarted())
            return;
        if (CurrentTankCapacity <= 0)
        {
            if (Game.IsGameFinished())
                StopCar();
            else
                Game.Finish();
            return;
        }
        UpdateLocalVelocity();
        CurrentTankCapacity -= TankMinusPerSecond * Time.DeltaTime;
    }

    private void OnGameStarted()
    {
        StartTankCapacity += UpgradeManager.GetAdditionalTankCapacity();
        TankMinusPerSecond *= UpgradeManager.GetTankLoseMultiplier();
        CurrentTankCapacity = StartTankCapacity;
    }

    private void OnCircleFilled(DriftComponent filled)
    {
        var circle = (Circle)filled;
        IncreaseTankCapacity(FuelPerCircle + circle.Coins.Count(coin => !coin.Node.Active));
    }

    private void UpdateLocalVelocity()
    {
        var dt = Time.DeltaTime;
        var a = Maths.Clamp01(dt * LerpSpeedAngularVelocity);
        var b = Maths.Clamp01(dt * LerpSpeedVelocity);
        var (w, s) = (_rb2D.AngularVelocity, LocalVelocity.X);
        var side =
            _input.IsLeftSidePressed() ? 1
            : _input.IsRightSidePressed() ? -1
            : 0;
        if (_isInCollisionWithBound)
        {
            var spin =
                _rb2D.Velocity.Length() > StuckSpeed ? CollisionAngularVelocity : CollisionAngularVelocityPerpendicular;
            w = side * spin;
            s = side == 0 ? Toward(s, 0, b) : 0;
        }
        else
        {
            w = Toward(w, side * AngularVelocity, a);
            s = Toward(s, side * Velocity, b);
        }
        _rb2D.AngularVelocity = w;
        LocalVelocity = new(s, Velocity);
        var (right, forward) = (Node.Right.XY, Node.Up.XY);
        _rb2D.Velocity = right * LocalVelocity.X + forward * LocalVelocity.Y;
    }

    private void StopCar()
    {
        var dt = Time.DeltaTime;
        _rb2D.AngularVelocity = Toward(_rb2D.AngularVelocity, 0, Maths.Clamp01(dt * LerpSpeedAngularVelocity));
        _rb2D.Velocity = Vector2.Lerp(_rb2D.Velocity, Vector2.Zero, Maths.Clamp01(dt));
    }

    private static float Toward(float value, float target, float share) => value + (target - value) * share;
}
