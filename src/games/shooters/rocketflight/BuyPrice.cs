using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The shop's price label, gone once every rocket is bought.</summary>
internal sealed class BuyPrice(Managers managers) : Component
{
    public required Label PriceText { get; init; }

    protected override void OnStart()
    {
        if (managers.UI.AllRocketsUnlocked)
            Node.Active = false;
        PriceText.Text = managers.Coins.RocketUnlockPrice.ToString(CultureInfo.InvariantCulture);
    }
}
