namespace Lumora.Engine;

/// <summary>
/// The key-value settings store. Cheap enough to write every frame; saved within a second and at exit. A key holds one
/// value, and reading it as another type gives the fallback.
/// </summary>
public static class Prefs
{
    private static PrefsStore Store => Runtime.Current.Get<PrefsStore>();

    /// <summary>Hears every key whose value changes or goes, for checks that watch what is stored.</summary>
    public static event Action<string> Written
    {
        add => Store.Written += value;
        remove => Store.Written -= value;
    }

    public static int GetInt(string key, int fallback = 0) => Store.Read(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Read(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Read(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Write(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Write(key, new(Float: value));

    public static void SetString(string key, string value) => Store.Write(key, new(Text: value));

    public static bool Has(string key) => Store.Read(key) != default;

    public static void Delete(string key) => Store.Write(key, default);

    /// <summary>Writes the file now, for a value that must not be lost to a crash in the next second.</summary>
    public static void Save() => Store.Save();
}
