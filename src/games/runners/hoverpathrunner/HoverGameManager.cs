using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// The hover path runner's rules: its states, the pools, and the path built a row at a time ahead of the ship, each
/// row with its scenery, one trap and maybe an item; the settings change every so many points, and the sky fades.
/// </summary>
public sealed partial class HoverGameManager : RunnerGameManager, IShopGame
{
    public const int CoinNumber = 20;
    public const int ObstacleNumber = 10;
    public const int OtherItemNumber = 5;
    public const float SideOffset = 7.5f;
    public const float BlackHoleDepth = 3;
    public const int TileLayer = 8;
    private const int TrapKinds = 11;
    private const float SamePlace = 1e-10f;

    private readonly HoverTemplates _templates;
    private readonly ShopParts _shop;
    private readonly Node _firstPathPack;
    private readonly Camera _camera;
    private readonly Dictionary<TrapType, Pool<Node>> _obstacles = [];
    private readonly Dictionary<HoverItemType, Pool<Node>> _items = [];
    private readonly List<HoverScenery<Pool<Node>>> _listEnvironment = [];
    private Pool<Node> _listPathPack = null!;
    private Pool<Node> _listBlackHole = null!;
    private Pool<Node> _listHitObstacle = null!;
    private Pool<Node> _listHitItem = null!;
    private Pool<Node> _listLeftBarrier = null!;
    private Pool<Node> _listRightBarrier = null!;

    public HoverGameManager(
        HoverShipController playerController,
        ShopParts shop,
        HoverTemplates templates,
        Node firstPathPack,
        Camera camera
    )
        : base(HoverPathRunner.SceneName, GameState.Prepare)
    {
        (PlayerController, _shop, _templates, _firstPathPack, _camera) = (
            playerController,
            shop,
            templates,
            firstPathPack,
            camera
        );
    }

    public int TargetFrameRate { get; init; } = 30;
    public int FirstPathNumber { get; init; } = 5;
    public int InitialPath { get; init; } = 10;
    public int MinCoinPathNumber { get; init; } = 5;
    public int MaxCoinPathNumber { get; init; } = 10;
    public int ChangeEnvironmentScore { get; init; } = 30;
    public float MinCheckingDistance { get; init; } = 30;
    public float MaxCheckingDistance { get; init; } = 40;
    public float MinObstacleHandlingTime { get; init; } = 0.8f;
    public float MaxObstacleHandlingTime { get; init; } = 1.1f;
    public float LaserModeTime { get; init; } = 8;
    public float MagnetModeTime { get; init; } = 10;
    public float MagnetModeRadius { get; init; } = 10;
    public float LaserLength { get; init; } = 40;
    public float MinSkyColorLerpTime { get; init; } = 20;
    public float MaxSkyColorLerpTime { get; init; } = 30;
    public IReadOnlyList<Color> SkyColors { get; init; } = HoverArt.SkyColors;
    public float CoinFrequency { get; init; } = 0.1f;
    public float CoinPathFrequency { get; init; } = 0.1f;
    public float LaserFrequency { get; init; } = 0.1f;
    public float MagnetFrequency { get; init; } = 0.1f;
    public float DistanceCameraToPlayer { get; init; } = 5.5f;

    public HoverShipController PlayerController { get; }
    public int PathPackNumber { get; private set; }
    public Node CurrentPath { get; private set; } = null!;
    public Vector3 PathSize { get; private set; }
    public Vector3 RollingObstacleSize { get; private set; }
    public int EnvironmentIndex { get; private set; }
    public int CurrentSkyColorIndex { get; private set; }
    public bool IsCreatingCoinPath { get; private set; }
    public int CoinPathNumber { get; private set; }
    public int PathChildIndex { get; private set; }

    /// <summary>How many rows are still to be built without trap or item, beside a coin run.</summary>
    public int BareRows { get; private set; }
    public Color SkyColor { get; private set; }
    public IReadOnlyList<Node> Rows => _listPathPack.Items;

