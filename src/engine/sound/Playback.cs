namespace Lumora.Engine;

/// <summary>One run through a clip, on the engine's clock. With a device, a <see cref="Voice"/> follows it.</summary>
internal sealed class Playback(AudioClip clip)
{
    // A seek bar that writes the position back every frame must not make the sound stutter.
    private const double SmallestSeek = 0.05;
    private const double LargestDrift = 0.25;

    private Voice? _voice;
    private bool _hasJumped;

    public AudioClip Clip => clip;

    /// <summary>Gives volume and pitch, and ends the playback by being switched off.</summary>
    public SoundSource? Source { get; init; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>For a video's sound: the player moves the position, and the voice is pulled back when it drifts.</summary>
    public bool IsDriven { get; init; }
    public double Delay { get; set; }
    public double Position { get; private set; }
    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || (!Loop && !IsDriven && Position >= clip.Length);

    private float Speed => Math.Max(0, Pitch * (Source?.Pitch ?? 1));

    public void Stop() => IsStopped = true;

    public void Seek(double seconds)
    {
        _hasJumped |= Math.Abs(seconds - Position) > SmallestSeek;
        Position = seconds;
    }

    public void Advance(double seconds)
    {
        if (Source is { CanSound: false })
            Stop();
        if (Paused || IsDriven)
            return;
        var waited = Math.Min(Delay, seconds);
        Delay -= waited;
        Position += (seconds - waited) * Speed;
        if (Loop)
            Position %= clip.Length;
    }

    /// <summary>Call under the mixer's lock. A voice that merely outlasts its playback rings out by itself.</summary>
    public void Sound(AudioMixer mixer, float masterVolume, bool allPaused)
    {
        if (_voice is null && (IsOver || Delay > 0))
            return;
        var isNew = _voice is null || (_voice.IsOver && !IsOver && (_hasJumped || Loop));
        var voice = _voice = isNew ? new(_voice?.Samples ?? clip.Load()) : _voice!;
        voice.Volume =
            masterVolume
            * Volume
            * (
                Source is null ? 1
                : Source.Muted ? 0
                : Source.Volume
            );
        (voice.Pitch, voice.Loop, voice.Paused, voice.Stopped) = (
            Speed,
            Loop,
            Paused || allPaused,
            voice.Stopped || IsStopped
        );
        if (isNew || _hasJumped || (IsDriven && Math.Abs(voice.Position - Position) > LargestDrift))
            voice.Position = Position;
        _hasJumped = false;
        if (isNew)
            mixer.Add(voice);
        if (IsOver)
            voice.Release();
        if (IsOver && voice.Samples.Failure is { } failure)
            Log.Warning($"The sound \"{clip}\" could not be made: {failure.Message}");
    }
}
