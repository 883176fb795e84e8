/*
 * Holds the game's sounds and sprites as static fields, built once when the type is initialised,
 * beside the picture names the level builder picks characters from. Shapes are drawn in canvas
 * units with Y growing downwards. The builder gives its renderers a size in world units, so a
 * canvas here mainly sets proportions and detail. Things that turn or get aimed are drawn facing
 * right, which makes angle 0 point along positive X.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The game's pictures and sounds.</summary>
public static class BowArt
{
    private const string Game = "archery";

    /// <summary>
    /// The whoosh is mixed in at half volume so that the twang of the string stays in front.
    /// </summary>
    public static readonly AudioClip Fire = Synth.Mix(Sfx.Twang.Varied(Game), Sfx.Whoosh.Varied(Game).AtVolume(0.5f));
    public static readonly AudioClip Cut = Sfx.Slice.Varied(Game);
    public static readonly AudioClip Thunk = Sfx.Knock.Varied(Game);
    /// <summary>
    /// Two variants of one sound, told apart by the key they are varied with.
    /// </summary>
    public static readonly AudioClip[] Hurt = [Sfx.Hurt.Varied(Game), Sfx.Hurt.Varied(Game + "2")];
    public static readonly AudioClip Dead = Sfx.Fall.Varied(Game);
    public static readonly AudioClip Cheer = Synth.Mix(Sfx.Correct.Varied(Game), Sfx.Applause.AtVolume(0.3f));
    public static readonly AudioClip Squawk = Sfx.Chirp.Varied(Game);
    public static readonly AudioClip Baa = Synth.Mix(
        Sfx.Honk.Varied(Game).AtVolume(0.5f),
        Synth.Note(Instrument.Pluck, "A4", 0.3f)
    );
    public static readonly AudioClip Blast = Sfx.Explosion.Varied(Game);
    public static readonly AudioClip Warp = Sfx.Magic.Varied(Game);
    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip Begin = Sfx.Start.Varied(Game);
    /// <summary>
    /// The applause is both quieter and 0.3 seconds late, so the fanfare is heard first.
    /// </summary>
    public static readonly AudioClip Finish = Synth.Mix(
        Sfx.Fanfare.Varied(Game),
        Sfx.Applause.AtVolume(0.3f).After(0.3f)
    );
    public static readonly AudioClip Over = Sfx.Lose.Varied(Game);

    /// <summary>The characters to rescue, one a level slot.</summary>
    public static readonly string[] Characters =
    [
        "panda",
        "koala",
        "monkey-face",
        "rabbit-face",
        "cat-face",
        "dog-face",
        "fox",
        "hamster",
    ];

    /// <summary>
    /// The same curve is stroked twice, 22 wide in dark and then 10 wide in light, which leaves a
    /// dark rim of 6 on both sides. The order matters: the wide stroke would cover the narrow one.
    /// </summary>
    public static readonly Sprite Bow = Draw.Sprite(
        120,
        300,
        pen =>
        {
            pen.Path("M30 10 C120 60 120 240 30 290", Brush.Stroke(Color.Hex(0x8A5526), 22));
            pen.Path("M30 10 C120 60 120 240 30 290", Brush.Stroke(Color.Hex(0xC98A4B), 10));
            pen.Box(70, 130, 34, 40, Color.Hex(0x5B3716), radius: 8);
        }
    );

    /// <summary>
    /// The tip is at the right edge (218, 20) and the feathers are at the left, on the centre line
    /// of the 40 high canvas. Turning the picture would make arrows appear to fly sideways.
    /// </summary>
    public static readonly Sprite Arrow = Draw.Sprite(
        220,
        40,
        pen =>
        {
            pen.Box(20, 16, 170, 8, Color.Hex(0x8A5526), radius: 4);
            pen.Polygon([new(188, 6), new(218, 20), new(188, 34)], Color.Hex(0x5C6784));
            pen.Polygon([new(4, 6), new(34, 16), new(34, 24), new(4, 34), new(16, 20)], Color.Hex(0xF2545B));
        }
    );

    public static readonly Sprite Aim = Draw.Sprite(
        200,
        30,
        pen => pen.Line(0, 15, 200, 15, Color.White.WithAlpha(0.8f), 8, dash: 18)
    );

    /// <summary>
    /// Drawn upright and plain so that it can be stretched to any length; the builder uses it for
    /// rope links and for the bow's stand.
    /// </summary>
    public static readonly Sprite Rope = Draw.Sprite(
        16,
        100,
        pen => pen.Box(4, 0, 8, 100, Brush.Vertical(Color.Hex(0xC98A4B), Color.Hex(0x8A5526)), radius: 4)
    );

    public static readonly Sprite Hook = Draw.Sprite(
        60,
        40,
        pen => pen.Box(4, 8, 52, 24, Brush.Solid(Color.Hex(0x6B4226)).Outlined(Color.Hex(0x3E2511), 4), radius: 8)
    );

    public static readonly Sprite BarFrame = Draw.Sprite(
        120,
        28,
        pen => pen.Box(2, 2, 116, 24, Brush.Solid(Color.Hex(0x26335C)), radius: 12)
    );
    /// <summary>
    /// The pivot sits at the middle of the left edge, so scaling the fill along X shrinks it
    /// towards the left and its start stays put. With a centred pivot it would shrink from both
    /// ends.
    /// </summary>
    public static readonly Sprite BarFill = Draw.Sprite(
        120,
        28,
        pen => pen.Box(0, 0, 120, 28, Color.Hex(0x3DBE6C))
    ) with
    {
        Pivot = new(0, 0.5f),
    };

    /// <summary>
    /// One arrowhead, on the right, shows the way the helper faces at angle 0.
    /// </summary>
    public static readonly Sprite Helper = Draw.Sprite(
        140,
        140,
        pen =>
        {
            pen.Circle(70, 70, 64, Brush.Solid(Color.Hex(0xFFE066).WithAlpha(0.85f)).Outlined(Color.Hex(0xE8951A), 6));
            pen.Box(30, 64, 80, 12, Color.Hex(0x8A5526), radius: 6);
            pen.Polygon([new(106, 56), new(128, 70), new(106, 84)], Color.Hex(0x5C6784));
        }
    );

    /// <summary>
    /// Two heads mirrored about the centre at x = 70: the right one runs from 108 to 130, the left
    /// one from 32 to 10.
    /// </summary>
    public static readonly Sprite DoubleHelper = Draw.Sprite(
        140,
        140,
        pen =>
        {
            pen.Circle(70, 70, 64, Brush.Solid(Color.Hex(0x8FD3FF).WithAlpha(0.85f)).Outlined(Color.Hex(0x2E9BF0), 6));
            pen.Box(26, 64, 88, 12, Color.Hex(0x8A5526), radius: 6);
            pen.Polygon([new(108, 56), new(130, 70), new(108, 84)], Color.Hex(0x5C6784));
            pen.Polygon([new(32, 56), new(10, 70), new(32, 84)], Color.Hex(0x5C6784));
        }
    );

    public static readonly Sprite Portal = Draw.Sprite(
        140,
        140,
        pen =>
        {
            pen.Circle(
                70,
                70,
                64,
                Brush.Radial(Color.Hex(0xE0D4FF), Color.Hex(0x8B6CF0)).Outlined(Color.Hex(0x4B3599), 6)
            );
            pen.Circle(70, 70, 30, Color.Hex(0x26335C));
        }
    );

    public static readonly Sprite Tnt = Draw.Sprite(
        120,
        120,
        pen =>
        {
            pen.Box(6, 6, 108, 108, Brush.Solid(Color.Hex(0xF2545B)).Outlined(Color.Hex(0x8A2A30), 6), radius: 10);
            pen.Text("TNT", 60, 72, 40, Color.White);
        }
    );

    /// <summary>
    /// Tapers from 60 wide at the top to 120 at the base, with the door reaching the bottom edge at
    /// 296.
    /// </summary>
    public static readonly Sprite Tower = Draw.Sprite(
        160,
        300,
        pen =>
        {
            pen.Polygon(
                [new(50, 20), new(110, 20), new(140, 296), new(20, 296)],
                Brush.Solid(Color.Hex(0xF5EBD7)).Outlined(Color.Hex(0x8A5526), 6)
            );
            pen.Box(68, 220, 24, 76, Color.Hex(0x8A5526), radius: 8);
        }
    );

    public static readonly Sprite Sails = Draw.Sprite(
        300,
        300,
        pen =>
        {
            // The pen's origin is moved to the centre and turned by 0, 90, 180 and 270 degrees, so
            // one box serves for four sails. Each reaches from 10 to 140 units out, and the using
            // block undoes the turn before the next.
            for (var sail = 0; sail < 4; sail++)
                using (pen.At(150, 150, degrees: sail * 90))
                    pen.Box(
                        -14,
                        -140,
                        28,
                        130,
                        Brush.Solid(Color.Hex(0xFFFFFF)).Outlined(Color.Hex(0x5C6784), 5),
                        radius: 6
                    );
            // Drawn last, with a radius of 18, so that it covers the sails' inner ends, which
            // start 10 from the centre.
            pen.Circle(150, 150, 18, Color.Hex(0x5C6784));
        }
    );

    public static readonly Sprite Ledge = Props.Platform;
    public static readonly Sprite Ground = Tiles.Grass;
    public static readonly Sprite Cloud = Props.Cloud;
    public static readonly Sprite Bird = Pictures.Trimmed("bird");
    public static readonly Sprite Sheep = Pictures.Trimmed("ewe");
    public static readonly Sprite Hand = Pictures.Trimmed("backhand-index-pointing-left");
    public static readonly Sprite Lock = Pictures.Trimmed("locked");
    public static readonly Sprite Star = Pictures.Trimmed("star");
    public static readonly Sprite Card = Draw.Sprite(
        200,
        200,
        pen => pen.Box(6, 6, 188, 188, Brush.Solid(Color.Hex(0xFFFDF7)).Outlined(Color.Hex(0xFF8A3D), 8), radius: 32)
    );
}
