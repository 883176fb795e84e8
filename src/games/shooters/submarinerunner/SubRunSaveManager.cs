/*
 * Mirrors the runner's stored values in properties: LoadData and LoadMissionData fill them from
 * Prefs, and SaveData and SaveMissionData write them back. A change to a property reaches the
 * store only through a save, so a load before that save replaces it with the stored value. The
 * missions have a load and save pair of their own, apart from coins, power-ups and skins.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// The runner's lasting values: coins, best distance, owned power-ups, skins, sound and the three mission slots. One
/// lives as long as the app, so the values outlast a scene reload; the store is read again whenever the scene opens.
/// </summary>
public sealed class SubRunSaveManager : AppSingleton<SubRunSaveManager>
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
    /// <summary>
    /// The mission arrays must have at least this length, as the load and save loops index them up
    /// to it.
    /// </summary>
    public const int SlotCount = 3;

    public int CoinAmount { get; set; } = StartingCoins;
    public int BestDistance { get; set; }
    public int ExtraSpeed { get; set; }
    public int Shield { get; set; }
    public int SonicWave { get; set; }
    public int Revive { get; set; }
    public int CurrentSkinId { get; set; }
    /// <summary>
    /// The name counts skins from one while skin ids count from zero, so Owns(1) reads this value.
    /// Only the value 1 means owned.
    /// </summary>
    public int Skin2Unlocked { get; set; }
    public int Skin3Unlocked { get; set; }
    public int AudioEnabled { get; set; } = 1;
    public int[] MissionIds { get; set; } = [-1, -1, -1];
    public int[] MissionData { get; set; } = [0, 0, 0];
    public string MissionDataText { get; set; } = "";

    /// <summary>
    /// Slots count from zero and keys from one: slot 0 is stored under "SubRun_Mission1", its
    /// progress under "SubRun_Mission1Data".
    /// </summary>
    public static string MissionKey(int slot) => $"SubRun_Mission{slot + 1}";

    public static string MissionDataKey(int slot) => $"SubRun_Mission{slot + 1}Data";

    public void LoadData()
    {
        // The coin key stands for the whole first group. When it is missing, SaveData writes the
        // current values, the skins among them, so the two checks below then find their keys and
        // read back what was just written.
        if (Prefs.Has(CoinKey))
        {
            CoinAmount = Prefs.GetInt(CoinKey);
            BestDistance = Prefs.GetInt(BestDistanceKey);
            ExtraSpeed = Prefs.GetInt(ExtraSpeedKey);
            Shield = Prefs.GetInt(ShieldKey);
            SonicWave = Prefs.GetInt(SonicWaveKey);
            Revive = Prefs.GetInt(ReviveKey);
            AudioEnabled = Prefs.GetInt(AudioKey);
        }
        else
            SaveData();
        // Skins are checked apart from the coins, so a store that has coins but no skin keys keeps
        // its coins and gains the skin values held now.
        if (Prefs.Has(SkinKey))
        {
            CurrentSkinId = Prefs.GetInt(SkinKey);
            Skin2Unlocked = Prefs.GetInt(Skin2Key);
        }
        else
        {
            Prefs.SetInt(SkinKey, CurrentSkinId);
            Prefs.SetInt(Skin2Key, Skin2Unlocked);
        }
        if (Prefs.Has(Skin3Key))
            Skin3Unlocked = Prefs.GetInt(Skin3Key);
        else
            Prefs.SetInt(Skin3Key, Skin3Unlocked);
        Prefs.Save();
    }

    public void SaveData()
    {
        Prefs.SetInt(CoinKey, CoinAmount);
        new BestScore(BestDistanceKey).Store(BestDistance);
        Prefs.SetInt(ExtraSpeedKey, ExtraSpeed);
        Prefs.SetInt(ShieldKey, Shield);
        Prefs.SetInt(SonicWaveKey, SonicWave);
        Prefs.SetInt(ReviveKey, Revive);
        Prefs.SetInt(AudioKey, AudioEnabled);
        Prefs.SetInt(SkinKey, CurrentSkinId);
        Prefs.SetInt(Skin2Key, Skin2Unlocked);
        Prefs.SetInt(Skin3Key, Skin3Unlocked);
        Prefs.Save();
    }

    public void LoadMissionData()
    {
        // Both arrays start afresh, so no slot keeps a mission from an earlier load when the store
        // has none.
        MissionIds = [-1, -1, -1];
        MissionData = [0, 0, 0];
        // This one key tells whether missions were ever stored; without it the defaults are
        // written at once, which also creates the key.
        if (!Prefs.Has(MissionsKey))
        {
            MissionDataText = "";
            SaveMissionData();
            return;
        }
        MissionDataText = Prefs.GetString(MissionsKey);
        for (var slot = 0; slot < SlotCount; slot++)
            MissionIds[slot] = Prefs.GetInt(MissionKey(slot));
        for (var slot = 0; slot < SlotCount; slot++)
            MissionData[slot] = Prefs.GetInt(MissionDataKey(slot));
    }

    public void SaveMissionData()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            Prefs.SetInt(MissionKey(slot), MissionIds[slot]);
        for (var slot = 0; slot < SlotCount; slot++)
            Prefs.SetInt(MissionDataKey(slot), MissionData[slot]);
        Prefs.SetString(MissionsKey, MissionDataText);
    }

    public void ResetMissions()
    {
        MissionIds = [-1, -1, -1];
        MissionData = [0, 0, 0];
        MissionDataText = "";
        SaveMissionData();
    }

    /// <summary>Whether skin 0, 1 or 2 is owned; the first always is.</summary>
    public bool Owns(int skin) =>
        skin switch
        {
            1 => Skin2Unlocked == 1,
            2 => Skin3Unlocked == 1,
            _ => true,
        };
}
