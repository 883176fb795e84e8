namespace Lumora.Mutants;

/// <summary>
/// The outcomes that an earlier run of the same sweep wrote to its log, so that a run cut short can go on where it
/// stopped: a mutant is known by its line in the lists, which names its file, line, member and values.
/// </summary>
public static class EarlierLog
{
    private const string KillersMark = "  by ";

    /// <summary>
    /// Each mutant's line with its outcome and the text naming the tests that killed it; none if there is no log. A kill
    /// whose value holds the mark and whose tests went unnamed is not found, and is tried again.
    /// </summary>
    public static IReadOnlyDictionary<string, (Outcome Outcome, string Killers)> Read(string file)
    {
        var outcomes = new Dictionary<string, (Outcome, string)>(StringComparer.Ordinal);
        if (!File.Exists(file))
            return outcomes;
        foreach (var line in File.ReadLines(file))
        {
            var space = line.IndexOf(' ');
            if (space < 0 || !Enum.TryParse<Outcome>(line[..space], out var outcome))
                continue;
            var entry = line[space..].TrimStart();
            // Only a kill is followed by the tests that made it, whose names hold no spaces, so the last mark is theirs.
            var killers = outcome == Outcome.Killed ? entry.LastIndexOf(KillersMark, StringComparison.Ordinal) : -1;
            var mutant = killers < 0 ? entry : entry[..killers];
            outcomes.TryAdd(mutant, (outcome, killers < 0 ? "" : entry[killers..]));
        }
        return outcomes;
    }
}
