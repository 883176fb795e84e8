namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>What the builder makes for the manager: the start platform, templates, the player, the sounds and the flags.</summary>
public sealed record JumpingBlocksParts(
    BoxCollider2D StartPlatform,
    Func<Node, Node> Platform,
    IReadOnlyList<Func<Node, Node>> Obstacles,
    Node SpawnPoint,
    BlockRunner Player,
    JumpingBlocksHud Ui,
    SoundSource Sounds,
    AudioClip GameOverSfx,
    JumpingBlocksFlags Flags
);
