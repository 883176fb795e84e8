namespace Lumora.Games.Arcade.LineUp;

/// <summary>
/// The bridges: lays out the first and the end block, flies the camera to the end and back, slides in one block at a
/// time in the next column, judges each stop against the block before it, and lays a new bridge once one is complete.
/// </summary>
public sealed class LineUpGameManager : Component
{
    public const float minObstacleSpeed = 1;
    public const int maxObstacleSpeed = 2;
    public const int minBridgeLength = 5;
    public const int maxBridgeLength = 7;
    public const float firstObstacleY = 1;
    public const float heightDistanceLastFirst = 1;
    public const float followSpeed = 2.8f;

    /// <summary>A stop this share of a block's height from level counts as level.</summary>
    public const float PerfectShare = 0.05f;

    /// <summary>A block lost further than this from the middle, up or down, has slid away unstopped.</summary>
    public const float LostHeight = 10;

    private const float IntroFirstWait = 0.5f;
    private const int IntroDivisor = 5;
    private const float CompleteWait = 1.5f;
    private const float CameraDepth = -10;

    private readonly LineUpSkin _skin;
    private readonly LineUpUIManager uIManager;
    private readonly LineUpScoreManager scoreManager;
    private readonly Func<Node> obstaclePrefab;
    private readonly IReadOnlyList<Sprite> ObstacleSprites;
    private readonly IReadOnlyList<Sprite> ObstacleSprites2;
    private readonly Node SuccessImage;
    private readonly List<Node> obstacleList = [];
    private Vector2 cameraStartPos;
    private Vector2 targetPosition;

    public LineUpGameManager(
        LineUpSkin skin,
        LineUpUIManager ui,
        LineUpScoreManager score,
        Camera camera,
        Func<Node> block,
        (IReadOnlyList<Sprite> First, IReadOnlyList<Sprite> Second) pictures,
        Node success
    )
    {
        (_skin, uIManager, scoreManager, camObject, obstaclePrefab, SuccessImage) = (
            skin,
            ui,
            score,
            camera.Node,
            block,
            success
        );
        (ObstacleSprites, ObstacleSprites2) = pictures;
        ui.GameManager = this;
    }

    public Node camObject { get; }
    public int currentSpriteIndex { get; private set; }
    public Vector2 screenBounds { get; private set; }
    public float obstacleSpeed { get; private set; }
    public int bridgeLength { get; private set; }
    public int obstacleIndex { get; private set; }
    public float obstacleWidth { get; private set; }
    public float obstacleHeight { get; private set; }
    public Node? lastObstacle { get; private set; }
    public Node? bridgeEnd { get; private set; }
    public bool cameraOnStart { get; private set; }
    public bool playing { get; private set; }
    public bool canCreateObstacle { get; private set; }
    public float obstaclePositionY { get; private set; }
    public IReadOnlyList<Node> Obstacles => obstacleList;
    public bool IsSuccessShown => SuccessImage.Active;

    /// <summary>The block that the sliding one must line up with.</summary>
    public Node? Neighbour =>
        obstacleIndex >= 1 && obstacleIndex <= obstacleList.Count ? obstacleList[obstacleIndex - 1] : null;

    public void RestartGame()
    {
        StopRoutines();
        CancelCalls();
        ClearScene();
        CreateScene();
        uIManager.ShowGameplay();
        scoreManager.ResetScore();
        cameraOnStart = true;
        playing = false;
        Run(CameraMoveStart());
    }

    /// <summary>Ends the run, in play only: the best is kept and the game-over panel shows.</summary>
    public void GameOver()
    {
        if (uIManager.gameState != LineUpGameState.PLAYING)
            return;
        playing = false;
        uIManager.PlayAudioClip(LineUpArt.GameOverClip);
        uIManager.ShowGameOver();
        scoreManager.UpdateHighScore();
    }

    public void CreateScene()
    {
        SuccessImage.Active = false;
        cameraOnStart = false;
        obstacleIndex = 0;
        bridgeLength = Rng.Range(minBridgeLength, maxBridgeLength + 1);
        var first = NewBlock();
        currentSpriteIndex = Rng.Range(0, 2);
        Dress(first);
        var size = first.Get<SpriteRenderer>()!.Size;
        (obstacleWidth, obstacleHeight) = (size.X, size.Y);
        first.Position = new(-screenBounds.X + obstacleWidth / 2, firstObstacleY, 0);
        obstacleIndex = 1;
        var end = NewBlock();
        Dress(end);
        end.Position = new(
            first.Position.X + obstacleWidth * bridgeLength,
            firstObstacleY - heightDistanceLastFirst,
            0
        );
        bridgeEnd = end;
        lastObstacle = first;
        targetPosition = cameraStartPos;
        obstacleList.Clear();
        obstacleList.AddRange([end, first]);
    }

    public void ClearScene()
    {
        foreach (var block in obstacleList)
            block.Destroy();
        obstacleList.Clear();
        camObject.Position = new(cameraStartPos.X, 0, CameraDepth);
    }

