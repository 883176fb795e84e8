/*
 * Declares the afterimage programs as scenes, each with its title, its course and the component
 * that plays it. Entry builds a flat scene, and WithVr returns it together with a VR twin that
 * differs in name and title alone. The special training is the only one without a twin. The
 * constants name the flat scenes.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>The afterimage programs: a bright picture, then darkness in which the child goes on seeing it.</summary>
public sealed class Afterimage : IGame
{
    public const string Flash = "AfterimageEffect";
    public const string Improve = "AfterimageImprove";
    public const string Relaxation = "AfterimageRelaxation";
    public const string Special = "AfterimageSpecialTrain";
    public const string Spoken = "AfterimageAudio";

    /// <summary>The length of one run of the flashing programs.</summary>
    public const float RunSeconds = 120;

    public const string SkinLostTip = "非常抱歉，小主人！有资源走丢了\nPiko邀请您请换个皮肤玩吧！";

    public IEnumerable<SceneEntry> Scenes =>
        [
            .. WithVr(
                Entry(
                    Flash,
                    "后像闪图",
                    new("high-voltage", "盯住中间的红点，变黑后找一找图案的影子"),
                    _ => new FlashTraining()
                )
            ),
            .. WithVr(
                Entry(
                    Improve,
                    "后像提升",
                    new("framed-picture", "一次看四张图，变黑后说出它们的名字"),
                    _ => new ImproveTraining()
                )
            ),
            Entry(
                Special,
                "后像专项",
                new("input-numbers", "记住每个位置的图案，听到几号就说出它"),
                _ => new SpecialTraining()
            ),
            .. WithVr(
                Entry(
                    Spoken,
                    "后像听音",
                    new("headphone", "亮的时候看图案，黑的时候看影子"),
                    stores => new AudioTraining(stores)
                )
            ),
            .. WithVr(
                Entry(
                    Relaxation,
                    "后像放松",
                    new("milky-way", "看着画面中间，慢慢呼吸，让眼睛放松"),
                    _ => new RelaxationTraining()
                )
            ),
        ];

    /// <summary>
    /// The manager is called inside the scene's builder, not while the entries are listed, so
    /// listing the scenes creates no training. The with expression then sets the category and the
    /// course on the entry that Create returned.
    /// </summary>
    private static SceneEntry Entry(
        string name,
        string title,
        CourseEntry course,
        Func<ProgramStores, Component> manager
    ) =>
        ProgramEntry.Create(name, title, (scene, _, stores) => scene.Add(manager(stores))) with
        {
            Category = TrainingCategory.Afterimage,
            Course = course,
        };

    /// <summary>
    /// AfterimageEffect, for example, also yields AfterimageEffectVR. The twin is a copy and points
    /// to the same course and the same builder, so the trainings themselves ask GameFlow.IsVr how
    /// to behave.
    /// </summary>
    private static SceneEntry[] WithVr(SceneEntry flat) =>
        [flat, flat with { Name = flat.Name + "VR", Title = flat.Title + "VR" }];
}
