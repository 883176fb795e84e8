/*
 * Tries the parts that games share, each in a small scene of its own: menus and restarts, the
 * course difficulty, the level grid, skin loading and the look under glasses. Most tests build
 * panels in the scene callback, act through taps as a player would, and then compare counters or
 * lists filled by the callbacks. Scene changes and opening panels take time, so steps and waits
 * stand between an action and its check.
 */
namespace Lumora.Training;

public sealed class KitTests
{
    [Fact]
    public void A_restart_skips_the_menu_and_a_pause_does_not_outlast_its_scene()
    {
        var starts = 0;
        // The builder runs again for each load of the scene, while the counter outside it carries
        // on.
        using var app = SampleGame.Open(_ =>
        {
            var menu = GamePanels.Start(() => starts++);
            GameFlow.MenuOrStart(menu, () => starts++);
            GamePanels.Side([], GamePanels.PauseButton(GamePanels.Pause([GamePanels.SoundToggle("Sound")]).Open));
        });
        Assert.True(app.CanTap("开始游戏") && starts == 0);

        // The restarted scene must call the start action without a tap on the menu, which is why
        // starts is 1 below.
        GameFlow.Restart();
        app.Step(2).Tap("Pause").Tap("声音");
        Assert.Equal((1, 0f, 0f), (starts, Time.Scale, Audio.Volume));
        app.Tap("继续");
        Assert.Equal(1, Time.Scale);

        // Raised by hand so that the 0 after the reload can only come from the sound choice being
        // applied again. The time scale must return to 1 though the pause was never continued, and
        // starts stays 1 because the menu waits.
        Audio.Volume = 1;
        app.Tap("Pause").Tap("菜单").Step(2);
        Assert.Equal((1, 1f, 0f), (starts, Time.Scale, Audio.Volume));
        Assert.True(app.CanTap("开始游戏"));
    }

    [Fact]
    public void A_menu_with_many_rows_still_fits_the_window()
    {
        Dialog menu = null!;
        using var app = SampleGame.Open(_ =>
            menu = GamePanels.Start(() => { }, "甲乙丙丁戊己".Select(name => GamePanels.Choice($"{name}", ["一"]).Row))
        );
        app.Wait(0.3f);
        // The lower bound makes sure that the six rows really fill the height, without which the
        // upper bound would prove little.
        Assert.InRange(menu.Panel.ScreenBox.Height, 1000, 1080);
    }

    [Fact]
    public void A_course_difficulty_of_three_or_more_lets_the_player_choose()
    {
        using var app = new Runtime();
        // Select is lazy: each difficulty is set just before AsksDifficulty is read, while the
        // assertion walks the sequence.
        var asks = new[] { 0, 1, 2, 3, 4 }.Select(difficulty =>
        {
            TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
            return GameFlow.AsksDifficulty;
        });
        Assert.Equal([false, false, false, true, true], asks);
    }

    [Fact]
    public void A_vr_game_starts_without_its_menu()
    {
        var started = false;
        using var app = SampleGame.Open(
            _ => GameFlow.MenuOrStart(GamePanels.Start(() => { }), () => started = true),
            "SampleVR"
        );
        Assert.True(started && !app.Shows("开始游戏"));
    }

    [Fact]
    public void A_locked_level_cannot_be_chosen_until_the_grid_is_shown_with_it_open()
    {
        // The grid's unlock test captures reached itself, so raising it later changes the answer
        // without building a new grid.
        var (reached, chosen) = (1, new List<int>());
        Dialog levels = null!;
        using var app = SampleGame.Open(_ =>
            levels = GamePanels.Levels(LevelGrid.Create(40, level => level <= reached, chosen.Add, _ => 2))
        );
        levels.Open();
        // Level 2 is tapped at its button's position while locked, and must add nothing to the
        // list.
        app.Wait(0.3f).Tap("1").Tap(app.ToScreen(app.Find<LevelGrid>().ButtonOf(2))).Tap("Close");
        reached = 40;
        levels.Open();
        app.Wait(0.3f).Tap("2").Tap("40");

        // The 1 comes from the first opening, 2 and 40 from the second; a locked tap that got
        // through would give a second 2.
        Assert.Equal([1, 2, 40], chosen);
    }

    [Fact]
    public void A_skin_is_delivered_once_and_then_at_once_from_the_cache()
    {
        using var app = SampleGame.Open(_ => { });
        var deliveries = new List<List<Sprite>>();
        SkinRequest.Load(1, deliveries.Add);
        SkinRequest.Load(1, deliveries.Add);
        app.Settle();
        // Two requests made before anything settles give one delivery. Emptying that list must not
        // empty the cache, which the count of the next delivery shows.
        Assert.Single(deliveries).Clear();

        app.OpenDirectly("Sample");
        // Nothing waits between this call and the check, so the callback has to run within Load,
        // even in a newly opened scene.
        SkinRequest.Load(1, deliveries.Add);
        Assert.InRange(deliveries[1].Count, 24, 200);
    }

    [Fact]
    public void A_lost_skin_gives_its_tip_and_the_menu_can_come_back()
    {
        GameStartPanel menu = null!;
        using var app = SampleGame.Open(_ =>
            menu = GameStartPanel.Create(() =>
                SkinRequest.LoadBundle("skin_none", _ => Assert.Fail("Loaded"), menu.Reopen)
            )
        );
        app.AllowError("skin_none").Tap("开始游戏").WaitForText("该皮肤走丢了");
        Assert.Equal(
            "非常抱歉，小主人！该皮肤走丢了\nPiko邀请您请换个皮肤玩吧！",
            app.Find<TipPanels>().TextStatusBar.Text
        );
        app.Wait(1);
        Assert.True(menu.IsOpen && app.CanTap("开始游戏"));
    }

    [Theory]
    [InlineData(Glasses.None)]
    [InlineData(Glasses.RedGreen)]
    public void Only_a_scene_without_glasses_has_a_grating(Glasses glasses)
    {
        using var app = SampleGame.Open(_ => TrainingScene.Flat(), glasses: glasses);
        var isPlain = glasses == Glasses.None;

        Assert.Equal(isPlain, Scenes.Find<GratingManager>() is not null);
        // Without glasses the camera is expected to have no background colour of its own.
        Assert.Equal(isPlain ? null : Color.Black, Camera.Main.Background);
        Assert.Equal(!isPlain, Ui.Look.IsDark);
    }
}
