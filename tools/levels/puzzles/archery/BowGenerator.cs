using Lumora.Games.Puzzles.Archery;

namespace Lumora.Levels.Puzzles.Archery;

/// <summary>
/// Forty levels of one to three hanging animals, with birds, sheep, windmills, bombs, arrow helpers and portals joining
/// as they go on. Shots are drawn at random over aim and pull and flown; a rope is hung where a flight passes, and a
/// level is kept only when its shots win it for a late or shaky hand too.
/// </summary>
public sealed class BowGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 150;

    public string Game => "archery";

    public void Write(string dataFolder)
    {
        var levels = new BowLevel[BowLevels.Count];
        Parallel.For(
            0,
            levels.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            index => levels[index] = Make(index)
        );
        LevelFile.Write(Path.Combine(dataFolder, BowLevels.File), levels);
    }

    public static BowLevel Make(int index)
    {
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            // A level whose helper will not come out is tried again without it.
            var plan = new BowPlan(index, new RandomSource(index * 1000 + seed), helpers: seed < SeedsPerLevel / 2);
            if (plan.Build() is not { } level)
                continue;
            if (ReplayProof.Holds(slip => new BowTrial(level, slip), level.Solution))
            {
                Console.WriteLine(
                    $"Level {index + 1}: seed {seed}, {string.Join(' ', level.Items.Select(item => item.Kind).Distinct())}"
                );
                return level;
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }
}
