namespace Lumora.Games.RedBlue.Traps;

/// <summary>
/// A wandering picture, drawn as two layers of one sprite, one in each colour. It walks straight on and turns at the
/// field's edge; the trap catches it if it is a target (<see cref="IsCooldown"/>).
/// </summary>
public sealed class WanderingPicture : Component
{
    public const string TrapTag = "Trap";

    /// <summary>Where a picture turns: this far inside the field's edge.</summary>
    private const float EdgeMargin = 1;

    private readonly Func<(float X, float Y)> _field;
    private TrapsManager? _manager;

    public WanderingPicture(
        LayerBreathing itemAnimator,
        SpriteRenderer imageLeft,
        SpriteRenderer imageRight,
        Func<(float, float)> field
    )
    {
        (ItemAnimator, ImageLeft, ImageRight, _field) = (itemAnimator, imageLeft, imageRight, field);
    }

    public bool IsCooldown { get; set; }
    public LayerBreathing ItemAnimator { get; }
    public SpriteRenderer ImageLeft { get; }
    public SpriteRenderer ImageRight { get; }
    public float Speed { get; set; } = 5;
    public Vector2 MovementDirection { get; private set; }
    public float MaxX { get; private set; }
    public float MaxY { get; private set; }
    public Sprite? Sprite => ImageLeft.Sprite;

    /// <summary>Sets the picture up for a wave: its animation by difficulty, the sprite on both layers, a colour each.</summary>
    public void SetItem(int diff, Sprite sprite, TrapsManager manager, (Color First, Color Second) colours)
    {
        _manager = manager;
        ItemAnimator.Enabled = diff < 2;
        ItemAnimator.Speed = diff == 0 ? 1 : 3;
        foreach (var layer in new[] { ImageLeft, ImageRight })
            layer.Node.Get<LayerBreathing>()!.Enabled = diff >= 2;
        ImageLeft.Sprite = ImageRight.Sprite = sprite;
        var swap = Rng.Chance(0.5f);
        (ImageLeft.Color, ImageRight.Color) = swap ? (colours.Second, colours.First) : (colours.First, colours.Second);
        ItemAnimator.Speed = 0.1f;
    }

    protected override void OnAttached() => Node.Get<CircleCollider2D>()!.TriggerEntered += OnEntered;

    protected override void OnStart()
    {
        (MaxX, MaxY) = _field();
        MovementDirection = Direction(Rng.Range(0, 360));
    }

    protected override void OnUpdate()
    {
        Node.Position2D += MovementDirection * Speed * Time.DeltaTime;
        var (x, y) = (Node.Position2D.X, Node.Position2D.Y);
        var outX = MathF.Abs(x) > MaxX - EdgeMargin;
        var outY = MathF.Abs(y) > MaxY - EdgeMargin;
        if (outX || outY)
            MovementDirection = Inward(Direction(Rng.Range(0, 360)), outX ? x : 0, outY ? y : 0);
    }

    /// <summary>
    /// A fresh direction past the edge points back in: on each axis where the picture is out, it heads for the middle,
    /// so that it cannot drift away and leave the wave uncatchable.
    /// </summary>
    public static Vector2 Inward(Vector2 direction, float outX, float outY)
    {
        if (outX != 0 && MathF.Sign(direction.X) == MathF.Sign(outX))
            direction.X = -direction.X;
        if (outY != 0 && MathF.Sign(direction.Y) == MathF.Sign(outY))
            direction.Y = -direction.Y;
        return direction;
    }

    private static Vector2 Direction(int degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new(MathF.Cos(radians), MathF.Sin(radians));
    }

    private void OnEntered(Contact contact)
    {
        if (contact.OtherRoot.Tag != TrapTag || !IsCooldown || !Node.Active)
            return;
        Node.Active = false;
        _manager?.AddScore();
    }
}
