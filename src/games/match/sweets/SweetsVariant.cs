namespace Lumora.Games.Match.Sweets;

/// <summary>One copy of the game: the plain one draws a downloaded skin, the tinted ones their own grey pictures.</summary>
public sealed record SweetsVariant(string SceneName, string Title, Glasses Glasses)
{
    public static IReadOnlyList<SweetsVariant> All { get; } =
    [
        new("Pop", "糖果三消", Glasses.None),
        new("FoodPop", "红蓝糖果三消", Glasses.RedBlue),
        new("MagicPop", "红绿糖果三消", Glasses.RedGreen),
    ];

    /// <summary>The plain copy's pictures come from the first universal skin.</summary>
    public bool UsesSkinSet => Glasses == Glasses.None;
}
