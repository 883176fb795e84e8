namespace Lumora.Desktop;

/// <summary>Moves corners into a view's clip space as its shader does, bending them with the world where it is bent.</summary>
internal readonly struct ClipSpace
{
    private readonly Matrix4x4 _toClip;
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _projection;
    private readonly WorldBend _bend;

    /// <param name="toClip">From the corners' space into clip space, with depth from 0 to 1.</param>
    public ClipSpace(in Matrix4x4 toClip) => _toClip = toClip;

    /// <param name="projection">From the camera's space into clip space, with depth from 0 to 1.</param>
    public ClipSpace(in Matrix4x4 view, in Matrix4x4 projection, WorldBend bend)
    {
        (_toClip, _view, _projection, _bend) = (view * projection, view, projection, bend);
    }

    public static implicit operator ClipSpace(in Matrix4x4 toClip) => new(toClip);

    public Vector4 Of(Vector3 corner)
    {
        if (_bend.IsStraight)
            return Vector4.Transform(corner, _toClip);
        var seen = Vector4.Transform(corner, _view);
        return Vector4.Transform(seen + new Vector4(_bend.OffsetAt(seen.Z), 0), _projection);
    }
}
