/*
 * Runs a ring of road pieces and the pools that dress them. OnStart fills the pools, lays the
 * pieces in a row and starts CheckAndDisableMovePath, which watches the rearmost piece and has
 * Recycle move it to the front and redress it. Scenery and gold travel as children of their piece
 * and return to their pools when it is recycled; traffic cars hang under their own node and are
 * parked one by one. StartGame switches to Playing and starts the score, and the player's death
 * leads to GameOver, which ends it.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// The car runner's rules: its states, the score that grows with the time driven, and the endless road, whose pieces
/// are moved to the front once behind the camera and dressed again with scenery, a traffic car and gold.
/// </summary>
public sealed class CarRunnerGameManager : RunnerGameManager, IShopGame
{
    /// <summary>
    /// Must match the number of positions ListTreeAndRockPosition returns, because the scenery pool
    /// is sized by it.
    /// </summary>
    public const int ScenerySlots = 6;
    public const float BehindCamera = 15;
    public const float ScorePeriod = 0.5f;
    private const int LampEvery = 3;
    private const float LampHeight = 0.5f;
    private const float MarkerRise = 1;
    private const float GoldHeight = 0.7f;
    private const float GoldTilt = 45;
    private const float ScenerySpacing = 10;
    private const float SamePlace = 1e-5f;

    private readonly PlayerCarController _playerController;
    private readonly ShopParts _shop;
    private readonly RoadTemplates _templates;
    private readonly Node _inactiveCars;
    private readonly Node _activeCarManager;
    private readonly Node _treeAndRockManager;
    private readonly Node _firstPath;
    private readonly List<Node> _listPath = [];
    /// <summary>
    /// Flipped before it is used, so starting at 1 puts the first lamp on the left.
    /// </summary>
    private int _turn = 1;
    private int _lampCounter;

    public CarRunnerGameManager(
        PlayerCarController playerController,
        ShopParts shop,
        RoadTemplates templates,
        Node firstPath
    )
        : base(CarRunner.SceneName, GameState.Prepare)
    {
        (_playerController, _shop, _templates, _firstPath) = (playerController, shop, templates, firstPath);
        _inactiveCars = new Node("UnactiveCarManager");
        _activeCarManager = new Node("ActiveCarManager");
        _treeAndRockManager = new Node("TreeAndRockManager");
    }

    public int InitialPathNumber { get; init; } = 9;
    public float MaxCarSpeed { get; init; } = 27;
    public float MinCarSpeed { get; init; } = 18;
    public float TreeAndRockFrequency { get; init; } = 0.5f;
    public float CarFrequency { get; init; } = 0.5f;
    public float ReverseCarFrequency { get; init; } = 0.15f;
    public float GoldFrequency { get; init; } = 0.5f;
    public float InitialSpeed { get; init; } = 40;
    public float IncreaseSpeedFactor { get; init; } = 150;
    public float TurnTime { get; init; } = 0.3f;

    /// <summary>In screen widths and heights; the scene sets what a finger can reach.</summary>
    public float HorizontalThresholdSwipe { get; init; } = 30;
    public float VerticalThresholdSwipe { get; init; } = 50;
    public float RotateAngle { get; init; } = 15;
    public bool CameraAlwaysFollowsPlayer { get; init; } = true;
    public int InitialCarNumber { get; init; } = 50;
    public int InitialGoldNumber { get; init; } = 15;

    public IReadOnlyList<Node> ListPath => _listPath;
    public Node ActiveCarManager => _activeCarManager;
    public Node InactiveCars => _inactiveCars;
    public Node TreeAndRockManager => _treeAndRockManager;
    /// <summary>
    /// The marker last chosen for a car, raised by MarkerRise like the markers it is compared with.
    /// It starts at zero, so the first car is refused a lane at x 0.
    /// </summary>
    public Vector3 PreviousCarPos { get; private set; }
    public float ZPathSize { get; private set; }
    /// <summary>
    /// The piece to recycle next. Pieces are listed from back to front and recycled in turn, so
    /// this one is the rearmost.
    /// </summary>
    public int ListPathIndex { get; private set; }
    public int InitialTreeAndRockNumber { get; private set; }
    public PlayerCarController PlayerController => _playerController;

    /// <summary>
    /// Call it once per run: each call starts another score counter.
    /// </summary>
    public void StartGame()
    {
        ReplacePlayerMesh();
        GameState = GameState.Playing;
        _shop.Sounds.PlayMusic(_shop.Sounds.Sounds.Background);
        Run(CountScore());
    }

    /// <summary>Gives the car the chosen character's look.</summary>
    public void ReplacePlayerMesh() => _playerController.ShowCharacter(_shop.Characters.CurrentCharacterIndex);

    public void GameOver()
    {
        if (_shop.Sounds.Sounds.Background is not null)
            _shop.Sounds.StopMusic();
        _shop.Sounds.PlaySound(_shop.Sounds.Sounds.GameOver);
        GameState = GameState.GameOver;
        CountGame();
    }

    public void RestartGame() => GameScenes.Load(GameScenes.Name);

    protected override void OnEnable() => _playerController.PlayerDied += OnPlayerDied;

    protected override void OnDisable() => _playerController.PlayerDied -= OnPlayerDied;

    protected override void OnStart()
    {
        _shop.Score.ResetCurrentScore();
        GameState = GameState.Prepare;
        _shop.Score.ResetCurrentScore();
        // Measured from the first child's mesh and needed before StartGameRoutine, which spaces
        // the pieces by it.
        ZPathSize = _firstPath.Children[0].Get<MeshRenderer>()!.Bounds.Size.Z;
        // One for every slot on every piece, the first piece included: 9 * 6 + 6 = 60.
        InitialTreeAndRockNumber = InitialPathNumber * ScenerySlots + ScenerySlots;
        _firstPath.SetParent(Node);
        _listPath.Add(_firstPath);
        StartGameRoutine();
        // The first piece is dressed only now, because StartGameRoutine has to fill the scenery
        // pool first.
        CreateTreeAndRock(ListTreeAndRockPosition(_firstPath), _firstPath);
        Run(CheckAndDisableMovePath());
    }

    private void OnPlayerDied() => GameOver();

    private void StartGameRoutine()
    {
        for (var i = 0; i < InitialTreeAndRockNumber; i++)
            Park(Node.Build(Rng.Pick(_templates.TreeAndRockArray)), _treeAndRockManager);
        for (var i = 0; i < InitialCarNumber; i++)
            Park(Node.Build(Rng.Pick(_templates.CarArray)).Node, _inactiveCars);
        for (var i = 0; i < InitialGoldNumber; i++)
            Park(Node.Build(_templates.GoldPrefab), _shop.IdleCoins);
        for (var i = 0; i < InitialPathNumber; i++)
        {
            var piece = Node.Build(_templates.PathPrefab);
            // Placed before it is dressed: the lamp and scenery positions are read from its
            // children in world space.
            piece.Position = _listPath[^1].Position + new Vector3(0, 0, ZPathSize);
            CreateLamp(piece);
            piece.SetParent(Node);
            _listPath.Add(piece);
            CreateTreeAndRock(ListTreeAndRockPosition(piece), piece);
        }
    }

    private void CreateLamp(Node piece)
    {
        // With nine added pieces, the third, sixth and ninth get a lamp: left, right, left. A lamp
        // is neither scenery nor gold, so it stays on its piece through every recycling.
        if (++_lampCounter % LampEvery != 0)
            return;
        _turn = -_turn;
        var (anchorName, template) =
            _turn < 0 ? ("LeftBarrier", _templates.LeftLampPrefab) : ("RightBarrier", _templates.RightLampPrefab);
        var anchor = piece.Children.Last(child => child.Name.Contains(anchorName, StringComparison.Ordinal));
        var lamp = Node.Build(template);
        lamp.Position = new(anchor.Position.X, LampHeight, anchor.Position.Z);
        lamp.SetParent(piece);
    }

    private static Vector3[] ListTreeAndRockPosition(Node piece)
    {
        var left = piece.Children.First(child => child.Name.Contains("LeftLand", StringComparison.Ordinal)).Position;
        var right = piece.Children.First(child => child.Name.Contains("RightLand", StringComparison.Ordinal)).Position;
        var step = new Vector3(ScenerySpacing, 0, 0);
        // Three places on each side, 10 apart and going outwards: a left child at x -20 gives -20,
        // -30 and -40.
        return [left, left - step, left - 2 * step, right, right + step, right + 2 * step];
    }

    private void CreateTreeAndRock(Vector3[] positions, Node piece)
    {
        foreach (var position in positions)
        {
            // The draw comes first, because GetRandomTreeAndRock takes its node out of the pool;
            // asked in the other order, a failed draw would lose that node. An empty pool leaves
            // the slot bare.
            if (TreeAndRockFrequency < Rng.Value || GetRandomTreeAndRock() is not { } scenery)
                continue;
            scenery.Position = position;
            scenery.SetParent(piece);
        }
    }

    private List<Vector3> ListCarPosition(Node piece) =>
        [
            .. piece
                .Children.Where(child => child.Tag == CarRunnerScene.LaneMarkerTag)
                .Select(child => child.Position + new Vector3(0, MarkerRise, 0)),
        ];

    /// <summary>
    /// Returns a new list, not a live query, because ClearPath moves these nodes to other parents
    /// while going through it. Gold is known by its name, so its template's name must contain
    /// "Gold".
    /// </summary>
    private static List<Node> ListObjectPooling(Node piece) =>
        [
            .. piece.Children.Where(child =>
                child.Tag == CarRunnerScene.SceneryTag || child.Name.Contains("Gold", StringComparison.Ordinal)
            ),
        ];

    private void ClearPath(List<Node> objects)
    {
        foreach (var thing in objects)
            Park(thing, thing.Tag == CarRunnerScene.SceneryTag ? _treeAndRockManager : _shop.IdleCoins);
    }

    private Node FarthestRoadPiece()
    {
        var farthest = _listPath[0];
        foreach (var piece in _listPath)
            if (piece.Position.Z > farthest.Position.Z)
                farthest = piece;
        return farthest;
    }

    private Node? GetRandomTreeAndRock() => Unpark(_treeAndRockManager);

    private TrafficCarController? GetRandomCar() => Unpark(_inactiveCars)?.Get<TrafficCarController>();

    /// <summary>
    /// Takes the first idle coin, not a random one, and leaves it under IdleCoins; the caller must
    /// move it out, or the next call would return the same coin.
    /// </summary>
    private Node? GetRandomGold()
    {
        if (_shop.IdleCoins.Children.Count == 0)
            return null;
        var gold = _shop.IdleCoins.Children[0];
        gold.Active = true;
        return gold;
    }

    /// <summary>A random idle one, taken out of its pool and switched on; none when the pool is empty.</summary>
    private static Node? Unpark(Node pool)
    {
        if (pool.Children.Count == 0)
            return null;
        var thing = Rng.Pick(pool.Children);
        // Taken out of the pool at once, so that no later pick can return it while it is in use.
        thing.SetParent(null);
        thing.Active = true;
        return thing;
    }

    private static void Park(Node thing, Node pool)
    {
        thing.Active = false;
        thing.SetParent(pool);
    }

    private IEnumerable<Wait> CheckAndDisableMovePath()
    {
        while (true)
        {
            // With the camera at z 100, whatever lies below 85 is taken back.
            var limit = Camera.Main.Node.Position.Z - BehindCamera;
            var piece = _listPath[ListPathIndex];
            if (piece.Position.Z < limit)
                Recycle(piece);
            // Goes through a copy, because parking a car removes it from these children.
            foreach (var car in _activeCarManager.Children.ToArray())
                if (car.Active && car.Position.Z < limit)
                {
                    // Cleared before parking, so that the car does not come out of the pool still
                    // stopped.
                    car.Get<TrafficCarController>()!.StopMoving = false;
                    Park(car, _inactiveCars);
                }
            yield return Wait.Frame;
        }
    }

    private void Recycle(Node piece)
    {
        // The move comes first, as the scenery and lane positions read below are world positions
        // and would otherwise lie behind the camera.
        piece.Position = FarthestRoadPiece().Position + new Vector3(0, 0, ZPathSize);
        // Clearing before dressing puts this piece's own scenery back in the pool, ready to be
        // used again.
        ClearPath(ListObjectPooling(piece));
        CreateTreeAndRock(ListTreeAndRockPosition(piece), piece);
        var markers = ListCarPosition(piece);
        // The car is placed before the gold, which has to avoid the car's marker.
        if (Rng.Value <= CarFrequency)
            PlaceCar(markers);
        if (Rng.Value <= GoldFrequency)
            PlaceGold(piece, markers);
        ListPathIndex = (ListPathIndex + 1) % _listPath.Count;
    }

    private void PlaceCar(List<Vector3> markers)
    {
        var marker = Rng.Pick(markers);
        // Redraws until the lane differs from the last car's, so the markers must cover at least
        // two lanes or this loop never ends.
        while (marker.X == PreviousCarPos.X)
            marker = Rng.Pick(markers);
        // Recorded even when the pool turns out to be empty, so the next car still changes lane.
        PreviousCarPos = marker;
        // An empty pool places no car.
        if (GetRandomCar() is not { } car)
            return;
        var reverse = ReverseCarFrequency >= Rng.Value;
        car.Place(marker, Rng.Range(MinCarSpeed, MaxCarSpeed), TurnTime * 2, reverse);
        // Under this node CheckAndDisableMovePath finds the car and parks it once it falls behind.
        car.Node.SetParent(_activeCarManager);
    }

    private void PlaceGold(Node piece, List<Vector3> markers)
    {
        var marker = Rng.Pick(markers);
        // Compares the whole position, not just the lane: gold may share a lane with a car placed
        // on an earlier piece, but not the marker of a car on this one.
        while (Vector3.DistanceSquared(marker, PreviousCarPos) < SamePlace)
            marker = Rng.Pick(markers);
        if (GetRandomGold() is not { } gold)
            return;
        gold.SetParent(null);
        gold.Position = new(marker.X, GoldHeight, marker.Z);
        gold.Rotation = Quaternion.Euler(GoldTilt, 0, 0);
        // Made a child of the piece only after it is posed, so that ListObjectPooling finds it
        // when the piece is recycled.
        gold.SetParent(piece);
    }

    private IEnumerable<Wait> CountScore()
    {
        while (true)
        {
            yield return Wait.Seconds(ScorePeriod);
            // Checked after the wait, so an unfinished period earns nothing: a crash at 1.3
            // seconds leaves 2 points.
            if (GameState != GameState.Playing)
                yield break;
            _shop.Score.AddCurrentScore(1);
        }
    }
}
