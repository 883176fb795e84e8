namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>An alien that walks up to the wall and strikes it at a steady rate.</summary>
public sealed class MeleeEnemy : Component
{
    private EventManager? eventManager;

    public required EnemyMove move { get; init; }
    public required SpriteRenderer spriteRender { get; init; }
    public required Animator armAnim { get; init; }

    /// <summary>Seconds between strikes.</summary>
    public float attackRate { get; init; } = 1;
    public int attackDamage { get; init; } = 20;
    public float nextAttack { get; private set; }
    public bool canAttack { get; private set; }

    public float startPointAxisX => move.startPointAxisX;

    public void GetBoundCamera() => move.GetBoundCamera(spriteRender);

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnLoseLevel += Stop;
        move.isMoving = canAttack = false;
        armAnim.Set(ArmPose.Attack, false);
        move.SetPointAppear();
        move.PrepareToMove();
    }

    protected override void OnUpdate()
    {
        if (move.MoveToDestination())
        {
            canAttack = true;
            armAnim.Set(ArmPose.Attack, true);
        }
        AttackHuman();
    }

    public void AttackHuman()
    {
        if (canAttack && Time.Elapsed >= nextAttack)
            Attack();
    }

    public void Attack()
    {
        eventManager?.HumanIsAttacked(attackDamage);
        nextAttack = Time.Elapsed + attackRate;
    }

    public void Stop() => canAttack = move.isMoving = false;

    protected override void OnDisable()
    {
        if (eventManager is not null)
            eventManager.OnLoseLevel -= Stop;
    }
}
