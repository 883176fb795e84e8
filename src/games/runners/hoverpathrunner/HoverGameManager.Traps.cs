/*
 * Gives one row the trap that CreateTrap draws. Fill calls it once the row stands in its place,
 * since the positions here are taken from the row or its tiles. Place and CreateBarrier take
 * pooled nodes through GetObject; HideGround takes none and switches tiles off, which ResetObject
 * turns on again when the row is recycled. InnerTile, the hinge and the rolling ball go by tile
 * name, so they depend on the names given when a row is built.
 */
namespace Lumora.Games.Runners.HoverPathRunner;

// The traps that a row may carry: one of eleven, each placed on a tile of its own choosing.
public sealed partial class HoverGameManager
{
    private const float PyramidSink = 0.1f;

    // Each a rule of its own: how often a rolling ball starts on the left edge, a hole takes one tile and not two, and a
    // barrier stands on the left.
    private const float LeftEdgeShare = 0.5f;
    private const float OneHoleShare = 0.5f;
    private const float LeftBarrierShare = 0.5f;

    private void CreateTrap(Node row)
    {
        // The draw runs from 0 to 10: 10 falls to the default, and the pyramid, with two cases,
        // comes up twice in eleven.
        switch (Rng.Range(0, TrapKinds))
        {
            case 0:
                HideGround(row);
                break;
            case 1:
                Place(TrapType.Boxes, row.Position);
                break;
            case 2:
                Place(TrapType.RollingRock, RandomTile(row).Position + new Vector3(0, RollingObstacleSize.Y / 2, 0));
                break;
            case 3:
                CreateBarrier(row);
                break;
            case 4:
            case 8:
                Place(TrapType.Pyramid, RandomTile(row).Position - new Vector3(0, PyramidSink, 0)).LocalScale = new(
                    1,
                    0,
                    1
                );
                break;
            case 5:
                Place(TrapType.RotatingWall, RandomTile(row).Position);
                break;
            case 6:
                // The spindle's collider is 6.4 wide, so on an edge tile at z 6 it would reach
                // 9.2, past the scenery line at 7.5.
                Place(TrapType.Spindle, InnerTile(row).Position);
                break;
            case 7:
                var tile = InnerTile(row);
                // Shifts the hinge half a tile sideways, onto the tile's edge: to the left from
                // MiddleLeft, to the right from the other two.
                var side = tile.Name == "MiddleLeft" ? 1 : -1;
                Place(TrapType.Hinge, tile.Position + new Vector3(0, 0, side * PathSize.Z / 2));
                break;
            case 9:
                CreateBombs(row);
                break;
            default:
                var edgeName = Rng.Value <= LeftEdgeShare ? "LastLeft" : "LastRight";
                var edge = row.Children.First(child => child.Name == edgeName);
                Place(TrapType.RollingBall, AtShipHeight(edge));
                break;
        }
    }

    private void HideGround(Node row)
    {
        var draw = Rng.Value;
        var first = RandomTile(row);
        first.Active = false;
        if (draw <= OneHoleShare)
            return;
        Node second;
        // Redrawn until it differs, so a row needs at least two tiles. At most two of five go,
        // which leaves Fill an active tile for its item.
        do second = RandomTile(row);
        while (second == first);
        second.Active = false;
    }

    private void CreateBarrier(Node row)
    {
        if (Rng.Value <= LeftBarrierShare)
            GetObject(_listLeftBarrier).Position = row.Position + new Vector3(0, 0, SideOffset);
        else
            GetObject(_listRightBarrier).Position = row.Position - new Vector3(0, 0, SideOffset);
    }

    private void CreateBombs(Node row)
    {
        var kind = Rng.Range(0, 3);
        var a = RandomTile(row);
        if (kind == 0)
        {
            Place(TrapType.Bomb, AtShipHeight(a));
            return;
        }
        Node b;
        do b = RandomTile(row);
        while (Vector3.DistanceSquared(a.Position, b.Position) < SamePlace);
        if (kind == 1)
        {
            Place(TrapType.Bomb, AtShipHeight(a));
            Place(TrapType.Bomb, AtShipHeight(b));
            return;
        }
        // Kind 2 turns the choice round: a and b stay free, and the other three of the five tiles
        // get a bomb.
        foreach (var tile in row.Children)
            if (
                Vector3.DistanceSquared(tile.Position, a.Position) >= SamePlace
                && Vector3.DistanceSquared(tile.Position, b.Position) >= SamePlace
            )
                Place(TrapType.Bomb, AtShipHeight(tile));
    }

    /// <summary>
    /// The barriers have pools of their own outside _obstacles, so asking for one here would throw.
    /// </summary>
    private Node Place(TrapType kind, Vector3 position)
    {
        var obstacle = GetObject(_obstacles[kind]);
        obstacle.Position = position;
        return obstacle;
    }

    private static Node RandomTile(Node row) => Rng.Pick(row.Children);

    private static Node InnerTile(Node row)
    {
        Node tile;
        do tile = RandomTile(row);
        while (tile.Name is "LastLeft" or "LastRight");
        return tile;
    }

    private Vector3 AtShipHeight(Node tile) => tile.Position.WithY(PlayerController.Node.Position.Y);
}
