/*
 * Holds one volume state and pushes it to three places at once: the settings, the icon's opacity
 * and the sources on the sound object. OnCreate loads the state and applies it, and ToggleSound
 * flips and applies it, both through SetSound.
 */
namespace Lumora.Games.Arcade.PopSplit;

/// <summary>The sound switch: it keeps 1 or 0 in the settings and sets the volume of the sound object's sources from it.</summary>
public sealed class PopSplitToggleSound(Image image, Node soundObject) : Component
{
    public const string SoundKey = "SoundVolume";
    public const string SoundSourceName = "SoundSource";
    private const float OffAlpha = 0.5f;

    public string SoundObjectTag { get; init; } = "Sound";
    public Node SoundObject => soundObject;
    public string SettingsKey { get; init; } = SoundKey;
    public float CurrentState { get; private set; } = 1;

    public void SetSound()
    {
        Prefs.SetFloat(SettingsKey, CurrentState);
        image.Color = image.Color.WithAlpha(CurrentState == 1 ? 1 : OffAlpha);
        // Replaces whatever volume each source was built with.
        foreach (var source in soundObject.Components.OfType<SoundSource>())
            source.Volume = CurrentState;
    }

    public void ToggleSound()
    {
        CurrentState = 1 - CurrentState;
        SetSound();
    }

    public void StartSound()
    {
        foreach (var source in soundObject.Components.OfType<SoundSource>())
            source.Play();
    }

    protected override void OnCreate()
    {
        // Used when nothing is saved: the volume of the object's source, or 1 if it has none.
        var fallback = soundObject.Get<SoundSource>()?.Volume ?? CurrentState;
        CurrentState = Prefs.GetFloat(SettingsKey, fallback);
        SetSound();
    }
}
