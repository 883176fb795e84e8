using Lumora.Games.Puzzles.Kits;
using Lumora.Games.Puzzles.SingleStroke;

namespace Lumora.Levels.Puzzles.SingleStroke;

/// <summary>
/// Walks a random stroke over the dots and merges its steps into edges as the designers' tool exports them, so every
/// level can be drawn by construction. Walks grow longer, wider, and richer in repeated and one-way edges from package
/// to package; a level that repeats another, or whose edge passes over a dot of the figure, is thrown away.
/// </summary>
public sealed class StrokeGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 400;

    public string Game => "singlestroke";

    public void Write(string dataFolder)
    {
        var seen = new HashSet<string>();
        for (var world = 1; world <= SingleStrokeLevelData.Worlds; world++)
        {
            var texts = new List<string>();
            for (var level = 1; level <= SingleStrokeLevelData.TotalLevelsPerWorld; level++)
                texts.Add(Make(world, level, seen));
            File.WriteAllText(
                Path.Combine(dataFolder, Games.Puzzles.SingleStroke.SingleStroke.PackageFile(world)),
                string.Join('\n', texts) + "\n"
            );
        }
    }

    private static string Make(int world, int level, HashSet<string> seen)
    {
        var difficulty = ((world - 1) * SingleStrokeLevelData.TotalLevelsPerWorld + level - 1) / 599f;
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource(world * 100_000 + level * 1000 + seed);
            if (StrokeWalk.Walk(difficulty, random) is not { } steps)
                continue;
            var edges = SingleStrokeMerge.Merge(steps);
            var text = SingleStrokeWays.Write(edges);
            if (StrokeWalk.PassesOverADot(edges) || !StrokeWalk.CanBeDrawn(edges) || !seen.Add(Shape(edges)))
                continue;
            return text;
        }
        throw new InvalidOperationException($"No seed gives level {level} of package {world}.");
    }

    /// <summary>The figure without its stroke order, to tell repeats apart.</summary>
    private static string Shape(IEnumerable<SingleStrokeWays> edges) =>
        string.Join(
            ';',
            edges
                .Select(edge =>
                    $"{Math.Min(edge.StartingGridPosition, edge.EndGridPosition)}-{Math.Max(edge.StartingGridPosition, edge.EndGridPosition)}x{edge.Passes}{(edge.IsOneWay ? ">" : "")}"
                )
                .Order(StringComparer.Ordinal)
        );
}
