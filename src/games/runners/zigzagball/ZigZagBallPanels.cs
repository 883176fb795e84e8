/*
 * Shows the panels that belong to the manager's state and turns button clicks into calls back to
 * it. The manager calls Show on each state change, and the click handlers call ChangeGameState,
 * Play or Reset, which lead to Show again. While the ball runs, OnUpdate copies the score and
 * coins into the game panel; at the end InitOverUI records the best score and fills the result.
 */
using System.Globalization;

namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>The start, game, pause and game-over panels and their buttons; the running score.</summary>
public sealed class ZigZagBallPanels : Component
{
    public const string BestFormat = "历史最佳: {0}";
    private const float ClickToStartFromFoot = 320;

    private readonly ZigZagBallGameManager _manager;
    private readonly Dialog _startUI;
    private readonly Node _gameUI;
    private readonly Dialog _pauseUI;
    private readonly ResultPanel _overUI;
    private readonly PushButton _clickToStartButton;
    private readonly StatBox _currentScoreText = Ui.Stat("得分");
    private readonly StatBox _dropsText;

    public ZigZagBallPanels(ZigZagBallGameManager manager)
    {
        _manager = manager;
        var choose = Ui.Button("选小球", () => manager.ChangeGameState(GameState.PlayerSelect), Icons.Shop)
            .Named("Choose");
        _startUI = GamePanels.Start(manager.Play, choose);
        _dropsText = Ui.Stat("金币");
        var settingButton = GamePanels.SettingsButton(OnClickSetting).Named("SettingBtn");
        _gameUI = GamePanels.Side([_currentScoreText, _dropsText], settingButton);
        _clickToStartButton = GamePanels.MainButton("点击开始", manager.Play, Icons.Play).Named("ClickToStartBtn");
        GamePanels.Canvas(_clickToStartButton.Anchored(Anchor.Bottom, 0, ClickToStartFromFoot));
        var music = GamePanels.SoundToggle(Audio.Volume > 0, OnClickMusicToggle);
        // Time keeps running in this panel. The ball stands still because the manager moves it
        // only in Playing, while the corridor may go on growing to its cap.
        _pauseUI = GamePanels.Pause(
            [music],
            OnClickToContinue,
            OnClickRestart,
            OnClickToHome,
            stopsTime: false,
            title: "设置"
        );
        var over = GamePanels.Result(OnClickRestart, OnClickToHome);
        _overUI = over;
        // All are hidden until the manager's first Reset calls Show.
        foreach (
            var node in new[] { _startUI.Node, _gameUI, _pauseUI.Node, _overUI.Dialog.Node, _clickToStartButton.Node }
        )
            node.Active = false;
    }

    public string CurrentScoreText => _currentScoreText.Value.Text;

    public void Show(GameState state)
    {
        SetOpen(_startUI, state == GameState.Idle);
        // Must be set before ShowClickToStart runs below, because that reads whether this panel is
        // active.
        _gameUI.Active = state is GameState.WaitToStart or GameState.Pause or GameState.Playing;
        SetOpen(_overUI.Dialog, state == GameState.Over);
        SetOpen(_pauseUI, state == GameState.Pause);
        ShowClickToStart(state == GameState.WaitToStart);
    }

    public void ShowClickToStart(bool shown) => _clickToStartButton.Node.Active = shown && _gameUI.Active;

    public static void OnClickMusicToggle(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void OnClickSetting() => _manager.ChangeGameState(GameState.Pause);

    public void OnClickToContinue() => _manager.ChangeGameState(GameState.Playing);

    /// <summary>
    /// Reset rebuilds the corridor and puts the ball back; the second call then leaves the game in
    /// WaitToStart, so the ball waits for the start button.
    /// </summary>
    public void OnClickRestart()
    {
        _manager.Reset(GameState.Playing);
        _manager.ChangeGameState(GameState.WaitToStart);
    }

    public static void OnClickToHome() => GameScenes.Restart();

    public void InitOverUI()
    {
        _currentScoreText.Show(0);
        var score = _manager.CurrentScore;
        var best = _manager.Best with { Format = BestFormat };
        // Raised before Text is read, so a new record appears in the result as the best.
        best.Raise(score);
        _overUI.Fill(score.ToString(CultureInfo.InvariantCulture), best.Text);
    }

    protected override void OnUpdate()
    {
        // The cast drops the fraction, so 3.9 shows as 3. The score below is copied only in
        // Playing, which keeps the zero set by InitOverUI.
        _dropsText.Show((int)_manager.Drops);
        if (_manager.GameState == GameState.Playing)
            _currentScoreText.Show(_manager.CurrentScore);
    }

    private static void SetOpen(Dialog dialog, bool open)
    {
        if (open && !dialog.IsOpen)
            dialog.Open();
        else if (!open && dialog.IsOpen)
            dialog.Close();
    }
}
