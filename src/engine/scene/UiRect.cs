namespace Lumora.Engine;

/// <summary>
/// A node's rectangle, tied to its parent's by two anchors (shares of the parent's size). With the anchors together it
/// has a fixed size; with them apart it stretches. The node lies at the pivot.
/// </summary>
public sealed partial class UiRect
{
    private readonly Node _node;
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _position;
    private Vector2 _sizeDelta = new(100);

    internal UiRect(Node node)
    {
        _node = node;
        _position = node.LocalPosition.XY;
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Local { get; private set; }

    /// <summary>Rises whenever <see cref="Local"/> changes.</summary>
    public int Version { get; private set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get => _position;
        set => Change(ref _position, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            Change(ref _sizeDelta, value);
            KeepSize();
        }
    }

    public Vector2 Size
    {
        get => Local.Size;
        set => SizeDelta = value - Anchors.Size;
    }

    public float Width
    {
        get => Local.Width;
        set => SetSide(0, value);
    }

    public float Height
    {
        get => Local.Height;
        set => SetSide(1, value);
    }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => _position - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector3 WorldCenter => _node.PointToWorld(Local.Center.WithZ(0));

    private Rect Anchors
    {
        get
        {
            var parent = _node.Parent is { HasRect: true } holder ? holder.Rect.Local : default;
            return new(parent.At(_anchorMin), parent.Size * (_anchorMax - _anchorMin));
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _position = min + _sizeDelta * _pivot;
        Refresh();
        KeepSize();
    }

    internal void FollowNode() => _position = _node.LocalPosition.XY - Anchors.At(_pivot);

    internal void Refresh()
    {
        var anchors = Anchors;
        _node.PlaceLocally((anchors.At(_pivot) + _position).WithZ(_node.LocalPosition.Z));
        var size = anchors.Size + _sizeDelta;
        var local = new Rect(-_pivot * size, size);
        if (local == Local)
            return;
        Local = local;
        Version++;
        _node.RefreshChildRects();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh();
    }
}
