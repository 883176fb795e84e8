namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>What the builder makes for the manager: the camera, the player, the start platform, pictures, the bar template, the score and the panels.</summary>
public sealed record RainbowJumperParts(
    Camera View,
    RainbowCameraFollow Follow,
    Node Player,
    Body2D PlayerBody,
    SpriteRenderer PlayerPicture,
    TrailRenderer? Trail,
    SpriteRenderer StartPlatform,
    IReadOnlyList<Color> ColorTable,
    IReadOnlyList<Sprite> PlatformSprites,
    IReadOnlyList<Sprite> PlayerSprites,
    Func<Node, RainbowObstacle> Bar,
    Node ObstaclesParent,
    RainbowScoreManager Score,
    RainbowUIManager Ui
);
