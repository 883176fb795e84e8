namespace Lumora.Content;

/// <summary>The field-broadening videos. In each a target leaves the middle, visits the edges and comes back.</summary>
internal sealed class BroadenHorizonsVideos : IContentSource
{
    private const int Width = 896;
    private const int Height = 504;
    private const float Seconds = 18;
    private const float TargetRadius = 34;

    /// <summary>The share of a video that the target takes to leave the middle, and to return.</summary>
    private const float Lead = 0.08f;

    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);
    private static readonly Vector2 Reach = Middle - new Vector2(TargetRadius + 6);

    // Short of the corners, where the back button and the course timer would hide the target.
    private static readonly Vector2 TopLeft = new(-1, -0.65f);
    private static readonly Vector2 TopRight = new(1, -0.65f);

    /// <summary>A path is asked for a phase from 0 to 1, and answers from -1 to 1 each way.</summary>
    private static readonly (Func<int, int, Sprite> Setting, string Target, Func<float, Vector2> Path)[] Videos =
    [
        (
            Backdrops.Meadow,
            "butterfly",
            Stops(new(-1, 0), new(1, 0), new(0, 0), new(0, -1), new(0, 1), new(0, 0), new(1, 0), new(-1, 0))
        ),
        (Backdrops.Underwater, "tropical-fish", phase => FromTheMiddle(phase, Vector2.FromAngle(720 * phase))),
        (Backdrops.Space, "flying-saucer", Stops(TopLeft, new(1, 1), TopRight, new(-1, 1), TopLeft, TopRight)),
        (Backdrops.Farm, "honeybee", phase => new(Loops.Wave(2 * phase), Loops.Wave(4 * phase))),
        (Backdrops.Beach, "parrot", Stops(new(-1, 1), TopLeft, new(0, -1), TopRight, new(1, 1), new(-1, 1), TopLeft)),
        (
            Backdrops.NightSky,
            "owl",
            phase => Vector2.FromAngle(-1080 * phase) * MathF.Min(1, 1.5f * MathF.Sin(MathF.PI * phase))
        ),
    ];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        Videos.Select(
            (video, number) =>
                Recipe.Mp4(
                    ContentPaths.BroadenHorizonsVideo(number),
                    () =>
                        new(
                            Width,
                            Height,
                            Seconds,
                            (pen, time) => PaintTarget(pen, video.Target, video.Path, time / Seconds)
                        )
                        {
                            Backdrop = pen => pen.Sprite(video.Setting(Width, Height), Middle.X, Middle.Y, Width),
                        }
                )
        );

    private static void PaintTarget(Pen pen, string target, Func<float, Vector2> path, float phase)
    {
        for (var dot = 6; dot >= 1; dot--)
        {
            var behind = Middle + Reach * path(MathF.Max(0, phase - dot * 0.005f));
            pen.Circle(behind.X, behind.Y, 12 - dot * 1.5f, Theme.Gold.WithAlpha(0.9f - dot * 0.1f));
        }
        var place = Middle + Reach * path(phase);
        pen.Circle(place.X, place.Y, TargetRadius, Brush.Solid(Color.White).Outlined(Theme.Orange, 5));
        pen.Picture(target, place.X, place.Y, TargetRadius * 1.5f);
    }

    private static Vector2 FromTheMiddle(float phase, Vector2 place) =>
        place * Smooth(MathF.Min(1, MathF.Min(phase, 1 - phase) / Lead));

    /// <summary>From the middle through the stops and back at an even pace, slowing at each.</summary>
    private static Func<float, Vector2> Stops(params Vector2[] stops)
    {
        Vector2[] way = [default, .. stops, default];
        var lengths = way.Zip(way.Skip(1), (from, to) => Vector2.Distance(from * Reach, to * Reach)).ToArray();
        return phase =>
        {
            var (leg, gone) = (0, phase * lengths.Sum());
            while (leg < lengths.Length - 1 && gone > lengths[leg])
                gone -= lengths[leg++];
            return Vector2.Lerp(way[leg], way[leg + 1], Smooth(gone / lengths[leg]));
        };
    }

    private static float Smooth(float share) => (1 - MathF.Cos(MathF.PI * share)) / 2;
}
