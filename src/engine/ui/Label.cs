namespace Lumora.Engine;

/// <summary>Text on a canvas. It takes the size of its text on any side that has not been set, and wraps at its width.</summary>
public sealed class Label : Graphic, ISelfSizing
{
    private readonly TextBlock _block = new();
    private (float PixelsPerUnit, bool Snaps, int Generation) _raster;

    public Label(string text = "", float fontSize = 40) => (Text, FontSize) = (text, fontSize);

    /// <summary>May hold <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=48&gt;</c> and <c>&lt;b&gt;</c> tags.</summary>
    public string Text
    {
        get => _block.Text;
        set => Change(ref _block.Text, value ?? "");
    }

    public float FontSize
    {
        get => _block.FontSize;
        set => Change(ref _block.FontSize, value);
    }

    /// <summary>When set, a text too large for its rectangle shrinks as far as this.</summary>
    public float? MinFontSize
    {
        get => _block.MinFontSize;
        set => Change(ref _block.MinFontSize, value);
    }

    public bool Bold
    {
        get => _block.Bold;
        set => Change(ref _block.Bold, value);
    }

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get => _block.Align;
        set => Change(ref _block.Align, value);
    }

    public bool Wraps
    {
        get => _block.Wraps;
        set => Change(ref _block.Wraps, value);
    }

    /// <summary>Off for text that users wrote.</summary>
    public bool ReadsTags
    {
        get => _block.ReadsTags;
        set => Change(ref _block.ReadsTags, value);
    }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing
    {
        get => _block.LineSpacing;
        set => Change(ref _block.LineSpacing, value);
    }

    public Outline? Outline
    {
        get => _block.Outline;
        set => Change(ref _block.Outline, value);
    }

    /// <summary>The widest that the label makes itself.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The width that the text takes on one line, up to <see cref="MaxWidth"/>, whatever the rectangle.</summary>
    public float PreferredWidth => _block.WidthWithin(MaxWidth);

    /// <summary>The size of the text as it is shown in the present rectangle.</summary>
    public Vector2 TextSize => _block.FitInto(Node.Rect.Size).Size;
    public int LineCount => _block.FitInto(Node.Rect.Size).Lines.Length;

    protected override bool PaintsOwnColor => true;

    float ISelfSizing.Measure(int axis) => axis == 0 ? _block.WidthWithin(MaxWidth) : _block.HeightAt(Node.Rect.Width);

    /// <summary>The middle of a caret standing before the letter of that number.</summary>
    internal Vector2 CaretAt(int index)
    {
        var layout = _block.FitInto(Node.Rect.Size);
        var row = 0;
        while (row < layout.Lines.Length - 1 && index >= layout.Lines[row].End)
            row++;
        var line = layout.Lines[row];
        var x = index > line.Start ? layout.Letters[index - 1].X + layout.Letters[index - 1].Advance : 0;
        return _block.Origin(line, Node.Rect.Local) + new Vector2(x, FontSize * TextLayout.MiddleAboveBaseline);
    }

    internal override void Draw(IDrawSurface surface, Color tint, float steadyPixelsPerUnit, float zoom)
    {
        const float smallestStep = 0.5f;
        var pixelsPerUnit = surface.PixelsPerUnit / zoom;
        if (!(pixelsPerUnit > 0))
            return;
        var scale = pixelsPerUnit / steadyPixelsPerUnit;
        var isSteady = MathF.Abs(scale - 1) < 0.001f;
        var wanted =
            isSteady ? steadyPixelsPerUnit
            : steadyPixelsPerUnit > 0 ? steadyPixelsPerUnit * MathF.Max(TextBlock.Step(scale), smallestStep)
            : TextBlock.Step(pixelsPerUnit);
        var snaps = isSteady && surface.Camera is null;
        var raster = (wanted, snaps, Runtime.Current.Get<GlyphAtlas>().Generation);
        if (_raster != raster)
        {
            _raster = raster;
            MarkDirty();
        }
        if (snaps && zoom == 1)
            SnapToPixels(surface);
        base.Draw(surface, tint, steadyPixelsPerUnit, zoom);
    }

    protected override void BuildMesh(UiMesh mesh) =>
        _block.BuildMesh(mesh, Node.Rect.Local, Color.WithAlpha(1), _raster.PixelsPerUnit, _raster.Snaps);

    private static void SnapToPixels(IDrawSurface surface)
    {
        var (transform, corner, scale) = (surface.Transform, Display.Visible.Min, Display.Scale);
        var place = corner + Vector2.Round((transform.Translation.XY - corner) * scale) / scale;
        transform.Translation = place.WithZ(transform.Translation.Z);
        surface.Transform = transform;
    }

    private new void Change<T>(ref T field, T value)
    {
        if (_block.Change(ref field, value))
            MarkDirty();
    }
}
