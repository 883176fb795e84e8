/*
 * Runs the level's countdown and turns its end into a win or a loss. The controller calls
 * ActiveClock when play starts, and OnUpdate then counts down while startClock is set. Either the
 * clock or the GAMEOVER state ends the count, and both clear startClock, so one result is shown.
 * The buttons store a level index where needed and load a scene, which builds everything afresh.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The level screen: the countdown and its result, the level's label, and the buttons with their panels.</summary>
public sealed class PetGuardUIManager : Component
{
    public const float timerMax = 10;
    public const float PanelDelay = 1;

    private readonly PetGuardGameController _game;

    public PetGuardUIManager(PetGuardGameController game)
    {
        _game = game;
        var clockPill = Ui.Pill($"{timerMax}", PetGuardArt.Clock, size: Theme.LargeText)
            .Named("clock")
            .Anchored(Anchor.Top, 0, -200);
        (clock, clockText) = (clockPill.Node, clockPill.Label);
        var title = Ui.Pill("", size: Theme.TitleText).Anchored(Anchor.Top, 0, -40);
        levelText = title.Label.Named("levelText");
        title.Node.Add(new PetGuardTextOutline(levelText) { OutlineColor = Color.White, OutlineWidth = 3 });
        fail = Banner("小狗被蛰了！", Theme.Red).Named("fail").Node;
        complete = Banner("保护成功！", Theme.Green).Named("complete").Node;
        failPanel = GamePanels.Result(Replay, Home);
        winPanel = GamePanels.Result(Replay, Home, NextLevel);
        var (setting, rows) = PetGuardSettingPanel.Rows();
        rows.Add(GamePanels.SoundToggle(Audio.Volume == 0, Toggle_Music, "静音"));
        settingsPanel = GamePanels.Pause(rows, GameContinue, Replay, Home, stopsTime: false, title: "设置");
        settingsPanel.Node.Add(setting);
        var settingsButton = GamePanels.SettingsButton(Settings).Anchored(Anchor.TopLeft, 48, -48);
        GamePanels.Canvas(clock, title, fail, complete, settingsButton);
        // These stay hidden until play starts or a result is known.
        clock.Active = fail.Active = complete.Active = false;
    }

    public Node clock { get; }
    public Label clockText { get; }
    public float timer { get; private set; }
    public bool startClock { get; private set; }
    public Node fail { get; }
    public Node complete { get; }
    public ResultPanel failPanel { get; }
    public ResultPanel winPanel { get; }
    public Label levelText { get; }
    public Dialog settingsPanel { get; }

    protected override void OnStart()
    {
        startClock = false;
        timer = timerMax;
        // The controller loads and wraps levelIndex in its OnCreate, so the label is filled here
        // and not in the constructor. Index 0 reads as level 1.
        levelText.Text = $"第{_game.levelIndex + 1}关";
    }

    protected override void OnUpdate()
    {
        if (!startClock)
            return;
        if (timer > 0)
        {
            timer -= Time.DeltaTime;
            // Rounding up shows 10 for 9.2 and 1 for 0.3, so 0 appears only when time is up. Max
            // holds it at 0 when a frame carries the timer below.
            clockText.Text = $"{MathF.Ceiling(MathF.Max(timer, 0))}";
        }
        else
        {
            // Reached on the update after the timer ran out. Clearing startClock also skips the
            // check below, since ShowResult handles GAMEOVER itself.
            startClock = false;
            clock.Active = false;
            ShowResult();
        }
        // A dog harmed in mid-count ends the level at once, without waiting for the clock.
        if (_game.currentState == PetGuardGameController.STATE.GAMEOVER && startClock)
        {
            startClock = false;
            PetGuardAudioManager.instance?.failAudio.Play();
            clock.Active = false;
            ShowLoss();
        }
    }

    public void ActiveClock()
    {
        clock.Active = true;
        startClock = true;
    }

    public void ShowResult()
    {
        // The clock running out is a win only if no dog came to harm by then, so the state is
        // checked first.
        if (_game.currentState == PetGuardGameController.STATE.GAMEOVER)
        {
            PetGuardAudioManager.instance?.failAudio.Play();
            ShowLoss();
            return;
        }
        PetGuardAudioManager.instance?.winAudio.Play();
        _game.currentState = PetGuardGameController.STATE.FINISH;
        PetGuardProgress.Won();
        complete.Active = true;
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        After(PanelDelay, () => winPanel.Show(won: true));
    }

    public void Replay()
    {
        // The controller picks its level from CurrentLevel when the scene loads, so the level on
        // screen is stored before the reload.
        PetGuardProgress.CurrentLevel = _game.levelIndex;
        Scenes.Reload();
    }

    public void NextLevel()
    {
        // There is no upper limit here, because the controller wraps the index on loading: with a
        // maxLevel of 90, index 90 becomes 0.
        _game.levelIndex++;
        PetGuardProgress.CurrentLevel = _game.levelIndex;
        Scenes.Load(PetGuard.LevelScene);
    }

    public void Home() => Scenes.Load(PetGuard.HomeScene);

    public void Settings()
    {
        PetGuardAudioManager.Click();
        // The controller remembers the state it leaves, so closing the settings returns to drawing
        // or to play, whichever was interrupted.
        _game.GamePause();
        settingsPanel.Open();
    }

    public void GameContinue()
    {
        PetGuardAudioManager.Click();
        settingsPanel.Close();
        _game.GameResume();
    }

    /// <summary>
    /// The switch means mute: on sets the volume to 0 and off to 1, in line with the Volume == 0
    /// test that sets its first position.
    /// </summary>
    public static void Toggle_Music(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    /// <summary>
    /// The banner shows at once and the panel a second later. The fail sound is left to the
    /// callers.
    /// </summary>
    private void ShowLoss()
    {
        fail.Active = true;
        After(PanelDelay, () => failPanel.Show(won: false));
    }

    private static Pill Banner(string text, Color colour)
    {
        var banner = Ui.Pill(text, colour: colour, size: 80).Anchored(Anchor.Center, 0, 120);
        banner.Label.Color = Color.White;
        banner.Node.Add(
            new PetGuardTextOutline(banner.Label) { OutlineColor = colour.Darker(0.35f), OutlineWidth = 5 }
        );
        return banner;
    }
}
