/*
 * Drives a game from OnUpdate through the shared ZevevadIzeveState, whose GameMode decides whether
 * maze pieces or enemy balls are placed. Each placing lowers a flag, and a timed routine raises it
 * again, which sets the pace. Other components can end the game by setting GameOver; the next
 * update here sees it, saves the score and opens the end panel once. Pausing is a flag in the same
 * state, and the paused seconds are taken off the level clock. Scores and the sound switch are
 * kept under keys that start with the look's word.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// Runs a game: places maze pieces or enemy balls at the far end on their clocks, raises the level every 25 s of play,
/// keeps the scores and the sound switch, and answers the pause, restart and menu controls.
/// </summary>
public sealed class ZevevadIzeveGameController(ZevevadIzeveGameController.Setup setup) : Component
{
    public const string GameModeKey = "ZevevadIzeveGameMode";
    public const string LastScoreSuffix = "LastScore";
    public const string BestScoreSuffix = "BestScore";
    public const string MusicSuffix = "Music";
    public const string BestPrefix = "历史最佳：";
    public const int EscapeMode = 0;
    public const int SurvivalMode = 1;
    public const int TopLevel = 10;
    public const float MoveSpeedStep = 0.6f;
    public const float CloneIntervalStep = 0.18f;
    public const float ShortestCloneInterval = 0.3f;
    public const float EnemyBallInterval = 0.35f;
    public const float RestartSeconds = 2;
    public const float StartZ = 7;
    public const float MazeSpread = 1;
    public const float EnemyBallSpread = 3.2f;
    public const float EnemyBallTurn = -180;
    public const float LeastSquash = -0.4f;
    public const float MostSquash = 0.1f;

    /// <summary>
    /// Enabling can happen more than once, so this keeps the mode and the ball's colour from being
    /// drawn again in mid-game.
    /// </summary>
    private bool _isFirstEnable = true;

    /// <summary>What the scene gives the controller.</summary>
    /// <param name="PausePlane">Null where the scene has no pause panel, as in a headset.</param>
    public sealed record Setup(
        IReadOnlyList<Func<Node>> Maze,
        IReadOnlyList<Func<Node>> EnemyBall,
        Dialog GameOverPlane,
        Dialog? PausePlane,
        Node Player,
        MeshRenderer PlayerLook,
        Label ScoreText,
        Label BestScoreText,
        Toggle ToggleMusic,
        SoundSource Source,
        AudioClip LevelAdvanceSfx,
        AudioClip GameoverSfx
    );

    /// <summary>The page shown.</summary>
    public enum Page
    {
        PLAY = 0,
        PAUSE = 1,
    }

    public float levelJump { get; init; } = 25;
    /// <summary>
    /// The play time at which the current level counts as begun; it moves in whole steps of
    /// levelJump.
    /// </summary>
    public float levelStartTime { get; private set; }
    public float levelPassedTime { get; private set; }
    public Vector3 startPoint { get; private set; }
    public bool gameOverFlag { get; private set; }
    /// <summary>
    /// True when the next piece may be placed: cloneMaze lowers it and reactiveMazeCreation raises
    /// it after its wait.
    /// </summary>
    public bool createMaze { get; private set; }
    public bool createEnemyBall { get; private set; }
    /// <summary>
    /// Set by a pause and used up by the next maze wait that starts, which then lasts twice as
    /// long.
    /// </summary>
    public bool PauseOnce { get; private set; }
    public Page currentPage { get; set; }
    public Toggle ToggleMusic => setup.ToggleMusic;

    /// <summary>The start of the scene's settings keys: its look's word.</summary>
    public static string Prefix => DodgeLook.Of(Scenes.Active.Name).Word;

    private static ZevevadIzeveState State => ZevevadIzeveState.Current;

    /// <summary>
    /// Puts the shared state back to its first values, so the level, speeds and pause time of an
    /// earlier game do not carry over. GameMode is chosen in OnEnable instead.
    /// </summary>
    protected override void OnCreate()
    {
        var state = State;
        state.IsPaused = false;
        PauseOnce = false;
        setup.PausePlane?.Close();
        setup.GameOverPlane.Close();
        createMaze = createEnemyBall = true;
        state.CurrentLevel = 1;
        levelPassedTime = levelStartTime = 0;
        state.GameOver = false;
        state.MoveSpeed = ZevevadIzeveState.FirstMoveSpeed;
        state.CloneInterval = ZevevadIzeveState.FirstCloneInterval;
        state.PauseTime = 0;
        gameOverFlag = false;
        SetAudio();
    }

    protected override void OnEnable()
    {
        if (!_isFirstEnable)
            return;
        _isFirstEnable = false;
        State.GameMode = GameFlow.IsHandsFree ? Rng.Range(0, 2) : Prefs.GetInt(GameModeKey);
        if (DodgeLook.IsRedGreen(Scenes.Active.Name))
            RandomColor();
    }

    protected override void OnUpdate()
    {
        var state = State;
        // Paused seconds gather here so that modifyLevelDifficulty can subtract them; without
        // this, a long pause would raise the level.
        if (state.IsPaused)
            state.PauseTime += Time.DeltaTime;
        // Runs ahead of the game-over return, so R still restarts from the end panel.
        Shortcuts();
        if (state.GameOver)
        {
            // GameOver stays set for the rest of the scene, so this latch keeps the sound, the
            // saving, the panel and the hands-free restart from being repeated every frame.
            if (!gameOverFlag)
            {
                gameOverFlag = true;
                playSfx(setup.GameoverSfx);
                processGameover();
            }
            return;
        }
        if (!state.IsPaused)
        {
            if (state.GameMode == SurvivalMode && createEnemyBall)
                cloneEnemyBall();
            else if (state.GameMode == EscapeMode && createMaze)
                cloneMaze();
        }
        modifyLevelDifficulty();
    }

    /// <summary>P or a released Escape pauses and resumes; R starts again.</summary>
    private void Shortcuts()
    {
        // The game takes the back key's press, so that the shell's quit panel stays away; it answers the release.
        Input.TakeBack();
        if (Input.KeyDown(Key.P) || Input.KeyUp(Key.Escape))
        {
            if (currentPage == Page.PAUSE)
                UnPauseGame();
            else if (currentPage == Page.PLAY)
                PauseGame();
            else
                currentPage = Page.PLAY;
        }
        if (Input.KeyDown(Key.R))
            ClickOnRestartButton();
    }

    public void modifyLevelDifficulty()
    {
        var state = State;
        levelPassedTime = Time.SinceSceneLoad - state.PauseTime;
        // The limit must be passed, not just met: level 2 comes after 25 s of play, level 3 after
        // 50 s and level 10 after 225 s, where the climb stops.
        if (levelPassedTime <= levelStartTime + levelJump || state.CurrentLevel >= TopLevel)
            return;
        state.CurrentLevel++;
        playSfx(setup.LevelAdvanceSfx);
        state.MoveSpeed += MoveSpeedStep;
        // At level 10 the interval is 2 - 9 × 0.18 = 0.38 s, still above the floor, which matters
        // only if the steps or the number of levels grow. The speed factor is then 1.2 + 9 × 0.6 =
        // 6.6.
        state.CloneInterval = MathF.Max(state.CloneInterval - CloneIntervalStep, ShortestCloneInterval);
        // Adds the fixed step rather than copying levelPassedTime, so a late frame does not push
        // the later levels back.
        levelStartTime += levelJump;
    }

    public void cloneMaze()
    {
        // Lowered before anything is built, since OnUpdate would otherwise place another piece on
        // the next frame.
        createMaze = false;
        Run(reactiveMazeCreation());
        startPoint = new(Rng.Range(-MazeSpread, MazeSpread), ZevevadIzevePlayerController.Height, StartZ);
        var piece = Node.Build(Rng.Pick(setup.Maze));
        piece.Position = startPoint;
    }

    public IEnumerable<Wait> reactiveMazeCreation()
    {
        // The flag is looked at when the wait starts, so a pause during a running wait lengthens
        // the gap after the following piece: 2 + 2 = 4 s at level 1.
        if (PauseOnce)
        {
            yield return Wait.Seconds(State.CloneInterval);
            PauseOnce = false;
        }
        yield return Wait.Seconds(State.CloneInterval);
        createMaze = true;
    }

    public void cloneEnemyBall()
    {
        createEnemyBall = false;
        startPoint = new(Rng.Range(-EnemyBallSpread, EnemyBallSpread), ZevevadIzevePlayerController.Height, StartZ);
        var ball = Node.Build(Rng.Pick(setup.EnemyBall));
        (ball.Position, ball.Rotation) = (startPoint, Quaternion.Euler(0, EnemyBallTurn, 0));
        ball.Name = ZevevadIzevePlayerController.EnemyBallName;
        var squash = Rng.Range(LeastSquash, MostSquash);
        // One draw goes to both X and Z while Y keeps its size, so a ball of scale 1 becomes 0.6
        // to 1.1 across and stays round from above.
        ball.LocalScale += new Vector3(squash, 0, squash);
        Run(reactiveEnemyBallCreation());
    }

    public IEnumerable<Wait> reactiveEnemyBallCreation()
    {
        // The gap does not shrink with the level as the maze's does; in this mode a higher level
        // only makes the balls faster.
        yield return Wait.Seconds(EnemyBallInterval);
        createEnemyBall = true;
    }

    public void processGameover()
    {
        DisplayEndScore();
        setup.GameOverPlane.Open();
        if (GameFlow.IsHandsFree)
            Run(RestartGame());
    }

    public void DisplayEndScore()
    {
        // Saving comes first, so that a new record is already stored when the best score is read
        // back below.
        saveScore();
        setup.ScoreText.Text = State.PlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        setup.BestScoreText.Text = BestPrefix + Prefs.GetInt(Prefix + BestScoreSuffix);
    }

    public static void saveScore()
    {
        var score = State.PlayerScore;
        Prefs.SetInt(Prefix + LastScoreSuffix, score);
        if (Prefs.GetInt(Prefix + BestScoreSuffix) < score)
            Prefs.SetInt(Prefix + BestScoreSuffix, score);
    }

    public IEnumerable<Wait> RestartGame()
    {
        // With nobody at the controls to press a button, the end panel stays up for this long
        // before the scene loads again.
        yield return Wait.RealSeconds(RestartSeconds);
        UtilityTool.ScenesUtility.LoadLocalScene(false);
    }

    public void SetAudio()
    {
        // With nothing stored yet the default of 1 applies, so sound starts switched on.
        var isOn = Prefs.GetInt(Prefix + MusicSuffix, 1) == 1;
        setup.ToggleMusic.SetQuietly(isOn);
        Audio.Volume = isOn ? 1 : 0;
    }

    public void ButtonAudio()
    {
        // Goes the opposite way to SetAudio: the switch is the source, and both the volume and the
        // stored setting follow it.
        var isOn = setup.ToggleMusic.IsOn;
        Audio.Volume = isOn ? 1 : 0;
        Prefs.SetInt(Prefix + MusicSuffix, isOn ? 1 : 0);
    }

    /// <summary>Red or green, by even chance, for the red/green glasses.</summary>
    public void RandomColor() =>
        setup.PlayerLook.Material.Color = Rng.Chance(0.5f) ? Dodge3DArt.PickedRed : Dodge3DArt.PickedGreen;

    /// <summary>Gives the clip to the game's sound source, and starts it unless it is playing already.</summary>
    public void playSfx(AudioClip clip)
    {
        setup.Source.Clip = clip;
        if (!setup.Source.IsPlaying)
            setup.Source.Play();
    }

    public void PauseGame()
    {
        var state = State;
        // A finished game cannot be paused, so the P key and the pause button do nothing once the
        // end panel is due.
        if (state.GameOver)
            return;
        state.IsPaused = true;
        PauseOnce = true;
        // Mutes by volume alone and leaves the switch and its stored setting untouched, so
        // UnPauseGame can restore the player's choice from the switch.
        Audio.Volume = 0;
        setup.PausePlane?.Open();
        currentPage = Page.PAUSE;
    }

    /// <summary>Resuming gives back the sound that the switch sets, rather than sound whatever the switch says.</summary>
    public void UnPauseGame()
    {
        State.IsPaused = false;
        Audio.Volume = setup.ToggleMusic.IsOn ? 1 : 0;
        setup.PausePlane?.Close();
        currentPage = Page.PLAY;
    }

    /// <summary>A headset scene starts itself again; any other opens its look's game scene.</summary>
    public static void ClickOnRestartButton() =>
        UtilityTool.ScenesUtility.LoadScene(
            GameFlow.IsVr ? Scenes.Active.Name : DodgeLook.Of(Scenes.Active.Name).GameScene
        );

    public static void ClickOnMenuButton() =>
        UtilityTool.ScenesUtility.LoadScene(DodgeLook.Of(Scenes.Active.Name).MenuScene);
}
