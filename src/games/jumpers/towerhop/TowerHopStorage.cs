namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The game's storage helpers.</summary>
public static class TowerHopStorage
{
    /// <summary>Settings of the game, with switches stored as the words "true" and "false".</summary>
    public static class Settings
    {
        public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

        public static int GetInt(string key, int fallback) => Prefs.GetInt(key, fallback);

        public static void SetBool(string key, bool value) => Prefs.SetString(key, value ? "true" : "false");

        public static bool GetBool(string key, bool fallback) =>
            Prefs.GetString(key, fallback ? "true" : "false") == "true";
    }
}
