namespace Lumora.Games.Runners.Missiles;

/// <summary>The upgrade screen's texts and buttons.</summary>
public sealed record UpgradeControls(
    Label TotalCoinsText,
    Label ShieldTimeLevelText,
    Label TurningSpeedLevelText,
    Label ShieldTimeUpgradePriceText,
    Label TurningSpeedUpgradePriceText,
    PushButton ShieldTimeUpgradeButton,
    PushButton TurningSpeedUpgradeButton
);
