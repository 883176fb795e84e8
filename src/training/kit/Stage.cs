using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumora.Training;

/// <summary>The opaque, rounded ground that a game stands on in front of the grating. In the dark look it is only a grey frame.</summary>
public static class Stage
{
    /// <summary>Under all that a game draws.</summary>
    public const int SortingOrder = -1000;

    private const float RimWidth = 8;
    private const float UsualHalfHeight = 5;

    private static readonly Color Cream = Color.Hex(0xFFE9B8);
    private static readonly ConditionalWeakTable<Texture, ConcurrentDictionary<Design, Sprite>> Painted = [];

    /// <summary>A stage in the world, at the origin and in world units. Make the camera first.</summary>
    /// <param name="backdrop">Covers the stage; without one it is a soft gradient down to <paramref name="colour"/>.</param>
    public static SpriteRenderer InWorld(float width, float height, Sprite? backdrop = null, Color? colour = null)
    {
        // While a scene is being built no camera is running yet, so it is found by its tag.
        var camera = Scenes.FindTagged(Camera.MainTag).FirstOrDefault()?.Get<Camera>();
        var halfHeight = camera?.HalfSizeAt(MathF.Max(MathF.Abs(camera.Node.Position.Z), 1)).Y ?? UsualHalfHeight;
        var pixelsPerUnit = Display.Height / 2 / halfHeight;
        var sprite = SpriteOf(width * pixelsPerUnit, height * pixelsPerUnit, backdrop, colour);
        return new Node(nameof(Stage)).Add(new SpriteRenderer(sprite.WithWidth(width), SortingOrder));
    }

    /// <summary>A stage for a canvas, in its pixels. It arranges nothing: put the game under it.</summary>
    /// <inheritdoc cref="InWorld" path="/param"/>
    public static Image OnCanvas(float width, float height, Sprite? backdrop = null, Color? colour = null) =>
        new Node(nameof(Stage)).Add(new Image(SpriteOf(width, height, backdrop, colour))).Sized(width, height);

    private static Sprite SpriteOf(float width, float height, Sprite? backdrop, Color? colour)
    {
        var design = new Design(
            (int)MathF.Round(width),
            (int)MathF.Round(height),
            backdrop,
            colour ?? Cream,
            Ui.Look.IsDark
        );
        return Painted
            .GetOrCreateValue(backdrop?.Texture ?? Texture.White)
            .GetOrAdd(design, static design => Draw.Sprite(design.Width, design.Height, design.Paint, nameof(Stage)));
    }

    private sealed record Design(int Width, int Height, Sprite? Backdrop, Color Colour, bool IsDark)
    {
        public void Paint(Pen pen)
        {
            const float inset = RimWidth / 2;
            var (width, height) = (Width - RimWidth, Height - RimWidth);
            if (!IsDark)
            {
                using var clip = pen.ClipBox(inset, inset, width, height, Theme.Corner);
                pen.Fill(Brush.Vertical(Colour.Lighter(0.55f), Colour));
                if (Backdrop is { Size: var size })
                {
                    size *= MathF.Max(Width / size.X, Height / size.Y);
                    pen.Sprite(Backdrop, Width / 2f, Height / 2f, size.X, size.Y);
                }
            }
            var rim = IsDark ? Brush.Stroke(Color.Grey, RimWidth * 0.75f) : Brush.Stroke(Color.White, RimWidth);
            pen.Box(inset, inset, width, height, rim, Theme.Corner);
        }
    }
}
