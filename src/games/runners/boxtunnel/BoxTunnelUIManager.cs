/*
 * Drives the screens from four bus events, heard while the component is enabled, and from public
 * methods for the pause pages and settings. On start it loads the settings, fills the score texts
 * and opens the begin screen. A start event swaps that screen for the running score; a fail event
 * refills the texts and opens the game-over menu after a delay. A changed setting is written to
 * Prefs at once, and LoadSettings reads it back on the next start.
 */
using System.Globalization;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// Runs the game scene's screens on the bus: the start screen, the running score, the game-over menu with its three
/// scores and the level reached, the new-best badge, the pause pages and the in-game settings.
/// </summary>
public sealed class BoxTunnelUIManager(BoxTunnelScreens screens, BoxTunnelGameManager game) : Component
{
    public const string PickUpBest = "最佳分数\n<size=125><b>{0}</b></size>";
    public const string PickUpLast = "最差分数\n<size=125><b>{0}</b></size>";
    public const string PickUpScore = "分数\n<size=200><b>{0}</b></size>";
    public const string FreeBest = "最佳分数\n<size=100><b>{0}</b></size>";
    public const string FreeLast = "最差分数\n<size=110><b>{0}</b></size>";
    public const string FreeScore = "分数\n<size=150><b>{0}</b></size>";
    private const float MenuDelay = 1.5f;
    private const float BadgeDelay = 3.5f;
    private const float InstructionShown = 3;
    private const float PageSwitch = 0.2f;

    /// <summary>
    /// True stands for the low setting: the label then reads 低 (low), and 高 (high) otherwise.
    /// </summary>
    private bool _quality;
    private bool _audioEnable;

    public bool Quality => _quality;
    public bool AudioEnable => _audioEnable;

    protected override void OnStart()
    {
        LoadSettings();
        // This has to come before OnPlayAgain: in PickUp mode it hides ScoreUI, which OnPlayAgain
        // then shows again.
        FillScores();
        OnPlayAgain();
    }

