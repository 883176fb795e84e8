/*
 * Draws a clock-like dial whose points run from 0 to 11 for the hours 1 to 12: callers and
 * callbacks use the point, labels and directions the hour. Distances are given for a dial 1000
 * across, and Place scales them to the real size. SetColor paints the segments around the marked
 * point. Guide is a routine that repeats for as long as the bee is active, so the caller has to
 * stop it before it starts another.
 */
namespace Lumora.Programs.EyeMuscle;

/// <summary>Twelve segments, one for each hour from 1 to 12.</summary>
public sealed class Dial
{
    public static readonly Color Marked = Color.Bytes(141, 194, 31);
    public static readonly Color Opposite = Color.Bytes(255, 0, 0);
    public static readonly Color Plain = Color.Bytes(80, 180, 255);

    private const float GuideSeconds = 2;
    private const float HoldSeconds = 5;

    /// <summary>The dial that the segment is drawn for is 1000 across; the segment lies 330 above its middle.</summary>
    private const float DrawnSize = 1000;
    private const float SegmentDistance = 330;
    private const float SegmentHeight = 320;

    /// <summary>
    /// The dial's middle is at (130, 490), below the sprite, whose own middle is at height 160; 490
    /// - 160 gives the 330 of SegmentDistance, so a change to one needs the other. The 28 degrees
    /// from -104 to -76 are centred on straight up and leave 2 of each hour's 30 degrees as a gap.
    /// The eraser cuts away what lies within a radius of 190.
    /// </summary>
    private static readonly Sprite Segment = Draw.Sprite(
        260,
        (int)SegmentHeight,
        pen =>
        {
            pen.Pie(130, 490, 480, -104, 28, Color.White);
            pen.Circle(130, 490, 190, Brush.Eraser);
        }
    );

    private readonly float _scale;
    private readonly Image _guide = Ui.Picture(Draw.Outlined(Pictures.Get("honeybee"), Color.White), 110).Hidden();

    /// <param name="size">Its width and height.</param>
    /// <param name="chosen">Makes the hours buttons, which report their segment.</param>
    public Dial(float size, Action<int>? chosen = null)
    {
        _scale = size / DrawnSize;
        var points = Enumerable.Range(0, EyePlan.Hours).ToList();
        Segments = [.. points.Select(SegmentAt)];
        var face = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(size);
        Node = face.With([
            .. Segments,
            .. points.Select(point => Hour(point, chosen)),
            Ui.Picture("eye", size / 4),
            _guide,
        ]).Node;
    }

    public Node Node { get; }
    public IReadOnlyList<Image> Segments { get; }

    public void SetColor(int point)
    {
        for (var segment = 0; segment < Segments.Count; segment++)
        {
            // The remainder of a negative number is negative, hence the added turn. Point 11 and
            // segment 5 give -6, then 6, which is straight across; 5 to 7 takes in the neighbours
            // on both sides.
            var isOpposite = ((segment - point) % EyePlan.Hours + EyePlan.Hours) % EyePlan.Hours is >= 5 and <= 7;
            Segments[segment].Color =
                segment == point ? Marked
                : isOpposite ? Opposite
                : Plain;
        }
    }

    /// <summary>A bee shows the way over and over: to the marked segment, from the middle or from the opposite one.</summary>
    public IEnumerable<Wait> Guide(int point, bool fromOpposite)
    {
        var goal = Place(point, 280);
        var start = fromOpposite ? -goal : Vector2.Zero;
        // A point outside 0 to 11 leaves the bee hidden, and the loop below then ends before its
        // first wait.
        _guide.At(start).Node.Active = point is >= 0 and < EyePlan.Hours;
        while (_guide.Node.Active)
        {
            yield return Wait.Seconds(GuideSeconds);
            yield return _guide.TweenLocalPosition(goal, GuideSeconds).Eased(Ease.InOutSine).Done;
            Audio.Play(Sfx.Ding);
            yield return Wait.Seconds(HoldSeconds);
            yield return _guide.TweenLocalPosition(start, GuideSeconds).Eased(Ease.InOutSine).Done;
        }
    }

    /// <summary>
    /// On a dial of size 700 the scale is 0.7, so a distance of 330 becomes 231.
    /// </summary>
    private Vector2 Place(int point, float distance) => EyePlan.Towards(point + 1) * distance * _scale;

    /// <summary>
    /// The sprite is drawn for the top of the dial, so hour 3 turns by -90 degrees and hour 12 by a
    /// full -360, which leaves it upright.
    /// </summary>
    private Image SegmentAt(int point) =>
        Ui.Icon(Segment, SegmentHeight * _scale, Plain)
            .At(Place(point, SegmentDistance))
            .Turned(-360f / EyePlan.Hours * (point + 1));

    private Node Hour(int point, Action<int>? chosen)
    {
        // Only the disc's place is scaled; its size stays at SmallestControl on a small dial too.
        var disc = Ui.Box(Color.White, RoundedBox.FullyRound)
            .Sized(Theme.SmallestControl)
            .With(Ui.Label($"{point + 1}", 48))
            .At(Place(point, 400));
        return chosen is null ? disc.Node : Ui.Tappable(disc, () => chosen(point)).Node;
    }
}
