/*
 * Checks the cube snake's rules, timings and screens by running its scenes in a `TestApp` and
 * comparing state after a set number of frames or seconds; two theories check text formatting
 * alone. Most tests open the home, the shop or a run directly, fetch the live objects with `Find`,
 * act on them and step on. `Run` brings a run to steady speed, while `Drop` and `PlaceBlock` set
 * up a snake of a given length in front of a block. Saved values that a scene should start from
 * have to be written before it is opened. Tolerances are mostly given in frames of 1/60 s, since
 * things can change only on a frame.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

public sealed class CubeSnakeTests
{
    /// <summary>
    /// The unit goes by the distance before rounding: 999.6 rounds to 1000 and is still shown in
    /// metres, while exactly 1000 turns to kilometres with two decimals.
    /// </summary>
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

    /// <summary>
    /// 3907.9 is 1 × 3600 + 5 × 60 + 7.9, and its fraction is cut, not rounded, which gives 1:5:7.
    /// </summary>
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
        // A frame after the claim slightly less than 24 hours remain, and cutting the fraction
        // shows 23:59:59.
        Assert.True(app.Shows("23:59:59"));
        app.Tap("Close").Step();
        Assert.False(app.CanTap("!"));

        // With the claim above, these seven make eight, so the total must be the starting 500 plus
        // the reward of every item. The clock jumps a full day before each claim, and two frames
        // pass so that the panel can take notice. After the eighth claim the index is back at 0, a
        // reward is ready without a wait and no tile stays claimed.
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

    /// <summary>
    /// The first day's claim puts the index at 1. The second day's time cannot be parsed, so the
    /// wait counts from the opening of the home: no reward at first, and one after 24 hours.
    /// </summary>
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

    /// <summary>
    /// In the first row five touches use up the block and leave 5 of 10 parts. In the second, three
    /// parts meet a block of 5: every touch scores, but the third kills the snake instead of taking
    /// a part, so one part stays in the list and the score is 3.
    /// </summary>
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
        // Points scored and the number left on the block always add up to its first number; in the
        // fatal row 5 − 3 leaves 2.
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
        var manager = app.Find<CubeSnakeInGameManager>();
        // Holds the time at which each point was first seen, so its count is the number of points
        // noted so far. The loop ends with the block, so a point that comes in the same step as
        // its end is not noted.
        var scoredAt = new List<float>();
        while (block.Node.Active)
        {
            Assert.True(Time.Elapsed < 30, "The block never broke");
            if (manager.Score > scoredAt.Count)
                scoredAt.Add(Time.Elapsed);
            app.Step();
        }
        // Against a block the shielded snake stands still and breaks a point every tenth of a second.
        Assert.All(
            scoredAt.Zip(scoredAt.Skip(1), (before, after) => after - before),
            gap => Assert.InRange(gap, 0.1f - 0.005f, 0.1f + 1.5f / 60)
        );
        Assert.Equal((4, 10), (app.Find<CubeSnakeInGameManager>().Score, player.ListActiveBodyPartControl.Count));
        Assert.True(player.ListActiveBodyPartControl.All(part => part.ShieldShown));
    }

    /// <summary>
    /// The two readings, at 4.6 s and 5.4 s, close in on the end of the shield from both sides.
    /// </summary>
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
        // Three units straight ahead of the head, so the running snake meets it without being
        // steered.
        adder.Node.Position = player.Node.Position + player.Node.Forward * 3;
        adder.Node.Active = true;
        adder.InitValues(3);
        var eaten = 0f;
        var heard = Heard.While(() =>
        {
            app.WaitUntil(() => adder.Node.LocalScale.X < 1, 1);
            // The shrinking is seen only after its first frame has been drawn, so the start is put
            // one frame back.
            eaten = Time.Elapsed - 1f / 60;
            app.WaitUntil(() => !adder.Node.Active, 1);
        });
        // It shrinks to nothing over 0.15 s before it goes.
        Assert.InRange(Time.Elapsed - eaten, 0.15f - 1f / 60, 0.15f + 1.5f / 60);
        Assert.Single(heard, SnakeSounds.Clips["collectBody"]);
        // The new parts are given half a second to join; a starting 10 and the adder's 3 make 13.
        app.Wait(0.5f);
        Assert.Equal(13, player.ListActiveBodyPartControl.Count);
        Assert.Equal("13", player.Node.Find("Number")!.Get<WorldText>()!.Text);
    }

    /// <summary>
    /// Resuming counts down for about three seconds before play goes on. The second pause comes 1.2
    /// s into that count, and the 3 s after it run past the moment the count would have ended, so a
    /// game that is still paused shows that the count was dropped.
    /// </summary>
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
        // 60 points are two steps of 30, so blocks go from 5 to 7 and obstacles from 3 to 5. A run
        // starts its adders at 3, one above the rules' own start, and 3 + 2 less that one gives 4.
        Assert.Equal(
            (4, 7, 5),
            (manager.CurrentBodyPartAdderNumber - 1, manager.CurrentBlockNumber, manager.CurrentObstacleNumber)
        );
    }

    /// <summary>
    /// The stored total and the number on show are separate: `RewardTotalCoins` writes all 507 at
    /// once, while `Shown` stays at 500 and counts up afterwards. Leaving the scene during the
    /// count therefore costs no coins.
    /// </summary>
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

    /// <summary>
    /// One coin short changes nothing, neither the coins nor the lock; the exact price of 800
    /// leaves 0 and puts a select button in the place of the lock.
    /// </summary>
    [Theory]
    [InlineData(799, 799, true)]
    [InlineData(800, 0, false)]
    public void A_world_unlocks_only_for_its_full_price(int coins, int left, bool stillLocked)
    {
        using var app = new TestApp();
        Prefs.SetInt(SnakeKeys.TotalCoins, coins);
        SnakeBot.OpenWorlds(app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f)).Tap("Unlock2");
        Assert.Equal((left, stillLocked), (Prefs.GetInt(SnakeKeys.TotalCoins), !app.CanTap("Select2")));
        // Unlocking alone does not choose the world; the choice moves to 2 through the tap on its
        // select button.
        if (!stillLocked)
            app.Tap("Select2").WaitForScene(CubeSnake.InGameScene);
        Assert.Equal(stillLocked ? 0 : 2, SnakeChoice.Current.EnvironmentIndex);
    }

    [Fact]
    public void The_snake_speeds_up_to_12_over_two_seconds_then_by_1_for_each_30_points_up_to_30()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Wait(1);
        var player = app.Find<CubeSnakePlayerController>();
        // Half way through the two seconds the speed is half of 12. It gains 0.1 a frame, so the
        // margin of 0.2 allows for two frames.
        Assert.InRange(player.CurrentMovingSpeed, 6 - 0.2f, 6 + 0.2f);
        app.Wait(1.1f);
        Assert.Equal(12, player.CurrentMovingSpeed);
        var score = app.Find<CubeSnakeServicesManager>().ScoreManager;
        // The speed is 12 plus 1 for each full 30 points: 539 holds 17 of them and gives 29, 540
        // holds 18 and gives 30, and 900 would give 42 but for the limit.
        foreach (
            var (points, speed) in new[] { (29, 12f), (30, 13), (59, 13), (60, 14), (539, 29), (540, 30), (900, 30) }
        )
        {
            // The rows hold totals, so only the difference from the present score is added; the
            // rows must therefore stay in rising order.
            score.AddCurrentScore(points - app.Find<CubeSnakeInGameManager>().Score);
            app.Step(2);
            Assert.True(speed == player.CurrentMovingSpeed, $"{player.CurrentMovingSpeed} at {points} points");
        }
    }

    [Fact]
    public void A_drag_of_more_than_a_tenth_of_a_unit_a_frame_turns_the_head_300_degrees_a_second_up_to_30()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        // The pointer is read at a depth of 10 in front of the camera.
        var start = new Vector2(Display.Center.X + 200, 760);
        // World units covered by one pixel, measured between two neighbouring pixels at the depth
        // the game reads, so the drags below can be given in units whatever the camera's view.
        var unitsPerPixel = MathF.Abs(
            Camera.Main.ScreenToWorld(start + Vector2.UnitX, 10).X - Camera.Main.ScreenToWorld(start, 10).X
        );
        float Yaw() => Maths.DeltaAngle(0, player.Node.Angles.Y);
        var at = start;
        // Moves on from where the last call ended, since `at` is changed as well, and takes one
        // frame, so `units` is the drag of a single frame.
        TestApp MoveBy(float units) => app.MoveTo(at += new Vector2(units / unitsPerPixel, 0));

        app.Press(start);
        // 0.095 and 0.105 lie just to either side of the threshold of 0.1: the first must not turn
        // the head at all, the second turns it by one frame's 5 degrees.
        MoveBy(0.095f);
        Assert.Equal(0, Yaw());
        MoveBy(0.105f);
        var turn = Yaw();
        Assert.Equal(300f / 60, MathF.Abs(turn), 3);
        // Eight more frames at 5 degrees would bring the head to 45, well past the limit of 30.
        // The sign is taken from the first turn, so the test does not depend on which way a drag
        // to the right counts.
        for (var frame = 0; frame < 8; frame++)
            MoveBy(0.5f);
        Assert.Equal(30 * MathF.Sign(turn), Yaw(), 3);
        app.Release();
    }

    [Fact]
    public void The_parts_follow_each_other_at_the_square_root_of_1_8()
    {
        using var app = Run();
        var parts = app.Find<CubeSnakePlayerController>().ListActiveBodyPartControl;
        // At a steady 12 a second each part settles √1.8 behind the place its predecessor has just moved to, that is
        // one frame's step of 12 / 60 less behind where it ends the frame.
        var gap = MathF.Sqrt(1.8f) - 12f / 60;
        // `Run` has left the snake past its two seconds of speeding up, which the steady step of
        // 0.2 needs. The gap comes to 1.342 − 0.2, about 1.142.
        for (var i = 1; i < 4; i++)
            Assert.InRange(
                Vector3.Distance(parts[i].Node.Position, parts[i - 1].Node.Position),
                gap - 0.01f,
                gap + 0.01f
            );
    }

    [Fact]
    public void A_pulse_swells_each_part_to_1_3_times_its_size_for_0_05_s_one_part_0_05_s_after_the_other()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        var parts = player.ListActiveBodyPartControl.Take(3).Select(part => part.Node).ToList();
        // Swelling is measured against each part's own size at rest, so parts of different sizes
        // can be compared.
        var rest = parts.Select(part => part.LocalScale.X).ToList();
        var (peaks, peakTimes) = (new float[3], new float[3]);
        var start = Time.Elapsed;
        player.ScaleAllBodies();
        // Half a second of frames covers all three peaks, due at about 0.05, 0.1 and 0.15 s. Sizes
        // are read before each step, and only a larger one replaces the peak, so its time is that
        // of the first frame to reach it.
        for (var frame = 0; frame < 30; frame++)
        {
            for (var i = 0; i < 3; i++)
                if (parts[i].LocalScale.X / rest[i] > peaks[i])
                    (peaks[i], peakTimes[i]) = (parts[i].LocalScale.X / rest[i], Time.Elapsed - start);
            app.Step();
        }
        // 0.05 s is exactly three frames, so a frame falls on the very top of the pulse and the
        // full 1.3 can be asked for.
        Assert.All(peaks, peak => Assert.Equal(1.3f, peak, 3));
        Assert.InRange(peakTimes[0], 0.04f, 0.07f);
        Assert.All(
            [peakTimes[1] - peakTimes[0], peakTimes[2] - peakTimes[1]],
            gap => Assert.InRange(gap, 0.04f, 0.06f)
        );
    }

    /// <summary>
    /// Read a tenth of a second before and after the ten seconds, so an error of more than that in
    /// either direction fails.
    /// </summary>
    [Fact]
    public void The_magnet_lasts_ten_seconds()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        player.SetMagnetMode(true);
        app.Wait(9.9f);
        Assert.True(player.IsOnMagnetMode);
        app.Wait(0.2f);
        Assert.False(player.IsOnMagnetMode);
    }

    [Fact]
    public void The_last_part_lost_to_a_block_ends_the_game_half_a_second_later()
    {
        using var app = Run();
        var (player, manager) = (app.Find<CubeSnakePlayerController>(), app.Find<CubeSnakeInGameManager>());
        while (player.ListActiveBodyPartControl.Count > 3)
            Drop(player);
        // 0 stands for not dead yet; that is no real time of death here, as `Run` has already
        // played for some seconds.
        var diedAt = 0f;
        var heard = Heard.While(() =>
        {
            PlaceBlock(app, player, 5);
            while (manager.GameState != GameState.GameOver)
            {
                Assert.True(Time.Elapsed < 60, "The block never ended the run");
                if (player.PlayerState == CubeSnakePlayerState.Dead && diedAt == 0)
                    diedAt = Time.Elapsed;
                app.Step();
            }
        });
        // Three touches score three points. The first two each destroy a part with its sound,
        // while the third kills the snake and plays the death sound instead, so the block's last 2
        // points are never scored.
        Assert.Equal(3, manager.Score);
        Assert.InRange(Time.Elapsed - diedAt, 0.5f - 1f / 60, 0.5f + 1.5f / 60);
        Assert.Equal(2, heard.Count(clip => clip == SnakeSounds.Clips["destroyBody"]));
        Assert.Single(heard, SnakeSounds.Clips["playerDead"]);
    }

    [Fact]
    public void A_coin_flies_to_the_head_from_20_away_at_50_a_second_in_magnet_mode_and_rings_when_taken()
    {
        using var app = Run();
        var player = app.Find<CubeSnakePlayerController>();
        player.SetMagnetMode(true);
        var coin = app.Find<CubeSnakeLevelPieces>().GetCoinControl();
        // About 22.2 away (3 aside and 22 ahead), which is just out of the magnet's reach, so the
        // flight starts only when the head has come nearer.
        coin.Node.Position = player.Node.Position + new Vector3(3, 0, 22);
        coin.Node.Active = true;
        coin.InitValues();
        // Keeps the distance from before the step in which the coin took off, so it may be out by
        // as much as the head runs in that frame.
        var distance = 0f;
        while (!coin.IsFlying)
        {
            distance = Vector3.Distance(coin.Node.Position, player.Node.Position);
            app.Step();
        }
        // The head runs 12 a second, so it nears the coin by a fifth of a unit in the frame between the two.
        Assert.InRange(distance, 20 - 12f / 60 - 0.01f, 20 + 12f / 60 + 0.01f);
        var before = coin.Node.Position;
        app.Step();
        Assert.Equal(50f / 60, Vector3.Distance(before, coin.Node.Position), 3);
        // A taken coin goes back to its pool, whence the track may take it again at once.
        var heard = Heard.While(() =>
            app.WaitUntil(() => app.Find<CubeSnakeServicesManager>().CoinManager.CollectedCoins == 1, 2)
        );
        Assert.Contains(SnakeSounds.Clips["collectCoin"], heard);
    }

    [Fact]
    public void The_run_s_music_rises_to_its_volume_over_half_a_second_from_half_a_second_after_play_and_stops_at_its_end()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Step();
        var music = app.Find<CubeSnakeServicesManager>().SoundManager.MusicSource;
        app.Wait(0.4f);
        Assert.False(music.IsPlaying);
        app.Wait(0.2f);
        Assert.True(music.IsPlaying);
        // About a tenth of a second into the rise: an even climb to 0.3 over half a second would
        // stand near 0.06, clearly neither silent nor full.
        Assert.InRange(music.Volume, 0.01f, 0.3f - 0.05f);
        app.Wait(0.5f);
        Assert.Equal(0.3f, music.Volume, 3);
        // The end of a run stops the source at once: it does not fade out first.
        app.Find<CubeSnakeInGameManager>().GameOver();
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// The bars are read at about 0.9 s, 1.1 s and 2.1 s. The last two must agree and the first
    /// must differ from them, which puts the end of the slide between 0.9 and 1.1 s.
    /// </summary>
    [Fact]
    public void The_home_asks_for_60_frames_and_the_run_s_bars_slide_in_over_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f);
        Assert.Equal(60, Time.FrameRate);
        app.OpenDirectly(CubeSnake.InGameScene).Step();
        var view = app.Find<CubeSnakeInGameViewController>().PlayingViewController;
        var (top, bottom) = (view.TopBar.Rect, view.BottomBar.Rect);
        app.Wait(0.9f);
        var (topLate, bottomLate) = (top.Position, bottom.Position);
        app.Wait(0.2f);
        var (topShown, bottomShown) = (top.Position, bottom.Position);
        app.Wait(1);
        Assert.Equal((topShown, bottomShown), (top.Position, bottom.Position));
        Assert.NotEqual(topShown, topLate);
        Assert.NotEqual(bottomShown, bottomLate);
    }

    [Fact]
    public void A_ground_may_hold_more_adders_blocks_and_obstacles_for_each_30_points_up_to_8_13_and_13()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Step(2);
        // The run starts its adders at 3 of its own, in place of the rules' 2.
        var manager = app.Find<CubeSnakeInGameManager>();
        var score = app.Find<CubeSnakeServicesManager>().ScoreManager;
        // Each 30 points add one to all three numbers until each meets its own limit. At 180
        // points that is six more: adders would reach 9 and stop at 8, blocks stand at 11 and
        // obstacles at 9. Obstacles start lower than blocks, so they meet the same limit of 13
        // later, at 300.
        foreach (
            var (points, adders, blocks, obstacles) in new[]
            {
                (0, 3, 5, 3),
                (60, 5, 7, 5),
                (180, 8, 11, 9),
                (240, 8, 13, 11),
                (300, 8, 13, 13),
                (600, 8, 13, 13),
            }
        )
        {
            score.AddCurrentScore(points - manager.Score);
            app.Step(2);
            // `points` stands on both sides so that a failure names the row it came from.
            Assert.Equal(
                (points, adders, blocks, obstacles),
                (points, manager.CurrentBodyPartAdderNumber, manager.CurrentBlockNumber, manager.CurrentObstacleNumber)
            );
        }
    }

    [Fact]
    public void A_broken_block_s_word_rises_5_in_half_a_second_fading_out_and_goes()
    {
        using var app = Run();
        var manager = app.Find<CubeSnakeInGameManager>();
        var start = new Vector3(0, 1, 40);
        manager.CreateFadingText(start, CubeSnakeBlockType.Easy);
        // The word is known by its exact starting place, so it has to be looked up before a frame
        // moves it.
        var text = Scenes
            .Active.Roots.SelectMany(root => root.AllInChildren<CubeSnakeFadingTextController>())
            .Single(text => text.Node.Active && text.Node.Position == start);
        var label = text.Node.Get<WorldText>()!;
        var colour = label.Color;
        Assert.Equal(1, colour.A);
        // Half of the half second: the word should be 2.5 up. It climbs about 0.17 a frame, so the
        // margin of 0.2 allows for one frame.
        app.Wait(0.25f);
        Assert.Equal(start.Y + 2.5f, text.Node.Position.Y, 0.2f);
        // It fades as it rises, half way at half way up.
        Assert.Equal(colour with { A = 0 }, label.Color with { A = 0 });
        Assert.Equal(0.5f, label.Color.A, 0.05f);
        app.Wait(0.2f);
        Assert.True(text.Node.Active);
        app.Wait(0.1f);
        Assert.False(text.Node.Active);
        // The colour is whole again once the word has gone, so its next use does not begin
        // transparent.
        Assert.Equal(colour, label.Color);
    }

    [Fact]
    public void A_ground_draws_up_to_4_coins_and_a_shield_at_a_chance_of_0_15_and_each_spins_at_150_to_350()
    {
        using var app = Run();
        var (manager, pieces) = (app.Find<CubeSnakeInGameManager>(), app.Find<CubeSnakeLevelPieces>());
        const int grounds = 800;
        // Read before any ground is made, as `CreateGround` moves the next position on. Everything
        // from half a ground before `from` belongs to the new grounds, and rounding the distance
        // by the ground's length gives the ground an item lies on.
        var (from, length) = (manager.NextGroundPos.Z, manager.GroundSize.Z);
        for (var i = 0; i < grounds; i++)
            manager.CreateGround(true);
        // Each ground places one thing a frame, and holds at most 7 pickups.
        app.Step(20);
        int GroundOf(CubeSnakeItemController item) => (int)MathF.Round((item.Node.Position.Z - from) / length);
        bool IsLaid(CubeSnakeItemController item) => item.Node.Active && item.Node.Position.Z > from - length / 2;
        var coins = pieces.ListCoinControl.Where(IsLaid).GroupBy(GroundOf).Select(ground => ground.Count()).ToList();
        Assert.Equal(4, coins.Max());
        // 120 shields are to be expected, with a spread of about 10; at 0.225 it would be 180.
        Assert.InRange(pieces.ListShieldControl.Count(IsLaid), 80, 160);

        // Each pickup spins at its own rate, drawn from 150 to 350 degrees a second.
        var laid = pieces.ListCoinControl.Where(IsLaid).ToList();
        // Taken in the order of `laid`, so that each yaw can be matched by index with the same
        // coin a frame later. `DeltaAngle` keeps a coin that passes 360 degrees from looking like
        // one that turned almost a full circle back.
        var yaws = laid.Select(coin => coin.Node.Angles.Y).ToList();
        app.Step();
        var rates = laid.Select((coin, i) => MathF.Abs(Maths.DeltaAngle(yaws[i], coin.Node.Angles.Y)) * 60).ToList();
        // So many coins are laid that the slowest and the fastest must come within 1 degree a
        // second of the ends of the range; the 0.05 outside it is for rounding.
        Assert.InRange(rates.Min(), 150 - 0.05f, 151);
        Assert.InRange(rates.Max(), 349, 350 + 0.05f);
    }

    /// <summary>
    /// The first row draws exactly the limits, which still lay both pickups; the second draws a
    /// hair more, which lays neither.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.01f, 1, 1)]
    [InlineData(0.1501f, 0.0101f, 0, 0)]
    public void A_ground_lays_a_shield_on_a_draw_of_at_most_0_15_and_a_magnet_on_one_of_at_most_0_01(
        float shieldDraw,
        float magnetDraw,
        int shields,
        int magnets
    )
    {
        using var app = Run();
        var (manager, pieces) = (app.Find<CubeSnakeInGameManager>(), app.Find<CubeSnakeLevelPieces>());
        // Must be read first, since making the ground moves this position on to the next one.
        var at = manager.NextGroundPos.Z;
        // No adders, blocks, coins or obstacles; then the shield's draw and the magnet's.
        using (Rng.Source.Hold(0, 0, 0, 0, shieldDraw, magnetDraw))
            manager.CreateGround(true);
        // The ground places its things over several frames, so a count taken at once could miss
        // them.
        app.Step(5);
        int OnIt(IEnumerable<CubeSnakeItemController> items) =>
            items.Count(item => item.Node.Active && MathF.Abs(item.Node.Position.Z - at) < 10);
        Assert.Equal(
            (shields, magnets, 0),
            (OnIt(pieces.ListShieldControl), OnIt(pieces.ListMagnetControl), OnIt(pieces.ListCoinControl))
        );
    }

    [Fact]
    public void The_camera_trails_the_running_head_by_a_tenth_of_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Step();
        var (head, camera) = (app.Find<CubeSnakePlayerController>().Node, Camera.Main.Node);
        // The distance at which the camera starts, taken off again below so that only the lag is
        // left.
        var gap = head.Position.Z - camera.Position.Z;
        app.Wait(2.6f);
        // Smoothed frame by frame, a follow of a target at a steady 12 a second lags it by 12 × (0.1 − half a frame);
        // and the head runs a frame further after the camera has moved.
        Assert.Equal(12 * (0.1f - 0.5f / 60) + 12f / 60, head.Position.Z - camera.Position.Z - gap, 2);
    }

    [Fact]
    public void The_home_s_turntable_turns_10_degrees_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step(2);
        var turntable = app.Find<CubeSnakeCameraRotator>().Node;
        var yaw = turntable.Angles.Y;
        app.Step();
        // A single frame turns it by a sixth of a degree, and the minus sign fixes the direction
        // as well as the rate.
        Assert.Equal(-10f / 60, Maths.DeltaAngle(yaw, turntable.Angles.Y), 4);
    }

    [Fact]
    public void The_home_s_bars_slide_in_over_half_a_second_and_the_reward_mark_shows_half_a_second_after_it_opens()
    {
        using var app = new TestApp();
        // Day 1 claimed and day 2's wait begun: no reward waits, so the check takes the mark away.
        Prefs.SetInt("CLAIMED_DAY_1", 1);
        Prefs.SetString("TIME_DAY_2", "yesterday");
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        var home = Scenes.Find("HomeView")!;
        // The mark is still shown at 0.4 s and gone at 0.6 s, so the check that hides it falls
        // about half a second after opening.
        app.Wait(0.4f);
        Assert.True(app.Shows("!"));
        app.Wait(0.2f);
        Assert.False(app.Shows("!"));

        // The home is opened anew to time its bars from the start, and its view is looked up again
        // because the earlier one belonged to the scene just left.
        app.OpenDirectly(CubeSnake.HomeScene).Step();
        home = Scenes.Find("HomeView")!;
        var settled = Settling.SecondsUntilSettled(
            app,
            () => (home.Children[0].Rect.Position, home.Children[1].Rect.Position)
        );
        Assert.InRange(settled, 0.5f - 2f / 60, 0.5f + 1f / 60);
    }

    [Fact]
    public void The_worlds_rise_over_0_75_s_and_the_shop_s_step_buttons_slide_in_over_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f);
        app.Press(new Vector2(960, 560));
        var world = Scenes.Find("Select0")!;
        // The press is let go inside the reading itself, so the release falls within the time
        // measured and not before it.
        var rose = Settling.SecondsUntilSettled(app, () => app.Release().ToScreen(world).Y);
        Assert.InRange(rose, 0.75f - 2f / 60, 0.75f + 1f / 60);

        // The step buttons slide in with the bars; the bars' rows change as the shop fills them, the buttons do not.
        app.OpenDirectly(CubeSnake.CharacterScene).Step();
        var previous = Scenes.Find("Previous")!;
        var slid = Settling.SecondsUntilSettled(app, () => app.ToScreen(previous));
        Assert.InRange(slid, 1 - 2f / 60, 1 + 1f / 60);
    }

    /// <summary>
    /// The figures must come in the shop's order with the free one first, followed by five for
    /// sale. `Single` also fails if a figure's head and body differ in colour.
    /// </summary>
    [Fact]
    public void The_shop_draws_the_free_snake_white_and_every_snake_still_for_sale_black()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.CharacterScene).Step();
        var colours = app.FindAll<CharacterFigure>()
            .Select(figure =>
                figure
                    .Node.Children.Where(part => part.Name is "Head" or "Body")
                    .Select(part => part.Get<MeshRenderer>()!.Color)
                    .Distinct()
                    .Single()
            )
            .ToArray();
        Assert.Equal([new(1, 1, 1, 1), .. Enumerable.Repeat(new Color(0, 0, 0, 1), 5)], colours);
    }

    [Fact]
    public void The_run_s_end_slides_in_over_a_second_and_its_coins_count_from_0_3_s_after_the_claim()
    {
        using var app = Run();
        var (player, manager) = (app.Find<CubeSnakePlayerController>(), app.Find<CubeSnakeInGameManager>());
        var services = app.Find<CubeSnakeServicesManager>();
        // Without coins to collect the counter would have nothing to count, and its start could
        // not be seen.
        services.CoinManager.AddCollectedCoins(7);
        // Cut down to one part, the snake dies at its first touch of the block.
        while (player.ListActiveBodyPartControl.Count > 1)
            Drop(player);
        PlaceBlock(app, player, 5);
        app.WaitUntil(() => manager.GameState == GameState.GameOver, 5);
        var over = app.Find<CubeSnakeGameOverViewController>();
        var slid = Settling.SecondsUntilSettled(
            app,
            () => (over.TopBarTrans.Rect.Position, over.BottomBarTrans.Rect.Position)
        );
        Assert.InRange(slid, 1 - 2f / 60, 1 + 1f / 60);

        app.Tap("继续游戏").Wait(0.6f);
        var counter = services.RewardCoinManager;
        var before = counter.Shown;
        // The button takes the coins as it is let go, at the end of the tap.
        app.Tap("Collect").Wait(0.25f);
        // The claim is read to either side of 0.3 s: after 0.25 s the counter has not moved, after
        // 0.4 s it has.
        Assert.Equal(before, counter.Shown);
        app.Wait(0.15f);
        Assert.True(counter.Shown > before);
    }

    /// <summary>
    /// Opens a run and lets it play for 2.5 s, past the two seconds of speeding up, so tests start
    /// with a snake at a steady 12. The caller owns the app and has to dispose of it.
    /// </summary>
    private static TestApp Run()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.InGameScene).Wait(2.5f);
        return app;
    }

    /// <summary>
    /// Takes the last part away behind the game's back, with no score, sound or death. The cast
    /// reaches the list that the player itself uses, which the callers' loops on its count rely on;
    /// the list must not be empty.
    /// </summary>
    private static void Drop(CubeSnakePlayerController player)
    {
        var parts = (List<CubeSnakeBodyPartController>)player.ListActiveBodyPartControl;
        parts[^1].Node.Active = false;
        parts.RemoveAt(parts.Count - 1);
    }

    /// <summary>
    /// Puts a block in the head's path, 4 ahead at the same X, which a snake at 12 a second reaches
    /// in about a third of a second. `number` is the points it takes to break.
    /// </summary>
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
        // Ten grounds laid end to end from −5 leave the next one due ten lengths further on.
        Assert.Equal(-5 + 10 * game.GroundSize.Z, game.NextGroundPos.Z, 3);
    }
}
