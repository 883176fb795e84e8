namespace Lumora.Screens;

/// <summary>
/// Turns a scroll view over a row or column of equally sized items into a carousel that moves on by itself, can be
/// dragged, wraps round and marks its place with dots. Inactive children are no items.
/// </summary>
public sealed class ImageSwiper : Component, IHoverHandler, IDragHandler
{
    /// <summary>A move that has ended this near to its place counts as there.</summary>
    private const float Tolerance = 0.5f;

    private readonly ScrollView _scroll;
    private readonly Layout _layout;
    private readonly Node _tipParent;
    private readonly SwipeDir _swipeDir;
    private readonly List<TipNode> _tipList = [];
    private bool _isHovered;
    private bool _isDragged;

    private ImageSwiper(ScrollView scroll, Layout layout, Node tipParent, SwipeDir swipeDir) =>
        (_scroll, _layout, _tipParent, _swipeDir) = (scroll, layout, tipParent, swipeDir);

    public bool EnableAuto { get; set; } = true;
    public bool EnbaleDrag { get; set; } = true;

    /// <summary>By how many items the content must exceed the view before it wraps round.</summary>
    public int ItemNum { get; set; } = 1;

    /// <summary>The seconds between two automatic steps.</summary>
    public float SwipeDuration { get; set; } = 5;

    /// <summary>The seconds that a move takes.</summary>
    public float SwipeTime { get; set; } = 0.5f;

    /// <summary>The items' parent. Call <see cref="InitStates"/> after adding to it.</summary>
    public Node Content => _scroll.Content;
    public Node? NowCenterNode { get; private set; }
    public IReadOnlyList<TipNode> TipList => _tipList;

    private int Axis => IsVertical(_swipeDir) ? 1 : 0;
    private bool IsForward => _swipeDir is SwipeDir.RightToLeft or SwipeDir.BottomToTop;
    private List<Node> Items => [.. Content.Children.Where(child => child.Active)];
    private float ViewLength => Node.Rect.Size[Axis];
    private float Step => Items is [var first, ..] ? first.Rect.Size[Axis] + _layout.Gap : 0;

    /// <summary>How far the content has moved left or up.</summary>
    private float Travel
    {
        get => _scroll.Offset[Axis];
        set => _scroll.Offset = new(value);
    }

    /// <summary>A view that shows one item at a time, with the dots along its lower edge.</summary>
    /// <param name="items">They are given the view's size.</param>
    public static ImageSwiper Create(
        Vector2 size,
        IEnumerable<IHasNode> items,
        SwipeDir swipeDir = SwipeDir.RightToLeft
    )
    {
        List<IHasNode> pages = [.. items.Select(item => item.Node.Sized(size.X, size.Y))];
        Layout layout = IsVertical(swipeDir) ? Ui.Column(0, pages) : Ui.Row(0, pages);
        var direction = IsVertical(swipeDir) ? ScrollDirection.Vertical : ScrollDirection.Horizontal;
        var node = new Node("Swiper").Sized(size.X, size.Y);
        var scroll = node.Add(new ScrollView(layout, direction) { HasInertia = false });
        return node.Add(new ImageSwiper(scroll, layout, Ui.Row(0).Anchored(Anchor.Bottom).Under(node), swipeDir));
    }

    /// <summary>Puts the items in their first order, makes the missing dots and goes to the first item.</summary>
    public void InitStates()
    {
        InitItemsIndex();
        SetKeepSwipe();
        InitTips();
        DoMoveToCenterNode(FirstItem());
    }

    /// <summary>Resumes the automatic steps.</summary>
    public void SetKeepSwipe()
    {
        _scroll.Enabled = false;
        Schedule();
    }

    public void ClickTips(Node? item)
    {
        if (item is null)
            return;
        InitItemsIndex();
        DoMoveToCenterNode(item);
    }

    /// <summary>One automatic step; at the end of a content that does not wrap, the carousel stays.</summary>
    public void StartAutoSwipe()
    {
        RepositionSwiperNodes();
        NowCenterNode ??= FirstItem();
        if (NowCenterNode is not null && GetNextNode(NowCenterNode.SiblingIndex) is { } next)
            DoMoveToCenterNode(next);
        Schedule();
    }

