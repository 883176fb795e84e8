/*
 * Draws a distance, a full size, a growing time and a curve for each thorn and hands all four to
 * its CraftRunThornController through Grow.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>Thorns hidden at nothing, each springing up when the craft comes within its own distance.</summary>
public sealed class CraftRunGrowingThornsPathController(IReadOnlyList<Node> growingThorns)
    : CraftRunPathController(growingThorns)
{
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 2;
    public float MinScalingTime { get; init; } = 1;
    public float MaxScalingTime { get; init; } = 2;
    public float MinDistance { get; init; } = 200;
    public float MaxDistance { get; init; } = 250;
    public required IReadOnlyList<Ease> Eases { get; init; }

    protected override void DressOne(Node obstacle)
    {
        var distance = Draw(MinDistance, MaxDistance);
        var scale = Vector3.One * Draw(MinScale, MaxScale);
        var time = Draw(MinScalingTime, MaxScalingTime);
        // Eases needs at least one curve, and each obstacle needs its own CraftRunThornController,
        // which CraftRunSegments.Static adds when thorns is true.
        obstacle.Get<CraftRunThornController>()!.Grow(distance, scale, time, Eases[Rng.Range(0, Eases.Count)]);
    }
}
