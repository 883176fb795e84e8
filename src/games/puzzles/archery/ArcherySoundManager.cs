namespace Lumora.Games.Puzzles.Archery;

/// <summary>The scene's effects source, handed by the scene builder to everything that makes a sound.</summary>
public sealed class ArcherySoundManager : Component
{
    public AudioClip SoundClick { get; init; } = BowArt.Click;
    public AudioClip SoundGameFinish { get; init; } = BowArt.Finish;
    public AudioClip SoundGameOver { get; init; } = BowArt.Over;
    public SoundSource SoundFx { get; private set; } = null!;

    protected override void OnCreate() => SoundFx = Node.Add(new SoundSource());

    public void Play(AudioClip? clip) => SoundFx.PlayOnce(clip);

    public void Play(AudioClip? clip, float volume) => SoundFx.PlayOnce(clip, volume);

    /// <summary>One of the clips, chosen at random.</summary>
    public void Play(AudioClip[] clips)
    {
        if (clips.Length > 0)
            Play(clips[Rng.Range(0, clips.Length)]);
    }

    public void Click() => Play(SoundClick, 1);
}
