namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// The runner's lasting values: coins, best distance, owned power-ups, skins, sound and the three mission slots. One
/// lives as long as the app, so the values outlast a scene reload; the store is read again whenever the scene opens.
/// </summary>
public sealed class SubRunSaveManager
{
    public const string CoinKey = "SubRun_Coinammount";
    public const string BestDistanceKey = "SubRun_BestDistance";
    public const string ExtraSpeedKey = "SubRun_ExtraSpeed";
    public const string ShieldKey = "SubRun_Shield";
    public const string SonicWaveKey = "SubRun_SonicWave";
    public const string ReviveKey = "SubRun_Revive";
    public const string SkinKey = "SubRun_SkinID";
    public const string Skin2Key = "SubRun_Skin2Unlocked";
    public const string Skin3Key = "SubRun_Skin3Unlocked";
    public const string AudioKey = "SubRun_AudioEnabled";
    public const string MissionsKey = "SubRun_Missions";
    public const int StartingCoins = 1500;
    public const int SlotCount = 3;

    public int coinAmmount = StartingCoins;
    public int bestDistance;
    public int extraSpeed;
    public int shield;
    public int sonicWave;
    public int revive;
    public int currentSkinID;
    public int skin2Unlocked;
    public int skin3Unlocked;
    public int audioEnabled = 1;
    public int[] missionID = [-1, -1, -1];
    public int[] missionData = [0, 0, 0];
    public string missionDataString = "";

    /// <summary>The app's one holder.</summary>
    public static SubRunSaveManager Current => Runtime.Current.Get<SubRunSaveManager>();

    public static string MissionKey(int slot) => $"SubRun_Mission{slot + 1}";

    public static string MissionDataKey(int slot) => $"SubRun_Mission{slot + 1}Data";

    public void LoadData()
    {
        if (Prefs.Has(CoinKey))
        {
            coinAmmount = Prefs.GetInt(CoinKey);
            bestDistance = Prefs.GetInt(BestDistanceKey);
            extraSpeed = Prefs.GetInt(ExtraSpeedKey);
            shield = Prefs.GetInt(ShieldKey);
            sonicWave = Prefs.GetInt(SonicWaveKey);
            revive = Prefs.GetInt(ReviveKey);
            audioEnabled = Prefs.GetInt(AudioKey);
        }
        else
            SaveData();
        if (Prefs.Has(SkinKey))
        {
            currentSkinID = Prefs.GetInt(SkinKey);
            skin2Unlocked = Prefs.GetInt(Skin2Key);
        }
        else
        {
            Prefs.SetInt(SkinKey, currentSkinID);
            Prefs.SetInt(Skin2Key, skin2Unlocked);
        }
        if (Prefs.Has(Skin3Key))
            skin3Unlocked = Prefs.GetInt(Skin3Key);
        else
            Prefs.SetInt(Skin3Key, skin3Unlocked);
        Prefs.Save();
    }

    public void SaveData()
    {
        Prefs.SetInt(CoinKey, coinAmmount);
        Prefs.SetInt(BestDistanceKey, bestDistance);
        Prefs.SetInt(ExtraSpeedKey, extraSpeed);
        Prefs.SetInt(ShieldKey, shield);
        Prefs.SetInt(SonicWaveKey, sonicWave);
        Prefs.SetInt(ReviveKey, revive);
        Prefs.SetInt(AudioKey, audioEnabled);
        Prefs.SetInt(SkinKey, currentSkinID);
        Prefs.SetInt(Skin2Key, skin2Unlocked);
        Prefs.SetInt(Skin3Key, skin3Unlocked);
        Prefs.Save();
    }

    public void LoadMissionData()
    {
        missionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        if (!Prefs.Has(MissionsKey))
        {
            missionDataString = "";
            SaveMissionData();
            return;
        }
        missionDataString = Prefs.GetString(MissionsKey);
        for (var slot = 0; slot < SlotCount; slot++)
            missionID[slot] = Prefs.GetInt(MissionKey(slot));
        for (var slot = 0; slot < SlotCount; slot++)
            missionData[slot] = Prefs.GetInt(MissionDataKey(slot));
    }

    public void SaveMissionData()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            Prefs.SetInt(MissionKey(slot), missionID[slot]);
        for (var slot = 0; slot < SlotCount; slot++)
            Prefs.SetInt(MissionDataKey(slot), missionData[slot]);
        Prefs.SetString(MissionsKey, missionDataString);
    }

    public void ResetMissions()
    {
        missionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        missionDataString = "";
        SaveMissionData();
    }

    /// <summary>Whether skin 0, 1 or 2 is owned; the first always is.</summary>
    public bool Owns(int skin) =>
        skin switch
        {
            1 => skin2Unlocked == 1,
            2 => skin3Unlocked == 1,
            _ => true,
        };
}
