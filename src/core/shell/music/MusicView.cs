/*
 * Lays out the music dialog without keeping state: the caller passes in the current choice and
 * setting, and hears of changes through the callbacks.
 */
namespace Lumora.Core;

/// <summary>The panel where the background music is chosen and switched.</summary>
internal static class MusicView
{
    private const float Width = 560;

    /// <summary>
    /// The switch's new value is dropped, so toggle has to flip the stored setting itself.
    /// </summary>
    public static Node Build(
        IEnumerable<string> tracks,
        int chosen,
        Action<int> choose,
        bool isOn,
        Action toggle,
        Action close
    ) =>
        Ui.Dialog(
                "背景音乐",
                Ui.Icon(Icons.Music, 140, Ui.Look.Accent(Theme.Violet)),
                Ui.Dropdown(tracks, chosen, choose, Width).Named("DropdownBgm"),
                Ui.Toggle("播放音乐", isOn, _ => toggle()).Wide(Width),
                Ui.Button("好的", close, Icons.Check, Theme.Orange)
            )
            .WithCloseButton(close);
}
