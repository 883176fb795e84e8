namespace Lumora.Engine;

// What layouts need to know of a rectangle. An axis is 0 for widths and 1 for heights.
public sealed partial class UiRect
{
    private Vector2 _wanted = new(100);
    private Vector2 _slot = Vector2.NaN;
    private bool _hasOwnWidth;
    private bool _hasOwnHeight;

    /// <summary>This rectangle's share of the spare length of its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its own place under a layout, as an anchored or stretched rectangle does anyway.</summary>
    public bool Floats { get; set; }

    internal bool IsLaidOut => !Floats && _anchorMin == Anchor.Center && _anchorMax == Anchor.Center;

    /// <summary>Gives up a size that was set, so that a label or layout takes that of its content again.</summary>
    public void FitToContent() => _hasOwnWidth = _hasOwnHeight = false;

    /// <summary>The length that was set or that the content asks for, whatever a layout has made of it.</summary>
    internal float Wanted(int axis) => _wanted[axis];

    internal bool IsFree(int axis) =>
        !(axis == 0 ? _hasOwnWidth : _hasOwnHeight) && _anchorMin[axis] == _anchorMax[axis];

    internal bool GivesWay(int axis) => IsFree(axis) && _node.Get<ISelfSizing>() is not null;

    internal void Want(int axis, float length) => _wanted[axis] = length;

    /// <summary>Changes the size without making it the rectangle's own.</summary>
    internal void Resize(Vector2 size) => Change(ref _sizeDelta, size - Anchors.Size);

    internal void Resize(int axis, float length)
    {
        var delta = _sizeDelta;
        delta[axis] = length - Anchors.Size[axis];
        Change(ref _sizeDelta, delta);
    }

    /// <summary>Moves the rectangle only when its slot has moved, so that a tween or a drag can carry it away.</summary>
    internal void PutInSlot(int axis, float start, float length)
    {
        Resize(axis, length);
        var offset = start + length * _pivot[axis] - Anchors.Min[axis];
        if (_slot[axis] == offset)
            return;
        var position = _position;
        position[axis] = _slot[axis] = offset;
        Position = position;
    }

    internal void FollowNewParent()
    {
        _slot = Vector2.NaN;
        Refresh();
    }

    private void SetSide(int axis, float length)
    {
        Resize(axis, length);
        _wanted[axis] = length;
        (axis == 0 ? ref _hasOwnWidth : ref _hasOwnHeight) = true;
    }

    private void KeepSize() => (_wanted, _hasOwnWidth, _hasOwnHeight) = (Size, true, true);
}
