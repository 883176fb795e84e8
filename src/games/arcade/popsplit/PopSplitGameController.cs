namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// The rules of play: the stage's gravity, a bigger bubble each time the field is clear with the floor restored, the
/// aim by pointer or keys, shots, pause, the score of hits, and the shell's over panel at the first fall.
/// </summary>
public sealed class PopSplitGameController(GameOverPanel settlement, Node spawn, Node fallLine) : Component
{
    public const string MainMenuLevelName = PopSplit.StartMenuScene;
    private const float FirstCheck = 3;
    private const float CheckEvery = 1;
    private const float RestingGravity = -9.8f;

    /// <summary>The vertical gravity of play, set by the stage selector.</summary>
    public static float gravity
    {
        get => PopSplitPlayState.Current.Gravity;
        set => PopSplitPlayState.Current.Gravity = value;
    }

    /// <summary>The scene being played: set by the stage selector, and replaced by the active scene's name at start.</summary>
    public static string sceneName
    {
        get => PopSplitPlayState.Current.SceneName;
        set => PopSplitPlayState.Current.SceneName = value;
    }

    public GameOverPanel Settlement => settlement;
    public PopSplitBubbleTemplate? bubble { get; init; }
    public Node spawnArea => spawn;
    public Node fallArea => fallLine;
    public PopSplitBlock[] blocks { get; private set; } = [];

    /// <summary>The crosshair for keys and pad; a desktop keeps it, where a phone would drop it.</summary>
    public Node? Crosshair { get; init; }
    public float CrosshairSpeed { get; init; } = 15;
    public bool usingMouse { get; private set; }
    public Vector3 aimPosition { get; private set; }
    public float bubbleSize { get; private set; }
    public float bubbleSizeIncrease { get; init; } = 0.1f;
    public float startDelay { get; private set; } = 1;
    public Func<Node>? readyGoEffect { get; init; }
    public string shootButton { get; init; } = "Fire1";
    public Func<Vector2, Node>? shotObject { get; init; }
    public int score { get; private set; }
    public StatBox? scoreText { get; init; }
    public float highScore { get; private set; }
    public float scoreMultiplier { get; private set; } = 1;
    public Node? gameCanvas { get; init; }
    public Node? pauseCanvas { get; init; }
    public bool isGameOver { get; private set; }
    public AudioClip? soundLevelUp { get; init; }
    public AudioClip? soundGameOver { get; init; }
    public SoundSource? soundSource { get; init; }
    public string confirmButton { get; init; } = "Submit";
    public string pauseButton { get; init; } = "Cancel";
    public bool isPaused { get; private set; }
    public int index { get; private set; }

    /// <summary>The level under way: 1 for the first bubble.</summary>
    public int Level { get; private set; }

    public void CheckBubbles()
    {
        if (isGameOver || Scenes.FindAll<PopSplitBubble>().Any(one => !one.Node.IsDoomed))
            return;
        LevelUp();
    }

    /// <summary>The level step without the test for an empty field.</summary>
    public void LevelUp()
    {
        bubbleSize += bubbleSizeIncrease;
        UpdateLevel();
        LevelUpEffect();
    }

    public void UpdateLevel()
    {
        if (bubble is not null && !isGameOver)
        {
            var node = Node.Build(bubble.Make);
            node.Position = spawnArea.Position2D.WithZ(0);
            node.LocalScale *= bubbleSize;
            var made = node.Get<PopSplitBubble>()!;
            node.Get<Body2D>()!.Velocity = new(Rng.Range(-made.bounceRight, made.bounceRight), 0);
            Level++;
        }
        foreach (var block in blocks)
            block.Node.Active = true;
    }

