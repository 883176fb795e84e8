/*
 * Routes the menu, the settings popup and the end of a game to the controller and the sound
 * manager. The constructor builds the hidden popup and registers with the game; OnStart subscribes
 * to the panels and shows the menu. From there the menu's start leads to Restart, the end of a
 * game to GameOver, and the panel's continue to ButtonHome and CloseScreen. The music volume lives
 * in BlockSlideEntity and Prefs, and the slider only mirrors it.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Ties the game to the shell's menu and game-over panel, and runs the settings popup.</summary>
public sealed class BlockSlideScreenManager : Component
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.25f;
    private const float DimAlpha = 0.7f;
    private const float HomeDelay = 0.4f;

    private readonly Image _dim;
    private readonly Slider _soundSlider;
    private readonly Node _inbox;

    public BlockSlideScreenManager(BlockSlideGameController game, GameOverPanel results, GameStartPanel mainBase)
    {
        (GameManager, Results, ShellMainBase) = (game, results, mainBase);
        // Set in the constructor, so the game can reach its screens before OnStart runs.
        game.ScreenManager = this;
        // Blocks the pointer as well as dimming, so clicks beside the popup do not reach the game
        // below.
        _dim = new Node("BG").Add(new Image { Color = Color.Black, BlocksPointer = true });
        _soundSlider = Ui.Slider(BlockSlideEntity.Current.IsSoundSave, SetVolume, width: 520).Named("SoundSlider");
        _inbox = Ui.Panel(
                Ui.Title("设置", 64),
                Ui.Row(Ui.Icon(Icons.Music, 72, Theme.Violet), _soundSlider),
                Ui.Label("音乐音量", Theme.BodyText, Theme.SoftInk),
                Ui.Button("好的", ClosePopup, Icons.Check, Theme.Orange)
            )
            .Spaced(32)
            .Padded(new Insets(64, 56, 64, 48))
            .Named("Inbox");
        PopupObjs = new Node("PopupObjs").With(_dim.Stretched(-4000), _inbox).Hidden();
        // One order below the menu, so the menu covers the popup when both are shown.
        GamePanels.Canvas(GamePanels.MenuOrder - 1, PopupObjs);
    }

    public BlockSlideGameController GameManager { get; }

    /// <summary>The settings popup: "BG" dims, "Inbox" holds the music volume's "SoundSlider".</summary>
    public Node PopupObjs { get; }
    public GameOverPanel Results { get; }
    public GameStartPanel ShellMainBase { get; }

    private BlockSlideSoundManager Sound => GameManager.Sound;

    public void OpenPopup()
    {
        Sound.Play(BlockSlideSounds.Open);
        // Reads the stored volume at each opening, so the slider shows what SetMusicVolume last
        // saved.
        _soundSlider.SetQuietly(BlockSlideEntity.Current.IsSoundSave);
        // A close that is still running would hide the popup at its end, just after it was
        // reopened, so its tweens are killed first.
        _dim.KillTweens();
        _inbox.KillTweens();
        _dim.Alpha = 0;
        _inbox.LocalScale = Vector3.Zero;
        PopupObjs.Active = true;
        // OutBack overshoots its target, so the dimming briefly goes past 0.7 before it settles.
        _dim.TweenAlpha(DimAlpha, OpenSeconds).Eased(Ease.OutBack);
        _inbox.TweenScale(1, OpenSeconds).Eased(Ease.OutBack);
    }

    public void ClosePopup()
    {
        Sound.Play(BlockSlideSounds.PopupClosed);
        _dim.KillTweens();
        _inbox.KillTweens();
        _dim.TweenAlpha(0, CloseSeconds).Eased(Ease.InBack);
        // The popup is deactivated only when the shrinking ends; until then it stays active with
        // its pointer-blocking backdrop.
        _inbox.TweenScale(0, CloseSeconds).Eased(Ease.InBack).OnComplete(() => PopupObjs.Active = false);
    }

    /// <summary>The menu's start.</summary>
    public void Restart()
    {
        // Runs whether or not the popup is open, so starting from the menu also plays the closing
        // clip.
        ClosePopup();
        GameManager.Restart();
    }

    /// <summary>
    /// Counts the finished game, saves that count at once and opens the results. The flag only
    /// chooses the clip and the log line: the panel gets the same outcome either way, and no best
    /// score is stored here.
    /// </summary>
    public void GameOver(bool new_flag)
    {
        var entity = BlockSlideEntity.Current;
        entity.PlayCounter++;
        Prefs.SetInt(BlockSlideEntity.PlayCounterKey, entity.PlayCounter);
        Results.OpenOverPanel(GameManager.CurrentScore, true, GameOverPanel.Outcome.PassLevel);
        if (new_flag)
            CloseScreenNewRecord();
        else
            CloseScreenGameover();
    }

    /// <summary>The game-over panel's continue; its own reload ends the scene before the step below can run.</summary>
    public void ButtonHome()
    {
        Sound.Play(BlockSlideSounds.Leave);
        After(HomeDelay, CloseScreen);
    }

    public void CloseScreen()
    {
        // Set before the restart, so the flag already holds when the scene is loaded again.
        GameSidePanel.IsMain = true;
        GameScenes.Restart();
    }

    public void CloseScreenNewRecord()
    {
        Sound.Play(BlockSlideSounds.NewRecord);
        Log.Info("新纪录");
    }

    public void CloseScreenGameover()
    {
        Sound.Play(BlockSlideSounds.GameOver);
        Log.Info("游戏结束");
    }

    protected override void OnStart()
    {
        Results.OnContinueGame += ButtonHome;
        ShellMainBase.OnStartGame += Restart;
        ShellMainBase.Node.Active = true;
    }

    /// <summary>
    /// Each slider change goes straight to SetMusicVolume, which applies and saves it, so closing
    /// the popup has nothing left to store.
    /// </summary>
    private void SetVolume(float volume) => Sound.SetMusicVolume(volume);
}
