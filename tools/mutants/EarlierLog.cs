namespace Lumora.Mutants;

/// <summary>
/// The outcomes that an earlier run of the same sweep wrote to its log, so that a run cut short can go on where it
/// stopped: a mutant is known by its line in the lists, which names its file, line, member and values. Two mutants of
/// one line can read the same (the same literal twice on a line), so each line keeps its outcomes in the log's order and
/// gives each one out once.
/// </summary>
public sealed class EarlierLog
{
    private const string KillersMark = "  by ";

    private readonly Dictionary<string, Queue<(Outcome Outcome, string Killers)>> _outcomes = new(
        StringComparer.Ordinal
    );

    private EarlierLog() { }

    /// <summary>How many outcomes are left to take.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Reads the log; an empty one if there is no log. A kill whose value holds the mark and whose tests went unnamed is
    /// not found, and is tried again.
    /// </summary>
    public static EarlierLog Read(string file)
    {
        var log = new EarlierLog();
        if (!File.Exists(file))
            return log;
        foreach (var line in File.ReadLines(file))
        {
            var space = line.IndexOf(' ');
            if (space < 0 || !Enum.TryParse<Outcome>(line[..space], out var outcome))
                continue;
            var entry = line[space..].TrimStart();
            // Only a kill is followed by the tests that made it, whose names hold no spaces, so the last mark is theirs.
            var killers = outcome == Outcome.Killed ? entry.LastIndexOf(KillersMark, StringComparison.Ordinal) : -1;
            var mutant = killers < 0 ? entry : entry[..killers];
            if (!log._outcomes.TryGetValue(mutant, out var queue))
                log._outcomes[mutant] = queue = new();
            queue.Enqueue((outcome, killers < 0 ? "" : entry[killers..]));
            log.Count++;
        }
        return log;
    }

    /// <summary>Takes the next outcome the log holds for this mutant's line, if one is left.</summary>
    public bool TryTake(string mutant, out (Outcome Outcome, string Killers) entry)
    {
        entry = default;
        if (!_outcomes.TryGetValue(mutant, out var queue) || !queue.TryDequeue(out entry))
            return false;
        Count--;
        return true;
    }
}
