namespace Lumora.Api;

/// <summary>A set of pictures that games can be played with: its display name, and the bundle that holds them.</summary>
public sealed record UniversalSkin(string Name, string FileName)
{
    /// <summary>Games store the index, so new skins go at the end. Each has 24 or more pictures.</summary>
    public static IReadOnlyList<UniversalSkin> All { get; } =
    [
        new("可爱动物", "skin_animals"),
        new("水果蔬菜", "skin_fruit"),
        new("美味食物", "skin_food"),
        new("交通工具", "skin_vehicles"),
        new("海洋世界", "skin_sea"),
        new("玩具天地", "skin_toys"),
        new("花草树木", "skin_plants"),
        new("运动达人", "skin_sport"),
    ];
}
