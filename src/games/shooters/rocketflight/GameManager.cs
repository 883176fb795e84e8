namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The round: its start, the continue offer, the reset, and the field of obstacle groups around the camera.</summary>
internal sealed class GameManager(Managers managers) : Component
{
    public const string FieldTag = "EditorOnly";
    public const float GroupSpacing = 10;
    public const float GroupHalfHeight = 5;
    public const float ContinueSeconds = 3;
    public const float RecycleDistance = 20;

    private static readonly Vector2 NoGravity = Vector2.Zero;
    private static readonly Vector2 EarthGravity = new(0, -9.8f);

    public Node player { get; set; } = null!;
    public Node mainCam { get; set; } = null!;
    public FillBar shieldManager { get; set; } = null!;
    public FillBar powerManager { get; set; } = null!;
    public FillBar fuelManager { get; set; } = null!;

    public required Func<Node> planetPrefab { get; init; }
    public int numOfBigPlanets { get; init; }
    public float bigPlanetMaxSize { get; init; }
    public float bigPlanetMinSize { get; init; }
    public int numOfSmallPlanets { get; init; }
    public float smallPlanetMaxSize { get; init; }
    public float smallPlanetMinSize { get; init; }

    public required Func<Node> satellitePrefab { get; init; }
    public int numberOfSatellites { get; init; }
    public float satelliteSizeMax { get; init; }
    public float satelliteSizeMin { get; init; }

    public required IReadOnlyList<Func<Node>> coinPrefabs { get; init; }
    public int numberOfCoins { get; init; }

    public required Func<Node> fuelPrefab { get; init; }
    public int numberOfFuels { get; init; }
    public required Func<Node> powerPrefab { get; init; }
    public int numberOfPowers { get; init; }
    public required Func<Node> shieldPrefab { get; init; }
    public int numberOfShields { get; init; }

    public required IReadOnlyList<Func<Node>> enemyPrefab { get; init; }
    public int numberOfEnemies { get; init; } = 1;

    public required Func<Node> spaceShadowPrefab { get; init; }
    public int numberOfShadows { get; init; }
    public float shadowSizeMin { get; init; }
    public float shadowSizeMax { get; init; }

    public required Func<Node> groupParent { get; init; }

    /// <summary>The fill of the continue countdown.</summary>
    public required Image clockSand { get; init; }

    public required GameOverPanel settlement { get; init; }

    public Managers Managers => managers;

    private Node? group;
    private int mapWidth;

