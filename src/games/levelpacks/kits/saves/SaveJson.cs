using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Reads saved values. A missing one gives its default; one of the wrong kind throws.</summary>
public static class SaveJson
{
    extension(JsonNode? node)
    {
        public int AsInt => node?.GetValue<int>() ?? 0;
        public double AsDouble => node?.GetValue<double>() ?? 0;
        public bool AsBool => node?.GetValue<bool>() ?? false;
        public string AsText => node?.GetValue<string>() ?? "";
        public IEnumerable<JsonNode?> Items => node?.AsArray() ?? [];
    }

    /// <summary>Whether an error is of the kinds that reading a damaged save raises.</summary>
    public static bool IsDamage(Exception error) =>
        error
            is JsonException
                or FormatException
                or OverflowException
                or InvalidOperationException
                or ArgumentException
                or IndexOutOfRangeException
                or KeyNotFoundException
        || SafeFile.IsFileError(error);
}
