/*
 * Checks that the listed level files read by source-generated type info as they do by reflection;
 * both are looked up in the assembly that holds TowerJson.
 */
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Games.Match;

public sealed class DataFileJsonTests
{
    /// <summary>
    /// The info must describe the array at the file's root, not one level.
    /// </summary>
    public static TheoryData<string, JsonTypeInfo> Files =>
        new()
        {
            { "chainshooter/data/levels.json", ChainShooter.ChainShooterJson.Default.ChainShooterLevelArray },
            { "tower/data/levels.json", Tower.TowerJson.Default.FruitTowerLevelPropertiesArray },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, JsonTypeInfo type) =>
        GeneratedJson.AssertReadsAsReflection(typeof(Tower.TowerJson).Assembly, file, type);
}
