namespace Lumora.Engine;

/// <summary>Text in the world, sorted among sprites. Its sizes are in world units.</summary>
public sealed class WorldText : Renderer, IColored
{
    /// <summary>Text is laid out in hundredths of a unit, where the measures of a canvas hold.</summary>
    private const float LayoutScale = 100;

    private readonly TextBlock _block = new() { Bold = true };
    private readonly UiMesh _mesh = new();
    private (float PixelsPerUnit, int Generation, Color Color, Rect Box)? _built;

    public WorldText(string text = "", float fontSize = 0.5f) => (Text, FontSize) = (text, fontSize);

    /// <summary>May hold the same tags as a <see cref="Label"/>.</summary>
    public string Text
    {
        get => _block.Text;
        set => Change(ref _block.Text, value ?? "");
    }

    /// <summary>The height of a Chinese character.</summary>
    public float FontSize
    {
        get => _block.FontSize / LayoutScale;
        set => Change(ref _block.FontSize, value * LayoutScale);
    }

    public bool Bold
    {
        get => _block.Bold;
        set => Change(ref _block.Bold, value);
    }

    /// <summary>The point of the text that lies on the node; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get => _block.Align;
        set => Change(ref _block.Align, value);
    }

    public Outline? Outline
    {
        get => _block.Outline is { } rim ? rim with { Width = rim.Width / LayoutScale } : null;
        set => Change(ref _block.Outline, value is { } rim ? rim with { Width = rim.Width * LayoutScale } : null);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Longer lines wrap.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public override Bounds LocalBounds => new((Box.Center / LayoutScale).WithZ(0), (Box.Size / LayoutScale).WithZ(0));

    private Rect Box
    {
        get
        {
            var width = _block.WidthWithin(MaxWidth * LayoutScale);
            var size = new Vector2(width, _block.HeightAt(width));
            return new(-size * Align, size);
        }
    }

    public override void Draw(IDrawSurface surface)
    {
        surface.Transform = Matrix4x4.CreateScale(1 / LayoutScale) * surface.Transform;
        if (!(surface.PixelsPerUnit > 0))
            return;
        var pixelsPerUnit = TextBlock.Step(surface.PixelsPerUnit);
        var wanted = (pixelsPerUnit, Runtime.Current.Get<GlyphAtlas>().Generation, Color.WithAlpha(1), Box);
        if (_built != wanted)
        {
            _built = wanted;
            _mesh.Clear();
            _block.BuildMesh(_mesh, Box, Color.WithAlpha(1), pixelsPerUnit, snaps: false);
        }
        _mesh.DrawOn(surface, Color.White.WithAlpha(Color.A));
    }

    private void Change<T>(ref T field, T value)
    {
        if (_block.Change(ref field, value))
            _built = null;
    }
}
