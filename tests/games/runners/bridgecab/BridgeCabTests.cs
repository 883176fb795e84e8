/*
 * Checks the rules behind the bridge game, from its level table to its shop. Some tests call
 * static rules or records directly with worked numbers; the others run a scene, and store any
 * preferences it depends on before opening it. Level gives a game in play with both platforms
 * ready, so failures, coins and camera can be driven through the manager at once. Waits on either
 * side of a deadline show that a change comes neither early nor late.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

public sealed class BridgeCabTests
{
    /// <summary>Beyond the bridge's build and drive, each crossing spends about this long rising, tipping, trimming and turning.</summary>
    private const float CrossingSeconds = 2.1f;

    [Fact]
    public void The_level_table_covers_every_level_from_1_up()
    {
        // Levels 1 to 3000 are tried one by one to expose a hole between ranges; the single huge
        // level shows that the table does not run out at the top.
        foreach (var level in Enumerable.Range(1, 3000).Append(int.MaxValue - 1))
            Assert.NotNull(BridgeCabInGameManager.ConfigurationOf(BridgeCabLevels.All, level));
    }

    [Fact]
    public void Every_range_leaves_gaps_a_placed_bridge_can_span_and_time_for_the_slowest_hand()
    {
        var halves = BridgeCabModels.HalfSides;
        foreach (var range in BridgeCabLevels.All)
        {
            // The enum value is used as an index, so HalfSides must keep the order of
            // PlatformSize.
            var sizes = range.ListPlatformSize.Select(size => halves[(int)size.PlatformSize]).ToList();
            Assert.NotEmpty(sizes);
            // The first crossing is fixed: 5 from the middle-sized start platform.
            Assert.True(BridgeCabInGameManager.FirstDistance - halves[(int)PlatformSize.Medium] - sizes.Max() >= 0.5f);
            // Distances run from centre to centre. Two of the largest platforms at the smallest
            // distance must still leave half a unit of gap.
            Assert.True(range.MinPlatformDistance - 2 * sizes.Max() >= 0.5f, $"{range.PlatformType}");
            // The upper distance is taken as exclusive for whole numbers: a maximum of 15 means 14
            // at most.
            var longest = range.MaxPlatformDistance - 1;
            // The longest bridge that still lands starts from the smallest platform and reaches
            // the far edge of the largest, so one half side is subtracted and the other added.
            var pieces = MathF.Ceiling((longest - sizes.Min() + sizes.Max()) / BridgeCabModels.PieceLength);
            // Worst case per crossing: 40 pieces at 8 a second, then 12 units at 4 a second, would
            // take 5 + 3 + 2.1 = 10.1 s.
            var crossing =
                pieces / range.MinBridgeBuildingSpeed + (float)longest / range.MinPlayerMovementSpeed + CrossingSeconds;
            // The most bridges are set against the shortest time limit, so every level drawn from
            // the range can be finished even with all the slowest values together.
            var bridges = range.MaxPlatformAmount;
            Assert.True(
                range.MinTimeToCompleteLevel >= bridges * crossing,
                $"{range.PlatformType}: {bridges * crossing}"
            );
        }
    }

    /// <summary>
    /// The head counts as a quarter metre itself, so the length is (pieces + 1) * 0.25: 3 pieces
    /// read 1M and 11 read 3M. Trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "0.25M")]
    [InlineData(1, "0.5M")]
    [InlineData(3, "1M")]
    [InlineData(4, "1.25M")]
    [InlineData(11, "3M")]
    public void The_label_reads_the_bridge_length_in_quarter_metres(int pieces, string label) =>
        Assert.Equal(label, BridgeHeadController.LengthOf(pieces));

    /// <summary>
    /// The expected values are half the count, rounded with ties to the even number: 3 gives 1.5
    /// and then 2, 5 gives 2.5 and then 2, 1 gives 0.5 and then 0. Whole-number division would give
    /// 1 for 3.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void A_bridge_off_the_centre_carries_its_one_coin_on_the_middle_piece(int pieces, int index) =>
        Assert.Equal(index, PlatformController.MiddlePiece(pieces));

    [Fact]
    public void A_bridge_lands_from_the_gap_to_the_gap_and_the_next_platforms_depth_both_included()
    {
        var (min, max) = PlatformController.Landing(distance: 8, fromHalf: 1.4f, toHalf: 1.1f);
        // The near edge is at 8 - 1.4 - 1.1 = 5.5 and the far edge at 8 - 1.4 + 1.1 = 7.7.
        Assert.Equal((5.5f, 7.7f), (min, max));
        // 21 pieces and the head make 22 quarters, exactly the shortest landing length above. The
        // head alone, 0.25, stays below 5 - 1.4 - 2 = 1.6 and so falls short.
        Assert.Equal(5.5f, PlatformController.LengthOf(21));
        Assert.True(PlatformController.LengthOf(0) < PlatformController.Landing(5, 1.4f, 2).Min);
    }

    /// <summary>
    /// Weights 1, 1 and 2 add up to the limits 1, 2 and 4. A draw takes the first size whose limit
    /// lies above it; 4 is below none of them, so it falls back to the first entry.
    /// </summary>
    [Fact]
    public void Sizes_are_drawn_by_weight_and_a_draw_of_the_whole_total_falls_to_the_first()
    {
        PlatformSizeConfiguration[] sizes =
        [
            new(PlatformSize.Huge, 1),
            new(PlatformSize.Big, 1),
            new(PlatformSize.Small, 2),
        ];
        Assert.Equal(
            [PlatformSize.Huge, PlatformSize.Big, PlatformSize.Small, PlatformSize.Small, PlatformSize.Huge],
            new[] { 0.5f, 1.5f, 2.5f, 3.9f, 4 }.Select(draw => BridgeCabInGameManager.GetPlatformSize(sizes, draw))
        );
    }

    /// <summary>
    /// 3725 seconds are 1 * 3600 + 2 * 60 + 5. The second case is the last second before a full
    /// day.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:2:5")]
    [InlineData(86399, "23:59:59")]
    [InlineData(0, "0:0:0")]
    public void The_wait_reads_without_leading_zeros(double seconds, string shown) =>
        Assert.Equal(shown, DailyRewardManager.SecondsToTimeFormat(seconds));

    [Fact]
    public void Rewards_come_once_a_day_and_the_cycle_starts_again_a_day_after_its_last_claim()
    {
        using var app = new TestApp();
        app.Arrive().Step();
        var rewards = new DailyRewardManager(DailyRewardManager.Days);
        rewards.Prepare();
        // Each pass claims one reward, then moves the clock to a minute before the full day and on
        // to it, so the next pass begins exactly when its reward falls due.
        for (var day = 0; day < DailyRewardManager.Days.Length; day++)
        {
            Assert.Equal(0, rewards.TimeRemainsTillNextReward());
            Assert.Equal(DailyRewardManager.Days[day].CoinAmount, rewards.GetCoinAmountOfCurrentDailyReward());
            rewards.HandleClaimedCurrentDailyReward();
            Assert.Equal(86400, rewards.TimeRemainsTillNextReward());
            app.Clock.Advance(TimeSpan.FromHours(23).Add(TimeSpan.FromMinutes(59)));
            Assert.Equal(60, rewards.TimeRemainsTillNextReward());
            app.Clock.Advance(TimeSpan.FromMinutes(1));
        }
        Assert.Equal(1, Prefs.GetInt(BridgeCabKeys.LastRewardClaimed));
        // Tuple parts are evaluated from left to right, so the wait is asked for first and the
        // count is read after that call has seen the day pass.
        Assert.Equal((0, 0), (rewards.TimeRemainsTillNextReward(), rewards.ClaimedCount));
        Assert.Equal(DailyRewardManager.Days[0].CoinAmount, rewards.GetCoinAmountOfCurrentDailyReward());
    }

    /// <summary>
    /// The first text holds no numbers, the second six that form no valid time. Both must give a
    /// wait of 0, meaning a reward is ready, and neither may throw.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("2024:13:40:9:5:30")]
    public void An_unreadable_claim_time_counts_as_no_claim(string stored)
    {
        using var app = new TestApp();
        app.Arrive().Step();
        Prefs.SetString(BridgeCabKeys.LatestRewardTime, stored);
        Assert.Equal(0, new DailyRewardManager(DailyRewardManager.Days).TimeRemainsTillNextReward());
    }

    [Fact]
    public void Rewarded_coins_are_multiples_of_5_from_100_below_150()
    {
        using var app = new TestApp();
        app.Arrive().Step();
        var drawn = Enumerable.Range(0, 400).Select(_ => BridgeCabServicesManager.GetRewardedCoins()).ToHashSet();
        // The first argument is the permitted set, 20 * 5 = 100 to 29 * 5 = 145. The check rejects
        // any other amount but does not require all ten to be drawn.
        Assert.Subset(Enumerable.Range(20, 10).Select(n => n * 5).ToHashSet(), drawn);
    }

    [Fact]
    public void A_taxi_a_coin_short_cannot_be_bought_and_one_paid_in_full_is_bought_at_once_and_can_be_chosen()
    {
        using var app = new TestApp();
        var taxi = BridgeCabModels.Taxis[1];
        Prefs.SetInt(BridgeCabKeys.TotalCoins, taxi.CharacterPrice - 1);
        // Makes the shop open on the second taxi, so the buttons act on that one although it is
        // not owned yet.
        Prefs.SetInt(BridgeCabKeys.SelectedCharacter, 1);
        app.Arrive().OpenDirectly(BridgeCab.CharacterScene).Wait(1);
        Assert.Equal(new Color(1, 1, 1, 1), Paint(app, 0));
        // A taxi that is not owned is painted black, and an owned one white; the colour therefore
        // shows whether the purchase went through.
        Assert.Equal(new Color(0, 0, 0, 1), Paint(app, 1));
        app.Tap("UnlockTaxi").Step();
        Assert.Equal(taxi.CharacterPrice - 1, Prefs.GetInt(BridgeCabKeys.TotalCoins));
        Assert.Equal(0, Prefs.GetInt(BridgeCabKeys.CharacterPrefix + taxi.CharacterName));
        Assert.False(app.CanTap("SelectTaxi"));
        Assert.Equal(new Color(0, 0, 0, 1), Paint(app, 1));

        // The scene is opened again after the purse is changed, so that the page starts from the
        // new amount. Paying exactly the price must leave 0.
        Prefs.SetInt(BridgeCabKeys.TotalCoins, taxi.CharacterPrice);
        app.OpenDirectly(BridgeCab.CharacterScene).Wait(1).Tap("UnlockTaxi").Step();
        Assert.Equal(0, Prefs.GetInt(BridgeCabKeys.TotalCoins));
        Assert.Equal(1, Prefs.GetInt(BridgeCabKeys.CharacterPrefix + taxi.CharacterName));
        Assert.True(app.CanTap("SelectTaxi"));
        Assert.False(app.CanTap("UnlockTaxi"));
        Assert.Equal(new Color(1, 1, 1, 1), Paint(app, 1));
    }

    /// <summary>The colour of a taxi in the shop's row.</summary>
    private static Color Paint(TestApp app, int index) =>
        app.Find<SwipeCarousel>().Figures[index].Node.Get<MeshRenderer>()!.Color;

    [Fact]
    public void A_failure_in_the_fall_after_another_counts_once_and_the_next_after_going_on_ends_the_run()
    {
        using var app = Level();
        var manager = app.Find<BridgeCabInGameManager>();
        manager.HandlePlayerDied();
        // The second report arrives while the state is already Revive. If it counted, the run
        // would end here without offering to go on.
        manager.HandlePlayerDied();
        Assert.Equal((GameState.Revive, false), (manager.GameState, manager.IsRevived));
        manager.SetContinueGame();
        app.Wait(0.2f);
        Assert.Equal(GameState.Playing, manager.GameState);
        // Going on has used up the one revival, so this failure leads to GameOver instead of
        // Revive.
        manager.HandlePlayerDied();
        Assert.Equal(GameState.GameOver, manager.GameState);
    }

    [Fact]
    public void A_stored_taxi_past_the_end_of_the_list_is_read_as_the_last()
    {
        using var app = new TestApp();
        app.Arrive();
        // 40 lies beyond the list; the index must be held to the last entry, or reading the taxi
        // would go out of range.
        Prefs.SetInt(BridgeCabKeys.SelectedCharacter, 40);
        app.OpenDirectly(BridgeCab.InGameScene).Step(2);
        Assert.Same(BridgeCabModels.Taxis[^1].FirstMesh, app.Find<PlayerController>().MeshRenderer.Mesh);
    }

    [Fact]
    public void A_perfect_bridge_carries_a_coin_on_each_piece_up_to_the_platforms_share()
    {
        using var app = Level();
        var manager = app.Find<BridgeCabInGameManager>();
        var (from, to) = (manager.CurrentPlatform, manager.NextPlatform);
        // Perfect means ending at the centre of the next platform; only the exact number of pieces
        // gives a coin on each instead of a single one in the middle.
        var wanted = TaxiBot.PiecesToCentre(from, to);
        from.CreateBridge();
        while (from.Pieces.Count < wanted)
            from.BuildBridge();
        from.PlaceBridge();
        // The coins are looked for after the bridge has leaned and fallen; the extra 0.1 s covers
        // the frame in which they appear.
        app.Wait(PlatformController.LeanSeconds + PlatformController.FallSeconds + 0.1f);
        var coins = app.FindAll<ItemController>();
        Assert.Equal(Math.Min(wanted, from.CoinItem), coins.Count);
        // No two coins may share a piece. The bridge runs along Z here and its pieces are 0.25
        // apart, so rounding to two decimals keeps them distinct.
        Assert.Equal(coins.Count, coins.Select(coin => MathF.Round(coin.Node.Position.Z, 2)).Distinct().Count());
    }

    private static TestApp Level()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene);
        app.WaitUntil(() => app.Find<BridgeCabInGameManager>().GameState == GameState.Playing);
        app.WaitUntil(() =>
            app.Find<BridgeCabInGameManager>().CurrentPlatform.IsReady
            && app.Find<BridgeCabInGameManager>().NextPlatform.IsReady
        );
        return app;
    }

    [Fact]
    public void A_level_is_played_0_15_s_after_it_is_set_up_with_its_first_platform_5_ahead()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene);
        var manager = app.WaitUntil(() => Scenes.Find<BridgeCabInGameManager>() is not null)
            .Find<BridgeCabInGameManager>();
        var frames = 0;
        for (; manager.GameState != GameState.Playing; frames++)
            app.Step();
        // 0.15 s is 9 frames, with one allowed either way because counting starts when the manager
        // is first found.
        Assert.InRange(frames, 8, 10);
        // The first platform stands 5 ahead of the start's centre, still rising.
        var (start, first) = (manager.CurrentPlatform.Node.Position, manager.NextPlatform.Node.Position);
        // Height is left out, since the platform is still below its final place and would make the
        // distance too long.
        Assert.Equal(5, Vector2.Distance(new(start.X, start.Z), new(first.X, first.Z)), 3);
    }

    [Fact]
    public void A_new_level_range_holds_the_values_a_new_record_has()
    {
        // A range written without one of these values takes the default, so changing a default
        // changes such ranges too. The size list starts empty, not null.
        var range = new LevelConfiguration();
        Assert.Equal((1, 1), (range.MinLevel, range.MaxLevel));
        Assert.Equal((3, 5), (range.MinPlayerMovementSpeed, range.MaxPlayerMovementSpeed));
        Assert.Equal((60, 120), (range.MinTimeToCompleteLevel, range.MaxTimeToCompleteLevel));
        Assert.Equal((3, 10), (range.MinBridgeBuildingSpeed, range.MaxBridgeBuildingSpeed));
        Assert.Equal((1, 5), (range.MinCoinItemAmount, range.MaxCoinItemAmount));
        Assert.Equal(PlatformType.Green, range.PlatformType);
        Assert.Equal((10, 20), (range.MinPlatformAmount, range.MaxPlatformAmount));
        Assert.Equal((8, 15), (range.MinPlatformDistance, range.MaxPlatformDistance));
        Assert.Empty(range.ListPlatformSize);
    }

    [Fact]
    public void A_platform_set_up_rises_from_below_and_is_ready_half_a_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene).Wait(1);
        var platform = app.FindAll<PlatformController>().First(candidate => candidate.Node.Active);
        platform.Node.Position = platform.Node.Position with { Y = 0 };
        platform.OnSetup(0, false);
        Assert.False(platform.IsReady);
        // The rise starts near -27 after its first frame, so -25 proves that the platform was
        // lowered at once.
        Assert.True(platform.Node.Position.Y < -25);
        app.Wait(0.45f);
        Assert.False(platform.IsReady);
        app.Wait(0.1f);
        Assert.True(platform.IsReady);
        Assert.Equal(0, platform.Node.Position.Y, 3);
    }

    [Fact]
    public void A_square_ripple_lingers_a_quarter_second_once_faded_and_then_hides()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene).Step();
        var node = new Node("Ripple");
        var ripple = node.Add(new SquareController(node.Add(new MeshRenderer(BridgeCabModels.Head, new Material()))));
        ripple.ScaleAndFadeOut();
        // It spreads to the whole platform, a thousandth high, and is left at a tenth of it for the next time.
        app.Wait(1.02f);
        Assert.Equal(new Vector3(1, 0.001f, 1), node.LocalScale, new Near(1e-4f));
        // The waits add up to 1.2 s here and 1.3 s below, on either side of the 1.25 s made by a
        // one-second spread and the quarter-second linger.
        app.Wait(0.18f);
        Assert.True(node.Active);
        app.Wait(0.1f);
        Assert.False(node.Active);
        Assert.Equal(new Vector3(0.1f, 0.001f, 0.1f), node.LocalScale, new Near(1e-4f));
    }

    [Fact]
    public void After_going_on_the_camera_follows_the_taxi_again_half_a_second_later()
    {
        using var app = Level();
        var manager = app.Find<BridgeCabInGameManager>();
        var camera = app.Find<CameraRootController>();
        manager.HandlePlayerDied();
        // Following is turned off by hand, so that it can only be on later because going on
        // restored it.
        camera.FollowPlayer(false);
        manager.SetContinueGame();
        app.Wait(0.4f);
        Assert.False(camera.IsFollowPlayer);
        // 0.65 s in all, past the half second; the check at 0.4 s fell before it.
        app.Wait(0.25f);
        Assert.True(camera.IsFollowPlayer);
    }

    /// <summary>
    /// Compares points by distance, so that small rounding errors in a scale do not fail a test; a
    /// distance equal to the tolerance still passes.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points that count as equal must share a hash, and closeness cannot be read from
        /// coordinates one by one, so all points get the same value.
        /// </summary>
        public int GetHashCode(Vector3 point) => 0;
    }
}
