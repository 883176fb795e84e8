using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// The upgrade screen: the balance, each upgrade's level and price, and its button, which can be pressed while the
/// balance covers the price. A price doubles for each level on entering the screen and grows by half with each purchase.
/// </summary>
public sealed class UpgradeController(ServicesManager services, UpgradeControls controls) : Component
{
    public const string LevelFormat = "等级: {0}";
    public const int TopLevel = 30;

    public int CoinToUpgradeShieldTime { get; init; } = 5;
    public int CoinToUpgradeTurningSpeed { get; init; } = 5;

    /// <summary>Prices are long, since the base doubled for every level overflows an int at the top level.</summary>
    public long ShieldTimePrice { get; private set; }
    public long TurningSpeedPrice { get; private set; }

    private (int Coins, int Shield, int Turning, long ShieldPrice, long TurningPrice) _shown = (-1, -1, -1, -1, -1);

    protected override void OnStart()
    {
        ShieldTimePrice = PriceAt(CoinToUpgradeShieldTime, UpgradeLevels.GetShieldTimeLevel());
        TurningSpeedPrice = PriceAt(CoinToUpgradeTurningSpeed, UpgradeLevels.GetTurningSpeedLevel());
    }

    /// <summary>The base doubled once for every level above 1.</summary>
    public static long PriceAt(int basePrice, int level) => basePrice * (1L << Math.Clamp(level - 1, 0, 62));

    protected override void OnUpdate()
    {
        var coins = services.CoinManager.TotalCoins;
        var now = (
            coins,
            UpgradeLevels.GetShieldTimeLevel(),
            UpgradeLevels.GetTurningSpeedLevel(),
            ShieldTimePrice,
            TurningSpeedPrice
        );
        if (now != _shown)
        {
            controls.TotalCoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
            controls.ShieldTimeLevelText.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, now.Item2);
            controls.TurningSpeedLevelText.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, now.Item3);
            controls.ShieldTimeUpgradePriceText.Text = ShieldTimePrice.ToString(CultureInfo.InvariantCulture);
            controls.TurningSpeedUpgradePriceText.Text = TurningSpeedPrice.ToString(CultureInfo.InvariantCulture);
            _shown = now;
        }
        controls.ShieldTimeUpgradeButton.Interactable = coins >= ShieldTimePrice;
        controls.TurningSpeedUpgradeButton.Interactable = coins >= TurningSpeedPrice;
    }

    public void UpgradeShieldTimeButton()
    {
        PlayUnlock();
        if (UpgradeLevels.GetShieldTimeLevel() >= TopLevel)
            return;
        services.CoinManager.RemoveTotalCoins((int)ShieldTimePrice);
        ShieldTimePrice += ShieldTimePrice / 2;
        UpgradeLevels.IncreaseShieldTimeLevel(1);
    }

    public void UpgradeTurningSpeedButton()
    {
        PlayUnlock();
        if (UpgradeLevels.GetTurningSpeedLevel() >= TopLevel)
            return;
        services.CoinManager.RemoveTotalCoins((int)TurningSpeedPrice);
        TurningSpeedPrice += TurningSpeedPrice / 2;
        UpgradeLevels.IncreaseTurningSpeedLevel(1);
    }

    public void BackButton()
    {
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Button);
        GameScenes.Load(MissileDodge.GameplayScene);
    }

    private void PlayUnlock() => services.SoundManager.PlaySound(services.SoundManager.Sounds.Unlock);
}
