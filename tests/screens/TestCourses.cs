using Lumora.Screens.Courses;
using Lumora.Screens.Home;
using Lumora.Screens.Login;
using Lumora.Screens.Zones;

namespace Lumora.Screens;

/// <summary>A catalogue of bare courses behind the real screens, so that no test here depends on a game.</summary>
internal sealed class TestCourses : IGame
{
    public const string Plain = "Plain";
    public const string Headset = "HeadsetVR";
    public const string Fusion = "Fusion";
    public const string Pursuit = "Pursuit";
    public const string Many = "Many";
    public const int Seconds = 3;

    /// <summary>With the plain and the headset course, one more than two pages hold.</summary>
    public const int ManyCount = 59;

    public IEnumerable<SceneEntry> Scenes =>
        [
            Course(Plain, ModuleNames.FineVision, 1),
            Course(Headset, ModuleNames.FineVision, 2),
            Course(Fusion, ModuleNames.Fusion, 2),
            Course(Pursuit, ModuleNames.EyeMovement, 1),
            new(Many, "许多", _ => { })
            {
                Category = TrainingCategory.FineVision,
                MoreCourses =
                [
                    .. Enumerable
                        .Range(1, ManyCount)
                        .Select(n => new CourseEntry(PictureSets.Things[n % 24].Name, "看一看")
                        {
                            Title = $"第{n}课",
                            Difficulty = n <= 29 ? 1 : 3,
                        }),
                ],
            },
        ];

    /// <param name="options">All but the scene table.</param>
    /// <param name="further">Declarations beside the screens and these courses.</param>
    public static TestApp Launch(TestAppOptions? options = null, params IGame[] further) =>
        new(
            (options ?? new()) with
            {
                Table = new([
                    new HomePage(),
                    new LoginScreen(),
                    new ZoneHubs(),
                    new CourseScreens(),
                    new TestCourses(),
                    .. further,
                ]),
            }
        );

    /// <summary>The app on another backend, with the bundled content server.</summary>
    public static TestApp LaunchOn(string backend, params IGame[] further) =>
        Launch(new() { Settings = new() { ApiUrl = backend } }, further);

    private static SceneEntry Course(string name, string module, int difficulty) =>
        new(name, $"课程{name}", _ => { })
        {
            Course = new("red-apple", "看着苹果")
            {
                Module = module,
                Difficulty = difficulty,
                Seconds = Seconds,
            },
        };
}
