/*
 * Keeps the rules of placing apart from the pictures, as a map from covered cells to shapes. A
 * shape being moved must be lifted before Fits is asked, or its own cells count as taken.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Which shape covers which cell of a level's grid.</summary>
public sealed class ShapeBoard(BlockPuzzleLevelData level)
{
    private readonly Dictionary<Cell, Shape> _covered = [];

    public Shape? ShapeAt(Cell cell) => _covered.GetValueOrDefault(cell);

    public bool Fits(Shape shape, Cell target)
    {
        for (var i = 0; i < shape.CellPositions.Count; i++)
        {
            var cell = level.Geometry.Map(shape.CellPositions[i], shape.Anchor, target);
            // A cell off the grid reads as Blank, so this test also keeps shapes inside.
            if (level.TypeAt(cell) != CellType.Normal || _covered.ContainsKey(cell))
                return false;
        }
        return level.Geometry.CanAnchor(shape, target);
    }

    /// <summary>Lays a shape with its anchor on a cell, if it fits there.</summary>
    public bool TryPlace(Shape shape, Cell target)
    {
        if (!Fits(shape, target))
            return false;
        foreach (var cell in shape.CellPositions)
            _covered[level.Geometry.Map(cell, shape.Anchor, target)] = shape;
        return true;
    }

    public void Lift(Shape shape)
    {
        // Collected into an array first, so that the query is done before cells are removed.
        foreach (var (cell, _) in _covered.Where(entry => entry.Value == shape).ToArray())
            _covered.Remove(cell);
    }
}
