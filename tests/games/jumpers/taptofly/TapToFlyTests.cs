/*
 * Checks the tap-to-fly games on two levels. The tests of the obstacle table and of the key names
 * call static code and need no app; the others open a scene in a TestApp, step it and read
 * FlightGame and FlyerControl. Game opens a scene past its menu, Fly keeps the flyer up by asking
 * FlightPilot when to tap, and Groups lists the obstacles now in the scene. Time passes only as
 * the app is stepped, so the waits are chosen to fall just before or just after the moment under
 * test.
 */
namespace Lumora.Games.Jumpers.TapToFly;

public sealed class TapToFlyTests
{
    [Fact]
    public void Every_group_can_be_flown_through_after_every_other()
    {
        // The pairs below index All by this count: too small a count would leave groups untried,
        // too large a one would run past the end of the table.
        var count = FlightGame.GroupCount;
        Assert.Equal(count, ObstacleGroups.All.Count);
        // Order matters and a group may follow itself, so n groups give n × n searches. The query
        // runs only inside Assert.Empty, which then lists the failing pairs, numbered from 1.
        var blocked =
            from first in Enumerable.Range(0, count)
            from second in Enumerable.Range(0, count)
            where !FlightSearch.CanPass(ObstacleGroups.All[first], ObstacleGroups.All[second])
            select $"{first + 1} then {second + 1}";
        Assert.Empty(blocked);
    }

    [Fact]
    public void The_search_finds_a_wall_impassable()
    {
        // One block from the ground to the sky leaves no gap. Without this case a search that
        // answered yes to everything would pass the test above.
        var wall = new ObstacleGroups.Group(
            [new(0, ObstacleGroups.GroundTop, 1, ObstacleGroups.SkyBottom - ObstacleGroups.GroundTop)],
            []
        );
        Assert.False(FlightSearch.CanPass(ObstacleGroups.All[0], wall));
    }

    [Fact]
    public void Every_gap_holds_a_star_and_the_groups_fit_between_two_spawns()
    {
        foreach (var group in ObstacleGroups.All)
        {
            Assert.NotEmpty(group.Stars);
            // A group spawns every 1.5 seconds and moves on by GroupSpeed × 1.5 meanwhile; 1.5
            // units of that stay free. At a speed of 4, for example, a group would have to be
            // narrower than 4.5.
            Assert.True(group.Width < TapToFlyScene.GroupSpeed * 1.5f - 1.5f, "too little room to the next group");
            // A star whose centre lies on the edge of a block counts as inside it.
            Assert.DoesNotContain(
                group.Stars,
                star =>
                    group.Blocks.Any(block =>
                        star.X >= block.X
                        && star.X <= block.X + block.Width
                        && star.Y >= block.Y
                        && star.Y <= block.Y + block.Height
                    )
            );
        }
    }

    /// <summary>
    /// The last two rows are the irregular ones: two VR scenes share one best score key, the music
    /// key drops the VR, and RerudaVezevGameVR goes back to a menu with another prefix. The second
    /// row shows that a menu scene resolves its keys too.
    /// </summary>
    [Theory]
    [InlineData("RerudaVezevGame", "RerudaVezevBestScore", "RerudaVezevMusic", "RerudaVezevMenu")]
    [InlineData("VudorOvuvedMenu", "VudorOvuvedBestScore", "VudorOvuvedMusic", "VudorOvuvedMenu")]
    [InlineData(
        "RuzoriridOviduzorGame",
        "RuzoriridOviduzorBestScore",
        "RuzoriridOviduzorMusic",
        "RuzoriridOviduzorMenu"
    )]
    [InlineData("RerudaVezevGameVR", "RerudaVezevBestScoreVR", "RerudaVezevMusic", "RuzoriridOviduzorMenu")]
    [InlineData("VudorOvuvedGameVR", "RerudaVezevBestScoreVR", "VudorOvuvedMusic", "VudorOvuvedMenu")]
    public void Keys_and_the_menu_follow_the_scene_name(string scene, string best, string music, string menu)
    {
        Assert.Equal(best, FlyerControl.BestKeyFor(scene));
        Assert.Equal(music, FlightGame.MusicKeyFor(scene));
        Assert.Equal(menu, FlightGame.MenuSceneFor(scene));
    }

