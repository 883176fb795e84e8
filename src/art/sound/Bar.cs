namespace Lumora.Art;

/// <summary>Eight half-beats of a song: the scale step of its chord's root, and its melody.</summary>
internal sealed record Bar(int Chord, (int Start, int Length, int Step)[] Melody)
{
    public const int Slots = 8;

    /// <summary>The strokes of a pattern in which "-" holds and "." rests.</summary>
    public static IEnumerable<(int Start, int Length, char Sign)> Read(string pattern) =>
        pattern
            .Index()
            .Where(slot => slot.Item is not ('-' or '.'))
            .Select(slot =>
                (slot.Index, 1 + pattern.Skip(slot.Index + 1).TakeWhile(sign => sign == '-').Count(), slot.Item)
            );
}
