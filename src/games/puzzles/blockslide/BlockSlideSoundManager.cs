namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Plays the game's clips and its music at the stored volume.</summary>
public sealed class BlockSlideSoundManager : Component
{
    /// <summary>Ten and more in a row ring the last chord; the one before it is left out.</summary>
    private const int TopCombo = 10;

    public SoundSource Effects { get; } = new();
    public SoundSource Music { get; } = new(BlockSlideSounds.Music) { Loop = true };

    public void Play(AudioClip clip) => Effects.PlayOnce(clip);

    /// <summary>One of the clips of bars that break, at random.</summary>
    public void PlayBreak() => Play(Rng.Pick(BlockSlideSounds.Breaks));

    /// <summary>The chord of a combo of two or more, up the scale.</summary>
    public void PlayCombo(int combo)
    {
        var chords = BlockSlideSounds.Combos;
        Play(chords[combo < TopCombo ? combo - 2 : chords.Count - 1]);
    }

    public void SetMusicVolume(float volume)
    {
        Music.Volume = volume;
        BlockSlideEntity.Current.IsSoundSave = volume;
        Prefs.SetFloat(BlockSlideEntity.IsSoundSaveKey, volume);
    }

    protected override void OnAttached()
    {
        Node.AddChild("Effects").Add(Effects);
        Node.AddChild("Music").Add(Music);
    }

    protected override void OnStart()
    {
        Music.Volume = BlockSlideEntity.Current.IsSoundSave;
        Music.Play();
    }
}
