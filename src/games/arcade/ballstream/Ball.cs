namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// One ball of the stream, moved by hand every physics step: it looks one step and a little ahead along its way and
/// bounces off walls and bricks, passes through pickups, and ends its flight on the bottom wall.
/// </summary>
public sealed class Ball(SpriteRenderer renderer, IReadOnlyList<Sprite> skins, Color colour) : Component
{
    public const string Word = "Ball";
    public const int Layer = 8;
    public const float TimeToConsiderBeingStuck = 15;

    private const float LookAhead = 1.2f;
    private static readonly Vector3 BaseOffsetDirection = new(0, -0.1f, 0);
    private static readonly int RayLayers = ~Layers.Mask(Layer);

    private float _timer;

    public event Action<Ball>? HitFloor;

    public AudioClip? HitBrick { get; init; }
    public AudioClip? HitPickable { get; init; }

    /// <summary>Where the walls stand, set by the launcher that owns the ball.</summary>
    public BallStreamField Field { get; set; } = new(float.MinValue, float.MaxValue, float.MaxValue, float.MinValue);

    public float Speed { get; set; }
    public Vector3 Direction { get; set; }
    public float Timer => _timer;
    public SpriteRenderer Renderer => renderer;

    protected override void OnCreate()
    {
        renderer.Color = colour;
        renderer.Sprite = Rng.Pick(skins);
        Node.Get<Collider2D>()!.TriggerEntered += Entered;
    }

    protected override void OnEnable() => _timer = 0;

    protected override void OnDisable() => _timer = 0;

    protected override void OnPhysicsStep()
    {
        var t = Time.DeltaTime;
        Node.Position += Direction * Speed * t;
        _timer += t;
        if (KeptInField())
            return;
        var reach = Speed * t * LookAhead;
        if (Physics2D.Raycast(Node.Position2D, Direction.XY, reach, RayLayers) is not { } hit)
            return;
        if (hit.Node.Get<IHittableByBall>() is { } brick)
        {
            brick.BallHit(this);
            Play(HitBrick);
            _timer = 0;
        }
        var name = hit.Node.Name;
        if (name.Contains(BallStreamGame.BottomWallWord, StringComparison.Ordinal))
            return;
        if (name.Contains(ExtraBall.Word, StringComparison.Ordinal))
        {
            Play(HitPickable);
            _timer = 0;
            return;
        }
        var normal = hit.Normal with { Z = 0 };
        Direction -= 2 * Vector3.Dot(Direction, normal) * normal;
        if (_timer < TimeToConsiderBeingStuck)
            return;
        Direction += BaseOffsetDirection;
        _timer = 0;
    }

    /// <summary>
    /// A ball that slipped past a wall at a corner is put back on the wall's face and turned inwards, and one that fell
    /// past the bottom wall ends its flight, so that the turn always ends.
    /// </summary>
    private bool KeptInField()
    {
        var (position, direction) = (Node.Position, Direction);
        if (position.Y < Field.Floor)
        {
            HitFloor?.Invoke(this);
            return true;
        }
        if (position.X < Field.Left && direction.X < 0)
            (position.X, direction.X) = (Field.Left, -direction.X);
        else if (position.X > Field.Right && direction.X > 0)
            (position.X, direction.X) = (Field.Right, -direction.X);
        if (position.Y > Field.Top && direction.Y > 0)
            (position.Y, direction.Y) = (Field.Top, -direction.Y);
        if (direction == Direction)
            return false;
        (Node.Position, Direction) = (position, direction);
        return true;
    }

    private void Entered(Contact contact)
    {
        if (contact.Other.Node.Name.Contains(BallStreamGame.BottomWallWord, StringComparison.Ordinal))
            HitFloor?.Invoke(this);
    }

    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
            Audio.Play(clip);
    }
}
