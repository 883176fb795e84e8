/*
 * Carries what a pack's card shows, what opens the pack, and the raw level texts, from which the
 * level objects are made on first use.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public enum PackUnlockType
{
    None,
    Stars,
}

/// <summary>A run of levels that open one after another.</summary>
public sealed class PackInfo
{
    public required string PackId { get; init; }
    public string PackName { get; init; } = "";
    public string PackDescription { get; init; } = "";
    public Sprite? Emblem { get; init; }
    public PackUnlockType UnlockType { get; init; }
    public int UnlockStarsAmount { get; init; }
    public required IReadOnlyList<string> LevelFiles { get; init; }

    /// <summary>
    /// Built once and kept, so a level's undo snapshot survives between visits; a level's index is
    /// its place in LevelFiles.
    /// </summary>
    public IReadOnlyList<DotConnectLevelData> LevelDatas =>
        field ??= [.. LevelFiles.Select((file, index) => new DotConnectLevelData(file, PackId, index))];
}
