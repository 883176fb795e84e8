/*
 * Shows the cycle of daily coins and pays out a claim, reading the count, the amounts and the wait
 * from DailyRewardManager and storing none of them here. The first showing builds the tiles and
 * subscribes to CycleRestarted; later ones only refresh them. Each update swaps the claim button
 * for the countdown by the seconds left, and asking for those seconds is also what restarts a
 * finished cycle. A claim pays first, then advances the count, then redraws the amount and the
 * tiles.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The daily coins: a tile a day of the cycle with the claimed ones marked, the claim button or the time to wait.</summary>
internal sealed class DailyRewardViewController(
    BridgeCabServicesManager services,
    RunnerViewManager<ViewType> views,
    FadeGroup canvasGroup,
    Node itemsPanel,
    Node claimButton,
    Label rewardCoinText,
    Label nextRewardTimeText
) : RunnerView
{
    public const float FadeSeconds = 0.75f;
    public const float ClaimDelay = 0.25f;

    private readonly List<DailyRewardItemController> _listDailyRewardItemController = [];

    public IReadOnlyList<DailyRewardItemController> Items => _listDailyRewardItemController;

    public override void OnShow()
    {
        ViewTransitions.FadeIn(this, canvasGroup, FadeSeconds);
        // Building only while the list is empty keeps one set of tiles and one subscription,
        // however often the view opens.
        if (_listDailyRewardItemController.Count == 0)
        {
            foreach (var day in services.DailyRewardManager.DailyRewardConfigurations)
                _listDailyRewardItemController.Add(DailyRewardItemController.Create(itemsPanel, services, day));
            services.DailyRewardManager.CycleRestarted += UpdateClaimedPanelOfAllItems;
        }
        UpdateClaimedPanelOfAllItems();
        rewardCoinText.Text = $"{services.DailyRewardManager.GetCoinAmountOfCurrentDailyReward()}";
    }

    protected override void HideLayout() => canvasGroup.Alpha = 0;

    protected override void OnDestroy() => services.DailyRewardManager.CycleRestarted -= UpdateClaimedPanelOfAllItems;

    protected override void OnUpdate()
    {
        // More than a read: a day after the cycle's last claim this call sets the count back to 0
        // and raises CycleRestarted, which clears the tiles' marks before the button returns.
        var remaining = services.DailyRewardManager.TimeRemainsTillNextReward();
        claimButton.Active = remaining < 1;
        nextRewardTimeText.Node.Active = remaining >= 1;
        if (remaining >= 1)
            nextRewardTimeText.Text = DailyRewardManager.SecondsToTimeFormat(remaining);
    }

    public void UpdateClaimedPanelOfAllItems()
    {
        foreach (var item in _listDailyRewardItemController)
            item.HandleClaimedPanel();
    }

    public void OnClickClaimButton()
    {
        views.PlayClickButtonSound();
        var rewards = services.DailyRewardManager;
        // Paid before the claim is recorded, because the amount follows the count. With the
        // amounts in DailyRewardManager.Days, a first claim pays 50 at count 0 and the label below
        // then reads 80 at count 1. After the seventh claim the count is past the list, so the
        // label falls back to the first day's 50.
        services.CoinCounter.RewardTotalCoins(rewards.GetCoinAmountOfCurrentDailyReward(), ClaimDelay);
        rewards.HandleClaimedCurrentDailyReward();
        rewardCoinText.Text = $"{rewards.GetCoinAmountOfCurrentDailyReward()}";
        UpdateClaimedPanelOfAllItems();
    }

    public void OnClickFreeCoinsButton() => Log.Info("OnClickFreeCoinsButton");

    public void OnClickCloseButton()
    {
        views.PlayClickButtonSound();
        views.OnShowView(ViewType.Home);
    }
}

/// <summary>One day's tile: "第 N 天", its coins, and the claimed mark once the cycle has passed it.</summary>
internal sealed class DailyRewardItemController(BridgeCabServicesManager services, Node claimedPanel, string dayTime)
    : Component
{
    public bool IsClaimed => claimedPanel.Active;

    public static DailyRewardItemController Create(
        Node panel,
        BridgeCabServicesManager services,
        DailyRewardConfiguration day
    )
    {
        var dayTime = $"{(int)day.DayType + 1}";
        var claimed = Ui.Icon(Icons.Check, 64, Theme.Green).Anchored(Anchor.TopRight, -6, -6).Node;
        var card = Ui.Card(
            Ui.Label($"第 {dayTime} 天", Theme.BodyText),
            Ui.Picture(Pictures.Get("coin"), 64),
            Ui.Label($"{day.CoinAmount}", Theme.LargeText),
            claimed
        );
        card.Shadow = 0;
        card.Wide(220);
        card.Node.SetParent(panel, keepWorldPose: false);
        return card.Node.Add(new DailyRewardItemController(services, claimed, dayTime));
    }

    /// <summary>
    /// dayTime is the DayType value plus one, so tile "3" tests 2 &lt; ClaimedCount: unmarked after
    /// two claims, marked after three.
    /// </summary>
    public void HandleClaimedPanel() =>
        claimedPanel.Active =
            int.Parse(dayTime, System.Globalization.CultureInfo.InvariantCulture) - 1
            < services.DailyRewardManager.ClaimedCount;
}
