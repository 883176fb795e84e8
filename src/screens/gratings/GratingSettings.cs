/*
 * Assembles the settings scene from a superimposed grating, the list view and a help video. The
 * view and the controller get the same store of gratings: the controller fills it from the
 * backend, then tells the view to read it.
 */
namespace Lumora.Screens.Gratings;

/// <summary>The grating settings: a list to preview from, over the grating itself.</summary>
public sealed class GratingSettings : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.GratingSettings, "光栅设置", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var help = VideoPanel.Create();
        var kept = stores.Gratings;
        var view = GratingSettingsView.Create(
            Grating.Superimposed(),
            kept,
            () => help.Open("光栅设置帮助", "设置光栅帮助", HttpsConfig.ResourceUrl + PagePaths.GratingHelpVideo)
        );
        Ui.Canvas(view, help);
        scene.Add(new GratingSettingsController(view, kept, shell.Services.Bundles, stores));
    }
}
