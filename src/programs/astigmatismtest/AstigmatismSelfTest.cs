namespace Lumora.Programs.AstigmatismTest;

/// <summary>One eye looks at a dial of equal lines and tells which of them look darker.</summary>
public sealed class AstigmatismSelfTest : IGame
{
    public const string SceneName = SceneNames.AstigmatismSelfTest;

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                SceneName,
                "散光自测",
                (scene, shell, stores) => scene.Add(new AstigmatismTestScreen(shell, stores.Astigmatism))
            ),
        ];
}
