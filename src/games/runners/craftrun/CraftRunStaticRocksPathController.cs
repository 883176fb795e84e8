/*
 * Gives each rock it dresses a fresh random stretch, with the three axes drawn on their own
 * between their limits.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>Rocks, stretched anew along each axis on every pass.</summary>
public sealed class CraftRunStaticRocksPathController(IReadOnlyList<Node> scalingRocks)
    : CraftRunPathController(scalingRocks)
{
    public float MinScaleX { get; init; } = 1;
    public float MaxScaleX { get; init; } = 3;
    public float MinScaleY { get; init; } = 1.5f;
    public float MaxScaleY { get; init; } = 3;
    public float MinScaleZ { get; init; } = 1;
    public float MaxScaleZ { get; init; } = 2;

    protected override void DressOne(Node obstacle)
    {
        // Separate draws change a rock's proportions, not just its size: 1, 3 and 1 make a pillar.
        var x = Draw(MinScaleX, MaxScaleX);
        var y = Draw(MinScaleY, MaxScaleY);
        obstacle.LocalScale = new(x, y, Draw(MinScaleZ, MaxScaleZ));
    }
}
