namespace Lumora.Games.Runners.Plane;

/// <summary>The game's settings keys, all integers.</summary>
internal static class PlaneKeys
{
    /// <summary>Not "coin", under which another game keeps its savings.</summary>
    public const string Coin = "planeCoin";

    /// <summary>What all keys but the best score start with.</summary>
    public const string Prefix = "plane";
    public const string BestScore = "bestScore";

    /// <summary>The plane to fly.</summary>
    public const string PlaneNum = "planeNum";

    /// <summary>1 once the plane is owned.</summary>
    public static string Owned(int planeNum) => $"plane{planeNum}";
}
