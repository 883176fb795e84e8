namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Starts each game, draws its colours, and runs the menu, the play panel and the game-over panel.</summary>
public sealed class RowClearUICanvas : Component
{
    private const string DiffKey = "RowClearDiff";
    private const float CountSeconds = 0.4f;
    private const float RestartSeconds = 2;

    private readonly StatBox _currentScoreText = Ui.Stat("得分");
    private readonly StatBox _rowText = Ui.Stat("消除行数");
    private readonly StatBox _levelText = Ui.Stat("等级");
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly Dialog _panelMain;
    private readonly Dialog _panelChoose;
    private readonly Node _panelGame;
    private readonly ResultPanel _panelOver = GamePanels.Result();
    private int _diff;
    private int _score;
    private float _countEndsAt;

    private readonly RowClearSounds _sounds;

    /// <param name="currentShape">The shape that the control pad steers, if one is falling.</param>
    public RowClearUICanvas(RowClearSounds sounds, Func<RowClearShape?> currentShape)
    {
        _sounds = sounds;
        _panelMain = GamePanels.Start(OnPlayButtonOnClick);
        _panelChoose = GamePanels.Difficulty(StartGame);
        var panelSet = GamePanels.Pause(title: "设置");
        IHasNode[] values = [_currentScoreText, _rowText, _levelText, _leftTopLevelGroup];
        // In a headset nothing can be tapped.
        _panelGame = GameFlow.IsVr
            ? GamePanels.Side(values)
            : GamePanels
                .Side(values, GamePanels.RestartButton(), GamePanels.SettingsButton(panelSet.Open))
                .With(ControlPad.Create(currentShape));
        _panelGame.Active = false;
        _panelOver.Buttons.Active = !GameFlow.IsVr;
    }

    /// <summary>The colour of the board.</summary>
    public Color ColorA { get; private set; }

    /// <summary>The colour of the pieces.</summary>
    public Color ColorB { get; private set; }

    /// <summary>The difficulty's seconds for one row of fall.</summary>
    public float CurrentSpeed { get; private set; } = 1;

    /// <summary>Raised when a game starts, fresh, with the difficulty chosen.</summary>
    public event Action? Started;

    public void UpdatePanelInfo((int HighScore, int Score, int Row, int Level) info)
    {
        CountUp(_score, info.Score);
        _currentScoreText.Show(_score = info.Score);
        _rowText.Show(info.Row);
        _levelText.Show(info.Level);
    }

    public void GameOver()
    {
        // Quick drops leave counts waiting, and the label must not contradict the result.
        this.KillTweens();
        _currentScoreText.Show(_score);
        ScoreLog.Send($"{_score}");
        var best = BestScore.OfScene();
        best.Raise(_score);
        _panelOver.Show($"{_score}", best.Text);
        Audio.Play(Sfx.Lose);
        if (GameFlow.IsHandsFree)
            Run(WaitVROver());
    }

    protected override void OnStart()
    {
        SetTagLevel();
        ColorA = TrainingScene.Glasses.RandomTint();
        ColorB = TrainingScene.Glasses.OtherTint(ColorA);
        if (GameFlow.IsHandsFree)
            StartGame(_diff);
        else if (!TrainedCourse.Current.ShowsOwnMenu)
            GameInit(Prefs.GetInt(DiffKey));
    }

    private static IEnumerable<Wait> WaitVROver()
    {
        yield return Wait.Seconds(RestartSeconds);
        GameFlow.BackToMenu();
    }

    private void SetTagLevel() =>
        DifficultyBadge.Show(_leftTopLevelGroup, _diff = (int)TrainedCourse.Current.Difficulty);

    private void OnPlayButtonOnClick()
    {
        if (GameFlow.AsksDifficulty)
            _panelChoose.Open();
        else
            StartGame(_diff);
    }

    private void StartGame(int diff)
    {
        Prefs.SetInt(DiffKey, diff);
        GameInit(diff);
    }

    private void GameInit(int diff)
    {
        CurrentSpeed = diff switch
        {
            2 => 0.5f,
            1 => 0.75f,
            _ => 1,
        };
        // No shape exists yet, so only the board has the tag.
        foreach (var drawing in Scenes.FindTagged(RowClearShape.BlockTag))
            drawing.Require<SpriteRenderer>().Color = ColorA;
        _panelMain.Close();
        _panelGame.Active = true;
        _sounds.PlayCursor();
        Started?.Invoke();
    }

    /// <summary>Starts once the counts before it are over.</summary>
    private void CountUp(int from, int to)
    {
        if (from == to)
            return;
        var wait = MathF.Max(_countEndsAt - Time.Elapsed, 0);
        _countEndsAt = Time.Elapsed + wait + CountSeconds;
        this.TweenValue(from, to, CountSeconds, value => _currentScoreText.Show((int)value)).Delayed(wait);
    }
}
