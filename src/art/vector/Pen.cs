using SkiaSharp;

namespace Lumora.Art;

/// <summary>
/// Draws vector art. As in SVG, the origin is the top left corner, y points down and angles run clockwise from the
/// right. Transforms and clips last for a <c>using</c> block.
/// </summary>
public sealed class Pen(SKCanvas canvas, float width, float height)
{
    /// <summary>For the rare thing that the pen cannot do.</summary>
    public SKCanvas Canvas => canvas;
    public float Width => width;
    public float Height => height;

    /// <summary>Covers the whole picture.</summary>
    public void Fill(Brush brush)
    {
        // The size of a raster is rounded, so without the overlap its last row might be half covered.
        Box(-1, -1, width + 2, height + 2, brush);
    }

    /// <summary>A rectangle by its top left corner.</summary>
    public void Box(float x, float y, float width, float height, Brush brush, float radius = 0) =>
        Paint(Outlines.Box(x, y, width, height, radius), brush);

    public void Circle(float x, float y, float radius, Brush brush) => Ellipse(x, y, radius, radius, brush);

    public void Ellipse(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Paint(Outlines.Ellipse(x, y, radiusX, radiusY), brush);

    /// <summary>A closed shape whose corners are rounded off over <paramref name="rounding"/>.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Brush brush, float rounding = 0) =>
        Paint(Outlines.Polygon(corners, rounding), brush);

    /// <summary>A triangle, pentagon, hexagon and so on, with a corner at the top.</summary>
    public void Regular(float x, float y, float radius, int sides, Brush brush, float rounding = 0) =>
        Polygon(Outlines.Around(new(x, y), sides, radius, radius), brush, rounding);

    /// <summary><paramref name="inner"/> is the share of the radius at which the points meet.</summary>
    public void Star(
        float x,
        float y,
        float radius,
        Brush brush,
        int points = 5,
        float inner = 0.52f,
        float rounding = 0
    ) => Polygon(Outlines.Around(new(x, y), points * 2, radius, radius * inner), brush, rounding);

    /// <summary>The "d" string of an SVG path.</summary>
    public void Path(string svg, Brush brush) => Paint(Outlines.Parse(svg), brush);

    public void Line(float x1, float y1, float x2, float y2, Color color, float width, float dash = 0) =>
        Line([new(x1, y1), new(x2, y2)], color, width, dash);

    public void Line(ReadOnlySpan<Vector2> points, Color color, float width, float dash = 0) =>
        Paint(Outlines.Open(points), Brush.Stroke(color, width, dash));

    public void Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees, Color color, float width) =>
        Paint(Outlines.Arc(x, y, radius, fromDegrees, sweepDegrees, toCenter: false), Brush.Stroke(color, width));

    /// <summary>A slice of a disc.</summary>
    public void Pie(float x, float y, float radius, float fromDegrees, float sweepDegrees, Brush brush) =>
        Paint(Outlines.Arc(x, y, radius, fromDegrees, sweepDegrees, toCenter: true), brush);

    /// <summary>One line of bold text, centred on the point. Its outline lies behind the letters.</summary>
    public void Text(string text, float x, float y, float size, Brush brush)
    {
        using var font = FontFace.Bold.AtSize(size);
        // Digits, capitals and Chinese characters all have their middle about this far above the baseline.
        const float Middle = 0.37f;
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * Middle));
        brush.Paint(canvas, path);
        brush.PaintFill(canvas, path);
    }

    /// <summary>A library picture centred on the point.</summary>
    public void Picture(string name, float x, float y, float size, float degrees = 0, bool mirrored = false)
    {
        using (At(x, y, degrees: degrees))
        using (Scaled(mirrored ? -1 : 1, 1))
            Sprite(Pictures.Get(name), 0, 0, size);
    }

    /// <summary>Any sprite centred on the point; without a height it keeps its proportions.</summary>
    public void Sprite(Sprite sprite, float x, float y, float width, float? height = null, Color? tint = null)
    {
        var region = sprite.Region;
        using var placed = At(x, y);
        canvas.Scale(width / region.Width, height / region.Height ?? width / region.Width);
        canvas.Translate(-region.Center.X, region.Center.Y - sprite.Texture.Height);
        canvas.ClipRect(SKRect.Create(region.X, sprite.Texture.Height - region.Top, region.Width, region.Height));
        // In a layer of its own, the sprite's eraser cannot reach what lies beneath.
        using var layer = tint is { } color
            ? Filtered(SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate))
            : Faded(1);
        sprite.Texture.DrawOn(canvas);
    }

    /// <summary>Moves the origin to the point, then turns and scales about it.</summary>
    public PenScope At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new PenScope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Stretches about the origin; a negative factor mirrors.</summary>
    public PenScope Scaled(float x, float y)
    {
        var scope = new PenScope(canvas, canvas.Save());
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Draws twice: as given, and mirrored in the upright line through <paramref name="axisX"/>.</summary>
    public void Mirrored(float axisX, Action paint)
    {
        paint();
        using (At(axisX * 2, 0))
        using (Scaled(-1, 1))
            paint();
    }

    /// <summary>Keeps the drawing inside an SVG path.</summary>
    public PenScope Clip(string svg) => Clip(Outlines.Parse(svg));

    public PenScope ClipBox(float x, float y, float width, float height, float radius = 0) =>
        Clip(Outlines.Box(x, y, width, height, radius));

    public PenScope ClipCircle(float x, float y, float radius) => Clip(Outlines.Ellipse(x, y, radius, radius));

    /// <summary>Makes the drawing see-through as a whole. The eraser reaches only what is drawn within the block.</summary>
    public PenScope Faded(float opacity)
    {
        using var paint = new SKPaint { Color = Color.White.WithAlpha(opacity).ToSkia() };
        return new(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Takes over the filter.</summary>
    internal PenScope Filtered(SKColorFilter filter)
    {
        using (filter)
        using (var paint = new SKPaint { ColorFilter = filter })
            return new(canvas, canvas.SaveLayer(paint));
    }

    private PenScope Clip(SKPath path)
    {
        var scope = new PenScope(canvas, canvas.Save());
        using (path)
            canvas.ClipPath(path, antialias: true);
        return scope;
    }

    private void Paint(SKPath path, Brush brush)
    {
        using (path)
            brush.Paint(canvas, path);
    }
}
