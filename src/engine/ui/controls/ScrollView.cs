namespace Lumora.Engine;

/// <summary>A window on content that is larger than itself, moved by dragging or the wheel.</summary>
/// <param name="content">Becomes a child, and as wide (or tall) as the view across the way it scrolls.</param>
public sealed class ScrollView(Node content, ScrollDirection direction = ScrollDirection.Vertical)
    : Component,
        IDragHandler,
        IWheelHandler,
        IPressHandler
{
    private const float PixelsPerNotch = 140;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestSpeed = 20;

    /// <summary>The weight of the latest frame in the speed at which a drag lets go.</summary>
    private const float SpeedSmoothing = 0.35f;

    private Vector2 _offset;
    private Vector2 _lastOffset;
    private Vector2 _velocity;

    public event Action? Scrolled;
    public event Action? DragEnded;

    public Node Content => content;
    public ScrollDirection Direction => direction;
    public bool HasInertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>Lets the content move past either end, for a list that brings itself back, as one that snaps does.</summary>
    public bool IsUnrestricted { get; set; }

    /// <summary>How fast the offset moves, in pixels a second: while dragging, that of the hand, and after it, the glide.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>How far the view has moved right and down from the content's top left.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _velocity = Vector2.Zero;
            content.LaidOut();
            MoveTo(value);
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, content.Rect.Size - Node.Rect.Size) * Freedom;

    /// <summary>From 0 at the top (or the left, for a horizontal view) to 1 at the other end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxOffset[MainAxis()], _offset[MainAxis()]);
        set
        {
            content.LaidOut();
            _velocity = Vector2.Zero;
            MoveTo(MaxOffset * value);
        }
    }

    private int MainAxis() => direction == ScrollDirection.Horizontal ? 0 : 1;

    private Vector2 Freedom => new(direction == ScrollDirection.Vertical ? 0 : 1, MainAxis());

    /// <summary>Brings a node of the content as near the middle as the ends allow.</summary>
    public void Reveal(Node item)
    {
        content.LaidOut();
        Offset += Flipped(Node.PointToLocal(item.Rect.WorldCenter).XY - Node.Rect.Local.Center);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _velocity = Vector2.Zero;

    void IDragHandler.OnDragStart(PointerEvent pointer) =>
        (IsDragging, _velocity, _lastOffset) = (true, default, _offset);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(_offset - Flipped(pointer.DeltaIn(Node)));

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        var target = _offset;
        target[MainAxis()] -= pointer.Wheel * PixelsPerNotch;
        _velocity = Vector2.Zero;
        MoveTo(target);
    }

    protected override void OnAttached()
    {
        Node.GetOrAdd<Mask>();
        var rect = Node.Add(content).Rect;
        var across = Vector2.One - Freedom;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 1 - across.Y), new(across.X, 1), Anchor.TopLeft);
        rect.Resize(Node.Rect.Size * across + rect.Size * Freedom);
        rect.Position = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (IsDragging)
            _velocity = Vector2.Lerp(_velocity, (_offset - _lastOffset) / seconds, SpeedSmoothing);
        else
        {
            _velocity *= HasInertia && _velocity.Length() > RestSpeed ? MathF.Pow(SpeedKeptPerSecond, seconds) : 0;
            MoveTo(_offset + _velocity * seconds);
        }
        _lastOffset = _offset;
    }

    protected override void OnDisable() => (IsDragging, _velocity) = (false, default);

    private static Vector2 Flipped(Vector2 vector) => new(vector.X, -vector.Y);

    private void MoveTo(Vector2 offset)
    {
        offset = IsUnrestricted ? offset * Freedom : Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        if (offset == _offset)
            return;
        _offset = offset;
        content.Rect.Position = -Flipped(offset);
        Scrolled?.Invoke();
    }
}
