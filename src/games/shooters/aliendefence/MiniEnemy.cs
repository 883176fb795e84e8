namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A small alien dropped by a ship: it falls to the ground, runs to its stopping point and fires.</summary>
public sealed class MiniEnemy : Shooter
{
    public required AlienDefenceParts Parts { get; init; }
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? _eventManager;
    private SoundManager? _soundManager;
    private Sprite? _originalArmSprite;

    public MiniEnemy()
    {
        BulletNumberPerShoot = 1;
        FireRate = 0.5f;
    }

    /// <summary>Moves it; its own lists of points are not used, the drop and run take theirs from here.</summary>
    public required EnemyMove Move { get; init; }
    public required IReadOnlyList<float> StartPointToRunY { get; init; }
    public required IReadOnlyList<float> DestinationPointX { get; init; }

    /// <summary>Seconds of the drop, then of the run.</summary>
    public float TimeToFall { get; init; } = 1;
    public float TimeToMove { get; init; } = 1;
    public required SpriteRenderer ArmSprite { get; init; }
    public required Animator ArmAnimator { get; init; }
    public bool IsFalling { get; private set; }
    public bool CanShoot { get; private set; }

    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnLoseLevel += Stop;
        IsFalling = true;
        CanShoot = false;
        PrepareToMove(Node.Position.X, Rng.Pick(StartPointToRunY), 0);
        if (Parts.Game is { } controller)
            controller.TotalEnemies++;
    }

    public void PrepareToMove(float x, float y, float z) => Move.PrepareToMove(new(x, y, z));

    protected override void OnStart()
    {
        base.OnStart();
        _soundManager = Parts.Sounds;
        _originalArmSprite = ArmSprite.Sprite;
        BulletsPool.Name = Node.Name + " bullet pool";
    }

    protected override void OnUpdate()
    {
        MoveToDestination(IsFalling ? TimeToFall : TimeToMove);
        ShootHuman();
    }

    public void MoveToDestination(float duration)
    {
        if (!Move.MoveToDestination(duration))
            return;
        if (IsFalling)
        {
            IsFalling = false;
            PrepareToMove(Rng.Pick(DestinationPointX), Node.Position.Y, 0);
        }
        else
            CanShoot = true;
    }

    public void ShootHuman()
    {
        if (!CanShoot || Time.Elapsed < NextFire)
            return;
        Shoot();
        ArmAnimator.Set(ArmPose.Attack, true);
        _soundManager?.PlayAudio(_soundManager.EnemyShootBullet);
        After(AttackPoseSeconds, StopAttackPose);
        NextFire = Time.Elapsed + FireRate;
    }

    public void StopAttackPose()
    {
        if (Node.Active)
            ArmAnimator.Set(ArmPose.Attack, false);
    }

    public void Stop() => CanShoot = Move.IsMoving = false;

    protected override void OnDisable()
    {
        if (_eventManager is not null)
            _eventManager.OnLoseLevel -= Stop;
        ArmSprite.Sprite = _originalArmSprite ?? ArmSprite.Sprite;
    }
}
