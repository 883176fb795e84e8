/*
 * Checks that BoardDataJson's generated code reads three game data files as reflection does,
 * leaving the comparison to GeneratedJson.
 */
namespace Lumora.Games.Board;

public sealed class BoardDataJsonTests
{
    [Theory]
    [InlineData("stickers/data/words.json", typeof(string[]))]
    [InlineData("textgames/data/lines.json", typeof(Lumora.Games.Board.TextGames.TextGameContent))]
    [InlineData("boxpushing/data/levels.json", typeof(Lumora.Games.Board.BoxPushing.BoxLevel[]))]
    public void Every_data_file_reads_by_generated_code_as_it_did_by_reflection(string file, Type type)
    {
        // GetTypeInfo gives null for a type the context does not cover, so the throw names that
        // type.
        var info =
            BoardDataJson.Default.GetTypeInfo(type) ?? throw new InvalidOperationException($"No code for {type}.");
        GeneratedJson.AssertReadsAsReflection(typeof(BoardDataJson).Assembly, file, info);
    }
}
