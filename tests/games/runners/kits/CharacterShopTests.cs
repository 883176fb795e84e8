/*
 * These tests check the shop kit that several runner games share: score, sounds, character
 * carousel, daily gift, coins and screenshots. They run it inside the car game, with one case in
 * another game's character scene. Open brings up the car scene, then a test finds the kit's
 * components, drives them by taps, drags or direct calls, and lets frames pass to see the result
 * on nodes and in Prefs. What a test stores in Prefs for the scene to read must be written before
 * Open. Time is simulated, so waits are exact to about a frame and the gift's hours pass by moving
 * the app's clock.
 */
using Lumora.Games.Runners.CarRunner;

namespace Lumora.Games.Runners.Kits;

/// <summary>The character shop, through the first game built on it.</summary>
public sealed class CharacterShopTests
{
    /// <summary>
    /// Takes an app made by the caller, so that a test can store its own values between making the
    /// app and opening the scene. The first-time key is written before the scene opens, so that the
    /// scene finds it already set.
    /// </summary>
    private static TestApp Open(TestApp app)
    {
        Prefs.SetInt(CarScreens.FirstTimeKey, 1);
        app.Arrive().OpenDirectly(CarRunner.CarRunner.SceneName).Step();
        return app;
    }

    [Fact]
    public void The_best_is_stored_only_when_passed_and_the_new_best_flag_follows_the_latest_gain()
    {
        using var app = Open(new TestApp());
        var score = app.Find<ShopUIManager>().Shop.Score;
        score.AddCurrentScore(3);
        Assert.True(score.HasNewBestScore);
        // A gain of nothing leaves the score at 3, which does not pass the stored best of 3, so
        // the flag goes off although the best was set a moment ago.
        score.AddCurrentScore(0);
        Assert.False(score.HasNewBestScore);
        score.ResetCurrentScore();
        // After the reset the score climbs to 3 again and only equals the best; the flag stays off
        // and the stored value stays 3.
        score.AddCurrentScore(3);
        Assert.False(score.HasNewBestScore);
        Assert.Equal(3, Prefs.GetInt(CarRunnerShop.Settings.BestKey));
    }

    [Fact]
    public void Overlapping_plays_of_one_effect_share_the_volume_up_to_seven_and_free_their_places_after_the_hold()
    {
        using var app = Open(new TestApp());
        var sounds = app.Find<RunnerSoundManager>();
        var lose = sounds.Sounds.GameOver;
        // A sound without a clip has no length to count by, which is what the whole second of hold
        // is for.
        var silent = new Sound(null);
        // Eight plays go in and seven are counted, so the last one takes no place. Each sound
        // keeps its own count, as the silent one's 1 shows.
        for (var play = 0; play < 8; play++)
            sounds.PlaySound(lose);
        sounds.PlaySound(silent);
        Assert.Equal((7, 1), (lose.SimultaneousPlayCount, silent.SimultaneousPlayCount));
        // A play counts for 0.7 of its clip's length, and a whole second without a clip.
        var hold = lose.Clip!.Length * 0.7f;
        // The waits add up to one timeline from the plays: 0.05 s before the hold ends, 0.05 s
        // after it, then 0.95 s and 1.05 s for the silent sound. This needs a hold under 0.9 s, or
        // the third wait would be negative.
        app.Wait(hold - 0.05f);
        Assert.Equal(7, lose.SimultaneousPlayCount);
        app.Wait(0.1f);
        Assert.Equal(0, lose.SimultaneousPlayCount);
        app.Wait(1 - hold - 0.1f);
        Assert.Equal(1, silent.SimultaneousPlayCount);
        app.Wait(0.1f);
        Assert.Equal(0, silent.SimultaneousPlayCount);
    }

    [Fact]
    public void Music_is_switched_for_every_game_that_shares_the_key_and_an_unchanged_choice_raises_nothing()
    {
        using var app = Open(new TestApp());
        var sounds = app.Find<RunnerSoundManager>();
        var changes = new List<bool>();
        sounds.MusicStatusChanged += changes.Add;
        // Music is already on at this point, so setting it on again is no change and the listener
        // must hear nothing.
        sounds.SetMusicOn(true);
        Assert.Empty(changes);
        sounds.ToggleMusic();
        Assert.Equal([false], changes);
        Assert.Equal(0, Prefs.GetInt(ShopKeys.Music));
        // Switching off does three things besides the event: it stores 0 under the shared key,
        // mutes the source and stops the music.
        Assert.True(sounds.MusicSource.Muted);
        Assert.Equal(PlayingState.Stopped, sounds.MusicState);
    }

