namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The grenade: thrown from the wall, it bounces on the ground and explodes, or on the first alien it meets.</summary>
public sealed class Grenade : Component
{
    private const float Spin = -0.2f;

    /// <summary>Marks a throwing position not yet recorded.</summary>
    public static readonly Vector3 Unrecorded = new(999, 999, 999);

    private EventManager? eventManager;

    public Grenade(Collider2D collider)
    {
        collider.ContactBegan += OnCollisionEnter;
        collider.TriggerEntered += OnTriggerEnter;
    }

    public required Body2D rg2D { get; init; }
    public float horizontalForce { get; init; } = 1;
    public float verticalForce { get; init; } = 1;
    public int damage { get; init; }
    public Vector3 originalPos { get; private set; } = Unrecorded;

    /// <summary>Ground contacts before it explodes.</summary>
    public int bounceNumber { get; set; } = 1;
    public int currentBounce { get; private set; }

    protected override void OnStart()
    {
        eventManager = EventManager.Instance;
        originalPos = Node.Position;
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        if (Upgrades.GrenadeBounces(Prefs.GetInt(AlienDefenceConstants.GRENADE_UPGRADE)) is { } bounces)
            bounceNumber = bounces;
    }

    protected override void OnEnable()
    {
        if (originalPos != Unrecorded)
        {
            Node.Position = originalPos;
            rg2D.Position = originalPos.XY;
            rg2D.Velocity = Vector2.Zero;
            rg2D.AngularVelocity = 0;
        }
        currentBounce = 0;
        rg2D.AddImpulse(new(horizontalForce, verticalForce));
        rg2D.AddAngularImpulse(Spin);
    }

    private void OnCollisionEnter(Contact contact)
    {
        if (ContactTag.Of(contact) != ContactTag.Kind.Ground || !Node.Active)
            return;
        currentBounce++;
        if (currentBounce >= bounceNumber)
            Explode();
    }

    // Any trigger ends it: its layer meets only the aliens' hit boxes.
    private void OnTriggerEnter(Contact contact) => Explode();

    private void Explode()
    {
        (eventManager ?? EventManager.Instance).EffectEvent(EventKind.EXPLODE, Node.Position);
        Node.Active = false;
    }
}
