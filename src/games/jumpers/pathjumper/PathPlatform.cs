namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>A platform: it stands for its time, falls, and goes back to the pool.</summary>
/// <param name="spriteRenderers">Those that take the play's platform skin.</param>
/// <param name="obstacle">One that may stand on either side.</param>
public sealed class PathPlatform(Body2D body, SpriteRenderer[] spriteRenderers, Node? obstacle) : Component
{
    private const float HideSeconds = 1;

    private bool _isHiding;
    private PathJumperGame? _game;

    /// <summary>Seconds until it falls.</summary>
    public float FallTime { get; private set; }

    /// <param name="obstacleDir">0 moves the obstacle to the other side.</param>
    /// <param name="game">Whose time the platform stands for: it counts down only while the game runs.</param>
    public void Init(Sprite sprite, int obstacleDir, PathJumperGame game)
    {
        (FallTime, _isHiding, body.Kind, _game) = (game.FallTime, false, BodyKind.Static, game);
        foreach (var renderer in spriteRenderers)
            renderer.Sprite = sprite;
        // Each step lies behind the one below it.
        foreach (var renderer in Node.AllInChildren<SpriteRenderer>())
            renderer.SortingOrder = -Maths.RoundToInt(Node.Position.Y / PathTemplates.NextYPos);
        if (obstacleDir == 0)
            obstacle?.LocalPosition2D *= new Vector2(-1, 1);
    }

    protected override void OnUpdate()
    {
        if (_game is not { IsGameStarted: true, HasMoved: true, IsPaused: false })
            return;
        FallTime -= Time.DeltaTime;
        if (FallTime < 0 && body.Kind == BodyKind.Static)
            body.Kind = BodyKind.Dynamic;
        if (!_isHiding && (FallTime < 0 || PathCamera.HasLeftBehind(Node)))
            Run(HideAfterDelay());
    }

    private IEnumerable<Wait> HideAfterDelay()
    {
        _isHiding = true;
        yield return Wait.Seconds(HideSeconds);
        Node.Active = false;
    }
}
