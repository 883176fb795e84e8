namespace Lumora.Programs.FlashIcons;

/// <summary>Desensitisation: an icon flashes somewhere, and the child picks it out of four or five.</summary>
public sealed class FlashIcons : IGame
{
    public const string SceneName = "Desensitization";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "闪图脱敏", scene => scene.Add(new Desensitization()))
            {
                Category = TrainingCategory.Other,
                Course = new("camera-with-flash", "图案一闪就不见了，点出你刚才看到的那个")
                {
                    Module = ModuleNames.Stimulation,
                },
            },
        ];
}
