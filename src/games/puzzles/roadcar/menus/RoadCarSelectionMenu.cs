/*
 * Reads the saved coins once on starting, then keeps its own count, which TrySpend lowers, saves
 * and shows together.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The shop's wallet, shown beside the best distance.</summary>
public sealed class RoadCarSelectionMenu(Label coinText, Label highScore) : Component
{
    private int _totalCoins;

    public bool TrySpend(int price)
    {
        if (_totalCoins < price)
            return false;
        // The assignment yields the new total, so 50 coins less 20 saves 30.
        Prefs.SetInt(RoadCarKeys.Coins, _totalCoins -= price);
        ShowCoins();
        return true;
    }

    protected override void OnStart()
    {
        _totalCoins = Prefs.GetInt(RoadCarKeys.Coins);
        ShowCoins();
        highScore.Text = $"{Prefs.GetFloat(RoadCarKeys.HighScore):0.0}";
    }

    private void ShowCoins() => coinText.Text = $"金币 : {_totalCoins}$";
}
