namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Collect more than so many coins, in one run or over several.</summary>
public sealed class SubRunCoinMission : SubRunMissionTemplate
{
    public int RequiredCoins { get; init; }
    public bool InOneRun { get; init; }
    public int StoredValue { get; set; }
    public int ReceivedValue { get; set; }

    public override void UpdateMission(int missionValue)
    {
        ReceivedValue = missionValue;
        if ((InOneRun ? missionValue : StoredValue + missionValue) > RequiredCoins)
            IsCompleted = true;
    }

    /// <remarks>The last run's report is cleared too, or a retry would store it a second time.</remarks>
    public override void SetStoredValue(int savedValue) => (StoredValue, ReceivedValue) = (savedValue, 0);

    public override int MissionData() => InOneRun ? 0 : StoredValue + ReceivedValue;

    public override string MissionStatus() => Progress(StoredValue + ReceivedValue, RequiredCoins);
}
