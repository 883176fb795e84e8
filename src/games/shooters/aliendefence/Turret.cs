/*
 * Aims at the alien listed longest and fires through Shooter's spread and pool. Detection events
 * add nodes to EnemiesInVision and take them out, so entry 0 is the oldest and newcomers do not
 * draw the aim away. The arm turns on each update with a target, while shots wait for NextFire. A
 * win stops both, and a lost level deactivates the node.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The turret on the wall: it fires at the first alien that entered its vision and is still alive.</summary>
public sealed class Turret : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? _eventManager;
    private SoundManager? _soundManager;

    public required AlienDefenceParts Parts { get; init; }

    public Turret()
    {
        BulletNumberPerShoot = 1;
        FireRate = 0.5f;
    }

    public List<Node> EnemiesInVision { get; private set; } = [];
    public required Node ArmTransform { get; init; }
    public required Animator ArmAnimator { get; init; }

    protected override void OnEnable()
    {
        // Keeps the first manager, so OnDisable unsubscribes from the same one that was subscribed
        // to here.
        _eventManager ??= Parts.Events;
        _eventManager.OnHelperDetectEnemy += DetectEnemy;
        _eventManager.OnEnemyDisappearAwayHelperVision += EnemyOutOfVision;
        _eventManager.OnLoseLevel += Disappear;
    }

    protected override void OnDisable()
    {
        if (_eventManager is null)
            return;
        _eventManager.OnHelperDetectEnemy -= DetectEnemy;
        _eventManager.OnEnemyDisappearAwayHelperVision -= EnemyOutOfVision;
        _eventManager.OnLoseLevel -= Disappear;
    }

    protected override void OnStart()
    {
        // The base call creates BulletsPool, so it must come before the pool is renamed.
        base.OnStart();
        _soundManager = Parts.Sounds;
        BulletsPool.Name = "Helper bullet pool";
        EnemiesInVision = [];
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        var (rate, bullets) = Upgrades.Helper(Prefs.GetInt(AlienDefenceConstants.HelperUpgrade));
        // FireRate is the time between shots, so a negative rate quickens the fire. The change is
        // added on, so a second call would apply it twice.
        FireRate += rate;
        if (bullets is { } count)
            BulletNumberPerShoot = count;
    }

    public void DetectEnemy(object enemy)
    {
        if (enemy is Node node)
            EnemiesInVision.Add(node);
    }

    public void EnemyOutOfVision(object enemy)
    {
        if (enemy is Node node)
            EnemiesInVision.Remove(node);
    }

    protected override void OnUpdate() => ShootEnemies();

    public void ShootEnemies()
    {
        // The pattern also fails on a null Game, so the turret holds its fire until a game exists
        // and is not won.
        if (EnemiesInVision.Count == 0 || Parts.Game is not { Win: false })
            return;
        ArmTransform.Angle = AngleTowards(ArmTransform.Position2D, EnemiesInVision[0].Position2D);
        if (Time.Elapsed < NextFire)
            return;
        Shoot();
        ArmAnimator.Set(ArmPose.Attack, true);
        _soundManager?.PlayAudio(_soundManager.HumanShoot);
        After(AttackPoseSeconds, StopAttackPose);
        NextFire = Time.Elapsed + FireRate;
    }

    public void StopAttackPose()
    {
        // Runs a moment after the shot, by which time Disappear may have deactivated the node.
        if (Node.Active)
            ArmAnimator.Set(ArmPose.Attack, false);
    }

    public void Disappear() => Node.Active = false;
}
