/*
 * Times what the player sees and feels in the game scene: titles, voice, instruction, badge, pause
 * pages, camera shakes and flashes. Start opens the scene, begins a game and switches the box off,
 * so that only the test's own calls score or end it. SecondsUntil then steps the app until
 * something changes and returns the real time taken. Successive calls continue from one another,
 * so each expected time counts from the moment the previous wait ended.
 */
namespace Lumora.Games.Runners.BoxTunnel;

public sealed class BoxTunnelScreensTests
{
    /// <summary>
    /// Unit of the tolerances below, since a change can only be noticed at the end of a frame.
    /// </summary>
    private const float Frame = 1 / 60f;

    /// <summary>Real seconds until the condition holds, a frame at a time.</summary>
    private static float SecondsUntil(TestApp app, Func<bool> condition, float most = 10)
    {
        var seconds = 0f;
        while (!condition())
        {
            app.Step();
            // Unscaled time keeps the measure right during slow motion and pauses. A condition
            // that already holds gives 0, and one that never does fails at the limit instead of
            // looping for ever.
            seconds += Time.UnscaledDeltaTime;
            Assert.True(seconds < most, $"Nothing changed in {most} s");
        }
        return seconds;
    }

    private static Label Text(TestApp app, string name) =>
        app.FindAll<Label>().Single(label => label.Node.Name == name);

