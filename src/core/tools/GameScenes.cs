namespace Lumora.Core;

/// <summary>The game's own scene, and the loads within a game: no package update, and none of the shell's resets.</summary>
public static class GameScenes
{
    /// <summary>While the VR view is paused, a game cannot reload its own scene. Nothing in the app pauses it.</summary>
    public static bool IsVrPaused
    {
        get => Runtime.Current.Get<VrPause>().IsPaused;
        set => Runtime.Current.Get<VrPause>().IsPaused = value;
    }

    /// <summary>The active scene's name, which starts every game's settings keys.</summary>
    public static string Name => Scenes.Active.Name;

    /// <summary>Loads another scene of the game, or the game's own again.</summary>
    public static SceneLoad Load(string sceneName) => Scenes.Load(sceneName);

    /// <summary>Restarts the game, unless the VR view is paused.</summary>
    public static void Restart()
    {
        if (!IsVrPaused)
            Load(Name);
    }

    private sealed class VrPause
    {
        public bool IsPaused;
    }
}
