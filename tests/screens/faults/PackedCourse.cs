namespace Lumora.Screens.Faults;

/// <summary>A course that shows the one file of its package.</summary>
internal sealed class PackedCourse : IGame
{
    public const string Name = "Packed";
    public const string LevelText = "第一关：找到红苹果";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(Name, "关卡", _ => Ui.Canvas(Ui.Label(Package.ReadText("level.txt"))))
            {
                Category = TrainingCategory.Stereoscopic,
                Course = new("red-apple", "找苹果"),
            },
        ];
}
