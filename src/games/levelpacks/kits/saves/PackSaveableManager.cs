using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A scene's manager that loads its state when it is initialised and is saved by the save manager.</summary>
public abstract class PackSaveableManager(PackManagers managers) : PackManager, IPackSaveable
{
    private PackSaveManager? _saveManager;

    /// <summary>The scene's managers, this one among them.</summary>
    public PackManagers Managers => managers;

    public abstract string SaveId { get; }
    public bool ShouldSave => true;

    public abstract Dictionary<string, object> Save();

    /// <summary>
    /// May throw on a damaged record. It is then called again with <paramref name="exists"/> false, and must drop what
    /// it has read so far.
    /// </summary>
    protected abstract void LoadSaveData(bool exists, JsonNode? saveData);

    /// <summary>Called before the defaults are loaded. A file shared with other saveables is left where it is.</summary>
    protected virtual void OnSaveDamaged(Exception error)
    {
        if (!FrameworkVariant.Current.SharesOneFile)
            SafeFile.Try(() => SafeFile.SetAside(managers.Saves.GetSaveFilePath(SaveId)));
    }

    protected override void OnInitialize() => InitSave();

    protected void InitSave()
    {
        _saveManager = managers.Saves;
        _saveManager.Register(this);
        try
        {
            var saveData = _saveManager.LoadSave(this);
            LoadSaveData(saveData is not null, saveData);
        }
        catch (Exception error) when (SaveJson.IsDamage(error))
        {
            OnSaveDamaged(error);
            LoadSaveData(false, null);
        }
    }

    protected override void OnDestroy()
    {
        if (_saveManager is { IsAlive: true })
            _saveManager.Unregister(this);
    }
}
