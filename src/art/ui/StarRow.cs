namespace Lumora.Art;

/// <summary>A row of stars, the first so many of them lit.</summary>
public sealed class StarRow : Component
{
    private readonly Look _look = Ui.Look;
    private readonly Image[] _stars;

    internal StarRow(int outOf, float size) =>
        _stars = [.. Enumerable.Range(0, outOf).Select(_ => Ui.Icon(Icons.Star, size))];

    public IReadOnlyList<Image> Stars => _stars;

    /// <summary>The tint of a lit star, for stars whose picture has a colour of its own; the look's gold unless set.</summary>
    public Color? LitColor { get; set; }

    public int Count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, _stars.Length);
            for (var i = 0; i < _stars.Length; i++)
                _stars[i].Color = i < field ? LitColor ?? _look.Accent(Theme.Gold) : _look.Edge.WithAlpha(0.6f);
        }
    }

    protected override void OnAttached() => Node.With(_stars).Add<RowLayout>();
}
