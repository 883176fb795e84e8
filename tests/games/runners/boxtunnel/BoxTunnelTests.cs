/*
 * Checks the tunnel game's rules: easing, stored flags, the event bus, points and levels, the free
 * mode, the spawner, its layouts and the pick-ups. Tests of the running game store their settings
 * in Prefs before opening the scene, then find the live managers and drive them by calls or events
 * instead of by play. Random choices are covered by repeated draws or by looking at the whole
 * pool. Durations are checked either by counting frames or by two waits, one ending just before
 * the expected moment and one just after.
 */
namespace Lumora.Games.Runners.BoxTunnel;

public sealed class BoxTunnelTests
{
    /// <summary>
    /// The rows cover the middle, both ends and values outside them. Half gives 0.125, and less
    /// still with the extreme form; 12 comes back unchanged instead of being held at 1, while -1 is
    /// raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.125f, 0.0390625f)]
    [InlineData(1, 1, 1)]
    [InlineData(12, 12, 12)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void The_easing_rates_follow_the_smooth_step(float value, float ease, float extreme)
    {
        Assert.Equal(ease, BoxTunnelUtils.EaseLerp(value), 5);
        Assert.Equal(extreme, BoxTunnelUtils.EaseLerpExtreme(value), 5);
    }

    [Fact]
    public void A_stored_2_reads_as_false_whatever_the_default()
    {
        using var app = new TestApp();
        Prefs.SetInt("Flag", 2);
        // The default of true is used only for a key that is absent. Flag exists, so its 2 is
        // read, and it does not count as true.
        Assert.False(BoxTunnelUtils.GetBool("Flag", true));
        Assert.True(BoxTunnelUtils.GetBool("Missing", true));
    }

    [Fact]
    public void A_callback_is_subscribed_once_and_two_objects_each_hear_the_message()
    {
        using var app = new TestApp();
        // A bus of its own keeps the listeners of the global one out of the counts.
        var bus = new BoxTunnelBoxEvent();
        var (first, second) = (new Listener(), new Listener());
        bus.AddListener<string>(first.Hear);
        // This makes a new delegate, but one equal to the first because target and method match,
        // so the bus must compare by equality to drop it. The second listener shares the method
        // and differs in target, so it still counts as another subscriber.
        bus.AddListener<string>(first.Hear);
        bus.AddListener<string>(second.Hear);
        bus.DispatchEvent("go");
        Assert.Equal((1, 1), (first.Heard, second.Heard));
        bus.RemoveListener<string>(first.Hear);
        bus.DispatchEvent("go");
        // Messages are delivered by type: an int reaches no listener for strings, so the second
        // count stays at 2.
        bus.DispatchEvent(3);
        Assert.Equal((1, 2), (first.Heard, second.Heard));
    }

    private sealed class Listener
    {
        public int Heard { get; private set; }

        public void Hear(string message) => Heard++;
    }

    [Fact]
    public void Points_move_the_fill_and_past_the_threshold_the_level_with_its_slow_motion()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.1f);
        var game = app.Find<BoxTunnelGameManager>();
        var needed = BoxTunnelGameScene.Levels[0].PointsNeeded;
        game.Point = 1;
        // One point fills a quarter of the bar, so the first level needs 4 points.
        Assert.Equal(0.25f, game.FillAmount, 3);
        for (var point = 2; point <= needed; point++)
            game.Point = point;
        // Reaching the needed points is not enough: the level changes only with the point after,
        // the fifth.
        Assert.Equal(0, game.LastLevel);
        Assert.Equal(BoxTunnelGameScene.Levels[0].Speed, game.ScrollSpeed);
        game.Point = needed + 1;
        Assert.Equal(1, game.LastLevel);
        Assert.Equal(0.1f, Time.Scale, 3);
        // The level has already moved on, yet right after the change the tunnel still scrolls at
        // the first level's speed.
        Assert.Equal(BoxTunnelGameScene.Levels[0].Speed, game.ScrollSpeed);
        // The wait runs in real time, so at 1.9 s the slow motion of 2 s still holds, and at 2.1 s
        // it is over.
        app.Wait(1.9f);
        Assert.Equal(0.1f, Time.Scale, 3);
        app.Wait(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void In_the_free_mode_at_60_frames_a_run_gains_3_to_6_from_its_first_second_on_every_quarter_second()
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)BoxTunnelGameMode.Free);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame");
        var game = app.Find<BoxTunnelGameManager>();
        Assert.Equal(60, Time.FrameRate);
        // The lower end can be drawn but the upper cannot, which is why the gains below lie
        // between 3 and 6 and not 7.
        Assert.Equal(new Vector2(3, 7), game.PerSecondPoints);
        var (gains, seconds, last) = (new List<(float At, int Points)>(), 0f, game.ProgressiveScoreValue);
        while (seconds < 2.1f)
        {
            app.Step();
            seconds += Time.DeltaTime;
            // A change of the score between two frames marks one gain; its size is the difference
            // and its time is the end of the frame.
            if (game.ProgressiveScoreValue != last)
                gains.Add((seconds, game.ProgressiveScoreValue - last));
            last = game.ProgressiveScoreValue;
        }
        Assert.InRange(gains[0].At, 0.95f, 1.05f);
        // Gains at about 1, 1.25, 1.5, 1.75 and 2 s fit into the 2.1 s watched; a sixth would come
        // at 2.25.
        Assert.Equal(5, gains.Count);
        Assert.All(gains, gain => Assert.InRange(gain.Points, 3, 6));
        for (var next = 1; next < gains.Count; next++)
            Assert.Equal(0.25f, gains[next].At - gains[next - 1].At, 0.02f);
    }

    [Fact]
    public void A_slow_motion_that_ends_during_a_pause_leaves_the_game_paused()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.1f);
        var game = app.Find<BoxTunnelGameManager>();
        app.Find<BoxTunnelSlowMotion>().DoSlow(0.5f, 0.1f, false);
        game.Pause();
        Assert.Equal(0, Time.Scale);
        // A full second outlasts the half second of slow motion, so its end falls within the pause
        // and must not set the time scale going again.
        app.Wait(1);
        Assert.Equal(0, Time.Scale);
        // A second call to Pause resumes the game. The scale must then be 1, not the 0.1 that was
        // in force when the pause began.
        game.Pause();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Quitting_loads_the_menu_scene()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        app.Find<BoxTunnelGameManager>().Quit();
        app.WaitForScene("BoxTunnelMenu");
    }

    [Fact]
    public void Every_finished_game_is_kept_as_the_last_score_the_first_included()
    {
        using var app = new TestApp();
        // The stored 9 is higher than the score to come, so the check shows that the last score is
        // replaced even by a lower one.
        Prefs.SetInt(BoxTunnelKeys.LastScore, 9);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.1f);
        var game = app.Find<BoxTunnelGameManager>();
        game.Point = 3;
        game.GameOver();
        // The points are back at 0 by now, so a repeated call that counted would store 0 over the
        // 3. Only the first call may save.
        game.GameOver();
        Assert.Equal(3, Prefs.GetInt(BoxTunnelKeys.LastScore));
        Assert.Equal(3, Prefs.GetInt(BoxTunnelKeys.BestScore));
        Assert.Equal(3, game.CacheScore);
        Assert.Equal(0, game.Point);
    }

    [Fact]
    public void With_no_quality_stored_both_readers_agree_on_high_and_leaving_restores_the_app()
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.Sound, 0);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        // In both readers false goes with high quality, matching what the display is set to.
        Assert.False(app.Find<BoxTunnelGameManager>().LowSettings);
        Assert.False(app.Find<BoxTunnelUIManager>().Quality);
        Assert.Equal(Quality.High, Display.Quality);
        Assert.True(Audio.Paused);
        // The game is left while it is paused and muted, so neither the time scale of 0 nor the
        // paused audio may reach the menu.
        app.Tap("StartGame").Wait(0.3f).Tap("Pause").Wait(0.2f).TapTo("QuitPause", BoxTunnel.MenuScene);
        Assert.False(Audio.Paused);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_sequence_shows_its_entries_but_the_last_and_then_the_layout_with_ID_0()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame");
        var manager = app.Find<BoxTunnelObstaclesManager>();
        var root = manager.Pool[0].Get<BoxTunnelObstacleRoot>()!;
        for (var point = 1; point <= 5; point++)
            _ = new BoxTunnelGlobalEvents.OnPoint(point);
        // The sequence can only be drawn after layout 3, so that layout is named as the last one
        // shown. Five points have been sent first because a sequence needs at least four.
        manager.LastObstacle = root.AllObstacles.Single(layout => layout.ID == 3);
        var shown = new List<int>();
        for (var draw = 0; draw < 40 && shown.Count < 4; draw++)
        {
            var id = manager.SelectNext(root);
            // Recording starts with the first draw inside a sequence. The second half of the
            // condition keeps it going when the flag drops, which would otherwise lose the closing
            // layout.
            if (manager.IsInSequence || shown.Count > 0)
                shown.Add(id);
            else
                manager.LastObstacle = root.AllObstacles.Single(layout => layout.ID == 3);
        }
        // The sequence shows 1, 2 and 1; in place of its last entry comes layout 0.
        Assert.Equal([1, 2, 1, 0], shown);
    }

    [Fact]
    public void Rejected_layouts_and_the_one_just_shown_never_follow()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var manager = app.Find<BoxTunnelObstaclesManager>();
        var root = manager.Pool[0].Get<BoxTunnelObstacleRoot>()!;
        var hard = root.AllObstacles.Single(layout => layout.ID == 4);
        for (var draw = 0; draw < 200; draw++)
        {
            // Set again before each draw, because a selection may change it. The 200 draws make it
            // very unlikely that a forbidden layout is missed by chance.
            manager.LastObstacle = hard;
            // Layout 4 is the one just shown, and 6 and 7 are those it rejects.
            Assert.DoesNotContain(manager.SelectNext(root), new[] { 4, 6, 7 });
        }
    }

    [Fact]
    public void Every_layout_leaves_a_cell_free_on_at_least_two_walls()
    {
        // Layout 0 has to exist, since it is what follows a sequence.
        Assert.Contains(BoxTunnelLayouts.All, layout => layout.ID == 0);
        // Each layout has four walls of three cells. A wall counts once it has any free cell, so a
        // layout with free cells on just two walls passes, and one with all its free cells on a
        // single wall fails.
        Assert.All(
            BoxTunnelLayouts.All,
            layout =>
                Assert.True(
                    Enumerable.Range(0, 4).Count(wall => Enumerable.Range(0, 3).Any(cell => layout.IsFree(wall, cell)))
                        >= 2,
                    $"Layout {layout.ID}"
                )
        );
    }

    [Fact]
    public void Quick_points_show_a_combo_from_the_third_and_slow_ones_none()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.6f);
        var streak = app.Find<BoxTunnelStreakManager>();
        var shown = new List<(int, bool)>();
        for (var point = 1; point <= 4; point++)
        {
            // Making the event is enough to send it; the object itself is not needed afterwards.
            _ = new BoxTunnelGlobalEvents.OnPoint(point);
            shown.Add((streak.Combo, streak.IsShown));
            app.Wait(0.1f);
        }
        // The first point only starts the count, so the combo is one less than the points, and the
        // label appears when it reaches 2.
        Assert.Equal([(0, false), (1, false), (2, true), (3, true)], shown);
        Assert.Contains("COMBO x3", app.Texts());
        // The label goes half a second after the last quick point.
        app.Wait(0.35f);
        // The loop's last wait adds 0.1 s, so this is 0.45 s after the last point and the next
        // check is at 0.55.
        Assert.True(streak.IsShown);
        app.Wait(0.1f);
        Assert.False(streak.IsShown);
        app.Wait(0.7f);
        // About 1.25 s have gone by since the last quick point, so this one starts a new count at
        // 0.
        _ = new BoxTunnelGlobalEvents.OnPoint(5);
        Assert.Equal((0, false), (streak.Combo, streak.IsShown));
    }

    [Theory]
    [InlineData(BoxTunnelGameMode.PickUp)]
    [InlineData(BoxTunnelGameMode.Free)]
    public void The_spawner_pools_ten_segments_and_sends_the_first_1_5_s_after_play_and_the_next_2_s_plus_its_extra_later(
        BoxTunnelGameMode mode
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)mode);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var manager = app.Find<BoxTunnelObstaclesManager>();
        Assert.Equal(10, manager.Pool.Count);
        // One more item is asked for than the pool holds: the first ten are all different, and the
        // eleventh is the first again, so the pool goes round instead of growing.
        var items = Enumerable.Range(0, 11).Select(_ => manager.GetItem()).ToList();
        Assert.Equal(10, items.Take(10).Distinct().Count());
        Assert.Same(items[0], items[10]);
        BoxTunnelBoxEvent.Global.DispatchEvent(new BoxTunnelGlobalEvents.OnStartPlay());
        // Counts game time frame by frame until the condition holds, and fails after 5 s instead
        // of looping for ever.
        float Until(Func<bool> sent)
        {
            var seconds = 0f;
            for (; !sent(); seconds += Time.DeltaTime)
            {
                Assert.True(seconds < 5, "a segment to be sent");
                app.Step();
            }
            return seconds;
        }
        Assert.InRange(Until(() => manager.Pool.Any(segment => segment.Active)), 1.48f, 1.53f);
        // The layout just sent decides the gap to the next segment, so it is read before the
        // second one goes. Its extra counts in tenths of a second: an extra of 5 would make the
        // gap 2.5 s.
        var extra = manager.LastObstacle!.ExtraSpaceTime;
        Assert.InRange(
            Until(() => manager.Pool.Count(segment => segment.Active) == 2),
            1.98f + extra / 10,
            2.03f + extra / 10
        );
    }

    [Fact]
    public void A_segment_runs_at_ten_times_the_scroll_speed_passes_the_box_at_10_and_goes_at_1_from_the_camera()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var (manager, game) = (app.Find<BoxTunnelObstaclesManager>(), app.Find<BoxTunnelGameManager>());
        BoxTunnelBoxEvent.Global.DispatchEvent(new BoxTunnelGlobalEvents.OnStartPlay());
        app.WaitUntil(() => manager.Pool.Any(segment => segment.Active), 3);
        var segment = manager.Pool.First(segment => segment.Active);
        var root = segment.Get<BoxTunnelObstacleRoot>()!;
        float Distance() => segment.Position.Z - Camera.Main.Node.Position.Z;
        var (passedAt, lastAt) = (float.NaN, float.NaN);
        for (var frame = 0; segment.Active && frame < 2000; frame++)
        {
            // The position and the flag are taken before the step, so that the frame's movement
            // and the moment of passing can be told from the values after it.
            var (z, passed) = (segment.Position.Z, root.PassPlayer);
            lastAt = Distance();
            app.Step();
            if (!segment.Active)
                break;
            // Twice the speed times five is the ten of the name. A segment that has just gone
            // inactive has left the loop above, so its position is not compared.
            Assert.Equal(2 * game.ScrollSpeed * Time.DeltaTime * 5, z - segment.Position.Z, 3);
            if (!passed && root.PassPlayer)
                passedAt = Distance();
        }
        Assert.False(segment.Active);
        var step = 2 * game.ScrollSpeed * Time.DeltaTime * 5;
        // The crossing is seen at the end of a frame, so the distance may fall short of 10 by up
        // to one step.
        Assert.InRange(passedAt, 10 - step, 10);
        // The last distance was taken while the segment was still active; one more step gives the
        // place where it went, at or just below 1.
        Assert.InRange(lastAt - step, 1 - step, 1);
    }

    [Fact]
    public void In_the_free_mode_a_passed_segment_gives_5_and_a_blast_lasts_5_s()
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)BoxTunnelGameMode.Free);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame");
        var (manager, game) = (app.Find<BoxTunnelObstaclesManager>(), app.Find<BoxTunnelGameManager>());
        app.WaitUntil(() => manager.Pool.Any(segment => segment.Active), 3);
        // Clear of the quarter-second gains that the free mode adds with time.
        app.Step().Step().Step();
        var segment = manager.Pool.First(segment => segment.Active);
        // Half a unit from the camera is already within the distance of 1 at which a segment goes,
        // so the next step ends it and pays the 5.
        segment.Position = segment.Position with { Z = Camera.Main.Node.Position.Z + 0.5f };
        var before = game.ProgressiveScoreValue;
        app.Step();
        Assert.False(segment.Active);
        Assert.Equal(before + 5, game.ProgressiveScoreValue);

        segment.Get<BoxTunnelObstacleRoot>()!.DoExplosion(Vector3.Zero);
        app.Wait(4.9f);
        Assert.NotNull(Scenes.Find("Explosion"));
        app.Wait(0.2f);
        Assert.Null(Scenes.Find("Explosion"));
    }

    [Theory]
    [InlineData(BoxTunnelGameMode.PickUp, 3, false)]
    [InlineData(BoxTunnelGameMode.PickUp, 4, true)]
    [InlineData(BoxTunnelGameMode.Free, 3, false)]
    [InlineData(BoxTunnelGameMode.Free, 4, true)]
    public void A_sequence_may_start_once_four_points_have_come_since_the_spawner_was_made(
        BoxTunnelGameMode mode,
        int points,
        bool starts
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)mode);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var manager = app.Find<BoxTunnelObstaclesManager>();
        var root = manager.Pool[0].Get<BoxTunnelObstacleRoot>()!;
        for (var point = 1; point <= points; point++)
            _ = new BoxTunnelGlobalEvents.OnPoint(point);
        var layout = root.AllObstacles.Single(candidate => candidate.ID == 3);
        // Starting a sequence is left to chance, so with four points the loop stops at the first
        // success, while with three all 200 draws must fail.
        for (var draw = 0; draw < 200 && !manager.IsInSequence; draw++)
        {
            manager.LastObstacle = layout;
            manager.SelectNext(root);
        }
        Assert.Equal(starts, manager.IsInSequence);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    public void A_point_sounds_unless_the_sound_was_switched_off(int? stored, int sounds)
    {
        using var app = new TestApp();
        if (stored is { } sound)
            Prefs.SetInt(BoxTunnelKeys.Sound, sound);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.1f);
        var game = app.Find<BoxTunnelGameManager>();
        var heard = new List<AudioClip>();
        // Listening only around the one assignment keeps other sounds out, and the handler is
        // removed so that it does not stay on the shared event.
        Audio.Played += heard.Add;
        game.Point = 1;
        Audio.Played -= heard.Add;
        // The list may hold other clips that a point sets off, so only the point's own sound is
        // counted.
        Assert.Equal(sounds, heard.Count(clip => clip == game.PointSound));
    }

    [Theory]
    [InlineData(
        BoxTunnelGameMode.PickUp,
        "最佳分数\n<size=125><b>7</b></size>",
        "最差分数\n<size=125><b>0</b></size>",
        "分数\n<size=200><b>0</b></size>"
    )]
    [InlineData(
        BoxTunnelGameMode.Free,
        "最佳分数\n<size=100><b>7</b></size>",
        "最差分数\n<size=110><b>0</b></size>",
        "分数\n<size=150><b>0</b></size>"
    )]
    public void The_game_over_menu_shows_the_best_last_and_final_scores_in_each_mode_s_format(
        BoxTunnelGameMode mode,
        string best,
        string last,
        string final
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)mode);
        // Each mode keeps its best score under its own key, so the 7 must be stored where the
        // tested mode looks for it.
        Prefs.SetInt(mode == BoxTunnelGameMode.Free ? BoxTunnelKeys.BestScoreProgressive : BoxTunnelKeys.BestScore, 7);
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame").Wait(0.1f);
        // The game ends about 0.1 s after its start, before the free mode's first gain at 1 s, so
        // the last and the final score are 0 in both modes.
        app.Find<BoxTunnelGameManager>().GameOver();
        app.Wait(2);
        Assert.Contains(best, app.Texts());
        Assert.Contains(last, app.Texts());
        Assert.Contains(final, app.Texts());
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void A_pick_up_is_placed_only_where_a_box_two_each_way_around_it_is_clear(float gap, bool placed)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var segment = app.Find<BoxTunnelObstaclesManager>().Pool[^1];
        // Far down the tunnel the segment stands clear of the box and of the camera.
        segment.Position = segment.Position with { Z = 400 };
        // Only a wall across the tunnel, just in front of the layout's places or just beyond reach, is left to meet.
        foreach (var collider in segment.AllInChildren<Collider3D>())
            collider.Enabled = false;
        var wall = new Node("Wall").Under(segment);
        wall.LocalPosition = new(0, 0, gap);
        // The wall is 0.02 thick, so its near face is at 1.89 or 2.09: just inside the free box's
        // reach of 2, or just outside it.
        wall.Add(new BoxCollider3D(new Vector3(40, 40, 0.02f)));
        // The segment is switched on last, so the search for a place meets the wall and none of
        // the segment's own colliders.
        segment.Active = true;
        app.Step(2);
        var shown = segment.Get<BoxTunnelObstacleRoot>()!.ActiveObstacle!;
        // The layout must stand at the segment's own depth, or the gap would not be the distance
        // from its places to the wall.
        Assert.Equal(segment.Position.Z, shown.Node.Position.Z, 3);
        Assert.Equal(placed, shown.CacheObject is not null);
    }

    [Fact]
    public void A_pick_up_keeps_two_clear_of_the_tunnel_s_sides_and_still_finds_every_kind_of_place()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var places = new List<Vector3>();
        foreach (var segment in app.Find<BoxTunnelObstaclesManager>().Pool)
        {
            var root = segment.Get<BoxTunnelObstacleRoot>()!;
            // X is the lower and Y the upper end of each range, so the walls below are set from
            // the left, right and top ends.
            var (h, v) = (root.HorizontalLimit, root.VerticalLimit);
            foreach (var collider in segment.AllInChildren<Collider3D>())
                collider.Enabled = false;
            // Walls 2.1 beyond the places on the left, the right and the top: just out of reach of the free box.
            foreach (
                var (at, size) in new[]
                {
                    (new Vector3(h.X - 2.1f, 0, 0), new Vector3(0.02f, 40, 40)),
                    (new Vector3(h.Y + 2.1f, 0, 0), new Vector3(0.02f, 40, 40)),
                    (new Vector3(0, v.Y + 2.1f, 0), new Vector3(40, 0.02f, 40)),
                }
            )
            {
                var wall = new Node("Wall").Under(segment);
                wall.LocalPosition = at;
                wall.Add(new BoxCollider3D(size));
            }
            segment.Position = segment.Position with { Z = 400 };
            segment.Active = true;
            app.Step(2);
            var item = root.ActiveObstacle!.CacheObject;
            // With the walls just out of reach, each of the ten segments must find a place for its
            // pick-up.
            Assert.NotNull(item);
            places.Add(item.Position);
            segment.Active = false;
        }
        var limits = app.Find<BoxTunnelObstaclesManager>().Pool[0].Get<BoxTunnelObstacleRoot>()!;
        // The places are drawn at random, so it is enough that one of the ten lies at a side.
        // Taking the absolute value lets the left and the right count alike.
        Assert.Contains(places, at => MathF.Abs(MathF.Abs(at.X) - limits.HorizontalLimit.Y) < 0.01f);
        Assert.Contains(places, at => MathF.Abs(at.Y - limits.VerticalLimit.Y) < 0.01f);
    }
}
