namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// The climb: lays out the player and the first line, jumps while the touch is held and the player has touched a bar,
/// ends the run when the player drops out of the view or is carried out at a side, and starts it again.
/// </summary>
public sealed class RainbowGameManager(RainbowJumperParts parts) : Component
{
    /// <summary>The upward push of a jump, for one physics step.</summary>
    public const float JumpForce = 190;

    public static readonly Vector2 PlayerStart = new(0, -1.8f);
    public static readonly Vector2 PlatformStart = new(0, -2.5f);
    public static readonly Vector2 TwoColourPlatformStart = new(0, -2.6f);

    private bool _jumpPending;

    public static RainbowGameManager? Instance => Scenes.Active.Get<SceneSingleton<RainbowGameManager>>().Instance;

    public IReadOnlyList<Color> colorTable => parts.ColorTable;
    public float obstacleHeight { get; init; } = 0.2f;
    public float minObstacleWidth { get; init; } = 1;
    public float maxObstacleWidth { get; init; } = 3;
    public float verticalGapBetweenLines { get; init; } = 2;
    public float minHorizontalGap { get; init; } = 1;
    public float maxHorizontalGap { get; init; } = 2;
    public float minHorizontalSpeed { get; init; } = 1.5f;
    public float maxHorizontalSpeed { get; init; } = 2.5f;
    public bool started { get; private set; }
    public int lineNumber { get; set; }
    public bool inAir { get; set; }
    public Vector2 screenSize { get; private set; }
    public Node Player => parts.Player;
    public Body2D PlayerBody => parts.PlayerBody;
    public float CameraY => parts.Follow.Node.Position.Y;
    public int PlayerIndex { get; private set; }

    public IEnumerable<RainbowObstacle> Bars =>
        parts.ObstaclesParent.Children.Where(bar => !bar.IsDoomed).Select(bar => bar.Get<RainbowObstacle>()!);

    private static bool IsRainbow => Scenes.Active.Name.Contains(RainbowJumper.RainbowScene, StringComparison.Ordinal);

    public Sprite GetRandomSprite() => parts.PlatformSprites[Rng.Range(0, parts.PlatformSprites.Count)];

    public RainbowObstacle MakeBar() => Node.Build(() => parts.Bar(parts.ObstaclesParent));

    public void CreateScene()
    {
        parts.Follow.ResetCameraPosition();
        lineNumber = 0;
        inAir = false;
        ShowPlayer();
        SpawnObstacle();
    }

    public void ShowPlayer()
    {
        var index = Rng.Range(0, 5);
        PlayerIndex = index;
        Color colour;
        if (IsRainbow)
            colour = colorTable[index];
        else
        {
            colour = colorTable[Rng.Range(0, 2)];
            parts.PlayerPicture.Color = colour;
        }
        started = false;
        Player.Active = true;
        if (parts.Trail is { } trail)
            trail.Color = colour;
        parts.PlayerPicture.Sprite = parts.PlayerSprites[index];
        PlayerBody.Velocity = Vector2.Zero;
        PlayerBody.Position = PlayerStart;
        Player.Position = PlayerStart.WithZ(0);
        var platform = parts.StartPlatform;
        platform.Node.Active = true;
        platform.Node.Position = (
            Scenes.Active.Name.Contains(RainbowJumper.TwoColourScene, StringComparison.Ordinal)
                ? TwoColourPlatformStart
                : PlatformStart
        ).WithZ(0);
        if (IsRainbow)
            platform.Sprite = parts.PlatformSprites[index];
        else
            platform.Color = colorTable[Rng.Range(0, 2)];
    }

    public void SpawnObstacle()
    {
        var speed = Rng.Range(minHorizontalSpeed, maxHorizontalSpeed);
        var sprite = GetRandomSprite();
        var width = Rng.Range(minObstacleWidth, maxObstacleWidth);
        MakeBar()
            .InitOBstacle(
                sprite,
                false,
                Vector2.Zero,
                speed,
                screenSize.X,
                screenSize.Y,
                minHorizontalGap,
                maxHorizontalGap,
                verticalGapBetweenLines,
                width
            );
        lineNumber++;
    }

    public void GameOver()
    {
        var ui = RainbowUIManager.Instance!;
        if (ui.gameState != RainbowGameState.PLAYING)
            return;
        parts.Score.StopCounting();
        ui.PlayOnce(ui.gameOver);
        ui.ShowGameOver();
        HidePlayer();
        parts.Score.UpdateScoreGameover();
    }

    public void RestartGame()
    {
        HidePlayer();
        ClearScene();
        CreateScene();
        parts.Score.ResetCurrentScore();
        started = false;
        RainbowUIManager.Instance!.ShowGameplay();
    }

    public void ClearScene()
    {
        started = false;
        foreach (var bar in parts.ObstaclesParent.Children.ToArray())
            bar.Destroy();
    }

    protected override void OnCreate()
    {
        if (!Scenes.Active.Get<SceneSingleton<RainbowGameManager>>().Claim(this))
            return;
        // The top-right corner of the view with the camera where a run starts it.
        parts.Follow.ResetCameraPosition();
        var camera = parts.View;
        screenSize = new(camera.HalfHeight * camera.Aspect, camera.HalfHeight);
        Player.Active = false;
        parts.StartPlatform.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        var state = RainbowUIManager.Instance!.gameState;
        if (state == RainbowGameState.PAUSED)
        {
            SetBodies(BodyKind.Static);
            return;
        }
        if (state != RainbowGameState.PLAYING)
            return;
        SetBodies(BodyKind.Dynamic);
        // A finger resting on a button does not jump, but the run still ends when the player falls.
        if (!RainbowUIManager.Instance.IsButton() && Input.PointerHeld)
            Hold();
        var player = Player.Position;
        if (player.Y < CameraY - screenSize.Y || player.X > screenSize.X || player.X < -screenSize.X)
            GameOver();
    }

    protected override void OnPhysicsStep()
    {
        if (!_jumpPending)
            return;
        _jumpPending = false;
        PlayerBody.AddForce(new(0, JumpForce));
    }

    private void Hold()
    {
        if (!started)
        {
            started = true;
            if (parts.Trail is { } trail)
                trail.Emitting = true;
            parts.Score.StartCounting();
            parts.StartPlatform.Node.Active = false;
            return;
        }
        if (inAir)
            return;
        PlayerBody.Velocity = Vector2.Zero;
        _jumpPending = true;
        var ui = RainbowUIManager.Instance!;
        ui.PlayOnce(ui.jump);
        inAir = true;
    }

    private void HidePlayer()
    {
        Player.Active = false;
        if (parts.Trail is { } trail)
        {
            trail.Emitting = false;
            trail.Clear();
        }
    }

    private void SetBodies(BodyKind kind)
    {
        if (PlayerBody.Kind != kind)
            PlayerBody.Kind = kind;
        foreach (var bar in parts.ObstaclesParent.Children)
        {
            if (bar.Get<RainbowObstacle>() is { } obstacle && obstacle.Body.Kind != kind)
                obstacle.Body.Kind = kind;
        }
    }
}
