using System.Text;

namespace Lumora.SpeechBaker;

/// <summary>A line on its way from text to syllables, words and pauses.</summary>
public sealed class Script
{
    // Corrections, by the place in Text at which they end.
    private readonly Dictionary<int, Syllable[]> _corrections = [];

    public Script(string line)
    {
        var parts = SpeechTable.Reading.Split(line);
        var text = new StringBuilder();
        for (var i = 0; i < parts.Length; i++)
        {
            if (i % 2 == 0)
                text.Append(
                    Numerals.SpellOut(string.Concat(parts[i].Where(letter => !char.IsSurrogate(letter)).Select(Narrow)))
                );
            else
                _corrections[text.Length] =
                [
                    .. parts[i].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Syllable.Parse),
                ];
        }
        Text = text.ToString();
    }

    /// <summary>The line with its numbers spelled out and its corrections taken away.</summary>
    public string Text { get; }

    /// <param name="readings">One for each character of <see cref="Text"/>.</param>
    public List<Utterance> Utterances(string[] readings)
    {
        var said = new List<Utterance>();
        for (var at = 0; at < Text.Length; at++)
        {
            var start = at;
            while (char.IsAsciiLetter(Text[at]) && at + 1 < Text.Length && char.IsAsciiLetter(Text[at + 1]))
                at++;
            if (char.IsAsciiLetter(Text[at]) && !_corrections.ContainsKey(at + 1))
                said.AddRange(Latin(Text[start..(at + 1)]));
            else if (_corrections.TryGetValue(at + 1, out var syllables))
                Correct(said, syllables, replaces: char.IsAsciiLetter(Text[at]) ? 0 : syllables.Length - 1);
            else if (readings[at] is [>= 'a' and <= 'z', .., >= '0' and <= '4'])
                said.Add(IsAdverbEnding(at) ? new Syllable("de", Syllable.Neutral) : Syllable.Parse(readings[at]));
            else if (PauseAt(Text[at]) is > 0 and var seconds && said is [.., not Pause])
                said.Add(new Pause(seconds));
        }
        if (said is [.., Pause])
            said.RemoveAt(said.Count - 1);
        for (var i = 0; i + 1 < said.Count; i++)
        {
            // A third tone rises before another.
            if (said[i] is Syllable { Tone: 3 } syllable && said[i + 1] is Syllable { Tone: 3 })
                said[i] = syllable with { Tone = 2, HasRisen = true };
        }
        return said;
    }

    // Full-width letters, digits and signs become their plain forms.
    private static char Narrow(char letter) => letter is >= '！' and <= '～' ? (char)(letter - '！' + '!') : letter;

    private static void Correct(List<Utterance> said, Syllable[] syllables, int replaces)
    {
        replaces = Math.Min(replaces, said.Count);
        said.RemoveRange(said.Count - replaces, replaces);
        said.AddRange(syllables);
    }

    private static IEnumerable<Utterance> Latin(string word) =>
        word.All(char.IsUpper) ? word.Select(letter => new LatinWord($"{letter}")) : [new LatinWord(word)];

    // 慢慢地: after a doubled word 地 is "de", which the dictionary misses.
    private bool IsAdverbEnding(int at) => Text[at] == '地' && at >= 2 && Text[at - 1] == Text[at - 2];

    private static float PauseAt(char sign) =>
        sign switch
        {
            '。' or '.' or '!' or '?' or '\n' or '…' => 0.5f,
            ';' or ':' or '—' => 0.35f,
            ',' => 0.27f,
            '、' or '(' or ')' => 0.16f,
            _ => 0,
        };
}
