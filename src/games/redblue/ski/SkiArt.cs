namespace Lumora.Games.RedBlue.Ski;

/// <summary>The skier's three poses, the five things on the slope, the snowball, the finish and the slope's edges.</summary>
internal static class SkiArt
{
    public const float SkierWidth = 1.2f;
    public const float BulletSize = 0.36f;
    public const float EdgeTileWidth = 1.6f;
    public const float EdgeTileHeight = 2.4f;
    public const float FinishHeight = 1.1f;

    /// <summary>A thing's round area, as a share of its picture's width: a little inside the outline.</summary>
    public const float AreaShare = 0.32f;

    private const int PixelsPerUnit = 100;

    /// <summary>Widths of the five kinds, in the order of the kinds: gift, big gift, rock, tree, snow monster.</summary>
    private static readonly float[] KindWidths = [0.8f, 1.3f, 0.9f, 1.4f, 1.3f];

    private static readonly string[] KindPictures = ["wrapped-gift", "wrapped-gift", "rock", "evergreen-tree", "ogre"];

    public static readonly AudioClip ClipGet = Synth.Arpeggio(Instrument.Bell, "G5 B5 D6", step: 0.05f);
    public static readonly AudioClip ClipHurt = Synth.Mix(Sfx.Thud, Synth.Noise(0.2f, 2400, 500, 0.3f).AtVolume(0.6f));

    /// <summary>A little fanfare as the finish comes into view.</summary>
    public static readonly AudioClip ClipFinish = Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5 C6 -", step: 0.09f);

    /// <summary>0 straight, 1 turning left, 2 turning right.</summary>
    public static IReadOnlyList<Sprite> SkierPoses { get; } = [Skier(0), Skier(1), Skier(-1)];

    /// <summary>One picture for each kind of thing on the slope.</summary>
    public static IReadOnlyList<Sprite> ThingPictures { get; } =
    [.. KindPictures.Select((name, kind) => Rimmed(Pictures.Grey(name)).WithWidth(KindWidths[kind]))];

    /// <summary>A snowball.</summary>
    public static Sprite Bullet { get; } =
        Rimmed(
                Draw.Sprite(
                    64,
                    64,
                    pen =>
                    {
                        pen.Circle(32, 32, 28, Brush.Radial(Color.Hex(0xFFFFFF), Color.Hex(0xA8A8A8)));
                        pen.Circle(24, 24, 8, 0xFFFFFF);
                    }
                )
            )
            .WithWidth(BulletSize);

    /// <summary>The finish banner between two poles, white and grey for both eyes.</summary>
    public static Sprite Terminus(float width) =>
        Draw.Sprite(
            (int)(width * PixelsPerUnit),
            (int)(FinishHeight * PixelsPerUnit),
            pen =>
            {
                var (w, h) = (width * PixelsPerUnit, FinishHeight * PixelsPerUnit);
                pen.Box(0, 0, 16, h, 0xBDBDBD, radius: 8);
                pen.Box(w - 16, 0, 16, h, 0xBDBDBD, radius: 8);
                const float square = 22;
                for (var row = 0; row < 2; row++)
                {
                    for (var x = 16f; x < w - 16; x += square)
                    {
                        var white = ((int)((x - 16) / square) + row) % 2 == 0;
                        pen.Box(
                            x,
                            8 + row * square,
                            MathF.Min(square, w - 16 - x),
                            square,
                            Color.Hex(white ? 0xF2F2F2u : 0x5A5A5Au)
                        );
                    }
                }
                pen.Box(w / 2 - 90, 58, 180, 48, 0x3A3A3A, radius: 14);
                pen.Text("终点", w / 2, 82, 36, Brush.Solid(Color.White));
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>
    /// A strip of the slope's edge, seamless top to bottom: a fence of poles, pines and mounds of snow, all grey, trunks
    /// included, since both eyes see the edge.
    /// </summary>
    public static Sprite Edge { get; } =
        Draw.Sprite(
            (int)(EdgeTileWidth * PixelsPerUnit),
            (int)(EdgeTileHeight * PixelsPerUnit),
            pen =>
            {
                var (grey, trunk) = (Color.Hex(0x6E6E6E), Color.Hex(0x4E4E4E));
                pen.Line(12, 0, 12, 240, Color.Hex(0x9A9A9A), 5);
                for (var y = 20; y < 240; y += 60)
                    pen.Box(4, y, 16, 24, 0xD0D0D0, radius: 4);
                pen.Pine(96, 110, 0.3f, grey, snowy: true, trunk);
                pen.Pine(124, 230, 0.24f, Color.Hex(0x5A5A5A), snowy: true, trunk);
                pen.Ellipse(70, 150, 26, 8, Color.Hex(0x8A8A8A));
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>
    /// The skier from behind, heading down the slope: skis, legs, a jacket, a bobble hat and poles. A lean of 1 turns the
    /// skis and body to the left of the picture, −1 to the right.
    /// </summary>
    private static Sprite Skier(int lean) =>
        Rimmed(
                Draw.Sprite(
                    200,
                    240,
                    pen =>
                    {
                        var (light, mid, dark) = (Color.Hex(0xF0F0F0), Color.Hex(0xC4C4C4), Color.Hex(0x6A6A6A));
                        var turn = -lean * 24f;
                        // Skis.
                        using (pen.At(100, 170, degrees: turn))
                        {
                            pen.Box(-46, -70, 22, 150, mid, radius: 11);
                            pen.Box(24, -70, 22, 150, mid, radius: 11);
                            pen.Box(-46, 60, 22, 14, dark, radius: 6);
                            pen.Box(24, 60, 22, 14, dark, radius: 6);
                        }
                        using (pen.At(100 - lean * 10, 120, degrees: turn * 0.5f))
                        {
                            // Poles behind the arms.
                            pen.Line(-62, -20, -80, 100, dark, 6);
                            pen.Line(62, -20, 80, 100, dark, 6);
                            pen.Circle(-80, 100, 9, Brush.Stroke(dark, 4));
                            pen.Circle(80, 100, 9, Brush.Stroke(dark, 4));
                            // Legs, jacket and arms.
                            pen.Box(-30, 20, 24, 50, dark, radius: 10);
                            pen.Box(6, 20, 24, 50, dark, radius: 10);
                            pen.Box(-42, -50, 84, 80, light, radius: 30);
                            pen.Box(-42, -10, 84, 12, mid);
                            pen.Path("M-40 -36L-64 -14M40 -36L64 -14", Brush.Stroke(light, 18));
                            // Head with a hat and its bobble.
                            pen.Circle(0, -74, 30, mid);
                            pen.Box(-30, -96, 60, 26, light, radius: 12);
                            pen.Box(-32, -74, 64, 10, dark, radius: 5);
                            pen.Circle(0, -104, 12, 0xFFFFFF);
                        }
                    }
                )
            )
            .WithWidth(SkierWidth);

    /// <summary>A black rim, so that a tinted picture passing over the grey finish blends into black, not into grey.</summary>
    private static Sprite Rimmed(Sprite sprite) => Draw.Outlined(sprite, Color.Black);
}
