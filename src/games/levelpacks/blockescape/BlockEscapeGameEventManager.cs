/*
 * Supplies the event table, built by the shared helper from this game's bundle and pack types.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapeGameEventManager : PackEventManager
{
    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
        PackIds.EventTable<BlockEscapeBundleInfo, BlockEscapePackInfo>();
}
