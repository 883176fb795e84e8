namespace Lumora.Games.Arcade.CoinField;

/// <summary>The sound switch: it keeps the volume of the tagged sound object (1 on, 0 off) and pales its picture when off.</summary>
public sealed class CoinFieldToggleSound(Graphic? picture = null) : Component
{
    public const string SharedKey = "SoundVolume";
    private const float OffOpacity = 0.5f;

    public string soundObjectTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? soundObject { get; set; }
    public string settingsKey { get; init; } = SharedKey;
    public float currentState { get; set; } = 1;

    protected override void OnCreate()
    {
        FindSoundObject();
        currentState = Prefs.GetFloat(settingsKey, soundObject?.Volume ?? currentState);
        SetSound();
    }

    public void SetSound()
    {
        FindSoundObject();
        Prefs.SetFloat(settingsKey, currentState);
        picture?.Alpha = currentState == 1 ? 1 : OffOpacity;
        soundObject?.Volume = currentState;
    }

    public void ToggleSound()
    {
        currentState = 1 - currentState;
        SetSound();
    }

    public void StartSound() => soundObject?.Play();

    private void FindSoundObject()
    {
        if (soundObject is null && !string.IsNullOrEmpty(soundObjectTag))
            soundObject = Scenes.FindTagged(soundObjectTag).FirstOrDefault()?.Get<SoundSource>();
    }
}
