namespace Lumora.Games.Match.GroupPop;

/// <summary>One copy of the game: red and blue, or red and green, tiles. Both keep one best score.</summary>
/// <param name="Prefix">The start of the copy's skin key.</param>
public sealed record GroupPopVariant(string SceneName, string Title, Glasses Glasses, string Prefix)
{
    public const string HistoryKey = "GroupPopHistory";

    public static IReadOnlyList<GroupPopVariant> All { get; } =
    [
        new("GroupPopFun", "红蓝同色消除", Glasses.RedBlue, "HaMa"),
        new("GroupPopHe", "红绿同色消除", Glasses.RedGreen, "FaMa"),
    ];

    public string SkinKey => Prefix + "Skins";

    /// <summary>The template of the burst, one for each copy, so that each copy's bursts go back to a pool of its own.</summary>
    public Func<Node> ExplodeParticle { get; } = GroupPopArt.Explosion;
}
