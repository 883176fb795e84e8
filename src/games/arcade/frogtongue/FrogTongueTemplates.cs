namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>The templates that the spawners make under a parent, and the insects' pictures.</summary>
public sealed record FCBPrefabs(
    Func<FCBGameManager, Node, Node> Bug,
    Func<FCBGameManager, Node, Node> Obstacle1,
    Func<FCBGameManager, Node, Node> Obstacle2,
    IReadOnlyList<Sprite> BugSkin
);
