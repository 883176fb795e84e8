namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The game's music on a looping source of its own and its effects on another.</summary>
public sealed class SoundManager : Component
{
    private const float MusicVolume = 0.5f;

    public AudioClip? musicsGame { get; init; }
    public float musicsGameVolume { get; init; } = 0.5f;
    public AudioClip? soundClick { get; init; }
    public AudioClip? soundGameover { get; init; }
    public SoundSource musicAudio { get; private set; } = null!;
    public SoundSource soundFx { get; private set; } = null!;

    /// <summary>The effects source's volume.</summary>
    public float SoundVolume
    {
        get => soundFx.Volume;
        set => soundFx.Volume = value;
    }

    public void PlayMusic(AudioClip? clip, float volume) => PlaySound(clip, musicAudio, volume);

    public void PlaySfx(AudioClip? clip) => PlaySound(clip, soundFx);

    public void PlaySfx(AudioClip? clip, float volume) => PlaySound(clip, soundFx, volume);

    public void PlaySound(AudioClip? clip, SoundSource audioOut) => PlaySound(clip, audioOut, 1);

    /// <summary>On the music source the clip replaces what plays; on any other it plays once over it.</summary>
    public void PlaySound(AudioClip? clip, SoundSource audioOut, float volume)
    {
        if (clip is null)
            return;
        if (audioOut == musicAudio)
            musicAudio.Play(clip);
        else
            audioOut.PlayOnce(clip, volume);
    }

    protected override void OnCreate()
    {
        musicAudio = Node.Add(new SoundSource { Loop = true, Volume = MusicVolume });
        soundFx = Node.Add(new SoundSource());
    }

    protected override void OnStart() => PlayMusic(musicsGame, musicsGameVolume);
}
