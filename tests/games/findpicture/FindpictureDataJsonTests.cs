/*
 * Checks that the JSON metadata generated in FindpictureDataJson reads a data file just as
 * reflection does.
 */
namespace Lumora.Games.Findpicture;

public sealed class FindpictureDataJsonTests
{
    [Theory]
    [InlineData("findingfault/data/levels.json", typeof(Lumora.Games.Findpicture.FindingFault.FaultLevel[]))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, Type type)
    {
        // GetTypeInfo returns null for a type the context was not generated for, so the exception
        // names it.
        var info =
            FindpictureDataJson.Default.GetTypeInfo(type)
            ?? throw new InvalidOperationException($"No code for {type}.");
        GeneratedJson.AssertReadsAsReflection(typeof(FindpictureDataJson).Assembly, file, info);
    }
}
