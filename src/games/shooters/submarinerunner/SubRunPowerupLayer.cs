namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Floating power-ups that enter at a random height within a band.</summary>
public sealed class SubRunPowerupLayer : SubRunMovingLayer
{
    public float minDepth { get; init; }
    public float maxDepth { get; init; }
    public bool CanSpawn { get; set; } = true;

    public void EnableSpawning(bool newState) => CanSpawn = newState;

    public override void SpawnElement(bool inMiddle)
    {
        if (!CanSpawn || Inactive.Count == 0)
            return;
        var element = Inactive[Rng.Range(0, Inactive.Count)];
        element.LocalPosition = new(startAt, Rng.Range(minDepth, maxDepth), 0);
        SubRunObjects.TurnOn(element);
        SubRunObjects.SetChildActive(element, SubRunObjects.TrailName, true);
        Activate(element);
    }
}