    /// <summary>
    /// The list has six characters, so an index is held to 0 to 5: -3 becomes 0 and 9 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    [InlineData(9, 5)]
    public void A_stored_character_index_is_read_within_the_list(int stored, int read)
    {
        // The app is made first and opened later, because the index has to be stored before the
        // scene reads it.
        using var app = new TestApp();
        Prefs.SetInt(CarRunnerShop.Settings.CharacterKey, stored);
        Open(app);
        Assert.Equal(read, app.Find<ShopCharacterManager>().CurrentCharacterIndex);
    }

    [Fact]
    public void A_character_is_bought_with_exactly_its_price_and_refused_a_coin_short()
    {
        using var app = Open(new TestApp());
        var ui = app.Find<ShopUIManager>();
        var coins = app.Find<ShopUIManager>().Shop.Coins;
        app.Tap(CarRunnerShop.Captions.CharacterButton).Wait(0.2f);
        var carousel = ui.Carousel;
        Assert.Equal(0, carousel.CurrentCharacter!.CharacterSequenceNumber);
        Assert.True(app.CanTap("Select"));
        // A drag of 300 to the left brings another character to the centre; the wait lets the snap
        // finish before the current one is read.
        app.Drag(Display.Center + new Vector2(150, 0), Display.Center - new Vector2(150, 0), 0.3f).Wait(0.6f);
        var car = carousel.CurrentCharacter!;
        Assert.NotEqual(0, car.CharacterSequenceNumber);

        coins.AddTotalCoins(car.Price - 1);
        // The button gets two frames to catch up with the new number of coins.
        app.Step(2);
        Assert.False(app.CanTap("Unlock"));
        // Calling the carousel directly goes round the disabled button and shows that the purchase
        // itself refuses when a coin is missing.
        carousel.UnlockCharacter();
        Assert.False(car.IsUnlocked);

        coins.AddTotalCoins(1);
        carousel.UnlockCharacter();
        Assert.True(car.IsUnlocked);
        // Price - 1 and then 1 were added, so a remainder of 0 shows that the price was taken once
        // and that the refused attempt took nothing.
        Assert.Equal(0, coins.TotalCoins);
        // The purchase is kept under the character's name in capitals, with no prefix of the game's.
        var name = CarRunnerShop.Characters[car.CharacterSequenceNumber].Name;
        Assert.Equal(1, Prefs.GetInt(name.ToUpperInvariant()));
        app.Tap("Select").Step();
        Assert.Equal(car.CharacterSequenceNumber, Prefs.GetInt(CarRunnerShop.Settings.CharacterKey));
    }

    [Fact]
    public void A_drag_while_time_stands_still_moves_nothing()
    {
        using var app = Open(new TestApp());
        app.Tap(CarRunnerShop.Captions.CharacterButton).Wait(0.2f);
        var carousel = app.Find<ShopUIManager>().Carousel;
        // The places are copied while time still runs. With time stopped a frame lasts 0 s, so a
        // drag speed worked out as distance over time would be infinite or not a number.
        var places = carousel.ListCharacter.Select(copy => copy.Node.LocalPosition).ToArray();
        Time.Scale = 0;
        app.Drag(Display.Center, Display.Center - new Vector2(300, 0), 0.3f);
        Assert.Equal(places, carousel.ListCharacter.Select(copy => copy.Node.LocalPosition));
        // These are the places from before the drag; as the later ones equal them, both sets are
        // finite.
        Assert.All(places, place => Assert.True(float.IsFinite(place.X)));
    }

    /// <summary>
    /// By the share rule checked in the next test, the first three cases ask for more than all that
    /// is left: 4 characters at 1/30 s give 10 / 30 × 1.571 / 0.3 = 1.75, and 3 at 1/10 s about 7.
    /// They overshoot unless the step is limited. The last gives 0.29 and closes in bit by bit.
    /// </summary>
    [Theory]
    [InlineData(4, 1 / 30f)]
    [InlineData(6, 1 / 30f)]
    [InlineData(3, 1 / 10f)]
    [InlineData(12, 1 / 60f)]
    public void The_ring_snap_settles_on_its_target_without_overshooting(int characters, float frame)
    {
        var space = MathF.Tau / characters;
        var target = space * 2;
        // Starts four tenths of a place short of the target, so the target is still the nearest
        // place to snap to.
        var angle = target - space * 0.4f;
        for (var step = 0; step < 200 && MathF.Abs(angle - target) > 0.01f; step++)
        {
            angle = CharacterCarousel.RingSnapStep(angle, target, frame, space, 0.3f);
            // Checked after every step and not only at the end, so an angle that swings past the
            // target and comes back fails.
            Assert.InRange(angle, target - space * 0.4f, target);
        }
        Assert.InRange(angle, target - 0.01f, target);
    }

