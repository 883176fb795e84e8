namespace Lumora.Engine;

/// <summary>Moves an app's playbacks along and, once a frame, tells the mixer about them.</summary>
internal sealed class AudioSystem : FrameSystem, IDisposable
{
    // The click of the button that left a scene may ring out; a long line may not.
    private const double LongestTail = 1;

    private readonly List<Playback> _playbacks = [];
    private readonly AudioMixer _mixer = Runtime.Current.Get<AudioMixer>();

    public static AudioSystem Current => Runtime.Current.Get<AudioSystem>();

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }
    public Action<AudioClip>? Played { get; set; }
    public Action<AudioClip, float>? PlayedOnce { get; set; }

    public Playback Start(Playback playback)
    {
        _playbacks.Add(playback);
        Log.Guard(Played, playback.Clip);
        return playback;
    }

    /// <summary>Null when the sound is dropped: held back by a pause it would burst out later, and doubled it is only louder.</summary>
    public Playback? StartOnce(AudioClip clip, float volume, float pitch, SoundSource? source)
    {
        if (Paused)
            return null;
        foreach (var other in _playbacks)
        {
            var isTwin = other.Clip == clip && other.Source == source && other.Pitch == pitch && other.Volume >= volume;
            if (isTwin && other is { Position: 0, Delay: 0, IsStopped: false, Paused: false })
                return null;
        }
        var playback = Start(
            new(clip)
            {
                Volume = Maths.Clamp01(volume),
                Pitch = pitch,
                Source = source,
            }
        );
        // Only a listener costs the call its closure.
        if (PlayedOnce is { } heard)
            Log.Guard(() => heard(clip, playback.Volume));
        return playback;
    }

    public override void OnInput()
    {
        // Sounds begun between frames reach the mixer from their very start.
        Publish();
        foreach (var playback in _playbacks)
            playback.Advance(Paused ? 0 : Time.UnscaledDeltaTime);
    }

    // Before the frame is drawn, which can take a while.
    public override void OnLayout() => Publish();

    public override void OnSceneUnloaded()
    {
        foreach (var playback in _playbacks)
        {
            var isLoose = playback is { Source: null, IsDriven: false };
            if (isLoose && playback.Clip.Length - playback.Position > LongestTail)
                playback.Stop();
        }
        Publish();
    }

    public void Dispose()
    {
        _playbacks.ForEach(playback => playback.Stop());
        Publish();
    }

    private void Publish()
    {
        if (_mixer.IsHeard)
        {
            lock (_mixer.Gate)
            {
                for (var i = 0; i < _playbacks.Count; i++)
                    _playbacks[i].Sound(_mixer, Volume, Paused);
            }
        }
        _playbacks.RemoveAll(static playback => playback.IsOver);
    }
}