    protected override void OnEnable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.AddListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.AddListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.AddListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);
        bus.AddListener<BoxTunnelGlobalEvents.OnNewHighScore>(NewHighScore);
    }

    /// <summary>
    /// Mirrors OnEnable: a listener added there has to be removed here, or the bus would go on
    /// calling a disabled component.
    /// </summary>
    protected override void OnDisable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.RemoveListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnPoint>(Pointed);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnNewHighScore>(NewHighScore);
    }

    private void LoadSettings()
    {
        _audioEnable = BoxTunnelUtils.GetBool(BoxTunnelKeys.Sound, true);
        Audio.Paused = !_audioEnable;
        screens.AudioEnableText.Text = _audioEnable ? "开" : "关";
        _quality = BoxTunnelUtils.GetBool(BoxTunnelKeys.Quality, false);
        screens.QualityText.Text = _quality ? "低" : "高";
        var volume = Prefs.GetFloat(BoxTunnelKeys.Volume, 1);
        // SetVolume also saves, so the value just read, or the default 1, is written back.
        SetVolume(volume);
        screens.VolumeSlider.SetQuietly(volume);
    }

    /// <summary>
    /// Runs at start and on each fail, and takes the level and CacheScore as they stand, so both
    /// have to be final before OnFailGame is sent. In a mode other than PickUp or Free it just
    /// makes the instruction text transparent and leaves the score texts as they were.
    /// </summary>
    public void FillScores()
    {
        var mode = game.GameMode;
        if (mode == BoxTunnelGameMode.PickUp)
        {
            screens.ScoreUI.Active = false;
            screens.ScoreText.Node.Active = false;
        }
        screens.InstructionText.Color = screens.InstructionText.Color.WithAlpha(0);
        if (mode is not (BoxTunnelGameMode.PickUp or BoxTunnelGameMode.Free))
            return;
        var free = mode == BoxTunnelGameMode.Free;
        screens.LevelGameOverText.Text = game.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        // Each mode has its own key as well as its own format, so the best scores of the two do
        // not mix.
        screens.BestScoreText.Text = Fill(
            free ? FreeBest : PickUpBest,
            Prefs.GetInt(free ? BoxTunnelKeys.BestScoreProgressive : BoxTunnelKeys.BestScore)
        );
        screens.LastScoreText.Text = Fill(
            free ? FreeLast : PickUpLast,
            Prefs.GetInt(free ? BoxTunnelKeys.LastScoreProgressive : BoxTunnelKeys.LastScore)
        );
        screens.GameOverScoreText.Text = Fill(free ? FreeScore : PickUpScore, game.CacheScore);
    }

    private static string Fill(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    public void OnPlayAgain()
    {
        screens.BeginScreen.Open();
        if (game.GameMode == BoxTunnelGameMode.PickUp)
            screens.ScoreUI.Active = true;
        if (screens.GameOverMenu.IsOpen)
            screens.GameOverMenu.Close();
    }

    private void StartPlay(BoxTunnelGlobalEvents.OnStartPlay message)
    {
        screens.ScoreText.Node.Active = true;
        if (game.GameMode == BoxTunnelGameMode.PickUp)
            screens.ScoreUI.Active = true;
        screens.NewHighScoreBox.Active = false;
        // A fade left from an earlier start would fight the new one over the same colour.
        screens.InstructionText.KillTweens();
        screens.InstructionText.TweenColor(Color.Black, 2).Unscaled();
        screens.BeginScreen.Close();
        // At normal speed the text is fully black after 2 seconds, begins to fade at 3 and is gone
        // at 4.
        After(InstructionShown, () => screens.InstructionText.TweenColor(Color.Black.WithAlpha(0), 1).Unscaled());
    }

    private void Pointed(BoxTunnelGlobalEvents.OnPoint message)
    {
        screens.ScoreText.Text = message.Point.ToString(CultureInfo.InvariantCulture);
        if (message.Point > 0)
            screens.ScoreText.PunchScale();
    }

    private void FailGame(BoxTunnelGlobalEvents.OnFailGame message)
    {
        FillScores();
        screens.ScoreText.Node.Active = false;
        After(MenuDelay, screens.GameOverMenu.Open);
    }

    private void NewHighScore(BoxTunnelGlobalEvents.OnNewHighScore message)
    {
        // A record broken during play is ignored here; the badge waits for the message marked
        // OnFinish and stays until the next StartPlay hides it.
        if (!message.OnFinish)
            return;
        screens.NewHighScoreBox.Active = true;
        // If this message and the fail come together, the badge punches 2 seconds after the menu
        // opens: 3.5 less 1.5.
        After(BadgeDelay, () => screens.NewHighScoreBox.PunchScale(0.4f, 0.6f));
    }

    public void ChangePauseWindow(int page) => Run(SwitchPage(page));

    private IEnumerable<Wait> SwitchPage(int page)
    {
        screens.PauseWindow.Panel.PunchScale(0.05f, PageSwitch);
        // Real time lets the switch finish while a pause holds Time.Scale at 0. The wait is as
        // long as the punch, so the page changes as the punch ends.
        yield return Wait.RealSeconds(PageSwitch);
        // An index outside the list leaves every page switched off.
        for (var i = 0; i < screens.PauseWindows.Count; i++)
            screens.PauseWindows[i].Active = i == page;
    }

    public void SetQuality()
    {
        _quality = !_quality;
        game.ChangeQualityGame(_quality);
        screens.QualityText.Text = _quality ? "低" : "高";
        BoxTunnelUtils.SetBool(BoxTunnelKeys.Quality, _quality);
    }

    /// <summary>
    /// Pauses the audio and leaves the volume alone, so the player's level is still there when
    /// sound comes back on.
    /// </summary>
    public void SetAudioEnable()
    {
        _audioEnable = !_audioEnable;
        Audio.Paused = !_audioEnable;
        screens.AudioEnableText.Text = _audioEnable ? "开" : "关";
        BoxTunnelUtils.SetBool(BoxTunnelKeys.Sound, _audioEnable);
    }

    public void SetVolume(float volume)
    {
        Audio.Volume = volume;
        Prefs.SetFloat(BoxTunnelKeys.Volume, volume);
    }
}
