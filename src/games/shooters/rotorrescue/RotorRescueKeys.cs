namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Effect kinds and the settings keys of the helicopter game.</summary>
public static class RotorRescueKeys
{
    public const string ExplosionEffect = "explosionEffect";
    public const string CoinEffect = "coinEffect";
    public const string ArmorLevel = "armorLvl";
    public const string PlayerGunLevel = "playerGunLvl";
    public const string DronesLevel = "dronesLvl";
    public const string RescueMedal = "rescueLvl";
    public const string KillAllEnemyMedal = "killAllLvl";

    /// <summary>The saved coin total. It carries the scene's name so that it cannot overwrite another game's "coin".</summary>
    public const string Coin = "RotorRescueCoin";
    public const string LevelChoice = "RotorRescueLevelDropdown";
    public const string SkinChoice = "RotorRescueSkinsDropdown";
}
