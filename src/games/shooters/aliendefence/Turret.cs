namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The turret on the wall: it fires at the first alien that entered its vision and is still alive.</summary>
public sealed class Turret : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? eventManager;
    private SoundManager? soundManager;

    public Turret()
    {
        bulletNumberPerShoot = 1;
        fireRate = 0.5f;
    }

    public List<Node> enemiesInVision { get; private set; } = [];
    public required Node armTransform { get; init; }
    public required Animator armAnim { get; init; }

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnHelperDetectEnemy += DetectEnemy;
        eventManager.OnEnemyDisappearAwayHelperVision += EnemyOutOfVision;
        eventManager.OnLoseLevel += Disappear;
    }

    protected override void OnDisable()
    {
        if (eventManager is null)
            return;
        eventManager.OnHelperDetectEnemy -= DetectEnemy;
        eventManager.OnEnemyDisappearAwayHelperVision -= EnemyOutOfVision;
        eventManager.OnLoseLevel -= Disappear;
    }

    protected override void OnStart()
    {
        base.OnStart();
        soundManager = SoundManager.Alive;
        bulletsPool.Name = "Helper bullet pool";
        enemiesInVision = [];
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        var (rate, bullets) = Upgrades.Helper(Prefs.GetInt(AlienDefenceConstants.HELPER_UPGRADE));
        fireRate += rate;
        if (bullets is { } count)
            bulletNumberPerShoot = count;
    }

    public void DetectEnemy(object enemy)
    {
        if (enemy is Node node)
            enemiesInVision.Add(node);
    }

    public void EnemyOutOfVision(object enemy)
    {
        if (enemy is Node node)
            enemiesInVision.Remove(node);
    }

    protected override void OnUpdate() => ShootEnemies();

    public void ShootEnemies()
    {
        if (enemiesInVision.Count == 0 || GameController.Alive is not { Win: false })
            return;
        armTransform.Angle = AngleTowards(armTransform.Position2D, enemiesInVision[0].Position2D);
        if (Time.Elapsed < nextFire)
            return;
        Shoot();
        armAnim.Set(ArmPose.Attack, true);
        soundManager?.PlayAudio(soundManager.humanShoot);
        After(AttackPoseSeconds, StopAnim);
        nextFire = Time.Elapsed + fireRate;
    }

    public void StopAnim()
    {
        if (Node.Active)
            armAnim.Set(ArmPose.Attack, false);
    }

    public void Disappear() => Node.Active = false;
}