    [Fact]
    public void The_ring_s_angle_turns_a_fifth_of_a_place_against_each_unit_dragged_and_its_snap_takes_a_share_a_frame()
    {
        using var app = Open(new TestApp());
        app.Tap(CarRunnerShop.Captions.CharacterButton).Wait(0.2f);
        var carousel = app.Find<ShopUIManager>().Carousel;
        var copy = carousel.ListCharacter[^1].Node;
        var (x, angle) = (copy.LocalPosition.X, carousel.CurrentAngle);
        // The slide leaves the pointer down, so the move is measured before a release can start
        // the snap.
        app.Press(Display.Center).SlideTo(Display.Center + new Vector2(150, 0), 0.3f);
        var moved = copy.LocalPosition.X - x;
        app.Release();
        var place = MathF.Tau / CarRunnerShop.Characters.Count;
        // Guards the next check, which would also pass if neither the ring nor the characters had
        // moved.
        Assert.True(moved > place / 5);
        // In C# the remainder keeps the sign of its left side, so a full turn is added and the
        // remainder taken again: -0.1 becomes 6.18, within 0 to a full turn.
        Assert.Equal(((angle - moved * place / 5) % MathF.Tau + MathF.Tau) % MathF.Tau, carousel.CurrentAngle, 0.001f);

        // Each frame covers 10 × the frame time × a place ÷ the snap time of what is left: 12 places, 60 frames, 0.3 s.
        Assert.Equal(0.2909f, CharacterCarousel.RingSnapStep(0, 1, 1 / 60f, MathF.Tau / 12, 0.3f), 0.0005f);
    }

    [Fact]
    public void The_gift_is_ready_at_first_then_waits_six_hours_and_is_credited_even_when_the_scene_is_left()
    {
        using var app = Open(new TestApp());
        var reward = app.Find<ShopDailyRewardController>();
        Assert.True(reward.CanRewardNow());
        app.Tap("抓住你的奖励!").Wait(0.5f);
        Assert.True(app.Find<ShopRewardPanel>().IsRewarding);
        // The six hours start when the gift is claimed, not when it is paid out; the lower bound
        // leaves room for the half second waited.
        Assert.InRange(reward.TimeUntilReward.TotalHours, 5.99, 6);
        // The animation is still running, so nothing has been credited yet. Loading the scene now
        // cuts it short, and the coins must turn up in Prefs all the same.
        Assert.Equal(0, app.Find<ShopUIManager>().Shop.Coins.TotalCoins);

        GameScenes.Load(CarRunner.CarRunner.SceneName);
        app.Step(3);
        var credited = Prefs.GetInt(CarRunnerShop.Settings.CoinKey);
        Assert.InRange(credited, 20, 50);
        Assert.Equal(0, credited % 5);
        Assert.False(app.Find<ShopDailyRewardController>().CanRewardNow());

        app.Clock.Advance(TimeSpan.FromHours(6));
        Assert.True(app.Find<ShopDailyRewardController>().CanRewardNow());
    }

    [Fact]
    public void A_gift_is_drawn_from_20_to_50_and_given_in_fives()
    {
        using var app = Open(new TestApp());
        var reward = app.Find<ShopDailyRewardController>();
        // With 2000 draws over 31 values, a value left out by chance is next to impossible, so the
        // sets can be compared whole. Both ends, 20 and 50, belong to the range.
        var drawn = Enumerable.Range(0, 2000).Select(_ => reward.GetRandomReward()).ToHashSet();
        var given = Enumerable.Range(0, 2000).Select(_ => reward.GetRoundedReward()).ToHashSet();
        Assert.Equal(Enumerable.Range(20, 50 - 20 + 1), drawn.Order());
        Assert.Equal([20, 25, 30, 35, 40, 45, 50], given.Order());
    }

