/*
 * Tests the module and course list screens on the catalogue of TestCourses: starting courses,
 * paging, filters, scrolling, covers, guides and the limits for guests. Each test launches its own
 * app, goes to a zone's modules and usually opens the list and closes its guide before it checks
 * anything. Shared singletons such as ShellController and ScreenStores then show the state behind
 * the screen. Scrolling is tested by time, so the waits there are part of the check.
 */
using Lumora.Server;
using Lumora.Training;

namespace Lumora.Screens.Courses;

public sealed class CourseScreenTests
{
    [Fact]
    public void Courses_start_one_after_another_from_any_page_and_zone_and_return_to_their_screen()
    {
        using var app = TestCourses.Launch();

        // This course is left before its end by starting the next one, which is why its record
        // below is not completed.
        app.StartCourse(TestCourses.Many, "第45课");
        Assert.Equal(
            ("第45课", "Amblyopia"),
            (ShellController.Instance.Training.Course!.Name, TrainedCourse.Current.ReturnScene)
        );
        Assert.Equal(CourseRecords.DefaultGrating, ChosenGrating.Current.Title);

        app.StartCourse(TestCourses.Headset).WaitForText("太棒了");
        app.StartCourse(TestCourses.Pursuit);
        // This course doesn't get the default grating; its title only has to begin with one of
        // three names.
        Assert.Matches("^(螺旋|蚊香|波纹)", ChosenGrating.Current.Title);
        Assert.Equal("课程Pursuit", ScreenStores.Instance.Courses.SceneNameGetCourseConfig(TestCourses.Pursuit)?.Name);
        app.WaitForText("太棒了").TapTo("退出课程", "Strabismus");

        var records = app.Server.Database.Run(TrainingRecords.All);
        // The list is compared in order, so it also proves that each start made one record and
        // that the zone came from the course: the third lies in another zone than the first two.
        Assert.Equal(
            [
                ("第45课", Zone.Amblyopia, false),
                ("课程HeadsetVR", Zone.Amblyopia, true),
                ("课程Pursuit", Zone.Strabismus, true),
            ],
            records.Select(record => (record.CourseName, record.Zone, record.Completed))
        );
    }

    [Fact]
    public void The_chosen_module_is_named_in_white_and_the_others_in_brown()
    {
        using var app = TestCourses.Launch();
        app.GoToModules(Zone.Amblyopia).Settle();
        var items = app.FindAll<ModuleItem>().Select(item => item.Node.Path).ToList();
        // Labels are matched to modules by the start of their node path, and empty ones are
        // dropped, which leaves one title per module to compare.
        var titles = app.FindAll<Label>().Where(label => items.Any(label.Node.Path.StartsWith) && label.Text != "");

        // The first module is the chosen one on arrival: one white title, then brown for the
        // remaining count less one.
        Assert.Equal(
            [Color.White, .. Enumerable.Repeat(Color.Bytes(112, 56, 0), items.Count - 1)],
            titles.Select(title => title.Color)
        );
    }

    [Fact]
    public void The_list_is_paged_and_filtered()
    {
        using var app = TestCourses.Launch();
        int Cards() => app.FindAll<CourseListItem>().Count;
        // Room below the cards for the page bar: 300 with it, 80 without.
        float Room() =>
            app.FindAll<GridLayout>()
                .Single(grid => grid.Node.Path.StartsWith(app.Find<CourseGrid>().Node.Path))
                .Padding.Bottom;
        app.GoToModules(Zone.Amblyopia).Tap("开始训练").Tap("我知道了");
        Assert.All(["容易", "适中", "挑战"], tab => Assert.True(app.CanTap(tab), tab));

        // Going back from the first page must do nothing, so the bar still reads page 1 of 3.
        Assert.True(app.Tap("上一页").Shows("当前1/3页"));
        Assert.Equal(300, Room());
        // The last tap on "next" comes on page 3 of 3 and must have no effect: the one card left
        // over for that page still shows.
        app.Tap("下一页").WaitForText("当前2/3页").Wait(1).Tap("下一页").WaitForText("当前3/3页").Tap("下一页");
        Assert.Equal(1, Cards());

        app.Tap("挑战");
        // The 30 hard courses fit on one page, so the page bar goes and the padding below the
        // cards shrinks from 300 to 80.
        Assert.Equal((30, false, 80), (Cards(), app.Shows("当前"), Room()));
        app.Tap("所有课程").Tap("只看VR").Step();
        // With only headset courses shown, the difficulty tabs are hidden too.
        Assert.Equal((1, true, false), (Cards(), app.CanTap("VR使用指导"), app.Shows("挑战")));
        app.Tap("只看VR").Tap("不含VR").WaitForText("第59课").Tap("适中").WaitForText("这里还没有课程");

        app.Tap("Back").Tap(ModuleNames.Fusion).Tap("开始训练").Tap("我知道了");
        // The fusion module has its own tabs in place of the difficulty levels.
        Assert.Equal((1, true, true), (Cards(), app.CanTap("聚散"), app.Shows("所有课程")));
        Assert.All(["集合", "散开"], tab => Assert.True(app.CanTap(tab), tab));
    }

