using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The state of a level that has been started and not completed.</summary>
public sealed class BlockPuzzleLevelSaveData
{
    private static readonly Cell InTray = new(-1, -1);

    public BlockPuzzleLevelSaveData(BlockPuzzleLevelData levelData) =>
        (Timestamp, PlacedCellPositions) = (levelData.Timestamp, new Cell?[levelData.Shapes.Count]);

    /// <summary>Throws for a record that cannot be read.</summary>
    public BlockPuzzleLevelSaveData(JsonNode? saveData)
    {
        Timestamp = (saveData?["timestamp"]).AsText;
        PlacedCellPositions =
        [
            .. (saveData?["placed_cell_positions"]).AsText.Split(',').Select(int.Parse).Chunk(2).Select(ReadCell),
        ];
        HintsPlaced.AddRange((saveData?["hints_placed"]).Items.Select(index => index.AsInt));
    }

    public string Timestamp { get; }

    /// <summary>By shape index: the cell on which the shape's anchor lies, or null while it is in the tray.</summary>
    public Cell?[] PlacedCellPositions { get; }
    public List<int> HintsPlaced { get; } = [];

    /// <summary>Whether it was made for this version of the level and can be laid out on its board.</summary>
    public bool Suits(BlockPuzzleLevelData level)
    {
        var board = new ShapeBoard(level);
        return Timestamp == level.Timestamp
            && PlacedCellPositions.Length == level.Shapes.Count
            && HintsPlaced.All(index => index >= 0 && index < level.Shapes.Count)
            && level.Shapes.All(shape =>
                PlacedCellPositions[shape.Index] is not { } cell || board.TryPlace(shape, cell)
            );
    }

    public Dictionary<string, object> Save() =>
        new()
        {
            ["timestamp"] = Timestamp,
            ["placed_cell_positions"] = string.Join(
                ',',
                PlacedCellPositions.Select(cell => cell ?? InTray).Select(cell => $"{cell.X},{cell.Y}")
            ),
            ["hints_placed"] = HintsPlaced,
        };

    private static Cell? ReadCell(int[] numbers) =>
        numbers switch
        {
            [-1, _] or [_, -1] => null,
            [var x, var y] => new Cell(x, y),
            _ => throw new FormatException("A position has only one number."),
        };
}
