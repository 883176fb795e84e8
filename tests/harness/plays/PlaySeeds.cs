namespace Lumora.Harness;

/// <summary>
/// The seeds that every play runs under, side by side, so that none wins only by the luck of one. LUMORA_SEEDS, such as
/// "1-10" or "4,7", tries others, and then the random-input check runs under them too; LUMORA_SEEDS_AT_ONCE sets how
/// many run side by side.
/// </summary>
public static class PlaySeeds
{
    private const string Variable = "LUMORA_SEEDS";
    private const string AtOnceVariable = "LUMORA_SEEDS_AT_ONCE";

    /// <summary>More at once would crowd out the other tests, and the browsers that some plays start.</summary>
    private const int DefaultAtOnce = 3;

    /// <summary>Enough of a failure to tell it from another in a list of them.</summary>
    private const int ShortMessage = 160;

    /// <summary>More are printed at the start of a soak.</summary>
    private const int MostListed = 5;

    private static readonly List<long>? Chosen = Parse(Environment.GetEnvironmentVariable(Variable));

    public static IReadOnlyList<long> All { get; } = Chosen ?? [1, 2, 3];

    /// <summary>Whether seeds were chosen from outside, rather than the fixed ones of every run.</summary>
    public static bool AreChosen => Chosen is not null;

    private static int AtOnce =>
        int.TryParse(Environment.GetEnvironmentVariable(AtOnceVariable), out var count) && count > 0
            ? count
            : DefaultAtOnce;

    /// <summary>
    /// Runs the action once for each seed, each on a thread of its own, and fails with the first seed that failed, and
    /// a line for each other one.
    /// </summary>
    public static void Run(Action<long> action)
    {
        var failures = new List<(long Seed, Exception Failure)>();
        foreach (var batch in All.Chunk(AtOnce))
        {
            var threads = batch.Select(seed => new Thread(() => RunOne(seed)) { Name = $"Seed {seed}" }).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
        }
        if (failures.Count == 0)
            return;
        failures.Sort((one, other) => one.Seed.CompareTo(other.Seed));
        var others = failures.Skip(1).Select(failed => $"\nAlso under seed {failed.Seed}: {Short(failed.Failure)}");
        throw new Xunit.Sdk.XunitException(
            $"Under seed {string.Join(", ", failures.Select(failed => failed.Seed))} of {Listed(All)}: "
                + failures[0].Failure.Message
                + string.Concat(others),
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

    private static string Listed(IReadOnlyList<long> seeds) =>
        seeds.Count <= MostListed ? string.Join(", ", seeds) : $"{seeds.Count} seeds";

    private static string Short(Exception failure)
    {
        var line = failure.Message.Split('\n', 2)[0].Trim();
        return line.Length <= ShortMessage ? line : line[..ShortMessage] + "…";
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
