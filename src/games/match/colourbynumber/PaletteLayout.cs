namespace Lumora.Games.Match.ColourByNumber;

/// <summary>How the palette bar is laid out: buttons per row, rows per page, the side of a cell and the pages.</summary>
public readonly record struct PaletteLayout(float Width, int Column, int Row, float CellSize, int NumGrids)
{
    private const float LeastCell = 70;
    private const int LeastColumns = 5;
    private const int MostRows = 2;

    /// <summary>For <paramref name="colours"/> numbers on a canvas <paramref name="width"/> wide.</summary>
    public static PaletteLayout For(int colours, float width)
    {
        var column = Math.Max(LeastColumns, (int)MathF.Ceiling(width / LeastCell));
        var row = Math.Min(MostRows, (colours + column - 1) / column);
        var grids = row == 0 ? 0 : (colours + column * row - 1) / (column * row);
        return new(width, column, row, width / column, grids);
    }
}
