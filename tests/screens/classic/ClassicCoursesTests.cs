/*
 * Checks what the classic course screen sends and stores, using a backend whose answers the test
 * sets itself. Each fact launches the screen on that backend as a logged-in user, scripts the
 * recommendation reply, and then compares the request bodies, the stored preferences and what is
 * on screen. A reply must be set before the action that asks for it.
 */
using Lumora.Content;

namespace Lumora.Screens.Classic;

public sealed class ClassicCoursesTests
{
    [Fact]
    public void The_first_visit_asks_with_an_empty_profile_and_shows_the_tutorial_once_whose_tabs_load_what_they_show()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new ClassicCourses()).AsUser();
        var (video, picture) = (app.Server.Addresses.Content + ClassicCourseHelp.VideoPath, app.AnyPicture());
        var course = new
        {
            id = "c",
            name = "一门课",
            sceneName = "Nowhere",
        };
        backend.Answer(
            ApiPaths.Recommend,
            new
            {
                trainingVideo = video,
                trainingImg = picture,
                list = new[] { course },
            }
        );
        app.OpenDirectly(ScreenNames.ClassicCourses).Settle();
        // Single also proves that opening the screen asks for a recommendation exactly once. With
        // nothing stored, the profile goes out as zeros and empty texts.
        Assert.Equal(
            """{"age":0,"leftEyeVision":"","rightEyeVision":"","type":0}""",
            backend.Requests.Single(sent => sent.Path == ApiPaths.Recommend).Body
        );
        // This flag marks the tutorial as seen, and it is set already while the tutorial is open.
        Assert.Equal(1, Prefs.GetInt("SutraClassHelp"));

        app.WaitUntil(() => app.Find<VideoPlayer>().IsPlaying);
        var player = app.Find<VideoPlayer>();
        Assert.Equal(video, player.Url);
        app.Tap("图文教程").Settle();
        // The player was fetched before the tab changed, so the same object can be checked as
        // hidden now and as playing again later.
        Assert.False(player.Node.IsActiveInScene);
        Assert.Contains(
            app.FindAll<LoadTextureUrl>(),
            loader => loader.Node.IsActiveInScene && loader.ImageUrl == picture
        );
        app.Tap("视频教程").WaitUntil(() => player.IsPlaying);

        app.Tap(Key.Escape).TapTo("刷新", ScreenNames.ClassicCourses).Settle().Wait(1);
        // The refresh loads the screen anew, and with the flag set no tutorial opens, so no player
        // exists.
        Assert.Null(Scenes.Find<VideoPlayer>());
    }

    [Fact]
    public void A_refused_profile_is_not_kept_and_a_course_without_a_scene_starts_no_timer()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new ClassicCourses()).AsUser();
        // Marks the tutorial as seen, so that it doesn't open over the dropdowns.
        Prefs.SetInt("SutraClassHelp", 1);
        app.OpenDirectly(ScreenNames.ClassicCourses).Settle();

        backend.Refuse(ApiPaths.Recommend, "系统繁忙");
        app.Tap("SCDropdownType").Tap("VR眼镜").Tap("确认").WaitForText("系统繁忙").Wait(3);
        // Only the type was picked. The untouched dropdowns send age 3 and 0.1 for both eyes,
        // unlike the empty profile sent on a first visit.
        Assert.Equal(
            """{"age":3,"leftEyeVision":"0.1","rightEyeVision":"0.1","type":3}""",
            backend.Requests.Last(sent => sent.Path == ApiPaths.Recommend).Body
        );
        // The refused choice must not be stored, or the next visit would ask with it.
        Assert.False(Prefs.Has("SCDropdownType"));

        var course = new
        {
            id = "lost",
            name = "走丢的课",
            sceneName = "Nowhere",
            coverImg = app.AnyPicture(),
        };
        backend.Answer(ApiPaths.Recommend, new { list = new[] { course } });
        app.Tap("确认").Settle().AllowError("Nowhere").Tap("走丢的课").Settle().Wait(3);
        // The scene "Nowhere" can't be loaded, so the user stays on this screen and the training
        // clock must not run.
        Assert.Equal((ScreenNames.ClassicCourses, false), (app.Scene, ShellController.Instance.Training.IsCounting));

        // An empty recommendation asks again, with the stored choice, over the cards that are there.
        backend.Replies.Clear();
        app.Tap("定制课程").Tap("确认").Settle().WaitForText("VR眼镜");
        Assert.Single(app.FindAll<CourseListItem>());
    }
}
