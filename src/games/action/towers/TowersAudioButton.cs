/*
 * Ties a button to the mute switch: a click flips the setting in the audio manager, and the icon
 * is then drawn afresh from it.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The sound button, whose picture shows whether effects are on now.</summary>
internal sealed class TowersAudioButton(TowersAudioManager audio, PushButton button) : Component
{
    public static PushButton Create(TowersAudioManager audio)
    {
        var button = Ui.IconButton(Icons.SoundOn).Named("Sound");
        button.Clicked += button.Node.Add(new TowersAudioButton(audio, button)).EffectsButtonClicked;
        return button;
    }

    public void EffectsButtonClicked()
    {
        // The switch comes before the click sound, so turning effects on is heard and turning them
        // off is silent.
        audio.ToggleEffects();
        audio.PlayEffects(TowersAudioManager.ButtonClick);
        ShowSetting();
    }

    protected override void OnEnable() => ShowSetting();

    private void ShowSetting() => button.Icon = audio.IsMuted ? Icons.SoundOff : Icons.SoundOn;
}
