/*
 * Runs the round and fills its field with bands of obstacles. OnStart builds the bands around the
 * start point, and NewGame then sets up the bars and the UI and starts play. When a round ends,
 * PreGameOver clears the field and either offers a continue under a countdown or goes straight to
 * NewScene, which stops the routines and rebuilds everything for the menu through ResetScene.
 * Bands are filled by MakeObstacle routines, which take their parent from the shared _group.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The round: its start, the continue offer, the reset, and the field of obstacle groups around the camera.</summary>
internal sealed class GameManager(Managers managers) : Component
{
    /// <summary>
    /// Twice GroupHalfHeight, so neighbouring bands meet without a gap or an overlap.
    /// </summary>
    public const float GroupSpacing = 10;
    public const float GroupHalfHeight = 5;
    public const float ContinueSeconds = 3;
    public const float RecycleDistance = 20;

    private static readonly Vector2 NoGravity = Vector2.Zero;
    private static readonly Vector2 EarthGravity = new(0, -9.8f);

    public Node Player { get; set; } = null!;
    public Node MainCam { get; set; } = null!;
    public FillBar ShieldManager { get; set; } = null!;
    public FillBar PowerManager { get; set; } = null!;
    public FillBar FuelManager { get; set; } = null!;

    public required Func<Node> PlanetPrefab { get; init; }
    public int NumberOfBigPlanets { get; init; }
    public float BigPlanetMaxSize { get; init; }
    public float BigPlanetMinSize { get; init; }
    public int NumberOfSmallPlanets { get; init; }
    public float SmallPlanetMaxSize { get; init; }
    public float SmallPlanetMinSize { get; init; }

    public required Func<Node> SatellitePrefab { get; init; }
    public int NumberOfSatellites { get; init; }
    public float SatelliteSizeMax { get; init; }
    public float SatelliteSizeMin { get; init; }

    public required IReadOnlyList<Func<Node>> CoinPrefabs { get; init; }
    public int NumberOfCoins { get; init; }

    public required Func<Node> FuelPrefab { get; init; }
    public int NumberOfFuels { get; init; }
    public required Func<Node> PowerPrefab { get; init; }
    public int NumberOfPowers { get; init; }
    public required Func<Node> ShieldPrefab { get; init; }
    public int NumberOfShields { get; init; }

    public required IReadOnlyList<Func<Node>> EnemyPrefab { get; init; }
    public int NumberOfEnemies { get; init; } = 1;

    public required Func<Node> SpaceShadowPrefab { get; init; }
    public int NumberOfShadows { get; init; }
    public float ShadowSizeMin { get; init; }
    public float ShadowSizeMax { get; init; }

    public required Func<Node> GroupParent { get; init; }

    /// <summary>The fill of the continue countdown.</summary>
    public required Image ClockSand { get; init; }

    public required GameOverPanel Results { get; init; }

    public Managers Managers => managers;

    private Node? _group;
    private int _mapWidth;

    private DisplayManager View => managers.View;

    /// <summary>
    /// Five bands centred on 0, 10, 20, -10 and -20 cover heights from -25 to 25. None of them
    /// holds enemies; those come only with later bands made with enemies enabled.
    /// </summary>
    public void InitObstacles()
    {
        MakeFirstObstacleGroup(0);
        MakeNextObstacleGroup(GroupSpacing, false);
        MakeNextObstacleGroup(2 * GroupSpacing, false);
        MakeNextObstacleGroup(-GroupSpacing, false);
        MakeNextObstacleGroup(-2 * GroupSpacing, false);
    }

    public void MakeFirstObstacleGroup(float yPosition)
    {
        _group = NewGroup(yPosition);
        // The band at the start point gets shadows only, which leaves the rocket's surroundings
        // free of planets, satellites and items.
        Run(MakeObstacle(SpaceShadowPrefab, NumberOfShadows, ShadowSizeMin, ShadowSizeMax, yPosition, false));
    }

    public void MakeNextObstacleGroup(float yPosition, bool enemiesEnabled)
    {
        _group = NewGroup(yPosition);
        Run(MakeObstacle(PlanetPrefab, NumberOfBigPlanets, BigPlanetMinSize, BigPlanetMaxSize, yPosition, false));
        Run(MakeObstacle(PlanetPrefab, NumberOfSmallPlanets, SmallPlanetMinSize, SmallPlanetMaxSize, yPosition, false));
        Run(MakeObstacle(SatellitePrefab, NumberOfSatellites, SatelliteSizeMin, SatelliteSizeMax, yPosition, false));
        // The template is drawn once for the band, so all the coins of a band come from the same
        // one.
        Run(MakeObstacle(CoinPrefabs[Rng.Range(0, CoinPrefabs.Count)], NumberOfCoins, 1, 1, yPosition, false));
        Run(MakeObstacle(SpaceShadowPrefab, NumberOfShadows, ShadowSizeMin, ShadowSizeMax, yPosition, false));
        Run(MakeObstacle(PowerPrefab, NumberOfPowers, 1, 1, yPosition, false));
        Run(MakeObstacle(ShieldPrefab, NumberOfShields, 1, 1, yPosition, false));
        Run(MakeObstacle(FuelPrefab, NumberOfFuels, 1, 1, yPosition, false));
        if (enemiesEnabled)
            Run(MakeObstacle(EnemyPrefab[Rng.Range(0, EnemyPrefab.Count)], NumberOfEnemies, 1, 1, yPosition, true));
    }

    /// <summary>Places copies of a template at random in the current group's band.</summary>
    public IEnumerable<Wait> MakeObstacle(
        Func<Node> template,
        int number,
        float minSize,
        float maxSize,
        float groupPos,
        bool enemy
    )
    {
        // An iterator's body runs only when it is stepped, so this reads _group at the first step,
        // which has to come before the next band replaces it. The local copy then holds through
        // later waits.
        var parent = _group;
        for (var i = 0; i < number; i++)
        {
            // A full roster delays the ship by one frame but does not cancel it: it is still
            // built, and AddEnemy leaves it off the list if there is still no room.
            if (enemy && managers.Roster.EnemyList.Count >= managers.Roster.MaxNumberOfEnemies)
                yield return Wait.Frame;
            // Spans _mapWidth screens less one unit at either side: with the view from -5 to 5 and
            // a width of 3, X runs from -14 to 14.
            var x = Rng.Range(View.DisplayLeft * _mapWidth + 1, View.DisplayRight * _mapWidth - 1);
            var y = Rng.Range(groupPos - GroupHalfHeight, groupPos + GroupHalfHeight);
            var made = Node.Build(() => template().At(x, y));
            var size = Rng.Range(minSize, maxSize);
            // The kind of obstacle is told by comparing the template with the prefab properties,
            // so callers must pass those delegates themselves and not a new lambda around them.
            if (template == SatellitePrefab || template == PlanetPrefab)
            {
                ScaleBy(made, size);
                // Each satellite can be smashed, but a planet only if its batch has a maximum size
                // below 1, so the size settings also decide this.
                if (template == SatellitePrefab || maxSize < 1)
                    made.Tag = RocketFlightTags.Smashable;
            }
            else if (template == SpaceShadowPrefab)
            {
                ScaleBy(made, size);
                if (Rng.Range(0, 2) == 0)
                    made.LocalScale = made.LocalScale with { X = -made.LocalScale.X };
            }
            else if (enemy)
                managers.Roster.AddEnemy(made);
            // Enemies stay outside the band, so they are not destroyed along with it and leave by
            // their own distance check or by ClearScene.
            if (!enemy && parent is { IsAlive: true })
                made.SetParent(parent);
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// With resetScore true, the field that OnStart or ResetScene has already built is played as it
    /// stands. With false, the round goes on after PreGameOver has cleared the field, so the world
    /// is built anew and the score kept.
    /// </summary>
    public void NewGame(bool resetScore)
    {
        if (resetScore)
            managers.Score.ResetCurrentScore();
        else
            ContinueClicked();
        // The argument is a percentage: even a full bar is left with only 0.01, while fuel starts
        // full.
        PowerManager.ReduceFill(99);
        ShieldManager.ReduceFill(99);
        FuelManager.ResetFill();
        var ui = managers.UI;
        ui.MenuMainChangeState(false);
        ui.GameplayUIChangeState(true);
        ui.PlayButton.Active = false;
        ui.MenuGameOverChangeState(false);
        ui.GameState = GameState.Playing;
        managers.Player.Tutorial = false;
    }

    /// <summary>Builds the world again around the start point; the score stays.</summary>
    public void ContinueClicked()
    {
        // Ends the continue countdown, which would otherwise run out and call NewScene in the
        // middle of play. It has to come before InitObstacles, or it would also stop the routines
        // that fill the new bands.
        StopRoutines();
        managers.Walls.ResetWalls();
        managers.Player.ResetPlayer();
        managers.CameraFollow.ResetCameraPosition();
        InitObstacles();
    }

    public void PreGameOver()
    {
        ClearScene([RocketFlightTags.Field]);
        // Too few coins means no offer: at a price of 10, a player with 9 goes straight to the
        // menu and one with 10 sees the countdown. Nothing is charged here.
        if (managers.Coins.Coins < managers.Coins.ContinuePlayPrice)
        {
            NewScene();
            return;
        }
        var ui = managers.UI;
        ui.GameState = GameState.PreGameOver;
        ui.MenuPreGameOverChangeState(true);
        ui.ButtonContinue.Active = true;
        Run(CountBeforeClose(ContinueSeconds));
    }

    public IEnumerable<Wait> CountBeforeClose(float time)
    {
        ClockSand.Fill = 1;
        // Halfway through the time the fill is 0.5. A time of 0 skips the loop, and with it the
        // division, and closes the offer at once.
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            ClockSand.Fill = 1 - Maths.Clamp01(elapsed / time);
            yield return Wait.Frame;
        }
        NewScene();
    }

    public void NewScene()
    {
        Log.Info("游戏结束");
        // This may be called from the countdown routine itself; the call to ResetScene still runs,
        // as it is part of the same step.
        StopRoutines();
        ResetScene();
    }

    public void ResetScene()
    {
        // The field of the round that ends goes first, so that the new one does not lie over it.
        ClearScene([RocketFlightTags.Field]);
        managers.Walls.ResetWalls();
        managers.Player.ResetPlayer();
        managers.CameraFollow.ResetCameraPosition();
        InitObstacles();
        var ui = managers.UI;
        ui.PlayButton.Active = true;
        if (managers.Score.CurrentScore > managers.Score.BestScore)
            managers.Sound.PlayEffects(AudioManager.HighScore);
        ui.GameplayUIChangeState(false);
        ui.MenuGameOverChangeState(true);
        ui.MenuMainChangeState(true);
        ui.StartMenu.Active = false;
        ui.MenuPreGameOverChangeState(false);
        managers.Score.UpdateScoreTexts();
        ui.GameState = GameState.Menu;
    }

    public void ClearScene(string[] objectTags)
    {
        foreach (var tag in objectTags)
            FindAndDestroyAllObjectsWithTag(tag);
        // Enemies hang under no band, so they are looked up by component. The list is copied first
        // so that destroying ships cannot disturb the search.
        foreach (var enemy in Scenes.FindAll<EnemyShip>().ToList())
            enemy.Node.Destroy();
        // Destroying the nodes directly bypasses RemoveEnemy, so the entries are dropped here;
        // left in, they would count against the cap in the next round.
        managers.Roster.EnemyList.Clear();
    }

    public static void FindAndDestroyAllObjectsWithTag(string objectTag)
    {
        foreach (var node in Scenes.FindTagged(objectTag).ToList())
            node.Destroy();
    }

    public void ShowResults() =>
        Results.OpenOverPanel(managers.Score.CurrentScore, false, GameOverPanel.Outcome.KeepGoing);

    protected override void OnStart()
    {
        Physics2D.Gravity = NoGravity;
        // Must be set before InitObstacles, because MakeObstacle multiplies the view's edges by
        // it.
        _mapWidth = 3;
        InitObstacles();
    }

    /// <summary>
    /// Gravity is shared by the whole engine, not owned by this scene, so it is put back when the
    /// scene's manager goes.
    /// </summary>
    protected override void OnDestroy() => Physics2D.Gravity = EarthGravity;

    private Node NewGroup(float y) => Node.Build(() => GroupParent().At(0, y));

    private static void ScaleBy(Node node, float size)
    {
        var scale = node.LocalScale;
        node.LocalScale = new(scale.X * size, scale.Y * size, 0);
    }
}
