namespace Lumora.Engine;

/// <summary>What a camera sees, fixed for one moment.</summary>
internal readonly struct ViewVolume
{
    private readonly Matrix4x4 _view;
    private readonly WorldBend _bend;
    private readonly bool _orthographic;
    private readonly float _near;
    private readonly float _far;

    /// <summary>The view's rectangle in the camera's axes; for a perspective camera, one unit ahead.</summary>
    private readonly Rect _opening;

    /// <param name="area">The screen pixels to cover: the camera's own rectangle, or more of the same picture.</param>
    public ViewVolume(Camera camera, Rect area, WorldBend bend)
    {
        var (node, own) = (camera.Node, camera.ScreenRect);
        _view = Matrix4x4.CreateTranslation(-node.Position) * Matrix4x4.CreateFromQuaternion(node.Rotation.Inverted);
        (_bend, _orthographic, _near, _far) = (bend, camera.Orthographic, camera.Near, camera.Far);
        var perPixel = camera.HalfSizeAt(1) * 2 / own.Size;
        var shift = camera.ProjectionShift * camera.HalfSizeAt(1);
        _opening = new((area.Min - own.Center) * perPixel - shift, area.Size * perPixel);
    }

    public Matrix4x4 View => _view;
    public Rect Opening => _opening;

    public Matrix4x4 Projection
    {
        get
        {
            var (min, max) = (_opening.Min, _opening.Max);
            if (_orthographic)
                return Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, _near, _far);
            var (scale, shift) = (new Vector2(2) / _opening.Size, -(min + max) / _opening.Size);
            var depth = _far / (_far - _near);
            return new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, shift.X, shift.Y, depth, 1, 0, 0, -_near * depth, 0);
        }
    }

    /// <summary>A box of the world in the camera's axes, where z is the distance ahead.</summary>
    public Bounds Seen(Bounds world) => world.Transformed(_view);

    /// <summary>Errs towards yes.</summary>
    public bool Contains(Bounds seen)
    {
        var (min, max) = (seen.Min, seen.Max);
        if (max.Z < _near || min.Z > _far)
            return false;
        if (!_bend.IsStraight)
        {
            var (first, last) = (_bend.OffsetAt(min.Z), _bend.OffsetAt(max.Z));
            (min, max) = (min + Vector3.Min(first, last), max + Vector3.Max(first, last));
        }
        var spread = _orthographic ? 1 : max.Z;
        return Vector2.LessThanOrEqualAll(_opening.Min * spread, max.XY)
            && Vector2.LessThanOrEqualAll(min.XY, _opening.Max * spread);
    }
}
