/*
 * Tests the course rows of the astigmatism and myopia screens and the eye plan of the strabismus
 * module. Launch builds an app with just the screens needed and one module filled with a given
 * number of bare courses, named Course1 and so on. The row tests vary that number, while the plan
 * tests vary the server settings and the login. The plan itself is read from the shared strabismus
 * store.
 */
using Lumora.Screens.Astigmatism;
using Lumora.Screens.Home;
using Lumora.Screens.Login;
using Lumora.Screens.Myopia;
using Lumora.Screens.Zones;
using Lumora.Training;

namespace Lumora.Screens.Courses;

/// <summary>The strabismus plan, and the two zones that show a row of courses in place of a module list.</summary>
public class SpecialModuleTests
{
    [Theory]
    [InlineData(Zone.Astigmatism, ModuleNames.Astigmatism, 4)]
    [InlineData(Zone.Myopia, ModuleNames.Myopia, 5)]
    public void A_main_row_shows_what_fits_and_a_course_starts_on_the_modules_grating(
        Zone zone,
        string module,
        int places
    )
    {
        // Tries an empty row, a partly filled one and one with more courses than places: 7 courses
        // show as 4 cards for astigmatism and 5 for myopia. Each turn launches an app of its own
        // and disposes of it at the end of the turn.
        foreach (var (count, shown) in new[] { (0, 0), (2, 2), (7, places) })
        {
            using var app = Launch(module, count).GoToModules(zone);
            Assert.Equal(shown, app.FindAll<MainCourseItem>().Count);
            Assert.Equal(count == 0, app.Shows("还没有找到课程"));
            // There is no course to start in an empty row, which shows a notice instead.
            if (count == 0)
                continue;
            // For 7 this is Course7, although the row has fewer places than that.
            Assert.Equal($"Course{count}", app.StartCourse($"Course{count}").Scene);
            Assert.Equal(Server.CourseRecords.DefaultGrating, ChosenGrating.Current.Title);
        }
    }

    [Theory]
    [InlineData(Zone.Astigmatism, ModuleNames.Astigmatism, 4)]
    [InlineData(Zone.Myopia, ModuleNames.Myopia, 5 + 1)]
    public void The_row_moves_again_when_a_list_has_stood_in_its_place(Zone zone, string module, int pictures)
    {
        using var app = Launch(module, 7).GoToModules(zone).Settle();
        // Counts only pictures that are playing now, so a picture that is there but has stopped
        // isn't counted.
        int Moving() => app.FindAll<GifPlayer>().Count(player => player.IsPlaying);
        Assert.Equal(pictures, Moving());

        app.Tap("放松训练").Settle();
        // While the list covers the row, nothing may move, neither in the row nor in the list.
        Assert.Equal(0, Moving());
        app.ClosePanels().Settle().Wait(0.5f).Settle();
        Assert.Equal(pictures, Moving());
    }

    [Fact]
    public void A_relaxation_course_starts_from_its_list_and_returns_to_the_screen()
    {
        using var app = Launch(ModuleNames.Relaxation, 1).StartCourse("Course1");
        // The relaxation list belongs to the astigmatism screen, so that is where the course has
        // to lead back to.
        Assert.Equal("Astigmatism", TrainedCourse.Current.ReturnScene);
    }

    [Fact]
    public void The_plan_asks_for_the_eye_and_ends_with_the_login()
    {
        using var app = Launch(ModuleNames.StrabismusSpecial, 1);
        var plan = ScreenStores.Instance.Strabismus;
        app.GoToModules(Zone.Strabismus).Tap("开始训练").Settle();
        // A guest can open the module but gets no plan; it arrives only after the login below.
        Assert.Null(plan.Plan);

        app.LogIn().GoToModules(Zone.Strabismus).Tap("开始训练").Settle().Tap("右眼");
        Assert.False(app.Shows("哪只眼睛"));
        // Choosing the right eye sets the selection to 1, and the plan then gives direction mark 3
        // and 2 training times for that eye.
        Assert.Equal((1, 3, 2), (plan.EyeSelect, plan.Plan!.RightEyeDirectionMark, plan.Plan.RightEyeTrainTimes));

        ScreenStores.Instance.Login.LogOut();
        // The store outlives the login, so logging out must clear both the plan and the eye, or
        // the next user would start with them.
        Assert.Equal((null, 0), (plan.Plan, plan.EyeSelect));
    }

    /// <summary>
    /// With the eye already set to 1, the question is left out in both cases. 3 passes give a
    /// usable plan, while 0 passes bring up the notice to contact the teacher.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_set_eye_asks_nothing_and_a_missing_plan_gives_the_notice(int passes, bool notice)
    {
        using var app = Launch(
            ModuleNames.StrabismusSpecial,
            1,
            new() { StrabismusEye = 1, StrabismusPasses = passes }
        );
        app.LogIn().GoToModules(Zone.Strabismus).Tap("开始训练").Settle().Wait(0.3f);
        Assert.Equal(
            (notice, false, 1),
            (app.CanTap("联系老师"), app.Shows("哪只眼睛"), ScreenStores.Instance.Strabismus.EyeSelect)
        );
    }

    /// <summary>
    /// Without settings the server runs on its defaults. The table lists the scenes that exist in
    /// this app, so a test that goes to another screen has to add it here.
    /// </summary>
    private static TestApp Launch(string module, int count, AppSettings? settings = null) =>
        new(
            new()
            {
                Settings = settings ?? new(),
                Table = new([
                    new HomePage(),
                    new LoginScreen(),
                    new ZoneHubs(),
                    new CourseScreens(),
                    new AstigmatismScreen(),
                    new MyopiaScreen(),
                    new BareCourses(module, count),
                ]),
            }
        );
}
