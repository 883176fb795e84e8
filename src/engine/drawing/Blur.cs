using SkiaSharp;

namespace Lumora.Engine;

public static class Blur
{
    /// <summary>A Gaussian blur has faded to nothing this many radii out.</summary>
    private const float Reach = 3;

    /// <summary>
    /// A new, out-of-focus sprite; <paramref name="radius"/> is in the sprite's pixels. It is larger by the margin that
    /// the blur spreads into, with the picture at the same place and scale in the world. Make it once, not every frame.
    /// </summary>
    public static Sprite Blurred(this Sprite sprite, float radius)
    {
        if (radius <= 0)
            return sprite;
        var region = sprite.Region;
        var margin = MathF.Ceiling(radius * Reach);
        var size = Vector2.Round(region.Grown(margin).Size);
        var texture = Texture.Painted(
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                using var filter = SKImageFilter.CreateBlur(radius, radius);
                using var paint = new SKPaint { ImageFilter = filter };
                var outer = canvas.SaveLayer(paint);
                canvas.ClipRect(SKRect.Create(margin, margin, region.Width, region.Height));
                canvas.Translate(margin - region.X, margin - (sprite.Texture.Height - region.Top));
                sprite.Texture.DrawOn(canvas);
                canvas.RestoreToCount(outer);
            }
        );
        return new(texture)
        {
            Name = sprite.Name,
            PixelsPerUnit = sprite.PixelsPerUnit,
            Pivot = (sprite.Pivot * region.Size + new Vector2(margin)) / size,
        };
    }
}
