/*
 * Runs a round from its start to its end. OnEnable clears the shared per-round variables, OnStart
 * launches the start routine and a periodic label refresh, and OnUpdate calls MonitorGameState,
 * which either lets the launcher controller throw or calls EndGame. The classic mode ends when
 * BallsMissed reaches Lives, the timed one when the countdown runs out. Misses and scores live in
 * BallSlicingGameVariables, so they are read afresh each frame instead of being kept here. EndGame
 * clears GameIsRunning, which keeps it to one run a round.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The rules of one game scene: its mode, the lives of the classic mode, the ninety seconds of the timed one, the score
/// labels, and the end, which stores the best score and the experience and brings in the menu.
/// </summary>
public sealed class BallSlicingGameController : Component
{
    public const float ChillStartDelay = 3.5f;
    public const float ChillSeconds = 90;
    public const float LabelRefresh = 0.33f;
    public const float ChillEndTime = 0.01f;
    public const int Lives = 3;
    /// <summary>
    /// Has to be at least Lives, or a cut bomb would not end the classic game. MonitorGameState
    /// caps the count with Math.Min, so 5 turns three marks and does not run past the arrays.
    /// </summary>
    public const int BombMisses = 5;

    private readonly Node[] _blueXRegMode;
    private readonly Node[] _redXRegMode;
    private readonly Label _regularModeText;
    private readonly Label _chillModeText;
    private readonly Label _regularModeHighestText;
    private readonly Label _chillModeHighestText;
    private readonly Node _slicerGO;
    private readonly BallSlicingLauncherController _launcher;
    /// <summary>
    /// A function and not the menu itself, because the scene builds the menu after this controller;
    /// it is called only when the menu is due at the end.
    /// </summary>
    private readonly Func<BallSlicingSettingsAndPauseMenu> _menu;
    /// <summary>
    /// Null until OnCreate takes it from the same node, so the node must already carry a countdown
    /// timer.
    /// </summary>
    private BallSlicingCountdownTimer _roundTimer = null!;

    public BallSlicingGameController(
        BallSlicingGameModes gameModes,
        BallSlicingGameOverPanel gameOverPanel,
        Node[] blueXRegMode,
        Node[] redXRegMode,
        (Label Regular, Label Chill, Label RegularHighest, Label ChillHighest) texts,
        Node slicerGO,
        float waitForMenuAtEnd,
        BallSlicingLauncherController launcher,
        Func<BallSlicingSettingsAndPauseMenu> menu
    )
    {
        (_launcher, _menu) = (launcher, menu);
        (this.GameModes, this.GameOverPanel, _blueXRegMode, _redXRegMode) = (
            gameModes,
            gameOverPanel,
            blueXRegMode,
            redXRegMode
        );
        (_regularModeText, _chillModeText, _regularModeHighestText, _chillModeHighestText) = texts;
        (_slicerGO, this.WaitForMenuAtEnd) = (slicerGO, waitForMenuAtEnd);
    }

    /// <summary>The scene's mode.</summary>
    public BallSlicingGameModes GameModes { get; }
    public BallSlicingGameOverPanel GameOverPanel { get; }
    public BallSlicingCountdownTimer RoundTimer => _roundTimer;
    public bool GameHasStarted { get; private set; }
    public bool GameIsRunning { get; private set; }
    public float WaitForMenuAtEnd { get; }
    public IReadOnlyList<Node> BlueXRegMode => _blueXRegMode;
    public IReadOnlyList<Node> RedXRegMode => _redXRegMode;

    private static BallSlicingGameVariables Variables => BallSlicingGameVariables.Current;

    /// <summary>One frame of the rules while the game runs.</summary>
    public void MonitorGameState()
    {
        if (GameModes == BallSlicingGameModes.RegularGameMode)
        {
            // The marks follow the count, so that two misses in one frame still turn two marks.
            ShowLostLives(Math.Min(Variables.BallsMissed, Lives));
            if (Variables.BallsMissed < Lives)
                _launcher.ReduceLaunchTimersAndLaunchObjects();
            else
                EndGame();
            return;
        }
        // GameHasStarted is tested too, because the clock is not started until ChillStartDelay has
        // passed, and a low reading before then must not end the round.
        if (_roundTimer.TimeLeft <= ChillEndTime && GameHasStarted)
            EndGame();
        else
            _launcher.ReduceLaunchTimersAndLaunchObjects();
    }

    /// <summary>A cut bomb: the classic game ends on the next frame.</summary>
    public void TakeBallAndEndGame()
    {
        // The next MonitorGameState finds 5 misses, which is not below 3, and calls EndGame for
        // the scoring. Only the blade and the marks change at once.
        Variables.BallsMissed = BombMisses;
        if (GameModes != BallSlicingGameModes.RegularGameMode)
            return;
        _slicerGO.Active = false;
        ShowLostLives(Lives);
    }

    /// <summary>
    /// Sets the best in memory to the argument, but stores the running score of the mode. The two
    /// agree because EndGame passes that same running score; another caller has to do likewise.
    /// </summary>
    public void UpdateHighestScore(int amt)
    {
        if (GameModes == BallSlicingGameModes.RegularGameMode)
        {
            Variables.RegularModeHighestScore = amt;
            new BestScore(BallSlicingTags.HighestRegularScore).Store(Variables.RegularModeScore);
        }
        else
        {
            Variables.ChillModeHighestScore = amt;
            new BestScore(BallSlicingTags.HighestChillScore).Store(Variables.ChillModeScore);
        }
    }

    public void UpdatePlayerExperienceAndLevel(int ballsDestroyed)
    {
        // The level is derived from this total, so nothing else needs updating: 480 plus a score
        // of 35 gives 515, and 515 / 500 is level 1.
        Variables.Experience += ballsDestroyed;
        Prefs.SetInt(BallSlicingTags.Experience, Variables.Experience);
    }

    /// <summary>Brings the menu into view as the end-of-game menu, without pausing.</summary>
    public void LocalPauseAndSettingsMenuCall() => _menu().CallMenuOnly();

    public void UpdateUIText()
    {
        _regularModeText.Text = Text(Variables.RegularModeScore);
        _chillModeText.Text = Text(Variables.ChillModeScore);
        _regularModeHighestText.Text = Text(Variables.RegularModeHighestScore);
        _chillModeHighestText.Text = Text(Variables.ChillModeHighestScore);
    }

    public void StartChillModeGame(bool hasTimer, float gameTime)
    {
        if (hasTimer)
            _roundTimer.StartTimer(gameTime);
        GameHasStarted = true;
    }

    protected override void OnCreate()
    {
        _roundTimer = Node.Require<BallSlicingCountdownTimer>();
        GameOverPanel.Node.Active = false;
        GameIsRunning = true;
    }

    protected override void OnEnable()
    {
        // The shared variables outlive the scene, so without this reset a new round would begin
        // with the misses and points of the last one. Best scores and experience are left alone.
        Variables.BallsMissed = 0;
        Variables.RegularModeScore = 0;
        Variables.ChillModeScore = 0;
        Variables.SplatterQuadSpawnDistance = BallSlicingGameVariables.FirstSplatterDistance;
    }

    protected override void OnStart()
    {
        Run(StartRoutine());
        Every(
            LabelRefresh,
            () =>
            {
                if (GameIsRunning)
                    UpdateUIText();
            },
            LabelRefresh
        );
    }

    protected override void OnUpdate()
    {
        if (GameIsRunning)
            MonitorGameState();
    }

    private IEnumerable<Wait> StartRoutine()
    {
        if (GameModes == BallSlicingGameModes.RegularGameMode)
        {
            Variables.RegularModeScore = 0;
            _roundTimer.StopAndResetTimer();
            _roundTimer.DisableTimerText();
            GameHasStarted = true;
            ShowLostLives(0);
            yield break;
        }
        yield return Wait.Seconds(ChillStartDelay);
        // Drops points made during the delay, so that the score counts from the moment the clock
        // starts.
        Variables.ChillModeScore = 0;
        StartChillModeGame(true, ChillSeconds);
    }

    /// <summary>
    /// Turns the first marks red and leaves the rest blue: with lost = 1, index 0 shows red and
    /// indexes 1 and 2 show blue. Both arrays need at least Lives entries.
    /// </summary>
    private void ShowLostLives(int lost)
    {
        for (var i = 0; i < Lives; i++)
        {
            _blueXRegMode[i].Active = i >= lost;
            _redXRegMode[i].Active = i < lost;
        }
    }

    private void EndGame()
    {
        if (GameModes == BallSlicingGameModes.RegularGameMode)
            ShowLostLives(Lives);
        var score = Variables.ScoreOf(GameModes);
        _slicerGO.Active = false;
        After(WaitForMenuAtEnd, LocalPauseAndSettingsMenuCall);
        // Strictly greater, so equalling the best stores nothing. This comes before the panel is
        // shown, which reads the best again: 40 points against an old best of 30 show as 40 and
        // 40.
        if (score > Variables.HighestOf(GameModes))
            UpdateHighestScore(score);
        UpdatePlayerExperienceAndLevel(score);
        // Stops both MonitorGameState and the periodic label refresh. Left true, it would let
        // EndGame run again on the next frame and add the experience twice.
        GameIsRunning = false;
        // Once more at the end, so that the labels hold the points of the last moment too.
        UpdateUIText();
        GameOverPanel.Show(score, Variables.HighestOf(GameModes));
        ScoreLog.Send($"{Scenes.Active.Name} {score}");
        Audio.Play(BallSlicingArt.GameOver);
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
