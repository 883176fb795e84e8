namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>A pack as the catalogue lists it and the level generator fills it.</summary>
/// <param name="Stars">How many stars open it.</param>
public sealed record PackPlan(string Id, string Name, string Picture, int Rows, int Cols, int Lines, int Stars = 0)
{
    /// <summary>A pack's level files lie in one file of the package, with an empty line between them.</summary>
    public const string LevelSeparator = "\n\n";

    public int Blocks { get; init; }

    /// <summary>Blanks come in mirrored pairs, which gives the board a regular outline.</summary>
    public int BlankPairs { get; init; }
    public string FileName => Id + ".txt";

    public PackInfo ToInfo(string levels) =>
        new()
        {
            PackId = Id,
            PackName = Name,
            PackDescription = $"{Cols} × {Rows} 格 · {Lines} 对朋友",
            Emblem = Pictures.Get(Picture),
            UnlockType = Stars > 0 ? PackUnlockType.Stars : PackUnlockType.None,
            UnlockStarsAmount = Stars,
            LevelFiles = levels.ReplaceLineEndings("\n").Split(LevelSeparator, StringSplitOptions.RemoveEmptyEntries),
        };
}
