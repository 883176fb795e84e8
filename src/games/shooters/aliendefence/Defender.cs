namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The defender on the wall: while a finger is held it aims there, fires, and collects coins under the aim.</summary>
public sealed class Defender : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    /// <summary>World units around the aim point in which a coin is caught.</summary>
    public const float PickupRadius = 0.55f;

    private EventManager? eventManager;
    private SoundManager? soundManager;

    public Defender()
    {
        bulletNumberPerShoot = 1;
        fireRate = 0.5f;
    }

    public Camera mainCamera { get; private set; } = null!;
    public bool touchedOnScreen { get; private set; }
    public required SpriteRenderer crosshairSpr { get; init; }
    public required Node armTransform { get; init; }
    public required Animator armAnim { get; init; }

    /// <summary>The layers whose colliders the pickup test looks at.</summary>
    public int pickupLayers { get; init; } = Layers.All;

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnHandDown += HandDown;
        eventManager.OnHandUp += HandUp;
        eventManager.OnLoseLevel += Disappear;
    }

    protected override void OnDisable()
    {
        if (eventManager is null)
            return;
        eventManager.OnHandDown -= HandDown;
        eventManager.OnHandUp -= HandUp;
        eventManager.OnLoseLevel -= Disappear;
    }

    protected override void OnStart()
    {
        base.OnStart();
        soundManager = SoundManager.Alive;
        bulletsPool.Name = "Player bullet pool";
        mainCamera = Camera.Main;
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        var (rate, bullets) = Upgrades.Player(Prefs.GetInt(AlienDefenceConstants.PLAYER_UPGRADE));
        fireRate += rate;
        if (bullets is { } count)
            bulletNumberPerShoot = count;
    }

    public void HandDown()
    {
        crosshairSpr.Node.Active = true;
        touchedOnScreen = true;
    }

    public void HandUp()
    {
        crosshairSpr.Node.Active = false;
        touchedOnScreen = false;
    }

    protected override void OnUpdate()
    {
        if (touchedOnScreen)
            HandleEventHandDownOnScreen();
    }

    public void HandleEventHandDownOnScreen()
    {
        var aim = mainCamera.ScreenToWorld(Input.PointerPosition);
        crosshairSpr.Node.Position = new(aim.X, aim.Y, 0);
        armTransform.Angle = AngleTowards(armTransform.Position2D, aim);
        if (Time.Elapsed >= nextFire)
        {
            Shoot();
            armAnim.Set(ArmPose.Attack, true);
            soundManager?.PlayAudio(soundManager.humanShoot);
            After(AttackPoseSeconds, StopAnim);
            nextFire = Time.Elapsed + fireRate;
        }
        if (
            Physics2D.OverlapCircle(aim, PickupRadius, pickupLayers) is { } found
            && found.Node.Get<ContactTag>()?.Value == ContactTag.Kind.Coin
            && found.Node.Get<Coin>() is { } coin
        )
        {
            coin.PrepareToMove();
            soundManager?.PlayAudio(soundManager.coinAS);
        }
    }

    public void StopAnim()
    {
        if (Node.Active)
            armAnim.Set(ArmPose.Attack, false);
    }

    public void Disappear() => Node.Active = false;
}
