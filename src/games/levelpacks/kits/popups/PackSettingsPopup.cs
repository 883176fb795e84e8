/*
 * Reads and changes the sound state through the scene's managers and the global audio volume.
 * OnShowing sets both switches from that state at each opening, so changes made elsewhere show up
 * the next time. A press on either switch takes effect at once, and there is nothing to confirm.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The sound switches and the way home.</summary>
public sealed class PackSettingsPopup : PackPopup
{
    private readonly Toggle _soundToggle;
    private readonly Toggle _volumeToggle;

    private readonly PackManagers _managers;

    public PackSettingsPopup(PackManagers managers)
        : base("设置")
    {
        _managers = managers;
        _soundToggle = Ui.Toggle(
            "游戏音效",
            changed: isOn => managers.Sounds.SetSoundTypeOnOff(SoundType.SoundEffect, isOn)
        );
        _volumeToggle = Ui.Toggle("全部声音");
        _volumeToggle.Changed += _ => Toggle_Music(_volumeToggle);
        var home = Ui.Button("首页", OnHomeClick, Icons.Home);
        // Added to the click handler that changes the screen. It passes false, so the popup's
        // callback can tell this from the cancel button, which passes true.
        home.Clicked += () => Hide(cancelled: false);
        Panel.With(
            Line(Icons.Music, _soundToggle),
            Line(Icons.SoundOn, _volumeToggle),
            Ui.Row(home, CancelButton("继续", Icons.Play, Theme.Orange))
        );
    }

    /// <summary>Switches all of the app's sound, for this visit only.</summary>
    public static void Toggle_Music(Toggle toggle) => Audio.Volume = toggle.IsOn ? 1 : 0;

    public void OnHomeClick() => _managers.Screens.BackTo(_managers.Screens.HomeScreenId);

    protected override void OnShowing(object[] inData)
    {
        _soundToggle.SetQuietly(_managers.Sounds.IsSoundEffectsOn);
        // The switch knows only on and off: 0.4 shows as on, and off then on gives 1.
        _volumeToggle.SetQuietly(Audio.Volume > 0);
    }

    private static RowLayout Line(Sprite icon, Toggle toggle) => Ui.Row(Ui.Icon(icon), toggle.Wide(380));
}
