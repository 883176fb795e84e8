/*
 * Runs the bridge game from the first block to the last. CreateScene lays the two fixed blocks,
 * CameraMoveStart shows the end and then calls SpawnObstacle, and a press seen in OnUpdate calls
 * Stop, which judges the block and either spawns the next, completes the bridge or ends the game.
 * A completed bridge is cleared after a pause and a new one laid, with the score kept. Playing is
 * true only while blocks slide, CanCreateObstacle lets one press stop one block, and CameraOnStart
 * records that the fly-over has been started. ObstacleIndex must stay in step with the block list.
 */
namespace Lumora.Games.Arcade.LineUp;

/// <summary>
/// The bridges: lays out the first and the end block, flies the camera to the end and back, slides in one block at a
/// time in the next column, judges each stop against the block before it, and lays a new bridge once one is complete.
/// </summary>
public sealed class LineUpGameManager : Component
{
    public const float MinObstacleSpeed = 1;
    public const int MaxObstacleSpeed = 2;
    public const int MinBridgeLength = 5;
    public const int MaxBridgeLength = 7;
    public const float FirstObstacleY = 1;
    public const float HeightDistanceLastFirst = 1;
    public const float FollowSpeed = 2.8f;

    /// <summary>A stop this share of a block's height from level counts as level.</summary>
    public const float PerfectShare = 0.05f;

    /// <summary>A block lost further than this from the middle, up or down, has slid away unstopped.</summary>
    public const float LostHeight = 10;

    private const float IntroFirstWait = 0.5f;
    private const int IntroDivisor = 5;
    private const float CompleteWait = 1.5f;
    private const float CameraDepth = -10;

