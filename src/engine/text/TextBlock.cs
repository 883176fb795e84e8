/*
 * Lays out one text and remembers the results, so that asking again with the same numbers costs
 * only comparisons. All measuring and fitting goes through LayOut, which works on a single shared
 * layout: that holds the outcome of the latest call only. Origin and AddLetters read it as it
 * stands, so FitInto has to come first. NaN marks a remembered value as unknown, since it equals
 * nothing. The public fields must be set through Change once the text has been laid out, or old
 * results stay in use.
 */
namespace Lumora.Engine;

/// <summary>A text with its style, laid out on demand: what <see cref="Label"/> and <see cref="WorldText"/> share.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Tolerance in the text's units, so that a tiny excess does not shrink the text.
    /// </summary>
    private const float Slack = 0.5f;
    private const int MinPixelSize = 6;

    private readonly TextLayout _layout = new();
    private float _parsedSize = float.NaN;
    private float _brokenAt = float.NaN;
    private (float Limit, float Width) _measuredWidth = (float.NaN, 0);
    private (float Width, float Height) _measuredHeight = (float.NaN, 0);
    private Vector2 _fittedBox = Vector2.NaN;
    private float _fittedSize;

    public string Text = "";
    public float FontSize;
    /// <summary>
    /// Null forbids shrinking: FitInto then keeps FontSize even if the text overflows.
    /// </summary>
    public float? MinFontSize;
    public float LineSpacing = 1;
    public bool Bold;
    public bool ReadsTags = true;
    public bool Wraps = true;
    public Vector2 Align = Anchor.Center;
    public Outline? Outline;

    /// <summary>Stores a new value in one of the fields above and tells whether it differed.</summary>
    public bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        _parsedSize = _measuredWidth.Limit = _measuredHeight.Width = _fittedBox.X = float.NaN;
        return true;
    }

    public float WidthWithin(float limit)
    {
        // A line can come out wider than the limit, as when Wraps is off, hence the minimum.
        if (_measuredWidth.Limit != limit)
            _measuredWidth = (limit, MathF.Min(limit, LayOut(FontSize, limit).Size.X));
        return _measuredWidth.Width;
    }

    public float HeightAt(float width)
    {
        if (_measuredHeight.Width != width)
            _measuredHeight = (width, LayOut(FontSize, width).Size.Y);
        return _measuredHeight.Height;
    }

    /// <summary>The text in a box, at the largest allowed size that fits it.</summary>
    public TextLayout FitInto(Vector2 box)
    {
        if (_fittedBox != box)
        {
            (_fittedBox, _fittedSize) = (box, FontSize);
            // From 40 with a minimum of 30 it tries 40, 37.6, 35.3, 33.2 and 31.2, then settles on
            // 30 without checking that it fits. The floor of 1 ends the loop when the minimum is
            // 0.
            while (
                _fittedSize > MathF.Max(MinFontSize ?? FontSize, 1) && Overflows(LayOut(_fittedSize, box.X).Size, box)
            )
                _fittedSize = MathF.Max(MinFontSize ?? FontSize, _fittedSize * ShrinkStep);
        }
        // Needed even for a remembered box, as WidthWithin or HeightAt may have left the layout at
        // another size.
        return LayOut(_fittedSize, box.X);
    }

    /// <summary>Where a line's baseline begins.</summary>
    public Vector2 Origin(in TextLayout.Line line, Rect box) =>
        new(
            box.Left + (box.Width - line.Width) * Align.X,
            box.Bottom + (box.Height - _layout.Size.Y) * Align.Y + _layout.Size.Y - line.Baseline
        );

    /// <summary>With <paramref name="snaps"/>, each texel of a glyph lands on one window pixel.</summary>
    public void BuildMesh(UiMesh mesh, Rect box, Color color, float pixelsPerUnit, bool snaps)
    {
        FitInto(box.Size);
        // The rim's picture is the whole letter thickened, not a ring, so it goes in before the
        // letters.
        if (Outline is { Width: > 0 } outline)
            AddLetters(mesh, box, outline.Color, outline.Width, pixelsPerUnit, snaps);
        AddLetters(mesh, box, color, 0, pixelsPerUnit, snaps);
    }

    /// <summary>Rounds a scale up to a half octave, so that text that grows or nears needs few sets of glyphs.</summary>
    public static float Step(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2 - 0.01f) / 2);

    private static bool Overflows(Vector2 size, Vector2 box) => size.X > box.X + Slack || size.Y > box.Y + Slack;

    private void AddLetters(UiMesh mesh, Rect box, Color color, float outline, float pixelsPerUnit, bool snaps)
    {
        var atlas = Runtime.Current.Get<GlyphAtlas>();
        foreach (ref readonly var line in _layout.Lines)
        {
            var origin = Origin(line, box);
            foreach (ref readonly var letter in _layout.Letters[line.Start..line.End])
            {
                if (letter.IsSpace)
                    continue;
                var wanted = Maths.RoundToInt(letter.Size * pixelsPerUnit);
                var pixelSize = Math.Clamp(wanted, MinPixelSize, GlyphAtlas.MaxPixelSize);
                var pen = origin + new Vector2(letter.X, 0);
                // Text units per texel: size 400 at one pixel per unit is painted at 320, so each
                // texel covers 1.25 units.
                var unit = letter.Size / pixelSize;
                // A clamped size cannot match texels to pixels, so it is left unsnapped.
                if (snaps && pixelSize == wanted)
                    (pen, unit) = (Vector2.Round(pen * pixelsPerUnit) / pixelsPerUnit, 1 / pixelsPerUnit);
                // The rim's width in texels, rounded up to a half: 3 units at 0.8 per texel are
                // 3.75, so 4. As the width is part of the atlas key, this keeps down the number of
                // pictures.
                var glyph = atlas.Get(letter, pixelSize, MathF.Ceiling(outline / unit * 2) / 2);
                if (glyph.Page is null)
                    continue;
                mesh.Use(glyph.Page);
                var area = new Rect(pen + glyph.Box.Min * unit, glyph.Box.Size * unit);
                mesh.AddQuad(area, glyph.Uv, outline > 0 ? color : letter.Color ?? color);
            }
        }
    }

    private TextLayout LayOut(float size, float width)
    {
        // Letters depend on the size and line breaks on the width, so a new width alone skips the
        // parsing. New letters make the old breaks void.
        if (_parsedSize != size)
        {
            _layout.SetText(Text, _parsedSize = size, Bold, ReadsTags);
            _brokenAt = float.NaN;
            MissingGlyphs.Report(_layout.Letters);
        }
        var limit = Wraps ? width : float.PositiveInfinity;
        if (_brokenAt != limit)
            _layout.Break(_brokenAt = limit, LineSpacing);
        return _layout;
    }
}
