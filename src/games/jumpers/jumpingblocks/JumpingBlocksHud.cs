/*
 * Counts whole seconds survived and runs the game-over and settings panels around that count. A
 * repeating one-second timer adds to Score unless the shared flags say the game is paused, and
 * each update copies Score to the display and checks the flags for game over. Replay goes from the
 * button to a coroutine that waits for the click sound and then asks the JumpingBlocksGame on the
 * same node to reset. Reset closes the panel, zeroes the score and starts a new timer, so the old
 * timer has to be cancelled first.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// The score (whole seconds played), the best score, the game-over panel with replay and home, the settings panel that
/// pauses, and the music switch.
/// </summary>
public sealed class JumpingBlocksHud : Component
{
    private const float Margin = 48;
    private const float ScoreTop = 40;

    private readonly StatBox _currentScore = Ui.Stat("得分");
    private readonly Toggle _toggleMusic;
    private DelayedCall? _adding;
    private SoundSource _sounds = null!;
    private JumpingBlocksGame _manager = null!;
    private readonly JumpingBlocksFlags _flags;

    public JumpingBlocksHud(JumpingBlocksFlags flags)
    {
        _flags = flags;
        GameOverText = Ui.Label("0", Theme.TitleText).Named("GameOverText");
        GameOverBestText = Ui.Label("", Theme.BodyText).Named("GameOverBestText");
        _toggleMusic = GamePanels.SoundToggle(true, _ => ToggleAudio(), "音乐");
        Settings = GamePanels.Popup(
            "设置",
            _toggleMusic,
            Ui.Button("继续", () => ButtonSetting(false), Icons.Play, Theme.Orange)
        );
        GamePanels.Canvas(
            _currentScore.Anchored(Anchor.Top, 0, -ScoreTop),
            GamePanels.SettingsButton(() => ButtonSetting(true)).Anchored(Anchor.TopLeft, Margin, -Margin)
        );
        GameOverPanel = GamePanels.Popup(
            "游戏结束",
            GameOverText,
            GameOverBestText,
            Ui.Row(
                Ui.Button("主页", ButtonBackHome, Icons.Home).Named("HomeButton"),
                Ui.Button("再玩一次", ButtonReplay, Icons.Restart, Theme.Orange).Named("ReplayButton")
            )
        );
    }

    public Dialog GameOverPanel { get; }
    public Dialog Settings { get; }
    public Label GameOverText { get; }
    public Label GameOverBestText { get; }
    public Toggle ToggleMusic => _toggleMusic;
    public AudioClip ClickClip { get; init; } = JumpingBlocksArt.Click;
    public int Score { get; private set; }
    public int Best { get; private set; }
    public string ScoreShown => _currentScore.Text;

    private static string Prefix => Scenes.Active.Name;

    public static void PlaySound(SoundSource source, AudioClip? clip, bool loop)
    {
        source.Loop = loop;
        if (clip is not null)
            source.Play(clip);
    }

    /// <summary>
    /// The stored choice is kept per scene name, and a missing value counts as on. Only the off
    /// case touches the volume; the on case leaves it as it stands.
    /// </summary>
    public void SetAudio()
    {
        if (Prefs.GetInt(Prefix + "Audio", 1) == 1)
            _toggleMusic.SetQuietly(true);
        else
        {
            _toggleMusic.SetQuietly(false);
            Audio.Volume = 0;
        }
    }

    /// <summary>
    /// The handle is overwritten here, so a timer still running at this point could no longer be
    /// cancelled and the score would rise by two a second.
    /// </summary>
    public void CalculateScore() => _adding = Every(1, AddScore, firstAfter: 1);

    public void AddScore()
    {
        // The timer keeps ticking during a pause; its ticks are merely dropped, so the second in
        // progress is not held over.
        if (!_flags.IsPaused)
            Score++;
    }

    public void GameOver()
    {
        _adding?.Cancel();
        Best = Kept.Value;
        Kept.Raise(Score);
        GameOverText.Text = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameOverBestText.Text = "历史最佳: " + Best.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // OnUpdate calls this method on every update while IsGameOver is set, so the check keeps
        // an open panel from being opened again.
        if (!GameOverPanel.IsOpen)
            GameOverPanel.Open();
    }

    /// <summary>The scene's best, under its name and "Best".</summary>
    private static BestScore Kept => new(Prefix + "Best");

    /// <summary>
    /// Waits a frame at a time until the shared sound source falls silent, so the click is heard
    /// out before the manager resets.
    /// </summary>
    public IEnumerable<Wait> ResetGame()
    {
        while (_sounds.IsPlaying)
            yield return Wait.Frame;
        _manager.ResetGame();
    }

    public void Reset()
    {
        GameOverPanel.Close();
        Score = 0;
        CalculateScore();
    }

    public void ButtonBackHome()
    {
        PlaySound(_sounds, ClickClip, false);
        _flags.IsGameOver = false;
        // The menu is chosen by what the game scene's name contains; a name that matches neither
        // of the first two goes to the red-green menu.
        var name = Scenes.Active.Name;
        Scenes.Load(
            name.Contains(JumpingBlocks.PlainMenu, StringComparison.Ordinal) ? JumpingBlocks.PlainMenu
            : name.Contains(JumpingBlocks.RedBlueMenu, StringComparison.Ordinal) ? JumpingBlocks.RedBlueMenu
            : JumpingBlocks.RedGreenMenu
        );
    }

    public void ButtonReplay()
    {
        PlaySound(_sounds, ClickClip, false);
        _adding?.Cancel();
        Run(ResetGame());
    }

    public void ButtonSetting(bool isPaused)
    {
        PlaySound(_sounds, ClickClip, false);
        _flags.IsPaused = isPaused;
        if (isPaused)
            Settings.Open();
        else
            Settings.Close();
    }

    public void ToggleAudio()
    {
        Audio.Volume = _toggleMusic.IsOn ? 1 : 0;
        Prefs.SetInt(Prefix + "Audio", _toggleMusic.IsOn ? 1 : 0);
    }

    protected override void OnCreate()
    {
        // The manager and the sound source are looked up on this node, so both must be there
        // before the HUD is created.
        SetAudio();
        _manager = Node.Get<JumpingBlocksGame>()!;
        _sounds = Node.Get<SoundSource>()!;
        CalculateScore();
    }

    protected override void OnUpdate()
    {
        _currentScore.Text = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_flags.IsGameOver)
            GameOver();
    }
}
