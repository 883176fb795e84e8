namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>One level, in world units round the wheel's axle.</summary>
public sealed record Maze
{
    /// <summary>No wall lies further from the axle.</summary>
    public const float Radius = 4;
    public const float WallWidth = 0.16f;

    public required float BallRadius { get; init; }
    public required Vector2 Ball { get; init; }
    public required Vector2 Hole { get; init; }
    public required Vector2[] Obstacles { get; init; }

    /// <summary>Each wall is a line through its points.</summary>
    public required Vector2[][] Walls { get; init; }

    /// <summary>The gaps in the outer wall, through which the ball can be lost.</summary>
    public required Vector2[][] Gaps { get; init; }

    /// <summary>Turns that win three stars, in degrees anticlockwise, one after another at an even pace.</summary>
    public int[] Solution { get; init; } = [];
}
