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

    public static Sprite Sight { get; } =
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
            )
            .WithWidth(SightSize);

    public static IReadOnlyList<Sprite> Robots { get; } = [.. Enumerable.Range(0, 6).Select(Robot)];

    /// <summary>A robot in the style of the set: each number gives another head, antenna, eyes and body.</summary>
    private static Sprite Robot(int kind) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    var (shell, trim, dark) = (Color.Hex(0xE8E8E8), Color.Hex(0xB0B0B0), Color.Hex(0x4A4A4A));
                    // Arms and legs behind the body.
                    pen.Path(
                        kind % 2 == 0 ? "M40 120l-22 20M160 120l22 20" : "M42 118l-24-26M158 118l24-26",
                        Brush.Stroke(trim, 12)
                    );
                    pen.Box(70, 166, 18, 26, trim, radius: 6);
                    pen.Box(112, 166, 18, 26, trim, radius: 6);
                    // Body.
                    if (kind % 3 == 2)
                        pen.Ellipse(100, 138, 58, 36, shell);
                    else
                        pen.Box(44, 104, 112, 66, shell, radius: kind % 3 == 0 ? 14 : 30);
                    pen.Box(82, 120, 36, 26, dark, radius: 6);
                    pen.Circle(92, 133, 5, kind % 2 == 0 ? Color.White : trim);
                    pen.Circle(108, 133, 5, trim);
                    // Head.
                    switch (kind % 3)
                    {
                        case 0:
                            pen.Box(54, 36, 92, 66, shell, radius: 16);
                            break;
                        case 1:
                            pen.Circle(100, 70, 40, shell);
                            break;
                        default:
                            pen.Regular(100, 70, 44, 6, shell);
                            break;
                    }
                    // Eyes: two round ones, or a visor.
                    if (kind < 3)
                    {
                        pen.Circle(82, 68, 13, dark);
                        pen.Circle(118, 68, 13, dark);
                        pen.Circle(85, 65, 5, Color.White);
                        pen.Circle(121, 65, 5, Color.White);
                    }
                    else
                    {
                        pen.Box(66, 56, 68, 24, dark, radius: 12);
                        pen.Box(76, 62, 24, 10, Color.White, radius: 5);
                    }
                    pen.Box(84, 88, 32, 6, trim, radius: 3);
                    // Antenna.
                    if (kind % 2 == 0)
                    {
                        pen.Line(100, 36, 100, 14, trim, 6);
                        pen.Circle(100, 12, 9, Color.White);
                    }
                    else
                    {
                        pen.Path("M78 40l-10-22M122 40l10-22", Brush.Stroke(trim, 6));
                        pen.Circle(68, 16, 7, Color.White);
                        pen.Circle(132, 16, 7, Color.White);
                    }
                }
            )
            .WithWidth(RobotSize);
}
