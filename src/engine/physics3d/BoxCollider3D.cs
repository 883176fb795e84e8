/*
 * A box collider given by its whole size; Describe hands that size and the offset to the figure as
 * one box.
 */
namespace Lumora.Engine;

public sealed class BoxCollider3D(Vector3 size) : Collider3D
{
    public BoxCollider3D(float width, float height, float depth)
        : this(new Vector3(width, height, depth)) { }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = size;

    internal override void Describe(Figure figure) => figure.AddBox(Offset, Size);
}
