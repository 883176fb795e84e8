/*
 * Gives the physics figure a capsule that runs along the longer side of its size.
 */
namespace Lumora.Engine;

/// <summary>A box with its two shorter sides rounded.</summary>
public sealed class CapsuleCollider2D(Vector2 size) : Collider2D
{
    public CapsuleCollider2D(float width, float height)
        : this(new Vector2(width, height)) { }

    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = size;

    /// <summary>
    /// A size of 1 by 3 stands upright with radius 0.5 and full length 3; equal sides also choose
    /// up.
    /// </summary>
    internal override void Describe(Figure figure) =>
        figure.AddCapsule(
            Middle,
            Size.X > Size.Y ? Vector3.Right : Vector3.Up,
            MathF.Min(Size.X, Size.Y) / 2,
            MathF.Max(Size.X, Size.Y)
        );
}
