/*
 * Offers the shell's looping GIFs, each with a painter that works out the whole frame from the
 * phase alone. No state passes from one frame to the next, which matters because frames are
 * painted in parallel. Each motion has to end where it began, or the loop would jump.
 */
namespace Lumora.Content;

/// <summary>The splash, the request spinner and the pictures of the loading and error panels.</summary>
internal sealed class ShellAnimations : IContentSource
{
    private const int SplashSide = 480;
    private const int SpinnerSide = 200;
    private const int SpinnerDots = 10;

    private static readonly Color[] Colors = [Theme.Orange, Theme.Pink, Theme.Violet, Theme.Blue, Theme.Green];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Gif(
                ContentPaths.SplashIcon,
                SplashSide,
                SplashSide,
                seconds: 1.2f,
                (pen, phase) => PaintHop(pen, Mascot.Waving, phase)
            ),
            Recipe.Gif(ContentPaths.SplashTitle, 960, 260, seconds: 1.2f, PaintTitle),
            Recipe.Gif(ContentPaths.Spinner, SpinnerSide, SpinnerSide, seconds: 1, PaintSpinner),
            Recipe.Gif(
                ContentPaths.LoadingScene,
                Loops.Side,
                Loops.Side,
                seconds: 0.8f,
                (pen, phase) => PaintHop(pen, Mascot.Cheering, phase)
            ),
            Loops.Bobbing(ContentPaths.LoadingFailed, (pen, _) => pen.Sprite(Mascot.Sad, 0, 0, Loops.Side)),
        ];

    private static void PaintHop(Pen pen, Sprite pose, float phase)
    {
        // Half a sine wave: 0 on the ground at both ends of the loop, 1 at the top in the middle.
        var lift = MathF.Sin(phase * MathF.PI);
        var size = pen.Width * 0.84f;
        // The origin lies at the feet and the sprite above it, so the squash at landing (1.04
        // wide, 0.95 high) leaves the feet in place.
        using (pen.At(pen.Width / 2, pen.Height * (0.98f - 0.1f * lift)))
        using (pen.Scaled(1.04f - 0.06f * lift, 0.95f + 0.07f * lift))
            pen.Sprite(pose, 0, -size / 2, size);
    }

    private static void PaintTitle(Pen pen, float phase)
    {
        (string Letter, float X)[] letters = [("L", 130), ("u", 255), ("m", 420), ("o", 585), ("r", 705), ("a", 815)];
        for (var i = 0; i < letters.Length; i++)
        {
            // Each letter trails the one before by a sixth of the loop, so Wave also gets phases
            // below 0, down to -5/6.
            var y = 130 - 14 * Loops.Wave(phase - (float)i / letters.Length);
            pen.Text(
                letters[i].Letter,
                letters[i].X,
                y,
                200,
                Brush.Solid(Colors[i % Colors.Length]).Outlined(Color.White, 24)
            );
        }
    }

    private static void PaintSpinner(Pen pen, float phase)
    {
        for (var dot = 0; dot < SpinnerDots; dot++)
        {
            var share = (float)dot / SpinnerDots;
            // Adding 1 keeps the remainder from being negative. At phase 0.25 the dot at share 0.2
            // gets 0.95 and is almost largest, while the one at 0.3 gets 0.05: the big dot runs
            // round and the others shrink behind it.
            var freshness = (share - phase + 1) % 1;
            using (pen.At(SpinnerSide / 2f, SpinnerSide / 2f, degrees: 360 * share))
                pen.Circle(0, -74, 7 + 13 * freshness, Colors[dot % Colors.Length]);
        }
    }
}
