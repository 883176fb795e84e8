namespace Lumora.Games.Runners.CraftRun;

/// <summary>Spindles of new sizes, each whirling about the track's direction at its own speed.</summary>
public sealed class CraftRunSpindlesPathController(IReadOnlyList<Node> spindles) : CraftRunPathController(spindles)
{
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1.8f;
    public float MinRotatingSpeed { get; init; } = 100;
    public float MaxRotatingSpeed { get; init; } = 200;

    protected override void DressOne(Node obstacle)
    {
        obstacle.LocalScale = Vector3.One * Draw(MinScale, MaxScale);
        obstacle.Get<CraftRunSpindleController>()!.Rotate(Draw(MinRotatingSpeed, MaxRotatingSpeed));
    }
}
