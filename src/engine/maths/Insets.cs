namespace Lumora.Engine;

/// <summary>Distances in from the four edges of a rectangle: padding, or the fixed border of a sliced sprite.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
