/*
 * Runs the level's countdown and turns its end into a win or a loss. The constructor builds the
 * widgets and hides the clock and banners; ActiveClock starts the countdown, and OnUpdate ends it
 * when time runs out or the game reports GameOver. StartClock guards both endings, so a result is
 * shown once. A win is recorded before its panel appears, and the panel buttons then store a level
 * index and load a scene.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The level screen: the countdown and its result, the level's label, and the buttons with their panels.</summary>
public sealed class PetShieldUIManager : Component
{
    public const float TimerMax = 10;
    public const float PanelDelay = 1;

    private readonly PetShieldGameController _game;
    private readonly PetShieldAudioManager _audio;

    public PetShieldUIManager(PetShieldGameController game, PetShieldAudioManager audio)
    {
        (_game, _audio) = (game, audio);
        var clockPill = Ui.Pill($"{TimerMax}", PetShieldArt.Clock, size: Theme.LargeText)
            .Named("clock")
            .Anchored(Anchor.Top, 0, -200);
        (Clock, ClockText) = (clockPill.Node, clockPill.Label);
        var title = Ui.Pill("", size: Theme.TitleText).Anchored(Anchor.Top, 0, -40);
        LevelText = title.Label.Named("levelText");
        title.Node.Add(new PetShieldTextOutline(LevelText) { OutlineColor = Color.White, OutlineWidth = 3 });
        Fail = Banner("小狗被蛰了！", Theme.Red).Named("fail").Node;
        Complete = Banner("保护成功！", Theme.Green).Named("complete").Node;
        FailPanel = GamePanels.Result(Replay, Home);
        WinPanel = GamePanels.Result(Replay, Home, NextLevel);
        var (setting, rows) = PetShieldSettingPanel.Rows(audio);
        // This switch means mute, so it starts on when the volume is 0. It is added to the rows
        // before Pause turns them into a panel.
        rows.Add(GamePanels.SoundToggle(Audio.Volume == 0, ToggleMusic, "静音"));
        // The dialog does not stop time itself, because Settings and GameContinue pause and resume
        // through the game.
        SettingsPanel = GamePanels.Pause(rows, GameContinue, Replay, Home, stopsTime: false, title: "设置");
        SettingsPanel.Node.Add(setting);
        var settingsButton = GamePanels.SettingsButton(Settings).Anchored(Anchor.TopLeft, 48, -48);
        GamePanels.Canvas(Clock, title, Fail, Complete, settingsButton);
        Clock.Active = Fail.Active = Complete.Active = false;
    }

    public Node Clock { get; }
    public Label ClockText { get; }
    public float Timer { get; private set; }
    public bool StartClock { get; private set; }
    public Node Fail { get; }
    public Node Complete { get; }
    public ResultPanel FailPanel { get; }
    public ResultPanel WinPanel { get; }
    public Label LevelText { get; }
    public Dialog SettingsPanel { get; }

    protected override void OnStart()
    {
        StartClock = false;
        Timer = TimerMax;
        LevelText.Text = $"第{_game.LevelIndex + 1}关";
    }

    protected override void OnUpdate()
    {
        // Nothing counts before ActiveClock, so the player can draw without a time limit.
        if (!StartClock)
            return;
        if (Timer > 0)
        {
            Timer -= Time.DeltaTime;
            // Rounding up shows 10 for 9.3 and 1 for 0.2, and the clamp shows 0 for a last step
            // below zero. The result follows on the next update.
            ClockText.Text = $"{MathF.Ceiling(MathF.Max(Timer, 0))}";
        }
        else
        {
            // Cleared before ShowResult, so the GameOver check below cannot show a loss a second
            // time in the same update.
            StartClock = false;
            Clock.Active = false;
            ShowResult();
        }
        // An early loss ends the countdown at once instead of waiting for the timer.
        if (_game.CurrentState == PetShieldGameController.LevelState.GameOver && StartClock)
        {
            StartClock = false;
            _audio.FailAudio.Play();
            Clock.Active = false;
            ShowLoss();
        }
    }

    public void ActiveClock()
    {
        Clock.Active = true;
        StartClock = true;
    }

    /// <summary>
    /// Called when time is up: a game not over by then counts as won.
    /// </summary>
    public void ShowResult()
    {
        if (_game.CurrentState == PetShieldGameController.LevelState.GameOver)
        {
            _audio.FailAudio.Play();
            ShowLoss();
            return;
        }
        _audio.WinAudio.Play();
        _game.CurrentState = PetShieldGameController.LevelState.Finished;
        // Compares the stored current level with the highest open one, so it must run before
        // NextLevel changes the former. With 4 open, winning 4 opens 5, while winning 2 changes
        // nothing.
        PetShieldProgress.Won();
        Complete.Active = true;
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        // The delay leaves the banner and confetti visible for a second before the panel covers
        // the screen.
        After(PanelDelay, () => WinPanel.Show(won: true));
    }

    public void Replay()
    {
        // Stored before the reload, so that the new scene starts on the level being played.
        PetShieldProgress.CurrentLevel = _game.LevelIndex;
        Scenes.Reload();
    }

    public void NextLevel()
    {
        _game.LevelIndex++;
        PetShieldProgress.CurrentLevel = _game.LevelIndex;
        Scenes.Load(PetShield.LevelScene);
    }

    public void Home() => Scenes.Load(PetShield.HomeScene);

    public void Settings()
    {
        _audio.Click();
        _game.GamePause();
        SettingsPanel.Open();
    }

    public void GameContinue()
    {
        _audio.Click();
        SettingsPanel.Close();
        _game.GameResume();
    }

    /// <summary>
    /// True means muted: it sets the overall volume to 0, and false restores 1. The music
    /// preference is not touched.
    /// </summary>
    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    private void ShowLoss()
    {
        Fail.Active = true;
        After(PanelDelay, () => FailPanel.Show(won: false));
    }

    private static Pill Banner(string text, Color colour)
    {
        var banner = Ui.Pill(text, colour: colour, size: 80).Anchored(Anchor.Center, 0, 120);
        banner.Label.Color = Color.White;
        banner.Node.Add(
            new PetShieldTextOutline(banner.Label) { OutlineColor = colour.Darker(0.35f), OutlineWidth = 5 }
        );
        return banner;
    }
}
