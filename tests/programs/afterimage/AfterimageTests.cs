/*
 * Tests the timing, order, stored state and failure handling of the afterimage trainings. Most
 * tests start a flat scene through Start, which taps past the menu and instructions, and then move
 * the clock by fixed waits. Those waits are chosen to land inside a phase or to bracket its end,
 * so changing one interval in a training can shift the checks that follow.
 */
namespace Lumora.Programs.Afterimage;

public sealed class AfterimageTests
{
    /// <summary>
    /// A run from group 5 wraps round to 0. A stored 99 ends with 1, as a run from group 0 does.
    /// </summary>
    [Theory]
    [InlineData(5, "tropical-fish", 0)]
    [InlineData(99, "red-apple", 1)]
    public void A_run_begins_at_the_stored_group_and_stores_the_next(int stored, string first, int next)
    {
        using var app = new TestApp();
        app.Arrive();
        // Stored before the scene starts, as the run takes its group from here.
        Prefs.SetInt(FlashTraining.RoundKey, stored);
        // The extra second moves the checks below away from the moments when the light changes.
        var manager = Start(app, Afterimage.Flash).Wait(1).Find<FlashTraining>();
        Assert.Equal(Pictures.Get(first), manager.Slots[0].Sprite);
        foreach (var slot in manager.Slots)
        {
            // The slots light up in order, one at a time, with a dark mask after each.
            Assert.Equal([slot], manager.Slots.Where(shown => shown.Node.Active));
            Assert.False(manager.BlackMask.Active);
            app.Wait(FlashProgram.IntervalLight);
            Assert.True(manager.BlackMask.Active);
            app.Wait(FlashProgram.IntervalDark);
        }
        Assert.Equal(next, Prefs.GetInt(FlashTraining.RoundKey));
    }

    [Fact]
    public void Open_settings_hold_back_the_next_flash_and_the_clock()
    {
        using var app = new TestApp();
        var heard = Start(app.Arrive(), Afterimage.Improve).Tap("Settings").Listen();
        app.Wait(60);
        Assert.DoesNotContain("Flash", heard);
        // The run ends between 115 and 125 seconds after the settings close, so the 60 seconds
        // spent in them did not count.
        app.Tap("继续").Wait(115);
        Assert.False(app.Shows(ProgramUi.Finished));
        app.WaitForText(ProgramUi.Finished, 10);
    }

    [Fact]
    public void A_VR_run_starts_again_by_itself_four_seconds_after_it_ends()
    {
        using var app = new TestApp();
        app.StartCourse(Afterimage.Flash + "VR").WaitForText(ProgramUi.Finished, 125);
        // Still shown after 3.8 seconds and gone within another 0.5, which brackets the four.
        app.Wait(3.8f);
        Assert.True(app.Shows(ProgramUi.Finished));
        app.WaitUntil(() => !app.Shows(ProgramUi.Finished), 0.5f);
    }

    [Theory]
    [InlineData("简单", 0, 3, 5)]
    [InlineData("普通", 1, 4, 4)]
    [InlineData("困难", 2, 6, 3)]
    public void The_special_training_asks_for_each_position_and_shows_and_hides_for_the_difficultys_seconds(
        string difficulty,
        int stored,
        int positions,
        float seconds
    )
    {
        using var app = new TestApp();
        // Ask makes the menu offer the difficulty that is tapped next.
        app.Arrive().OpenDirectly(Afterimage.Special, () => TrainedCourse.Current.Difficulty = CourseDifficulty.Ask);
        var heard = app.Tap("下一步").Tap(difficulty).Tap("开始训练").Listen();
        app.WaitForText("1号是什么", 15);
        // Timing starts at the first pause. Three positions then leave 3 pauses and 2 showings, 5
        // × 5 = 25 seconds; six leave 11 × 3 = 33.
        var start = Time.Elapsed;
        app.WaitForText(ProgramUi.Finished, 60);

        // From the first dark pause on, each showing and each pause lasts as long.
        Assert.Equal((2 * positions - 1) * seconds, Time.Elapsed - start, tolerance: 0.3f);
        // The category may differ from run to run, so it is taken from the first one heard. The
        // voice must then say "1", category, "2", category and so on.
        var category = heard.First(name => name is "动物" or "水果" or "方向");
        Assert.Equal(
            Enumerable.Range(1, positions).SelectMany(number => new[] { $"{number}", category }),
            heard.Where(name => name == category || int.TryParse(name, out _))
        );
        Assert.Equal(stored, Prefs.GetInt(SpecialTraining.DifficultyKey));
    }

