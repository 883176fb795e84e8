namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The hit box and hit points of an alien: it takes the player's bullets, rockets and grenade, and dies.</summary>
public sealed class EnemyBody : Component
{
    private EventManager eventManager = null!;
    private GameController? gameController;
    private SoundManager? soundManager;

    public EnemyBody(Collider2D hitBox) => hitBox.TriggerEntered += OnTriggerEnter;

    public Node objectParent { get; private set; } = null!;

    /// <summary>The health bar, scaled in x from 1 (full) to 0.</summary>
    public required Node hpBar { get; init; }
    public int HP { get; set; } = 100;

    /// <summary>Coins released at death.</summary>
    public int coinNumber { get; init; } = 2;
    public float scoreBonus { get; init; } = 100;
    public int originalHP { get; private set; }
    public bool isDetected { get; private set; }
    public bool isDead { get; private set; }

    protected override void OnEnable()
    {
        isDetected = isDead = false;
        if (originalHP == 0)
            return;
        HP = originalHP;
        hpBar.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        eventManager = EventManager.Instance;
        gameController = GameController.Alive;
        soundManager = SoundManager.Alive;
        objectParent = Node.Parent ?? Node;
        originalHP = HP;
    }

    private void OnTriggerEnter(Contact contact)
    {
        if (Hurt.IsVision(contact))
        {
            if (!isDetected)
            {
                isDetected = true;
                eventManager.HelperEvent(EventKind.HELPER_DETECT_ENEMY, objectParent);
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
            eventManager.SpawnCoinEvent(coinNumber, objectParent.Position);
            eventManager.AddScore(scoreBonus);
            eventManager.HelperEvent(EventKind.ENEMY_DISAPPEAR_AWAY_HELPER_VISION, objectParent);
            if (soundManager is { } sounds)
            {
                sounds.PlayAudio(sounds.explosionAS);
                sounds.PlayAudio(sounds.enemyDieAS);
            }
            objectParent.Active = false;
        }
        else if (HP >= 1)
            hpBar.LocalScale = new((float)HP / originalHP, 1, 1);
    }

    protected override void OnDisable()
    {
        if (HP < 1 && !Node.IsDoomed)
            gameController?.CheckTotalEnemies();
    }
}
