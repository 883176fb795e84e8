/*
 * Builds a character's node from its glyph and keeps the progress of its strokes in Parts. Create
 * lays out the picture, a collider along each stroke and a numbered circle at each point; Probe
 * later finds these for AlphabetWritingHandler, which sets Succeeded on the parts.
 */
namespace Lumora.Games.Board.Tracing;

/// <summary>A letter or digit in the scene: its picture, its body, its points and the state of its strokes.</summary>
public sealed class TracingCharacter(TracingGlyph glyph, SpriteRenderer picture) : Component
{
    public const float BodyRadius = 0.52f;
    public const float PointRadius = 0.52f;

    private const int PointLayer = 8;

    public TracingGlyph Glyph => glyph;

    /// <summary>
    /// The order of the glyph's strokes is the writing order, so the first gets priority 1.
    /// </summary>
    public IReadOnlyList<AlphabetTracingPart> Parts { get; } =
    [.. glyph.Strokes.Select((stroke, index) => new AlphabetTracingPart(stroke.Order, index + 1))];

    public static TracingCharacter Create(TracingGlyph glyph)
    {
        var node = new Node(glyph.Name);
        var picture = node.AddChild("Picture").At(TracingGlyph.Center).Add(new SpriteRenderer(glyph.Guided));
        // A stroke with one point is a dot and has no body; the circle of its point is all there
        // is to touch.
        foreach (var stroke in glyph.Strokes.Where(stroke => stroke.Order.Count > 1))
            node.AddChild("Body").Add(new EdgeCollider2D(stroke.Line) { Radius = BodyRadius });
        foreach (var (index, place) in glyph.Points.Index())
        {
            var number = index + 1;
            // Points overlap the bodies, so they get a layer of their own, which Probe searches
            // first.
            var point = node.AddChild("Point").At(place).OnLayer(PointLayer);
            var badge = point
                .AddChild("Badge")
                .Add(new SpriteRenderer(TracingArt.Badge(number), TracingArt.PointOrder));
            // A point counts as a dot as soon as one stroke consists of it alone, even if others
            // pass through it.
            var isDot = glyph.Strokes.Any(stroke => stroke.Order is [var only] && only == number);
            point.Add(new CircleCollider2D(PointRadius));
            point.Add(new AlphabetTracingPoint(number, isDot, badge.Node));
        }
        return node.Add(new TracingCharacter(glyph, picture));
    }

    /// <summary>The point at a place, or else the body there.</summary>
    public static Node? Probe(Vector2 place) =>
        (Physics2D.OverlapPoint(place, Layers.Mask(PointLayer)) ?? Physics2D.OverlapPoint(place))?.Node;

    public void UseGeneralSprite() => picture.Sprite = glyph.General;

    public void Appear()
    {
        Node.Active = true;
        picture.Scaled(0.8f).TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    public void Wobble()
    {
        picture.KillTweens(complete: true);
        picture.PunchAngle(3);
    }
}