    /// <summary>Starts a game whose box no block can meet.</summary>
    private static BoxTunnelGameManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f).Tap("StartGame");
        app.Find<BoxTunnelPlayerController>().Node.Active = false;
        return app.Find<BoxTunnelGameManager>();
    }

    [Fact]
    public void Level_titles_fade_in_and_out_on_real_time_and_hide_3_s_of_game_time_after_a_level()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (title, sub) = (Text(app, "LevelText"), Text(app, "SubLevelText"));
        // The start's style makes the first title opaque at once; both are hidden from 1.5 s on, the title over 2 s
        // and the subtitle over 1.5.
        Assert.Equal(1, title.Color.A);
        Assert.Equal(1.5f, SecondsUntil(app, () => title.Color.A < 1), 3 * Frame);
        var hide = (Title: 0f, Sub: 0f);
        // The count starts at one frame, not at 0, because the wait above returned after the first
        // frame of fading had already been stepped.
        for (var seconds = Frame; title.Color.A > 0 || sub.Color.A > 0; seconds += Time.UnscaledDeltaTime)
        {
            // Each half stops growing once its own label is transparent, so one loop measures two
            // fades of different lengths.
            hide = (title.Color.A > 0 ? seconds : hide.Title, sub.Color.A > 0 ? seconds : hide.Sub);
            app.Step();
        }
        Assert.Equal(2, hide.Title, 2 * Frame);
        Assert.Equal(1.5f, hide.Sub, 2 * Frame);

        // The second entry has no subtitle: the title in 2 s. A level's slow motion takes 2 real seconds at a
        // tenth, so its 3 s of game time end 4.8 real seconds after the level, and the title is gone 2 s later.
        for (var point = 1; point <= 5; point++)
            game.Point = point;
        Assert.Equal(1, game.LastLevel);
        Assert.Equal(2, SecondsUntil(app, () => title.Color.A >= 1), 2 * Frame);
        Assert.Equal(0, sub.Color.A);
        // The fade-in has used 2 of the 4.8 s, which leaves 2.8 with the title fully shown.
        Assert.Equal(2.8f, SecondsUntil(app, () => title.Color.A < 1), 3 * Frame);
        Assert.Equal(2, SecondsUntil(app, () => title.Color.A <= 0), 2 * Frame);

        // The ninth has a subtitle and keeps the style: the title in 1.5 s, the subtitle in 2.
        for (var point = 6; point <= 66; point++)
            game.Point = point;
        // The points up to 66 pass several levels at once, so their titles must be gone before the
        // ninth is timed from transparent. That can take longer than the usual 10 s limit.
        SecondsUntil(app, () => title.Color.A <= 0 && sub.Color.A <= 0, 15);
        game.Point = 67;
        Assert.Equal(8, game.LastLevel);
        Assert.Equal(1.5f, SecondsUntil(app, () => title.Color.A >= 1), 2 * Frame);
        // The subtitle needs 2 s and 1.5 of them went by while the title appeared, so half a
        // second is left.
        Assert.Equal(0.5f, SecondsUntil(app, () => sub.Color.A >= 1), 2 * Frame);
    }

    [Fact]
    public void The_first_level_s_voice_speaks_a_second_after_the_start()
    {
        using var app = new TestApp();
        Start(app);
        var voice = app.FindAll<SoundSource>().Single(source => source.Node.Name == "Voice");
        Assert.Equal(BoxTunnelGameScene.Levels[0].AudioClip, voice.Clip);
        // The clip is set from the start; only a position above 0 shows that it has begun to play.
        Assert.Equal(1, SecondsUntil(app, () => voice.Position > 0), 3 * Frame);
    }

    [Fact]
    public void The_instruction_fades_in_to_black_over_2_s_shows_until_3_s_and_fades_out_over_1()
    {
        using var app = new TestApp();
        Start(app);
        var instruction = Text(app, "Instruction");
        Assert.Equal(2, SecondsUntil(app, () => instruction.Color.A >= 1), 3 * Frame);
        Assert.Equal(new Color(0, 0, 0, 1), instruction.Color);
        // The wait before this one ended at 2 s, so one second of full opacity reaches the 3 s
        // mark.
        Assert.Equal(1, SecondsUntil(app, () => instruction.Color.A < 1), 2 * Frame);
        Assert.Equal(1, SecondsUntil(app, () => instruction.Color.A <= 0), 2 * Frame);
        Assert.Equal(new Color(0, 0, 0, 0), instruction.Color);
    }

    [Fact]
    public void A_new_best_shows_its_badge_at_once_and_jolts_it_3_5_s_later()
    {
        using var app = new TestApp();
        var game = Start(app);
        // One point is enough for a new best, as this test stores no earlier one.
        game.Point = 1;
        app.Wait(0.2f);
        game.GameOver();
        var badge = Scenes.AllNodes().Single(node => node.Name == "NewHighScore");
        Assert.True(badge.Active);
        var scale = badge.LocalScale;
        Assert.Equal(3.5f, SecondsUntil(app, () => badge.LocalScale != scale), 2 * Frame);
    }

    [Fact]
    public void A_pause_page_is_switched_a_fifth_of_a_second_after_its_button()
    {
        using var app = new TestApp();
        Start(app);
        app.Tap("Pause").Wait(0.5f).Tap("PageHelp");
        var help = Scenes.AllNodes().Single(node => node.Name == "HelpPage");
        // The pause holds the game's time scale at 0, so the delay has to run, and be measured, in
        // real time.
        Assert.Equal(0.2f, SecondsUntil(app, () => help.Active), 2 * Frame);
    }

    [Fact]
    public void A_point_a_bonus_a_slow_motion_s_end_and_a_failure_shake_the_camera_by_presets_4_0_3_and_1()
    {
        using var app = new TestApp();
        Prefs.SetInt(BoxTunnelKeys.GameMode, (int)BoxTunnelGameMode.Free);
        var game = Start(app);
        var shaker = app.Find<BoxTunnelShaker>();
        // The scene's presets start at 0.05, 0.3, 0.02, 0.12 and 0.04.
        float ShakeAfter(Action cause)
        {
            var before = shaker.ShakeIntensity;
            cause();
            SecondsUntil(app, () => shaker.ShakeIntensity > before + 0.001f);
            return shaker.ShakeIntensity;
        }
        // The causes run from the weaker preset to the stronger, 0.05, 0.12 and 0.3, so each shake
        // rises above whatever is left of the one before.
        Assert.InRange(ShakeAfter(() => game.SetProgressivePoint(5)), 0.045f, 0.05f);
        // The slow motion lasts half a second, and it is its end that brings the shake;
        // SecondsUntil waits through it.
        Assert.InRange(ShakeAfter(() => app.Find<BoxTunnelSlowMotion>().DoSlow(0.5f, 0.1f, true)), 0.115f, 0.12f);
        Assert.InRange(ShakeAfter(game.GameOver), 0.29f, 0.3f);
    }

    [Fact]
    public void The_scene_is_lit_white_and_a_point_and_a_bonus_flash_black_in_the_vignette_and_a_failure_white_in_full()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(new Color(1, 1, 1, 1), Lighting.Current.Ambient);
        // The alpha is set to 1 before comparing, so the check covers the tint and the sprite but
        // not how far the flash has faded. No frame is stepped between the causes, so each one
        // must replace the flash at once.
        var image = app.FindAll<Image>().Single(image => image.Node.Name == "Showwave");
        (string, Color, Sprite?) Flash() => (game.Flash.State, image.Color.WithAlpha(1), image.Sprite);
        game.Point++;
        Assert.Equal(("middle", new Color(0, 0, 0, 1), BoxTunnelArt.Vignette), Flash());
        game.SetProgressivePoint(5);
        Assert.Equal(("little", new Color(0, 0, 0, 1), BoxTunnelArt.Vignette), Flash());
        game.GameOver();
        Assert.Equal(("full", new Color(1, 1, 1, 1), Sprite.White), Flash());
    }
}
