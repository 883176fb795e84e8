/*
 * Writes all generated levels as one JSON array, a level to a line, replacing any earlier file;
 * outside the repository's root it writes nothing and returns 1.
 */
using System.Text.Json;
using Lumora.Levels.Board;

// From the repository's root: dotnet run --project tools/levels/board
const string Game = "src/games/board/boxpushing";

if (!Directory.Exists(Game))
{
    Console.Error.WriteLine("Run from the repository's root.");
    return 1;
}

var path = Path.Combine(Directory.CreateDirectory(Path.Combine(Game, "data")).FullName, BoxLevel.FileName);
var lines = BoxLevelGenerator.Generate().Select(level => JsonSerializer.Serialize(level, JsonSerializerOptions.Web));
File.WriteAllText(path, $"[\n{string.Join(",\n", lines)}\n]\n");
Console.WriteLine($"Wrote {path}");
return 0;
