/*
 * Puts together the app that the star tests run on: the real screens for home, login, zones,
 * records, tasks, album and park, over courses without content. The class lists itself in the
 * table Launch builds, which is how its two park courses join the others.
 */
using Lumora.Screens.Album;
using Lumora.Screens.Courses;
using Lumora.Screens.Home;
using Lumora.Screens.Login;
using Lumora.Screens.Park;
using Lumora.Screens.Records;
using Lumora.Screens.Tasks;
using Lumora.Screens.Zones;

namespace Lumora.Screens.Stars;

/// <summary>The star screens over bare courses, two of which only the park offers.</summary>
internal sealed class StarScreens : IGame
{
    public const string Ride = "Ride";
    public const string PadRide = "PadRide";

    /// <summary>
    /// The with expression copies the entry, so only the second course asks for a gamepad.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes => [ParkCourse(Ride), ParkCourse(PadRide) with { NeedsGamepad = true }];

    public static TestApp Launch() =>
        new(
            new()
            {
                Table = new([
                    new HomePage(),
                    new LoginScreen(),
                    new ZoneHubs(),
                    new CourseScreens(),
                    new TrainingRecordScreens(),
                    new TaskAchievement(),
                    new AlbumCollection(),
                    new CoursePark(),
                    new TestCourses(),
                    new StarScreens(),
                ]),
            }
        );

    /// <summary>
    /// The title is the name with a prefix, and tests tap courses by it. The build action is empty,
    /// so the scene opens with nothing in it.
    /// </summary>
    private static SceneEntry ParkCourse(string name) =>
        new(name, $"乐园{name}", _ => { })
        {
            Category = TrainingCategory.CoursePark,
            Course = new("carousel-horse", "看着木马") { Seconds = TestCourses.Seconds },
        };
}
