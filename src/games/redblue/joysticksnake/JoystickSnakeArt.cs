namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>The head, a body part, six foods and the trap in greys for the tint, the frame, and the eating sound.</summary>
internal static class JoystickSnakeArt
{
    public const float HeadSize = 0.62f;
    public const float BodySize = 0.5f;
    public const float FoodSize = 0.7f;
    public const float TrapSize = 0.8f;

    public static readonly AudioClip ClipEat = Synth.Mix(
        Sfx.Munch,
        Synth.Arpeggio(Instrument.MusicBox, "G5 C6", 0.05f)
    );

    public static IReadOnlyList<Sprite> Sprites { get; } =
    [
        .. new[] { "red-apple", "banana", "strawberry", "cherries", "grapes", "carrot" }.Select(name =>
            Rimmed(Pictures.Grey(name)).WithWidth(FoodSize)
        ),
    ];

    public static Sprite Trap { get; } = Rimmed(Pictures.Grey("mouse-trap")).WithWidth(TrapSize);

    /// <summary>The head from above, looking up: a round snout, two eyes and a forked tongue; white, for both eyes.</summary>
    public static Sprite Head { get; } =
        Rimmed(
                Draw.Sprite(
                    120,
                    150,
                    pen =>
                    {
                        pen.Path("M60 26l-8-22M60 26l8-22", Brush.Stroke(Color.Hex(0x9A9A9A), 5));
                        pen.Ellipse(60, 86, 52, 60, Brush.Radial(Color.White, Color.Hex(0xC8C8C8)));
                        pen.Circle(38, 66, 12, 0x3A3A3A);
                        pen.Circle(82, 66, 12, 0x3A3A3A);
                        pen.Circle(41, 62, 4, 0xFFFFFF);
                        pen.Circle(85, 62, 4, 0xFFFFFF);
                    }
                )
            )
            .WithWidth(HeadSize);

    /// <summary>A round scale of the body, with a light stripe.</summary>
    public static Sprite Body { get; } =
        Rimmed(
                Draw.Sprite(
                    100,
                    100,
                    pen =>
                    {
                        pen.Circle(50, 50, 46, Brush.Radial(Color.White, Color.Hex(0xB4B4B4)));
                        pen.Arc(50, 50, 30, 200, 140, Color.Hex(0xE8E8E8), 8);
                    }
                )
            )
            .WithWidth(BodySize);

    /// <summary>The grey frame along the borders.</summary>
    public static Sprite Frame { get; } = Shapes.RoundedOutline(24, 6);

    /// <summary>A black rim, so that a tinted picture by the white head or the frame blends into black, not grey.</summary>
    private static Sprite Rimmed(Sprite sprite) => Draw.Outlined(sprite, Color.Black);
}
