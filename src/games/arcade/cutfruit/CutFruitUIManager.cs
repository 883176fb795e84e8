/*
 * Runs one round of the fruit-cutting game from menu to result. OnStart reads the training
 * difficulty and leaves it to GameRound to show the menu or start; StartGame hands the level to
 * the dispenser and lifts its Pause. That flag is shared: while it is set the clock here stands
 * still, so pausing and ending both go through it. The score and the clock meet in GameOver, whose
 * body runs once. A restart reloads the scene, and the difficulty outlives it in Prefs.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.CutFruit;

/// <summary>
/// The round: the score from 10 and the five-minute clock, the difficulty, and the main, choice, in-game, pause and end
/// panels. The game ends when the time is up or the score drops to nothing.
/// </summary>
public sealed class CutFruitUIManager : Component
{
    public const string DifficultyKey = "CutFruitDiffent";
    public const string BestKey = "CutFruitBest";
    public const int StartScore = 10;
    public const int GameSeconds = 300;
    private const int HighestChosen = 2;

    private readonly GameRound _round;

    public CutFruitUIManager(CutFruitDispenser cutFruitDispenser)
    {
        this.CutFruitDispenser = cutFruitDispenser;
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic)],
            resume: () => PauseGame(false),
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false
        );
        PanelLevel = GamePanels.Difficulty(StartGame);
        PanelGame = GamePanels.Side(
            [LeftTopLevelGroup, TextGameScore, TextGameTime],
            GamePanels.PauseButton(() => PauseGame(true))
        );
        // Built last, as it takes PanelGame, which in turn uses the stat boxes that the property
        // initialisers made before this body runs.
        _round = new(
            GamePanels.Start(OnPlayButtonOnClick),
            GamePanels.Result(() => LoadScene(false), () => LoadScene(true)),
            new(BestKey),
            PanelGame
        )
        {
            LogsScore = false,
        };
    }

    public CutFruitDispenser CutFruitDispenser { get; }
    public int Score { get; private set; } = StartScore;
    public float Timer { get; private set; }
    public int ChosenLevel { get; private set; }
    public int TrainDifficulty { get; private set; }
    public int TimeCountdown { get; private set; } = GameSeconds;
    public bool IsOver { get; private set; }
    public Dialog PanelMain => _round.Menu;
    public Dialog PanelSet { get; }
    public Node PanelGame { get; }
    public ResultPanel PanelEnd => _round.Result;
    public Dialog PanelLevel { get; }
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public StatBox TextGameTime { get; } = Ui.Stat("时间", "05:00");
    public Node LeftTopLevelGroup { get; } = DifficultyBadge.Group();

    public void OnPlayButtonOnClick()
    {
        // Training levels 0 to 2 start at once; a higher value lets the player choose.
        if (TrainDifficulty > HighestChosen)
            PanelLevel.Open();
        else
            StartGame(TrainDifficulty);
    }

    public void StartGame(int diff)
    {
        ChosenLevel = diff;
        Prefs.SetInt(DifficultyKey, diff);
        _round.Begin();
        // The miss cost follows the difficulty now played, not the one the dispenser saw when the scene started.
        CutFruitDispenser.Score = CutFruitLevel.Of(diff)?.MissCost ?? -1;
        CutFruitDispenser.LoadLevel = diff;
        CutFruitDispenser.Pause = false;
        Audio.Play(CutFruitArt.Start);
    }

    public void PauseGame(bool isPause)
    {
        CutFruitDispenser.Pause = isPause;
        if (isPause)
            PanelSet.Open();
        else
            PanelSet.Close();
    }

    public static void LoadScene(bool withMenu)
    {
        TrainedCourse.Current.ShowsOwnMenu = withMenu;
        GameScenes.Load(CutFruit.SceneName);
    }

    public static void ToggleMusic(bool on) => Audio.Volume = on ? 1 : 0;

    public void SetScore(int score)
    {
        Score += score;
        // The score is held at 0 or more. With the hard miss cost of -3 it runs 10, 7, 4, 1 and
        // then -2, which becomes 0, so a fourth miss without a cut ends the game.
        if (Score < 1)
        {
            Score = 0;
            GameOver();
        }
        TextGameScore.Show(Score);
        if (score > 0)
            TextGameScore.Punch();
    }

    public void SetTagLevel()
    {
        TrainDifficulty = (int)TrainedCourse.Current.Difficulty;
        if (TrainDifficulty <= HighestChosen)
            DifficultyBadge.Show(LeftTopLevelGroup, TrainDifficulty);
    }

    public void GameOver()
    {
        // The score and the clock can each bring the end; a second call would report the result
        // and play the sound again.
        if (IsOver)
            return;
        IsOver = true;
        CutFruitDispenser.Pause = true;
        _round.End(Score);
        // With the clock at 0 the end counts as time up; otherwise the score ran out.
        Audio.Play(TimeCountdown < 1 ? CutFruitArt.TimeUp : CutFruitArt.Lose);
    }

    /// <summary>The clock's text: minutes and seconds, two digits each.</summary>
    public static string TimeText(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    protected override void OnStart()
    {
        TextGameScore.Show(StartScore);
        SetTagLevel();
        _round.MenuOrStart(() => StartGame(Prefs.GetInt(DifficultyKey)));
    }

    protected override void OnUpdate()
    {
        if (CutFruitDispenser.Pause)
            return;
        Timer += Time.DeltaTime;
        // A second is counted on the first frame that takes Timer past 1. The first count shows
        // 04:59, and the one that reaches 0 ends the game.
        if (Timer <= 1)
            return;
        Timer = 0;
        TimeCountdown--;
        TextGameTime.Text = TimeText(TimeCountdown);
        if (TimeCountdown < 1)
            GameOver();
    }
}
