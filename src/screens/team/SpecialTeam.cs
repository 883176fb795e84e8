namespace Lumora.Screens.Team;

/// <summary>The special-team page: videos, good news, cartoons and web pages about eye care.</summary>
public sealed class SpecialTeam : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.SpecialTeam, "护眼团队", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var requests = new TeamRequests(stores.Team);
        TeamView.Build(requests);
        scene.Add(new TeamController(requests, shell.Services.ClickLog, stores));
    }
}
