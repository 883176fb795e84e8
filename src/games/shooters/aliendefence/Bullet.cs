namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A bullet or rocket: it flies along its own right, ends on its first contact or out of view.</summary>
public sealed class Bullet : Component
{
    public enum Kind
    {
        HUMAN_BULLET,
        HUMAN_ROCKET,
        ENEMY_BULLET,
        ENEMY_ROCKET,
    }

    /// <summary>What a rocket of the top missile level adds.</summary>
    public const int RocketBonus = 200;

    private EventManager eventManager = null!;
    private SoundManager? soundManager;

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
    public Vector3 OriginalPos { get; private set; }
    public bool IsCollide { get; private set; }

    /// <summary>A rocket of the missile rain hits harder until it is next disabled.</summary>
    public void IncreaseDamage()
    {
        if (BulletType == Kind.HUMAN_ROCKET)
            Damage += RocketBonus;
    }

    // The damage is noted at creation, so that a bonus given before a rocket's first flight is not kept for good.
    protected override void OnCreate() => OriginalDamage = Damage;

    protected override void OnStart()
    {
        eventManager = EventManager.Instance;
        soundManager = SoundManager.Alive;
        OriginalPos = Node.LocalPosition;
    }

    protected override void OnUpdate() => Node.Position += Node.Right * Speed * Time.DeltaTime;

    private void OnTriggerEnter(Contact contact)
    {
        if (contact.Other.Node.Name == Node.Name || IsCollide)
            return;
        IsCollide = true;
        var events = eventManager ?? EventManager.Instance;
        var sounds = soundManager;
        var wall = ContactTag.Of(contact) == ContactTag.Kind.HumanWall;
        switch (BulletType)
        {
            case Kind.HUMAN_BULLET:
                events.EffectEvent(EventKind.HUMAN_BULLET_COLLIDE, Node.Position);
                sounds?.PlayAudio(sounds.ImpactSound);
                break;
            case Kind.HUMAN_ROCKET:
                sounds?.PlayAudio(sounds.ExplosionSound);
                break;
            case Kind.ENEMY_BULLET:
                events.EffectEvent(EventKind.ENEMY_BULLET_COLLIDE, Node.Position);
                if (wall)
                    events.HumanIsAttacked(Damage);
                sounds?.PlayAudio(sounds.ImpactSound);
                break;
            case Kind.ENEMY_ROCKET:
                events.EffectEvent(EventKind.EXPLODE, Node.Position);
                if (wall)
                    events.HumanIsAttacked(Damage);
                sounds?.PlayAudio(sounds.ExplosionSound);
                break;
        }
        Node.Active = false;
    }

    protected override void OnDisable()
    {
        if (BulletType == Kind.HUMAN_ROCKET && !Node.IsDoomed)
        {
            EventManager.Instance.EffectEvent(EventKind.EXPLODE, Node.Position);
            Node.LocalPosition = OriginalPos;
            Damage = OriginalDamage;
        }
        IsCollide = false;
    }
}
