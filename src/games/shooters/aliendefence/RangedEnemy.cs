namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A ranged alien on the ground or in the air: it walks or flies to its stopping point and fires at the wall.</summary>
public sealed class RangedEnemy : Shooter
{
    public required AlienDefenceParts Parts { get; init; }
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? _eventManager;
    private SoundManager? _soundManager;
    private Sprite? _originalArmSprite;

    public required EnemyMove Move { get; init; }
    public required SpriteRenderer SpriteRender { get; init; }
    public required SpriteRenderer ArmSprite { get; init; }
    public required Animator ArmAnimator { get; init; }
    public bool CanShoot { get; private set; }

    public float StartPointAxisX => Move.StartPointAxisX;

    public void GetBoundCamera() => Move.GetBoundCamera(SpriteRender);

    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnLoseLevel += Stop;
        Move.IsMoving = CanShoot = false;
        Move.SetPointAppear();
        Move.PrepareToMove();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _soundManager = Parts.Sounds;
        _originalArmSprite = ArmSprite.Sprite;
        BulletsPool.Name = Node.Name + " bullet pool";
    }

    protected override void OnUpdate()
    {
        if (Move.MoveToDestination())
            CanShoot = true;
        ShootHuman();
    }

    public void ShootHuman()
    {
        if (!CanShoot || Time.Elapsed < NextFire)
            return;
        Shoot();
        ArmAnimator.Set(ArmPose.Attack, true);
        if (_soundManager is { } sounds)
            sounds.PlayAudio(BulletType == BulletType.Rocket ? sounds.EnemyShootMissileSound : sounds.EnemyShootBullet);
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
