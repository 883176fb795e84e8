using System.Globalization;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>
/// The arena's rules: it steers the character toward the finger or the keys, makes items and enemies at a steady pace,
/// counts the score through the levels, runs the power-ups, and pauses, ends and restarts the game.
/// </summary>
public sealed partial class CoinFieldGameController : Component, IMessageReceiver
{
    public const string Tag = "GameController";
    public const string HighScoreSuffix = "HighScore";
    public const float GameOverDelayOnDeath = 1.5f;

    /// <summary>How far ahead of the character a held key puts the target.</summary>
    private const float KeyStep = 0.2f;
    private const float ScoreCountRate = 10;

    private readonly Func<Node>? _playerTemplate;

    public CoinFieldGameController(
        Func<Node>? playerTemplate,
        IReadOnlyList<CoinFieldLevel> levels,
        IReadOnlyList<CoinFieldSpawn> items,
        IReadOnlyList<CoinFieldSpawn> enemies,
        IReadOnlyList<CoinFieldPowerup> powerups
    )
    {
        _playerTemplate = playerTemplate;
        this.levels = [.. levels];
        this.items = [.. items];
        this.enemies = [.. enemies];
        this.powerups = [.. powerups];
        Operations = new MessageTable()
            .OnWhole("ChangeScore", ChangeScore)
            .OnWhole("SetScoreMultiplier", SetScoreMultiplier)
            .OnReal("SetSpeedMultiplier", SetSpeedMultiplier)
            .OnReal("RescalePlayer", RescalePlayer)
            .On("ToggleImmortal", ToggleImmortal)
            .On("ToggleKiller", ToggleKiller)
            .OnReal("SetGiant", SetGiant)
            .On("LevelUp", LevelUp)
            .OnWhole("ActivatePowerup", index => ActivatePowerup(index))
            .OnReal("GameOver", delay => GameOver(delay))
            .OnWhole("Pause", showMenu => Pause(showMenu != 0))
            .On("Unpause", Unpause)
            .On("Restart", Restart);
    }

    public MessageTable Operations { get; }

    /// <summary>Kept from the designer's view; no rule reads them.</summary>
    public float topLimit { get; set; } = 6;
    public float bottomLimit { get; set; } = -3;
    public float sideMargin { get; set; } = 0.5f;

    public CoinFieldArea gameAreaLimits { get; set; } = CoinFieldArea.Default;
    public Vector3 targetPosition { get; set; }
    public Plane groundPlane { get; set; } = new(Vector3.UnitY, 0);
    public bool usingMouse { get; set; }

    /// <summary>The character, once it has been made from the template.</summary>
    public Node? playerObject { get; private set; }

    public Node? startPosition { get; init; }
    public List<CoinFieldLevel> levels { get; }
    public int currentLevel { get; private set; }
    public bool isEndless { get; set; } = true;
    public string levelNamePrefix { get; init; } = "关卡 ";
    public int enemyCount { get; private set; }
    public int enemyLimit { get; private set; } = 3;
    public List<CoinFieldSpawn> enemies { get; }
    public List<Func<Node>> enemyList { get; } = [];
    public float enemyDelay { get; init; } = 1;
    public float enemyDelayCount { get; private set; }
    public List<CoinFieldSpawn> items { get; }
    public List<Func<Node>> itemsList { get; } = [];
    public float itemDelay { get; init; } = 1;
    public float itemDelayCount { get; private set; }
    public List<CoinFieldPowerup> powerups { get; }
    public float score { get; private set; }
    public float scoreCount { get; private set; }
    public Label? scoreText { get; init; }
    public float highScore { get; private set; }
    public float scoreMultiplier { get; private set; } = 1;
    public Func<Node>? readyGoEffect { get; init; }
    public float startDelay { get; private set; } = 1;
    public bool isGameOver { get; private set; }
    public string confirmButton { get; init; } = "Submit";
    public string pauseButton { get; init; } = "Cancel";
    public bool isPaused { get; private set; }
    public Node? gameCanvas { get; init; }

