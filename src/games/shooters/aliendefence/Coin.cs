namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A coin that jumps out of a dead alien and, caught under the aim, flies to the coin counter.</summary>
public sealed class Coin : Component
{
    private const float ExpirySeconds = 5;
    private const float MinUp = 4;
    private const float MaxUp = 7;
    private const float MinSide = 0.75f;
    private const float MaxSide = 2;

    private EventManager? _eventManager;
    private DelayedCall? _expiry;

    public required AlienDefenceParts Parts { get; init; }
    public required Body2D Rigid2D { get; init; }

    /// <summary>Seconds of the flight to the counter.</summary>
    public float TimeToMove { get; init; } = 0.5f;

    /// <summary>Where the coin counter stands in the world.</summary>
    public required Func<Vector3> Target { get; init; }
    public float TimeStartMove { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public bool IsMoving { get; private set; }

    protected override void OnEnable()
    {
        IsMoving = false;
        Rigid2D.Kind = BodyKind.Dynamic;
        Rigid2D.Position = Node.Position2D;
        var up = Rng.Range(MinUp, MaxUp);
        var side = Rng.Range(MinSide, MaxSide);
        Rigid2D.Velocity = new(Rng.Range(0f, 1f) > 0.5f ? -side : side, up);
        _expiry = After(ExpirySeconds, Disappear);
    }

    protected override void OnStart() => _eventManager = Parts.Events;

    public void PrepareToMove()
    {
        StartPosition = Node.Position;
        TimeStartMove = Time.Elapsed;
        IsMoving = true;
        // Carried by hand from here, so that gravity and the ground let it go.
        Rigid2D.Kind = BodyKind.Kinematic;
        Rigid2D.Velocity = Vector2.Zero;
    }

    /// <summary>The expiry: a coin still waiting goes; one in flight is left to arrive.</summary>
    public void Disappear()
    {
        if (!IsMoving)
            Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        var t = (Time.Elapsed - TimeStartMove) / TimeToMove;
        var position = StartPosition + (Target() - StartPosition) * Math.Clamp(t, 0, 1);
        Node.Position = position;
        Rigid2D.Position = position.XY;
        if (t < 1)
            return;
        IsMoving = false;
        (_eventManager ?? Parts.Events).PlayerGetCoin();
        Node.Active = false;
    }

    protected override void OnDisable()
    {
        _expiry?.Cancel();
        Node.LocalPosition = Vector3.Zero;
    }
}
