namespace Lumora.Core;

/// <summary>The first scene: it makes the shell and prepares the app behind the splash.</summary>
public static class Boot
{
    public const string SceneName = "Boot";
    public const float SplashSeconds = 5;

    /// <summary>Call it once, with the scene table and the settings in place. The scene opens with the next frame.</summary>
    /// <param name="shellBuilt">Handed the shell, which lasts the app, as soon as the boot scene has made it.</param>
    public static void Start(Action<ShellController>? shellBuilt = null)
    {
        Scenes.Register(SceneName, scene => Build(scene, shellBuilt));
        Scenes.Load(SceneName);
    }

    private static void Build(Scene scene, Action<ShellController>? shellBuilt)
    {
        // Seen for a moment between the splash and the start scene.
        var ground = Ui.Canvas(ShellArt.Meadow());
        ground.CoversMargins = true;

        var shell = ShellCanvas.Build();
        shellBuilt?.Invoke(shell);
        scene.Add(new StartUp(AppSettings.Current.RunType));
    }
}
