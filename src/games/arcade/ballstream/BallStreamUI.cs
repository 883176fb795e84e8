namespace Lumora.Games.Arcade.BallStream;

/// <summary>The game's own panels: the main panel, the score while playing, the settings and the game-over panel.</summary>
public sealed class BallStreamUI : Component
{
    /// <summary>The best score, which the plain game and its red/blue copy share.</summary>
    public const string HistoryKey = "BallBounceHistory";

    private readonly BallStreamGame _manager;
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly GameRound _round;
    private int _score;

    public BallStreamUI(BallStreamGame manager)
    {
        _manager = manager;
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic)],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            title: "设置"
        );
        _round = new(
            GamePanels.Start(OnPlayButton),
            GamePanels.Result(() => LoadScene(false), () => LoadScene(true)),
            new(HistoryKey),
            GamePanels.Side(
                [_textGameScore],
                GamePanels.SettingsButton(PanelSet.Open),
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true))
            )
        )
        {
            LogsScore = false,
        };
        _round.MenuOrStart(OnPlayButton);
    }

    public Dialog PanelSet { get; }
    public GameRound Round => _round;
    public int Score => _score;

    public void OnPlayButton()
    {
        _manager.StartGame();
        _round.Begin();
    }

    public void SetGameScore(int score)
    {
        _score = score;
        _textGameScore.Show(score);
    }

    /// <summary>Shows the score over the stored best, storing the score first when it beats the best.</summary>
    public void GameOver() => _round.End(_score);

    public void LoadScene(bool withMenu) => GameFlow.Reload(withMenu: withMenu);

    public void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;
}
