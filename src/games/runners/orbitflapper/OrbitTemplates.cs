namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>What the generator makes: fruit, trees, coins, the magnet and the star.</summary>
public sealed record OrbitTemplates(
    IReadOnlyList<Func<Node>> AvailableFoods,
    IReadOnlyList<Func<Node>> AvailableTrees,
    IReadOnlyList<Func<Node>> AvailableCoins,
    Func<Node> MagnetItem,
    Func<Node> StarItem
);
