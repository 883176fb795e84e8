namespace Lumora.Engine;

/// <summary>The way its node has come lately. It starts at the node, and tapers and fades unless told otherwise.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly Curve Taper = Curve.Linear((0, 1), (1, 0));

    // Oldest first; the last follows the node until it is far enough from the one before.
    private readonly List<(Vector3 Point, float Time)> _marks = [];
    private float _clock;

    public TrailRenderer(float width, float seconds)
        : base(width) => (Seconds, Spacing, WidthCurve, Gradient) = (seconds, width / 4, Taper, ColorGradient.FadeOut);

    /// <summary>How long each part of the trail lasts.</summary>
    public float Seconds { get; set; }

    /// <summary>The least distance between two of its points.</summary>
    public float Spacing { get; set; }

    /// <summary>While off, what is there fades away; switching it on again starts a new trail.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
                Clear();
            field = value;
        }
    } = true;

    /// <summary>Call it when the node jumps, or the trail shows the jump.</summary>
    public void Clear() => _marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        _clock = _marks.Count == 0 ? 0 : _clock + Time.DeltaTime;
        if (Emitting)
        {
            if (_marks.Count > 1 && Vector3.Distance(_marks[^1].Point, _marks[^2].Point) < Spacing)
                _marks.RemoveAt(_marks.Count - 1);
            if (_marks.Count == 0 || _marks[^1].Point != Node.Position || Time.DeltaTime > 0)
                _marks.Add((Node.Position, _clock));
        }
        Shorten(_clock - Seconds);
    }

    private protected override void TracePoints()
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
            Trace(_marks[i].Point);
    }

    /// <summary>The tail slides along its last stretch, so that it does not go in jerks.</summary>
    private void Shorten(float oldest)
    {
        while (_marks.Count > 1 && _marks[1].Time <= oldest)
            _marks.RemoveAt(0);
        if (_marks is [var tail, var next, ..] && tail.Time < oldest)
            _marks[0] = (Maths.Lerp(tail.Point, next.Point, Maths.InverseLerp(tail.Time, next.Time, oldest)), oldest);
    }
}
