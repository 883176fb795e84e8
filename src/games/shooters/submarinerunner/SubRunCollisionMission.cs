namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Touch one of the named obstacles, torpedoes or power-ups.</summary>
public sealed class SubRunCollisionMission : SubRunMissionTemplate
{
    public IReadOnlyList<string> RequiredCollision { get; init; } = [];

    public override void UpdateMission(string missionValue)
    {
        if (RequiredCollision.Contains(missionValue))
            IsCompleted = true;
    }
}
