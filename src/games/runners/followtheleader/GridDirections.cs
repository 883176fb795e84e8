namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The four grid directions, and the way back.</summary>
public static class GridDirections
{
    public static readonly Cell Up = new(0, 1);
    public static readonly Cell Down = new(0, -1);
    public static readonly Cell Left = new(-1, 0);
    public static readonly Cell Right = new(1, 0);

    public static Cell Back(Cell step) => new(-step.X, -step.Y);
}
