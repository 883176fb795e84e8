namespace Lumora.Games.Puzzles.Archery;

/// <summary>One music source and one effects source for the scene, reached through static calls.</summary>
public sealed class ArcherySoundManager : SceneSingleton<ArcherySoundManager>
{
    private const float MusicVolumeAtStart = 0.5f;

    public float musicsGameVolume { get; init; } = 0.5f;
    public AudioClip soundClick { get; init; } = BowArt.Click;
    public AudioClip soundBeginGame { get; init; } = BowArt.Begin;
    public AudioClip soundGamefinish { get; init; } = BowArt.Finish;
    public AudioClip soundGameover { get; init; } = BowArt.Over;
    public SoundSource musicAudio { get; private set; } = null!;
    public SoundSource soundFx { get; private set; } = null!;

    public static float MusicVolume
    {
        get => Alive?.musicAudio.Volume ?? 0;
        set => Alive?.musicAudio.Volume = value;
    }

    public static float SoundVolume
    {
        get => Alive?.soundFx.Volume ?? 0;
        set => Alive?.soundFx.Volume = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        musicAudio = Node.Add(new SoundSource { Loop = true, Volume = MusicVolumeAtStart });
        soundFx = Node.Add(new SoundSource());
    }

    public void PlaySound(AudioClip? clip, SoundSource source)
    {
        if (clip is null)
            return;
        if (source != musicAudio)
            source.PlayOnce(clip);
        else
        {
            source.Clip = clip;
            source.Play();
        }
    }

    public void PlaySound(AudioClip? clip, SoundSource source, float volume)
    {
        if (clip is null)
            return;
        if (source != musicAudio)
            source.PlayOnce(clip, volume);
        else
        {
            source.Clip = clip;
            source.Play();
            source.Volume = volume;
        }
    }

    public static void PlaySfx(AudioClip? clip) => Alive?.PlaySound(clip, Alive.soundFx);

    public static void PlaySfx(AudioClip? clip, float volume) => Alive?.PlaySound(clip, Alive.soundFx, volume);

    public static void PlaySfx(AudioClip[] clips)
    {
        if (Alive is { } manager && clips.Length > 0)
            manager.PlaySound(clips[Rng.Range(0, clips.Length)], manager.soundFx);
    }

    public static void PlaySfx(AudioClip[] clips, float volume)
    {
        if (Alive is { } manager && clips.Length > 0)
            manager.PlaySound(clips[Rng.Range(0, clips.Length)], manager.soundFx, volume);
    }

    public static void PlayMusic(AudioClip clip, bool loop)
    {
        if (Alive is not { } manager)
            return;
        manager.musicAudio.Loop = loop;
        manager.PlaySound(clip, manager.musicAudio);
    }

    public static void PlayMusic(AudioClip clip, float volume) => Alive?.PlaySound(clip, Alive.musicAudio, volume);

    public static void Click() => PlaySfx(Alive?.soundClick, 1);

    public static void ResetMusic()
    {
        Alive?.musicAudio.Stop();
        Alive?.musicAudio.Play();
    }

    public static void PauseMusic(bool isPause) => Alive?.musicAudio.Muted = isPause;
}
