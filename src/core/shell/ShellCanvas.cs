namespace Lumora.Core;

/// <summary>Puts the shell together.</summary>
public static class ShellCanvas
{
    public const string Name = "HotUpdateCanvas";

    /// <summary>Over every canvas of a scene.</summary>
    public const int SortingOrder = 20_000;

    // Over a portrait scene the window may be wide or tall, and the panels keep their size in both.
    private static readonly Vector2 Square = new(Display.Portrait.X);

    /// <summary>Call it in a scene's builder; the shell then stays for the rest of the run.</summary>
    public static ShellController Build()
    {
        var services = AppServices.Instance;
        var canvas = new Node(Name).Add(new Canvas(SortingOrder) { CoversMargins = true });
        var root = canvas.Node;
        var system = root.Add<SystemPanels>();
        var package = root.Add<PackagePanels>();
        var tips = root.Add(new TipPanels(services.Errors));
        var training = root.Add<TrainingSession>();
        var music = root.Add(new TrainingMusic(services.SkinsAndMusic));

        // From back to front.
        root.With(
            training.GameTime,
            music.MusicSelect,
            training.TrainComplete.Panel,
            system.WaitWeb,
            package.LoadSceneAsync,
            package.PackageMessage,
            package.DownloadTip,
            system.PowerOn,
            system.LoginExpired,
            system.AndroidQuit,
            tips.NotReachable,
            tips.StatusBar,
            tips.TextLogToScreen
        );

        var shell = root.Add(
            new ShellController(canvas)
            {
                Package = package,
                System = system,
                Tips = tips,
                Training = training,
                Services = services,
            }
        );
        shell.Hold(
            root.Add(new SetActiveRequest(system.QuitAppPanelSet)),
            root.Add(new SceneOpener(shell, new NativeSceneManager()))
        );
        return shell;
    }

    internal static void FitToScene(Canvas canvas)
    {
        (canvas.Mode, canvas.Camera) = (CanvasMode.Overlay, null);
        canvas.ReferenceSize = Display.IsPortrait ? Square : Display.Landscape;
    }
}
