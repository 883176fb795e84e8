namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Plays a clip on the scene's sound object at a pitch drawn from a small range, so repeats do not drone.</summary>
public sealed class PopSplitPlaySound : Component
{
    public AudioClip? sound { get; init; }
    public string soundSourceTag { get; init; } = "Sound";
    public bool playOnStart { get; init; } = true;
    public Vector2 pitchRange { get; init; } = new(0.9f, 1.1f);
    public SoundSource? soundSource { get; private set; }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || soundSource is null)
            return;
        soundSource.Pitch = Rng.Range(pitchRange.X, pitchRange.Y);
        soundSource.PlayOnce(clip, pitch: soundSource.Pitch);
    }

    protected override void OnCreate() =>
        soundSource = Scenes.Find(PopSplitToggleSound.SoundSourceName)?.Get<SoundSource>();

    protected override void OnStart()
    {
        if (playOnStart)
            PlaySound(sound);
    }
}
