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
    public static HotUpdateController Build()
    {
        var canvas = new Node(Name).Add(new Canvas(SortingOrder) { CoversMargins = true });
        var root = canvas.Node;
        var system = root.Add<HotUpdateSystem>();
        var package = root.Add<HotUpdatePackage>();
        var warmTip = root.Add<HotUpdateWarmTip>();
        var gaming = root.Add<HotUpdateGaming>();
        var music = root.Add<HotUpdateGameBgm>();

        // From back to front.
        root.With(
            gaming.GameTime,
            music.MusicSelect,
            gaming.TrainComplete.Panel,
            system.WaitWeb,
            package.LoadSceneAsync,
            package.PackageMessage,
            package.DownloadTip,
            system.PowerOn,
            system.LoginExpired,
            system.AndroidQuit,
            warmTip.NotReachable,
            warmTip.StatusBar,
            warmTip.TextLogToScreen
        );

        var shell = root.Add(
            new HotUpdateController(canvas)
            {
                Package = package,
                System = system,
                WarmTip = warmTip,
                Gaming = gaming,
            }
        );
        root.Add(new SetActiveRequest(system.QuitAppPanelSet));
        root.Add(new SceneOpener(shell));
        return shell;
    }

    internal static void FitToScene(Canvas canvas)
    {
        (canvas.Mode, canvas.Camera) = (CanvasMode.Overlay, null);
        canvas.ReferenceSize = Display.IsPortrait ? Square : Display.Landscape;
    }
}
