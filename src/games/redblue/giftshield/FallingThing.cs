using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>
/// A falling thing: a shield, a gift, a rock or, while the monster is out, a bomb instead of a shield, named after its
/// kind. Its fall follows one of three paths out of the chute and hides it at the end; a separate blink rides on top.
/// </summary>
public sealed class FallingThing : Component
{
    public const float FallSeconds = 3.2f;
    public const string ShieldName = "Shield";
    public const string GiftName = "Gift";
    public const string ObstacleName = "Obstacle";
    public const string BombName = "Bomb";
    public const int Paths = 3;

    /// <summary>Where every fall starts: the chute's mouth.</summary>
    public static readonly Vector2 Start = new(0, 3.3f);

    /// <summary>The bend and the end of each path: out to the left, straight down, out to the right.</summary>
    private static readonly Vector2[] Bends = [new(-7.5f, 3.4f), new(0, 0), new(7.5f, 3.4f)];
    private static readonly Vector2[] Ends = [new(-4.4f, -5.8f), new(0, -5.8f), new(4.4f, -5.8f)];

    private readonly SpriteRenderer _image;
    private float _played;
    private bool _flickerLayer;

    public FallingThing(GiftShieldManager manager, SpriteRenderer image, Flicker flicker)
    {
        (Manager, _image, Flicker) = (manager, image, flicker);
    }

    public GiftShieldManager Manager { get; }
    public Flicker Flicker { get; }
    public SpriteRenderer Image => _image;

    /// <summary>Which of the three paths the fall takes.</summary>
    public int ProductPos { get; private set; }

    /// <summary>Whether the fall runs: off while every animation of the scene is frozen.</summary>
    public bool IsAnimating { get; private set; } = true;

    /// <summary>How far along its path it is, from 0 to 1.</summary>
    public float Progress => _played / FallSeconds;

    /// <summary>Starts a fall: the blink layer on or off, a path and a kind drawn, a bomb in place of a shield while the monster is out.</summary>
    public void SetProduct(bool setAnim, bool hasMonster)
    {
        Node.Active = true;
        _played = 0;
        _flickerLayer = setAnim;
        Flicker.Switch(setAnim && IsAnimating, FlickerSettings.FlickerSpeed(GiftShieldManager.FlickerFactor));
        ProductPos = Rng.Range(0, Paths);
        var (name, picture) = Rng.Range(0, 3) switch
        {
            2 => (ObstacleName, 2),
            1 => (GiftName, 1),
            _ => hasMonster ? (BombName, 3) : (ShieldName, 0),
        };
        Node.Name = name;
        _image.Sprite = GiftShieldArt.Sprites[picture];
        Node.Position2D = At(ProductPos, 0);
    }

    /// <summary>The end of the fall.</summary>
    public void ProductClose() => Node.Active = false;

    /// <summary>Freezes or resumes the fall and the blink.</summary>
    public void SetAnimating(bool on)
    {
        IsAnimating = on;
        Flicker.Enabled = on && _flickerLayer;
    }

    /// <summary>The point of a path at a share of the fall: a curve out of the chute that falls away ever faster.</summary>
    public static Vector2 At(int path, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var (bend, end) = (Bends[path], Ends[path]);
        return (1 - t) * (1 - t) * Start + 2 * (1 - t) * t * bend + t * t * end;
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        _played += Time.DeltaTime;
        Node.Position2D = At(ProductPos, Progress);
        if (_played >= FallSeconds)
            ProductClose();
    }
}
