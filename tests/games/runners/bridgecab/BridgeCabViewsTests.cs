/*
 * Times the views of the BridgeCab game frame by frame: how long a fade-in lasts, and when the
 * shown coin count starts and stops moving. The timing tests open a scene in a TestApp of their
 * own and measure through Watch, which follows a fade and the counter together, or Counted, which
 * times the counter after an action. Both step the app as they measure, so one measurement starts
 * at the frame where the last one stopped. Times may be off by two frames, about 0.033 s.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

public sealed class BridgeCabViewsTests
{
    private const float Frame = 1 / 60f;

    /// <summary>Seconds until the condition holds, a frame at a time.</summary>
    private static float SecondsUntil(TestApp app, Func<bool> condition, float most = 10)
    {
        var seconds = 0f;
        // The condition is tested before the first step, so one that already holds gives 0. The
        // time added is that of the frame just stepped.
        for (; !condition(); seconds += Time.UnscaledDeltaTime)
        {
            Assert.True(seconds < most, $"Nothing changed in {most} s");
            app.Step();
        }
        return seconds;
    }

    private static FadeGroup Fade(string view) => Scenes.AllNodes().Single(node => node.Name == view).Get<FadeGroup>()!;

    /// <summary>From the view's first shown frame: when its fade ends, and when the purse's counter starts and stops.</summary>
    private static (float Faded, float CountFrom, float CountTo) Watch(TestApp app, FadeGroup fade)
    {
        var counter = app.Find<BridgeCabServicesManager>().CoinCounter;
        SecondsUntil(app, () => fade.Alpha > 0);
        // The first shown frame already counts as one frame. No recorded time can therefore be 0,
        // which leaves 0 free to mean "not seen yet" below; an event that does not come within the
        // 3 s stays at 0.
        var (shown, seconds) = (counter.Shown, Frame);
        var (faded, from, to) = (0f, 0f, 0f);
        for (; seconds < 3; seconds += Frame)
        {
            if (faded == 0 && fade.Alpha >= 1)
                faded = seconds;
            if (from == 0 && counter.Shown != shown)
                from = seconds;
            // The shown count can equal the purse before it has begun to move, so an end is taken
            // only after a start.
            if (to == 0 && counter.Shown == app.Find<BridgeCabServicesManager>().CoinManager.TotalCoins && from > 0)
                to = seconds;
            app.Step();
        }
        return (faded, from, to);
    }

    /// <summary>After the action: when the purse's counter starts to move, and how long it takes to reach the purse.</summary>
    private static (float Start, float Length) Counted(TestApp app, Action act)
    {
        var services = app.Find<BridgeCabServicesManager>();
        // Read before the action, so that a count which already moves during it is noticed.
        var shown = services.CoinCounter.Shown;
        act();
        var start = SecondsUntil(app, () => services.CoinCounter.Shown != shown);
        // This wait begins at the frame where the first one ended, so the length leaves out the
        // delay before the start.
        return (start, SecondsUntil(app, () => services.CoinCounter.Shown == services.CoinManager.TotalCoins));
    }

    [Fact]
    public void The_shop_fades_in_over_0_75_s_and_an_unlock_counts_the_price_off_from_0_15_s_for_0_15_s()
    {
        using var app = new TestApp();
        Prefs.SetInt(BridgeCabKeys.TotalCoins, 5000);
        Prefs.SetInt(BridgeCabKeys.SelectedCharacter, 1);
        app.Arrive().OpenDirectly(BridgeCab.CharacterScene);
        var counter = Watch(app, Fade("CharacterView"));
        Assert.Equal(0.75f, counter.Faded, 2 * Frame);

        var (start, length) = Counted(app, () => app.Tap("UnlockTaxi"));
        Assert.Equal(0.15f, start, 2 * Frame);
        Assert.Equal(0.15f, length, 2 * Frame);
    }

    [Fact]
    public void The_daily_view_fades_in_over_0_75_s_and_a_claim_counts_up_from_0_25_s_for_0_25_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.HomeScene).Wait(1).Tap("DailyReward");
        var fade = Watch(app, Fade("DailyRewardView"));
        Assert.Equal(0.75f, fade.Faded, 2 * Frame);

        var (start, length) = Counted(app, () => app.Tap("Claim"));
        Assert.Equal(0.25f, start, 2 * Frame);
        Assert.Equal(0.25f, length, 2 * Frame);
    }

    [Fact]
    public void The_offer_to_go_on_comes_a_second_after_a_fall_fades_in_over_1_s_and_banks_the_run_from_0_25_s_for_0_25_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene);
        var manager = app.WaitUntil(() => Scenes.Find<BridgeCabInGameManager>() is { GameState: GameState.Playing })
            .Find<BridgeCabInGameManager>();
        // Enough coins that the eased count still moves in its last frame.
        app.Find<BridgeCabServicesManager>().CoinManager.AddCollectedCoins(1000);
        manager.HandlePlayerDied();
        var fade = Fade("ReviveView");
        Assert.Equal(1, SecondsUntil(app, () => fade.Alpha > 0), 2 * Frame);
        // The fade is already above 0 here, so Watch starts at once and its times run from the
        // view's first shown frame, not from the fall. A count that starts at 0.25 s and lasts
        // 0.25 s ends at 0.5 s.
        var (faded, from, to) = Watch(app, fade);
        Assert.Equal(1, faded, 2 * Frame);
        Assert.Equal(0.25f, from, 2 * Frame);
        Assert.Equal(0.5f, to, 2 * Frame);
    }

    [Fact]
    public void Play_on_the_home_view_opens_the_level_a_quarter_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.HomeScene).Wait(1).Tap("Play");
        Assert.Equal(0.25f, SecondsUntil(app, () => Scenes.Active.Name != BridgeCab.HomeScene), 2 * Frame);
    }

    [Fact]
    public void The_game_plays_its_twelve_sounds_by_their_names()
    {
        string[] names =
        [
            "button",
            "collectCoinItem",
            "builtBridge",
            "placedCenter",
            "placedBridge",
            "playerExploded",
            "playerFalldown",
            "levelCompleted",
            "levelFailed",
            "rewarded",
            "tick",
            "unlock",
        ];
        // Both sides are sorted, so order does not matter, but a missing, added or renamed clip
        // fails.
        Assert.Equal(names.Order(), BridgeCabSounds.Clips.Keys.Order());
    }

    [Fact]
    public void The_camera_turns_a_0_15_share_toward_the_taxi_each_frame_and_a_sparkle_lasts_2_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BridgeCab.InGameScene);
        var manager = app.WaitUntil(() => Scenes.Find<BridgeCabInGameManager>() is { GameState: GameState.Playing })
            .Find<BridgeCabInGameManager>();
        app.Wait(1);
        var camera = app.Find<CameraRootController>();
        manager.Player.Node.Angles = new(0, 90, 0);
        var before = camera.Node.Rotation.AngleTo(manager.Player.Node.Rotation);
        app.Step();
        // One step closes 0.15 of the angle and leaves 0.85 of it: a gap of 90 degrees becomes
        // 76.5. The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(before * 0.85f, camera.Node.Rotation.AngleTo(manager.Player.Node.Rotation), 1);

        var effects = app.Find<EffectManager>();
        var busy = () => effects.Node.AllInChildren<ParticleEmitter>().Count(emitter => emitter.Node.Active);
        // Emitters may be active before the sparkle, so its start and end are read against this
        // count and not against 0.
        var idle = busy();
        effects.PlayCollectCoinItemEffect(manager.Player.Node.Position);
        Assert.Equal(idle + 1, busy());
        Assert.Equal(2, SecondsUntil(app, () => busy() == idle), 2 * Frame);
    }
}
