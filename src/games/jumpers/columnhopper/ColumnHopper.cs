namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>Hold to charge, let go to leap to the next column; land near its middle for a bonus that grows with a streak.</summary>
public sealed class ColumnHopper : IGame
{
    /// <summary>Red and blue columns.</summary>
    public const string RedBlueScene = "BlueColumnHop";

    /// <summary>Red and green columns.</summary>
    public const string RedGreenScene = "GreenColumnHop";

    /// <summary>The longest run of landings, one record for every scene of the game.</summary>
    public const string LongestDistanceKey = "ColumnHopLongestDistance";

    private const string HowTo = "按住屏幕蓄力，松开就跳到下一根柱子上；落在柱子正中间，连跳得分翻倍";

    /// <summary>What the rules keep under the first two letters of a scene's name.</summary>
    public static readonly string[] PrefixedKeys = ["HighScore", "CurrentPlayer", "Tokens", "CharactersUnlocked"];

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(RedBlueScene, "红蓝跳柱子", Glasses.RedBlue), Entry(RedGreenScene, "红绿跳柱子", Glasses.RedGreen)];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(LongestDistanceKey),
            .. new[] { RedBlueScene, RedGreenScene }.SelectMany(scene =>
                PrefixedKeys.Select(key => StoredKey.Exact(KeyPrefix(scene) + key))
            ),
        ];

    /// <summary>Records are kept under the first two letters of the scene's name, so the two scenes keep their own.</summary>
    public static string KeyPrefix(string scene) => scene[..Math.Min(2, scene.Length)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, ColumnHopperScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "frog", HowTo: HowTo),
        };
}
