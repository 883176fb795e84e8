namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>A knife: waits below the log, flies up when thrown, sticks in the log or glances off another knife.</summary>
public sealed class Knife(SpriteRenderer picture, BoxCollider2D blade, BoxCollider2D handle, PlayManager play)
    : Component
{
    private const float GameOverDelay = 0.5f;
    private const float FadeSeconds = 2;

    /// <summary>How near another knife counts as touching it, in world units.</summary>
    private const float TouchMargin = 0.04f;

    /// <summary>The upward impulse of a throw; with the knife's mass of 1, its speed in units a second.</summary>
    public float Speed { get; set; } = 1;
    public bool IsFire { get; set; }
    public bool IsHit { get; set; }
    public Body2D Rb { get; private set; } = null!;
    public AudioClip? KnifeClashSound { get; init; }
    public AudioClip? ThrowKnifeSfx { get; init; }
    public SpriteRenderer Picture => picture;

    /// <summary>Raised a moment after this knife has struck another: the game is over.</summary>
    public event Action? Clashed;

    protected override void OnCreate()
    {
        Rb = Node.Get<Body2D>() ?? Node.Children.Select(child => child.Get<Body2D>()).First(body => body is not null)!;
        Rb.Kind = BodyKind.Kinematic;
        Rb.ContactBegan += OnContact;
        SetColliders(false);
    }

    public void SetColliders(bool enabled) => blade.Enabled = handle.Enabled = enabled;

    public void ThrowKnife()
    {
        if (IsFire || play.IsGameOver)
            return;
        IsFire = true;
        SetColliders(true);
        Rb.Kind = BodyKind.Dynamic;
        Rb.AddImpulse(new Vector2(0, Speed));
        SoundManager.PlaySingle(ThrowKnifeSfx, 1);
    }

    /// <summary>Fades out and goes.</summary>
    public void DestroyMe() => picture.TweenAlpha(0, FadeSeconds).OnComplete(Node.Destroy);

    private void OnContact(Contact contact)
    {
        var other = contact.Other.Node;
        if (IsKnife(other.Name) && KnifeOf(other) is { IsFire: true } && !IsHit && IsFire)
        {
            if (!play.IsGameOver)
                Clash();
            return;
        }
        if (
            (
                other.Name.Contains("Circle", StringComparison.Ordinal)
                || other.Name.Contains("Boss", StringComparison.Ordinal)
            )
            && !IsHit
            && !play.IsGameOver
        )
        {
            // A knife met in the same step wins over the log: the log would otherwise hold a knife that struck another.
            if (TouchesFiredKnife())
            {
                Clash();
                return;
            }
            other.Get<SpinningLog>()?.Stick(this);
        }
    }

    private void Clash()
    {
        IsHit = true;
        play.IsGameOver = true;
        SetColliders(false);
        SoundManager.PlaySingle(KnifeClashSound, 1);
        Rb.Frozen = Freeze.None;
        Rb.Velocity = Vector2.Zero;
        Rb.AngularVelocity = Rng.Range(20f, 50f) * 25;
        Rb.AddImpulse(new Vector2(Rng.Range(-5f, 5f), -30));
        DestroyMe();
        After(GameOverDelay, () => Clashed?.Invoke());
    }

    private bool TouchesFiredKnife()
    {
        var bounds = blade.Bounds;
        var size = new Vector2(bounds.Size.X, bounds.Size.Y) + new Vector2(TouchMargin);
        foreach (var other in Physics2D.OverlapBoxAll(new(bounds.Center.X, bounds.Center.Y), size, triggers: false))
        {
            if (other.Node != Node && IsKnife(other.Node.Name) && KnifeOf(other.Node) is { IsFire: true })
                return true;
        }
        return false;
    }

    private static bool IsKnife(string name) => name.Contains("Knife", StringComparison.Ordinal);

    private static Knife? KnifeOf(Node node) => node.Get<Knife>() ?? node.Parent?.Get<Knife>();
}
