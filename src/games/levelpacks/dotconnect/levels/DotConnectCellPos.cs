using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>A place on the board, counted from its top left.</summary>
public readonly record struct DotConnectCellPos(int Row, int Col)
{
    /// <summary>Reads paths that are each stored as row, column, row, column, ...</summary>
    public static IReadOnlyList<IReadOnlyList<DotConnectCellPos>> ReadPaths(JsonNode? paths) =>
        [
            .. paths.Items.Select(path =>
                path.Items.Chunk(2).Select(pair => new DotConnectCellPos(pair[0].AsInt, pair[1].AsInt)).ToList()
            ),
        ];

    public static int[] Flatten(IEnumerable<DotConnectCellPos> path) =>
        [.. path.SelectMany(cell => new[] { cell.Row, cell.Col })];

    public DotConnectCellPos Moved(int rows, int cols) => new(Row + rows, Col + cols);

    public bool IsAdjacentTo(DotConnectCellPos other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col) == 1;

    public override string ToString() => $"{Row}_{Col}";
}
