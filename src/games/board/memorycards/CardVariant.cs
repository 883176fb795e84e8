namespace Lumora.Games.Board.MemoryCards;

/// <summary>One copy of the memory game. Its name is its scene's and begins its settings keys.</summary>
public sealed record CardVariant(string Name, string Title, Glasses Glasses, string DifficultyKey)
{
    public static IReadOnlyList<CardVariant> All { get; } =
    [
        new("CardGame", "记忆翻牌", Glasses.None, "CardGameDiffent"),
        new("CardRemember", "红蓝记忆翻牌", Glasses.RedBlue, "CardRememberDifferent"),
        new("CFH", "红绿记忆翻牌", Glasses.RedGreen, "CFHDifferent"),
    ];

    /// <summary>The plain copy plays with the first universal skin, and has no skin choice, difficulty mark or sound toggle.</summary>
    public bool UsesBundle => Glasses == Glasses.None;

    public string LevelKey => $"{Name}DropdownLevel";
    public string SkinKey => $"{Name}DropdownSkin";
    public string HistoryKey => $"{Name}History";
}
