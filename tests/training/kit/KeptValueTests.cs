namespace Lumora.Training;

/// <summary>The one best score and the one purse that every game keeps its values through.</summary>
public sealed class KeptValueTests
{
    [Fact]
    public void A_best_rises_only_above_itself_and_a_scene_best_is_kept_under_the_scene_name()
    {
        using var app = SampleGame.Open(_ => { }, name: "Maze");
        var best = BestScore.OfScene();
        Assert.Equal("MazeHistory", best.Key);

        Assert.Equal([true, false, false, true], new[] { 12, 10, 12, 15 }.Select(best.Raise));
        Assert.Equal(("历史最佳：15", 15), (best.Text, Prefs.GetInt("MazeHistory")));
        Assert.Equal("历史最佳:15", (best with { Format = BestScore.AsciiColon }).Text);

        // A game whose rules keep the best in play stores it as it stands, even lower.
        best.Store(3);
        Assert.Equal((3, false), (best.Value, best.IsBeatenBy(3)));
    }

    [Fact]
    public void A_best_kept_as_a_decimal_is_stored_as_one_and_raised_by_the_same_rule()
    {
        using var app = new TestApp();
        var best = new BestScore("SampleDistance");
        Assert.Equal([true, false, true], new[] { 12.5f, 12.5f, 12.75f }.Select(best.RaiseDecimal));
        // Stored as a decimal, it is no whole number.
        Assert.Equal((12.75f, 0), (Prefs.GetFloat("SampleDistance"), Prefs.GetInt("SampleDistance")));
    }

    [Fact]
    public void A_purse_starts_at_its_first_coins_stores_each_change_and_keeps_a_run_apart()
    {
        using var app = new TestApp();
        var purse = new CoinManager("SampleCoins", initialCoins: 100);
        Assert.Equal((100, false), (purse.TotalCoins, Prefs.Has("SampleCoins")));

        purse.RemoveTotalCoins(30);
        purse.AddCollectedCoins(5);
        Assert.Equal((70, 70, 5), (purse.TotalCoins, Prefs.GetInt("SampleCoins"), purse.CollectedCoins));
        Assert.Equal((true, false), (purse.CanAfford(70), purse.CanAfford(71)));

        // A stored 0 is an empty purse, not a new one.
        purse.SetTotalCoins(0);
        Assert.Equal(0, new CoinManager("SampleCoins", initialCoins: 100).TotalCoins);
    }
}
