namespace Lumora.Screens.Team;

/// <summary>The special-team page: videos, good news, cartoons and web pages about eye care.</summary>
public sealed class SpecialTeam : IGame
{
    public IEnumerable<SceneEntry> Scenes => [new(ScreenNames.SpecialTeam, "护眼团队", Build)];

    private static void Build(Scene scene, ShellController shell)
    {
        var requests = new TeamRequests(TeamManager.Instance);
        TeamView.Build(requests);
        scene.Add(new TeamController(requests, shell.Services.ClickLog));
    }
}
