namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The gym, the hoop in its front and back halves, the balls of the shop, the star and the sounds.</summary>
internal static class FlickBasketballArt
{
    public const float CourtWidth = 9;
    public const float CourtHeight = 10;
    public const float BallWidth = 0.9f;
    public const float StarWidth = 0.7f;
    public const float RimWidth = 1.7f;

    public static readonly AudioClip Music = Tunes.For(nameof(FlickBasketball), Mood.Playful);
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(FlickBasketball));
    public static readonly AudioClip GameOver = Sfx.Lose.Varied(nameof(FlickBasketball));
    public static readonly AudioClip Fire = Sfx.Whoosh.Varied(nameof(FlickBasketball));
    public static readonly AudioClip[] Bounces =
    [
        Sfx.Bounce.Varied(nameof(FlickBasketball)),
        Sfx.Knock.Varied(nameof(FlickBasketball)).AtVolume(0.8f),
    ];
    public static readonly AudioClip Perfect = Synth.Mix(
        Sfx.Ding.Varied(nameof(FlickBasketball)),
        Synth.Arpeggio(Instrument.Bell, "G5 C6 E6", step: 0.07f).AtVolume(0.5f).After(0.08f)
    );
    public static readonly AudioClip StarCollected = Sfx.Star.Varied(nameof(FlickBasketball));
    public static readonly AudioClip Unlock = Sfx.Unlock.Varied(nameof(FlickBasketball));

    public static readonly Sprite Star = Pictures.Trimmed("glowing-star").WithWidth(StarWidth);

    /// <summary>A bright gym: a wall with a painted stripe over a wooden floor with the key's arc.</summary>
    public static readonly Sprite Court = Draw.Sprite(
        (int)(CourtWidth * 100),
        (int)(CourtHeight * 100),
        pen =>
        {
            pen.Box(0, 0, 900, 760, Brush.Vertical(Color.Hex(0xDDF2FF), Color.Hex(0xFFFDF7)));
            pen.Box(0, 560, 900, 40, Color.Hex(0xFF8A3D).WithAlpha(0.35f));
            pen.Box(0, 610, 900, 14, Color.Hex(0x2E9BF0).WithAlpha(0.3f));
            for (var window = 0; window < 3; window++)
                pen.Box(90 + window * 270, 60, 180, 110, Brush.Vertical(Color.Hex(0xBFE6FF), Color.Hex(0x8FD3FF)), 18);
            pen.Box(0, 760, 900, 240, Brush.Vertical(Color.Hex(0xF4B968), Color.Hex(0xD9904A)));
            for (var plank = 0; plank < 10; plank++)
                pen.Line(plank * 90 + 45, 760, plank * 90 + 45, 1000, Color.Hex(0xC07A38).WithAlpha(0.5f), 3);
            pen.Line(0, 760, 900, 760, Color.Hex(0xB56E2E), 6);
            pen.Arc(450, 760, 300, 0, 180, Color.White.WithAlpha(0.85f), 8);
            pen.Line(300, 760, 300, 1000, Color.White.WithAlpha(0.85f), 8);
            pen.Line(600, 760, 600, 1000, Color.White.WithAlpha(0.85f), 8);
        },
        "BKBCourt"
    );

    /// <summary>The glass board behind the hoop, drawn above the rim.</summary>
    public static readonly Sprite Board = Draw.Sprite(
        220,
        150,
        pen =>
        {
            pen.Box(4, 4, 212, 142, Brush.Solid(Color.Hex(0xFFFFFF)).Outlined(Color.Hex(0x26335C), 6), 14);
            pen.Box(70, 60, 80, 64, Brush.Stroke(Color.Hex(0xF2545B), 7), 4);
        },
        "BKBBoard"
    );

    /// <summary>The far half of the rim, which the falling ball passes in front of.</summary>
    public static readonly Sprite RimBack = Draw.Sprite(
        180,
        40,
        pen => pen.Ellipse(90, 20, 84, 14, Brush.Stroke(Color.Hex(0xB8451F), 8)),
        "BKBRimBack"
    );

    /// <summary>The near half of the rim with the net hanging from it, drawn over a falling ball.</summary>
    public static readonly Sprite RimFront = Draw.Sprite(
        180,
        120,
        pen =>
        {
            var net = Color.White.WithAlpha(0.9f);
            for (var strand = 0; strand <= 6; strand++)
            {
                var top = 14 + strand * 25.3f;
                var bottom = 40 + strand * 16.7f;
                pen.Line(top, 22, bottom, 112, net, 4);
                pen.Line(top, 22, Math.Clamp(top + 25, 14, 166), 70, net, 3);
            }
            pen.Line(26, 70, 154, 70, net, 3);
            pen.Line(40, 112, 140, 112, net, 4);
            using (pen.ClipBox(0, 20, 180, 40))
                pen.Ellipse(90, 20, 84, 14, Brush.Stroke(Color.Hex(0xFF6A2A), 9));
        },
        "BKBRimFront"
    );

    /// <summary>The shop's balls by their item number; the first is free.</summary>
    public static readonly string[] BallNames =
    [
        "basketball",
        "soccer-ball",
        "volleyball",
        "yarn",
        "baseball",
        "softball",
        "pool-8-ball",
        "globe-showing-europe-africa",
    ];

    public static Sprite Ball(int id) => Pictures.Trimmed(BallNames[id]).WithWidth(BallWidth);

    /// <summary>What a locked entry shows: the ball in grey.</summary>
    public static Sprite LockedBall(int id) => Pictures.Grey(BallNames[id]);
}
