namespace Lumora.Programs.Fatigue;

/// <summary>Finds the finest E that each eye sees, and compares it with the test before.</summary>
public sealed class FatigueTest : IGame
{
    public const string SceneName = SceneNames.FatigueTest;

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                SceneName,
                "视疲劳检测",
                (scene, shell, stores) => scene.Add(new FatigueUIManager(shell, stores.Fatigue))
            ),
        ];
}
