namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Makes a horizontal scroll view turn page by page: a fast swipe turns one page, a slow one the nearest.</summary>
public sealed class PageSnapScroll : Component
{
    public const int Speed = 10;

    /// <summary>How readily the view gives way as it glides to a page.</summary>
    public const float Elasticity = 0.6f;

    /// <summary>Pixels a second above which a swipe turns a page whatever the place it ends at.</summary>
    private const float SwipeSpeed = 100;

    private const float Settled = 0.000001f;

    private readonly ScrollView _scroll;
    private readonly List<Node> _indicators = [];
    private float[] _points = [0];

    public PageSnapScroll(ScrollView scroll)
    {
        _scroll = scroll;
        scroll.HasInertia = false;
        scroll.DragEnded += OnEndDrag;
    }

    public event Action<int>? PageChanged;

    public int Screens { get; private set; } = 1;
    public int Index { get; private set; }
    public bool Lerp { get; private set; }
    public float Target { get; private set; }
    public PageScale ScaleItem { get; set; } = new();
    public IReadOnlyList<float> Points => _points;

    /// <summary>One dot a page; the dot of the page shown is the one that shows.</summary>
    public IList<Node> Indicators => _indicators;

    /// <summary>The pages, for the scale effect.</summary>
    public IReadOnlyList<Node> Pages { get; set; } = [];

    public void InitPoints(int screens)
    {
        Screens = Math.Max(1, screens);
        var step = Screens > 1 ? 1f / (Screens - 1) : 0;
        _points = [.. Enumerable.Range(0, Screens).Select(page => page * step)];
    }

    public void SetPage(int page)
    {
        Index = Math.Clamp(page, 0, Screens - 1);
        Target = _points[Index];
        Lerp = false;
        _scroll.Progress = Target;
        UpdateIndicator();
        PageChanged?.Invoke(Index);
        if (ScaleItem.Enabled)
            ScaleEffect(Index, immediate: true);
    }

    public void MoveToPage(int page)
    {
        Index = Math.Clamp(page, 0, Screens - 1);
        Target = _points[Index];
        Lerp = true;
        UpdateIndicator();
        PageChanged?.Invoke(Index);
    }

    public void NextPage() => MoveToPage(Index + 1);

    public void PreviousPage() => MoveToPage(Index - 1);

    /// <summary>The first page whose point lies nearest.</summary>
    public static int FindNearest(float position, IReadOnlyList<float> points)
    {
        var nearest = 0;
        for (var i = 1; i < points.Count; i++)
        {
            if (MathF.Abs(points[i] - position) < MathF.Abs(points[nearest] - position))
                nearest = i;
        }
        return nearest;
    }

    public void UpdateIndicator()
    {
        for (var i = 0; i < _indicators.Count; i++)
            _indicators[i].Active = i == Index;
    }

    public void ScaleEffect(int index, bool immediate)
    {
        for (var i = 0; i < Pages.Count; i++)
        {
            var scale = i == index ? ScaleItem.ScaleTo : ScaleItem.ScaleNormal;
            if (immediate)
                Pages[i].Scaled(scale);
            else
                Pages[i].TweenScale(Vector3.One * scale, 0.3f);
        }
    }

    protected override void OnUpdate()
    {
        if (_scroll.IsDragging)
        {
            Lerp = false;
            return;
        }
        if (!Lerp)
            return;
        var step = Math.Clamp(Elasticity * Speed * Time.UnscaledDeltaTime, 0, 1);
        var position = _scroll.Progress + (Target - _scroll.Progress) * step;
        if (MathF.Abs(position - Target) <= Settled)
            (position, Lerp) = (Target, false);
        _scroll.Progress = position;
    }

    private void OnEndDrag()
    {
        // The view reports how fast its offset grows; the content moves the other way.
        var contentSpeed = -_scroll.Velocity.X;
        var page =
            MathF.Abs(contentSpeed) > SwipeSpeed
                ? contentSpeed > 0
                    ? Index - 1
                    : Index + 1
                : FindNearest(_scroll.Progress, _points);
        MoveToPage(page);
    }
}
