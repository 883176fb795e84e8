/*
 * Gives the physics figure a rectangle around the collider's offset, with resizing passed through
 * Change.
 */
namespace Lumora.Engine;

public sealed class BoxCollider2D(Vector2 size) : Collider2D
{
    public BoxCollider2D(float width, float height)
        : this(new Vector2(width, height)) { }

    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = size;

    /// <summary>
    /// Zero depth keeps the box in the plane.
    /// </summary>
    internal override void Describe(Figure figure) => figure.AddBox(Middle, Size.WithZ(0));
}
