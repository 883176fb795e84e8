/*
 * Takes a user through login, tutorial, profile and recommended courses against the test server
 * and its database. The login comes first because a guest who taps the entry is sent to the login
 * screen. Later steps rely on the profile confirmed midway, which the server stores and the screen
 * shows again after a refresh.
 */
namespace Lumora.Screens.Classic;

/// <summary>The first visit, from the tutorial over the profile to a course, which ends in the amblyopia hub.</summary>
public sealed class ClassicCoursesPlay : Play<ClassicCourses>
{
    private const string Entry = "经典课程";

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToHub(Zone.Amblyopia).TapTo(Entry, ScreenNames.Login).LogIn();
        app.GoToHub(Zone.Myopia).TapTo("训练记录", ScreenNames.TrainRecord);
        app.GoToHub(Zone.Amblyopia).TapTo(Entry, scene.Name).WaitUntil(() => app.Find<VideoPlayer>().IsPlaying);
        app.Tap("图文教程").Settle().Wait(0.3f).Shot("tutorial").Tap(Key.Escape);

        app.Tap("SCDropdownAge").Tap("7岁").Tap("SCDropdownLeftEye").Tap("0.3(4.5)");
        app.Tap("SCDropdownRightEye").Tap("0.4(4.6)").Tap("SCDropdownType").Tap("综合训练").Wait(0.2f).Shot("profile");
        // Choosing options alone must store nothing; the choice counts only once it is confirmed.
        Assert.False(Prefs.Has("SCDropdownAge"));
        app.Tap("确认").Settle().Wait(0.3f).Settle().Shot("courses").Wait(0.3f);
        // The eyes were set to 0.3 and 0.4, and the row keeps the lower as the weaker one: age 7,
        // eye 0.3, type 4.
        Assert.Equal(
            ["7 0.3 4"],
            app.Stored($"SELECT age || ' ' || weaker_eye || ' ' || type AS value FROM child_profiles")
        );
        Assert.False(app.Shows("后像"), "Afterimage exercises are for a doctor to choose, also in a headset.");
        Assert.Equal("斜纹黑白光栅向左运动慢", ChosenGrating.Current.Title);

        app.TapTo("刷新", scene.Name);
        Assert.Empty(SetActiveRequest.Instance.Objects);
        app.Tap("定制课程").WaitForText("0.3(4.5)").Tap("Close").Tap("Tutorial").Settle().Tap(Key.Escape);

        var card = app.FindAll<CourseListItem>()[0];
        // A card's node is named after its course id, so the same name finds the course in the
        // catalogue and the scene it should open.
        app.TapTo(card.Node.Name, app.Server.Catalogue.FindCourse(card.Node.Name)!.Listing.SceneName).Wait(1);
        app.TapTo("GameTime", ScreenNames.Hub(Zone.Amblyopia));
    }
}
