namespace Lumora.Games.Arcade.PopSplit;

/// <summary>The sound switch: it keeps 1 or 0 in the settings and sets the sound object's volume from it.</summary>
public sealed class PopSplitToggleSound(Image image) : Component
{
    public const string SoundKey = "SoundVolume";
    public const string SoundSourceName = "SoundSource";
    private const float OffAlpha = 0.5f;

    public string soundObjectTag { get; init; } = "Sound";
    public Node? soundObject { get; private set; }
    public string settingsKey { get; init; } = SoundKey;
    public float currentState { get; private set; } = 1;

    public void SetSound()
    {
        soundObject ??= Scenes.Find(SoundSourceName);
        Prefs.SetFloat(settingsKey, currentState);
        image.Color = image.Color.WithAlpha(currentState == 1 ? 1 : OffAlpha);
        foreach (var source in soundObject?.Components.OfType<SoundSource>() ?? [])
            source.Volume = currentState;
    }

    public void ToggleSound()
    {
        currentState = 1 - currentState;
        SetSound();
    }

    public void StartSound()
    {
        foreach (var source in soundObject?.Components.OfType<SoundSource>() ?? [])
            source.Play();
    }

    protected override void OnCreate()
    {
        soundObject ??= Scenes.Find(SoundSourceName);
        var fallback = soundObject?.Get<SoundSource>()?.Volume ?? currentState;
        currentState = Prefs.GetFloat(settingsKey, fallback);
        SetSound();
    }
}