    void IHoverHandler.OnEnter(PointerEvent pointer)
    {
        _isHovered = true;
        CancelCalls();
    }

    void IHoverHandler.OnExit(PointerEvent pointer)
    {
        _isHovered = false;
        if (!_isDragged)
            SetKeepSwipe();
    }

    // The scroll view runs during a drag only, or the wheel would leave the content between two items.
    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        (_isDragged, _scroll.Enabled) = (true, EnbaleDrag);
        if (EnbaleDrag)
            Content.KillTweens();
        CancelCalls();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        (_isDragged, _scroll.Enabled) = (false, false);
        if (GetNowCenterTran() is { } nearest)
            DoMoveToCenterNode(nearest);
        if (!_isHovered)
            Schedule();
    }

    protected override void OnStart() => InitStates();

    protected override void OnEnable() => Schedule();

    protected override void OnDisable()
    {
        (_isHovered, _isDragged) = (false, false);
        CancelCalls();
    }

    private static bool IsVertical(SwipeDir swipeDir) => swipeDir is SwipeDir.BottomToTop or SwipeDir.TopToBottom;

    private void Schedule()
    {
        CancelCalls();
        if (EnableAuto && IsRunning)
            After(SwipeDuration, StartAutoSwipe);
    }

    private Node? FirstItem() => IsForward ? Items.FirstOrDefault() : Items.LastOrDefault();

    private Node? GetNextNode(int place) =>
        IsForward ? Items.Find(item => item.SiblingIndex > place) : Items.FindLast(item => item.SiblingIndex < place);

    private void InitItemsIndex()
    {
        var travelBefore = PlaceOf(NowCenterNode);
        foreach (var (index, tip) in _tipList.Index())
        {
            if (tip.RefItem is { IsAlive: true } item)
                item.SiblingIndex = index;
        }
        // The item in view stays in view.
        Travel += PlaceOf(NowCenterNode) - travelBefore;
    }

    private void InitTips()
    {
        while (_tipList.Count < Content.Children.Count)
            _tipList.Add(Node.Build(() => _tipParent.AddChild($"Tip{_tipList.Count}").Add(new TipNode(this))));
        foreach (var (index, tip) in _tipList.Index())
            tip.RefItem = Content.Children.ElementAtOrDefault(index);
    }

    private float PlaceOf(Node? item) =>
        Step * (Items.FindIndex(other => other == item) + 1)
        + (Axis == 0 ? _layout.Padding.Left : _layout.Padding.Top)
        - ViewLength;

    private void DoMoveToCenterNode(Node? item)
    {
        NowCenterNode = item;
        RefreshTipsState();
        if (item is not { Active: true })
            return;
        Content.KillTweens();
        Content.LaidOut().TweenValue(Travel, PlaceOf(item), SwipeTime, travel => Travel = travel);
    }

    private void RefreshTipsState()
    {
        foreach (var tip in _tipList)
        {
            tip.Node.Active = tip.RefItem is { IsAlive: true, Active: true };
            if (tip.Node.Active && tip.RefItem == NowCenterNode)
                tip.Selected();
            else
                tip.Unselected();
        }
    }

    /// <summary>Carries the item at the rear round to the front, and shifts the content so that nothing seems to move.</summary>
    private void RepositionSwiperNodes()
    {
        var step = Step;
        if (step == 0 || Content.Rect.Size[Axis] < ViewLength + step * ItemNum - Tolerance)
            return;
        var rear = FirstItem()!;
        if (rear == NowCenterNode || (IsForward ? Travel < step - Tolerance : Travel > step + Tolerance))
            return;
        rear.SiblingIndex = IsForward ? int.MaxValue : 0;
        Travel += IsForward ? -step : step;
    }

    private Node? GetNowCenterTran()
    {
        var reach = Travel + ViewLength + (Axis == 0 ? _layout.Padding.Left : -_layout.Padding.Top);
        return Step == 0 ? null : Items.ElementAtOrDefault((int)MathF.Round(MathF.Abs(reach / Step)) - 1);
    }
}
