namespace Lumora.Screens;

/// <summary>The ways from one screen to the next.</summary>
public static class Navigation
{
    public static void Open(string scene) => SceneOpener.Alive?.Open(scene);

    /// <summary>A guest is sent to the login screen instead.</summary>
    public static void OpenLoggedIn(string scene)
    {
        if (LoginGate.Passes())
            Open(scene);
    }

    /// <summary>Opens a screen that comes back to this one.</summary>
    public static void OpenAndReturn(string scene)
    {
        TrainedCourse.Current.ReturnScene = Scenes.Active.Name;
        Open(scene);
    }

    /// <summary>To the hub that the user was last in, or the home page.</summary>
    public static void BackToStart() => Open(StartScene.Name);
}
