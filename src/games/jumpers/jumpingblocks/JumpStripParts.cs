namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>What the builder makes for the manager: the start platform, templates, the player and the sounds.</summary>
public sealed record JumpStripParts(
    BoxCollider2D StartPlatform,
    Func<Node, Node> Platform,
    IReadOnlyList<Func<Node, Node>> Obstacles,
    Node SpawnPoint,
    JumpStripPlayer Player,
    JumpStripIngameUI Ui,
    SoundSource Sounds,
    AudioClip GameOverSfx
);
