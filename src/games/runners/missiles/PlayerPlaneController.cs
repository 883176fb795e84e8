/*
 * Flies the plane and takes it through a run, led by the game manager's state changes: Prepare
 * puts on the chosen look and hides the plane, Playing shows it and lets OnUpdate steer. Touched
 * handles what the body's trigger meets: a missile leads through SetGameState to PlayerDie, the
 * explosion and game.GameOver, and a shield pick-up leads to ProtectCountDown. Touched sets
 * _isDying or IsProtectorOn before it starts the coroutine, so contacts that arrive while the
 * coroutine waits are ignored.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// The plane: it always flies forward and turns toward the stick's last direction, fastest when that lies at right
/// angles. A missile ends the run unless the shield is up; a shield pick-up raises it for the upgraded time.
/// </summary>
public sealed class PlayerPlaneController(
    MissileDodgeGameManager game,
    VirtualJoystick virtualJoystick,
    IReadOnlyList<PlaneLook> planes,
    Node protector,
    TrailRenderer trail,
    Func<Node> explosion
) : Component
{
    public const string PlayerName = "Player";
    public const string ExplosionName = "PlaneExplosion";
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 0.00001.
    /// </summary>
    private const float SmallestDirection = 1e-10f;

    public float FlyingSpeed { get; init; } = 10;

    private Body2D _rigid = null!;
    private SpriteRenderer _spRender = null!;
    private PolygonCollider2D _playerCollider = null!;
    private bool _isDying;

    public event Action<PlayerState> PlayerStateChanged = delegate { };

    public Vector2 FlyingDirection { get; private set; } = Vector2.Up;
    public bool IsProtectorOn { get; private set; }

    /// <summary>
    /// The new value is stored before the event is raised, so a handler that reads the property
    /// sees it. Setting the same state again raises nothing; since the start value is Die, the
    /// first PlayerPrepare does raise it.
    /// </summary>
    public PlayerState PlayerState
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PlayerStateChanged(value);
        }
    } = PlayerState.Die;

    protected override void OnCreate()
    {
        game.Player = this;
        _rigid = Node.Get<Body2D>()!;
        _spRender = Node.GetInChildren<SpriteRenderer>()!;
        _playerCollider = Node.Get<PolygonCollider2D>()!;
        _rigid.TriggerEntered += Touched;
    }

    protected override void OnEnable() => game.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => game.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Prepare)
            PlayerPrepare();
        else if (state == GameState.Playing)
            PlayerLiving();
    }

    public void PlayerPrepare()
    {
        PlayerState = PlayerState.Prepare;
        var look = planes[game.Services.CharacterManager.CurrentCharacterIndex];
        _spRender.Sprite = look.Picture;
        // The collider's outline changes together with the picture, so that hits match the plane
        // on show.
        _playerCollider.Points = look.Outline;
        FlyingDirection = Vector2.Up;
        protector.Active = false;
        _spRender.Enabled = false;
    }

    public void PlayerLiving()
    {
        PlayerState = PlayerState.Living;
        _isDying = false;
        _spRender.Enabled = true;
        _playerCollider.Enabled = true;
        trail.Node.Active = true;
        // Facing up again agrees with the FlyingDirection that PlayerPrepare set, so the plane
        // starts without a turn.
        Node.Rotation = Quaternion.Identity;
    }

    public void PlayerDie()
    {
        PlayerState = PlayerState.Die;
        _rigid.AngularVelocity = 0;
        _rigid.Velocity = Vector2.Zero;
        _spRender.Enabled = false;
        _playerCollider.Enabled = false;
        protector.Active = false;
        trail.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (game.GameState != GameState.Playing)
            return;
        var direction = virtualJoystick.InputVector;
        // With the stick at rest the last direction stays the goal, so the plane goes on turning
        // until it faces that way.
        if (direction.LengthSquared() < SmallestDirection)
            direction = FlyingDirection;
        else
            FlyingDirection = direction;
        if (direction.LengthSquared() < SmallestDirection)
            return;
        var up = Node.Up.XY;
        // The bracket is the cross product of the nose and the wanted direction: the sine of the
        // angle between them times the direction's length, positive for a counter-clockwise turn.
        // At level 1 the speed is 150 + 350 / 30 ≈ 161.7, so a full-length direction at 90° turns
        // at 161.7 and one at 30° at about 80.8. Straight ahead and straight behind both give 0.
        _rigid.AngularVelocity = UpgradeLevels.GetTurningSpeed() * (up.X * direction.Y - up.Y * direction.X);
        _rigid.Velocity = up * FlyingSpeed;
    }

    /// <summary>
    /// A shield counts only once its item has stopped flying and while no shield is up, so a second
    /// pick-up does not lengthen the running countdown.
    /// </summary>
    private void Touched(Contact contact)
    {
        var other = contact.OtherRoot;
        if (other.Get<MissileController>() is not null)
        {
            // Two missiles in one step end the run once.
            if (IsProtectorOn || _isDying)
                return;
            _isDying = true;
            game.Services.SoundManager.PlaySound(game.Services.SoundManager.Sounds.GameOver);
            Run(SetGameState());
        }
        else if (
            other.Name.Contains(ItemController.ItemName, StringComparison.Ordinal)
            && other.Get<ItemController>() is { ItemType: ItemType.Shield, IsFlying: false }
            && !IsProtectorOn
        )
        {
            IsProtectorOn = true;
            protector.Active = true;
            Run(ProtectCountDown());
        }
    }

    private IEnumerable<Wait> SetGameState()
    {
        // The plane stays as it is for one more frame; _isDying keeps a second missile from
        // starting this again meanwhile.
        yield return Wait.Frame;
        PlayerDie();
        Run(PlayExplosion());
        game.GameOver();
    }

    private IEnumerable<Wait> ProtectCountDown()
    {
        // The time is read when the countdown starts. Each level adds (50 − 5) / 30 = 1.5 seconds,
        // so level 1 gives 6.5 and level 30 gives 50.
        yield return Wait.Seconds(UpgradeLevels.GetShieldTime());
        IsProtectorOn = false;
        protector.Active = false;
    }

    private IEnumerable<Wait> PlayExplosion()
    {
        var blast = Node.Build(explosion);
        blast.Name = ExplosionName;
        blast.Position = Node.Position;
        var particles = blast.Get<ParticleEmitter>()!;
        particles.Play();
        // Waits for the longest particle lifetime, so the blast is not switched off while its
        // particles still show.
        yield return Wait.Seconds(particles.Lifetime.Max);
        blast.Active = false;
    }
}
