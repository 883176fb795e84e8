/*
 * Plays runs in the opened scene and checks motion, timing, menus and saved values against exact
 * figures. Start opens the scene, taps the play trigger and hands back the generator, the player
 * and the GUI; Torpedo then forces a hit at a known moment instead of leaving it to chance. Many
 * tests first wait 0.6 s, because the submarine needs half a second to leave the dock. Durations
 * are checked from both sides, with one look shortly before the moment and one shortly after, so
 * changing a time in the game means moving both waits.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunRunTests
{
    /// <summary>
    /// The optional set-up goes to the scene's opening, which is where tests seed stored coins and
    /// revives. On return the play trigger has only just been tapped, so the submarine is still
    /// leaving the dock.
    /// </summary>
    private static (SubRunLevelGenerator Generator, SubRunPlayerManager Player, SubRunGUIManager Gui) Start(
        TestApp app,
        Action? setUp = null
    )
    {
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName, setUp).Step(2);
        app.Tap(SubRunInterface.PlayTriggerName);
        return (app.Find<SubRunLevelGenerator>(), app.Find<SubRunPlayerManager>(), app.Find<SubRunGUIManager>());
    }

    /// <summary>Sends a torpedo at the submarine's height and waits until it has met it.</summary>
    private static Node Torpedo(TestApp app, SubRunLevelGenerator generator, SubRunPlayerManager player)
    {
        // The reference is taken before the spawn, while the torpedo still heads the pool; the
        // tests rely on that being the one sent.
        var torpedo = generator.TorpedoLayer.Inactive[0];
        generator.TorpedoLayer.SpawnTorpedo(player.Node.Position.Y);
        // The torpedo's collider going off is the sign that it has struck, so callers go on from
        // the moment of the hit.
        app.WaitUntil(() => torpedo.Get<Collider2D>()!.Enabled == false, 5);
        return torpedo;
    }

    [Fact]
    public void The_world_speeds_up_without_a_cap_and_the_distance_follows()
    {
        using var app = new TestApp();
        var (generator, player, gui) = Start(app);
        app.Step();
        // Nothing that meets it may stop the world.
        player.PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        app.Wait(10);
        // The ten seconds waited, plus two frames for what ran before the wait.
        var seconds = 10 + 2 / 60f;
        Assert.InRange(
            generator.SpeedMultiplier,
            1 + generator.SpeedIncreaseRate * (seconds - 0.1f),
            1 + generator.SpeedIncreaseRate * seconds
        );
        // The world moves at 10 units a second times a multiplier that grows evenly from 1, so the
        // distance is the sum over time: 10 × (t + rate × t² / 2). Without any growth it would be
        // about 100.3 here.
        var expected = 10 * (seconds + generator.SpeedIncreaseRate * seconds * seconds / 2);
        Assert.InRange(generator.Distance, expected - 2, expected + 1);
        Assert.Equal(generator.CurrentDistance(), gui.DistanceTraveled);
    }

    [Fact]
    public void A_pause_stops_the_world_and_the_warnings_but_the_signs_go_on_bobbing()
    {
        using var app = new TestApp();
        var (generator, player, gui) = Start(app);
        app.Wait(1);
        generator.TorpedoLayer.SpawnElement(false);
        var sign = generator.TorpedoLayer.ActiveIndicators[0];
        app.Tap("Pause").Wait(0.5f);
        Assert.True(generator.Paused && player.PlayerState == SubRunPlayerState.Disabled);
        // Both values are taken once the pause has settled; afterwards the distance must stand
        // still while the sign's height must not.
        var (distance, height) = (generator.Distance, sign.Position.Y);
        app.Wait(3);
        Assert.Equal(distance, generator.Distance);
        Assert.True(sign.Active, "The warning ran out during the pause");
        Assert.NotEqual(height, sign.Position.Y);
        Assert.True(app.Shows("暂停"));
        // The full warning time is waited again, which is enough however much of it was left when
        // the pause began.
        app.Tap("继续").Wait(generator.TorpedoLayer.IndicatorTime + 0.1f);
        Assert.False(sign.Active);
        Assert.False(gui.PauseMenuAnimator.Node.Active);
    }

    [Fact]
    public void Holding_rises_faster_each_second_and_glides_to_a_stop_at_the_top()
    {
        using var app = new TestApp();
        var (_, player, _) = Start(app);
        // Thirty frames are half a second. Speed grows by MaxVerticalSpeed each second, so about
        // half of it should be reached.
        app.Wait(0.6f).Press(app.ToScreen(new Vector2(2, 0))).Step(30);
        Assert.InRange(player.Speed, player.MaxVerticalSpeed * 0.45f, player.MaxVerticalSpeed * 0.55f);
        app.Wait(3);
        // MinDepth is the upper limit, and the easing must bring the submarine to it with hardly
        // any overshoot.
        Assert.InRange(player.Node.Position.Y, player.MinDepth - 0.05f, player.MinDepth + 0.01f);
        app.Release();
        Assert.Equal(SubRunPlayerStatus.MovingDown, player.PlayerStatus);
        // Passing false is what sets the submarine rising.
        player.UpdateInput(false);
        Assert.Equal(SubRunPlayerStatus.MovingUp, player.PlayerStatus);
    }

    [Fact]
    public void A_shielded_hit_breaks_the_shield_and_leaves_a_short_grace_that_a_new_shield_cancels()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app, () => { });
        app.Wait(0.6f);
        player.RaiseShield();
        Torpedo(app, generator, player);
        Assert.Equal(SubRunPlayerVulnerability.Disabled, player.PlayerVulnerability);
        Assert.True(player.NormalCollider.Enabled && !player.ShieldCollider.Enabled);
        app.Wait(0.1f);
        // The new shield goes up 0.1 s into the grace. The check half a second later lies beyond
        // the 0.3 s after which the grace would have made the submarine vulnerable, so an end that
        // was not cancelled would show here.
        player.RaiseShield();
        app.Wait(0.5f);
        Assert.Equal(SubRunPlayerVulnerability.Shielded, player.PlayerVulnerability);
        // Full size again: the shrinking begun by the hit must not go on and pull the new shield
        // down to zero.
        Assert.Equal(Vector3.One with { Z = 0 }, player.Shield.LocalScale);
    }

    [Fact]
    public void The_submarine_leaves_the_dock_by_0_4_forward_and_0_2_up_in_half_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var player = app.Find<SubRunPlayerManager>();
        // Read before the tap, since the launch starts with it.
        var docked = player.Node.Position;
        app.Tap(SubRunInterface.PlayTriggerName).Wait(0.6f);
        var moved = player.Node.Position - docked;
        Assert.Equal(0.4f, moved.X, 0.01f);
        Assert.Equal(0.2f, moved.Y, 0.01f);
    }

    [Fact]
    public void A_shielded_hit_shrinks_the_shield_in_a_quarter_second_and_leaves_the_submarine_safe_for_0_3_s()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app, () => { });
        app.Wait(0.6f);
        player.RaiseShield();
        // Half a second lets the shield reach full size, so the shrinking is timed from there.
        app.Wait(0.5f);
        Torpedo(app, generator, player);
        // Three looks after the hit: at 0.2 s the shield is still shrinking, at 0.27 s it is gone
        // but the grace holds, and at 0.33 s the submarine can be hit again. The shield's end and
        // the grace's end are thus told apart.
        app.Wait(0.2f);
        Assert.NotEqual(Vector3.Zero, player.Shield.LocalScale);
        Assert.Equal(SubRunPlayerVulnerability.Disabled, player.PlayerVulnerability);
        app.Wait(0.07f);
        Assert.Equal(Vector3.Zero, player.Shield.LocalScale);
        Assert.Equal(SubRunPlayerVulnerability.Disabled, player.PlayerVulnerability);
        app.Wait(0.06f);
        Assert.Equal(SubRunPlayerVulnerability.Enabled, player.PlayerVulnerability);
    }

    [Fact]
    public void An_unprotected_hit_sinks_the_submarine_and_the_crash_reaches_the_missions_after_the_slow_down()
    {
        using var app = new TestApp();
        var (generator, player, gui) = Start(app);
        app.Wait(0.6f);
        Torpedo(app, generator, player);
        Assert.Equal(SubRunPlayerStatus.Sinking, player.PlayerStatus);
        app.WaitUntil(() => player.PlayerStatus == SubRunPlayerStatus.Crashed, 10);
        Assert.InRange(player.Node.Position.Y, player.FloorY - 0.1f, player.FloorY + 0.1f);
        // The world still drifts after the wreck has touched the floor, so the distance that
        // counts is the one read after the slow-down, not this one.
        var atStop = generator.CurrentDistance();
        app.Wait(2.1f);
        Assert.Equal(0, generator.SpeedMultiplier);
        // A steady fall from about 1 to 0 over two seconds, at 10 units a second, covers about 10
        // × 2 / 2 = 10 units.
        Assert.InRange(generator.CurrentDistance() - atStop, 8, 12);
        // No revive in store: the finish menu opens as soon as the crash screen is due.
        app.Wait(0.5f);
        Assert.True(gui.FinishMenuAnimator.Node.Active);
        Assert.Equal(generator.CurrentDistance() + "M", gui.FinishDistanceText.Text);
        // The saved best must include the drift, so it matches the distance shown in the menu.
        Assert.Equal(generator.CurrentDistance(), SubRunSaveManager.Instance.BestDistance);
    }

    [Fact]
    public void A_stored_revive_is_offered_for_three_seconds_and_raises_the_wreck()
    {
        using var app = new TestApp();
        var (generator, player, gui) = Start(
            app,
            () =>
            {
                Prefs.SetInt(SubRunSaveManager.CoinKey, 1500);
                Prefs.SetInt(SubRunSaveManager.ReviveKey, 1);
            }
        );
        app.Wait(0.6f);
        Torpedo(app, generator, player);
        // With no revive in store the finish menu would be open by 2.6 s after the crash; here the
        // offer must hold it back.
        app.WaitUntil(() => player.PlayerStatus == SubRunPlayerStatus.Crashed, 10).Wait(2.6f);
        Assert.False(gui.FinishMenuAnimator.Node.Active);
        var floor = player.Node.Position.Y;
        app.Tap("复活").Wait(0.6f);
        Assert.Equal(0, SubRunSaveManager.Instance.Revive);
        Assert.InRange(player.Node.Position.Y, player.MaxDepth - 0.02f, player.MaxDepth + 0.02f);
        Assert.True(player.Node.Position.Y > floor);
        // Four seconds outlast the three of the offer, so a countdown that kept running after the
        // revive was taken would open the finish menu.
        app.Wait(4);
        Assert.False(gui.FinishMenuAnimator.Node.Active);
        Assert.True(generator.SpeedMultiplier > 0.9f);
        Assert.False(generator.CanModifySpeed);
    }

    [Fact]
    public void After_a_revive_the_world_starts_again_at_0_75_s_and_regains_its_speed_in_half_a_second()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(
            app,
            () =>
            {
                Prefs.SetInt(SubRunSaveManager.CoinKey, 1500);
                Prefs.SetInt(SubRunSaveManager.ReviveKey, 1);
            }
        );
        // The checks below lie 0.05 s, or three frames at this rate, from the moments they guard.
        Assert.Equal(60, Time.FrameRate);
        // Three seconds of play raise the multiplier above 1, so regaining the earlier speed can
        // be told from starting afresh at 1.
        app.Wait(3);
        Torpedo(app, generator, player);
        app.WaitUntil(() => player.PlayerStatus == SubRunPlayerStatus.Crashed, 10).Wait(2.6f);
        app.Tap("复活");
        var last = generator.LastSpeedMultiplier;
        Assert.True(last > 1);
        app.Wait(0.7f);
        Assert.Equal(0, generator.SpeedMultiplier);
        app.Wait(0.3f);
        // One second after the tap, 0.25 s of the half-second climb have passed, so about half the
        // speed is back; the range allows 0.15 either way.
        Assert.InRange(generator.SpeedMultiplier, last * 0.35f, last * 0.65f);
        // This makes 1.3 s, just past the end of the climb at 0.75 + 0.5 = 1.25 s.
        app.Wait(0.3f);
        Assert.Equal(generator.LastSpeedMultiplier, generator.SpeedMultiplier);
    }

    [Fact]
    public void Without_a_revive_taken_the_offer_gives_way_to_the_finish_menu_after_three_seconds()
    {
        using var app = new TestApp();
        var (_, _, gui) = Start(
            app,
            () =>
            {
                Prefs.SetInt(SubRunSaveManager.CoinKey, 1500);
                Prefs.SetInt(SubRunSaveManager.ReviveKey, 1);
            }
        );
        // Called directly, without a crash, so the three seconds count from here.
        gui.ShowCrashScreen(0);
        app.Wait(2.9f);
        Assert.False(gui.FinishMenuAnimator.Node.Active);
        app.Wait(0.2f);
        Assert.True(gui.FinishMenuAnimator.Node.Active);
    }

    [Fact]
    public void The_run_counts_coins_in_four_digits_and_metres_in_five()
    {
        using var app = new TestApp();
        var (_, _, gui) = Start(app);
        gui.UpdateCoins(7);
        app.Wait(1);
        Assert.Equal("0007", gui.CoinText.Text);
        // One second at about 10 units a second keeps the distance below 100, hence at least three
        // leading zeros.
        Assert.Matches("^000[0-9]{2}$", gui.DistanceText.Text);
        Assert.Equal(gui.DistanceTraveled, int.Parse(gui.DistanceText.Text));
    }

    [Fact]
    public void The_menus_are_put_away_after_their_closing_times()
    {
        using var app = new TestApp();
        var (_, _, gui) = Start(app);
        var pause = gui.PauseMenuAnimator.Node;
        // The top menu goes a second after the play trigger.
        app.Wait(0.9f);
        Assert.True(gui.TopMenuAnimator.Node.Active);
        app.Wait(0.2f);
        Assert.False(gui.TopMenuAnimator.Node.Active);

        // Closed by its button, the pause menu goes 0.2 s later; by a retry, 0.25 s later.
        foreach (var (close, seconds) in new (Action, float)[] { (gui.PauseButton, 0.2f), (gui.Retry, 0.25f) })
        {
            gui.PauseButton();
            app.Wait(0.5f);
            close();
            app.Wait(seconds - 0.04f);
            Assert.True(pause.Active);
            app.Wait(0.08f);
            Assert.False(pause.Active);
            app.Wait(0.5f);
        }

        // The finish menu goes a second after a retry.
        gui.ShowFinishMenu();
        app.Wait(0.5f);
        gui.Retry();
        app.Wait(0.9f);
        Assert.True(gui.FinishMenuAnimator.Node.Active);
        app.Wait(0.2f);
        Assert.False(gui.FinishMenuAnimator.Node.Active);
    }

    [Fact]
    public void Retry_with_a_shield_up_drops_it_and_banks_nothing()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        app.Wait(0.6f);
        player.RaiseShield();
        // One coin is picked up so that the run has something a retry could wrongly bank.
        app.Find<SubRunLevelManager>().CoinCollected(Vector2.Zero);
        app.Wait(2).Tap("Pause").Wait(0.5f).Tap("重玩").Wait(0.5f);
        Assert.Equal(SubRunPlayerVulnerability.Enabled, player.PlayerVulnerability);
        Assert.True(player.NormalCollider.Enabled && !player.ShieldCollider.Enabled);
        Assert.Equal(Vector3.Zero, player.Shield.LocalScale);
        // The stored 1500 coins are unchanged and no best distance is recorded, as a run given up
        // by retry does not count.
        Assert.Equal((1500, 0), (SubRunSaveManager.Instance.CoinAmount, SubRunSaveManager.Instance.BestDistance));
        // More than two seconds at 10 units a second came before the retry, so a distance under 10
        // shows that it was reset.
        Assert.True(generator.Distance < 10);
    }

    [Fact]
    public void Elements_past_the_edge_leave_one_a_frame_and_an_empty_pool_spawns_nothing()
    {
        using var app = new TestApp();
        var (generator, _, _) = Start(app);
        var layer = generator.MovingLayers[1];
        // Pausing keeps the layer from moving or taking back elements while its pool is drained.
        layer.SetPauseState(true);
        while (layer.Inactive.Count > 0)
            layer.SpawnElement(false);
        var count = layer.ActiveElements.Count;
        layer.SpawnElement(false);
        Assert.Equal(count, layer.ActiveElements.Count);
        var (first, second) = (layer.ActiveElements[0], layer.ActiveElements[1]);
        // Both are put past the edge together, so the order and pace of their return depend on the
        // layer alone.
        first.LocalPosition = second.LocalPosition = new(layer.ResetAt - 1, 0, 0);
        layer.SetPauseState(false);
        app.Step();
        // The pool was empty, so it now holds just what came back: one element after one frame,
        // the second after the next.
        Assert.Equal([first], layer.Inactive);
        app.Step();
        Assert.Equal([first, second], layer.Inactive);
        // An element is moved back to the start when it returns, ready for its next spawn.
        Assert.Equal(layer.StartAt, first.LocalPosition.X);
    }

    /// <summary>
    /// Under this seed a torpedo comes near 400 m that only a run of holds and let-gos gets past: plans that switched
    /// once, from holding to letting go or back, were sunk by it.
    /// </summary>
    [Fact]
    public void The_play_gets_past_a_torpedo_that_takes_several_moves()
    {
        var play = new SubmarineRunnerPlay();
        // The seed fixes the run that is met, so another seed would test a different course.
        // Nothing is asserted here: the test passes if the play gets through without throwing.
        using var app = new TestApp(new() { Seed = 17, Patience = play.Patience });
        play.Run(app, play.Entrances.First());
    }

    [Fact]
    public void The_dock_leaves_to_x_minus_30()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        // A crash would slow the world to a stop and could leave the dock short of its end.
        player.PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        app.Wait(2);
        Assert.True(generator.Hangar.LocalPosition.X > -30);
        app.Wait(4);
        // The tight tolerance means the dock must stop at -30 and not drift past it.
        Assert.Equal(-30, generator.Hangar.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_wreck_sinks_at_six_tenths_of_the_climb_slows_over_its_last_half_unit_and_rests_0_8_above_the_lowest_line()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        app.Wait(0.6f);
        Torpedo(app, generator, player);
        // The floor lies below MaxDepth, the lowest line the submarine can steer to.
        Assert.Equal(player.MaxDepth - 0.8f, player.FloorY, 4);
        var (falling, slowing) = (0, 0);
        for (var frame = 0; frame < 600 && player.PlayerStatus == SubRunPlayerStatus.Sinking; frame++)
        {
            // Height and speed are read before the step, because the step works out the new speed
            // from them.
            var (y, speed) = (player.Node.Position.Y, player.Speed);
            app.Step();
            var height = y - player.FloorY;
            // Above the last half unit the fall speeds up unchecked; within it, it is held to the floor's pull.
            var floor = 2 * player.MaxVerticalSpeed * (player.FloorY - y);
            // Heights near 0.5 and just above the floor fall in neither band, or in a narrow one,
            // so that each band tests one rule.
            if (height is > 0.5f and < 1.5f)
            {
                falling++;
                // At 60 frames a second the fall gains 0.6 / 60, a hundredth of MaxVerticalSpeed,
                // each frame.
                Assert.Equal(speed - 0.6f * player.MaxVerticalSpeed * Time.DeltaTime, player.Speed, 3);
                Assert.True(MathF.Abs(player.NewSpeed - floor) > 0.01f, $"held to the floor at {height}");
            }
            else if (height is > 0.1f and < 0.5f)
            {
                slowing++;
                Assert.Equal(floor, player.NewSpeed, 3);
            }
        }
        // The checks in the loop are conditional; without this count, a fall that never entered a
        // band would pass unchecked.
        Assert.True(falling > 0 && slowing > 0, $"{falling} frames falling, {slowing} slowing");
        app.WaitUntil(() => player.PlayerStatus == SubRunPlayerStatus.Crashed, 10, "the floor");
        // Smoke goes on for two seconds after the wreck comes to rest: still there at 1.9 s, gone
        // at 2.1 s.
        app.Wait(1.9f);
        Assert.True(player.Smoke.IsEmitting);
        app.Wait(0.2f);
        Assert.False(player.Smoke.IsEmitting);
    }

    [Fact]
    public void The_wreck_starts_to_smoke_within_a_quarter_unit_of_the_floor()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        app.Wait(0.6f);
        Torpedo(app, generator, player);
        // Waiting for the crash as well means that a wreck without smoke fails at the next check
        // instead of running out of time. Otherwise the wait ends in the first frame of smoke, so
        // the height read below is where it began.
        app.WaitUntil(() => player.Smoke.IsEmitting || player.PlayerStatus == SubRunPlayerStatus.Crashed, 10);
        Assert.True(player.Smoke.IsEmitting);
        Assert.InRange(player.Node.Position.Y - player.FloorY, 0.1f, 0.25f);
    }

    [Fact]
    public void An_explosion_plays_for_2_s_before_it_goes_back_to_its_pool()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        player.PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        generator.AddExplosionParticle(new(0, 0));
        // No other explosion may be playing, or it would be unclear which one the timing follows.
        var effect = Assert.Single(generator.ParticleLayer.ActiveElements);
        app.Wait(2 - 0.1f);
        Assert.Contains(effect, generator.ParticleLayer.ActiveElements);
        app.Wait(0.2f);
        Assert.DoesNotContain(effect, generator.ParticleLayer.ActiveElements);
    }

    [Fact]
    public void A_mission_notification_stays_for_2_s()
    {
        using var app = new TestApp();
        var (_, player, gui) = Start(app);
        player.PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        gui.ShowMissionComplete("收集 10 枚金币");
        app.Wait(2 - 0.1f);
        // The animator's flag tells whether the notice is shown. Once it drops, the slot must also
        // be marked unused so that a later mission can take it.
        Assert.True(gui.MissionNotifications[0].GetBool("Pos1"));
        app.Wait(0.2f);
        Assert.False(gui.MissionNotifications[0].GetBool("Pos1"));
        Assert.False(gui.UsedMissionNotifications[0]);
    }

    [Fact]
    public void A_warning_sign_bobs_up_to_one_unit_above_its_place_at_five_radians_a_second()
    {
        using var app = new TestApp();
        var (generator, player, _) = Start(app);
        player.PlayerVulnerability = SubRunPlayerVulnerability.Disabled;
        app.Wait(1);
        generator.TorpedoLayer.SpawnElement(false);
        var sign = generator.TorpedoLayer.ActiveIndicators[0];
        // The place is read from the indicator, since the sign's own height is already moving.
        var placed = sign.Require<SubRunTorpedoIndicator>().OriginalPosition;
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            // The sine runs from -1 to 1, so adding 1 and halving gives 0 to 1: a sine of 0 puts
            // the sign half a unit up. The phase comes from the game's clock and not from the
            // moment the sign appeared, so signs shown together bob in step.
            var expected = placed + (MathF.Sin(Time.Elapsed * 5) + 1) / 2;
            Assert.Equal(expected, sign.LocalPosition.Y, 0.001f);
        }
    }
}
