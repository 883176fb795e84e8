namespace Lumora.Core;

/// <summary>The scene that the app starts in, and returns to when nothing else is asked for.</summary>
public static class StartScene
{
    /// <summary>Settings key: the scene that the app starts in.</summary>
    public const string StoredKey = "InitHomePage";

    /// <summary>The scene stored when nothing else was.</summary>
    public const string Default = SceneNames.HomePage;

    /// <summary>The home page, or the zone that the user was last in.</summary>
    public static string Name => Prefs.GetString(StoredKey, Default);
}
