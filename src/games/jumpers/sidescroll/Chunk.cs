namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One piece of a level; its size is a length or a height, as its kind reads it.</summary>
public readonly record struct Chunk(ChunkKind Kind, float Size)
{
    /// <summary>Reads a recipe such as "F6 G2 W K12": a letter for the kind, then its size if it has one.</summary>
    public static IReadOnlyList<Chunk> Parse(string recipe) =>
        [
            .. recipe
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(token => new Chunk(
                    (ChunkKind)token[0],
                    token.Length > 1 ? float.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture) : 0
                )),
        ];
}
