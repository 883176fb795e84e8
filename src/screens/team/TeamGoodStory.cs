/*
 * Shows the good-news pictures in a grid that is fetched anew at each opening and refilled from
 * the kept replies when the answer comes.
 */
namespace Lumora.Screens.Team;

/// <summary>The good-news board's panel.</summary>
internal sealed class TeamGoodStory
{
    private const int Columns = 4;

    private readonly Node _empty = EmptyState.Create("这里还没有喜报");
    private readonly ItemList<LoadTextureUrl> _items;

    private readonly TeamRequests _requests;

    public TeamGoodStory(TeamRequests requests)
    {
        _requests = requests;
        var grid = Ui.Grid(Columns).Aligned(Anchor.Top);
        _items = new(grid, () => RemoteMedia.Picture(390, 520, Pictures.Get("party-popper")));
        Panel = Ui.Dialog("护眼喜报", Ui.Scroll(grid, 1690, 580).With(_empty.Floating())).AsPanel("GoodStory");
    }

    public Node Panel { get; }

    public void OpenPanel()
    {
        PanelStack.Open(Panel);
        // The panel is already open while this request runs, so until the reply it shows what the
        // last opening left. If the reply cannot be read, that stays.
        _requests.PostGoodNews(CreateClassItem);
    }

    private void CreateClassItem()
    {
        var news = _requests.Kept.GoodNews;
        _empty.Active = news.Count == 0;
        _items.Fill(news, (item, entry) => item.LoadImage("喜报", entry.ImageUrl));
    }
}