    private readonly LineUpSkin _skin;
    private readonly LineUpUIManager _uiManager;
    private readonly LineUpScoreManager _scoreManager;
    private readonly Func<Node> _obstaclePrefab;
    private readonly IReadOnlyList<Sprite> _obstacleSprites;
    private readonly IReadOnlyList<Sprite> _obstacleSprites2;
    private readonly Node _successImage;
    private readonly List<Node> _obstacleList = [];
    private Vector2 _cameraStartPos;
    private Vector2 _targetPosition;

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
        (_skin, _uiManager, _scoreManager, CamObject, _obstaclePrefab, _successImage) = (
            skin,
            ui,
            score,
            camera.Node,
            block,
            success
        );
        (_obstacleSprites, _obstacleSprites2) = pictures;
        ui.GameManager = this;
    }

    public Node CamObject { get; }
    public int CurrentSpriteIndex { get; private set; }
    public Vector2 ScreenBounds { get; private set; }
    public float ObstacleSpeed { get; private set; }
    public int BridgeLength { get; private set; }
    public int ObstacleIndex { get; private set; }
    public float ObstacleWidth { get; private set; }
    public float ObstacleHeight { get; private set; }
    public Node? LastObstacle { get; private set; }
    public Node? BridgeEnd { get; private set; }
    public bool CameraOnStart { get; private set; }
    public bool Playing { get; private set; }
    public bool CanCreateObstacle { get; private set; }
    public float ObstaclePositionY { get; private set; }
    public IReadOnlyList<Node> Obstacles => _obstacleList;
    public bool IsSuccessShown => _successImage.Active;

    /// <summary>The block that the sliding one must line up with.</summary>
    public Node? Neighbour =>
        ObstacleIndex >= 1 && ObstacleIndex <= _obstacleList.Count ? _obstacleList[ObstacleIndex - 1] : null;

    public void RestartGame()
    {
        // Stops a running fly-over and cancels the rebuild that Complete may have pending, as
        // either would act on the new bridge.
        StopRoutines();
        CancelCalls();
        ClearScene();
        CreateScene();
        _uiManager.ShowGameplay();
        _scoreManager.ResetScore();
        // CreateScene has just cleared this flag; setting it keeps OnUpdate from starting a second
        // fly-over beside the one below.
        CameraOnStart = true;
        Playing = false;
        Run(CameraMoveStart());
    }

    /// <summary>Ends the run, in play only: the best is kept and the game-over panel shows.</summary>
    public void GameOver()
    {
        if (_uiManager.GameState != LineUpGameState.Playing)
            return;
        Playing = false;
        _uiManager.PlayAudioClip(LineUpArt.GameOverClip);
        _uiManager.ShowGameOver();
        _scoreManager.UpdateHighScore();
    }

    public void CreateScene()
    {
        _successImage.Active = false;
        CameraOnStart = false;
        ObstacleIndex = 0;
        // The upper bound is exclusive, so one is added to allow a length of 7.
        BridgeLength = Rng.Range(MinBridgeLength, MaxBridgeLength + 1);
        var first = NewBlock();
        // Drawn once for each bridge, before any block is dressed, so that all its blocks come
        // from one picture set.
        CurrentSpriteIndex = Rng.Range(0, 2);
        Dress(first);
        var size = first.Get<SpriteRenderer>()!.Size;
        (ObstacleWidth, ObstacleHeight) = (size.X, size.Y);
        // Sets the first block flush with the left edge of the screen.
        first.Position = new(-ScreenBounds.X + ObstacleWidth / 2, FirstObstacleY, 0);
        ObstacleIndex = 1;
        var end = NewBlock();
        Dress(end);
        // The end stands a whole number of widths away: at length 5 there is room for exactly 4
        // sliding blocks between the two.
        end.Position = new(
            first.Position.X + ObstacleWidth * BridgeLength,
            FirstObstacleY - HeightDistanceLastFirst,
            0
        );
        BridgeEnd = end;
        LastObstacle = first;
        _targetPosition = _cameraStartPos;
        // This only forgets the old blocks; ClearScene must have destroyed them before a bridge is
        // replaced.
        _obstacleList.Clear();
        // The end block takes index 0 and the first block index 1, so that sliding blocks can be
        // added behind the one they follow.
        _obstacleList.AddRange([end, first]);
    }

    public void ClearScene()
    {
        foreach (var block in _obstacleList)
            block.Destroy();
        _obstacleList.Clear();
        CamObject.Position = new(_cameraStartPos.X, 0, CameraDepth);
    }

    protected override void OnStart()
    {
        _cameraStartPos = CamObject.Position2D;
        var camera = CamObject.Get<Camera>()!;
        // The corner serves as half the screen's width and height, which holds with the camera
        // centred on the world's origin.
        ScreenBounds = camera.ScreenToWorld(Display.Size);
        CreateScene();
    }

    protected override void OnUpdate()
    {
        if (_uiManager.GameState != LineUpGameState.Playing)
            return;
        var held = Input.PointerHeld;
        // A press on a button must not stop the block too.
        if (held && _uiManager.IsButton())
            return;
        if (held && Playing && CanCreateObstacle)
            Stop();
        if (!held)
        {
            // After a completed bridge the flag is false again, and the next fly-over starts here
            // once the pointer is up.
            if (!CameraOnStart)
            {
                CameraOnStart = true;
                Run(CameraMoveStart());
                return;
            }
            FollowWithCamera();
        }
        // Stop clears this flag and spawns the next block at once; without waiting for the
        // release, the same press would stop that one too.
        if (Input.PointerUp)
            CanCreateObstacle = true;
        if (LastObstacle is { } newest && MathF.Abs(newest.Position.Y) > LostHeight)
            GameOver();
    }

    private void FollowWithCamera()
    {
        // In play the camera stays put until the newest block is right of the world's middle;
        // outside play it heads for the point set by the fly-over.
        Vector2? target = Playing
            ? LastObstacle is { Position.X: > 0 } newest
                ? newest.Position2D
                : null
            : _targetPosition;
        if (target is not { } goal)
            return;
        var camera = CamObject.Position2D;
        // Moves a share of the remaining way, about 0.047 a frame at 60 frames a second. The clamp
        // keeps a long frame from overshooting.
        var eased = camera + (goal - camera) * Maths.Clamp01(FollowSpeed * Time.DeltaTime);
        CamObject.Position = new(eased.X, 0, CameraDepth);
    }

    /// <summary>The fly-over that opens each bridge: to the end block and back, then the first sliding block.</summary>
    private IEnumerable<Wait> CameraMoveStart()
    {
        yield return Wait.Seconds(IntroFirstWait);
        _targetPosition = BridgeEnd!.Position2D;
        // Both are whole numbers, so lengths 5 to 7 all give a wait of 1 second.
        yield return Wait.Seconds(BridgeLength / IntroDivisor);
        _targetPosition = _cameraStartPos;
        yield return Wait.Seconds(BridgeLength / IntroDivisor);
        SpawnObstacle();
        Playing = true;
        CanCreateObstacle = true;
    }

    private void SpawnObstacle()
    {
        _uiManager.ButtonSetting.Node.Active = true;
        ObstacleSpeed = Rng.Range(MinObstacleSpeed, MaxObstacleSpeed);
        var block = NewBlock();
        var fromBottom = Rng.Range(0, 2) == 1;
        ObstaclePositionY = fromBottom ? -ScreenBounds.Y + ObstacleHeight / 2 : ScreenBounds.Y - ObstacleHeight / 2;
        Dress(block);
        // Placed from LastObstacle, so this must come before LastObstacle is moved on to the new
        // block.
        block.Position = new(LastObstacle!.Position.X + ObstacleWidth, ObstaclePositionY, 0);
        block.Get<LineUpObstacle>()!.StartMoving(ObstacleSpeed);
        // From here on ObstacleIndex is the new block's place in the list, and one less is the
        // block it must match: the first sliding block has index 2, its neighbour index 1.
        ObstacleIndex++;
        LastObstacle = block;
        _obstacleList.Add(block);
    }

    /// <summary>The press stops the sliding block, which must stand no higher than level and less than a block lower.</summary>
    private void Stop()
    {
        CanCreateObstacle = false;
        var block = LastObstacle!;
        block.Get<LineUpObstacle>()!.StopMoving();
        var y = block.Position.Y;
        var p = _obstacleList[ObstacleIndex - 1].Position.Y;
        var h = ObstacleHeight;
        // With the neighbour at 1 and a height of 1, a stop above 1.05 or below 0 loses. Between
        // 0.95 and 1.05 it is perfect and scores 2; anything else scores 1.
        if (y > p + PerfectShare * h || y < p - h)
        {
            _uiManager.PlayAudioClip(LineUpArt.WrongClip);
            Playing = false;
            GameOver();
            return;
        }
        if (y > p - PerfectShare * h && y < p + PerfectShare * h)
        {
            _uiManager.PlayAudioClip(LineUpArt.PerfectClip);
            // Snapped level, so that small errors do not add up along the bridge.
            block.Position = new(block.Position.X, p, 0);
            _scoreManager.UpdateScore(2);
        }
        else
        {
            _uiManager.PlayAudioClip(LineUpArt.SameClip);
            _scoreManager.UpdateScore(1);
        }
        // At length 5 the index reaches 5 with the fourth sliding block, which is the last before
        // the end.
        if (ObstacleIndex != BridgeLength)
        {
            SpawnObstacle();
            return;
        }
        // Each block may stand a little lower than the one before, so the last must still be no
        // lower than the end block, one unit below the start. Its points are already counted
        // either way.
        if (block.Position.Y >= BridgeEnd!.Position.Y)
            Complete();
        else
        {
            _uiManager.PlayAudioClip(LineUpArt.WrongClip);
            Playing = false;
            GameOver();
        }
    }

    private void Complete()
    {
        _uiManager.PlayAudioClip(LineUpArt.PerfectClip);
        _successImage.Active = true;
        Playing = false;
        _uiManager.ButtonSetting.Node.Active = false;
        // Leaves the success picture up for 1.5 seconds. Clearing CameraOnStart afterwards makes
        // OnUpdate open the new bridge with a fly-over.
        After(
            CompleteWait,
            () =>
            {
                ClearScene();
                CreateScene();
                CameraOnStart = false;
                Playing = false;
            }
        );
    }

    private Node NewBlock() => Node.Build(_obstaclePrefab);

    /// <summary>The block's tint, drawn for each block, and a picture of the bridge's set.</summary>
    private void Dress(Node block)
    {
        var picture = block.Get<SpriteRenderer>()!;
        var set = _skin.SecondSet && CurrentSpriteIndex == 1 ? _obstacleSprites2 : _obstacleSprites;
        picture.Sprite = set[Rng.Range(0, set.Count)];
        // A skin has either no tints or at least two, as the draw is between the first two.
        if (_skin.Tints.Count > 0)
            picture.Color = _skin.Tints[Rng.Range(0, 2)];
    }
}
