/*
 * Holds ready-made steps, each a sentence with a picture name or a painter, for other content to
 * put into its own lists. The painters draw round the origin and take their motion from the time
 * passed in, so they keep no state.
 */
namespace Lumora.Content;

/// <summary>The advice that guides, tutorials and help videos share.</summary>
public static class CommonSteps
{
    public static Step SitUpright { get; } = new("坐端正，离屏幕一臂远", PaintDistance);
    public static Step Rest { get; } = new("练完看看远处，不舒服就停下来", "national-park");
    public static Step WearHeadset { get; } = new("请家长帮忙，戴好VR眼镜", "goggles");
    public static Step AskTheDoctor { get; } = new("训练不能代替看医生，请定期复查", "stethoscope");

    public static Step Wear(Glasses glasses) =>
        new(
            $"戴上{Label(glasses)}眼镜，两只眼睛都睁开",
            (pen, time) =>
            {
                // Sways by up to 4 degrees either way, once in about 3.1 s; at time 0 the glasses
                // are level.
                using (pen.At(0, 0, degrees: 4 * MathF.Sin(time * 2)))
                    PaintGlasses(pen, glasses, Step.Side);
            }
        );

    /// <summary>
    /// Any value but RedGreen reads as red and blue. PaintGlasses makes the same choice for the
    /// right lens, so a new kind must be added to both.
    /// </summary>
    internal static string Label(Glasses glasses) => glasses == Glasses.RedGreen ? "红绿" : "红蓝";

    /// <summary>Filter glasses of that width, round the origin.</summary>
    internal static void PaintGlasses(Pen pen, Glasses glasses, float width)
    {
        // The shapes below are laid out on a width of 100, so a width of 200 doubles them,
        // outlines included.
        using var scaled = pen.At(0, 0, width / 100);
        pen.Line(-48, -8, 48, -8, Theme.Ink, 5);
        pen.Box(-43, -16, 37, 32, Brush.Solid(Theme.Red).Outlined(Theme.Ink, 5), 11);
        pen.Box(
            6,
            -16,
            37,
            32,
            Brush.Solid(glasses == Glasses.RedGreen ? Theme.Green : Theme.Blue).Outlined(Theme.Ink, 5),
            11
        );
        foreach (var x in (float[])[-33, 16])
            pen.Line(x, 0, x + 7, -7, Color.White.WithAlpha(0.7f), 3);
    }

    private static void PaintDistance(Pen pen, float time)
    {
        pen.Picture("child", -88, -20 + 4 * MathF.Sin(time * 2), 135);
        pen.Picture("desktop-computer", 88, -20, 135);
        pen.Line(-80, 90, 80, 90, Theme.Orange, 9);
        // Mirroring the one arrowhead gives the line a head at both ends, to mark a distance.
        pen.Mirrored(0, () => pen.Line([new(62, 70), new(84, 90), new(62, 110)], Theme.Orange, 9));
    }
}
