namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>
/// The run: the menu, the score panel, the settings panel and the over panel; a point a second and the bonuses; the
/// sound switch; and the end, which keeps the best score. Its state belongs to the scene, so a run left halfway through
/// never goes on behind the next visit's menu.
/// </summary>
public sealed class SpikeDodgeUIController : Component
{
    public const float OverPanelDelay = 0.8f;
    public const float BonusSeconds = 1.5f;

    private readonly StatBox _scoreText = Ui.Stat("得分");
    private readonly Label _bonusText;
    private readonly GameRound _round;
    private readonly Dialog _settingPanel;
    private float _timer;

    public SpikeDodgeUIController()
    {
        var audio = GamePanels.SoundToggle(AudioKey);
        _settingPanel = GamePanels.Pause([audio], resume: () => PauseGame(false), title: "设置");
        _round = new(
            GamePanels.Start(StartTheGame),
            GamePanels.Result(),
            new(HistoryKey),
            GamePanels.Side([_scoreText], GamePanels.PauseButton(() => PauseGame(true)))
        )
        {
            LogsScore = false,
        };
        _bonusText = Ui.Label("", BonusSize, Color.White).Named("Bonus");
        GamePanels.Canvas(_bonusText.Anchored(Anchor.Top, 0, BonusFromTop));
        _bonusText.Node.Active = false;
    }

    private const float BonusSize = 96;
    private const float BonusFromTop = -260;

    public static string AudioKey => $"{Scenes.Active.Name}Audio";
    public static string HistoryKey => $"{Scenes.Active.Name}History";

    public bool PlayingMode { get; private set; }
    public bool IsPause { get; private set; }
    public int Score { get; private set; }
    public bool IsOver => _round.IsOver;
    public string BonusText => _bonusText.Text;

    protected override void OnStart() => _round.MenuOrStart(StartTheGame);

    public void StartTheGame()
    {
        Audio.Play(SpikeDodgeArt.Click);
        _round.Begin();
        PlayingMode = true;
    }

    public void PauseGame(bool isPaused)
    {
        IsPause = isPaused;
        if (isPaused)
            _settingPanel.Open();
    }

    protected override void OnUpdate()
    {
        if (!PlayingMode || IsPause)
            return;
        _timer += Time.DeltaTime;
        if (_timer > 1)
            CalculateScore();
    }

    public void CalculateScore()
    {
        Score++;
        _scoreText.Show(Score);
        _timer = 0;
    }

    /// <summary>The label shows the new total only at the next second's point.</summary>
    public void AddBonus(int bonus, string text)
    {
        Audio.Play(SpikeDodgeArt.Pick);
        _bonusText.Text = text;
        Run(ShowBonusText());
        Score += bonus;
    }

    public void GameOver()
    {
        _round.End(Score, opensResult: false);
        PlayingMode = false;
        Run(WaitAndLoadScene());
    }

    private IEnumerable<Wait> ShowBonusText()
    {
        _bonusText.Node.Active = true;
        _bonusText.PunchScale();
        yield return Wait.Seconds(BonusSeconds);
        _bonusText.Node.Active = false;
    }

    private IEnumerable<Wait> WaitAndLoadScene()
    {
        yield return Wait.Seconds(OverPanelDelay);
        _round.Result.Open();
    }
}
