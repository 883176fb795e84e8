namespace Lumora.Core;

/// <summary>The first scene: it makes the shell and prepares the app behind the splash.</summary>
public static class Boot
{
    public const string SceneName = "Boot";
    public const float SplashSeconds = 5;

    /// <summary>Call it once, with the scene table and the settings in place. The scene opens with the next frame.</summary>
    public static void Start()
    {
        Scenes.Register(SceneName, Build);
        Scenes.Load(SceneName);
    }

    private static void Build(Scene scene)
    {
        // Seen for a moment between the splash and the start scene.
        var ground = Ui.Canvas(ShellArt.Meadow());
        ground.CoversMargins = true;

        ShellCanvas.Build();
        scene.Add(new StartUp(AppSettings.Current.RunType));
    }
}
