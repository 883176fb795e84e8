namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Something whose state the save manager writes.</summary>
public interface IPackSaveable
{
    string SaveId { get; }
    bool ShouldSave { get; }

    /// <summary>Numbers, flags, texts, lists and further dictionaries; never null.</summary>
    Dictionary<string, object> Save();
}
