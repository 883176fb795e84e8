/*
 * Sends a randomly picked idle power-up into the scene at StartAt, with its trail on, and hands it
 * to the base layer. Nothing spawns while CanSpawn is off or no power-up is idle.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Floating power-ups that enter at a random height within a band.</summary>
public sealed class SubRunPowerupLayer : SubRunMovingLayer
{
    public float MinDepth { get; init; }
    public float MaxDepth { get; init; }
    public bool CanSpawn { get; set; } = true;

    public void EnableSpawning(bool newState) => CanSpawn = newState;

    public override void SpawnElement(bool inMiddle)
    {
        if (!CanSpawn || Inactive.Count == 0)
            return;
        // The integer range excludes its upper end, so the index stays within the list.
        var element = Inactive[Rng.Range(0, Inactive.Count)];
        element.LocalPosition = new(StartAt, Rng.Range(MinDepth, MaxDepth), 0);
        SubRunObjects.TurnOn(element);
        SubRunObjects.SetChildActive(element, SubRunObjects.TrailName, true);
        Activate(element);
    }
}