    [Fact]
    public void A_new_page_goes_back_to_the_top_of_the_list_in_six_tenths_of_a_second()
    {
        using var app = TestCourses.Launch();
        app.GoToModules(Zone.Amblyopia).Tap("开始训练").Tap("我知道了");
        var list = app.Find<CourseGrid>().Node.GetInChildren<ScrollView>()!;

        // The button lies below the cards, so the list is scrolled down to reach it.
        app.Tap("下一页");
        // The offset is read straight after the tap, before the way back to the top has had time
        // to run.
        Assert.InRange(list.Offset.Y, 100, float.MaxValue);
        // At 0.45 seconds the list must still be moving, and at 0.65 it must have arrived, which
        // brackets the duration of 0.6.
        app.Wait(0.45f);
        Assert.InRange(list.Offset.Y, 0.5f, float.MaxValue);
        app.Wait(0.2f);
        Assert.Equal(0, list.Offset.Y, 0.5f);
    }

    /// <summary>
    /// The threshold is 5: an offset of 5.5 is brought back to 0, while 4.5 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 0)]
    [InlineData(4.5f, 4.5f)]
    public void A_list_scrolled_more_than_5_down_goes_back_to_the_top_when_it_changes(float scrolled, float after)
    {
        using var app = TestCourses.Launch();
        app.GoToModules(Zone.Amblyopia).Tap("开始训练").Tap("我知道了");
        var list = app.Find<CourseGrid>().Node.GetInChildren<ScrollView>()!;
        list.Offset = new(0, scrolled);
        // Waits longer than the 0.6 seconds that a way back takes, so that the offset is final
        // when it is read.
        app.Tap("容易").Wait(0.7f);
        Assert.Equal(after, list.Offset.Y, 0.01f);
    }

    [Fact]
    public void A_card_that_shows_another_course_lets_go_of_the_cover_it_showed()
    {
        using var app = TestCourses.Launch();
        var textures = AppServices.Instance.Textures;
        app.GoToModules(Zone.Amblyopia).Tap("开始训练").Tap("我知道了");
        var courses = app.Find<CourseGrid>().CourseLists;
        // Pages count from 0 here, so Page(0) holds the covers of the page that the bar calls 1.
        string[] Page(int page) =>
            [.. courses.Skip(page * CoursePageBar.PageSize).Take(CoursePageBar.PageSize).Select(c => c.CoverImage)];
        var (first, second) = (Page(0), Page(1));
        app.WaitUntil(() => first.All(textures.ContainsKey));

        app.Tap("下一页").WaitForText("当前2/3页").WaitUntil(() => second.All(textures.ContainsKey));

        // The two pages may share covers, and a shared one has to stay loaded. Only covers missing
        // from the second page are checked, and there must be at least one, or the next check
        // would pass on nothing.
        Assert.NotEmpty(first.Except(second));
        Assert.DoesNotContain(first.Except(second), textures.ContainsKey);
    }

    [Fact]
    public void A_guide_that_is_turned_off_stays_off_for_its_module_and_screen_only()
    {
        using var app = TestCourses.Launch();
        // Not a plain question: it navigates to the module and opens its course list, and leaves
        // the app there with the guide open if one appeared.
        bool GuideOpens(Zone zone, string module) =>
            app.GoToModules(zone).Tap(module).Tap("开始训练").Settle().Shows("我知道了");

        Assert.True(GuideOpens(Zone.Visual, ModuleNames.Fusion));
        // The restart proves that the choice is stored and not just held in memory.
        app.Tap("不再提示").Tap("我知道了").Restart();

        Assert.False(GuideOpens(Zone.Visual, ModuleNames.Fusion));
        // A guide opened by its own button still shows after it was turned off, but doesn't offer
        // to turn itself off.
        Assert.False(app.Tap("Back").Tap("训练指导").WaitForText("我知道了").Shows("不再提示"));
        Assert.True(GuideOpens(Zone.Visual, ModuleNames.EyeMovement));
        Assert.True(GuideOpens(Zone.Strabismus, ModuleNames.Fusion));
    }

    [Fact]
    public void A_guide_without_its_picture_and_sound_names_itself_in_the_tip()
    {
        using var app = new TestApp().Arrive();
        var guide = ModuleGuidePanel.Create();
        Ui.Canvas(guide.Node);

        guide.OpenGuidePanel("", "", key: null);
        app.WaitForText("音频检测\n训练指导下载地址为空！");
    }

    /// <summary>
    /// Both the card itself and the tutorial button on it must lead a guest to the login.
    /// </summary>
    [Theory]
    [InlineData("课程Fusion")]
    [InlineData("Tutorial")]
    public void A_guest_sees_the_courses_but_is_sent_to_log_in_for_one(string control)
    {
        using var app = TestCourses.Launch();
        app.GoToModules(Zone.Visual).Tap("开始训练").Tap("我知道了").TapTo(control, ScreenNames.Login);
        Assert.False(ShellController.Instance.Training.IsCounting);
        app.TapTo("Back", "VisualBible");
    }
}
