/*
 * Shows one category of videos at a time, with a request for each change of tab. OpenPanel and the
 * tab bar share ToggleSelectType, which skips the tab already shown; when the reply has been
 * stored, CreateClassItem takes the videos from the kept replies and refills the cards. The tab
 * counts as shown only from then on.
 */
namespace Lumora.Screens.Team;

/// <summary>The video library's panel: a tab for each category, and its videos.</summary>
internal sealed class TeamVideoBook
{
    private const int Columns = 3;
    private static readonly string[] Categories =
    [
        TeamConfig.GratingVideos,
        TeamConfig.TrainingVideos,
        TeamConfig.HabitVideos,
    ];

    private readonly Node _empty = EmptyState.Create("这里还没有视频");
    private readonly ItemList<TeamBookItem> _items;
    private readonly TabBar _tabs;
    /// <summary>
    /// Null until a first reply has been shown, so no tab index matches it and the first opening
    /// sends a request.
    /// </summary>
    private int? _shownTab;

    private readonly TeamRequests _requests;

    public TeamVideoBook(VideoPanel player, TeamRequests requests)
    {
        _requests = requests;
        var grid = Ui.Grid(Columns).Aligned(Anchor.Top);
        _items = new(grid, () => TeamBookItem.Create(player));
        _tabs = Ui.Tabs(Categories, ToggleSelectType);
        Panel = Ui.Dialog("视频宝典", _tabs, Ui.Scroll(grid, 1600, 480).With(_empty.Floating())).AsPanel("VideoBook");
    }

    public Node Panel { get; }

    public void OpenPanel()
    {
        PanelStack.Open(Panel);
        // Opening does not change the selected tab, so its videos have to be asked for here.
        ToggleSelectType(_tabs.Selected);
    }

    // Only an answered request counts, so that a failed one is sent again.
    private void ToggleSelectType(int tab)
    {
        if (tab != _shownTab)
            _requests.PostTeamVideos(Categories[tab], () => CreateClassItem(tab));
    }

    private void CreateClassItem(int tab)
    {
        // Kept holds one list whatever the category, so the videos belong to this tab only until
        // the next reply is stored.
        var videos = _requests.Kept.Videos;
        (_shownTab, _empty.Active) = (tab, videos.Count == 0);
        _items.Fill(videos, (item, video) => item.InitItem(video));
    }
}
