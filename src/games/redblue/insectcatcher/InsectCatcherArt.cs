namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>The net, three kinds of rubbish and eight insects in greys for the tint, the notice and the sounds.</summary>
internal static class InsectCatcherArt
{
    public const float ThingSize = 1.1f;
    public const float NetWidth = 2.2f;
    public const int RubbishKinds = 3;

    public static readonly AudioClip ClipTrue = Synth.Arpeggio(Instrument.MusicBox, "E5 G5 C6 -", step: 0.06f);
    public static readonly AudioClip ClipFalse = Synth.Mix(Sfx.Thud, Sfx.Wrong.AtVolume(0.6f));

    /// <summary>0 to 2 rubbish, 3 to 10 insects.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } =
    [
        .. new[]
        {
            "bone",
            "rolled-up-newspaper",
            "battery",
            "butterfly",
            "lady-beetle",
            "beetle",
            "ant",
            "cricket",
            "snail",
            "honeybee",
            "bug",
        }.Select(name => Pictures.Grey(name).WithWidth(ThingSize)),
    ];

    /// <summary>A butterfly net seen from the side: hoop, mesh and handle.</summary>
    public static Sprite Net { get; } =
        Draw.Sprite(
                240,
                200,
                pen =>
                {
                    pen.Line(120, 120, 120, 198, Color.Hex(0xBDBDBD), 14);
                    pen.Path("M16 30Q120 190 224 30", Brush.Solid(Color.Hex(0x6E6E6E)));
                    for (var x = 40; x <= 200; x += 32)
                        pen.Line(x, 30, 120, 130, Color.Hex(0xD6D6D6), 3);
                    pen.Path("M30 62Q120 110 210 62M60 96Q120 122 180 96", Brush.Stroke(Color.Hex(0xD6D6D6), 3));
                    pen.Ellipse(120, 30, 104, 18, Brush.Stroke(Color.White, 10));
                }
            )
            .WithWidth(NetWidth);

    /// <summary>The notice when the falls speed up.</summary>
    public static Sprite More { get; } =
        Draw.Sprite(
            560,
            160,
            pen =>
            {
                pen.Box(0, 0, 560, 160, 0x3A3A3A, radius: 40);
                pen.Text("虫子变多啦！", 280, 80, 72, Brush.Solid(Color.White));
            }
        );
}
