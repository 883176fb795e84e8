using System.Globalization;

namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>
/// One level, read on first use from "stamp;grid size;block count;x;y;size;vertical;...;move count;block;x;y;...".
/// Cells count from the bottom left, and block 0 is the one that has to escape.
/// </summary>
public sealed class BlockEscapeLevelData(string levelFileText, string packId, int levelIndex)
{
    public const int TargetIndex = 0;

    private Contents? _contents;

    public string Id { get; } = $"{packId}_{levelIndex}";
    public string PackId => packId;
    public int LevelIndex => levelIndex;
    public string Timestamp => Parsed.Timestamp;
    public int GridSize => Parsed.GridSize;
    public IReadOnlyList<Block> Blocks => Parsed.Blocks;

    /// <summary>A shortest solution: both the hint and the number of moves that earns the star.</summary>
    public IReadOnlyList<Move> MovesToComplete => Parsed.Moves;

    private Contents Parsed => _contents ??= ParseLevelFile();

    public bool IsExit(int blockIndex, Cell pos) =>
        blockIndex == TargetIndex && pos.X == GridSize - Blocks[TargetIndex].Size;

    /// <summary>Whether these are places for all blocks: each in its own lane, on the board and clear of the others.</summary>
    public bool IsLayout(IReadOnlyList<Cell> positions)
    {
        var taken = new HashSet<Cell>();
        return positions.Count == Blocks.Count
            && Blocks
                .Zip(positions)
                .All(pair =>
                    pair.First.IsInLane(pair.Second)
                    && pair.First.CellsAt(pair.Second).All(cell => cell.IsInside(GridSize, GridSize) && taken.Add(cell))
                );
    }

    private static int ParseInt(string[] values, int index) =>
        int.Parse(Field(values, index), CultureInfo.InvariantCulture);

    private static bool ParseBool(string[] values, int index) => bool.Parse(Field(values, index));

    private static string Field(string[] values, int index) =>
        index < values.Length ? values[index] : throw new FormatException($"The level has no field {index}.");

    private Contents ParseLevelFile()
    {
        var values = levelFileText.Split(';');
        var next = 1;
        int Number() => ParseInt(values, next++);

        var contents = new Contents(values[0], Number(), [], []);
        for (var left = Number(); left > 0; left--)
            contents.Blocks.Add(new(new(Number(), Number()), Number(), ParseBool(values, next++)));
        for (var left = Number(); left > 0; left--)
            contents.Moves.Add(new(Number(), new(Number(), Number())));
        return contents;
    }

    /// <param name="Pos">Its lowest, leftmost cell at the start.</param>
    public sealed record Block(Cell Pos, int Size, bool IsVertical)
    {
        /// <summary>One cell along its length.</summary>
        public Cell Step => IsVertical ? new(0, 1) : new(1, 0);

        public float Along(Vector2 point) => IsVertical ? point.Y : point.X;

        /// <summary>The cell of its lane that lies so many cells from the left or bottom edge.</summary>
        public Cell InLane(int along) => IsVertical ? Pos with { Y = along } : Pos with { X = along };

        public bool IsInLane(Cell cell) => IsVertical ? cell.X == Pos.X : cell.Y == Pos.Y;

        public IEnumerable<Cell> CellsAt(Cell pos) => Enumerable.Range(0, Size).Select(i => pos + Step * i);

        public bool Covers(Cell pos, Cell cell) => (cell - pos).IsInside(IsVertical ? 1 : Size, IsVertical ? Size : 1);
    }

    /// <param name="Pos">Where the block stands afterwards.</param>
    public sealed record Move(int BlockIndex, Cell Pos);

    private sealed record Contents(string Timestamp, int GridSize, List<Block> Blocks, List<Move> Moves);
}
