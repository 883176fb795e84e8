/*
 * Checks the same reading through one shared context, MatchDataJson, which is asked for each type
 * at run time.
 */
namespace Lumora.Games.Match;

public sealed class MatchDataJsonTests
{
    [Theory]
    [InlineData("chainshooter/data/levels.json", typeof(Lumora.Games.Match.ChainShooter.ChainShooterLevel[]))]
    [InlineData("tower/data/levels.json", typeof(Lumora.Games.Match.Tower.FruitTowerLevelProperties[]))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, Type type)
    {
        // GetTypeInfo gives null for a type the context does not cover; the throw names that type.
        var info =
            MatchDataJson.Default.GetTypeInfo(type) ?? throw new InvalidOperationException($"No code for {type}.");
        GeneratedJson.AssertReadsAsReflection(typeof(MatchDataJson).Assembly, file, info);
    }
}
