/*
 * Shows the videos of one category at a time and fetches them when its tab is chosen. Opening the
 * panel and switching tabs both lead to ToggleSeletType, which sends a request unless that tab is
 * already shown. The callback then reads STManager, marks the tab as shown and refills the list.
 */
namespace Lumora.Screens.Team;

/// <summary>The video library's panel: a tab for each category, and its videos.</summary>
internal sealed class STVideoBook
{
    private const int Columns = 3;
    private static readonly string[] Categories =
    [
        STConfig.GratingVideos,
        STConfig.TrainingVideos,
        STConfig.HabitVideos,
    ];

    private readonly Node _empty = EmptyState.Create("这里还没有视频");
    private readonly ItemList<STBookItem> _items;
    private readonly TabBar _tabs;
    private int? _shownTab;

    public STVideoBook(VideoPanel player)
    {
        var grid = Ui.Grid(Columns).Aligned(Anchor.Top);
        _items = new(grid, () => STBookItem.Create(player));
        _tabs = Ui.Tabs(Categories, ToggleSeletType);
        Panel = Ui.Dialog("视频宝典", _tabs, Ui.Scroll(grid, 1600, 480).With(_empty.Floating())).AsPanel("VideoBook");
    }

    public Node Panel { get; }

    public void OpenPanel()
    {
        PanelStack.Open(Panel);
        // Loads the selected tab at the first opening; a later one on the shown tab sends nothing
        // and keeps the list.
        ToggleSeletType(_tabs.Selected);
    }

    // Only an answered request counts, so that a failed one is sent again.
    private void ToggleSeletType(int tab)
    {
        if (tab != _shownTab)
            STPort.PostVideoTreasury(Categories[tab], () => CreatClassItem(tab));
    }

    private void CreatClassItem(int tab)
    {
        // The manager has one list for all categories, and the next reply replaces it, so it is
        // read at once.
        var videos = STManager.Instance.VideoTreasury;
        (_shownTab, _empty.Active) = (tab, videos.Count == 0);
        _items.Fill(videos, (item, video) => item.InitItem(video));
    }
}
