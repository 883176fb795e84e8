/*
 * Checks that each listed puzzle data file reads the same through generated JSON code as through
 * reflection. Files pairs a path with the type information from that game's own JSON context, and
 * the theory hands each pair to GeneratedJson with the assembly that holds the games.
 */
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Games.Puzzles;

public sealed class DataFileJsonTests
{
    /// <summary>
    /// A data file is checked only if it has a row here. Files of one shape share their type
    /// information, as the three of rotatehole do.
    /// </summary>
    public static TheoryData<string, JsonTypeInfo> Files =>
        new()
        {
            { "archery/data/levels.json", Archery.ArcheryJson.Default.BowLevelArray },
            { "balloon/data/levels.json", Balloon.BalloonJson.Default.BalloonLevelArray },
            { "balltoss/data/levels.json", BallToss.BallTossJson.Default.TossLevelArray },
            { "lineglass/data/levels.json", LineGlass.LineGlassJson.Default.InkLevelArray },
            { "liquidsort/data/levels.json", LiquidSort.LiquidSortJson.Default.SortLevelArray },
            { "petshield/data/levels.json", PetShield.PetShieldJson.Default.PetLevelArray },
            { "rotatehole/data/grids.json", RotateHole.RotateHoleJson.Default.MazeArray },
            { "rotatehole/data/honeycombs.json", RotateHole.RotateHoleJson.Default.MazeArray },
            { "rotatehole/data/rings.json", RotateHole.RotateHoleJson.Default.MazeArray },
            { "slingshot/data/levels.json", Slingshot.SlingshotJson.Default.SlingLevelArray },
            { "tileslide/data/rotation.json", TileSlide.TileSlideJson.Default.SlideLevelArray },
            { "tileslide/data/standard.json", TileSlide.TileSlideJson.Default.SlideLevelArray },
            { "waterbath/data/levels.json", WaterBath.WaterBathJson.Default.BathLevelArray },
        };

    /// <summary>
    /// One case runs for each row, so a failure names its file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, JsonTypeInfo type) =>
        GeneratedJson.AssertReadsAsReflection(typeof(Archery.ArcheryJson).Assembly, file, type);
}
