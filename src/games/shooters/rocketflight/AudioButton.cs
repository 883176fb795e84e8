namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A sound button; whichever setting its icon shows, pressing it switches the effects.</summary>
internal sealed class AudioButton(Managers managers, PushButton button) : Component
{
    public required Sprite onSprite { get; init; }
    public required Sprite offSprite { get; init; }
    public bool efx { get; init; } = true;

    public Sprite Shown => button.Icon!;

    public void EfxButtonClicked()
    {
        var sound = managers.Sound;
        sound.PlayEffects(AudioManager.buttonClick);
        button.Icon = sound.IsEfxMute() ? onSprite : offSprite;
        sound.MuteEfx();
    }

    protected override void OnStart()
    {
        var muted = efx ? managers.Sound.IsEfxMute() : managers.Sound.IsMusicMute();
        button.Icon = muted ? offSprite : onSprite;
    }
}