    public void StartGame() => GameState = GameState.Playing;

    public void GameOver()
    {
        _shop.Sounds.PlaySound(_shop.Sounds.Sounds.GameOver, isSpecialSound: true);
        GameState = GameState.GameOver;
        CountGame();
    }

    /// <summary>The screens' restart: the slowest of the three speeds.</summary>
    public void RestartGame() => RestartGame(0);

    /// <summary>Stores the speed of the chosen restart button, 0 to 2, and plays again at once.</summary>
    public void RestartGame(int index)
    {
        if (index is >= 0 and < 3)
            Prefs.SetFloat(HoverShipController.SpeedKey, HoverShipController.Speeds[index]);
        Run(RestartGameRoutine(RestartDelay));
    }

    public const float RestartDelay = 0.2f;

    protected override void OnEnable() => PlayerController.PlayerDied += GameOver;

    protected override void OnDisable() => PlayerController.PlayerDied -= GameOver;

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        _shop.Score.ResetCurrentScore();
        PrepareGame();
    }

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        PathPackNumber = FirstPathNumber + InitialPath + 5;
        CurrentPath = _firstPathPack;
        PathSize = SizeOf(_templates.PathPackPrefab, row => row.Children[0]);
        RollingObstacleSize = SizeOf(_templates.Obstacles[TrapType.RollingRock], rock => rock);
        InitialObject();
        EnvironmentIndex = Rng.Range(0, _listEnvironment.Count);
        PlaceScenery(_firstPathPack.Position);
        for (var i = 0; i < FirstPathNumber; i++)
            CreatePath(true);
        for (var i = 0; i < InitialPath; i++)
            CreatePath(false);
        CurrentSkyColorIndex = Rng.Range(0, SkyColors.Count);
        ShowSky(SkyColors[CurrentSkyColorIndex]);
        Run(CheckAndLerpSkyboxColor());
        if (ConsumeRestart())
            GameState = GameState.Playing;
    }

    /// <summary>Puts a finished object back in its pool: every part on again, unturned, at the origin, off.</summary>
    public void ResetObject(Node thing)
    {
        foreach (var child in thing.Children)
            child.Active = true;
        thing.Get<TrapController>()?.RestoreParts();
        thing.Rotation = Quaternion.Identity;
        thing.SetParent(Node, keepWorldPose: false);
        thing.LocalPosition = Vector3.Zero;
        thing.Active = false;
    }

    /// <summary>A row reached the recycler: a point, and the next row ahead.</summary>
    public void RowPassed()
    {
        _shop.Score.AddCurrentScore(1);
        CreatePath(false);
    }

    public void ItemExplore(Vector3 position) => Run(Exploding(_listHitItem, position, true, false, 0));

    public void ObstacleExplore(Vector3 position) => Run(Exploding(_listHitObstacle, position, false, false, 0));

    public void PlayerExplodes(Vector3 position, float delay) =>
        Run(Exploding(_listHitObstacle, position, false, true, delay));

    private IEnumerable<Wait> RestartGameRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        MarkRestart();
        GameScenes.Load(GameScenes.Name);
    }

    /// <summary>The drawn size of a part of a template, measured on a copy standing unturned at the origin.</summary>
    private static Vector3 SizeOf(Func<Node> template, Func<Node, Node> part)
    {
        var sample = Node.Build(template);
        var size = part(sample).Get<MeshRenderer>()!.Bounds.Size;
        sample.Destroy();
        return size;
    }

    private void InitialObject()
    {
        _listPathPack = Filled(_templates.PathPackPrefab, PathPackNumber);
        _listBlackHole = Filled(_templates.BlackHolePrefab, PathPackNumber);
        foreach (var environment in _templates.Environments)
            _listEnvironment.Add(
                new(
                    [Cycled(environment.LeftBackgrounds, PathPackNumber)],
                    [Cycled(environment.RightBackgrounds, PathPackNumber)]
                )
            );
        foreach (
            var kind in new[]
            {
                TrapType.Boxes,
                TrapType.RollingRock,
                TrapType.Pyramid,
                TrapType.RotatingWall,
                TrapType.Spindle,
                TrapType.Hinge,
            }
        )
            _obstacles[kind] = Filled(_templates.Obstacles[kind], ObstacleNumber);
        _obstacles[TrapType.Bomb] = Filled(_templates.Obstacles[TrapType.Bomb], 2 * ObstacleNumber);
        _obstacles[TrapType.RollingBall] = Filled(_templates.Obstacles[TrapType.RollingBall], ObstacleNumber);
        _listLeftBarrier = Filled(_templates.Obstacles[TrapType.LeftBarrier], ObstacleNumber / 2);
        _listRightBarrier = Filled(_templates.Obstacles[TrapType.RightBarrier], ObstacleNumber / 2);
        _items[HoverItemType.Coin] = Filled(_templates.Items[HoverItemType.Coin], CoinNumber);
        _items[HoverItemType.Laser] = Filled(_templates.Items[HoverItemType.Laser], OtherItemNumber);
        _items[HoverItemType.Magnet] = Filled(_templates.Items[HoverItemType.Magnet], OtherItemNumber);
        _listHitObstacle = Filled(_templates.HitObstacle, CoinNumber);
        _listHitItem = Filled(_templates.HitItem, CoinNumber + OtherItemNumber);
    }

    /// <summary>Copies made at the start and parked under the manager; any idle one is handed out.</summary>
    private Pool<Node> Filled(Func<Node> template, int count)
    {
        var pool = new Pool<Node>(() => Parked(template)) { SwitchesOn = false };
        pool.Fill(count);
        return pool;
    }

    /// <summary>One pool of the side's looks taken in turn, so that each look is there about as often.</summary>
    private Pool<Node> Cycled(IReadOnlyList<Func<Node>> looks, int count)
    {
        var next = 0;
        return Filled(() => looks[next++ % looks.Count](), count);
    }

    private Node Parked(Func<Node> template)
    {
        var copy = template();
        copy.SetParent(Node, keepWorldPose: false);
        return copy;
    }

    /// <summary>
    /// An idle copy at random, taken out onto the scene and switched on: when every copy stands on the road a new one
    /// is made rather than waiting for ever.
    /// </summary>
    private static Node Take(Pool<Node> pool)
    {
        var thing = pool.TakeAny();
        thing.SetParent(null);
        thing.Active = true;
        return thing;
    }

    /// <summary>Hands out a pooled object; the laser forgets it if it was the last thing it shot.</summary>
    private Node GetObject(Pool<Node> pool)
    {
        var thing = Take(pool);
        PlayerController.Forget(thing);
        return thing;
    }

    private void PlaceScenery(Vector3 rowPosition)
    {
        var environment = _listEnvironment[EnvironmentIndex];
        GetObject(environment.LeftBackgrounds[0]).Position = rowPosition + new Vector3(0, 0, SideOffset);
        GetObject(environment.RightBackgrounds[0]).Position = rowPosition - new Vector3(0, 0, SideOffset);
    }

    public void CreatePath(bool createPathOnly)
    {
        var row = GetObject(_listPathPack);
        row.Position = CurrentPath.Position + new Vector3(PathSize.X, 0, 0);
        CreateEnvironment(row);
        GetObject(_listBlackHole).Position = row.Position - new Vector3(0, BlackHoleDepth, 0);
        if (!createPathOnly)
            Fill(row);
        CurrentPath = row;
    }

    /// <summary>
    /// Gives an ordinary row its trap and maybe an item, or makes it a row of a coin run. A coin run has a bare row on
    /// either side: the ship has to be on the run's one tile when it comes to it and stays there to the run's end, and
    /// a trap or a hole right before or after could leave no way on.
    /// </summary>
    private void Fill(Node row)
    {
        if (BareRows > 0)
        {
            BareRows--;
            return;
        }
        if (IsCreatingCoinPath)
        {
            var kept = row.Children[PathChildIndex];
            CreateItem(kept, HoverItemType.Coin, 1);
            foreach (var tile in row.Children)
                if (tile != kept)
                    tile.Active = false;
            if (--CoinPathNumber == 0)
                (IsCreatingCoinPath, BareRows) = (false, 1);
            return;
        }
        CreateTrap(row);
        Node itemTile;
        do itemTile = Rng.Pick(row.Children);
        while (!itemTile.Active);
        if (Rng.Value <= CoinFrequency)
            CreateItem(itemTile, HoverItemType.Coin, 1);
        else
            switch (Rng.Range(0, 3))
            {
                case 2:
                    CreateItem(itemTile, HoverItemType.Laser, LaserFrequency);
                    break;
                case 1:
                    CreateItem(itemTile, HoverItemType.Magnet, MagnetFrequency);
                    break;
                default:
                    if (Rng.Value <= CoinPathFrequency)
                        CreateCoinPath();
                    break;
            }
    }

    private void CreateEnvironment(Node row)
    {
        var score = _shop.Score.CurrentScore;
        if (ChangeEnvironmentScore != 0 && score != 0 && score % ChangeEnvironmentScore == 0)
        {
            EnvironmentIndex = (EnvironmentIndex + 1) % _listEnvironment.Count;
            PlayerController.IncreaseSpeed();
        }
        PlaceScenery(row.Position);
    }

    private void CreateCoinPath()
    {
        CoinPathNumber = Rng.Range(MinCoinPathNumber, MaxCoinPathNumber);
        PathChildIndex = Rng.Range(0, _firstPathPack.Children.Count);
        (IsCreatingCoinPath, BareRows) = (true, 1);
    }

    private void CreateItem(Node tile, HoverItemType kind, float frequency)
    {
        if (Rng.Value > frequency)
            return;
        var item = GetObject(_items[kind]);
        item.Position = new(tile.Position.X + PathSize.X / 2, PlayerController.Node.Position.Y, tile.Position.Z);
    }

    private IEnumerable<Wait> CheckAndLerpSkyboxColor()
    {
        while (GameState != GameState.Playing)
            yield return Wait.Frame;
        while (GameState == GameState.Playing)
        {
            var seconds = Rng.Range(MinSkyColorLerpTime, MaxSkyColorLerpTime);
            var start = SkyColors[CurrentSkyColorIndex];
            CurrentSkyColorIndex = (CurrentSkyColorIndex + 1) % SkyColors.Count;
            var end = SkyColors[CurrentSkyColorIndex];
            for (var t = 0f; t < seconds; )
            {
                t += Time.DeltaTime;
                ShowSky(Color.Lerp(start, end, Maths.Clamp01(t / seconds)));
                yield return Wait.Frame;
            }
        }
    }

    private void ShowSky(Color colour)
    {
        SkyColor = colour;
        var light = Lighting.Current;
        light.Sky = new(colour.Darker(0.15f), colour.Lighter(0.55f));
        if (light.Fog is { } fog)
            light.Fog = fog with { Color = colour.Lighter(0.55f) };
    }

    private IEnumerable<Wait> Exploding(
        Pool<Node> pool,
        Vector3 position,
        bool isItemExplodeParticle,
        bool isPlayerDie,
        float delay
    )
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        var effect = Take(pool);
        effect.Position = position;
        var emitter = effect.Get<ParticleEmitter>()!;
        // An item's burst travels along with the camera, as if the ship carried it.
        if (isItemExplodeParticle)
            effect.SetParent(_camera.Node);
        if (isPlayerDie)
            emitter.Palette = PlayerController.ExplosionColours;
        emitter.Clear();
        emitter.Play();
        if (!isItemExplodeParticle)
            _shop.Sounds.PlaySound(_templates.ObjectExplore);
        yield return Wait.Seconds(emitter.Lifetime.Max);
        effect.SetParent(Node, keepWorldPose: false);
        effect.Active = false;
    }
}
