/*
 * Turns a level's text into its grid, cell types and shapes. The text is parsed at the first use
 * of a property that needs it, and the result is kept in one Content that those properties share.
 * Id, PackId and LevelIndex work without parsing, so a malformed text throws at that first use and
 * not in the constructor.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>
/// One level, parsed when first needed from "version,type,horizontal,rows,columns,cell,cell,...". A cell is 0 for none,
/// 1 for a block, and any other number for a part of the shape of that number.
/// </summary>
public sealed class BlockPuzzleLevelData(string levelFileText, string packId, int levelIndex)
{
    private const int HeaderItems = 5;

    public string Id { get; } = $"{packId}_{levelIndex}";
    public string PackId => packId;
    public int LevelIndex => levelIndex;
    public string Timestamp => Parsed.Timestamp;
    public GridGeometry Geometry => Parsed.Geometry;
    public LevelType Type => Geometry.Type;
    public bool IsVertHexagons => Geometry.IsVertHexagons;
    public int YCells => GridCellTypes.GetLength(0);
    public int XCells => GridCellTypes.GetLength(1);

    /// <summary>By row from the top, then by column.</summary>
    public CellType[,] GridCellTypes => Parsed.Cells;
    public IReadOnlyList<Shape> Shapes => Parsed.Shapes;

    /// <summary>Those that are not blank, row by row.</summary>
    public IEnumerable<Cell> Cells =>
        GridGeometry.AllCells(XCells, YCells).Where(cell => TypeAt(cell) != CellType.Blank);

    /// <summary>
    /// A parse that throws leaves the field null, so the next use tries again and throws again.
    /// </summary>
    private Content Parsed => field ??= ParseLevelFile();

    /// <summary>
    /// Cells outside the grid count as Blank, which lets callers ask about any cell. The array
    /// takes the row first, then the column.
    /// </summary>
    public CellType TypeAt(Cell cell) => cell.IsInside(XCells, YCells) ? GridCellTypes[cell.Y, cell.X] : CellType.Blank;

    private Content ParseLevelFile()
    {
        var items = levelFileText.Split(',');
        if (items.Length < HeaderItems)
            throw new FormatException($"Level {Id} has no header.");
        var (type, yCells, xCells) = ((LevelType)int.Parse(items[1]), int.Parse(items[3]), int.Parse(items[4]));
        // Extra items after the last cell are accepted and ignored.
        if (!Enum.IsDefined(type) || items.Length < HeaderItems + yCells * xCells)
            throw new FormatException($"Level {Id} has an unknown type or too few cells.");
        var cells = new CellType[yCells, xCells];
        // Keeps the order in which shape numbers first appear, which sets each shape's index:
        // cells 3,3,2,3 make number 3 shape 0 and number 2 shape 1. Saved games refer to shapes by
        // this index.
        var shapes = new OrderedDictionary<int, List<Cell>>();
        foreach (var cell in GridGeometry.AllCells(xCells, yCells))
        {
            // With 3 columns, the cell in column 1 of row 2 is item 5 + 2 * 3 + 1 = 12.
            var value = int.Parse(items[HeaderItems + cell.Y * xCells + cell.X]);
            // 0 and 1 are cast directly, so CellType must keep these values for none and block.
            cells[cell.Y, cell.X] = value is 0 or 1 ? (CellType)value : CellType.Normal;
            if (value is 0 or 1)
                continue;
            shapes.TryAdd(value, []);
            shapes[value].Add(cell);
        }
        // Must be a valid boolean for each level type, although KindAt looks at the orientation
        // for hexagons alone.
        var orientation = bool.Parse(items[2]) ? HexagonOrientation.Horizontal : HexagonOrientation.Vertical;
        return new(
            items[0],
            new(type, orientation),
            cells,
            [.. shapes.Values.Select((shape, index) => new Shape(index, shape))]
        );
    }

    private sealed record Content(string Timestamp, GridGeometry Geometry, CellType[,] Cells, Shape[] Shapes);
}
