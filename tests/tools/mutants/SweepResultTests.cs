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

    /// <summary>
    /// A run cut short goes on from its log: each outcome it read is carried into the next run's log as it stood, the
    /// tests that killed a mutant too, and a value whose text holds the marks of the log's lines does not confuse it.
    /// Two mutants that read the same (one literal twice on a line) each keep their own outcome.
    /// </summary>
    [Fact]
    public void A_resumed_run_carries_every_outcome_of_the_earlier_log_as_it_was()
    {
        // The first two values hold the marks that the log's lines are read by.
        string[] values = ["\"a -> b  by c\"", "\"d  by e\"", "61", "62"];
        Mutant Value(int line) =>
            new(
                "src/Rules.cs",
                line,
                "Rules.Text",
                "Lumora.Rules",
                10 * line,
                2,
                values[line - 1],
                values[line - 1] + "~"
            );
        // The same 61 later on line 3.
        var twin = Value(3) with
        {
            Start = 35,
        };
        var result = new SweepResult("rules", 5, "all");
        result.Add(
            new(
                [
                    (Value(1), Outcome.Survived),
                    (Value(2), Outcome.Killed),
                    (Value(3), Outcome.TimedOut),
                    (twin, Outcome.Survived),
                    (Value(4), Outcome.NoBuild),
                ],
                TimeSpan.FromSeconds(2),
                TimeSpan.FromSeconds(5),
                new Dictionary<Mutant, IReadOnlyList<string>>
                {
                    [Value(2)] =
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
            var first = Path.Combine(folder, "rules.txt");
            result.Write(first);
            var earlier = EarlierLog.Read(Path.ChangeExtension(first, ".log"));
            Assert.Equal(5, earlier.Count);
            var resumed = new SweepResult("rules", 5, "all");
            var outcomes = new List<Outcome>();
            foreach (var mutant in new[] { Value(1), Value(2), Value(3), twin, Value(4) })
            {
                Assert.True(earlier.TryTake(mutant.ToString(), out var entry));
                outcomes.Add(entry.Outcome);
                resumed.Carry(mutant, entry.Outcome, entry.Killers);
            }
            Assert.Equal(
                [Outcome.Survived, Outcome.Killed, Outcome.TimedOut, Outcome.Survived, Outcome.NoBuild],
                outcomes
            );
            Assert.False(earlier.TryTake(twin.ToString(), out _));
            Assert.Equal(0, earlier.Count);
            var second = Path.Combine(folder, "again.txt");
            resumed.Write(second);
            Assert.Equal(
                File.ReadAllLines(Path.ChangeExtension(first, ".log")),
                File.ReadAllLines(Path.ChangeExtension(second, ".log"))
            );
            Assert.Contains(
                "Killed    src/Rules.cs:2  Rules.Text  \"d  by e\" -> \"d  by e\"~  by A.One, B.Two, C.Three and 1 more",
                File.ReadAllLines(Path.ChangeExtension(second, ".log"))
            );
            Assert.Equal(0, EarlierLog.Read(Path.Combine(folder, "none.log")).Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
