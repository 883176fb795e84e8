namespace Lumora.Mutants;

public sealed class SweepResultTests
{
    /// <summary>
    /// The log names the tests that killed each mutant, so that a kill by an assertion on the value can be told from one
    /// by a test that only ran out of time.
    /// </summary>
    [Fact]
    public void The_log_names_the_first_three_tests_that_killed_a_mutant()
    {
        Mutant Value(int line) => new("src/Rules.cs", line, "Rules.Limit", "Lumora.Rules", 10 * line, 2, "60", "61");
        var result = new SweepResult("rules", 3, "all");
        result.Add(
            new(
                [(Value(1), Outcome.Killed), (Value(2), Outcome.Survived), (Value(3), Outcome.Killed)],
                TimeSpan.FromSeconds(2),
                TimeSpan.FromSeconds(5),
                new Dictionary<Mutant, IReadOnlyList<string>>
                {
                    [Value(1)] = ["Lumora.Rules.RoundTests.A_round_ends_at_60_s"],
                    [Value(2)] = [],
                    [Value(3)] =
                    [
                        "Lumora.Rules.A.One",
                        "Lumora.Rules.B.Two",
                        "Lumora.Rules.C.Three",
                        "Lumora.Rules.D.Four",
                    ],
                }
            )
        );
        var folder = Directory.CreateTempSubdirectory("sweep-").FullName;
        try
        {
            result.Write(Path.Combine(folder, "rules.txt"));
            Assert.Equal(
                [
                    "Killed    src/Rules.cs:1  Rules.Limit  60 -> 61  by RoundTests.A_round_ends_at_60_s",
                    "Survived  src/Rules.cs:2  Rules.Limit  60 -> 61",
                    "Killed    src/Rules.cs:3  Rules.Limit  60 -> 61  by A.One, B.Two, C.Three and 1 more",
                ],
                File.ReadAllLines(Path.Combine(folder, "rules.log"))
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Workers_that_write_the_list_at_once_do_not_trip_over_each_other()
    {
        var result = new SweepResult("rules", 1, "all");
        var folder = Directory.CreateTempSubdirectory("sweep-").FullName;
        try
        {
            Parallel.For(
                0,
                200,
                new ParallelOptions { MaxDegreeOfParallelism = 8 },
                _ => result.Write(Path.Combine(folder, "rules.txt"))
            );
            Assert.Equal(["rules.log", "rules.txt"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