    public void LevelUpEffect()
    {
        if (soundSource is null || soundLevelUp is null)
            return;
        soundSource.Pitch = 1;
        soundSource.PlayOnce(soundLevelUp);
    }

    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (scoreText is null)
            return;
        scoreText.Show(score);
        scoreText.Punch();
    }

    /// <summary>Kept for the caller; nothing reads it.</summary>
    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void Shoot()
    {
        if (startDelay > 0 || shotObject is null || Time.DeltaTime <= 0)
            return;
        var touches = Input.Touches;
        if (touches.IsEmpty)
        {
            if (usingMouse)
                aimPosition = PointerInWorld();
            Node.Build(() => shotObject(aimPosition.XY));
        }
        else
        {
            for (index = 0; index < touches.Length; index++)
            {
                if (touches[index].Phase != TouchPhase.Began)
                    continue;
                aimPosition = Camera.Main.ScreenToWorld(touches[index].Position).WithZ(0);
                Node.Build(() => shotObject(aimPosition.XY));
            }
        }
        Crosshair?.Get<Animator>()?.Restart(PopSplitArt.CrosshairShoot);
    }

    /// <summary>Only the first fall ends the game.</summary>
    public void GameOver()
    {
        if (isGameOver)
            return;
        isGameOver = true;
        UnRanking();
    }

    public void UnRanking() => settlement.OpenOverPanel(score, false, GameOverPanel.GameType.PassLevel);

    public void Pause(bool showMenu)
    {
        if (startDelay > 0)
            return;
        isPaused = true;
        Time.Scale = 0;
        if (!showMenu)
            return;
        if (pauseCanvas is not null)
            pauseCanvas.Active = true;
        if (gameCanvas is not null)
            gameCanvas.Active = false;
    }

    public void Unpause()
    {
        isPaused = false;
        Time.Scale = 1;
        if (pauseCanvas is not null)
            pauseCanvas.Active = false;
        if (gameCanvas is not null)
            gameCanvas.Active = true;
    }

    /// <summary>Time runs again first, or the scene would open frozen.</summary>
    public void Restart()
    {
        Time.Scale = 1;
        UtilityTool.ScenesUtility.LoadLocalScene();
    }

    public void MainMenu()
    {
        Time.Scale = 1;
        UtilityTool.ScenesUtility.LoadScene(MainMenuLevelName);
    }

    protected override void OnCreate()
    {
        if (pauseCanvas is not null)
            pauseCanvas.Active = true;
        Every(CheckEvery, CheckBubbles, firstAfter: FirstCheck);
    }

    protected override void OnStart()
    {
        Physics2D.Gravity = new(0, gravity);
        UpdateScore();
        if (pauseCanvas is not null)
            pauseCanvas.Active = false;
        sceneName = UtilityTool.ScenesUtility.GetActiveScene;
        highScore = Prefs.GetInt(sceneName + "BestScore");
        settlement.OnContinueGame += () => UtilityTool.ScenesUtility.LoadScene(PopSplit.StageSelectorScene);
        blocks = [.. Scenes.FindAll<PopSplitBlock>()];
        if (bubble is not null)
            bubbleSize = bubble.Scale;
        After(startDelay, UpdateLevel);
        if (readyGoEffect is not null)
            Node.Build(readyGoEffect);
    }

    protected override void OnDestroy() => Physics2D.Gravity = new(0, RestingGravity);

    protected override void OnUpdate()
    {
        if (startDelay > 0)
        {
            startDelay -= Time.DeltaTime;
            return;
        }
        if (isGameOver)
        {
            if (Input.ButtonDown(confirmButton))
                UtilityTool.ScenesUtility.LoadLocalScene();
            else if (Input.ButtonDown(pauseButton))
                MainMenu();
            return;
        }
        if (!isPaused)
            Aim();
        if (Input.ButtonDown(pauseButton))
        {
            if (isPaused)
                Unpause();
            else
                Pause(true);
        }
    }

    private void Aim()
    {
        if (Input.Axis("Mouse X") != 0 || Input.Axis("Mouse Y") != 0 || Input.PointerDown || !Input.Touches.IsEmpty)
        {
            usingMouse = true;
            aimPosition = PointerInWorld();
        }
        else if (usingMouse)
            aimPosition = PointerInWorld();
        var axes = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (axes != Vector2.Zero)
            usingMouse = false;
        var camera = Camera.Main;
        var (lowLeft, topRight) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Display.Size));
        var aim = aimPosition.XY + axes * CrosshairSpeed * Time.DeltaTime;
        aimPosition = new Vector3(
            Math.Clamp(aim.X, lowLeft.X, topRight.X),
            Math.Clamp(aim.Y, lowLeft.Y, topRight.Y),
            0
        );
        if (Crosshair is not null)
            Crosshair.Position = aimPosition;
        if (!Pointer.IsOverUi && (Input.ButtonDown(shootButton) || !Input.Touches.IsEmpty))
            Shoot();
    }

    private static Vector3 PointerInWorld() => Camera.Main.ScreenToWorld(Input.PointerPosition).WithZ(0);
}
