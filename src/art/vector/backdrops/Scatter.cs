namespace Lumora.Art;

/// <summary>Spreads things irregularly but evenly, the same way every time.</summary>
internal static class Scatter
{
    /// <summary>One place in each cell of a grid over the band from top to bottom, with a size of 0.7 to 1.1.</summary>
    public static IEnumerable<(float X, float Y, float Size)> Over(
        Pen pen,
        float top,
        float bottom,
        float spacing,
        int seed = 1
    )
    {
        var random = new RandomSource(seed);
        var columns = Math.Max(1, Maths.RoundToInt(pen.Width / spacing));
        var rows = Math.Max(1, Maths.RoundToInt((bottom - top) / spacing));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var x = (column + random.Range(0.15f, 0.85f)) * pen.Width / columns;
                var y = top + (row + random.Range(0.1f, 0.9f)) * (bottom - top) / rows;
                yield return (x, y, random.Range(0.7f, 1.1f));
            }
        }
    }
}
