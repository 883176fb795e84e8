namespace Lumora.Games.Runners.Missiles;

/// <summary>The upgrade screen's texts and buttons.</summary>
public sealed record UpgradeControls(
    Label TotalCoinsTxt,
    Label ShieldTimeLevelTxt,
    Label TuringSpeedLevelTxt,
    Label ST_UpgradePriceTxt,
    Label TS_UpgradePriceTxt,
    PushButton ST_UpgradeBtn,
    PushButton TS_UpgradeBtn
);
