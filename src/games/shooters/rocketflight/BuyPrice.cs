using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The shop's price label, gone once every rocket is bought.</summary>
internal sealed class BuyPrice(Managers managers) : Component
{
    public required Label priceText { get; init; }

    protected override void OnStart()
    {
        if (managers.UI.allRocketsUnlocked)
            Node.Active = false;
        priceText.Text = managers.Coins.rocketUnlockPrice.ToString(CultureInfo.InvariantCulture);
    }
}
