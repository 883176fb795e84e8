using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

/// <summary>
/// The designers' tool of the one-stroke puzzle: a level is drawn as its solution, dot to dot, and exported as a level
/// text. No course lists it; a designer opens the scene by its name.
/// </summary>
public sealed class SingleStrokeEditor : IGame
{
    public const string SceneName = "SingleStrokeLevelCreator";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(SingleStrokeLevelCreator.PackageKey), StoredKey.Exact(SingleStrokeLevelCreator.LevelKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [new(SceneName, "一笔画关卡编辑", SingleStrokeEditorScene.Build) { Category = TrainingCategory.FineVision }];
}
