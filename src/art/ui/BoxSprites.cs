using SkiaSharp;

namespace Lumora.Art;

/// <summary>The few sliced pictures from which every <see cref="RoundedBox"/> is put together.</summary>
internal static class BoxSprites
{
    /// <summary>Clear pixels round a box, so that its straight edges are smooth too.</summary>
    public const int Margin = 2;
    public const int ShadowReach = 24;

    private const int Middle = 4;

    private static readonly (int Radius, Sprite Sprite)[] Boxes =
    [
        .. new[] { 8, 16, 32, 48, 96, 256 }.Select(radius => (radius, Paint(radius, Margin, blur: 0))),
    ];

    private static readonly (int Radius, Sprite Sprite)[] Shadows =
    [
        .. new[] { 24, 36, 54, 80, 120 }.Select(radius => (radius, Paint(radius, ShadowReach, ShadowReach / 2.6f))),
    ];

    /// <summary>The smallest box whose corners need not be enlarged.</summary>
    public static (int Radius, Sprite Sprite) For(float radius) => AtLeast(Boxes, radius);

    /// <summary>The shadow whose corners are about so many times as large as its reach.</summary>
    public static (int Radius, Sprite Sprite) ShadowFor(float radiusPerReach) =>
        AtLeast(Shadows, radiusPerReach * ShadowReach);

    private static (int Radius, Sprite Sprite) AtLeast((int Radius, Sprite Sprite)[] shelf, float radius)
    {
        foreach (var box in shelf)
        {
            if (box.Radius >= radius)
                return box;
        }
        return shelf[^1];
    }

    private static Sprite Paint(int radius, int margin, float blur)
    {
        var size = 2 * (radius + margin) + Middle;
        var texture = Texture.Painted(
            size,
            size,
            canvas =>
            {
                using var softener = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    MaskFilter = softener,
                };
                canvas.DrawRoundRect(new SKRect(margin, margin, size - margin, size - margin), radius, radius, paint);
            }
        );
        return new(texture) { Name = "box", Border = radius + margin };
    }
}
