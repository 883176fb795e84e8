namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A cycle of daily coins for coming back: the first day is claimable at once, each claim starts the next day's 24 hours,
/// and a claim of the last day starts the cycle again.
/// </summary>
public sealed class DailyRewardPanel : Component
{
    private const float ClaimDelay = 0.2f;

    private readonly IReadOnlyList<DailyRewardDay> _days;
    private readonly RewardCoinCounter _counter;
    private readonly Action _click;
    private readonly Label _nextRewardCoinText = Ui.Label("0", Theme.LargeText);
    private readonly Label _nextRewardCountText = Ui.Label("0:0:0", Theme.LargeText);
    private readonly List<DailyRewardTile> _tiles = [];
    private int _currentIndex = -1;

    public DailyRewardPanel(IReadOnlyList<DailyRewardDay> days, RewardCoinCounter counter, Action click)
    {
        (_days, _counter, _click) = (days, counter, click);
        var tiles = days.Select(_ => Tile());
        ClaimButtonView = Ui.Button("领取", ClaimButton, Icons.Gift, Theme.Green).Named("Claim").Node;
        Panel = Ui.Dialog(
                "每日奖励",
                Ui.Grid(4, tiles).Spaced(16),
                Ui.Row(
                    24,
                    Ui.Icon(Icons.Clock, 48, Theme.Ink),
                    _nextRewardCountText,
                    Ui.Picture(Pictures.Get("coin"), 48),
                    _nextRewardCoinText
                ),
                ClaimButtonView
            )
            .Hidden();
        Panel.WithCloseButton(CloseButton);
    }

    public Dialog Panel { get; }
    public Node ClaimButtonView { get; }
    public bool IsRewardAvailable { get; private set; }
    public IReadOnlyList<DailyRewardTile> Tiles => _tiles;
    public int CurrentIndex => _currentIndex;

    /// <summary>Raised by the close button before the panel hides.</summary>
    public event Action Closed = delegate { };

    protected override void OnStart()
    {
        for (var i = 0; i < _tiles.Count; i++)
            _tiles[i].SetValues(_days[i], isFirst: i == 0);
        // Found at once, not first when the panel shows, so that the home can announce a reward.
        FindCurrent();
    }

    public void OnShow()
    {
        FindCurrent();
        Panel.Open();
    }

    protected override void OnUpdate()
    {
        if (_currentIndex < 0)
            return;
        var remaining = _tiles[_currentIndex].TimeRemains();
        _nextRewardCountText.Text = RunnerText.SecondsToTimeFormat(remaining);
        _nextRewardCoinText.Text = $"{_tiles[_currentIndex].RewardedCoins}";
        IsRewardAvailable = remaining <= 0;
        ClaimButtonView.Active = IsRewardAvailable;
    }

    public void CloseButton()
    {
        _click();
        Closed();
        Panel.Close();
    }

    public void ClaimButton()
    {
        _click();
        var current = _tiles[_currentIndex];
        _counter.RewardTotalCoins(current.RewardedCoins, ClaimDelay);
        current.SetClaimReward();
        if (_currentIndex == _tiles.Count - 1)
        {
            foreach (var tile in _tiles)
                tile.ResetValues();
            _currentIndex = 0;
        }
        else
            _currentIndex++;
        _tiles[_currentIndex].SetDayTimeValue();
        _nextRewardCoinText.Text = $"{_tiles[_currentIndex].RewardedCoins}";
        OnUpdate();
    }

    private void FindCurrent()
    {
        var first = _tiles.FindIndex(tile => !tile.IsClaimed);
        if (first >= 0)
            _currentIndex = first;
        else if (_currentIndex < 0)
            _currentIndex = 0;
    }

    private Node Tile()
    {
        var claimed = Ui.Icon(Icons.Check, 72, Theme.Green).Anchored(Anchor.TopRight, -8, -8).Node;
        var day = Ui.Label("", Theme.BodyText);
        var coins = Ui.Label("", Theme.LargeText);
        var card = Ui.Card(day, Ui.Picture(Pictures.Get("coin"), 64), coins, claimed);
        // Soft shadows under many tiles over a 3D view cost more than the flat tiles lose.
        card.Shadow = 0;
        card.Wide(200);
        _tiles.Add(card.Node.Add(new DailyRewardTile(day, coins, claimed)));
        return card.Node;
    }
}
