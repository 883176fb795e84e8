namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleGameEventManager : BlockPuzzleEventManager
{
    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
        PackIds.EventTable<BlockPuzzleBundleInfo, BlockPuzzlePackInfo>();
}
