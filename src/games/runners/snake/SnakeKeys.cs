namespace Lumora.Games.Runners.Snake;

/// <summary>The snake game's settings keys, as its rules name them.</summary>
internal static class SnakeKeys
{
    public const string TotalCoins = "C_S_TOTALCOINS";
    public const string BestScore = "C_S_BESTSCORE";
    public const string Sound = "C_S_SOUND_KEY";
    public const string Music = "C_S_MUSIC_KEY";
    public const string BestDistance = "BEST_DISTANCE";
    public const string SelectedSkin = "C_S_VOSTEL_CURRENT_SKIN";
    public const int InitialCoins = 500;

    /// <summary>The unlock keys of the worlds, each the world's own name, so unlike any other game's.</summary>
    public static readonly string[] EnvironmentNames =
    [
        "CubeSnakeForest",
        "CubeSnakeDesert",
        "CubeSnakeCemetery",
        "CubeSnakeSnowy",
    ];
    public static readonly int[] EnvironmentPrices = [0, 500, 800, 1200];
}
