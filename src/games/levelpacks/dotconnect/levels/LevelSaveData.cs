using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The state of a level that was started and is not yet solved.</summary>
public sealed class LevelSaveData
{
    private const string LinesKey = "placed_line_segments";
    private const string MovesKey = "num_moves";
    private const string HintsKey = "hints";

    /// <summary>For each line: the dot it was drawn from, its path and its other dot. Empty until the level is set up.</summary>
    public IReadOnlyList<IReadOnlyList<DotConnectCellPos>> PlacedLineSegments { get; set; } = [];
    public List<int> HintLineIndices { get; private init; } = [];
    public int NumMoves { get; set; }

    public static LevelSaveData Load(JsonNode json) =>
        new()
        {
            PlacedLineSegments = DotConnectCellPos.ReadPaths(json[LinesKey]),
            HintLineIndices = [.. json[HintsKey].Items.Select(index => index.AsInt)],
            NumMoves = json[MovesKey].AsInt,
        };

    public Dictionary<string, object> Save() =>
        new()
        {
            [LinesKey] = PlacedLineSegments.Select(DotConnectCellPos.Flatten).ToList(),
            [MovesKey] = NumMoves,
            [HintsKey] = HintLineIndices,
        };

    /// <summary>False for a record that could not have been played on this level, such as one of an earlier edition.</summary>
    public bool Fits(DotConnectLevelData level)
    {
        var cells = PlacedLineSegments.SelectMany(path => path).ToList();
        return PlacedLineSegments.Count == level.LinePositions.Count
            && PlacedLineSegments.Zip(level.LinePositions, IsPathOf).All(fits => fits)
            && cells.Distinct().Count() == cells.Count
            && cells.All(cell => level.KindAt(cell) == CellKind.Playable)
            && HintLineIndices.All(index => index >= 0 && index < PlacedLineSegments.Count);
    }

    private static bool IsPathOf(IReadOnlyList<DotConnectCellPos> path, IReadOnlyList<DotConnectCellPos> solution) =>
        path is [var first, .., var last]
        && ((first, last) == (solution[0], solution[^1]) || (last, first) == (solution[0], solution[^1]))
        && Enumerable.Range(1, path.Count - 2).All(index => path[index].IsAdjacentTo(path[index - 1]));
}
