namespace Lumora.Engine;

/// <summary>One choice from a list that opens on a click.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="makeList">Builds the open list, whose entries call <see cref="Choose"/>.</param>
public class Dropdown(Label caption, Func<Dropdown, Node> makeList) : Control, IClickHandler
{
    private const float ListGap = 8;
    private const float EverywhereMargin = -10_000;

    private string[] _options = [];
    private int _value;
    private Node? _popup;

    /// <summary>After every change, by the user or through <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            Close();
            _options = [.. value];
            SetQuietly(_value);
        }
    }

    /// <summary>The number of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public string Text => _options.Length == 0 ? "" : _options[_value];
    public bool IsOpen => _popup is not null;

    /// <summary>Changes the choice without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Length - 1));
        caption.Text = Text;
    }

    public void Choose(int value)
    {
        Close();
        Value = value;
    }

    public void Open()
    {
        if (IsOpen || _options.Length == 0 || Canvas.Of(Node) is not { } canvas)
            return;
        _popup = Node.AddChild("List").Stretched();
        _popup.Add(new Canvas(canvas.SortingOrder + 1) { SortsApart = true, SortingLayer = canvas.SortingLayer });
        _popup.AddChild("Outside").Stretched(EverywhereMargin).Add(new PointerArea { Clicked = _ => Close() });
        var list = _popup.Add(makeList(this)).LaidOut();
        KeepInside(list, canvas.Root.Node);
    }

    public void Close()
    {
        _popup?.Hidden().Destroy();
        _popup = null;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Open();
    }

    protected override void OnUpdate()
    {
        if (IsOpen && Input.TakeBack())
            Close();
    }

    protected override void OnDisable() => Close();

    /// <summary>Below the control where there is room, else above it, else as near as the canvas allows.</summary>
    private void KeepInside(Node list, Node screen)
    {
        float Local(float y) => Node.PointToLocal(screen.PointToWorld(new(0, y, 0))).Y;
        var (floor, ceiling) = (Local(screen.Rect.Local.Bottom) + ListGap, Local(screen.Rect.Local.Top) - ListGap);
        var (own, height) = (Node.Rect.Local, list.Rect.Height);
        var bottom = own.Bottom - ListGap - height;
        if (bottom < floor)
            bottom = own.Top + ListGap + height <= ceiling ? own.Top + ListGap : floor;
        list.Anchored(Anchor.Bottom, 0, bottom - own.Bottom);
    }
}
