/*
 * Walks the alien to its stopping point through Move, then reports AttackDamage to the event
 * manager at intervals of AttackRate seconds. OnEnable clears the walk and attack flags before
 * preparing a new walk, so an earlier run's state does not leak in. Each update moves first and
 * strikes second, with CanAttack as the link between the two. A lost level calls Stop, which
 * clears both flags.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>An alien that walks up to the wall and strikes it at a steady rate.</summary>
public sealed class MeleeEnemy : Component
{
    private EventManager? _eventManager;

    public required AlienDefenceParts Parts { get; init; }
    public required EnemyMove Move { get; init; }
    public required SpriteRenderer SpriteRender { get; init; }
    public required Animator ArmAnimator { get; init; }

    /// <summary>Seconds between strikes.</summary>
    public float AttackRate { get; init; } = 1;
    public int AttackDamage { get; init; } = 20;
    public float NextAttack { get; private set; }
    public bool CanAttack { get; private set; }

    public float StartPointAxisX => Move.StartPointAxisX;

    public void GetBoundCamera() => Move.GetBoundCamera(SpriteRender);

    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnLoseLevel += Stop;
        Move.IsMoving = CanAttack = false;
        ArmAnimator.Set(ArmPose.Attack, false);
        Move.SetPointAppear();
        Move.PrepareToMove();
    }

    protected override void OnUpdate()
    {
        if (Move.MoveToDestination())
        {
            CanAttack = true;
            ArmAnimator.Set(ArmPose.Attack, true);
        }
        AttackHuman();
    }

    public void AttackHuman()
    {
        if (CanAttack && Time.Elapsed >= NextAttack)
            Attack();
    }

    public void Attack()
    {
        _eventManager?.HumanIsAttacked(AttackDamage);
        // Counts from this strike, not from the moment it was due: with a rate of 1, a strike due
        // at 3.00 but made at 3.02 puts the next at 4.02.
        NextAttack = Time.Elapsed + AttackRate;
    }

    public void Stop() => CanAttack = Move.IsMoving = false;

    protected override void OnDisable()
    {
        if (_eventManager is not null)
            _eventManager.OnLoseLevel -= Stop;
    }
}