    [Theory]
    [InlineData("RerudaVezevMenu", "RerudaVezevGame")]
    [InlineData("VudorOvuvedMenu", "VudorOvuvedGame")]
    [InlineData("RuzoriridOviduzorMenu", "RuzoriridOviduzorGame")]
    public void A_menu_scene_plays_its_own_game(string menu, string game)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(menu).Tap("开始游戏").WaitForScene(game);
    }

    [Fact]
    public void A_tap_sends_the_flyer_up_at_seven_whatever_its_fall()
    {
        using var app = Game(TapToFly.CarpetGame);
        var flyer = app.Find<FlyerControl>();
        // Lets gravity build up a fall first. A tap that added 7 to a fall of 3 would give 4,
        // outside the range below, so only a tap that replaces the speed passes.
        app.Wait(0.4f);
        Assert.True(flyer.Body.Velocity.Y < 0);
        app.Press(app.ToScreen(new Vector2(2, -1)));
        // Less at most a frame of gravity.
        Assert.InRange(flyer.Body.Velocity.Y, 6.3f, 7.001f);
        app.Release();
    }

    [Fact]
    public void A_pause_holds_the_flyer_and_restarts_the_spawn_clock()
    {
        using var app = Game(TapToFly.CarpetGame);
        var manager = app.Find<FlightGame>();
        var flyer = app.Find<FlyerControl>();
        app.Wait(0.3f);
        app.Tap("Pause").Step();
        var height = flyer.Body.Position.Y;
        // More than three spawn periods, so a clock that ran on through the pause would have laid
        // groups.
        app.Wait(5);
        Assert.Equal(height, flyer.Body.Position.Y, 3);
        Assert.Empty(Groups());
        app.Tap("继续");
        // The 0.3 seconds flown before the pause must not count: if they did, the first group
        // would come 1.2 seconds after resuming, within these 1.4.
        Fly(app, 1.5f - 0.1f);
        Assert.Empty(Groups());
        // Now 1.6 seconds since resuming, past the first spawn at 1.5 and well before the second
        // at 3.
        Fly(app, 0.2f);
        Assert.Single(Groups());
    }

    [Fact]
    public void After_a_crash_nothing_counts_and_resume_does_not_play_on()
    {
        using var app = Game(TapToFly.BirdGame);
        var manager = app.Find<FlightGame>();
        var flyer = app.Find<FlyerControl>();
        // Higher than the two stars this run catches, so the best score must be shown and kept as
        // it is.
        Prefs.SetInt("VudorOvuvedBestScore", 5);
        // Keep in the air until the first star, then fall.
        while (flyer.StarsCaught == 0)
        {
            if (FlightPilot.WantsTap(app))
                app.Tap(app.ToScreen(new Vector2(2, -1)));
            else
                app.Step();
        }
        // Anything named "Star" is a star.
        new Node("Star")
            .At(flyer.Body.Position)
            .Add(new CircleCollider2D(1) { IsTrigger = true });
        app.Step(2);
        Assert.Equal(2, flyer.StarsCaught);
        // Nothing taps any more, so the flyer falls until it crashes.
        app.WaitUntil(() => manager.IsOver, 10);
        app.Wait(1.5f + 0.1f);
        Assert.Equal(manager.SpritePlayer3, manager.Player.Sprite);
        app.WaitForText(FlightGame.GameOverTitle).WaitForText("历史最佳：5");
        Assert.Equal("2", manager.CurrentScore.Text);
        // A star that the falling flyer would pass, and the resume of a pause, change nothing.
        var star = new Node("Star").At(flyer.Body.Position - new Vector2(0, 0.5f));
        star.Add(new CircleCollider2D(1) { IsTrigger = true });
        app.Wait(0.5f);
        manager.Resume();
        app.Wait(0.5f);
        Assert.True(manager.IsPaused && manager.IsOver);
        Assert.Equal(2, flyer.StarsCaught);
        Assert.Equal(5, Prefs.GetInt("VudorOvuvedBestScore"));
        // Without a headset or gamepad nothing restarts by itself.
        app.Wait(4);
        // A restart would replace the scene and its manager, so a living manager means there was
        // none.
        Assert.True(manager.IsAlive);
    }

    [Fact]
    public void The_flap_pictures_stop_at_a_pause_and_start_again_from_the_second()
    {
        using var app = Game(TapToFly.CarpetGame);
        var manager = app.Find<FlightGame>();
        app.Step();
        Assert.Equal(manager.SpritePlayer2, manager.Player.Sprite);
        app.Wait(FlightGame.FlapSeconds + 0.05f);
        Assert.Equal(manager.SpritePlayer1, manager.Player.Sprite);
        app.Tap("Pause").Wait(2);
        Assert.Equal(manager.SpritePlayer1, manager.Player.Sprite);
        app.Tap("继续").Step();
        // The second picture is back after a single step, without waiting out the rest of the
        // flap, so the sequence began anew.
        Assert.Equal(manager.SpritePlayer2, manager.Player.Sprite);
    }

    [Fact]
    public void The_sound_switch_is_on_at_first_and_remembered_per_look()
    {
        using var app = Game(TapToFly.BeeGame);
        var manager = app.Find<FlightGame>();
        Assert.True(manager.ToggleMusic.IsOn);
        Assert.Equal(1, Audio.Volume);
        manager.ToggleMusic.IsOn = false;
        Assert.Equal(0, Audio.Volume);
        // The default of 1 would show through if nothing had been stored, so a 0 proves the write.
        Assert.Equal(0, Prefs.GetInt("RuzoriridOviduzorMusic", 1));
        app.OpenDirectly(TapToFly.BeeGame);
        Assert.False(app.Find<FlightGame>().ToggleMusic.IsOn);
        Assert.Equal(0, Audio.Volume);
    }

    [Fact]
    public void The_red_green_flyer_is_pure_red_or_pure_green()
    {
        using var app = Game(TapToFly.BeeGame);
        var game = app.Find<FlightGame>();
        var colour = game.Player.Color;
        Assert.Contains(colour.ToHex(), (string[])["#FF0000", "#00FF00"]);
        HashSet<Color> drawn = [colour];
        // With two equally likely colours, 41 draws would miss one of them about once in 2^40
        // runs.
        for (var draw = 0; draw < 40; draw++)
        {
            game.RandomColor();
            drawn.Add(game.Player.Color);
        }
        // Compares raw components, because green is held as 191 yet reads FF in the hex above. A
        // set has no order, so sorting by red puts red first.
        Assert.Equal([new(255, 0, 0, 1), new(0, 191, 0, 1)], drawn.OrderByDescending(drawn => drawn.R));
    }

    [Fact]
    public void A_headset_scene_restarts_by_itself_two_seconds_after_the_crash()
    {
        using var app = Game(TapToFly.BirdVr);
        var manager = app.Find<FlightGame>();
        app.WaitUntil(() => manager.IsOver, 10);
        // The restart is due 3 seconds after the game is over: at 2.8 the old manager must still
        // live, and within the next second it must be gone.
        app.Wait(1 + 2 - 0.2f);
        Assert.True(manager.IsAlive);
        app.WaitUntil(() => !manager.IsAlive, 1).Step(2);
        Assert.False(app.Find<FlightGame>().IsOver);
    }

    /// <summary>
    /// The caller owns the app and must dispose it.
    /// </summary>
    private static TestApp Game(string scene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        return app;
    }

    /// <summary>Keeps the flyer in the air for a while.</summary>
    private static void Fly(TestApp app, float seconds)
    {
        // Counts 60 turns to the second, so 0.2 seconds makes about 12.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (FlightPilot.WantsTap(app))
                app.Tap(app.ToScreen(new Vector2(2, -1)));
            else
                app.Step();
        }
    }

    /// <summary>
    /// The tag keeps out scrollers that are not obstacles.
    /// </summary>
    private static List<Scroller> Groups() =>
        [.. Scenes.FindAll<Scroller>().Where(mover => mover.Node.Tag == Scroller.DeadlyTag)];
}
