namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A ranged alien on the ground or in the air: it walks or flies to its stopping point and fires at the wall.</summary>
public sealed class RangedEnemy : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? eventManager;
    private SoundManager? soundManager;
    private Sprite? originalArmSpr;

    public required EnemyMove move { get; init; }
    public required SpriteRenderer spriteRender { get; init; }
    public required SpriteRenderer armSpr { get; init; }
    public required Animator armAnim { get; init; }
    public bool canShoot { get; private set; }

    public float startPointAxisX => move.startPointAxisX;

    public void GetBoundCamera() => move.GetBoundCamera(spriteRender);

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnLoseLevel += Stop;
        move.isMoving = canShoot = false;
        move.SetPointAppear();
        move.PrepareToMove();
    }

    protected override void OnStart()
    {
        base.OnStart();
        soundManager = SoundManager.Alive;
        originalArmSpr = armSpr.Sprite;
        bulletsPool.Name = Node.Name + " bullet pool";
    }

    protected override void OnUpdate()
    {
        if (move.MoveToDestination())
            canShoot = true;
        ShootHuman();
    }

    public void ShootHuman()
    {
        if (!canShoot || Time.Elapsed < nextFire)
            return;
        Shoot();
        armAnim.Set(ArmPose.Attack, true);
        if (soundManager is { } sounds)
            sounds.PlayAudio(bulletType == BulletType.rocket ? sounds.enemyShootMissileAS : sounds.enemyShootBullet);
        After(AttackPoseSeconds, StopAnim);
        nextFire = Time.Elapsed + fireRate;
    }

    public void StopAnim()
    {
        if (Node.Active)
            armAnim.Set(ArmPose.Attack, false);
    }

    public void Stop() => canShoot = move.isMoving = false;

    protected override void OnDisable()
    {
        if (eventManager is not null)
            eventManager.OnLoseLevel -= Stop;
        armSpr.Sprite = originalArmSpr ?? armSpr.Sprite;
    }
}
