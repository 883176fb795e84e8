namespace Lumora.SpeechBaker;

/// <summary>One piece of a spoken line.</summary>
public abstract record Utterance;

/// <summary>Pinyin with "v" for ü, and a tone from 1 to 4 or <see cref="Neutral"/>.</summary>
public sealed record Syllable(string Sound, int Tone) : Utterance
{
    public const int Neutral = 5;

    /// <summary>A third tone that is said as a second.</summary>
    public bool HasRisen { get; init; }

    public static Syllable Parse(string pinyin) =>
        new(pinyin[..^1].Replace('ü', 'v'), pinyin[^1] == '0' ? Neutral : pinyin[^1] - '0');

    public override string ToString() => $"{Sound}{Tone}";
}

/// <summary>A Latin letter or word.</summary>
public sealed record LatinWord(string Text) : Utterance
{
    public override string ToString() => Text;
}

public sealed record Pause(float Seconds) : Utterance
{
    public override string ToString() => "|";
}
