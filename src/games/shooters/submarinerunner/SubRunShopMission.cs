namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Buy one of the named power-ups in the shop.</summary>
public sealed class SubRunShopMission : SubRunMissionTemplate
{
    public IReadOnlyList<string> RequiredPurchase { get; init; } = [];

    public override void UpdateMission(string missionValue)
    {
        if (RequiredPurchase.Contains(missionValue))
            IsCompleted = true;
    }
}
