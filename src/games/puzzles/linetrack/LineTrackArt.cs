namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The ball and its cup, the truck and its wheels, the road, the water, the scenery, the icons and the sounds.</summary>
internal static class LineTrackArt
{
    private const string Game = "linetrack";

    public static readonly Color Ink = Theme.Ink;

    public static readonly AudioClip Drawing = Synth.Rush(2400).AtVolume(0.25f);
    public static readonly AudioClip Rolling = Synth.Rush(700).AtVolume(0.35f);
    public static readonly AudioClip Engine = Sfx.Motor;
    public static readonly AudioClip Finish = Sfx.Fanfare.Varied(Game);
    public static readonly AudioClip Click = Sfx.Click.Varied(Game);

    public static readonly Sprite Ball = Pictures.Trimmed("soccer-ball");
    public static readonly Sprite Truck = Pictures.Trimmed("delivery-truck");
    public static readonly Sprite Flag = Pictures.Get("chequered-flag");
    public static readonly Sprite BallIcon = Pictures.Get("soccer-ball");
    public static readonly Sprite TruckIcon = Pictures.Get("delivery-truck");
    public static readonly Sprite[] Scenery =
    [
        Pictures.Trimmed("deciduous-tree"),
        Pictures.Trimmed("house"),
        Pictures.Trimmed("evergreen-tree"),
    ];

    /// <summary>As tall as a road's box, so that its grass shows once, on top.</summary>
    public static readonly Sprite Road = Draw.Sprite(
        200,
        800,
        pen =>
        {
            pen.Fill(Brush.Vertical(Color.Hex(0xB9824A), Color.Hex(0x6E4520)));
            pen.Box(0, 0, 200, 28, Color.Hex(0x6DBE52));
            pen.Box(0, 22, 200, 8, Color.Hex(0x4E9A3A));
            var random = new RandomSource(3);
            for (var stone = 0; stone < 10; stone++)
                pen.Ellipse(random.Range(10f, 190f), random.Range(60f, 780f), 9, 6, Color.Hex(0x9A6A3A));
        }
    );

    /// <summary>The road for the glasses: black with a bright top, which both eyes see whole and neither in part.</summary>
    public static readonly Sprite GreyRoad = Draw.Sprite(
        200,
        800,
        pen =>
        {
            pen.Fill(Color.Black);
            pen.Box(0, 0, 200, 14, Color.Hex(0xECECEC));
        }
    );

    public static readonly Sprite Water = Tiles.Water;
    public static readonly Sprite GreyWater = Draw.Sprite(
        200,
        100,
        pen =>
        {
            pen.Fill(Color.Black);
            pen.Path("M0 20 Q25 5 50 20 T100 20 T150 20 T200 20", Brush.Stroke(Color.Hex(0xECECEC), 8));
        }
    );
    public static readonly Sprite Spike = Props.Spike;

    /// <summary>White spikes on black, for the glasses.</summary>
    public static readonly Sprite WhiteSpike = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Fill(Color.Black);
            pen.Path("M0 100 L25 10 L50 100 L75 10 L100 100 Z", Color.Hex(0xECECEC));
        }
    );

    /// <summary>A basket-like cup, open at the top, its back wall taller: white, to take a tint.</summary>
    public static readonly Sprite Cup = Draw.Sprite(
        220,
        260,
        pen =>
        {
            var rim = Brush.Solid(Color.White).Outlined(Color.Hex(0xB8C0D0), 6);
            pen.Box(10, 230, 200, 26, rim, 10);
            pen.Box(10, 170, 26, 86, rim, 10);
            pen.Box(184, 4, 26, 252, rim, 10);
            for (var stripe = 0; stripe < 4; stripe++)
                pen.Line(54 + stripe * 36, 236, 54 + stripe * 36, 250, Color.Hex(0xB8C0D0), 6);
        }
    );

    public static readonly Sprite Wheel = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 48, Color.Hex(0x2E3340));
            pen.Circle(50, 50, 26, Color.Hex(0xC8CEDA));
            pen.Line(50, 28, 50, 72, Color.Hex(0x6C7488), 8);
            pen.Line(28, 50, 72, 50, Color.Hex(0x6C7488), 8);
        }
    );

    public static readonly Sprite Dispenser = Hopper(Color.Hex(0xC8CEDA), Color.Hex(0x6C7488));

    /// <summary>The hopper in white lines on black, which both eyes see whole and neither in part.</summary>
    public static readonly Sprite LineDispenser = Hopper(Color.Black, Color.Hex(0xECECEC));

    private static Sprite Hopper(Color fill, Color line) =>
        Draw.Sprite(
            160,
            120,
            pen =>
            {
                pen.Path("M10 0 H150 L110 100 H50 Z", Brush.Solid(fill).Outlined(line, 6));
                pen.Box(46, 96, 68, 20, line, 6);
            }
        );
}
