namespace Lumora.Core;

/// <summary>The scene table, assembled from the declarations.</summary>
public sealed class NativeSceneConfig
{
    /// <summary>A scene's training category; <see cref="Lumora"/> is for the app's own screens.</summary>
    public enum Type
    {
        Lumora,
        Afterimage,
        Disinhibition,
        FineVision,
        FusedVision,
        Stereoscopic,
        Strabismus,
        Simultaneously,
        PictureBook,
        Theme,
        Other,
        CoursePark,
        Astigmatism,
        Myopia,
    }

    public sealed record Config(
        string ChinaSceneName,
        string SceneName,
        string PackageName,
        string SceneFilePath,
        string SubcontractingName,
        Type Category,
        bool IsPlayGameMusic,
        bool IsHandleIn
    );

    public required IReadOnlyList<Config> Configs { get; init; }
}
