namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A bullet or rocket: it flies along its own right, ends on its first contact or out of view.</summary>
public sealed class Bullet : Component
{
    public required AlienDefenceParts Parts { get; init; }

    public enum Kind
    {
        HumanBullet,
        HumanRocket,
        EnemyBullet,
        EnemyRocket,
    }

    /// <summary>What a rocket of the top missile level adds.</summary>
    public const int RocketBonus = 200;

    private EventManager _eventManager = null!;
    private SoundManager? _soundManager;
    private bool _isDamageNoted;

    public Bullet(Collider2D collider, Renderer look)
    {
        collider.TriggerEntered += OnTriggerEnter;
        VisibilityWatcher = new VisibilityWatcher(look) { BecameInvisible = () => Node.Active = false };
    }

    /// <summary>Put on the bullet's node by its template, beside this.</summary>
    public VisibilityWatcher VisibilityWatcher { get; }

    public Kind BulletType { get; init; }

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 1;
    public int OriginalDamage { get; private set; }
    public int Damage { get; set; } = 20;
    public Vector3 OriginalPosition { get; private set; }
    public bool IsCollide { get; private set; }

    /// <summary>A rocket of the missile rain hits harder until it is next disabled.</summary>
    public void IncreaseDamage()
    {
        if (BulletType != Kind.HumanRocket)
            return;
        NoteOriginalDamage();
        Damage += RocketBonus;
    }

    // A rocket of the rain gets its bonus before its first flight, so before its creation step: the damage is
    // noted once, before any bonus, so that the bonus is not kept for good.
    protected override void OnCreate() => NoteOriginalDamage();

    private void NoteOriginalDamage()
    {
        if (_isDamageNoted)
            return;
        OriginalDamage = Damage;
        _isDamageNoted = true;
    }

    protected override void OnStart()
    {
        _eventManager = Parts.Events;
        _soundManager = Parts.Sounds;
        OriginalPosition = Node.LocalPosition;
    }

    protected override void OnUpdate() => Node.Position += Node.Right * Speed * Time.DeltaTime;

    private void OnTriggerEnter(Contact contact)
    {
        if (contact.Other.Node.Name == Node.Name || IsCollide)
            return;
        IsCollide = true;
        var events = _eventManager ?? Parts.Events;
        var sounds = _soundManager;
        var wall = ContactTag.Of(contact) == ContactTag.Kind.HumanWall;
        switch (BulletType)
        {
            case Kind.HumanBullet:
                events.EffectEvent(EventKind.HumanBulletCollide, Node.Position);
                sounds?.PlayAudio(sounds.ImpactSound);
                break;
            case Kind.HumanRocket:
                sounds?.PlayAudio(sounds.ExplosionSound);
                break;
            case Kind.EnemyBullet:
                events.EffectEvent(EventKind.EnemyBulletCollide, Node.Position);
                if (wall)
                    events.HumanIsAttacked(Damage);
                sounds?.PlayAudio(sounds.ImpactSound);
                break;
            case Kind.EnemyRocket:
                events.EffectEvent(EventKind.Explode, Node.Position);
                if (wall)
                    events.HumanIsAttacked(Damage);
                sounds?.PlayAudio(sounds.ExplosionSound);
                break;
        }
        Node.Active = false;
    }

    protected override void OnDisable()
    {
        if (BulletType == Kind.HumanRocket && !Node.IsDoomed)
        {
            Parts.Events.EffectEvent(EventKind.Explode, Node.Position);
            Node.LocalPosition = OriginalPosition;
            Damage = OriginalDamage;
        }
        IsCollide = false;
    }
}