    protected override void OnStart()
    {
        cameraStartPos = camObject.Position2D;
        var camera = camObject.Get<Camera>()!;
        screenBounds = camera.ScreenToWorld(Display.Size);
        CreateScene();
    }

    protected override void OnUpdate()
    {
        if (uIManager.gameState != LineUpGameState.PLAYING)
            return;
        var held = Input.PointerHeld;
        if (held && uIManager.IsButton())
            return;
        if (held && playing && canCreateObstacle)
            Stop();
        if (!held)
        {
            if (!cameraOnStart)
            {
                cameraOnStart = true;
                Run(CameraMoveStart());
                return;
            }
            FollowWithCamera();
        }
        if (Input.PointerUp)
            canCreateObstacle = true;
        if (lastObstacle is { } newest && MathF.Abs(newest.Position.Y) > LostHeight)
            GameOver();
    }

    private void FollowWithCamera()
    {
        Vector2? target = playing
            ? lastObstacle is { Position.X: > 0 } newest
                ? newest.Position2D
                : null
            : targetPosition;
        if (target is not { } goal)
            return;
        var camera = camObject.Position2D;
        var eased = camera + (goal - camera) * Maths.Clamp01(followSpeed * Time.DeltaTime);
        camObject.Position = new(eased.X, 0, CameraDepth);
    }

    /// <summary>The fly-over that opens each bridge: to the end block and back, then the first sliding block.</summary>
    private IEnumerable<Wait> CameraMoveStart()
    {
        yield return Wait.Seconds(IntroFirstWait);
        targetPosition = bridgeEnd!.Position2D;
        yield return Wait.Seconds(bridgeLength / IntroDivisor);
        targetPosition = cameraStartPos;
        yield return Wait.Seconds(bridgeLength / IntroDivisor);
        SpawnObstacle();
        playing = true;
        canCreateObstacle = true;
    }

    private void SpawnObstacle()
    {
        uIManager.ButtonSetting.Node.Active = true;
        obstacleSpeed = Rng.Range(minObstacleSpeed, maxObstacleSpeed);
        var block = NewBlock();
        var fromBottom = Rng.Range(0, 2) == 1;
        obstaclePositionY = fromBottom ? -screenBounds.Y + obstacleHeight / 2 : screenBounds.Y - obstacleHeight / 2;
        Dress(block);
        block.Position = new(lastObstacle!.Position.X + obstacleWidth, obstaclePositionY, 0);
        block.Get<LineUpObstacle>()!.StartMoving(obstacleSpeed);
        obstacleIndex++;
        lastObstacle = block;
        obstacleList.Add(block);
    }

    /// <summary>The press stops the sliding block, which must stand no higher than level and less than a block lower.</summary>
    private void Stop()
    {
        canCreateObstacle = false;
        var block = lastObstacle!;
        block.Get<LineUpObstacle>()!.StopMoving();
        var y = block.Position.Y;
        var p = obstacleList[obstacleIndex - 1].Position.Y;
        var h = obstacleHeight;
        if (y > p + PerfectShare * h || y < p - h)
        {
            uIManager.PlayAudioClip(LineUpArt.WrongClip);
            playing = false;
            GameOver();
            return;
        }
        if (y > p - PerfectShare * h && y < p + PerfectShare * h)
        {
            uIManager.PlayAudioClip(LineUpArt.PerfectClip);
            block.Position = new(block.Position.X, p, 0);
            scoreManager.UpdateScore(2);
        }
        else
        {
            uIManager.PlayAudioClip(LineUpArt.SameClip);
            scoreManager.UpdateScore(1);
        }
        if (obstacleIndex != bridgeLength)
        {
            SpawnObstacle();
            return;
        }
        if (block.Position.Y >= bridgeEnd!.Position.Y)
            Complete();
        else
        {
            uIManager.PlayAudioClip(LineUpArt.WrongClip);
            playing = false;
            GameOver();
        }
    }

    private void Complete()
    {
        uIManager.PlayAudioClip(LineUpArt.PerfectClip);
        SuccessImage.Active = true;
        playing = false;
        uIManager.ButtonSetting.Node.Active = false;
        After(
            CompleteWait,
            () =>
            {
                ClearScene();
                CreateScene();
                cameraOnStart = false;
                playing = false;
            }
        );
    }

    private Node NewBlock() => Node.Build(obstaclePrefab);

    /// <summary>The block's tint, drawn for each block, and a picture of the bridge's set.</summary>
    private void Dress(Node block)
    {
        var picture = block.Get<SpriteRenderer>()!;
        var set = _skin.SecondSet && currentSpriteIndex == 1 ? ObstacleSprites2 : ObstacleSprites;
        picture.Sprite = set[Rng.Range(0, set.Count)];
        if (_skin.Tints.Count > 0)
            picture.Color = _skin.Tints[Rng.Range(0, 2)];
    }
}
