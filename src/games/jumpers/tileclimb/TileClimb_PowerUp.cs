namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// A power-up: picked up, it carries the player straight up for its time and half a second more, untouchable. The
/// emptied item stays until it drops out below. Its kind travels in its name.
/// </summary>
public sealed class TileClimb_PowerUp(SpriteRenderer sr, Body2D body) : Component
{
    public const float FlySpeed = 12;
    public const float LandingSeconds = 0.5f;

    public int itemType { get; private set; }
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required IReadOnlyList<float> powerTime { get; init; }

    /// <summary>Pictures on the player that show each kind in use; hidden until then.</summary>
    public required IReadOnlyList<Node> used { get; init; }
    public SpriteRenderer sr { get; } = sr;
    public TileClimb_Player? player { get; private set; }
    public bool fly { get; private set; }

    public void Init()
    {
        itemType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, sprites.Count - 1) : 0;
        sr.Sprite = sprites[itemType];
        sr.Enabled = true;
        fly = false;
    }

    public IEnumerable<Wait> StopFly()
    {
        yield return Wait.Seconds(powerTime[itemType]);
        used[itemType].Active = false;
        yield return Wait.Seconds(LandingSeconds);
        if (player is { IsAlive: true } carried)
        {
            carried.Body.Kind = BodyKind.Dynamic;
            carried.Box.Enabled = true;
        }
        fly = false;
    }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (fly && player is { IsAlive: true } carried)
        {
            carried.Node.Position += new Vector3(0, FlySpeed * Time.DeltaTime, 0);
            return;
        }
        if (TileClimb_GameManager.Instance is { } manager && manager.floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Item);
    }

    private void OnEnter(Contact contact)
    {
        if (fly || !sr.Enabled || contact.OtherRoot.Get<TileClimb_Player>() is not { } climber)
            return;
        if (contact.OtherRoot.Tag != "Player")
            return;
        player = climber;
        sr.Enabled = false;
        climber.Body.Velocity = Vector2.Zero;
        climber.Body.Kind = BodyKind.Kinematic;
        climber.Box.Enabled = false;
        used[itemType].Active = true;
        fly = true;
        Run(StopFly());
    }
}
