namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Travel more than a distance: in one run, over several, without coins or without power-ups.</summary>
public sealed class SubRunDistanceMission : SubRunMissionTemplate
{
    public enum DistanceMissionType
    {
        InOneRun = 0,
        InMultipleRun = 1,
        NoCoin = 2,
        NoPowerup = 3,
    }

    public int requiredDistance { get; init; }
    public DistanceMissionType missionType { get; init; }
    public int StoredValue { get; set; }
    public int ReceivedValue { get; set; }

    public override void UpdateMission(int distance, int collectedCoins, bool powerupUsed)
    {
        ReceivedValue = distance;
        var done = missionType switch
        {
            DistanceMissionType.InOneRun => distance > requiredDistance,
            DistanceMissionType.InMultipleRun => StoredValue + distance > requiredDistance,
            DistanceMissionType.NoCoin => collectedCoins == 0 && distance > requiredDistance,
            _ => distance > requiredDistance && !powerupUsed,
        };
        if (done)
            isCompleted = true;
    }

    /// <remarks>The last run's report is cleared too, or a retry would store it a second time.</remarks>
    public override void SetStoredValue(int savedValue) => (StoredValue, ReceivedValue) = (savedValue, 0);

    public override int MissionData() =>
        missionType == DistanceMissionType.InMultipleRun ? StoredValue + ReceivedValue : 0;

    public override string MissionStatus() => Progress(StoredValue + ReceivedValue, requiredDistance);
}
