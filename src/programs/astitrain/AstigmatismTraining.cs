namespace Lumora.Programs.AstigmatismTrain;

/// <summary>Astigmatism axis training: stars light up along pictures turned to the child's axis, flat or in VR.</summary>
public sealed class AstigmatismTraining : IGame
{
    public const string Flat = "AstiTrain";
    public const string Vr = "AstiTrainVR";

    /// <summary>The package keeps the name that its files were published under.</summary>
    public string PackageName => "AstiTrain";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(Flat, "散光轴位训练", isVr: false), Entry(Vr, "散光轴位训练VR", isVr: true)];

    private static SceneEntry Entry(string name, string title, bool isVr) =>
        new(name, title, scene => scene.Add(new AstigmatismTrainingManager(isVr)))
        {
            Category = TrainingCategory.Astigmatism,
            Course = new("glowing-star", "选好轴位，看清每一颗亮起来的星星"),
        };
}
