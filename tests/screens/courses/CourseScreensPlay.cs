/*
 * Plays one board game course in the zone that the scene stands for and then looks at the course
 * lists of the zone's modules. Run logs in, picks a course from the server's catalogue, sees its
 * guide and tutorial, trains until the clock stops and compares the single record in the database
 * with the course. ShootShelves comes last and starts no course, so it can't disturb that record.
 * The catalogue supplies the ids that are tapped, because modules and cards are found by id.
 */
using System.Runtime.CompilerServices;
using Lumora.Content;
using Lumora.Games.Board.Minesweeper;
using Lumora.Server;
using Lumora.Training;

namespace Lumora.Screens.Courses;

/// <summary>The whole road of one training: from the splash to its record in the server's database.</summary>
public sealed class CourseScreensPlay : Play<CourseScreens>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        // Scene names must match the Zone members, since Enum.Parse throws on any other name.
        var zone = Enum.Parse<Zone>(scene.Name);
        var games = new Minesweeper().Scenes.Select(entry => entry.Name).ToList();
        // Takes the first course of the zone whose scene is one of the Minesweeper scenes; First
        // throws if the zone has none.
        var (module, course) = app
            .Server.Catalogue.In(zone)
            .SelectMany(module => module.Courses.Select(course => (module, course)))
            .First(listed => games.Contains(listed.course.Listing.SceneName));

        app.LogIn().GoToModules(zone).Tap(module.Id).Wait(0.5f).Shot("modules").Wait(0.3f);
        if (zone == Zone.Strabismus)
            app.Tap("斜视自测").Wait(0.3f).Shot("self-test").Tap("Close");
        // Only a zone with the special strabismus module takes this way round, which chooses the
        // right eye, stored as 1, and returns to the module of the chosen course.
        if (
            app.Server.Catalogue.In(zone).FirstOrDefault(listed => listed.Info.Name == ModuleNames.StrabismusSpecial) is
            { } special
        )
        {
            app.Tap(special.Id)
                .Tap("开始训练")
                .Settle()
                .Wait(0.3f)
                .Shot("eye")
                .Tap("右眼")
                .ClosePanels()
                .Tap(module.Id);
            Assert.Equal(1, ScreenStores.Instance.Strabismus.EyeSelect);
        }
        app.Tap("开始训练").Settle().Wait(0.3f).Shot("guide").Tap("我知道了").Wait(0.3f).Shot("courses").Wait(0.3f);

        OpenTutorial(app.TurnTo(module, course), course);
        app.WaitUntil(() => app.Find<VideoPlayer>().IsPlaying).Wait(1).Shot("video");
        app.Tap("图文教程").Settle().Shot("tutorial").Tap("Close");

        app.TapTo(course.Id, course.Listing.SceneName).Wait(2).Shot($"from-{zone}");
        // A grating picture is expected only for courses that need no glasses.
        if (course.Listing.Glasses == Glasses.None)
            Assert.NotNull(app.Find<GratingManager>().TypeRun.Picture);
        // The course ends by its own clock, so its length in seconds goes along with the wait.
        app.WaitUntil(() => !ShellController.Instance.Training.IsCounting, course.Seconds)
            .Wait(1)
            .Shot($"complete-{zone}");
        app.TapTo("退出课程", scene.Name);

        // Single fails on a second record as well as on none, so the one training must have been
        // stored exactly once.
        var record = Assert.Single(app.Server.Database.Run(TrainingRecords.All));
        Assert.Equal(
            (zone, module.Id, course.Id, true),
            (record.Zone, record.ModuleId, record.CourseId, record.Completed)
        );
        Assert.Equal(course.Seconds, record.Seconds, tolerance: 0.1);

        ShootShelves(app, zone);
    }

    /// <summary>
    /// Apart, so that no slot of the play's own frame keeps the card's node, and with it the whole screen it was on,
    /// after the play leaves that screen for the game.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void OpenTutorial(TestApp app, CourseInfo course) =>
        app.Tap(Scenes.Find(course.Id)!.Tree().First(node => node.Name == "Tutorial"));

    /// <summary>The first screen of every module of the zone, and its hardest tab.</summary>
    private static void ShootShelves(TestApp app, Zone zone)
    {
        foreach (var module in app.Server.Catalogue.In(zone))
        {
            // The special module may ask for an eye before it shows its list, and the question has
            // to be answered first. One panel, the list itself, is then left open for the picture.
            app.Tap(module.Id).Tap("开始训练").Settle();
            (app.Shows("今天练哪只眼睛") ? app.Tap("右眼") : app).ClosePanels(leaving: 1).Wait(0.3f);
            app.Shot($"shelf-{module.Info.Key}");
            Assert.Equal(
                module.Courses.Select(listed => listed.Id),
                app.Find<CourseGrid>().CourseLists.Select(listed => listed.Id)
            );
            // Fusion has no difficulty tabs, so another of its tabs is taken there.
            app.Tap(module.Info.Name == ModuleNames.Fusion ? "聚散" : "挑战")
                .Wait(0.3f)
                .Shot($"shelf-{module.Info.Key}-hard");
            // Closes the list too, so that the next module can be tapped.
            app.ClosePanels();
        }
    }
}
