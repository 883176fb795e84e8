/*
 * Turns trigger contacts into detection, damage and death for a pooled alien. A vision contact is
 * reported once per life; a projectile lowers the hit points, and the hit that takes them below 1
 * reports the death and switches off the parent node. That leads to OnDisable here, which counts
 * the kill with the controller. OnStart records the full hit points that a later OnEnable
 * restores.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The hit box and hit points of an alien: it takes the player's bullets, rockets and grenade, and dies.</summary>
public sealed class EnemyBody : Component
{
    private EventManager _eventManager = null!;
    private GameController? _gameController;
    private SoundManager? _soundManager;

    public required AlienDefenceParts Parts { get; init; }

    public EnemyBody(Collider2D hitBox) => hitBox.TriggerEntered += OnTriggerEnter;

    public Node ObjectParent { get; private set; } = null!;

    /// <summary>The health bar, scaled in x from 1 (full) to 0.</summary>
    public required Node HpBar { get; init; }
    public int HitPoints { get; set; } = 100;

    /// <summary>Coins released at death.</summary>
    public int CoinNumber { get; init; } = 2;
    public float ScoreBonus { get; init; } = 100;
    public int FullHitPoints { get; private set; }
    public bool IsDetected { get; private set; }
    public bool IsDead { get; private set; }

    protected override void OnEnable()
    {
        IsDetected = IsDead = false;
        // FullHitPoints is 0 until OnStart has run, so the first enabling leaves HitPoints as
        // configured; later ones, when the alien is reused, refill from it.
        if (FullHitPoints == 0)
            return;
        HitPoints = FullHitPoints;
        HpBar.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        _eventManager = Parts.Events;
        _gameController = Parts.Game;
        _soundManager = Parts.Sounds;
        ObjectParent = Node.Parent ?? Node;
        FullHitPoints = HitPoints;
    }

    private void OnTriggerEnter(Contact contact)
    {
        if (Hurt.IsVision(contact))
        {
            if (!IsDetected)
            {
                IsDetected = true;
                _eventManager.HelperEvent(EventKind.HelperDetectEnemy, ObjectParent);
            }
            return;
        }
        if (Hurt.Projectile(contact) is not { } hit)
            return;
        HitPoints -= hit.Damage;
        hit.Projectile.Active = false;
        // IsDead lets only the first fatal hit pay out: with 10 points left, two hits of 30 give
        // -20 and -50, and the second raises no events.
        if (HitPoints < 1 && !IsDead)
        {
            IsDead = true;
            HpBar.LocalScale = new(0, 1, 1);
            _eventManager.EffectEvent(EventKind.Explode, Node.Position);
            _eventManager.SpawnCoinEvent(CoinNumber, ObjectParent.Position);
            _eventManager.AddScore(ScoreBonus);
            _eventManager.HelperEvent(EventKind.EnemyDisappearAwayHelperVision, ObjectParent);
            if (_soundManager is { } sounds)
            {
                sounds.PlayAudio(sounds.ExplosionSound);
                sounds.PlayAudio(sounds.EnemyDieSound);
            }
            ObjectParent.Active = false;
        }
        else if (HitPoints >= 1)
            HpBar.LocalScale = new((float)HitPoints / FullHitPoints, 1, 1);
    }

    protected override void OnDisable()
    {
        // Hit points below 1 tell a death from any other switching off, such as the off and on of
        // a newly made alien in GetEnemies.
        if (HitPoints < 1 && !Node.IsDoomed)
            _gameController?.CheckTotalEnemies();
    }
}
