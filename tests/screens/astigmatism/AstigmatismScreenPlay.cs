/*
 * Plays through the astigmatism module screen in one run: the relaxation list, the full course
 * list, the video and then a course start. Each step begins on the page that the step before it
 * left open, so the steps can't be reordered freely.
 */
namespace Lumora.Screens.Astigmatism;

public sealed class AstigmatismScreenPlay : Play<AstigmatismScreen>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToModules(Zone.Astigmatism).Shot("main").Wait(0.5f);
        app.Tap("放松训练").Settle().Tap("我知道了").Shot("relaxation");
        Assert.False(app.Shows("VR使用指导"));

        app.Tap("Back").Tap("全部课程").Settle().Tap("我知道了").Shot("courses").Wait(0.3f);
        Assert.Equal(
            app.Server.Catalogue.MainCourses(Zone.Astigmatism).Select(course => course.Id),
            app.Find<CourseGrid>().CourseLists.Select(course => course.Id)
        );
        // Seeing the guide button here shows that its absence from the relaxation list above was
        // not a mere misspelt text.
        Assert.True(app.Shows("VR使用指导"));

        app.Tap(Key.Escape).Tap("暖暖眼睛").WaitUntil(() => app.Find<VideoPlayer>().IsPlaying);
        app.ClosePanels().TapTo("Back", ScreenNames.Hub(Zone.Astigmatism));

        var first = app.Server.Catalogue.MainCourses(Zone.Astigmatism).First().Listing;
        app.StartCourse(first.SceneName, first.Title);
        Assert.Equal("Astigmatism", TrainedCourse.Current.ReturnScene);
    }
}
