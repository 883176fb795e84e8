/*
 * Holds one rectangle of grid cells, the direction of its path and the node that shows it. The
 * constructor opens every cell, and FieldChunkBuilder then closes some through WalkableMap.
 * SetVisualizer places the node and dresses it from that map, so the map must be finished first.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>A rectangle of the field: which of its cells can be walked, which way the path runs, and its look.</summary>
public sealed class FieldChunk
{
    private Node? _visualizer;

    public FieldChunk(Cell forward, Cell size, Cell indexOffset)
    {
        (ForwardVector, Size, IndexOffset) = (forward, size, indexOffset);
        RightVector =
            forward == GridDirections.Up ? GridDirections.Right
            : forward == GridDirections.Left ? GridDirections.Up
            : GridDirections.Down;
        WalkableMap = new bool[size.X, size.Y];
        for (var x = 0; x < size.X; x++)
        for (var y = 0; y < size.Y; y++)
            WalkableMap[x, y] = true;
    }

    public Cell Size { get; }
    public Cell IndexOffset { get; }
    public bool[,] WalkableMap { get; }
    public Cell ForwardVector { get; }
    public Cell RightVector { get; }
    public Node? VisualizerObject => _visualizer;
    public bool Disabled { get; private set; }

    /// <summary>
    /// The upper bound is left out, so chunks laid end to end share no cell: with offset (0, 0) and
    /// size (6, 36), y 35 is inside and y 36 is not.
    /// </summary>
    public static bool IsInZone(Cell cell, Cell min, Cell max) =>
        cell.X >= min.X && cell.Y >= min.Y && cell.X < max.X && cell.Y < max.Y;

    public bool IsPositionInChunk(Cell cell) => IsInZone(cell, IndexOffset, IndexOffset + Size);

    /// <summary>
    /// The map counts from the chunk's own corner and has no range check here: a cell that
    /// IsPositionInChunk refuses makes the array throw.
    /// </summary>
    public bool IsWalkableAt(Cell cell) => WalkableMap[cell.X - IndexOffset.X, cell.Y - IndexOffset.Y];

    public void SetVisualizer(Node visualizer)
    {
        _visualizer = visualizer;
        visualizer.LocalPosition = FieldGrid.ConvertBoardToRealWorldPos(IndexOffset);
        FieldChunkDresser.UpdateObstacles(visualizer, WalkableMap);
    }

    /// <summary>
    /// Only the node goes. The map and directions stay, so the chunk still answers for its cells.
    /// </summary>
    public void DisableVisualizer()
    {
        if (Disabled)
            return;
        Disabled = true;
        _visualizer?.Destroy();
    }
}
