using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>One level. Its file is an id line and a JSON object, which is parsed when it is first needed.</summary>
public sealed class DotConnectLevelData(string levelFileText, string packId, int levelIndex)
{
    public string PackId => packId;
    public int LevelIndex => levelIndex;

    /// <summary>Empty for a file without an id line, which cannot be played.</summary>
    public string Id => field ??= levelFileText[..Math.Max(0, levelFileText.IndexOf('\n'))];
    public int GridRows => Parsed.Rows;
    public int GridCols => Parsed.Cols;
    public IReadOnlyList<IReadOnlyList<CellKind>> GridCells => Parsed.Cells;

    /// <summary>The solution: each line from one of its dots to the other.</summary>
    public IReadOnlyList<IReadOnlyList<DotConnectCellPos>> LinePositions => Parsed.Lines;

    /// <summary>Never saved, but kept while the player is in other levels.</summary>
    public UndoSnapshot? Undo { get; set; }

    public IEnumerable<DotConnectCellPos> AllCells =>
        Enumerable
            .Range(0, GridRows * GridCols)
            .Select(index => new DotConnectCellPos(index / GridCols, index % GridCols));

    private Layout Parsed => field ??= ParseLevelFile();

    public bool Contains(DotConnectCellPos cell) => new Cell(cell.Col, cell.Row).IsInside(GridCols, GridRows);

    /// <summary>Blank outside the board.</summary>
    public CellKind KindAt(DotConnectCellPos cell) => Contains(cell) ? GridCells[cell.Row][cell.Col] : CellKind.Blank;

    private Layout ParseLevelFile()
    {
        var lineFeed = levelFileText.IndexOf('\n');
        if (lineFeed < 0 || JsonNode.Parse(levelFileText[(lineFeed + 1)..]) is not { } json)
            return new(0, 0, [], []);
        return new(
            json["rows"].AsInt,
            json["cols"].AsInt,
            [.. json["cells"].Items.Select(row => row.Items.Select(kind => (CellKind)kind.AsInt).ToList())],
            DotConnectCellPos.ReadPaths(json["line_coords"])
        );
    }

    private sealed record Layout(
        int Rows,
        int Cols,
        IReadOnlyList<IReadOnlyList<CellKind>> Cells,
        IReadOnlyList<IReadOnlyList<DotConnectCellPos>> Lines
    );
}
