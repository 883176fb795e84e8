namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The packs of one kind of grid.</summary>
public sealed record BlockPuzzleBundleInfo(
    string BundleName,
    Sprite BundleNameSprite,
    IReadOnlyList<BlockPuzzlePackInfo> PackInfos
);
