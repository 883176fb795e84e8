/*
 * Shows a list of photos side by side in a masked strip, one page in sight. InitPhoto fills the
 * strip and snaps to the first page; after that, arrows and swipes go through SwitchByOne to
 * SlideTo, which animates the strip. _currentIndex changes when a slide begins, not when it ends,
 * and _isAnimating makes drags wait until the slide is over.
 */
namespace Lumora.Screens.Archive;

/// <summary>The photo viewer: a strip of pages that a swipe or an arrow moves by one.</summary>
internal sealed class VisionArchivePhoto : Component
{
    private const float CellWidth = 1400;
    private const float CellHeight = 790;
    private const float SwipeDistance = 50;
    private const float SwitchSeconds = 0.3f;

    private readonly RowLayout _strip = Ui.Row(0).Named("Strip").Anchored(Anchor.Left);
    private readonly Label _indexText = Ui.Label("", 48).Named("Page").Wide(220);
    private int _currentIndex;
    private int _totalCount;
    private bool _isAnimating;
    private float _startX;

    /// <summary>
    /// This is -1 when there are no photos.
    /// </summary>
    private int MaxIndex => _totalCount - 1;

    /// <summary>
    /// Page n is in sight at -1400 * n, so the third page, index 2, lies at -2800.
    /// </summary>
    private float StripX
    {
        get => _strip.Node.Rect.Position.X;
        set => _strip.Node.Rect.Position = new(value, 0);
    }

    /// <summary>The hidden viewer.</summary>
    public static VisionArchivePhoto Create()
    {
        var viewer = new VisionArchivePhoto();
        var window = new Node("Photos").Sized(CellWidth, CellHeight).With(viewer._strip);
        window.Add<Mask>();
        window.Add(
            new PointerArea
            {
                DragStarted = _ => viewer._startX = viewer.StripX,
                Dragged = viewer.OnDrag,
                DragEnded = viewer.OnEndDrag,
            }
        );
        var pager = Ui.Row(
            viewer.Arrow(Icons.Back, -1).Named("Previous"),
            viewer._indexText,
            viewer.Arrow(Icons.Forward, 1).Named("Next")
        );
        return Ui.Dialog("", window, pager).AsPanel("PhotoPanel").Node.Add(viewer);
    }

    public void InitPhoto(List<string> photoUrls)
    {
        // The count has to be set before SnapToIndex, whose limit and page text depend on it.
        _totalCount = photoUrls.Count;
        PanelStack.Open(Node);
        var pages = _strip.Refill(photoUrls, (_, _) => RemoteMedia.Picture(CellWidth, CellHeight));
        foreach (var (page, url) in pages.Zip(photoUrls))
            page.LoadImage("加载档案图片", url, isSetNativeSize: true);
        SnapToIndex(0);
    }

    private PushButton Arrow(Sprite icon, int direction) =>
        Ui.IconButton(icon, () => SwitchByOne(direction), size: Theme.SmallestControl);

    private void SnapToIndex(int index)
    {
        // A slide left from the last viewing would otherwise go on moving the new strip.
        _strip.KillTweens();
        // The upper limit is applied last, so with no photos the index becomes -1 and the text
        // "0/0".
        ShowIndex(Math.Min(Math.Max(index, 0), MaxIndex));
        (_isAnimating, StripX) = (false, -CellWidth * _currentIndex);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!_isAnimating)
            StripX = Math.Clamp(_startX + pointer.Position.X - pointer.PressPosition.X, -CellWidth * MaxIndex, 0);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        // A swipe to the left is negative and leads forward: -80 passes the distance of 50 and
        // gives direction +1.
        var distance = pointer.Position.X - pointer.PressPosition.X;
        if (!_isAnimating && MathF.Abs(distance) > SwipeDistance)
            SwitchByOne(-Math.Sign(distance));

        // A drag that turned no page would leave the strip between two.
        if (!_isAnimating)
            SlideTo(_currentIndex);
    }

    private void SwitchByOne(int direction)
    {
        var target = _currentIndex + direction;
        // A step past either end is ignored. After a swipe, OnEndDrag then slides the strip back
        // to the current page.
        if (target >= 0 && target <= MaxIndex)
            SlideTo(target);
    }

    private void SlideTo(int index)
    {
        ShowIndex(index);
        _isAnimating = true;
        // Arrows work during a slide too. The earlier slide is stopped and the new one starts from
        // where the strip is, so two quick taps move two pages.
        _strip.KillTweens();
        _strip
            .TweenRectPosition(new(-CellWidth * index, 0), SwitchSeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() => _isAnimating = false);
    }

    private void ShowIndex(int index) => (_currentIndex, _indexText.Text) = (index, $"{index + 1}/{_totalCount}");
}
