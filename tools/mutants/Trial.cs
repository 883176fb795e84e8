namespace Lumora.Mutants;

/// <summary>The outcomes of a batch of mutants built and tested together, and how long the build and the tests took.</summary>
/// <param name="KilledBy">For each mutant killed by failing tests, their names, so that a kill by a test that only ran out
/// of time on a busy machine can be told from one by an assertion on the value.</param>
public sealed record Trial(
    IReadOnlyList<(Mutant Mutant, Outcome Outcome)> Outcomes,
    TimeSpan Build,
    TimeSpan Tests,
    IReadOnlyDictionary<Mutant, IReadOnlyList<string>>? KilledBy = null
)
{
    public static Trial Of(IReadOnlyList<Mutant> batch, Outcome outcome, TimeSpan build, TimeSpan tests) =>
        new([.. batch.Select(mutant => (mutant, outcome))], build, tests);
}
