namespace Lumora.Games.Runners.CraftRun;

/// <summary>Pyramids of new sizes, each spinning about the upright at its own speed.</summary>
public sealed class CraftRunRotatingPyramidsPathController(IReadOnlyList<Node> pyramids)
    : CraftRunPathController(pyramids)
{
    public float MinScale { get; init; } = 0.7f;
    public float MaxScale { get; init; } = 1.7f;
    public float MinRotatingSpeed { get; init; } = 100;
    public float MaxRotatingSpeed { get; init; } = 200;

    protected override void DressOne(Node obstacle)
    {
        obstacle.LocalScale = Vector3.One * Draw(MinScale, MaxScale);
        obstacle.Get<CraftRunPyramidController>()!.Rotate(Draw(MinRotatingSpeed, MaxRotatingSpeed));
    }
}
