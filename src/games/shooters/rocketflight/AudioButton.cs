/*
 * Keeps a button's icon in step with the sound settings held by AudioManager. OnStart picks the
 * icon from the effects or the music setting, and a click then flips the effects and the icon
 * together.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A sound button; whichever setting its icon shows, pressing it switches the effects.</summary>
internal sealed class AudioButton(Managers managers, PushButton button) : Component
{
    public required Sprite OnSprite { get; init; }
    public required Sprite OffSprite { get; init; }
    public bool ForEffects { get; init; } = true;

    public Sprite Shown => button.Icon!;

    public void EffectsButtonClicked()
    {
        var sound = managers.Sound;
        sound.PlayEffects(AudioManager.ButtonClick);
        // Read before MuteEffects flips the setting, so the test is the reverse of OnStart's:
        // muted now means on after this click. Moving it below the flip would show the wrong icon.
        button.Icon = sound.IsEffectsMute() ? OnSprite : OffSprite;
        sound.MuteEffects();
    }

    protected override void OnStart()
    {
        // Relies on AudioManager having loaded its stored settings by now.
        var muted = ForEffects ? managers.Sound.IsEffectsMute() : managers.Sound.IsMusicMute();
        button.Icon = muted ? OffSprite : OnSprite;
    }
}
