using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

public sealed class CubeSnakeTests
{
    [Theory]
    [InlineData(999.4f, "999 M")]
    [InlineData(999.6f, "1000 M")]
    [InlineData(2.5f, "2 M")]
    [InlineData(1000, "1.00 KM")]
    [InlineData(12345, "12.35 KM")]
    public void Distances_read_in_metres_rounded_half_to_even_and_in_kilometres_from_a_thousand(
        float distance,
        string shown
    ) => Assert.Equal(shown, RunnerText.FloatToMeters(distance));

    [Theory]
    [InlineData(86399, "23:59:59")]
    [InlineData(3907.9, "1:5:7")]
    [InlineData(0, "0:0:0")]
    public void Countdowns_read_hours_minutes_and_seconds_without_leading_zeros(double seconds, string shown) =>
        Assert.Equal(shown, RunnerText.SecondsToTimeFormat(seconds));

    [Fact]
    public void Each_claim_starts_the_next_days_wait_the_home_badge_tells_of_a_waiting_reward_and_day_8_starts_again()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f);
        var reward = app.Find<DailyRewardPanel>();
        Assert.True(reward.IsRewardAvailable && app.CanTap("!"));

        app.Tap("DailyReward").Tap("Claim").Step();
        Assert.Equal(
            (500 + 50, 1, false),
            (Prefs.GetInt(SnakeKeys.TotalCoins), reward.CurrentIndex, reward.IsRewardAvailable)
        );
        Assert.True(app.Shows("23:59:59"));
        app.Tap("Close").Step();
        Assert.False(app.CanTap("!"));

        for (var day = 2; day <= 8; day++)
        {
            app.Clock.Advance(TimeSpan.FromHours(24));
            app.Step(2).Tap("DailyReward").Tap("Claim").Step().Tap("Close");
        }
        Assert.Equal(
            500 + CubeSnakeDailyRewardItem.DailyRewardItems.Sum(item => item.RewardedCoins),
            Prefs.GetInt(SnakeKeys.TotalCoins)
        );
        Assert.Equal((0, true), (reward.CurrentIndex, reward.IsRewardAvailable));
        Assert.All(reward.Tiles, tile => Assert.False(tile.IsClaimed));
    }

    [Fact]
    public void An_unreadable_claim_time_starts_that_days_wait_now()
    {
        using var app = new TestApp();
        Prefs.SetInt("CLAIMED_DAY_1", 1);
        Prefs.SetString("TIME_DAY_2", "yesterday");
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step(2);
        var reward = app.Find<DailyRewardPanel>();
        Assert.Equal((1, false), (reward.CurrentIndex, reward.IsRewardAvailable));
        app.Clock.Advance(TimeSpan.FromHours(24));
        app.Step();
        Assert.True(reward.IsRewardAvailable);
    }

    [Theory]
    [InlineData(5, 10, 5, 5, false)]
    [InlineData(5, 3, 3, 1, true)]
    public void A_block_breaks_a_point_and_costs_a_part_a_touch_until_it_or_the_snake_is_gone(
        int number,
        int parts,
        int scored,
        int partsLeft,
        bool dies
    )
    {
        using var app = Run();
        var (player, manager) = (app.Find<CubeSnakePlayerController>(), app.Find<CubeSnakeInGameManager>());
        while (player.ListActiveBodyPartControl.Count > parts)
            Drop(player);
        var block = PlaceBlock(app, player, number);
        app.WaitUntil(() => !block.Node.Active || player.PlayerState == CubeSnakePlayerState.Dead, 5).Step(3);
        Assert.Equal(
            (scored, partsLeft, dies),
            (manager.Score, player.ListActiveBodyPartControl.Count, player.PlayerState == CubeSnakePlayerState.Dead)
        );
        Assert.Equal(number - scored, block.CurrentBrokenNumber);
        if (dies)
            app.WaitUntil(() => manager.GameState == GameState.GameOver, 2);
    }

    [Fact]
    public void With_the_shield_on_a_block_breaks_without_costing_parts()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        player.EnableAllShields();
        app.Step(12);
        var block = PlaceBlock(app, player, 4);
        app.WaitUntil(() => !block.Node.Active, 5);
        Assert.Equal((4, 10), (app.Find<CubeSnakeInGameManager>().Score, player.ListActiveBodyPartControl.Count));
        Assert.True(player.ListActiveBodyPartControl.All(part => part.ShieldShown));
    }

    [Fact]
    public void The_shield_lasts_five_seconds()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        player.EnableAllShields();
        app.Wait(4.6f);
        Assert.True(player.IsImmortal);
        app.Wait(0.8f);
        Assert.False(player.IsImmortal);
    }

    [Fact]
    public void An_adder_grows_the_snake_once_and_the_head_shows_the_count()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        var adder = app.Find<CubeSnakeLevelPieces>().GetBodyPartAdder();
        adder.Node.Position = player.Node.Position + player.Node.Forward * 3;
        adder.Node.Active = true;
        adder.InitValues(3);
        app.Wait(1);
        Assert.Equal(13, player.ListActiveBodyPartControl.Count);
        Assert.Equal("13", player.Node.Find("Number")!.Get<WorldText>()!.Text);
    }

    [Fact]
    public void Pausing_during_the_count_to_resume_cancels_it_and_a_later_resume_brings_back_the_ramps()
    {
        using var app = Run();
        var manager = app.Find<CubeSnakeInGameManager>();
        app.Tap("Pause").Tap("Resume").Wait(1.2f).Tap("Pause").Wait(3);
        Assert.Equal(GameState.Paused, manager.GameState);
        Assert.True(app.CanTap("Resume"));

        app.Tap("Resume").Wait(3.2f);
        Assert.Equal(GameState.Playing, manager.GameState);
        app.Find<CubeSnakeServicesManager>().ScoreManager.AddCurrentScore(60);
        app.Step(2);
        Assert.Equal(
            (4, 7, 5),
            (manager.CurrentBodyPartAdderNumber - 1, manager.CurrentBlockNumber, manager.CurrentObstacleNumber)
        );
    }

    [Fact]
    public void Claimed_coins_are_stored_in_full_at_once_even_when_the_scene_is_left_straight_away()
    {
        using var app = Run();
        var services = app.Find<CubeSnakeServicesManager>();
        services.CoinManager.AddCollectedCoins(7);
        services.RewardCoinManager.RewardTotalCoins(services.CoinManager.CollectedCoins, 0.25f);
        Assert.Equal(500 + 7, Prefs.GetInt(SnakeKeys.TotalCoins));
        Assert.Equal(500, services.RewardCoinManager.Shown);
        app.Wait(1.5f);
        Assert.Equal(500 + 7, services.RewardCoinManager.Shown);
    }

    [Theory]
    [InlineData(799, 799, true)]
    [InlineData(800, 0, false)]
    public void A_world_unlocks_only_for_its_full_price(int coins, int left, bool stillLocked)
    {
        using var app = new TestApp();
        Prefs.SetInt(SnakeKeys.TotalCoins, coins);
        SnakeBot.OpenWorlds(app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f)).Tap("Unlock2");
        Assert.Equal((left, stillLocked), (Prefs.GetInt(SnakeKeys.TotalCoins), !app.CanTap("Select2")));
        if (!stillLocked)
            app.Tap("Select2").WaitForScene(CubeSnake.InGameScene);
        Assert.Equal(stillLocked ? 0 : 2, SnakeChoice.Current.EnvironmentIndex);
    }

    private static TestApp Run()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Wait(2.5f);
        return app;
    }

    private static void Drop(CubeSnakePlayerController player)
    {
        var parts = (List<CubeSnakeBodyPartController>)player.ListActiveBodyPartControl;
        parts[^1].Node.Active = false;
        parts.RemoveAt(parts.Count - 1);
    }

    private static CubeSnakeBlockController PlaceBlock(TestApp app, CubeSnakePlayerController player, int number)
    {
        var block = app.Find<CubeSnakeLevelPieces>().GetBlockControl(SnakeRunScene.Blocks, 0)!;
        block.Node.Position = new(player.Node.Position.X, 0, player.Node.Position.Z + 4);
        block.Node.Active = true;
        block.InitValues(number);
        return block;
    }

    [Fact]
    public void A_run_starts_on_five_empty_grounds_and_five_with_objects_from_five_behind_the_start()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Step(2);
        var game = app.Find<CubeSnakeInGameManager>();
        Assert.Equal(-5 + 10 * game.GroundSize.Z, game.NextGroundPos.Z, 3);
    }
}
