namespace Lumora.Games.Match.Drawing;

/// <summary>A fillable region of a page: its colour eases towards the one it was given.</summary>
public sealed class DrawingAndColoringShapePart(SpriteRenderer spriteRenderer, PartMask mask) : Component
{
    public const float ColorLerpSpeed = 7;
    private const float Settled = 1e-10f;

    public SpriteRenderer SpriteRenderer => spriteRenderer;
    public int InitialSortingOrder { get; private set; }
    public Color TargetColor { get; private set; } = Color.White;

    /// <summary>Says where the region is solid.</summary>
    public PartMask Mask => mask;

    /// <summary>The drawing contents of the page on screen, whose tables the part reads when it first shows.</summary>
    public required Func<DrawingAndColoringDrawingContents?> CurrentContents { get; init; }

    public void ApplyInitialSortingOrder() => spriteRenderer.SortingOrder = InitialSortingOrder;

    public void ApplyInitialColor() => TargetColor = Color.White;

    public void SetColor(Color color) => TargetColor = color;

    /// <summary>Clears the fill at once, without easing.</summary>
    public void Whiten()
    {
        spriteRenderer.Color = Color.White;
        TargetColor = Color.White;
    }

    public static float Distance(Color a, Color b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B) + (a.A - b.A) * (a.A - b.A);

    public static bool Same(Color a, Color b) => Distance(a, b) < Settled;

    protected override void OnStart()
    {
        InitialSortingOrder = spriteRenderer.SortingOrder;
        if (CurrentContents() is not { } contents)
            return;
        if (contents.ShapePartsColors.TryGetValue(Node.Name, out var colour))
            (spriteRenderer.Color, TargetColor) = (colour, colour);
        if (contents.ShapePartsSortingOrder.TryGetValue(Node.Name, out var order))
            spriteRenderer.SortingOrder = order;
    }

    protected override void OnUpdate()
    {
        var colour = spriteRenderer.Color;
        if (Distance(colour, TargetColor) < Settled)
            return;
        // Frames are a fixed step, so the frame time needs no smoothing.
        var step = Math.Clamp(ColorLerpSpeed * Time.DeltaTime, 0, 1);
        spriteRenderer.Color = Color.Lerp(colour, TargetColor, step);
    }
}

/// <summary>Where a part's picture is solid, read once from the picture at a modest size.</summary>
public sealed class PartMask(Sprite sprite, float worldSize)
{
    private const int Cells = 160;
    private const byte SolidAlpha = 128;

    private readonly Lazy<bool[]> _solid = new(() =>
    {
        var pixels = sprite.Texture.Render(Cells, Cells);
        return [.. Enumerable.Range(0, Cells * Cells).Select(cell => pixels[cell * 4 + 3] >= SolidAlpha)];
    });

    /// <summary>A point well inside the region: of its solid cells, the one nearest their middle.</summary>
    public Vector2 Inside()
    {
        var cells = Enumerable.Range(0, Cells * Cells).Where(cell => _solid.Value[cell]).ToList();
        var middle = new Vector2(
            (float)cells.Average(cell => cell % Cells),
            (float)cells.Average(cell => cell / Cells)
        );
        var best = cells.MinBy(cell => Vector2.Distance(new(cell % Cells, cell / Cells), middle));
        var (u, v) = ((best % Cells + 0.5f) / Cells, 1 - (best / Cells + 0.5f) / Cells);
        return new((u - 0.5f) * worldSize, (v - 0.5f) * worldSize);
    }

    /// <summary>Whether a point, relative to the picture's centre in world units, lies on the solid region.</summary>
    public bool Contains(Vector2 local)
    {
        var (u, v) = (local.X / worldSize + 0.5f, local.Y / worldSize + 0.5f);
        if (u is < 0 or >= 1 || v is < 0 or >= 1)
            return false;
        var (column, row) = ((int)(u * Cells), (int)((1 - v) * Cells));
        return _solid.Value[Math.Min(row, Cells - 1) * Cells + column];
    }
}
