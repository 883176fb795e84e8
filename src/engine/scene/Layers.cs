namespace Lumora.Engine;

/// <summary>Masks over <see cref="Node.Layer"/>: bit n stands for layer n. Games name their own layers from 8 up.</summary>
public static class Layers
{
    public const int All = ~0;
    public const int None = 0;

    /// <summary>A layer whose colliders the pointer passes through: a thing in flight that may not be grabbed.</summary>
    public const int IgnorePointer = 2;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
