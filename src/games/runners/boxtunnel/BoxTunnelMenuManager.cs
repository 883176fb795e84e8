/*
 * Runs the menu's state: which page title is shown, which settings are on, and whether a mode has
 * been picked. OnCreate loads the settings into the controls, and the buttons then call the public
 * methods, which update the display and store the change at once. Starting a game goes from
 * LoadOption to the mode window, then SelectGameMode, then LoadScene.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The menu scene: four pages paged through by their titles, the choice of mode, the quality, sound and volume, and
/// the start of the game scene once a mode has been chosen in this visit.
/// </summary>
public sealed class BoxTunnelMenuManager(BoxTunnelMenuManager.Controls controls) : Component
{
    public const string GameScene = "BoxTunnelGame";
    private const float TitleDelay = 0.25f;
    private const float PromptFade = 1.3f;
    private const float LoadingSeconds = 1;

    /// <summary>The menu's texts, pages and windows.</summary>
    public sealed record Controls(
        IReadOnlyList<string> MenuNames,
        IReadOnlyList<Node?> Menus,
        Label MenuNameText,
        Label QualityText,
        Label AudioText,
        Node LoadAnimator,
        Node ButtonSelect,
        IReadOnlyList<PushButton> GameModesButtons,
        Dialog GameModeUI,
        Slider VolumeSlider,
        Label NoModeChosenText
    );

    private DelayedCall? _title;

    public int CurrentMenu { get; private set; }
    public bool IsModeChosen { get; private set; }
    public bool IsLowQuality { get; private set; }
    public bool IsAudioOn { get; private set; }

    protected override void OnCreate()
    {
        controls.MenuNameText.Text = controls.MenuNames[CurrentMenu];
        // The change methods serve for loading too: they set the label and write the value just
        // read back to the settings, defaults included.
        ChangeQuality(BoxTunnelUtils.GetBool(BoxTunnelKeys.Quality, false));
        ChangeAudio(Prefs.GetInt(BoxTunnelKeys.Sound, 1) == 1);
        var volume = Prefs.GetFloat(BoxTunnelKeys.Volume, 1);
        controls.VolumeSlider.SetQuietly(volume);
        Volume(volume);
        controls.NoModeChosenText.Color = controls.NoModeChosenText.Color.WithAlpha(0);
        // Restores normal speed, whatever the scene before left behind.
        Time.Scale = 1;
    }

    public void ChangeMenu(bool forward)
    {
        // Drops a title change still waiting from an earlier press, so quick presses lead to one
        // update.
        _title?.Cancel();
        var count = controls.MenuNames.Count;
        // Wraps at both ends. With four pages, back from 0 gives (0 + 4 - 1) % 4 = 3, and forward
        // from 3 gives 0.
        CurrentMenu = forward ? (CurrentMenu + 1) % count : (CurrentMenu + count - 1) % count;
        controls.ButtonSelect.PunchScale(0.15f, 0.25f);
        _title = After(TitleDelay, () => controls.MenuNameText.Text = controls.MenuNames[CurrentMenu]);
    }

    public void LoadOption()
    {
        if (CurrentMenu == (int)BoxTunnelMenuStates.Play)
        {
            controls.GameModeUI.Open();
            return;
        }
        // Hides every page before showing the current one. An entry may be null, for a title that
        // has no page.
        foreach (var page in controls.Menus)
            if (page is not null)
                page.Active = false;
        if (controls.Menus[CurrentMenu] is { } shown)
            shown.Active = true;
    }

    public void ChangeQuality(bool low)
    {
        IsLowQuality = low;
        controls.QualityText.Text = low ? "低等" : "优良";
        BoxTunnelUtils.SetBool(BoxTunnelKeys.Quality, low);
    }

    public void ChangeAudio(bool on)
    {
        IsAudioOn = on;
        controls.AudioText.Text = on ? "打开" : "关闭";
        Prefs.SetInt(BoxTunnelKeys.Sound, on ? 1 : 0);
    }

    public void Volume(float volume) => Prefs.SetFloat(BoxTunnelKeys.Volume, volume);

    public void SelectGameModeButton(PushButton pressed)
    {
        // Frees all the buttons, then locks the pressed one, so the locked button marks the
        // current choice.
        foreach (var button in controls.GameModesButtons)
            button.Interactable = true;
        pressed.Interactable = false;
    }

    public void SelectGameMode(int mode)
    {
        Prefs.SetInt(BoxTunnelKeys.GameMode, mode);
        // Lives in memory alone, so a mode stored on an earlier visit doesn't let the player skip
        // the choice.
        IsModeChosen = true;
    }

    public void CloseModeChoice() => controls.GameModeUI.Close();

    public void LoadScene()
    {
        if (IsModeChosen)
        {
            Run(Loading());
            return;
        }
        // Stops a running fade first, so pressing again restarts the prompt from invisible.
        controls.NoModeChosenText.KillTweens();
        controls.NoModeChosenText.Color = controls.NoModeChosenText.Color.WithAlpha(0);
        controls.NoModeChosenText.TweenAlpha(1, PromptFade).Unscaled();
    }

    private IEnumerable<Wait> Loading()
    {
        // Shown before the wait, so the loading screen is up for a second before the scene
        // changes.
        controls.LoadAnimator.Active = true;
        yield return Wait.Seconds(LoadingSeconds);
        GameScenes.Load(GameScene);
    }
}
