namespace Lumora.Games.Runners.CraftRun;

/// <summary>What every obstacle path shares: on each activation it waits a frame, for its segment's final place, then dresses its obstacles.</summary>
public abstract class CraftRunPathController(IReadOnlyList<Node> obstacles) : Component
{
    protected IReadOnlyList<Node> Obstacles => obstacles;

    protected override void OnEnable() => Run(Dress());

    private IEnumerable<Wait> Dress()
    {
        yield return Wait.Frame;
        foreach (var obstacle in obstacles)
            DressOne(obstacle);
    }

    protected abstract void DressOne(Node obstacle);

    protected static float Draw(float from, float to) => Rng.Range(from, to);

    protected static int WholeAngle() => Rng.Range(0, 360);
}
