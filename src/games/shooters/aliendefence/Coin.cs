namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A coin that jumps out of a dead alien and, caught under the aim, flies to the coin counter.</summary>
public sealed class Coin : Component
{
    private const float ExpirySeconds = 5;
    private const float MinUp = 4;
    private const float MaxUp = 7;
    private const float MinSide = 0.75f;
    private const float MaxSide = 2;

    private EventManager? eventManager;
    private DelayedCall? expiry;

    public required Body2D rigid2D { get; init; }

    /// <summary>Seconds of the flight to the counter.</summary>
    public float timeToMove { get; init; } = 0.5f;

    /// <summary>Where the coin counter stands in the world.</summary>
    public required Func<Vector3> target { get; init; }
    public float timeStartMove { get; private set; }
    public Vector3 startPos { get; private set; }
    public bool isMoving { get; private set; }

    protected override void OnEnable()
    {
        isMoving = false;
        rigid2D.Kind = BodyKind.Dynamic;
        rigid2D.Position = Node.Position2D;
        var up = Rng.Range(MinUp, MaxUp);
        var side = Rng.Range(MinSide, MaxSide);
        rigid2D.Velocity = new(Rng.Range(0f, 1f) > 0.5f ? -side : side, up);
        expiry = After(ExpirySeconds, Disappear);
    }

    protected override void OnStart() => eventManager = EventManager.Instance;

    public void PrepareToMove()
    {
        startPos = Node.Position;
        timeStartMove = Time.Elapsed;
        isMoving = true;
        // Carried by hand from here, so that gravity and the ground let it go.
        rigid2D.Kind = BodyKind.Kinematic;
        rigid2D.Velocity = Vector2.Zero;
    }

    /// <summary>The expiry: a coin still waiting goes; one in flight is left to arrive.</summary>
    public void Disappear()
    {
        if (!isMoving)
            Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        var t = (Time.Elapsed - timeStartMove) / timeToMove;
        var position = startPos + (target() - startPos) * Math.Clamp(t, 0, 1);
        Node.Position = position;
        rigid2D.Position = position.XY;
        if (t < 1)
            return;
        isMoving = false;
        (eventManager ?? EventManager.Instance).PlayerGetCoin();
        Node.Active = false;
    }

    protected override void OnDisable()
    {
        expiry?.Cancel();
        Node.LocalPosition = Vector3.Zero;
    }
}
