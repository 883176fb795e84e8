namespace Lumora.Programs.Acuity;

/// <summary>The tumbling-E acuity test, one eye at a time, with its monthly records.</summary>
public sealed class AcuityTest : IGame
{
    public const string SceneName = SceneNames.VisualTest;

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                SceneName,
                "视力检测",
                (scene, shell, stores) => scene.Add(new VisualTestUIManager(shell, stores.Acuity))
            ),
        ];
}
