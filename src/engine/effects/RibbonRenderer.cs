namespace Lumora.Engine;

/// <summary>A band of some width along points, with round joins and ends.</summary>
public abstract class RibbonRenderer(float width) : EffectRenderer
{
    private const float ArcStep = 15;
    private const int CapSteps = 6;
    private const int ShadingSteps = 12;
    private const float LeastSegment = 1e-5f;

    private readonly List<Vector3> _path = [];

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = width;

    /// <summary>Multiplies the width from the start (0) to the end (1).</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>Multiplies the colour from the start to the end.</summary>
    public ColorGradient? Gradient { get; set; }
    public bool RoundEnds { get; set; } = true;

    /// <summary>Stretched along the band, unless <see cref="TileLength"/> is set.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The length of one copy of a repeating texture, as for a dashed line.</summary>
    public float? TileLength { get; set; }

    /// <summary>The direction in which the band's face points, as up for a mark on the ground; null for the camera.</summary>
    public Vector3? Facing { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var path = TracePath();
            var (min, max) = path.Count == 0 ? (Node.Position, Node.Position) : (path[0], path[0]);
            foreach (var point in path)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            return Bounds.Between(min - new Vector3(Width), max + new Vector3(Width));
        }
    }

    private protected virtual bool IsClosed => false;

    public override void Draw(IDrawSurface surface)
    {
        var path = TracePath();
        if (path.Count < 2)
            return;
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        var (strip, along, last) = (BeginDrawing(surface), 0f, path.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            var before =
                i > 0 ? path[i] - path[i - 1]
                : IsClosed ? path[last] - path[last - 1]
                : path[1] - path[0];
            var after =
                i < last ? path[i + 1] - path[i]
                : IsClosed ? path[1] - path[0]
                : before;
            if (i > 0)
            {
                // A long straight stretch needs stations of its own to show a curve or a gradient.
                var cuts = WidthCurve is null && Gradient is null ? 0 : (int)(before.Length() / length * ShadingSteps);
                for (var cut = 1; cut < cuts; cut++)
                {
                    var step = before * cut / cuts;
                    AddJoin(
                        strip,
                        StationAt(surface, path[i - 1] + step, along + step.Length(), length),
                        before,
                        before
                    );
                }
                along += before.Length();
            }
            var station = StationAt(surface, path[i], along, length);
            if (RoundEnds && !IsClosed && (i == 0 || i == last))
                AddCap(strip, station, after, isStart: i == 0);
            else
                AddJoin(strip, station, before, after, onlyLast: i == 0);
        }
        strip.DrawOn(surface, Texture ?? Texture.White, Color);
    }

    /// <summary>Calls <see cref="Trace"/> with each point in the world, from the start to the end.</summary>
    private protected abstract void TracePoints();

    private protected void Trace(Vector3 point)
    {
        if (_path.Count == 0 || Vector3.Distance(_path[^1], point) > LeastSegment)
            _path.Add(point);
    }

    private List<Vector3> TracePath()
    {
        _path.Clear();
        TracePoints();
        return _path;
    }

    private Station StationAt(IDrawSurface surface, Vector3 point, float along, float length)
    {
        var facing =
            Facing
            ?? surface.Camera switch
            {
                null => Vector3.Forward,
                { Orthographic: true } camera => camera.Node.Forward,
                var camera => point - camera.Node.Position,
            };
        var share = along / length;
        var half = Width / 2 * (WidthCurve?.Evaluate(share) ?? 1);
        return new(
            point,
            facing.Normalized,
            half,
            along / (TileLength ?? length),
            Gradient?.Evaluate(share) ?? Color.White
        );
    }

    private static void AddCap(Scratch strip, in Station station, Vector3 direction, bool isStart)
    {
        var side = station.SideOf(direction) * station.Half;
        var outwards = Vector3.Cross(side, station.Facing) * (isStart ? -1 : 1);
        for (var step = 0; step <= CapSteps; step++)
        {
            var angle = 90f * (isStart ? step : CapSteps - step) / CapSteps;
            var middle = station.Point + outwards * Maths.Cos(angle);
            AddRung(strip, station, middle + side * Maths.Sin(angle), middle - side * Maths.Sin(angle));
        }
    }

    /// <summary>The outer edge sweeps round while the inner one waits in its corner, so a faded band has no darker patches.</summary>
    private static void AddJoin(Scratch strip, in Station station, Vector3 before, Vector3 after, bool onlyLast = false)
    {
        var (from, to) = (station.SideOf(before), station.SideOf(after));
        var turn =
            MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), station.Facing), Vector3.Dot(from, to)) * Maths.ToDegrees;
        var steps = (int)(MathF.Abs(turn) / ArcStep);
        var corner = (from + to).Normalized * station.Half / MathF.Max(Maths.Cos(turn / 2), LeastSegment);
        var overshoot = station.Half * MathF.Tan(MathF.Min(MathF.Abs(turn), 179) / 2 * Maths.ToRadians);
        var hasCorner = overshoot <= MathF.Min(before.Length(), after.Length());
        for (var step = onlyLast ? steps : 0; step <= steps; step++)
        {
            var swept =
                steps == 0
                    ? corner
                    : Quaternion.Around(station.Facing, turn * step / steps).Rotate(from) * station.Half;
            var inner = hasCorner ? corner : swept;
            AddRung(
                strip,
                station,
                station.Point + (turn > 0 ? inner : swept),
                station.Point - (turn > 0 ? swept : inner)
            );
        }
    }

    private static void AddRung(Scratch strip, in Station station, Vector3 left, Vector3 right)
    {
        strip.Vertices.Add(new(left, new(station.U, 0), station.Color));
        strip.Vertices.Add(new(right, new(station.U, 1), station.Color));
        if (strip.Vertices.Count > 2)
            strip.CloseQuad();
    }

    private readonly record struct Station(Vector3 Point, Vector3 Facing, float Half, float U, Color Color)
    {
        public Vector3 SideOf(Vector3 direction) => Vector3.Cross(Facing, Vector3.Normalize(direction)).Normalized;
    }
}
