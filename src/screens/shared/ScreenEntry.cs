namespace Lumora.Screens;

/// <summary>A screen's scene, whose builder is handed the shell and the screens' stores.</summary>
public static class ScreenEntry
{
    /// <summary>The one place where the screens' stores are looked up.</summary>
    public static SceneEntry Create(string name, string title, Action<Scene, ShellController, ScreenStores> build) =>
        new(name, title, (scene, shell) => build(scene, shell, ScreenStores.Instance));
}
