/*
 * Checks how a currency is given, spent and topped up through popups. OpenGame builds a scene with
 * a popup manager, a save manager and a purse of 10 coins, and returns the two popups that the
 * currency settings name by id. Purse reads the managers of the scene opened last, so OpenGame has
 * to run before it is used.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class CurrencyTests : FrameworkTest
{
    /// <summary>
    /// The two popup ids have to match the keys of the popup dictionary in OpenGame.
    /// </summary>
    private static readonly CurrencySettings Short = new()
    {
        ShowNotEnoughCurrencyPopup = true,
        NotEnoughCurrencyPopupId = "short",
        PopupTitleText = "金币不够",
        PopupMessageText = "再玩几关吧",
        RewardCurrencyId = "coins",
        RewardAmount = 25,
        RewardGrantedPopupId = "granted",
        RewardGrantedPopupTitle = "送你金币",
        RewardGrantedPopupMessage = "+25",
    };

    private PackCurrencyManager Purse => Managers.Currency;

    [Theory]
    [InlineData("coins;5", 15)]
    [InlineData("  coins; -3 \n", 7)]
    [InlineData("coins5", 10)]
    [InlineData("coins;5;5", 10)]
    [InlineData("coins;five", 10)]
    [InlineData(" coins ;5", 10)]
    public void A_gift_text_names_a_currency_and_a_whole_amount(string data, int amount)
    {
        OpenGame();
        // The text is trimmed as a whole and split at the semicolon, but the name is not trimmed
        // by itself: "coins " with its space is unknown, and the amount stays at 10.
        Purse.Give(data);
        Assert.Equal(amount, Purse.GetAmount("coins"));
        // Refused texts may log errors, which would fail the test in Dispose. Only those with the
        // manager's prefix are dropped.
        Errors.RemoveAll(error => error.StartsWith("[CurrencyManager] ", StringComparison.Ordinal));
    }

    [Fact]
    public void Spending_too_much_opens_the_currency_popup_whose_reward_is_granted_and_announced()
    {
        var (shortPopup, granted) = OpenGame();
        var counter = Ui.Label("").Under(Ui.Canvas()).Node.Add(new PackCurrencyText(Managers, "coins", "没有了"));
        App.Step();
        // Spending the exact balance is allowed. The counter then shows its text for zero without
        // another frame.
        Assert.True(Purse.TrySpend("coins", 10));
        Assert.Equal("没有了", counter.Node.Get<Label>()!.Text);

        Assert.False(Purse.TrySpend("coins", 1));
        Assert.Equal(
            (PackPopup.State.Showing, "金币不够", "再玩几关吧"),
            (shortPopup.CurrentState, shortPopup.TitleText.Text, shortPopup.MessageText.Text)
        );
        // The reward of 25 lands on an empty purse, so both the amount and the counter read 25.
        shortPopup.OnRewardGranted();
        Assert.Equal((25, "25"), (Purse.GetAmount("coins"), counter.Node.Get<Label>()!.Text));
        Assert.Equal(("送你金币", "+25"), (granted.TitleText.Text, granted.MessageText.Text));
    }

    private (PackNotEnoughCurrencyPopup, PackRewardGrantedPopup) OpenGame()
    {
        // Both are assigned in the builder, which has run by the time Open returns.
        PackNotEnoughCurrencyPopup shortPopup = null!;
        PackRewardGrantedPopup granted = null!;
        Open(
            FrameworkVariant.BlockPuzzle,
            scene =>
            {
                (shortPopup, granted) = (
                    Show(new PackNotEnoughCurrencyPopup(Managers)),
                    Show(new PackRewardGrantedPopup())
                );
                Managers.Popups = scene.Add(
                    new PackPopupManager(
                        new Dictionary<string, PackPopup> { ["short"] = shortPopup, ["granted"] = granted }
                    )
                );
                Managers.Saves = scene.Add(new PackSaveManager());
                Managers.Currency = scene.Add(new PackCurrencyManager(Managers, new CurrencyInfo("coins", 10, Short)));
            }
        );
        return (shortPopup, granted);
    }
}
