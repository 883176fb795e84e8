using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// The missile dodger's run: its states, the timed launching of missiles from just outside the screen's corners, the
/// coins, shields and clouds placed ahead of the plane, the point a second, the blending sky, and the pools that all of
/// them come from.
/// </summary>
public sealed class MissileDodgeGameManager(ServicesManager services, Camera camera, MissileDodgeTemplates templates)
    : RunnerGameManager(MissileDodge.GameplayScene, GameState.GameOver)
{
    public int MaxActiveMissile { get; init; } = 5;
    public int MaxActiveCoins { get; init; } = 5;
    public int MaxActiveShields { get; init; } = 5;
    public int MaxActiveClouds { get; init; } = 5;
    public float CoinFrequency { get; init; } = 0.6f;
    public float ShieldFrequency { get; init; } = 0.2f;
    public float MinSpamMissileDelay { get; init; } = 0.5f;
    public float MaxSpamMissileDelay { get; init; } = 2;
    public int TimeToAddMissiles { get; init; } = 30;
    public float ColorLerpTime { get; init; } = 20;

    /// <summary>How far ahead of the plane pick-ups and clouds are placed: beyond the edge of the view.</summary>
    public const float AheadDistance = 15;
    public const float MusicStopDelay = 0.5f;
    private const int FrameRate = 60;
    private const float ItemInterval = 1.5f;
    private const float CloudInterval = 1;
    private const float ScoreInterval = 1;
    private const float ShortestDirection = 0.00001f;
    private const float OutsideLow = -0.1f;
    private const float OutsideHigh = 1.1f;

    private static readonly Vector2[] Corners =
    [
        new(OutsideLow, OutsideLow),
        new(OutsideLow, OutsideHigh),
        new(OutsideHigh, OutsideLow),
        new(OutsideHigh, OutsideHigh),
    ];

    private readonly KeyedPool<int, MissileController> _missiles = new(difficulty =>
        Made(templates.Missiles[difficulty]).Get<MissileController>()!
    );
    private readonly Pool<Node> _explosions = new(() => Made(templates.MissileExplosion));
    private readonly Pool<Node> _coins = new(() => Made(templates.Coin));
    private readonly Pool<Node> _shields = new(() => Made(templates.Shield));
    private readonly Pool<Node> _clouds = CloudPool(templates.Clouds);
    private readonly Vector2[] _positions = new Vector2[Corners.Length];

    /// <summary>
    /// The game's own generator for pick-ups and the sky, reseeded from the clock's milliseconds as each routine starts,
    /// so that no other draw of the app is disturbed.
    /// </summary>
    private RandomSource _random = new(0);

    public PlayerPlaneController? Player { get; set; }
    public ServicesManager Services => services;
    public IEnumerable<MissileController> Missiles => _missiles.Items;
    public IReadOnlyList<Node> Coins => _coins.Items;
    public IReadOnlyList<Node> Shields => _shields.Items;
    public IReadOnlyList<Node> Clouds => _clouds.Items;

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        services.ScoreManager.ResetCurrentScore();
        PrepareGame();
    }

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        foreach (var cloud in templates.FirstClouds)
            _clouds.Keep(cloud);
        // Once a game has ended, every later visit plays at once.
        if (GameCount > 0)
            PlayingGame();
    }

    public void PlayingGame()
    {
        GameState = GameState.Playing;
        Run(SpawnMissiles());
        Run(SpawnItems());
        Run(CountScore());
        Run(LerpBackgroundColor());
        Run(CreateClouds());
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        StopBackgroundMusic(MusicStopDelay);
        CountGame();
    }

    public void StopBackgroundMusic(float delay) => After(delay, () => services.SoundManager.StopMusic());

    public void LoadScene(string sceneName, float delay) => After(delay, () => GameScenes.Load(sceneName));

    /// <summary>A free missile of the difficulty, or a new one; none for a difficulty the game lacks.</summary>
    public Node? GetMissile(int difficultyIndex) =>
        difficultyIndex >= 0 && difficultyIndex < templates.Missiles.Count
            ? _missiles.Take(difficultyIndex).Node
            : null;

    public Node GetMissileExplosion() => _explosions.Take();

    public Node GetCoin() => _coins.Take();

    public Node GetShield() => _shields.Take();

    /// <summary>A cloud, still switched off; the caller switches it on.</summary>
    public Node GetCloud() => _clouds.Take();

    public int GetActiveCloudsNumber() => CountActive(_clouds.Items);

    /// <summary>Four points just outside the screen's corners, in the world.</summary>
    public IReadOnlyList<Vector2> ListPosition()
    {
        for (var i = 0; i < Corners.Length; i++)
            _positions[i] = camera.ViewportToWorld(Corners[i].WithZ(-camera.Node.Position.Z)).XY;
        return _positions;
    }

    public void PlayMissileExplosion(Vector2 position)
    {
        var explosion = GetMissileExplosion();
        explosion.Position = position.WithZ(0);
        explosion.Get<ExplosionController>()!.StartExplosion();
    }

    private IEnumerable<Wait> SpawnMissiles()
    {
        while (GameState == GameState.Playing)
        {
            yield return Wait.Seconds(Rng.Range(MinSpamMissileDelay, MaxSpamMissileDelay));
            if (CountActive(_missiles.Items.Select(missile => missile.Node)) < MaxActiveMissile)
            {
                var point = ListPosition()[Rng.Range(0, Corners.Length)];
                var kinds = Math.Min(
                    services.ScoreManager.CurrentScore / TimeToAddMissiles + 1,
                    templates.Missiles.Count
                );
                if (GetMissile(Rng.Range(0, kinds)) is { } missile)
                    missile.Position = point.WithZ(0);
            }
        }
    }

    private IEnumerable<Wait> SpawnItems()
    {
        _random = new(Time.Now.Millisecond);
        while (GameState == GameState.Playing)
        {
            if (_random.Value <= CoinFrequency)
            {
                if (CountActive(_coins.Items) < MaxActiveCoins)
                    PlaceAhead(GetCoin());
            }
            else if (_random.Value <= ShieldFrequency && CountActive(_shields.Items) < MaxActiveShields)
                PlaceAhead(GetShield());
            yield return Wait.Seconds(ItemInterval);
        }
    }

    private IEnumerable<Wait> CreateClouds()
    {
        while (GameState == GameState.Playing)
        {
            if (GetActiveCloudsNumber() < MaxActiveClouds)
            {
                var cloud = GetCloud();
                cloud.Active = true;
                PlaceAhead(cloud);
            }
            yield return Wait.Seconds(CloudInterval);
        }
    }

    private IEnumerable<Wait> CountScore()
    {
        if (GameState != GameState.Playing)
            yield break;
        do
        {
            yield return Wait.Seconds(ScoreInterval);
            // The second that was running when the game ended still counts.
            services.ScoreManager.AddCurrentScore(1);
        } while (GameState == GameState.Playing);
    }

    private IEnumerable<Wait> LerpBackgroundColor()
    {
        _random = new(Time.Now.Millisecond);
        var colours = templates.BackgroundColors;
        var index = _random.Range(0, colours.Count);
        while (GameState != GameState.GameOver)
        {
            var start = colours[index];
            index = (index + 1) % colours.Count;
            var end = colours[index];
            for (var t = 0f; t < ColorLerpTime; )
            {
                t += Time.DeltaTime;
                camera.Background = Color.Lerp(start, end, MathF.Min(1, t / ColorLerpTime));
                yield return Wait.Frame;
            }
        }
    }

    private void PlaceAhead(Node thing)
    {
        var plane = Player?.Node.Position2D ?? Vector2.Zero;
        var direction = Player?.FlyingDirection ?? Vector2.Up;
        var ahead = direction.Length() < ShortestDirection ? Vector2.Zero : Vector2.Normalize(direction);
        thing.Position = (plane + AheadDistance * ahead).WithZ(0);
    }

    private static Node Made(Func<Node> template)
    {
        var made = template();
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        return made;
    }

    /// <summary>New clouds take the templates in turn, while any free cloud is reused whatever its look.</summary>
    private static Pool<Node> CloudPool(IReadOnlyList<Func<Node>> templates)
    {
        var next = 0;
        return new(() =>
        {
            var made = Made(templates[next]);
            next = (next + 1) % templates.Count;
            return made;
        })
        {
            SwitchesOn = false,
        };
    }

    private static int CountActive(IEnumerable<Node> pool) => pool.Count(thing => thing.Active);
}
