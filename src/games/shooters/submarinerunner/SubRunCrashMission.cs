namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Crash before, between or after given distances.</summary>
public sealed class SubRunCrashMission : SubRunMissionTemplate
{
    public enum CrashMissionTypes
    {
        CrashBefore = 0,
        CrashBetween = 1,
        CrashAfter = 2,
    }

    public CrashMissionTypes missionType { get; init; }
    public int minDistance { get; init; }
    public int maxDistance { get; init; }

    public override void UpdateMission(int missionValue)
    {
        var done = missionType switch
        {
            CrashMissionTypes.CrashBefore => missionValue < minDistance,
            CrashMissionTypes.CrashBetween => missionValue >= minDistance && missionValue <= maxDistance,
            _ => missionValue > maxDistance,
        };
        if (done)
            isCompleted = true;
    }
}
