namespace Lumora.Games.Match.LinkTiles;

/// <summary>The marker that travels along a link, and then has the game judge the board.</summary>
/// <param name="manager">The game, which is made after its marker.</param>
public sealed class LinkMarker(Func<LinkTilesGameManager> manager, Image image, bool randomColour) : Component
{
    private const float Rate = 0.15f;

    /// <summary>The cells of the attempt being decided; a link hands them to its own run.</summary>
    public List<LinkTile> Waypoints { get; } = [];

    /// <summary>The cells of the latest run.</summary>
    public IReadOnlyList<LinkTile> LastPath { get; private set; } = [];

    public void ClearPath() => Waypoints.Clear();

    /// <summary>Starts a run over the waypoints of the link just made, which it keeps as its own.</summary>
    /// <param name="isLastPair">The last pair: the run ends in a win rather than the dead-board check.</param>
    public void MoveToWaypoint(bool isLastPair)
    {
        var path = Waypoints.ToList();
        LastPath = path;
        ClearPath();
        Run(Move(path, isLastPair));
    }

    private IEnumerable<Wait> Move(List<LinkTile> path, bool isLastPair)
    {
        image.Color = randomColour ? new Color(Rng.Value, Rng.Value, Rng.Value) : Color.Black;
        Node.Scaled(1);
        Node.Position = path[0].Node.Position;
        foreach (var waypoint in path)
        {
            Node.TweenPosition(waypoint.Node.Position, Rate);
            yield return Wait.Seconds(Rate);
        }
        Node.Scaled(0);
        if (isLastPair)
            manager().GameOver(true);
        else if (!manager().CheckMap())
            manager().GameOver(false);
    }
}
