/*
 * Checks the same agreement between generated and reflected reading as a theory whose rows pair
 * each data file with type info from its own game's JSON context.
 */
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Games.Board;

public sealed class DataFileJsonTests
{
    /// <summary>
    /// The type info must describe the root of its file, so a file holding a list needs an array
    /// type.
    /// </summary>
    public static TheoryData<string, JsonTypeInfo> Files =>
        new()
        {
            { "stickers/data/words.json", Stickers.StickersJson.Default.StringArray },
            { "textgames/data/lines.json", TextGames.TextGamesJson.Default.TextGameContent },
            { "boxpushing/data/levels.json", BoxPushing.BoxPushingJson.Default.BoxLevelArray },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, JsonTypeInfo type) =>
        GeneratedJson.AssertReadsAsReflection(typeof(Stickers.StickersJson).Assembly, file, type);
}
