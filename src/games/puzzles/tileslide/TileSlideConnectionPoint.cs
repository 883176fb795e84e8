namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>
/// One end of a tile's track, in the middle of a side. It is linked to another tile's end that lies in the same place;
/// the links are found from where the tiles stand once a move has ended, not from contacts that lag a physics step.
/// </summary>
public sealed class TileSlideConnectionPoint(TileSlideTile parentTile, bool isFirst) : Component
{
    public const string FirstName = "connection_point_1";
    public const string SecondName = "connection_point_2";

    /// <summary>How near two ends must lie, as a share of a cell.</summary>
    private const float Reach = 0.1f;

    public TileSlideTile ParentTile { get; } = parentTile;
    public bool IsFirst { get; } = isFirst;

    /// <summary>The tile whose end this one touches, or null.</summary>
    public TileSlideTile? ConnectedTile { get; private set; }

    /// <summary>Links every end to the end of another tile at its place, and sets the tiles' flags.</summary>
    public static void LinkAll(IReadOnlyList<TileSlideConnectionPoint> points, float cellSize)
    {
        var reach = cellSize * Reach;
        foreach (var point in points)
        {
            var place = point.Node.Position2D;
            point.ConnectedTile = points
                .FirstOrDefault(other =>
                    other.ParentTile != point.ParentTile && Vector2.Distance(other.Node.Position2D, place) < reach
                )
                ?.ParentTile;
            if (point.IsFirst)
                point.ParentTile.P1Connected = point.ConnectedTile is not null;
            else
                point.ParentTile.P2Connected = point.ConnectedTile is not null;
        }
    }
}
