namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>A bar on the board or in a waiting row: its width, its kind, its pictures, and how it flies off as debris.</summary>
public sealed class BlockSlideBar : Component
{
    public const string SkinKey = "MysteryCircleSkinsDropdown";

    /// <summary>Debris removes itself this far below the board.</summary>
    private const float RemoveBelowY = -7;
    private const float DebrisGravityScale = 6;
    private const float DebrisFadeDelay = 0.7f;
    private const float DebrisFadeSeconds = 0.2f;
    private const float SpinImpulse = 10;

    public required int Width { get; init; }
    public bool BombBlock { get; set; }
    public bool HardBlock { get; set; }
    public int HardBlockBreakCounter { get; set; } = 1;

    /// <summary>For each skin, the pictures that a bar of this width may wear.</summary>
    public required IReadOnlyList<IReadOnlyList<Sprite>> Skins { get; init; }
    public required SpriteRenderer Image { get; init; }
    public required SpriteRenderer Shadow { get; init; }
    public required Node Blocks { get; init; }
    public Node? BombSpark { get; init; }
    public Node? BombEffect { get; init; }
    public Node? FxFire { get; init; }
    public Node? TutorialLight { get; init; }

    /// <summary>Whether it has left the board and is falling away.</summary>
    public bool IsDebris { get; private set; }

    public Vector2 Position
    {
        get => Node.Position.XY;
        set => Node.Position = value.WithZ(0);
    }

    public IEnumerable<Collider2D> Cells => Blocks.Children.Select(cell => cell.Require<Collider2D>());

    public void SetCollidersEnabled(bool enabled)
    {
        foreach (var cell in Cells)
            cell.Enabled = enabled;
    }

    /// <summary>Leaves the board under gravity with an upward kick and a spin, and fades away.</summary>
    public void BecomeDebris(float kickFrom, float kickTo, int imageOrder = 28, int shadowOrder = 27)
    {
        IsDebris = true;
        SetCollidersEnabled(false);
        this.KillTweens();
        Image.SortingOrder = imageOrder;
        Shadow.SortingOrder = shadowOrder;
        Shadow.Node.Active = true;
        var body = Node.Get<Body2D>() ?? Node.Add(new Body2D());
        body.GravityScale = DebrisGravityScale;
        body.AddImpulse(new(Rng.Range(-4f, 4f), Rng.Range(kickFrom, kickTo)));
        body.AddAngularImpulse(Rng.Range(-SpinImpulse, SpinImpulse));
        Image.TweenAlpha(0, DebrisFadeSeconds).Delayed(DebrisFadeDelay);
        Shadow.TweenAlpha(0, DebrisFadeSeconds).Delayed(DebrisFadeDelay);
    }

    protected override void OnStart()
    {
        var skin = Prefs.GetInt(SkinKey);
        if (skin > 0 && skin - 1 < Skins.Count)
            Image.Sprite = Rng.Pick(Skins[skin - 1]);
    }

    protected override void OnUpdate()
    {
        if (Node.Position.Y < RemoveBelowY)
            Node.Destroy();
    }
}
