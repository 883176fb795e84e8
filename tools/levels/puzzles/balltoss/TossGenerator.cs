using Lumora.Games.Puzzles.BallToss;

namespace Lumora.Levels.Puzzles.BallToss;

/// <summary>
/// Sixty levels in six tens: an open floor, walls, a roof over the box, fans under high walls, a lid with a button,
/// and all of these together. Each is kept with a throw that wins it for a late or shaky hand too.
/// </summary>
public sealed class TossGenerator : ILevelGenerator
{
    public const int LevelCount = 60;

    private const int SeedsPerLevel = 60;
    private const int ThrowsPerSeed = 500;

    public string Game => "balltoss";

    public void Write(string dataFolder)
    {
        var levels = new TossLevel[LevelCount];
        Parallel.For(
            0,
            LevelCount,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            index => levels[index] = Make(index)
        );
        LevelFile.Write(Path.Combine(dataFolder, TossLevels.File), levels);
    }

    public static TossLevel Make(int index)
    {
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource(index * 1000 + seed);
            var level = TossMotifs.Make(index, random);
            // A level that a plain short lob wins is no puzzle past the first ten.
            if (FindThrow(level, random) is { } shot)
            {
                Console.WriteLine($"Level {index + 1}: seed {seed}");
                return level with { Solution = [shot] };
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }

    /// <summary>Tries random pulls, from gentle to hard, and keeps the first that holds for every hand.</summary>
    private static TossThrow? FindThrow(TossLevel level, RandomSource random)
    {
        var area = TossField.ThrowArea;
        for (var attempt = 0; attempt < ThrowsPerSeed; attempt++)
        {
            var press = new Vector2(
                random.Range(area.Max.X - 1.1f, area.Max.X - 0.4f),
                random.Range(area.Min.Y + 1.2f, area.Max.Y - 0.6f)
            );
            var release = new Vector2(
                random.Range(area.Min.X + 0.3f, press.X - 0.4f),
                random.Range(area.Min.Y + 0.2f, area.Max.Y - 0.2f)
            );
            var shot = new TossThrow(press.X, press.Y, release.X, release.Y);
            using (var trial = new TossTrial(level, default))
            {
                trial.Play(shot);
                if (trial.IsWon != true)
                    continue;
            }
            if (ReplayProof.Holds(slip => new TossTrial(level, slip), [shot]))
                return shot;
        }
        return null;
    }
}
