namespace Lumora.Art;

/// <summary>A row of capsules of which one is chosen. Each one's node is named after its title.</summary>
public sealed class TabBar : Component
{
    private const float NarrowestTab = 190;

    private readonly Pill[] _tabs;
    private readonly Color _color;
    private int _selected;

    internal TabBar(IEnumerable<string> titles, int selected, Color color)
    {
        _tabs = [.. titles.Select(title => Ui.Pill(title).Named(title))];
        // In the dark only the main colour stands out clearly from the others.
        _color = Ui.Look.IsDark ? Theme.Orange : color;
        SetQuietly(selected);
    }

    /// <summary>After every change, by the user or through <see cref="Selected"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Pill> Tabs => _tabs;

    public int Selected
    {
        get => _selected;
        set
        {
            if (_selected == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Changes the choice without raising <see cref="Changed"/>; -1 chooses none.</summary>
    public void SetQuietly(int selected)
    {
        _selected = selected;
        for (var i = 0; i < _tabs.Length; i++)
            _tabs[i].Color = i == selected ? _color : Color.White;
    }

    protected override void OnAttached()
    {
        Node.With(_tabs).Add(new RowLayout { Gap = 20 });
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Node.Require<Layout>().MinSize = new(NarrowestTab, Theme.SmallestControl);
            Ui.Tappable(tab, () => Selected = index);
        }
    }
}
