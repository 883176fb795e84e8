namespace Lumora.Harness;

/// <summary>
/// The seeds that every play runs under, side by side, so that none wins only by the luck of one. LUMORA_SEEDS, such as
/// "1-10" or "4,7", tries others.
/// </summary>
public static class PlaySeeds
{
    private const string Variable = "LUMORA_SEEDS";

    public static IReadOnlyList<long> All { get; } = Parse(Environment.GetEnvironmentVariable(Variable)) ?? [1, 2, 3];

    /// <summary>Runs the action once for each seed, each on a thread of its own, and fails with the first seed that failed.</summary>
    public static void Run(Action<long> action)
    {
        var failures = new Exception?[All.Count];
        var threads = All.Select(
                (seed, index) =>
                    new Thread(() =>
                    {
                        try
                        {
                            action(seed);
                        }
                        catch (Exception failure)
                        {
                            failures[index] = failure;
                        }
                    })
                    {
                        Name = $"Seed {seed}",
                    }
            )
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        var failed = All.Zip(failures).Where(run => run.Second is not null).ToList();
        if (failed.Count > 0)
            throw new Xunit.Sdk.XunitException(
                $"Under seed {string.Join(", ", failed.Select(run => run.First))} of {string.Join(", ", All)}: "
                    + failed[0].Second!.Message,
                failed[0].Second
            );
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
