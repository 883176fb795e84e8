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

    private readonly List<MissileController> _listMissilesControl = [];
    private readonly List<Node> _listMissileExplosion = [];
    private readonly List<Node> _listCoin = [];
    private readonly List<Node> _listShield = [];
    private readonly List<Node> _listClouds = [];
    private readonly Vector2[] _positions = new Vector2[Corners.Length];
    private int _cloudIndex;

    /// <summary>
    /// The game's own generator for pick-ups and the sky, reseeded from the clock's milliseconds as each routine starts,
    /// so that no other draw of the app is disturbed.
    /// </summary>
    private RandomSource _random = new(0);

    public PlayerPlaneController? Player { get; set; }
    public ServicesManager Services => services;
    public IReadOnlyList<MissileController> Missiles => _listMissilesControl;
    public IReadOnlyList<Node> Coins => _listCoin;
    public IReadOnlyList<Node> Shields => _listShield;
    public IReadOnlyList<Node> Clouds => _listClouds;

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        services.ScoreManager.ResetCurrentScore();
        PrepareGame();
    }

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        _listClouds.AddRange(templates.FirstClouds);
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

    public void LoadScene(string sceneName, float delay) =>
        After(delay, () => UtilityTool.SceneUtility.LoadScene(sceneName, false));

    public Node? GetMissile(int difficultyIndex)
    {
        foreach (var missile in _listMissilesControl)
            if (!missile.Node.Active && missile.DifficultyIndex == difficultyIndex)
            {
                missile.Node.Active = true;
                return missile.Node;
            }
        if (difficultyIndex < 0 || difficultyIndex >= templates.Missiles.Count)
            return null;
        var made = Node.Build(templates.Missiles[difficultyIndex]);
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        _listMissilesControl.Add(made.Get<MissileController>()!);
        return made;
    }

    public Node GetMissileExplosion() => Take(_listMissileExplosion, templates.MissileExplosion);

    public Node GetCoin() => Take(_listCoin, templates.Coin);

    public Node GetShield() => Take(_listShield, templates.Shield);

    /// <summary>A cloud, still switched off; the caller switches it on.</summary>
    public Node GetCloud()
    {
        foreach (var cloud in _listClouds)
            if (!cloud.Active)
                return cloud;
        var made = Node.Build(templates.Clouds[_cloudIndex]);
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        _listClouds.Add(made);
        made.Active = false;
        _cloudIndex = (_cloudIndex + 1) % templates.Clouds.Count;
        return made;
    }

    public int GetActiveCloudsNumber() => CountActive(_listClouds);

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
            if (CountActive(_listMissilesControl) < MaxActiveMissile)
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
                if (CountActive(_listCoin) < MaxActiveCoins)
                    PlaceAhead(GetCoin());
            }
            else if (_random.Value <= ShieldFrequency && CountActive(_listShield) < MaxActiveShields)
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

    private static Node Take(List<Node> pool, Func<Node> template)
    {
        foreach (var thing in pool)
            if (!thing.Active)
            {
                thing.Active = true;
                return thing;
            }
        var made = Node.Build(template);
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        pool.Add(made);
        return made;
    }

    private static int CountActive(List<Node> pool) => pool.Count(thing => thing.Active);

    private static int CountActive(List<MissileController> pool) => pool.Count(missile => missile.Node.Active);
}