    /// <summary>A filled image with a child "Text" for the level number.</summary>
    public Image? progressCanvas { get; init; }
    public Node? pauseCanvas { get; init; }
    public Node? gameOverCanvas { get; init; }
    public Node? levelUpCanvas { get; init; }
    public AudioClip? soundLevelUp { get; init; }
    public AudioClip? soundGameOver { get; init; }
    public string soundSourceTag { get; init; } = Tag;
    public SoundSource? soundSource { get; private set; }

    public static string HighScoreKey => Scenes.Active.Name + HighScoreSuffix;

    /// <summary>The start delay is over and neither the pause nor the end has come.</summary>
    public bool IsPlaying => startDelay <= 0 && !isGameOver && !isPaused;

    protected override void OnCreate()
    {
        if (pauseCanvas is not null)
            pauseCanvas.Active = true;
        if (_playerTemplate is not null)
        {
            var player = Node.Build(_playerTemplate);
            if (startPosition is not null)
                (player.Position, player.Rotation) = (startPosition.Position, startPosition.Rotation);
            playerObject = player;
        }
        targetPosition = startPosition?.Position ?? Vector3.Zero;
        SendToPlayer("SetTargetPosition", targetPosition);
    }

    protected override void OnStart()
    {
        UpdateScore();
        if (gameOverCanvas is not null)
            gameOverCanvas.Active = false;
        if (pauseCanvas is not null)
            pauseCanvas.Active = false;
        highScore = Prefs.GetFloat(HighScoreKey);
        FillWeighted(itemsList, items);
        FillWeighted(enemyList, enemies);
        foreach (var powerup in powerups)
        {
            (powerup.durationMax, powerup.duration) = (powerup.duration, 0);
            if (powerup.icon is not null)
                powerup.icon.Node.Active = false;
        }
        soundSource = Scenes.FindTagged(soundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        UpdateLevel();
        if (readyGoEffect is not null)
            Node.Build(readyGoEffect);
    }

    protected override void OnUpdate()
    {
        if (score > scoreCount)
        {
            scoreCount += (score - scoreCount) * Maths.Clamp01(Time.DeltaTime * ScoreCountRate);
            UpdateScore();
        }
        if (startDelay > 0)
        {
            startDelay -= Time.DeltaTime;
            return;
        }
        if (isGameOver)
        {
            if (Input.ButtonDown(confirmButton))
                Restart();
            return;
        }
        if (Input.ButtonDown(pauseButton))
        {
            if (isPaused)
                Unpause();
            else
                Pause(true);
        }
        Steer();
        SendToPlayer("SetTargetPosition", targetPosition);
        Spawn();
    }

    private void Steer()
    {
        if (Input.Axis("Mouse X") != 0 || Input.Axis("Mouse Y") != 0 || Input.PointerDown || Input.Touches.Length > 0)
            usingMouse = true;
        var (horizontal, vertical) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (horizontal != 0 || vertical != 0)
            usingMouse = false;
        var target = targetPosition;
        if (!usingMouse)
        {
            if (playerObject is { IsAlive: true } player && !isPaused)
            {
                var at = player.Position;
                if (horizontal != 0)
                    target.X = at.X + MathF.Sign(horizontal) * KeyStep;
                if (vertical != 0)
                    target.Z = at.Z + MathF.Sign(vertical) * KeyStep;
            }
        }
        else if (Input.ButtonHeld("Fire1") && !Pointer.IsOverUi && Camera.MainOrNull is { } camera)
        {
            var normal = groundPlane.Normal;
            if (camera.ScreenToRay(Input.PointerPosition).HitPlane(normal * -groundPlane.D, normal) is { } hit)
                target = hit;
        }
        targetPosition = Held(target);
    }

    private Vector3 Held(Vector3 target)
    {
        var area = gameAreaLimits;
        if (target.X < area.leftX)
            target.X = area.leftX;
        if (target.Z < area.nearZ)
            target.Z = area.nearZ;
        if (target.X > area.rightX)
            target.X = area.rightX;
        if (target.Z > area.farZ)
            target.Z = area.farZ;
        return target;
    }

    private void Spawn()
    {
        if (itemDelayCount > 0)
            itemDelayCount -= Time.DeltaTime;
        else
        {
            itemDelayCount = itemDelay;
            SpawnObject(itemsList);
        }
        if (enemyCount >= enemyLimit)
            return;
        if (enemyDelayCount > 0)
            enemyDelayCount -= Time.DeltaTime;
        if (enemyDelayCount > 0)
            return;
        enemyDelayCount = enemyDelay;
        var enemy = SpawnObject(enemyList);
        Messages.Send(enemy, "SetGameAreaLimits", gameAreaLimits);
        enemyCount++;
    }

    /// <summary>Makes a random entry of a weighted list at a random point of the area; null for an empty list.</summary>
    public Node? SpawnObject(IReadOnlyList<Func<Node>> list)
    {
        if (list.Count == 0)
            return null;
        var made = Node.Build(list[Rng.Range(0, list.Count)]);
        made.Position = gameAreaLimits.RandomPoint();
        return made;
    }

    public void UpdateScore()
    {
        scoreText?.Text = MathF.Ceiling(scoreCount).ToString(CultureInfo.InvariantCulture);
        if (currentLevel < levels.Count - 1 && score >= levels[currentLevel].scoreToNextLevel)
            NextLevel();
        if (progressCanvas is not null && currentLevel < levels.Count)
        {
            var previous = currentLevel > 0 ? levels[currentLevel - 1].scoreToNextLevel : 0;
            progressCanvas.Fill = (scoreCount - previous) / (levels[currentLevel].scoreToNextLevel - previous);
        }
    }

    public void UpdateLevel()
    {
        progressCanvas
            ?.Node.Find("Text")
            ?.Get<Label>()
            ?.Text = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (currentLevel < levels.Count)
            enemyLimit = levels[currentLevel].enemyLimit;
    }

    public void LevelUpEffect()
    {
        if (levelUpCanvas is not null)
        {
            levelUpCanvas.Find("Text")?.Get<Label>()?.Text = levelNamePrefix + (currentLevel + 1);
            if (levelUpCanvas.Get<Animator>() is { } animation && animation.Has(CoinFieldScene.LevelUpClip))
                animation.Restart(CoinFieldScene.LevelUpClip);
        }
        PlayOnSource(soundLevelUp);
    }

    private void NextLevel()
    {
        currentLevel++;
        enemyDelayCount = enemyDelay;
        UpdateLevel();
        LevelUpEffect();
    }

    private void PlayOnSource(AudioClip? clip)
    {
        if (soundSource is null || clip is null)
            return;
        soundSource.Pitch = 1;
        soundSource.PlayOnce(clip);
    }

    private void SendToPlayer(string name, object? argument = null)
    {
        if (playerObject is { IsAlive: true } player)
            Messages.Send(player, name, argument);
    }

    private static void FillWeighted(List<Func<Node>> list, IEnumerable<CoinFieldSpawn> table)
    {
        list.Clear();
        foreach (var entry in table)
            for (var copy = 0; copy < entry.spawnChance; copy++)
                list.Add(entry.spawnObject);
    }

    /// <summary>Swaps each entry with a random one at or after it, and returns the list.</summary>
    public static List<T> Shuffle<T>(List<T> positions)
    {
        for (var index = 0; index < positions.Count; index++)
        {
            var other = Rng.Range(index, positions.Count);
            (positions[index], positions[other]) = (positions[other], positions[index]);
        }
        return positions;
    }
}
