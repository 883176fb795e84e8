/*
 * Opens and closes rows by animating the height of their placeholders, while the base list goes on
 * binding rows to those in view. Expanding closes the row that was open, starts the scroll and the
 * resize together and locks the list, so further requests are ignored until the resize ends.
 * _expandedItemIndex names the open row, and Bind reads it, so a row that scrolls away and back is
 * shown open again.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A recycling list in which one row at a time is open, scrolled to the middle of the view.</summary>
public sealed class PackExpandableListHandler<T>(
    IReadOnlyList<T> dataObjects,
    Func<PackExpandableListItem<T>> template,
    Vector2 listItemSize,
    ScrollView listScrollRect,
    float expandAnimDuration
) : PlaceholderList<PackExpandableListItem<T>>(template, listItemSize, listScrollRect)
{
    private const int None = -1;

    private int _expandedItemIndex = None;
    /// <summary>
    /// Has a meaning only while _expandedItemIndex is not None.
    /// </summary>
    private float _expandedHeight;

    public Action<PackExpandableListItem<T>>? OnItemCreated { get; set; }
    public bool IsExpandingOrCollapsing { get; private set; }

    protected override int Count => dataObjects.Count;

    public override void Reset()
    {
        // Cleared first, because the base call binds rows and Bind compares their index with this
        // one.
        _expandedItemIndex = None;
        base.Reset();
    }

    public void ExpandListItem(int index, float extraHeight)
    {
        if (IsExpandingOrCollapsing)
            return;
        // Closing takes as long as opening, so the lock below waits only for the opening
        // animation.
        if (_expandedItemIndex != None && _expandedItemIndex != index)
            Close(_expandedItemIndex);
        var height = ListItemSize.Y + extraHeight;
        // Must come before the new index and height are stored, since it reckons with the row that
        // has been open until now.
        ScrollToMiddle(index, height);
        (_expandedItemIndex, _expandedHeight) = (index, height);
        LockUntilFinished(Resize(index, height));
        RowAt(index)?.IsExpanded = true;
    }

    public void CollapseListItem(int index)
    {
        if (IsExpandingOrCollapsing || index != _expandedItemIndex)
            return;
        ScrollToMiddle(index, ListItemSize.Y);
        // Cleared at once, so a row bound during the closing animation comes up closed.
        _expandedItemIndex = None;
        LockUntilFinished(Close(index));
    }

    protected override void Bind(PackExpandableListItem<T> row, int index, bool isNew)
    {
        (row.Index, row.ExpandableListHandler) = (index, this);
        // Initialize sees just the first item a row object shows; Setup runs at each bind.
        if (isNew)
        {
            OnItemCreated?.Invoke(row);
            row.Initialize(dataObjects[index]);
        }
        row.IsExpanded = index == _expandedItemIndex;
        row.Setup(dataObjects[index], row.IsExpanded);
    }

    protected override void Unbind(PackExpandableListItem<T> row) => row.Removed();

    private PackUIAnimation Resize(int index, float height) =>
        PackUIAnimation.Height(Placeholders[index], height, expandAnimDuration).EasedOut().FromFirstFrame().Play();

    private PackUIAnimation Close(int index)
    {
        RowAt(index)?.IsExpanded = false;
        // The row is looked up again at the end, because it may have scrolled out of view in the
        // meantime.
        return Resize(index, ListItemSize.Y).Then(() => RowAt(index)?.Collapsed());
    }

    private void LockUntilFinished(PackUIAnimation animation)
    {
        (IsExpandingOrCollapsing, ScrollRect.Enabled) = (true, false);
        animation.OnAnimationFinished += _ => (IsExpandingOrCollapsing, ScrollRect.Enabled) = (false, true);
        // Changing heights move rows in and out of view, so the list is updated every frame. The
        // flag must be set by now, or the routine would end at once.
        PackCoroutineStarter.Start(UpdateListWhileAnimating());
    }

    private IEnumerable<Wait> UpdateListWhileAnimating()
    {
        while (IsExpandingOrCollapsing)
        {
            yield return Wait.EndOfFrame;
            UpdateList();
        }
    }

    private void ScrollToMiddle(int index, float height)
    {
        var (from, view) = (ScrollRect.Offset.Y, ScrollRect.Node.Rect.Height);
        var isOpen = _expandedItemIndex != None;
        // An open row above is about to shrink, so its extra height comes off: with rows of 100
        // and an open one of 300 above, a top of 500 becomes 300.
        var top = TopOf(index) - (isOpen && _expandedItemIndex < index ? _expandedHeight - ListItemSize.Y : 0);
        // A row that is taller than the view shows its top.
        var to = MathF.Min(top + (height - view) / 2, top);
        var length = ScrollRect.Content.Rect.Height + (isOpen ? 0 : height - ListItemSize.Y);
        // Keeps the target within the content: a length of 1000 and a view of 600 allow 0 to 400,
        // and content shorter than the view gives 0.
        to = MathF.Max(0, MathF.Min(to, length - view));
        ScrollRect
            .TweenValue(from, to, expandAnimDuration, offset => ScrollRect.Offset = new(0, offset))
            .Eased(Ease.OutCubic);
    }
}
