namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Every settings key and scene name of the game.</summary>
public static class AlienDefenceConstants
{
    public const string MENU = "AlienDefense_Menu";
    public const string GamePlay = "AlienDefenseGamePlay";

    /// <summary>The start of every key that the game stores.</summary>
    public const string KeyPrefix = "AD_";

    public const string LEVEL = "AD_Level";
    public const string SCORE = "AD_Score";
    public const string COIN = "AD_Coin";
    public const string GO_TO_SHOP = "AD_GoToShop";
    public const string PLAYER_UPGRADE = "AD_PlayerUpgrade";
    public const string HELPER_UPGRADE_UNLOCK = "AD_HelperUpgradeUnlock";
    public const string HELPER_UPGRADE = "AD_HelperUpgrade";
    public const string MISSILE_UPGRADE_UNLOCK = "AD_MissileUpgradeUnlock";
    public const string MISSILE_UPGRADE = "AD_MissileUpgrade";
    public const string GRENADE_UPGRADE_UNLOCK = "AD_GrenadeUpgradeUnlock";
    public const string GRENADE_UPGRADE = "AD_GrenadeUpgrade";
    public const string ENEMIES_DEAD = "AD_EnemiesDead";
    public const string GRENADES_USED = "AD_GrenadeUsed";
    public const string MISSILES_USED = "AD_MissilesUsed";
    public const string COINS_REACHED = "AD_CoinsReached";

    public const string MEDALS_1 = "AD_First Blood";
    public const string MEDALS_2 = "AD_Collect 200 coins";
    public const string MEDALS_3 = "AD_Collect 500 coins";
    public const string MEDALS_4 = "AD_Destroy 100 enemies";
    public const string MEDALS_5 = "AD_Destroy 300 enemies";
    public const string MEDALS_6 = "AD_Destroy 600 enemies";
    public const string MEDALS_7 = "AD_Win 7 levels";
    public const string MEDALS_8 = "AD_Win all levels";
    public const string MEDALS_9 = "AD_Launch 10 grenades";
    public const string MEDALS_10 = "AD_Launch 30 missiles";

    /// <summary>The ten medal keys in the medal order.</summary>
    public static readonly IReadOnlyList<string> Medals =
    [
        MEDALS_1,
        MEDALS_2,
        MEDALS_3,
        MEDALS_4,
        MEDALS_5,
        MEDALS_6,
        MEDALS_7,
        MEDALS_8,
        MEDALS_9,
        MEDALS_10,
    ];

    /// <summary>The level that, stored, wipes the saved game when the menu opens.</summary>
    public const int WipeLevel = 100;

    /// <summary>Upgrade levels run from 0 to this.</summary>
    public const int TopUpgrade = 6;
}
