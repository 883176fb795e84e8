namespace Lumora.Core;

/// <summary>The scene that the app starts in, and returns to when nothing else is asked for.</summary>
public static class StartScene
{
    /// <summary>The home page, or the zone that the user was last in.</summary>
    public static string Name => Prefs.GetString(GameConst.InitHomePage, GameConst.MainPackageName);
}
