/*
 * Plays the fishing game inside a simulated app and checks casting, catching, scoring, the black
 * fish, the bubbles and the end of the game. Opened stores the difficulty, opens the scene and,
 * unless told not to, starts play; it returns the game and the home object that keeps the time.
 * Tests that need a catch go through Hooked, which casts and moves a fish onto the hook, while
 * those that need an undisturbed cast call ClearFish first. The rope must be back at swinging
 * length, with an empty hook, before the next cast.
 */
namespace Lumora.Games.Arcade.FishingHook;

public sealed class FishingHookTests
{
    private static readonly Vector2 Sea = new(3, -3);

    /// <summary>
    /// The difficulty is stored before the scene opens, because the menu takes its choice from
    /// there. The wait of 0.6 s after the start button lets the game's clock begin, without which
    /// taps cast nothing.
    /// </summary>
    private static (FishingGame Manage, FishingHome Home) Opened(TestApp app, int difficulty = 0, bool start = true)
    {
        Prefs.SetInt(FishingHook.SceneName + "DifficultyDropdown", difficulty);
        app.Arrive().OpenDirectly(FishingHook.SceneName).Wait(0.5f);
        if (start)
            app.Tap("开始游戏").Wait(0.6f);
        return (app.Find<FishingGame>(), app.Find<FishingHome>());
    }

    private static void ClearFish(TestApp app)
    {
        foreach (var fish in app.FindAll<FishingFish>())
            fish.Node.Destroy();
        // The step lets the removal take effect before the caller casts.
        app.Step();
    }

    /// <summary>Casts and puts a fish in the hook's way.</summary>
    private static HookedFish Hooked(TestApp app, FishingGame manage)
    {
        // The tap casts only if play is on, the hook empty and the rope at swinging length, so
        // callers see to that first; otherwise the wait for the rope's length cannot be met.
        app.Tap(app.ToScreen(Sea));
        var fish = app.FindAll<FishingFish>().First();
        app.WaitUntil(() => manage.Rope.Length > 3);
        // The hook goes on moving, so the fish is put at its place of this moment. Depth is set to
        // 0 to keep the fish in its own plane.
        fish.Node.Position = manage.Hook.Node.Position.XY.WithZ(0);
        app.WaitUntil(() => app.FindAll<HookedFish>().Count > 0, 2);
        // A caught fish is found by its HookedFish component, which callers watch to see it landed
        // or eaten.
        return app.Find<HookedFish>();
    }

    [Theory]
    [InlineData(0, 600, 1, 1)]
    [InlineData(1, 480, 2, 3)]
    [InlineData(2, 300, 3, 5)]
    public void Each_difficulty_sets_the_game_s_length_and_the_rope_s_cast_and_swing(
        int difficulty,
        float seconds,
        float cast,
        float swing
    )
    {
        using var app = new TestApp();
        var (manage, home) = Opened(app, difficulty);
        Assert.Equal((seconds, cast, swing), (home.PlayTime, manage.Rope.RSpeed, manage.Rope.LSpeed));
    }

    // The menu shows the stored choice within its options and stores the choice it shows when that differs (from
    // the first option, where it starts): so a 7 becomes the hardest, and a -1, shown as the first, stays as it was.
    [Theory]
    [InlineData(7, true, 2, 300, 3, 5)]
    [InlineData(-1, true, -1, 600, 1, 1)]
    [InlineData(7, false, 7, 600, 1, 1)]
    [InlineData(3, false, 3, 600, 1, 1)]
    public void A_stored_difficulty_outside_0_to_2_is_clamped_by_the_menu_and_without_it_leaves_the_defaults(
        int stored,
        bool menu,
        int kept,
        float seconds,
        float cast,
        float swing
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(FishingHook.SceneName + "DifficultyDropdown", stored);
        app.Arrive();
        // Set before the scene opens, as it decides whether the menu appears. Without a menu the
        // game starts by itself, so there is no tap.
        GameSidePanel.IsMain = menu;
        app.OpenDirectly(FishingHook.SceneName).Wait(0.5f);
        if (menu)
            app.Tap("开始游戏");
        app.Wait(0.6f);
        var (manage, home) = (app.Find<FishingGame>(), app.Find<FishingHome>());
        Assert.True(home.IsTime);
        Assert.Equal(kept, Prefs.GetInt(FishingHook.SceneName + "DifficultyDropdown"));
        // The -1 case gives the same values as the first difficulty, so what tells them apart is
        // the stored number checked above.
        Assert.Equal((seconds, cast, swing), (home.PlayTime, manage.Rope.RSpeed, manage.Rope.LSpeed));
    }