    [Fact]
    public void A_picture_turns_up_with_one_of_four_flip_sounds()
    {
        Assert.Equal(["Flip1", "Flip2", "Flip3", "Flip4"], ProgramVoice.Flips.Select(clip => clip.Name));
    }

    [Fact]
    public void The_audio_training_shows_each_picture_twice()
    {
        using var app = new TestApp();
        var item = Start(app.Arrive(), Afterimage.Spoken).Wait(1).Find<AudioTraining>().Item;
        var shown = new List<Sprite?>();
        // A picture is shown on white and hidden on black.
        Color[] Ground() =>
            [
                .. app.FindAll<Image>()
                    .Where(cover => cover.Node is { Name: "Cover", IsActiveInScene: true })
                    .Select(cover => cover.Color),
            ];
        // One round is 2.5 seconds shown and 2.5 hidden, and the wait in the loop header runs
        // after the body.
        for (var showing = 0; showing < 4; showing++, app.Wait(2.5f))
        {
            Assert.True(item.Node.IsActiveInScene);
            // Comparing the whole list also demands that a single cover is active.
            Assert.Equal([new Color(1, 1, 1, 1)], Ground());
            shown.Add(item.Sprite);
            app.Wait(2.5f);
            Assert.False(item.Node.IsActiveInScene);
            Assert.Equal([new Color(0, 0, 0, 1)], Ground());
        }
        // Showings 0 and 1 share a picture, as do 2 and 3, and the two pairs differ.
        Assert.Equal([shown[0], shown[0], shown[2], shown[2]], shown);
        Assert.NotEqual(shown[0], shown[2]);
    }

    [Theory]
    [InlineData("重玩", false)]
    [InlineData("菜单", true)]
    public void The_audio_training_starts_again_at_once_but_its_menu_leads_back_to_the_menu(string button, bool menu)
    {
        using var app = new TestApp();
        Start(app.Arrive(), Afterimage.Spoken).Wait(1).Tap("Settings").Tap(button).Settle().Wait(1);

        Assert.Equal((menu, !menu), (app.Shows("下一步"), app.Find<AudioTraining>().Item.Node.IsActiveInScene));
    }

    [Theory]
    [InlineData(Afterimage.Improve)]
    [InlineData(Afterimage.Spoken)]
    public void A_lost_skin_gives_its_tip_and_the_clock_does_not_start(string scene)
    {
        using var app = new TestApp();
        app.AllowError("/lost/").AllowError("AssetBundle资源包下载出错").Arrive().OpenDirectly(scene);
        // Changed once the scene is open, so that it is the skin loaded at the start of training
        // that fails. The address matches the "/lost/" error allowed above.
        AppSettings.Current = AppSettings.Current with { ContentUrl = HttpsConfig.ResourceUrl + "/lost" };
        app.Tap("下一步")
            .Tap("开始训练")
            .WaitForText("非常抱歉，小主人！有资源走丢了\nPiko邀请您请换个皮肤玩吧！")
            .Wait(130);
        // 130 seconds is longer than a run takes elsewhere in these tests, so a running clock
        // would have finished.
        Assert.False(app.Shows(ProgramUi.Finished));
        // The way forward is offered again in one scene and not in the other.
        Assert.Equal(scene == Afterimage.Improve, app.CanTap("下一步"));
    }

    private static TestApp Start(TestApp app, string scene) =>
        app.OpenDirectly(scene).Tap("下一步").Tap("开始训练").Settle();
}
