using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Levels;

/// <summary>A JSON array with one level to a line, as a game's package reads it.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Write<T>(string path, IEnumerable<T> levels) =>
        File.WriteAllText(
            path,
            $"[\n{string.Join(",\n", levels.Select(level => JsonSerializer.Serialize(level, Options)))}\n]\n"
        );

    public static T[] Read<T>(byte[] file) => JsonSerializer.Deserialize<T[]>(file, Options)!;
}
