namespace Lumora.Programs.AstigmatismTest;

/// <summary>One eye looks at a dial of equal lines and tells which of them look darker.</summary>
public sealed class AstigmatismSelfTest : IGame
{
    public const string SceneName = SceneNames.AstigmatismSelfTest;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(
                SceneName,
                "散光自测",
                (scene, shell) => scene.Add(new AstigmatismTestScreen(shell, AstigmatismTestManager.Instance))
            ),
        ];
}
