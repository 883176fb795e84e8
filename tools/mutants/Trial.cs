namespace Lumora.Mutants;

/// <summary>The outcomes of a batch of mutants built and tested together, and how long the build and the tests took.</summary>
public sealed record Trial(IReadOnlyList<(Mutant Mutant, Outcome Outcome)> Outcomes, TimeSpan Build, TimeSpan Tests)
{
    public static Trial Of(IReadOnlyList<Mutant> batch, Outcome outcome, TimeSpan build, TimeSpan tests) =>
        new([.. batch.Select(mutant => (mutant, outcome))], build, tests);
}
