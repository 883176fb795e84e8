namespace Lumora.Games.LevelPacks.Kits;

/// <summary>
/// A scrolling list with an empty placeholder for every data item and a pooled row in those that are in view. The scroll
/// view's content lays the placeholders out, in a column or a grid.
/// </summary>
public abstract class PlaceholderList<TRow>
    where TRow : Component
{
    private readonly Pool<TRow> _listItemPool;
    private readonly HashSet<TRow> _bound = [];
    private readonly List<Node> _placeholders = [];

    protected PlaceholderList(Func<TRow> template, Vector2 listItemSize, ScrollView listScrollRect)
    {
        (ListItemSize, ScrollRect) = (listItemSize, listScrollRect);
        _listItemPool = new(template, listScrollRect.Content.AddChild("pool_container").Hidden());
    }

    public Vector2 ListItemSize { get; }
    protected ScrollView ScrollRect { get; }
    protected IReadOnlyList<Node> Placeholders => _placeholders;
    protected abstract int Count { get; }

    public void Setup()
    {
        ScrollRect.Scrolled += UpdateList;
        Reset();
    }

    /// <summary>Back to the top, with fresh rows.</summary>
    public virtual void Reset()
    {
        while (_placeholders.Count < Count)
            _placeholders.Add(ScrollRect.Content.AddChild("list_item"));
        for (var i = 0; i < _placeholders.Count; i++)
        {
            RemoveListItem(i);
            _placeholders[i].Sized(ListItemSize.X, ListItemSize.Y).Active = i < Count;
        }
        ScrollRect.Offset = Vector2.Zero;
        UpdateList();
    }

    /// <summary>Has the rows in view show their data again.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _placeholders.Count; i++)
        {
            if (RowAt(i) is { } row)
                Bind(row, i, isNew: false);
        }
    }

    protected abstract void Bind(TRow row, int index, bool isNew);

    protected abstract void Unbind(TRow row);

    protected TRow? RowAt(int index) => _placeholders[index].Children is [var row] ? row.Get<TRow>() : null;

    /// <summary>How far a placeholder's top edge lies below the top of the content.</summary>
    protected float TopOf(int index) =>
        ScrollRect.Content.Rect.Local.Top - _placeholders[index].LocalPosition.Y - _placeholders[index].Rect.Local.Top;

    protected void UpdateList()
    {
        // Rows leave first, so that those that come into view can take their place.
        for (var i = 0; i < Count; i++)
        {
            if (!IsVisible(i))
                RemoveListItem(i);
        }
        for (var i = 0; i < Count; i++)
        {
            if (IsVisible(i) && RowAt(i) is null)
            {
                var row = _listItemPool.Take(_placeholders[i]);
                Bind(row.Stretched(), i, isNew: _bound.Add(row));
            }
        }
    }

    private bool IsVisible(int index)
    {
        var top = TopOf(index) - ScrollRect.Offset.Y;
        return top < ScrollRect.Node.Rect.Height && top + _placeholders[index].Rect.Height > 0;
    }

    private void RemoveListItem(int index)
    {
        if (RowAt(index) is not { } row)
            return;
        _listItemPool.Return(row);
        Unbind(row);
    }
}
