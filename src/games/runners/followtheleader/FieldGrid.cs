namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Between cells of the grid and places in the world: one unit a cell, the grid's y along the world's z.</summary>
public static class FieldGrid
{
    public static Vector3 ConvertBoardToRealWorldPos(Cell cell) => new(cell.X, 0, cell.Y);

    /// <summary>The grid direction nearest a world vector; forward and back win a tie, and nothing at all is down.</summary>
    public static Cell NormalizeWorldVector(Vector3 v) =>
        MathF.Abs(v.X) > MathF.Abs(v.Z) ? (v.X > 0 ? GridDirections.Right : GridDirections.Left)
        : v.Z > 0 ? GridDirections.Up
        : GridDirections.Down;
}
