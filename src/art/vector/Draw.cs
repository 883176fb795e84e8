using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumora.Art;

/// <summary>
/// Makes sprites from vector drawings. A drawing runs later, whenever the window needs its pixels, and must give the
/// same picture each time. Keep the sprite in a static field and share it: each one is a texture of its own.
/// </summary>
public static class Draw
{
    private const int TrimSamples = 128;
    private const byte TrimAlpha = 32;
    private const int OutlineSteps = 24;

    private static readonly ConditionalWeakTable<Sprite, Sprite> Greys = [];
    private static readonly ConditionalWeakTable<Sprite, Sprite> Silhouettes = [];

    /// <summary>A sprite of 100 pixels to the unit, sharp at any scale.</summary>
    public static Sprite Sprite(int width, int height, Action<Pen> paint, string name = "")
    {
        var texture = Texture.Painted(width, height, canvas => paint(new(canvas, width, height)));
        texture.Name = name;
        return new(texture);
    }

    /// <summary>A square that repeats without seams: whatever crosses one edge comes back in at the other.</summary>
    public static Sprite Tile(int size, Color ground, Action<Pen> paint, string name = "")
    {
        var tile = Sprite(
            size,
            size,
            pen =>
            {
                pen.Fill(ground);
                for (var copy = 0; copy < 9; copy++)
                {
                    using (pen.At((copy % 3 - 1) * size, (copy / 3 - 1) * size))
                        paint(pen);
                }
            },
            name
        );
        tile.Texture.Repeats = true;
        return tile;
    }

    /// <summary>The sprite in bright grey with its inner detail kept, to be tinted for filter glasses.</summary>
    public static Sprite Grey(Sprite sprite) => Greys.GetValue(sprite, MakeGrey);

    /// <summary>The sprite's outline filled with white.</summary>
    public static Sprite Silhouette(Sprite sprite) =>
        Silhouettes.GetValue(
            sprite,
            static sprite => Recoloured(sprite, () => SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn))
        );

    /// <summary>
    /// The sprite with a rim like a sticker's, which sets it off from a grating. It grows by the rim, whose thickness
    /// is a share of its width.
    /// </summary>
    public static Sprite Outlined(Sprite sprite, Color color, float thickness = 0.04f)
    {
        var size = sprite.Region.Size;
        var rim = MathF.Ceiling(size.X * thickness);
        var grown = size + new Vector2(rim * 2);
        var outlined = Sprite(
            (int)grown.X,
            (int)grown.Y,
            pen =>
            {
                var center = grown / 2;
                using (pen.Filtered(SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn)))
                {
                    for (var step = 0; step < OutlineSteps; step++)
                    {
                        var at = center + Vector2.FromAngle(360f * step / OutlineSteps) * rim;
                        pen.Sprite(sprite, at.X, at.Y, size.X);
                    }
                }
                pen.Sprite(sprite, center.X, center.Y, size.X);
            },
            sprite.Name
        );
        return outlined with
        {
            PixelsPerUnit = sprite.PixelsPerUnit,
            Pivot = (sprite.Pivot * size + new Vector2(rim)) / grown,
        };
    }

    /// <summary>The sprite without its clear margin, at the same scale. This one is painted at once, to be measured.</summary>
    public static Sprite Trimmed(Sprite sprite)
    {
        var pixels = Sample(sprite, TrimSamples);
        var (min, max) = (new Vector2(TrimSamples), Vector2.Zero);
        for (var i = 0; i < TrimSamples * TrimSamples; i++)
        {
            if (pixels[i * 4 + 3] < TrimAlpha)
                continue;
            var at = new Vector2(i % TrimSamples, TrimSamples - 1 - i / TrimSamples);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
        }
        if (max == Vector2.Zero)
            return sprite;
        return sprite with
        {
            Region = Rect.Between(sprite.Region.At(min / TrimSamples), sprite.Region.At(max / TrimSamples)),
        };
    }

    /// <summary>
    /// The painted part of the sprite alone, on a texture no larger than that part, drawn where the whole sprite would
    /// be: for one of many layers of a large picture, each of which covers a little of it, so that the window keeps the
    /// part's pixels and not the whole picture's for every layer. This one is painted at once, to be measured.
    /// </summary>
    public static Sprite CutOut(Sprite sprite)
    {
        var pixels = Sample(sprite, TrimSamples);
        var (min, max) = (new Vector2(TrimSamples), Vector2.Zero);
        for (var i = 0; i < TrimSamples * TrimSamples; i++)
        {
            if (pixels[i * 4 + 3] == 0)
                continue;
            var at = new Vector2(i % TrimSamples, TrimSamples - 1 - i / TrimSamples);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
        }
        if (max == Vector2.Zero)
            return sprite;
        // A sample's cell either way, for the soft edge of a stroke that the sample shows fainter.
        (min, max) = (Vector2.Max(min - Vector2.One, Vector2.Zero), Vector2.Min(max + Vector2.One, new(TrimSamples)));
        var whole = sprite.Region;
        var (low, high) = (whole.At(min / TrimSamples), whole.At(max / TrimSamples));
        (low, high) = (new(MathF.Floor(low.X), MathF.Floor(low.Y)), new(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)));
        var source = sprite.Texture;
        var (width, height) = ((int)(high.X - low.X), (int)(high.Y - low.Y));
        var cut = Texture.Painted(
            width,
            height,
            canvas =>
            {
                // The canvas counts down from the top; the region counts up from the bottom.
                canvas.Translate(-low.X, high.Y - source.Height);
                source.DrawOn(canvas);
            }
        );
        (cut.Name, cut.Smooth) = (source.Name, source.Smooth);
        var pivot = whole.Min + sprite.Pivot * whole.Size;
        return new(cut)
        {
            Name = sprite.Name,
            PixelsPerUnit = sprite.PixelsPerUnit,
            Pivot = (pivot - low) / new Vector2(width, height),
        };
    }

    /// <summary>The sprite squeezed into a small square of premultiplied RGBA.</summary>
    internal static byte[] Sample(Sprite sprite, int side) =>
        Sprite(side, side, pen => pen.Sprite(sprite, side / 2f, side / 2f, side, side)).Texture.Render(side, side);

    private static Sprite MakeGrey(Sprite sprite)
    {
        var curve = new Lazy<GreyCurve>(() => new(sprite));
        return Recoloured(sprite, () => curve.Value.NewFilter());
    }

    private static Sprite Recoloured(Sprite sprite, Func<SKColorFilter> filter)
    {
        var source = sprite.Texture;
        var texture = Sprite(
            source.Width,
            source.Height,
            pen =>
            {
                using (pen.Filtered(filter()))
                    source.DrawOn(pen.Canvas);
            },
            source.Name
        ).Texture;
        (texture.Repeats, texture.Smooth) = (source.Repeats, source.Smooth);
        return sprite with { Texture = texture };
    }
}
