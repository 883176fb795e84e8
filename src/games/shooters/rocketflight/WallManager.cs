namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The two side walls, each a few segments that leapfrog the camera.</summary>
internal sealed class WallManager(Managers managers) : Component
{
    public required Func<Node> wallPrefab { get; init; }
    public int mapWidth { get; init; } = 4;
    public int numOfWalls { get; init; } = 2;
    public float wallHeight { get; init; } = 16;

    public Node[] leftWalls { get; private set; } = [];
    public Node[] rightWalls { get; private set; } = [];

    private float posLeft;
    private float posRight;

    public void ResetWalls()
    {
        for (var i = 0; i < leftWalls.Length; i++)
        {
            leftWalls[i].Position = new(posLeft, wallHeight * i, 0);
            rightWalls[i].Position = new(posRight, wallHeight * i, 0);
        }
    }

    protected override void OnStart()
    {
        posLeft = managers.View.DISPLAY_LEFT * mapWidth;
        posRight = managers.View.DISPLAY_RIGHT * mapWidth;
        leftWalls = [.. Enumerable.Range(0, numOfWalls).Select(i => Segment(posLeft, i))];
        rightWalls = [.. Enumerable.Range(0, numOfWalls).Select(i => Segment(posRight, i))];
    }

    private Node Segment(float x, int i) => Node.Build(() => wallPrefab().At(x, wallHeight * i).Under(Node));
}
