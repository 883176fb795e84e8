namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// An alien with a gun arm that fires at the wall once it stands: it raises its arm for each shot, stops when the level
/// is lost, and puts its arm's picture back when it leaves.
/// </summary>
public abstract class ArmedAlien : Shooter
{
    private const float AttackPoseSeconds = 0.25f;

    private EventManager? _events;
    private Sprite? _armPicture;

    public required AlienDefenceParts Parts { get; init; }
    public required EnemyMove Move { get; init; }
    public required SpriteRenderer ArmSprite { get; init; }
    public required Animator ArmAnimator { get; init; }
    public bool CanShoot { get; protected set; }

    /// <summary>The sound of one shot.</summary>
    protected abstract SoundSource[] ShotSound { get; }

    protected override void OnEnable()
    {
        _events ??= Parts.Events;
        _events.OnLoseLevel += Stop;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _armPicture = ArmSprite.Sprite;
        BulletsPool.Name = Node.Name + " bullet pool";
    }

    public void ShootHuman()
    {
        if (!CanShoot || Time.Elapsed < NextFire)
            return;
        Shoot();
        ArmAnimator.Set(ArmPose.Attack, true);
        Parts.Sounds.PlayAudio(ShotSound);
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
        if (_events is not null)
            _events.OnLoseLevel -= Stop;
        ArmSprite.Sprite = _armPicture ?? ArmSprite.Sprite;
    }
}
