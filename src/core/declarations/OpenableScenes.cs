namespace Lumora.Core;

/// <summary>The scenes that can be opened, a row each, as the declarations give them.</summary>
public sealed class OpenableScenes
{
    public sealed record Row(
        string Title,
        string SceneName,
        string PackageName,
        string SceneFilePath,
        string PackageFolder,
        TrainingCategory Category,
        bool PlaysMusic,
        bool NeedsGamepad
    );

    public required IReadOnlyList<Row> Rows { get; init; }
}
