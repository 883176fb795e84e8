/*
 * Carries one row of objects down the screen. OnEnable fills the row at random and fixes the path,
 * and OnUpdate moves it by the speed held in the RocketController, so pausing the rocket halts the
 * lines too. Part-way down, each line asks the LineSpawner for the next one, which keeps the chain
 * going.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A line of rocks, maybe a coin and maybe a fruit, that falls from the top to the bottom and then goes.</summary>
public sealed class ObstacleLine(
    LineSpawner lineSpawner,
    RocketController rocket,
    IReadOnlyList<Func<Node>> obstacles,
    Func<Node> coin,
    Func<Node> fruit
) : Component
{
    public const float Top = 7;
    public const float Bottom = -7;
    private const float Reached = 0.00001f;

    private float Speed => rocket.LineSpeed;

    public float Progress { get; private set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 EndPos { get; private set; }
    public bool NewLineSpawned { get; private set; }

    protected override void OnCreate() => Node.Position = Node.Position with { Y = Top };

    protected override void OnEnable()
    {
        // Equal only before the first layout, so enabling the line again does not fill it twice.
        if (StartPos != EndPos)
            return;
        LayOut();
        StartPos = Node.Position;
        EndPos = StartPos with { Y = Bottom };
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.Position, EndPos) < Reached)
        {
            Node.Destroy();
            return;
        }
        if (Speed == 0)
            return;
        // A whole fall takes 10 - Speed seconds: 2 at speed 8. Speed must therefore stay below 10.
        Progress += Time.DeltaTime / (10 - Speed);
        Node.Position = StartPos + (EndPos - StartPos) * Math.Clamp(Progress, 0, 1);
        // Progress stays past the mark on later frames, so the flag limits each line to one
        // successor.
        if (Progress > lineSpawner.SpawnPlace && !NewLineSpawned)
        {
            NewLineSpawned = true;
            lineSpawner.SpawnLine();
        }
    }

    private void LayOut()
    {
        // The upper bound is excluded: (2, 3) gives exactly 2 rocks.
        var count = Rng.Range(lineSpawner.MinObstacles, lineSpawner.MaxObstacles);
        for (var index = 0; index < count; index++)
            Place(Rng.Pick(obstacles));
        if (Rng.Value < lineSpawner.CoinSpawnRate)
            Place(coin);
        if (Rng.Value < lineSpawner.FruitSpawnRate)
            Place(fruit);
    }

    private void Place(Func<Node> template)
    {
        var half = lineSpawner.RandomizeObstaclesXOffset;
        var item = Node.Build(template);
        item.SetParent(Node);
        item.LocalPosition = new(Rng.Range(-half, half), Rng.Range(0, lineSpawner.RandomizeObstaclesOffset), 0);
    }
}
