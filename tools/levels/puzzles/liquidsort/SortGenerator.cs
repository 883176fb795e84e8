using Lumora.Games.Puzzles.LiquidSort;

namespace Lumora.Levels.Puzzles.LiquidSort;

/// <summary>
/// Shuffles four units of each colour into as many tubes, beside two empty ones, and keeps a shuffle only when a search
/// under this game's rule finds pours that sort it. Colours grow from three to nine.
/// </summary>
public sealed class SortGenerator : ILevelGenerator
{
    public const int LevelCount = 100;
    private const int FewestColours = 3;
    private const int MostColours = 9;
    private const int EmptyTubes = 2;
    private const int SeedsPerLevel = 200;

    public string Game => "liquidsort";

    public void Write(string dataFolder)
    {
        var levels = new SortLevel[LevelCount];
        Parallel.For(0, LevelCount, index => levels[index] = Make(index));
        LevelFile.Write(Path.Combine(dataFolder, Games.Puzzles.LiquidSort.LiquidSort.LevelsFile), levels);
    }

    private static SortLevel Make(int index)
    {
        var colours = Math.Min(
            MostColours,
            FewestColours + index * (MostColours - FewestColours + 1) / (LevelCount * 7 / 10)
        );
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource(index * SeedsPerLevel + seed);
            var units = random.Shuffled(
                Enumerable.Range(1, colours).SelectMany(colour => Enumerable.Repeat(colour, SortRules.Capacity))
            );
            int[][] tubes = [.. units.Chunk(SortRules.Capacity), .. Enumerable.Repeat(Array.Empty<int>(), EmptyTubes)];
            if (
                tubes.Any(tube => tube.Length > 0 && SortRules.IsFull(tube))
                || tubes.Any(tube => SortRules.Run(tube) >= 3)
            )
                continue;
            if (SortSearch.Solve(tubes) is { } solution)
                return new SortLevel { Tubes = tubes, Solution = solution };
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be sorted.");
    }
}