    [Fact]
    public void Six_bubbles_rise_from_below_3_s_after_the_scene_opens_and_then_every_5_s_each_lasting_3_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(FishingHook.SceneName);
        var opened = Time.SinceSceneLoad;
        // Bubbles already marked for destruction can still be found, so they are left out of the
        // count.
        List<FishingGlobe> Bubbles() => app.FindAll<FishingGlobe>().Where(bubble => !bubble.Node.IsDoomed).ToList();
        app.WaitUntil(() => Bubbles().Count > 0, 10);
        // A frame and a half of leeway covers the step in which the bubbles are noticed.
        Assert.Equal(3, Time.SinceSceneLoad - opened, 1.5f / 60);
        var first = Bubbles();
        Assert.Equal(6, first.Count);
        // Made across x from -4 to 4 at a depth of 5 below, and risen at most 1.5 a second since.
        Assert.All(first, bubble => Assert.InRange(bubble.Node.Position.X, -4, 4));
        Assert.All(first, bubble => Assert.InRange(bubble.Node.Position.Y, -5, -5 + 1.5f / 30));
        // Counted from the first bubbles, the checks fall at 2.9 and 3.05 s for their end, then at
        // 4.9 and 5.05 s for the next six.
        app.Wait(2.9f);
        Assert.All(first, bubble => Assert.True(bubble.Node.IsAlive));
        // White, fading from full at the bubble's own rate.
        Assert.All(
            first,
            bubble =>
                Assert.Equal(
                    new Color(1, 1, 1, 1 - bubble.A * 2.9f),
                    bubble.Node.Get<SpriteRenderer>()!.Color,
                    (a, b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)) < 0.03f
                )
        );
        app.Wait(0.15f);
        Assert.All(first, bubble => Assert.False(bubble.Node.IsAlive));
        app.Wait(1.85f);
        Assert.Empty(Bubbles());
        app.Wait(0.15f);
        Assert.Equal(6, Bubbles().Count);
    }

    [Fact]
    public void A_tap_casts_only_in_play_with_an_empty_hook_at_rest()
    {
        using var app = new TestApp();
        var (manage, _) = Opened(app, start: false);
        app.Tap(app.ToScreen(Sea)).Step();
        Assert.False(manage.Rope.Fishing);
        app.Tap("开始游戏").Wait(0.6f);
        // A Hunt of 1 means that the hook holds a fish. It is set by hand to test that bar to
        // casting alone, with the game already running.
        manage.Hook.Hunt = 1;
        app.Tap(app.ToScreen(Sea)).Step();
        Assert.False(manage.Rope.Fishing);
        manage.Hook.Hunt = 0;
        // A fish in the way could end the cast early, so the sea is emptied before the one tap
        // that must succeed.
        ClearFish(app);
        app.Tap(app.ToScreen(Sea)).Step();
        Assert.True(manage.Rope.Fishing);
    }

    [Fact]
    public void A_hard_cast_runs_out_in_about_0_43_s_and_back_in_about_0_71_s()
    {
        using var app = new TestApp();
        var (manage, _) = Opened(app, difficulty: 2);
        ClearFish(app);
        app.Tap(app.ToScreen(Sea));
        var (outFrames, backFrames) = (0, 0);
        // Fishing stays true while the rope runs out and drops at full length, so this loop counts
        // the way out and the next one the way back: about 26 and 43 frames.
        for (; manage.Rope.Fishing; outFrames++)
            app.Step();
        for (; manage.Rope.Length > FishingRope.RestLength; backFrames++)
            app.Step();
        Assert.InRange(outFrames / 60f, 0.40f, 0.47f);
        Assert.InRange(backFrames / 60f, 0.66f, 0.76f);
    }

    [Fact]
    public void A_landed_fish_scores_and_one_eaten_on_the_way_up_leaves_a_bone_and_no_point()
    {
        using var app = new TestApp();
        var (manage, _) = Opened(app);
        var fish = Hooked(app, manage);
        app.WaitUntil(() => !fish.IsAlive, 5);
        Assert.Equal(1, manage.Score);
        Assert.Equal(0, manage.Hook.Hunt);

        // A landed fish leaves the rope still short of rest for a cast, so the second catch has to
        // wait for swinging length.
        app.WaitUntil(() => manage.Rope.Length <= FishingRope.SwingLength);
        var caught = Hooked(app, manage);
        var black = manage.Blacks[0];
        // At a score of 1 no black fish has joined yet, so one is switched on by hand and put on
        // the catch.
        black.Active = true;
        black.Position = caught.Node.Position.XY.WithZ(0);
        app.Step(2);
        Assert.False(caught.IsAlive);
        Assert.Single(app.FindAll<FishingBone>());
        Assert.Equal(1, manage.Score);
        Assert.True(black.Get<FishingBlackfish>()!.Hunt);
        // The bone turns 50 degrees a second and sinks 2 units a second, for 2 s; the black fish stops to eat as long.
        var bone = app.FindAll<FishingBone>().Single().Node;
        var (height, angle) = (bone.Position.Y, bone.Angle);
        app.Wait(1);
        Assert.Equal(height - 2, bone.Position.Y, 2);
        // DeltaAngle takes the short way round, so a turn from 350 to 40 counts as 50; the
        // direction of the turn is left open.
        Assert.Equal(50, MathF.Abs(Maths.DeltaAngle(angle, bone.Angle)), 1);
        // The looks at 1.9 and 2.1 s straddle the 2 s that both the bone and the black fish's meal
        // last.
        app.Wait(0.9f);
        Assert.Single(app.FindAll<FishingBone>());
        Assert.True(black.Get<FishingBlackfish>()!.Hunt);
        app.Wait(0.2f);
        Assert.Empty(app.FindAll<FishingBone>());
        Assert.False(black.Get<FishingBlackfish>()!.Hunt);
        app.WaitUntil(() => manage.Rope.Length <= FishingRope.SwingLength);
        // Losing the fish must empty the hook too, or this tap would be ignored.
        app.Tap(app.ToScreen(Sea)).Step();
        Assert.True(manage.Rope.Fishing);
    }

    [Fact]
    public void The_black_fish_join_at_10_20_and_40_and_the_score_is_held_from_0_to_9999()
    {
        using var app = new TestApp();
        var (manage, _) = Opened(app);
        foreach (
            var (score, shown, kept) in new[]
            {
                (-3, 0, 0),
                (9, 0, 9),
                (10, 1, 10),
                (20, 2, 20),
                (40, 3, 40),
                (12345, 3, 9999),
            }
        )
        {
            // The score is set freely and brought into range during the step: -3 becomes 0 and
            // 12345 becomes 9999. The cases rise, so each threshold is met with the earlier black
            // fish already out.
            manage.Score = score;
            app.Step();
            Assert.Equal((shown, kept), (manage.Blacks.Count(black => black.Active), manage.Score));
        }
    }

    [Fact]
    public void A_new_fish_comes_in_5_5_to_either_side_of_the_camera_between_0_5_and_5_2_down()
    {
        using var app = new TestApp();
        var (manage, _) = Opened(app);
        var camera = Camera.Main.Node.Position.X;
        var (sides, depths) = (new HashSet<float>(), new List<float>());
        for (var supply = 0; supply < 300; supply++)
        {
            var before = app.FindAll<FishingFish>().ToHashSet();
            // Setting Supply asks for one fish in the next step; Single fails if none or more than
            // one has come.
            manage.Supply = true;
            app.Step();
            var fish = app.FindAll<FishingFish>().Single(fish => !before.Contains(fish)).Node;
            // The new fish may have swum a little within its first frame, and rounding to a tenth
            // hides that.
            sides.Add(MathF.Round(fish.Position.X - camera, 1));
            depths.Add(fish.Position.Y);
            fish.Destroy();
        }
        Assert.Equal([-5.5f, 5.5f], sides.Order());
        // 300 draws over a depth of 4.7 are enough to come within 0.2 of both ends.
        Assert.InRange(depths.Min(), -5.2f, -5);
        Assert.InRange(depths.Max(), -0.7f, -0.5f);
    }

    [Theory]
    [InlineData(0, "过关啦！")]
    [InlineData(3, "新纪录！")]
    public void After_the_time_the_game_stays_over_and_a_new_best_shows_as_one(int score, string prompt)
    {
        using var app = new TestApp();
        var (manage, home) = Opened(app, difficulty: 2);
        manage.Score = score;
        // Difficulty 2 has the shortest game, 300 s; two more seconds are allowed for the end to
        // show.
        app.WaitUntil(() => manage.IsOver, 300 + 2);
        Assert.True(app.Shows("剩余时间"));
        var length = manage.Rope.Length;
        // The tap tries a cast after the end. Both the rope's state and its length must stay as
        // they were, so even the swing back has stopped.
        app.Tap(app.ToScreen(Sea)).Wait(0.9f);
        Assert.False(manage.Rope.Fishing);
        Assert.Equal(length, manage.Rope.Length);
        Assert.False(home.IsTime);
        // The panel comes a second after the time is up.
        Assert.False(app.Shows("继续游戏"));
        app.Wait(0.2f);
        Assert.True(app.Shows("继续游戏"));
        // A score of 0 does not beat an empty record and gets the plain message, while 3 does.
        Assert.True(app.Shows(prompt));
        Assert.Equal(score, Prefs.GetInt(FishingGame.BestScoreKey));
    }

    /// <summary>
    /// A stored 5 falls back to 0, which is sound on, and is not cut to the nearer 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 1)]
    public void The_sound_setting_is_kept_in_range_and_1_silences_the_game(int stored, int kept)
    {
        using var app = new TestApp();
        Prefs.SetInt(FishingGame.SoundKey, stored);
        var heard = new List<AudioClip>();
        // Listening starts before the scene opens, so no clip can be missed.
        Audio.Played += heard.Add;
        var (manage, _) = Opened(app);
        var fish = Hooked(app, manage);
        // The extra step after the landing gives the coin's sound time to be played.
        app.WaitUntil(() => !fish.IsAlive, 5).Step();
        Assert.Equal(kept, Prefs.GetInt(FishingGame.SoundKey));
        Assert.Equal(kept == 0, heard.Contains(FishingArt.CoinClip));
    }
}
