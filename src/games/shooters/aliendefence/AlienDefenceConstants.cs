namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Every settings key and scene name of the game.</summary>
public static class AlienDefenceConstants
{
    public const string MenuScene = "AlienDefense_Menu";
    public const string GamePlay = "AlienDefenseGamePlay";

    /// <summary>The start of every key that the game stores.</summary>
    public const string KeyPrefix = "AD_";

    public const string Level = "AD_Level";
    public const string Score = "AD_Score";
    public const string Coin = "AD_Coin";
    public const string GoToShop = "AD_GoToShop";
    public const string PlayerUpgrade = "AD_PlayerUpgrade";
    public const string HelperUpgradeUnlock = "AD_HelperUpgradeUnlock";
    public const string HelperUpgrade = "AD_HelperUpgrade";
    public const string MissileUpgradeUnlock = "AD_MissileUpgradeUnlock";
    public const string MissileUpgrade = "AD_MissileUpgrade";
    public const string GrenadeUpgradeUnlock = "AD_GrenadeUpgradeUnlock";
    public const string GrenadeUpgrade = "AD_GrenadeUpgrade";
    public const string EnemiesDead = "AD_EnemiesDead";
    public const string GrenadesUsed = "AD_GrenadeUsed";
    public const string MissilesUsed = "AD_MissilesUsed";
    public const string CoinsReached = "AD_CoinsReached";

    public const string Medals1 = "AD_First Blood";
    public const string Medals2 = "AD_Collect 200 coins";
    public const string Medals3 = "AD_Collect 500 coins";
    public const string Medals4 = "AD_Destroy 100 enemies";
    public const string Medals5 = "AD_Destroy 300 enemies";
    public const string Medals6 = "AD_Destroy 600 enemies";
    public const string Medals7 = "AD_Win 7 levels";
    public const string Medals8 = "AD_Win all levels";
    public const string Medals9 = "AD_Launch 10 grenades";
    public const string Medals10 = "AD_Launch 30 missiles";

    /// <summary>The ten medal keys in the medal order.</summary>
    public static readonly IReadOnlyList<string> Medals =
    [
        Medals1,
        Medals2,
        Medals3,
        Medals4,
        Medals5,
        Medals6,
        Medals7,
        Medals8,
        Medals9,
        Medals10,
    ];

    /// <summary>The level that, stored, wipes the saved game when the menu opens.</summary>
    public const int WipeLevel = 100;

    /// <summary>Upgrade levels run from 0 to this.</summary>
    public const int TopUpgrade = 6;
}
