using Lumora.Games.Puzzles.Slingshot;

namespace Lumora.Levels.Puzzles.Slingshot;

/// <summary>
/// 250 levels: the first ten of plain pins, then each built round one or more of the game's devices, more of them the
/// later the level. Throws are drawn at random and flown; pins are set where a flight passes, and a level is kept only
/// when its throws win it for a late or shaky hand too.
/// </summary>
public sealed class SlingGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 200;

    public string Game => "slingshot";

    public void Write(string dataFolder)
    {
        var levels = new SlingLevel[SlingLevels.Count];
        Parallel.For(
            0,
            levels.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            index => levels[index] = Make(index)
        );
        LevelFile.Write(Path.Combine(dataFolder, SlingLevels.File), levels);
    }

    public static SlingLevel Make(int index)
    {
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            // A mix that will not come out is tried again with its first device alone, and at last with pins alone.
            var devices =
                seed < 100 ? 3
                : seed < 180 ? 1
                : 0;
            var plan = new SlingPlan(index, new RandomSource(index * 1000 + seed), devices);
            if (plan.Build() is not { } level)
                continue;
            if (ReplayProof.Holds(slip => new SlingTrial(level, slip), level.Solution))
            {
                Console.WriteLine($"Level {index + 1}: seed {seed}, {string.Join(' ', plan.Devices)}");
                return level;
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }
}
