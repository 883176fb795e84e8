namespace Lumora.Mutants;

/// <summary>The outcome of every mutant of a sweep so far, and the list of survivors that it writes.</summary>
public sealed class SweepResult(string project, int total, string scope)
{
    private readonly List<(Mutant Mutant, Outcome Outcome)> _outcomes = [];
    private readonly Dictionary<Mutant, IReadOnlyList<string>> _killedBy = [];

    // What an earlier run's log said of the tests that killed a mutant it carries over, as it wrote it.
    private readonly Dictionary<Mutant, string> _carriedKillers = [];

    // Workers write the list as their survivors come in, and each write goes through the same file beside it.
    private readonly Lock _writing = new();
    private TimeSpan _building;
    private TimeSpan _testing;
    private int _trials;

    public int Total => total;

    public TimeSpan? Took { get; set; }

    /// <summary>Adds a trial's outcomes, and says how many mutants had one before and after.</summary>
    public (int Before, int After) Add(Trial trial)
    {
        lock (_outcomes)
        {
            var before = _outcomes.Count;
            _outcomes.AddRange(trial.Outcomes);
            foreach (var (mutant, outcome) in trial.Outcomes)
                if (outcome == Outcome.Killed && trial.KilledBy?.GetValueOrDefault(mutant) is { Count: > 0 } tests)
                    _killedBy[mutant] = tests;
            _building += trial.Build;
            _testing += trial.Tests;
            _trials++;
            return (before, _outcomes.Count);
        }
    }

    /// <summary>Takes a mutant's outcome from an earlier run, with no build or tests of its own.</summary>
    public void Carry(Mutant mutant, Outcome outcome, string killers)
    {
        lock (_outcomes)
        {
            _outcomes.Add((mutant, outcome));
            if (killers.Length > 0)
                _carriedKillers[mutant] = killers;
        }
    }

    public int Count(Outcome outcome)
    {
        lock (_outcomes)
            return _outcomes.Count(entry => entry.Outcome == outcome);
    }

    public string Counts() =>
        $"{Count(Outcome.Survived)} survived, {Count(Outcome.Killed)} killed, {Count(Outcome.TimedOut)} timed out, "
        + $"{Count(Outcome.NoBuild)} did not build; {_trials} builds of {Mean(_building)} s and test runs of {Mean(_testing)} s";

    private string Mean(TimeSpan total)
    {
        lock (_outcomes)
            return _trials == 0 ? "0" : $"{total.TotalSeconds / _trials:0.0}";
    }

    /// <summary>
    /// Writes the survivors, one a line in the order of the files, then those that did not build; every outcome goes to
    /// a log beside it.
    /// </summary>
    public void Write(string file)
    {
        lock (_writing)
            WriteNow(file);
    }

    private void WriteNow(string file)
    {
        List<(Mutant Mutant, Outcome Outcome)> outcomes;
        Dictionary<Mutant, IReadOnlyList<string>> killedBy;
        Dictionary<Mutant, string> carriedKillers;
        lock (_outcomes)
        {
            carriedKillers = new(_carriedKillers);
            outcomes =
            [
                .. _outcomes
                    .OrderBy(entry => entry.Mutant.File, StringComparer.Ordinal)
                    .ThenBy(entry => entry.Mutant.Start),
            ];
            killedBy = new(_killedBy);
        }
        var state = Took is { } took ? $"in {took:h\\:mm\\:ss}" : "still running";
        var lines = new List<string>
        {
            $"# Survivors of {project} ({scope}): {outcomes.Count} of {total} mutants tried, {state}: {Counts()}.",
            "# file:line  member  value -> changed value",
        };
        lines.AddRange(Of(outcomes, Outcome.Survived));
        lines.Add("# Did not build:");
        lines.AddRange(Of(outcomes, Outcome.NoBuild).Select(line => $"#   {line}"));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Replace(file, lines);
        Replace(
            Path.ChangeExtension(file, ".log"),
            outcomes.Select(entry =>
                $"{entry.Outcome, -9} {entry.Mutant}{carriedKillers.GetValueOrDefault(entry.Mutant) ?? Killers(killedBy, entry.Mutant)}"
            )
        );
    }

    private const int KillersShown = 3;

    /// <summary>The first few tests that failed on the mutant, without their namespaces.</summary>
    private static string Killers(Dictionary<Mutant, IReadOnlyList<string>> killedBy, Mutant mutant) =>
        killedBy.GetValueOrDefault(mutant) is { Count: > 0 } tests
            ? "  by "
                + string.Join(", ", tests.Take(KillersShown).Select(test => string.Join('.', test.Split('.')[^2..])))
                + (tests.Count > KillersShown ? $" and {tests.Count - KillersShown} more" : "")
            : "";

    private static IEnumerable<string> Of(List<(Mutant Mutant, Outcome Outcome)> outcomes, Outcome outcome) =>
        outcomes.Where(entry => entry.Outcome == outcome).Select(entry => entry.Mutant.ToString());

    /// <summary>Writes beside the file and moves it over, so that a reader never sees half a list.</summary>
    private static void Replace(string file, IEnumerable<string> lines)
    {
        var next = file + ".next";
        File.WriteAllLines(next, lines);
        File.Move(next, file, overwrite: true);
    }
}
