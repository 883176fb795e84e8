namespace Lumora.Engine;

// Position, rotation and scale. "Local" is relative to the parent; the rest is in the world.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _moved = true;
    private int _poseVersion;
    private UiRect? _rect;

    /// <summary>The node's rectangle for UI, made on first use: 100 square, anchored and pivoted in the middle.</summary>
    public UiRect Rect
    {
        get
        {
            if (_rect is null)
                (_rect = new(this)).Refresh();
            return _rect;
        }
    }

    public bool HasRect => _rect is not null;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            PlaceLocally(value);
            _rect?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => _parent is null ? _localPosition : ToWorld.Translation;
        set => LocalPosition = _parent?.PointToLocal(value) ?? value;
    }

    /// <summary>Setting it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = value.WithZ(Position.Z);
    }

    public Vector2 LocalPosition2D
    {
        get => _localPosition.XY;
        set => LocalPosition = value.WithZ(_localPosition.Z);
    }

    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent is null ? value : _parent.Rotation.Inverted * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => _localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The local turn about z, anticlockwise on screen; setting it drops any other turn.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Quaternion.Euler(0, 0, value);
    }

    /// <summary>The product of the scales up to the root; exact unless a stretched ancestor has turned children.</summary>
    public Vector3 WorldScale => _parent is null ? _localScale : _parent.WorldScale * _localScale;
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_moved)
                Recompute();
            return ref _toWorld;
        }
    }

    /// <summary>Differs from its last reading whenever this node or an ancestor has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            if (_moved)
                Recompute();
            return _poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An axis that is scaled to zero reads as 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = _parent?.PointToLocal(world) ?? world;
        return Divide(_localRotation.Inverted.Rotate(inParent - _localPosition), _localScale, Vector3.Zero);
    }

    /// <summary>Moves along the node's own axes; for the world's, add to <see cref="Position"/>.</summary>
    public void MoveAlongSelf(Vector3 step) => Position += Rotation.Rotate(step);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Quaternion.Around(axis, degrees).Rotate(Position - point);
        RotateInWorld(axis, degrees);
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Quaternion.Looking(target - Position, up);
    }

    internal void PlaceLocally(Vector3 position)
    {
        if (_localPosition == position)
            return;
        _localPosition = position;
        MarkMoved();
    }

    internal void RefreshChildRects()
    {
        foreach (var child in _children)
            child._rect?.Refresh();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), whereZero, a / b);

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale, Vector2? size)
    {
        if (size is { } kept)
            Rect.Resize(kept);
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, _parent?.WorldScale ?? Vector3.One, _localScale);
    }

    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _toWorld = _parent is null ? local : local * _parent.ToWorld;
        _moved = false;
        _poseVersion++;
    }
}
