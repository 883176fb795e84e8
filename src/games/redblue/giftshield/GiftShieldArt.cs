namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>The basket, the four falling things, the shield, the monster, the bang, the chute and the start picture, and the sounds.</summary>
internal static class GiftShieldArt
{
    public const float ItemSize = 1.1f;
    public const float BasketWidth = 2.2f;
    public const float ShieldSize = 2.8f;
    public const float MonsterSize = 2;
    public const float ChuteWidth = 1.8f;

    /// <summary>Played on every catch.</summary>
    public static readonly AudioClip ClipScore = Synth.Arpeggio(Instrument.MusicBox, "C6 E6", step: 0.05f);

    public static readonly AudioClip ClipMonster = Synth
        .Sweep("D3", "A3", 0.4f, wobble: 1.2f, brightness: 0.35f)
        .Then(Synth.Sweep("A3", "E3", 0.3f, wobble: 1.2f, brightness: 0.35f))
        .AtVolume(0.7f);

    public static readonly AudioClip ClipBomb = Synth.Mix(Sfx.Hit, Synth.Noise(0.35f, 900, 120, 0.4f).AtVolume(0.8f));

    /// <summary>0 shield, 1 gift, 2 rock, 3 bomb.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } =
    [
        .. new[] { "shield", "wrapped-gift", "rock", "bomb" }.Select(name =>
            Rimmed(Pictures.Grey(name)).WithWidth(ItemSize)
        ),
    ];

    public static Sprite Monster { get; } = Rimmed(Pictures.Grey("alien-monster")).WithWidth(MonsterSize);

    public static Sprite Bang { get; } = Pictures.Grey("collision").WithWidth(MonsterSize * 0.9f);

    /// <summary>A round bubble of light round the basket.</summary>
    public static Sprite Shield { get; } =
        Draw.Sprite(
                300,
                300,
                pen =>
                {
                    pen.Circle(150, 150, 140, Brush.Stroke(Color.White, 12));
                    pen.Arc(150, 150, 112, 200, 100, Color.Hex(0xD8D8D8), 10);
                }
            )
            .WithWidth(ShieldSize);

    /// <summary>A woven basket seen from the front, its mouth up.</summary>
    public static Sprite Basket { get; } =
        Rimmed(
                Draw.Sprite(
                    260,
                    180,
                    pen =>
                    {
                        var (light, mid, dark) = (Color.Hex(0xF0F0F0), Color.Hex(0xC8C8C8), Color.Hex(0x8A8A8A));
                        pen.Path("M20 60L240 60L214 172L46 172Z", mid);
                        for (var y = 82; y < 170; y += 26)
                            pen.Line(28 + (y - 60) * 0.24f, y, 232 - (y - 60) * 0.24f, y, dark, 5);
                        for (var x = 60; x <= 200; x += 35)
                            pen.Line(x, 64, x + (130 - x) * 0.2f, 170, dark, 4);
                        pen.Box(8, 44, 244, 24, light, radius: 12);
                        pen.Arc(130, 60, 96, 180, 180, light, 10);
                    }
                )
            )
            .WithWidth(BasketWidth);

    /// <summary>The chute at the top out of which everything falls: grey, for both eyes.</summary>
    public static Sprite Chute { get; } =
        Draw.Sprite(
                180,
                160,
                pen =>
                {
                    pen.Box(30, 0, 120, 120, Brush.Horizontal(Color.Hex(0x7A7A7A), Color.Hex(0xB4B4B4)));
                    pen.Box(10, 110, 160, 40, 0xC8C8C8, radius: 14);
                    pen.Box(40, 20, 100, 12, 0x5A5A5A, radius: 6);
                    pen.Box(40, 60, 100, 12, 0x5A5A5A, radius: 6);
                }
            )
            .WithWidth(ChuteWidth);

    /// <summary>The start picture: ready, go.</summary>
    public static Sprite ImageGo { get; } =
        Draw.Sprite(
            640,
            200,
            pen =>
            {
                pen.Box(0, 0, 640, 200, 0x3A3A3A, radius: 48);
                pen.Text("准备，开始！", 320, 100, 84, Brush.Solid(Color.White));
            }
        );

    /// <summary>A black rim, so that a tinted picture over the grey shield or chute blends into black, not grey.</summary>
    private static Sprite Rimmed(Sprite sprite) => Draw.Outlined(sprite, Color.Black);
}
