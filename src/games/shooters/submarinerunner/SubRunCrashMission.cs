/*
 * Compares one reported number with one or two limits, chosen by MissionType, and marks the
 * mission completed when it fits; a miss changes nothing.
 */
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

    public CrashMissionTypes MissionType { get; init; }
    public int MinDistance { get; init; }
    public int MaxDistance { get; init; }

    public override void UpdateMission(int missionValue)
    {
        // With limits 100 and 200, 99 counts as before, 100 and 200 as between, and 201 as after.
        var done = MissionType switch
        {
            CrashMissionTypes.CrashBefore => missionValue < MinDistance,
            CrashMissionTypes.CrashBetween => missionValue >= MinDistance && missionValue <= MaxDistance,
            _ => missionValue > MaxDistance,
        };
        if (done)
            IsCompleted = true;
    }
}
