/*
 * Plays a bubble-shooting game through a TestApp, from its start menu and stage selector to the
 * play scene and its end. Playing brings the play scene to its first level; ClearField and Bubble
 * then replace the random course of play with bubbles of known size and place. The game looks for
 * an empty field once a second and starts the next level when it finds one, so a test that clears
 * the field must add a bubble soon unless it wants that. Stored preferences and the static gravity
 * carry choices between scenes and have to be set before the scene that reads them opens.
 */
using Lumora.Games.Arcade.Kits.Panels;

namespace Lumora.Games.Arcade.PopSplit;

public sealed class PopSplitTests
{
    /// <summary>The play scene opened, its start delay over and its first bubble made.</summary>
    private static PopSplitGameController Playing(TestApp app)
    {
        // Goes straight to the play scene, past the selector, so no stage has set a gravity.
        app.Arrive().OpenDirectly(PopSplit.StageScene);
        var game = app.Find<PopSplitGameController>();
        // The level turns 1 when the start delay of a second is over; the further frame makes sure
        // the first bubble can be found.
        app.WaitUntil(() => game.Level == 1, 2).Step();
        return game;
    }

    /// <summary>
    /// Bubbles marked for destruction are left out, so a count taken just after a hit does not
    /// include the one that was split.
    /// </summary>
    private static List<PopSplitBubble> Bubbles(TestApp app) =>
        [.. app.FindAll<PopSplitBubble>().Where(bubble => !bubble.Node.IsDoomed)];

    /// <summary>A bubble of a size held still in mid-air, away from the floor.</summary>
    private static PopSplitBubble Bubble(TestApp app, PopSplitGameController game, float scale, Vector2 at)
    {
        var node = Node.Build(game.Bubble!.Make);
        node.LocalScale = new(scale, scale, 1);
        var bubble = node.Get<PopSplitBubble>()!;
        // Place and speed are set after the bubble's first frame, so nothing it does at its start
        // can change them. It is not pinned: gravity pulls it again from the next frame on.
        app.Step();
        (bubble.Body.Position, bubble.Body.Velocity) = (at, Vector2.Zero);
        return bubble;
    }

    private static void ClearField(TestApp app)
    {
        // Bubbles returns a list of its own, so destroying nodes does not disturb the loop.
        foreach (var bubble in Bubbles(app))
            bubble.Node.Destroy();
        app.Step();
    }

    [Fact]
    public void A_hit_splits_the_live_bubble_into_two_alike_and_one_too_small_vanishes_each_scoring_one()
    {
        using var app = new TestApp();
        var game = Playing(app);
        ClearField(app);
        // A bubble of 0.45 gives two of 0.35, and one of 0.35 is already too small to split, so
        // two hits show both cases.
        Bubble(app, game, 0.45f, new(0, 1));
        app.Tap(app.ToScreen(new Vector2(0, 1))).Step(2);
        var halves = Bubbles(app);
        Assert.Equal(2, halves.Count);
        Assert.All(halves, half => Assert.Equal(0.35f, half.Node.LocalScale.X, 3));
        // Sorted, as the order of the halves is not fixed: one flies left at 5 and the other right
        // at 5.
        Assert.Equal([-5f, 5f], halves.Select(half => MathF.Round(half.Body.Velocity.X)).Order());
        // Both jump up at 10, less the two steps of gravity since.
        Assert.All(halves, half => Assert.InRange(half.Body.Velocity.Y, 9, 10));
        Assert.Equal(1, game.Score);
        // The pop shows at one and a half times the new size.
        Assert.Equal(0.35f * 1.5f, Scenes.AllNodes().Single(node => node.Name == "PopEffect").LocalScale.X, 3);
        // The halves are set six units apart so that the next tap can hit just this one.
        var small = halves[0];
        (small.Body.Position, small.Body.Velocity) = (new(-3, 1), Vector2.Zero);
        halves[1].Body.Position = new(3, 1);
        app.Step();
        app.Tap(app.ToScreen(new Vector2(-3, 1))).Step(2);
        // A hit bubble may be gone already or only marked for destruction, and either counts as
        // vanished.
        Assert.False(small.Node.IsAlive && !small.Node.IsDoomed);
        Assert.Single(Bubbles(app));
        Assert.Equal(2, game.Score);
    }

