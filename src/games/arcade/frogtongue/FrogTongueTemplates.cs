namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>The templates that the spawners make under a parent, and the insects' pictures.</summary>
public sealed record FrogTongueTemplates(
    Func<FrogTongueGame, Node, Node> Bug,
    Func<FrogTongueGame, Node, Node> Obstacle1,
    Func<FrogTongueGame, Node, Node> Obstacle2,
    IReadOnlyList<Sprite> BugSkin
);
