/*
 * Holds one row per scene, tying its name and title to its package, paths, category, music and
 * gamepad flags; whoever creates it must supply the rows.
 */
namespace Lumora.Core;

/// <summary>The scene table, assembled from the declarations.</summary>
public sealed class NativeSceneConfig
{
    public sealed record Config(
        string Title,
        string SceneName,
        string PackageName,
        string SceneFilePath,
        string PackageFolder,
        TrainingCategory Category,
        bool IsPlayGameMusic,
        bool NeedsGamepad
    );

    public required IReadOnlyList<Config> Configs { get; init; }
}
