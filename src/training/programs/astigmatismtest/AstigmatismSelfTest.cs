namespace Lumora.Training.AstigmatismTest;

/// <summary>One eye looks at a dial of equal lines and tells which of them look darker.</summary>
public sealed class AstigmatismSelfTest : IGame
{
    public const string SceneName = "AstigmatismSelfTest";

    public IEnumerable<SceneEntry> Scenes => [new(SceneName, "散光自测", scene => scene.Add(new AstigmatiTest()))];
}
