namespace Lumora.Games.Runners.Kits;

/// <summary>The rules of a row of characters along depth, with the one at depth 0 in the middle.</summary>
public static class CarouselRow
{
    /// <summary>Characters stand a space apart, the chosen one at depth 0.</summary>
    public static float DepthOf(int index, int centre, float space) => space * (index - centre);

    /// <summary>Full size at the centre, falling to 1 half a space away.</summary>
    public static float ScaleAt(float depth, float space, float centreScale)
    {
        var half = space / 2;
        return MathF.Abs(depth) < half ? 1 + (centreScale - 1) * Math.Clamp(1 - MathF.Abs(depth) / half, 0, 1) : 1;
    }

    /// <summary>The index of the depth nearest 0; of two equally near, the earlier.</summary>
    public static int Nearest(IReadOnlyList<float> depths)
    {
        var best = 0;
        for (var i = 1; i < depths.Count; i++)
            if (MathF.Abs(depths[i]) < MathF.Abs(depths[best]))
                best = i;
        return best;
    }
}
