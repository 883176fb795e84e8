namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// A power-up: picked up, it carries the player straight up for its time and half a second more, untouchable. The
/// emptied item stays until it drops out below. Its kind travels in its name.
/// </summary>
public sealed class PowerUp(SpriteRenderer sr, Body2D body, TileClimbGame manager) : Component
{
    public const float FlySpeed = 12;
    public const float LandingSeconds = 0.5f;

    public int ItemType { get; private set; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required IReadOnlyList<float> PowerTime { get; init; }

    /// <summary>Pictures on the player that show each kind in use; hidden until then.</summary>
    public required IReadOnlyList<Node> Worn { get; init; }
    public SpriteRenderer Renderer { get; } = sr;
    public TileClimbPlayer? Carried { get; private set; }
    public bool IsFlying { get; private set; }

    public void Init()
    {
        ItemType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, Sprites.Count - 1) : 0;
        Renderer.Sprite = Sprites[ItemType];
        Renderer.Enabled = true;
        IsFlying = false;
    }

    public IEnumerable<Wait> StopFly()
    {
        yield return Wait.Seconds(PowerTime[ItemType]);
        Worn[ItemType].Active = false;
        yield return Wait.Seconds(LandingSeconds);
        if (Carried is { IsAlive: true } carried)
        {
            carried.Body.Kind = BodyKind.Dynamic;
            carried.Box.Enabled = true;
        }
        IsFlying = false;
    }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (IsFlying && Carried is { IsAlive: true } carried)
        {
            carried.Node.Position += new Vector3(0, FlySpeed * Time.DeltaTime, 0);
            return;
        }
        if (manager.Floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, PooledKind.Item);
    }

    private void OnEnter(Contact contact)
    {
        if (IsFlying || !Renderer.Enabled || contact.OtherRoot.Get<TileClimbPlayer>() is not { } climber)
            return;
        if (contact.OtherRoot.Get<TileClimbPlayer>() is null)
            return;
        Carried = climber;
        Renderer.Enabled = false;
        climber.Body.Velocity = Vector2.Zero;
        climber.Body.Kind = BodyKind.Kinematic;
        climber.Box.Enabled = false;
        Worn[ItemType].Active = true;
        IsFlying = true;
        Run(StopFly());
    }
}
