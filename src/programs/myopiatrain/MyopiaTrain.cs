/*
 * Builds the scene list from one table, turning each program into three entries that differ in
 * name, course and the `next` value handed to its frame. That value decides the form: null gives
 * the flat one, Local a VR scene that repeats itself, and a chain scene or End a link of the
 * chain. The frame and manager are made inside a callback that receives the scene, so each scene
 * gets its own pair.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>The four myopia programs, each flat, in VR, and as a link of the VR chain that runs by itself.</summary>
public sealed class MyopiaTrain : IGame
{
    private const int FlatSeconds = 180;

    /// <summary>Longer than the chain, which ends the training itself.</summary>
    private const int ChainSeconds = 600;

    /// <summary>In the order of the chain, which the myopia hub also enters at the first.</summary>
    private static readonly MyopiaProgram[] Programs =
    [
        new(
            "LightWave",
            "光波牵引训练",
            "bubbles",
            "看着中心，感受四周的光波",
            Backdrops.Underwater,
            LightWaveViewCircle.Create
        ),
        new("Adjust", "调节能力训练", "telescope", "盯住图案，看它变大再变小", Backdrops.Space, AdjustManager.Create),
        new(
            "BroadenHorizons",
            "扩视野运动",
            "butterfly",
            "头不要动，眼睛跟着目标走",
            Backdrops.Meadow,
            BroadenHorizonsManager.Create
        ),
        new(
            "Relaxation",
            "翻转拍训练",
            "magnifying-glass-tilted-right",
            "看清小图案，放松看大图案",
            Backdrops.NightSky,
            RelaxationManager.Create
        ),
    ];

    public IEnumerable<SceneEntry> Scenes =>
        [.. Programs.Select(Flat), .. Programs.Select(Chained), .. Programs.Select(Vr)];

    private static SceneEntry Flat(MyopiaProgram program) =>
        Entry(program, program.Name, program.Title, next: null) with
        {
            Course = new(program.Cover, program.HowTo) { Seconds = FlatSeconds },
        };

    /// <summary>
    /// No Seconds is set, since in VR every manager counts to its own TrainTime.
    /// </summary>
    private static SceneEntry Vr(MyopiaProgram program) =>
        Entry(program, program.VrName, program.Title + "VR", VRCountController.AutoSceneType.Local) with
        {
            Course = new(program.Cover, program.HowTo),
        };

    private static SceneEntry Chained(MyopiaProgram program, int place)
    {
        // The parse ties this table to the enum: a ChainName without a member of exactly that name
        // throws. Place 0 yields AdjustVRAuto; place 3 fails 3 + 1 < 4 and yields End.
        var next =
            place + 1 < Programs.Length
                ? Enum.Parse<VRCountController.AutoSceneType>(Programs[place + 1].ChainName)
                : VRCountController.AutoSceneType.End;
        var course = new CourseEntry("goggles", "戴好VR眼镜，四项训练自动连着做")
        {
            Title = "VR连续训练",
            Seconds = ChainSeconds,
        };
        // The first link alone carries a course, which stands for the whole chain; the others are
        // reached from the link before.
        return Entry(program, program.ChainName, program.Title + "VR", next) with
        {
            Course = place == 0 ? course : null,
        };
    }

    private static SceneEntry Entry(
        MyopiaProgram program,
        string name,
        string title,
        VRCountController.AutoSceneType? next
    ) =>
        new(name, title, scene => scene.Add(program.Create(new(scene, program, next))))
        {
            Category = TrainingCategory.Myopia,
        };
}
