/*
 * Answers questions about grid cells by finding the chunk that holds them. GenerateNextChunk
 * passes the newest chunk to the builder, so the order of the list is the order of the path.
 * Chunks are hidden without leaving the list, which keeps the indices from GetChunkIndex valid
 * until Clear.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The chunks of the field in building order, and what the leader and the flock ask of it.</summary>
public sealed class FieldManager(FieldChunkBuilder chunkBuilder) : Component
{
    private readonly List<FieldChunk> _generatedChunks = [];

    public IReadOnlyList<FieldChunk> GeneratedChunks => _generatedChunks;

    public void GenerateNextChunk() =>
        _generatedChunks.Add(chunkBuilder.Build(_generatedChunks.Count == 0 ? null : _generatedChunks[^1]));

    public int GetChunkIndex(Cell cell) => _generatedChunks.FindIndex(chunk => chunk.IsPositionInChunk(cell));

    /// <summary>
    /// GetChunkIndex gives -1 off the field; the answer is then Up here, Right in RightDirectionAt
    /// and false in IsWalkableCell.
    /// </summary>
    public Cell UpDirectionAt(Cell cell) =>
        GetChunkIndex(cell) is >= 0 and var i ? _generatedChunks[i].ForwardVector : GridDirections.Up;

    public Cell RightDirectionAt(Cell cell) =>
        GetChunkIndex(cell) is >= 0 and var i ? _generatedChunks[i].RightVector : GridDirections.Right;

    public bool IsWalkableCell(Cell cell) =>
        GetChunkIndex(cell) is >= 0 and var i && _generatedChunks[i].IsWalkableAt(cell);

    /// <summary>
    /// The chunk at maxIndex itself is kept: 2 hides chunks 0 and 1. Calls may overlap, since a
    /// hidden chunk ignores a second call.
    /// </summary>
    public void DisableChunks(int maxIndex)
    {
        for (var i = 0; i < maxIndex && i < _generatedChunks.Count; i++)
            _generatedChunks[i].DisableVisualizer();
    }

    public void Clear()
    {
        foreach (var chunk in _generatedChunks)
            chunk.VisualizerObject?.Destroy();
        _generatedChunks.Clear();
    }
}
