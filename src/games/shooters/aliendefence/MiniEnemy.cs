namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A small alien dropped by a ship: it falls to the ground, runs to its stopping point and fires.</summary>
public sealed class MiniEnemy : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? eventManager;
    private SoundManager? soundManager;
    private Sprite? originalArmSpr;

    public MiniEnemy()
    {
        bulletNumberPerShoot = 1;
        fireRate = 0.5f;
    }

    /// <summary>Moves it; its own lists of points are not used, the drop and run take theirs from here.</summary>
    public required EnemyMove move { get; init; }
    public required IReadOnlyList<float> startPointToRun_AxisY { get; init; }
    public required IReadOnlyList<float> destinationPoint_AxisX { get; init; }

    /// <summary>Seconds of the drop, then of the run.</summary>
    public float timeToFall { get; init; } = 1;
    public float timeToMove { get; init; } = 1;
    public required SpriteRenderer armSpr { get; init; }
    public required Animator armAnim { get; init; }
    public bool isFalling { get; private set; }
    public bool canShoot { get; private set; }

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnLoseLevel += Stop;
        isFalling = true;
        canShoot = false;
        PrepareToMove(Node.Position.X, Rng.Pick(startPointToRun_AxisY), 0);
        if (GameController.Alive is { } controller)
            controller.TotalEnemies++;
    }

    public void PrepareToMove(float x, float y, float z) => move.PrepareToMove(new(x, y, z));

    protected override void OnStart()
    {
        base.OnStart();
        soundManager = SoundManager.Alive;
        originalArmSpr = armSpr.Sprite;
        bulletsPool.Name = Node.Name + " bullet pool";
    }

    protected override void OnUpdate()
    {
        MoveToDestination(isFalling ? timeToFall : timeToMove);
        ShootHuman();
    }

    public void MoveToDestination(float duration)
    {
        if (!move.MoveToDestination(duration))
            return;
        if (isFalling)
        {
            isFalling = false;
            PrepareToMove(Rng.Pick(destinationPoint_AxisX), Node.Position.Y, 0);
        }
        else
            canShoot = true;
    }

    public void ShootHuman()
    {
        if (!canShoot || Time.Elapsed < nextFire)
            return;
        Shoot();
        armAnim.Set(ArmPose.Attack, true);
        soundManager?.PlayAudio(soundManager.enemyShootBullet);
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
