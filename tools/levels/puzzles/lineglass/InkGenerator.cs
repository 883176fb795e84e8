using Lumora.Games.Puzzles.LineGlass;

namespace Lumora.Levels.Puzzles.LineGlass;

/// <summary>
/// Builds each level from one motif, a tap above a ledge and a glass beyond a post, so that a short ramp resting on
/// both leads the water home; hot plates and falling walls join in as the levels go on. A level is kept only when its
/// hint wins with three stars under several seeds, with drops to spare, and a stroke out of the way loses.
/// </summary>
public sealed class InkGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 60;
    private const float LongestHint = 4.9f;
    private const int SpareDrops = 3;
    private static readonly long[] Seeds = [1, 2, 3];
    private static readonly Vector2[] OutOfTheWay = [new(-5.2f, 4.2f), new(-4.9f, 4.2f)];

    public string Game => "lineglass";

    public void Write(string dataFolder)
    {
        var levels = new InkLevel[LineGlassRun.MaxLevel];
        Parallel.For(0, levels.Length, index => levels[index] = Make(index));
        LevelFile.Write(Path.Combine(dataFolder, Games.Puzzles.LineGlass.LineGlass.LevelsFile), levels);
    }

    private static InkLevel Make(int index)
    {
        var difficulty = index / (LineGlassRun.MaxLevel - 1f);
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var level = InkMotif.Lay(difficulty, new RandomSource(index * 1000 + seed));
            if (InkProof.Length(level.Hint) >= LongestHint)
                continue;
            var wins = Seeds.Select(run => InkProof.Play(level, level.Hint, run)).ToList();
            if (!wins.All(outcome => outcome.Won && outcome.Stars == 3))
                continue;
            if (
                InkProof.Play(level with { NeedWater = level.MaxWater }, level.Hint).Drops
                < level.NeedWater + SpareDrops
            )
                continue;
            if (InkProof.Play(level, OutOfTheWay).Won)
                continue;
            Console.WriteLine($"Level {index + 1}: seed {seed}");
            return level;
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that its hint wins.");
    }
}
