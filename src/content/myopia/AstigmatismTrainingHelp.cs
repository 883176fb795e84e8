/*
 * Builds one slide-show video of four steps. The star step is painted afresh from the time it is
 * given, so nothing is kept between frames.
 */
namespace Lumora.Content;

/// <summary>The help video of the astigmatism axis training.</summary>
internal sealed class AstigmatismTrainingHelp : IContentSource
{
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [SlideShow.Mp4(ContentPaths.AstigmatismTrainingHelpVideo, "散光轴位训练", Steps)];

    private static Step[] Steps() =>
        [
            new("先选要练的眼睛，遮住另一只眼睛", (pen, _) => pen.Sprite(Mascot.RightEyeCovered, 0, 0, Step.Side)),
            new("请家长照着验光单，选出轴位", "clipboard"),
            new("头不要动，看清每一颗亮起来的星星", PaintStars) { Seconds = 5 },
            new("三幅图都练完，就闭上眼睛休息", "relieved-face"),
        ];

    private static void PaintStars(Pen pen, float time)
    {
        const float radius = Step.Side / 2;
        using var turned = pen.At(0, 0, degrees: 45);
        using var disc = pen.ClipCircle(0, 0, radius);
        for (var y = -radius + 5; y < radius; y += 20)
            pen.Box(-radius, y, Step.Side, 10, Color.Black);
        pen.Box(-radius, -35, Step.Side, 70, Theme.Ink);
        // One more star each second: at 3.4 s lit is 3, so stars stand at x -112, -56, 0 and 56,
        // the newest at full strength. The step's 5 seconds just fit the five.
        var lit = (int)time % 5;
        for (var star = 0; star <= lit; star++)
            pen.Star((star - 2) * 56, 0, 26, Theme.Gold.WithAlpha(star == lit ? 1 : 0.5f));
    }
}
