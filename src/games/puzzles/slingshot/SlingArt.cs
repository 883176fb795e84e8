/*
 * Holds the clips and sprites that the game's components share, each made once when the class's
 * static fields are initialised. Sounds start from the common Sfx clips, and most are passed
 * through Varied with the game's key, then some are mixed or made quieter. Sprites are either
 * taken from shared picture sets or drawn by a callback on a canvas whose size comes first. Within
 * a drawing later shapes cover earlier ones and y grows downwards. Initialisers run from top to
 * bottom, so a field that reads another static readonly field must stand below it.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The game's pictures and sounds.</summary>
public static class SlingArt
{
    /// <summary>
    /// SlingBomb, SlingBounce, SlingBubble and SlingLaserCollision compare a node's tag with this
    /// text, so a ball without it would set off no bomb, get no kick, enter no bubble and be burnt
    /// by a beam.
    /// </summary>
    public const string BallTag = "Ball";
    private const string Game = "slingshot";

    public static readonly AudioClip Stretch = Sfx.Twang.Varied(Game);
    public static readonly AudioClip Release = Sfx.Whoosh.Varied(Game);
    /// <summary>
    /// Three alternative clips. The second and third use the keys "slingshot2" and "slingshot3" in
    /// place of the plain one, and the third also has a hit mixed in at volume 0.4.
    /// </summary>
    public static readonly AudioClip[] Shatter =
    [
        Sfx.Clink.Varied(Game),
        Sfx.Knock.Varied(Game + "2"),
        Synth.Mix(Sfx.Clink.Varied(Game + "3"), Sfx.Hit.AtVolume(0.4f)),
    ];
    public static readonly AudioClip Snap = Sfx.Break.Varied(Game);
    public static readonly AudioClip Boing = Sfx.Bounce.Varied(Game);
    public static readonly AudioClip BubbleIn = Sfx.Bubble.Varied(Game);
    public static readonly AudioClip BubbleBurst = Sfx.Pop.Varied(Game);
    public static readonly AudioClip Click = Sfx.Select.Varied(Game);
    public static readonly AudioClip Cannon = Sfx.Shoot.Varied(Game).AtVolume(0.4f);
    public static readonly AudioClip Flip = Sfx.Flip.Varied(Game);
    public static readonly AudioClip Zap = Sfx.Laser.Varied(Game).AtVolume(0.6f);
    public static readonly AudioClip Warp = Sfx.Magic.Varied(Game);
    public static readonly AudioClip Fall = Sfx.Fall.Varied(Game).AtVolume(0.5f);
    public static readonly AudioClip Blast = Sfx.Explosion.Varied(Game);
    public static readonly AudioClip Win = Synth.Mix(Sfx.Win.Varied(Game), Sfx.Applause.AtVolume(0.3f).After(0.3f));
    public static readonly AudioClip Lose = Sfx.Lose.Varied(Game);

    /// <summary>
    /// Must stay above Tins, which reads it while the class initialises; below it, the array would
    /// still be null and Select would throw. Five colours here give five pin sprites, so adding a
    /// colour adds a pin.
    /// </summary>
    private static readonly uint[] PinColours = [0xF2545B, 0x2E9BF0, 0x3DBE6C, 0x8B6CF0, 0xFF8A3D];

    /// <summary>The pins' pictures; each pin takes one at random.</summary>
    public static readonly Sprite[] Tins = [.. PinColours.Select(Pin)];

    public static readonly Sprite Ball = Draw.Sprite(
        120,
        120,
        pen =>
        {
            pen.Circle(
                60,
                62,
                56,
                Brush.Radial(Color.Hex(0xFF8A8F), Color.Hex(0xC2303A)).Outlined(Color.Hex(0x7A1E27), 5)
            );
            // The half-transparent highlight sits up and left of the ball's centre, at (42, 40)
            // against (60, 62), and is drawn last so that the red fill does not hide it.
            pen.Ellipse(42, 40, 16, 10, Color.White.WithAlpha(0.7f));
        }
    );

    public static readonly Sprite Dot = Draw.Sprite(
        40,
        40,
        pen => pen.Circle(20, 20, 16, Brush.Solid(Color.White).Outlined(Color.Hex(0x26335C), 4))
    );

    public static readonly Sprite Post = Draw.Sprite(
        200,
        260,
        pen =>
        {
            var wood = Brush.Vertical(Color.Hex(0xB9793E), Color.Hex(0x8A5526)).Outlined(Color.Hex(0x5B3716), 6);
            // The stem spans x 84 to 116, centred on 100 like the fork, and runs from y 130 to the
            // bottom edge at 260. The fork's point reaches down to y 150, so the two overlap by 20
            // and leave no gap at the join.
            pen.Box(84, 130, 32, 130, wood, radius: 12);
            pen.Path("M100 150 L30 30 L50 18 L100 110 L150 18 L170 30 Z", wood);
        }
    );

    public static readonly Sprite Pad = Draw.Sprite(
        120,
        50,
        pen => pen.Box(6, 8, 108, 34, Brush.Solid(Color.Hex(0x6B4226)).Outlined(Color.Hex(0x3E2511), 5), radius: 14)
    );

    public static readonly Sprite Plank = Props.Plank;

    public static readonly Sprite Bomb = Pictures.Trimmed("bomb");

    public static readonly Sprite Bumper = Draw.Sprite(
        160,
        160,
        pen =>
        {
            // Drawn from the largest to the smallest, radius 74, then 46, then a star of 30,
            // because each shape would hide a smaller one drawn before it.
            pen.Circle(80, 80, 74, Brush.Solid(Color.Hex(0xF0628F)).Outlined(Color.Hex(0x9C2A55), 8));
            pen.Circle(80, 80, 46, Brush.Solid(Color.Hex(0xFFD0E0)));
            pen.Star(80, 80, 30, Color.Hex(0xF0628F), rounding: 4);
        }
    );

    public static readonly Sprite Bubble = Shapes.Bubble;

    /// <summary>
    /// Both states share one drawing and differ only in the cap's colour, so swapping one sprite
    /// for the other moves nothing.
    /// </summary>
    public static readonly Sprite SwitchOn = Switch(0x3DBE6C);
    public static readonly Sprite SwitchOff = Switch(0x9AA3B8);

    public static readonly Sprite CannonBase = Draw.Sprite(
        160,
        120,
        pen =>
        {
            pen.Box(20, 50, 120, 60, Brush.Solid(Color.Hex(0x8A5526)).Outlined(Color.Hex(0x5B3716), 6), radius: 16);
            // The wheels stand 30 either side of the middle at x 80, and with radius 12 at y 108
            // they touch the canvas's bottom edge at 120.
            pen.Circle(50, 108, 12, Color.Hex(0x26335C));
            pen.Circle(110, 108, 12, Color.Hex(0x26335C));
        }
    );

    public static readonly Sprite Barrel = Draw.Sprite(
        200,
        80,
        pen =>
        {
            pen.Box(10, 12, 170, 56, Brush.Vertical(Color.Hex(0x5C6784), Color.Hex(0x26335C)), radius: 20);
            // The muzzle ring is at the right end, so an unturned barrel points right. It starts
            // at x 160 while the tube ends at 180, which hides the tube's rounded end.
            pen.Box(160, 6, 34, 68, Color.Hex(0x26335C), radius: 10);
        }
    );

    public static readonly Sprite CannonBall = Draw.Sprite(
        60,
        60,
        pen => pen.Circle(30, 30, 26, Brush.Radial(Color.Hex(0x7C86A0), Color.Hex(0x26335C)))
    );

    public static readonly Sprite Paddle = Draw.Sprite(
        300,
        60,
        pen =>
            pen.Box(
                6,
                10,
                288,
                40,
                Brush.Vertical(Color.Hex(0xFFD84A), Color.Hex(0xE8A21A)).Outlined(Color.Hex(0x9A6A10), 5),
                radius: 20
            )
    );

    public static readonly Sprite LaserBox = Draw.Sprite(
        80,
        80,
        pen =>
        {
            pen.Box(6, 6, 68, 68, Brush.Solid(Color.Hex(0x3A4566)).Outlined(Color.Hex(0x1C2440), 5), radius: 14);
            pen.Circle(40, 40, 16, Color.Hex(0xF2545B));
        }
    );

    public static readonly Sprite Beam = Draw.Sprite(
        100,
        24,
        pen =>
        {
            // The faint glow, 20 high, and the bright core, 8 high, are both centred on y 12. Both
            // fill the whole width of 100, leaving no empty margin at the beam's ends.
            pen.Box(0, 2, 100, 20, Color.Hex(0xF2545B).WithAlpha(0.6f), radius: 10);
            pen.Box(0, 8, 100, 8, Color.Hex(0xFFD0D0), radius: 4);
        }
    );

    public static readonly Sprite MagnetOff = Pictures.Trimmed("magnet");
    /// <summary>
    /// Derived from MagnetOff, so it has to be initialised after it; a new magnet picture then
    /// changes both states together.
    /// </summary>
    public static readonly Sprite MagnetOn = Draw.Outlined(MagnetOff, Color.Hex(0xFFE066), 0.08f);

    public static readonly Sprite Fan = Draw.Sprite(
        160,
        160,
        pen =>
        {
            pen.Circle(80, 80, 76, Brush.Solid(Color.Hex(0xDDE6F5)).Outlined(Color.Hex(0x5C6784), 6));
            // Four blades at 0, 90, 180 and 270 degrees about the hub. Each is an ellipse centred
            // 34 above the hub with a half-height of 34, so it reaches from the hub to 68, inside
            // the disc's radius of 76. The using scope ends each turn before the next blade is
            // drawn.
            for (var blade = 0; blade < 4; blade++)
                using (pen.At(80, 80, degrees: blade * 90))
                    pen.Ellipse(0, -34, 18, 34, Color.Hex(0x2E9BF0));
            // Drawn after the blades to cover the point where their inner ends meet.
            pen.Circle(80, 80, 14, Color.Hex(0x26335C));
        }
    );

    public static readonly Sprite PortalIn = Portal(0xFF8A3D);
    public static readonly Sprite PortalOut = Portal(0x2E9BF0);

    public static readonly Sprite Spinner = Draw.Sprite(
        160,
        150,
        pen =>
            pen.Polygon(
                [new(80, 8), new(152, 140), new(8, 140)],
                Brush.Solid(Color.Hex(0x8B6CF0)).Outlined(Color.Hex(0x4B3599), 8),
                rounding: 10
            )
    );

    public static readonly Sprite Hook = Draw.Sprite(
        80,
        80,
        pen =>
        {
            pen.Circle(40, 40, 34, Brush.Solid(Color.Hex(0x9AA3B8)).Outlined(Color.Hex(0x4A5370), 6));
            pen.Circle(40, 40, 12, Color.Hex(0x4A5370));
        }
    );

    public static readonly Sprite Rope = Draw.Sprite(
        20,
        100,
        pen => pen.Box(6, 0, 8, 100, Color.Hex(0x8A5526), radius: 4)
    );

    public static readonly Sprite Ceiling = Props.Platform;

    public static readonly Sprite Lock = Pictures.Trimmed("locked");

    /// <summary>
    /// Only the two bands take the colour; the body is the same for each pin.
    /// </summary>
    private static Sprite Pin(uint colour) =>
        Draw.Sprite(
            68,
            160,
            pen =>
            {
                var body = Brush.Vertical(Color.Hex(0xFFFFFF), Color.Hex(0xE6E9F2)).Outlined(Color.Hex(0x26335C), 5);
                // The outline mirrors about x 34, half the canvas width, for example 64 against 4
                // and 56 against 12. Keep both halves in step when editing it. It spans y 4 to
                // 156, which leaves 4 at the top and bottom for the outline.
                pen.Path(
                    "M34 4 C52 4 52 40 44 56 C64 80 66 124 56 156 L12 156 C2 124 4 80 24 56 C16 40 16 4 34 4 Z",
                    body
                );
                pen.Box(18, 50, 32, 10, Color.Hex(colour), radius: 4);
                pen.Box(14, 66, 40, 8, Color.Hex(colour), radius: 4);
            }
        );

    private static Sprite Switch(uint colour) =>
        Draw.Sprite(
            140,
            70,
            pen =>
            {
                pen.Box(4, 36, 132, 30, Brush.Solid(Color.Hex(0x5C6784)).Outlined(Color.Hex(0x26335C), 5), radius: 10);
                // The cap ends at y 42 and the base begins at 36, so the cap, drawn second,
                // overlaps it by 6 and looks seated on it.
                pen.Box(30, 8, 80, 34, Brush.Solid(Color.Hex(colour)).Outlined(Color.Hex(0x26335C), 5), radius: 12);
            }
        );

    private static Sprite Portal(uint colour) =>
        Draw.Sprite(
            200,
            80,
            pen =>
            {
                pen.Ellipse(100, 40, 94, 34, Brush.Solid(Color.Hex(colour)).Outlined(Color.Hex(0x26335C), 6));
                // The dark inner ellipse leaves a coloured rim 24 wide at the sides (94 less 70)
                // and 14 at the top and bottom (34 less 20).
                pen.Ellipse(100, 40, 70, 20, Color.Hex(0x1C2440));
            }
        );
}
