/*
 * Keeps one volume number in step between the saved settings, the sound source and the picture.
 * OnCreate loads the saved value, falling back to the source's own volume and then to
 * CurrentState, and SetSound writes it to all three. ToggleSound flips the value before calling
 * SetSound.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>The sound switch: it keeps the volume of the tagged sound object (1 on, 0 off) and pales its picture when off.</summary>
public sealed class CoinFieldToggleSound(Graphic? picture = null) : Component
{
    public const string SharedKey = "SoundVolume";
    private const float OffOpacity = 0.5f;

    public string SoundObjectTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? SoundObject { get; set; }
    public string SettingsKey { get; init; } = SharedKey;
    public float CurrentState { get; set; } = 1;

    protected override void OnCreate()
    {
        FindSoundObject();
        CurrentState = Prefs.GetFloat(SettingsKey, SoundObject?.Volume ?? CurrentState);
        SetSound();
    }

    public void SetSound()
    {
        // Looks again on each call while no source is known; without one, the setting is still
        // saved.
        FindSoundObject();
        Prefs.SetFloat(SettingsKey, CurrentState);
        picture?.Alpha = CurrentState == 1 ? 1 : OffOpacity;
        SoundObject?.Volume = CurrentState;
    }

    public void ToggleSound()
    {
        CurrentState = 1 - CurrentState;
        SetSound();
    }

    public void StartSound() => SoundObject?.Play();

    private void FindSoundObject()
    {
        if (SoundObject is null && !string.IsNullOrEmpty(SoundObjectTag))
            SoundObject = Scenes.FindTagged(SoundObjectTag).FirstOrDefault()?.Get<SoundSource>();
    }
}
