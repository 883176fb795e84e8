/*
 * Fills the closed cells of a chunk with decorations, from the largest shape to the smallest.
 * UpdateObstacles makes three passes over one shared map of taken cells: 2 by 2 trees, then pairs
 * of cells for fences and hay, then single pieces on whatever is left. CanContains asks whether a
 * shape fits and Place marks its cells, so later passes cannot build over earlier ones.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Dresses a chunk's obstacle cells: trees on 2 by 2 blocks, fences and hay on the outer columns, bushes elsewhere.</summary>
public static class FieldChunkDresser
{
    private const float FenceChance = 0.1f;
    private const float HayChance = 0.5f;

    public static void UpdateObstacles(Node chunk, bool[,] walkableMap)
    {
        var (width, height) = (walkableMap.GetLength(0), walkableMap.GetLength(1));
        // True means walkable or already filled, so paths stay clear without a test of their own.
        // The copy keeps the marks out of the chunk's WalkableMap, where they would open obstacle
        // cells to walking.
        var taken = (bool[,])walkableMap.Clone();
        // One mesh for all the chunk's decorations: a chunk is a few draws, however many trees it has.
        var model = new ModelBuilder();
        var random = new RandomSource(Rng.Range(0, int.MaxValue));
        for (var i = 0; i < width; i++)
        for (var j = 0; j < height; j++)
        {
            // In the last column or row the block reaches past the map; the range check in
            // CanContains refuses it before the array is read.
            Cell[] block = [new(i, j), new(i + 1, j), new(i, j + 1), new(i + 1, j + 1)];
            if (CanContains(taken, block))
                Place(model, taken, block, random.Pick(FlockArt.Trees), i, j);
        }
        foreach (var (chance, looks) in new[] { (FenceChance, FlockArt.Fences), (HayChance, FlockArt.HayStacks) })
            for (var i = 0; i < width; i++)
            for (var j = 0; j < height; j++)
            {
                Cell[] pair = [new(i, j), new(i, j + 1)];
                // The number is a threshold to reach, not a share to place: a draw of 0.1 or more
                // lays a fence, and hay needs 0.5 or more.
                if (random.Value >= chance && (i == 0 || i == width - 1) && CanContains(taken, pair))
                    Place(model, taken, pair, random.Pick(looks), i, j);
            }
        for (var i = 0; i < width; i++)
        for (var j = 0; j < height; j++)
            if (!taken[i, j])
                Place(model, taken, [new(i, j)], random.Pick(FlockArt.Bushes), i, j);
        chunk.AddChild("Decorations").Add(new MeshRenderer(model.Build(), Color.White));
    }

    public static bool CanContains(bool[,] map, Cell[] cells) =>
        cells.All(cell => IsPositionInRange(map, cell.X, cell.Y) && !map[cell.X, cell.Y]);

    public static bool IsPositionInRange(bool[,] map, int x, int y) =>
        x >= 0 && y >= 0 && x < map.GetLength(0) && y < map.GetLength(1);

    private static void Place(ModelBuilder model, bool[,] taken, Cell[] cells, Mesh look, int i, int j)
    {
        foreach (var cell in cells)
            taken[cell.X, cell.Y] = true;
        // Positions count from the chunk's corner, because the decorations hang under a node that
        // stands at IndexOffset.
        model.Add(look, new(i, 0, j));
    }
}
