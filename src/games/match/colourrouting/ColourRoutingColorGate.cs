namespace Lumora.Games.Match.ColourRouting;

/// <summary>The gate of the scene: a row of dots shows the colours that belong to it.</summary>
public sealed class ColourRoutingColorGate(IReadOnlyList<SpriteRenderer> colorsIndicators) : ColourRoutingGate
{
    private int _colorsCount;
    private IGate? _announced;

    public int ColorsCount => _colorsCount;

    public void AddColor(Color color)
    {
        // Gate names are chosen so that none contains another.
        if (_announced is null || !_announced.Description.Contains(Node.Name, StringComparison.Ordinal))
            return;
        _colorsCount++;
        if (_colorsCount > colorsIndicators.Count)
            return;
        var indicator = colorsIndicators[_colorsCount - 1];
        indicator.Color = color;
        indicator.Node.Active = true;
    }

    public override void ResetGate()
    {
        base.ResetGate();
        foreach (var indicator in colorsIndicators)
            indicator.Node.Active = false;
        _colorsCount = 0;
    }

    protected override void OnCreate() => Signal<NewItemSignal>.Hub.AddListener(OnNewItem);

    protected override void OnDestroy() => Signal<NewItemSignal>.Hub.RemoveListener(OnNewItem);

    private void OnNewItem(NewItemSignal signal)
    {
        _announced = signal.Gate;
        AddColor(ColorItemUtilities.IntIdToColor(signal.ColorId));
    }
}
