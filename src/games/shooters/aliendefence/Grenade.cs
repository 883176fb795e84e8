namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The grenade: thrown from the wall, it bounces on the ground and explodes, or on the first alien it meets.</summary>
public sealed class Grenade : Component
{
    private const float Spin = -0.2f;

    /// <summary>Marks a throwing position not yet recorded.</summary>
    public static readonly Vector3 Unrecorded = new(999, 999, 999);

    private EventManager? _eventManager;

    public required AlienDefenceParts Parts { get; init; }

    public Grenade(Collider2D collider)
    {
        collider.ContactBegan += OnCollisionEnter;
        collider.TriggerEntered += OnTriggerEnter;
    }

    public required Body2D Rg2D { get; init; }
    public float HorizontalForce { get; init; } = 1;
    public float VerticalForce { get; init; } = 1;
    public int Damage { get; init; }
    public Vector3 OriginalPosition { get; private set; } = Unrecorded;

    /// <summary>Ground contacts before it explodes.</summary>
    public int BounceNumber { get; set; } = 1;
    public int CurrentBounce { get; private set; }

    protected override void OnStart()
    {
        _eventManager = Parts.Events;
        OriginalPosition = Node.Position;
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        if (Upgrades.GrenadeBounces(Prefs.GetInt(AlienDefenceConstants.GrenadeUpgrade)) is { } bounces)
            BounceNumber = bounces;
    }

    protected override void OnEnable()
    {
        if (OriginalPosition != Unrecorded)
        {
            Node.Position = OriginalPosition;
            Rg2D.Position = OriginalPosition.XY;
            Rg2D.Velocity = Vector2.Zero;
            Rg2D.AngularVelocity = 0;
        }
        CurrentBounce = 0;
        Rg2D.AddImpulse(new(HorizontalForce, VerticalForce));
        Rg2D.AddAngularImpulse(Spin);
    }

    private void OnCollisionEnter(Contact contact)
    {
        if (ContactTag.Of(contact) != ContactTag.Kind.Ground || !Node.Active)
            return;
        CurrentBounce++;
        if (CurrentBounce >= BounceNumber)
            Explode();
    }

    // Any trigger ends it: its layer meets only the aliens' hit boxes.
    private void OnTriggerEnter(Contact contact) => Explode();

    private void Explode()
    {
        (_eventManager ?? Parts.Events).EffectEvent(EventKind.Explode, Node.Position);
        Node.Active = false;
    }
}
