/*
 * Offers two sound switches, a home button and a cancel button. Both switches are set from the
 * current sound state whenever the popup is shown, and a change to one is applied at once. The
 * home button has two handlers: one goes back to the home screen, the other closes the popup as
 * not cancelled.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The sound switches and the way home.</summary>
public sealed class BlockPuzzleSettingsPopup : BlockPuzzlePopup
{
    private readonly Toggle _soundToggle;
    private readonly Toggle _volumeToggle;

    public BlockPuzzleSettingsPopup()
        : base("设置")
    {
        _soundToggle = Ui.Toggle(
            "游戏音效",
            changed: isOn => BlockPuzzleSoundManager.Instance.SetSoundTypeOnOff(SoundType.SoundEffect, isOn)
        );
        _volumeToggle = Ui.Toggle("全部声音");
        _volumeToggle.Changed += _ => Toggle_Music(_volumeToggle);
        var home = Ui.Button("首页", OnHomeClick, Icons.Home);
        home.Clicked += () => Hide(cancelled: false);
        Panel.With(
            Line(Icons.Music, _soundToggle),
            Line(Icons.SoundOn, _volumeToggle),
            Ui.Row(home, CancelButton("继续", Icons.Play, Theme.Orange))
        );
    }

    /// <summary>Switches all of the app's sound, for this visit only.</summary>
    public static void Toggle_Music(Toggle toggle) => Audio.Volume = toggle.IsOn ? 1 : 0;

    public static void OnHomeClick() =>
        BlockPuzzleScreenManager.Instance.BackTo(BlockPuzzleScreenManager.Instance.HomeScreenId);

    protected override void OnShowing(object[] inData)
    {
        _soundToggle.SetQuietly(BlockPuzzleSoundManager.Instance.IsSoundEffectsOn);
        // Any volume above 0 counts as on, but switching on sets 1: a volume of 0.4 shows as on,
        // and comes back as 1 after off and on.
        _volumeToggle.SetQuietly(Audio.Volume > 0);
    }

    private static RowLayout Line(Sprite icon, Toggle toggle) => Ui.Row(Ui.Icon(icon), toggle.Wide(380));
}
