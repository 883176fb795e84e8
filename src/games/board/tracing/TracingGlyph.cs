using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lumora.Games.Board.Tracing;

/// <summary>
/// The shape of a character, from which its pictures, colliders and stroke orders all follow. A stroke is an SVG path of
/// absolute commands on a grid of 100, y down. Every command ends at a tracing point; equal ends are the same point.
/// </summary>
public sealed partial class TracingGlyph
{
    public const float GridSize = 100;
    public const float UnitsPerGrid = 0.062f;

    private const float LineStep = 3;

    /// <summary>Where the middle of the grid lies in the world.</summary>
    public static readonly Vector2 Center = new(0, 0.35f);

    private readonly List<Vector2> _points = [];

    public TracingGlyph(string name, params string[] paths)
    {
        Name = name;
        Strokes = [.. paths.Select(path => new Stroke(path, NumberPoints(path), Flatten(path)))];
        Guided = TracingArt.Character(this, withArrows: true);
        General = TracingArt.Character(this, withArrows: false);
    }

    public string Name { get; }
    public IReadOnlyList<Stroke> Strokes { get; }

    /// <summary>In the world; entry 0 is point 1.</summary>
    public IReadOnlyList<Vector2> Points => _points;
    public Sprite Guided { get; }

    /// <summary>The picture without arrows.</summary>
    public Sprite General { get; }

    private static Vector2 InWorld(float x, float y) =>
        Center + new Vector2(x - GridSize / 2, GridSize / 2 - y) * UnitsPerGrid;

    private static Vector2[] Flatten(string svg)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var measure = new SKPathMeasure(path, resScale: 10);
        var steps = Math.Max(1, (int)(measure.Length / LineStep));
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => measure.GetPosition(measure.Length * step / steps))
                .Select(point => InWorld(point.X, point.Y)),
        ];
    }

    [GeneratedRegex(@"(\d+) (\d+)(?= [A-Z]|$)")]
    private static partial Regex CommandEnd();

    private List<int> NumberPoints(string path)
    {
        List<int> order = [];
        foreach (Match end in CommandEnd().Matches(path))
        {
            float Number(int group) => float.Parse(end.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
            var place = InWorld(Number(1), Number(2));
            if (!_points.Contains(place))
                _points.Add(place);
            order.Add(_points.IndexOf(place) + 1);
        }
        return order;
    }

    /// <param name="Line">The middle of the stroke in the world, in short even steps.</param>
    public sealed record Stroke(string Path, IReadOnlyList<int> Order, IReadOnlyList<Vector2> Line);
}
