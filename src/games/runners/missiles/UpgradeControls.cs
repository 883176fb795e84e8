namespace Lumora.Games.Runners.Missiles;

/// <summary>The upgrade screen's texts and buttons.</summary>
public sealed record UpgradeControls(
    Label TotalCoinsTxt,
    Label ShieldTimeLevelTxt,
    Label TurningSpeedLevelTxt,
    Label ShieldTimeUpgradePriceTxt,
    Label TurningSpeedUpgradePriceTxt,
    PushButton ShieldTimeUpgradeBtn,
    PushButton TurningSpeedUpgradeBtn
);
