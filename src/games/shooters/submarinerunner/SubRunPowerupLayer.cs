namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Floating power-ups that enter at a random height within a band.</summary>
public sealed class SubRunPowerupLayer : SubRunMovingLayer
{
    public float minDepth { get; init; }
    public float maxDepth { get; init; }
    public bool canSpawn = true;

    public void EnableSpawning(bool newState) => canSpawn = newState;

    public override void SpawnElement(bool inMiddle)
    {
        if (!canSpawn || inactive.Count == 0)
            return;
        var element = inactive[Rng.Range(0, inactive.Count)];
        element.LocalPosition = new(startAt, Rng.Range(minDepth, maxDepth), 0);
        SubRunObjects.TurnOn(element);
        SubRunObjects.SetChildActive(element, SubRunObjects.TrailName, true);
        Activate(element);
    }
}
