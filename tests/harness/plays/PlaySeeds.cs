namespace Lumora.Harness;

/// <summary>
/// The seeds that every play runs under, side by side, so that none wins only by the luck of one. LUMORA_SEEDS, such as
/// "1-10" or "4,7", tries others.
/// </summary>
public static class PlaySeeds
{
    private const string Variable = "LUMORA_SEEDS";

    /// <summary>More at once would crowd out the other tests, and the browsers that some plays start.</summary>
    private const int MostAtOnce = 3;

    public static IReadOnlyList<long> All { get; } = Parse(Environment.GetEnvironmentVariable(Variable)) ?? [1, 2, 3];

    /// <summary>Runs the action once for each seed, each on a thread of its own, and fails with the first seed that failed.</summary>
    public static void Run(Action<long> action)
    {
        var failures = new List<(long Seed, Exception Failure)>();
        foreach (var batch in All.Chunk(MostAtOnce))
        {
            var threads = batch.Select(seed => new Thread(() => RunOne(seed)) { Name = $"Seed {seed}" }).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
        }
        if (failures.Count == 0)
            return;
        failures.Sort((one, other) => one.Seed.CompareTo(other.Seed));
        throw new Xunit.Sdk.XunitException(
            $"Under seed {string.Join(", ", failures.Select(failed => failed.Seed))} of {string.Join(", ", All)}: "
                + failures[0].Failure.Message,
            failures[0].Failure
        );

        void RunOne(long seed)
        {
            try
            {
                action(seed);
            }
            catch (Exception failure)
            {
                lock (failures)
                    failures.Add((seed, failure));
            }
        }
    }

    private static List<long>? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var seeds = new List<long>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var range = part.Split('-');
            var (from, to) =
                range.Length == 2 ? (long.Parse(range[0]), long.Parse(range[1])) : (long.Parse(part), long.Parse(part));
            for (var seed = from; seed <= to; seed++)
                seeds.Add(seed);
        }
        return seeds;
    }
}
