using SkiaSharp;

namespace Lumora.Art;

/// <summary>How a <see cref="Pen"/> fills and edges a shape. A colour, or a literal such as 0xFF8A3D, is a brush too.</summary>
public sealed record Brush
{
    private const float ShadowOpacity = 0.25f;

    private Brush() { }

    private enum Blend
    {
        Down,
        Across,
        Outward,
    }

    /// <summary>Makes what it covers clear again.</summary>
    public static Brush Eraser { get; } = Solid(Color.White) with { Erases = true };

    private Color[] Fill { get; init; } = [];
    private Blend Direction { get; init; }
    private bool Erases { get; init; }
    private float Softness { get; init; }
    private (Color Color, float Width, float Dash)? Edge { get; init; }
    private (Color Color, float Blur, float Drop)? Shadow { get; init; }

    public static Brush Solid(Color color) => new() { Fill = [color] };

    /// <summary>Blends evenly from the top of the shape to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) => new() { Fill = colors, Direction = Blend.Down };

    /// <summary>Blends evenly from the left of the shape to its right.</summary>
    public static Brush Horizontal(params Color[] colors) => new() { Fill = colors, Direction = Blend.Across };

    /// <summary>Blends evenly from the middle of the shape to its rim.</summary>
    public static Brush Radial(params Color[] colors) => new() { Fill = colors, Direction = Blend.Outward };

    /// <summary>Only the edge, with round ends; dashed when <paramref name="dash"/> gives the length of a dash.</summary>
    public static Brush Stroke(Color color, float width, float dash = 0) => new() { Edge = (color, width, dash) };

    /// <summary>Adds a line centred on the edge.</summary>
    public Brush Outlined(Color color, float width) => this with { Edge = (color, width, 0) };

    /// <summary>Adds a soft shadow below; leave about twice the blur, plus the drop, free around the shape.</summary>
    public Brush Shadowed(float blur = 8, float drop = 4, Color? color = null) =>
        this with
        {
            Shadow = (color ?? Color.Black.WithAlpha(ShadowOpacity), blur, drop),
        };

    public Brush Blurred(float blur) => this with { Softness = blur };

    public static implicit operator Brush(Color color) => Solid(color);

    public static implicit operator Brush(uint rgb) => Solid(Color.Hex(rgb));

    internal void Paint(SKCanvas canvas, SKPath path)
    {
        if (Shadow is var (shade, blur, drop))
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop);
            var caster = Fill.Length == 0 && Edge is { } line ? Stroke(shade, line.Width, line.Dash) : Solid(shade);
            caster.Blurred(blur).Paint(canvas, path);
        }
        if (Fill.Length > 0)
            PaintFill(canvas, path);
        PaintEdge(canvas, path);
    }

    internal void PaintFill(SKCanvas canvas, SKPath path)
    {
        if (Fill.Length == 0)
            return;
        using var paint = NewPaint(Fill.Length == 1 ? Fill[0] : Color.White);
        using var gradient = Fill.Length > 1 ? Gradient(path.TightBounds) : null;
        paint.Shader = gradient;
        var inRows = gradient is not null && Direction == Blend.Down && Softness == 0 && !Erases;
        if (!inRows || !GradientRows.TryFill(canvas, path, paint, Fill))
            canvas.DrawPath(path, paint);
    }

    private void PaintEdge(SKCanvas canvas, SKPath path)
    {
        if (Edge is not var (color, width, dash))
            return;
        using var paint = NewPaint(color);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (true, width, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    private SKPaint NewPaint(Color color)
    {
        using var blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness / 2) : null;
        return new()
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            MaskFilter = blur,
            BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
    }

    private SKShader Gradient(SKRect box)
    {
        var colors = Array.ConvertAll(Fill, color => color.ToSkia());
        if (Direction == Blend.Outward)
        {
            var stretch = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
            return SKShader.CreateRadialGradient(default, 1, colors, null, SKShaderTileMode.Clamp, stretch);
        }
        SKPoint end = Direction == Blend.Down ? new(box.Left, box.Bottom) : new(box.Right, box.Top);
        return SKShader.CreateLinearGradient(box.Location, end, colors, SKShaderTileMode.Clamp);
    }
}
