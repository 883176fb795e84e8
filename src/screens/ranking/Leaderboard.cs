namespace Lumora.Screens.Ranking;

/// <summary>One board: the podium, the whole ranking and the user's own row.</summary>
internal sealed class Leaderboard : IHasNode
{
    private const int PodiumPlaces = 3;
    private const float PodiumWidth = 820;
    private const float ListWidth = Wells.Width - PodiumWidth - Theme.Gap;
    private const float RowWidth = ListWidth - 2 * Theme.Gap;
    private const float ListHeight = 624;

    private readonly Label _updateText = Ui.Label("", Theme.SmallText, Theme.SoftInk);
    private readonly RankingRow[] _topThree = [.. Enumerable.Range(0, PodiumPlaces).Select(RankingRow.OnPodium)];
    private readonly RankingRow _mineItem = RankingRow.InRow(RowWidth, Theme.Gold.Lighter(0.55f)).Named("Mine");
    private readonly Node _nobody = EmptyState.Create("还没有人上榜");
    private readonly ItemList<RankingRow> _rows;
    private readonly ScrollView _scroll;

    /// <param name="colour">Of the board's ground.</param>
    /// <param name="heading">Stands over the podium.</param>
    public Leaderboard(Color colour, IHasNode heading)
    {
        var rankContent = Ui.Column(12).Named("Ranks").Aligned(Anchor.Top).Padded(Theme.Gap, 0);
        _rows = new(rankContent, () => RankingRow.InRow(RowWidth, Color.White));
        _scroll = Ui.Scroll(rankContent, ListWidth, ListHeight).With(_nobody);
        _scroll.Node.Add(new AutoScroll(_scroll));

        var podium = Ui.Row(8, _topThree[1], _topThree[0], _topThree[2]).Aligned(Anchor.Bottom);
        Node = Ui.Row(
                Wells.Column(colour, PodiumWidth, heading, Ui.Spacer(), podium, _updateText).Spaced(12),
                Wells.Column(colour, ListWidth, _scroll, _mineItem)
            )
            .Named("Board")
            .Hidden();
    }

    public Node Node { get; }

    public void InitPanel(RankingConfig.RankingResult result)
    {
        PanelStack.Open(Node);
        _updateText.Text = "数据更新日期：" + result.CurrentTime;
        foreach (var (place, item) in _topThree.Index())
        {
            if (place < result.RankList.Count)
                item.InitItem(result.RankList[place]);
            else
                item.InitNullItem();
        }
        _rows.Fill(result.RankList, (row, entry) => row.InitItem(entry));
        _nobody.Active = result.RankList.Count == 0;
        _mineItem.InitItem(result.MyRank);
        _scroll.Offset = Vector2.Zero;
    }
}
