/*
 * Turns three painters into MP4 recipes for ten-second loops around the centre of the frame.
 * Whatever must stay still goes into the backdrop, whose delegate gets no time; whatever moves is
 * painted from a phase, the time divided by the length. A loop closes only if the picture at phase
 * 1 equals the one at phase 0, so each painter moves things by amounts that bring the whole
 * picture back to its start.
 */
namespace Lumora.Content;

/// <summary>The three relaxation videos. Each loops, and drifts slowly round a still middle on which the eyes can rest.</summary>
internal sealed class AfterimageVideos : IContentSource
{
    private const int Width = 960;
    private const int Height = 540;
    private const float Seconds = 10;

    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);
    /// <summary>
    /// One spiral arm of balloons for each entry, so another colour would also narrow the angle
    /// between the arms, now 60 degrees.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Theme.Red,
        Theme.Gold,
        Theme.Green,
        Theme.Violet,
        Theme.Orange,
        Theme.Pink,
    ];
    private static readonly string[] Swimmers = ["tropical-fish", "turtle", "fish", "blowfish", "dolphin"];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Video(0, Backdrops.NightSky, "glowing-star", PaintStars),
            Video(1, Backdrops.Sky, "sun-with-face", PaintBalloons),
            Video(2, Backdrops.Underwater, "octopus", PaintSea),
        ];

    private static Recipe Video(int number, Func<int, int, Sprite> setting, string middle, Action<Pen, float> paint) =>
        Recipe.Mp4(
            ContentPaths.AfterimageVideos[number],
            () =>
                new(Width, Height, Seconds, (pen, time) => paint(pen, time / Seconds))
                {
                    Backdrop = pen =>
                    {
                        pen.Sprite(setting(Width, Height), Middle.X, Middle.Y, Width);
                        pen.Circle(
                            Middle.X,
                            Middle.Y,
                            110,
                            Brush.Radial(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))
                        );
                        pen.Picture(middle, Middle.X, Middle.Y, 120);
                    },
                }
        );

    private static void PaintStars(Pen pen, float phase)
    {
        for (var ring = 0; ring < 5; ring++)
        {
            // An even count, from 8 to 24, keeps gold and white alternating where the ring closes.
            var count = 8 + 4 * ring;
            for (var star = 0; star < count; star++)
            {
                // Two places on in a loop, where a star of the same colour stood.
                var turn = (star + (ring % 2 == 0 ? 2 : -2) * phase) / count;
                var place = Middle + Vector2.FromAngle(360 * turn) * (120 + 85 * ring);
                // With whole multipliers, the argument at phase 1 is exactly 2 more than that of
                // the star whose place it has taken.
                var size = 13 + 2 * ring + 4 * Loops.Wave(3 * turn + 2 * phase);
                pen.Star(place.X, place.Y, size, star % 2 == 0 ? Theme.Gold : Color.White, rounding: 2);
            }
        }
    }

    private static void PaintBalloons(Pen pen, float phase)
    {
        const int perArm = 7;
        // From the innermost balloons outward, so that the larger ones nearer the rim lie on top.
        for (var step = perArm - 1; step >= 0; step--)
        for (var arm = 0; arm < Colours.Length; arm++)
        {
            // From 1 at the rim to 0 at the sun, where a balloon has shrunk to nothing.
            var way = 1 - (step + 2 * phase % 1) / perArm;
            // The factor 200 bends each arm into a spiral. At way 1 the radius is 630, beyond the
            // frame's corners at about 551, so new balloons arrive unseen.
            var place = Middle + Vector2.FromAngle(360f * arm / Colours.Length + 200 * way) * (70 + 560 * way * way);
            using (pen.At(place.X, place.Y, 1.3f * MathF.Sqrt(way)))
            {
                pen.Path("M0 36q8 16 0 28t0 24", Brush.Stroke(Color.White, 2));
                pen.Polygon([new(0, 30), new(6, 42), new(-6, 42)], Colours[arm]);
                pen.Ellipse(0, 0, 28, 35, Colours[arm]);
                pen.Ellipse(-10, -14, 6, 10, Color.White.WithAlpha(0.5f));
            }
        }
    }

    private static void PaintSea(Pen pen, float phase)
    {
        // Started again from the same number for each frame, so that a bubble keeps its column and
        // radius; a source kept between frames would make the bubbles jump.
        var scatter = new RandomSource(1);
        for (var bubble = 0; bubble < 18; bubble++)
        {
            // Wraps a bubble from a height of -20 back to 560, both out of sight with radii up to
            // 14.
            var rise = (scatter.Value + phase) % 1;
            var x = scatter.Range(0f, Width) + 10 * Loops.Wave(3 * rise);
            pen.Circle(
                x,
                Height + 20 - rise * (Height + 40),
                scatter.Range(5f, 14f),
                Brush.Stroke(Color.White.WithAlpha(0.6f), 2)
            );
        }
        for (var i = 0; i < Swimmers.Length; i++)
        {
            // The cast keeps i / 5 from being cut to 0 for every swimmer: they swim 72 degrees
            // apart, one full circle a loop.
            var angle = -360 * (phase + (float)i / Swimmers.Length);
            var place = Middle + Vector2.FromAngle(angle) * 195;
            pen.Picture(Swimmers[i], place.X, place.Y, 100, angle + 90);
        }
    }
}
