/*
 * Builds the settings dialog and the button that opens it, with more controls in the coloured
 * variant than in the other. It reloads nothing itself: ReloadAsked carries false for a restart
 * and true for the main menu, and its listeners do the work.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The sound switches and, with filter glasses, the ways to start afresh.</summary>
public sealed class SettingsPanel
{
    public SettingsPanel(Variant variant, SoundManager sound)
    {
        // The switch's new value is ignored, because ToggleFx flips the manager's own state. The
        // switch therefore has to start from FxEnable to agree with it.
        var effects = GamePanels.SoundToggle(sound.FxEnable, _ => sound.ToggleFx(), "音效", Icons.Star);
        IHasNode[] controls = variant.IsColoured
            ?
            [
                GamePanels.SoundToggle(),
                GamePanels.SoundToggle(sound.MusicEnable, _ => sound.ToggleMusic(), "音乐", Icons.Music),
                effects,
                Ui.Row(
                    Ui.Button("重新开始", () => ReloadAsked?.Invoke(false), Icons.Restart).Silent(),
                    Ui.Button("主菜单", () => ReloadAsked?.Invoke(true), Icons.Home).Silent()
                ),
            ]
            : [effects];
        Dialog = Ui.Dialog("设置", controls).WithCloseButton().Hidden();
        Opener = Ui.IconButton(Icons.Settings, Dialog.Open, Theme.Violet)
            .Silent()
            .Named("Settings")
            .Anchored(Anchor.TopLeft, 1400, Widgets.TopRow);
        // The button's own sound was removed by Silent, so this handler supplies its click.
        Opener.Clicked += sound.PlayClick;
    }

    /// <summary>Tells whether the scene is to open on its main menu.</summary>
    public event Action<bool>? ReloadAsked;

    public Dialog Dialog { get; }
    public PushButton Opener { get; }
}
