namespace Lumora.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots over it. It keeps to the engine's unscaled clock with or without a
/// device, and falls silent when it is disabled or destroyed.
/// </summary>
public sealed class SoundSource(AudioClip? clip = null) : Component
{
    private readonly List<Playback> _oneShots = [];
    private AudioClip? _clip = clip;
    private Playback? _playback;
    private float _startAt;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
                return;
            StopClip();
            _clip = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Current?.Loop = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 to 1. Like <see cref="Pitch"/> and <see cref="Muted"/> it applies to the one-shots too.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;
    public bool Muted { get; set; }

    /// <summary>Whether the clip (also while it waits out a delay) or a one-shot is under way and not paused.</summary>
    public bool IsPlaying =>
        Current is { Paused: false } || _oneShots.Exists(static shot => shot is { IsOver: false, Paused: false });

    public bool IsPaused => Current is { Paused: true };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play()"/> starts.</summary>
    public float Position
    {
        get => (float)(Current?.Position ?? _startAt);
        set
        {
            var seconds = Math.Clamp(value, 0, _clip?.Length ?? 0);
            if (Current is { } playback)
                playback.Seek(seconds);
            else
                _startAt = seconds;
        }
    }

    internal bool CanSound => IsAlive && Enabled && Node.IsActiveInScene;

    private Playback? Current => _playback is { IsOver: false } ? _playback : null;

    /// <summary>Music or a hum, which plays for as long as its node is active.</summary>
    public static SoundSource Looping(AudioClip clip, float volume = 1) =>
        new(clip)
        {
            Loop = true,
            PlayOnEnable = true,
            Volume = volume,
        };

    /// <summary>Starts the clip anew, or goes on if it was paused.</summary>
    public void Play()
    {
        if (IsPaused)
            Resume();
        else
            PlayAfter(0);
    }

    /// <summary>Makes this the source's clip and plays it from the start.</summary>
    public void Play(AudioClip? clip)
    {
        StopClip();
        _clip = clip;
        PlayAfter(0);
    }

    /// <summary>Starts the clip anew after unscaled seconds.</summary>
    public void PlayAfter(float seconds)
    {
        if (_clip is null || !CanSound)
            return;
        var playback = new Playback(_clip)
        {
            Source = this,
            Loop = Loop,
            Delay = Math.Max(0, seconds),
        };
        playback.Seek(_startAt);
        StopClip();
        _playback = playback;
        AudioSystem.Current.Start(playback);
    }

    /// <summary>Plays a clip over whatever else sounds.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        _oneShots.RemoveAll(static shot => shot.IsOver);
        if (clip is not null && CanSound && AudioSystem.Current.StartOnce(clip, volume, pitch, this) is { } shot)
            _oneShots.Add(shot);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static shot => shot.Stop());
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && Current is null)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        Current?.Stop();
        (_playback, _startAt) = (null, 0);
    }

    private void SetPaused(bool paused)
    {
        Current?.Paused = paused;
        foreach (var shot in _oneShots)
            shot.Paused = paused;
    }
}
