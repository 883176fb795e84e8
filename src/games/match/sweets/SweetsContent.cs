namespace Lumora.Games.Match.Sweets;

/// <summary>The level table and the tinted copies' picture sets.</summary>
internal static class SweetsContent
{
    /// <summary>From a small board without barriers to a large one with five.</summary>
    public static IReadOnlyList<SweetsGameManager.Config> LevelDataList { get; } =
    [
        new("小试牛刀 5×7", 7, 5, 60, 4.6f),
        new("糖果小道 5×8", 8, 5, 60, 5.1f),
        new("方方糖盒 6×6", 6, 6, 60, 4.1f),
        new("长长糖条 9×6", 6, 9, 75, 4.1f),
        new("七彩糖屋 7×7", 7, 7, 75, 4.6f),
        new("高高糖塔 6×9", 9, 6, 90, 5.6f),
        new("大糖果园 8×8", 8, 8, 90, 5.1f),
        new("糖果王国 9×9", 9, 9, 120, 5.6f),
    ];

    /// <summary>Six colours and the colour-clear sweet, each a different shape, in grey for the tint.</summary>
    public static IReadOnlyList<SweetsGameManager.SkinConfig> Skin { get; } =
    [
        Set("甜甜糖果", "candy lollipop doughnut cookie cupcake soft-ice-cream rainbow"),
        Set("缤纷水果", "cherries grapes strawberry lemon watermelon pineapple glowing-star"),
    ];

    private static SweetsGameManager.SkinConfig Set(string name, string pictures) =>
        new(name, [.. pictures.Split(' ').Select(Pictures.Grey)]);
}
