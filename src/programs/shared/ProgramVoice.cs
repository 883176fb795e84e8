namespace Lumora.Programs;

/// <summary>Speaks the lines of the scene's package by their keys.</summary>
public sealed class ProgramVoice : Component
{
    /// <summary>The key of the line that asks for the headset to be put on.</summary>
    public const string HeadsetLine = "ST_VR请将手机放置";

    private readonly Speech _speech = new(Package.Find);
    private readonly Dictionary<string, AudioClip> _clips = [];

    /// <summary>"Flip1" to "Flip4": the sounds of a picture turning up.</summary>
    public static IReadOnlyList<AudioClip> Flips { get; } =
    [
        .. Enumerable
            .Range(1, 4)
            .Select(number => Synth.Mix(Sfx.Flip, Sfx.Pop.Pitched(2 * number)).Named($"Flip{number}")),
    ];

    public SoundSource Source { get; } = new();

    public string Text(string key) => _speech.Text(key);

    public AudioClip Clip(string key) => _clips.TryGetValue(key, out var clip) ? clip : _clips[key] = _speech.Clip(key);

    /// <summary>Speaks over whatever is sounding. The wait ends with the line.</summary>
    public Wait Say(string key)
    {
        var clip = Clip(key);
        Source.PlayOnce(clip);
        return Wait.Seconds(clip.Length);
    }

    public VrCountdown NewCountdown(string introduction = HeadsetLine) => new(_speech.Line(introduction));

    /// <summary>Counts down aloud, with the lines "12" to "1".</summary>
    public Wait CountAloud(VrCountdown countdown) => Wait.For(countdown.Count(left => Clip($"{left}")));

    protected override void OnAttached() => Node.Add(Source);
}