    [Fact]
    public void A_world_coin_spins_2_degrees_a_frame_bobs_half_a_unit_each_half_second_and_rises_10_when_taken()
    {
        using var app = Open(new TestApp());
        var shop = app.Find<ShopUIManager>().Shop;
        var node = new Node("Coin") { LocalPosition = new(0, 1, 0) };
        var coin = node.Add(new ShopCoinController(shop.Settings, shop.IdleCoins));
        // The coin gets one frame to start before its angle is read, so the first height listed is
        // already one frame into the bob.
        app.Step();
        var (angle, frames) = (node.LocalAngles.Y, 0);
        var heights = new List<float>();
        for (; frames < 60; frames++)
        {
            heights.Add(node.LocalPosition.Y);
            app.Step();
        }
        Assert.Equal((angle + 2 * frames) % 360, node.LocalAngles.Y, 0.01f);
        // Up half a unit over the first half second, down again over the next.
        Assert.Equal(1 + 0.25f, heights[15 - 1], 0.04f);
        Assert.Equal(1 + 0.5f, heights.Max(), 0.02f);
        // The top comes after half a second, which is 30 frames at this scene's 60 a second; the
        // index may be up to two frames early.
        Assert.InRange(heights.IndexOf(heights.Max()), 30 - 2, 30);
        Assert.Equal(1, node.LocalPosition.Y, 0.04f);

        var from = node.LocalPosition.Y;
        coin.GoUp();
        app.Step(15);
        // Ten units in half a second are 20 a second, so a quarter of a second, 15 frames, makes
        // 5.
        Assert.Equal(from + 5, node.LocalPosition.Y, 0.4f);
        // Stop is set as soon as the coin is taken, while it is still visible and rising; only
        // after the rise is it hidden and put back under the idle coins.
        Assert.True(coin.Stop && node.Active);
        app.Step(16);
        Assert.False(node.Active);
        Assert.Same(shop.IdleCoins, node.Parent);
    }

