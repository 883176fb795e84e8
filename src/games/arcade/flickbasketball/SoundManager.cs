namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The game's music on a looping source of its own and its effects on another.</summary>
public sealed class SoundManager : Component
{
    private const float MusicVolume = 0.5f;

    public AudioClip? MusicsGame { get; init; }
    public float MusicsGameVolume { get; init; } = 0.5f;
    public AudioClip? SoundClick { get; init; }
    public AudioClip? SoundGameOver { get; init; }
    public SoundSource MusicAudio { get; private set; } = null!;
    public SoundSource SoundFx { get; private set; } = null!;

    /// <summary>The effects source's volume.</summary>
    public float SoundVolume
    {
        get => SoundFx.Volume;
        set => SoundFx.Volume = value;
    }

    public void PlayMusic(AudioClip? clip, float volume) => PlaySound(clip, MusicAudio, volume);

    public void PlaySfx(AudioClip? clip) => PlaySound(clip, SoundFx);

    public void PlaySfx(AudioClip? clip, float volume) => PlaySound(clip, SoundFx, volume);

    public void PlaySound(AudioClip? clip, SoundSource audioOut) => PlaySound(clip, audioOut, 1);

    /// <summary>On the music source the clip replaces what plays; on any other it plays once over it.</summary>
    public void PlaySound(AudioClip? clip, SoundSource audioOut, float volume)
    {
        if (clip is null)
            return;
        if (audioOut == MusicAudio)
            MusicAudio.Play(clip);
        else
            audioOut.PlayOnce(clip, volume);
    }

    protected override void OnCreate()
    {
        MusicAudio = Node.Add(new SoundSource { Loop = true, Volume = MusicVolume });
        SoundFx = Node.Add(new SoundSource());
    }

    protected override void OnStart() => PlayMusic(MusicsGame, MusicsGameVolume);
}
