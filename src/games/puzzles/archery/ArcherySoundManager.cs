namespace Lumora.Games.Puzzles.Archery;

/// <summary>One music source and one effects source for the scene, reached through static calls.</summary>
public sealed class ArcherySoundManager : SceneSingleton<ArcherySoundManager>
{
    private const float MusicVolumeAtStart = 0.5f;

    public float MusicsGameVolume { get; init; } = 0.5f;
    public AudioClip SoundClick { get; init; } = BowArt.Click;
    public AudioClip SoundBeginGame { get; init; } = BowArt.Begin;
    public AudioClip SoundGameFinish { get; init; } = BowArt.Finish;
    public AudioClip SoundGameOver { get; init; } = BowArt.Over;
    public SoundSource MusicAudio { get; private set; } = null!;
    public SoundSource SoundFx { get; private set; } = null!;

    public static float MusicVolume
    {
        get => Alive?.MusicAudio.Volume ?? 0;
        set => Alive?.MusicAudio.Volume = value;
    }

    public static float SoundVolume
    {
        get => Alive?.SoundFx.Volume ?? 0;
        set => Alive?.SoundFx.Volume = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MusicAudio = Node.Add(new SoundSource { Loop = true, Volume = MusicVolumeAtStart });
        SoundFx = Node.Add(new SoundSource());
    }

    public void PlaySound(AudioClip? clip, SoundSource source)
    {
        if (clip is null)
            return;
        if (source != MusicAudio)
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
        if (source != MusicAudio)
            source.PlayOnce(clip, volume);
        else
        {
            source.Clip = clip;
            source.Play();
            source.Volume = volume;
        }
    }

    public static void PlaySfx(AudioClip? clip) => Alive?.PlaySound(clip, Alive.SoundFx);

    public static void PlaySfx(AudioClip? clip, float volume) => Alive?.PlaySound(clip, Alive.SoundFx, volume);

    public static void PlaySfx(AudioClip[] clips)
    {
        if (Alive is { } manager && clips.Length > 0)
            manager.PlaySound(clips[Rng.Range(0, clips.Length)], manager.SoundFx);
    }

    public static void PlaySfx(AudioClip[] clips, float volume)
    {
        if (Alive is { } manager && clips.Length > 0)
            manager.PlaySound(clips[Rng.Range(0, clips.Length)], manager.SoundFx, volume);
    }

    public static void PlayMusic(AudioClip clip, bool loop)
    {
        if (Alive is not { } manager)
            return;
        manager.MusicAudio.Loop = loop;
        manager.PlaySound(clip, manager.MusicAudio);
    }

    public static void PlayMusic(AudioClip clip, float volume) => Alive?.PlaySound(clip, Alive.MusicAudio, volume);

    public static void Click() => PlaySfx(Alive?.SoundClick, 1);

    public static void ResetMusic()
    {
        Alive?.MusicAudio.Stop();
        Alive?.MusicAudio.Play();
    }

    public static void PauseMusic(bool isPause) => Alive?.MusicAudio.Muted = isPause;
}