    private DisplayManager View => managers.View;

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
        group = NewGroup(yPosition);
        Run(MakeObstacle(spaceShadowPrefab, numberOfShadows, shadowSizeMin, shadowSizeMax, yPosition, false));
    }

    public void MakeNextObstacleGroup(float yPosition, bool enemiesEnabled)
    {
        group = NewGroup(yPosition);
        Run(MakeObstacle(planetPrefab, numOfBigPlanets, bigPlanetMinSize, bigPlanetMaxSize, yPosition, false));
        Run(MakeObstacle(planetPrefab, numOfSmallPlanets, smallPlanetMinSize, smallPlanetMaxSize, yPosition, false));
        Run(MakeObstacle(satellitePrefab, numberOfSatellites, satelliteSizeMin, satelliteSizeMax, yPosition, false));
        Run(MakeObstacle(coinPrefabs[Rng.Range(0, coinPrefabs.Count)], numberOfCoins, 1, 1, yPosition, false));
        Run(MakeObstacle(spaceShadowPrefab, numberOfShadows, shadowSizeMin, shadowSizeMax, yPosition, false));
        Run(MakeObstacle(powerPrefab, numberOfPowers, 1, 1, yPosition, false));
        Run(MakeObstacle(shieldPrefab, numberOfShields, 1, 1, yPosition, false));
        Run(MakeObstacle(fuelPrefab, numberOfFuels, 1, 1, yPosition, false));
        if (enemiesEnabled)
            Run(MakeObstacle(enemyPrefab[Rng.Range(0, enemyPrefab.Count)], numberOfEnemies, 1, 1, yPosition, true));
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
        var parent = group;
        for (var i = 0; i < number; i++)
        {
            if (enemy && managers.Pooler.enemyList.Count >= managers.Pooler.maxNumberOfEnemies)
                yield return Wait.Frame;
            var x = Rng.Range(View.DISPLAY_LEFT * mapWidth + 1, View.DISPLAY_RIGHT * mapWidth - 1);
            var y = Rng.Range(groupPos - GroupHalfHeight, groupPos + GroupHalfHeight);
            var made = Node.Build(() => template().At(x, y));
            var size = Rng.Range(minSize, maxSize);
            if (template == satellitePrefab || template == planetPrefab)
            {
                ScaleBy(made, size);
                if (template == satellitePrefab || maxSize < 1)
                    made.Tag = "Respawn";
            }
            else if (template == spaceShadowPrefab)
            {
                ScaleBy(made, size);
                if (Rng.Range(0, 2) == 0)
                    made.LocalScale = made.LocalScale with { X = -made.LocalScale.X };
            }
            else if (enemy)
                managers.Pooler.AddEnemy(made);
            if (!enemy && parent is { IsAlive: true })
                made.SetParent(parent);
        }
        yield return Wait.Frame;
    }

    public void NewGame(bool resetScore)
    {
        if (resetScore)
            managers.Score.ResetCurrentScore();
        else
            ContinueClicked();
        powerManager.ReduceFill(99);
        shieldManager.ReduceFill(99);
        fuelManager.ResetFill();
        var ui = managers.UI;
        ui.MenuMainChangeState(false);
        ui.GameplayUIChangeState(true);
        ui.playButton.Active = false;
        ui.MenuGameoverChangeState(false);
        ui.gameState = GameState.PLAYING;
        managers.Player.tutorial = false;
    }

    /// <summary>Builds the world again around the start point; the score stays.</summary>
    public void ContinueClicked()
    {
        StopRoutines();
        managers.Walls.ResetWalls();
        managers.Player.ResetPlayer();
        managers.CameraFollow.ResetCameraPosition();
        InitObstacles();
    }

    public void PreGameover()
    {
        ClearScene([FieldTag]);
        if (managers.Coins.coins < managers.Coins.continuePlayPrice)
        {
            NewScene();
            return;
        }
        var ui = managers.UI;
        ui.gameState = GameState.PREGAMEOVER;
        ui.MenuPreGameoverChangeState(true);
        ui.buttonContinue.Active = true;
        Run(CountBeforeClose(ContinueSeconds));
    }

    public IEnumerable<Wait> CountBeforeClose(float time)
    {
        clockSand.Fill = 1;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.DeltaTime)
        {
            clockSand.Fill = 1 - Maths.Clamp01(elapsed / time);
            yield return Wait.Frame;
        }
        NewScene();
    }

    public void NewScene()
    {
        Log.Info("游戏结束");
        StopRoutines();
        ResetScene();
    }

    public void ResetScene()
    {
        // The field of the round that ends goes first, so that the new one does not lie over it.
        ClearScene([FieldTag]);
        managers.Walls.ResetWalls();
        managers.Player.ResetPlayer();
        managers.CameraFollow.ResetCameraPosition();
        InitObstacles();
        var ui = managers.UI;
        ui.playButton.Active = true;
        if (managers.Score.currentScore > managers.Score.bestScore)
            managers.Sound.PlayEffects(AudioManager.highScore);
        ui.GameplayUIChangeState(false);
        ui.MenuGameoverChangeState(true);
        ui.MenuMainChangeState(true);
        ui.startMenu.Active = false;
        ui.MenuPreGameoverChangeState(false);
        managers.Score.UpdateScoreTexts();
        ui.gameState = GameState.MENU;
    }

    public void ClearScene(string[] objectTags)
    {
        foreach (var tag in objectTags)
            FindAndDestroyAllObjectsWithTag(tag);
        foreach (var enemy in Scenes.FindAll<EnemyShip>().ToList())
            enemy.Node.Destroy();
        managers.Pooler.enemyList.Clear();
    }

    public static void FindAndDestroyAllObjectsWithTag(string objectTag)
    {
        foreach (var node in Scenes.FindTagged(objectTag).ToList())
            node.Destroy();
    }

    public void SettlementPanel() =>
        settlement.OpenOverPanel(managers.Score.currentScore, false, GameOverPanel.GameType.Persevering);

    protected override void OnStart()
    {
        Physics2D.Gravity = NoGravity;
        mapWidth = 3;
        InitObstacles();
    }

    protected override void OnDestroy() => Physics2D.Gravity = EarthGravity;

    private Node NewGroup(float y) => Node.Build(() => groupParent().At(0, y));

    private static void ScaleBy(Node node, float size)
    {
        var scale = node.LocalScale;
        node.LocalScale = new(scale.X * size, scale.Y * size, 0);
    }
}
