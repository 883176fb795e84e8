namespace Lumora.Games.Runners.Missiles;

/// <summary>What the game manager makes its pooled things from, and the sky's colours.</summary>
public sealed record MissileDodgeTemplates(
    IReadOnlyList<Func<Node>> Missiles,
    Func<Node> MissileExplosion,
    Func<Node> Coin,
    Func<Node> Shield,
    IReadOnlyList<Func<Node>> Clouds,
    IReadOnlyList<Node> FirstClouds,
    IReadOnlyList<Color> BackgroundColors
);
