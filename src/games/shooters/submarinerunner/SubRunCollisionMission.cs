namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Touch one of the named obstacles, torpedoes or power-ups.</summary>
public sealed class SubRunCollisionMission : SubRunMissionTemplate
{
    public IReadOnlyList<string> requiredCollision { get; init; } = [];

    public override void UpdateMission(string missionValue)
    {
        if (requiredCollision.Contains(missionValue))
            isCompleted = true;
    }
}
