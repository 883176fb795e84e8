/*
 * Drives one round of the dodging game through a Dodge3DState object that it shares with the rest
 * of the scene. OnCreate resets that state, OnEnable chooses the mode once, and OnUpdate then
 * counts paused time, reads the keys, spawns pieces or balls and raises the level. Each spawner
 * lowers a flag and starts a routine that raises it again after a wait, which sets the pace. When
 * the shared GameOver flag turns true, OnUpdate saves and shows the scores once and stops
 * spawning.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// Runs a game: places maze pieces or enemy balls at the far end on their clocks, raises the level every 25 s of play,
/// keeps the scores and the sound switch, and answers the pause, restart and menu controls.
/// </summary>
public sealed class Dodge3DController(Dodge3DController.Setup setup, Dodge3DState state) : Component
{
    /// <summary>
    /// This key has no look prefix, so one stored mode serves all the looks, while the score and
    /// sound keys below are suffixes added to Prefix.
    /// </summary>
    public const string GameModeKey = "ZevevadIzeveGameMode";
    public const string LastScoreSuffix = "LastScore";
    public const string BestScoreSuffix = "BestScore";
    public const string MusicSuffix = "Music";
    public const string BestPrefix = "历史最佳：";
    public const int EscapeMode = 0;
    public const int SurvivalMode = 1;
    /// <summary>
    /// Reached after nine rises, which together add 9 × 0.6 = 5.4 to the move speed.
    /// </summary>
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
    /// <summary>
    /// The squash is added to the scale rather than multiplied: a ball of scale 1 ends between 0.6
    /// and 1.1 across.
    /// </summary>
    public const float LeastSquash = -0.4f;
    public const float MostSquash = 0.1f;

    /// <summary>
    /// Keeps a later disabling and enabling of the component from drawing a new mode or ball colour
    /// in mid-game.
    /// </summary>
    private bool _isFirstEnable = true;

    /// <summary>What the scene gives the controller.</summary>
    /// <param name="PausePanel">Null where the scene has no pause panel, as in a headset.</param>
    public sealed record Setup(
        IReadOnlyList<Func<Node>> Maze,
        IReadOnlyList<Func<Node>> EnemyBall,
        Dialog GameOverPanel,
        Dialog? PausePanel,
        Node Player,
        MeshRenderer PlayerLook,
        Label ScoreText,
        Label BestScoreText,
        Toggle ToggleMusic,
        SoundSource Source,
        AudioClip LevelAdvanceSfx,
        AudioClip GameOverSfx
    );

    /// <summary>The page shown.</summary>
    public enum Page
    {
        Play = 0,
        Pause = 1,
    }

    public float LevelJump { get; init; } = 25;
    /// <summary>
    /// The play time at which the current level counts as begun. It grows in whole steps of
    /// LevelJump, so a late frame does not push later levels back.
    /// </summary>
    public float LevelStartTime { get; private set; }
    public float LevelPassedTime { get; private set; }
    public Vector3 StartPoint { get; private set; }
    public bool IsOver { get; private set; }
    public bool CreatesMaze { get; private set; }
    public bool CreatesBalls { get; private set; }
    /// <summary>
    /// Set by a pause and left set on resuming; the next maze routine to start uses it up.
    /// </summary>
    public bool PauseOnce { get; private set; }
    public Page CurrentPage { get; set; }
    public Toggle ToggleMusic => setup.ToggleMusic;

    /// <summary>The start of the scene's settings keys: its look's word.</summary>
    public static string Prefix => DodgeLook.Of(Scenes.Active.Name).Word;

    public Dodge3DState State => state;

    /// <summary>
    /// Resets every shared value, because the state object comes from outside and may be read by
    /// others from the first frame.
    /// </summary>
    protected override void OnCreate()
    {
        var state = State;
        state.IsPaused = false;
        PauseOnce = false;
        setup.PausePanel?.Close();
        setup.GameOverPanel.Close();
        CreatesMaze = CreatesBalls = true;
        state.CurrentLevel = 1;
        LevelPassedTime = LevelStartTime = 0;
        state.GameOver = false;
        state.MoveSpeed = Dodge3DState.FirstMoveSpeed;
        state.CloneInterval = Dodge3DState.FirstCloneInterval;
        state.PauseTime = 0;
        IsOver = false;
        // The volume is global and a pause sets it to 0, so restarting from a pause would stay
        // silent without this.
        SetAudio();
    }

    protected override void OnEnable()
    {
        if (!_isFirstEnable)
            return;
        _isFirstEnable = false;
        // With no one at the controls the mode is drawn by chance; the upper bound is left out, so
        // the result is 0 or 1, the two modes.
        State.GameMode = GameFlow.IsHandsFree ? Rng.Range(0, 2) : Prefs.GetInt(GameModeKey);
        if (DodgeLook.IsRedGreen(Scenes.Active.Name))
            RandomColor();
    }

    protected override void OnUpdate()
    {
        var state = State;
        // Has to run before ModifyLevelDifficulty, which subtracts this total. The play time then
        // stands still during a pause, and no level is gained by waiting.
        if (state.IsPaused)
            state.PauseTime += Time.DeltaTime;
        // Read before the game-over test returns, so that R still restarts a finished game.
        Shortcuts();
        if (state.GameOver)
        {
            // GameOver stays true on every later frame, so this second flag lets the sound, the
            // saving and the panel happen only once.
            if (!IsOver)
            {
                IsOver = true;
                PlaySfx(setup.GameOverSfx);
                ProcessGameOver();
            }
            return;
        }
        if (!state.IsPaused)
        {
            if (state.GameMode == SurvivalMode && CreatesBalls)
                CloneBall();
            else if (state.GameMode == EscapeMode && CreatesMaze)
                CloneMaze();
        }
        ModifyLevelDifficulty();
    }

    /// <summary>P or a released Escape pauses and resumes; R starts again.</summary>
    private void Shortcuts()
    {
        // The game takes the back key's press, so that the shell's quit panel stays away; it answers the release.
        Input.TakeBack();
        if (Input.KeyDown(Key.P) || Input.KeyUp(Key.Escape))
        {
            if (CurrentPage == Page.Pause)
                ResumeGame();
            else if (CurrentPage == Page.Play)
                PauseGame();
            else
                CurrentPage = Page.Play;
        }
        if (Input.KeyDown(Key.R))
            ClickOnRestartButton();
    }

    /// <summary>
    /// Raises at most one level a call. With 40 s since loading and 10 s of pauses, play time is
    /// 30, past 0 + 25, so level 2 begins and the next rise comes after 50. At TopLevel nothing
    /// changes further.
    /// </summary>
    public void ModifyLevelDifficulty()
    {
        var state = State;
        LevelPassedTime = Time.SinceSceneLoad - state.PauseTime;
        if (LevelPassedTime <= LevelStartTime + LevelJump || state.CurrentLevel >= TopLevel)
            return;
        state.CurrentLevel++;
        PlaySfx(setup.LevelAdvanceSfx);
        state.MoveSpeed += MoveSpeedStep;
        // The floor keeps the wait from shrinking to zero or below, which would spawn a piece on
        // nearly every frame.
        state.CloneInterval = MathF.Max(state.CloneInterval - CloneIntervalStep, ShortestCloneInterval);
        LevelStartTime += LevelJump;
    }

    /// <summary>
    /// The flag goes down first, so the next frame cannot spawn again before the routine raises it.
    /// </summary>
    public void CloneMaze()
    {
        CreatesMaze = false;
        Run(ReactivateMazeCreation());
        StartPoint = new(Rng.Range(-MazeSpread, MazeSpread), PlayerBall.Height, StartZ);
        var piece = Node.Build(Rng.Pick(setup.Maze));
        piece.Position = StartPoint;
    }

    /// <summary>
    /// Waits one CloneInterval between pieces, or two when the game was paused since the last
    /// check: at 0.3 s the gap is then 0.6 s. The flag is read as the routine starts, so a pause
    /// during a wait lengthens the following gap.
    /// </summary>
    public IEnumerable<Wait> ReactivateMazeCreation()
    {
        if (PauseOnce)
        {
            yield return Wait.Seconds(State.CloneInterval);
            PauseOnce = false;
        }
        yield return Wait.Seconds(State.CloneInterval);
        CreatesMaze = true;
    }

    /// <summary>
    /// Balls come at a fixed 0.35 s, so a higher level does not make them more frequent as it does
    /// maze pieces.
    /// </summary>
    public void CloneBall()
    {
        CreatesBalls = false;
        StartPoint = new(Rng.Range(-EnemyBallSpread, EnemyBallSpread), PlayerBall.Height, StartZ);
        var ball = Node.Build(Rng.Pick(setup.EnemyBall));
        (ball.Position, ball.Rotation) = (StartPoint, Quaternion.Euler(0, EnemyBallTurn, 0));
        ball.Name = PlayerBall.EnemyBallName;
        // One value is used for both x and z, so the ball stays round from above while its height
        // is unchanged.
        var squash = Rng.Range(LeastSquash, MostSquash);
        ball.LocalScale += new Vector3(squash, 0, squash);
        Run(ReactivateBallCreation());
    }

    public IEnumerable<Wait> ReactivateBallCreation()
    {
        yield return Wait.Seconds(EnemyBallInterval);
        CreatesBalls = true;
    }

    public void ProcessGameOver()
    {
        DisplayEndScore();
        setup.GameOverPanel.Open();
        // No one is there to press the restart button, so the game starts itself again.
        if (GameFlow.IsHandsFree)
            Run(RestartGame());
    }

    public void DisplayEndScore()
    {
        // Saving comes first so that the best score read below already takes this game into
        // account; a new record shows at once.
        SaveScore();
        setup.ScoreText.Text = State.PlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        setup.BestScoreText.Text = BestPrefix + Best.Value;
    }

    public void SaveScore()
    {
        var score = State.PlayerScore;
        Prefs.SetInt(Prefix + LastScoreSuffix, score);
        Best.Raise(score);
    }

    private BestScore Best => new(Prefix + BestScoreSuffix);

    public IEnumerable<Wait> RestartGame()
    {
        // Waits in real time, so a slowed or stopped game clock cannot hold up the restart.
        yield return Wait.RealSeconds(RestartSeconds);
        GameScenes.Restart();
    }

    /// <summary>
    /// Goes from the stored setting to the switch and the volume; ButtonAudio goes the other way.
    /// With nothing stored, the default of 1 means sound on.
    /// </summary>
    public void SetAudio()
    {
        var isOn = Prefs.GetInt(Prefix + MusicSuffix, 1) == 1;
        setup.ToggleMusic.SetQuietly(isOn);
        Audio.Volume = isOn ? 1 : 0;
    }

    /// <summary>
    /// Reads the switch after it has changed, applies it and stores it under the look's own key, so
    /// each look remembers its sound setting separately.
    /// </summary>
    public void ButtonAudio()
    {
        var isOn = setup.ToggleMusic.IsOn;
        Audio.Volume = isOn ? 1 : 0;
        Prefs.SetInt(Prefix + MusicSuffix, isOn ? 1 : 0);
    }

    /// <summary>Red or green, by even chance, for the red/green glasses.</summary>
    public void RandomColor() =>
        setup.PlayerLook.Material.Color = Rng.Chance(0.5f) ? Dodge3DArt.PickedRed : Dodge3DArt.PickedGreen;

    /// <summary>Gives the clip to the game's sound source, and starts it unless it is playing already.</summary>
    public void PlaySfx(AudioClip clip)
    {
        setup.Source.Clip = clip;
        if (!setup.Source.IsPlaying)
            setup.Source.Play();
    }

    /// <summary>
    /// Does nothing once the game is over, so the pause panel cannot open over the final scores.
    /// The sound is muted without touching the switch or the stored setting, which is what lets
    /// ResumeGame restore it.
    /// </summary>
    public void PauseGame()
    {
        var state = State;
        if (state.GameOver)
            return;
        state.IsPaused = true;
        PauseOnce = true;
        Audio.Volume = 0;
        setup.PausePanel?.Open();
        CurrentPage = Page.Pause;
    }

    /// <summary>Resuming gives back the sound that the switch sets, rather than sound whatever the switch says.</summary>
    public void ResumeGame()
    {
        State.IsPaused = false;
        Audio.Volume = setup.ToggleMusic.IsOn ? 1 : 0;
        setup.PausePanel?.Close();
        CurrentPage = Page.Play;
    }

    /// <summary>A headset scene starts itself again; any other opens its look's game scene.</summary>
    public static void ClickOnRestartButton() =>
        GameScenes.Load(GameFlow.IsVr ? Scenes.Active.Name : DodgeLook.Of(Scenes.Active.Name).GameScene);

    public static void ClickOnMenuButton() => GameScenes.Load(DodgeLook.Of(Scenes.Active.Name).MenuScene);
}
