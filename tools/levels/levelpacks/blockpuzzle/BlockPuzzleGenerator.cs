/*
 * Writes the block puzzle packs of every bundle in the catalogue, one recipe to a pack. Make turns
 * a level's place in its pack into a cell count and a shape count, then asks BoardCutter for
 * boards until one succeeds and is new. The random source and the set of made boards are shared by
 * all packs of a bundle, so the packs must be made in order, and a change to an early one alters
 * those after it.
 */
using Lumora.Games.LevelPacks.BlockPuzzle;

namespace Lumora.Levels.LevelPacks.BlockPuzzle;

/// <summary>Writes a file for each pack, with one level to a line. A level is cut from its board, so it is its own solution.</summary>
public sealed class BlockPuzzleGenerator : ILevelGenerator
{
    /// <summary>Raise this when levels change, so that saved positions in the old ones are dropped.</summary>
    private const int Version = 1;
    private const int LevelsPerPack = 25;

    /// <summary>Triangles are small, so their shapes take more of them.</summary>
    private const float TriangleShare = 1.35f;

    /// <summary>
    /// The position in this list is the pack number that goes into the file name.
    /// </summary>
    private static readonly PackRecipe[] Recipes =
    [
        new(Shapes: (2, 4), CellsPerShape: (3, 3.3f), MostBlocks: 0),
        new(Shapes: (4, 5), CellsPerShape: (3.3f, 3.6f), MostBlocks: 1),
        new(Shapes: (5, 6), CellsPerShape: (3.6f, 3.9f), MostBlocks: 1),
        new(Shapes: (6, 7), CellsPerShape: (3.9f, 4.2f), MostBlocks: 2),
        new(Shapes: (7, 8), CellsPerShape: (4.2f, 4.5f), MostBlocks: 3),
        new(Shapes: (9, 9), CellsPerShape: (4.3f, 5), MostBlocks: 3),
    ];

    public string Game => "blockpuzzle";

    public void Write(string dataFolder)
    {
        foreach (var (seed, bundle) in PackCatalogue.Bundles.Index())
        {
            var random = new RandomSource(seed + 1);
            var made = new HashSet<string>();
            foreach (var (pack, recipe) in Recipes.Index())
            {
                // Evaluated lazily, once, by the string.Join below. Enumerating it a second time
                // would draw further levels, not repeat these.
                var levels = Enumerable
                    .Range(0, LevelsPerPack)
                    .Select(level => Make(bundle.Geometry, recipe, level, random, made));
                File.WriteAllText(Path.Combine(dataFolder, bundle.FileName(pack)), string.Join('\n', levels) + "\n");
            }
        }
    }

    private static string Make(
        GridGeometry geometry,
        PackRecipe recipe,
        int level,
        RandomSource random,
        HashSet<string> made
    )
    {
        var progress = level / (LevelsPerPack - 1f);
        // Level 12 of the first pack is halfway: 3 shapes of 3.15 cells make 9.45, cut as 9 cells,
        // or 12.76 and so 13 with triangles.
        var shapes = Maths.RoundToInt(Maths.Lerp(recipe.Shapes.First, recipe.Shapes.Last, progress));
        var cellsPerShape = Maths.Lerp(recipe.CellsPerShape.First, recipe.CellsPerShape.Last, progress);
        var cells = shapes * cellsPerShape * (geometry.Type == LevelType.Triangle ? TriangleShare : 1);
        var cutter = new BoardCutter(geometry, random);
        // There is no limit on tries, so a recipe that BoardCutter can't meet would loop forever.
        while (true)
        {
            // Blocks come on top of the cell count and don't reduce the room for shapes.
            var grid = cutter.TryCut(Maths.RoundToInt(cells), shapes, random.Range(0, recipe.MostBlocks + 1));
            if (grid is not null && made.Add(grid))
                return $"{Version},{(int)geometry.Type},{!geometry.IsVertHexagons},{grid}";
        }
    }

    private sealed record PackRecipe(
        (int First, int Last) Shapes,
        (float First, float Last) CellsPerShape,
        int MostBlocks
    );
}
