namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Collect more than so many coins, in one run or over several.</summary>
public sealed class SubRunCoinMission : SubRunMissionTemplate
{
    public int requiredCoins { get; init; }
    public bool inOneRun { get; init; }
    public int storedValue { get; set; }
    public int receivedValue { get; set; }

    public override void UpdateMission(int missionValue)
    {
        receivedValue = missionValue;
        if ((inOneRun ? missionValue : storedValue + missionValue) > requiredCoins)
            isCompleted = true;
    }

    /// <remarks>The last run's report is cleared too, or a retry would store it a second time.</remarks>
    public override void SetStoredValue(int savedValue) => (storedValue, receivedValue) = (savedValue, 0);

    public override int MissionData() => inOneRun ? 0 : storedValue + receivedValue;

    public override string MissionStatus() => Progress(storedValue + receivedValue, requiredCoins);
}
