namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A bomber: it runs at the wall and blows itself up against it, unless it is shot first.</summary>
public sealed class Bomber : Component
{
    private EventManager? eventManager;
    private GameController? gameController;
    private SoundManager? soundManager;

    public Bomber(Collider2D hitBox) => hitBox.TriggerEntered += OnTriggerEnter;

    public required EnemyMove move { get; init; }
    public required SpriteRenderer spriteRender { get; init; }
    public required Node hpBar { get; init; }
    public int HP { get; set; } = 100;
    public int originalHP { get; private set; }
    public int coinNumber { get; init; } = 2;
    public float scoreBonus { get; init; } = 100;

    /// <summary>Damage of its crash into the wall.</summary>
    public int attackDamage { get; init; }
    public bool isDetected { get; private set; }
    public bool isDead { get; private set; }

    /// <summary>The tag of the last contact partner.</summary>
    public ContactTag? col2DTag { get; private set; }

    public float startPointAxisX => move.startPointAxisX;

    public void GetBoundCamera() => move.GetBoundCamera(spriteRender);

    protected override void OnEnable()
    {
        eventManager ??= EventManager.Instance;
        eventManager.OnLoseLevel += Stop;
        isDetected = isDead = false;
        if (originalHP != 0)
        {
            HP = originalHP;
            hpBar.LocalScale = Vector3.One;
        }
        move.isMoving = false;
        move.SetPointAppear();
        move.PrepareToMove();
    }

    protected override void OnStart()
    {
        gameController = GameController.Alive;
        soundManager = SoundManager.Alive;
        originalHP = HP;
    }

    protected override void OnUpdate()
    {
        if (move.MoveToDestination())
            AttackHuman();
    }

    /// <summary>The crash: once, and only while it is alive.</summary>
    public void AttackHuman()
    {
        if (isDead || eventManager is null)
            return;
        isDead = true;
        HP = 0;
        eventManager.HumanIsAttacked(attackDamage);
        eventManager.EffectEvent(EventKind.EXPLODE, Node.Position);
        eventManager.HelperEvent(EventKind.ENEMY_DISAPPEAR_AWAY_HELPER_VISION, Node);
        soundManager?.PlayAudio(soundManager.explosionAS);
        Node.Active = false;
    }

    private void OnTriggerEnter(Contact contact)
    {
        if (eventManager is null)
            return;
        col2DTag = contact.Other.Node.Get<ContactTag>() ?? col2DTag;
        if (Hurt.IsVision(contact))
        {
            if (!isDetected)
            {
                isDetected = true;
                eventManager.HelperEvent(EventKind.HELPER_DETECT_ENEMY, Node);
            }
            return;
        }
        if (Hurt.Projectile(contact) is not { } hit)
            return;
        HP -= hit.Damage;
        hit.Projectile.Active = false;
        if (HP < 1 && !isDead)
        {
            isDead = true;
            hpBar.LocalScale = new(0, 1, 1);
            eventManager.EffectEvent(EventKind.EXPLODE, Node.Position);
            eventManager.SpawnCoinEvent(coinNumber, Node.Position);
            eventManager.AddScore(scoreBonus);
            eventManager.HelperEvent(EventKind.ENEMY_DISAPPEAR_AWAY_HELPER_VISION, Node);
            soundManager?.PlayAudio(soundManager.explosionAS);
            Node.Active = false;
        }
        else if (HP >= 1)
            hpBar.LocalScale = new((float)HP / originalHP, 1, 1);
    }

    public void Stop() => move.isMoving = false;

    protected override void OnDisable()
    {
        if (eventManager is not null)
            eventManager.OnLoseLevel -= Stop;
        if (HP < 1 && !Node.IsDoomed)
            gameController?.CheckTotalEnemies();
    }
}
