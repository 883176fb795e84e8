namespace Lumora.Games.Board.Piano;

/// <summary>A key of the keyboard.</summary>
/// <param name="Name">Such as "DO4", or "DOs4" for its sharp.</param>
/// <param name="Number">Its note number; middle C is 60.</param>
/// <param name="Step">The count of white keys below it; a sharp has the step of the white key on its left.</param>
public sealed record Pitch(string Name, int Number, int Step, bool IsSharp)
{
    public const int StepsInOctave = 7;
    private const int WhiteKeys = 15;
    private const int LowestOctave = 3;

    private static readonly (string Name, int Semitone)[] Scale =
    [
        ("DO", 0),
        ("RE", 2),
        ("MI", 4),
        ("FA", 5),
        ("SOL", 7),
        ("LA", 9),
        ("SI", 11),
    ];

    public static IReadOnlyList<Pitch> Naturals { get; } =
    [.. Enumerable.Range(0, WhiteKeys).Select(step => At(step, false))];

    /// <summary>The naturals, then the sharps, which lie wherever two naturals are a whole tone apart.</summary>
    public static IReadOnlyList<Pitch> All { get; } =
    [
        .. Naturals,
        .. Naturals
            .Zip(Naturals.Skip(1))
            .Where(pair => pair.Second.Number - pair.First.Number == 2)
            .Select(pair => At(pair.First.Step, true)),
    ];

    private static Pitch At(int step, bool isSharp)
    {
        var ((name, semitone), octave) = (Scale[step % StepsInOctave], LowestOctave + step / StepsInOctave);
        return new(
            $"{name}{(isSharp ? "s" : "")}{octave}",
            12 * (octave + 1) + semitone + (isSharp ? 1 : 0),
            step,
            isSharp
        );
    }
}
