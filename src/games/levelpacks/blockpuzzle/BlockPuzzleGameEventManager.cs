namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleGameEventManager : BlockPuzzleEventManager<BlockPuzzleGameEventManager>
{
    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
        PackIds.EventTable<BlockPuzzleBundleInfo, BlockPuzzlePackInfo>();
}
