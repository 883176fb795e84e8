namespace Lumora.Engine;

/// <summary>
/// The audible side of a <see cref="Playback"/>. It runs on the device's clock and is touched only under the mixer's lock.
/// </summary>
internal sealed class Voice(SampleBuffer samples)
{
    // Starts, stops and changes of volume take 5 ms, so that they do not click.
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private double _cursor;
    private float _gain;

    public SampleBuffer Samples => samples;
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool IsOver => (Stopped && _gain == 0) || (!Loop && _cursor >= samples.Count);

    public double Position
    {
        get => _cursor / samples.Rate;
        set
        {
            _cursor = value * samples.Rate;
            // From the very start a clip keeps its own attack; anywhere else it fades in.
            _gain = value == 0 ? Volume : 0;
        }
    }

    /// <summary>Nothing will steer the voice any more, so it must not wait for a change.</summary>
    public void Release() => Stopped |= Paused || Pitch == 0;

    public void AddTo(Span<float> output)
    {
        var held = Paused || Stopped;
        var target = held ? 0 : Volume;
        var step = (double)Pitch * samples.Rate / AudioMixer.SampleRate;
        var ready = samples.Ready;
        for (var i = 0; i < output.Length; i += AudioMixer.Channels)
        {
            if (_cursor >= samples.Count && Loop)
                _cursor %= samples.Count;
            if (_cursor >= ready || (held && _gain == 0))
            {
                _gain = held ? 0 : _gain;
                return;
            }
            _gain = Math.Abs(target - _gain) <= GainStep ? target : _gain + MathF.CopySign(GainStep, target - _gain);
            output[i] += samples.At(_cursor) * _gain;
            _cursor += step;
        }
    }
}