    [Theory]
    [InlineData(CarRunner.CarRunner.SceneName, 30)]
    [InlineData(CraftRun.CraftRunUIManager.CharacterScene, 50)]
    public void The_centre_character_spins_at_its_kit_s_speed(string scene, float degreesASecond)
    {
        using var app = new TestApp();
        Prefs.SetInt(CarScreens.FirstTimeKey, 1);
        app.Arrive().OpenDirectly(scene).Step();
        // The car game reaches its carousel through the shop button, while the other scene opens
        // on its characters straight away.
        if (scene == CarRunner.CarRunner.SceneName)
            app.Tap(CarRunnerShop.Captions.CharacterButton).Wait(0.2f);
        var centre = app.Find<CharacterCarousel>().CurrentCharacter!.Node;
        var angle = centre.LocalAngles.Y;
        app.Wait(1);
        Assert.Equal((angle + degreesASecond) % 360, centre.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void A_death_s_picture_is_taken_at_the_end_of_its_frame_and_ready_two_frames_after()
    {
        using var app = Open(new TestApp());
        var sharer = app.Find<ShopScreenshotSharer>();
        sharer.OnPlayerDied();
        var ready = new List<bool>();
        for (var frame = 0; frame < 4; frame++)
            ready.Add(app.Step().Find<ShopScreenshotSharer>().IsReady);
        // The first step is the frame of the death, at whose end the picture is taken; the two
        // after it bring readiness, so the third entry is the first true one.
        Assert.Equal([false, false, true, true], ready);
        Assert.NotNull(sharer.CapturedScreenshot);
    }

    [Fact]
    public void The_carousel_scales_spaces_and_snaps_its_characters_as_the_rules_give()
    {
        using var app = Open(new TestApp()).Tap("选赛车").Wait(0.5f);
        var carousel = app.Find<CharacterCarousel>();
        Assert.Equal((1f, 1.5f, 2f), (carousel.MinScale, carousel.MaxScale, carousel.MoveForwardAmount));
        // The snap time of 0.3 is the value that the ring tests pass to RingSnapStep by hand.
        Assert.Equal((5f, 0.3f, 180f), (carousel.SwipeThresholdX, carousel.SnapTime, carousel.ResetRotateSpeed));
        Assert.Equal((100f, 0.25f), (carousel.CharacterScrollerRadius, carousel.ScrollSpeedFactor));
    }

    [Fact]
    public void The_gift_shakes_every_0_07_s_bursts_toward_20_counts_each_0_03_s_and_cheers_for_3_s()
    {
        using var app = Open(new TestApp());
        var panel = app.Find<ShopRewardPanel>();
        var coins = app.Find<ShopUIManager>().Shop.Coins;
        // A hundred frames a second, so that each wait of the animation is whole frames.
        Time.FrameRate = 100;
        app.Step();
        var box = panel.AnimatedGiftBox;
        // The panel is opened by hand because the reward is started directly, with a known 35
        // coins, and not through the gift button.
        panel.Panel.Active = true;
        panel.Reward(35);
        var (tilts, scales, shakes, reaches) = (
            new List<float>(),
            new List<float>(),
            new List<float>(),
            new List<float>()
        );
        var last = box.LocalScale;
        // Follows the box frame by frame until it is hidden, and sorts each frame into shaking or
        // bursting by its size.
        for (; box.Active; app.Step())
        {
            var scale = box.LocalScale;
            // The burst grows the box past the largest shake at once.
            if (scale.X > 1.3f + 0.01f)
            {
                // The share of the way from the last shaken size to 20. Leaving the turn early
                // keeps that size in last, so every share has the same start: from 1, a size of
                // 1.95 is 0.95 / 19 = 0.05.
                reaches.Add((scale.X - last.X) / (20 - last.X));
                continue;
            }
            var tilt = box.LocalAngles.Z;
            // Angles are read from 0 to 360, so 355 is turned into -5 before the limits are
            // checked.
            tilts.Add(tilt > 180 ? tilt - 360 : tilt);
            scales.AddRange([scale.X, scale.Y, scale.Z]);
            // A shake shows as a change of scale, so only frames with a new scale give a time, and
            // the gaps between them are the length of a shake.
            if (scale != last)
                shakes.Add(Time.Elapsed);
            last = scale;
        }
        Assert.All(tilts, tilt => Assert.InRange(tilt, -10, 10));
        // A box that hardly tilts would keep within the limits too, so the tilt must also come
        // past 7 on both sides.
        Assert.True(tilts.Min() < -7 && tilts.Max() > 7);
        Assert.All(scales, scale => Assert.InRange(scale, 0.9f, 1.3f));
        Assert.All(shakes.Zip(shakes.Skip(1)), pair => Assert.Equal(0.07f, pair.Second - pair.First, 0.011f));
        // A twentieth of the way to 20 each hundredth of a second, hidden before it is three quarters there.
        Assert.Equal(0.05f, reaches[0], 0.001f);
        Assert.All(reaches.Zip(reaches.Skip(1)), pair => Assert.Equal(0.05f, pair.Second - pair.First, 0.001f));
        // The burst's 0.15 s are 15 frames of a twentieth each, 0.75 in all, and the box is hidden
        // at about that point.
        Assert.InRange(reaches[^1], 0.65f, 0.75f);

        var counted = new List<(string Text, float At)>();
        while (coins.TotalCoins == 0)
        {
            // Notes a number only when the text changes, with its time, so the list shows both
            // that no number is skipped and how long each one stays.
            if (counted.Count == 0 || counted[^1].Text != panel.RewardText.Text)
                counted.Add((panel.RewardText.Text, Time.Elapsed));
            app.Step();
        }
        var credited = Time.Elapsed;
        Assert.Equal(Enumerable.Range(1, 35).Select(i => $"{i}"), counted.Select(count => count.Text));
        Assert.All(counted.Zip(counted.Skip(1)), pair => Assert.Equal(0.03f, pair.Second.At - pair.First.At, 0.011f));
        // The coins arrive in one sum after the count has run to its end, since the loop above saw
        // a total of 0 until then.
        Assert.Equal(35, coins.TotalCoins);
        app.WaitUntil(() => panel.CongratsText.Active, 1);
        Assert.Equal(0.2f, Time.Elapsed - credited, 0.011f);
        var cheered = Time.Elapsed;
        app.WaitUntil(() => !panel.IsRewarding, 4);
        Assert.Equal(3, Time.Elapsed - cheered, 0.011f);
    }

    [Fact]
    public void The_gift_shakes_for_two_seconds_and_bursts_for_0_15_s_before_the_count_shows()
    {
        using var app = Open(new TestApp());
        var panel = app.Find<ShopRewardPanel>();
        app.Tap(ShopSettings.ReadyCaption);
        var start = Time.Elapsed;
        app.WaitUntil(() => panel.RewardCount.Active, 4);
        // Two seconds of shaking and 0.15 s of burst make 2.15; the margins allow a few frames for
        // the tap and for the steps from one phase to the next.
        Assert.InRange(Time.Elapsed - start, 2.15f - 0.03f, 2.15f + 0.04f);
    }
}
