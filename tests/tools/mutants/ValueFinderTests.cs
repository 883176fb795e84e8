/*
 * Checks which literals of a source file become mutants. Both tests run ValueFinder.Find over the
 * same small source: one compares the full list of members and values in source order, the other
 * applies a single mutant and checks the changed text, the namespace and the printed form.
 */
namespace Lumora.Mutants;

public sealed class ValueFinderTests
{
    private const string Source = """
        namespace Lumora.Games.Arcade.Moles;

        public sealed record MoleConfig(int Seconds, float Wait)
        {
            public const int Holes = 9;
            public static readonly MoleConfig[] All = [new(60, 1.5f), new(45, 1f)];
            public static TimeSpan Round => TimeSpan.FromSeconds(30);
            private readonly float _speed = 3f;
            private readonly float _sum = 2f * 4f;
            public string Title => "打地鼠";
            public int Twice => Seconds * 2;

            [Obsolete("old")]
            public int Score(int hits)
            {
                const int perHit = 10;
                var bonus = 5;
                return hits * perHit + bonus;
            }

            private sealed class Inner
            {
                internal const string Key = "moles";
            }
        }
        """;

    [Fact]
    public void Named_values_and_tables_are_found_and_working_literals_are_not()
    {
        var found = ValueFinder.Find("src/Moles.cs", Source).Select(mutant => $"{mutant.Member} {mutant.Original}");

        // Left out are the operands of sums (2f * 4f, Seconds * 2), the attribute's "old" and the
        // plain local bonus. The local constant perHit is taken, under the name of its method.
        Assert.Equal(
            [
                "MoleConfig.Holes 9",
                "MoleConfig.All 60",
                "MoleConfig.All 1.5f",
                "MoleConfig.All 45",
                "MoleConfig.All 1f",
                "MoleConfig.Round 30",
                "MoleConfig._speed 3f",
                "MoleConfig.Title \"打地鼠\"",
                "MoleConfig.Score.perHit 10",
                "MoleConfig.Inner.Key \"moles\"",
            ],
            found
        );
    }

    [Fact]
    public void A_mutant_changes_its_literal_alone_and_says_where_it_is()
    {
        // Single throws unless exactly one literal in the source reads 45.
        var mutant = ValueFinder.Find("src/Moles.cs", Source).Single(found => found.Original == "45");

        Assert.Equal(Source.Replace("new(45, 1f)", "new(46, 1f)"), mutant.Apply(Source));
        Assert.Equal("Lumora.Games.Arcade.Moles", mutant.Namespace);
        Assert.Equal("src/Moles.cs:6  MoleConfig.All  45 -> 46", mutant.ToString());
    }
}
