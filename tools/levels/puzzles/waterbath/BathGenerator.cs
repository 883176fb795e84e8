using Lumora.Games.Puzzles.WaterBath;

namespace Lumora.Levels.Puzzles.WaterBath;

/// <summary>
/// 70 levels in seven chapters, each kept with a pour that brings the duck home with three stars for a late or shaky
/// hand too, and only if the duck stays put without one and meets the chapter's part on its way.
/// </summary>
public sealed class BathGenerator : ILevelGenerator
{
    /// <summary>The meter's third star goes at the 156th step; a press is one, every frame of pouring another.</summary>
    public const int MostSteps = 155;

    private const int SeedsPerLevel = 60;
    private const int HeadArrivalFrames = 12;
    private const int PoolPause = 40;
    private static readonly float[] Offsets = [-1.8f, -1.3f, -0.8f, 0.8f, 1.3f, 1.8f];
    private static readonly int[] Holds = [70, 100, 130];

    public string Game => "waterbath";

    public void Write(string dataFolder)
    {
        var levels = new BathLevel[BathLevels.Count];
        Parallel.For(
            0,
            BathLevels.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            index => levels[index] = Cached(index)
        );
        LevelFile.Write(Path.Combine(dataFolder, BathLevels.File), levels);
    }

    /// <summary>A level made earlier in a folder named by BATH_LEVEL_CACHE, so that a long run can be resumed.</summary>
    private static BathLevel Cached(int index)
    {
        if (Environment.GetEnvironmentVariable("BATH_LEVEL_CACHE") is not { Length: > 0 } folder)
            return Make(index);
        var path = Path.Combine(folder, $"level{index + 1}.json");
        if (File.Exists(path))
            return LevelFile.Read<BathLevel>(File.ReadAllBytes(path))[0];
        var level = Make(index);
        Directory.CreateDirectory(folder);
        LevelFile.Write(path, [level]);
        return level;
    }

    /// <summary>Meter steps that a pour costs: its press, then one a frame once the head has arrived.</summary>
    public static int StepsOf(IEnumerable<BathPour> pours) =>
        pours.Sum(pour => 1 + Math.Max(pour.HoldFrames - HeadArrivalFrames, 0));

    public static BathLevel Make(int index)
    {
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource(index * 1000 + seed);
            var level = BathMotifs.Layout(index, random);
            if (WinsAlone(level))
                continue;
            if (FindPours(index, level, random) is { } pours)
            {
                Console.WriteLine($"Level {index + 1}: seed {seed}, pours {string.Join(", ", pours)}");
                return level with { Solution = pours };
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }

    /// <summary>A level that the duck finishes without water is no puzzle.</summary>
    private static bool WinsAlone(BathLevel level)
    {
        BathPour[] none = [new(-BathField.HalfWidth + 0.4f, 0, 0)];
        using var trial = new BathTrial(level with { Solution = none }, default);
        trial.Play(none);
        return trial.IsWon == true || trial.Duck.Node.Position.Y < BathMotifs.TubY + 1;
    }

    /// <summary>One pour at the duck; in a pool level, also a second that pushes the floating duck on.</summary>
    private static IEnumerable<BathPour[]> Candidates(BathLevel level)
    {
        if (level.Pools.Length == 0)
            return Offsets.SelectMany(offset =>
                Holds.Select(hold => new[] { new BathPour(level.Duck.X + offset, hold, 0) })
            );
        var pool = level.Pools[0];
        var side = MathF.Sign(level.Tub.X - pool.X);
        var single = Offsets.SelectMany(offset =>
            Holds.Select(hold => new[] { new BathPour(level.Duck.X + offset, hold, 0) })
        );
        return single.Concat(
            from first in new[] { 0.8f, 1.3f }
            from firstHold in new[] { 50, 70 }
            from second in new[] { 0.3f, 0.8f, 1.3f }
            from secondHold in new[] { 50, 70 }
            select new[]
            {
                new BathPour(level.Duck.X - side * first, firstHold, PoolPause),
                new BathPour(pool.X - side * second, secondHold, 0),
            }
        );
    }

    private static BathPour[]? FindPours(int index, BathLevel level, RandomSource random)
    {
        var feature = BathMotifs.Feature(index);
        var candidates = Candidates(level)
            .Where(pours =>
                pours.All(pour => MathF.Abs(pour.X) < BathField.HalfWidth - 0.3f) && StepsOf(pours) <= MostSteps
            )
            .OrderBy(_ => random.Value)
            .ToList();
        foreach (var moves in candidates)
        {
            var poured = level with { Solution = moves };
            using (var trial = new BathTrial(poured, default))
            {
                trial.Play(moves);
                if (
                    trial.IsWon != true
                    || (
                        feature is not null
                        && !trial.Met.Any(name => name.StartsWith(feature, StringComparison.Ordinal))
                    )
                )
                    continue;
            }
            if (ReplayProof.Holds(slip => new BathTrial(poured, slip), moves))
                return moves;
        }
        return null;
    }
}
