namespace Lumora.Art;

/// <summary>
/// Writes a song of four-bar phrases in the form A A B A. Pitches are steps of the major scale (0 is its first note, 7
/// the octave); a minor tune uses the same notes and comes home to the sixth.
/// </summary>
internal sealed class Composer(TuneStyle style, RandomSource random)
{
    public const int BarsPerPhrase = 4;
    private const int Lowest = -2;
    private const int Highest = 9;

    private static readonly int[][] MajorChords =
    [
        [0, 5, 3, 4],
        [0, 3, 0, 4],
        [0, 2, 3, 4],
        [0, 5, 1, 4],
        [0, 4, 5, 3],
    ];
    private static readonly int[][] MinorChords =
    [
        [5, 3, 0, 4],
        [5, 4, 3, 4],
        [5, 0, 1, 2],
        [5, 1, 3, 2],
    ];
    private static readonly int[][] BridgeChords =
    [
        [3, 0, 1, 4],
        [3, 4, 2, 4],
        [1, 5, 3, 4],
    ];
    private static readonly string[] QuickRhythms =
    [
        "x-x-xxx-",
        "xxx-x-x-",
        "x--xx-x-",
        "x-xxx-x-",
        "xxxxx-x-",
        "x-x-x-xx",
        "x-xx-xx-",
    ];
    private static readonly string[] SlowRhythms = ["x---x-x-", "x-x-x---", "x--xx---", "x-----xx", "x-x-x-x-"];
    private static readonly string[] Endings = ["x-----..", "x-x---..", "x---x--."];
    private static readonly int[] Moves = [-2, -1, -1, -1, 0, 1, 1, 1, 2];

    private int Home => style.IsMinor ? 5 : 0;

    public Bar[] Write(int bars)
    {
        var song = new List<Bar>();
        var chords = random.Pick(style.IsMinor ? MinorChords : MajorChords);
        var question = Phrase(chords);
        Bar[] answer = [question[0], question[1], Melody(chords[3], Rhythm(), question[1].Melody[^1].Step), Close()];
        while (song.Count < bars)
            song.AddRange([.. question, .. answer, .. Phrase(random.Pick(BridgeChords)), .. answer]);
        return [.. song.Take(bars)];
    }

    private Bar[] Phrase(int[] chords)
    {
        var motif = Rhythm();
        string[] rhythms = [motif, Rhythm(), motif, random.Pick(Endings)];
        var phrase = new Bar[BarsPerPhrase];
        var step = random.Range(2, 7);
        for (var bar = 0; bar < phrase.Length; bar++)
        {
            phrase[bar] = Melody(chords[bar], rhythms[bar], step);
            step = phrase[bar].Melody[^1].Step;
        }
        return phrase;
    }

    private Bar Close() => new(Home, [(0, 6, Home)]);

    private string Rhythm() => random.Pick(style.IsSlow ? SlowRhythms : QuickRhythms);

    // The tune walks in small moves; strong beats and long notes belong to the chord.
    private Bar Melody(int chord, string rhythm, int step)
    {
        var notes = new List<(int Start, int Length, int Step)>();
        foreach (var (start, length, _) in Bar.Read(rhythm))
        {
            var move = random.Pick(Moves);
            if (step + move is < Lowest + 2 or > Highest - 2)
                move = step > (Lowest + Highest) / 2 ? -Math.Abs(move) : Math.Abs(move);
            step += move;
            var direction = step >= Highest - 2 || (move < 0 && step > Lowest + 2) ? -1 : 1;
            while (start % 4 == 0 || length > 2 ? !InChord(step, chord) : !InChord(step, chord) && IsTense(step))
                step += direction;
            notes.Add((start, length, step));
        }
        return new(chord, [.. notes]);
    }

    private static bool InChord(int step, int chord) => (step - chord + 14) % 7 is 0 or 2 or 4;

    // The fourth and the seventh lie a semitone from their neighbours.
    private static bool IsTense(int step) => (step + 14) % 7 is 3 or 6;
}
