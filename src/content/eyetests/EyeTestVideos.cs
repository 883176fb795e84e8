/*
 * Makes three help videos: how the fatigue test goes, how to calibrate sizes with a card, and how
 * to set the distance. Each is a list of steps, and the moving ones hand over a painter that works
 * out its frame from the time alone, with no state kept between frames. The painters draw around a
 * centre at 0, 0 and share PaintE, PaintCards and PaintSlider.
 */
namespace Lumora.Content;

/// <summary>The help videos of the acuity and fatigue tests.</summary>
public sealed class EyeTestVideos : IContentSource
{
    /// <summary>
    /// Long enough for the movements that use it: the covered eye changes at 2, the E turns through
    /// four directions at one per unit of time, and the sliders stop at 3.
    /// </summary>
    private const float ShowingSeconds = 4;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            SlideShow.Mp4(ContentPaths.FatigueIntroductionVideo, "视疲劳检测怎么做", Introduction),
            SlideShow.Mp4(ContentPaths.CardSizeVideo, "怎样校准尺寸", CardSize),
            SlideShow.Mp4(ContentPaths.TestDistanceVideo, "怎样设置距离", Distance),
        ];

    private static Step[] Introduction() =>
        [
            new(
                "先测右眼，再测左眼",
                (pen, time) => pen.Sprite(time < 2 ? Mascot.LeftEyeCovered : Mascot.RightEyeCovered, 0, 0, 280)
            )
            {
                Seconds = ShowingSeconds,
            },
            new("开口朝哪边，就点哪边的箭头", PaintAnswering) { Seconds = ShowingSeconds },
            new("答错了没关系，视标会慢慢变大", (pen, time) => PaintE(pen, 30 + 30 * MathF.Floor(time))),
            CommonSteps.AskTheDoctor,
        ];

    private static Step[] CardSize() =>
        [
            new("把身份证竖着贴在屏幕上", (pen, time) => PaintCards(pen, 0, Maths.Clamp01(time / 2))),
            new("拖动滑块，让图片和身份证一样宽", (pen, time) => PaintCards(pen, Maths.Clamp01(time / 3), 1))
            {
                Seconds = ShowingSeconds,
            },
        ];

    private static Step[] Distance() =>
        [
            new("用尺子量一量眼睛到屏幕的距离", PaintMeasuring),
            new("把滑块拖到一样的厘米数", PaintSetting) { Seconds = ShowingSeconds },
            new("检测的时候坐好，不要往前靠", "person-in-lotus-position"),
        ];

    /// <summary>
    /// The path is 5 units wide and high, with bars and gaps of 1 unit, and opens to the right.
    /// Scaling by side / 5 makes it as large as asked: 100 gives a scale of 20 and bars 20 thick.
    /// </summary>
    private static void PaintE(Pen pen, float side)
    {
        using (pen.At(0, 0, side / 5))
            pen.Path("M-2.5-2.5h5v1h-4v1h4v1h-4v1h4v1h-5z", Color.Black);
    }

    private static void PaintAnswering(Pen pen, float time)
    {
        // E and arrow turn together in quarter turns, so the arrow stays on the open side and
        // points the way the E opens.
        using (pen.At(0, 0, degrees: 90 * MathF.Floor(time)))
        {
            PaintE(pen, 100);
            pen.Circle(112, 0, 38, Theme.Orange);
            pen.Sprite(Icons.ArrowRight, 112, 0, 50);
        }
    }

    /// <summary>
    /// Both shares run from 0 to 1. As laidOn grows, the card moves from (110, 25) to (0, -35), the
    /// middle of the picture on the screen. As matched grows, that picture narrows from 190 to 100,
    /// which is the card's width once its 158 by 100 box is turned upright.
    /// </summary>
    private static void PaintCards(Pen pen, float matched, float laidOn)
    {
        pen.Box(-150, -150, 300, 230, Brush.Solid(Color.White).Outlined(Theme.Ink, 8), 16);
        var width = Maths.Lerp(190, 100, matched);
        pen.Box(-width / 2, -135, width, 200, Theme.Sky, 10);
        using (pen.At(110 * (1 - laidOn), -35 + 60 * (1 - laidOn), degrees: 90))
        {
            pen.Box(-79, -50, 158, 100, Brush.Solid(Theme.Paper).Outlined(Theme.Orange, 4), 10);
            pen.Picture("bust-in-silhouette", 42, 0, 56);
            for (var line = -1; line <= 1; line++)
                pen.Line(-60, 22 * line, 0, 22 * line, Theme.SoftInk, 6);
        }
        PaintSlider(pen, 0.8f - 0.4f * matched);
    }

    private static void PaintMeasuring(Pen pen, float time)
    {
        pen.Picture("desktop-computer", -100, -30, 130);
        pen.Picture("child", 110, -30, 110);
        // The ruler grows from the screen at -100 to the child at 110, and is full at time 2.
        // Marks stop short of its current end, so none hangs in the air.
        var length = 210 * Maths.Clamp01(time / 2);
        pen.Box(-100, 50, length, 36, Theme.Gold, 6);
        for (var mark = 15; mark < length; mark += 15)
            pen.Line(mark - 100, 52, mark - 100, 66, Theme.Ink, 3);
    }

    private static void PaintSetting(Pen pen, float time)
    {
        // Rounding comes before the slider is placed, so knob and number move together: at time
        // 1.5 both show 35, a share of 10 / 55. The track stands for 25 to 80 centimetres, and the
        // show ends at 45.
        var centimetres = MathF.Round(Maths.Lerp(25, 45, Maths.Clamp01(time / 3)));
        pen.Text($"{centimetres}厘米", 0, -10, 76, Theme.Ink);
        PaintSlider(pen, (centimetres - 25) / 55);
    }

    /// <summary>
    /// A share of 0 puts the knob at -130 and 1 at 130. Nothing is clamped here, so callers must
    /// stay in that range.
    /// </summary>
    private static void PaintSlider(Pen pen, float share)
    {
        pen.Line(-130, 120, 130, 120, Theme.Mist, 16);
        pen.Circle(-130 + 260 * share, 120, 18, Brush.Solid(Color.White).Outlined(Theme.Blue, 7));
    }
}
