namespace Lumora.Training.StrabismusTest;

/// <summary>The self-test's spoken prompts and numbers.</summary>
public sealed class SweepVoice
{
    private readonly Speech _speech = new(Package.Find);
    private readonly SoundSource _source = new Node("Voice").Add(new SoundSource());

    /// <summary>Plays a clip over whatever is sounding and gives its length; 0 for one that is missing.</summary>
    public float PlaySoundClip(string name)
    {
        var clip = _speech.Has(name) ? _speech.Clip(name) : null;
        _source.PlayOnce(clip);
        return clip?.Length ?? 0;
    }

    public void Stop() => _source.Stop();
}
