namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Effect kinds and the settings keys of the helicopter game.</summary>
public static class HelicopterKeys
{
    public const string EXPLOSION_EFFECT = "explosionEffect";
    public const string COIN_EFFECT = "coinEffect";
    public const string ARMOR_LEVEL = "armorLvl";
    public const string PLAYER_GUN_LEVEL = "playerGunLvl";
    public const string DRONES_LEVEL = "dronesLvl";
    public const string RESCUE_MEDAL = "rescueLvl";
    public const string KILL_ALL_ENEMY_MEDAL = "killAllLvl";

    /// <summary>The saved coin total. It carries the scene's name so that it cannot overwrite another game's "coin".</summary>
    public const string COIN = "RotorRescueCoin";
    public const string LEVEL_CHOICE = "RotorRescueLevelDropdown";
    public const string SKIN_CHOICE = "RotorRescueSkinsDropdown";
}