    [Fact]
    public void A_bubble_is_opaque_with_its_red_green_and_blue_each_drawn_from_0_to_1()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // With even draws, the chance that none of 200 falls in the lowest twentieth is 0.95^200,
        // about 1 in 28,000, so the narrow bounds on least and greatest below are met nearly every
        // time.
        var bubbles = Enumerable
            .Range(0, 200)
            .Select(_ => Node.Build(game.Bubble!.Make).Get<PopSplitBubble>()!)
            .ToList();
        app.Step();
        var colours = bubbles.Select(bubble => bubble.Sprite.Color).ToList();
        Assert.All(colours, colour => Assert.Equal(1, colour.A));
        foreach (var channel in new Func<Color, float>[] { colour => colour.R, colour => colour.G, colour => colour.B })
        {
            Assert.InRange(colours.Min(channel), 0, 0.05f);
            Assert.InRange(colours.Max(channel), 0.95f, 1);
        }
        // Guards against greys: one draw used for all three channels would pass every check above.
        Assert.Contains(colours, colour => colour.R != colour.G);
    }

    [Fact]
    public void A_held_key_moves_the_crosshair_15_units_a_second()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // The key's axis takes some twenty frames to reach its full deflection.
        app.Hold(Key.Right).Step(20);
        var from = game.Crosshair!.Position.X;
        app.Step(8);
        // Eight frames at 15 units a second make 2 units. The start is taken after the axis has
        // reached its full deflection, so the slower run-up is not counted.
        Assert.Equal(8 * 15 / 60f, game.Crosshair.Position.X - from, 0.01f);
    }

    [Fact]
    public void A_tap_on_empty_air_or_on_a_button_leaves_nothing_behind()
    {
        using var app = new TestApp();
        var game = Playing(app);
        ClearField(app);
        // Keeps the field from being empty, which would start a new level, and lies well away from
        // the tap.
        Bubble(app, game, 0.6f, new(3, 2));
        // The wait gives the shot time to run its course before any leftover is looked for.
        app.Tap(app.ToScreen(new Vector2(-3, 0))).Wait(0.3f);
        Assert.Empty(app.FindAll<PopSplitShot>());
        Assert.Equal(0, game.Score);
        app.Tap("Pause");
        Assert.Empty(app.FindAll<PopSplitShot>());
        Assert.True(game.IsPaused);
    }

    [Fact]
    public void Each_cleared_field_brings_a_bigger_bubble_and_the_whole_floor_back()
    {
        using var app = new TestApp();
        var game = Playing(app);
        Assert.Equal(0.64f, Bubbles(app).Single().Node.LocalScale.X, 3);
        foreach (var (level, scale) in new[] { (2, 0.72f), (3, 0.8f) })
        {
            // Switching off one block stands in for a bubble breaking it; the next level has to
            // switch it on again.
            game.Blocks[0].Node.Active = false;
            ClearField(app);
            app.WaitUntil(() => game.Level == level, 3);
            // The first bubble grows by 0.08 a level: 0.64, 0.72, 0.8.
            Assert.Equal(scale, Bubbles(app).Single().Node.LocalScale.X, 3);
            Assert.All(game.Blocks, block => Assert.True(block.Node.Active));
        }
    }

    [Fact]
    public void Play_starts_after_1_s_and_an_empty_field_is_looked_for_from_3_s_on_once_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(PopSplit.StageScene);
        var game = app.Find<PopSplitGameController>();
        // Playing is not used here, as it would let the first second pass before the clock is
        // read.
        var started = Time.SinceSceneLoad;
        var reached = new List<float>();
        for (var level = 1; level <= 3; level++)
        {
            app.WaitUntil(() => game.Level == level, 5);
            reached.Add(Time.SinceSceneLoad - started);
            ClearField(app);
        }
        Assert.Equal(1f, reached[0], 1.5f / 60);
        // The field is cleared just after 1 s, yet level 2 comes at 3 s and not at 2 s, because
        // the search for an empty field begins only then. The next search, a second later, brings
        // level 3 at 4 s.
        Assert.Equal(3f, reached[1], 1.5f / 60);
        Assert.Equal(4f, reached[2], 1.5f / 60);
    }

    [Fact]
    public void The_first_fall_ends_the_game_and_after_it_an_empty_field_starts_nothing()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var heard = new List<AudioClip>();
        // Listening starts after the first level has begun, so a level-up sound heard from here on
        // would come from a new level.
        Audio.Played += heard.Add;
        var first = Bubbles(app).Single();
        var second = Bubble(app, game, 0.4f, new(3, 0));
        // Puts the bubble below the floor, as if it had broken through.
        first.Body.Position = new(0, -6);
        app.Step(2);
        Assert.True(game.IsGameOver);
        Assert.True(game.Results.IsOpen);
        // Read after the first fall has ended the game, to show that the second fall stores
        // nothing more.
        var best = Prefs.GetInt(PopSplitStageSelector.BestKey);
        second.Body.Position = new(3, -6);
        app.Step(2);
        Assert.Empty(Bubbles(app));
        // Long enough for at least two of the once-a-second searches, which would have filled the
        // empty field had they still been running.
        app.Wait(2.5f);
        Assert.Empty(Bubbles(app));
        Assert.DoesNotContain(PopSplitArt.LevelUp, heard);
        Assert.Equal(best, Prefs.GetInt(PopSplitStageSelector.BestKey));
    }

    [Fact]
    public void In_the_first_second_neither_a_shot_nor_the_pause_key_does_anything()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(PopSplit.StageScene);
        var game = app.Find<PopSplitGameController>();
        // Both inputs come within the start delay, and the same key pauses once the level is 1, so
        // it is the delay that blocks them.
        app.Tap(app.ToScreen(new Vector2(0, 0))).Tap(Key.Escape);
        Assert.Empty(app.FindAll<PopSplitShot>());
        Assert.False(game.IsPaused);
        app.WaitUntil(() => game.Level == 1, 2).Tap(Key.Escape);
        Assert.True(game.IsPaused);
        Assert.Equal(0, Time.Scale);
        app.Tap(Key.Escape);
        Assert.Equal((false, 1f), (game.IsPaused, Time.Scale));
    }

    [Fact]
    public void The_start_menu_opens_the_stage_selector_a_second_after_the_press()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(PopSplit.StartMenuScene).Step(2);
        app.Tap("开始游戏").Wait(0.9f);
        Assert.Equal(PopSplit.StartMenuScene, app.Scene);
        // With the 0.9 s already waited, the change has to come between 0.9 s and 1.2 s after the
        // press.
        app.WaitForScene(PopSplit.StageSelectorScene, 0.3f);
    }

    [Theory]
    [InlineData("重玩", PopSplit.StageScene)]
    [InlineData("菜单", PopSplit.StartMenuScene)]
    public void Leaving_from_the_pause_lets_time_run_again(string button, string scene)
    {
        using var app = new TestApp();
        var game = Playing(app);
        app.Tap("Pause");
        Assert.Equal(0, Time.Scale);
        // A replay loads a scene of the same name, so the name cannot show that the change has
        // happened. A different controller does, and so does none at all, as in the menu.
        app.Tap(button).WaitUntil(() => app.FindAll<PopSplitGameController>().FirstOrDefault() != game, 2);
        Assert.Equal((scene, 1f), (app.Scene, Time.Scale));
    }

    [Fact]
    public void Without_a_chosen_stage_play_pulls_down_at_7()
    {
        using var app = new TestApp();
        Playing(app);
        Assert.Equal(-7, Physics2D.Gravity.Y);
    }

    [Fact]
    public void The_stage_gravity_holds_in_play_and_the_usual_one_returns_after()
    {
        using var app = new TestApp();
        // The field is static and set before the scene opens, the way a choice made in another
        // scene reaches play.
        PopSplitGameController.Gravity = -4;
        Playing(app);
        Assert.Equal(-4, Physics2D.Gravity.Y);
        Assert.Equal(PopSplit.StageScene, PopSplitGameController.SceneName);
        GameScenes.Load(PopSplit.StartMenuScene);
        // The further frame lets the play scene finish leaving before the gravity is read.
        app.WaitForScene(PopSplit.StartMenuScene).Step();
        Assert.Equal(-9.8f, Physics2D.Gravity.Y, 3);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(1000, 3)]
    public void A_best_earns_a_star_for_every_100_points_and_three_at_most(float best, int stars)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(PopSplit.StageSelectorScene).Step(2);
        var selector = app.Find<PopSplitStageSelector>();
        // Full hundreds count: 299 gives 2. A best of 1000 would give 10 and is held at 3.
        Assert.Equal(stars, selector.StarsOf(new() { HighScore = best }));
    }

    [Fact]
    public void All_stages_share_one_best_and_a_stage_opens_with_enough_stars_in_all()
    {
        using var app = new TestApp();
        app.Arrive();
        // Stored before the selector opens, which takes both the best and the shown stage from the
        // preferences. A best of 250 is worth two stars on every stage.
        Prefs.SetInt(PopSplitStageSelector.BestKey, 250);
        Prefs.SetInt(PopSplitStageSelector.StageKey, PopSplitStages.All.Count - 1);
        app.OpenDirectly(PopSplit.StageSelectorScene).Step(2);
        var selector = app.Find<PopSplitStageSelector>();
        Assert.All(selector.Stages, stage => Assert.Equal(2, selector.StarsOf(stage)));
        Assert.Equal(2 * PopSplitStages.All.Count, selector.TotalStars);
        var last = selector.Shown;
        // Makes sure the last stage really is locked, on which the text and the disabled button
        // below depend.
        Assert.True(last.StarsToUnlock > selector.TotalStars);
        Assert.True(app.Shows($"还需要 {last.StarsToUnlock - selector.TotalStars} 个星解锁"));
        var start = Scenes.Find("Start")!.Get<PushButton>()!;
        Assert.False(start.Interactable);
        // Next on the last stage goes round to the first, and Previous on the first goes back to
        // the last and stores it.
        app.Tap("Next");
        Assert.Equal(0, selector.CurrentStage);
        Assert.True(app.Shows(PopSplitStages.All[0].Stage.StageName));
        Assert.True(start.Interactable);
        app.Tap("Previous");
        Assert.Equal(PopSplitStages.All.Count - 1, Prefs.GetInt(PopSplitStageSelector.StageKey));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(-1, -1)]
    public void A_stored_stage_out_of_range_wraps_at_the_first_refresh(int stored, int shown)
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(PopSplitStageSelector.StageKey, stored);
        app.OpenDirectly(PopSplit.StageSelectorScene).Step(2);
        // A shown value of -1 stands for the last stage, whose number depends on how many stages
        // there are.
        var expected = shown < 0 ? PopSplitStages.All.Count - 1 : shown;
        Assert.Equal(expected, app.Find<PopSplitStageSelector>().CurrentStage);
    }

    [Fact]
    public void The_stage_chosen_sets_the_gravity_of_play()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(PopSplitStageSelector.StageKey, 1);
        app.OpenDirectly(PopSplit.StageSelectorScene).Step(2).Tap("Start").WaitForScene(PopSplit.StageScene).Step();
        Assert.Equal(PopSplitStages.All[1].Stage.SceneGravity, Physics2D.Gravity.Y);
    }

    [Fact]
    public void The_sound_switch_starts_from_the_stored_state_and_stores_each_toggle()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetFloat(PopSplitToggleSound.SoundKey, 0);
        app.OpenDirectly(PopSplit.StartMenuScene).Step(2);
        var music = Scenes.Find(PopSplitToggleSound.SoundSourceName)!.Get<SoundSource>()!;
        // Off, the switch shows at half strength.
        var picture = Scenes.Find("Sound")!.AllInChildren<Image>().First();
        // The stored 0 has to reach both the music's volume and the picture before any press.
        Assert.Equal((0, 0.5f), (music.Volume, picture.Color.A));
        app.Tap("Sound");
        Assert.Equal((1f, 1f, 1f), (music.Volume, Prefs.GetFloat(PopSplitToggleSound.SoundKey), picture.Color.A));
        app.Tap("Sound");
        Assert.Equal((0f, 0f, 0.5f), (music.Volume, Prefs.GetFloat(PopSplitToggleSound.SoundKey), picture.Color.A));
    }

    [Fact]
    public void The_pause_intro_plays_to_its_end_while_time_stands_still()
    {
        using var app = new TestApp();
        var game = Playing(app);
        app.Tap("Pause");
        var intro = app.Find<RealTimeIntro>();
        Assert.True(intro.IsAnimating);
        // App time runs on while the game's time scale is 0, so an intro driven by scaled time
        // would still be at its beginning after this second.
        app.Wait(1);
        Assert.Equal((false, 0f), (intro.IsAnimating, Time.Scale));
        // Tells an intro that ran its full length from one that was merely cut off.
        Assert.True(intro.AnimationTime >= intro.Clip.Seconds);
        Assert.True(game.IsPaused);
    }
}
