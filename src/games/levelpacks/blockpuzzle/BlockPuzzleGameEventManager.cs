/*
 * Supplies the shared event table, typed with this game's bundles and packs.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleGameEventManager : PackEventManager
{
    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
        PackIds.EventTable<BlockPuzzleBundleInfo, BlockPuzzlePackInfo>();
}
