/*
 * Turns a line's utterances into one clip. Say walks them with a running sample position, fetches
 * each sound from a cache that Sound fills, and mixes them all at their places. Sound takes a
 * syllable from the recordings if it can, then from StandIn, which splices two recordings or falls
 * back on espeak-ng; other utterances go straight to espeak-ng. Each result passes through Trim
 * and then Finish, so that pieces from different sources meet at a like level and with soft edges.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Lumora.SpeechBaker;

/// <summary>Joins recorded syllables into a line; espeak-ng stands in for Latin words and for syllables never recorded.</summary>
internal sealed class Narrator
{
    private const string Recordings = "/usr/share/gcin-voice/ogg";

    // Only this voice of the package is under CC BY 3.0.
    private const string VoiceFile = "5.ogg";
    /// <summary>
    /// Loudness and Ceiling are sample amplitudes and SilenceShare is a share of the peak; the
    /// other numbers here are seconds, which Count turns into samples.
    /// </summary>
    private const float Loudness = 0.14f;
    private const float Ceiling = 0.85f;
    private const float SilenceShare = 0.02f;
    private const float Edge = 0.006f;
    private const float Overlap = 0.012f;
    private const float Margin = 0.06f;
    private const float NeutralLength = 0.19f;

    // The voice lacks a few common syllables (绿, 星, 运). These are joined from the start of one and the end of another.
    private static readonly Dictionary<string, (string Head, float HeadShare, string Tail, float TailShare)> Splices =
        new()
        {
            ["lv"] = ("li", 0.25f, "yu", 0.75f),
            ["lve"] = ("li", 0.25f, "yue", 0.8f),
            ["nv"] = ("ni", 0.25f, "yu", 0.75f),
            ["lia"] = ("li", 0.3f, "ya", 0.7f),
            ["nong"] = ("nu", 0.35f, "tong", 0.55f),
            ["xing"] = ("xi", 0.45f, "ying", 0.7f),
            ["yun"] = ("yu", 0.45f, "yin", 0.55f),
            ["qun"] = ("qu", 0.6f, "yin", 0.55f),
            ["ze"] = ("zi", 0.35f, "e", 0.75f),
        };

    /// <summary>
    /// Say runs on several threads. GetOrAdd may call its factory twice for one key, but only the
    /// stored Lazy is evaluated, so each sound is made once. The arrays are shared between lines
    /// and must not be changed after Finish.
    /// </summary>
    private readonly ConcurrentDictionary<Utterance, Lazy<float[]>> _sounds = new();

    public AudioClip Say(IEnumerable<Utterance> utterances)
    {
        var placed = new List<(int Start, float[] Samples)>();
        var at = Count(Margin);
        foreach (var utterance in utterances)
        {
            if (utterance is Pause pause)
            {
                at += Count(pause.Seconds);
                continue;
            }
            var samples = _sounds.GetOrAdd(utterance, key => new(() => Sound(key))).Value;
            placed.Add((at, samples));
            // A syllable lets the next sound start 0.012 s before its end, while a word is
            // followed by a gap of 0.06 s. Two syllables of 0.3 s thus start at 0.06 s and 0.348
            // s.
            at += samples.Length + Count(utterance is Syllable ? -Overlap : Margin);
        }
        // After a final syllable the position lies one Overlap before the sound's end, so Margin
        // must stay longer than Overlap or the last samples would fall outside the clip.
        return AudioClip.FromRecipe(
            (float)at / AudioClip.SampleRate + Margin,
            line =>
            {
                foreach (var (start, samples) in placed)
                    for (var i = 0; i < samples.Length; i++)
                        line[start + i] += samples[i];
            }
        );
    }

    private static float[] Sound(Utterance utterance)
    {
        if (utterance is not Syllable syllable)
            return Finish(Trim(Synthesise("en-us+f3", utterance.ToString())), 1);
        if (syllable.Tone != Syllable.Neutral)
            return Finish(Trim(Recorded(syllable) ?? StandIn(syllable)), 1);
        if (Recorded(syllable) is { } recorded)
            return Finish(Trim(recorded), 0.75f);

        // Few neutral tones were recorded: a toned syllable, cut short and softened, comes close.
        int[] tones = [3, 4, 1, 2];
        var toned = tones
            .Select(tone => Recorded(syllable with { Tone = tone }))
            .FirstOrDefault(sound => sound is not null);
        var samples = Trim(toned ?? StandIn(syllable));
        // Keeps three quarters, but no less than 0.19 s unless the sound is shorter: 0.4 s becomes
        // 0.3 s, 0.2 s becomes 0.19 s, and 0.1 s stays whole.
        samples = samples[..Math.Min(samples.Length, Math.Max(Count(NeutralLength), samples.Length * 3 / 4))];
        return Finish(samples, 0.7f, fadeOut: 0.05f);
    }

    /// <summary>
    /// Null means that this syllable has no recording, and callers then try something else; a
    /// missing package throws instead, as otherwise every syllable would quietly turn synthetic.
    /// </summary>
    private static float[]? Recorded(Syllable syllable)
    {
        if (!Directory.Exists(Recordings))
            throw new IOException("Baking speech needs the gcin-voice package.");
        if (Zhuyin.Of(syllable.Sound) is not { } signs)
            return null;
        // The package leaves the first tone unmarked and calls the neutral one 1.
        var mark = syllable.Tone switch
        {
            1 => "",
            Syllable.Neutral => "1",
            var tone => $"{tone}",
        };
        var path = Path.Combine(Recordings, signs + mark, VoiceFile);
        return File.Exists(path) ? AudioClip.Decode(File.ReadAllBytes(path))?.Render() : null;
    }

    private static float[] StandIn(Syllable syllable)
    {
        // The tail must exist in the wanted tone, while the head may fall back on the first tone.
        if (
            Splices.TryGetValue(syllable.Sound, out var splice)
            && (Recorded(syllable with { Sound = splice.Head }) ?? Recorded(new(splice.Head, 1))) is { } head
            && Recorded(syllable with { Sound = splice.Tail }) is { } tail
        )
            return Splice(Trim(head), splice.HeadShare, Trim(tail), splice.TailShare);
        // Some second tones exist only where a third tone has risen; it then keeps its own.
        if (syllable.HasRisen && Recorded(syllable with { Tone = 3 }) is { } unchanged)
            return unchanged;
        Console.WriteLine($"  {syllable} was never recorded and will sound synthetic");
        return Synthesise("cmn-latn-pinyin+f3", syllable.ToString());
    }

    private static float[] Splice(float[] head, float headShare, float[] tail, float tailShare)
    {
        // The head plays alone up to the cut, then fades into the tail over 0.024 s to avoid a
        // click. With 8000 samples and a share of 0.25 the cut is at 2000. The blend reads the
        // head beyond the cut, so both the rest of the head and the kept tail must be at least
        // that long.
        var (cut, blend) = ((int)(head.Length * headShare), Count(2 * Overlap));
        float[] samples = [.. head[..cut], .. tail[^(int)(tail.Length * tailShare)..]];
        for (var i = 0; i < blend; i++)
            samples[cut + i] = float.Lerp(head[cut + i], samples[cut + i], (float)i / blend);
        return samples;
    }

    private static float[] Synthesise(string voice, string text) =>
        AudioClip
            .Decode(
                Command.Run(
                    "espeak-ng",
                    ["-v", voice, "-s", "150", "-p", "65", "--stdout"],
                    Encoding.UTF8.GetBytes(text)
                )
            )
            ?.Render()
        ?? throw new IOException($"espeak-ng cannot say \"{text}\".");

    /// <summary>
    /// Drops what is quieter than 2% of the peak at either end, but keeps 0.012 s around the rest
    /// so that soft onsets survive. An all-zero sound has a floor of zero and keeps its whole
    /// length; an empty one throws in Max.
    /// </summary>
    private static float[] Trim(float[] samples)
    {
        var floor = samples.Max(Math.Abs) * SilenceShare;
        var first = Array.FindIndex(samples, sample => Math.Abs(sample) >= floor);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor);
        return samples[Math.Max(0, first - Count(Overlap))..Math.Min(samples.Length, last + Count(Overlap))];
    }

    // The recordings differ in level; all are brought to one.
    private static float[] Finish(float[] samples, float volume, float fadeOut = 2 * Edge)
    {
        var level = MathF.Sqrt(samples.Average(sample => sample * sample));
        // The smaller gain wins, so that sharp peaks do not clip: a level of 0.07 asks for 2, but
        // a peak of 0.5 allows 1.7. Silence gets 0, which avoids dividing by zero.
        var gain = level == 0 ? 0 : volume * Math.Min(Loudness / level, Ceiling / samples.Max(Math.Abs));
        // Works in place, on the copy that Trim or a range made. The ramps reach zero at the first
        // and last sample, and the default fade-out lasts as long as Overlap, so a syllable fades
        // while the next begins.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *=
                gain * Math.Min(1, Math.Min((float)i / Count(Edge), (samples.Length - 1f - i) / Count(fadeOut)));
        return samples;
    }

    private static int Count(float seconds) => (int)(seconds * AudioClip.SampleRate);
}
