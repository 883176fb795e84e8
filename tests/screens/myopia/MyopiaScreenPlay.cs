/*
 * Visits the myopia screen as a guest and as a user, checking its courses, the downloaded
 * animations, the relaxation view, the notes and the video.
 */
namespace Lumora.Screens.Myopia;

public sealed class MyopiaScreenPlay : Play<MyopiaScreen>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToModules(Zone.Myopia).Shot("main").Wait(0.5f);
        // The main view shows the courses of the first module, the relaxation button those of the second.
        var modules = app.Server.Catalogue.In(Zone.Myopia).ToList();
        // The main view has five places, so later courses of the module are not expected on it.
        Assert.All(
            modules[0].Courses.Take(5),
            course => Assert.True(app.Shows(course.Listing.Title), course.Listing.Title)
        );
        Assert.All(
            app.FindAll<MainCourseItem>(),
            item => Assert.Equal(Color.Bytes(88, 147, 0), item.GameName.Outline?.Color)
        );
        // The fatigue test sends a guest to the login, so the walk logs in here and returns to the
        // screen.
        app.TapTo("疲劳检测", ScreenNames.Login).LogIn().GoToModules(Zone.Myopia).Wait(4);
        // The five places' animations, then the fatigue test's: the sixth.
        string[] animations = [.. Enumerable.Range(1, 6).Select(number => $"-MyopiaCours_{number}.gif")];
        // The files carry a prefix before the name, hence the comparison by ending; the wait lasts
        // until all six have been stored.
        app.WaitUntil(() =>
            animations.All(animation =>
                Directory.EnumerateFiles(AppFolders.Textures).Any(file => file.EndsWith(animation))
            )
        );

        app.Tap("放松训练").Settle().Shot("relaxation");
        Assert.True(app.Shows(modules[1].Courses[0].Listing.Title));
        app.Tap("Back");
        app.Tap("护眼知识").Tap("保护视力").Wait(0.3f).Shot("notes");
        // The chosen note must show its own text, and 跟着光 must not be visible beside it.
        Assert.True(app.Shows("户外") && !app.Shows("跟着光"));
        app.Tap("Close").Tap("温敷护眼").WaitUntil(() => app.Find<VideoPlayer>().IsPlaying).Wait(0.5f).Shot("video");
        app.ClosePanels().TapTo("Back", ScreenNames.Hub(Zone.Myopia));
    }
}
