/*
 * Runs the strip, its obstacles and the state of a run, with everything it needs handed over in
 * parts. OnCreate lays out the pool, and a timer then calls CheckPositions, which recycles what
 * lies behind the player by placing it at PlatformOffset or ObstacleOffsetX and moving that offset
 * on. BlockRunner calls SetGameOver when it hits an obstacle, and both read the same flags object.
 * ResetGame puts the strip, the obstacles, the runner and the flags back for the next run.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// The strip and its obstacles: a fixed pool of platform pieces and obstacles moved on ahead of the player as it passes
/// them; the game over and the reset of a run.
/// </summary>
public sealed class JumpingBlocksGame(JumpingBlocksParts parts) : Component
{
    public const float CheckSeconds = 0.5f;
    public const int PlatformSlots = 3;

    private readonly Node[] _platforms = new Node[PlatformSlots];
    private readonly List<Node> _passedObstacles = [];
    /// <summary>
    /// Replaced by a shuffled copy at each layout, so a reference taken earlier through Obstacles
    /// keeps the old order.
    /// </summary>
    private List<Node> _obstacles = [];

    public int PoolCount { get; init; } = 3;
    public float StartOffset { get; init; } = 8;
    public Vector2 MinDistance { get; init; } = new(4.5f, -0.15f);
    public Vector2 MaxDistance { get; init; } = new(8, 0.15f);
    public IReadOnlyList<Node> Platforms => _platforms;
    public JumpingBlocksFlags Flags => parts.Flags;
    public float PlatformWidth { get; private set; }
    /// <summary>
    /// Distance from the start platform to the spot where the next recycled piece goes.
    /// </summary>
    public float PlatformOffset { get; private set; }
    public IReadOnlyList<Node> Obstacles => _obstacles;
    public IReadOnlyList<Node> PassedObstacles => _passedObstacles;
    public float ObstacleOffsetX { get; private set; }
    public float ObstacleOffsetY { get; private set; }
    public int RandomObstacle { get; private set; }
    public JumpingBlocksHud Ui => parts.Ui;

    private Vector3 Start => parts.StartPlatform.Node.Position;

    public float PlatformHeight() => parts.StartPlatform.Size.Y;

    public void InstantiateObstacles()
    {
        foreach (var template in parts.Obstacles)
        {
            for (var copy = 0; copy < PoolCount; copy++)
                _obstacles.Add(Node.Build(() => template(Node)).At(100, 0));
        }
        // Gives the fresh copies their real places; until then they all stand at the same
        // provisional spot.
        PlaceObstacles();
    }

    public void PlaceObstacles()
    {
        _passedObstacles.Clear();
        _obstacles = Shuffle.CopyOf(_obstacles);
        // Back to the first gap, so a new run begins with the same free stretch before its first
        // obstacle.
        ObstacleOffsetX = StartOffset;
        foreach (var obstacle in _obstacles)
            PlaceNext(obstacle);
    }

    public void CheckPositions()
    {
        var playerX = parts.Player.Node.Position.X;
        foreach (var platform in _platforms)
        {
            // The extra width keeps a piece in place until the player is well past it. The pieces
            // are moved to the end of the row, so their order in the array stops matching their
            // order on the strip.
            if (playerX <= platform.Position.X + PlatformWidth)
                continue;
            platform.Position = Start + new Vector3(PlatformOffset, 0, 0);
            PlatformOffset += PlatformWidth;
        }
        foreach (var obstacle in _obstacles)
        {
            if (playerX > obstacle.Position.X + PlatformWidth && !_passedObstacles.Contains(obstacle))
                _passedObstacles.Add(obstacle);
        }
        // Waits until as many obstacles are passed as there are templates, for example 9 / 3 = 3,
        // so the random pick has several to choose from.
        if (_passedObstacles.Count < _obstacles.Count / PoolCount)
            return;
        RandomObstacle = Rng.Range(0, _passedObstacles.Count);
        var moved = _passedObstacles[RandomObstacle];
        PlaceNext(moved);
        // The obstacle now stands ahead again, so it must leave the list, or it could be picked
        // once more while still in front of the player.
        _passedObstacles.RemoveAt(RandomObstacle);
    }

    public void SetGameOver()
    {
        var flags = parts.Flags;
        flags.IsGameOver = true;
        (flags.Jump, flags.Swap) = (false, false);
        JumpingBlocksHud.PlaySound(parts.Sounds, parts.GameOverSfx, false);
    }

    public void ResetGame()
    {
        ResetPlatforms();
        PlaceObstacles();
        parts.Player.Node.Position = parts.SpawnPoint.Position;
        parts.Player.Body.Position = parts.SpawnPoint.Position2D;
        // Comes after the two moves above, because the runner's Reset takes the body's position as
        // its last known one.
        parts.Player.Reset();
        parts.Ui.Reset();
        var flags = parts.Flags;
        (flags.IsGameOver, flags.IsPaused) = (false, false);
    }

    public void ResetPlatforms()
    {
        PlatformOffset = 0;
        foreach (var platform in _platforms)
        {
            platform.Position = Start + new Vector3(PlatformOffset, 0, 0);
            PlatformOffset += PlatformWidth;
        }
    }

    protected override void OnCreate()
    {
        // The width has to be known first: the spacing of the pieces, the place of each obstacle
        // and the test for passing all use it.
        PlatformWidth = parts.StartPlatform.Size.X;
        PlatformOffset = PlatformWidth;
        for (var slot = 0; slot < PlatformSlots; slot++)
        {
            _platforms[slot] = Node.Build(() => parts.Platform(Node));
            _platforms[slot].Position = Start + new Vector3(PlatformOffset, 0, 0);
            // The start platform fills the first width, so the pieces go at 1, 2 and 3 widths and
            // the offset ends at 4.
            PlatformOffset += PlatformWidth;
        }
        ObstacleOffsetX = StartOffset;
        InstantiateObstacles();
        CheckPositions();
        Every(CheckSeconds, CheckPositions);
    }

    private void PlaceNext(Node obstacle)
    {
        ObstacleOffsetY = Rng.Range(MinDistance.Y, MaxDistance.Y);
        obstacle.Position = Start + new Vector3(PlatformWidth * 0.5f + ObstacleOffsetX, ObstacleOffsetY, 0);
        // Adds a random gap of 4.5 to 8 by default. As the offset only grows during a run, a
        // recycled obstacle lands beyond all the others.
        ObstacleOffsetX += Rng.Range(MinDistance.X, MaxDistance.X);
    }
}
