namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>The templates of the scene: a level's layout by its number, a pickup by its word, and the main ball.</summary>
public sealed record BricksBreakerTemplates(
    Func<int, Node> Level,
    Func<string, Node> Pickup,
    Func<Node, Node> MainBallTemplate
);
