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

    public int RequiredDistance { get; init; }
    public DistanceMissionType MissionType { get; init; }
    public int StoredValue { get; set; }
    public int ReceivedValue { get; set; }

    public override void UpdateMission(int distance, int collectedCoins, bool powerupUsed)
    {
        ReceivedValue = distance;
        var done = MissionType switch
        {
            DistanceMissionType.InOneRun => distance > RequiredDistance,
            DistanceMissionType.InMultipleRun => StoredValue + distance > RequiredDistance,
            DistanceMissionType.NoCoin => collectedCoins == 0 && distance > RequiredDistance,
            _ => distance > RequiredDistance && !powerupUsed,
        };
        if (done)
            IsCompleted = true;
    }

    /// <remarks>The last run's report is cleared too, or a retry would store it a second time.</remarks>
    public override void SetStoredValue(int savedValue) => (StoredValue, ReceivedValue) = (savedValue, 0);

    public override int MissionData() =>
        MissionType == DistanceMissionType.InMultipleRun ? StoredValue + ReceivedValue : 0;

    public override string MissionStatus() => Progress(StoredValue + ReceivedValue, RequiredDistance);
}
