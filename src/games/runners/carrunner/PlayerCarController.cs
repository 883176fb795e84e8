/*
 * Drives the player's car. Speed along the road goes through the physics body, while a lane change
 * moves and turns the node directly in two coroutines, Turn and Rotate, that run side by side.
 * Both raise _turnsRunning while they work, and swipes and buttons are taken only when it is back
 * at zero. Contacts with traffic lower the health and may lead to Wreck, which raises PlayerDied
 * and starts the tumble; touching gold adds a coin and returns the piece to the idle pool. Connect
 * must be called before the component starts, since nearly every step reads the manager.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// The player's car: it drives at its speed, changes lane by a sideways swipe or a button, speeds up by a vertical
/// swipe or a button and slows back by itself, gathers gold, and is wrecked by traffic hit too fast or too often.
/// </summary>
public sealed class PlayerCarController : Component
{
    public const float CruisingSpeed = 45;
    public const float SpeedStep = 25;
    public const float SpeedCeiling = 200;
    public const float LaneWidth = 4;
    /// <summary>
    /// With a LaneWidth of 4 the lanes lie at -8, -4, 0, 4 and 8; Turn refuses to slide beyond this
    /// distance from the middle.
    /// </summary>
    public const float OuterLane = 8;
    public const float SlowingDelay = 1;
    /// <summary>
    /// Speed is lost at a twentieth of the manager's IncreaseSpeedFactor per second, so slowing is
    /// far gentler than that factor alone would make it.
    /// </summary>
    public const float SlowingDivisor = 20;
    public const float ParticleAhead = 30;
    public const float CheckpointSeconds = 0.5f;
    private const float SideKick = 40;
    private const float DownKick = -600;
    private const float ForwardKickBase = 200;
    private const float SpinForPlayer = -500;
    private const float SpinForOther = 40;

    private readonly Body3D _rigid;
    private readonly MeshRenderer _look;
    private readonly Node _particle;
    private readonly IReadOnlyList<CarLook> _cars;
    private readonly RunnerSoundManager _sounds;
    private readonly CoinManager _coins;
    private readonly Node _idleCoins;
    private readonly ShopCharacterManager _characters;
    private readonly Sound _hitGold;
    private CarRunnerGameManager _manager = null!;
    private CarRunnerCameraController _cameraController = null!;
    private Vector2 _mouseDownPosition;
    /// <summary>
    /// Stays true after the first press. Until then _mouseDownPosition holds no real position, and
    /// a release must not be measured against it.
    /// </summary>
    private bool _hasPress;
    private float _timeAtMouseUp;
    /// <summary>
    /// Goes up by two for a lane change, one for Turn and one for Rotate. Each must lower it again
    /// on every path, even when it skips its movement, or the controls stay locked.
    /// </summary>
    private int _turnsRunning;

    public PlayerCarController(
        Body3D rigid,
        MeshRenderer look,
        Node particle,
        IReadOnlyList<CarLook> cars,
        ShopParts shop,
        Sound hitGold
    )
    {
        (_rigid, _look, _particle, _cars, _hitGold) = (rigid, look, particle, cars, hitGold);
        (_sounds, _coins, _idleCoins, _characters) = (shop.Sounds, shop.Coins, shop.IdleCoins, shop.Characters);
    }

    /// <summary>The angular speed of the tumble after a crash, in degrees a second.</summary>
    public float MaxAngularVelocity { get; init; } = 25 * Maths.ToDegrees;
    /// <summary>
    /// The health left, not just the starting value: OnContact subtracts the impulse of each hit
    /// with a traffic car.
    /// </summary>
    public float InitialHealth { get; private set; } = 5;
    public float CurrentSpeed { get; private set; }

    /// <summary>No lane change is under way; input is taken only then.</summary>
    public bool FinishTurn => _turnsRunning == 0;
    /// <summary>
    /// The last swipe as a share of the screen's width, positive when the pointer moved left.
    /// </summary>
    public float XDistance { get; private set; }
    public float YDistance { get; private set; }
    public bool IsDead { get; private set; }
    public Body3D Rigid => _rigid;
    public Node Particle => _particle;

    public event Action? PlayerDied;

    /// <summary>Wired by the scene once the manager and the camera exist.</summary>
    public void Connect(CarRunnerGameManager manager, CarRunnerCameraController cameraController) =>
        (_manager, _cameraController) = (manager, cameraController);

    /// <summary>
    /// An index outside the list shows the nearest car. The list must not be empty, because Clamp
    /// throws when its upper limit is below its lower one.
    /// </summary>
    public void ShowCharacter(int index) => _look.Mesh = _cars[Math.Clamp(index, 0, _cars.Count - 1)].Mesh;

    public void TurnLeftButton()
    {
        if (IsPlaying && FinishTurn)
            TurnLeft();
    }

    public void TurnRightButton()
    {
        if (IsPlaying && FinishTurn)
            TurnRight();
    }

    public void TurnSpeedButton()
    {
        // The ceiling is compared before the step is added, so a press at 195 still gives the full
        // 25 and leads to 220; the next press does nothing until the car has slowed below 200.
        if (IsPlaying && FinishTurn && CurrentSpeed < SpeedCeiling)
            CurrentSpeed += SpeedStep;
    }

    /// <summary>
    /// Only raises the event. IsDead and the tumble are set by Wreck, which calls this.
    /// </summary>
    public void Die() => PlayerDied?.Invoke();

    private bool IsPlaying => _manager.GameState == GameState.Playing;

    protected override void OnEnable()
    {
        _rigid.ContactBegan += OnContact;
        _rigid.TriggerEntered += OnTrigger;
    }

    protected override void OnDisable()
    {
        _rigid.ContactBegan -= OnContact;
        _rigid.TriggerEntered -= OnTrigger;
    }

    protected override void OnStart()
    {
        ShowCharacter(_characters.CurrentCharacterIndex);
        CurrentSpeed = _manager.InitialSpeed;
        _particle.Active = false;
        Run(IncreaseCurrentSpeed());
        // The body's own limit has to be as high as the spin that AddForce sets. The default, 25
        // radians, is about 1432 degrees a second.
        _rigid.MaxAngularSpeed = MaxAngularVelocity;
        _rigid.CenterOfMass = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;
        // The whole velocity is rewritten in each step, so gravity and knocks do not build up
        // during play. Sideways it is zero, since Turn moves the car across the road. Once the
        // game stops playing, the body is left to physics and can tumble.
        _rigid.Velocity = new(0, 0, CurrentSpeed);
        _particle.Position = Node.Position + new Vector3(0, 0, ParticleAhead);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        if (FinishTurn)
            ReadSwipe();
        // Slowing waits until a second after the last release that ReadSwipe saw. The boost
        // streaks go out only once the speed is back at CruisingSpeed or below.
        if (Time.Elapsed - _timeAtMouseUp < SlowingDelay)
            return;
        if (CurrentSpeed > CruisingSpeed)
            CurrentSpeed -= _manager.IncreaseSpeedFactor * Time.DeltaTime / SlowingDivisor;
        else if (_particle.Active)
            _particle.Active = false;
    }

    private void ReadSwipe()
    {
        if (Input.PointerDown)
            (_mouseDownPosition, _hasPress) = (Input.PointerPosition, true);
        if (!Input.PointerUp)
            return;
        var release = Input.PointerPosition;
        // Press minus release, so a drag to the left is positive. On a screen 1080 wide, from 600
        // to 540 gives 60 / 1080 = 0.056, which passes a threshold of 0.05 and turns left.
        XDistance = (_mouseDownPosition.X - release.X) / Display.Size.X;
        YDistance = (_mouseDownPosition.Y - release.Y) / Display.Size.Y;
        _timeAtMouseUp = Time.Elapsed;
        // A press at the very edge counts as none, as does no press yet in this run.
        var pressed = _hasPress && _mouseDownPosition.X != 0;
        // The absolute value lets a swipe down count as well as one up. The two tests are
        // independent, so a diagonal swipe can both speed the car up and change its lane.
        if (MathF.Abs(YDistance) >= _manager.VerticalThresholdSwipe && pressed)
        {
            _particle.Active = true;
            // A release lasts one frame, so the gain is one frame's worth: at 60 frames a second a
            // sixtieth of the factor, which slowing at a twentieth per second takes back in a
            // third of a second.
            CurrentSpeed += _manager.IncreaseSpeedFactor * Time.DeltaTime;
        }
        if (MathF.Abs(XDistance) > _manager.HorizontalThresholdSwipe && pressed)
        {
            if (XDistance < 0)
                TurnRight();
            else
                TurnLeft();
        }
    }

    private void TurnLeft() => StartTurn(-1);

    private void TurnRight() => StartTurn(1);

    private void StartTurn(float side)
    {
        Run(Turn(side));
        Run(Rotate(side * _manager.RotateAngle));
        if (side < 0)
            _cameraController.MoveLeft();
        else
            _cameraController.MoveRight();
    }

    private IEnumerable<Wait> IncreaseCurrentSpeed()
    {
        // Speed goes up once per half second, by the length of the current frame times the factor,
        // and not continuously.
        while (CurrentSpeed < CruisingSpeed && IsPlaying)
        {
            CurrentSpeed += _manager.IncreaseSpeedFactor * Time.DeltaTime;
            yield return Wait.Seconds(CheckpointSeconds);
        }
        // Reached when the speed has passed 45 and also when the game is not playing. Either way
        // the speed becomes exactly 45, so a boost gained during this run-up is dropped at its
        // next check.
        CurrentSpeed = CruisingSpeed;
    }

    private IEnumerable<Wait> Turn(float side)
    {
        _turnsRunning++;
        yield return Wait.PhysicsStep;
        // Rounding keeps small drift from adding up over many changes: from 3.98 the slide starts
        // at 4 and ends at 8 or 0.
        var start = (float)Maths.RoundToInt(Node.Position.X);
        var end = start + side * LaneWidth;
        // From lane 8 a turn to the right would end at 12, so the slide is skipped and only the
        // count is lowered.
        if (MathF.Abs(end) <= OuterLane)
            for (var t = 0f; t < _manager.TurnTime; )
            {
                t += Time.DeltaTime;
                // The last pass has t at or beyond TurnTime, and the clamp then puts the car
                // exactly on the lane. Only X is replaced, so the forward motion from physics is
                // kept.
                Node.Position = Node.Position.WithX(start + (end - start) * Maths.Clamp01(t / _manager.TurnTime));
                yield return Wait.Frame;
            }
        _turnsRunning--;
    }

    /// <summary>
    /// The yaw that goes with a lane change. Input stays locked until the slide has ended too: a yaw skipped at the
    /// outermost lane must not free a second change while the car is still between lanes.
    /// </summary>
    private IEnumerable<Wait> Rotate(float angle)
    {
        _turnsRunning++;
        // Clears any yaw left on the car, so each swerve starts and ends facing straight ahead.
        Node.Rotation = Quaternion.Identity;
        yield return Wait.PhysicsStep;
        if (Node.Position.X > -OuterLane && Node.Position.X < OuterLane)
        {
            var start = Node.Rotation;
            var swerve = Quaternion.Euler(0, angle, 0);
            var half = _manager.TurnTime / 2;
            // Out to the swerve angle and back, each taking half of TurnTime, so the car
            // straightens as the slide ends.
            foreach (var (from, to) in new[] { (start, swerve), (swerve, start) })
                for (var t = 0f; t < half; )
                {
                    t += Time.DeltaTime;
                    Node.Rotation = Maths.Slerp(from, to, t / half);
                    yield return Wait.Frame;
                }
        }
        _turnsRunning--;
    }

    private void OnContact(Contact contact)
    {
        if (!IsPlaying || IsDead)
            return;
        // The box that was hit is a child of the traffic car, so name and component are looked up
        // on the root.
        var other = contact.OtherRoot;
        if (!other.Name.Contains("Car", StringComparison.Ordinal) || other.Get<TrafficCarController>() is not { } car)
            return;
        InitialHealth -= ContactImpulse(contact, car.Rigid);
        var toOther = other.Position - Node.Position;
        // Normalising a zero vector would give NaN, which would pass through the torque into the
        // body's spin.
        var dir = toOther == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(toOther);
        car.StopMoving = car.StopTurn = true;
        car.Rigid.Frozen = Freeze.None;
        // At cruising speed or above, any hit on traffic wrecks the car whatever its health.
        // Health decides only below 45, as in the run-up or after slowing has stepped just past
        // it.
        if (InitialHealth <= 0 || CurrentSpeed >= CruisingSpeed)
            Wreck(dir);
        // Pushes the car away from the other one: traffic on the left gives a push to the right.
        // The forward part shrinks with speed, (200 - 45) * 2 = 310 at cruising speed and 0 at
        // 200.
        var side = other.Position.X < Node.Position.X ? SideKick : -SideKick;
        _rigid.AddImpulse(new(side, DownKick, (ForwardKickBase - CurrentSpeed) * 2));
    }

    /// <summary>The impulse that stopped the two bodies closing along the contact's normal.</summary>
    private float ContactImpulse(Contact contact, Body3D other)
    {
        var closing = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        // Two cars of mass 10 give 100 / 20 = 5, so a closing speed of 1 already costs 5, the
        // whole of the starting health.
        var reducedMass = _rigid.Mass * other.Mass / (_rigid.Mass + other.Mass);
        return closing * reducedMass;
    }

    private void Wreck(Vector3 dir)
    {
        // Set before the event is raised, so its handlers see a dead player and further contacts
        // are ignored.
        IsDead = true;
        _sounds.PlaySound(_sounds.Sounds.GameOver);
        Die();
        _cameraController.ShakeCamera();
        _particle.Active = false;
        // The upright lock must be off before the torque is applied, or the car could not roll
        // over.
        _rigid.Frozen = Freeze.None;
        Run(AddForce(_rigid, true, dir));
    }

    /// <summary>The tumble: two twists, then a spin as fast as the body may turn on every axis it turns about.</summary>
    public IEnumerable<Wait> AddForce(Body3D rigid, bool isForPlayer, Vector3 dirCollision)
    {
        for (var push = 0; push < 2; push++)
        {
            yield return Wait.PhysicsStep;
            rigid.AddTorque(dirCollision * (isForPlayer ? SpinForPlayer : SpinForOther));
        }
        // Waits until the twists have acted on the body, since the spin read next supplies the
        // direction for each axis. An axis with no spin has sign 0 and stays still.
        yield return Wait.EndOfFrame;
        var spin = rigid.AngularVelocity;
        rigid.AngularVelocity = new(
            MathF.Sign(spin.X) * MaxAngularVelocity,
            MathF.Sign(spin.Y) * MaxAngularVelocity,
            MathF.Sign(spin.Z) * MaxAngularVelocity
        );
    }

    private void OnTrigger(Contact contact)
    {
        var other = contact.Other.Node;
        if (!IsPlaying || !other.Name.Contains("Gold", StringComparison.Ordinal))
            return;
        _coins.AddTotalCoins(1);
        _sounds.PlaySound(_hitGold);
        // Switched off before it goes to the idle pool, so the same piece cannot be counted again
        // while it waits there.
        other.Active = false;
        other.SetParent(_idleCoins);
    }
}
