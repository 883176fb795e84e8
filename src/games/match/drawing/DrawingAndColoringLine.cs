namespace Lumora.Games.Match.Drawing;

/// <summary>
/// A pen stroke as it is drawn: points at least a little apart, redrawn after each as a chain of curves through them,
/// and for a dripping brush a short run of paint every so often.
/// </summary>
public sealed class DrawingAndColoringLine : Component
{
    public const float Smoothing = 0.3f;
    public const float DripEvery = 0.15f;

    private readonly List<Vector3> _points = [];
    private LineRenderer? _lineRenderer;
    private float _previousTime;

    public float StartWidth { get; private set; } = 0.2f;
    public float EndWidth { get; private set; } = 0.2f;
    public float OffsetBetweenPoints { get; set; } = 0.05f;
    public float PointZPosition { get; set; }
    public int SortingOrder { get; private set; }
    public bool UseBezier { get; set; } = true;
    public bool CreatePaintLines { get; set; }
    public ColorGradient? Color { get; private set; }

    /// <summary>Whether the drips of this stroke keep their round ends.</summary>
    public bool RoundedDrips { get; set; } = true;

    public IReadOnlyList<Vector3> Points => _points;
    public LineRenderer? LineRenderer => _lineRenderer;

    public int GetPointsCount() => _points.Count;

    public void Init()
    {
        _points.Clear();
        _lineRenderer = Node.Get<LineRenderer>();
        if (_lineRenderer is not null)
            SetWidth(StartWidth, EndWidth);
    }

    public void SetWidth(float startWidth, float endWidth)
    {
        (StartWidth, EndWidth) = (startWidth, endWidth);
        if (_lineRenderer is null)
            return;
        _lineRenderer.Width = startWidth;
        _lineRenderer.WidthCurve =
            startWidth == endWidth || startWidth == 0 ? null : Curve.Linear((0, 1), (1, endWidth / startWidth));
    }

    public void SetColor(ColorGradient gradient)
    {
        Color = gradient;
        if (_lineRenderer is not null)
            _lineRenderer.Gradient = gradient;
    }

    public void SetSortingOrder(int order)
    {
        SortingOrder = order;
        if (_lineRenderer is not null)
            _lineRenderer.SortingOrder = order;
    }

    /// <summary>Records a point, dropping one too close to the last from the third on, and redraws the stroke.</summary>
    public void AddPoint(Vector2 point)
    {
        if (_lineRenderer is null)
            return;
        var recorded = point.WithZ(PointZPosition);
        if (_points.Count >= 2 && Vector3.Distance(recorded, _points[^1]) < OffsetBetweenPoints)
            return;
        _points.Add(recorded);
        if (CreatePaintLines && Time.Elapsed - _previousTime >= DripEvery)
        {
            _previousTime = Time.Elapsed;
            CreatePaintLine(recorded);
        }
        _lineRenderer.Points.Add(recorded);
        if (UseBezier)
            BezierInterpolate();
    }

    /// <summary>Replaces the drawn points by the curves through the recorded ones.</summary>
    public void BezierInterpolate()
    {
        var path = new DrawingAndColoringBezierPath();
        path.Interpolate(_points, Smoothing);
        var drawn = path.GetDrawingPoints2();
        _lineRenderer!.SetPoints([.. drawn]);
    }

    /// <summary>Turns a tap into a dot: the point and one a little down and to the left of it.</summary>
    public void MakeDot()
    {
        var first = _points[0];
        _lineRenderer?.SetPoints(first, first + new Vector3(-0.015f, -0.015f, 0));
    }

    public void CreatePaintLine(Vector3 position)
    {
        var drip = Node.AddChild("PaintLine").Add(new LineRenderer(StartWidth) { RoundEnds = RoundedDrips });
        drip.Texture = _lineRenderer!.Texture;
        drip.TileLength = _lineRenderer.TileLength;
        drip.Gradient = Color;
        drip.SortingOrder = SortingOrder;
        var length = Rng.Range(0.2f, 1.3f);
        var width = Rng.Range(0.2f * StartWidth, 0.7f * StartWidth);
        var target = Rng.Range(0.1f * StartWidth, 0.4f * StartWidth);
        var speed = Rng.Range(0.1f, 6f);
        var paint = drip.Node.Add(new DrawingAndColoringPaintLine(drip));
        paint.SetWidthDetails(width, target);
        paint.SetPointsDetails(position, position - new Vector3(0, length, 0));
        (paint.WidthLerpSpeed, paint.MoveLerpSpeed) = (speed, speed);
        paint.Begin();
    }

    protected override void OnCreate()
    {
        _previousTime = Time.Elapsed;
        Init();
    }
}
