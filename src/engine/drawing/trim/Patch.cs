namespace Lumora.Engine;

/// <summary>A rectangle of a texture, in shares of it, and what its pixels have in common.</summary>
/// <param name="Color">The colour of them all, as in <see cref="DrawVertex"/>; null if they differ.</param>
internal readonly record struct Patch(Rect Area, bool IsOpaque, uint? Color)
{
    public static Patch Unknown => new(Rect.Unit, false, null);
    public static Patch White => new(Rect.Unit, true, uint.MaxValue);
}
