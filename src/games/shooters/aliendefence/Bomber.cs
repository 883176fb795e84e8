/*
 * Runs an alien that carries its damage to the wall in person. EnemyMove does the moving; once it
 * reports arrival, AttackHuman sets off the crash, while OnTriggerEnter handles the helper's
 * vision and the hits that can kill it first. Both endings set IsDead, so only one of them takes
 * effect in a life. The component is reusable: enabling resets it, and disabling after a death
 * lets the controller count the aliens left.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A bomber: it runs at the wall and blows itself up against it, unless it is shot first.</summary>
public sealed class Bomber : Component
{
    private EventManager? _eventManager;
    private GameController? _gameController;
    private SoundManager? _soundManager;

    public required AlienDefenceParts Parts { get; init; }

    /// <summary>
    /// Bound to the hit box for the component's whole life, unlike the lose event, which is bound
    /// on enabling and released on disabling.
    /// </summary>
    public Bomber(Collider2D hitBox) => hitBox.TriggerEntered += OnTriggerEnter;

    public required EnemyMove Move { get; init; }
    public required SpriteRenderer SpriteRender { get; init; }
    public required Node HpBar { get; init; }
    public int HitPoints { get; set; } = 100;
    public int FullHitPoints { get; private set; }
    public int CoinNumber { get; init; } = 2;
    public float ScoreBonus { get; init; } = 100;

    /// <summary>Damage of its crash into the wall.</summary>
    public int AttackDamage { get; init; }
    public bool IsDetected { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>The tag of the last contact partner.</summary>
    public ContactTag? LastContactTag { get; private set; }

    public float StartPointAxisX => Move.StartPointAxisX;

    public void GetBoundCamera() => Move.GetBoundCamera(SpriteRender);

    protected override void OnEnable()
    {
        _eventManager ??= Parts.Events;
        _eventManager.OnLoseLevel += Stop;
        IsDetected = IsDead = false;
        // Zero means the start step has not run yet, so the hit points given at creation are kept.
        // On later enables the noted full value and the full bar are restored.
        if (FullHitPoints != 0)
        {
            HitPoints = FullHitPoints;
            HpBar.LocalScale = Vector3.One;
        }
        Move.IsMoving = false;
        Move.SetPointAppear();
        Move.PrepareToMove();
    }

    protected override void OnStart()
    {
        _gameController = Parts.Game;
        _soundManager = Parts.Sounds;
        // Noted before any later reuse; it is also the divisor for the health bar.
        FullHitPoints = HitPoints;
    }

    protected override void OnUpdate()
    {
        if (Move.MoveToDestination())
            AttackHuman();
    }

    /// <summary>The crash: once, and only while it is alive.</summary>
    public void AttackHuman()
    {
        if (IsDead || _eventManager is null)
            return;
        IsDead = true;
        // Needed for the count: OnDisable tells the controller only about an alien with less than
        // 1 hit point. A crash gives no coins or score, unlike a kill.
        HitPoints = 0;
        _eventManager.HumanIsAttacked(AttackDamage);
        _eventManager.EffectEvent(EventKind.Explode, Node.Position);
        _eventManager.HelperEvent(EventKind.EnemyDisappearAwayHelperVision, Node);
        _soundManager?.PlayAudio(_soundManager.ExplosionSound);
        Node.Active = false;
    }

    private void OnTriggerEnter(Contact contact)
    {
        if (_eventManager is null)
            return;
        LastContactTag = contact.Other.Node.Get<ContactTag>() ?? LastContactTag;
        if (Hurt.IsVision(contact))
        {
            // Reported once per life, however often the vision area is entered.
            if (!IsDetected)
            {
                IsDetected = true;
                _eventManager.HelperEvent(EventKind.HelperDetectEnemy, Node);
            }
            return;
        }
        if (Hurt.Projectile(contact) is not { } hit)
            return;
        // With 100 hit points, a 20 damage bullet leaves 80 and a bar at 0.8, while a 150 damage
        // grenade leaves -50 and kills. The projectile is switched off in both cases.
        HitPoints -= hit.Damage;
        hit.Projectile.Active = false;
        if (HitPoints < 1 && !IsDead)
        {
            IsDead = true;
            HpBar.LocalScale = new(0, 1, 1);
            _eventManager.EffectEvent(EventKind.Explode, Node.Position);
            _eventManager.SpawnCoinEvent(CoinNumber, Node.Position);
            _eventManager.AddScore(ScoreBonus);
            _eventManager.HelperEvent(EventKind.EnemyDisappearAwayHelperVision, Node);
            _soundManager?.PlayAudio(_soundManager.ExplosionSound);
            Node.Active = false;
        }
        else if (HitPoints >= 1)
            HpBar.LocalScale = new((float)HitPoints / FullHitPoints, 1, 1);
    }

    public void Stop() => Move.IsMoving = false;

    protected override void OnDisable()
    {
        if (_eventManager is not null)
            _eventManager.OnLoseLevel -= Stop;
        // Skipped for a living alien that is merely switched off and for a node being destroyed.
        if (HitPoints < 1 && !Node.IsDoomed)
            _gameController?.CheckTotalEnemies();
    }
}
