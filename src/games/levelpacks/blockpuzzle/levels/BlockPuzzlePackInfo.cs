/*
 * Describes one pack for the screens, with its price, difficulty and pictures, and holds the raw
 * level texts from which the level objects are built on first use.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public enum PackUnlockType
{
    None,
    Coins,
}

public enum PackDifficultyType
{
    Beginner,
    Easy,
    Middle,
    Hard,
    Impossible,
}

/// <summary>A run of levels that open one after another.</summary>
public sealed class BlockPuzzlePackInfo
{
    public required string PackId { get; init; }
    public required string PackName { get; init; }
    public required string PackDescription { get; init; }
    public required Sprite PackNameSprite { get; init; }
    public required Sprite PackNameLockedSprite { get; init; }
    public PackUnlockType UnlockType { get; init; }
    public int UnlockCoinsAmount { get; init; }
    public PackDifficultyType DifficultyType { get; init; }

    /// <summary>The text of each level.</summary>
    public required IReadOnlyList<string> LevelFiles { get; init; }
    /// <summary>
    /// Built on the first read and then kept, so later reads return the same level objects. Each
    /// gets this pack's id and its zero-based place in LevelFiles.
    /// </summary>
    public IReadOnlyList<BlockPuzzleLevelData> LevelDatas =>
        field ??= [.. LevelFiles.Select((text, index) => new BlockPuzzleLevelData(text, PackId, index))];
}
