/*
 * Reads each listed data file with source-generated JSON metadata and has GeneratedJson compare
 * the outcome with reflection; a further row must name a file that belongs to the assembly of
 * FindingFaultJson.
 */
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Games.Findpicture;

public sealed class DataFileJsonTests
{
    public static TheoryData<string, JsonTypeInfo> Files =>
        new() { { "findingfault/data/levels.json", FindingFault.FindingFaultJson.Default.FaultLevelArray } };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, JsonTypeInfo type) =>
        GeneratedJson.AssertReadsAsReflection(typeof(FindingFault.FindingFaultJson).Assembly, file, type);
}
