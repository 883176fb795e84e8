/*
 * Holds the line and blots of one stroke under a single node, so that they can be removed
 * together. AlphabetWritingHandler appends to Points while the pointer moves and smooths the line
 * once the stroke is accepted.
 */
namespace Lumora.Games.Board.Tracing;

/// <summary>The ink of one stroke.</summary>
public sealed class AlphabetLineRendererAttributes(LineRenderer line) : Component
{
    private const float Width = 0.62f;
    private const float Smoothness = 10;

    private static readonly Sprite Dot = Shapes.Circle.WithWidth(Width);

    public List<Vector3> Points => line.Points;

    public static AlphabetLineRendererAttributes Create(Color ink)
    {
        var node = new Node("Stroke");
        var line = node.Add(new LineRenderer(Width) { Color = ink, SortingOrder = TracingArt.InkOrder });
        return node.Add(new AlphabetLineRendererAttributes(line));
    }

    /// <summary>A round blot, for where the line has no length yet.</summary>
    public void InstantiateCirclePoint(Vector3 position) =>
        Node.AddChild("Dot").At(position).Add(new SpriteRenderer(Dot, TracingArt.InkOrder) { Color = line.Color });

    /// <summary>
    /// Replaces the points with ten samples for each, so 12 points become 120.
    /// </summary>
    public void SmoothCurrentLine() => line.SetPoints(StrokeSmoothing.MakeSmoothCurve(Points, Smoothness));
}
