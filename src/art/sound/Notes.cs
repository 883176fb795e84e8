namespace Lumora.Art;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb3", and their numbers (middle C is 60).</summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static int Number(string name)
    {
        var letter = name.Length < 2 || name[0] == ' ' ? -1 : Letters.IndexOf(char.ToUpperInvariant(name[0]));
        var shift =
            letter < 0
                ? 0
                : name[1] switch
                {
                    '#' => 1,
                    'b' => -1,
                    _ => 0,
                };
        if (letter < 0 || !int.TryParse(name.AsSpan(shift == 0 ? 1 : 2), out var octave))
            throw new ArgumentException($"\"{name}\" is no note; write C4, F#5 or Bb3.", nameof(name));
        return (octave + 1) * 12 + letter + shift;
    }

    public static float Frequency(string name) => Frequency(Number(name));

    public static float Frequency(int number) => 440 * Pitch(number - ConcertA);

    /// <summary>The playback pitch that moves a sound by so many semitones.</summary>
    public static float Pitch(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The playback pitch of a combo's step: it climbs a five-note scale and stays two octaves up.</summary>
    public static float Climb(int step)
    {
        step = Math.Clamp(step, 0, 2 * Pentatonic.Length);
        return Pitch(step / Pentatonic.Length * 12 + Pentatonic[step % Pentatonic.Length]);
    }
}
