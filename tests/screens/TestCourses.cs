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
                Category = NativeSceneConfig.Type.FineVision,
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

    /// <param name="settings">With no addresses, the app gets its bundled server.</param>
    /// <param name="standIns">The names of further scenes, which are left empty.</param>
    public static TestApp Launch(AppSettings? settings = null, params string[] standIns) =>
        new(
            new()
            {
                Settings = settings ?? new(),
                Table = new([
                    new HomePage(),
                    new LoginRegist(),
                    new ZoneHubs(),
                    new CourseScreens(),
                    new TestCourses(),
                    new StandIns(standIns),
                ]),
            }
        );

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

    private sealed class StandIns(string[] names) : IGame
    {
        public IEnumerable<SceneEntry> Scenes => names.Select(name => new SceneEntry(name, name, _ => { }));
    }
}
