/*
 * Checks the free wheel and gift, their waiting times, the coin total with its label, and the
 * buying of rockets. Waits between rewards are skipped by advancing app.Clock and then stepping
 * once so that labels and buttons refresh, while spins, flying icons and counting labels are
 * played through with app.Wait. Many tests open the scene with a known coin total, so the balance
 * afterwards shows exactly what was paid or spent. Preferences that stand for earlier play are
 * stored before the scene opens.
 */
namespace Lumora.Games.Shooters.RocketFlight;

public sealed class RocketFlightRewardTests
{
    [Fact]
    public void Both_rewards_are_free_on_a_first_start_and_the_wheel_again_thirty_seconds_after_a_claim()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var rewards = managers.Rewards;
        Assert.Equal("免费转盘!", rewards.WheelRewardTimer.Text);
        Assert.Equal("免费礼品！", rewards.GiftRewardTimer.Text);
        // Starts the thirty-second wait without spinning the wheel.
        rewards.ResetNextRewardTime(RewardType.Wheel);
        Assert.StartsWith("-", Prefs.GetString(RocketFlightKeys.NextLuckyWheelTime));
        app.Clock.Advance(TimeSpan.FromSeconds(28.5));
        app.Step();
        // With 28.5 of 30 seconds gone, 1.5 remain and the label shows 1, so the fraction is cut
        // off rather than rounded up. The next 1.5 seconds reach the due time exactly, which
        // already counts as free.
        Assert.Equal("00:00:01", rewards.WheelRewardTimer.Text);
        app.Clock.Advance(TimeSpan.FromSeconds(1.5));
        app.Step();
        Assert.True(rewards.CanGetReward(RewardType.Wheel));
        Assert.Equal("免费转盘!", rewards.WheelRewardTimer.Text);
    }

    /// <summary>
    /// 25 hours is one day and one hour; the day is dropped and only 01:00:00 is left. The second
    /// case, 11045 seconds, fills all three fields with different digits, so swapped fields would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "01:00:00")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "03:04:05")]
    public void The_timer_shows_hours_minutes_and_seconds_without_whole_days(int seconds, string shown) =>
        Assert.Equal(shown, RewardsManager.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The last value is the largest long: it parses as a number but must still be turned down as a
    /// date, so checking the parse alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void A_missing_or_unreadable_stored_date_makes_the_reward_free(string stored)
    {
        using var app = new TestApp();
        Prefs.SetString(RocketFlightKeys.NextRewardTime, stored);
        var managers = RocketFlightFixture.Open(app);
        Assert.True(managers.Rewards.CanGetReward(RewardType.Gift));
    }

    [Fact]
    public void A_stored_date_reads_back_as_the_same_local_time()
    {
        var date = new DateTime(2027, 3, 15, 10, 0, 0);
        var text = StoredDate.Write(date);
        Assert.True(long.Parse(text, System.Globalization.CultureInfo.InvariantCulture) < 0);
        // DateTime equality compares the ticks and ignores the Kind, so this proves the clock
        // reading survives, not which Kind comes back.
        Assert.Equal(date, StoredDate.Read(text));
    }

    [Fact]
    public void A_wheel_at_rest_asked_for_two_sectors_stops_at_270_degrees_and_pays_entry_six()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins: 0);
        var rewards = managers.Rewards;
        // The angle is given here instead of being left to TurnWheel, so the stop and the prize
        // can be foretold. Entry 6 at 270 degrees agrees with sectors of 45 degrees: 6 × 45 = 270,
        // which is two sectors short of a full turn.
        rewards.Run(rewards.SpinIt(4, RewardsManager.SectorAngle * 2 + RewardsManager.FullTurns));
        app.Wait(4 + 0.1f);
        Assert.Equal(270, rewards.StartAngle, 2);
        rewards.ClaimReward();
        // Claimed coins arrive only after the icons' half-second flight; the other half second is
        // margin.
        app.Wait(0.5f + 0.5f);
        Assert.Equal(rewards.CoinRewards[6], managers.Coins.Coins);
    }

    [Fact]
    public void Every_spin_stops_on_a_sector_edge_whatever_the_frames()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var rewards = managers.Rewards;
        // Each spin starts from the angle where the last one stopped, so an error that builds up
        // from spin to spin would show.
        for (var spin = 0; spin < 4; spin++)
        {
            rewards.TurnWheel();
            app.Wait(4 + 0.1f);
            Assert.Equal(0, Maths.RoundToInt(rewards.StartAngle) % RewardsManager.SectorAngle);
            // Rounding in the check above would hide a stop nearly half a degree off the edge, so
            // the angle itself is compared to two decimals.
            Assert.Equal(Maths.RoundToInt(rewards.StartAngle), rewards.StartAngle, 2);
        }
    }

    [Fact]
    public void Doubling_pays_twice_for_that_spin_only()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins: 0);
        var rewards = managers.Rewards;
        // Doubling is asked for before the reward it applies to, and that reward uses it up: 10
        // pays 20, then the next 10 pays 10, making 30.
        rewards.DoubleReward();
        rewards.CoinReward(10);
        // The icons fly to the counter for half a second, and the coins come when they land.
        app.Wait(0.45f);
        Assert.Equal(0, managers.Coins.Coins);
        app.Wait(0.1f);
        Assert.Equal(20, managers.Coins.Coins);
        rewards.CoinReward(10);
        app.Wait(0.5f + 0.5f);
        Assert.Equal(30, managers.Coins.Coins);
        Assert.False(rewards.RewardIcon.Active || rewards.RewardIcon2.Active);
    }

    [Fact]
    public void The_gift_pays_a_second_after_opening_and_a_new_gift_can_be_opened_and_doubled_again()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins: 0);
        var rewards = managers.Rewards;
        rewards.ButtonFreeGiftClicked();
        Assert.Equal(GameState.Popup, managers.State);
        rewards.GiftClicked();
        // The doubling comes after the gift is opened but before its coins are paid a second
        // later. The label shows 80 at once, and the balance follows.
        rewards.ButtonDoubleCoinsGiftClicked();
        Assert.Equal("80", rewards.GiftCoinText.Text);
        app.Wait(1.1f);
        Assert.Equal(80, managers.Coins.Coins);
        Assert.False(rewards.CanGetReward(RewardType.Gift));
        Assert.False(rewards.GiftButton.Interactable || rewards.ButtonDoubleGift.Interactable);
        managers.UI.MenuGiftChangeState(false);
        app.Step();
        Assert.NotEqual(RewardsManager.FreeGiftText, rewards.GiftRewardTimer.Text);
        // The next gift is due thirty seconds after this one paid.
        Assert.InRange(rewards.TimeUntilGift.TotalSeconds, 30 - 0.5, 30);
        // 31 seconds is past the thirty-second wait, so the step after it must enable both buttons
        // again.
        app.Clock.Advance(TimeSpan.FromSeconds(31));
        app.Step();
        Assert.True(rewards.GiftButton.Interactable && rewards.ButtonDoubleGift.Interactable);
    }

    [Fact]
    public void A_change_counts_up_on_the_label_over_0_3_s_and_the_free_coins_give_twenty()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins: 0);
        var coins = managers.Coins;
        managers.UI.ButtonWatchVideoForCoinsClicked();
        // The stored total is complete at once; only the label lags. Halfway through the 0.3
        // seconds it should read about 10 of 20, with 8 to 12 allowed for frame timing.
        Assert.Equal(20, Prefs.GetInt(RocketFlightKeys.TotalCoins));
        app.Wait(0.15f);
        Assert.InRange(int.Parse(coins.CoinText.Text, System.Globalization.CultureInfo.InvariantCulture), 8, 12);
        app.Wait(0.17f);
        Assert.Equal("20", coins.CoinText.Text);
    }

    [Fact]
    public void A_reward_s_explosion_goes_after_a_second()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var rewards = managers.Rewards;
        var before = rewards.RewardIcon.Parent!.Children.ToHashSet();
        rewards.CreateExplosion();
        // The explosion is found as the one child that was not there before; Single throws if
        // there is none or more than one.
        var burst = rewards.RewardIcon.Parent!.Children.Single(child => !before.Contains(child));
        app.Wait(0.9f);
        Assert.True(burst.IsAlive);
        app.Wait(0.2f);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void Counting_up_from_a_second_change_ends_on_the_final_total()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins: 0);
        var coins = managers.Coins;
        coins.AddCoins(100);
        // Five steps leave the first count unfinished, which the range of 1 to 99 confirms, so the
        // spending below interrupts a label still moving. It must end on 100 − 40 = 60, not on the
        // first count's 100.
        app.Step(5);
        var shown = int.Parse(coins.CoinText.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 1, 99);
        coins.SpendCoins(40);
        app.Wait(0.3f + 0.1f);
        Assert.Equal(("60", 60), (coins.CoinText.Text, Prefs.GetInt(RocketFlightKeys.TotalCoins)));
    }

    /// <summary>
    /// The two cases sit on either side of the price: 80 coins buy the rocket and leave 0, while 79
    /// buy nothing, stay untouched and keep rocket 0 selected.
    /// </summary>
    [Theory]
    [InlineData(80, 0, true)]
    [InlineData(79, 79, false)]
    public void A_rocket_costs_its_price_and_is_then_flown(int coins, int left, bool bought)
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app, coins);
        managers.UI.MenuColorSelectorChangeState(true);
        app.Step();
        var button = app.FindAll<SelectRocketButton>().Single(button => button.Id == 2);
        Assert.Equal((new Color(0.45f, 0.45f, 0.45f, 1), true), (button.Picture.Color, button.LockObject.Active));
        button.ThemeClicked();
        app.Step();
        Assert.Equal((left, bought), (managers.Coins.Coins, button.Unlocked));
        Assert.Equal(bought ? 2 : 0, Prefs.GetInt(RocketFlightKeys.SelectedRocket));
        Assert.Equal(RocketFlightArt.Rockets[bought ? 2 : 0], managers.Player.SpriteRenderer.Sprite);
        // A bought rocket shows in white without its lock; one still locked stays grey.
        var look = bought ? new Color(1, 1, 1, 1) : new Color(0.45f, 0.45f, 0.45f, 1);
        Assert.Equal((look, !bought), (button.Picture.Color, button.LockObject.Active));
    }

    [Fact]
    public void Rocket_zero_is_always_unlocked_and_buying_the_last_one_hides_the_price()
    {
        using var app = new TestApp();
        // Unlocks every rocket but the first and the last. Key 0 is left unset on purpose, so the
        // 1 read back below must come from the game, and one purchase remains to complete the set.
        for (var id = 1; id < RocketFlightArt.Rockets.Count - 1; id++)
            Prefs.SetInt(RocketFlightKeys.RocketKey(id), 1);
        var managers = RocketFlightFixture.Open(app, coins: 100);
        managers.UI.MenuColorSelectorChangeState(true);
        app.Step();
        Assert.Equal(1, Prefs.GetInt(RocketFlightKeys.RocketKey(0)));
        Assert.True(managers.UI.PriceRockets.Active);
        app.FindAll<SelectRocketButton>()
            .Single(button => button.Id == RocketFlightArt.Rockets.Count - 1)
            .ThemeClicked();
        Assert.Equal(1, Prefs.GetInt(RocketFlightKeys.AllRocketsUnlocked));
        Assert.True(managers.UI.AllRocketsUnlocked);
        Assert.False(managers.UI.PriceRockets.Active);
    }
}
