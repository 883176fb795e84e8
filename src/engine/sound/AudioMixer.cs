namespace Lumora.Engine;

/// <summary>
/// What an app sounds like. A window takes it with <c>runtime.Get&lt;AudioMixer&gt;()</c> and calls <see cref="Read"/>
/// from its audio thread. Until something reads it, no samples are made at all.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const float LimiterKnee = 0.7f;
    private const int LongestKeptClip = 4 * SampleRate;

    private readonly List<Voice> _voices = [];

    // Keeps the latest short effects alive, so that a sound heard often is made once.
    private readonly SampleBuffer?[] _recent = new SampleBuffer?[24];
    private int _nextRecent;
    private volatile bool _isHeard;

    internal Lock Gate { get; } = new();
    internal bool IsHeard => _isHeard;

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, from -1 to 1.</summary>
    public void Read(Span<float> output)
    {
        _isHeard = true;
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }
        for (var i = 0; i + 1 < output.Length; i += Channels)
            output[i] = output[i + 1] = Limit(output[i]);
    }

    /// <summary>Call under <see cref="Gate"/>.</summary>
    internal void Add(Voice voice)
    {
        if (_voices.Count >= MostVoices)
            _voices
                .Find(static old => old is { Loop: false, Stopped: false, Samples.Count: <= LongestKeptClip })
                ?.Stopped = true;
        _voices.Add(voice);
        if (voice.Samples.Count > LongestKeptClip || Array.IndexOf(_recent, voice.Samples) >= 0)
            return;
        _recent[_nextRecent] = voice.Samples;
        _nextRecent = (_nextRecent + 1) % _recent.Length;
    }

    // Many sounds at once are rounded off rather than clipped.
    private static float Limit(float sample)
    {
        const float room = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }
}
