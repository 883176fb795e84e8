/*
 * Builds a left and a right column of wall segments at start and can put them back into their
 * opening stack. Wall recycles the segments in play and reads WallHeight for its jump, so the
 * height sets both the stacking step and that jump. OnStart must run before ResetWalls, which
 * reuses the two stored side positions.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The two side walls, each a few segments that leapfrog the camera.</summary>
internal sealed class WallManager(Managers managers) : Component
{
    public required Func<Node> WallPrefab { get; init; }
    public int MapWidth { get; init; } = 4;
    /// <summary>
    /// Two segments match the two-height jump in Wall: one at 0 moves to 32, right above its
    /// neighbour at 16.
    /// </summary>
    public int NumberOfWalls { get; init; } = 2;
    public float WallHeight { get; init; } = 16;

    public Node[] LeftWalls { get; private set; } = [];
    public Node[] RightWalls { get; private set; } = [];

    private float _posLeft;
    private float _posRight;

    public void ResetWalls()
    {
        for (var i = 0; i < LeftWalls.Length; i++)
        {
            LeftWalls[i].Position = new(_posLeft, WallHeight * i, 0);
            RightWalls[i].Position = new(_posRight, WallHeight * i, 0);
        }
    }

    protected override void OnStart()
    {
        _posLeft = managers.View.DisplayLeft * MapWidth;
        _posRight = managers.View.DisplayRight * MapWidth;
        LeftWalls = [.. Enumerable.Range(0, NumberOfWalls).Select(i => Segment(_posLeft, i))];
        RightWalls = [.. Enumerable.Range(0, NumberOfWalls).Select(i => Segment(_posRight, i))];
    }

    private Node Segment(float x, int i) => Node.Build(() => WallPrefab().At(x, WallHeight * i).Under(Node));
}
