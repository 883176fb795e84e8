namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>
/// A lizard in a deep stone well. In the filter-glasses scenes the well and the lizard are grey, to be tinted, and the
/// well is dark, so that a red lizard still stands out on a red well; the spikes and the pick-ups stay white for both eyes.
/// </summary>
internal static class SpikeDodgeArt
{
    /// <summary>The inner faces of the walls, and how thick they show.</summary>
    public const float WallX = 1.5f;
    public const float WallThickness = 0.6f;
    public const float WellWidth = 2 * (WallX + WallThickness);
    private const int TilePixels = (int)(WellWidth * 100);

    public const float RunnerSize = 0.9f;
    public const float SpikeLength = 1.1f;
    public const float PickUpSize = 0.75f;

    public static readonly AudioClip Click = Sfx.Flip.Varied(nameof(SpikeDodge)).AtVolume(0.7f);
    public static readonly AudioClip Crash = Sfx.Crash.Varied(nameof(SpikeDodge));
    public static readonly AudioClip Pick = Sfx.Sparkle.Varied(nameof(SpikeDodge));
    public static readonly AudioClip Music = Tunes.For(nameof(SpikeDodge), Mood.Mysterious);

    public static Sprite Runner { get; } = Pictures.Trimmed("lizard");

    public static Sprite Star { get; } = Pictures.Trimmed("glowing-star");
    public static Sprite Diamond { get; } = Pictures.Trimmed("gem-stone");

    public static Sprite Well { get; } = PaintWell(Palette.Colour);

    /// <summary>Dim, so that a lizard of the well's own colour stands out on it.</summary>
    public static Sprite DarkWell { get; } = PaintWell(Palette.Grey);

    /// <summary>Points right, its base on a left-hand wall; mirrored, it hangs on the right-hand one.</summary>
    public static Sprite Spike { get; } = Draw.Sprite(110, 70, pen => PaintSpike(pen, rim: 0));

    /// <summary>The spike for the glasses: a black rim keeps its grey from blending into the tinted wall behind, where
    /// the blend would show to both eyes.</summary>
    public static Sprite RimmedSpike { get; } = Draw.Sprite(110, 70, pen => PaintSpike(pen, GlassesRim));

    private const float GlassesRim = 4;

    private static void PaintSpike(Pen pen, float rim)
    {
        pen.Box(0, 4, 18, 62, Rimmed(0x9AA3B5, rim), radius: 6);
        pen.Polygon([new(12, 4), new(108, 35), new(12, 66)], Rimmed(0xE8ECF4, rim), rounding: 4);
        pen.Polygon([new(12, 35), new(108, 35), new(12, 66)], 0xB4BCCC, rounding: 4);
        pen.Circle(9, 35, 5, 0x6F7890);
    }

    private static Brush Rimmed(uint colour, float rim) =>
        rim > 0 ? Brush.Solid(Color.Hex(colour)).Outlined(Color.Black, rim) : Brush.Solid(Color.Hex(colour));

    /// <summary>The spike's outline in its own units, a little inside the picture, so that a graze does not count.</summary>
    public static readonly Vector2[] SpikeOutline = [new(-0.42f, -0.27f), new(0.5f, 0), new(-0.42f, 0.27f)];

    private static Sprite PaintWell(Palette palette) =>
        Draw.Tile(
            TilePixels,
            palette.Shaft,
            pen =>
            {
                var stones = new RandomSource(7);
                const int wall = (int)(WallThickness * 100);
                // Glints deep in the well, which roll past with it.
                for (var glint = 0; glint < 9; glint++)
                {
                    var (x, y) = (stones.Range(wall + 30f, TilePixels - wall - 30f), stones.Range(0f, TilePixels));
                    pen.Star(x, y, stones.Range(4f, 9f), palette.Glint, rounding: 1);
                }
                pen.Mirrored(TilePixels / 2f, () => Wall(pen, palette, wall));
            }
        );

    private static void Wall(Pen pen, Palette palette, int wall)
    {
        pen.Box(-10, -20, wall + 10, TilePixels + 40, palette.Mortar);
        const int rows = 10;
        const float height = (float)TilePixels / rows;
        for (var row = 0; row < rows; row++)
        {
            var shift = row % 2 * 0.5f;
            for (var brick = -1; brick < 2; brick++)
            {
                var shade = (row + brick) % 3 == 0 ? palette.Stone : palette.LightStone;
                pen.Box(
                    (brick + shift) * wall * 0.9f + 3,
                    row * height + 3,
                    wall * 0.9f - 6,
                    height - 6,
                    shade,
                    radius: 8
                );
            }
        }
        pen.Box(wall - 8, -20, 10, TilePixels + 40, palette.Edge);
        // Moss along the inner edge.
        for (var tuft = 0; tuft < 6; tuft++)
            pen.Circle(wall - 2, 30 + tuft * TilePixels / 6f, 12, palette.Moss);
    }

    private sealed record Palette(
        Color Shaft,
        Color Glint,
        Color Mortar,
        Color Stone,
        Color LightStone,
        Color Edge,
        Color Moss
    )
    {
        public static readonly Palette Colour = new(
            Color.Hex(0x1E2A4A),
            Color.Hex(0x8FD3FF),
            Color.Hex(0x4A3B33),
            Color.Hex(0x8C6E5A),
            Color.Hex(0xA88A70),
            Color.Hex(0x3A2E28),
            Color.Hex(0x5FAE4E)
        );

        public static readonly Palette Grey = new(
            Shade(0.12f),
            Shade(0.4f),
            Shade(0.2f),
            Shade(0.34f),
            Shade(0.42f),
            Shade(0.16f),
            Shade(0.5f)
        );

        private static Color Shade(float level) => new(level, level, level);
    }
}
