/*
 * Checks the same agreement between generated and reflected reading, but through PuzzlesDataJson,
 * one context shared by all the puzzles. Each row names a file and the array type it holds; the
 * test asks the context for that type's information and passes it to GeneratedJson with the
 * context's assembly.
 */
namespace Lumora.Games.Puzzles;

/// <summary>
/// A new data file needs both a row here and its array type declared on the shared context.
/// </summary>
public sealed class PuzzlesDataJsonTests
{
    [Theory]
    [InlineData("archery/data/levels.json", typeof(Lumora.Games.Puzzles.Archery.BowLevel[]))]
    [InlineData("balloon/data/levels.json", typeof(Lumora.Games.Puzzles.Balloon.BalloonLevel[]))]
    [InlineData("balltoss/data/levels.json", typeof(Lumora.Games.Puzzles.BallToss.TossLevel[]))]
    [InlineData("lineglass/data/levels.json", typeof(Lumora.Games.Puzzles.LineGlass.InkLevel[]))]
    [InlineData("liquidsort/data/levels.json", typeof(Lumora.Games.Puzzles.LiquidSort.SortLevel[]))]
    [InlineData("petshield/data/levels.json", typeof(Lumora.Games.Puzzles.PetShield.PetLevel[]))]
    [InlineData("rotatehole/data/grids.json", typeof(Lumora.Games.Puzzles.RotateHole.Maze[]))]
    [InlineData("rotatehole/data/honeycombs.json", typeof(Lumora.Games.Puzzles.RotateHole.Maze[]))]
    [InlineData("rotatehole/data/rings.json", typeof(Lumora.Games.Puzzles.RotateHole.Maze[]))]
    [InlineData("slingshot/data/levels.json", typeof(Lumora.Games.Puzzles.Slingshot.SlingLevel[]))]
    [InlineData("tileslide/data/rotation.json", typeof(Lumora.Games.Puzzles.TileSlide.SlideLevel[]))]
    [InlineData("tileslide/data/standard.json", typeof(Lumora.Games.Puzzles.TileSlide.SlideLevel[]))]
    [InlineData("waterbath/data/levels.json", typeof(Lumora.Games.Puzzles.WaterBath.BathLevel[]))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, Type type)
    {
        // The context returns null for a type it was not generated for, so the exception names the
        // type before any file is read.
        var info =
            PuzzlesDataJson.Default.GetTypeInfo(type) ?? throw new InvalidOperationException($"No code for {type}.");
        GeneratedJson.AssertReadsAsReflection(typeof(PuzzlesDataJson).Assembly, file, info);
    }
}
