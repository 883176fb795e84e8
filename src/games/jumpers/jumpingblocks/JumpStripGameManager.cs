/*
 * Keeps an endless strip going with a few reused nodes. OnCreate measures the start platform,
 * builds the platform pieces and obstacles, and then runs CheckPositions on a timer to move what
 * the player has left behind to the front. Two running offsets, platformOffset and
 * obstacleOffsetX, hold where the next piece and the next obstacle go, measured from the start
 * platform, and each placement pushes its offset on. The player reports its death through
 * SetGameOver, and ResetGame lays everything out again for a new run.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// The strip and its obstacles: a fixed pool of platform pieces and obstacles moved on ahead of the player as it passes
/// them; the game over and the reset of a run.
/// </summary>
public sealed class JumpStripGameManager(JumpStripParts parts) : Component
{
    public const float CheckSeconds = 0.5f;
    public const int PlatformSlots = 3;

    private readonly Node[] _platforms = new Node[PlatformSlots];
    private readonly List<Node> _passedObstacles = [];
    private List<Node> _obstacles = [];

    public int poolCount { get; init; } = 3;
    public float startOffset { get; init; } = 8;
    public Vector2 minDistance { get; init; } = new(4.5f, -0.15f);
    public Vector2 maxDistance { get; init; } = new(8, 0.15f);
    public IReadOnlyList<Node> platforms => _platforms;
    public float platformWidth { get; private set; }
    public float platformOffset { get; private set; }
    public IReadOnlyList<Node> obstacles => _obstacles;
    public IReadOnlyList<Node> passedObstacles => _passedObstacles;
    public float obstacleOffsetX { get; private set; }
    public float obstacleOffsetY { get; private set; }
    public int randomObstacle { get; private set; }
    public JumpStripIngameUI Ui => parts.Ui;

    private Vector3 Start => parts.StartPlatform.Node.Position;

    public float PlatformHeight() => parts.StartPlatform.Size.Y;

    public void InstatiateObstacles()
    {
        foreach (var template in parts.Obstacles)
        {
            // Each template gets poolCount copies. The position given here is only provisional,
            // since PlaceObstacles moves them all straight afterwards.
            for (var copy = 0; copy < poolCount; copy++)
                _obstacles.Add(Node.Build(() => template(Node)).At(100, 0));
        }
        PlaceObstacles();
    }

    public void PlaceObstacles()
    {
        // Every obstacle is about to move ahead of the player, so none may stay listed as passed.
        _passedObstacles.Clear();
        _obstacles = UtilityTool.StashUtility.RandomSortB(_obstacles);
        obstacleOffsetX = startOffset;
        foreach (var obstacle in _obstacles)
            PlaceNext(obstacle);
    }

    public void CheckPositions()
    {
        var playerX = parts.Player.Node.Position.X;
        foreach (var platform in _platforms)
        {
            // A piece moves only once the player is a full width beyond its position. With a width
            // of 10 and the start at 0, the pieces stand at 10, 20 and 30; when the player passes
            // 20, the first goes to 40 and the offset becomes 50.
            if (playerX <= platform.Position.X + platformWidth)
                continue;
            platform.Position = Start + new Vector3(platformOffset, 0, 0);
            platformOffset += platformWidth;
        }
        foreach (var obstacle in _obstacles)
        {
            // The timer sees the same obstacle again and again while it waits behind the player,
            // so Contains keeps it from being listed twice.
            if (playerX > obstacle.Position.X + platformWidth && !_passedObstacles.Contains(obstacle))
                _passedObstacles.Add(obstacle);
        }
        // The quotient is the number of templates: 4 templates with 3 copies make 12 obstacles, so
        // 4 must have been passed. Then one check moves one of them, picked at random to vary the
        // order.
        if (_passedObstacles.Count < _obstacles.Count / poolCount)
            return;
        randomObstacle = Rng.Range(0, _passedObstacles.Count);
        var moved = _passedObstacles[randomObstacle];
        PlaceNext(moved);
        _passedObstacles.RemoveAt(randomObstacle);
    }

    public void SetGameOver()
    {
        var flags = JumpStripFlags.Current;
        flags.isGameOver = true;
        (flags.Jump, flags.Swap) = (false, false);
        JumpStripIngameUI.PlaySFX(parts.Sounds, parts.GameOverSfx, false);
    }

    public void ResetGame()
    {
        ResetPlatforms();
        PlaceObstacles();
        // Both node and body are moved before the player's Reset, which copies the body's position
        // as its starting point for measuring speed.
        parts.Player.Node.Position = parts.SpawnPoint.Position;
        parts.Player.Body.Position = parts.SpawnPoint.Position2D;
        parts.Player.Reset();
        parts.Ui.Reset();
        var flags = JumpStripFlags.Current;
        (flags.isGameOver, flags.isPause) = (false, false);
    }

    public void ResetPlatforms()
    {
        // Starts at 0, so the pieces lie at 0, 1 and 2 widths, while OnCreate starts them one
        // width further on.
        platformOffset = 0;
        foreach (var platform in _platforms)
        {
            platform.Position = Start + new Vector3(platformOffset, 0, 0);
            platformOffset += platformWidth;
        }
    }

    protected override void OnCreate()
    {
        var flags = JumpStripFlags.Current;
        // A run left over when the scene was last left through the shell must not open this one already lost.
        (flags.isPause, flags.isGameOver) = (false, false);
        platformWidth = parts.StartPlatform.Size.X;
        platformOffset = platformWidth;
        for (var slot = 0; slot < PlatformSlots; slot++)
        {
            _platforms[slot] = Node.Build(() => parts.Platform(Node));
            _platforms[slot].Position = Start + new Vector3(platformOffset, 0, 0);
            platformOffset += platformWidth;
        }
        obstacleOffsetX = startOffset;
        InstatiateObstacles();
        CheckPositions();
        Every(CheckSeconds, CheckPositions);
    }

    private void PlaceNext(Node obstacle)
    {
        obstacleOffsetY = Rng.Range(minDistance.Y, maxDistance.Y);
        // With a width of 10, the first obstacle stands 5 + 8 = 13 from the start and the next one
        // 4.5 to 8 further. The Y parts of the two distances bound a small random height instead
        // of a gap.
        obstacle.Position = Start + new Vector3(platformWidth * 0.5f + obstacleOffsetX, obstacleOffsetY, 0);
        obstacleOffsetX += Rng.Range(minDistance.X, maxDistance.X);
    }
}
