/*
 * Carries a random set of items down the screen and calls for its own successor on the way.
 * OnEnable fills the line and fixes its path; OnUpdate moves it along, asks the spawner for the
 * next line once, and destroys the node at the bottom. The speed is shared by the lines and set by
 * the rocket and the rocks.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A line of rocks, maybe a coin and maybe a fruit, that falls from the top to the bottom and then goes.</summary>
public sealed class LaneRocketObstaclesLine(
    LaneRocketObstacleLineSpawner lineSpawner,
    IReadOnlyList<Func<Node>> obstacles,
    Func<Node> coin,
    Func<Node> fruit
) : Component
{
    public const float Top = 7;
    public const float Bottom = -7;
    private const float Reached = 0.00001f;

    public static float speed
    {
        get => Runtime.Current.Get<LineSpeed>().Value;
        set => Runtime.Current.Get<LineSpeed>().Value = value;
    }

    public float duration { get; private set; }
    public Vector3 startPos { get; private set; }
    public Vector3 endPos { get; private set; }
    public bool newLineSpawned { get; private set; }

    protected override void OnCreate() => Node.Position = Node.Position with { Y = Top };

    protected override void OnEnable()
    {
        // Equal only before the first layout, when both are zero; afterwards they differ by 14 in
        // Y, so enabling the line again adds no second set of items.
        if (startPos != endPos)
            return;
        LayOut();
        startPos = Node.Position;
        endPos = startPos with { Y = Bottom };
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.Position, endPos) < Reached)
        {
            Node.Destroy();
            return;
        }
        if (speed == 0)
            return;
        // Speed must stay below 10, where the divisor reaches zero. At 8 the fall takes 10 - 8 = 2
        // seconds, and a spawn place of 0.5 calls the next line after one second, at height 0.
        duration += Time.DeltaTime / (10 - speed);
        Node.Position = startPos + (endPos - startPos) * Math.Clamp(duration, 0, 1);
        if (duration > lineSpawner.spawnPlace && !newLineSpawned)
        {
            newLineSpawned = true;
            lineSpawner.SpawnLine();
        }
    }

    private void LayOut()
    {
        // The upper bound is excluded: 2 and 3 always give two rocks.
        var count = Rng.Range(lineSpawner.minObstacles, lineSpawner.maxObstacles);
        for (var index = 0; index < count; index++)
            Place(Rng.Pick(obstacles));
        if (Rng.Value < lineSpawner.coinSpawnRate)
            Place(coin);
        if (Rng.Value < lineSpawner.FruitSpawnRate)
            Place(fruit);
    }

    private void Place(Func<Node> template)
    {
        var half = lineSpawner.randomizeObstaclesXOffest;
        var item = Node.Build(template);
        item.SetParent(Node);
        item.LocalPosition = new(Rng.Range(-half, half), Rng.Range(0, lineSpawner.randomizeObstaclesOffest), 0);
    }
}
