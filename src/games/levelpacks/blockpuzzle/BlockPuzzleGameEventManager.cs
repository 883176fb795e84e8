namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleGameEventManager : BlockPuzzleEventManager<BlockPuzzleGameEventManager>
{
    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
        new Dictionary<string, Type[]>
        {
            [PackIds.BundleSelected] = [typeof(BlockPuzzleBundleInfo)],
            [PackIds.PackSelected] = [typeof(BlockPuzzlePackInfo)],
            [PackIds.ActiveLevelCompleted] = [],
            [PackIds.LevelStarted] = [],
        };
}
