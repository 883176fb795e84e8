namespace Lumora.Games.RedBlue.Radish;

/// <summary>The hole, the four things and their hit pictures, shovel and blast, and the sounds.</summary>
internal static class RadishArt
{
    public static readonly AudioClip ClipScore = Synth.Mix(Sfx.Knock, Sfx.Pop.AtVolume(0.6f));
    public static readonly AudioClip ClipBomb = Sfx.Explosion;
    public static readonly AudioClip Fuse = Synth.Noise(0.5f, fromHz: 2500, toHz: 5000, swell: 0.3f);

    /// <summary>In picture order: 0 rabbit, 1 bomb, 2 mole, 3 carrot.</summary>
    public static IReadOnlyList<Sprite> HoleSprites { get; } =
    [Pictures.Grey("rabbit-face"), Pictures.Grey("bomb"), Pictures.Grey("beaver"), Pictures.Grey("carrot")];

    /// <summary>The mole after a tap: dizzy stars over its head.</summary>
    public static Sprite BurrowMole { get; } = Dizzy("beaver");

    /// <summary>The rabbit after a tap: dizzy too.</summary>
    public static Sprite Rabbit { get; } = Dizzy("rabbit-face");

    public static Sprite Shovel { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                using (pen.At(100, 100, degrees: 35))
                {
                    pen.Line(0, -90, 0, 20, Color.Hex(0xBDBDBD), 14);
                    pen.Box(-26, -96, 52, 14, 0xE0E0E0, radius: 7);
                    pen.Path("M-34 16H34V50Q34 88 0 96Q-34 88 -34 50Z", Brush.Solid(Color.Hex(0xEDEDED)));
                }
            }
        );

    public static Sprite Explode { get; } = Pictures.Grey("collision");

    /// <summary>A hole in a mound of earth.</summary>
    public static Sprite Hole { get; } =
        Draw.Sprite(
            300,
            160,
            pen =>
            {
                pen.Ellipse(150, 100, 146, 56, 0x9A9A9A);
                pen.Ellipse(150, 92, 120, 40, 0x2A2A2A);
                pen.Ellipse(150, 100, 104, 30, 0x141414);
                pen.Circle(40, 120, 10, 0xBDBDBD);
                pen.Circle(262, 126, 8, 0xBDBDBD);
            }
        );

    private static Sprite Dizzy(string name) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Sprite(Pictures.Grey(name), 100, 110, 170);
                pen.Star(50, 28, 20, 0xFFFFFF, rounding: 3);
                pen.Star(100, 14, 16, 0xFFFFFF, rounding: 3);
                pen.Star(150, 28, 20, 0xFFFFFF, rounding: 3);
            }
        );
}
