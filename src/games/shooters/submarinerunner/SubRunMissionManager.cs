namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Holds the three mission slots, hands the game's events to their missions and refills a slot once its mission is done.</summary>
public sealed class SubRunMissionManager : Component
{
    public const string DoneMark = "1";
    public const string OpenMark = "0";
    public const string NoMissionText = "Completed";

    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunLevelManager LevelManager { get; set; } = null!;
    public SubRunPowerupManager powerupManager { get; set; } = null!;
    public required SubRunMissionTemplate?[] missions { get; init; }
    public int[] MissionID { get; set; } = [-1, -1, -1];
    public int[] missionData { get; set; } = [0, 0, 0];
    public string Data { get; set; } = "";

    public void LoadData()
    {
        var save = SubRunSaveManager.Instance;
        (MissionID, missionData, Data) = (save.MissionIds, save.MissionData, save.MissionDataText);
        if (missions.Length < Data.Length)
            ResetMissions();
        else if (missions.Length > Data.Length)
            AddNewMissions();
        for (var i = 0; i < missions.Length; i++)
        {
            if (Data[i] == DoneMark[0])
                missions[i]?.SetCompletition(true);
        }
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (IsFree(slot))
                GetNewMission(slot);
        }
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (MissionID[slot] != -1 && missions[MissionID[slot]] is { } mission && !mission.IsCompleted())
                mission.SetStoredValue(missionData[slot]);
        }
        save.SaveMissionData();
    }

    public void SaveData()
    {
        var progress = new int[MissionID.Length];
        for (var slot = 0; slot < MissionID.Length; slot++)
            progress[slot] = MissionID[slot] == -1 ? 0 : missions[MissionID[slot]]?.MissionData() ?? 0;
        missionData = progress;
        var save = SubRunSaveManager.Instance;
        (save.MissionData, save.MissionIds, save.MissionDataText) = (missionData, MissionID, Data);
        save.SaveMissionData();
    }

    public void DistanceEvent(int distance)
    {
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (Open<SubRunDistanceMission>(slot) is { } mission)
            {
                mission.UpdateMission(distance, LevelManager.collectedCoins, powerupManager.powerupUsed);
                CheckCompleted(slot, mission);
            }
        }
    }

    public void CoinEvent(int collectedCoins) => ReportNumber<SubRunCoinMission>(collectedCoins);

    public void CrashEvent(int distance) => ReportNumber<SubRunCrashMission>(distance);

    public void CollisionEvent(string collidedWith) => ReportName<SubRunCollisionMission>(collidedWith);

    public void ShopEvent(string bought)
    {
        Log.Info(bought);
        ReportName<SubRunShopMission>(bought);
    }

    public string[] GetMissionTexts() =>
        [.. MissionID.Select(id => id < 0 ? NoMissionText : missions[id]?.MissionDescription() ?? "")];

    public string[] GetMissionStats() => [.. MissionID.Select(id => id < 0 ? "" : missions[id]?.MissionStatus() ?? "")];

    public void MissionCompleted(int id)
    {
        var index = MissionID[id];
        GuiManager.ShowMissionComplete(missions[index]!.MissionDescription());
        Data = Data[..index] + DoneMark + Data[(index + 1)..];
        SaveData();
        if (GuiManager.InPlayMode())
            return;
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (IsFree(slot))
                GetNewMission(slot);
        }
    }

    public void GetNewMission(int id)
    {
        for (var k = 0; k < Data.Length; k++)
        {
            if (Data[k] == OpenMark[0] && !MissionID.Contains(k))
            {
                (MissionID[id], missionData[id]) = (k, 0);
                return;
            }
        }
        (MissionID[id], missionData[id]) = (-1, 0);
    }

    public void ResetMissions()
    {
        Data = new string(OpenMark[0], missions.Length);
        MissionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        var save = SubRunSaveManager.Instance;
        (save.MissionIds, save.MissionData, save.MissionDataText) = (MissionID, missionData, Data);
    }

    public void AddNewMissions()
    {
        Data = Data.PadRight(missions.Length, OpenMark[0]);
        SubRunSaveManager.Instance.MissionDataText = Data;
    }

    private bool IsFree(int slot) => MissionID[slot] == -1 || missions[MissionID[slot]]?.IsCompleted() != false;

    private T? Open<T>(int slot)
        where T : SubRunMissionTemplate =>
        MissionID[slot] != -1 && missions[MissionID[slot]] is T mission && !mission.IsCompleted() ? mission : null;

    private void ReportNumber<T>(int value)
        where T : SubRunMissionTemplate
    {
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (Open<T>(slot) is { } mission)
            {
                mission.UpdateMission(value);
                CheckCompleted(slot, mission);
            }
        }
    }

    private void ReportName<T>(string name)
        where T : SubRunMissionTemplate
    {
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (Open<T>(slot) is { } mission)
            {
                mission.UpdateMission(name);
                CheckCompleted(slot, mission);
            }
        }
    }

    private void CheckCompleted(int slot, SubRunMissionTemplate mission)
    {
        if (mission.IsCompleted())
            MissionCompleted(slot);
    }
}
