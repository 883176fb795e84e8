namespace Lumora.Games.Arcade.Towers;

/// <summary>One colour theme: the meadow, the square, the blocks' cornices, the sky and the mountains.</summary>
internal sealed record TowersColorList(
    Color Ground1,
    Color Ground2,
    Color Obstacle,
    Color BackgroundMain,
    Color BackgroundSub
);
