/*
 * Runs one stage from countdown to game over. OnStart applies gravity, gathers the floor blocks
 * and books the first bubble; OnUpdate counts down the delay, then handles aim, shots and pause,
 * or only the restart and menu buttons once the game is over. Bubbles report back: Split calls
 * ChangeScore and CheckBubbles, and a bubble below FallArea calls GameOver. Time.Scale and
 * Physics2D.Gravity outlast the scene, so Restart and MainMenu put back the first and OnDestroy
 * the second.
 */
namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// The rules of play: the stage's gravity, a bigger bubble each time the field is clear with the floor restored, the
/// aim by pointer or keys, shots, pause, the score of hits, and the shell's over panel at the first fall.
/// </summary>
public sealed class PopSplitGameController(GameOverPanel results, Node spawn, Node fallLine) : Component
{
    public const string MainMenuLevelName = PopSplit.StartMenuScene;
    /// <summary>
    /// Later than the 1 second StartDelay, after which the first bubble appears; a check before
    /// that would find the field empty and raise the level too early.
    /// </summary>
    private const float FirstCheck = 3;
    private const float CheckEvery = 1;
    private const float RestingGravity = -9.8f;

    /// <summary>The vertical gravity of play, set by the stage selector.</summary>
    public static float Gravity
    {
        get => PopSplitPlayState.Current.Gravity;
        set => PopSplitPlayState.Current.Gravity = value;
    }

    /// <summary>The scene being played: set by the stage selector, and replaced by the active scene's name at start.</summary>
    public static string SceneName
    {
        get => PopSplitPlayState.Current.SceneName;
        set => PopSplitPlayState.Current.SceneName = value;
    }

    public GameOverPanel Results => results;
    public PopSplitBubbleTemplate? Bubble { get; init; }
    public Node SpawnArea => spawn;
    public Node FallArea => fallLine;
    public PopSplitBlock[] Blocks { get; private set; } = [];

    /// <summary>The crosshair for keys and pad; a desktop keeps it, where a phone would drop it.</summary>
    public Node? Crosshair { get; init; }
    public float CrosshairSpeed { get; init; } = 15;
    /// <summary>
    /// True while the aim follows the pointer; key or pad axes turn it off, and pointer movement, a
    /// press or a touch turns it on again.
    /// </summary>
    public bool UsingMouse { get; private set; }
    public Vector3 AimPosition { get; private set; }
    public float BubbleSize { get; private set; }
    public float BubbleSizeIncrease { get; init; } = 0.1f;
    /// <summary>
    /// Seconds left of the countdown; while it is above 0, aiming, shots and pausing are refused.
    /// </summary>
    public float StartDelay { get; private set; } = 1;
    public Func<Node>? ReadyGoEffect { get; init; }
    public string ShootButton { get; init; } = "Fire1";
    public Func<Vector2, Node>? ShotObject { get; init; }
    public int Score { get; private set; }
    public StatBox? ScoreText { get; init; }
    public float HighScore { get; private set; }
    public float ScoreMultiplier { get; private set; } = 1;
    public Node? GameCanvas { get; init; }
    public Node? PauseCanvas { get; init; }
    public bool IsGameOver { get; private set; }
    public AudioClip? SoundLevelUp { get; init; }
    public AudioClip? SoundGameOver { get; init; }
    public SoundSource? SoundSource { get; init; }
    public string ConfirmButton { get; init; } = "Submit";
    public string PauseButton { get; init; } = "Cancel";
    public bool IsPaused { get; private set; }
    public int Index { get; private set; }

    /// <summary>The level under way: 1 for the first bubble.</summary>
    public int Level { get; private set; }

    /// <summary>
    /// Called by the timer each second and by a bubble's Split. A bubble destroyed in this frame
    /// may still be found, so doomed ones are left out and the last pop raises the level at once.
    /// </summary>
    public void CheckBubbles()
    {
        if (IsGameOver || Scenes.FindAll<PopSplitBubble>().Any(one => !one.Node.IsDoomed))
            return;
        LevelUp();
    }

    /// <summary>The level step without the test for an empty field.</summary>
    public void LevelUp()
    {
        // The first bubble skips this step, as OnStart books UpdateLevel directly: with a
        // Bubble.Scale of 1 and the default increase, the factors run 1, 1.1, 1.2.
        BubbleSize += BubbleSizeIncrease;
        UpdateLevel();
        LevelUpEffect();
    }

    public void UpdateLevel()
    {
        if (Bubble is not null && !IsGameOver)
        {
            var node = Node.Build(Bubble.Make);
            node.Position = SpawnArea.Position2D.WithZ(0);
            node.LocalScale *= BubbleSize;
            var made = node.Get<PopSplitBubble>()!;
            // Sideways only, between -5 and 5 at the bubble's default BounceRight; gravity does
            // the rest.
            node.Get<Body2D>()!.Velocity = new(Rng.Range(-made.BounceRight, made.BounceRight), 0);
            Level++;
        }
        // Runs even when no bubble was made. Broken blocks are only inactive, and the array filled
        // in OnStart still holds them, so the floor comes back whole.
        foreach (var block in Blocks)
            block.Node.Active = true;
    }

    public void LevelUpEffect()
    {
        if (SoundSource is null || SoundLevelUp is null)
            return;
        SoundSource.Pitch = 1;
        SoundSource.PlayOnce(SoundLevelUp);
    }

    public void ChangeScore(int changeValue)
    {
        Score += changeValue;
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (ScoreText is null)
            return;
        ScoreText.Show(Score);
        ScoreText.Punch();
    }

