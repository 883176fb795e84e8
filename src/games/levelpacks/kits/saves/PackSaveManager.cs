/*
 * Collects saveables and writes their state as JSON, either one file for each or one shared file
 * with a member for each SaveId, as the variant decides. Save builds and writes the state, and
 * LoadSave reads it back from the same path. Both directions use the same scrambling call and key,
 * so the two must change together. A failed write is logged and goes no further, while a damaged
 * file throws to whoever loads it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Writes the scene's saveables on a timer, when the window loses the focus and when the scene ends.</summary>
public sealed class PackSaveManager : PackManager
{
    /// <summary>Below 0x400, so that it neither makes nor breaks a surrogate pair.</summary>
    private const int ScrambleKey = 0x0155;

    private readonly FrameworkVariant _variant = FrameworkVariant.Current;
    private readonly List<IPackSaveable> _saveables = [];
    /// <summary>
    /// The shared file as it was first read, so that further saveables load without reading it
    /// again. Writes do not refresh it; deleting the file clears it.
    /// </summary>
    private JsonObject? _loadedSave;
    private double _nextSaveTime;

    public string SaveFolderPath => Path.Combine(DataFolder.Path, _variant.SaveFolder);

    /// <summary>The one file of a game whose saveables share it.</summary>
    public string SaveFilePath => Path.Combine(SaveFolderPath, "save.json");

    public string GetSaveFilePath(string saveId) =>
        _variant.SharesOneFile ? SaveFilePath : Path.Combine(SaveFolderPath, saveId + ".json");

    public void Register(IPackSaveable saveable)
    {
        if (_saveables.Contains(saveable))
            Log.Warning($"[SaveManager] The ISaveable {saveable.SaveId} has already been registed");
        else
            _saveables.Add(saveable);
    }

    /// <summary>Saves it one last time. In a shared file it stays listed, since every write replaces all members.</summary>
    public void Unregister(IPackSaveable saveable)
    {
        // Remove is true only for a listed saveable, so one that DeleteSave has dropped does not
        // write its deleted file again.
        if (!_variant.SharesOneFile && _saveables.Remove(saveable))
            Save(saveable);
    }

    public void Save()
    {
        // A saveable whose ShouldSave is false is left out of the new shared file. Two equal
        // SaveIds make ToDictionary throw, and then nothing is written.
        if (_variant.SharesOneFile)
            Write(
                "save",
                () => _saveables.Where(item => item.ShouldSave).ToDictionary(item => item.SaveId, item => item.Save())
            );
        else
            _saveables.ForEach(Save);
        // Each full save restarts the wait: with an interval of 30 seconds, a save on lost focus
        // at second 10 moves the next timed one to second 40.
        ScheduleNextSave();
    }

    public JsonNode? LoadSave(IPackSaveable saveable) => LoadSave(saveable.SaveId);

    /// <summary>Null when nothing is stored. Throws for a damaged file.</summary>
    public JsonNode? LoadSave(string saveId) =>
        _variant.SharesOneFile ? (_loadedSave ??= Read(SaveFilePath))?[saveId] : Read(GetSaveFilePath(saveId));

    public bool HasSaveData(string saveId) => File.Exists(GetSaveFilePath(saveId));

    /// <summary>
    /// With a shared file the id does not matter: the one file goes, and with it the stored state
    /// of all saveables.
    /// </summary>
    public void DeleteSaveFile(string saveId)
    {
        var path = GetSaveFilePath(saveId);
        _loadedSave = null;
        if (File.Exists(path))
            File.Delete(path);
        else
            Log.Warning("[SaveManager] Could not delete save file because it does not exist: " + path);
    }

    public void DeleteSave(IPackSaveable saveable)
    {
        DeleteSaveFile(saveable.SaveId);
        // Still listed, it would be written again by the next save.
        _saveables.Remove(saveable);
    }

    protected override void OnInitialize()
    {
        ScheduleNextSave();
        Input.FocusChanged += OnFocusChanged;
        if (_variant.LogsSavePath)
            Log.Info(_variant.SharesOneFile ? "保存地址: " + SaveFilePath : "Save folder path: " + SaveFolderPath);
    }

    protected override void OnUpdate()
    {
        // An interval of 0 or less turns off the timer alone; lost focus and the scene's end still
        // save.
        if (_variant.SaveInterval > 0 && PackUtilities.SystemTimeInMilliseconds >= _nextSaveTime)
            Save();
    }

    protected override void OnDestroy()
    {
        Input.FocusChanged -= OnFocusChanged;
        Save();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Save();
    }

    private void ScheduleNextSave() =>
        _nextSaveTime = PackUtilities.SystemTimeInMilliseconds + _variant.SaveInterval * 1000.0;

    private void Save(IPackSaveable saveable)
    {
        if (saveable.ShouldSave)
            Write(saveable.SaveId, saveable.Save);
    }

    /// <summary>
    /// Takes a function, not a finished state, so that an error while building the state is caught
    /// here too and the next saveable still gets its turn.
    /// </summary>
    private void Write(string saveId, Func<object> state)
    {
        try
        {
            SafeFile.Write(GetSaveFilePath(saveId), Scrambled(PackUtilities.ConvertToJsonString(state())));
        }
        catch (Exception error)
        {
            Log.Error("An exception occured while saving " + saveId);
            Log.Exception(error);
        }
    }

    /// <summary>
    /// A missing file gives null, while JSON that is not an object, such as a list, throws, so
    /// callers can tell no save from a damaged one.
    /// </summary>
    private JsonObject? Read(string path) =>
        File.Exists(path)
            ? JsonNode.Parse(Scrambled(File.ReadAllText(path))) as JsonObject
                ?? throw new JsonException($"{Path.GetFileName(path)} holds no object.")
            : null;

    private string Scrambled(string text) =>
        _variant.EnableEncryption ? PackUtilities.EncryptDecrypt(text, ScrambleKey) : text;
}
