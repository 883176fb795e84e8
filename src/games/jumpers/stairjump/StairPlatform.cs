namespace Lumora.Games.Jumpers.StairJump;

/// <summary>A platform of the pool: stands on its slot until it is left or the wall reaches it, then falls away.</summary>
/// <param name="pictures">For the filter glasses: the pictures, of which each platform shows one in <paramref name="child"/>.</param>
/// <param name="head">Coloured with <paramref name="child"/> where the variant says so.</param>
public sealed class StairPlatform(
    StairJumpParts parts,
    DiamondPickup diamond,
    Node? lastMarker,
    Node? bestMarker,
    StairJumpVariant variant,
    SpriteRenderer child,
    IReadOnlyList<Sprite> pictures,
    SpriteRenderer? head = null
) : StairJumpComponent(parts)
{
    private const float FallSeconds = 2;

    private Collider2D? _col;

    public DiamondPickup Diamond { get; } = diamond;
    public Node? LastMarker { get; } = lastMarker;
    public Node? BestMarker { get; } = bestMarker;
    public SpriteRenderer Child => child;
    public SpriteRenderer? Head => head;
    public Collider2D Collider => _col ??= Node.Get<Collider2D>()!;

    public Vector2 Position
    {
        set => Node.At(value.X, value.Y, 0);
    }

    public void ActivateDiamond() => Diamond.Node.Active = true;

    public void DoMove() =>
        Node.TweenY(Node.Position.Y - 2 * ViewCamera.HalfHeight, FallSeconds)
            .OnComplete(() =>
            {
                Node.Active = false;
                GameManager.DoSpawn();
                Node.KillTweens();
            });

    protected override void OnCreate()
    {
        _col = Node.Get<Collider2D>();
        HideAll();
        if (!variant.IsGlasses)
            return;
        // A platform keeps its picture and colour for the whole scene, also when it is laid again.
        child.Sprite = pictures[Rng.Range(0, pictures.Count)];
        var colour = variant.RandomTint();
        child.Color = colour;
        if (variant.ColoursHead && head is not null)
            head.Color = colour;
    }

    protected override void OnEnable()
    {
        if (!variant.IsGlasses)
            Collider.Enabled = true;
        Node.KillTweens();
    }

    protected override void OnDisable()
    {
        HideAll();
        Node.KillTweens();
    }

    private void HideAll()
    {
        Diamond.Node.Active = false;
        LastMarker?.Active = false;
        BestMarker?.Active = false;
    }
}
