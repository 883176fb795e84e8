namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>The templates of the scene, each making its object under a parent, and the pictures they are dressed in.</summary>
/// <param name="Bar">The bar's picture, and the size it is drawn at, which gives the bar's length in one skin.</param>
public sealed record EscapeTemplates(
    Func<FingerEscapeGame, Node, Node> PlayerTemplate,
    Func<FingerEscapeGame, Node, Node> EnemyTemplate,
    Func<FingerEscapeGame, Node, Node> ObstacleTemplate,
    Func<FingerEscapeGame, Node, Node> KeyTemplate,
    IReadOnlyList<Sprite> PlayerSpritesList,
    IReadOnlyList<Sprite> EnemySpritesList,
    IReadOnlyList<Sprite> EffectSpritesList,
    Sprite Key,
    (Sprite Sprite, Vector2 Drawn) Bar
);
