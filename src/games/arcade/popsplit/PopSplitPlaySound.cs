namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Plays a clip on the scene's effects source at a pitch drawn from a small range, so repeats do not drone.</summary>
public sealed class PopSplitPlaySound(SoundSource? source) : Component
{
    public AudioClip? Sound { get; init; }
    public string SoundSourceTag { get; init; } = "Sound";
    public bool PlayOnStart { get; init; } = true;
    public Vector2 PitchRange { get; init; } = new(0.9f, 1.1f);
    public SoundSource? SoundSource => source;

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || SoundSource is null)
            return;
        SoundSource.Pitch = Rng.Range(PitchRange.X, PitchRange.Y);
        SoundSource.PlayOnce(clip, pitch: SoundSource.Pitch);
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            PlaySound(Sound);
    }
}
