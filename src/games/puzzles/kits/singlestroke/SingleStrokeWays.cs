using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.Kits;

/// <summary>One edge of a level, as the level text holds it.</summary>
public sealed record SingleStrokeWays
{
    [JsonPropertyName("startingGridPosition")]
    public int StartingGridPosition { get; set; }

    [JsonPropertyName("endGridPositon")]
    public int EndGridPosition { get; set; }

    /// <summary>The step, from 1, at which the solution draws the edge from start to end, when it draws it once.</summary>
    [JsonPropertyName("solutionPosition")]
    public int SolutionPosition { get; set; }

    /// <summary>How often the edge must be drawn; 0 counts as 1.</summary>
    [JsonPropertyName("pathTag")]
    public int PathTag { get; set; } = 1;

    /// <summary>Up to 1 both ways; above 1 from start to end only.</summary>
    [JsonPropertyName("direction")]
    public int Direction { get; set; } = 1;

    /// <summary>For a multi-pass edge, each pass's step and "_s" (start to end) or "_o" (end to start), joined by ",".</summary>
    [JsonPropertyName("solutions")]
    public string Solutions { get; set; } = "";

    [JsonIgnore]
    public int Passes => Math.Max(1, PathTag);

    [JsonIgnore]
    public bool IsOneWay => Direction > 1;

    /// <summary>The edges of a level text: the text, trimmed, cut at every "=".</summary>
    public static List<SingleStrokeWays> Read(string text) =>
        [
            .. text.Trim()
                .Split('=')
                .Select(piece => JsonSerializer.Deserialize(piece, SingleStrokeWaysJson.Default.SingleStrokeWays)!),
        ];

    public static string Write(IEnumerable<SingleStrokeWays> ways) =>
        string.Join(
            '=',
            ways.Select(way => JsonSerializer.Serialize(way, SingleStrokeWaysJson.Default.SingleStrokeWays))
        );

    /// <summary>The solution's steps as (from, to) grid numbers, in order, read from the edges' step numbers.</summary>
    public static List<(int From, int To)> SolutionSteps(IEnumerable<SingleStrokeWays> ways)
    {
        var steps = new SortedDictionary<int, (int, int)>();
        foreach (var way in ways)
        {
            if (way.Passes < 2)
            {
                steps[way.SolutionPosition] = (way.StartingGridPosition, way.EndGridPosition);
                continue;
            }
            foreach (var item in way.Solutions.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = item.Split('_');
                steps[int.Parse(parts[0])] = parts[1].Contains('s')
                    ? (way.StartingGridPosition, way.EndGridPosition)
                    : (way.EndGridPosition, way.StartingGridPosition);
            }
        }
        return [.. steps.Values];
    }
}