    /// <summary>Kept for the caller; nothing reads it.</summary>
    public void SetScoreMultiplier(int setValue) => ScoreMultiplier = setValue;

    public void Shoot()
    {
        // A DeltaTime of 0 means time is stopped, so a paused game takes no shot.
        if (StartDelay > 0 || ShotObject is null || Time.DeltaTime <= 0)
            return;
        var touches = Input.Touches;
        if (touches.IsEmpty)
        {
            if (UsingMouse)
                AimPosition = PointerInWorld();
            Node.Build(() => ShotObject(AimPosition.XY));
        }
        else
        {
            for (Index = 0; Index < touches.Length; Index++)
            {
                // Aim can call this in each frame a finger is down; only a touch that began in
                // this frame fires, so holding gives one shot and two fingers landing together
                // give two.
                if (touches[Index].Phase != TouchPhase.Began)
                    continue;
                AimPosition = Camera.Main.ScreenToWorld(touches[Index].Position).WithZ(0);
                Node.Build(() => ShotObject(AimPosition.XY));
            }
        }
        Crosshair?.Get<Animator>()?.Restart(PopSplitArt.CrosshairShoot);
    }

    /// <summary>Only the first fall ends the game.</summary>
    public void GameOver()
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        UnRanking();
    }

    public void UnRanking() => results.OpenOverPanel(Score, false, GameOverPanel.Outcome.PassLevel);

    public void Pause(bool showMenu)
    {
        if (StartDelay > 0)
            return;
        IsPaused = true;
        Time.Scale = 0;
        // Without the menu, time stops but the canvases stay as they are.
        if (!showMenu)
            return;
        if (PauseCanvas is not null)
            PauseCanvas.Active = true;
        if (GameCanvas is not null)
            GameCanvas.Active = false;
    }

    public void Unpause()
    {
        IsPaused = false;
        Time.Scale = 1;
        if (PauseCanvas is not null)
            PauseCanvas.Active = false;
        if (GameCanvas is not null)
            GameCanvas.Active = true;
    }

    /// <summary>Time runs again first, or the scene would open frozen.</summary>
    public void Restart()
    {
        Time.Scale = 1;
        GameScenes.Restart();
    }

    public void MainMenu()
    {
        Time.Scale = 1;
        GameScenes.Load(MainMenuLevelName);
    }

    protected override void OnCreate()
    {
        if (PauseCanvas is not null)
            PauseCanvas.Active = true;
        Every(CheckEvery, CheckBubbles, firstAfter: FirstCheck);
    }

    protected override void OnStart()
    {
        Physics2D.Gravity = new(0, Gravity);
        UpdateScore();
        if (PauseCanvas is not null)
            PauseCanvas.Active = false;
        // Comes before the best score is read, because the key is built from it:
        // PopSplit_StageBestScore for the stage scene.
        SceneName = GameScenes.Name;
        HighScore = Prefs.GetInt(SceneName + "BestScore");
        results.OnContinueGame += () => GameScenes.Load(PopSplit.StageSelectorScene);
        Blocks = [.. Scenes.FindAll<PopSplitBlock>()];
        // Must be set before the booked UpdateLevel runs, which multiplies the new bubble's scale
        // by it; at 0 the bubble would have no size.
        if (Bubble is not null)
            BubbleSize = Bubble.Scale;
        // Waits the same second that OnUpdate counts down, so the bubble arrives as the controls
        // open.
        After(StartDelay, UpdateLevel);
        if (ReadyGoEffect is not null)
            Node.Build(ReadyGoEffect);
    }

    protected override void OnDestroy() => Physics2D.Gravity = new(0, RestingGravity);

    protected override void OnUpdate()
    {
        if (StartDelay > 0)
        {
            StartDelay -= Time.DeltaTime;
            return;
        }
        if (IsGameOver)
        {
            if (Input.ButtonDown(ConfirmButton))
                GameScenes.Restart();
            else if (Input.ButtonDown(PauseButton))
                MainMenu();
            return;
        }
        // A paused game skips aiming, and with it shooting, but still reads the pause button
        // below, which is how a key press resumes it.
        if (!IsPaused)
            Aim();
        if (Input.ButtonDown(PauseButton))
        {
            if (IsPaused)
                Unpause();
            else
                Pause(true);
        }
    }

    private void Aim()
    {
        if (Input.Axis("Mouse X") != 0 || Input.Axis("Mouse Y") != 0 || Input.PointerDown || !Input.Touches.IsEmpty)
        {
            UsingMouse = true;
            AimPosition = PointerInWorld();
        }
        else if (UsingMouse)
            AimPosition = PointerInWorld();
        var axes = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (axes != Vector2.Zero)
            UsingMouse = false;
        var camera = Camera.Main;
        // The screen's corners in world units bound the aim, so keys can't push the crosshair out
        // of view. At the default speed a full axis moves it 0.3 units in a 0.02 second frame.
        var (lowLeft, topRight) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Display.Size));
        var aim = AimPosition.XY + axes * CrosshairSpeed * Time.DeltaTime;
        AimPosition = new Vector3(
            Math.Clamp(aim.X, lowLeft.X, topRight.X),
            Math.Clamp(aim.Y, lowLeft.Y, topRight.Y),
            0
        );
        if (Crosshair is not null)
            Crosshair.Position = AimPosition;
        // A press over the interface belongs to it. Touches are passed on in each frame, as Shoot
        // itself picks out the new ones.
        if (!Pointer.IsOverUi && (Input.ButtonDown(ShootButton) || !Input.Touches.IsEmpty))
            Shoot();
    }

    private static Vector3 PointerInWorld() => Camera.Main.ScreenToWorld(Input.PointerPosition).WithZ(0);
}
