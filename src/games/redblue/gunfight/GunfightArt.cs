namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>The sight, six robots in greys for the tint, and the sounds.</summary>
internal static class GunfightArt
{
    public const float RobotSize = 1.8f;
    public const float SightSize = 1.2f;

    public static readonly AudioClip ClipScore = Synth.Mix(Sfx.Laser, Sfx.Break.AtVolume(0.7f).After(0.05f));
    public static readonly AudioClip ClipNull = Synth.Mix(
        Sfx.Laser.Pitched(-5),
        Sfx.Denied.AtVolume(0.5f).After(0.08f)
    );
    public static readonly AudioClip ClipFade = Sfx.PowerDown.Varied("redbluegunfight");

    /// <summary>The black rim round the sight, as a share of its width.</summary>
    private const float SightRim = 0.03f;

    /// <summary>
    /// The sight, tinted for one eye, with a black rim: over a robot of the other colour its edges blend into black,
    /// not into a mix that both lenses pass. The rim lies outside the sight's own width.
    /// </summary>
    public static Sprite Sight { get; } =
        Draw.Outlined(
                Draw.Sprite(
                    200,
                    200,
                    pen =>
                    {
                        pen.Circle(100, 100, 78, Brush.Stroke(Color.White, 12));
                        pen.Circle(100, 100, 44, Brush.Stroke(Color.Hex(0xCCCCCC), 6));
                        pen.Path("M100 4V60M100 140V196M4 100H60M140 100H196", Brush.Stroke(Color.White, 10));
                        pen.Circle(100, 100, 8, 0xFFFFFF);
                    }
                ),
                Color.Black,
                SightRim
            )
            .WithWidth(SightSize * (1 + 2 * SightRim));

    // Before the robots, which are drawn as the class is first used.
    private static readonly Color Shell = Color.Hex(0xE8E8E8);
    private static readonly Color Trim = Color.Hex(0xB0B0B0);
    private static readonly Color Dark = Color.Hex(0x4A4A4A);

    public static IReadOnlyList<Sprite> Robots { get; } = [.. Enumerable.Range(0, 6).Select(Robot)];

    /// <summary>A robot in the style of the set: each number gives another head, antenna, eyes and body.</summary>
    private static Sprite Robot(int kind) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    RobotBody(pen, kind);
                    RobotHead(pen, kind);
                    RobotEyes(pen, kind);
                    RobotAntenna(pen, kind);
                }
            )
            .WithWidth(RobotSize);

    /// <summary>The arms and legs behind the body, then the body with its panel.</summary>
    private static void RobotBody(Pen pen, int kind)
    {
        pen.Path(
            kind % 2 == 0 ? "M40 120l-22 20M160 120l22 20" : "M42 118l-24-26M158 118l24-26",
            Brush.Stroke(Trim, 12)
        );
        pen.Box(70, 166, 18, 26, Trim, radius: 6);
        pen.Box(112, 166, 18, 26, Trim, radius: 6);
        if (kind % 3 == 2)
            pen.Ellipse(100, 138, 58, 36, Shell);
        else
            pen.Box(44, 104, 112, 66, Shell, radius: kind % 3 == 0 ? 14 : 30);
        pen.Box(82, 120, 36, 26, Dark, radius: 6);
        pen.Circle(92, 133, 5, kind % 2 == 0 ? Color.White : Trim);
        pen.Circle(108, 133, 5, Trim);
    }

    private static void RobotHead(Pen pen, int kind)
    {
        switch (kind % 3)
        {
            case 0:
                pen.Box(54, 36, 92, 66, Shell, radius: 16);
                break;
            case 1:
                pen.Circle(100, 70, 40, Shell);
                break;
            default:
                pen.Regular(100, 70, 44, 6, Shell);
                break;
        }
    }

    /// <summary>Two round eyes, or a visor; then the mouth.</summary>
    private static void RobotEyes(Pen pen, int kind)
    {
        if (kind < 3)
        {
            pen.Circle(82, 68, 13, Dark);
            pen.Circle(118, 68, 13, Dark);
            pen.Circle(85, 65, 5, Color.White);
            pen.Circle(121, 65, 5, Color.White);
        }
        else
        {
            pen.Box(66, 56, 68, 24, Dark, radius: 12);
            pen.Box(76, 62, 24, 10, Color.White, radius: 5);
        }
        pen.Box(84, 88, 32, 6, Trim, radius: 3);
    }

    private static void RobotAntenna(Pen pen, int kind)
    {
        if (kind % 2 == 0)
        {
            pen.Line(100, 36, 100, 14, Trim, 6);
            pen.Circle(100, 12, 9, Color.White);
        }
        else
        {
            pen.Path("M78 40l-10-22M122 40l10-22", Brush.Stroke(Trim, 6));
            pen.Circle(68, 16, 7, Color.White);
            pen.Circle(132, 16, 7, Color.White);
        }
    }
}
