namespace Lumora.Games.Match.Sweets;

/// <summary>One copy of the game: the plain one draws a downloaded skin, the tinted ones their own grey pictures.</summary>
public sealed record SweetsVariant(string SceneName, string Title, Glasses Glasses)
{
    public static IReadOnlyList<SweetsVariant> All { get; } =
    [
        new("Pop", "消消乐", Glasses.None),
        new("FoodPop", "红蓝消消乐", Glasses.RedBlue),
        new("MagicPop", "红绿消消乐", Glasses.RedGreen),
    ];

    /// <summary>The plain copy's pictures come from the first universal skin.</summary>
    public bool UsesSkinSet => Glasses == Glasses.None;
}
