using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>How far the player has come in a level that was started and not finished.</summary>
public sealed class BlockEscapeLevelSaveData
{
    private const int NoBlock = -1;

    private readonly List<Cell> _blockPositions = [];
    private readonly List<Undo> _undos = [];

    public BlockEscapeLevelSaveData(BlockEscapeLevelData level)
    {
        Timestamp = level.Timestamp;
        Reset(level);
    }

    public BlockEscapeLevelSaveData(JsonNode? node)
    {
        Timestamp = (node?["timestamp"]).AsText;
        if (node is not null)
            LoadSave(node);
    }

    public string Timestamp { get; }
    public IReadOnlyList<Cell> BlockPositions => _blockPositions;
    public bool HintUsed { get; set; }
    public int NextHintMoveIndex { get; set; }
    public int MovesMade { get; private set; }
    public int LastMovedBlockIndex { get; private set; }

    /// <summary>False for a record of another version of the level, or one that cannot be played on.</summary>
    public bool Suits(BlockEscapeLevelData level) =>
        Timestamp == level.Timestamp
        && level.IsLayout(_blockPositions)
        && (!HintUsed || level.MovesToComplete.ElementAtOrDefault(NextHintMoveIndex) is not null)
        && CanUndoAll(level);

    /// <summary>A bought hint stays, and starts again from its first move.</summary>
    public void Reset(BlockEscapeLevelData level)
    {
        _blockPositions.Clear();
        _blockPositions.AddRange(level.Blocks.Select(block => block.Pos));
        _undos.Clear();
        (MovesMade, LastMovedBlockIndex, NextHintMoveIndex) = (0, NoBlock, 0);
    }

    /// <summary>False when the block stands there already. Moves of one block in a row count once.</summary>
    public bool MoveBlock(int blockIndex, Cell pos)
    {
        if (pos == _blockPositions[blockIndex])
            return false;
        _undos.Add(new(blockIndex, _blockPositions[blockIndex], MovesMade, LastMovedBlockIndex));
        _blockPositions[blockIndex] = pos;
        if (blockIndex != LastMovedBlockIndex)
            MovesMade++;
        LastMovedBlockIndex = blockIndex;
        return true;
    }

    public bool UndoMove(out int blockIndex, out Cell blockPosition)
    {
        (blockIndex, blockPosition) = (NoBlock, default);
        if (_undos is not [.., var undo])
            return false;
        _undos.RemoveAt(_undos.Count - 1);
        (blockIndex, blockPosition, MovesMade, LastMovedBlockIndex) = undo;
        _blockPositions[blockIndex] = blockPosition;
        return true;
    }

    public Dictionary<string, object> Save() =>
        new()
        {
            ["timestamp"] = Timestamp,
            ["block_positions"] = _blockPositions.Select(pos => new Dictionary<string, object>
            {
                ["x"] = pos.X,
                ["y"] = pos.Y,
            }),
            ["hint_used"] = HintUsed,
            ["hint_index"] = NextHintMoveIndex,
            ["moves_made"] = MovesMade,
            ["last_index"] = LastMovedBlockIndex,
            ["undos"] = _undos.Select(undo => new Dictionary<string, object>
            {
                ["i"] = undo.BlockIndex,
                ["x"] = undo.BlockPosition.X,
                ["y"] = undo.BlockPosition.Y,
                ["moves_made"] = undo.MovesMade,
                ["last_index"] = undo.LastMovedBlockIndex,
            }),
        };

    private static Cell CellOf(JsonNode node) => new(node["x"].AsInt, node["y"].AsInt);

    /// <summary>Whether every step back leads to a possible layout.</summary>
    private bool CanUndoAll(BlockEscapeLevelData level)
    {
        List<Cell> positions = [.. _blockPositions];
        foreach (var undo in Enumerable.Reverse(_undos))
        {
            if (undo.BlockIndex < 0 || undo.BlockIndex >= positions.Count)
                return false;
            positions[undo.BlockIndex] = undo.BlockPosition;
            if (!level.IsLayout(positions))
                return false;
        }
        return true;
    }

    private void LoadSave(JsonNode node)
    {
        (HintUsed, NextHintMoveIndex) = (node["hint_used"].AsBool, node["hint_index"].AsInt);
        (MovesMade, LastMovedBlockIndex) = (node["moves_made"].AsInt, node["last_index"].AsInt);
        _blockPositions.AddRange(node["block_positions"].Items.OfType<JsonNode>().Select(CellOf));
        foreach (var undo in node["undos"].Items.OfType<JsonNode>())
            _undos.Add(new(undo["i"].AsInt, CellOf(undo), undo["moves_made"].AsInt, undo["last_index"].AsInt));
    }

    /// <summary>How things stood before a move.</summary>
    private sealed record Undo(int BlockIndex, Cell BlockPosition, int MovesMade, int LastMovedBlockIndex);
}
