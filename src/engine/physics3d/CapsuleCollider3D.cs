namespace Lumora.Engine;

/// <summary>A cylinder with round ends, which count towards its height.</summary>
public class CapsuleCollider3D(float radius, float height) : Collider3D
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = radius;
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = height;

    /// <summary>The node's axis along which it lies.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value.Normalized);
    } = Vector3.Up;

    internal override void Describe(Figure figure) => figure.AddCapsule(Offset, Axis, Radius, Height);
}
