namespace Lumora.Screens.Home;

/// <summary>The app's hall, with the way into each zone.</summary>
public sealed class HomePage : IGame
{
    public IEnumerable<SceneEntry> Scenes => [new(ScreenNames.HomePage, "首页", Build)];

    private static void Build(Scene scene, ShellController shell)
    {
        var (user, clicks) = (HomePageManager.Instance, new HomeOnClick(shell.Services.ClickLog));
        scene.Add(new HomePageController(new HomePageView(user, clicks), user, clicks));
    }
}
