/*
 * Steers the bird by its height alone while the rig carries it round the planet. OnUpdate turns
 * the held button into a speed away from the centre and adds the pull, and OnPhysicsStep puts the
 * bird back on the rig's vertical axis. The contact handlers recognise things by parts of their
 * names and lead to walking, splashing, death or a magnet. IsPlayerWalking lives in the manager
 * and is shared: landing sets it, leaving the ground or dying clears it, and it chooses the lift
 * and whether water splashes. DeathRoutine and MagnetActive run on over several frames.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// The bird: while the button is held it rises straight away from the planet's centre, otherwise a pull brings it
/// down onto the grass or the sea. It rides the turning rig, so only its height is its own. A monster kills it.
/// </summary>
public sealed class OrbitBirdController : Component
{
    public const string Fire = "Fire1";
    public const float DeathWait = 2;
    public const float MagnetReach = 0.5f;
    public const float MagnetSeconds = 10;
    /// <summary>
    /// Closer to the centre than this, a position has no usable direction and Away gives zero
    /// instead of normalising it.
    /// </summary>
    private const float Near = 0.00001f;
    private const float CeilingMargin = 0.5f;

    private readonly OrbitGameManager _manager;
    private readonly ShopParts _shop;
    private readonly Sound _collectItem;
    private readonly Collider2D _body;
    private readonly ParticleEmitter _splash;
    private readonly Node _indicator;
    private Body2D _playerRigidbody = null!;

    public OrbitBirdController(
        OrbitGameManager manager,
        ShopParts shop,
        Sound collectItem,
        Collider2D body,
        ParticleEmitter splash,
        Node indicator
    ) =>
        (_manager, _shop, _collectItem, _body, _splash, _indicator) = (
            manager,
            shop,
            collectItem,
            body,
            splash,
            indicator
        );

    public float Force { get; init; } = 7;
    public float ForceGround { get; init; } = 9;
    public float GravityForce { get; init; } = 40;
    /// <summary>
    /// The planet's radius plus 8.5 makes 28.5; with the margin of 0.5 taken off, lift ends at a
    /// local height of 28.
    /// </summary>
    public float MaxFlyHeight { get; init; } = OrbitArt.PlanetRadius + 8.5f;
    public bool IsDead { get; private set; }
    public Vector3 TargetDirection { get; private set; }
    public Vector3 VectorLookCenter { get; private set; }
    public Body2D Rigidbody => _playerRigidbody;
    public Node Indicator => _indicator;
    public bool IsSplashing => _splash.IsEmitting;

    public event Action? PlayerDied;
    public event Action? PlayerWalking;

    /// <summary>
    /// The flag is set before the event, so handlers already find the bird walking.
    /// </summary>
    public void Walking()
    {
        _manager.IsPlayerWalking = true;
        PlayerWalking?.Invoke();
    }

    /// <summary>A touch of a monster kills once: a dead bird that is touched again neither dies nor ends the game again.</summary>
    public void Die()
    {
        if (!IsDead)
            Run(DeathRoutine());
    }

    /// <summary>
    /// True while a touched magnet still has to be waited for: it exists and is more than
    /// MagnetReach away. MagnetActive loops on this, so false means either that it has arrived or
    /// that it is gone.
    /// </summary>
    public bool CanMagnetActive(Node magnet) =>
        magnet.IsAlive && Vector3.Distance(magnet.Position, Node.Position) > MagnetReach;

    /// <summary>
    /// Compares part of a child's name, case-sensitively, and not a tag; renaming the magnet's node
    /// would break the check.
    /// </summary>
    public bool CheckChildrenObjectByTag(string nameTag) =>
        Node.FindChild(child => child.Name.Contains(nameTag, StringComparison.Ordinal)) is not null;

    protected override void OnStart()
    {
        _playerRigidbody = Node.Get<Body2D>()!;
        IsDead = false;
        // Holds the plain position for now; OnUpdate and DeathRoutine later store a unit vector
        // pointing away from the centre.
        VectorLookCenter = Node.Position;
        _splash.Stop();
    }

    protected override void OnEnable()
    {
        _manager.GameStateChanged += OnGameStateChanged;
        // The body is fetched here rather than taken from the field, which only OnStart fills.
        // Solid contacts and triggers share one handler, so a thing can be either kind of collider
        // and still be recognised by its name.
        var body = Node.Get<Body2D>()!;
        body.ContactBegan += OnContactBegan;
        body.TriggerEntered += OnContactBegan;
        body.ContactStayed += OnContactStayed;
        body.ContactEnded += OnContactEnded;
    }

    protected override void OnDisable()
    {
        _manager.GameStateChanged -= OnGameStateChanged;
        var body = Node.Get<Body2D>()!;
        body.ContactBegan -= OnContactBegan;
        body.TriggerEntered -= OnContactBegan;
        body.ContactStayed -= OnContactStayed;
        body.ContactEnded -= OnContactEnded;
    }

    protected override void OnUpdate()
    {
        if (_manager.GameState != GameState.Playing)
            return;
        // A dead bird ignores the button and falls through to the pull below. Walking is tested
        // before the ceiling, so a take-off from the grass uses the stronger ForceGround of 9, and
        // lift in the air uses 7.
        if (Input.ButtonHeld(Fire) && !IsDead)
        {
            VectorLookCenter = Away(Node.Position);
            if (_manager.IsPlayerWalking)
                _playerRigidbody.Velocity = VectorLookCenter.XY * ForceGround;
            else if (Node.LocalPosition.Y < MaxFlyHeight - CeilingMargin)
                _playerRigidbody.Velocity = VectorLookCenter.XY * Force;
            else
            {
                // Held at the ceiling the bird hangs still: no pull this frame.
                _playerRigidbody.Velocity = Vector2.Zero;
                return;
            }
        }
        EnableGravity();
    }

    protected override void OnPhysicsStep()
    {
        // Drift along X or Z would take the bird off the line through the planet's centre, so only
        // the height is kept. Without a parent the local position would be the world position, and
        // it is left alone.
        if (_manager.GameState == GameState.Playing && Node.Parent is not null)
            Node.LocalPosition = new(0, Node.LocalPosition.Y, 0);
    }

    /// <summary>The pull towards the centre, added once a drawn frame.</summary>
    public void EnableGravity()
    {
        // At the very centre Away is zero, so no force is added there.
        TargetDirection = -Away(Node.Position);
        _playerRigidbody.AddForce(TargetDirection.XY * GravityForce);
    }

    private static Vector3 Away(Vector3 position) =>
        position.Length() <= Near ? Vector3.Zero : Vector3.Normalize(position);

    private void OnGameStateChanged(GameState state)
    {
        // The bird joins the rig when play begins, keeping its place in the world. Later changes
        // to Playing find a parent and do nothing.
        if (state == GameState.Playing && Node.Parent is null)
            Node.SetParent(_manager.TargetCameraController.Node, keepWorldPose: true);
    }

    private void OnContactBegan(Contact contact)
    {
        // The collection range is the bird's too, but only the bird itself can be hurt or land.
        if (contact.Own != _body)
            return;
        var other = contact.Other.Node;
        if (other.Name.Contains("Enemy", StringComparison.Ordinal))
        {
            _manager.DestroyEnemys();
            Die();
        }
        if (other.Name.Contains("Magnet", StringComparison.Ordinal))
        {
            // Magnets already carried are destroyed first, so a new one replaces them instead of
            // adding its time to theirs. The routine of an old magnet finds it dead when it wakes
            // and ends.
            foreach (var earlier in Node.FindChildren(child => child.Name.Contains("Magnet", StringComparison.Ordinal)))
                earlier.Destroy();
            Run(MagnetActive(other));
        }
        if (other.Name.Contains("Ground", StringComparison.Ordinal) && !IsDead)
            Walking();
    }

    private void OnContactStayed(Contact contact)
    {
        if (contact.Own != _body || IsDead || !contact.Other.Node.Name.Contains("Water", StringComparison.Ordinal))
            return;
        // On the grass the splash is stopped even while water is still touched. Otherwise it is
        // started only when it is not yet running, since this handler is called again for as long
        // as the contact lasts.
        if (_manager.IsPlayerWalking)
            _splash.Stop();
        else if (!_splash.IsEmitting)
            _splash.Play();
    }

    private void OnContactEnded(Contact contact)
    {
        if (contact.Own != _body)
            return;
        var name = contact.Other.Node.Name;
        if (name.Contains("Water", StringComparison.Ordinal))
            _splash.Stop();
        if (name.Contains("Ground", StringComparison.Ordinal))
            _manager.IsPlayerWalking = false;
    }

    private IEnumerable<Wait> DeathRoutine()
    {
        // Set before anything else, so that further touches of a monster, landings and the button
        // have no effect during the wait.
        IsDead = true;
        var angles = Node.Angles;
        Node.Angles = angles with { Z = angles.Z - 180 };
        _manager.IsPlayerWalking = false;
        _splash.Stop();
        VectorLookCenter = Away(Node.Position);
        // The bird hops outward, upside down, and the pull brings it back while the game is still
        // in Playing. PlayerDied follows only after DeathWait, so listeners react 2 seconds after
        // the hit.
        _playerRigidbody.Velocity = VectorLookCenter.XY * Force;
        _shop.Sounds.PlaySound(_shop.Sounds.Sounds.GameOver);
        yield return Wait.Seconds(DeathWait);
        PlayerDied?.Invoke();
    }

    private void RestoreIndicator()
    {
        // The indicator stays hidden while another magnet is carried. Without this check the
        // ending routine of a replaced magnet would show it too early.
        if (!CheckChildrenObjectByTag("Magnet"))
            _indicator.Active = true;
    }

    private IEnumerable<Wait> MagnetActive(Node magnet)
    {
        while (CanMagnetActive(magnet))
            yield return Wait.Frame;
        // The loop also ends when the magnet is destroyed on its way, and then there is nothing to
        // attach.
        if (!magnet.IsAlive)
        {
            RestoreIndicator();
            yield break;
        }
        _shop.Sounds.PlaySound(_collectItem);
        // As a child the magnet travels with the bird and can be found by
        // CheckChildrenObjectByTag. Its picture is hidden but the node stays alive, because its
        // life marks how long the effect lasts.
        magnet.SetParent(Node, keepWorldPose: true);
        var pull = magnet.Get<OrbitMagnet>()!;
        pull.IsPlayerEatMagnet = true;
        pull.Picture.Enabled = false;
        _indicator.Active = false;
        yield return Wait.RealSeconds(MagnetSeconds);
        // A newer magnet may have destroyed this one during the wait.
        if (!magnet.IsAlive)
        {
            RestoreIndicator();
            yield break;
        }
        magnet.Destroy();
        // The destroyed node may still be among the children until the frame ends; checking sooner
        // could find it and leave the indicator off.
        yield return Wait.EndOfFrame;
        RestoreIndicator();
    }
}
