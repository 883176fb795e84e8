namespace Lumora.Games.Runners.CraftRun;

/// <summary>Pines, each of a new size and turned anew on every pass.</summary>
public sealed class CraftRunStaticPinesPathController(IReadOnlyList<Node> scalingPines)
    : CraftRunPathController(scalingPines)
{
    public float MinPineScale { get; init; } = 0.55f;
    public float MaxPineScale { get; init; } = 1.15f;

    protected override void DressOne(Node obstacle)
    {
        obstacle.LocalScale = Vector3.One * Draw(MinPineScale, MaxPineScale);
        obstacle.Angles = new(0, WholeAngle(), 0);
    }
}
