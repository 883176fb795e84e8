namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Any other value leaves a pack open.</summary>
public enum PackUnlockType
{
    None,

    /// <summary>Paid for once.</summary>
    Coins,

    /// <summary>Open while the player owns enough; they are not spent.</summary>
    Stars,
}

/// <summary>Levels that open one after another.</summary>
/// <param name="levelFiles">The text of each level.</param>
public sealed class BlockEscapePackInfo(string packId, string packName, IReadOnlyList<string> levelFiles)
{
    public string PackId => packId;
    public string PackName => packName;
    public IReadOnlyList<string> LevelFiles => levelFiles;
    public string PackDescription { get; init; } = "";
    public Sprite? Emblem { get; init; }
    public PackUnlockType UnlockType { get; init; }
    public int UnlockAmount { get; init; }

    public IReadOnlyList<BlockEscapeLevelData> LevelDatas => field ??= CreateLevelDatas();

    private List<BlockEscapeLevelData> CreateLevelDatas()
    {
        List<BlockEscapeLevelData> levels = [];
        foreach (var (index, text) in LevelFiles.Index())
        {
            if (text.Length == 0)
                Log.Info($"{index}");
            levels.Add(new(text, PackId, index));
        }
        return levels;
    }
}
