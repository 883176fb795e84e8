namespace Lumora.Games.RedBlue.Basketball;

/// <summary>The pictures and the sounds: grey art for the tint, grey for what both eyes see.</summary>
internal static class BasketballArt
{
    public const float BallSize = 0.8f;
    public const float CourtHeight = 0.8f;

    /// <summary>The stand, drawn facing right from its pole: 100 pixels to the unit, the rim's height at y = 0.</summary>
    public const float BoardX = 0.95f;
    public const float RimFrom = 1.05f;
    public const float RimTo = 2.55f;
    public const float RimMiddle = (RimFrom + RimTo) / 2;

    private const int PixelsPerUnit = 100;

    public static readonly AudioClip ClipScore = Synth.Mix(
        Sfx.Whoosh.AtVolume(0.5f),
        Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5 C6 - -", step: 0.08f).After(0.12f)
    );
    public static readonly AudioClip ClipThrow = Sfx.Whoosh.Varied("redbluebasketball");
    public static readonly AudioClip ClipBounce = Sfx.Bounce.Varied("redbluebasketball");
    public static readonly AudioClip ClipOver = Synth.Arpeggio(Instrument.Marimba, "G4 E4 C4 - -", step: 0.14f);

    public static Sprite Ball { get; } = Pictures.Grey("basketball").WithWidth(BallSize);

    /// <summary>The court's boards in greys, tiled along the floor: both eyes see it.</summary>
    public static Sprite Court { get; } =
        Draw.Tile(
            128,
            Color.Hex(0x3A3A3A),
            pen =>
            {
                pen.Box(0, 0, 128, 10, 0xBDBDBD);
                for (var board = 0; board < 3; board++)
                    pen.Box(board * 44 % 128 + 2, 18 + board * 36, 86, 30, 0x565656, radius: 4);
            }
        ) with
        {
            PixelsPerUnit = 128 / CourtHeight,
        };

    /// <summary>The pole, the arm and the backboard; the hoop is separate, as it takes a tint.</summary>
    public static Sprite Stand { get; } =
        Draw.Sprite(
            120,
            1000,
            pen =>
            {
                pen.Box(4, 120, 30, 880, 0x9A9A9A, radius: 14);
                pen.Box(10, 124, 10, 876, 0xC8C8C8, radius: 5);
                pen.Path("M34 120 C60 110 80 100 92 80", Brush.Stroke(Color.Hex(0xB0B0B0), 10));
                pen.Box(92, 0, 18, 200, 0xE6E6E6, radius: 6);
                pen.Box(96, 120, 10, 60, 0x7A7A7A, radius: 3);
            }
        ) with
        {
            Pivot = new(0, 0.84f),
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>The back of the ring, behind the ball.</summary>
    public static Sprite HoopBack { get; } = Ring(front: false);

    /// <summary>The front of the ring, before the ball.</summary>
    public static Sprite HoopFront { get; } = Ring(front: true);

    public static Sprite ShortNet { get; } = Net(length: 70, waist: 34);
    public static Sprite LongNet { get; } = Net(length: 92, waist: 20);

    /// <summary>The sign while a shot is open: a ball and an arrow up.</summary>
    public static Sprite ShotSign { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Circle(100, 130, 52, Brush.Stroke(Color.White, 8));
                pen.Path(
                    "M48 130H152M100 78V182M64 92Q90 130 64 168M136 92Q110 130 136 168",
                    Brush.Stroke(Color.White, 6)
                );
                pen.Path("M100 64V10M78 32l22-22 22 22", Brush.Stroke(Color.White, 12));
            }
        );

    /// <summary>The sign after a basket: a star with rays.</summary>
    public static Sprite BasketSign { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Star(100, 104, 80, 0xFFFFFF, rounding: 8);
                pen.Star(100, 104, 56, 0xBDBDBD, rounding: 6);
            }
        );

    private static Sprite Ring(bool front) =>
        Draw.Sprite(
            (int)((RimTo - RimFrom) * PixelsPerUnit) + 8,
            40,
            pen =>
            {
                using (pen.ClipBox(0, front ? 20 : 0, 200, 20))
                    pen.Ellipse(
                        (RimTo - RimFrom) * PixelsPerUnit / 2 + 4,
                        20,
                        (RimTo - RimFrom) * PixelsPerUnit / 2,
                        12,
                        Brush.Stroke(Color.White, 8)
                    );
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    private static Sprite Net(float length, float waist) =>
        Draw.Sprite(
            (int)((RimTo - RimFrom) * PixelsPerUnit),
            100,
            pen =>
            {
                var width = (RimTo - RimFrom) * PixelsPerUnit;
                var (left, right) = (width / 2 - waist, width / 2 + waist);
                var line = Color.Hex(0xDDDDDD);
                for (var i = 0; i <= 4; i++)
                {
                    var top = 6 + i * (width - 12) / 4;
                    var bottom = left + i * (right - left) / 4;
                    pen.Line(top, 2, bottom, length, line, 4);
                    pen.Line(width - top, 2, right - i * (right - left) / 4, length, line, 4);
                }
                for (var row = 1; row <= 3; row++)
                {
                    var y = row * length / 4;
                    var inset = (width / 2 - waist) * y / length;
                    pen.Line(6 + inset, y, width - 6 - inset, y, line, 4);
                }
            }
        ) with
        {
            Pivot = new(0.5f, 1),
            PixelsPerUnit = PixelsPerUnit,
        };
}
