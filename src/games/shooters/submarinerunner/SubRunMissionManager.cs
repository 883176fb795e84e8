/*
 * Tracks which missions of a catalogue are done, keeps up to three of them running and passes the
 * game's reports to those that can use them. A slot holds an index into the catalogue or -1, and
 * the progress text holds one character per mission at that same index, so the two must stay in
 * step. LoadData has to run first, as it brings the saved state to the catalogue's length and
 * fills the slots. After that a report reaches the open missions of its kind, and one that
 * finishes is marked, saved and, outside play, replaced.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Holds the three mission slots, hands the game's events to their missions and refills a slot once its mission is done.</summary>
public sealed class SubRunMissionManager : Component
{
    public const string DoneMark = "1";
    public const string OpenMark = "0";
    public const string NoMissionText = "Completed";

    /// <summary>The saved progress, which outlasts the scene; the builder hands it over.</summary>
    public SubRunSaveManager Save { get; set; } = null!;

    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunLevelManager LevelManager { get; set; } = null!;
    public SubRunPowerupManager PowerupManager { get; set; } = null!;
    public required SubRunMissionTemplate?[] Missions { get; init; }
    public int[] MissionID { get; set; } = [-1, -1, -1];
    public int[] MissionData { get; set; } = [0, 0, 0];
    public string Data { get; set; } = "";

    public void LoadData()
    {
        var save = Save;
        (MissionID, MissionData, Data) = (save.MissionIds, save.MissionData, save.MissionDataText);
        // The text's length tells whether the catalogue differs from the saved one: a shorter
        // catalogue could leave saved indexes past its end, so everything starts over, while a
        // longer one only adds open entries.
        if (Missions.Length < Data.Length)
            ResetMissions();
        else if (Missions.Length > Data.Length)
            AddNewMissions();
        // Completion must be restored before the slots are looked at, because IsFree reads it from
        // the missions.
        for (var i = 0; i < Missions.Length; i++)
        {
            if (Data[i] == DoneMark[0])
                Missions[i]?.SetCompletion(true);
        }
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (IsFree(slot))
                GetNewMission(slot);
        }
        // Progress goes in after the refill, so a mission just placed in a slot gets 0 and not the
        // count of the one before it.
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (MissionID[slot] != -1 && Missions[MissionID[slot]] is { } mission && !mission.IsCompleted)
                mission.SetStoredValue(MissionData[slot]);
        }
        save.SaveMissionData();
    }

    public void SaveData()
    {
        var progress = new int[MissionID.Length];
        for (var slot = 0; slot < MissionID.Length; slot++)
            progress[slot] = MissionID[slot] == -1 ? 0 : Missions[MissionID[slot]]?.MissionData() ?? 0;
        MissionData = progress;
        var save = Save;
        (save.MissionData, save.MissionIds, save.MissionDataText) = (MissionData, MissionID, Data);
        save.SaveMissionData();
    }

    public void DistanceEvent(int distance)
    {
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (Open<SubRunDistanceMission>(slot) is { } mission)
            {
                mission.UpdateMission(distance, LevelManager.CollectedCoins, PowerupManager.PowerupUsed);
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
        [.. MissionID.Select(id => id < 0 ? NoMissionText : Missions[id]?.MissionDescription() ?? "")];

    public string[] GetMissionStats() => [.. MissionID.Select(id => id < 0 ? "" : Missions[id]?.MissionStatus() ?? "")];

    /// <summary>
    /// Takes a slot, not a mission's index. The mark replaces a single character, so finishing
    /// mission 2 turns 0000 into 0010.
    /// </summary>
    public void MissionCompleted(int id)
    {
        var index = MissionID[id];
        GuiManager.ShowMissionComplete(Missions[index]!.MissionDescription());
        Data = Data[..index] + DoneMark + Data[(index + 1)..];
        SaveData();
        // During play the finished mission stays in its slot, where Open passes it over, until a
        // later refill here or in LoadData.
        if (GuiManager.InPlayMode)
            return;
        for (var slot = 0; slot < MissionID.Length; slot++)
        {
            if (IsFree(slot))
                GetNewMission(slot);
        }
    }

    /// <summary>
    /// Takes the lowest open mission that no slot holds: with Data 1000 and slots 0, 1 and -1, slot
    /// 0 gets mission 2, as 0 is done and 1 is taken. With none left the slot becomes -1 and shows
    /// NoMissionText.
    /// </summary>
    public void GetNewMission(int id)
    {
        for (var k = 0; k < Data.Length; k++)
        {
            if (Data[k] == OpenMark[0] && !MissionID.Contains(k))
            {
                (MissionID[id], MissionData[id]) = (k, 0);
                return;
            }
        }
        (MissionID[id], MissionData[id]) = (-1, 0);
    }

    public void ResetMissions()
    {
        Data = new string(OpenMark[0], Missions.Length);
        MissionID = [-1, -1, -1];
        MissionData = [0, 0, 0];
        var save = Save;
        (save.MissionIds, save.MissionData, save.MissionDataText) = (MissionID, MissionData, Data);
    }

    public void AddNewMissions()
    {
        // Padding on the right leaves the old marks at their indexes: 101 becomes 10100 for five
        // missions.
        Data = Data.PadRight(Missions.Length, OpenMark[0]);
        Save.MissionDataText = Data;
    }

    /// <summary>
    /// A null catalogue entry counts as free too, since null is not equal to false.
    /// </summary>
    private bool IsFree(int slot) => MissionID[slot] == -1 || Missions[MissionID[slot]]?.IsCompleted != false;

    private T? Open<T>(int slot)
        where T : SubRunMissionTemplate =>
        MissionID[slot] != -1 && Missions[MissionID[slot]] is T mission && !mission.IsCompleted ? mission : null;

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
        if (mission.IsCompleted)
            MissionCompleted(slot);
    }
}
