namespace Lumora.Games.Match.TileTray;

/// <summary>Where the eight layers lay their tiles: a state for each cell of a 7 × 7 grid, the same on both halves.</summary>
public static class TileTrayLayers
{
    public const int Row = 7;
    public const int Column = 7;
    public const int Layer = 8;

    public enum CellState
    {
        None = 0,
        Create = 1,
        Random = 2,
        OnlyCreate = 3,
    }

    private const string Plain = "....... .22222. .22222. .22222. .22222. .22222. .......";

    private static readonly string[] Layers =
    [
        Plain,
        Plain,
        Plain,
        Plain,
        Plain,
        "....... .11111. ..111.. ..111.. .12221. .22122. .......",
        "....... .11311. ..222.. 3333333 ...3... ..333.. .......",
        ".31213. ....... 3222223 3333333 ..222.. ....... ..131..",
    ];

    /// <summary>[layer][row][column] for columns 0 to 3; columns 4 to 6 repeat 2, 1, 0.</summary>
    public static CellState[][][] CenterDeck { get; } =
    [
        .. Layers.Select(layer =>
            layer
                .Split(' ')
                .Select(row =>
                    row[..4].Select(cell => cell == '.' ? CellState.None : (CellState)(cell - '0')).ToArray()
                )
                .ToArray()
        ),
    ];

    public static CellState At(int layer, int row, int column) =>
        CenterDeck[layer][row][column <= 3 ? column : Column - 1 - column];
}
