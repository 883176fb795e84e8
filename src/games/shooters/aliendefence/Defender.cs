/*
 * Turns a held pointer into aiming, shooting and coin collecting. The event hub's hand events only
 * set a flag and show or hide the crosshair; the work is done each frame while that flag is up.
 * Shots are spaced by NextFire and FireRate from the Shooter base, and losing the level switches
 * the whole node off.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The defender on the wall: while a finger is held it aims there, fires, and collects coins under the aim.</summary>
public sealed class Defender : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    /// <summary>World units around the aim point in which a coin is caught.</summary>
    public const float PickupRadius = 0.55f;

    private EventManager? _eventManager;
    private SoundManager? _soundManager;

    public required AlienDefenceParts Parts { get; init; }

    /// <summary>
    /// Only defaults: an object initializer runs after this and wins, as with the builder's rate of
    /// 0.35.
    /// </summary>
    public Defender()
    {
        BulletNumberPerShoot = 1;
        FireRate = 0.5f;
    }

    public Camera MainCamera { get; private set; } = null!;
    public bool TouchedOnScreen { get; private set; }
    public required SpriteRenderer CrosshairSprite { get; init; }
    public required Node ArmTransform { get; init; }
    public required Animator ArmAnimator { get; init; }

    /// <summary>The layers whose colliders the pickup test looks at.</summary>
    public int PickupLayers { get; init; } = Layers.All;

    /// <summary>
    /// Paired with OnDisable, so each handler is attached once however often the node is switched
    /// off and on.
    /// </summary>
    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnHandDown += HandDown;
        _eventManager.OnHandUp += HandUp;
        _eventManager.OnLoseLevel += Disappear;
    }

    protected override void OnDisable()
    {
        if (_eventManager is null)
            return;
        _eventManager.OnHandDown -= HandDown;
        _eventManager.OnHandUp -= HandUp;
        _eventManager.OnLoseLevel -= Disappear;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _soundManager = Parts.Sounds;
        BulletsPool.Name = "Player bullet pool";
        MainCamera = Camera.Main;
        CheckUpgrade();
    }

    /// <summary>
    /// The rate is added to FireRate, so a second call would apply the upgrade twice. A null bullet
    /// count leaves the current number as it is.
    /// </summary>
    public void CheckUpgrade()
    {
        var (rate, bullets) = Upgrades.Player(Prefs.GetInt(AlienDefenceConstants.PlayerUpgrade));
        FireRate += rate;
        if (bullets is { } count)
            BulletNumberPerShoot = count;
    }

    public void HandDown()
    {
        CrosshairSprite.Node.Active = true;
        TouchedOnScreen = true;
    }

    public void HandUp()
    {
        CrosshairSprite.Node.Active = false;
        TouchedOnScreen = false;
    }

    protected override void OnUpdate()
    {
        if (TouchedOnScreen)
            HandleEventHandDownOnScreen();
    }

    public void HandleEventHandDownOnScreen()
    {
        var aim = MainCamera.ScreenToWorld(Input.PointerPosition);
        CrosshairSprite.Node.Position = new(aim.X, aim.Y, 0);
        ArmTransform.Angle = AngleTowards(ArmTransform.Position2D, aim);
        // FireRate is the seconds between shots: at 0.35, a shot at 10.0 allows the next from
        // 10.35. NextFire outlives the touch, so tapping quickly does not fire faster.
        if (Time.Elapsed >= NextFire)
        {
            Shoot();
            ArmAnimator.Set(ArmPose.Attack, true);
            _soundManager?.PlayAudio(_soundManager.HumanShoot);
            After(AttackPoseSeconds, StopAttackPose);
            NextFire = Time.Elapsed + FireRate;
        }
        // Tested on every held frame, not only when a shot leaves. The mask may also find an
        // alien, so the tag and the component decide whether it is a coin.
        if (
            Physics2D.OverlapCircle(aim, PickupRadius, PickupLayers) is { } found
            && found.Node.Get<ContactTag>()?.Value == ContactTag.Kind.Coin
            && found.Node.Get<Coin>() is { } coin
        )
        {
            coin.PrepareToMove();
            _soundManager?.PlayAudio(_soundManager.CoinSound);
        }
    }

    public void StopAttackPose()
    {
        // The delayed call can come due after the node was switched off, and the arm is then left
        // alone.
        if (Node.Active)
            ArmAnimator.Set(ArmPose.Attack, false);
    }

    /// <summary>
    /// Disabling the node also runs OnDisable, which detaches the hand events.
    /// </summary>
    public void Disappear() => Node.Active = false;
}
