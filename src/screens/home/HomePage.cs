/*
 * Builds the home scene around one stored user and one click recorder, which the view and the
 * controller share: the view records presses, the controller clears them.
 */
namespace Lumora.Screens.Home;

/// <summary>The app's hall, with the way into each zone.</summary>
public sealed class HomePage : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.HomePage, "首页", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var (user, clicks) = (stores.Home, new HomeOnClick(shell.Services.ClickLog));
        scene.Add(new HomePageController(new HomePageView(user, clicks), user, clicks, stores));
    }
}
